/*
 * Taps through the menus in one headless run, then checks that the choice made there has shaped
 * the spa. After each tap it waits, within a time limit, for the next scene, then steps three
 * frames before using that scene's nodes. The chosen theme reaches the spa as a stored setting.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class StartToSpaTests
{
    [Fact]
    public void A_child_goes_from_the_main_menu_through_theme_three_and_the_skin_tones_into_the_spa()
    {
        var host = new HeadlessHost(GameScenes.Registry(), GameScenes.First);
        host.Step(5);
        Assert.Equal(FrameNames.MainMenuScene, host.SceneName);

        host.Tap(host.Find($"{FrameNames.MainCanvas}/{FrameNames.PlayButton}/{FrameNames.PlayButtonFace}"));
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SelectionScene, 3f));
        host.Step(3);

        // The card named 3 is expected back as theme 3, as index 3 in the tool arrays and as the
        // ending _3 in the art names.
        host.Tap(host.Find($"{FrameNames.MainCanvas}/3/{FrameNames.ThemeCardFace}"));
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.NailArtScene, 1f));
        host.Step(3);
        Assert.True(Level2Manager.instance!.ToneGrid!.ActiveInHierarchy);
        host.Tap(Level2Manager.instance.Donebutton!);
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SpaScene, 2.5f));
        host.Step(3);

        Assert.Equal(3, host.Settings.GetInt(FrameNames.ThemeKey));
        Assert.Equal(1, host.Settings.GetInt(FrameNames.InterstitialKey));
        var frame = MyScripts.instance!;
        var bar = frame.ToolsBar!;
        Assert.Same(bar.soapTools[3], bar.tools[0]);
        Assert.Same(bar.CutterTools[3], bar.tools[3]);
        Assert.Equal("spa/spa_bg_3", frame.bg!.Sprite!.Art);
        Assert.Equal("tools/shower_3", bar.tools[1].GetComponent<SpriteRenderer>()!.Sprite!.Art);
        Assert.NotNull(Level1ManagerTirn.instance);
        // Asked last, so it covers the whole run from the menu on.
        Assert.Empty(host.Exceptions);
    }
}
