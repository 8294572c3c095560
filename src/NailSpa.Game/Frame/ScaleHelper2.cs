using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>The pulse that marks a tool or button on offer: a scale tween toward <see cref="TweenHelper.FinalScale"/>.</summary>
public sealed class ScaleHelper2 : TweenHelper
{
    protected override Tween? StartMotion() => Tween.ScaleTo(Node, FinalScale, time, easeType, loop: loopType);
}
