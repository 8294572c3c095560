/*
 * Checks what a finger on the hand shows once the large finger has been worked on. Three tests
 * drive the level through NailArtChild: they open the large finger, put items on its layers, press
 * the check button and read the sprites back from the finger's node in DFingers. A sprayed layer
 * has to be sprayed to its end before the check button carries it over, while a stone counts at
 * once. The last test calls the director directly and looks at which nodes are active and where
 * the camera rests.
 */
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>A finished finger carried over to the hand, and the hand view it returns to.</summary>
[Collection(GameScenesCollection.Name)]
public class HandViewTests
{
    /// <summary>
    /// Leaves the level with the large finger showing and the camera at rest, because PickFinger
    /// waits for both. Tests can open a decoration kind straight away.
    /// </summary>
    private static NailArtChild AtFinger(int finger)
    {
        var child = new NailArtChild();
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.PickFinger(finger);
        return child;
    }

    /// <summary>
    /// Sprites come in child order, so the result can be indexed with the layer constants; null
    /// means the layer shows nothing.
    /// </summary>
    private static Sprite?[] OnHand(NailArtChild child, int finger) =>
        child.Nails.DFingers[finger].Children.Select(c => c.GetComponent<SpriteRenderer>()!.Sprite).ToArray();

    [Fact]
    public void A_finger_with_only_a_colour_shows_it_on_the_hand_above_the_rest_and_the_hand_view_returns_with_its_check_button()
    {
        var child = new NailArtChild();
        var d = child.Nails;
        child.Tap(d.done2!);
        child.Host.Step(2);
        Assert.False(d.done3!.ActiveSelf, "no finger finished yet, so no check button on the hand");
        child.PickFinger(2);
        child.OpenKind(ColourLayer);
        child.PickItem(ColourItems, 9);
        child.SprayToTheEnd(ColourLayer);

        child.FinishFinger();

        Assert.True(d.DFingers[2].ActiveSelf);
        // No shape was picked, so the colour comes from table 0. The four nulls are the untouched
        // layers above it.
        Assert.Equal([d.ColourTable(0)[9], null, null, null, null], OnHand(child, 2));
        Assert.Equal(d.UpperOrder + 100, d.DFingers[2].GetChild(ColourLayer).GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal([true, true, true], new[] { d.DecoratedHand!, d.FingerButtons!, d.done3! }.Select(n => n.ActiveSelf));
        Assert.Equal([false, false, false, false], new[] { d.SecondWorking!, d.Grid2Parent!, d.done5!, d.done2! }.Select(n => n.ActiveSelf));
        Assert.Same(d.HandNailSprites[0], d.DNail!.Sprite);
        // The spray is still travelling when the finger is finished, so its parked position is
        // only compared after this wait.
        child.Host.Run(0.55f);
        Assert.Equal(NailArtLayout.SprayParked, d.MaskingTool!.LocalPosition);
    }

    [Fact]
    public void A_pattern_chosen_but_not_sprayed_to_the_end_stays_off_the_hand()
    {
        var child = AtFinger(0);
        child.OpenKind(PatternLayer);
        child.PickItem(PatternItems, 4);
        // Stopping at a count of 10 leaves the layer partly sprayed, which the missing check
        // button confirms.
        child.Spray(PatternLayer, () => child.Nails.SprayCount >= 10);
        Assert.False(child.Nails.done5!.ActiveSelf, "nothing finished on the nail yet, so no check button");
        // A stone goes on at once, and with it the check button.
        child.OpenKind(AccentLayer);
        child.Tap(child.Items(StoneItems).GetChild(0));

        child.FinishFinger();

        var look = OnHand(child, 0);
        Assert.Same(child.Nails.DefaultNailSprite[0], look[ColourLayer]);
        Assert.Null(look[PatternLayer]);
        // Finger 3 was never touched, so an equal sorting order shows that the abandoned pattern
        // did not raise its layer on finger 0.
        int Order(int finger) => child.Nails.DFingers[finger].GetChild(PatternLayer).GetComponent<SpriteRenderer>()!.SortingOrder;
        Assert.Equal(Order(3), Order(0));
    }

    [Fact]
    public void Doing_a_finger_again_replaces_what_it_showed()
    {
        var child = AtFinger(4);
        child.OpenKind(AccentLayer);
        child.Tap(child.Items(StoneItems).GetChild(1));
        child.FinishFinger();
        Assert.Same(child.Nails.StonesSprites[1], OnHand(child, 4)[AccentLayer]);

        // FinishFinger returned to the hand view, so the same finger can be pressed again.
        child.PickFinger(4);
        child.OpenKind(GlitterLayer);
        child.PickItem(GlitterItems, 6);
        child.SprayToTheEnd(GlitterLayer);
        child.FinishFinger();

        var look = OnHand(child, 4);
        // The stone from the first round must be gone: the new look replaces all layers rather
        // than merging with the old ones.
        Assert.Null(look[AccentLayer]);
        Assert.Same(child.Nails.GlitterTable(0)[6], look[GlitterLayer]);
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void The_hand_alone_and_the_flight_back_to_the_whole_hand_show_what_they_name_though_no_button_starts_them()
    {
        var child = AtFinger(1);
        var d = child.Nails;

        d.showHandDeco();
        Assert.Equal([true, false, false], new[] { d.DecoratedHand!, d.FingerButtons!, d.Grid2Parent! }.Select(n => n.ActiveSelf));

        d.StartSequence(d.ZoomWait2());
        // Stops at 0.9 s, just short of the sequence's first second; the next run takes it to 3.9
        // s, when the end state is checked.
        child.Host.Run(0.9f);
        Assert.False(d.done3!.ActiveSelf, "nothing before its first second");
        child.Host.Run(3f);
        Assert.True(d.BracletGrid!.Parent!.ActiveSelf && d.DecoratedHand!.ActiveSelf && d.FingerButtons!.ActiveSelf);
        Assert.False(d.done2!.ActiveSelf);
        Assert.Equal(NailArtLayout.RestingCamera, child.Camera.Node.Position);
        Assert.Equal(NailArtLayout.RestingCameraSize, child.Camera.OrthographicSize, 3);
    }
}
