using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace NailSpa.Desktop.Capture;

/// <summary>Saves what the view shows as a PNG file.</summary>
public static class Screenshot
{
    public static void Save(RenderTarget2D view, string path)
    {
        var pixels = new Color[view.Width * view.Height];
        view.GetData(pixels);
        Save(pixels, view.Width, view.Height, path);
    }

    /// <summary>Writes opaque RGBA pixels (the view has no see-through parts) via a temporary file, so readers never see half a PNG.</summary>
    public static void Save(Color[] pixels, int width, int height, string path)
    {
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            bytes[4 * i] = c.R;
            bytes[4 * i + 1] = c.G;
            bytes[4 * i + 2] = c.B;
            bytes[4 * i + 3] = 255;
        }
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, bytes);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var temp = full + ".part";
        using (var file = File.Create(temp))
        {
            data.SaveTo(file);
        }
        File.Move(temp, full, overwrite: true);
    }
}
