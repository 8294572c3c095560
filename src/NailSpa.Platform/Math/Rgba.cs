/*
 * Stores a colour as four floats and compares it with a small tolerance per channel, so rounding
 * differences do not make two colours unequal. The channels are stored as given, without clamping.
 */
namespace NailSpa.Platform;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0..1.</summary>
public struct Rgba : IEquatable<Rgba>
{
    public float r, g, b, a;

    public Rgba(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Rgba White => new(1, 1, 1, 1);
    public static Rgba Clear => new(1, 1, 1, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string hex)
    {
        var s = hex.TrimStart('#');
        // Reads two hex digits at index i as 0..255 and scales them: "#ff8000" gives r = 1, g =
        // 128/255 (about 0.502), b = 0.
        float C(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        // Six digits leave alpha at 1; fewer make Substring throw.
        return new Rgba(C(0), C(2), C(4), s.Length >= 8 ? C(6) : 1f);
    }

    public Rgba WithAlpha(float alpha) => new(r, g, b, alpha);

    public bool Equals(Rgba o) => MathF.Abs(r - o.r) < 1e-5f && MathF.Abs(g - o.g) < 1e-5f && MathF.Abs(b - o.b) < 1e-5f && MathF.Abs(a - o.a) < 1e-5f;
    public override bool Equals(object? obj) => obj is Rgba c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Rgba x, Rgba y) => x.Equals(y);
    public static bool operator !=(Rgba x, Rgba y) => !x.Equals(y);
    public override string ToString() => FormattableString.Invariant($"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}
