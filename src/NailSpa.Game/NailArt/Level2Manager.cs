using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;

namespace NailSpa.Game.NailArt;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// The director of the nail-art level. Opened at the skin-tone choice it stores the girl's tone and hands over to
/// the hand spa; opened at the nail grid the child picks a nail shape, taps a finger, the camera flies onto it, and
/// on the large finger the child decorates the nail in five layers with the nail spray, then goes back to the hand
/// for the next finger. The choices, the colouring, the spray and the hand view live in the partial files.
/// </summary>
#pragma warning disable CS0169, CS0414, CS0649 // a few fields are kept with the director's others though no operation reads them

public sealed partial class Level2Manager : Behaviour
{
    /// <summary>The director of the open nail-art scene, set as the scene starts.</summary>
    public static Level2Manager? instance;

    public Node? UpperGrid, UpperGridPos;
    /// <summary>The panel of skin-tone buttons.</summary>
    public Node? ToneGrid;
    /// <summary>The panel of nail-shape buttons: its child 1 carries the scrollbar, its parent is the panel's frame.</summary>
    public Node? NaiGrid;
    public Node? bg;
    public Sprite[] bgSprites = [];
    /// <summary>The burst when a finger is chosen and when a tattoo is finished.</summary>
    public ParticleEmitter? fullScreenEffect;
    /// <summary>The girl's hand, by skin tone.</summary>
    public Sprite[] handsTone = [];
    /// <summary>The nail spray.</summary>
    public Node? MaskingTool;
    /// <summary>The girl's hand in the current skin tone.</summary>
    public SpriteRenderer? lowerLayer;
    public SpriteRenderer? upperLayer;
    public Node? MaskParent;
    private bool isTone;
    private int toneCounter;
    private Vec3 tempSize;
    /// <summary>The hand that plays its little clip when a tone is chosen.</summary>
    public Node? AnimatedHand;
    /// <summary>The nails of the hand: it and each of its children show the chosen shape.</summary>
    public SpriteRenderer? lowerLayer2;
    public SpriteRenderer? upperLayer2;
    public Node? MaskParent2;
    /// <summary>The hand's nails, by nail shape.</summary>
    public Sprite[] HandNailSprites = [];
    private int NailNumber;
    private int CurrentNail;
    /// <summary>The sprays' passes, counted as in every level.</summary>
    private readonly SprayPass passes = new();
    private int limit;
    /// <summary>The tattoo's mask pieces.</summary>
    public Node? TattoMaskParent;
    private int upperOrder;
    /// <summary>Done buttons of the skin-tone, finger-choice and finger-decoration stages.</summary>
    public Node? Donebutton, done3, done5;
    public Node? UpperGrid2;
    /// <summary>The bracelet and tattoo panels; the bracelet panel's parent is the accessory panels' frame.</summary>
    public Node? BracletGrid, TattoGrid;
    public ParticleEmitter? fullScreenEffect2;
    /// <summary>The five finger buttons on the hand, named "0" (thumb) to "4" (little finger).</summary>
    public Node? FingerButtons;
    private Vec3 CamPos;
    private int FingerNumber;
    private Node? CurrentNail2;
    /// <summary>The first work area (hidden in nail-art mode) and the second, the large finger.</summary>
    public Node? FirtWorking, SecondWorking;
    /// <summary>The panels of the first part (tone and nail grids) and of the second (decoration grids).</summary>
    public Node? Grid1Parent, Grid2Parent;
    /// <summary>The large finger in the skin tone; its children 0 to 4 are the nail's decoration layers.</summary>
    public SpriteRenderer? finger;
    /// <summary>The large finger, by skin tone.</summary>
    public Sprite[] fingerSprite = [];
    /// <summary>The decoration grids, by kind: colour, pattern, rainbow, glitter, accent.</summary>
    public Node[] DecoGrids = [];
    private int currentGrid;
    public Sprite[] NailToolSprites = [];
    /// <summary>The decoration item last chosen.</summary>
    public int decoNUmber;
    /// <summary>The drag preview.</summary>
    public Node? dummySprite;
    /// <summary>The scroll view of the grid in use; may be empty.</summary>
    public ScrollView? sr;
    public Sprite[] BraceletSprite = [], ColorSprites = [], PatternSprites = [], StonesSprites = [];
    /// <summary>The burst of a drop.</summary>
    public ParticleEmitter? ApplyEffect;
    /// <summary>Done button of the nail-shape stage.</summary>
    public Node? done2;
    public Sprite[] TattoSprite = [], TattoSpriteGlitter = [];
    /// <summary>The tattoo's glitter spray.</summary>
    public Node? TattoTool;
    /// <summary>The whole hand with its finished fingers.</summary>
    public Node? DecoratedHand;
    /// <summary>The finished fingers on the hand, each with children 0 to 4 matching the decoration layers.</summary>
    public Node[] DFingers = [];
    /// <summary>The nails shown on the hand view.</summary>
    public SpriteRenderer? DNail;
    public Sprite[] ColorSprites2 = [], PatternSprites2 = [];
    public Sprite[] ColorSprites3 = [], PatternSprites3 = [];
    public Sprite[] ColorSprites4 = [], PatternSprites4 = [];
    public Sprite[] ColorSprites5 = [], PatternSprites5 = [];
    public Sprite[] ColorSprites6 = [], PatternSprites6 = [];
    /// <summary>The bare nail on the large finger, by nail shape.</summary>
    public Sprite[] DefaultNailSprite = [];
    public Sprite[] ColorSprites7 = [], ColorSprites8 = [], ColorSprites9 = [], ColorSprites10 = [], ColorSprites11 = [], ColorSprites12 = [];
    public Sprite[] PatternSprites7 = [], PatternSprites8 = [], PatternSprites9 = [], PatternSprites10 = [], PatternSprites11 = [], PatternSprites12 = [];
    /// <summary>The bracelet and tattoo drop targets on the hand.</summary>
    public Node? braclet, tatto;
    public Sprite[] RainbowSprites = [], RainbowSprites2 = [], RainbowSprites3 = [], RainbowSprites4 = [], RainbowSprites5 = [], RainbowSprites6 = [];
    public Sprite[] RainbowSprites7 = [], RainbowSprites8 = [], RainbowSprites9 = [], RainbowSprites10 = [], RainbowSprites11 = [], RainbowSprites12 = [];
    public Sprite[] GlitterSprites = [], GlitterSprites2 = [], GlitterSprites3 = [], GlitterSprites4 = [], GlitterSprites5 = [], GlitterSprites6 = [];
    public Sprite[] GlitterSprites7 = [], GlitterSprites8 = [], GlitterSprites9 = [], GlitterSprites10 = [], GlitterSprites11 = [], GlitterSprites12 = [];
    /// <summary>Done button of the hand-accessory stage.</summary>
    public Node? done6;
    /// <summary>The accessory panels.</summary>
    public Node? BraceletGrids;
    /// <summary>The accessory grids.</summary>
    public Node[] DecoGrids2 = [];
    private int currentGrid2;
    private Scrollbar? sb;
    /// <summary>The hand sticker.</summary>
    public Node? handStick;
    public Sprite[] stickerSprites = [], stickerSprites2 = [], stickerSprites3 = [], stickerSprites4 = [], stickerSprites5 = [];
    /// <summary>Five ring slots on the hand.</summary>
    public Node[] ringsObj = [];
    public Sprite[] RingSprites = [], RingSprites2 = [], RingSprites3 = [], RingSprites4 = [], RingSprites5 = [];
    private int ringCounter;
    public Sprite[] RainbowPatternSprites1 = [], RainbowPatternSprites2 = [], RainbowPatternSprites3 = [], RainbowPatternSprites4 = [];
    public Sprite[] RainbowPatternSprites5 = [], RainbowPatternSprites6 = [], RainbowPatternSprites7 = [], RainbowPatternSprites8 = [];
    public Sprite[] RainbowPatternSprites9 = [], RainbowPatternSprites10 = [], RainbowPatternSprites11 = [], RainbowPatternSprites12 = [];
    public Sprite[] RainbowPatternSprites1a = [], RainbowPatternSprites2a = [], RainbowPatternSprites3a = [], RainbowPatternSprites4a = [];
    public Sprite[] RainbowPatternSprites5a = [], RainbowPatternSprites6a = [], RainbowPatternSprites7a = [], RainbowPatternSprites8a = [];
    public Sprite[] RainbowPatternSprites9a = [], RainbowPatternSprites10a = [], RainbowPatternSprites11a = [], RainbowPatternSprites12a = [];
    public Sprite[] RainbowPatternSprites1b = [], RainbowPatternSprites2b = [], RainbowPatternSprites3b = [], RainbowPatternSprites4b = [];
    public Sprite[] RainbowPatternSprites5b = [], RainbowPatternSprites6b = [], RainbowPatternSprites7b = [], RainbowPatternSprites8b = [];
    public Sprite[] RainbowPatternSprites9b = [], RainbowPatternSprites10b = [], RainbowPatternSprites11b = [], RainbowPatternSprites12b = [];
    public Sprite[] RainbowPatternSprites1c = [], RainbowPatternSprites2c = [], RainbowPatternSprites3c = [], RainbowPatternSprites4c = [];
    public Sprite[] RainbowPatternSprites5c = [], RainbowPatternSprites6c = [], RainbowPatternSprites7c = [], RainbowPatternSprites8c = [];
    public Sprite[] RainbowPatternSprites9c = [], RainbowPatternSprites10c = [], RainbowPatternSprites11c = [], RainbowPatternSprites12c = [];

