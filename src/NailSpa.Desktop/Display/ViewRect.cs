namespace NailSpa.Desktop.Display;

/// <summary>A rectangle in whole pixels.</summary>
public readonly record struct ViewRect(int X, int Y, int Width, int Height)
{
    /// <summary>Maps a window pixel into view pixels (may fall outside the view on the bars).</summary>
    public (float X, float Y) ToView(float windowX, float windowY, int viewWidth, int viewHeight) =>
        ((windowX - X) * viewWidth / Width, (windowY - Y) * viewHeight / Height);
}
