namespace NailSpa.Tests.Desktop;

/// <summary>A table of window cases: skipped, saying why, where no X display can be had.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (DesktopEnvironment.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }
}
