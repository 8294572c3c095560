/*
 * Passes one fixed line of voice points to Voice.Sing: pitch climbs from 340 to 500 at 0.25 s,
 * then sinks to 420, with zero level at both ends.
 */
using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"expression3": a pleased "ooh!" gliding up.</summary>
internal static class Ooh
{
    public static readonly Cue Cue = new("expression3", 0.7, Fill, PeakDb: -8f);

    private static readonly VoicePoint[] Line =
    [
        new(0.00, 340, Vowel.Uh, 0f),
        new(0.05, 360, Vowel.Uh, 0.9f, 0.08f),
        new(0.25, 500, Vowel.Oo, 1f),
        new(0.50, 460, Vowel.Oo, 0.8f),
        new(0.64, 420, Vowel.Oo, 0f, 0f),
    ];

    private static void Fill(float[] output) => Voice.Sing(output, 0.005, Line, 1f, 1.1, seed: 111);
}
