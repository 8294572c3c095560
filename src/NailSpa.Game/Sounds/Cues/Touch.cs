using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds.Cues;

/// <summary>"touch": a soft bubbly pop whenever the child taps something.</summary>
internal static class Touch
{
    public static readonly Cue Cue = new("touch", 0.12, Fill);

    private static void Fill(float[] output)
    {
        Bubble.Add(output, 0.002, 430, 0.9, 0.022, 1f);
        Bubble.Add(output, 0.026, 860, 0.6, 0.012, 0.3f);
    }
}
