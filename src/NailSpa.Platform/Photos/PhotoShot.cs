namespace NailSpa.Platform;

/// <summary>A picture's pixels as RGBA bytes, top row first.</summary>
public sealed record PhotoPixels(int Width, int Height, byte[] Rgba)
{
    /// <summary>A picture of one colour (the headless printer's photos).</summary>
    public static PhotoPixels Plain(int width, int height, Rgba colour)
    {
        var bytes = new byte[width * height * 4];
        byte r = ToByte(colour.r), g = ToByte(colour.g), b = ToByte(colour.b);
        for (int i = 0; i < bytes.Length; i += 4) (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = (r, g, b, 255);
        return new PhotoPixels(width, height, bytes);
    }

    /// <summary>This picture made <paramref name="factor"/> times smaller each way, each pixel the mean of its square.</summary>
    public PhotoPixels Shrunk(int factor)
    {
        int w = Math.Max(1, Width / factor), h = Math.Max(1, Height / factor);
        var bytes = new byte[w * h * 4];
        int n = factor * factor;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        for (int c = 0; c < 4; c++)
        {
            int sum = 0;
            for (int dy = 0; dy < factor; dy++)
            {
                int row = ((y * factor + dy) * Width + x * factor) * 4 + c;
                for (int dx = 0; dx < factor; dx++) sum += Rgba[row + 4 * dx];
            }
            bytes[(y * w + x) * 4 + c] = (byte)(sum / n);
        }
        return new PhotoPixels(w, h, bytes);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}

/// <summary>
/// A photo to print: the scene's world as it stood when it was taken, without its buttons, panels and hints
/// (<see cref="RenderFrame.Ui"/> holds only the photo's frame), at the photo's own size whatever the window's.
/// </summary>
public sealed class PhotoShot
{
    public PhotoShot(RenderFrame frame, DateTime taken)
    {
        Frame = frame;
        Taken = taken;
    }

    public RenderFrame Frame { get; }
    public DateTime Taken { get; }
    public int Width => PhotoAlbum.PhotoWidth;
    public int Height => PhotoAlbum.PhotoHeight;

    /// <summary>Every sprite the photo draws, behind the world, in it and over it.</summary>
    public IEnumerable<Sprite> Sprites =>
        Frame.UiBehind.Concat(Frame.World).Concat(Frame.Ui).Select(d => d.Sprite).OfType<Sprite>();
}

/// <summary>
/// The host's side of taking a photo: draws the shot into pixels (on the GPU, on the desktop) and hands them to the
/// album, which encodes and keeps them off the main thread.
/// </summary>
public interface IPhotoPrinter
{
    void Print(PhotoShot shot, PhotoAlbum album);
}

/// <summary>
/// The headless printer: keeps every shot for a test to look at, and gives the album a plain picture of the
/// scene's background colour in its place, so photos are kept, listed and counted as on the desktop.
/// </summary>
public sealed class SketchPrinter : IPhotoPrinter
{
    private readonly List<PhotoShot> shots = new();

    public IReadOnlyList<PhotoShot> Shots => shots;

    public void Print(PhotoShot shot, PhotoAlbum album)
    {
        shots.Add(shot);
        album.Add(PhotoPixels.Plain(shot.Width, shot.Height, shot.Frame.Background), shot.Taken);
    }
}
