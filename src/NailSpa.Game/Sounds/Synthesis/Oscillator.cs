namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// A phase-accumulating oscillator whose frequency may change every sample (glides, vibrato).
/// Saw and square are band-limited with polyBLEP corrections so high notes stay clean rather
/// than buzzing with aliasing.
/// </summary>
internal sealed class Oscillator
{
    private const double SecondsPerSample = 1.0 / SoundLibrary.SampleRate;

    private double phase;

    public float Sine(double hz)
    {
        float value = MathF.Sin((float)(phase * Math.Tau));
        Advance(hz);
        return value;
    }

    public float Saw(double hz)
    {
        double dt = hz * SecondsPerSample;
        double value = 2 * phase - 1 - PolyBlep(phase, dt);
        Advance(hz);
        return (float)value;
    }

    public float Square(double hz)
    {
        double dt = hz * SecondsPerSample;
        double value = phase < 0.5 ? 1 : -1;
        value += PolyBlep(phase, dt);
        value -= PolyBlep((phase + 0.5) % 1.0, dt);
        Advance(hz);
        return (float)value;
    }

    private void Advance(double hz)
    {
        phase += hz * SecondsPerSample;
        if (phase >= 1)
        {
            phase -= Math.Floor(phase);
        }
    }

    // Smooths the jump of a saw/square edge over one sample either side of it.
    private static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }

        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
