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

    public GrownUpChoices Choices => new(Settings);

    protected override void Start() => Show();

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
