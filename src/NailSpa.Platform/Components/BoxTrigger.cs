namespace NailSpa.Platform;

/// <summary>A box trigger collider: reports touches with other triggers and receives pointer presses.</summary>
public sealed class BoxTrigger : Component
{
    public Vec2 Size { get; set; } = new(1, 1);
    public Vec2 Offset { get; set; }
}
