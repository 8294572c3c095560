namespace NailSpa.Game.Frame;

/// <summary>
/// Where the frame asks for the one interstitial of a level visit. The advertising controller plugs its
/// interstitial request into <see cref="Show"/> when it starts (and unplugs it when it goes away); while no
/// controller is plugged in, a request is simply skipped.
/// </summary>
public static class Interstitials
{
    /// <summary>The advertising controller's interstitial request, or null while there is no controller.</summary>
    public static Action? Show { get; set; }

    /// <summary>Asks the plugged-in controller for an interstitial; returns whether anyone was there to ask.</summary>
    public static bool Request()
    {
        var show = Show;
        if (show == null) return false;
        show();
        return true;
    }
}
