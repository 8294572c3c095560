using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// A hint that bobs: a steady (always linear) move of the node's local position toward <see cref="FinalScale"/>.
/// Switching the behaviour off freezes every tween of its node; switching it on again lets them go on.
/// </summary>
public sealed class MoveHelperGen : Behaviour
{
    /// <summary>The target local position.</summary>
    public Vec3 FinalScale;
    /// <summary>Kept for the scene's sake; the bob always moves at an even pace.</summary>
    public Ease easeType = Ease.linear;
    public LoopType loopType = LoopType.none;
    public float time = 1f;

    protected override void OnEnable()
    {
        Tween.Resume(Node);
        Tween.MoveTo(Node, FinalScale, time, Ease.linear, loop: loopType, local: true);
    }

    protected override void OnDisable() => Tween.Pause(Node);
}
