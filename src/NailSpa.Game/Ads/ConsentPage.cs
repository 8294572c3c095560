using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Game.Ads;

/// <summary>
/// The consent screen for grown-ups: says in plain words what the test ad network does and does not collect, and
/// keeps the answer (agree or decline) in the persisted settings. Any answer, or the back button, returns to the
/// grown-ups' corner it is opened from.
/// </summary>
public sealed class ConsentPage : Behaviour
{
    /// <summary>The tick shown on the agree button when that was the answer given before.</summary>
    public Node? AgreedMark;

    /// <summary>The tick on the decline button.</summary>
    public Node? DeclinedMark;

    /// <summary>The answer kept so far: 0 (none yet), <see cref="AdsNames.ConsentAgreed"/> or <see cref="AdsNames.ConsentDeclined"/>.</summary>
    public int Answer => Settings.GetInt(AdsNames.ConsentKey);

    protected override void Start() => Mark(Answer);

    public void Agree() => Keep(AdsNames.ConsentAgreed);

    public void Decline() => Keep(AdsNames.ConsentDeclined);

    /// <summary>Back to the grown-ups' corner, the answer unchanged.</summary>
    public void Back() => Scenes.Load(CornerNames.Scene);

    private void Keep(int answer)
    {
        Settings.SetInt(AdsNames.ConsentKey, answer);
        Mark(answer);
        Back();
    }

    /// <summary>The tick goes on the button of <paramref name="answer"/>, and off the other.</summary>
    private void Mark(int answer)
    {
        AgreedMark?.SetActive(answer == AdsNames.ConsentAgreed);
        DeclinedMark?.SetActive(answer == AdsNames.ConsentDeclined);
    }
}
