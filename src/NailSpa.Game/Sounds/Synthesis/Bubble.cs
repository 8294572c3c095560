namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// A single bubble or water drip: a sine that rings out while its pitch rises, the way a small
/// air pocket in water does ("plip"). The pitch climbs quickly at first and then levels off.
/// </summary>
internal static class Bubble
{
    /// <param name="rise">How far the pitch climbs in all (0.5 = ends half as high again), most of it within one decay time.</param>
    public static void Add(float[] output, double start, double hz, double rise, double decay, float gain)
    {
        int first = Clip.Samples(start);
        int count = Clip.Samples(decay * 7 + 0.0015);
        var ring = new StrikeEnvelope(0.0015, decay);
        double phase = 0;
        double top = hz * (1 + rise);
        double below = hz * rise; // how far under its final pitch the bubble still is
        double settle = Math.Exp(-Clip.SecondsPerSample / decay);
        for (int k = 0; k < count; k++)
        {
            int index = first + k;
            if (index >= output.Length)
            {
                break;
            }

            phase += (top - below) * Clip.SecondsPerSample;
            below *= settle;
            float shape = ring.Next();
            if (index >= 0)
            {
                output[index] += gain * shape * (float)Math.Sin(Math.Tau * phase);
            }
        }
    }
}
