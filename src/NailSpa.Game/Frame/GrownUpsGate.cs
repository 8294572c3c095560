using NailSpa.Game.Ads;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// The grown-ups' gate in front of everything that leaves the game (store pages, an advertisement's page) and of the
/// consent screen: three numbers are asked for in words ("seven, two, five") and must be tapped on a keypad of digits,
/// which a child who cannot read yet cannot do. A wrong key, like the cross, closes the gate and the game goes on, so
/// tapping at random means starting again from the button each time. It sits on a canvas of its own, added over the
/// open scene when asked for.
/// </summary>
public sealed class GrownUpsGate : Behaviour
{
    public const int Digits = 3;

    /// <summary>The dialog (hidden while the gate is closed).</summary>
    public Node? Dialog;

    /// <summary>The pictures that show the asked numbers in words, left to right; each turns green once tapped.</summary>
    public UiImage[] AskedNumbers = [];

    /// <summary>The number words by digit (index 0 unused), drawn white to be tinted.</summary>
    public Sprite[] NumberWords = [];

    public Rgba Waiting = new(0.55f, 0.36f, 0.85f, 1f);
    public Rgba Tapped = new(0.18f, 0.62f, 0.36f, 1f);

    private readonly int[] asked = new int[Digits];
    private int tapped;
    private Action? passed;
    private Action? finished;

    /// <summary>True while the gate (its dimmed screen and dialog) is up.</summary>
    public bool IsOpen => Node.ActiveSelf;

    /// <summary>The digits asked for now, in order.</summary>
    public IReadOnlyList<int> Asked => asked;

    /// <summary>Opens the gate of the scene (building it the first time): <paramref name="passed"/> runs only when a grown-up answered,
    /// <paramref name="finished"/> always once the gate is done, answered, cancelled or gone with its scene.</summary>
    public static GrownUpsGate Ask(Scene scene, Action passed, Action? finished = null)
    {
        var gate = scene.FindAll<GrownUpsGate>().FirstOrDefault(g => !g.Node.IsDestroyed) ?? GrownUpsGateBuilder.Build(scene);
        gate.Open(passed, finished);
        return gate;
    }

    /// <summary>Shows the gate with new numbers. A gate already waiting gives up its earlier question first.</summary>
    public void Open(Action onPassed, Action? onFinished = null)
    {
        if (IsOpen) Finish(answered: false);
        passed = onPassed;
        finished = onFinished;
        NewQuestion();
        Node.SetActive(true);
        if (Dialog != null)
        {
            Dialog.LocalScale = new Vec3(0.85f, 0.85f, 1f);
            Tween.ScaleTo(Dialog, Vec3.One, 0.35f, Ease.easeOutBack);
        }
    }

    /// <summary>Bound to each key of the keypad with its digit.</summary>
    public void PressKey(int digit)
    {
        if (!IsOpen) return;
        if (digit != asked[tapped])
        {
            Finish(answered: false);
            return;
        }
        tapped++;
        ShowTapped();
        if (tapped == Digits) Finish(answered: true);
    }

    /// <summary>The cross: closes the gate without opening anything.</summary>
    public void Cancel()
    {
        if (IsOpen) Finish(answered: false);
    }

    protected override void OnDestroy()
    {
        // A gate that goes away with its scene still tells whoever waits that it is done.
        if (passed != null || finished != null) Finish(answered: false, hide: false);
    }

    private void Finish(bool answered, bool hide = true)
    {
        var onPassed = passed;
        var onFinished = finished;
        passed = null;
        finished = null;
        if (hide) Node.SetActive(false);
        if (answered) onPassed?.Invoke();
        onFinished?.Invoke();
    }

    private void NewQuestion()
    {
        tapped = 0;
        for (int i = 0; i < Digits; i++)
        {
            int d;
            do d = Random.Range(1, 10);
            while (Array.IndexOf(asked, d, 0, i) >= 0);
            asked[i] = d;
            if (i < AskedNumbers.Length && d < NumberWords.Length)
            {
                AskedNumbers[i].Sprite = NumberWords[d];
                AskedNumbers[i].SetNativeSize();
            }
        }
        ShowTapped();
    }

    private void ShowTapped()
    {
        for (int i = 0; i < AskedNumbers.Length; i++) AskedNumbers[i].Color = i < tapped ? Tapped : Waiting;
    }
}
