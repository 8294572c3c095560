using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Game.NailArt;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// When the child has not touched the screen for a few seconds, a little hand shows what to do next: which
/// button to tap, which finger to choose, how to drag the spray over the nail, a bracelet or a tattoo onto the hand,
/// or the glitter over the tattoo. Any touch sends it away.
/// </summary>
public sealed class NailArtHints : Behaviour
{
    /// <summary>How often, while shown, the hand looks again at what to point at (things may have moved on).</summary>
    public const float Reaim = 3f;
    /// <summary>The drag hint's one pass from the spray to the nail.</summary>
    public const float DragPass = 1.3f;

    /// <summary>The pointing hand (a tap) and the hand that drags, on the top canvas.</summary>
    public Node? tapHand, dragHand;
    /// <summary>The decoration kinds' buttons, by kind, and the accessory kinds' buttons.</summary>
    public Node? kindButtons, accessoryButtons;
    /// <summary>Where each hand's fingertip is from its picture's centre, in canvas units.</summary>
    public Vec2 tapFingertip = new(-9, 89), dragFingertip = new(-30, 48);
    public float idleSeconds = 4f;

    private float idle, shownFor;
    private bool shown, drags;
    private Vec2 from, to;

    public bool Showing => shown;

    /// <summary>Where the hint points now (canvas units), while it shows.</summary>
    public Vec2 Target => to;

    protected override void Start() => Hide();

    protected override void Update()
    {
        if (Input.Held || Input.PressedThisFrame)
        {
            idle = 0;
            if (shown) Hide();
            return;
        }
        idle += Time.DeltaTime;
        if (idle < idleSeconds) return;
        if (!shown || shownFor >= Reaim) Aim();
        if (!shown) return;
        shownFor += Time.DeltaTime;
        Animate();
    }

    private void Hide()
    {
        shown = false;
        tapHand?.SetActive(false);
        dragHand?.SetActive(false);
    }

    private void Aim()
    {
        shownFor = 0;
        var target = Choose();
        if (target is not { } t)
        {
            Hide();
            return;
        }
        (from, to, drags) = t;
        shown = true;
        tapHand?.SetActive(!drags);
        dragHand?.SetActive(drags);
    }

    private void Animate()
    {
        if (drags && dragHand != null)
        {
            float u = shownFor % DragPass / DragPass;
            float ease = u < 0.8f ? 0.5f - 0.5f * MathF.Cos(u / 0.8f * MathF.PI) : 1;
            var tip = from + (to - from) * ease;
            dragHand.LocalPosition = new Vec3(tip.x - dragFingertip.x, tip.y - dragFingertip.y, 0);
        }
        else if (tapHand != null)
        {
            float bob = 18 * (0.5f + 0.5f * MathF.Sin(shownFor * 7f));
            tapHand.LocalPosition = new Vec3(to.x - tapFingertip.x, to.y - tapFingertip.y - bob, 0);
        }
    }

    // ------------------------------------------------------------------ what to point at

    private (Vec2 from, Vec2 to, bool drags)? Choose()
    {
        var d = Level2Manager.instance;
        if (d == null || MyScripts.instance?.LevelupPop is { ActiveSelf: true }) return null;
        if (Engine.MainCamera is { } cam && Tween.On(cam.Node).Any(t => !t.IsDone)) return null;

        if (d.ToneGrid is { ActiveInHierarchy: true } tones)
            return Tap(Pulsing(d.Donebutton) ? d.Donebutton : Child(tones, tones.ChildCount / 2));
        if (d.NaiGrid is { ActiveInHierarchy: true } shapes)
            return Tap(Pulsing(d.done2) ? d.done2 : FirstVisible(shapes.ChildCount > 0 ? shapes.GetChild(0) : null));
        if (d.BraceletGrids is { ActiveInHierarchy: true }) return Dressing(d);
        if (d.FingerButtons is { ActiveInHierarchy: true } fingers)
        {
            for (int f = 0; f < fingers.ChildCount; f++)
                if (f >= d.DFingers.Length || !d.DFingers[f].ActiveSelf) return Tap(fingers.GetChild(f));
            return Tap(d.done3);
        }
        if (d.SecondWorking is { ActiveInHierarchy: true }) return OnTheFinger(d);
        return null;
    }

    private (Vec2, Vec2, bool)? OnTheFinger(Level2Manager d)
    {
        var grid = d.CurrentGrid >= 0 && d.CurrentGrid < d.DecoGrids.Length ? d.DecoGrids[d.CurrentGrid] : null;
        bool gridUp = grid != null && grid.LocalPosition.y > 0;
        var layer = d.Layer(d.CurrentGrid);
        if (gridUp && !Finished(d, d.CurrentGrid))
        {
            if (SprayReady(d) && layer?.GetComponent<SpriteRenderer>()?.Sprite != null)
                return (OnCanvas(d.MaskingTool!.GetChild(0)), OnCanvas(layer), true);
            var items = d.CurrentGrid is PatternLayer or AccentLayer && grid!.ChildCount > 0 ? Themed(grid) : grid;
            return Tap(FirstVisible(items?.ChildCount > 0 ? items.GetChild(0) : null));
        }
        for (int i = 0; i < LayerCount; i++)
            if (!Finished(d, i) && kindButtons != null && i < kindButtons.ChildCount) return Tap(kindButtons.GetChild(i));
        return Tap(d.done5);
    }

