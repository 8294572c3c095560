using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.Spa.SpaNames;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

/// <summary>
/// A tool the child drags: it follows the pointer, glides back at 700 units per second to where it was last picked up,
/// and when its trigger touches something it calls the director's handler chosen by its own name and the touched node's
/// tag or name. A few tools have their own press and release effects (the shower runs, the towel unfolds, the strip slot lights).
/// </summary>
public sealed class DragTirn : Behaviour
{
    public const float GlideSpeed = 700f;

    public bool isStop;
    public bool isDone;
    public int order;
    public Node? DragTirnged;
    public Vec3 startPos;
    public Node? temp, TempParent;
    public int itemOrder;
    public Sprite? tempSprite;
    public float x, y;
    /// <summary>Where the finger caught the tool, from the finger to the tool: it keeps that point under the finger.</summary>
    private Vec2 grab;

    private static Level1ManagerTirn? Director => Level1ManagerTirn.instance;

    protected override void Start() => startPos = Node.LocalPosition;

    // ------------------------------------------------------------------ press

    /// <summary>What a press does, one row per rule in the order they apply; they run whether or not the tool is locked.</summary>
    protected override void OnPointerDown()
    {
        isDone = false;
        startPos = Node.LocalPosition;
        var n = Node;
        grab = GrabPoint.Offset(n, Engine, Input);
        string me = n.Name, tag = n.Tag;

        if (tag == ToolTag)            ShowHeld(true);
        if (me == FrontHandMove)       ShowDoneButton();
        if (me == Shower)              RunShower(true);
        if (me == Towel)               Unfold(true);
        if (me == StripTool)           LightNextSlot();
        if (me == PolishRemover)       Director?.DamagedNailShadow.SetActive(true);
        if (me == OilBottle)           Tilt(-45);
        if (tag == RubbedStripTag)     Director?.StripClick(n);
        if (tag == OilDropTag)         Level2Manager.instance?.SelectFinger(n);
    }

    // ------------------------------------------------------------------ drag

