using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"pick": a light pluck that slides up a fifth, for picking up a tool or colour.</summary>
internal static class Pick
{
    public static readonly Cue Cue = new("pick", 0.15, Fill, PeakDb: -4f);

    private static void Fill(float[] output)
    {
        double low = Pitch.Hz(76);
        double high = Pitch.Hz(83);
        Chirp.Add(output, 0.002, low, high, 0.03, 0.045, 1f, overtone: 0.35f);
        Chirp.Add(output, 0.002, 3 * low, 3 * high, 0.03, 0.015, 0.12f);
    }
}
