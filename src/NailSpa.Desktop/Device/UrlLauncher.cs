using System.Diagnostics;

namespace NailSpa.Desktop.Device;

/// <summary>Opens web pages (parents' links) in the desktop's browser.</summary>
public static class UrlLauncher
{
    /// <summary>Only absolute http/https addresses with a host; nothing that could run as a command.</summary>
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl) || url.Any(char.IsWhiteSpace))
        {
            return false;
        }
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host);
    }

    /// <summary>
    /// Builds the launch: the opener program with the address as its one argument, no shell.
    /// Null when the address is not allowed.
    /// </summary>
    public static ProcessStartInfo? CreateStartInfo(string url)
    {
        if (!IsAllowed(url))
        {
            return null;
        }
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
        start.ArgumentList.Add(url);
        return start;
    }

    /// <summary>Starts the browser; returns false when the address is refused or no opener exists.</summary>
    public static bool TryOpen(string url)
    {
        var start = CreateStartInfo(url);
        if (start is null)
        {
            return false;
        }
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"nailspa: could not open a browser: {e.Message}");
            return false;
        }
    }
}
