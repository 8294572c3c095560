namespace NailSpa.Platform;

/// <summary>What the device offers the game: vibration, quitting, opening a web address, the installed app's identifier.</summary>
public interface IDevice
{
    string ApplicationId { get; }
    void Vibrate();
    void Quit(int exitCode);
    void OpenUrl(string url);
}

/// <summary>A device that only records what was asked of it (headless runs and tests).</summary>
public sealed class RecordingDevice : IDevice
{
    public RecordingDevice(string applicationId = "com.nailspa.game") => ApplicationId = applicationId;

    public string ApplicationId { get; }
    public int Vibrations { get; private set; }
    public int? QuitCode { get; private set; }
    public List<string> OpenedUrls { get; } = new();

    public void Vibrate() => Vibrations++;
    public void Quit(int exitCode) => QuitCode = exitCode;
    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
