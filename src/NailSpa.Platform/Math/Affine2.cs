namespace NailSpa.Platform;

/// <summary>
/// A 2D affine transform: (x, y) maps to (M11·x + M12·y + Tx, M21·x + M22·y + Ty).
/// Used for world placement of nodes (z is carried separately).
/// </summary>
public readonly record struct Affine2(float M11, float M12, float M21, float M22, float Tx, float Ty)
{
    public static readonly Affine2 Identity = new(1, 0, 0, 1, 0, 0);

    public static Affine2 FromTrs(float x, float y, float degrees, float sx, float sy)
    {
        float rad = degrees * (MathF.PI / 180f);
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        return new Affine2(c * sx, -s * sy, s * sx, c * sy, x, y);
    }

    /// <summary>Applies <paramref name="inner"/> first, then this.</summary>
    public Affine2 Then(Affine2 inner) => new(
        M11 * inner.M11 + M12 * inner.M21,
        M11 * inner.M12 + M12 * inner.M22,
        M21 * inner.M11 + M22 * inner.M21,
        M21 * inner.M12 + M22 * inner.M22,
        M11 * inner.Tx + M12 * inner.Ty + Tx,
        M21 * inner.Tx + M22 * inner.Ty + Ty);

    public Vec2 Apply(Vec2 p) => new(M11 * p.x + M12 * p.y + Tx, M21 * p.x + M22 * p.y + Ty);
    public Vec2 ApplyVector(Vec2 v) => new(M11 * v.x + M12 * v.y, M21 * v.x + M22 * v.y);

    public float Determinant => M11 * M22 - M12 * M21;

    public Affine2 Inverse()
    {
        float det = Determinant;
        if (MathF.Abs(det) < 1e-12f) return new Affine2(0, 0, 0, 0, 0, 0);
        float i11 = M22 / det, i12 = -M12 / det, i21 = -M21 / det, i22 = M11 / det;
        return new Affine2(i11, i12, i21, i22, -(i11 * Tx + i12 * Ty), -(i21 * Tx + i22 * Ty));
    }
}
