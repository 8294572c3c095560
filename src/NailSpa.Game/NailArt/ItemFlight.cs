using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;

namespace NailSpa.Game.NailArt;

/// <summary>
/// A tapped item goes to its place by itself: its drag preview flies from the item's button to the place, showing all
/// the way, and lands there as if the child had carried it.
/// </summary>
public sealed class ItemFlight : Behaviour
{
    public const float Seconds = 0.45f;

    private Node? place;
    private Vec3 from;
    private float t;
    private Action? land;

    public bool Flying => place != null;

    public void Fly(Vec3 start, Node to, Action landed)
    {
        from = start;
        place = to;
        land = landed;
        t = 0;
        Node.Position = start;
    }

    protected override void Update()
    {
        if (place == null) return;
        t = MathF.Min(1, t + Time.DeltaTime / Seconds);
        var e = Easing.Evaluate(Ease.easeOutQuad, t);
        var to = place.Position;
        Node.Position = new Vec3(from.x + (to.x - from.x) * e, from.y + (to.y - from.y) * e, Node.Position.z);
        Drawn(Node, true);
        if (t < 1) return;
        place = null;
        land?.Invoke();
    }
}