    /// <summary>The girl's face in the corner, who answers what happens to her hand (may be empty).</summary>
    public GirlReaction? girlFace;

    // ------------------------------------------------------------------ what the hints and the tests read

    public int CurrentGrid => currentGrid;
    public int Limit => limit;
    public int SprayCount => passes.Counted;
    public int UpperOrder => upperOrder;
    public int NailShape => NailNumber;
    public int Finger => FingerNumber;
    public int NextRingSlot => ringCounter;
    /// <summary>Where the camera flew for the last finger.</summary>
    public Vec3 FingerView => CamPos;
    /// <summary>The scale the press highlight last gave a button.</summary>
    public Vec3 HighlightScale => tempSize;
    public Scrollbar? ScrollHintBar => sb;

    // ------------------------------------------------------------------ scene start and first frame

    protected override void Awake()
    {
        instance = this;
        passes.Begin();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        MyScripts.instance?.FadeOutF();
        int tone = Settings.GetInt(FrameNames.ToneKey);
        if (lowerLayer != null && At(handsTone, tone) is { } hand) lowerLayer.Sprite = hand;

        if (Settings.GetInt(FrameNames.NailSelectionKey) != 0)
        {
            if (lowerLayer2 != null && At(HandNailSprites, 0) is { } shape0)
                foreach (var nail in lowerLayer2.Node.Children)
                    Paint(nail, shape0);
            DecoratedHand?.SetActive(true);
            Grid1Parent?.SetActive(true);
            // Switched off and on again, so whatever plays under them starts afresh.
            Show(NaiGrid, false);
            Show(NaiGrid, true);
            // The hand shows her nails in a shape from the start, so the shape's check button is there at once.
            Show(done2, false);
            Show(done2, true);
            foreach (var n in new[] { done3, BraceletGrids, Donebutton, ToneGrid, FirtWorking }) Show(n, false);
            // The nail shapes scroll once through the list, so the child sees there are more.
            if (NaiGrid != null) Tween.ValueTo(NaiGrid, 1f, 0f, this, nameof(tweenOnUpdateCallBack2), NailArtLayout.ScrollHintSeconds, Ease.linear);
        }
        else
        {
            Show(ToneGrid, true);
            Show(Grid1Parent, true);
            Show(NaiGrid, false);
            // The hand shows her tone from the start, so the tone's check button is there at once.
            Show(Donebutton, true);
            foreach (var n in new[] { done2, done3, BraceletGrids }) Show(n, false);
            Show(DecoratedHand, true);
        }

        if (finger != null && At(fingerSprite, tone) is { } big) finger.Sprite = big;
        Show(done5, false);
        Show(SecondWorking, false);
        upperOrder = NailArtLayout.FinishedLayersFrom;
    }

