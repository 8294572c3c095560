using System.Diagnostics;

namespace NailSpa.Tests.Desktop;

/// <summary>Programs of the system the packaging tests call: found on PATH, run to the end with their output.</summary>
public static class Tools
{
    /// <summary>The program's full path, or null where it is not installed.</summary>
    public static string? Find(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Concat(["/usr/bin", "/usr/sbin", "/sbin"])
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);

    /// <summary>Runs the program and returns its exit code with its standard output and error together.</summary>
    public static (int Code, string Output) Run(string program, params string[] args) => Run(program, args, null);

    public static (int Code, string Output) Run(string program, string[] args, IReadOnlyDictionary<string, string>? environment,
        string? workingDirectory = null, TimeSpan? timeout = null)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory ?? "",
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + program);
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout ?? TimeSpan.FromMinutes(5)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (-1, output.Result + errors.Result + "\n(killed: it took too long)");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }
}
