/*
 * Adds, subtracts and scales 2D pairs component by component; as a record struct it compares
 * components without the tolerance that Vec3 uses.
 */
namespace NailSpa.Platform;

/// <summary>A 2D point, size or offset.</summary>
public readonly record struct Vec2(float x, float y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);
    public static Vec2 operator *(Vec2 a, float s) => new(a.x * s, a.y * s);
    public override string ToString() => FormattableString.Invariant($"({x:0.###}, {y:0.###})");
}
