using NailSpa.Platform;

namespace NailSpa.Game.Corner;

/// <summary>
/// The grown-ups' corner, behind the padlock and the grown-ups' gate: each row shows a choice as it stands and
/// changes it on a tap. A change is kept at once with the progress and takes effect at once (the sound here and now;
/// the rest is read where it matters, as it matters). Back returns to the menu; "Leave the game" is the one way out
/// of the game while "stay in the game" is on.
/// </summary>
public sealed class GrownUpsCorner : Behaviour
{
    /// <summary>Each row's way of showing its choice as it now stands, set by the scene builder.</summary>
    public readonly List<Action<GrownUpChoices>> Shows = new();

    /// <summary>The window the rows scroll in, and the thumb beside it that shows which part is in view.</summary>
    public ScrollView? Rows;
    public Node? Thumb;
    /// <summary>Where the thumb may go: the middle of the track and how far it runs each way from there.</summary>
    public float TrackMiddle, TrackRun;

    public GrownUpChoices Choices => new(Settings);

    protected override void Start() => Show();

    protected override void Update()
    {
        if (Rows == null || Thumb == null) return;
        var at = Thumb.LocalPosition;
        Thumb.LocalPosition = new Vec3(at.x, TrackMiddle + TrackRun * (2 * Rows.NormalizedPosition.y - 1), at.z);
    }

    /// <summary>An arrow beside the rows: scrolls <paramref name="distance"/> canvas units further down the rows (up, when negative).</summary>
    public void Scroll(float distance) => Rows?.ScrollBy(new Vec2(0, distance));

    public void Toggle(SwitchRow row)
    {
        var choices = Choices;
        row.Set(choices, !row.Get(choices));
        Changed();
    }

    public void Choose(ChoiceRow row, int option)
    {
        row.Set(Choices, option);
        Changed();
    }

    public void Do(ActionRow row) => row.Act(Engine);

    public void Back() => Scenes.Load(CornerNames.MainMenu);

    public void Leave() => Engine.Quit(0);

    private void Changed()
    {
        GrownUpChoices.ApplySound(Engine);
        Show();
    }

    private void Show()
    {
        var choices = Choices;
        foreach (var show in Shows) show(choices);
    }
}
