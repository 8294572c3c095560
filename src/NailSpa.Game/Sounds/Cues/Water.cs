using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>
/// "water": water pouring into a bowl: a soft rushing stream, the bowl's hollow resonance rising
/// as it fills, a dense fizz of small bubbles and slower, deeper gurgles, all climbing in pitch
/// with the water level.
/// </summary>
internal static class Water
{
    public static readonly Cue Cue = new("water", 4.0, Fill, PeakDb: -6f);

    private static void Fill(float[] output)
    {
        double length = Clip.Time(output.Length);

        var stream = new float[output.Length];
        var noise = new Noise(401);
        var turbulence = new Drift(noise, 7);
        var rushLow = Biquad.HighPass(200);
        var rushHigh = Biquad.LowPass(1600);
        var bowl = new Biquad();
        var bowlSoft = Biquad.LowPass(2500);
        for (int i = 0; i < stream.Length; i++)
        {
            double t = Clip.Time(i);
            if ((i & 15) == 0)
            {
                bowl.SetBandPass(360 + 420 * t / length, 4);
            }

            float n = noise.NextSigned();
            float rush = rushHigh.Process(rushLow.Process(n));
            stream[i] = (0.85f + 0.15f * turbulence.Next()) * (rush + 1.5f * bowlSoft.Process(bowl.Process(n)));
        }

        Clip.MixIn(output, stream, -6f);

        // Fine fizz and deeper gurgles, both rising a little in pitch as the bowl fills.
        Clip.MixIn(output, Bubbles(output.Length, length, seed: 402, start: 0.02, endMargin: 0.3, gap: (0.004, 0.02),
            pitch: (500, 1500), rise: 0.4, glide: (0.3, 0.9), decay: (0.005, 0.014), gain: (0.2, 1)), -6f);
        Clip.MixIn(output, Bubbles(output.Length, length, seed: 403, start: 0.05, endMargin: 0.4, gap: (0.06, 0.2),
            pitch: (220, 480), rise: 0.5, glide: (0.4, 1.0), decay: (0.015, 0.035), gain: (0.4, 1)), -4f);

        // The pour starts and stops gently.
        for (int i = 0; i < output.Length; i++)
        {
            double t = Clip.Time(i);
            output[i] *= Envelope.Rise(t, 0, 0.25) * (1f - Envelope.Rise(t, length - 0.5, length));
        }
    }

    /// <summary>A layer of little bubbles popping at random gaps, each one a little higher as the bowl fills.</summary>
    private static float[] Bubbles(int samples, double length, uint seed, double start, double endMargin, (double, double) gap,
        (double, double) pitch, double rise, (double, double) glide, (double, double) decay, (double, double) gain)
    {
        var layer = new float[samples];
        var rng = new Noise(seed);
        for (double t = start; t < length - endMargin; t += rng.Range(gap.Item1, gap.Item2))
        {
            double rising = 1 + rise * t / length;
            Bubble.Add(layer, t, rng.Range(pitch.Item1, pitch.Item2) * rising, rng.Range(glide.Item1, glide.Item2),
                rng.Range(decay.Item1, decay.Item2), rng.Range(gain.Item1, gain.Item2));
        }
        return layer;
    }
}
