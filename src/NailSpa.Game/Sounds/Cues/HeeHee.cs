using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"expression2": a giggly "hee-hee!": two breathy "h" onsets into a bright "ee", the second a little higher.</summary>
internal static class HeeHee
{
    public static readonly Cue Cue = new("expression2", 0.7, Fill, PeakDb: -7f);

    private static void Fill(float[] output)
    {
        Voice.Sing(output, 0.005, Hee(480), 1f, 1.08, seed: 101);
        Voice.Sing(output, 0.33, Hee(540), 1f, 1.08, seed: 102);
    }

    private static VoicePoint[] Hee(double pitch) =>
    [
        new(0.00, pitch, Vowel.Ee, 0f, 0f),
        new(0.035, pitch, Vowel.Ee, 0f, 0.7f),
        new(0.07, pitch, Vowel.Ee, 1f, 0.15f),
        new(0.18, pitch * 0.9, Vowel.Ih, 0.9f, 0.1f),
        new(0.27, pitch * 0.85, Vowel.Ih, 0f, 0f),
    ];
}
