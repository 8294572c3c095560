namespace NailSpa.Desktop.Art;

/// <summary>
/// How many texture pixels to rasterise per sprite pixel. Sprite sizes are given for the
/// 1080-pixel-high reference view; a smaller window needs fewer pixels, a 4K one more: exactly
/// as many as the view shows, so pictures are neither blurred nor made larger than needed.
/// (The host waits for a new window size to settle before it makes the art again, so dragging a
/// window edge does not re-rasterise on every pixel.) Capped at 2x to bound texture memory.
/// </summary>
public static class ArtDensity
{
    public const float ReferenceViewHeight = 1080f;
    public const float Min = 0.125f;
    public const float Max = 2f;

    public static float ForView(int viewHeight) => Math.Clamp(Math.Max(1, viewHeight) / ReferenceViewHeight, Min, Max);
}
