using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.Spa.SpaNames;
using static NailSpa.Game.Common.DirectorKit;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

/// <summary>
/// A tool the child drags: it follows the pointer, glides back at 700 units per second to where it was last picked up,
/// and when its trigger touches something it calls the director's handler chosen by its own name and the touched node's
/// tag or name. A few tools have their own press and release effects (the shower runs, the towel unfolds, the strip slot lights).
/// </summary>
public sealed class DragTirn : Behaviour
{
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
        if (me == OilBottle)           Tilt(SpaLayout.OilBottleTilt);
        if (tag == RubbedStripTag)     Director?.StripClick(n);
        if (tag == OilDropTag)         Level2Manager.instance?.SelectFinger(n);
    }

    /// <summary>Taken straight from its tools-bar button by a drag: the tool's middle jumps under the finger, and that point stays there.</summary>
    internal void CatchUnderFinger()
    {
        var finger = Engine.ViewToWorld(Input.Position);
        Node.Position = new Vec3(finger.x, finger.y, Node.Position.z);
        grab = Vec2.Zero;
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
            x = Math.Clamp(n.Position.x, SpaLayout.FrontHandMinX, SpaLayout.FrontHandMaxX);
            y = Math.Clamp(n.Position.y, SpaLayout.FrontHandMinY, SpaLayout.FrontHandMaxY);
            n.Position = new Vec3(x, y, 0);
        }
        if (n.GetComponent<AnimationPlayer>() is { } clip) clip.Stop();
        if (n.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        Pulse(n, false);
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
        if (Node.GetComponent<BoxTrigger>() is { } t) t.Offset = on ? SpaLayout.ShowerRunningOffset : Vec2.Zero;
        var sound = SoundsManagerr.instance?.ShowerSound;
        if (on) SoundsManagerr.PlayOnce(sound);
        else SoundsManagerr.StopIfPlaying(sound);
    }

    /// <summary>The towel unfolds while held: the folded picture hides and the open one (child 0) shows.</summary>
    private void Unfold(bool open)
    {
        Drawn(Node, !open);
        ShowHeld(open);
    }

    /// <summary>The strip slot the next strip goes to (while there are slots left), or null.</summary>
    private static Node? NextSlot() =>
        Director is { } d && d.stripCouner is >= 0 and < StripCount && d.stripCouner < d.stParent.ChildCount ? d.stParent.GetChild(d.stripCouner) : null;

    private static void LightNextSlot() => NextSlot()?.SetActive(true);

    /// <summary>A slot that did not get its strip goes dark again.</summary>
    private static void DarkenEmptySlot()
    {
        if (NextSlot() is { Tag: StripTag } slot) slot.SetActive(false);
    }

    private void Tilt(float degrees) => Tween.RotateTo(Node, new Vec3(0, 0, degrees), SpaLayout.TipSeconds);

    // ------------------------------------------------------------------ glide back

    protected override void Update()
    {
        if (!isDone) return;
        if (Node.Name != FrontHandMove) isDone = GlideBack.Step(Node, startPos, Time.DeltaTime);
        else if (Node.LocalPosition == startPos) isDone = false;
    }

    // ------------------------------------------------------------------ contacts

    /// <summary>
    /// The level's contact routing: one row per (tool, touched tag or name, handler), in the design's order, every
    /// row tested in turn. A pair with no row does nothing, and nothing is routed while there is no director.
    /// </summary>
    internal static readonly Contact[] Routing =
    [
        Contact.OnName(WaterJug, Bowl, (jug, _) => Director?.WaterJugTouch(jug)),
        Contact.OnName(DropTool, Bowl, (dropper, _) => Director?.DropToolTouch(dropper)),
        Contact.OnName(Petal, Bowl, (petal, _) => Director?.patelTouch(petal)),
        Contact.OnTag(Soap, SoapBubbleTag, (soap, bubble) => Director?.SoapCollider(soap, bubble)),
        Contact.OnTag(Shower, SoapBubbleTag, (_, bubble) => bubble.SetActive(false)),
        Contact.OnTag(Shower, WaterDropTag, (shower, drop) => Director?.ShowerCollider(shower, drop)),
        Contact.OnTag(Towel, WaterDropTag, (towel, drop) => Director?.TowelCollider(towel, drop)),
        Contact.OnTag(MaskBrush, MaskTag, (brush, piece) => Director?.MaskCollider(brush, piece)),
        Contact.OnTag(Cotton, MaskTag, (cotton, piece) => Director?.MaskCollider2(cotton, piece)),
        Contact.OnTag(SpotTool, SpotTag, (pen, spot) => Director?.SpotCollider(pen, spot)),
        Contact.OnTag(WaxTool, MaskTag, (spatula, piece) => Director?.WaxMaskCollider(spatula, piece)),
        Contact.OnTag(StripTool, StripTag, LayStrip),
        Contact.OnTag(PolishRemover, MaskTag, (remover, piece) => Director?.RemovingNail(remover, piece)),
        Contact.OnTag(OilBottle, OilDropTag, (bottle, spot) => Director?.OilDropCollider(bottle, spot)),
        Contact.OnTag(Cutter, StripTag, (cutter, circle) => Director?.CutterCol(cutter, circle)),
        Contact.OnTag(NailFile, StripTag, (file, circle) => Director?.FilerCol(file, circle)),
    ];

    /// <summary>Contacts that act on every physics step while they last.</summary>
    internal static readonly Contact[] StayRouting =
    [
        Contact.OnName(MassageHand, MassageArea, (hand, area) => Director?.MassageHandCollider(hand, area)),
    ];

    protected override void OnTriggerEnter(Node touched)
    {
        if (Director != null) Contact.Route(Routing, Node, touched);
    }

    /// <summary>A strip goes on its slot: the slot is re-tagged as laid before the director counts it.</summary>
    private static void LayStrip(Node applicator, Node slot)
    {
        if (Director is not { } d) return;
        slot.Tag = LaidStripTag;
        d.StripCollider(applicator, slot);
    }

    protected override void OnTriggerStay(Node touched)
    {
        if (Director != null) Contact.Route(StayRouting, Node, touched);
    }
}
