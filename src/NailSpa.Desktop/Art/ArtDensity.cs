namespace NailSpa.Desktop.Art;

/// <summary>
/// How many texture pixels to rasterise per sprite pixel. Sprite sizes are given for the
/// 1080-pixel-high reference view; a smaller window needs fewer pixels, a 4K one more.
/// Rounded down to 1/24 steps, so the common view heights (720, 900, 1080, 1440, 2160) get
/// exactly the pixels they show and no more, and other sizes at most 4% fewer; capped at 2x
/// to bound texture memory.
/// </summary>
public static class ArtDensity
{
    public const float ReferenceViewHeight = 1080f;
    public const float Step = 1f / 24f;
    public const float Min = 3 * Step;
    public const float Max = 2f;

    public static float ForView(int viewHeight)
    {
        var scale = Math.Max(1, viewHeight) / ReferenceViewHeight;
        var steps = MathF.Floor(scale / Step + 1e-3f);
        return Math.Clamp(steps * Step, Min, Max);
    }
}
