/*
 * Follows the step from the hand view to a single finger, in a headless run of the nail art scene.
 * AtTheHand brings the play to the hand; each test then picks a finger and checks the camera, the
 * large finger or the nail layers. The flight test presses the button itself so it can look in the
 * middle of the flight, while the others use PickFinger and look at the result. A layer is checked
 * together with its base copy, since something left over in either would show on the next nail.
 */
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>Choosing a finger: the camera's flight, the large finger in its place and a fresh nail on it.</summary>
[Collection(GameScenesCollection.Name)]
public class FingerZoomTests
{
    /// <summary>
    /// The shape has to be picked before done2 is tapped, as that tap leaves the shapes for the
    /// hand. Shape 0 means that none is picked and the starting one stays.
    /// </summary>
    private static NailArtChild AtTheHand(int shape = 0)
    {
        var child = new NailArtChild();
        if (shape != 0) child.PickShape(shape);
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        return child;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_camera_reaches_the_finger_at_size_2_in_a_second_and_the_whole_view_a_second_later(int finger)
    {
        var child = AtTheHand();
        var button = child.Nails.FingerButtons!.GetChild(finger);
        var at = button.Position;
        var cam = child.Camera;

        child.Host.Press(button);
        child.Host.Release();
        Assert.False(child.Nails.FingerButtons.ActiveSelf, "no other finger can be chosen during the flight");
        int heard = child.Host.Audio.Started.Count;
        // The press and the release have already used two frames of 1/60 second, so the rest of
        // the first second is 58 frames.
        child.Host.Run(1f - 2 * (1 / 60f));
        Assert.Equal(new Vec3(at.x, at.y, -10), cam.Node.Position);
        Assert.Equal(2f, cam.OrthographicSize, 3);
        Assert.Equal(new Vec3(at.x, at.y, -10), child.Nails.FingerView);

        child.Host.Run(1.05f);
        Assert.Contains("completion2", child.Host.Audio.Started.Skip(heard));
        Assert.Equal(NailArtLayout.RestingCamera, cam.Node.Position);
        Assert.Equal(NailArtLayout.RestingCameraSize, cam.OrthographicSize, 3);
        // FingerView keeps the finger's place although the camera itself has gone back to rest.
        Assert.Equal(new Vec3(at.x, at.y, -10), child.Nails.FingerView);
        Assert.Equal(finger, child.Nails.Finger);
    }

    [Fact]
    public void The_large_finger_takes_the_finger_s_place_with_a_bare_nail_of_the_chosen_shape()
    {
        var child = AtTheHand(shape: 6);
        var d = child.Nails;
        var button = d.FingerButtons!.GetChild(3);

        child.PickFinger(3);

        Assert.Equal(button.Position, d.SecondWorking!.Position);
        Assert.Equal(0f, button.GetComponent<SpriteRenderer>()!.Color.a);
        // The finger's check button waits until something is on the nail.
        Assert.Equal([true, false, false, false, false], new[] { d.Grid2Parent!, d.done5!, d.DecoratedHand!, d.Grid1Parent!, d.done3! }.Select(n => n.ActiveSelf));
        var bare = d.DefaultNailSprite[6];
        Assert.Same(bare, child.Layer(ColourLayer).GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Same(bare, Level2Manager.BaseCopy(child.Layer(ColourLayer))!.Sprite);
        // Index 0 is left out because that layer carries the bare nail checked just above; the
        // layers over it must be empty in both node and base copy.
        for (int i = 1; i < LayerCount; i++)
        {
            Assert.False(child.Layer(i).GetComponent<SpriteRenderer>()!.Enabled);
            Assert.False(Level2Manager.BaseCopy(child.Layer(i))!.Enabled);
            Assert.Null(Level2Manager.BaseCopy(child.Layer(i))!.Sprite);
        }
        Assert.All(d.DecoGrids, g => Assert.Equal(NailArtLayout.GridHidden, g.LocalPosition));
    }

    [Fact]
    public void A_second_finger_starts_from_a_bare_nail_again_and_the_first_stays_on_the_hand()
    {
        var child = AtTheHand();
        child.PickFinger(1);
        // Only the rainbow layer is used on the first finger, so it is the one that would show a
        // leftover on the second.
        child.OpenKind(RainbowLayer);
        child.PickItem(RainbowItems, 2);
        child.SprayToTheEnd(RainbowLayer);
        child.FinishFinger();

        child.PickFinger(4);

        Assert.True(child.Nails.DFingers[1].ActiveSelf);
        Assert.False(Level2Manager.BaseCopy(child.Layer(RainbowLayer))!.Enabled);
        Assert.Null(Level2Manager.BaseCopy(child.Layer(RainbowLayer))!.Sprite);
        Assert.Empty(child.Host.Exceptions);
    }
}
