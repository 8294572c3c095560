using NailSpa.Platform;

namespace NailSpa.Desktop.Showcase;

/// <summary>Turns the node steadily (degrees per second) so the frame always has something moving.</summary>
public sealed class Spin : Behaviour
{
    public float DegreesPerSecond { get; set; } = 30f;

    protected override void Update()
    {
        var r = Node.LocalRotation;
        Node.LocalRotation = new Vec3(r.x, r.y, r.z + DegreesPerSecond * Time.DeltaTime);
    }
}
