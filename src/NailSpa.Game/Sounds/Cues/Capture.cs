using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"capture": a toy-camera shutter (click-clack) followed by a little sparkle, for taking a photo.</summary>
internal static class Capture
{
    public static readonly Cue Cue = new("capture", 0.4, Fill);

    private static void Fill(float[] output)
    {
        // Shutter opening, then closing a touch lower; softened so it snaps without stinging.
        var shutter = new float[output.Length];
        Tick.Add(shutter, 0.005, 1f, 71, new(2800, 6, 1f), new(5200, 8, 0.5f), new(900, 2, 0.6f));
        Tick.Add(shutter, 0.06, 0.8f, 72, new(2300, 6, 1f), new(4400, 8, 0.4f), new(750, 2, 0.7f));
        var soften = Biquad.LowPass(7000);
        for (int i = 0; i < shutter.Length; i++)
        {
            shutter[i] = soften.Process(shutter[i]);
        }

        Clip.MixIn(output, shutter, 0f);

        var sparkle = new float[output.Length];
        Sparkle.Glissando(sparkle, 0.11, 0.14, 91, 101, 1f);
        Clip.MixIn(output, sparkle, -3f);
        Clip.FadeEdges(output, 0, 0.1);
    }
}
