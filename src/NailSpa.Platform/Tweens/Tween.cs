namespace NailSpa.Platform;

public enum TweenKind
{
    Move,
    Scale,
    Rotate,
    Value,
    PunchPosition,
    PunchRotation,
    PunchScale,
    ShakeRotation,
}

/// <summary>One running animation of one property of a node.</summary>
public sealed class Tween
{
    internal Tween(Node node, TweenKind kind) { Node = node; Kind = kind; }

    public Node Node { get; }
    public TweenKind Kind { get; }
    public Vec3 Target { get; internal set; }
    public float Time { get; internal set; } = 1f;
    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.easeOutExpo;
    public LoopType Loop { get; internal set; }
    public bool Local { get; internal set; }
    public bool IsPaused { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool HasBegun { get; internal set; }

    internal Action? OnComplete;
    internal float ValueFrom, ValueTo;
    internal Behaviour? UpdateTarget;
    internal string? UpdateMethod;
    internal Vec3 From;
    /// <summary>Where the interpolation heads: the target, or for rotations the target reached the short way round.</summary>
    internal Vec3 To;
    // Kept in double so that many float frame lengths add up without drifting past the end of the tween.
    internal double Elapsed;
    internal double DelayLeft;
    internal bool Reversed;

    /// <summary>The property this tween drives; a later tween of the same channel on a node takes over.</summary>
    internal int Channel => Kind switch
    {
        TweenKind.Move or TweenKind.PunchPosition => 0,
        TweenKind.Rotate or TweenKind.PunchRotation or TweenKind.ShakeRotation => 1,
        TweenKind.Scale or TweenKind.PunchScale => 2,
        _ => 3,
    };

    internal bool IsOffset => Kind is TweenKind.PunchPosition or TweenKind.PunchRotation or TweenKind.PunchScale or TweenKind.ShakeRotation;

    internal bool SameMotionAs(Tween o) =>
        o.Kind == Kind && o.Target == Target && o.Time == Time && o.Delay == Delay && o.Ease == Ease && o.Loop == Loop && o.Local == Local
        && o.ValueFrom == ValueFrom && o.ValueTo == ValueTo && o.UpdateMethod == UpdateMethod && o.UpdateTarget == UpdateTarget;

    public override string ToString() => $"{Kind} {Node.Name} -> {Target} in {Time}s";
}
