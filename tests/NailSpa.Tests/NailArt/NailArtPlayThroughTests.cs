/*
 * Plays long stretches of the game on a HeadlessHost, from theme selection or the main menu
 * through the spa to the level-up, and checks what carries over between scenes. Theme and tone are
 * read back from the host's settings, while the decorated fingers are read from the sprites on the
 * hand. A NailArtChild is wrapped around the host only once the nail-art scene is loaded, and a
 * new one is made after each return to it. One theory skips the other scenes and starts straight
 * at the nail shapes.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>
/// The scenes are reached through static instances such as MyScripts.instance and
/// Level2Manager.instance, which the whole process shares. xUnit runs the tests of one collection
/// one after another, so two tests do not replace each other's instance.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class NailArtPlayThroughTests
{
    /// <summary>
    /// The rows give theme, tone and shape. They take each theme and each tone from 0 to 4 once,
    /// and the shapes include 0 and 11, the two ends of the range.
    /// </summary>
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

        // Wraps the host that is already running instead of starting a level of its own, so the
        // theme chosen on the card stays in force.
        var child = new NailArtChild(host: host);
        Assert.True(child.Nails.ToneGrid!.ActiveInHierarchy, "the level opens at the skin tones");
        child.PickTone(tone);
        child.Tap(child.Nails.Donebutton!);
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SpaScene, 3));
        host.Step(2);
        // The spa must show the hand in the tone picked in the other scene, so the expected sprite
        // is built from the tone and compared by its key.
        Assert.Equal(Game.Common.ArtLibrary.Sprite("spa/hand_0", Game.Common.SkinTones.Recolour(tone)).Key, Level1Spa.HandSprite(host).Key);
        Assert.Equal(tone, host.Settings.GetInt(FrameNames.ToneKey));

        // Straight on to the spa's level-done panel and its nail-art button.
        MyScripts.instance!.showNailSelection();
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.NailArtScene, 1));
        host.Step(2);
        // The scene has been loaded again, so the wrapper made before the spa is replaced.
        child = new NailArtChild(host: host);
        Assert.True(child.Nails.NaiGrid!.ActiveInHierarchy, "back at the nail shapes");
        Assert.Equal(theme, host.Settings.GetInt(FrameNames.ThemeKey));

        child.PickShape(shape);
        child.Tap(child.Nails.done2!);
        host.Step(2);

        // Colours are item finger + 2, so 3 and 5; patterns and stones take the finger's own
        // number, 1 and 3. The two fingers differ in each of these layers, so a look copied to the
        // wrong finger fails below.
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
            // A stone shows on the tap itself, so no spraying follows as it does for the colour
            // and the pattern.
            child.Tap(child.Items(StoneItems).GetChild(finger));
            host.Step(2);
            child.FinishFinger();
            Assert.True(child.Nails.FingerButtons!.ActiveInHierarchy, "the hand view is back");
        }

        var hand = child.Nails.DFingers;
        // Only the decorated fingers, 1 and 3, have their copy on the hand switched on.
        Assert.Equal([false, true, false, true, false], hand.Select(f => f.ActiveSelf));
        foreach (var finger in new[] { 1, 3 })
        {
            // The children of a hand finger stand in layer order, so the layer constants index
            // this array. A layer without a sprite gives null, which is what the rainbow, never
            // opened here, must be.
            var look = hand[finger].Children.Select(c => c.GetComponent<SpriteRenderer>()!.Sprite?.Art).ToArray();
            Assert.Equal(child.Nails.ColourTable(shape)[finger + 2].Art, look[ColourLayer]);
            // The pattern table depends on shape and theme, the colour table on the shape alone.
            Assert.Equal(child.Nails.PatternTable(shape, theme)[finger].Art, look[PatternLayer]);
            Assert.Null(look[RainbowLayer]);
            Assert.Equal(child.Nails.StonesSprites[finger].Art, look[AccentLayer]);
        }
        Assert.True(child.Nails.DecoratedHand!.ActiveInHierarchy);
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>
/// Carries the level through to its end: once for each theme from the nail shapes on, and once as a
/// full loop of the game starting at the menu.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class WholeNailArtLevelTests
{
    /// <summary>Decorates every finger: a colour or a rainbow sprayed to the end, and on the middle finger a finger ring as well.</summary>
    private static void DecorateEveryFinger(NailArtChild child, int theme)
    {
        for (int f = 0; f < FingerCount; f++)
        {
            child.PickFinger(f);
            // Fingers 0, 2 and so on get a colour, the odd ones a rainbow, so both kinds are
            // carried to the hand. The item is f + theme: finger 1 in theme 4 takes rainbow 5.
            int layer = f % 2 == 0 ? ColourLayer : RainbowLayer;
            child.OpenKind(layer);
            child.PickItem(layer == ColourLayer ? ColourItems : RainbowItems, f + theme);
            child.SprayToTheEnd(layer);
            if (f == 2)
            {
                child.OpenKind(AccentLayer);
                child.PickItem(RingItems, theme);
                // A finger ring is sprayed on to the end like a polish, although it shares the
                // accent layer with the stones, which show at once.
                child.SprayToTheEnd(AccentLayer);
            }
            child.FinishFinger();
        }
    }

    /// <summary>
    /// The rows give theme, tone and shape, and the tone differs from the theme in each row, so one
    /// used in place of the other does not go unnoticed.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 3, 0)]
    [InlineData(2, 0, 11)]
    [InlineData(3, 4, 7)]
    [InlineData(4, 2, 2)]
    public void A_child_decorates_every_finger_dresses_the_hand_and_reaches_the_level_up(int theme, int tone, int shape)
    {
        var child = new NailArtChild(theme, tone);
        var d = child.Nails;
        child.PickShape(shape);
        child.Tap(d.done2!);
        child.Host.Step(2);

        DecorateEveryFinger(child, theme);
        Assert.All(d.DFingers, f => Assert.True(f.ActiveSelf));
        // The ring picked was item number theme, and it must reach the accent layer of the hand's
        // finger 2.
        Assert.Same(d.RingSprites[theme], d.DFingers[2].GetChild(AccentLayer).GetComponent<SpriteRenderer>()!.Sprite);

        // The three numbers differ within each row, so an item taken by another list's number is
        // caught: theme 0 gives 0, 7 and 5, theme 4 gives 4, 3 and 1.
        child.DressTheHand(bracelet: theme, tattoo: 7 - theme, sticker: 5 - theme);
        Assert.Equal([HoldsItemTag, HoldsItemTag], new[] { d.braclet!.Tag, d.tatto!.Tag });
        Assert.Same(d.BraceletSprite[theme], d.braclet.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Same(d.TattoSprite[7 - theme], d.tatto.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.All(d.TattoMaskParent!.Children, p => Assert.True(p.GetComponent<SpriteMask>()!.Enabled));
        Assert.Same(d.StickerTable(theme)[5 - theme], d.handStick!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(d.RingTable(theme)[5], d.ringsObj[0].GetComponent<SpriteRenderer>()!.Sprite);
        Assert.All(d.ringsObj, r => Assert.True(r.ActiveSelf));

        child.Tap(d.done6!);
        // The panel does not have to be up at once; it and the win sound are looked for 3.1
        // seconds after the tap.
        child.Host.Run(3.1f);
        Assert.True(child.Frame.LevelupPop!.ActiveSelf);
        Assert.Contains("win", child.Host.Audio.Started);
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void The_whole_game_loops_from_the_menu_through_a_theme_the_skin_tone_the_spa_the_nail_art_and_the_level_up_to_the_next_theme()
    {
        var host = new HeadlessHost(GameScenes.Registry(), GameScenes.First);
        host.Step(5);
        host.Tap(host.Find($"{FrameNames.MainCanvas}/{FrameNames.PlayButton}/{FrameNames.PlayButtonFace}"));
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SelectionScene, 3));
        host.Step(3);
        // The last theme is chosen on purpose: the one after 4 has to wrap round to 0, which is
        // checked at the end.
        host.Tap(host.Find($"{FrameNames.MainCanvas}/4/{FrameNames.ThemeCardFace}"));
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.NailArtScene, 1));
        host.Step(3);

        var child = new NailArtChild(host: host);
        child.PickTone(3);
        child.Tap(child.Nails.Donebutton!);
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SpaScene, 3));
        host.Step(3);

        var spa = new Spa.SpaChild(host);
        spa.PlayToTheEnd();
        host.Tap(spa.Spa.LevelDonePanel.Find(Game.Spa.SpaNames.DoneNailArt)!);
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.NailArtScene, 1));
        host.Step(3);

        child = new NailArtChild(host: host);
        Assert.True(child.Nails.NaiGrid!.ActiveInHierarchy, "the spa leads back to the nail shapes");
        child.PickShape(9);
        child.Tap(child.Nails.done2!);
        host.Step(2);
        // One decorated finger is enough to go on to dressing the hand.
        child.PickFinger(1);
        child.OpenKind(GlitterLayer);
        child.PickItem(GlitterItems, 3);
        child.SprayToTheEnd(GlitterLayer);
        child.FinishFinger();
        child.DressTheHand(bracelet: 1, tattoo: 2, sticker: 3);
        child.Tap(child.Nails.done6!);
        host.Run(3.1f);
        child.Tap(host.Find("TopCanvas/LevelupPop/Next"));
        host.Step(3);

        Assert.Equal(FrameNames.NailArtScene, host.SceneName);
        Assert.Equal(0, host.Settings.GetInt(FrameNames.ThemeKey));
        // The tone stays stored as 3 while the theme moves on. Even so the scene opens at the skin
        // tones, whereas after the spa it opened at the nail shapes.
        Assert.Equal(3, host.Settings.GetInt(FrameNames.ToneKey));
        Assert.True(Level2Manager.instance!.ToneGrid!.ActiveInHierarchy, "the next theme begins at the skin tones");
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>
/// Finds the hand through the spa manager's static instance, so it may be called only once the spa
/// scene is loaded.
/// </summary>
internal static class Level1Spa
{
    public static Sprite HandSprite(HeadlessHost host) => Game.Spa.Level1ManagerTirn.instance!.GirlHand.GetComponent<SpriteRenderer>()!.Sprite!;
}
