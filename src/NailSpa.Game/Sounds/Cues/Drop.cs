using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>
/// "drop": a few water drips, "plip... plop... plip", played again and again while soap,
/// drops or oil go on, so it stays gentle and sparse.
/// </summary>
internal static class Drop
{
    public static readonly Cue Cue = new("drop", 1.2, Fill, PeakDb: -4f);

    private static void Fill(float[] output)
    {
        Drip(output, 0.02, 1250, 0.028, 1f, 31);
        Drip(output, 0.45, 760, 0.04, 0.9f, 32);
        Drip(output, 0.84, 1050, 0.03, 0.6f, 33);
    }

    private static void Drip(float[] output, double at, double hz, double decay, float gain, uint seed)
    {
        // The tiny splash of the drop landing, then the ringing bubble it leaves.
        Tick.Add(output, at, 0.25f * gain, seed, new Tick.Mode(hz * 2.1, 1.5, 1f));
        Bubble.Add(output, at + 0.004, hz, 1.1, decay, gain);
    }
}
