#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Display;

namespace NailSpa.Tests.Desktop;

/// <summary>The window a player gets unasked fits the screen's free area, keeping the picture's shape.</summary>
public class WorkAreaFitTests
{
    [Theory]
    // free width and height (screen less panels, title bar and frame), the window that opens
    [InlineData(1912, 1000, 1280, 720)] // a large screen: the game's own size
    [InlineData(1272, 652, 1159, 652)] // a 1280x720 screen with a top panel: shorter, the same shape
    [InlineData(1016, 700, 1016, 571)] // a narrow screen: as wide as it can be
    [InlineData(0, 0, 1280, 720)] // the desktop could not say: the game's own size
    public void The_default_window_fits_the_free_area_at_the_picture_s_shape(int freeWidth, int freeHeight, int width, int height)
    {
        Assert.Equal((width, height), WorkAreaFit.Fit(freeWidth, freeHeight, 1280, 720));
    }
}
#endif
