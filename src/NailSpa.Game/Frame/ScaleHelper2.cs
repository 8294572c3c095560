using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// The pulse that marks a tool or button on offer: a scale tween toward <see cref="FinalScale"/>.
/// Switching the behaviour off freezes every tween of its node; switching it on again lets them go on.
/// </summary>
public sealed class ScaleHelper2 : Behaviour
{
    public Vec3 FinalScale;
    public Ease easeType = Ease.linear;
    public LoopType loopType = LoopType.none;
    public float time = 1f;

    protected override void OnEnable()
    {
        // The resumed pulse goes on where it stopped; an identical new one is not stacked on top of it.
        Tween.Resume(Node);
        Tween.ScaleTo(Node, FinalScale, time, easeType, loop: loopType);
    }

    protected override void OnDisable() => Tween.Pause(Node);
}
