/*
 * Renders hiss and droplets into a layer longer than the clip, then hands it to Clip.AddLooped
 * with the lead-in length to make the repeating output.
 */
using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"shower": a shower head running, a steady soft hiss with droplets pattering; loops seamlessly.</summary>
internal static class Shower
{
    public static readonly Cue Cue = new("shower", 2.0, Fill, PeakDb: -6f, Loops: true);

    private static void Fill(float[] output)
    {
        int leadIn = Clip.Samples(0.1);
        // For the 2 s clip this is 2.4 s: 0.1 before and 0.3 after.
        var layer = new float[leadIn + output.Length + Clip.Samples(0.3)];
        var noise = new Noise(501);
        var flutter = new Drift(noise, 4);
        var cutLows = Biquad.HighPass(1000);
        var cutHighs = Biquad.LowPass(7000);
        var spray = Biquad.BandPass(3000, 0.8);
        var soften = Biquad.LowPass(9000);
        for (int i = 0; i < layer.Length; i++)
        {
            float n = noise.NextSigned();
            float hiss = cutHighs.Process(cutLows.Process(n));
            // Hiss and spray filter the same noise sample, so they move together as one stream.
            layer[i] = soften.Process((0.9f + 0.1f * flutter.Next()) * (0.6f * hiss + 0.3f * spray.Process(n)));
        }

        // Droplets landing all around.
        var drops = new Noise(502);
        double total = Clip.Time(layer.Length);
        // Gaps of 2 to 14 ms put roughly 170 to 1200 droplets in the layer, lead-in and tail
        // included.
        for (double t = 0; t < total; t += drops.Range(0.002, 0.014))
        {
            Bubble.Add(layer, t, drops.Range(1800, 4200), drops.Range(0.2, 0.6), drops.Range(0.002, 0.006), drops.Range(0.06, 0.22));
        }

        Clip.AddLooped(output, layer, leadIn);
    }
}
