using System.Collections;
using NailSpa.Game.Common;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using SpaLayout = NailSpa.Game.Spa.SpaLayout;
using static NailSpa.Game.Frame.FrameNames;

namespace NailSpa.Game.Frame;

/// <summary>
/// The frame of a level scene: skins the scene in the chosen theme, asks for the one interstitial of the
/// level visit, runs the spa's tools bar, plays celebration bursts and fades, and leads from one level to the next.
/// Arrays said to be by theme hold five entries, indexed by the theme.
/// </summary>
public sealed class MyScripts : Behaviour
{
    /// <summary>The frame of the open scene, set as the scene starts.</summary>
    public static MyScripts? instance;

    public UiImage? bg;
    public Sprite[] bgSprites = [];
    /// <summary>Spa level: the themed soaps and nail cutters that take the places 0 and 3 of <see cref="tools"/>.</summary>
    public Node[] soapTools = [];
    public Node[] CutterTools = [];
    public Sprite[] FillerSprites = [];
    public Sprite[] TowelSprites = [];
    /// <summary>Nail-art level: the bottle backings and their themed pictures.</summary>
    public Sprite[] BottleSprites = [];
    public Node[] bottlebg = [];
    /// <summary>Nail-art level: themed grids, of which only the theme's one stays active.</summary>
    public Node[] textureGrids = [];
    public Node[] NailstickerGrids = [];
    public Node[] HandstickerGrids = [];
    public Node[] ringGrids = [];
    public SpriteRenderer? HandCuff;
    public Sprite[] HandCuffSprites = [];
    public Sprite[] ShowerSprites = [];
    /// <summary>The tools bar's panels.</summary>
    public Node[] Groups = [];
    /// <summary>The tools bar's buttons, each named by the index of its tool.</summary>
    public Node[] others = [];
    /// <summary>Spa level: 0 soap, 1 shower head, 2 towel, 3 nail cutter, 4 nail file, then the later tools.</summary>
    public Node[] tools = [];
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
        if (InScene(FrameNames.SpaScene)) SkinSpa(t);
        if (InScene(FrameNames.NailArtScene)) SkinNailArt(t);
        if (HandCuff != null && ByTheme(HandCuffSprites, t) is { } cuff) HandCuff.Sprite = cuff;
    }

    private void SkinSpa(int t)
    {
        if (ByTheme(soapTools, t) is { } soap && tools.Length > 0) tools[0] = soap;
        if (ByTheme(CutterTools, t) is { } cutter && tools.Length > 3) tools[3] = cutter;
        if (tools.Length > 4 && tools[4].ChildCount > 0) Paint(tools[4].GetChild(0), ByTheme(FillerSprites, t));
        if (tools.Length > 2) Paint(tools[2], ByTheme(TowelSprites, t));
        if (tools.Length > 1) Paint(tools[1], ByTheme(ShowerSprites, t));
    }

    private void SkinNailArt(int t)
    {
        foreach (var backing in bottlebg)
        {
            var image = backing.GetComponent<UiImage>();
            var sprite = ByTheme(BottleSprites, t);
            if (image == null || sprite == null) continue;
            image.Sprite = sprite;
            image.SetNativeSize();
        }
        foreach (var family in new[] { textureGrids, NailstickerGrids, HandstickerGrids, ringGrids })
        {
            foreach (var grid in family) grid.SetActive(false);
            ByTheme(family, t)?.SetActive(true);
        }
    }

    protected override void Start()
    {
        int t = Theme;
        if (bg != null && ByTheme(bgSprites, t) is { } picture) bg.Sprite = picture;
        if (InScene(FrameNames.SpaScene) && Groups.Length > 0)
            Tween.MoveTo(Groups[0], SpaLayout.PanelIn, 1f, Ease.easeOutBounce, local: true);

        // One interstitial per level visit: the gate closes even when no advertising controller is there to ask.
        if (Settings.GetInt(InterstitialKey) != 0) return;
        Settings.SetInt(InterstitialKey, 1);
        Interstitials.Request();
    }

    // ------------------------------------------------------------------ the spa's tools bar

    /// <summary>Bound to every tools-bar button that brings a tool: brings the pressed button's tool in and parks all the others.</summary>
    public void ShowTools()
    {
        var pressed = Ui.CurrentSelected;
        if (pressed == null) return;
        int k = DirectorKit.Number(pressed);

        foreach (var tool in tools) Tween.MoveTo(tool, SpaLayout.ToolPark, 1f, Ease.linear);
        // The later move on the pressed tool takes over from its park move.
        Tween.MoveTo(tools[k], SpaLayout.ToolAtWork, 1f, Ease.linear);
        Disarm(pressed);

        if (SpaDirector is not { } spa) return;
        if (k == SpaNames.CutterButton)
        {
            foreach (var circle in spa.CutterCircles ?? Array.Empty<Node>()) circle.SetActive(true);
        }
        if (k == SpaNames.FileButton)
        {
            // The file works on the same spots as the cutter, shown only by their filing marks.
            foreach (var circle in spa.CutterCircles ?? Array.Empty<Node>())
            {
                circle.SetActive(true);
                if (circle.GetComponent<SpriteRenderer>() is { } look) look.Enabled = false;
                if (circle.GetComponent<BoxTrigger>() is { } trigger) trigger.Enabled = true;
                if (circle.ChildCount > 2) circle.GetChild(2).SetActive(true);
            }
        }
        spa.StatusSlider?.Node.SetActive(false);
        if (InScene(FrameNames.SpaScene)) spa.counter = 0;
    }

    /// <summary>
    /// Bound to the last tools-bar button, which brings no tool of its own: it takes the press like the others and
    /// slides in the spa's oil and massage set.
    /// </summary>
    public void ShowOilSet()
    {
        if (Ui.CurrentSelected is { } pressed) Disarm(pressed);
        SpaDirector?.StartMassageWorking();
    }

    /// <summary>A pressed tools-bar button stops taking presses and pulsing until its stage re-arms it.</summary>
    internal static void Disarm(Node button)
    {
        if (button.GetComponent<UiImage>() is { } image) image.RaycastTarget = false;
        if (button.GetComponent<ScaleHelper2>() is { } pulse) pulse.Enabled = false;
        button.LocalScale = Vec3.One;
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
    public void showNailSelection()
    {
        Settings.SetInt(NailSelectionKey, 1);
        Scenes.Load(FrameNames.NailArtScene);
    }

    public void home() => Scenes.Load(FrameNames.SelectionScene);

    /// <summary>Reopens the open scene from scratch; the progress stays as it is.</summary>
    public void Replay() => Scenes.Load(Scenes.ActiveSceneName);

    /// <summary>The next theme (after the last comes the first again), a fresh interstitial gate, the same level again.</summary>
    public void LoadNextScene()
    {
        Settings.SetInt(InterstitialKey, 0);
        int next = Settings.GetInt(ThemeKey) + 1;
        Settings.SetInt(ThemeKey, next >= ThemeCount ? 0 : next);
        Replay();
    }

    private static void Paint(Node node, Sprite? sprite)
    {
        if (sprite != null && node.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
    }

    private static T? ByTheme<T>(T[] byTheme, int t) where T : class => t >= 0 && t < byTheme.Length ? byTheme[t] : null;
}
