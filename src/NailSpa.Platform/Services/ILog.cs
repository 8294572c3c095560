namespace NailSpa.Platform;

/// <summary>Where the engine and the game write their plain log lines.</summary>
public interface ILog
{
    void Write(string line);
}

/// <summary>Keeps every line (for tests and the headless host) and optionally echoes them on.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> lines = new();
    private readonly ILog? echo;

    public MemoryLog(ILog? echo = null) => this.echo = echo;

    public IReadOnlyList<string> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    public void Write(string line)
    {
        lock (lines) lines.Add(line);
        echo?.Write(line);
    }
}

/// <summary>Writes log lines to standard error with a time stamp.</summary>
public sealed class ConsoleLog : ILog
{
    public void Write(string line) => Console.Error.WriteLine($"[{DateTime.Now:HH:mm:ss}] {line}");
}
