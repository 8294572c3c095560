using NailSpa.Platform;

namespace NailSpa.Desktop.Showcase;

/// <summary>Lets the pointer pick the node up and carry it; it keeps where it was grabbed.</summary>
public sealed class DragAlong : Behaviour
{
    private Vec3 grab;

    protected override void OnPointerDown() => grab = Node.Position - Pointer();

    protected override void OnPointerDrag()
    {
        var p = Pointer() + grab;
        Node.Position = new Vec3(p.x, p.y, Node.Position.z);
    }

    private Vec3 Pointer() => Engine.ViewToWorld(Input.Position);
}
