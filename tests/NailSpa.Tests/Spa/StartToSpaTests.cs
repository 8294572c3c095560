using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Game.Scenes;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Spa;

public class StartToSpaTests
{
    [Fact]
    public void A_child_goes_from_the_main_menu_through_theme_three_and_the_skin_tones_into_the_spa()
    {
        var host = new HeadlessHost(GameScenes.Registry(), GameScenes.First);
        host.Step(5);
        Assert.Equal("MainMenu", host.SceneName);

        host.Tap(host.Find("Canvas/PlayButton/Base"));
        Assert.True(host.RunUntil(() => host.SceneName == "SelectioN", 3f));
        host.Step(3);

        host.Tap(host.Find("Canvas/3/Card"));
        Assert.True(host.RunUntil(() => host.SceneName == "Level2tirn", 1f));
        host.Step(3);
        Assert.True(Level2Manager.instance!.ToneGrid!.ActiveInHierarchy);
        host.Tap(Level2Manager.instance.Donebutton!);
        Assert.True(host.RunUntil(() => host.SceneName == "Level1Tirn", 2.5f));
        host.Step(3);

        Assert.Equal(3, host.Settings.GetInt("bgNumber"));
        Assert.Equal(1, host.Settings.GetInt("addd"));
        var frame = MyScripts.instance!;
        Assert.Same(frame.soapTools[3], frame.tools[0]);
        Assert.Same(frame.CutterTools[3], frame.tools[3]);
        Assert.Equal("spa/spa_bg_3", frame.bg!.Sprite!.Art);
        Assert.Equal("tools/shower_3", frame.tools[1].GetComponent<SpriteRenderer>()!.Sprite!.Art);
        Assert.NotNull(Level1ManagerTirn.instance);
        Assert.Empty(host.Exceptions);
    }
}
