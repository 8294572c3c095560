using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>
/// "comb": a nail file at work, four scratchy strokes (push, pull, push, pull) that repeat
/// cleanly; each stroke is rasping noise plus the crackle of the file's grit.
/// </summary>
internal static class Comb
{
    private const double Stroke = 0.375;

    public static readonly Cue Cue = new("comb", 1.5, Fill, PeakDb: -3f, Loops: true);

    private static void Fill(float[] output)
    {
        var noise = new Noise(801);
        var grit = new Noise(802);
        var rasp = new Biquad();
        var body = Biquad.BandPass(1300, 1.4);
        for (int i = 0; i < output.Length; i++)
        {
            double t = Clip.Time(i);
            int stroke = (int)(t / Stroke);
            double local = t - stroke * Stroke;
            bool push = stroke % 2 == 0;
            if ((i & 15) == 0)
            {
                double progress = local / Stroke;
                rasp.SetBandPass(push ? 2700 + 900 * progress : 3600 - 900 * progress, 1.6);
            }

            float excite = 0.6f * noise.NextSigned() + (grit.Next01() < 0.015f ? 3f * grit.NextSigned() : 0f);
            // Each stroke rises and falls to silence inside its own slot, so the loop joins in the quiet.
            float level = Envelope.Hump(local, 0.015, 0.33) * (push ? 1f : 0.8f);
            output[i] = level * (rasp.Process(excite) + 0.5f * body.Process(excite));
        }
    }
}
