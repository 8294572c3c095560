/*
 * Moves behaviours through their callbacks as the tree changes and frames run. Node entry, added
 * components and activation meet in Wake, which calls Awake once, then enables; enabling queues
 * the behaviour for Start. The update passes skip a behaviour until RunPendingStarts has started
 * it, so that must run first for it to update in the same frame. Flags kept on each behaviour
 * record how far it has come, so a repeated notice does not repeat Awake or Start.
 */
namespace NailSpa.Platform;

/// <summary>Creates, enables, starts, updates and destroys the behaviours of the open scene.</summary>
public sealed class Lifecycle
{
    private readonly Engine engine;
    private readonly List<Behaviour> all = new();
    private readonly List<Behaviour> pendingStart = new();
    /// <summary>
    /// Replaced, not edited, when dirty, so a pass already walking it is undisturbed by callbacks
    /// that add or destroy behaviours.
    /// </summary>
    private Behaviour[] snapshot = Array.Empty<Behaviour>();
    private bool dirty = true;

    internal Lifecycle(Engine engine) => this.engine = engine;

    public IReadOnlyList<Behaviour> Behaviours => all;

    internal void NodeEntered(Node root)
    {
        foreach (var n in root.SelfAndDescendants().ToArray())
        {
            if (!n.ActiveInHierarchy) continue;
            foreach (var b in n.GetComponents<Behaviour>().ToArray()) Wake(b);
        }
    }

    internal void BehaviourAdded(Behaviour b)
    {
        if (b.Node.ActiveInHierarchy) Wake(b);
    }

    private void Wake(Behaviour b)
    {
        if (b.Destroyed || b.Node.IsDestroyed) return;
        if (!b.Awoken)
        {
            b.Awoken = true;
            all.Add(b);
            dirty = true;
            engine.Call(b, Callback.Awake);
            // Awake may have destroyed the behaviour or deactivated its node; OnEnable then waits
            // for a later activation.
            if (b.Destroyed || !b.Node.ActiveInHierarchy) return;
        }
        if (b.Enabled && !b.EnabledNow) Enable(b);
    }

    private void Enable(Behaviour b)
    {
        // Set before the callback, so an OnEnable that switches its own behaviour off is seen as
        // enabled and gets OnDisable.
        b.EnabledNow = true;
        engine.Call(b, Callback.OnEnable);
        if (!b.Started && !b.PendingStart)
        {
            b.PendingStart = true;
            pendingStart.Add(b);
        }
    }

    private void Disable(Behaviour b)
    {
        b.EnabledNow = false;
        engine.Call(b, Callback.OnDisable);
    }

    internal void ActiveChanged(Node node, bool active)
    {
        foreach (var n in node.SelfAndDescendants().ToArray())
        {
            foreach (var b in n.GetComponents<Behaviour>().ToArray())
            {
                if (active)
                {
                    if (n.ActiveInHierarchy) Wake(b);
                }
                else
                {
                    if (b.EnabledNow) Disable(b);
                    // Runs even for a behaviour already disabled, because switching off only its
                    // flag leaves its sequences running.
                    engine.Sequences.StopAll(b);
                }
            }
            if (!active) engine.Audio.NodeDeactivated(n);
        }
    }

    internal void EnabledChanged(Behaviour b)
    {
        // Before Awake the flag is only stored; Wake reads it later.
        if (!b.Node.ActiveInHierarchy || !b.Awoken) return;
        if (b.Enabled && !b.EnabledNow) Enable(b);
        else if (!b.Enabled && b.EnabledNow) Disable(b);
    }

    internal void Destroy(Node node)
    {
        foreach (var n in node.SelfAndDescendants().ToArray())
        {
            foreach (var b in n.GetComponents<Behaviour>())
            {
                if (b.Destroyed) continue;
                // OnDisable comes before OnDestroy, and Destroyed is set only after both.
                if (b.EnabledNow) Disable(b);
                if (b.Awoken) engine.Call(b, Callback.OnDestroy);
                b.Destroyed = true;
                engine.Sequences.StopAll(b);
            }
            n.IsDestroyed = true;
            engine.Tweens.Stop(n);
            engine.Audio.NodeDeactivated(n);
        }
        dirty = true;
    }

    internal void RunPendingStarts()
    {
        // Count is read again each turn, so behaviours enabled by a Start callback are started in
        // this same pass.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var b = pendingStart[i];
            if (b.Started || b.Destroyed || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            engine.Call(b, Callback.Start);
        }
        // One disabled before its Start leaves the queue here, and clearing PendingStart lets
        // Enable queue it again.
        foreach (var b in pendingStart)
            if (b.Started || b.Destroyed || !b.EnabledNow) b.PendingStart = false;
        pendingStart.RemoveAll(b => !b.PendingStart);
    }

    private Behaviour[] Snapshot()
    {
        if (dirty)
        {
            all.RemoveAll(b => b.Destroyed);
            snapshot = all.ToArray();
            dirty = false;
        }
        return snapshot;
    }

    internal void RunFixedUpdate()
    {
        foreach (var b in Snapshot())
            if (b.Started && b.EnabledNow && !b.Destroyed) engine.Call(b, Callback.FixedUpdate);
    }

    internal void RunUpdate()
    {
        foreach (var b in Snapshot())
            if (b.Started && b.EnabledNow && !b.Destroyed) engine.Call(b, Callback.Update);
    }

    /// <summary>Forgets every behaviour of nodes that were destroyed (called after a scene switch).</summary>
    internal void Prune()
    {
        pendingStart.RemoveAll(b => b.Destroyed);
        dirty = true;
    }
}

internal enum Callback
{
    Awake, OnEnable, OnDisable, Start, Update, FixedUpdate, OnDestroy,
    PointerDown, PointerDrag, PointerUp, TriggerEnter, TriggerStay,
}