    // ------------------------------------------------------------------ small rules shared by the stages

    private static SoundsManagerr? Bank => SoundsManagerr.instance;

    private int Theme => Settings.GetInt(FrameNames.ThemeKey);

    /// <summary>The element at <paramref name="i"/>, or null when the array does not reach that far.</summary>
    private static T? At<T>(T[]? array, int i) where T : class => array != null && i >= 0 && i < array.Length ? array[i] : null;

    private static void Show(Node? node, bool on) => node?.SetActive(on);

    /// <summary>The drop burst moves to where something was pressed or put on (it is started on its own, where it is).</summary>
    private void MoveApplyEffect(Node to)
    {
        if (ApplyEffect != null) ApplyEffect.Node.Position = to.Position;
    }

    private static void Paint(Node? node, Sprite? sprite)
    {
        if (node?.GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprite;
    }

    /// <summary>Every piece of a mask group masks again and can be touched again.</summary>
    private static void ArmPieces(Node? group)
    {
        if (group == null) return;
        foreach (var piece in group.Children)
        {
            Masking(piece, true);
            Trigger(piece, true);
        }
    }

    private void Slide(Node? node, Vec3 to, float seconds)
    {
        if (node != null) Tween.MoveTo(node, to, seconds, Ease.linear, local: true);
    }

    /// <summary>The button just pressed and its name read as a decimal number; false when there is none or the name is not a number.</summary>
    private bool Pressed(out Node button, out int number)
    {
        button = Ui.CurrentSelected!;
        number = 0;
        return button != null && TryNumber(button, out number);
    }

    private void GirlCheers() => girlFace?.Delight();
}
