using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// A swing or turn: a rotation tween of the node toward the Euler angles <see cref="FinalScale"/>, after <see cref="delay"/>.
/// Switching the behaviour off freezes every tween of its node (a dragged tool stops swinging); switching it on lets them go on.
/// </summary>
public sealed class RotateHelper : Behaviour
{
    /// <summary>The target rotation, Euler degrees.</summary>
    public Vec3 FinalScale;
    public Ease easeType = Ease.linear;
    public LoopType loopType = LoopType.none;
    public float time = 1f;
    public float delay;

    protected override void OnEnable()
    {
        Tween.Resume(Node);
        Tween.RotateTo(Node, FinalScale, time, easeType, delay, loopType);
    }

    protected override void OnDisable() => Tween.Pause(Node);
}
