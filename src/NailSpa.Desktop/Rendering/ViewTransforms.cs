using NailSpa.Platform;

namespace NailSpa.Desktop.Rendering;

/// <summary>
/// Maps the two layers of a frame into view pixels (origin top-left, y down): the world through the
/// orthographic camera, and the UI canvas (1920x1080 reference units, centre origin, y up).
/// Both agree with the engine's own <see cref="Engine.WorldToView"/> and <see cref="Engine.CanvasToView"/>,
/// so what the pointer hits is what is drawn.
/// </summary>
public static class ViewTransforms
{
    /// <summary>World units to view pixels: 2 x orthographic size of world height fills the view.</summary>
    public static Affine2 World(Vec3 camera, float orthographicSize, int viewWidth, int viewHeight)
    {
        var size = orthographicSize > 1e-6f ? orthographicSize : 1e-6f;
        var k = viewHeight / (2f * size);
        return new Affine2(k, 0, 0, -k, viewWidth / 2f - camera.x * k, viewHeight / 2f + camera.y * k);
    }

    /// <summary>Canvas units to view pixels.</summary>
    public static Affine2 Canvas(int viewWidth, int viewHeight)
    {
        var kx = viewWidth / NailSpa.Platform.Canvas.ReferenceWidth;
        var ky = viewHeight / NailSpa.Platform.Canvas.ReferenceHeight;
        return new Affine2(kx, 0, 0, -ky, viewWidth / 2f, viewHeight / 2f);
    }

    /// <summary>A canvas clip rectangle as a pixel rectangle of the view, cut to the view; null when nothing is left.</summary>
    public static (int X, int Y, int Width, int Height)? ClipToView(ClipRect clip, int viewWidth, int viewHeight)
    {
        var canvas = Canvas(viewWidth, viewHeight);
        var topLeft = canvas.Apply(new Vec2(clip.MinX, clip.MaxY));
        var bottomRight = canvas.Apply(new Vec2(clip.MaxX, clip.MinY));
        var x0 = Math.Clamp((int)MathF.Round(topLeft.x), 0, viewWidth);
        var y0 = Math.Clamp((int)MathF.Round(topLeft.y), 0, viewHeight);
        var x1 = Math.Clamp((int)MathF.Round(bottomRight.x), 0, viewWidth);
        var y1 = Math.Clamp((int)MathF.Round(bottomRight.y), 0, viewHeight);
        return x1 > x0 && y1 > y0 ? (x0, y0, x1 - x0, y1 - y0) : null;
    }
}
