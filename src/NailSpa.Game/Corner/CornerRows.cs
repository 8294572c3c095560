using NailSpa.Game.Ads;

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

    public static readonly IReadOnlyList<CornerRow> All =
    [
        CornerRow.Switch(CornerNames.Sound, "Sound", "Every sound of the game. Off: the game stays silent.", c => c.Sound, (c, on) => c.Sound = on),
        CornerRow.Switch(CornerNames.Calm, "Calmer motion", "Buttons and pictures stop pulsing, bobbing and spinning; celebrations are small.",
            c => c.Calm, (c, on) => c.Calm = on),
        CornerRow.Switch(CornerNames.Stay, "Stay in the game", "Escape and the window's close button no longer leave; only \"Leave the game\" below does.",
            c => c.Stay, (c, on) => c.Stay = on),
        CornerRow.Switch(CornerNames.BigPointer, "Big pointer", "A large cartoon hand in place of the small arrow (hidden while a finger touches).",
            c => c.BigPointer, (c, on) => c.BigPointer = on),
        CornerRow.Choice(CornerNames.Advertising, "Advertising", "\"I do not agree\": the game asks the ad network for nothing at all.",
            ["I agree", "I do not agree"], c => Array.IndexOf(ConsentAnswers, c.Consent), (c, i) => c.Consent = ConsentAnswers[i]),
        CornerRow.Action(CornerNames.AboutAdvertising, "What the advertising does", "And what the game keeps on this computer.", "Read",
            engine => engine.Scenes.Load(AdsNames.ConsentScene)),
        CornerRow.Action(CornerNames.Photos, Album.AlbumPage.CornerLabel, Album.AlbumPage.CornerNote, Album.AlbumPage.CornerButton, Album.AlbumPage.OpenForGrownUps),
    ];
}
