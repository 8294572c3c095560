/*
 * Provides immutable 3D arithmetic in which each operation returns a new value. Equality, Distance
 * and MoveTowards all rest on Magnitude, so they measure straight-line length and not single
 * components.
 */
namespace NailSpa.Platform;

/// <summary>A point or direction in 3D; equality is approximate, like a game engine's (difference below 1e-5).</summary>
public readonly struct Vec3 : IEquatable<Vec3>
{
    public readonly float x, y, z;

    public Vec3(float x, float y, float z = 0f)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public static readonly Vec3 Zero = new(0, 0, 0);
    public static readonly Vec3 One = new(1, 1, 1);

    public float Magnitude => MathF.Sqrt(x * x + y * y + z * z);

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vec3 operator -(Vec3 a) => new(-a.x, -a.y, -a.z);
    public static Vec3 operator *(Vec3 a, float s) => new(a.x * s, a.y * s, a.z * s);
    public static Vec3 operator *(float s, Vec3 a) => new(a.x * s, a.y * s, a.z * s);
    public static Vec3 operator /(Vec3 a, float s) => new(a.x / s, a.y / s, a.z / s);

    public static Vec3 Scale(Vec3 a, Vec3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b, and 1.5 goes past b by half the distance.
    /// </summary>
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);

    /// <summary>Moves from <paramref name="current"/> toward <paramref name="target"/> by at most <paramref name="maxDelta"/>, landing exactly on the target.</summary>
    public static Vec3 MoveTowards(Vec3 current, Vec3 target, float maxDelta)
    {
        var d = target - current;
        float dist = d.Magnitude;
        // The zero test also covers a negative maxDelta, where the division below would otherwise
        // be 0/0. From (0, 0, 0) towards (3, 4, 0) with maxDelta 2, dist is 5 and the result is
        // (1.2, 1.6, 0).
        if (dist <= maxDelta || dist == 0f) return target;
        return current + d / dist * maxDelta;
    }

    public static float Distance(Vec3 a, Vec3 b) => (a - b).Magnitude;

    /// <summary>
    /// The tolerance applies to the distance, so equality does not chain: a may equal b and b equal
    /// c while a and c differ.
    /// </summary>
    public static bool operator ==(Vec3 a, Vec3 b) => (a - b).Magnitude < 1e-5f;
    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);
    public bool Equals(Vec3 other) => this == other;
    public override bool Equals(object? obj) => obj is Vec3 v && this == v;
    public override int GetHashCode() => HashCode.Combine(MathF.Round(x, 4), MathF.Round(y, 4), MathF.Round(z, 4));
    public override string ToString() => FormattableString.Invariant($"({x:0.###}, {y:0.###}, {z:0.###})");
}
