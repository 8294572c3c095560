using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"completion2": a bigger "ta-da!" with chimes and a little sparkle run, for finishing a whole look.</summary>
internal static class Completion2
{
    public static readonly Cue Cue = new("completion2", 1.6, Fill);

    private static void Fill(float[] output)
    {
        // "ta": a short G major chord.
        foreach (int midi in new[] { 67, 71, 74 })
        {
            Brass.Note(output, 0.005, 0.11, Pitch.Hz(midi), 0.22f);
        }

        Bell.Strike(output, 0.005, Pitch.Hz(79), 0.35f, 0.12);

        // "da!": a held C major chord with bells on top.
        foreach (int midi in new[] { 60, 72, 76, 79 })
        {
            Brass.Note(output, 0.2, 0.75, Pitch.Hz(midi), 0.22f);
        }

        foreach (int midi in new[] { 84, 88, 91 })
        {
            Bell.Strike(output, 0.2, Pitch.Hz(midi), 0.3f, 0.45);
        }

        Sparkle.Glissando(output, 0.38, 0.45, 84, 103, 0.22f);
        Bell.Strike(output, 0.88, Pitch.Hz(96), 0.35f, 0.35);
        Clip.FadeEdges(output, 0, 0.25);
    }
}
