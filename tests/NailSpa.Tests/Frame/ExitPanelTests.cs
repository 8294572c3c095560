/*
 * Tests the quit dialog: one panel survives scene changes, opens its dialog on the back key, and
 * closes it or quits by its two choices. Small two-scene hosts cover the panel alone, while the
 * spa scene shows that the game clock stands still while the dialog is open. Tests reach the panel
 * through the static ExitPanel.Instance, which they clear before building a host.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

/// <summary>
/// The shared collection keeps these tests from running in parallel with others in it, which
/// matters because they reset and read a static instance.
/// </summary>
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
        // A panel left over from an earlier test would make this scene's own panel the later copy,
        // which removes itself.
        ExitPanel.Instance = null;
        return new HeadlessHost(new SceneRegistry().Add("A", WithPanel).Add("B", WithPanel), "A");
    }

    [Fact]
    public void A_later_copy_removes_itself_and_the_back_key_opens_the_first_panels_dialog()
    {
        var host = Start();
        host.Step();
        var first = ExitPanel.Instance!;
        // The panel was built under Holder, so a null parent shows that it detached itself.
        Assert.Null(first.Node.Parent);

        host.Engine.Scenes.Load("B");
        host.Step(2);

        Assert.Same(first, ExitPanel.Instance);
        Assert.Same(first, Assert.Single(host.Scene.FindAll<ExitPanel>()));
        Assert.Single(host.Scene.AllNodes(), n => n.Name == "Dialog");

        host.PressBack();
        Assert.True(first.Node.GetChild(0).ActiveSelf);
        // A second back press must leave the dialog open, not toggle it shut.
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
        // Stops time by hand, so the scale of 1 read after No() can only come from No().
        host.Engine.Time.TimeScale = 0f;

        panel.No();
        Assert.False(panel.Node.GetChild(0).ActiveSelf);
        Assert.Equal(1f, host.Engine.Time.TimeScale);

        panel.ExitApplication();
        Assert.Equal(0, host.Device.QuitCode);
    }

    [Fact]
    public void The_game_holds_still_while_the_dialog_is_open_and_goes_on_after_stay()
    {
        ExitPanel.Instance = null;
        var child = new Spa.SpaChild();
        var host = child.Host;
        var spa = child.Spa;
        // The jug is pouring when a grown-up presses the back key.
        child.DragOver(host.Named(Game.Spa.SpaNames.WaterJug), [spa.Bowl.Position]);
        host.Run(1f);
        var panel = ExitPanel.Instance!;
        host.PressBack();
        var dialog = panel.Node.GetChild(0);
        Assert.True(dialog.ActiveSelf);

        double clock = host.Engine.Time.Now;
        var jug = host.Named(Game.Spa.SpaNames.WaterJug);
        var tilt = jug.Rotation;
        host.Run(10f);
        Assert.Equal(clock, host.Engine.Time.Now);
        Assert.Equal(tilt, jug.Rotation);
        Assert.False(spa.steam.ActiveSelf);

        host.Tap(dialog.Find(FrameNames.ExitStay)!);
        Assert.False(dialog.ActiveSelf);
        Assert.Null(host.Device.QuitCode);
        host.Run(5f);
        // Five seconds are run after the tap; 4.9 leaves a little room for frame rounding.
        Assert.True(host.Engine.Time.Now > clock + 4.9);
        Assert.True(spa.steam.ActiveSelf);
    }

    [Fact]
    public void Staying_is_the_big_choice_and_leaving_the_small_one()
    {
        ExitPanel.Instance = null;
        var host = Spa.SpaHost.Open(FrameNames.SpaScene, addd: 1);
        host.PressBack();
        var dialog = ExitPanel.Instance!.Node.GetChild(0);
        var stay = dialog.Find(FrameNames.ExitStay)!;
        var leave = dialog.Find(FrameNames.ExitLeave)!;

        Assert.True(stay.LocalScale.x > 1.5f * leave.LocalScale.x);
        host.Tap(leave);
        Assert.Equal(0, host.Device.QuitCode);
    }
}
