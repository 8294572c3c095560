namespace NailSpa.Platform;

/// <summary>
/// A particle burst or stream: sparkles, hearts, stars. Playing emits <see cref="Burst"/> particles at once
/// and <see cref="Rate"/> per second for <see cref="Duration"/> seconds (for ever when looping); particles fly out,
/// fall with gravity, spin, shrink and fade at the end of their life.
/// </summary>
public sealed class ParticleEmitter : Component
{
    internal readonly List<Particle> Live = new();
    internal float EmitClock;
    internal float EmitDebt;
    internal bool Emitting;

    public List<Sprite> Sprites { get; } = new();
    public List<Rgba> Colors { get; } = new() { Rgba.White };
    public int Burst { get; set; } = 30;
    public float Rate { get; set; }
    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; }
    public float LifetimeMin { get; set; } = 0.8f;
    public float LifetimeMax { get; set; } = 1.6f;
    public float SpeedMin { get; set; } = 2f;
    public float SpeedMax { get; set; } = 5f;
    /// <summary>Downward acceleration in units per second squared.</summary>
    public float Gravity { get; set; } = 4f;
    public float SizeMin { get; set; } = 0.25f;
    public float SizeMax { get; set; } = 0.5f;
    /// <summary>Mean direction of flight in degrees (90 = up) and the spread around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;
    public float SpinMax { get; set; } = 180f;
    /// <summary>Particles are born inside this box around the node (half extents).</summary>
    public Vec2 ShapeExtents { get; set; }
    public float Drag { get; set; } = 0.5f;
    public int SortingOrder { get; set; } = 200;
    public bool PlayOnEnable { get; set; }

    public IReadOnlyList<Particle> Particles => Live;

    public bool IsPlaying => Emitting || Live.Count > 0;

    public void Play()
    {
        if (IsAttached && Node.Engine is { } e) e.Particles.Play(this);
    }

    /// <summary>Stops emitting; live particles finish their flight.</summary>
    public void Stop() => Emitting = false;

    /// <summary>Stops emitting and removes every live particle.</summary>
    public void Clear()
    {
        Emitting = false;
        Live.Clear();
    }
}
