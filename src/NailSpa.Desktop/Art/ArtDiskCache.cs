using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace NailSpa.Desktop.Art;

/// <summary>
/// Rasterised pictures kept on disk between runs, so a second start or a second visit draws from
/// here instead of rasterising again. One file per picture, named by a hash of everything that
/// decides its pixels: the drawing's text, its recolouring, its size and density, and this format.
/// Files are written whole to a temporary name and renamed into place, and checked when read
/// (header, size, zlib's own checksum): a damaged or half-written file is deleted and the picture
/// made again. The cache is a convenience: any failure to read or write it is silent.
/// Safe to use from several threads at once.
/// </summary>
public sealed class ArtDiskCache
{
    /// <summary>Bumped whenever the file layout or the way pictures are drawn changes.</summary>
    public const int FormatVersion = 2;

    /// <summary>When the folder grows past this, the pictures written longest ago are removed.</summary>
    public const long MaxBytes = 512L * 1024 * 1024;

    private const uint Magic = 0x4E534131; // "NSA1"
    private const int HeaderBytes = 10 * 4;
    private const int OpaqueFlag = 1;

    /// <param name="folder">Where pictures are kept, or null for nowhere.</param>
    /// <param name="shipped">A folder of pictures made when the game was built, only ever read (see <see cref="ShippedFolder"/>).</param>
    public ArtDiskCache(string? folder, string? shipped = null)
    {
        Folder = folder;
        Shipped = shipped;
    }

    /// <summary>The folder, or null when pictures are not kept (nowhere to write).</summary>
    public string? Folder { get; }

    /// <summary>The read-only folder of pictures shipped with the game, or null.</summary>
    public string? Shipped { get; }

    /// <summary>Where the pictures made when the game was built lie: "pictures" beside the program.</summary>
    public static string ShippedFolder() => Path.Combine(AppContext.BaseDirectory, "pictures");

    /// <summary>The user's cache folder (XDG cache home), "nailspa/art".</summary>
    public static string? DefaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "nailspa", "art");
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".cache", "nailspa", "art");
    }

    /// <summary>The file name for one picture: a hash of the drawing's text and of how it is drawn.</summary>
    public static string NameOf(string svg, ArtKey key, int border)
    {
        var recipe = FormattableString.Invariant($"{FormatVersion}|{key.Recolour}|{key.PixelWidth}x{key.PixelHeight}|{key.Density:R}|{border}|");
        var (a, b) = ContentHash.OfUtf8(recipe, svg);
        return $"{a:x16}{b:x16}.px";
    }

    /// <summary>True when the folder holds pictures already (so this is not the game's first start here).</summary>
    public bool HasPictures()
    {
        try
        {
            return Folder is not null && Directory.Exists(Folder) && Directory.EnumerateFiles(Folder, "*.px").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>True when a picture of this name is kept (not checked: reading it may still find it damaged).</summary>
    public bool Has(string name) =>
        (Folder is not null && File.Exists(Path.Combine(Folder, name))) || (Shipped is not null && File.Exists(Path.Combine(Shipped, name)));

    public BakedPixels? TryRead(string name) =>
        (Folder is null ? null : Read(Path.Combine(Folder, name), deleteDamaged: true))
        ?? (Shipped is null ? null : Read(Path.Combine(Shipped, name), deleteDamaged: false));

    private static BakedPixels? Read(string path, bool deleteDamaged)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            Span<byte> header = stackalloc byte[HeaderBytes];
            file.ReadExactly(header);
            var width = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            var height = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            var flags = BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
            var length = BinaryPrimitives.ReadInt32LittleEndian(header[20..]);
            var (offsetX, offsetY) = (BinaryPrimitives.ReadInt32LittleEndian(header[24..]), BinaryPrimitives.ReadInt32LittleEndian(header[28..]));
            var (fullWidth, fullHeight) = (BinaryPrimitives.ReadInt32LittleEndian(header[32..]), BinaryPrimitives.ReadInt32LittleEndian(header[36..]));
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion
                || width < 1 || height < 1 || (long)width * height * 4 != length
                || offsetX < 0 || offsetY < 0 || fullWidth < 1 || fullHeight < 1)
            {
                throw new InvalidDataException("not a picture of this version");
            }
            var pixels = new byte[length];
            using (var unzip = new ZLibStream(file, CompressionMode.Decompress))
            {
                unzip.ReadExactly(pixels);
                if (unzip.ReadByte() != -1)
                {
                    throw new InvalidDataException("more pixels than the header says");
                }
            }
            return new BakedPixels(pixels, width, height, (flags & OpaqueFlag) != 0, offsetX, offsetY, fullWidth, fullHeight);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            if (deleteDamaged)
            {
                TryDelete(path);
            }
            return null;
        }
    }

    public void Write(string name, BakedPixels picture)
    {
        if (Folder is null)
        {
            return;
        }
        var path = Path.Combine(Folder, name);
        var temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], FormatVersion);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], picture.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], picture.Height);
                BinaryPrimitives.WriteInt32LittleEndian(header[16..], picture.Opaque ? OpaqueFlag : 0);
                BinaryPrimitives.WriteInt32LittleEndian(header[20..], picture.Pixels.Length);
                BinaryPrimitives.WriteInt32LittleEndian(header[24..], picture.OffsetX);
                BinaryPrimitives.WriteInt32LittleEndian(header[28..], picture.OffsetY);
                BinaryPrimitives.WriteInt32LittleEndian(header[32..], picture.FullWidth);
                BinaryPrimitives.WriteInt32LittleEndian(header[36..], picture.FullHeight);
                file.Write(header);
                using var zip = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true);
                zip.Write(picture.Pixels);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
        }
    }

    /// <summary>Keeps the folder under <paramref name="maxBytes"/> by removing the pictures written longest ago, and leftovers of interrupted writes.</summary>
    public void Trim(long maxBytes = MaxBytes)
    {
        if (Folder is null || !Directory.Exists(Folder))
        {
            return;
        }
        try
        {
            var files = new DirectoryInfo(Folder).GetFiles().ToList();
            foreach (var part in files.Where(f => f.Name.EndsWith(".part", StringComparison.Ordinal) && f.LastWriteTimeUtc < DateTime.UtcNow.AddHours(-1)))
            {
                TryDelete(part.FullName);
            }
            var pictures = files.Where(f => f.Name.EndsWith(".px", StringComparison.Ordinal)).OrderByDescending(f => f.LastWriteTimeUtc).ToList();
            long total = 0;
            foreach (var file in pictures)
            {
                total += file.Length;
                if (total > maxBytes)
                {
                    TryDelete(file.FullName);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Trimming is best effort; the next start tries again.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next trim.
        }
    }
}

/// <summary>
/// A rasterised picture: RGBA premultiplied pixels of the whole buffer (border included), its size, and whether it
/// is fully opaque. When its fully transparent margins were cut away, the buffer's inside (past the border) starts
/// at (<see cref="OffsetX"/>, <see cref="OffsetY"/>) of the whole picture of <see cref="FullWidth"/> x <see cref="FullHeight"/>.
/// </summary>
public sealed record BakedPixels(byte[] Pixels, int Width, int Height, bool Opaque, int OffsetX, int OffsetY, int FullWidth, int FullHeight)
{
    /// <summary>A picture kept whole: nothing cut away.</summary>
    public static BakedPixels Whole(byte[] pixels, int width, int height, bool opaque, int border) =>
        new(pixels, width, height, opaque, 0, 0, width - 2 * border, height - 2 * border);
}
