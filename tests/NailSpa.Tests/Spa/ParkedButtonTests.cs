using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

/// <summary>The tools bar's buttons wait off screen until their panel slides in: while they wait, a press there reaches nothing.</summary>
[Collection(GameScenesCollection.Name)]
public class ParkedButtonTests
{
    [Theory]
    [InlineData(SpaNames.SoapButton)]
    [InlineData(SpaNames.CutterButton)]
    public void A_press_where_a_parked_button_waits_off_screen_does_nothing(int button)
    {
        var child = new SpaChild(theme: 3);
        child.PlayTheBowl();
        // The cutter's panel waits off the left edge until the towel; the soap's goes off the right edge after it.
        if (button == SpaNames.SoapButton)
        {
            child.Wash();
            child.Host.Run(1f);
        }
        var parked = child.ToolsBar.others[button];
        var at = child.Host.ViewPointOf(parked);
        var selected = child.Host.Engine.Ui.CurrentSelected;
        var view = child.Host.Engine;
        Assert.True(at.x < 0 || at.y < 0 || at.x > view.ViewWidth || at.y > view.ViewHeight, $"button {button} is off screen at {at}");
        var tools = child.ToolsBar.tools.Select(t => t.Position).ToArray();
        int heard = child.Host.Audio.Started.Count;

        child.Host.PressAt(at);
        child.Host.Release();
        child.Host.Step(30);

        Assert.Same(selected, child.Host.Engine.Ui.CurrentSelected);
        Assert.Equal(tools, child.ToolsBar.tools.Select(t => t.Position));
        Assert.Equal(heard, child.Host.Audio.Started.Count);
        Assert.Empty(child.Host.Exceptions);
    }
}
