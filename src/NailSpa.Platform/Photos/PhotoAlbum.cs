using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace NailSpa.Platform;

/// <summary>One kept photo: its name (the time it was taken), its file and its thumbnail's (null when it has none).</summary>
public sealed record Photo(string Id, string? Path, string? ThumbPath, long Bytes);

/// <summary>
/// The child's photos, newest first. Each is a PNG file in the album's folder (the data folder's "photos"), named by
/// the time it was taken, with a thumbnail of a quarter its size in "thumbs". Pictures are encoded and written on a
/// worker thread, each to a temporary file that is then renamed, so a photo is either whole or not there at all.
/// A file in the folder that is damaged or not one of the album's photos is skipped with one log line. The album
/// never removes a photo by itself; past <see cref="FullBytes"/> it is full and takes no more.
/// With no folder the photos are only counted, in memory.
/// </summary>
public sealed partial class PhotoAlbum : IDisposable
{
    public const int PhotoWidth = 1280, PhotoHeight = 720;
    /// <summary>How many times smaller a thumbnail is each way (320×180).</summary>
    public const int ThumbShrink = 4;
    public const string ThumbFolder = "thumbs";
    public const string TempEnding = ".part";
    /// <summary>The folder under the data folder that holds the photos.</summary>
    public const string FolderName = "photos";

    /// <summary>Art names starting with this name a photo file rather than a drawing (the host reads the PNG).</summary>
    public const string ArtPrefix = "photo:";

    private readonly ILog log;
    private readonly List<Photo> photos = new();
    private readonly object gate = new();
    private readonly BlockingCollection<(PhotoPixels Pixels, DateTime Taken)> queue = new();
    private Thread? worker;
    private long bytes;
    private int waiting;
    private int version;

    public PhotoAlbum(string? folder, ILog log)
    {
        Folder = folder;
        this.log = log;
        if (folder != null) Read(folder);
    }

    /// <summary>Where the photos are kept, or null for an album kept in memory.</summary>
    public string? Folder { get; }

    /// <summary>How many bytes of photos make the album full (500 MiB).</summary>
    public long FullBytes { get; set; } = 500L * 1024 * 1024;

    /// <summary>The photos, newest first.</summary>
    public IReadOnlyList<Photo> Photos
    {
        get { lock (gate) return photos.ToArray(); }
    }

    public int Count
    {
        get { lock (gate) return photos.Count; }
    }

    /// <summary>Bytes the photos and their thumbnails take.</summary>
    public long Bytes
    {
        get { lock (gate) return bytes; }
    }

    public bool IsFull => Bytes >= FullBytes;

    /// <summary>Bumped whenever a photo comes or goes, so a screen showing the album knows to look again.</summary>
    public int Version => Volatile.Read(ref version);

    /// <summary>Keeps a photo: encoded and written on the album's worker; it is listed once it is whole on disk. False when the album is full.</summary>
    public bool Add(PhotoPixels pixels, DateTime taken)
    {
        if (IsFull) return false;
        Interlocked.Increment(ref waiting);
        if (Folder == null)
        {
            Keep(pixels, taken);
            Interlocked.Decrement(ref waiting);
            return true;
        }
        lock (gate)
        {
            worker ??= StartWorker();
        }
        queue.Add((pixels, taken));
        return true;
    }

    /// <summary>The photo as a picture to show at its full size.</summary>
    public static Sprite Picture(Photo photo) => new(ArtPrefix + photo.Path, PhotoWidth, PhotoHeight);

    /// <summary>The photo's thumbnail as a picture (the photo itself, shrunk, when its thumbnail is lost).</summary>
    public static Sprite Thumbnail(Photo photo) => new(ArtPrefix + (photo.ThumbPath ?? photo.Path), PhotoWidth / ThumbShrink, PhotoHeight / ThumbShrink);

    /// <summary>Waits until every photo handed over is kept (tests, and the end of the game).</summary>
    public bool Flush(TimeSpan? timeout = null)
    {
        var until = DateTime.UtcNow + (timeout ?? TimeSpan.FromSeconds(20));
        while (Volatile.Read(ref waiting) > 0)
        {
            if (DateTime.UtcNow > until) return false;
            Thread.Sleep(5);
        }
        return true;
    }

    /// <summary>Removes a photo and its thumbnail (only ever asked for by a grown-up).</summary>
    public bool Delete(Photo photo)
    {
        try
        {
            if (photo.Path != null) File.Delete(photo.Path);
            if (photo.ThumbPath != null) File.Delete(photo.ThumbPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"photos: could not delete {photo.Id}: {e.Message}");
            return false;
        }
        lock (gate)
        {
            if (photos.RemoveAll(p => p.Id == photo.Id) == 0) return false;
            bytes -= photo.Bytes;
        }
        Interlocked.Increment(ref version);
        log.Write($"photos: deleted {photo.Id}");
        return true;
    }

