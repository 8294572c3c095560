namespace NailSpa.Desktop.Input;

/// <summary>
/// Keeps the pointer to the picture it is given to: a press that lands outside (on the bars beside a letterboxed
/// picture, or the bands around the game below a banner) reaches nothing until it is let go, and a drag that
/// began inside and wanders out stays at the picture's edge, so nothing parked out of sight can be touched.
/// </summary>
public sealed class PictureGate
{
    private bool wasDown;
    private bool swallowing;

    /// <summary>The sample as the picture of <paramref name="width"/> x <paramref name="height"/> pixels should see it.</summary>
    public PointerSample Filter(PointerSample sample, int width, int height)
    {
        if (sample.Down && !wasDown)
        {
            swallowing = !Inside(sample.X, sample.Y, width, height);
        }
        wasDown = sample.Down;
        var x = Math.Clamp(sample.X, 0f, Math.Max(0, width - 1));
        var y = Math.Clamp(sample.Y, 0f, Math.Max(0, height - 1));
        var down = sample.Down && !swallowing;
        if (!sample.Down)
        {
            swallowing = false;
        }
        return new PointerSample(x, y, down);
    }

    public static bool Inside(float x, float y, int width, int height) => x >= 0 && y >= 0 && x < width && y < height;
}
