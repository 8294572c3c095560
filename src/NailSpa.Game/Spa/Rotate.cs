using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Game.Spa;

/// <summary>
/// A decoration that spins about its own z axis by <see cref="speed"/> degrees every physics step (not at all with the
/// grown-ups' calmer motion on).
/// </summary>
public sealed class Rotate : Behaviour
{
    /// <summary>Degrees per physics step; negative spins the other way.</summary>
    public float speed = 1f;

    private bool calm;

    protected override void Start() => calm = GrownUpChoices.CalmIn(Settings);

    protected override void FixedUpdate()
    {
        if (!calm) Node.LocalRotation += new Vec3(0f, 0f, speed);
    }
}
