namespace NailSpa.Platform;

/// <summary>One live particle of an emitter, in the emitter's space (world units, or canvas units for UI emitters).</summary>
public struct Particle
{
    public Vec2 Position;
    public Vec2 Velocity;
    public float Age, Life;
    public float Size;
    public float Rotation, Spin;
    public Rgba Color;
    public int SpriteIndex;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => Life > 0 ? Age / Life : 1;
}
