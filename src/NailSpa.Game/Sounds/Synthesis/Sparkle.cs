namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>A twinkling run of tiny chimes up a major pentatonic scale (always sounds happy).</summary>
internal static class Sparkle
{
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static void Glissando(float[] output, double start, double length, int fromMidi, int toMidi, float gain)
    {
        var notes = new List<int>();
        for (int midi = fromMidi; midi <= toMidi; midi++)
        {
            if (Pentatonic.Contains(midi % 12))
            {
                notes.Add(midi);
            }
        }

        for (int n = 0; n < notes.Count; n++)
        {
            double at = start + length * n / Math.Max(1, notes.Count - 1);
            // Higher pings a touch quieter so the top of the run twinkles instead of piercing.
            float level = gain * (1f - 0.4f * n / Math.Max(1, notes.Count));
            Bell.Strike(output, at, Pitch.Hz(notes[n]), level, 0.09);
        }
    }
}
