using System.Collections;
using NailSpa.Game.Common;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// The theme-selection screen. Each visit reopens the interstitial gate and sends the nail-art level back
/// to the skin-tone choice; a theme button stores its theme and opens the level it names.
/// </summary>
public sealed class SelectionManager : Behaviour
{
    private static readonly Vec3 Grown = new(1.2f, 1.2f, 1.2f);
    private static readonly Vec3 Wobble = new(0f, 0f, 2f);

    /// <summary>The theme buttons' pictures, which the attention loop pulses one after another.</summary>
    public Node[] Namess = [];

    protected override void Start()
    {
        Settings.SetInt(FrameNames.InterstitialKey, 0);
        Settings.SetInt(FrameNames.NailSelectionKey, 0);
    }

    /// <summary>Bound to the theme buttons "0" to "4": the pressed button's name is the theme.</summary>
    public void LoadNextLevel(string LevelName)
    {
        var pressed = Ui.CurrentSelected;
        if (pressed == null) return;
        Settings.SetInt(FrameNames.ThemeKey, DirectorKit.Number(pressed));
        Scenes.Load(LevelName);
    }

    /// <summary>Bound to the back button: returns to the main menu.</summary>
    public void BackToMenu() => Scenes.Load(FrameNames.MainMenuScene);

    /// <summary>The attention loop: one theme button after another grows, wiggles and shrinks back, then it starts over.</summary>
    public IEnumerator Animation()
    {
        yield return Wait.For(1f);
        foreach (var node in Namess)
        {
            Tween.ScaleTo(node, Grown, 0.5f, Ease.linear);
            yield return Wait.For(0.5f);
            Tween.ShakeRotation(node, Wobble, 0.5f);
            yield return Wait.For(0.5f);
            Tween.ScaleTo(node, Vec3.One, 0.5f, Ease.linear);
            yield return Wait.For(0.5f);
            yield return Wait.For(3f);
        }
        StartSequence(Animation());
    }
}
