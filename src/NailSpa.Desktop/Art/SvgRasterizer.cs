using SkiaSharp;
using Svg.Skia;

namespace NailSpa.Desktop.Art;

/// <summary>Draws SVG text into premultiplied RGBA pixels of an exact size.</summary>
public static class SvgRasterizer
{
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
    public static byte[] Rasterise(string svgText, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("SVG has no drawable content");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            throw new InvalidDataException("SVG has no size");
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        return bitmap.GetPixelSpan().ToArray();
    }
}
