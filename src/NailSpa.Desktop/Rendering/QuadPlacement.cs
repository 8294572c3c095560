using NailSpa.Platform;

namespace NailSpa.Desktop.Rendering;

/// <summary>
/// Where one textured quad lands in view pixels, in the terms SpriteBatch draws with:
/// the texture's top-left corner, a rotation and a (possibly negative) scale per texture pixel.
/// A transform that shears (a rotated child of an unevenly scaled parent) cannot be said that way;
/// it is then given as a full matrix from texture pixels to view pixels.
/// </summary>
public readonly record struct QuadPlacement(
    float X, float Y, float Rotation, float ScaleX, float ScaleY,
    int SourceWidth, int SourceHeight, bool Sheared, Affine2 TexelToView)
{
    private const float ShearTolerance = 1e-4f;

    /// <summary>
    /// Places a quad spanning ±width/2 × ±height/2 local units (y up) by <paramref name="localToView"/>,
    /// showing a texture of <paramref name="textureWidth"/> x <paramref name="textureHeight"/> pixels,
    /// filled from the left to <paramref name="fill"/> (0..1). Null when nothing would show.
    /// </summary>
    public static QuadPlacement? Place(Affine2 localToView, float width, float height, int textureWidth, int textureHeight, float fill)
    {
        fill = float.IsNaN(fill) ? 0f : Math.Clamp(fill, 0f, 1f);
        if (fill <= 0f || width == 0f || height == 0f || textureWidth < 1 || textureHeight < 1)
        {
            return null;
        }
        var sourceWidth = Math.Clamp((int)MathF.Round(textureWidth * fill), 1, textureWidth);

        // Texture pixel (u, v), v down, to local units: x = -w/2 + u * (w*fill/sourceWidth), y = h/2 - v * (h/textureHeight).
        var texelToLocal = new Affine2(width * fill / sourceWidth, 0, 0, -height / textureHeight, -width / 2f, height / 2f);
        var m = localToView.Then(texelToLocal);
        if (MathF.Abs(m.Determinant) < 1e-12f)
        {
            return null;
        }

        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M21 * m.M21);
        var angle = MathF.Atan2(m.M21, m.M11);
        var (sin, cos) = MathF.SinCos(angle);
        // The second column split into its part across the first (a true scale) and along it (shear).
        var sy = -m.M12 * sin + m.M22 * cos;
        var along = m.M12 * cos + m.M22 * sin;
        var sheared = MathF.Abs(along) > ShearTolerance * MathF.Max(MathF.Abs(sx), MathF.Abs(sy));
        return new QuadPlacement(m.Tx, m.Ty, angle, sx, sy, sourceWidth, textureHeight, sheared, m);
    }
}
