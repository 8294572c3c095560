using NailSpa.Platform;

namespace NailSpa.Desktop.Rendering;

/// <summary>An axis-aligned box in view pixels.</summary>
public readonly record struct PixelBounds(float MinX, float MinY, float MaxX, float MaxY)
{
    /// <summary>The box around a quad of ±width/2 × ±height/2 local units placed by the transform.</summary>
    public static PixelBounds OfQuad(Affine2 localToView, float width, float height)
    {
        var hx = width / 2f;
        var hy = height / 2f;
        // Half extents of the placed quad along x and y: |M| applied to the half size.
        var ex = MathF.Abs(localToView.M11) * hx + MathF.Abs(localToView.M12) * hy;
        var ey = MathF.Abs(localToView.M21) * hx + MathF.Abs(localToView.M22) * hy;
        return new PixelBounds(localToView.Tx - ex, localToView.Ty - ey, localToView.Tx + ex, localToView.Ty + ey);
    }

    public bool Overlaps(PixelBounds other) =>
        MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;
}
