using NailSpa.Platform;

namespace NailSpa.Game.Frame;

#pragma warning disable IDE1006

/// <summary>A swing or turn: a rotation tween toward the Euler angles <see cref="TweenHelper.FinalScale"/>, after <see cref="delay"/>.</summary>
public sealed class RotateHelper : TweenHelper
{
    public float delay;

    protected override Tween? StartMotion() => Tween.RotateTo(Node, FinalScale, time, easeType, delay, loopType);
}
