namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// A slowly wandering random value in -1..1: glides smoothly to a new random target
/// <c>hz</c> times a second. Used for the natural unsteadiness of water, steam and rubbing.
/// </summary>
internal sealed class Drift
{
    private readonly Noise noise;
    private readonly double step;
    private double phase;
    private float from;
    private float to;

    public Drift(Noise noise, double hz)
    {
        this.noise = noise;
        step = hz / SoundLibrary.SampleRate;
        from = noise.NextSigned();
        to = noise.NextSigned();
    }

    public float Next()
    {
        phase += step;
        if (phase >= 1)
        {
            phase -= 1;
            from = to;
            to = noise.NextSigned();
        }

        double s = 0.5 - 0.5 * Math.Cos(Math.PI * phase);
        return (float)(from + (to - from) * s);
    }
}
