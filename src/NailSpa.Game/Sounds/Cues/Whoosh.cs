/*
 * Sends one seeded noise stream through two band-passes in series, which sweep together, and adds
 * a quieter 500 Hz low-pass of the same noise for weight.
 */
using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"whoosh": a quick airy swish as a panel slides by, the band of noise rising and falling like something passing.</summary>
internal static class Whoosh
{
    public static readonly Cue Cue = new("whoosh", 0.4, Fill);

    private static void Fill(float[] output)
    {
        var noise = new Noise(901);
        var air = new Biquad();
        var airAgain = new Biquad();
        var body = Biquad.LowPass(500);
        double length = Clip.Time(output.Length);
        for (int i = 0; i < output.Length; i++)
        {
            double t = Clip.Time(i);
            double pass = Envelope.Hump(t, 0, length);
            // Retuning every eighth sample saves work, and i = 0 qualifies, so both band-passes
            // have coefficients before their first Process call.
            if ((i & 7) == 0)
            {
                // pass goes 0, 1, 0 over the clip, so the centre climbs from 400 Hz to 2200 Hz and
                // returns.
                double centre = 400 * Math.Pow(5.5, pass);
                air.SetBandPass(centre, 1.1);
                airAgain.SetBandPass(centre, 1.1);
            }

            float level = Envelope.Rise(t, 0, 0.16) * (1f - Envelope.Rise(t, 0.16, length));
            float n = noise.NextSigned();
            output[i] = level * (airAgain.Process(air.Process(n)) + 0.4f * body.Process(n));
        }
    }
}
