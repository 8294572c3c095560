/*
 * Exercises FileSettings against real files in a temporary folder: reloading, damaged files, wrong
 * values, reads during writes, and folders that cannot be written. The usual path is SetInt, then
 * Save, then Flush, after which a second FileSettings on the same path shows what reached the
 * disk. A MemoryLog collects the log lines, because the tests also pin down how often a problem is
 * reported.
 */
using System.Text;
using System.Text.Json;
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public sealed class FileSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case gets its own folder, made in
    /// the constructor and deleted in Dispose.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "nailspa-settings-" + Guid.NewGuid().ToString("N")[..8]);

    public FileSettingsTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// The nested folder is not made by the constructor, so FileSettings has to cope with its
    /// absence; tests that write a file beforehand create it themselves.
    /// </summary>
    private string FilePath => Path.Combine(dir, "nested", "settings.json");

    [Fact]
    public void Settings_written_by_the_game_survive_a_restart()
    {
        var first = new FileSettings(FilePath, new MemoryLog());
        var host = TestGame.Start(s => s.Add(new Node("n")).AddComponent(new Probe(new List<string>(), "p")
        {
            OnStartDo = p =>
            {
                p.Settings.SetInt("stars", 7);
                p.Settings.SetInt("sound", 0);
            },
        }), first);
        host.Step(); // the engine saves at the end of the frame
        first.Flush(); // the game closing

        var log = new MemoryLog();
        var again = new FileSettings(FilePath, log);
        Assert.Equal(7, again.GetInt("stars"));
        // A stored 0 and a missing key both read as 0 from GetInt; HasKey is what tells them
        // apart.
        Assert.True(again.HasKey("sound"));
        Assert.Equal(0, again.GetInt("sound"));
        Assert.False(again.HasKey("never"));
        Assert.Equal(0, again.GetInt("never"));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Some cases are not valid JSON, while null and the array are valid but hold no named
    /// settings; all are treated as a corrupt file.
    /// </summary>
    [Theory]
    [InlineData("{\"stars\": 3")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\u0000\u0001\u00ff garbage")]
    public void A_corrupt_file_starts_from_defaults_keeps_the_bad_file_aside_and_logs_one_line(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, content, Encoding.UTF8);
        var log = new MemoryLog();

        var settings = new FileSettings(FilePath, log);

        Assert.False(settings.HasKey("stars"));
        Assert.Equal(0, settings.GetInt("stars"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".bad", Encoding.UTF8));
        var line = Assert.Single(log.Lines);
        Assert.Contains(FilePath, line);

        // The store must stay usable after the bad start: a new save makes a good file at the old
        // path and leaves the copy set aside in place.
        settings.SetInt("stars", 4);
        settings.Save();
        settings.Flush();
        Assert.Equal(4, new FileSettings(FilePath, new MemoryLog()).GetInt("stars"));
        Assert.True(File.Exists(FilePath + ".bad"));
    }

    /// <summary>
    /// None of these fits an int, the last because 99999999999 is above int.MaxValue, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("\"pink\"")]
    [InlineData("1.5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1}")]
    [InlineData("99999999999")]
    public void A_wrong_typed_value_costs_only_its_own_key_and_the_next_save_writes_the_file_whole(string bad)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // The bad value stands between good ones, so keys on both sides of it must survive.
        File.WriteAllText(FilePath, $"{{\"theme\": 3, \"tone\": {bad}, \"adsConsent\": 1, \"somethingNewer\": 7}}");
        var log = new MemoryLog();

        var settings = new FileSettings(FilePath, log);

        Assert.Equal(3, settings.GetInt("theme"));
        Assert.Equal(1, settings.GetInt("adsConsent"));
        Assert.Equal(7, settings.GetInt("somethingNewer"));
        Assert.False(settings.HasKey("tone"));
        Assert.Contains("\"tone\"", Assert.Single(log.Lines));
        Assert.False(File.Exists(FilePath + ".bad"));

        // Saves without setting anything, so the rewrite comes from the load having dropped a key.
        // Reading the result as a dictionary of ints would throw if the bad value were still
        // there.
        settings.Save();
        settings.Flush();
        var written = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(FilePath));
        Assert.Equal(new Dictionary<string, int> { ["theme"] = 3, ["adsConsent"] = 1, ["somethingNewer"] = 7 }, written);
        var again = new MemoryLog();
        new FileSettings(FilePath, again).Flush();
        Assert.Empty(again.Lines);
    }

    [Fact]
    public void Saving_replaces_the_file_whole_so_a_reader_never_sees_half_of_one()
    {
        var settings = new FileSettings(FilePath, new MemoryLog());
        settings.SetInt("level", 0);
        settings.Save();
        settings.Flush();
        File.WriteAllText(FilePath + ".tmp", "{ left over from a crash"); // a write that never finished

        int saves = 400;
        var bad = new List<string>();
        using var done = new ManualResetEventSlim();
        // Reads the file over and over while the main thread saves. Anything but a whole object
        // with three keys is recorded, and so is a failed read. The list needs no lock, as the
        // main thread looks at it after Join.
        var reader = new Thread(() =>
        {
            while (!done.IsSet)
            {
                string text = "(unreadable)";
                try
                {
                    text = File.ReadAllText(FilePath);
                    if (JsonSerializer.Deserialize<Dictionary<string, int>>(text) is not { Count: 3 }) bad.Add(text);
                }
                catch (Exception ex) when (ex is JsonException or IOException)
                {
                    bad.Add(text);
                }
            }
        });
        // Both keys are on disk before the reader starts, so the file holds level, stars and
        // padding from its first read on.
        settings.SetInt("stars", 0);
        settings.SetInt("padding", int.MaxValue);
        settings.Save();
        settings.Flush();
        reader.Start();
        for (int i = 1; i <= saves; i++)
        {
            settings.SetInt("level", i);
            settings.SetInt("stars", i * 1000);
            settings.Save();
        }
        // Flushed before the reader is told to stop, so the last write is still being watched.
        settings.Flush();
        done.Set();
        reader.Join();

        Assert.Empty(bad);
        Assert.False(File.Exists(FilePath + ".tmp"));
        var reloaded = new FileSettings(FilePath, new MemoryLog());
        Assert.Equal(saves, reloaded.GetInt("level"));
        Assert.Equal(saves * 1000, reloaded.GetInt("stars"));
    }

    [Theory]
    [InlineData("a file where the folder should be")]
    [InlineData("a folder inside a file")]
    [InlineData("a folder the system keeps")]
    public void A_folder_that_cannot_be_used_is_said_once_at_start_and_the_run_keeps_its_progress_in_memory(string folder)
    {
        var blocker = Path.Combine(dir, "nested");
        // A plain file takes the folder's name, which blocks the first two cases; the third uses
        // /proc, where Linux does not let a program create folders. The file's text is checked at
        // the end to show it was left alone.
        File.WriteAllText(blocker, "not a folder");
        var file = folder switch
        {
            "a file where the folder should be" => FilePath,
            "a folder inside a file" => Path.Combine(blocker, "deeper", "settings.json"),
            _ => "/proc/nailspa/settings.json",
        };
        var log = new MemoryLog();

        var settings = new FileSettings(file, log);
        var line = Assert.Single(log.Lines);
        Assert.Contains(Path.GetDirectoryName(file)!, line);
        Assert.Contains("memory", line);
        Assert.True(settings.InMemoryOnly);

        for (int frame = 0; frame < 3; frame++)
        {
            settings.SetInt("stars", frame);
            settings.Save();
        }
        settings.Flush();
        Assert.Equal(2, settings.GetInt("stars"));
        Assert.Single(log.Lines);
        Assert.Equal("not a folder", File.ReadAllText(blocker));
    }

    [Fact]
    public void A_write_that_fails_later_is_logged_once_and_made_again_once_the_disk_lets_it()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        var log = new MemoryLog();
        var settings = new FileSettings(FilePath, log);
        Assert.Empty(log.Lines);
        // Deleting would throw if the folder were missing, so this also shows that opening the
        // settings created it. A file then takes its name and makes the coming writes fail.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "a file where the settings folder was");

        for (int frame = 0; frame < 3; frame++)
        {
            settings.SetInt("stars", 5 + frame);
            settings.Save();
            settings.Flush();
        }
        Assert.Contains(FilePath, Assert.Single(log.Lines));

        File.Delete(folder);
        // No value is set again: the 7 from the last failed round (5 + 2) was kept in memory and
        // is written now, with no further log line.
        settings.Save();
        settings.Flush();
        Assert.Equal(7, new FileSettings(FilePath, new MemoryLog()).GetInt("stars"));
        Assert.Single(log.Lines);
    }
}
