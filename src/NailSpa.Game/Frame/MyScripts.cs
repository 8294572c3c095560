using System.Collections;
using NailSpa.Game.Common;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using static NailSpa.Game.Frame.FrameNames;

namespace NailSpa.Game.Frame;

/// <summary>
/// The frame of a level scene: skins the scene in the chosen theme (the spa's tools through its
/// <see cref="SpaToolsBar"/>, the nail art's bottles and grids through its <see cref="NailArtThemeSkin"/>), asks for
/// the one interstitial of the level visit, hands the spa's tools bar its presses, plays celebration bursts and
/// fades, and leads from one level to the next. Arrays said to be by theme hold five entries, indexed by the theme.
/// </summary>
public sealed class MyScripts : Behaviour
{
    /// <summary>The frame of the open scene, set as the scene starts.</summary>
    public static MyScripts? instance;

    public UiImage? bg;
    public Sprite[] bgSprites = [];
    /// <summary>Spa level: the tools bar with its themed tools.</summary>
    public SpaToolsBar? ToolsBar;
    /// <summary>Nail-art level: the bottle backings and the grids that take the theme.</summary>
    public NailArtThemeSkin? NailArtSkin;
    public SpriteRenderer? HandCuff;
    public Sprite[] HandCuffSprites = [];
    public Node[] FullEffects = [];
    public Node? endParticles;
    public Node? LevelupPop;
    public Node? FadeInObj;
    public Node? FadeOutObj;

    private int Theme => Settings.GetInt(ThemeKey);

    private bool InScene(string name) => Scenes.ActiveSceneName == name;

    // ------------------------------------------------------------------ theme skinning and the gate

    protected override void Awake()
    {
        instance = this;
        int t = Theme;
        if (InScene(FrameNames.SpaScene)) ToolsBar?.Skin(t);
        if (InScene(FrameNames.NailArtScene)) NailArtSkin?.Skin(t);
        if (HandCuff != null && ByTheme(HandCuffSprites, t) is { } cuff) HandCuff.Sprite = cuff;
    }

    protected override void Start()
    {
        int t = Theme;
        if (bg != null && ByTheme(bgSprites, t) is { } picture) bg.Sprite = picture;
        if (InScene(FrameNames.SpaScene)) ToolsBar?.DropIn(Tween);

        // One interstitial per level visit: the gate closes even when no advertising controller is there to ask.
        if (Settings.GetInt(InterstitialKey) != 0) return;
        Settings.SetInt(InterstitialKey, 1);
        Interstitials.Request();
    }

    // ------------------------------------------------------------------ the spa's tools bar

    /// <summary>Bound to every tools-bar button that brings a tool: brings the pressed button's tool in and parks all the others.</summary>
    public void ShowTools()
    {
        if (Ui.CurrentSelected is { } pressed) ToolsBar?.ShowTools(Tween, pressed, SpaDirector, InScene(FrameNames.SpaScene));
    }

    /// <summary>
    /// Bound to the drag of a tools-bar button that brings a tool: the button does what a tap does, and the tool is
    /// under the finger from there on, working where it goes.
    /// </summary>
    public void CarryToolOut()
    {
        if (Ui.CurrentSelected is not { } pressed || pressed.GetComponent<Button>() is not { } button) return;
        foreach (var act in button.OnClick.ToArray()) act();
        ToolsBar?.CatchTool(Engine, pressed);
    }

    /// <summary>
    /// Bound to the last tools-bar button, which brings no tool of its own: it takes the press like the others and
    /// slides in the spa's oil and massage set.
    /// </summary>
    public void ShowOilSet()
    {
        if (Ui.CurrentSelected is { } pressed) SpaToolsBar.Disarm(pressed);
        SpaDirector?.StartMassageWorking();
    }

    /// <summary>The spa director of this scene, if this scene has one.</summary>
    private Level1ManagerTirn? SpaDirector =>
        Level1ManagerTirn.instance is { IsAttached: true } spa && !spa.Node.IsDestroyed && spa.Node.Scene == Node.Scene ? spa : null;

    // ------------------------------------------------------------------ celebrations and fades

    /// <summary>Plays one of the full-screen celebration bursts, picked at random.</summary>
    public void PlayFull()
    {
        if (FullEffects.Length == 0) return;
        FullEffects[Random.Range(0, FullEffects.Length)].GetComponent<ParticleEmitter>()?.Play();
    }

    public void FadeinF()
    {
        FadeInObj?.SetActive(true);
        StartSequence(FadeWait());
    }

    public void FadeOutF()
    {
        FadeOutObj?.SetActive(true);
        StartSequence(FadeWait());
    }

    private IEnumerator FadeWait()
    {
        yield return Wait.For(3f);
        FadeInObj?.SetActive(false);
        FadeOutObj?.SetActive(false);
    }

    /// <summary>Ends the nail-art level: the bracelets go, the end sparkles start, the level-up popup follows.</summary>
    public void LevelUP()
    {
        Settings.SetInt(NailSelectionKey, 0);
        Level2Manager.instance?.BraceletGrids?.SetActive(false);
        endParticles?.SetActive(true);
        StartSequence(endwait());
    }

    private IEnumerator endwait()
    {
        yield return Wait.For(3f);
        LevelupPop?.SetActive(true);
    }

    // ------------------------------------------------------------------ navigation

    /// <summary>Opens the nail-art level straight at its nail grid.</summary>
    public void showNailSelection() => LevelWays.NailArtAtItsNails(this);

    public void home() => LevelWays.Home(this);

    /// <summary>Reopens the open scene from scratch; the progress stays as it is.</summary>
    public void Replay() => LevelWays.Replay(this);

    /// <summary>The next theme (after the last comes the first again), a fresh interstitial gate, the same level again.</summary>
    public void LoadNextScene() => LevelWays.NextTheme(this);

    /// <summary>The theme's entry of an array by theme, or null when it has none.</summary>
    internal static T? ByTheme<T>(T[] byTheme, int t) where T : class => t >= 0 && t < byTheme.Length ? byTheme[t] : null;
}
