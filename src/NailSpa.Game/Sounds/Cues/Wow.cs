/*
 * Renders a single synthesised voice by handing a fixed contour of pitch, vowel and loudness
 * points to Voice.Sing.
 */
using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"expression1": an amazed "wooow!" that swoops up and back down.</summary>
internal static class Wow
{
    public static readonly Cue Cue = new("expression1", 0.9, Fill, PeakDb: -8f);

    /// <summary>
    /// Times must increase, since Voice.Sing walks forward and divides by the gap between
    /// neighbours; the last point falls at 0.875 s, inside the 0.9 s clip.
    /// </summary>
    private static readonly VoicePoint[] Line =
    [
        new(0.00, 300, Vowel.Oo, 0f),
        new(0.06, 320, Vowel.Oo, 0.9f),
        new(0.20, 420, Vowel.Aw, 1f),
        new(0.45, 500, Vowel.Ah, 1f),
        new(0.65, 410, Vowel.Aw, 0.9f),
        new(0.80, 340, Vowel.Uh, 0.5f, 0.1f),
        new(0.87, 320, Vowel.Oo, 0f, 0f),
    ];

    private static void Fill(float[] output) => Voice.Sing(output, 0.005, Line, 1f, 1.05, seed: 91);
}
