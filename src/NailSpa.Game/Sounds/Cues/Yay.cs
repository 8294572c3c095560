using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"expression0": a child's delighted "yaaay!", rising in pitch. Also the shape each kid sings in the crowd cheer.</summary>
internal static class Yay
{
    public static readonly Cue Cue = new("expression0", 0.8, Fill, PeakDb: -5.5f);

    /// <summary>The "yaaay" line, transposed by <paramref name="pitch"/> and stretched in time by <paramref name="stretch"/>.</summary>
    public static VoicePoint[] Line(double pitch = 1, double stretch = 1) =>
    [
        new(0.00 * stretch, 360 * pitch, Vowel.Ee, 0f),
        new(0.05 * stretch, 380 * pitch, Vowel.Ee, 0.9f),
        new(0.16 * stretch, 470 * pitch, Vowel.Ae, 1f),
        new(0.45 * stretch, 540 * pitch, Vowel.Ae, 1f),
        new(0.62 * stretch, 520 * pitch, Vowel.Eh, 0.9f),
        new(0.72 * stretch, 500 * pitch, Vowel.Ih, 0.5f, 0.1f),
        new(0.78 * stretch, 480 * pitch, Vowel.Ih, 0f, 0f),
    ];

    private static void Fill(float[] output) => Voice.Sing(output, 0.005, Line(), 1f, 1.05, seed: 81);
}
