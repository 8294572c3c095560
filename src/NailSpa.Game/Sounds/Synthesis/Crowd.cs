using NailSpa.Game.Sounds.Cues;

namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>A little crowd of kids cheering "yay!" together, each voice a bit different in pitch, size and timing.</summary>
internal static class Crowd
{
    public static void Cheer(float[] output, double start, int voices, float gain, uint seed)
    {
        var spread = new Noise(seed);
        for (int v = 0; v < voices; v++)
        {
            double pitch = spread.Range(0.82, 1.2);
            double stretch = spread.Range(0.95, 1.25);
            double late = spread.Range(0, 0.09);
            double size = spread.Range(0.95, 1.12);
            Voice.Sing(output, start + late, Yay.Line(pitch, stretch), gain / MathF.Sqrt(voices), size, seed + 1 + (uint)v);
        }
    }
}
