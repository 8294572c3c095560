using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"completion": a happy rising chime, C-E-G-C, when a step is finished.</summary>
internal static class Completion
{
    public static readonly Cue Cue = new("completion", 0.9, Fill, PeakDb: -4.5f);

    private static readonly int[] Arpeggio = [84, 88, 91, 96];

    private static void Fill(float[] output)
    {
        for (int n = 0; n < Arpeggio.Length; n++)
        {
            bool last = n == Arpeggio.Length - 1;
            Bell.Strike(output, 0.005 + 0.09 * n, Pitch.Hz(Arpeggio[n]), last ? 1f : 0.8f, last ? 0.3 : 0.18);
        }

        // A soft low note under the top one gives the chime some warmth.
        Bell.Strike(output, 0.275, Pitch.Hz(72), 0.35f, 0.3);
        Clip.FadeEdges(output, 0, 0.15);
    }
}
