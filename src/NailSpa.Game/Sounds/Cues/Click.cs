using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"click": a round wooden "boop" for the big buttons.</summary>
internal static class Click
{
    public static readonly Cue Cue = new("click", 0.1, Fill);

    private static void Fill(float[] output)
    {
        Chirp.Add(output, 0.002, 640, 470, 0.012, 0.02, 1f);
        // The short, higher ring of a wooden block.
        Chirp.Add(output, 0.002, 640 * 2.76, 470 * 2.76, 0.012, 0.006, 0.25f);
    }
}
