using NailSpa.Platform;

namespace NailSpa.Bench;

/// <summary>Moves its node back and forth along x, so the triggers it carries keep meeting and leaving others.</summary>
internal sealed class Wanderer : Behaviour
{
    private Vec3 home;

    public float Reach { get; init; } = 3f;
    public float Speed { get; init; } = 1f;
    public int Touches { get; private set; }

    protected internal override void Start() => home = Node.LocalPosition;

    protected internal override void Update() =>
        Node.LocalPosition = home + new Vec3(Reach * MathF.Sin((float)Time.Now * Speed), 0, 0);

    protected internal override void OnTriggerEnter(Node other) => Touches++;
}
