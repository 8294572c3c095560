using System.Diagnostics;

namespace NailSpa.Tests.Desktop;

/// <summary>A game started by a test and left running; disposing it ends the game if it has not ended by itself.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output, errors;

    internal RunningGame(Process process)
    {
        this.process = process;
        process.StandardInput.Close();
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    /// <summary>The game's process id (its window says it too).</summary>
    public int Id => process.Id;

    /// <summary>Waits at most <paramref name="wait"/> for the game to end by itself; its exit code, or null while it still runs.</summary>
    public int? ExitCodeWithin(TimeSpan wait) => process.WaitForExit(wait) ? process.ExitCode : null;

    /// <summary>What the game printed so far is only known once it ended; until then, whether it runs.</summary>
    public override string ToString() => process.HasExited
        ? $"exit {process.ExitCode}\n--- stdout\n{output.Result}\n--- stderr\n{errors.Result}"
        : "still running";

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        process.WaitForExit();
        process.Dispose();
    }
}
