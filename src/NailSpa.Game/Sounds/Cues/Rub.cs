/*
 * Shapes one noise source sample by sample: a moving band-pass and a low-pass colour it, then
 * stroke swell, grain and edge fades set its level.
 */
using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"rub": soft scrubbing, band-passed noise swelling back and forth four times.</summary>
internal static class Rub
{
    private const double Stroke = 0.25;

    public static readonly Cue Cue = new("rub", 1.0, Fill, PeakDb: -4f);

    private static void Fill(float[] output)
    {
        var noise = new Noise(451);
        var texture = new Drift(noise, 35);
        var band = new Biquad();
        var soften = Biquad.LowPass(2600);
        double length = Clip.Time(output.Length);
        for (int i = 0; i < output.Length; i++)
        {
            double t = Clip.Time(i);
            double local = t % Stroke;
            // Even strokes go forth, odd ones back: t = 0.6 falls in stroke 2, so forth, with
            // local at 0.1.
            bool forth = (int)(t / Stroke) % 2 == 0;
            if ((i & 15) == 0)
            {
                // The hand moving one way sounds a little brighter than coming back.
                double progress = local / Stroke;
                // The two sweeps meet at 1100 and 800 Hz, so the tone does not jump when the hand
                // turns.
                band.SetBandPass(forth ? 800 + 300 * progress : 1100 - 300 * progress, 0.9);
            }

            float swell = 0.3f + 0.7f * Envelope.Hump(local, 0, Stroke) * (forth ? 1f : 0.8f);
            float grain = 0.75f + 0.25f * texture.Next();
            output[i] = swell * grain * soften.Process(band.Process(noise.NextSigned()));
            // The swell never drops to silence, so the clip needs its own fades.
            output[i] *= Envelope.Rise(t, 0, 0.04) * (1f - Envelope.Rise(t, length - 0.06, length));
        }
    }
}
