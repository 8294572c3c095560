using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>
/// "win": a short cheerful fanfare, six rising brass notes into a big C major chord, with bells and
/// a little crowd of kids cheering "yay!".
/// </summary>
internal static class Win
{
    private const double ChordAt = 1.04;

    public static readonly Cue Cue = new("win", 2.5, Fill);

    private static readonly (int Midi, double At, double Length)[] Fanfare =
    [
        (67, 0.00, 0.12),
        (72, 0.14, 0.12),
        (76, 0.28, 0.12),
        (79, 0.42, 0.28),
        (76, 0.74, 0.12),
        (79, 0.88, 0.12),
    ];

    private static void Fill(float[] output)
    {
        var brass = new float[output.Length];
        foreach ((int midi, double at, double length) in Fanfare)
        {
            Brass.Note(brass, 0.005 + at, length, Pitch.Hz(midi), 1f);
        }

        foreach (int midi in new[] { 60, 72, 76, 79, 84 })
        {
            Brass.Note(brass, ChordAt, 1.05, Pitch.Hz(midi), 0.45f);
        }

        Clip.MixIn(output, brass, 0f);

        var bells = new float[output.Length];
        foreach (int midi in new[] { 84, 88, 91, 96 })
        {
            Bell.Strike(bells, ChordAt, Pitch.Hz(midi), 1f, 0.5);
        }

        Clip.MixIn(output, bells, -9f);

        var cheer = new float[output.Length];
        Crowd.Cheer(cheer, ChordAt + 0.03, 6, 1f, 1001);
        Clip.MixIn(output, cheer, -2f);
        Clip.FadeEdges(output, 0, 0.2);
    }
}
