namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// Formant synthesis of a child's wordless voice: a buzzing glottal source (band-limited saw with a
/// little vibrato and jitter) plus breath noise, shaped by a chain of four formant resonators
/// that glide between vowels along a line of <see cref="VoicePoint"/>s.
/// </summary>
internal static class Voice
{
    private const double VibratoHz = 5.5;
    private const double FourthFormant = 4700;
    private static readonly double[] Bandwidths = [110, 150, 220, 300];

    /// <param name="formantScale">Above 1 a smaller, brighter-sounding child; below 1 a slightly bigger one.</param>
    public static void Sing(float[] output, double start, IReadOnlyList<VoicePoint> line, float gain, double formantScale = 1.0, uint seed = 1)
    {
        var noise = new Noise(seed);
        var jitter = new Drift(noise, 11);
        var glottis = new Oscillator();
        var hiss = Biquad.HighPass(900);
        Resonator[] tract = [new(), new(), new(), new()];
        int first = Clip.Samples(start + line[0].Time);
        int last = Math.Min(output.Length, Clip.Samples(start + line[^1].Time));
        int segment = 0;
        double pitch = line[0].Pitch;
        float voicing = 0f;
        float breath = 0f;
        for (int i = Math.Max(0, first); i < last; i++)
        {
            double t = Clip.Time(i) - start;
            while (segment < line.Count - 2 && t >= line[segment + 1].Time)
            {
                segment++;
            }

            // The pitch contour and loudness move slowly: working them out every 8 samples is plenty.
            if (((i - first) & 7) == 0)
            {
                VoicePoint a = line[segment];
                VoicePoint b = line[segment + 1];
                double u = Math.Clamp((t - a.Time) / (b.Time - a.Time), 0, 1);
                double s = u * u * (3 - 2 * u);
                if (((i - first) & 31) == 0)
                {
                    Tune(tract, Vowel.Lerp(a.Vowel, b.Vowel, s), formantScale);
                }

                double vibrato = 1 + 0.012 * Envelope.Rise(t - line[0].Time, 0.12, 0.3) * Math.Sin(Math.Tau * VibratoHz * t);
                pitch = a.Pitch * Math.Pow(b.Pitch / a.Pitch, s) * vibrato;
                voicing = (float)(a.Voicing + (b.Voicing - a.Voicing) * s);
                breath = (float)(a.Breath + (b.Breath - a.Breath) * s);
            }

            float y = voicing * glottis.Saw(pitch * (1 + 0.004 * jitter.Next())) + 0.6f * breath * hiss.Process(noise.NextSigned());
            foreach (Resonator formant in tract)
            {
                y = formant.Process(y);
            }

            output[i] += gain * y;
        }
    }

    private static void Tune(Resonator[] tract, Vowel vowel, double scale)
    {
        tract[0].Tune(vowel.F1 * scale, Bandwidths[0]);
        tract[1].Tune(vowel.F2 * scale, Bandwidths[1]);
        tract[2].Tune(vowel.F3 * scale, Bandwidths[2]);
        tract[3].Tune(FourthFormant * scale, Bandwidths[3]);
    }
}
