using System.Runtime.InteropServices;
using NailSpa.Platform;
using SkiaSharp;

namespace NailSpa.Desktop.Art;

/// <summary>
/// Reads an album photo (art named <see cref="PhotoAlbum.ArtPrefix"/> + its file) into pixels at the size asked,
/// on an art worker like any drawing. A photo that cannot be read gives null, and a soft stand-in is drawn instead.
/// </summary>
public static class PhotoPicture
{
    public static bool IsPhoto(string art) => art.StartsWith(PhotoAlbum.ArtPrefix, StringComparison.Ordinal);

    /// <summary>Premultiplied RGBA pixels with an empty border, as the rasteriser makes them, or null.</summary>
    public static byte[]? Read(string art, int width, int height, int border)
    {
        var path = art[PhotoAlbum.ArtPrefix.Length..];
        if (PngFile.ReadWhole(path) is null)
        {
            return null;
        }
        using var decoded = SKBitmap.Decode(path);
        if (decoded is null)
        {
            return null;
        }
        var stride = (width + 2 * border) * 4;
        var pixels = new byte[stride * (height + 2 * border)];
        var info = new SKImageInfo(width + 2 * border, height + 2 * border, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, pin.AddrOfPinnedObject(), stride);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true };
            using var image = SKImage.FromBitmap(decoded);
            canvas.DrawImage(image, new SKRect(border, border, border + width, border + height), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
            canvas.Flush();
        }
        finally
        {
            pin.Free();
        }
        return pixels;
    }
}
