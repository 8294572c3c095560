using System.Runtime.InteropServices;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// Turns SIGTERM, SIGINT and SIGHUP (a logout, Ctrl+C in the terminal, the system shutting down) into a clean stop:
/// the first one asks the game to close its window, write its progress and exit with the signal's usual code
/// (128 + its number); a second one of the same run ends the process at once, as if nobody listened.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private static readonly (PosixSignal Signal, int Number, string Name)[] Handled =
    [
        (PosixSignal.SIGTERM, 15, "SIGTERM"),
        (PosixSignal.SIGINT, 2, "SIGINT"),
        (PosixSignal.SIGHUP, 1, "SIGHUP"),
    ];

    private readonly List<PosixSignalRegistration> registrations = [];
    private int exitCode;

    private StopSignals()
    {
    }

    /// <summary>The exit code of the stop asked for, or null while nobody asked.</summary>
    public int? Requested => Volatile.Read(ref exitCode) is > 0 and var code ? code : null;

    /// <summary>The name of the signal that asked for the stop, for the log.</summary>
    public string? SignalName => Requested is { } code ? Handled.First(h => 128 + h.Number == code).Name : null;

    /// <summary>Starts listening (on systems without these signals, it listens to nothing).</summary>
    public static StopSignals Listen()
    {
        var signals = new StopSignals();
        if (OperatingSystem.IsWindows())
        {
            return signals;
        }
        foreach (var (signal, number, _) in Handled)
        {
            signals.registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                // The first signal is ours to handle; a second one gets the system's own answer.
                context.Cancel = Interlocked.CompareExchange(ref signals.exitCode, 128 + number, 0) == 0;
            }));
        }
        return signals;
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
        registrations.Clear();
    }
}
