using NailSpa.Platform;

namespace NailSpa.Desktop.Showcase;

/// <summary>
/// Where the showcase puts things, in world units (camera at the origin) and canvas units.
/// The render tests read the same numbers to know which pixel should show what, so every
/// tested shape is a flat colour with room around it.
/// </summary>
public static class ShowcaseLayout
{
    public const float CameraSize = 5f;
    public const float ZoomedCameraSize = 2.5f;

    public static readonly Rgba Background = Rgba.Hex("#FBE7F1");

    // A disc-shaped mask; a red square drawn only inside it, a smaller blue one only outside it.
    public static readonly Vec2 MaskCentre = new(-5f, 0f);
    public const float MaskDiameter = 3f;
    public const float InsideSquare = 5f;
    public const float OutsideSquare = 4f;
    public static readonly Rgba Inside = Rgba.Hex("#E02040");
    public static readonly Rgba Outside = Rgba.Hex("#2060E0");

    // A mask whose alpha rises from 0 at its left edge to 1 at its right, cut off at one half:
    // the sprite inside it shows exactly on the right half.
    public static readonly Vec2 RampCentre = new(6f, -0.6f);
    public static readonly Vec2 RampSize = new(2f, 1f);
    public const float RampCutoff = 0.5f;
    public static readonly Rgba InsideRamp = Rgba.Hex("#C020A0");

    // Two overlapping squares: green listed first but with the higher sorting order, so it covers yellow.
    public static readonly Vec2 GreenCentre = new(-0.5f, 1.5f);
    public static readonly Vec2 YellowCentre = new(0.5f, 1.5f);
    public const float SortSquare = 2f;
    public static readonly Rgba Green = Rgba.Hex("#20A040");
    public static readonly Rgba Yellow = Rgba.Hex("#F0C020");

    // A world square partly covered by a UI card.
    public static readonly Vec2 UnderUiCentre = new(6.5f, -3f);
    public const float UnderUiSquare = 2f;
    public static readonly Rgba UnderUi = Rgba.Hex("#20C0C0");
    public static readonly Vec2 UiCardCanvas = new(702f, -324f);
    public const float UiCardSize = 150f;
    public static readonly Rgba UiCard = Rgba.Hex("#8030C0");

    // The star the child can drag about.
    public static readonly Vec2 StarStart = new(4f, 1.5f);
    public const float StarSize = 1.5f;

    // A strip of tiles in a scroll view; tiles past the viewport's right edge are clipped.
    public static readonly Vec2 StripCanvas = new(-600f, 400f);
    public static readonly Vec2 StripViewport = new(500f, 120f);
    public const int StripTiles = 8;
    public const float StripTileStep = 120f;
    public const float StripTile = 100f;
    public static readonly Rgba StripTileColour = Rgba.Hex("#F08020");

    // The button that throws sparkles, and the slider.
    public static readonly Vec2 ButtonCanvas = new(820f, 400f);
    public const float ButtonSize = 170f;
    public static readonly Vec2 SliderCanvas = new(0f, -450f);
    public static readonly Vec2 SliderSize = new(600f, 60f);
}
