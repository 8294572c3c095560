using System.Globalization;

namespace NailSpa.Game.NailArt.Art;

/// <summary>Colour arithmetic on "#rrggbb" strings, and a small repeatable random source for scattered dots.</summary>
internal static class NailColours
{
    public static (int r, int g, int b) Rgb(string hex)
    {
        var s = hex.TrimStart('#');
        return (Convert.ToInt32(s[..2], 16), Convert.ToInt32(s[2..4], 16), Convert.ToInt32(s[4..6], 16));
    }

    public static string Hex(int r, int g, int b) =>
        "#" + Math.Clamp(r, 0, 255).ToString("x2", CultureInfo.InvariantCulture) + Math.Clamp(g, 0, 255).ToString("x2", CultureInfo.InvariantCulture)
        + Math.Clamp(b, 0, 255).ToString("x2", CultureInfo.InvariantCulture);

    /// <summary>Mixes the colour toward white (amount &gt; 0) or black (amount &lt; 0).</summary>
    public static string Shade(string hex, float amount)
    {
        var (r, g, b) = Rgb(hex);
        int Mix(int c) => (int)MathF.Round(amount >= 0 ? c + (255 - c) * amount : c * (1 + amount));
        return Hex(Mix(r), Mix(g), Mix(b));
    }
}

/// <summary>A repeatable pseudo-random sequence (xorshift), seeded by a drawing's numbers: the same drawing scatters the same way every time.</summary>
internal struct NailRandom
{
    private uint state;

    public NailRandom(int a, int b = 0, int c = 0)
    {
        state = (uint)(a * 73856093 ^ b * 19349663 ^ c * 83492791) | 1u;
        for (int i = 0; i < 4; i++) Next();
    }

    private uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float Range(float min, float max) => min + (Next() % 10000) / 10000f * (max - min);

    public int Pick(int count) => (int)(Next() % (uint)count);
}
