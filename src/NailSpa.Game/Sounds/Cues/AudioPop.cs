using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"audio": a soft neutral pop (sound switched on or off).</summary>
internal static class AudioPop
{
    public static readonly Cue Cue = new("audio", 0.2, Fill, PeakDb: -5f);

    private static void Fill(float[] output) =>
        Chirp.Add(output, 0.002, 600, 390, 0.02, 0.04, 1f, overtone: 0.12f, attack: 0.004);
}
