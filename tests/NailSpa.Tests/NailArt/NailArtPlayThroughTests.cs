using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Game.Scenes;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

[Collection(GameScenesCollection.Name)]
public class NailArtPlayThroughTests
{
    [Theory]
    [InlineData(0, 2, 3)]
    [InlineData(1, 4, 0)]
    [InlineData(2, 1, 9)]
    [InlineData(3, 3, 4)]
    [InlineData(4, 0, 11)]
    public void A_child_picks_a_tone_visits_the_spa_comes_back_and_decorates_two_fingers_that_then_show_on_the_hand(int theme, int tone, int shape)
    {
        var settings = new MemorySettings();
        var host = new HeadlessHost(GameScenes.Registry(), FrameNames.SelectionScene, settings);
        host.Step(3);
        host.Tap(host.Find($"Canvas/{theme}/Card"));
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.NailArtScene, 1));
        host.Step(2);

        var child = new NailArtChild(host: host);
        Assert.True(child.Nails.ToneGrid!.ActiveInHierarchy, "the level opens at the skin tones");
        child.PickTone(tone);
        child.Tap(child.Nails.Donebutton!);
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SpaScene, 3));
        host.Step(2);
        Assert.Equal(Game.Art.ArtLibrary.Sprite("spa/hand_0", Game.Art.SkinTones.Recolour(tone)).Key, Level1Spa.HandSprite(host).Key);
        Assert.Equal(tone, host.Settings.GetInt(FrameNames.ToneKey));

        // Straight on to the spa's level-done panel and its nail-art button.
        MyScripts.instance!.showNailSelection();
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.NailArtScene, 1));
        host.Step(2);
        child = new NailArtChild(host: host);
        Assert.True(child.Nails.NaiGrid!.ActiveInHierarchy, "back at the nail shapes");
        Assert.Equal(theme, host.Settings.GetInt(FrameNames.ThemeKey));

        child.PickShape(shape);
        child.Tap(child.Nails.done2!);
        host.Step(2);

        foreach (var finger in new[] { 1, 3 })
        {
            child.PickFinger(finger);
            child.OpenKind(ColourLayer);
            child.PickItem(ColourItems, finger + 2);
            child.SprayToTheEnd(ColourLayer);
            child.OpenKind(PatternLayer);
            child.PickItem(PatternItems, finger);
            child.SprayToTheEnd(PatternLayer);
            child.OpenKind(AccentLayer);
            child.Tap(child.Items(StoneItems).GetChild(finger));
            host.Step(2);
            child.FinishFinger();
            Assert.True(child.Nails.FingerButtons!.ActiveInHierarchy, "the hand view is back");
        }

        var hand = child.Nails.DFingers;
        Assert.Equal([false, true, false, true, false], hand.Select(f => f.ActiveSelf));
        foreach (var finger in new[] { 1, 3 })
        {
            var look = hand[finger].Children.Select(c => c.GetComponent<SpriteRenderer>()!.Sprite?.Art).ToArray();
            Assert.Equal(child.Nails.ColourTable(shape)[finger + 2].Art, look[ColourLayer]);
            Assert.Equal(child.Nails.PatternTable(shape, theme)[finger].Art, look[PatternLayer]);
            Assert.Null(look[RainbowLayer]);
            Assert.Equal(child.Nails.StonesSprites[finger].Art, look[AccentLayer]);
        }
        Assert.True(child.Nails.DecoratedHand!.ActiveInHierarchy);
        Assert.Empty(host.Exceptions);
    }
}

internal static class Level1Spa
{
    public static Sprite HandSprite(HeadlessHost host) => Game.Spa.Level1ManagerTirn.instance!.GirlHand.GetComponent<SpriteRenderer>()!.Sprite!;
}
