namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// A short struck tone whose pitch glides from one frequency towards another: the body of pops,
/// boops and plucks.
/// </summary>
internal static class Chirp
{
    /// <param name="glide">Time constant of the glide from <paramref name="fromHz"/> to <paramref name="toHz"/>.</param>
    /// <param name="overtone">Level of the octave above, which rings out twice as fast.</param>
    public static void Add(float[] output, double start, double fromHz, double toHz, double glide, double decay, float gain, float overtone = 0f, double attack = 0.002)
    {
        int first = Clip.Samples(start);
        int count = Clip.Samples(attack + decay * 7);
        var ring = new StrikeEnvelope(attack, decay);
        var ringOvertone = new StrikeEnvelope(attack, decay * 0.5);
        double offset = fromHz - toHz;
        double settle = Math.Exp(-Clip.SecondsPerSample / glide);
        double phase = 0;
        for (int k = 0; k < count; k++)
        {
            int index = first + k;
            if (index >= output.Length)
            {
                break;
            }

            phase += (toHz + offset) * Clip.SecondsPerSample;
            offset *= settle;
            (double sin, double cos) = Math.SinCos(Math.Tau * phase);
            float tone = ring.Next() * (float)sin + overtone * ringOvertone.Next() * (float)(2 * sin * cos);
            if (index >= 0)
            {
                output[index] += gain * tone;
            }
        }
    }
}
