namespace NailSpa.Desktop.Art;

/// <summary>
/// How many texture pixels to rasterise per sprite pixel. Sprite sizes are given for the
/// 1080-pixel-high reference view; a smaller window needs fewer pixels, a 4K one more.
/// Rounded up to quarter steps so a window being dragged to a new size does not
/// re-rasterise the art on every pixel, and capped at 2x to bound texture memory.
/// </summary>
public static class ArtDensity
{
    public const float ReferenceViewHeight = 1080f;
    public const float Step = 0.25f;
    public const float Max = 2f;

    public static float ForView(int viewHeight)
    {
        var scale = Math.Max(1, viewHeight) / ReferenceViewHeight;
        var stepped = MathF.Ceiling(scale / Step - 1e-4f) * Step;
        return Math.Clamp(stepped, Step, Max);
    }
}
