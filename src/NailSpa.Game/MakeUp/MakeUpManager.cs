using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.Frame.SoundsManagerr;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// The director of the make-up level: the girl at her make-up table gets eye lenses, and blush and eye shadow
/// sprayed on through mask pieces (the sprays report every piece they touch here); then she is dressed, and
/// dresses, shoes and necklaces dragged from the item panels land on her (in the dress-up file).
/// Choices come from buttons named by the index of what they choose.
/// </summary>
public sealed partial class MakeUpManager : Behaviour
{
    /// <summary>The director of the running make-up scene, set on its first frame.</summary>
    public static MakeUpManager? instance;

    public SpriteRenderer lensImage = null!;
    public Sprite[] lenses = [];
    /// <summary>The burst played where a choice lands.</summary>
    public ParticleEmitter? applyEffect;
    /// <summary>On to dress-up: shown after the first lens, blush or shadow choice.</summary>
    public Node doneButton = null!;
    /// <summary>The scale of the choice button that is enlarged now; (0, 0, 0) until one is.</summary>
    public Vec3 tempSize;
    /// <summary>The make-up panels, by category.</summary>
    public Node[] MakeUpGrids = [];
    /// <summary>The last blush or shadow chosen; in dress-up, the item being dragged.</summary>
    public int decoNUmber;
    /// <summary>The blush being sprayed, drawn only where no piece covers it; its first child keeps the finished blush.</summary>
    public SpriteRenderer BlushOnUpperLayer = null!;
    public Sprite[] BlushOnSprites = [];
    /// <summary>The blush spray; its first child, the nozzle, reports the pieces it touches.</summary>
    public Node MaskingTool = null!;
    /// <summary>Pieces sprayed in the pass now running (blush and shadow share it).</summary>
    /// <summary>Pieces counted in the spray pass under way.</summary>
    public int StyleMaskCounter => passes.Counted;
    public Node BlushOnMaskParent = null!;
    /// <summary>The eye shadow being sprayed; its first child keeps the finished shadow.</summary>
    public SpriteRenderer ShadesUpperLayer = null!;
    public Sprite[] ShadesSprites = [];
    /// <summary>The eye-shadow spray.</summary>
    public Node MaskingTool2 = null!;
    public Node ShadeMaskParent = null!;
    /// <summary>How many pieces the pass now running has.</summary>
    public int limit;
    public ParticleEmitter? fullScreenEffect;
    public ParticleEmitter? fullscreenEffect2;
    /// <summary>The make-up table with its mirror and the sprays, shown in the make-up view.</summary>
    public Node table = null!;
    /// <summary>The make-up category bar (its buttons "0" to "2"), with the rest of the make-up view's interface.</summary>
    public Node Grid2 = null!;
    /// <summary>The dress-up category bar (its buttons "0" to "2"), with the dress-up item panels.</summary>
    public Node Grid3 = null!;
    public Node DressUpButton = null!;
    /// <summary>The girl at her make-up table.</summary>
    public Node girl = null!;
    /// <summary>The girl standing, for dress-up: the level moves and scales this node to frame her.</summary>
    public Node girl2 = null!;
    public Node backButton = null!;
    /// <summary>The home button in the top-left corner; at the ending the ways on bring their own.</summary>
    public Node? CornerHome;
    /// <summary>The ending's ways on (hidden until she has shown off her look), and the one the level leads to.</summary>
    public Node? EndingWays;
    public Node? EndingWayOn;
    /// <summary>Set once she has shown off her finished look: the level is at its ending.</summary>
    public bool Ended;
    /// <summary>Set once she wears something of dress-up: from then the finish star shows there.</summary>
    public bool Dressed;
    /// <summary>The drag preview of dress-up: the item that follows the finger, named after the item's group.</summary>
    public Node? dummySprite;
    public Sprite[] UpperDress = [];
    public Sprite[] LowerDress = [];
    /// <summary>The dress-up item panels (scroll views), by category.</summary>
    public Node[] DressUpGrids = [];
    /// <summary>The scroll view of the open dress-up panel; locked while an item is dragged.</summary>
    public ScrollView? sr;
    public Sprite[] rightShoes = [];
    public Sprite[] leftShoes = [];
    public Sprite[] nechlaceSprite = [];

    private static SoundsManagerr? Bank => SoundsManagerr.instance;

    protected override void Start()
    {
        instance = this;
        startFirst();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The make-up view: the table and the girl at it, with the make-up categories.</summary>
    public void startFirst()
    {
        table.SetActive(true);
        Grid2.SetActive(true);
        girl.SetActive(true);
        Grid3.SetActive(false);
        DressUpButton.SetActive(false);
        girl2.SetActive(false);
    }

    // ------------------------------------------------------------------ make-up panels and choices

    /// <summary>Bound to the make-up category buttons: opens the pressed category's panel; both sprays leave the face.</summary>
    public void ShowGrid()
    {
        if (Ui.CurrentSelected is not { } pressed) return;
        PlayOnce(Bank?.TouchSound);
        Park(MaskingTool);
        Park(MaskingTool2);
        CloseAll(MakeUpGrids);
        Move(MakeUpGrids[Number(pressed)], MakeUpLayout.MakeUpPanelOpen);
    }

    /// <summary>Bound to the lens buttons: the lens goes straight in.</summary>
    public void ChangeLens()
    {
        if (Ui.CurrentSelected is not { } pressed) return;
        lensImage.Sprite = lenses[Number(pressed)];
        Burst(applyEffect, lensImage.Node.Position);
        PlayOnce(Bank?.ApplySound);
        IncreaseSize(pressed, pressed.Parent!);
        doneButton.SetActive(true);
        Cheer(girl);
    }

    /// <summary>The pressed choice button grows a little; the one enlarged before goes back to the size the pressed one had.</summary>
    public void IncreaseSize(Node obj, Node parent) => GrowPressed(obj, parent, ref tempSize);

    // ------------------------------------------------------------------ navigation

    public void Home() => LevelWays.Home(this);

    public void Replay() => LevelWays.Replay(this);

    /// <summary>The next theme (after the last comes the first again), a fresh interstitial gate, the make-up again.</summary>
    public void NextTheme() => LevelWays.NextTheme(this);

    /// <summary>On to the nail art, straight at its nails: her skin tone is already chosen.</summary>
    public void ToNailArt() => LevelWays.NailArtAtItsNails(this);

    // ------------------------------------------------------------------ small rules shared by the operations

    /// <summary>Every move of the level: a local position in half a second at an even pace.</summary>
    private void Move(Node node, Vec3 to) => Tween.MoveTo(node, to, MakeUpLayout.MoveTime, Ease.linear, local: true);

    /// <summary>A spray goes out of the girl's way.</summary>
    private void Park(Node spray) => Move(spray, MakeUpLayout.SprayParked);

    /// <summary>Every panel of a list slides down below the screen.</summary>
    private void CloseAll(Node[] panels)
    {
        foreach (var panel in panels) Move(panel, MakeUpLayout.PanelClosed);
    }

    /// <summary>The girl is delighted with what she just got.</summary>
    private static void Cheer(Node who) => who.GetComponent<GirlReaction>()?.Delight();
}
