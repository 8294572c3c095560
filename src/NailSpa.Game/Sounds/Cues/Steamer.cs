using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>
/// "steamer": the spa steamer running: a soft motor hum with a slow beat, a gentle hiss of steam
/// and the odd bubble from its water tank; loops seamlessly.
/// </summary>
internal static class Steamer
{
    // Whole numbers of cycles in the 2 s loop, so the hum repeats exactly and needs no cross-fade.
    private static readonly (double Hz, float Level)[] Hum = [(100, 0.5f), (100.5, 0.35f), (200, 0.4f), (300, 0.2f), (400, 0.08f)];

    public static readonly Cue Cue = new("steamer", 2.0, Fill, PeakDb: -7f, Loops: true);

    private static void Fill(float[] output)
    {
        int leadIn = Clip.Samples(0.1);
        var layer = new float[leadIn + output.Length + Clip.Samples(0.3)];
        var noise = new Noise(601);
        var breathing = new Drift(noise, 1.5);
        var cutLows = Biquad.HighPass(2200);
        var cutHighs = Biquad.LowPass(8000);
        for (int i = 0; i < layer.Length; i++)
        {
            float steam = cutHighs.Process(cutLows.Process(noise.NextSigned()));
            layer[i] = (0.8f + 0.2f * breathing.Next()) * steam;
        }

        var tank = new Noise(602);
        double total = Clip.Time(layer.Length);
        for (double t = tank.Range(0, 0.2); t < total; t += tank.Range(0.1, 0.35))
        {
            Bubble.Add(layer, t, tank.Range(180, 420), tank.Range(0.3, 0.8), tank.Range(0.015, 0.035), tank.Range(0.05, 0.12));
        }

        Clip.AddLooped(output, layer, leadIn);

        double length = Clip.Time(output.Length);
        for (int i = 0; i < output.Length; i++)
        {
            double t = Clip.Time(i);
            float hum = 0f;
            foreach ((double hz, float level) in Hum)
            {
                hum += level * MathF.Sin((float)(Math.Tau * ((hz * t) % 1.0)));
            }

            float wobble = 0.85f + 0.15f * MathF.Sin((float)(Math.Tau * t / length));
            output[i] += 0.12f * wobble * hum;
        }
    }
}
