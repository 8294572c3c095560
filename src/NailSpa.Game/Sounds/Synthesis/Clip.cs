namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>Sample buffers: time conversion, edge fades, level setting and loop folding.</summary>
internal static class Clip
{
    public const double SecondsPerSample = 1.0 / SoundLibrary.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SoundLibrary.SampleRate);

    public static double Time(int sample) => sample * SecondsPerSample;

    /// <summary>Raised-cosine fades at both ends so a clip starts and stops at exactly zero (no click).</summary>
    public static void FadeEdges(float[] samples, double fadeIn, double fadeOut)
    {
        int head = Math.Min(Samples(fadeIn), samples.Length);
        for (int i = 0; i < head; i++)
        {
            samples[i] *= Ramp(i, head);
        }

        int tail = Math.Min(Samples(fadeOut), samples.Length);
        for (int i = 0; i < tail; i++)
        {
            samples[samples.Length - 1 - i] *= Ramp(i, tail);
        }
    }

    /// <summary>Scales the clip so its loudest sample sits at <paramref name="peakDb"/> dBFS.</summary>
    public static void Normalize(float[] samples, float peakDb)
    {
        float peak = 0f;
        foreach (float s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        if (peak <= 0f)
        {
            return;
        }

        float gain = MathF.Pow(10f, peakDb / 20f) / peak;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>Sets <paramref name="layer"/>'s peak to <paramref name="peakDb"/> and adds it in, so layers balance by ear, not by how loud their recipes happen to come out.</summary>
    public static void MixIn(float[] output, float[] layer, float peakDb)
    {
        Normalize(layer, peakDb);
        for (int i = 0; i < output.Length; i++)
        {
            output[i] += layer[i];
        }
    }

    /// <summary>
    /// Adds a seamless loop to <paramref name="output"/> from <paramref name="longer"/>, which holds a
    /// lead-in (skipped, so filters have settled), then the loop itself, then a little extra. That extra
    /// tail is cross-faded over the loop's head with equal power, so the last output sample flows straight
    /// into the first one when the game repeats the clip. Meant for noisy layers; tones that repeat
    /// exactly within the loop length are added directly.
    /// </summary>
    public static void AddLooped(float[] output, float[] longer, int leadIn)
    {
        int length = output.Length;
        int fold = longer.Length - leadIn - length;
        for (int i = 0; i < length; i++)
        {
            float value = longer[leadIn + i];
            if (i < fold)
            {
                double w = 0.5 * Math.PI * (i + 0.5) / fold;
                value = value * (float)Math.Sin(w) + longer[leadIn + length + i] * (float)Math.Cos(w);
            }

            output[i] += value;
        }
    }

    private static float Ramp(int i, int count)
    {
        double s = Math.Sin(0.5 * Math.PI * i / count);
        return (float)(s * s);
    }
}
