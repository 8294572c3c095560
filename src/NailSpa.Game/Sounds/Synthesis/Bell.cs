namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// A small bright chime: a few partials, mostly harmonic with two slightly stretched ones for
/// shimmer; the upper partials die away faster so the note mellows as it rings.
/// </summary>
internal static class Bell
{
    private static readonly (double Ratio, float Level, double DecayScale)[] Partials =
    [
        (1.0, 1f, 1.0),
        (2.0, 0.4f, 0.6),
        (3.0, 0.16f, 0.4),
        (4.16, 0.08f, 0.25),
        (5.43, 0.04f, 0.16),
    ];

    // Partials above this would only add glassy edge to the highest notes.
    private const double MaxPartialHz = 9000;

    public static void Strike(float[] output, double start, double hz, float gain, double decay)
    {
        int first = Clip.Samples(start);
        foreach ((double ratio, float level, double decayScale) in Partials)
        {
            double partialHz = hz * ratio;
            if (partialHz > MaxPartialHz)
            {
                continue;
            }

            // The partial's sine comes from a unit phasor turned a fixed angle each sample.
            double step = Math.Tau * partialHz * Clip.SecondsPerSample;
            double turnCos = Math.Cos(step);
            double turnSin = Math.Sin(step);
            double re = 1;
            double im = 0;
            var ring = new StrikeEnvelope(0.002, decay * decayScale);
            int count = Clip.Samples(decay * decayScale * 7);
            float amplitude = gain * level;
            for (int k = 0; k < count; k++)
            {
                int index = first + k;
                if (index >= output.Length)
                {
                    break;
                }

                float shape = ring.Next();
                if (index >= 0)
                {
                    output[index] += amplitude * shape * (float)im;
                }

                double turned = re * turnCos - im * turnSin;
                im = re * turnSin + im * turnCos;
                re = turned;
            }
        }
    }
}
