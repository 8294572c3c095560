/*
 * Opens the level in one of its two starting states and compares sprites, active nodes, scales and
 * stored settings with what Level2Manager holds. NailArtChild starts at the nail shapes unless
 * atNailGrid is false, which starts it at the skin tones; one test uses a bare HeadlessHost to see
 * the level with nothing stored. Delayed effects are checked twice, shortly before and shortly
 * after they are due, so coming too early fails as well as coming too late.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.NailArt;

/// <summary>The level's two openings, the skin tone, the nail shape, the press highlight and the hand-over to the spa.</summary>
[Collection(GameScenesCollection.Name)]
public class NailArtStartTests
{
    /// <summary>
    /// The host is given no settings, so tone 0 is what the level falls back on when none has been
    /// chosen.
    /// </summary>
    [Fact]
    public void A_fresh_installation_opens_at_the_skin_tones_in_tone_0()
    {
        var host = new HeadlessHost(GameScenes.Registry(), FrameNames.NailArtScene);
        host.Step(2);
        var d = Level2Manager.instance!;

        Assert.Same(d.handsTone[0], d.lowerLayer!.Sprite);
        Assert.Same(d.fingerSprite[0], d.finger!.Sprite);
        Assert.Equal([true, true, true, true], new[] { d.ToneGrid!, d.Grid1Parent!, d.Donebutton!, d.DecoratedHand! }.Select(n => n.ActiveSelf));
        Assert.Equal([false, false, false, false, false], new[] { d.NaiGrid!, d.done2!, d.done3!, d.done5!, d.SecondWorking! }.Select(n => n.ActiveSelf));
        Assert.Equal(4, d.UpperOrder);
        Assert.Equal((NailArtLayout.RestingCamera, NailArtLayout.RestingCameraSize), (host.Engine.MainCamera!.Node.Position, host.Engine.MainCamera.OrthographicSize));
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Opened_from_the_spa_it_shows_the_nail_shapes_on_shape_0_and_scrolls_the_list_once()
    {
        var child = new NailArtChild(tone: 3);
        var d = child.Nails;

        Assert.Same(d.handsTone[3], d.lowerLayer!.Sprite);
        // The shape is drawn by the child nodes, one sprite each, so all of them are checked and
        // not just their parent.
        Assert.All(d.lowerLayer2!.Node.Children, n => Assert.Same(d.HandNailSprites[0], n.GetComponent<SpriteRenderer>()!.Sprite));
        Assert.Equal([true, true, true], new[] { d.NaiGrid!, d.done2!, d.Grid1Parent! }.Select(n => n.ActiveSelf));
        Assert.Equal([false, false, false, false], new[] { d.ToneGrid!, d.Donebutton!, d.FirtWorking!, d.BraceletGrids! }.Select(n => n.ActiveSelf));

        var bar = d.NaiGrid!.GetChild(1).GetComponent<Scrollbar>()!;
        Assert.True(bar.Value > 0.9f, "the list starts at its end");
        // The bar runs from 1 at the end of the list to 0 at its start. It must stand at exactly 0
        // after 1.05 seconds, so the scroll has to be over by then and not merely close.
        child.Host.Run(1.05f);
        Assert.Equal(0f, bar.Value);
        var row = d.NaiGrid.GetChild(0);
        Assert.True(row.GetChild(0).Position.x < -800, "the first shape shows at the left");
    }

    [Fact]
    public void A_tone_changes_the_animated_hand_at_once_the_hand_a_second_later_and_is_stored_at_once()
    {
        var child = new NailArtChild(atNailGrid: false);
        var d = child.Nails;

        child.PickTone(2);
        Assert.Same(d.handsTone[2], d.AnimatedHand!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(d.AnimatedHand.GetComponent<AnimationPlayer>()!.IsPlaying);
        Assert.Equal(2, child.Host.Settings.GetInt(FrameNames.ToneKey));
        // The hand beneath keeps the old tone for now, although the animated hand and the stored
        // setting already have the new one.
        Assert.Same(d.handsTone[0], d.lowerLayer!.Sprite);
        Assert.True(d.Donebutton!.GetComponent<ScaleHelper2>()!.Enabled);

        // 0.9 seconds, then 0.15 more: the hand must still be old at 0.9 and new at 1.05, which
        // pins the change to about one second.
        child.Host.Run(0.9f);
        Assert.Same(d.handsTone[0], d.lowerLayer.Sprite);
        child.Host.Run(0.15f);
        Assert.Same(d.handsTone[2], d.lowerLayer.Sprite);
        Assert.Same(d.girlFace!.faces[2], d.girlFace.Node.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void A_nail_shape_goes_on_every_nail_of_the_hand()
    {
        var child = new NailArtChild();
        var d = child.Nails;

        child.PickShape(7);

        Assert.Equal(7, d.NailShape);
        Assert.Same(d.HandNailSprites[7], d.lowerLayer2!.Sprite);
        Assert.All(d.lowerLayer2.Node.Children, n => Assert.Same(d.HandNailSprites[7], n.GetComponent<SpriteRenderer>()!.Sprite));
        Assert.True(d.done2!.GetComponent<ScaleHelper2>()!.Enabled);
    }

    [Fact]
    public void The_pressed_button_grows_once_and_gives_way_to_the_next_one_pressed()
    {
        var child = new NailArtChild(atNailGrid: false);
        var tones = child.Nails.ToneGrid!;

        child.PickTone(1);
        // The same button is picked twice to show that the growth does not add up: the scale stays
        // 1.1 and does not become 1.2 or 1.21.
        child.PickTone(1);
        Assert.Equal(new Vec3(1.1f, 1.1f, 1.1f), tones.GetChild(1).LocalScale);

        child.PickTone(3);
        Assert.Equal(Vec3.One, tones.GetChild(1).LocalScale);
        Assert.Equal(new Vec3(1.1f, 1.1f, 1.1f), tones.GetChild(3).LocalScale);
        // HighlightScale must hold the scale of the button now highlighted.
        Assert.Equal(tones.GetChild(3).LocalScale, child.Nails.HighlightScale);
    }

    [Fact]
    public void Done_fades_the_screen_and_opens_the_spa_two_seconds_later()
    {
        var child = new NailArtChild(atNailGrid: false);
        child.Host.Run(3.2f); // the opening fade has cleared

        child.Tap(child.Nails.Donebutton!);
        Assert.True(child.Frame.FadeInObj!.ActiveSelf);
        // The spa must not be open after 1.9 seconds but must be after 2.05, which pins the delay
        // to about two seconds.
        child.Host.Run(1.9f);
        Assert.Equal(FrameNames.NailArtScene, child.Host.SceneName);

        child.Host.Run(0.15f);
        Assert.Equal(FrameNames.SpaScene, child.Host.SceneName);
        Assert.Empty(child.Host.Exceptions);
    }
}
