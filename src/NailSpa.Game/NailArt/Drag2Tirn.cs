using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.DirectorKit;

namespace NailSpa.Game.NailArt;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// The spray tools and grid items of the nail-art and make-up levels. A spray follows the finger, glides back at
/// 700 units per second when let go, and its nozzle reports every mask piece it touches to the level's director.
/// A grid item stays put while its drag preview follows the finger; the preview, named after the item's grid,
/// is applied where it meets a node of that name.
/// </summary>
public sealed class Drag2Tirn : Behaviour
{
    /// <summary>While set, dragging does not move the node and letting go does not send it back.</summary>
    public bool isStop;
    /// <summary>Set on release: the node glides back to <see cref="startPos"/>.</summary>
    public bool isDone;
#pragma warning disable CS0169 // kept with the behaviour's other fields; read by no operation
    private int order;
    /// <summary>The drag preview this node moves; empty for tools.</summary>
    public Node? dragged;
    public Vec3 startPos;
    /// <summary>Where the finger caught the node, from the finger to the node: it keeps that point under the finger.</summary>
    private Vec2 grab;
    private Node? temp, TempParent;
    private int itemOrder;
    private Sprite? tempSprite;
    private float x, y;
#pragma warning restore CS0169

    /// <summary>The contact routing, tested in this order; every row that matches acts.</summary>
    internal static readonly Contact[] Routing =
    [
        Contact.OnTag(NailNozzle, MaskTag, (_, piece) => Counted(piece, p => Level2Manager.instance?.StyleMaskCollider2(p))),
        Contact.OnTag(MakeUpNames.BlushNozzle, MakeUpNames.MaskTag, (_, piece) => Counted(piece, p => MakeUpManager.instance?.StyleMaskCollider2(p))),
        Contact.OnTag(MakeUpNames.ShadowNozzle, MakeUpNames.MaskTag, (_, piece) => Counted(piece, p => MakeUpManager.instance?.StyleMaskCollider26(p))),
        Contact.OnTag(TattooNozzle, MaskTag, (_, piece) => Counted(piece, p => Level2Manager.instance?.StyleMaskCollider34(p))),
        Contact.OnSameName(Dropped),
    ];

    private bool InMakeUp => Scenes.ActiveSceneName == FrameNames.MakeUpScene;

    /// <summary>
    /// Makes a grid's item button draggable by its preview: tagged as a grid item, locked in place, its press and
    /// release handed to the behaviour (a button takes the finger before any behaviour of its node would). A tap on
    /// it sends the item to its place by itself.
    /// </summary>
    public static Drag2Tirn GridItem(Node button, Node preview)
    {
        button.Tag = GridItemTag;
        var drag = button.AddComponent(new Drag2Tirn { isStop = true, dragged = preview });
        if (button.GetComponent<Button>() is { } b)
        {
            b.OnPointerDown.Add(drag.Press);
            b.OnPointerUp.Add(drag.Release);
            b.OnClick.Add(drag.GoByItself);
        }
        return drag;
    }

    /// <summary>The item was tapped, not carried: its preview flies from the button to its place and goes on there.</summary>
    public void GoByItself()
    {
        if (dragged == null || Place() is not { } place) return;
        place.SetActive(true);
        var start = Engine.ViewToWorld(Engine.CanvasToView(new Vec2(Node.Position.x, Node.Position.y)));
        var flight = dragged.GetComponent<ItemFlight>() ?? dragged.AddComponent(new ItemFlight());
        var preview = dragged;
        flight.Fly(new Vec3(start.x, start.y, 0), place, () => Dropped(preview, place));
    }

    /// <summary>Where this grid's item goes on: the place on the hand or on the girl named after the grid.</summary>
    private Node? Place()
    {
        var grid = Node.Parent?.Name;
        if (InMakeUp) return MakeUpManager.instance?.girl2?.Find(MakeUpNames.Figure + "/" + grid);
        if (Level2Manager.instance is not { } nails) return null;
        return grid == BraceletItems ? nails.braclet : grid == TattooItems ? nails.tatto : null;
    }

    protected override void Awake() => startPos = Node.LocalPosition;

    // ------------------------------------------------------------------ every frame

