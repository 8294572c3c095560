using static NailSpa.Tests.Desktop.ShowcaseView;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// Runs the real desktop host on the showcase scene under a (virtual) X display and reads pixels
/// of its screenshot: masks cut sprites exactly, sorting order decides overlap, the UI covers the
/// world, scroll views clip, and the camera's size sets the world's scale.
/// </summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class ShowcaseRenderTests(DesktopHostFixture host)
{
    private const int Frames = 5;

    [WindowTheory]
    // The red square is larger than the disc mask but drawn only inside it.
    [InlineData("inside sprite at the mask's centre", -5f, 0f, "#E02040")]
    [InlineData("inside sprite just inside the mask's edge", -3.62f, 0f, "#E02040")]
    [InlineData("inside sprite cut away past the mask, where the outside sprite is too small to reach", -2.75f, 0f, "#FBE7F1")]
    [InlineData("inside sprite cut away at its corner", -7.3f, -2.3f, "#FBE7F1")]
    // The blue square is drawn over the red one, but only outside the mask.
    [InlineData("outside sprite beside the mask", -3.2f, 0f, "#2060E0")]
    [InlineData("outside sprite at its corner", -6.8f, 1.8f, "#2060E0")]
    // A mask whose alpha ramps from 0 (left) to 1 (right) with cut-off 0.5: only its right half shows the sprite.
    [InlineData("mask alpha just under the cut-off hides", 5.9f, -0.6f, "#FBE7F1")]
    [InlineData("mask alpha just over the cut-off shows", 6.1f, -0.6f, "#C020A0")]
    [InlineData("nothing shows past the ramp mask's edge", 7.1f, -0.6f, "#FBE7F1")]
    // Green is listed before yellow but has the higher sorting order.
    [InlineData("higher sorting order on top where squares overlap", 0f, 1.5f, "#20A040")]
    [InlineData("green alone", -1.2f, 1.5f, "#20A040")]
    [InlineData("yellow alone", 1.2f, 1.5f, "#F0C020")]
    [InlineData("world square beside the UI card", 7.35f, -3f, "#20C0C0")]
    // SVG art: a bottle in its drawn colours, a recoloured copy, and a mirrored hand.
    [InlineData("SVG drawing in its own colours", 1.65f, -3f, "#E0457B")]
    [InlineData("recoloured copy of the same drawing", 3.06f, -3.02f, "#2BB3A3")]
    [InlineData("mirrored sprite still drawn", -1.94f, -2.93f, "#F6C9A8")]
    public void WorldPixels(string what, float x, float y, string colour)
    {
        var shot = host.Screenshot("showcase", Frames);
        Assert.Equal((Width, Height), (shot.Width, shot.Height));
        shot.AssertColour(World(x, y), Rgb.Hex(colour), what);
    }

    [WindowTheory]
    [InlineData("UI card drawn over the world square", 702f, -324f, "#8030C0")]
    [InlineData("scroll strip tile inside the viewport", -670f, 400f, "#F08020")]
    [InlineData("scroll strip tile past the viewport is clipped", -300f, 400f, "#FBE7F1")]
    public void CanvasPixels(string what, float x, float y, string colour)
    {
        var shot = host.Screenshot("showcase", Frames);
        shot.AssertColour(Canvas(x, y), Rgb.Hex(colour), what);
    }

    [WindowFact]
    public void HalvingTheCameraSizeDoublesTheWorldButNotTheUi()
    {
        var normal = host.Screenshot("showcase", Frames);
        var zoomed = host.Screenshot("showcase-zoomed", Frames);

        // The green square shows 2 world units of width (yellow is under its right part only where green is not).
        var normalRun = normal.CountInRow(World(0, 1.5f).Y, 0, Width, Green);
        var zoomedRun = zoomed.CountInRow(World(0, 1.5f, 2.5f).Y, 0, Width, Green);
        Assert.InRange(normalRun, 141, 147);
        Assert.InRange(zoomedRun, 285, 291);
        zoomed.AssertColour(World(-1.4f, 1.5f, 2.5f), Green, "green square's left part, zoomed");
        zoomed.AssertColour(Canvas(702, -324), UiCard, "UI card keeps its place when the camera zooms");
    }

    [WindowFact]
    public void DraggingCarriesTheStar()
    {
        var from = World(4f, 1.5f);
        var to = World(0.8f, -0.6f);
        var path = string.Join(";", Enumerable.Range(0, 11).Select(i =>
            FormattableString.Invariant($"{from.X + (to.X - from.X) * i / 10},{from.Y + (to.Y - from.Y) * i / 10}")));
        var shot = host.Screenshot("showcase", 20, "--pointer", path);
        shot.AssertColour(to, Star, "star where the drag ended");
        shot.AssertColour(from, Background, "star's old place");
    }

    [WindowFact]
    public void ScreenshotsOfTheSameRunAreIdentical()
    {
        // A tap on the button throws a random-looking burst of sparkles: still the same every run.
        var tap = FormattableString.Invariant($"{Button.X},{Button.Y};{Button.X},{Button.Y}");
        var first = host.TakeScreenshot("showcase", 12, "--pointer", tap);
        var second = host.TakeScreenshot("showcase", 12, "--pointer", tap);
        var untapped = host.Screenshot("showcase", 12);
        Assert.True(first.SamePixels(second), "two runs of the same script drew different pictures");
        Assert.False(first.SamePixels(untapped), "the tap threw no sparkles");
    }

    [WindowTheory]
    [InlineData(1280, 720, false)] // a 16:9 display: no bars at all
    [InlineData(1024, 768, false)] // 4:3: bars above and below
    [InlineData(1680, 720, false)] // wider than 16:9: bars left and right
    [InlineData(1024, 768, true)]  // drawn through the off-screen picture instead of straight into the window
    public void FullScreenFillsTheDisplayLetterboxedAndTheScreenShowsTheWholePicture(int screenWidth, int screenHeight, bool offScreen)
    {
        // A bare X server, as under Xvfb: no window manager acts on a request for full screen.
        var view = host.ScratchFile("view.png");
        var screen = host.ScratchFile("screen.png");
        string[] args = ["--scene", "showcase", "--fullscreen", "--frames", $"{Frames}", "--screenshot", view, "--screenshot-screen", screen];
        var run = host.RunOnScreen(screenWidth, screenHeight, offScreen ? [.. args, "--offscreen"] : args);
        Assert.True(run.ExitCode == 0, run.ToString());
        var shown = PngImage.Load(screen);
        var picture = PngImage.Load(view);

        var box = NailSpa.Desktop.Display.Letterbox.Fit(shown.Width, shown.Height);
        if (host.OwnsDisplay)
        {
            Assert.Equal((screenWidth, screenHeight), (shown.Width, shown.Height));
        }
        Assert.Equal((box.Width, box.Height), (picture.Width, picture.Height));
        // What the screen shows is the picture, whole, in the box: a grid of points, edges and corners included.
        for (var gx = 0; gx <= 16; gx++)
        {
            for (var gy = 0; gy <= 9; gy++)
            {
                var (x, y) = (Math.Min(gx * box.Width / 16, box.Width - 1), Math.Min(gy * box.Height / 9, box.Height - 1));
                Assert.True(shown.At((box.X + x, box.Y + y)).Near(picture.At((x, y)), 12),
                    $"screen at {box.X + x},{box.Y + y} shows {shown.At((box.X + x, box.Y + y))}, the picture has {picture.At((x, y))} at {x},{y}");
            }
        }
        // And black bars beside it where the display is not 16:9.
        var black = new Rgb(0, 0, 0);
        foreach (var bar in new[] { (box.X / 2, shown.Height / 2), (shown.Width - 1 - box.X / 2, shown.Height / 2), (shown.Width / 2, box.Y / 2), (shown.Width / 2, shown.Height - 1 - box.Y / 2) })
        {
            if (bar.Item1 < box.X || bar.Item1 >= box.X + box.Width || bar.Item2 < box.Y || bar.Item2 >= box.Y + box.Height)
            {
                Assert.Equal(black, shown.At(bar));
            }
        }
        shown.AssertColour((box.X + (int)(World(-5f, 0f).X * box.Width / (float)Width), box.Y + box.Height / 2), Inside, "mask centre, full screen");
    }

    [WindowTheory]
    [InlineData(1000, 1000)]
    [InlineData(1600, 600)]
    [InlineData(640, 360)]
    public void TheViewIsSixteenByNineInAnyWindow(int windowWidth, int windowHeight)
    {
        var shot = host.Screenshot("showcase", Frames, "--size", $"{windowWidth}x{windowHeight}");
        var scale = Math.Min(windowWidth / 16f, windowHeight / 9f);
        Assert.InRange(shot.Width, (int)(16 * scale) - 1, (int)(16 * scale) + 1);
        Assert.InRange(shot.Height, (int)(9 * scale) - 1, (int)(9 * scale) + 1);

        // The same picture, scaled: the masked disc is still at its place.
        var k = shot.Width / (float)Width;
        var (x, y) = World(-5f, 0f);
        shot.AssertColour(((int)(x * k), (int)(y * k)), Inside, "mask centre, scaled view");
    }
}
