namespace NailSpa.Tests.Desktop;

/// <summary>
/// The showcase scene's layout as the render tests expect to see it in a 1280x720 view:
/// world points through a camera at the origin, canvas points through the 1920x1080 canvas.
/// </summary>
public static class ShowcaseView
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float CameraSize = 5f;

    public static readonly Rgb Background = Rgb.Hex("#FBE7F1");
    public static readonly Rgb Inside = Rgb.Hex("#E02040");
    public static readonly Rgb Outside = Rgb.Hex("#2060E0");
    public static readonly Rgb Green = Rgb.Hex("#20A040");
    public static readonly Rgb Yellow = Rgb.Hex("#F0C020");
    public static readonly Rgb UnderUi = Rgb.Hex("#20C0C0");
    public static readonly Rgb UiCard = Rgb.Hex("#8030C0");
    public static readonly Rgb Tile = Rgb.Hex("#F08020");
    public static readonly Rgb Star = Rgb.Hex("#FFD23F");

    public static (int X, int Y) World(float x, float y, float cameraSize = CameraSize)
    {
        var k = Height / (2f * cameraSize);
        return ((int)MathF.Round(Width / 2f + x * k), (int)MathF.Round(Height / 2f - y * k));
    }

    public static (int X, int Y) Canvas(float x, float y) =>
        ((int)MathF.Round((x / 1920f + 0.5f) * Width), (int)MathF.Round((0.5f - y / 1080f) * Height));

    /// <summary>The sparkle button, in view pixels.</summary>
    public static (int X, int Y) Button => Canvas(820, 400);
}
