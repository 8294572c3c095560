using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// The exit-confirmation panel. The first one met stays for the whole run (it carries its own canvas, so it
/// still draws as a root node); copies in later scenes remove themselves. The back key opens its dialog, child 0,
/// and pauses the game (time stands still) until "stay" closes it; while the grown-ups chose to stay in the game it
/// opens nothing, and while their gate is up it closes the gate instead.
/// </summary>
public sealed class ExitPanel : Behaviour
{
    /// <summary>The one live panel.</summary>
    public static ExitPanel? Instance { get; set; }

    protected override void Awake()
    {
        if (Survivors.Claim(this, Instance)) Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The back key opens the dialog, and the game holds still behind it until the child chooses.</summary>
    protected override void Update()
    {
        if (Input.BackKeyDown) AskToLeave();
    }

    /// <summary>
    /// The back key (or the window's close button): while the grown-ups' gate is up it closes the gate, so the two
    /// dialogs never stack; otherwise it opens the dialog (it stays open if it already is) and the game holds still
    /// behind it, unless the grown-ups chose to stay in the game, when nothing happens at all.
    /// </summary>
    public void AskToLeave()
    {
        if (Node.ChildCount == 0) return;
        if (Engine.Scene?.FindAll<GrownUpsGate>().FirstOrDefault(g => g.IsOpen) is { } gate)
        {
            gate.Cancel();
            return;
        }
        if (new GrownUpChoices(Settings).Stay) return;
        Node.GetChild(0).SetActive(true);
        Time.TimeScale = 0f;
    }

    /// <summary>Stay: closes the dialog and lets the game run at normal speed.</summary>
    public void No()
    {
        Time.TimeScale = 1f;
        if (Node.ChildCount > 0) Node.GetChild(0).SetActive(false);
    }

    public void ExitApplication() => Engine.Quit(0);
}
