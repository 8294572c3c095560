using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Platform;

namespace NailSpa.Desktop.Art;

/// <summary>
/// Turns sprites into GPU textures on first use: the SVG is recoloured, rasterised at the
/// current density and uploaded once per (art, size, recolour, density). Pictures share big
/// atlas pages, so a frame of many different sprites still draws in few GPU calls; very large
/// pictures get a texture of their own. A density change (window resized) drops everything;
/// pictures are rebuilt lazily, or up front via <see cref="Preload"/>.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Largest texture side we create, well inside every GL driver's limit.</summary>
    public const int MaxTextureSide = 4096;

    /// <summary>Side of one atlas page; pictures larger than half of it get their own texture.</summary>
    public const int PageSize = 2048;

    /// <summary>Empty pixels kept around each picture on a page.</summary>
    public const int Padding = 2;

    private readonly GraphicsDevice device;
    private readonly ArtSource art;
    private readonly ILog log;
    private readonly Dictionary<ArtKey, ArtImage?> images = new();
    private readonly Dictionary<Sprite, (float Density, ArtImage? Image)> bySprite = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Texture2D Texture, ShelfPacker Packer)> pages = new();
    private readonly List<Texture2D> ownTextures = new();
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public TextureCache(GraphicsDevice device, ArtSource art, ILog log, float density)
    {
        this.device = device;
        this.art = art;
        this.log = log;
        Density = density;
    }

    public float Density { get; private set; }

    /// <summary>Pictures made so far at this density.</summary>
    public int Count => images.Count;

    /// <summary>GPU textures in use: atlas pages plus pictures too large for a page.</summary>
    public int TextureCount => pages.Count + ownTextures.Count;

    /// <summary>Switches to a new density; textures made for the old one are released.</summary>
    public void SetDensity(float density)
    {
        if (density == Density)
        {
            return;
        }
        Density = density;
        Clear();
    }

    /// <summary>The picture for a sprite, or null when its art is missing or broken (logged once).</summary>
    public ArtImage? Get(Sprite sprite)
    {
        if (bySprite.TryGetValue(sprite, out var known) && known.Density == Density)
        {
            return known.Image;
        }
        var key = KeyOf(sprite);
        if (!images.TryGetValue(key, out var image))
        {
            image = Upload(key, Rasterise(key, art.Find(key.Art), sprite.Recolour));
            images[key] = image;
        }
        // Sprites are immutable; the same object always asks for the same picture.
        if (bySprite.Count > 4096)
        {
            bySprite.Clear();
        }
        bySprite[sprite] = (Density, image);
        return image;
    }

    /// <summary>
    /// Rasterises the given sprites now, e.g. while a scene loads, so the first frame does not stall.
    /// The drawings are rasterised side by side on worker threads; uploading stays on this thread,
    /// in the sprites' order, so atlas pages are laid out the same on every run.
    /// </summary>
    public void Preload(IEnumerable<Sprite> sprites)
    {
        var list = sprites.ToList();
        var todo = new List<(ArtKey Key, Sprite Sprite, string? Svg)>();
        var seen = new HashSet<ArtKey>();
        foreach (var sprite in list)
        {
            var key = KeyOf(sprite);
            if (!images.ContainsKey(key) && seen.Add(key))
            {
                todo.Add((key, sprite, art.Find(key.Art)));
            }
        }
        var rasters = new Raster[todo.Count];
        Parallel.For(0, todo.Count, i => rasters[i] = Rasterise(todo[i].Key, todo[i].Svg, todo[i].Sprite.Recolour));
        for (var i = 0; i < todo.Count; i++)
        {
            images[todo[i].Key] = Upload(todo[i].Key, rasters[i]);
        }
        foreach (var sprite in list)
        {
            Get(sprite);
        }
    }

    public void Clear()
    {
        foreach (var (texture, _) in pages)
        {
            texture.Dispose();
        }
        foreach (var texture in ownTextures)
        {
            texture.Dispose();
        }
        pages.Clear();
        ownTextures.Clear();
        images.Clear();
        bySprite.Clear();
    }

    public void Dispose() => Clear();

    private ArtKey KeyOf(Sprite sprite) =>
        new(ArtSource.Key(sprite.Art), sprite.PixelWidth, sprite.PixelHeight, ArtKey.RecolourKey(sprite.Recolour), Density);

    /// <summary>A drawing's pixels, or why there are none. Touches no shared state, so it may run on any thread.</summary>
    private readonly record struct Raster(byte[]? Pixels, int Width, int Height, string? Problem);

    private static Raster Rasterise(ArtKey key, string? svg, IReadOnlyDictionary<string, string>? recolour)
    {
        if (svg is null)
        {
            return new Raster(null, 0, 0, $"art: no drawing named {key.Art}");
        }
        if (recolour is { Count: > 0 })
        {
            svg = SvgRecolour.Apply(svg, recolour);
        }
        var (width, height) = key.TextureSize;
        var shrink = Math.Min(1f, (float)MaxTextureSide / Math.Max(width, height));
        width = Math.Max(1, (int)(width * shrink));
        height = Math.Max(1, (int)(height * shrink));
        try
        {
            return new Raster(SvgRasterizer.Rasterise(svg, width, height), width, height, null);
        }
        catch (Exception e) when (e is InvalidDataException or System.Xml.XmlException or FormatException or ArgumentException)
        {
            return new Raster(null, 0, 0, $"art: could not draw {key.Art}: {e.Message}");
        }
    }

    private ArtImage? Upload(ArtKey key, Raster raster)
    {
        if (raster.Pixels is not { } pixels)
        {
            Report(key.Art, raster.Problem ?? $"art: could not draw {key.Art}");
            return null;
        }
        return Upload(pixels, raster.Width, raster.Height);
    }

    private ArtImage Upload(byte[] pixels, int width, int height)
    {
        if (Math.Max(width, height) <= PageSize / 2)
        {
            foreach (var (page, packer) in pages)
            {
                if (packer.TryAdd(width, height) is { } spot)
                {
                    return Put(page, spot, pixels, width, height);
                }
            }
            var fresh = new Texture2D(device, PageSize, PageSize, false, SurfaceFormat.Color);
            fresh.SetData(new byte[PageSize * PageSize * 4]);
            var freshPacker = new ShelfPacker(PageSize, Padding);
            pages.Add((fresh, freshPacker));
            return Put(fresh, freshPacker.TryAdd(width, height)!.Value, pixels, width, height);
        }
        var own = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        own.SetData(pixels);
        ownTextures.Add(own);
        return new ArtImage(own, new Rectangle(0, 0, width, height));
    }

    private static ArtImage Put(Texture2D page, (int X, int Y) spot, byte[] pixels, int width, int height)
    {
        var area = new Rectangle(spot.X, spot.Y, width, height);
        page.SetData(0, area, pixels, 0, pixels.Length);
        return new ArtImage(page, area);
    }

    private void Report(string art, string line)
    {
        if (reported.Add(art))
        {
            log.Write(line);
        }
    }
}