    protected override void OnPointerDrag()
    {
        isDone = false;
        if (isStop) return;
        var n = Node;
        n.Position = GrabPoint.Follow(n, grab, Engine, Input);
        if (n.Name == FrontHandMove)
        {
            x = Math.Clamp(n.Position.x, -0.14f, 0.9f);
            y = Math.Clamp(n.Position.y, -3.43f, -2.87f);
            n.Position = new Vec3(x, y, 0);
        }
        if (n.GetComponent<AnimationPlayer>() is { } clip) clip.Stop();
        if (n.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        if (n.GetComponent<ScaleHelper2>() is { } pulse) pulse.Enabled = false;
        if (n.GetComponent<RotateHelper>() is { } spin) spin.Enabled = false;
    }

    // ------------------------------------------------------------------ release

    /// <summary>What letting go does, one row per rule in the order they apply.</summary>
    protected override void OnPointerUp()
    {
        if (!isStop) isDone = true;
        var n = Node;
        string me = n.Name, tag = n.Tag;

        if (me == StripTool)           DarkenEmptySlot();
        if (tag == ToolTag)            ShowHeld(false);
        if (me == Shower)              RunShower(false);
        if (me == Towel)               Unfold(false);
        if (me == PolishRemover)       Director?.DamagedNailShadow.SetActive(false);
        if (me == OilBottle)           Tilt(0);
    }

    // ------------------------------------------------------------------ press and release effects

    private void ShowHeld(bool held)
    {
        if (Node.ChildCount > 0) Node.GetChild(0).SetActive(held);
    }

    private static void ShowDoneButton()
    {
        Director?.handIndication?.SetActive(false);
        Director?.DoneButton?.SetActive(true);
    }

    /// <summary>The shower runs while held: its stream shows, its touch box shifts under the spray, its sound plays.</summary>
    private void RunShower(bool on)
    {
        ShowHeld(on);
        if (Node.GetComponent<BoxTrigger>() is { } t) t.Offset = on ? new Vec2(-0.5f, -0.5f) : Vec2.Zero;
        var sound = SoundsManagerr.instance?.ShowerSound;
        if (on) SoundsManagerr.PlayOnce(sound);
        else SoundsManagerr.StopIfPlaying(sound);
    }

    /// <summary>The towel unfolds while held: the folded picture hides and the open one (child 0) shows.</summary>
    private void Unfold(bool open)
    {
        if (Node.GetComponent<SpriteRenderer>() is { } r) r.Enabled = !open;
        ShowHeld(open);
    }

    /// <summary>The strip slot the next strip goes to (while there are slots left), or null.</summary>
    private static Node? NextSlot() =>
        Director is { } d && d.stripCouner is >= 0 and <= 5 && d.stripCouner < d.stParent.ChildCount ? d.stParent.GetChild(d.stripCouner) : null;

    private static void LightNextSlot() => NextSlot()?.SetActive(true);

    /// <summary>A slot that did not get its strip goes dark again.</summary>
    private static void DarkenEmptySlot()
    {
        if (NextSlot() is { Tag: StripTag } slot) slot.SetActive(false);
    }

    private void Tilt(float degrees) => Tween.RotateTo(Node, new Vec3(0, 0, degrees), 0.5f);

    // ------------------------------------------------------------------ glide back

    protected override void Update()
    {
        if (!isDone) return;
        if (Node.Name != FrontHandMove)
            Node.LocalPosition = Vec3.MoveTowards(Node.LocalPosition, startPos, GlideSpeed * Time.DeltaTime);
        if (Node.LocalPosition == startPos) isDone = false;
    }

    // ------------------------------------------------------------------ contacts

    /// <summary>
    /// The level's contact routing: one row per (tool, touched tag or name, handler), every row tested in turn.
    /// A pair with no row does nothing.
    /// </summary>
    protected override void OnTriggerEnter(Node touched)
    {
        if (Director is not { } d) return;
        var obj = Node;
        string me = obj.Name, name = touched.Name, tag = touched.Tag;

        if (me == WaterJug      && name == Bowl)             d.WaterJugTouch(obj);
        if (me == DropTool      && name == Bowl)             d.DropToolTouch(obj);
        if (me == Petal         && name == Bowl)             d.patelTouch(obj);
        if (me == Soap          && tag == SoapBubbleTag)     d.SoapCollider(obj, touched);
        if (me == Shower        && tag == SoapBubbleTag)     touched.SetActive(false);
        if (me == Shower        && tag == WaterDropTag)      d.ShowerCollider(obj, touched);
        if (me == Towel         && tag == WaterDropTag)      d.TowelCollider(obj, touched);
        if (me == MaskBrush     && tag == MaskTag)           d.MaskCollider(obj, touched);
        if (me == Cotton        && tag == MaskTag)           d.MaskCollider2(obj, touched);
        if (me == SpotTool      && tag == SpotTag)           d.SpotCollider(obj, touched);
        if (me == WaxTool       && tag == MaskTag)           d.WaxMaskCollider(obj, touched);
        if (me == StripTool     && tag == StripTag)          LayStrip(d, obj, touched);
        if (me == PolishRemover && tag == MaskTag)           d.RemovingNail(obj, touched);
        if (me == OilBottle     && tag == OilDropTag)        d.OilDropCollider(obj, touched);
        if (me == Cutter        && tag == StripTag)          d.CutterCol(obj, touched);
        if (me == NailFile      && tag == StripTag)          d.FilerCol(obj, touched);
    }

    /// <summary>A strip goes on its slot: the slot is re-tagged as laid before the director counts it.</summary>
    private static void LayStrip(Level1ManagerTirn d, Node applicator, Node slot)
    {
        slot.Tag = LaidStripTag;
        d.StripCollider(applicator, slot);
    }

    /// <summary>Contacts that act on every physics step while they last.</summary>
    protected override void OnTriggerStay(Node touched)
    {
        if (Director is not { } d) return;
        var obj = Node;

        if (obj.Name == MassageHand && touched.Name == MassageArea) d.MassageHandCollider(obj, touched);
    }
}
