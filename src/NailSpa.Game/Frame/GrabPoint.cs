using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// A carried thing keeps the point where the finger caught it under the finger, instead of jumping its middle there.
/// </summary>
public static class GrabPoint
{
    /// <summary>From the finger to the node's place, as the finger goes down.</summary>
    public static Vec2 Offset(Node n, Engine engine, PointerInput input)
    {
        var w = engine.ViewToWorld(input.Position);
        return new Vec2(n.Position.x - w.x, n.Position.y - w.y);
    }

    /// <summary>The node's place that keeps the caught point under the finger where it is now.</summary>
    public static Vec3 Follow(Node n, Vec2 offset, Engine engine, PointerInput input)
    {
        var w = engine.ViewToWorld(input.Position);
        return new Vec3(w.x + offset.x, w.y + offset.y, n.Position.z);
    }
}