    protected override void Update()
    {
        if (isDone) isDone = GlideBack.Step(Node, startPos, Time.DeltaTime);
        if (dragged == null) return;
        if (Input.Held)
        {
            var p = Engine.ViewToWorld(Input.Position);
            dragged.Position = new Vec3(p.x, p.y, 0);
        }
        if (Input.ReleasedThisFrame && dragged.Tag == PreviewTag)
        {
            if (dragged.GetComponent<UiImage>() is { } image) image.Enabled = false;
            Drawn(dragged, false);
            Trigger(dragged, false);
        }
    }

    // ------------------------------------------------------------------ press, drag, release

    protected override void OnPointerDown() => Press();

    protected override void OnPointerDrag() => Drag();

    protected override void OnPointerUp() => Release();

    /// <summary>The finger went down on the node (a grid item's button calls this from its own press).</summary>
    public void Press()
    {
        isDone = false;
        startPos = Node.LocalPosition;
        grab = GrabPoint.Offset(Node, Engine, Input);
        if (Node.Tag != GridItemTag || dragged == null) return;
        if (!DirectorKit.TryNumber(Node, out int item)) return;
        var (preview, scroll) = Picks();
        SetNumber(item);
        if (dragged.GetComponent<UiImage>() is { } image) image.Enabled = true;
        Drawn(dragged, true);
        if (scroll != null) scroll.Vertical = false;
        if (preview != null)
        {
            Trigger(preview, true);
            preview.Name = Node.Parent?.Name ?? preview.Name;
        }
        ChangeDummy();
        if (scroll != null) scroll.Horizontal = false;
        if (InMakeUp || Level2Manager.instance is not { } nails) return;
        if (Node.Parent?.Name == BraceletItems) nails.braclet?.SetActive(true);
        if (Node.Parent?.Name == TattooItems) nails.tatto?.SetActive(true);
    }

    /// <summary>The finger moves with the node held: it follows, unless it is locked.</summary>
    public void Drag()
    {
        isDone = false;
        if (isStop) return;
        Node.Position = GrabPoint.Follow(Node, grab, Engine, Input);
        // A hint animation ends when the child takes the tool.
        Node.GetComponent<AnimationPlayer>()?.Stop();
        if (Node.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        Pulse(Node, false);
        if (Node.GetComponent<RotateHelper>() is { } swing) swing.Enabled = false;
    }

    /// <summary>The finger lifted: the node glides back, and a grid item's drop target goes unless it holds an item.</summary>
    public void Release()
    {
        if (!isStop) isDone = true;
        if (Node.Tag != GridItemTag || dragged == null) return;
        var (preview, scroll) = Picks();
        if (scroll != null) scroll.Horizontal = true;
        Trigger(preview, false);
        if (InMakeUp || Level2Manager.instance is not { } nails) return;
        if (Node.Parent?.Name == BraceletItems && nails.braclet is { } bracelet && bracelet.Tag != HoldsItemTag) bracelet.SetActive(false);
        if (Node.Parent?.Name == TattooItems && nails.tatto is { } tattoo && tattoo.Tag != HoldsItemTag) tattoo.SetActive(false);
    }

    /// <summary>The director's preview and scroll view: the make-up director in the make-up level, the nail-art director elsewhere.</summary>
    private (Node? preview, ScrollView? scroll) Picks()
    {
        if (InMakeUp) return MakeUpManager.instance is { } m ? (m.dummySprite, m.sr) : (null, null);
        return Level2Manager.instance is { } n ? (n.dummySprite, n.sr) : (null, null);
    }

    private void SetNumber(int item)
    {
        if (InMakeUp)
        {
            if (MakeUpManager.instance is { } m) m.decoNUmber = item;
        }
        else if (Level2Manager.instance is { } n) n.decoNUmber = item;
    }

    private void ChangeDummy()
    {
        if (InMakeUp) MakeUpManager.instance?.changeDummy();
        else Level2Manager.instance?.changeDummy();
    }

    // ------------------------------------------------------------------ contacts

    protected override void OnTriggerEnter(Node other) => Contact.Route(Routing, Node, other);

    /// <summary>A piece counts once: its trigger goes off before the director hears of it.</summary>
    private static void Counted(Node piece, Action<Node> count)
    {
        Trigger(piece, false);
        count(piece);
    }

    private static void Dropped(Node obj, Node target)
    {
        if (obj.Scene?.Name == FrameNames.MakeUpScene) MakeUpManager.instance?.ApplyDress(obj, target);
        else Level2Manager.instance?.ApplyDress(obj, target);
    }
}
