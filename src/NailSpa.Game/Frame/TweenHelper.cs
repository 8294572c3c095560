using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

#pragma warning disable IDE1006 // field names are the ones the scene sets

/// <summary>
/// The idle motions the game switches on and off (pulse, bob, swing): enabling starts the motion toward
/// <see cref="FinalScale"/>, or lets it go on where it was frozen; disabling freezes that motion only, so whatever
/// else moves the node (a tool sliding in while the child grabs it) still finishes. Re-enabling does not stack a
/// second, identical motion. With the grown-ups' calmer motion on, no idle motion starts: the node rests where it is.
/// </summary>
public abstract class TweenHelper : Behaviour
{
    /// <summary>The target of the motion: a local position, Euler angles or a local scale.</summary>
    public Vec3 FinalScale;
    public Ease easeType = Ease.linear;
    public LoopType loopType = LoopType.none;
    public float time = 1f;

    private Tween? motion;

    protected override void OnEnable()
    {
        if (GrownUpChoices.CalmIn(Settings)) return;
        if (motion is { IsDone: false })
        {
            Tween.Resume(motion);
            return;
        }
        motion = StartMotion();
    }

    protected override void OnDisable()
    {
        if (motion is { IsDone: false }) Tween.Pause(motion);
    }

    /// <summary>Starts the motion, a tween of the node, and returns it (null when the very same motion already runs on it).</summary>
    protected abstract Tween? StartMotion();
}
