using System.Reflection;

namespace NailSpa.Platform;

/// <summary>
/// Animates positions, scales, rotations and plain values of nodes over time with an easing curve,
/// an optional delay and a loop type. A later tween of the same property on a node takes over from an earlier one;
/// a tween identical to one already on the node is not stacked. Every tween lands exactly on its end value.
/// </summary>
public sealed class TweenSystem
{
    private readonly Engine engine;
    /// <summary>
    /// Entries leave this list only in Sweep, so an index stays good throughout the loop in Update.
    /// </summary>
    private readonly List<Tween> tweens = new();
    /// <summary>
    /// Holds the same tweens as the flat list, grouped by node; Add and Sweep have to change both
    /// together.
    /// </summary>
    private readonly Dictionary<Node, List<Tween>> byNode = new();
    /// <summary>
    /// Keyed by the target's runtime type and the method name. A null entry records a failed
    /// lookup, so the search and its log line happen once per pair.
    /// </summary>
    private readonly Dictionary<(Type, string), MethodInfo?> callbacks = new();

    internal TweenSystem(Engine engine) => this.engine = engine;

    /// <summary>Tweens still running (a stopped or taken-over tween stops counting at once, not at the next frame).</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in tweens)
                if (!t.IsDone) n++;
            return n;
        }
    }

    /// <summary>
    /// Hands out the live list, not a copy: it can hold finished tweens until the next sweep, and
    /// starting a tween on the node while enumerating it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<Tween> On(Node node) => byNode.TryGetValue(node, out var l) ? l : Array.Empty<Tween>();

    // ------------------------------------------------------------------ starting tweens

    public Tween? MoveTo(Node node, Vec3 position, float time = 1f, Ease ease = Ease.easeOutExpo, float delay = 0f,
        LoopType loop = LoopType.none, bool local = false, Action? onComplete = null)
        => Add(new Tween(node, TweenKind.Move) { Target = position, Time = time, Ease = ease, Delay = delay, Loop = loop, Local = local, OnComplete = onComplete });

    /// <summary>Tweens the local scale.</summary>
    public Tween? ScaleTo(Node node, Vec3 scale, float time = 1f, Ease ease = Ease.easeOutExpo, float delay = 0f,
        LoopType loop = LoopType.none, Action? onComplete = null)
        => Add(new Tween(node, TweenKind.Scale) { Target = scale, Time = time, Ease = ease, Delay = delay, Loop = loop, Local = true, OnComplete = onComplete });

    /// <summary>Tweens the rotation (Euler degrees) the short way round each axis.</summary>
    public Tween? RotateTo(Node node, Vec3 euler, float time = 1f, Ease ease = Ease.easeOutExpo, float delay = 0f,
        LoopType loop = LoopType.none, bool local = false, Action? onComplete = null)
        => Add(new Tween(node, TweenKind.Rotate) { Target = euler, Time = time, Ease = ease, Delay = delay, Loop = loop, Local = local, OnComplete = onComplete });

    /// <summary>Tweens a plain value, reporting it each frame to the operation named <paramref name="onUpdate"/> of <paramref name="target"/> (one float argument).</summary>
    public Tween? ValueTo(Node node, float from, float to, Behaviour target, string onUpdate, float time = 1f, Ease ease = Ease.easeOutExpo,
        float delay = 0f, LoopType loop = LoopType.none, Action? onComplete = null)
        => Add(new Tween(node, TweenKind.Value)
        {
            ValueFrom = from, ValueTo = to, UpdateTarget = target, UpdateMethod = onUpdate,
            Time = time, Ease = ease, Delay = delay, Loop = loop, OnComplete = onComplete,
        });

    /// <summary>Displaces the position along the node's own axes and springs it back to where it started.</summary>
    public Tween? PunchPosition(Node node, Vec3 amount, float time = 1f, float delay = 0f)
        => Add(new Tween(node, TweenKind.PunchPosition) { Target = amount, Time = time, Ease = Ease.punch, Delay = delay, Local = true });

    public Tween? PunchRotation(Node node, Vec3 amount, float time = 1f, float delay = 0f)
        => Add(new Tween(node, TweenKind.PunchRotation) { Target = amount, Time = time, Ease = Ease.punch, Delay = delay, Local = true });

    public Tween? PunchScale(Node node, Vec3 amount, float time = 1f, float delay = 0f)
        => Add(new Tween(node, TweenKind.PunchScale) { Target = amount, Time = time, Ease = Ease.punch, Delay = delay, Local = true });

    /// <summary>Shakes the rotation by up to the amount, shrinking to nothing at the end, and ends exactly where it started.</summary>
    public Tween? ShakeRotation(Node node, Vec3 amount, float time = 1f, float delay = 0f)
        => Add(new Tween(node, TweenKind.ShakeRotation) { Target = amount, Time = time, Ease = Ease.linear, Delay = delay, Local = true });

    /// <summary>
    /// Returns null when the node already carries an identical live tween. The new one is then
    /// dropped together with its onComplete, as SameMotionAs does not compare completion callbacks.
    /// </summary>
    private Tween? Add(Tween t)
    {
        if (!Enum.IsDefined(t.Loop)) t.Loop = LoopType.none;
        if (!Enum.IsDefined(t.Ease)) t.Ease = Ease.easeOutExpo;
        // NaN needs its own test because NaN < 0 is false. The corrections come before the
        // duplicate check so that it compares corrected values: a time of -1 becomes 0 and matches
        // a running tween of time 0.
        if (float.IsNaN(t.Time) || t.Time < 0) t.Time = 0;
        // An identical motion already on the node is not stacked; a punch or shake always restarts (taking over).
        if (byNode.TryGetValue(t.Node, out var list) && !t.IsOffset)
            foreach (var o in list)
                if (!o.IsDone && o.SameMotionAs(t)) return null;
        t.DelayLeft = t.Delay;
        // Listed before Begin runs, because a value tween reports its first value there, and a
        // callback that stops the node's tweens reaches only those already listed.
        tweens.Add(t);
        if (list == null) byNode[t.Node] = list = new List<Tween>();
        list.Add(t);
        if (t.DelayLeft <= 0) Begin(t);
        return t;
    }

    /// <summary>
    /// Takeover happens here and not in Add, so a delayed tween leaves the running one alone until
    /// its delay is over. The start value is read at the same moment, so motion continues from
    /// wherever the earlier tween had brought the node.
    /// </summary>
    private void Begin(Tween t)
    {
        t.HasBegun = true;
        Vec3? inheritedBase = null;
        foreach (var o in On(t.Node).ToArray())
        {
            // Tweens still waiting are spared and take over when they begin, which leaves at most
            // one begun, live tween per channel and node. Value tweens share one channel, so a new
            // one ends the old even if they report to different methods.
            if (o == t || o.IsDone || !o.HasBegun || o.Channel != t.Channel) continue;
            // A punch or shake that interrupts another inherits its base: if a node of scale 1
            // stands at 1.2 in mid-punch, the new punch still springs back to 1 instead of taking
            // 1.2 as the resting scale.
            if (t.IsOffset && o.IsOffset) inheritedBase = o.From;
            o.IsDone = true;
        }
        var n = t.Node;
        t.From = t.Kind switch
        {
            TweenKind.Move => t.Local ? n.LocalPosition : n.Position,
            TweenKind.Rotate => t.Local ? n.LocalRotation : n.Rotation,
            TweenKind.Scale => n.LocalScale,
            TweenKind.PunchPosition => inheritedBase ?? n.LocalPosition,
            TweenKind.PunchRotation or TweenKind.ShakeRotation => inheritedBase ?? n.LocalRotation,
            TweenKind.PunchScale => inheritedBase ?? n.LocalScale,
            _ => Vec3.Zero,
        };
        // Going from 350 to 10 degrees gives a To of 370, so the interpolation covers 20 degrees
        // upwards instead of 340 back; Apply writes the plain 10 at the end.
        t.To = t.Kind == TweenKind.Rotate ? t.From + ShortWay(t.From, t.Target) : t.Target;
        Apply(t, 0f);
    }

    private static Vec3 ShortWay(Vec3 from, Vec3 to) => new(Wrap(to.x - from.x), Wrap(to.y - from.y), Wrap(to.z - from.z));

    /// <summary>
    /// Brings a difference into the range -180 to 180. The C# remainder keeps the sign of d, so
    /// both sides need a correction: 340 becomes -20 and -340 becomes 20, while 180 stays.
    /// </summary>
    private static float Wrap(float d)
    {
        d %= 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    // ------------------------------------------------------------------ pause, resume, stop

    public void Pause(Node node)
    {
        // Waiting tweens are marked too, which freezes their delay, since Update passes over
        // paused tweens entirely. A tween started afterwards is not paused.
        foreach (var t in On(node)) t.IsPaused = true;
    }

    public void Resume(Node node)
    {
        foreach (var t in On(node)) t.IsPaused = false;
    }

    /// <summary>Freezes one tween where it is, leaving the node's other tweens running.</summary>
    public void Pause(Tween tween) => tween.IsPaused = true;

    public void Resume(Tween tween) => tween.IsPaused = false;

    /// <summary>
    /// The node keeps the value last written and OnComplete is not called, so a punch stopped
    /// halfway stays displaced.
    /// </summary>
    public void Stop(Node node)
    {
        if (!byNode.TryGetValue(node, out var list)) return;
        foreach (var t in list) t.IsDone = true;
    }

    public void StopAll()
    {
        foreach (var t in tweens) t.IsDone = true;
    }

    // ------------------------------------------------------------------ the frame step

    internal void Update(float dt)
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (t.IsDone || t.IsPaused) continue;
            // A hidden node still moves: a move started as its view is put away lands where it was sent. Only a
            // pause (a tween helper switched off) holds a tween.
            if (t.Node.IsDestroyed) { t.IsDone = true; continue; }
            try
            {
                Step(t, dt);
            }
            catch (Exception ex)
            {
                t.IsDone = true;
                engine.Log.Write($"Tween {t} failed: {ex.GetType().Name}: {ex.Message}");
            }
        }
        if (tweens.Exists(t => t.IsDone)) Sweep();
    }

    /// <summary>
    /// How close to its end a delay or pass counts as over: frame lengths are floats (0.02 s is a hair under 0.02),
    /// so five 0.02 s frames must finish a 0.1 s tween instead of leaving it a frame short of its end.
    /// </summary>
    private static double Slack(double seconds) => seconds * 1e-5 + 1e-7;

    private void Step(Tween t, float dt)
    {
        double left = dt;
        if (!t.HasBegun)
        {
            t.DelayLeft -= dt;
            if (t.DelayLeft > Slack(t.Delay)) return;
            // Time beyond the delay counts towards the motion: with a delay of 0.05 and frames of
            // 0.02, the third frame leaves -0.01, so the tween starts 0.01 s in. Max covers a
            // delay that ended by slack with a tiny positive rest.
            left = Math.Max(0, -t.DelayLeft);
            Begin(t);
            // The first report of a value tween runs inside Begin, and its callback may have
            // stopped the tween.
            if (t.IsDone) return;
        }
        t.Elapsed += left;
        double time = t.Time, end = time - Slack(time);
        // A time of zero completes on its first step whatever the loop type, as both loop cases
        // ask for a positive time; this also keeps the divisions by time from meeting a zero.
        if (time <= 0 || t.Elapsed >= end)
        {
            switch (t.Loop)
            {
                // Whole passes are taken off, so a long frame keeps its phase: a time of 0.5 and
                // an Elapsed of 1.2 leave 0.2, a progress of 0.4. With a positive time, looping
                // tweens do not get to the default case, so their OnComplete is not called.
                case LoopType.loop when time > 0:
                    while (t.Elapsed >= end) t.Elapsed -= time;
                    // A pass ends one slack early, so the subtraction can leave a tiny negative
                    // rest.
                    if (t.Elapsed < 0) t.Elapsed = 0;
                    Apply(t, (float)(t.Elapsed / time));
                    return;
                case LoopType.pingPong when time > 0:
                    // Each finished pass flips the direction: an Elapsed of 0.6 with a time of 0.5
                    // leaves q at 0.2 after one flip, so the tween stands at 0.8 on its way back.
                    // Mirroring before the easing makes it retrace the same curve.
                    while (t.Elapsed >= end)
                    {
                        t.Elapsed -= time;
                        t.Reversed = !t.Reversed;
                    }
                    if (t.Elapsed < 0) t.Elapsed = 0;
                    float q = (float)(t.Elapsed / time);
                    Apply(t, t.Reversed ? 1 - q : q);
                    return;
                default:
                    Apply(t, 1f);
                    // Marked before the callback runs, so OnComplete can start an identical tween
                    // without the duplicate check finding this one.
                    t.IsDone = true;
                    t.OnComplete?.Invoke();
                    return;
            }
        }
        float p = (float)(t.Elapsed / time);
        Apply(t, t.Reversed ? 1 - p : p);
    }

    private void Apply(Tween t, float p)
    {
        var n = t.Node;
        switch (t.Kind)
        {
            case TweenKind.Move:
            {
                // The target is assigned directly at the end, because interpolation can miss it by
                // a rounding error.
                var v = p >= 1 ? t.Target : Vec3.Lerp(t.From, t.Target, Easing.Evaluate(t.Ease, p));
                if (t.Local) n.LocalPosition = v; else n.Position = v;
                break;
            }
            case TweenKind.Rotate:
            {
                var v = p >= 1 ? t.Target : Vec3.Lerp(t.From, t.To, Easing.Evaluate(t.Ease, p));
                if (t.Local) n.LocalRotation = v; else n.Rotation = v;
                break;
            }
            case TweenKind.Scale:
                n.LocalScale = p >= 1 ? t.Target : Vec3.Lerp(t.From, t.Target, Easing.Evaluate(t.Ease, p));
                break;
            case TweenKind.Value:
            {
                float v = p >= 1 ? t.ValueTo : t.ValueFrom + (t.ValueTo - t.ValueFrom) * Easing.Evaluate(t.Ease, p);
                Report(t, v);
                break;
            }
            case TweenKind.PunchPosition:
            {
                var off = t.Target * Easing.Punch(p);
                // The offset is turned by the node's current z rotation, so on a node turned by 90
                // degrees a punch along x moves it along its parent's y axis. Adding it to From,
                // not to the current position, keeps the frames from piling up.
                var local = Affine2.FromTrs(0, 0, n.LocalRotation.z, 1, 1).ApplyVector(new Vec2(off.x, off.y));
                n.LocalPosition = p >= 1 ? t.From : t.From + new Vec3(local.x, local.y, off.z);
                break;
            }
            case TweenKind.PunchRotation:
                n.LocalRotation = p >= 1 ? t.From : t.From + t.Target * Easing.Punch(p);
                break;
            case TweenKind.PunchScale:
                n.LocalScale = p >= 1 ? t.From : t.From + t.Target * Easing.Punch(p);
                break;
            case TweenKind.ShakeRotation:
            {
                // Both ends write the resting rotation itself, so beginning a shake causes no
                // jump.
                if (p >= 1 || p <= 0) { n.LocalRotation = t.From; break; }
                // The range shrinks in a straight line: an amount of 10 at a progress of 0.75
                // gives at most 2.5 degrees either way.
                float left = 1 - p;
                var r = engine.Random;
                n.LocalRotation = t.From + new Vec3(
                    r.Range(-1f, 1f) * t.Target.x * left,
                    r.Range(-1f, 1f) * t.Target.y * left,
                    r.Range(-1f, 1f) * t.Target.z * left);
                break;
            }
        }
    }

    // The callback is found by name on the director's own type; a trimmed build keeps the game's assemblies whole.
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2080", Justification = "The game's assemblies are kept whole in a trimmed build")]
    private void Report(Tween t, float v)
    {
        if (t.UpdateTarget == null || t.UpdateMethod == null) return;
        var key = (t.UpdateTarget.GetType(), t.UpdateMethod);
        if (!callbacks.TryGetValue(key, out var m))
        {
            // Private methods of the target's own type are found, but reflection does not return
            // private ones declared in a base type.
            m = key.Item1.GetMethod(t.UpdateMethod, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, new[] { typeof(float) });
            callbacks[key] = m;
            if (m == null) engine.Log.Write($"Tween update callback \"{t.UpdateMethod}\" not found on {key.Item1.Name}");
        }
        if (m == null) return;
        try
        {
            m.Invoke(t.UpdateTarget, new object[] { v });
        }
        catch (TargetInvocationException ex) when (ex.InnerException != null)
        {
            // Reflection wraps whatever the callback throws, so the inner exception is the one
            // worth reporting. Catching it here keeps it from the handler in Update, which would
            // end the tween.
            engine.ReportException(t.UpdateTarget, t.UpdateMethod, ex.InnerException);
        }
    }

    /// <summary>
    /// Must not run inside the loop of Update, where removals would shift the indexes. Emptied
    /// nodes are collected first and dropped afterwards, so the dictionary does not change while it
    /// is enumerated.
    /// </summary>
    private void Sweep()
    {
        tweens.RemoveAll(t => t.IsDone);
        List<Node>? empty = null;
        foreach (var (node, list) in byNode)
        {
            list.RemoveAll(t => t.IsDone);
            if (list.Count == 0) (empty ??= new()).Add(node);
        }
        if (empty != null) foreach (var n in empty) byNode.Remove(n);
    }
}
