using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

[Collection(GameScenesCollection.Name)]
public class ExitPanelTests
{
    /// <summary>A scene holding an exit panel (with its own canvas) nested under a holder, its dialog hidden.</summary>
    private static void WithPanel(Scene s)
    {
        var holder = s.Add(new Node("Holder"));
        var panel = holder.Add(new Node("ExitPanel"));
        panel.AddComponent<Canvas>();
        panel.Add(new Node("Dialog")).SetActive(false);
        panel.AddComponent<ExitPanel>();
    }

    private static HeadlessHost Start()
    {
        ExitPanel.Instance = null;
        return new HeadlessHost(new SceneRegistry().Add("A", WithPanel).Add("B", WithPanel), "A");
    }

    [Fact]
    public void A_later_copy_removes_itself_and_the_back_key_opens_the_first_panels_dialog()
    {
        var host = Start();
        host.Step();
        var first = ExitPanel.Instance!;
        Assert.Null(first.Node.Parent);

        host.Engine.Scenes.Load("B");
        host.Step(2);

        Assert.Same(first, ExitPanel.Instance);
        Assert.Same(first, Assert.Single(host.Scene.FindAll<ExitPanel>()));
        Assert.Single(host.Scene.AllNodes(), n => n.Name == "Dialog");

        host.PressBack();
        Assert.True(first.Node.GetChild(0).ActiveSelf);
        host.PressBack();
        Assert.True(first.Node.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void No_closes_the_dialog_at_normal_speed_and_exit_quits_with_code_0()
    {
        var host = Start();
        host.Step();
        var panel = ExitPanel.Instance!;
        host.PressBack();
        host.Engine.Time.TimeScale = 0f;

        panel.No();
        Assert.False(panel.Node.GetChild(0).ActiveSelf);
        Assert.Equal(1f, host.Engine.Time.TimeScale);

        panel.ExitApplication();
        Assert.Equal(0, host.Device.QuitCode);
    }
}