    /// <summary>The hand is dressed in the order of the panels: a bracelet, a tattoo and its glitter, a sticker, every ring, then done.</summary>
    private (Vec2, Vec2, bool)? Dressing(Level2Manager d)
    {
        bool tattoosUp = d.TattoGrid is { } tattoos && tattoos.LocalPosition == Level2Manager.PanelShown;
        bool GridUp(int n) => !tattoosUp && n < d.DecoGrids2.Length && d.DecoGrids2[n].LocalPosition.y > 0;
        Node? Items(int n) => n == BraceletGrid ? d.DecoGrids2[n] : Themed(d.DecoGrids2[n]);

        if (d.braclet?.Tag != HoldsItemTag)
            return GridUp(BraceletGrid) ? DragOnto(FirstVisible(Items(BraceletGrid)), d.braclet) : Tap(AccessoryKind(BraceletGrid.ToString()));
        bool glittered = d.TattoMaskParent is { } pieces && pieces.Children.All(p => p.GetComponent<SpriteMask>() is { Enabled: true });
        if (d.tatto?.Tag != HoldsItemTag || !glittered)
        {
            if (d.tatto?.Tag == HoldsItemTag && d.TattoTool is { ChildCount: > 0 } puffer && puffer.LocalPosition == Level2Manager.TattooSprayInReach
                && puffer.GetChild(0).GetComponent<BoxTrigger>() is { Enabled: true })
                return (OnCanvas(puffer.GetChild(0)), OnCanvas(d.tatto), true);
            return tattoosUp ? DragOnto(FirstVisible(d.TattoGrid), d.tatto) : Tap(AccessoryKind(TattooButton));
        }
        if (d.handStick is { ActiveSelf: false })
            return Tap(GridUp(HandStickerGrid) ? FirstVisible(Items(HandStickerGrid)) : AccessoryKind(HandStickerGrid.ToString()));
        if (d.ringsObj.Any(r => !r.ActiveSelf))
            return Tap(GridUp(HandRingGrid) ? FirstVisible(Items(HandRingGrid)) : AccessoryKind(HandRingGrid.ToString()));
        return Tap(d.done6);
    }

    private Node? AccessoryKind(string name) => accessoryButtons?.Children.FirstOrDefault(b => b.Name == name);

    private (Vec2, Vec2, bool)? DragOnto(Node? item, Node? target) =>
        item is { ActiveInHierarchy: true } && target != null ? (OnCanvas(item), OnCanvas(target), true) : null;

    private Node? Themed(Node grid)
    {
        int t = Settings.GetInt(FrameNames.ThemeKey);
        return t >= 0 && t < grid.ChildCount ? grid.GetChild(t) : grid.GetChild(0);
    }

    /// <summary>A layer is finished once its base copy shows something of its own (the colour layer: more than the bare nail).</summary>
    private static bool Finished(Level2Manager d, int i)
    {
        var copy = Level2Manager.BaseCopy(d.Layer(i));
        if (copy == null) return true;
        if (i == ColourLayer) return copy.Sprite != null && (d.NailShape < 0 || d.NailShape >= d.DefaultNailSprite.Length || copy.Sprite != d.DefaultNailSprite[d.NailShape]);
        return copy.Enabled && copy.Sprite != null;
    }

    private static bool SprayReady(Level2Manager d) =>
        d.MaskingTool is { ChildCount: > 0 } spray && spray.LocalPosition == Level2Manager.SprayInReach
        && spray.GetChild(0).GetComponent<BoxTrigger>() is { Enabled: true };

    private static bool Pulsing(Node? button) => button is { ActiveInHierarchy: true } && button.GetComponent<ScaleHelper2>() is { Enabled: true };

    private static Node? Child(Node parent, int i) => i >= 0 && i < parent.ChildCount ? parent.GetChild(i) : null;

    /// <summary>The first button of a scrolling row that is on screen.</summary>
    private Node? FirstVisible(Node? row)
    {
        if (row == null) return null;
        foreach (var item in row.SelfAndDescendants())
        {
            if (item == row || !item.ActiveInHierarchy || item.GetComponent<Button>() == null) continue;
            if (MathF.Abs(item.Position.x) < Canvas.ReferenceWidth / 2 - 120) return item;
        }
        return null;
    }

    private (Vec2, Vec2, bool)? Tap(Node? node) => node is { ActiveInHierarchy: true } ? (OnCanvas(node), OnCanvas(node), false) : null;

    /// <summary>Where a node shows on the canvas: canvas nodes as they are, world nodes through the camera.</summary>
    private Vec2 OnCanvas(Node node)
    {
        var p = node.Position;
        return node.IsUi ? new Vec2(p.x, p.y) : Engine.ViewToCanvas(Engine.WorldToView(p));
    }
}
