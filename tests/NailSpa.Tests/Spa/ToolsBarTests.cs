/*
 * Presses tools-bar buttons in a running spa scene and checks where the tools and panels come to
 * rest. A button's name doubles as the index of its tool, and a tool is either at the working
 * place or parked off to the right. The waits of 1.1 s let the moves finish, so that positions can
 * be compared exactly.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Tests.Frame;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class ToolsBarTests
{
    private static readonly Vec3 Park = new(20f, 0f, 0f);
    private static readonly Vec3 Working = new(2.22f, -2.56f, 0f);

    [Theory]
    // button, then what every cutter circle shows afterwards: active, drawn, trigger on, filing marks shown
    [InlineData("2", false, true, false, false)]
    [InlineData("3", true, true, false, false)]
    [InlineData("4", true, false, true, true)]
    public void A_tools_bar_button_brings_in_its_tool_parks_the_others_and_disarms_itself(
        string name, bool circlesActive, bool circlesDrawn, bool circlesTrigger, bool marksShown)
    {
        var game = new MiniGame(FrameNames.SpaScene);
        game.Host.Step(2);
        var spa = Level1ManagerTirn.instance!;
        // A count and a visible bar are put there first, so that finding them cleared afterwards
        // proves the press did it.
        spa.counter = 7;
        spa.StatusSlider.Node.SetActive(true);
        var button = game.Host.Named(name);
        int k = int.Parse(name);

        game.Host.Tap(button);
        game.Host.Run(1.1f);

        var tools = game.ToolsBar.tools;
        for (int i = 0; i < tools.Length; i++)
            Assert.Equal(i == k ? Working : Park, tools[i].Position);
        Assert.False(button.GetComponent<UiImage>()!.RaycastTarget);
        Assert.False(button.GetComponent<ScaleHelper2>()!.Enabled);
        // Full size is required, so the button may not be left at whatever scale the stopped
        // ScaleHelper2 had reached.
        Assert.Equal(Vec3.One, button.LocalScale);
        Assert.Equal(0, spa.counter);
        Assert.False(spa.StatusSlider.Node.ActiveSelf);
        Assert.All(spa.CutterCircles, c =>
        {
            // Active and drawn are separate flags: after button 2 the renderer is enabled on an
            // inactive circle, which therefore doesn't show.
            Assert.Equal(circlesActive, c.ActiveSelf);
            Assert.Equal(circlesDrawn, c.GetComponent<SpriteRenderer>()!.Enabled);
            Assert.Equal(circlesTrigger, c.GetComponent<BoxTrigger>()!.Enabled);
            Assert.Equal(marksShown, c.GetChild(2).ActiveSelf);
        });
    }

    [Fact]
    public void Pressing_a_second_button_while_the_first_tool_still_moves_sends_the_first_tool_away()
    {
        var game = new MiniGame(FrameNames.SpaScene);
        game.Host.Step(2);
        game.Host.Tap(game.Host.Named("0"));
        // Shorter than the 1.1 s allowed for a move, so the second press comes while tool 0 is
        // under way.
        game.Host.Run(0.3f);
        game.Host.Tap(game.Host.Named("1"));
        game.Host.Run(1.1f);

        Assert.Equal(Park, game.ToolsBar.tools[0].Position);
        Assert.Equal(Working, game.ToolsBar.tools[1].Position);
        Assert.True(game.ToolsBar.others[2].GetComponent<ScaleHelper2>()!.Enabled);
    }

    [Fact]
    public void The_first_tools_panel_drops_into_place_when_the_spa_level_begins()
    {
        var game = new MiniGame(FrameNames.SpaScene);
        game.Host.Run(1.1f);
        Assert.Equal(new Vec3(0f, 70f, 0f), game.ToolsBar.Groups[0].LocalPosition);
    }
}
