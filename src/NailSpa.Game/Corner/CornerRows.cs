using NailSpa.Game.Ads;
using NailSpa.Game.Frame.Ways;

namespace NailSpa.Game.Corner;

/// <summary>
/// The rows of the grown-ups' corner, top to bottom. A new choice is one line here: <see cref="CornerRow.Switch"/> for
/// on/off, <see cref="CornerRow.Choice"/> for one of several, <see cref="CornerRow.Action"/> for a button; give it a
/// node name in <see cref="CornerNames"/> and, if it is kept, a property of <see cref="GrownUpChoices"/> (and a line in
/// the parents' file's table of <see cref="ParentsFile"/>). The corner lays the rows out and scrolls when they
/// outgrow the card; every change takes effect at once and is kept with the progress.
/// </summary>
public static class CornerRows
{
    /// <summary>The advertising row's answers, in the order of its buttons.</summary>
    private static readonly AdsConsent[] ConsentAnswers = [AdsConsent.Agreed, AdsConsent.Declined];

    /// <summary>The ways of playing, two to a row (a row's two buttons are all it has room for), and the switch's speeds likewise.</summary>
    private static readonly PlayWay[][] Ways = [[PlayWay.Finger, PlayWay.TapToCarry], [PlayWay.Keys, PlayWay.Switch]];
    private static readonly float[][] ScanSpeeds = [[4f, 2.5f], [PlayWays.UsualScanSeconds, PlayWays.FastestScanSeconds]];

    private static CornerRow WayRow(string name, string label, string note, int half, string[] options) =>
        CornerRow.Choice(name, label, note, options, c => Array.IndexOf(Ways[half], c.Way), (c, i) => c.Way = Ways[half][i]);

    private static CornerRow SpeedRow(string name, string label, string note, int half) =>
        CornerRow.Choice(name, label, note, Array.ConvertAll(ScanSpeeds[half], s => s.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " s"),
            c => Array.FindIndex(ScanSpeeds[half], s => MathF.Abs(s - c.ScanSeconds) < 0.05f), (c, i) => c.ScanSeconds = ScanSpeeds[half][i]);

    public static readonly IReadOnlyList<CornerRow> All =
    [
        CornerRow.Switch(CornerNames.Sound, "Sound", "Every sound of the game. Off: the game stays silent.", c => c.Sound, (c, on) => c.Sound = on),
        CornerRow.Switch(CornerNames.Calm, "Calmer motion", "Buttons and pictures stop pulsing, bobbing and spinning; celebrations are small.",
            c => c.Calm, (c, on) => c.Calm = on),
        CornerRow.Switch(CornerNames.Stay, "Stay in the game", "Escape and the window's close button no longer leave; only \"Leave the game\" below does.",
            c => c.Stay, (c, on) => c.Stay = on),
        CornerRow.Switch(CornerNames.BigPointer, "Big pointer", "A large cartoon hand in place of the small arrow (hidden while a finger touches).",
            c => c.BigPointer, (c, on) => c.BigPointer = on),
        CornerRow.Choice(CornerNames.Advertising, "Advertising", "\"I do not agree\": nothing at all is asked of the ad network.",
            ["I agree", "I do not agree"], c => Array.IndexOf(ConsentAnswers, c.Consent), (c, i) => c.Consent = ConsentAnswers[i]),
        CornerRow.Action(CornerNames.AboutAdvertising, "What the advertising does", "And what the game keeps on this computer.", "Read",
            engine => engine.Scenes.Load(AdsNames.ConsentScene)),
        WayRow(CornerNames.WayOfPlaying, "Way of playing", "Tap to carry: a tap picks a tool up, it follows the pointer, the next tap puts it down.",
            0, ["Finger", "Tap to carry"]),
        WayRow(CornerNames.WayOfPlayingMore, "Without a finger", "Keys: arrows or a controller's stick move, Space or A press, Tab steps on. One switch: any key.",
            1, ["Keys", "One switch"]),
        SpeedRow(CornerNames.ScanSpeed, "Switch highlight", "How long the one switch's highlight rests on each thing.", 0),
        SpeedRow(CornerNames.ScanSpeedMore, "Quicker highlight", "The usual 1.5 s, or quicker for a practised player.", 1),
        CornerRow.Action(CornerNames.Photos, Album.AlbumPage.CornerLabel, Album.AlbumPage.CornerNote, Album.AlbumPage.CornerButton, Album.AlbumPage.OpenForGrownUps),
    ];
}
