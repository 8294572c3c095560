#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Display;
using NailSpa.Desktop.Input;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Tests.Spa;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// The pointer reaches the game only inside its picture: the bars of a letterboxed window, and whatever the game
/// keeps parked out of sight beyond its edges, take no press.
/// </summary>
[Collection(GameScenesCollection.Name)]
public sealed class PictureEdgeTests
{
    [Fact]
    public void A_press_on_the_bars_beside_the_picture_reaches_nothing_not_even_the_buttons_waiting_out_of_sight()
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        var host = child.Host;
        int viewWidth = host.Engine.ViewWidth, viewHeight = host.Engine.ViewHeight;
        var box = Letterbox.Fit(viewWidth * 2, viewHeight); // a wide window: bars left and right of the picture
        var pointer = new PointerSource([]);
        (float X, float Y) WindowPixelOf(Node button)
        {
            var view = host.ViewPointOf(button);
            return (box.X + view.x * box.Width / viewWidth, box.Y + view.y * box.Height / viewHeight);
        }
        void TapWindow((float X, float Y) at)
        {
            foreach (var down in new[] { true, true, false })
            {
                var sample = pointer.FromWindow(at.X, at.Y, down, box, viewWidth, viewHeight);
                host.PointerTo(new Vec2(sample.X, sample.Y), sample.Down);
                host.Step();
            }
        }

        // The cutter's button waits on the second panel, parked beyond the picture's left edge, already on offer.
        var cutterButton = child.ToolsBar.others[SpaNames.CutterButton];
        var onTheBar = WindowPixelOf(cutterButton);
        Assert.InRange(onTheBar.X, 0, box.X - 1);
        TapWindow(onTheBar);
        host.Run(1.2f);
        Assert.True(child.Pressable(SpaNames.CutterButton), "the cutter's button was used up from the bar");
        Assert.False(child.Moving(child.ToolsBar.tools[SpaNames.CutterButton]));
        Assert.NotSame(cutterButton, host.Engine.Ui.CurrentSelected);

        // The same way in, a press inside the picture works.
        TapWindow(WindowPixelOf(child.ToolsBar.others[SpaNames.SoapButton]));
        Assert.True(child.Moving(child.ToolsBar.tools[SpaNames.SoapButton]), "the soap was not brought in");
    }

    [Theory]
    [InlineData(-5f, 100f, 0f, 100f, false, "pressed left of the picture")]
    [InlineData(100f, 900f, 100f, 719f, false, "pressed below it")]
    [InlineData(100f, 100f, 100f, 100f, true, "pressed inside it")]
    public void A_press_counts_only_where_it_lands_on_the_picture_and_a_drag_out_of_it_stays_at_its_edge(
        float x, float y, float seenX, float seenY, bool reaches, string what)
    {
        var gate = new PictureGate();
        var pressed = gate.Filter(new PointerSample(x, y, true), 1280, 720);
        Assert.True((seenX, seenY, reaches) == (pressed.X, pressed.Y, pressed.Down), what);

        var dragged = gate.Filter(new PointerSample(-300, 2000, true), 1280, 720);
        Assert.Equal(new PointerSample(0, 719, reaches), dragged);
        Assert.False(gate.Filter(new PointerSample(-300, 2000, false), 1280, 720).Down);
        Assert.True(gate.Filter(new PointerSample(10, 10, true), 1280, 720).Down, "the next press inside counts again");
    }
}
#endif