    /// <summary>
    /// Copies every photo into <paramref name="destination"/> (made if need be); one already there is left as it is.
    /// Returns how many were copied, or -1 when the folder could not be used (said in the log).
    /// </summary>
    public int CopyAll(string destination)
    {
        int copied = 0;
        try
        {
            Directory.CreateDirectory(destination);
            foreach (var photo in Photos)
            {
                if (photo.Path == null) continue;
                var to = System.IO.Path.Combine(destination, "nailspa-" + photo.Id + ".png");
                if (File.Exists(to)) continue;
                var temp = to + TempEnding;
                File.Copy(photo.Path, temp, overwrite: true);
                File.Move(temp, to);
                copied++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Write($"photos: could not copy the photos to {destination}: {e.Message}");
            return -1;
        }
        log.Write($"photos: copied {copied} photos to {destination}");
        return copied;
    }

    /// <summary>The user's pictures folder: XDG_PICTURES_DIR, else the one named in user-dirs.dirs, else ~/Pictures.</summary>
    public static string PicturesFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (Environment.GetEnvironmentVariable("XDG_PICTURES_DIR") is { Length: > 0 } set) return set;
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } c ? c : System.IO.Path.Combine(home, ".config");
        try
        {
            var dirs = System.IO.Path.Combine(config, "user-dirs.dirs");
            if (File.Exists(dirs))
            {
                foreach (var line in File.ReadLines(dirs))
                {
                    var m = PicturesLine().Match(line);
                    if (m.Success) return m.Groups[1].Value.Replace("$HOME", home, StringComparison.Ordinal);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable: the usual place will do.
        }
        return System.IO.Path.Combine(home, "Pictures");
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        worker?.Join(TimeSpan.FromSeconds(10));
    }

    // ------------------------------------------------------------------ reading the folder

    private void Read(string folder)
    {
        string[] files;
        try
        {
            if (!Directory.Exists(folder)) return;
            files = Directory.GetFiles(folder);
            // A thumbnail the game was stopped while writing: made again never, the photo shows in its place.
            if (Directory.Exists(System.IO.Path.Combine(folder, ThumbFolder)))
                foreach (var unfinished in Directory.GetFiles(System.IO.Path.Combine(folder, ThumbFolder), "*" + TempEnding)) TryDelete(unfinished);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"photos: the album folder {folder} cannot be read: {e.Message}");
            return;
        }
        foreach (var file in files)
        {
            var name = System.IO.Path.GetFileName(file);
            if (name.EndsWith(TempEnding, StringComparison.Ordinal))
            {
                // A photo the game was stopped while writing: never finished, never listed.
                TryDelete(file);
                continue;
            }
            var id = System.IO.Path.GetFileNameWithoutExtension(name);
            if (!PhotoName().IsMatch(name))
            {
                log.Write($"photos: skipped {name}: not one of the album's photos");
                continue;
            }
            if (PngFile.ReadWhole(file) == null)
            {
                log.Write($"photos: skipped {name}: the picture is damaged");
                continue;
            }
            var thumb = ThumbOf(folder, id);
            var hasThumb = PngFile.ReadWhole(thumb) != null;
            photos.Add(new Photo(id, file, hasThumb ? thumb : null, Length(file) + (hasThumb ? Length(thumb) : 0)));
        }
        photos.Sort((a, b) => string.CompareOrdinal(b.Id, a.Id));
        bytes = photos.Sum(p => p.Bytes);
    }

    private static string ThumbOf(string folder, string id) => System.IO.Path.Combine(folder, ThumbFolder, id + ".png");

    private static long Length(string file)
    {
        try
        {
            return new FileInfo(file).Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    // ------------------------------------------------------------------ keeping new photos

    private Thread StartWorker()
    {
        var t = new Thread(() =>
        {
            foreach (var (pixels, taken) in queue.GetConsumingEnumerable())
            {
                try
                {
                    Keep(pixels, taken);
                }
                catch (Exception e)
                {
                    log.Write($"photos: a photo could not be kept: {e.GetType().Name}: {e.Message}");
                }
                finally
                {
                    Interlocked.Decrement(ref waiting);
                }
            }
        }) { IsBackground = true, Name = "photos", Priority = ThreadPriority.BelowNormal };
        t.Start();
        return t;
    }

    private void Keep(PhotoPixels pixels, DateTime taken)
    {
        var id = NewId(taken);
        if (Folder == null)
        {
            Listed(new Photo(id, null, null, 0));
            return;
        }
        try
        {
            Directory.CreateDirectory(System.IO.Path.Combine(Folder, ThumbFolder));
            var path = System.IO.Path.Combine(Folder, id + ".png");
            // Encoding is done in bands with a short rest between them, so it never crowds the frames being drawn.
            long bytes = Write(path, PngFile.Encode(pixels, Rest));
            var thumb = ThumbOf(Folder, id);
            bytes += Write(thumb, PngFile.Encode(pixels.Shrunk(ThumbShrink), Rest));
            Listed(new Photo(id, path, thumb, bytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"photos: could not keep a photo in {Folder}: {e.Message}");
        }
    }

    private static void Rest() => Thread.Sleep(1);

    private void Listed(Photo photo)
    {
        lock (gate)
        {
            photos.Insert(0, photo);
            bytes += photo.Bytes;
        }
        Interlocked.Increment(ref version);
    }

    /// <summary>Writes the whole file under a temporary name, then gives it its own: readers see all of it or nothing.</summary>
    private static long Write(string path, byte[] bytes)
    {
        var temp = path + TempEnding;
        try
        {
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return bytes.Length;
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>The photo's name from when it was taken (UTC), so names sort by time; a second one in the same millisecond gets a number.</summary>
    private string NewId(DateTime taken)
    {
        var stem = taken.ToUniversalTime().ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        lock (gate)
        {
            var id = stem;
            for (int n = 2; photos.Any(p => p.Id == id) || (Folder != null && File.Exists(System.IO.Path.Combine(Folder, id + ".png"))); n++)
                id = stem + "-" + n.ToString("D3", CultureInfo.InvariantCulture);
            return id;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for next time.
        }
    }

    [GeneratedRegex(@"^\d{8}-\d{6}-\d{3}(-\d{3})?\.png$")]
    private static partial Regex PhotoName();

    [GeneratedRegex(@"^\s*XDG_PICTURES_DIR\s*=\s*""([^""]+)""")]
    private static partial Regex PicturesLine();
}
