using NailSpa.Platform;

namespace NailSpa.Game.NailArt;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// While its node is shown, another node sits a little higher; when its node goes, that node settles back. The hand
/// rises while its accessory panels are up, so the wrist and its bracelet show above the trays.
/// </summary>
public sealed class LiftWhileShown : Behaviour
{
    /// <summary>The node that rises, its resting local position and how far it rises.</summary>
    public Node? lifted;
    public Vec3 restAt;
    public Vec3 lift;
    public float seconds = 0.5f;

    protected override void OnEnable() => MoveTo(restAt + lift);

    protected override void OnDisable() => MoveTo(restAt);

    private void MoveTo(Vec3 place)
    {
        if (lifted is { IsDestroyed: false }) Tween.MoveTo(lifted, place, seconds, Ease.easeInOutSine, local: true);
    }
}
