/*
 * Play fires an emitter's burst and lists it as active; Update then runs once per frame, first
 * reacting to emitters that were switched on or off, then advancing the active ones. Particles and
 * emission clocks live on the emitter, while this class keeps only which emitters need work and
 * which were on last frame.
 */
namespace NailSpa.Platform;

/// <summary>Moves every emitter's particles on; emitters of inactive nodes stop.</summary>
public sealed class ParticleSystem
{
    private readonly Engine engine;
    /// <summary>
    /// The fixed seed makes the sequence repeatable, and a separate generator leaves the engine's
    /// Random undisturbed.
    /// </summary>
    private readonly Random rng = new(7331);
    private readonly List<ParticleEmitter> active = new();
    private readonly HashSet<ParticleEmitter> wasActive = new();

    internal ParticleSystem(Engine engine) => this.engine = engine;

    private float R(float a, float b) => a + (float)rng.NextDouble() * (b - a);

    internal void Play(ParticleEmitter e)
    {
        if (!e.Node.ActiveInHierarchy) return;
        e.Emitting = true;
        e.EmitClock = 0;
        e.EmitDebt = 0;
        // Live particles are not cleared, so replaying adds a new burst to those still flying.
        for (int i = 0; i < e.Burst; i++) Emit(e);
        if (!active.Contains(e)) active.Add(e);
    }

    private void Emit(ParticleEmitter e)
    {
        var centre = e.Node.Position;
        float dir = (e.Direction + R(-e.Spread / 2, e.Spread / 2)) * MathF.PI / 180f;
        float speed = R(e.SpeedMin, e.SpeedMax);
        var scale = e.Node.LossyScale;
        // The x scale serves both axes; its absolute value keeps mirrored nodes from getting
        // negative sizes, and zero falls back to 1.
        float k = MathF.Abs(scale.x) > 0 ? MathF.Abs(scale.x) : 1;
        e.Live.Add(new Particle
        {
            Position = new Vec2(centre.x + R(-e.ShapeExtents.x, e.ShapeExtents.x) * k, centre.y + R(-e.ShapeExtents.y, e.ShapeExtents.y) * k),
            Velocity = new Vec2(MathF.Cos(dir) * speed * k, MathF.Sin(dir) * speed * k),
            Life = R(e.LifetimeMin, e.LifetimeMax),
            Size = R(e.SizeMin, e.SizeMax) * k,
            Rotation = R(0, 360),
            Spin = R(-e.SpinMax, e.SpinMax),
            Color = e.Colors.Count == 0 ? Rgba.White : e.Colors[rng.Next(e.Colors.Count)],
            SpriteIndex = e.Sprites.Count == 0 ? 0 : rng.Next(e.Sprites.Count),
        });
    }

    internal void Update(float dt)
    {
        var all = engine.Components.Of<ParticleEmitter>();
        active.RemoveAll(e => e.Node.IsDestroyed);
        foreach (var e in all)
        {
            bool on = e.Enabled && e.Node.ActiveInHierarchy;
            if (on && !wasActive.Contains(e))
            {
                // Remembering the state makes PlayOnEnable fire once per switch-on, not every
                // frame.
                wasActive.Add(e);
                if (e.PlayOnEnable) Play(e);
            }
            else if (!on && wasActive.Remove(e))
            {
                e.Clear();
            }
        }
        // Runs backwards so that RemoveAt does not skip an entry.
        for (int i = active.Count - 1; i >= 0; i--)
        {
            var e = active[i];
            if (!e.Node.ActiveInHierarchy) { e.Clear(); active.RemoveAt(i); continue; }
            Advance(e, dt);
            if (!e.IsPlaying) active.RemoveAt(i);
        }
    }

    private void Advance(ParticleEmitter e, float dt)
    {
        if (e.Emitting)
        {
            e.EmitClock += dt;
            if (e.Rate > 0)
            {
                // Carries fractions between frames: at Rate 10 and dt 0.016 each frame adds 0.16,
                // so the seventh reaches 1.12, emits one particle and keeps 0.12.
                e.EmitDebt += e.Rate * dt;
                while (e.EmitDebt >= 1) { Emit(e); e.EmitDebt -= 1; }
            }
            if (!e.Loop && e.EmitClock >= e.Duration) e.Emitting = false;
        }
        float g = e.Gravity * (e.Node.IsUi ? 100f : 1f);
        // The floor of 0 stops a large Drag * dt from reversing the velocity.
        float drag = MathF.Max(0, 1 - e.Drag * dt);
        for (int i = e.Live.Count - 1; i >= 0; i--)
        {
            var p = e.Live[i];
            p.Age += dt;
            if (p.Age >= p.Life) { e.Live.RemoveAt(i); continue; }
            p.Velocity = new Vec2(p.Velocity.x * drag, p.Velocity.y * drag - g * dt);
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            // Particle is a struct, so p is a copy and must be written back.
            e.Live[i] = p;
        }
    }
}
