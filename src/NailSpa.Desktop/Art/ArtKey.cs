using NailSpa.Game.Common;

namespace NailSpa.Desktop.Art;

/// <summary>
/// One rasterised version of a drawing: which art, at what size in sprite pixels,
/// re-tinted how, and at how many texture pixels per sprite pixel.
/// </summary>
public readonly record struct ArtKey(string Art, int PixelWidth, int PixelHeight, string Recolour, float Density)
{
    /// <summary>Texture size for this version (at least one pixel each way).</summary>
    public (int Width, int Height) TextureSize =>
        (Math.Max(1, (int)MathF.Round(PixelWidth * Density)), Math.Max(1, (int)MathF.Round(PixelHeight * Density)));

    /// <summary>The version of a sprite's picture made at <paramref name="density"/>.</summary>
    public static ArtKey Of(NailSpa.Platform.Sprite sprite, float density) =>
        new(ArtSource.Key(sprite.Art), sprite.PixelWidth, sprite.PixelHeight, RecolourKey(sprite.Recolour), density);

    /// <summary>Largest texture side made, well inside every GL driver's limit.</summary>
    public const int MaxTextureSide = 4096;

    /// <summary><see cref="TextureSize"/>, shrunk (keeping its shape) to fit <see cref="MaxTextureSide"/>.</summary>
    public (int Width, int Height) ClampedTextureSize
    {
        get
        {
            var (width, height) = TextureSize;
            var shrink = Math.Min(1f, (float)MaxTextureSide / Math.Max(width, height));
            return (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
        }
    }

    /// <summary>A stable text for a recolour map, so equal maps share one texture.</summary>
    public static string RecolourKey(IEnumerable<KeyValuePair<string, string>>? map)
    {
        if (map is null)
        {
            return "";
        }
        var pairs = map.Select(p => ArtLibrary.NormaliseColour(p.Key) + ">" + ArtLibrary.NormaliseColour(p.Value)).ToList();
        pairs.Sort(StringComparer.Ordinal);
        return string.Join(",", pairs);
    }
}
