using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>
/// "cutter": three crisp nail-clipper "cliks", evenly spaced with quiet at both ends so the game
/// can repeat it as a steady snip-snip-snip while a nail is cut.
/// </summary>
internal static class Cutter
{
    public static readonly Cue Cue = new("cutter", 1.5, Fill, PeakDb: -3f, Loops: true);

    private static void Fill(float[] output)
    {
        var vary = new Noise(701);
        for (int n = 0; n < 3; n++)
        {
            double at = 0.25 + 0.5 * n;
            double tune = vary.Range(0.96, 1.04);
            uint seed = 710 + (uint)(2 * n);
            // Blades meeting softly, then the snap through the nail.
            Tick.Add(output, at, 0.35f, seed, new(1900 * tune, 5, 1f), new(700, 2, 0.5f));
            Tick.Add(output, at + 0.012, 1f, seed + 1,
                new(2500 * tune, 10, 1f), new(4100 * tune, 14, 0.6f), new(5900 * tune, 16, 0.3f), new(850, 3, 0.5f));
        }
    }
}
