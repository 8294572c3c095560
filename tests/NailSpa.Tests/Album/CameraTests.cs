/*
 * Plays each level to its end in a headless host, taps the camera there and checks what comes of
 * it: the sprites in the shot, the flash, the flight to the album icon and the refusal when the
 * album is full. ReachFinish returns the host and the girl's nodes, ShownCamera then finds the
 * camera to tap, and the tests read host.Printer for the shots made and host.Photos for the photos
 * kept. Time passes only through the host, so what a tap sets going is seen by stepping or running
 * it.
 */
using NailSpa.Game.Album;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using NailSpa.Tests.MakeUp;
using NailSpa.Tests.NailArt;
using NailSpa.Tests.Spa;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.Album;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, so these tests never
/// overlap with others that carry this collection's name.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class CameraTests
{
    /// <summary>The four finishes, each reached the way a child gets there, with the nodes that make the girl there.</summary>
    public static TheoryData<string> Finishes => new() { "spa", "nail art", "make-up", "dress-up" };

    /// <summary>
    /// The names must match those in Finishes. An unknown name falls through to the default case
    /// and plays dress-up instead of failing.
    /// </summary>
    private static (HeadlessHost Host, Node[] Girl) ReachFinish(string finish)
    {
        switch (finish)
        {
            case "spa":
            {
                var child = new SpaChild(theme: 3);
                child.PlayToTheEnd();
                return (child.Host, [child.Spa.GirlHand, child.Host.Named(SpaNames.Portrait)]);
            }
            case "nail art":
            {
                var child = new NailArtChild(theme: 1);
                child.PickShape(2);
                child.Tap(child.Nails.done2!);
                child.Host.Step(2);
                child.StartDressing();
                child.Host.Step(2);
                Assert.DoesNotContain(child.Host.Scene.FindAll<PhotoCamera>(), c => c.Buttons!.ActiveInHierarchy);
                // The camera is on the level-up card, as on every level's ending.
                child.FinishDressing();
                child.WaitUntil(() => child.Frame.LevelupPop!.ActiveSelf, 4, "the level-up");
                return (child.Host, [child.Nails.DecoratedHand!, child.Host.Named(NailArtNames.GirlPortrait)]);
            }
            case "make-up":
            {
                var child = new MakeUpChild(theme: 4);
                // Choosing a lens is enough to finish the face, so nothing else on the table has
                // to be used before the camera shows.
                child.Choose(LensCategory, 3);
                return (child.Host, [child.Level.girl]);
            }
            default:
            {
                var child = new MakeUpChild(theme: 2);
                child.Choose(LensCategory, 3);
                child.GoDressUp();
                child.Host.Run(1f);
                child.ShowOff();
                child.Host.Run(1f);
                return (child.Host, [child.Level.girl2]);
            }
        }
    }

    /// <summary>
    /// Fails when no camera has active buttons and also when two have, so a finish must offer
    /// exactly one. The two frames let the scene settle before it is searched.
    /// </summary>
    private static PhotoCamera ShownCamera(HeadlessHost host)
    {
        host.Step(2);
        return Assert.Single(host.Scene.FindAll<PhotoCamera>(), c => c.Buttons!.ActiveInHierarchy);
    }

    /// <summary>
    /// Components of other kinds, and renderers or images without a sprite, become null here and
    /// are dropped by OfType.
    /// </summary>
    private static IEnumerable<Sprite> SpritesUnder(Node node) =>
        node.SelfAndDescendants().SelectMany(n => n.ComponentList)
            .Select(c => c switch { SpriteRenderer r => r.Sprite, UiImage i => i.Sprite, _ => null }).OfType<Sprite>();

    [Theory]
    [MemberData(nameof(Finishes))]
    public void A_photo_at_each_finish_holds_the_world_and_the_girl_in_the_themes_frame_and_none_of_the_buttons_panels_or_hint(string finish)
    {
        var (host, girl) = ReachFinish(finish);
        var camera = ShownCamera(host);
        // Collected before the tap, so that the flash and the flying photo it brings are not taken
        // for part of the scene being photographed.
        var onScreen = new RenderFrame().Collect(host.Engine);

        host.Tap(camera.Button!);

        var shot = Assert.Single(host.Printer.Shots);
        var shown = shot.Sprites.ToHashSet();
        // One sprite from each of the girl's nodes is enough; the next check covers the rest of
        // the world.
        Assert.All(girl, g => Assert.Contains(SpritesUnder(g), s => shown.Contains(s)));
        // Everything drawn behind and among the world is in it, but for the panels drawn among the world.
        var leftOut = camera.LeaveOut.SelectMany(SpritesUnder).ToHashSet();
        Assert.All(onScreen.UiBehind.Concat(onScreen.World).Select(d => d.Sprite).OfType<Sprite>().Where(s => !leftOut.Contains(s)), s => Assert.Contains(s, shown));
        // Not one of the buttons, panels or the hint hand drawn over it; only the frame lies over the world.
        Assert.All(onScreen.Ui.Select(d => d.Sprite).OfType<Sprite>().Concat(leftOut), s => Assert.DoesNotContain(s, shot.Frame.World.Concat(shot.Frame.UiBehind).Select(d => d.Sprite)));
        var frame = Assert.Single(shot.Frame.Ui);
        Assert.Same(camera.PhotoFrame, frame.Sprite);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        Assert.Equal(1, host.Photos.Count);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void A_tap_flashes_white_sounds_the_capture_and_the_photo_flies_into_the_little_album()
    {
        var (host, _) = ReachFinish("make-up");
        var camera = ShownCamera(host);
        host.Tap(camera.Button!);
        Assert.True(camera.Flash!.Node.ActiveInHierarchy);
        Assert.Contains("capture", host.Audio.Started);

        Assert.True(host.RunUntil(() => camera.FlyingPhoto!.ActiveSelf, 2), "the photo shows");
        // Read as soon as the photo shows, because its position changes during the flight. The
        // distance below adds the x and y differences, so a photo that started on the icon would
        // give 0 and fail.
        var start = camera.FlyingPhoto!.Position;
        Assert.True(host.RunUntil(() => !camera.FlyingPhoto.ActiveSelf, 3), "the photo arrives");
        Assert.False(camera.Flash.Node.ActiveSelf);
        Assert.True(MathF.Abs(start.x - camera.AlbumIcon!.Position.x) + MathF.Abs(start.y - camera.AlbumIcon.Position.y) > 300, "it flew from the middle");

        // A second photo, and a third tapped while it develops, is one more, not two.
        host.Tap(camera.Button!);
        host.Tap(camera.Button!);
        host.Run(2.5f);
        Assert.Equal(2, host.Photos.Count);
    }

    [Fact]
    public void With_the_album_full_the_camera_wears_its_badge_and_takes_no_photo()
    {
        var (host, _) = ReachFinish("make-up");
        var camera = ShownCamera(host);
        Assert.False(camera.FullBadge!.ActiveSelf);
        host.Tap(camera.Button!);
        // The first photo has to finish first, or its own flash could still be up when the last
        // check looks for none.
        host.Run(2f);
        // One photo is already kept, so a limit of 0 makes the album full without filling it with
        // real megabytes.
        host.Photos.FullBytes = 0;
        host.Step();
        Assert.True(camera.FullBadge.ActiveInHierarchy);

        host.Tap(camera.Button!);
        host.Run(2f);
        Assert.Single(host.Printer.Shots);
        Assert.False(camera.Flash!.Node.ActiveSelf);
    }

    [Theory]
    // calmer motion chosen, frames the flash stays up at most
    [InlineData(false, 40)]
    [InlineData(true, 14)]
    public void With_calmer_motion_the_flash_is_over_sooner(bool calm, int frames)
    {
        var (host, _) = ReachFinish("make-up");
        host.Settings.SetInt(NailSpa.Game.Corner.GrownUpChoices.CalmKey, calm ? 1 : 0);
        var camera = ShownCamera(host);
        host.Tap(camera.Button!);
        // RunUntil takes seconds, so the frame limit is multiplied by the length of a frame.
        Assert.True(host.RunUntil(() => !camera.Flash!.Node.ActiveSelf, frames * HeadlessHost.FrameSeconds), $"the flash is over within {frames} frames");
    }
}
