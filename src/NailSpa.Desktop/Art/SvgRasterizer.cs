using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace NailSpa.Desktop.Art;

/// <summary>Draws SVG text into premultiplied RGBA pixels of an exact size.</summary>
public static class SvgRasterizer
{
    /// <summary>Pictures with at least this many pixels are drawn in horizontal bands side by side.</summary>
    public const int BandedFromPixels = 256 * 1024;

    /// <summary>Rows per band. Fixed (not taken from the core count) so a picture comes out the same on every machine.</summary>
    public const int BandRows = 96;

    /// <summary>
    /// Draws a small drawing that uses the usual SVG features once, so the parser and rasteriser
    /// are compiled (JIT) while the window is still opening rather than when the first scene's art is made.
    /// </summary>
    public static void WarmUp() => Rasterise(WarmUpSvg, 32, 32);

    private const string WarmUpSvg =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" height=\"64\" viewBox=\"0 0 64 64\">" +
        "<defs><linearGradient id=\"g\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FF8FC7\"/>" +
        "<stop offset=\"1\" stop-color=\"#9468D8\" stop-opacity=\"0.5\"/></linearGradient>" +
        "<radialGradient id=\"r\"><stop offset=\"0\" stop-color=\"#FFFFFF\"/><stop offset=\"1\" stop-color=\"#FFD23F\"/></radialGradient></defs>" +
        "<g transform=\"rotate(10 32 32)\" opacity=\"0.9\"><rect x=\"4\" y=\"4\" width=\"56\" height=\"56\" rx=\"8\" fill=\"url(#g)\" stroke=\"#6B3FB0\" stroke-width=\"3\"/>" +
        "<circle cx=\"32\" cy=\"32\" r=\"12\" fill=\"url(#r)\"/><ellipse cx=\"20\" cy=\"18\" rx=\"8\" ry=\"4\" fill=\"#FFFFFF\" opacity=\"0.5\"/>" +
        "<path d=\"M10 50 Q32 30 54 50 L54 56 C40 60 24 60 10 56 Z\" fill=\"#2BB3A3\" stroke-linejoin=\"round\" stroke-linecap=\"round\"/>" +
        "<polygon points=\"32,6 36,14 28,14\" fill=\"#E0457B\"/><line x1=\"4\" y1=\"60\" x2=\"60\" y2=\"60\" stroke=\"#000000\"/></g></svg>";

    /// <summary>
    /// Rasterises the drawing stretched to <paramref name="width"/> x <paramref name="height"/>.
    /// Pixels are RGBA, 8 bits each, premultiplied by alpha (what BlendState.AlphaBlend expects).
    /// </summary>
    public static byte[] Rasterise(string svgText, int width, int height) => Rasterise(svgText, width, height, 0);

    /// <summary>
    /// As <see cref="Rasterise(string,int,int)"/>, inside a transparent border of <paramref name="border"/> pixels:
    /// the result is (width + 2 border) x (height + 2 border). Large pictures are drawn in bands in parallel.
    /// </summary>
    public static byte[] Rasterise(string svgText, int width, int height, int border)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(border);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("SVG has no drawable content");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            throw new InvalidDataException("SVG has no size");
        }

        var stride = (width + 2 * border) * 4;
        var pixels = new byte[stride * (height + 2 * border)];
        var bands = (long)width * height >= BandedFromPixels ? (height + BandRows - 1) / BandRows : 1;
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var origin = pin.AddrOfPinnedObject() + border * stride + border * 4;
            void DrawBand(int band)
            {
                var top = band * height / bands;
                var bottom = (band + 1) * height / bands;
                // Each band is its own bitmap over its rows of the shared buffer; the picture is only read.
                using var bitmap = new SKBitmap();
                bitmap.InstallPixels(new SKImageInfo(width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul), origin + top * stride, stride);
                using var canvas = new SKCanvas(bitmap);
                canvas.Translate(0, -top);
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPicture(picture);
                canvas.Flush();
            }
            if (bands == 1)
            {
                DrawBand(0);
            }
            else
            {
                Parallel.For(0, bands, DrawBand);
            }
        }
        finally
        {
            pin.Free();
        }
        return pixels;
    }

    /// <summary>True when every pixel inside the border is fully opaque.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> pixels, int width, int height, int border)
    {
        var stride = (width + 2 * border) * 4;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice((y + border) * stride + border * 4, width * 4);
            for (var i = 3; i < row.Length; i += 4)
            {
                if (row[i] != 255)
                {
                    return false;
                }
            }
        }
        return true;
    }
}
