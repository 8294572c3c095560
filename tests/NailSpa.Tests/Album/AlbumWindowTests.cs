#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Platform;
using NailSpa.Tests.Desktop;

namespace NailSpa.Tests.Album;

/// <summary>Photos taken in the real window: what the file shows, and that a photo is never left half written.</summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class AlbumWindowTests(DesktopHostFixture host)
{
    /// <summary>At the make-up table: a lens category and a lens tapped (the face is finished), then the camera, in view pixels of a 1280×720 window.</summary>
    private const string ToTheCamera = "~640,400*60;1203,208*3;~1203,208*40;640,640*3;~640,640*40";
    private const string Camera = "1073,66*3;~1073,66*100";
    private const int FramesToTheCamera = 60 + 3 + 40 + 3 + 40;

    private static string Data(DesktopHostFixture host)
    {
        var data = host.ScratchFile("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"addd\": 1, \"bgNumber\": 4, \"CurrentTone\": 0}");
        return data;
    }

    private static string[] Photos(string data) =>
        Directory.Exists(Path.Combine(data, PhotoAlbum.FolderName)) ? Directory.GetFiles(Path.Combine(data, PhotoAlbum.FolderName), "*.png") : [];

    [WindowFact]
    public void The_photo_file_holds_the_girl_as_on_screen_and_none_of_the_buttons_at_their_places_whatever_the_window_size()
    {
        var seen = host.ScratchFile("finish.png");
        var onScreen = host.Run("--scene", "Level5", "--data-dir", Data(host), "--pointer", ToTheCamera, "--frames", FramesToTheCamera.ToString(), "--screenshot", seen);
        Assert.True(onScreen.ExitCode == 0, onScreen.ToString());
        var data = Data(host);
        // A window of another size: the photo is still 1280x720.
        var run = host.Run("--scene", "Level5", "--data-dir", data, "--size", "960x540", "--pointer", ToTheCamera.Replace("1203,208", "902,156").Replace("640,640", "480,480").Replace("640,400", "480,300") + ";" + Camera.Replace("1073,66", "805,50"),
            "--frames", (FramesToTheCamera + 103).ToString());
        Assert.True(run.ExitCode == 0, run.ToString());

        var file = Assert.Single(Photos(data));
        var photo = PngImage.Load(file);
        var screen = PngImage.Load(seen);
        Assert.Equal((1280, 720), (photo.Width, photo.Height));
        Assert.True(PngImage.Load(Path.Combine(Path.GetDirectoryName(file)!, PhotoAlbum.ThumbFolder, Path.GetFileName(file))).Width == 320);

        // On screen the camera, the little album, the way on to dress-up and the home button; in the photo, the room.
        foreach (var (x, y) in new[] { (1073, 66), (973, 66), (1193, 67), (61, 70), (1203, 335) })
            Assert.True(Distance(screen[x, y], photo[x, y]) > 60, $"at {x},{y} the photo shows what the screen ({screen.Width}x{screen.Height}) shows: {photo[x, y]} against {screen[x, y]}");
        // Her face and the table are in it as on screen (drawn at another size, so nearly the same).
        foreach (var (x, y) in new[] { (640, 300), (560, 290), (640, 520), (230, 540) })
            Assert.True(Distance(screen[x, y], photo[x, y]) < 40, $"at {x},{y} the photo {photo[x, y]} is not the screen {screen[x, y]}");
    }

    [WindowFact]
    public void Killed_while_photos_are_written_the_album_holds_only_whole_photos()
    {
        var data = Data(host);
        var taps = string.Join(";", Enumerable.Repeat("1073,66*3;~1073,66*110", 30));
        var folder = Path.Combine(data, PhotoAlbum.FolderName);
        try
        {
            // Killed once a photo is kept and, most often, while the next one is being written.
            host.RunUntilSignalled(["--scene", "Level5", "--data-dir", data, "--pointer", ToTheCamera + ";" + taps, "--frames", "100000"],
                () => Directory.Exists(folder) && Photos(data).Length >= 1
                    && (Directory.GetFiles(folder, "*" + PhotoAlbum.TempEnding, SearchOption.AllDirectories).Length > 0 || Photos(data).Length >= 3), "KILL");

            var kept = Photos(data);
            Assert.NotEmpty(kept);
            foreach (var photo in kept) Assert.Equal(1280, PngImage.Load(photo).Width);
            var log = new MemoryLog();
            using var album = new PhotoAlbum(folder, log);
            Assert.Equal(kept.Length, album.Count);
            Assert.DoesNotContain(log.Lines, l => l.Contains("damaged", StringComparison.Ordinal));
            Assert.Empty(Directory.GetFiles(folder, "*" + PhotoAlbum.TempEnding, SearchOption.AllDirectories));
        }
        finally
        {
            // What the kill left behind is not for the other tests of this scratch folder to find.
            Directory.Delete(data, recursive: true);
        }
    }

    private static int Distance((byte R, byte G, byte B, byte A) a, (byte R, byte G, byte B, byte A) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
#endif
