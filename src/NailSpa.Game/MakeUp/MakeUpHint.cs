using NailSpa.Game.Frame;
using NailSpa.Game.Scenes;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// When the child has not touched the screen for a few seconds, a hand shows what to do next: tap a category, tap a
/// colour or an item, spray the face, drag an item onto the girl, or tap on to dress-up or the celebration once every
/// kind is done. The hand goes the moment the child touches the screen.
/// </summary>
public sealed class MakeUpHint : Behaviour
{
    public const float IdleSeconds = 3f;

    /// <summary>The hand (a UI picture with a bob), its pictures for a tap and for a drag.</summary>
    public Node? hand;
    public Sprite? tapPicture, dragPicture;

    /// <summary>Where the fingertip of each picture is from the picture's centre, in canvas units.</summary>
    public Vec2 tapFingertip = new(0, 90), dragFingertip = new(-27, 81);

    private float idle;
    private Gesture shown;
    private Sprite? ownLens;

    private readonly record struct Gesture(Vec2 From, Vec2 To, bool Drag);

    protected override void Start()
    {
        ownLens = MakeUpManager.instance?.lensImage.Sprite;
        hand?.SetActive(false);
    }

    protected override void Update()
    {
        if (hand == null) return;
        if (Input.Held || Input.PressedThisFrame || MakeUpManager.instance is not { } d)
        {
            idle = 0;
            if (hand.ActiveSelf) hand.SetActive(false);
            shown = default;
            return;
        }
        idle += Time.DeltaTime;
        if (idle < IdleSeconds) return;
        if (Next(d) is not { } next) return;
        if (next == shown && hand.ActiveSelf) return;
        Show(next);
    }

    private void Show(Gesture g)
    {
        shown = g;
        var picture = g.Drag ? dragPicture : tapPicture;
        var tip = g.Drag ? dragFingertip : tapFingertip;
        if (hand!.GetComponent<UiImage>() is { } image && picture != null)
        {
            image.Sprite = picture;
            image.SetNativeSize();
        }
        hand.SetActive(false);
        hand.LocalPosition = new Vec3(g.From.x - tip.x, g.From.y - tip.y, 0);
        if (hand.GetComponent<MoveHelperGen>() is { } bob) bob.FinalScale = new Vec3(g.To.x - tip.x, g.To.y - tip.y, 0);
        hand.SetActive(true);
    }

    // ------------------------------------------------------------------ what to do next

    private Gesture? Next(MakeUpManager d) => d.girl.ActiveSelf ? NextMakeUp(d) : d.girl2.ActiveSelf ? NextDressUp(d) : null;

    private Gesture? NextMakeUp(MakeUpManager d)
    {
        if (Unfinished(d.BlushOnUpperLayer, d.BlushOnMaskParent)) return Spray(d.MaskingTool, d.BlushOnMaskParent);
        if (Unfinished(d.ShadesUpperLayer, d.ShadeMaskParent)) return Spray(d.MaskingTool2, d.ShadeMaskParent);

        bool[] done = [d.lensImage.Sprite != ownLens, Finished(d.BlushOnUpperLayer), Finished(d.ShadesUpperLayer)];
        int open = OpenPanel(d.MakeUpGrids, MakeUpLayout.MakeUpPanelOpen);
        if (open >= 0 && open < done.Length && !done[open] && ItemOf(d.MakeUpGrids[open]) is { } item) return Tap(item);
        int todo = Array.IndexOf(done, false);
        if (todo >= 0) return d.Grid2.Find(todo.ToString()) is { } category ? Tap(category) : null;
        return d.doneButton.ActiveInHierarchy ? Tap(d.doneButton) : null;
    }

    private Gesture? NextDressUp(MakeUpManager d)
    {
        var figure = d.girl2.Find(Figure);
        int open = OpenPanel(d.DressUpGrids, MakeUpLayout.DressUpPanelOpen);
        if (open >= 0 && open < Groups.Length && ItemOf(d.DressUpGrids[open]) is { } item && figure?.Find(Groups[open]) is { } slot)
            return new Gesture(CanvasOf(item), CanvasOfWorld(slot.Position), Drag: true);
        for (int k = 0; k < Groups.Length; k++)
        {
            if (figure?.Find(Groups[k])?.GetComponent<SpriteRenderer>() is { Enabled: false } && d.Grid3.Find(k.ToString()) is { } category)
                return Tap(category);
        }
        return d.DressUpButton.ActiveInHierarchy ? Tap(d.DressUpButton) : null;
    }

    /// <summary>A colour chosen and covered that was not finished yet.</summary>
    private static bool Unfinished(SpriteRenderer layer, Node pieces) =>
        pieces.ActiveSelf && layer.Sprite != null && layer.Sprite != FinishedSprite(layer);

    private static bool Finished(SpriteRenderer layer) => FinishedSprite(layer) != null;

    private static Sprite? FinishedSprite(SpriteRenderer layer) =>
        layer.Node.ChildCount > 0 ? layer.Node.GetChild(0).GetComponent<SpriteRenderer>()?.Sprite : null;

    private Gesture Spray(Node spray, Node pieces)
    {
        var nozzle = spray.ChildCount > 0 ? spray.GetChild(0).Position : spray.Position;
        var face = pieces.ChildCount > 0 ? pieces.GetChild(0).Position : pieces.Position;
        // The nozzle goes to the face, so the hand holding the bottle stops that far below it.
        return new Gesture(CanvasOfWorld(spray.Position), CanvasOfWorld(face + (spray.Position - nozzle)), Drag: true);
    }

    private static int OpenPanel(Node[] panels, Vec3 open)
    {
        for (int k = 0; k < panels.Length; k++)
            if (panels[k].LocalPosition == open) return k;
        return -1;
    }

    /// <summary>A button of a panel that shows when the panel opens.</summary>
    private static Node? ItemOf(Node panel)
    {
        var row = panel.GetComponent<ScrollView>()?.Content;
        return row != null && row.ChildCount > 2 ? row.GetChild(2) : row?.ChildCount > 0 ? row.GetChild(0) : null;
    }

    private Gesture Tap(Node button)
    {
        var at = CanvasOf(button);
        return new Gesture(at - new Vec2(0, 40), at, Drag: false);
    }

    private static Vec2 CanvasOf(Node ui) => new(ui.Position.x, ui.Position.y);

    private Vec2 CanvasOfWorld(Vec3 world) => Engine.ViewToCanvas(Engine.WorldToView(world));
}
