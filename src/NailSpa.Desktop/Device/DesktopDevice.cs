using NailSpa.Platform;

namespace NailSpa.Desktop.Device;

/// <summary>The desktop's device services: quitting the window, opening web pages; no vibration motor.</summary>
public sealed class DesktopDevice : IDevice
{
    private readonly Action<int> quit;
    private readonly ILog log;

    public DesktopDevice(Action<int> quit, ILog log, string applicationId = "com.nailspa.game")
    {
        this.quit = quit;
        this.log = log;
        ApplicationId = applicationId;
    }

    public string ApplicationId { get; }

    public void Vibrate()
    {
        // A desktop has nothing to shake.
    }

    public void Quit(int exitCode) => quit(exitCode);

    public void OpenUrl(string url)
    {
        if (!UrlLauncher.IsAllowed(url))
        {
            log.Write($"device: refused to open '{url}' (only http and https pages open)");
            return;
        }
        UrlLauncher.TryOpen(url);
    }
}
