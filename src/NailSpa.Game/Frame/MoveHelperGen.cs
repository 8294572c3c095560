using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>A hint that bobs: a move of the node's local position toward <see cref="TweenHelper.FinalScale"/>, always at an even pace.</summary>
public sealed class MoveHelperGen : TweenHelper
{
    protected override Tween? StartMotion() => Tween.MoveTo(Node, FinalScale, time, Ease.linear, loop: loopType, local: true);
}
