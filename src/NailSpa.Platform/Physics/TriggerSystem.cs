namespace NailSpa.Platform;

/// <summary>
/// Finds touching box triggers on each physics step and tells the behaviours of both nodes:
/// first touch when a pair begins to overlap, stay on every step they overlap (the first included).
/// A disabled trigger or an inactive node stops touching; touching again later is a new first touch.
/// </summary>
public sealed class TriggerSystem
{
    private readonly Engine engine;
    private HashSet<(long, long)> touching = new();
    private HashSet<(long, long)> next = new();
    private readonly List<(BoxTrigger, BoxTrigger, bool)> events = new();
    private readonly List<(BoxTrigger trigger, TriggerBox box)> live = new();
    private readonly List<Behaviour> receivers = new();

    internal TriggerSystem(Engine engine) => this.engine = engine;

    public int TouchingCount => touching.Count;

    internal static bool IsLive(BoxTrigger t) => t.Enabled && t.IsAttached && t.Node.ActiveInHierarchy;

    internal void Step()
    {
        live.Clear();
        foreach (var t in engine.Components.Of<BoxTrigger>())
            if (IsLive(t)) live.Add((t, new TriggerBox(t)));
        live.Sort((a, b) => a.box.MinX.CompareTo(b.box.MinX));

        next.Clear();
        events.Clear();
        for (int i = 0; i < live.Count; i++)
        {
            var (ta, ba) = live[i];
            for (int j = i + 1; j < live.Count; j++)
            {
                var (tb, bb) = live[j];
                if (bb.MinX > ba.MaxX) break;
                if (ta.Node == tb.Node || !ba.Overlaps(bb)) continue;
                var (first, second) = ta.Node.Id < tb.Node.Id ? (ta, tb) : (tb, ta);
                var key = (first.Node.Id, second.Node.Id);
                if (!next.Add(key)) continue;
                events.Add((first, second, !touching.Contains(key)));
            }
        }
        (touching, next) = (next, touching);

        events.Sort((a, b) => a.Item1.Node.Id != b.Item1.Node.Id
            ? a.Item1.Node.Id.CompareTo(b.Item1.Node.Id)
            : a.Item2.Node.Id.CompareTo(b.Item2.Node.Id));
        foreach (var (a, b, isNew) in events)
        {
            if (isNew) Deliver(a, b, Callback.TriggerEnter);
            Deliver(a, b, Callback.TriggerStay);
        }
    }

    private void Deliver(BoxTrigger a, BoxTrigger b, Callback kind)
    {
        if (!IsLive(a) || !IsLive(b)) return;
        Tell(a.Node, kind, b.Node);
        if (!IsLive(a) || !IsLive(b)) return;
        Tell(b.Node, kind, a.Node);
    }

    /// <summary>Calls the node's behaviours as they were when the call began (a callback may add more).</summary>
    private void Tell(Node node, Callback kind, Node other)
    {
        receivers.Clear();
        foreach (var c in node.ComponentList)
            if (c is Behaviour beh) receivers.Add(beh);
        for (int i = 0; i < receivers.Count; i++)
        {
            var beh = receivers[i];
            if (beh.Awoken && !beh.Destroyed) engine.Call(beh, kind, other);
        }
    }

    /// <summary>The topmost live trigger under a world point (highest sorting order, then deepest, then newest).</summary>
    internal Node? Pick(Vec2 world)
    {
        Node? best = null;
        (int order, int depth, long id) bestKey = default;
        foreach (var t in engine.Components.Of<BoxTrigger>())
        {
            if (!IsLive(t) || t.Node.IsUi) continue;
            if (!new TriggerBox(t).Contains(world) && !OnPicture(t.Node, world)) continue;
            var key = (SortingOf(t.Node), Depth(t.Node), t.Node.Id);
            if (best == null || key.CompareTo(bestKey) > 0)
            {
                best = t.Node;
                bestKey = key;
            }
        }
        return best;
    }

    /// <summary>Whether a world point lies on what a gripped node draws: its own sprite or a visible child's.</summary>
    private static bool OnPicture(Node n, Vec2 world)
    {
        if (n.GetComponent<Grip>() is not { Enabled: true } grip) return false;
        if (Drawn(n, world, grip.Fit)) return true;
        foreach (var c in n.Children)
            if (c.ActiveSelf && Drawn(c, world, grip.Fit)) return true;
        return false;
    }

    private static bool Drawn(Node n, Vec2 world, float fit) =>
        n.GetComponent<SpriteRenderer>() is { Enabled: true, Sprite: { } s } r && r.Color.a > 0
        && new TriggerBox(n, s.WorldSize * fit, Vec2.Zero).Contains(world);

    private static int SortingOf(Node n)
    {
        for (var p = n; p != null; p = p.Parent)
            if (p.GetComponent<SpriteRenderer>() is { } r) return r.SortingOrder;
        return 0;
    }

    private static int Depth(Node n)
    {
        int d = 0;
        for (var p = n.Parent; p != null; p = p.Parent) d++;
        return d;
    }

    internal void Reset()
    {
        touching.Clear();
    }
}
