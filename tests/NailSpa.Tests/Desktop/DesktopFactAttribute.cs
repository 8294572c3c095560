namespace NailSpa.Tests.Desktop;

/// <summary>A window test on a desktop with a window manager: skipped, saying why, where one cannot be had.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        if (DesktopEnvironment.DesktopSkipReason is { } reason)
        {
            Skip = reason;
        }
    }
}

/// <summary>The table form of <see cref="DesktopFactAttribute"/>.</summary>
public sealed class DesktopTheoryAttribute : TheoryAttribute
{
    public DesktopTheoryAttribute()
    {
        if (DesktopEnvironment.DesktopSkipReason is { } reason)
        {
            Skip = reason;
        }
    }
}
