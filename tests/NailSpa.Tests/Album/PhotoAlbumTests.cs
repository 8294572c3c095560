/*
 * Runs PhotoAlbum on a real scratch folder: adding, reading back, skipping bad files, the size
 * limit, copying out and the choice of the pictures folder. Add only accepts a photo and Flush
 * waits for the writing, so the tests flush before they look at the files or the list. A restart
 * is played by disposing one album and opening a second on the same folder. What the album reports
 * goes to the shared MemoryLog, which the tests read for skipped files and failed writes.
 */
using NailSpa.Platform;
using NailSpa.Tests.Desktop;

namespace NailSpa.Tests.Album;

/// <summary>The album's store: PNG files in its folder, written whole, listed newest first, read back after a restart.</summary>
public sealed class PhotoAlbumTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder and an empty log.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "nailspa-album-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog log = new();

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Photo ids are built from the time given to Add, so a fixed time lets the tests spell out the
    /// file names they expect.
    /// </summary>
    private static readonly DateTime Morning = new(2027, 1, 3, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>A small picture with a different colour in each corner, so a flipped or shifted copy shows.</summary>
    private static PhotoPixels Picture(byte shade)
    {
        var p = PhotoPixels.Plain(PhotoAlbum.PhotoWidth, PhotoAlbum.PhotoHeight, new Rgba(shade / 255f, 0.5f, 0.2f, 1));
        // Four bytes a pixel, row after row: the pixel at x 0, y 1 starts at byte Width * 4. Alpha
        // is left as it was, and the fourth corner keeps the plain colour.
        void Set(int x, int y, byte r, byte g, byte b) => (p.Rgba[(y * p.Width + x) * 4], p.Rgba[(y * p.Width + x) * 4 + 1], p.Rgba[(y * p.Width + x) * 4 + 2]) = (r, g, b);
        Set(0, 0, 255, 0, 0);
        Set(p.Width - 1, 0, 0, 255, 0);
        Set(0, p.Height - 1, 0, 0, 255);
        return p;
    }

    /// <summary>
    /// Without a limit the album keeps its own default for FullBytes.
    /// </summary>
    private PhotoAlbum Album(long? fullBytes = null) => fullBytes is { } full ? new PhotoAlbum(folder, log) { FullBytes = full } : new PhotoAlbum(folder, log);

    [Fact]
    public void Photos_are_whole_PNGs_with_thumbnails_and_after_a_restart_are_listed_newest_first()
    {
        using (var album = Album())
        {
            for (int i = 0; i < 3; i++) Assert.True(album.Add(Picture((byte)(40 * i)), Morning.AddMinutes(i)));
            // Two in the same millisecond both stay.
            album.Add(Picture(200), Morning.AddMinutes(2));
            Assert.True(album.Flush());
            Assert.Equal(4, album.Count);
        }

        using var again = Album();
        var photos = again.Photos;
        // The second photo of the same moment gets the ending -002 and counts as the newer, so it
        // comes before the one without.
        Assert.Equal(["20270103-090200-000-002", "20270103-090200-000", "20270103-090100-000", "20270103-090000-000"], photos.Select(p => p.Id));
        var newest = PngImage.Load(photos[0].Path!);
        Assert.Equal((PhotoAlbum.PhotoWidth, PhotoAlbum.PhotoHeight), (newest.Width, newest.Height));
        Assert.Equal((255, 0, 0, 255), newest[0, 0]);
        Assert.Equal((0, 255, 0, 255), newest[newest.Width - 1, 0]);
        Assert.Equal((0, 0, 255, 255), newest[0, newest.Height - 1]);
        // The plain colour of the last picture: shade 200 comes back as 200, 0.5 of 255 rounds to
        // 128 and 0.2 of 255 is 51.
        Assert.Equal((200, 128, 51, 255), newest[5, 5]);
        var thumb = PngImage.Load(photos[0].ThumbPath!);
        Assert.Equal((320, 180), (thumb.Width, thumb.Height));
        // The album's size counts the thumbnails as well as the photos.
        Assert.Equal(photos.Sum(p => new FileInfo(p.Path!).Length + new FileInfo(p.ThumbPath!).Length), again.Bytes);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_damaged_or_foreign_file_is_skipped_with_one_log_line_and_an_unfinished_one_is_never_listed()
    {
        using (var album = Album())
        {
            album.Add(Picture(10), Morning);
            album.Flush();
        }
        var whole = File.ReadAllBytes(Path.Combine(folder, "20270103-090000-000.png"));
        File.WriteAllBytes(Path.Combine(folder, "20270103-100000-000.png"), whole[..(whole.Length / 2)]);   // cut short
        // Cloned because the unspoilt bytes are written again below as holiday.png, which must be
        // skipped for its name and not for its content.
        var flipped = (byte[])whole.Clone();
        // In a PNG the height starts at byte 20, so the signature still reads well while the size
        // and the header's checksum no longer fit.
        flipped[20] ^= 0xFF;                                                                              // its header spoilt
        File.WriteAllBytes(Path.Combine(folder, "20270103-110000-000.png"), flipped);
        File.WriteAllText(Path.Combine(folder, "20270103-120000-000.png"), "not a picture at all");
        File.WriteAllBytes(Path.Combine(folder, "holiday.png"), whole);                                   // not one of ours
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "hello");
        File.WriteAllBytes(Path.Combine(folder, "20270103-130000-000.png" + PhotoAlbum.TempEnding), whole[..100]); // stopped while writing

        using var again = Album();

        Assert.Equal(["20270103-090000-000"], again.Photos.Select(p => p.Id));
        // Five files, five lines: the unfinished one is removed on opening without a word in the
        // log.
        Assert.Equal(5, log.Lines.Count);
        foreach (var name in new[] { "20270103-100000-000.png", "20270103-110000-000.png", "20270103-120000-000.png", "holiday.png", "notes.txt" })
            Assert.Single(log.Lines, l => l.StartsWith("photos: skipped " + name, StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(folder, "20270103-130000-000.png" + PhotoAlbum.TempEnding)));
    }

    [Fact]
    public void A_photo_with_a_lost_thumbnail_is_shown_from_the_photo_itself()
    {
        using (var album = Album())
        {
            album.Add(Picture(10), Morning);
            album.Flush();
            File.Delete(album.Photos[0].ThumbPath!);
        }
        using var again = Album();
        var photo = Assert.Single(again.Photos);
        Assert.Null(photo.ThumbPath);
        Assert.Equal(PhotoAlbum.ArtPrefix + photo.Path, PhotoAlbum.Thumbnail(photo).Art);
    }

    [Fact]
    public void Past_its_size_the_album_is_full_takes_no_more_and_deletes_nothing_by_itself()
    {
        // An empty album holds 0 bytes and is below a limit of 1; the first photo, whatever its
        // size, goes past it.
        using var album = Album(fullBytes: 1);
        Assert.False(album.IsFull);
        Assert.True(album.Add(Picture(1), Morning));
        album.Flush();
        Assert.True(album.IsFull);
        Assert.False(album.Add(Picture(2), Morning.AddMinutes(1)));
        album.Flush();
        Assert.Single(album.Photos);

        Assert.True(album.Delete(album.Photos[0]));
        Assert.False(album.IsFull);
        // Searched in the subfolders too, so the thumbnail must have gone with its photo.
        Assert.Empty(Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void Copying_puts_every_photo_in_the_folder_once_and_a_folder_that_cannot_be_made_is_said()
    {
        using var album = Album();
        album.Add(Picture(1), Morning);
        album.Add(Picture(2), Morning.AddMinutes(1));
        album.Flush();
        var pictures = Path.Combine(folder, "Pictures", "Nail Spa");

        Assert.Equal(2, album.CopyAll(pictures));
        // The result counts the photos newly copied, so a second run over the same folder gives 0,
        // while -1 below means the folder could not be made.
        Assert.Equal(0, album.CopyAll(pictures));
        // Compared by content and sorted, so the names and the order of the copies do not matter,
        // but a missing, doubled or altered one does.
        Assert.Equal(album.Photos.Select(p => Convert.ToBase64String(File.ReadAllBytes(p.Path!))).Order(),
            Directory.GetFiles(pictures).Select(f => Convert.ToBase64String(File.ReadAllBytes(f))).Order());

        var blocked = Path.Combine(folder, "a-file");
        File.WriteAllText(blocked, "");
        Assert.Equal(-1, album.CopyAll(Path.Combine(blocked, "Nail Spa")));
        Assert.Contains(log.Lines, l => l.StartsWith("photos: could not copy the photos to", StringComparison.Ordinal));
    }

    [Theory]
    // XDG_PICTURES_DIR, the user-dirs.dirs line, what is used
    [InlineData("/srv/kids/pics", null, "/srv/kids/pics")]
    [InlineData(null, "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "HOME/Bilder")]
    [InlineData(null, null, "HOME/Pictures")]
    public void The_pictures_folder_is_the_users_own(string? set, string? userDirs, string expected)
    {
        var config = Path.Combine(folder, "config");
        Directory.CreateDirectory(config);
        if (userDirs != null) File.WriteAllText(Path.Combine(config, "user-dirs.dirs"), "# made by a test\n" + userDirs + "\n");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Environment variables belong to the whole process, so the old values are kept and put
        // back even when the check fails.
        var (oldSet, oldConfig) = (Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"), Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"));
        try
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", set);
            // Pointing at the test's own folder keeps the machine's real user-dirs.dirs out of the
            // result; in the last row that folder is empty, which leaves Pictures under the home
            // folder.
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", config);
            Assert.Equal(expected.Replace("HOME", home, StringComparison.Ordinal), PhotoAlbum.PicturesFolder().Replace("//", "/", StringComparison.Ordinal));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", oldSet);
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", oldConfig);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_said_in_the_log_and_the_photo_is_simply_not_kept()
    {
        Directory.CreateDirectory(folder);
        var blocked = Path.Combine(folder, "a-file");
        File.WriteAllText(blocked, "");
        using var album = new PhotoAlbum(blocked, log);
        // Add says yes before any writing is tried. The failure shows only after Flush, whose true
        // means the work is done, not that the photo was kept.
        Assert.True(album.Add(Picture(1), Morning));
        Assert.True(album.Flush());
        Assert.Empty(album.Photos);
        Assert.Single(log.Lines, l => l.StartsWith("photos: could not keep a photo in " + blocked, StringComparison.Ordinal));
    }
}
