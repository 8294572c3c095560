using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Game.Frame.Ways;

/// <summary>
/// What the ways of playing other than the finger may touch now, read from the scene as a child would see it: the next
/// step the stage's hint knows first, then every button that takes a press where it is drawn, then every tool lying
/// ready on the table.
/// </summary>
internal static class Reach
{
    /// <summary>The hint of the stage in play.</summary>
    public static IdleHint? Hint(Engine engine)
    {
        foreach (var h in engine.Components.Of<IdleHint>())
            if (h.IsActiveAndEnabled) return h;
        return null;
    }

    public static HintGesture? Step(Engine engine) => Hint(engine)?.NextStep();

    /// <summary>Where a node is pressed, in view pixels.</summary>
    public static Vec2 PressPoint(Engine engine, Node n) => engine.CanvasToView(IdleHint.OnCanvas(engine, n));

    /// <summary>
    /// Where the pointer holding a carried tool goes so that its working part (the tip it names, else the box that takes
    /// its touches) lands on the target. A tool follows the pointer at the offset it was picked up at; an item dragged
    /// out of a panel sends its picture along under the pointer itself, and a rub in place stays on its spot.
    /// </summary>
    public static Vec2 Aim(Engine engine, HintGesture carry, Vec2 pointer)
    {
        var to = PressPoint(engine, carry.To!);
        if (carry.From.IsUi || carry.From == carry.To) return to;
        // What follows the finger is what it caught: the tool named, or the part of it that takes the touch (a towel's cloth).
        var held = engine.Ui.PressedWorldNode;
        // A tool its stage holds still does not follow the finger, so there is no offset to allow for.
        if (held != null && Stopped(held)) return to;
        var lead = PressPoint(engine, carry.Tip ?? (held == null || Within(carry.From, held) ? carry.From : held));
        return new Vec2(to.x - (lead.x - pointer.x), to.y - (lead.y - pointer.y));
    }

    private static bool Within(Node n, Node ancestor)
    {
        for (var p = n; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>Fills <paramref name="into"/> with what can usefully be touched now, the step first.</summary>
    public static void Touchable(Engine engine, HintGesture? step, List<Node> into)
    {
        into.Clear();
        if (step is { } s && s.From.ActiveInHierarchy && !Covered(engine, s.From)) into.Add(s.From);
        var buttons = new List<Node>();
        foreach (var b in engine.Components.Of<Button>())
            if (Pressable(engine, b) && !into.Contains(b.Node)) buttons.Add(b.Node);
        foreach (var t in engine.Components.Of<DragTirn>())
            if (!t.isStop && ToolReady(engine, t.Node) && !into.Contains(t.Node)) buttons.Add(t.Node);
        foreach (var t in engine.Components.Of<Drag2Tirn>())
            if (!t.isStop && !t.Node.IsUi && ToolReady(engine, t.Node) && !into.Contains(t.Node)) buttons.Add(t.Node);
        // In reading order, so the highlight walks the screen the way the eye does; a screen may put its main way on
        // first and its grown-ups' buttons last.
        buttons.Sort((a, b) => ScanTurn.Of(a).CompareTo(ScanTurn.Of(b)) is var turn and not 0 ? turn : ReadingOrder(engine, a, b));
        into.AddRange(buttons);
    }

    /// <summary>Something drawn over the node takes its touches (the exit dialog's dimmed sheet, the level-done panel).</summary>
    public static bool Covered(Engine engine, Node n)
    {
        var at = IdleHint.OnCanvas(engine, n);
        if (engine.Ui.HitUi(at) is not { } hit) return false;
        return !n.IsUi || !(Within(hit, n) || Within(n, hit));
    }

    private static int ReadingOrder(Engine engine, Node a, Node b)
    {
        var pa = IdleHint.OnCanvas(engine, a);
        var pb = IdleHint.OnCanvas(engine, b);
        int rows = MathF.Round(pb.y / 120f).CompareTo(MathF.Round(pa.y / 120f));
        return rows != 0 ? rows : pa.x.CompareTo(pb.x);
    }

    /// <summary>A button that takes presses, drawn on screen and on top where it is pressed.</summary>
    private static bool Pressable(Engine engine, Button b)
    {
        var n = b.Node;
        if (!b.Interactable || !b.Enabled || !n.ActiveInHierarchy || !n.IsUi) return false;
        var at = new Vec2(n.Position.x, n.Position.y);
        if (!OnScreen(at)) return false;
        var hit = engine.Ui.HitUi(at);
        for (var p = hit; p != null; p = p.Parent)
        {
            if (p == n) return true;
            if (p.GetComponent<Button>() != null) return false;
        }
        return false;
    }

    /// <summary>A tool out on the table that the finger would pick up where it is drawn.</summary>
    private static bool ToolReady(Engine engine, Node n)
    {
        if (!n.ActiveInHierarchy || n.GetComponent<BoxTrigger>() is not { Enabled: true }) return false;
        var at = IdleHint.OnCanvas(engine, n);
        return OnScreen(at) && engine.Ui.HitUi(at) == null && engine.Ui.WorldHitAt(engine.CanvasToView(at)) == n;
    }

    private static bool OnScreen(Vec2 canvas) =>
        MathF.Abs(canvas.x) < Canvas.ReferenceWidth / 2 - 20 && MathF.Abs(canvas.y) < Canvas.ReferenceHeight / 2 - 20;

    /// <summary>A button worked by holding it (the steamer): it acts on press and on release, not on a click.</summary>
    public static bool HoldButton(Node n) =>
        n.GetComponent<Button>() is { OnClick.Count: 0, OnPointerDown.Count: > 0 } && n.GetComponent<Drag2Tirn>() == null;

    /// <summary>A tool that follows the finger while held (not one its stage has taken over).</summary>
    public static bool Carried(Node n) =>
        n.GetComponent<DragTirn>() is { isStop: false } || n.GetComponent<Drag2Tirn>() is { isStop: false } || n.GetComponent<Drag3>() != null;

    /// <summary>A tool its stage holds still (working it itself, or one that never follows the finger).</summary>
    public static bool Stopped(Node n) => n.GetComponent<DragTirn>() is { isStop: true } || n.GetComponent<Drag2Tirn>() is { isStop: true };

    /// <summary>True while the node still takes touches.</summary>
    public static bool Live(Node n) =>
        !n.IsDestroyed && n.ActiveInHierarchy && (n.IsUi || n.GetComponent<BoxTrigger>() is { Enabled: true });

    public static bool SameStep(HintGesture? a, HintGesture? b) => a?.From == b?.From && a?.To == b?.To;
}
