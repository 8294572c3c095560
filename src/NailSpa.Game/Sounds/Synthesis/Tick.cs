namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// A tiny mechanical tick: a sub-millisecond burst of noise that sets a few resonant modes
/// ringing (the snap of a nail clipper, the shutter of a toy camera).
/// </summary>
internal static class Tick
{
    public readonly record struct Mode(double Hz, double Q, float Level);

    public static void Add(float[] output, double start, float gain, uint seed, params Mode[] modes)
    {
        var noise = new Noise(seed);
        var filters = modes.Select(mode => Biquad.BandPass(mode.Hz, mode.Q)).ToArray();
        double ring = modes.Max(mode => mode.Q / (Math.PI * mode.Hz));
        const double Burst = 0.0008;
        int first = Clip.Samples(start);
        int count = Clip.Samples(Burst + ring * 9);
        for (int k = Math.Max(0, -first); k < count && first + k < output.Length; k++)
        {
            double t = k * Clip.SecondsPerSample;
            float excite = noise.NextSigned() * Envelope.Hump(t, 0, Burst);
            float sum = 0f;
            for (int m = 0; m < filters.Length; m++)
            {
                sum += modes[m].Level * filters[m].Process(excite);
            }

            output[first + k] += gain * sum;
        }
    }
}
