using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.Frame.SoundsManagerr;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// The director of the hand-spa level: owns every node the stages move, show or count, the shared counters,
/// and all stage handlers (bowl and steamer, washing, mask route, nail care and massage, in the partial files).
/// </summary>
public sealed partial class Level1ManagerTirn : Behaviour
{
    public static Level1ManagerTirn? instance;

    public int NumbeberOfNail;
    public Node GirlHand = null!;
    public Sprite[] handSprites = Array.Empty<Sprite>();
    public Node Bowl = null!;
    public Node? WaterJug;
    public Sprite? OriginalNail;
    public Node pingpongHand = null!;
    public Node steam = null!;
    public Node DropTool = null!;
    public Node FlowerPlate = null!;
    public Node PetalHand = null!;
    public Node[] patelpos = Array.Empty<Node>();
    public int counter;
    public Node HandButton = null!;
    public Node FrontHand = null!;
    public Node Girl = null!;
    public Node GirlArms = null!;
    public Node? handIndication;
    public Node SteamerButon = null!;
    public bool isRotating;
    public Sprite? secondPartBg, FitstPartBg;
    public Node part1 = null!, part2 = null!;
    public ParticleEmitter? FullScreenEffect, FullScreenEffect2;
    public UiImage FrontTable = null!;
    public Sprite? secondTable, FirstTable;
    public Node? DoneButton;
    public Slider StatusSlider = null!;
    public Node SoapBubbleParent = null!;
    public Node DustLaye = null!;
    public Node waterDropParent = null!;
    public Node ShowerTool = null!;
    public int counter1;
    public Node Towel = null!;
    public Node SoapTool = null!;
    public Node MaskTool = null!;
    public Node maskParent = null!;
    public Node WaitPanel = null!;
    public Node cottonTool = null!;
    public Node SpotTool = null!;
    public Node SpotsParent = null!;
    public Node ThirdToolSet = null!;
    public Node waxmaskParent = null!;
    public Node HairLayer = null!;
    public Node stripTool = null!;
    public int stripCouner;
    public Node stParent = null!;
    public ParticleEmitter? ApplyEffect;
    public Node stripCollider = null!;
    public Node stripIndications = null!;
    public Node RubText = null!;
    public int applyCounter;
    public Sprite? OpenStrip;
    public Node removingparent = null!;
    public int stCounter;
    public Node FourthSet = null!;
    public Node DamagedNail = null!;
    public Node DamagedNailShadow = null!;
    public Node NailCutter = null!;
    public Node[] CutterCircles = Array.Empty<Node>();
    public Node NailsParent = null!;
    public int CutterCounter;
    public Node? Nailfiler;
    public Node FifththSet = null!;
    public Node OilDropParent = null!;
    public Node MassageHand = null!;
    public Node DummyCollider = null!;
    public Rgba cl;
    public SpriteRenderer OilLayer = null!, WrinkleLayer = null!;
    public Node LevelDonePanel = null!;
    /// <summary>The level-done panel's way on, the one the hint points at.</summary>
    public Node? DoneWayOn;
    /// <summary>The second tools panel's way into the mask route, offered beside the cutter's button.</summary>
    public Node? MaskRouteButton;
    /// <summary>The girl's faces: in the bowl scene, her portrait by the hand, on the level-done panel. Those in sight react.</summary>
    public GirlReaction[] girlFaces = [];

    protected override void Awake()
    {
        instance = this;
        StatusSlider.Node.SetActive(false);
        NumbeberOfNail = SpaNames.NailCount;
    }

