using System.Text.Json;
using System.Text.Json.Serialization;

namespace NailSpa.Platform;

/// <summary>
/// Settings in a JSON file. Writes go to a temporary file that is flushed to disk and then renamed over the old one,
/// so a crash or power loss leaves either the old or the new file, never half of one. A missing file starts from
/// defaults; an unreadable or corrupt one is kept aside (renamed "*.bad") with one log line, and the game goes on.
/// Each key is read on its own: a value that is not a whole number costs only that key (one log line naming it),
/// every other key is kept, and the next save writes the file again whole.
/// <see cref="Save"/> only takes a copy of the values: the slow part (writing and syncing to disk) runs on a worker,
/// one write at a time, always of the newest copy, so the frame that changed a setting never waits for the disk.
/// <see cref="Flush"/> waits for the writes still under way (the host calls it when the game closes).
/// A folder that cannot take the file (a file in its place, no right to write there) is found when the game starts,
/// said once in the log, and the run keeps its progress in memory only; a write that fails later is logged once.
/// </summary>
public sealed class FileSettings : ISettings, IDisposable
{
    private readonly string path;
    private readonly ILog log;
    private readonly Dictionary<string, int> values = new();
    private readonly object gate = new();
    private bool dirty;
    private byte[]? waiting;
    private Task writing = Task.CompletedTask;
    private string? failure;
    private bool wroteSinceFailure;
    private bool failureReported;

    public FileSettings(string path, ILog log)
    {
        this.path = path;
        this.log = log;
        Load();
        if (FolderProblem() is { } problem)
        {
            InMemoryOnly = true;
            log.Write($"Progress cannot be kept in {FolderOf(path)} ({problem}); this run keeps it in memory only");
        }
    }

    public string FilePath => path;

    /// <summary>True when the folder could not be used at start: nothing is written, the values live in memory.</summary>
    public bool InMemoryOnly { get; }

    private static string FolderOf(string file) => System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file)) ?? file;

    /// <summary>Why the settings folder cannot take the file, or null when it can: made if missing, then tried with a scratch file.</summary>
    private string? FolderProblem()
    {
        var dir = FolderOf(path);
        try
        {
            Directory.CreateDirectory(dir);
            var probe = System.IO.Path.Combine(dir, $".write-check-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return ex.Message;
        }
    }

    /// <summary>The default place: the user's data folder (XDG data home), "nailspa/settings.json".</summary>
    public static string DefaultPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(string.IsNullOrEmpty(home) ? System.IO.Path.GetTempPath() : home, ".local", "share");
        return System.IO.Path.Combine(root, "nailspa", "settings.json");
    }

    private void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the file holds no settings");
            }
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value))
                {
                    values[entry.Name] = value;
                    continue;
                }
                values.Remove(entry.Name);
                dirty = true;
                log.Write($"Settings file {path}: \"{entry.Name}\" is not a whole number ({Shown(entry.Value)}); it starts from its default");
            }
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            values.Clear();
            dirty = false;
            string aside = path + ".bad";
            try
            {
                File.Move(path, aside, overwrite: true);
            }
            catch (Exception moveEx) when (moveEx is IOException or UnauthorizedAccessException)
            {
                aside = "(could not be moved aside)";
            }
            log.Write($"Settings file {path} could not be read ({ex.GetType().Name}); starting from defaults, old file kept as {aside}");
        }
    }

    /// <summary>A bad value as the log shows it: its JSON, cut short if long.</summary>
    private static string Shown(JsonElement value)
    {
        const int Longest = 40;
        var text = value.GetRawText();
        return text.Length <= Longest ? text : text[..Longest] + "...";
    }

    public int GetInt(string key) => values.TryGetValue(key, out var v) ? v : 0;

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value && File.Exists(path)) return;
        values[key] = value;
        dirty = true;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void Save()
    {
        ReportFailure();
        if (!dirty || InMemoryOnly) return;
        dirty = false;
        var json = JsonSerializer.SerializeToUtf8Bytes(values, SettingsJson.Default.DictionaryStringInt32);
        lock (gate)
        {
            var idle = waiting == null && writing.IsCompleted;
            waiting = json;
            if (idle) writing = Task.Run(WriteWaiting);
        }
    }

    /// <summary>Waits until every saved change is on disk (or has failed, which is logged).</summary>
    public void Flush()
    {
        Task task;
        lock (gate) task = writing;
        task.Wait();
        ReportFailure();
    }

    public void Dispose() => Flush();

    /// <summary>On the worker: writes the newest copy, and again while newer ones arrived meanwhile.</summary>
    private void WriteWaiting()
    {
        while (true)
        {
            byte[] json;
            lock (gate)
            {
                if (waiting == null) return;
                json = waiting;
                waiting = null;
            }
            var problem = Write(json);
            lock (gate)
            {
                failure = problem;
                if (problem == null) wroteSinceFailure = true;
            }
        }
    }

    private string? Write(byte[] json)
    {
        try
        {
            var dir = System.IO.Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var tmp = path + ".tmp";
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(json);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return ex.Message;
        }
    }

    /// <summary>
    /// On the game's thread: a failed write is logged once (not on every frame while the disk stays full),
    /// and the values are marked to be written again with the next save.
    /// </summary>
    private void ReportFailure()
    {
        string? problem;
        lock (gate)
        {
            (problem, failure) = (failure, null);
            if (wroteSinceFailure) failureReported = false;
            wroteSinceFailure = false;
        }
        if (problem == null) return;
        dirty = true;
        if (failureReported) return;
        failureReported = true;
        log.Write($"Settings could not be saved to {path}: {problem}");
    }
}

/// <summary>The settings file's shape, written by generated code (no reflection, so a trimmed build keeps it).</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class SettingsJson : JsonSerializerContext;
