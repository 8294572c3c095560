namespace NailSpa.Tests.Desktop;

/// <summary>What one run of the desktop host left behind.</summary>
public sealed record HostRun(int ExitCode, string Output, string Errors, string DataDir)
{
    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Errors}";
}
