using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Desktop.Hosting;
using NailSpa.Platform;

namespace NailSpa.Desktop.Art;

/// <summary>
/// Turns sprites into GPU textures without ever stalling a frame. The first time a sprite is drawn
/// its picture is ordered from the <see cref="ArtBakery"/> (made on worker threads, or read from the disk
/// cache) and the sprite is simply not drawn until it arrives; <see cref="Update"/> uploads arrived
/// pictures once a frame, within a time budget and in the order they were asked for, so atlas pages
/// are laid out the same on every run. Pictures share big atlas pages, so a frame of many different
/// sprites still draws in few GPU calls; very large pictures get a texture of their own.
/// Pages no frame has drawn from for a while are released (their pictures are made again, from the
/// disk cache, if they come back), and a scene switch starts fresh pages, so memory follows what is shown.
/// After a density change (window resized) the old pictures stand in until the new ones are ready.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>
    /// Side of one atlas page; pictures larger than half of it get their own texture. Small enough that making
    /// a page (the driver touches all its memory) fits in a frame, and that a page kept for one picture wastes little.
    /// </summary>
    public const int PageSize = 1024;

    /// <summary>Empty pixels kept around each picture on a page.</summary>
    public const int Padding = ArtBakery.Border;

    /// <summary>A page (or a picture with a texture of its own) that no frame drew from for this many frames is released.</summary>
    public const int EvictAfterFrames = 180;

    /// <summary>Main-thread time a frame may spend uploading pictures.</summary>
    public static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(3);

    private const int EvictEveryFrames = 30;

    /// <summary>Pixels sent to the GPU in one go; a big picture goes up in several such bands.</summary>
    private const int UploadBandBytes = 256 * 1024;

    private readonly GraphicsDevice device;
    private readonly ArtBakery bakery;
    private readonly ILog log;
    private readonly Dictionary<ArtKey, Entry> entries = new();
    private Dictionary<Sprite, Entry> bySprite = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Sprite, Entry> previous = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Entry> uploadOrder = new();
    private readonly List<Page> pages = new();
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private long frame;

    /// <summary>Textures belong to the graphics device, which only the main thread may use.</summary>
    private readonly MainThreadOnly thread = new("the texture cache");

    public TextureCache(GraphicsDevice device, ArtBakery bakery, ILog log, float density)
    {
        this.device = device;
        this.bakery = bakery;
        this.log = log;
        Density = density;
    }

    public float Density { get; private set; }

    /// <summary>GPU textures in use: atlas pages plus pictures too large for a page.</summary>
    public int TextureCount => pages.Count;

    /// <summary>Bytes of texture memory in use.</summary>
    public long TextureBytes => pages.Sum(p => p.Bytes);

    /// <summary>Switches to a new density. Pictures already made stay drawable until the new ones arrive.</summary>
    public void SetDensity(float density)
    {
        thread.Check();
        if (density == Density)
        {
            return;
        }
        Density = density;
        foreach (var (sprite, entry) in bySprite)
        {
            if (entry.Image is not null)
            {
                previous[sprite] = entry;
            }
        }
        bySprite = new Dictionary<Sprite, Entry>(ReferenceEqualityComparer.Instance);
        StartFreshPages();
    }

    /// <summary>New pictures go on new pages from now on (a scene opened): the old pages go once nothing draws from them.</summary>
    public void StartFreshPages()
    {
        thread.Check();
        foreach (var page in pages)
        {
            page.Packer = null;
        }
    }

    /// <summary>The picture for a sprite, or null while it is being made; a missing or broken drawing gets a stand-in (said once).</summary>
    public ArtImage? Get(Sprite sprite)
    {
        thread.Check();
        Lookup(sprite, out var image);
        return image;
    }

    /// <summary>
    /// Orders every picture the frame draws; true when all of them can be drawn now
    /// (a missing or broken drawing counts as ready: it never will be).
    /// </summary>
    public bool Prepare(RenderFrame frame)
    {
        thread.Check();
        var ready = true;
        foreach (var mask in frame.Masks)
        {
            ready &= Lookup(mask.Sprite, out _);
        }
        ready &= Prepare(frame.UiBehind);
        ready &= Prepare(frame.World);
        ready &= Prepare(frame.Ui);
        return ready;
    }

    /// <summary>Once a frame: uploads arrived pictures within <paramref name="budget"/> and releases pages long unused.</summary>
    public void Update(TimeSpan budget)
    {
        thread.Check();
        frame++;
        Upload(budget);
        if (frame % EvictEveryFrames == 0)
        {
            Evict();
        }
    }

    /// <summary>
    /// Blocks until the frame's pictures are all uploaded, or the time is up; true when they are.
    /// Only for frames that may wait: the game's very first, and screenshots, which must not depend on timing.
    /// </summary>
    public bool WaitFor(RenderFrame frame, TimeSpan timeout) => WaitUntil(() => Prepare(frame), timeout);

    /// <summary>Waits, as <see cref="WaitFor(RenderFrame, TimeSpan)"/> does, for one picture drawn beside the frame (the host's own).</summary>
    public bool WaitFor(Sprite sprite, TimeSpan timeout) => WaitUntil(() => Lookup(sprite, out _), timeout);

    private bool WaitUntil(Func<bool> ready, TimeSpan timeout)
    {
        thread.Check();
        var clock = Stopwatch.StartNew();
        while (true)
        {
            Upload(TimeSpan.MaxValue);
            if (ready())
            {
                return true;
            }
            var left = timeout - clock.Elapsed;
            if (left <= TimeSpan.Zero)
            {
                return false;
            }
            bakery.WaitForArrival(left < TimeSpan.FromMilliseconds(50) ? left : TimeSpan.FromMilliseconds(50));
        }
    }

    public void Clear()
    {
        thread.Check();
        foreach (var page in pages)
        {
            page.Texture.Dispose();
        }
        pages.Clear();
        entries.Clear();
        bySprite.Clear();
        previous.Clear();
        uploadOrder.Clear();
    }

    public void Dispose() => Clear();

    private bool Prepare(List<SpriteDraw> draws)
    {
        var ready = true;
        foreach (var draw in draws)
        {
            if (draw.Sprite is { } sprite)
            {
                ready &= Lookup(sprite, out _);
            }
        }
        return ready;
    }

    /// <summary>Finds (or orders) the sprite's picture; true when it can be drawn now or never will be.</summary>
    private bool Lookup(Sprite sprite, out ArtImage? image)
    {
        if (!bySprite.TryGetValue(sprite, out var entry) || entry.Evicted)
        {
            entry = EntryFor(sprite);
            // Sprites are immutable; the same object always asks for the same picture.
            if (bySprite.Count > 4096)
            {
                bySprite.Clear();
            }
            bySprite[sprite] = entry;
        }
        if (entry.Image is { } ready)
        {
            entry.Page!.LastUsed = frame;
            image = ready;
            return true;
        }
        if (entry.Done)
        {
            image = null;
            return true;
        }
        if (previous.TryGetValue(sprite, out var old) && !old.Evicted && old.Image is { } stand)
        {
            old.Page!.LastUsed = frame;
            image = stand;
            return true;
        }
        image = null;
        return false;
    }

    private Entry EntryFor(Sprite sprite)
    {
        var key = ArtKey.Of(sprite, Density);
        if (entries.TryGetValue(key, out var known))
        {
            return known;
        }
        var entry = new Entry(key);
        entries[key] = entry;
        uploadOrder.Enqueue(entry);
        bakery.Order(new ArtOrder(key, sprite.Recolour));
        return entry;
    }

    private void Upload(TimeSpan budget)
    {
        while (bakery.TryTake(out var baked))
        {
            if (entries.TryGetValue(baked.Key, out var entry) && !entry.Done)
            {
                entry.Baked = baked;
            }
        }
        var started = Stopwatch.GetTimestamp();
        while (uploadOrder.TryPeek(out var next) && next.Baked is { } baked)
        {
            if (baked.Picture is { } picture)
            {
                next.Upload ??= Reserve(picture);
                // A page taking a picture is in use, even if nothing drawn lately comes from it: released now,
                // the picture would go up into a texture that is gone.
                next.Upload.Page.LastUsed = frame;
                if (!UploadRows(next.Upload, picture, started, budget))
                {
                    break; // the rest of this picture next frame
                }
                var (page, area) = (next.Upload.Page, next.Upload.Area);
                next.Page = page;
                next.Image = new ArtImage(page.Texture, new Rectangle(area.X + Padding, area.Y + Padding, area.Width - 2 * Padding, area.Height - 2 * Padding),
                    picture.Opaque, new Point(picture.OffsetX, picture.OffsetY), new Point(picture.FullWidth, picture.FullHeight));
                page.Entries.Add(next);
            }
            if (baked.Picture is null || baked.Problem is not null)
            {
                Report(next.Key.Art, baked.Problem ?? $"art: could not draw {next.Key.Art}");
            }
            uploadOrder.Dequeue();
            (next.Baked, next.Upload, next.Done) = (null, null, true);
            if (Stopwatch.GetElapsedTime(started) >= budget)
            {
                break;
            }
        }
        if (uploadOrder.Count == 0 && previous.Count > 0)
        {
            // Every picture of the new density is in: the stand-ins are no longer needed.
            previous.Clear();
        }
    }

    /// <summary>Where a picture goes, with its transparent border: a page with room, or a texture of its own.</summary>
    private Uploading Reserve(BakedPixels picture)
    {
        var width = picture.Width - 2 * Padding;
        var height = picture.Height - 2 * Padding;
        if (Math.Max(width, height) > PageSize / 2)
        {
            var own = AddPage(new Texture2D(device, picture.Width, picture.Height, false, SurfaceFormat.Color), packer: null);
            return new Uploading(own, new Rectangle(0, 0, picture.Width, picture.Height));
        }
        foreach (var page in pages)
        {
            if (page.Packer?.TryAdd(width, height) is { } spot)
            {
                return new Uploading(page, new Rectangle(spot.X - Padding, spot.Y - Padding, picture.Width, picture.Height));
            }
        }
        // A fresh page is not filled first: every picture brings its own empty border.
        var fresh = AddPage(new Texture2D(device, PageSize, PageSize, false, SurfaceFormat.Color), new ShelfPacker(PageSize, Padding));
        var (x, y) = fresh.Packer!.TryAdd(width, height)!.Value;
        return new Uploading(fresh, new Rectangle(x - Padding, y - Padding, picture.Width, picture.Height));
    }

    /// <summary>
    /// Uploads the picture's rows a band at a time, so one big picture spreads over a few frames instead of
    /// stalling one; true when all its rows are in.
    /// </summary>
    private static bool UploadRows(Uploading upload, BakedPixels picture, long started, TimeSpan budget)
    {
        var stride = picture.Width * 4;
        var bandRows = Math.Max(1, UploadBandBytes / stride);
        var area = upload.Area;
        while (upload.RowsDone < picture.Height)
        {
            if (upload.RowsDone > 0 && Stopwatch.GetElapsedTime(started) >= budget)
            {
                return false;
            }
            var rows = Math.Min(bandRows, picture.Height - upload.RowsDone);
            upload.Page.Texture.SetData(0, new Rectangle(area.X, area.Y + upload.RowsDone, area.Width, rows), picture.Pixels, upload.RowsDone * stride, rows * stride);
            upload.RowsDone += rows;
        }
        return true;
    }

    private Page AddPage(Texture2D texture, ShelfPacker? packer)
    {
        var page = new Page(texture, (long)texture.Width * texture.Height * 4) { Packer = packer, LastUsed = frame };
        pages.Add(page);
        return page;
    }

    private void Evict()
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            if (frame - page.LastUsed <= EvictAfterFrames)
            {
                continue;
            }
            foreach (var entry in page.Entries)
            {
                entry.Evicted = true;
                entry.Image = null;
                if (entries.TryGetValue(entry.Key, out var current) && current == entry)
                {
                    entries.Remove(entry.Key);
                }
            }
            page.Texture.Dispose();
            pages.RemoveAt(i);
        }
    }

    private void Report(string art, string line)
    {
        if (reported.Add(art))
        {
            log.Write(line);
        }
    }

    private sealed class Entry(ArtKey key)
    {
        public ArtKey Key { get; } = key;
        public ArtImage? Image { get; set; }
        public Page? Page { get; set; }
        public BakedArt? Baked { get; set; }

        /// <summary>Where its pixels are going while they are uploaded, a band of rows at a time.</summary>
        public Uploading? Upload { get; set; }

        /// <summary>Uploaded, or found broken: nothing more will come.</summary>
        public bool Done { get; set; }

        /// <summary>Its page was released; the sprite orders its picture again.</summary>
        public bool Evicted { get; set; }
    }

    private sealed class Uploading(Page page, Rectangle area)
    {
        public Page Page { get; } = page;

        /// <summary>The picture's whole buffer, border included, on the texture.</summary>
        public Rectangle Area { get; } = area;

        public int RowsDone { get; set; }
    }

    private sealed class Page(Texture2D texture, long bytes)
    {
        public Texture2D Texture { get; } = texture;
        public long Bytes { get; } = bytes;

        /// <summary>Where new pictures go on this page; null once it takes no more.</summary>
        public ShelfPacker? Packer { get; set; }

        public long LastUsed { get; set; }
        public List<Entry> Entries { get; } = new();
    }
}
