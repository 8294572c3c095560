namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// A soft cartoon-brass note: two slightly detuned saws and a square through a low-pass that opens
/// as the note swells in, so it "blooms" rather than blares.
/// </summary>
internal static class Brass
{
    private const double Attack = 0.03;
    private const double Release = 0.12;

    public static void Note(float[] output, double start, double length, double hz, float gain)
    {
        var saw = new Oscillator();
        var detuned = new Oscillator();
        var square = new Oscillator();
        var tone = new Biquad();
        int first = Clip.Samples(start);
        int count = Clip.Samples(length + Release);
        for (int k = Math.Max(0, -first); k < count && first + k < output.Length; k++)
        {
            double t = k * Clip.SecondsPerSample;
            float swell = Envelope.Gate(t, Attack, length, Release) * (1f - 0.2f * Envelope.Rise(t, Attack, 0.15));
            if ((k & 15) == 0)
            {
                double bloom = Envelope.Rise(t, 0, 0.05) * (1f - 0.3f * Envelope.Rise(t, 0.05, 0.25));
                tone.SetLowPass(Math.Min(hz * (1.2 + 4.5 * bloom), 6000), 0.9);
            }

            double vibrato = 1 + 0.004 * Envelope.Rise(t, 0.15, 0.35) * Math.Sin(Math.Tau * 5.2 * t);
            double f = hz * vibrato;
            float raw = 0.5f * saw.Saw(f) + 0.3f * detuned.Saw(f * 1.004) + 0.2f * square.Square(f);
            output[first + k] += gain * swell * tone.Process(raw);
        }
    }
}
