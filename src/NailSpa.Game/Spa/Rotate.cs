using NailSpa.Platform;

namespace NailSpa.Game.Spa;

/// <summary>A decoration that spins about its own z axis by <see cref="speed"/> degrees every physics step.</summary>
public sealed class Rotate : Behaviour
{
    /// <summary>Degrees per physics step; negative spins the other way.</summary>
    public float speed = 1f;

    protected override void FixedUpdate() => Node.LocalRotation += new Vec3(0f, 0f, speed);
}
