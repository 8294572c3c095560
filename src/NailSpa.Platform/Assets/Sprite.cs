namespace NailSpa.Platform;

/// <summary>
/// A picture: the name of its art, its size in pixels, and an optional recolouring
/// (colour strings of the art swapped for others). World sprites are drawn at
/// <see cref="PixelsPerUnit"/> pixels per world unit; UI images use pixels as canvas units.
/// </summary>
public sealed class Sprite
{
    public Sprite(string art, int pixelWidth, int pixelHeight, IReadOnlyDictionary<string, string>? recolour = null, float pixelsPerUnit = 100f)
    {
        Art = art;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Recolour = recolour;
        PixelsPerUnit = pixelsPerUnit;
        Key = recolour == null || recolour.Count == 0
            ? art
            : art + "|" + string.Join(",", recolour.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => kv.Key + ">" + kv.Value));
    }

    public string Art { get; }
    public int PixelWidth { get; }
    public int PixelHeight { get; }
    public IReadOnlyDictionary<string, string>? Recolour { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Identifies the finished picture (art plus recolouring), e.g. for texture caches.</summary>
    public string Key { get; }

    public Vec2 WorldSize => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    public Sprite Recoloured(IReadOnlyDictionary<string, string> map) => new(Art, PixelWidth, PixelHeight, map, PixelsPerUnit);

    public override string ToString() => Key;
}