    protected override void Start()
    {
        int tone = Settings.GetInt(FrameNames.ToneKey);
        if (GirlHand.GetComponent<SpriteRenderer>() is { } hand && tone >= 0 && tone < handSprites.Length)
            hand.Sprite = handSprites[tone];
        MyScripts.instance?.FadeOutF();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    // ------------------------------------------------------------------ navigation

    public void Home() => LevelWays.Home(this);

    public void Replay() => LevelWays.Replay(this);

    public void LoadNextScene(string LevelName) => Scenes.Load(LevelName);

    // ------------------------------------------------------------------ small rules shared by the stages

    private bool InFrontHandVariant => Scenes.ActiveSceneName == SpaNames.FrontHandVariantScene;

    private static SoundsManagerr? Bank => SoundsManagerr.instance;

    private static DragTirn? Drag(Node node) => node.GetComponent<DragTirn>();

    private static void Lock(Node node, bool locked)
    {
        if (Drag(node) is { } d) d.isStop = locked;
    }

    /// <summary>Offers a tool: it takes touches again and pulses.</summary>
    private static void Arm(Node tool)
    {
        Trigger(tool, true);
        Pulse(tool, true);
    }

    /// <summary>A tool that its stage takes over: no more touches, no following the pointer, no glide back.</summary>
    private static void TakeOver(Node tool)
    {
        Trigger(tool, false);
        if (Drag(tool) is { } d)
        {
            d.isStop = true;
            d.isDone = false;
        }
    }

    /// <summary>A finished tool is put away: no more touches, locked, and off the stage in a second.</summary>
    private void PutAway(Node tool)
    {
        Trigger(tool, false);
        Lock(tool, true);
        Tween.MoveTo(tool, SpaLayout.OffStage, SpaLayout.MoveAsideSeconds, Ease.linear);
    }

    /// <summary>The tools bar of the frame of this scene, if there is one.</summary>
    private static SpaToolsBar? ToolsBar => MyScripts.instance?.ToolsBar;

    /// <summary>Offers a tools-bar button again: it takes presses and pulses.</summary>
    private static void Rearm(int button) => ToolsBar?.Rearm(button);

    /// <summary>
    /// A counting stage is complete: its chime, a celebration (the frame's random burst for the washing stages, the
    /// director's own for the others), the shared counter back to 0 and the progress bar reset and hidden.
    /// </summary>
    private void FinishStage(bool frameBurst = false)
    {
        Celebrate(Bank?.CompletionSound, frameBurst);
        counter = 0;
        ResetProgress();
    }

    /// <summary>Something is done: its chime, the girl beams, and a celebration burst (the frame's or the director's own).</summary>
    private void Celebrate(AudioSource? chime, bool frameBurst = false)
    {
        PlayOnce(chime);
        GirlDelights();
        if (frameBurst) MyScripts.instance?.PlayFull();
        else FullScreenEffect?.Play();
    }

    /// <summary>The director's two celebration bursts at once: the hand is on the table, the spa is done.</summary>
    private void BothBursts()
    {
        FullScreenEffect?.Play();
        FullScreenEffect2?.Play();
    }

    /// <summary>The girl beams at a finished stage.</summary>
    private void GirlDelights()
    {
        foreach (var face in girlFaces)
            if (face.IsActiveAndEnabled) face.Delight();
    }

    /// <summary>The level is done: every face of hers in sight cheers; the one on top (the level-done panel's) says so.</summary>
    private void GirlCheers()
    {
        bool said = false;
        for (int i = girlFaces.Length - 1; i >= 0; i--)
        {
            if (!girlFaces[i].IsActiveAndEnabled) continue;
            girlFaces[i].Cheer(aloud: !said);
            said = true;
        }
    }

    /// <summary>
    /// A finished prop leaves the stage: after <paramref name="delay"/> it slides to <paramref name="away"/>, out of
    /// sight, and is put away there.
    /// </summary>
    private void SendOff(Node prop, Vec3 away, float time, float delay = 0f) =>
        Tween.MoveTo(prop, away, time, Ease.easeInQuad, delay, onComplete: () => prop.SetActive(false));

    /// <summary>One more piece of a counting stage of <paramref name="total"/> pieces is done: the count and the bar go up by one.</summary>
    private void CountPiece(ref int count, int total)
    {
        count += 1;
        ShowProgress(1f / total);
    }

    private void ShowProgress(float add)
    {
        StatusSlider.Value += add;
        StatusSlider.Node.SetActive(true);
    }

    private void ResetProgress()
    {
        StatusSlider.Value = 0;
        StatusSlider.Node.SetActive(false);
    }

    private static void SetAlpha(SpriteRenderer? r, float alpha, ref Rgba scratch)
    {
        if (r == null) return;
        scratch = r.Color;
        scratch.a = alpha;
        r.Color = scratch;
    }
}
