using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace NailSpa.Desktop.Capture;

/// <summary>Saves what the view shows as a PNG file.</summary>
public static class Screenshot
{
    public static void Save(RenderTarget2D view, string path)
    {
        var pixels = new Color[view.Width * view.Height];
        view.GetData(pixels);
        Save(pixels, view.Width, view.Height, path);
    }

    /// <summary>Writes opaque RGBA pixels (the view has no see-through parts) via a temporary file, so readers never see half a PNG.</summary>
    public static void Save(Color[] pixels, int width, int height, string path)
    {
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            bytes[4 * i] = c.R;
            bytes[4 * i + 1] = c.G;
            bytes[4 * i + 2] = c.B;
            bytes[4 * i + 3] = 255;
        }
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, bytes);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var full = Path.GetFullPath(path);
        var temp = full + ".part";
        try
        {
            using (var file = File.Create(temp))
            {
                data.SaveTo(file);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw new IOException(Explain(e, full), e);
        }
    }

    /// <summary>
    /// Why a screenshot could not be saved at <paramref name="path"/>, or null when it can: asked before a run
    /// starts, so a path that cannot be written is said at once rather than after the frames. The folder must be
    /// there already (a typing slip makes no new folders) and the name must end in .png (the picture is a PNG);
    /// tries the temporary file, which it removes again.
    /// </summary>
    public static string? Problem(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return e.Message;
        }
        if (Directory.Exists(full))
        {
            return "that is a folder";
        }
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            return "the picture is a PNG, so its name must end in .png";
        }
        try
        {
            if (Path.GetDirectoryName(full) is { } folder && !Directory.Exists(folder))
            {
                return FileOnTheWay(full) is { } file ? $"{file} is a file, not a folder" : $"there is no folder {folder}";
            }
            using (new FileStream(full + ".part", FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Explain(e, full);
        }
    }

    /// <summary>The reason in words, naming the picture the player asked for rather than its temporary file.</summary>
    private static string Explain(Exception e, string full)
    {
        if (FileOnTheWay(full) is { } file)
        {
            return $"{file} is a file, not a folder";
        }
        return e switch
        {
            UnauthorizedAccessException => "no permission to write there",
            FileNotFoundException or DirectoryNotFoundException => "no file can be made there",
            _ => e.Message.Replace(full + ".part", full, StringComparison.Ordinal),
        };
    }

    /// <summary>A file standing where one of the path's folders should be, or null.</summary>
    private static string? FileOnTheWay(string full)
    {
        for (var folder = Path.GetDirectoryName(full); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
            {
                return folder;
            }
        }
        return null;
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing was written there, or it is not ours to remove.
        }
    }
}
