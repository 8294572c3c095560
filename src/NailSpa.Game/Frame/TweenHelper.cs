using NailSpa.Platform;

namespace NailSpa.Game.Frame;

#pragma warning disable IDE1006 // field names are the ones the scene sets

/// <summary>
/// The idle motions the game switches on and off (pulse, bob, swing): enabling starts the motion toward
/// <see cref="FinalScale"/> and lets any paused motion of the node go on; disabling freezes every tween of its node,
/// whoever started it. Re-enabling does not stack a second, identical motion.
/// </summary>
public abstract class TweenHelper : Behaviour
{
    /// <summary>The target of the motion: a local position, Euler angles or a local scale.</summary>
    public Vec3 FinalScale;
    public Ease easeType = Ease.linear;
    public LoopType loopType = LoopType.none;
    public float time = 1f;

    protected override void OnEnable()
    {
        Tween.Resume(Node);
        StartMotion();
    }

    protected override void OnDisable() => Tween.Pause(Node);

    protected abstract void StartMotion();
}
