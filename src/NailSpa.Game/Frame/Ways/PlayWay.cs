using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Game.Frame.Ways;

/// <summary>How the child plays, chosen in the grown-ups' corner or on the command line and kept with the progress.</summary>
public enum PlayWay
{
    /// <summary>A finger or a mouse: press, hold and drag.</summary>
    Finger = 0,
    /// <summary>A tap picks a tool up and it follows the pointer with no button held; the next tap puts it down.</summary>
    TapToCarry = 1,
    /// <summary>The arrow keys or a game controller's stick move a big pointer; Space, Enter or A press and hold.</summary>
    Keys = 2,
    /// <summary>One switch: a highlight steps through what can be touched, and the switch picks it.</summary>
    Switch = 3,
}

/// <summary>The way of playing and the switch's scan speed, as kept in the settings (see <see cref="GrownUpChoices"/>).</summary>
public static class PlayWays
{
    /// <summary>The switch's highlight rests this long on each thing unless the grown-ups set otherwise.</summary>
    public const float UsualScanSeconds = 1.5f;
    public const float SlowestScanSeconds = 4f, FastestScanSeconds = 0.8f;

    public static PlayWay Way(ISettings settings) =>
        settings.GetInt(GrownUpChoices.PlayWayKey) is var w && Enum.IsDefined(typeof(PlayWay), w) ? (PlayWay)w : PlayWay.Finger;

    public static void SetWay(ISettings settings, PlayWay way) => settings.SetInt(GrownUpChoices.PlayWayKey, (int)way);

    /// <summary>How long the highlight rests on each thing, within the grown-ups' range.</summary>
    public static float ScanSeconds(ISettings settings)
    {
        int tenths = settings.GetInt(GrownUpChoices.ScanTenthsKey);
        return tenths <= 0 ? UsualScanSeconds : Math.Clamp(tenths / 10f, FastestScanSeconds, SlowestScanSeconds);
    }

    public static void SetScanSeconds(ISettings settings, float seconds) =>
        settings.SetInt(GrownUpChoices.ScanTenthsKey, (int)MathF.Round(Math.Clamp(seconds, FastestScanSeconds, SlowestScanSeconds) * 10));
}
