/*
 * Layers two sounds, each in its own buffer so that it can be mixed at its own level: a filtered
 * noise sweep, then a bell struck at 0.2 s, while the sweep is still fading.
 */
using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"apply": a soft "shwoop" as a sticker or strip goes on, with a tiny chime as it settles.</summary>
internal static class Apply
{
    private const double Swoop = 0.26;

    public static readonly Cue Cue = new("apply", 0.4, Fill);

    private static void Fill(float[] output)
    {
        var noise = new Noise(61);
        var sweep = new Biquad();
        var soften = Biquad.LowPass(4000);
        var shwoop = new float[output.Length];
        int count = Math.Min(output.Length, Clip.Samples(Swoop));
        for (int i = 0; i < count; i++)
        {
            double t = Clip.Time(i);
            // Retuning on every eighth sample saves work; sample 0 is included, so the filter is
            // set before its first use. The centre climbs from 350 towards 1750 Hz, passing about
            // 783 halfway.
            if ((i & 7) == 0)
            {
                sweep.SetBandPass(350 * Math.Pow(5, t / Swoop), 2);
            }

            float level = Envelope.Rise(t, 0, 0.12) * (1f - Envelope.Rise(t, 0.12, Swoop));
            shwoop[i] = level * soften.Process(sweep.Process(noise.NextSigned()));
        }

        Clip.MixIn(output, shwoop, 0f);

        var chime = new float[output.Length];
        Bell.Strike(chime, 0.2, Pitch.Hz(91), 1f, 0.06);
        Clip.MixIn(output, chime, -5f);
        Clip.FadeEdges(output, 0, 0.08);
    }
}
