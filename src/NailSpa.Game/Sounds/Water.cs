namespace NailSpa.Game.Sounds;

/// <summary>
/// "water": water pouring into a bowl: a soft rushing stream, the bowl's hollow resonance rising
/// as it fills, a dense fizz of small bubbles and slower, deeper gurgles, all climbing in pitch
/// with the water level.
/// </summary>
internal static class Water
{
    public static readonly Cue Cue = new("water", 4.0, Fill, PeakDb: -6f);

    private static void Fill(float[] output)
    {
        double length = Clip.Time(output.Length);

        var stream = new float[output.Length];
        var noise = new Noise(401);
        var turbulence = new Drift(noise, 7);
        var rushLow = Biquad.HighPass(200);
        var rushHigh = Biquad.LowPass(1600);
        var bowl = new Biquad();
        var bowlSoft = Biquad.LowPass(2500);
        for (int i = 0; i < stream.Length; i++)
        {
            double t = Clip.Time(i);
            if ((i & 15) == 0)
            {
                bowl.SetBandPass(360 + 420 * t / length, 4);
            }

            float n = noise.NextSigned();
            float rush = rushHigh.Process(rushLow.Process(n));
            stream[i] = (0.85f + 0.15f * turbulence.Next()) * (rush + 1.5f * bowlSoft.Process(bowl.Process(n)));
        }

        Clip.MixIn(output, stream, -6f);

        var fizz = new float[output.Length];
        var small = new Noise(402);
        for (double t = 0.02; t < length - 0.3; t += small.Range(0.004, 0.02))
        {
            double rising = 1 + 0.4 * t / length;
            Bubble.Add(fizz, t, small.Range(500, 1500) * rising, small.Range(0.3, 0.9), small.Range(0.005, 0.014), small.Range(0.2, 1));
        }

        Clip.MixIn(output, fizz, -6f);

        var gurgles = new float[output.Length];
        var deep = new Noise(403);
        for (double t = 0.05; t < length - 0.4; t += deep.Range(0.06, 0.2))
        {
            double rising = 1 + 0.5 * t / length;
            Bubble.Add(gurgles, t, deep.Range(220, 480) * rising, deep.Range(0.4, 1.0), deep.Range(0.015, 0.035), deep.Range(0.4, 1));
        }

        Clip.MixIn(output, gurgles, -4f);

        // The pour starts and stops gently.
        for (int i = 0; i < output.Length; i++)
        {
            double t = Clip.Time(i);
            output[i] *= Envelope.Rise(t, 0, 0.25) * (1f - Envelope.Rise(t, length - 0.5, length));
        }
    }
}
