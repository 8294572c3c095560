namespace NailSpa.Tests.Desktop;

/// <summary>A test that opens a real window: skipped, saying why, where no X display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DesktopEnvironment.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }
}
