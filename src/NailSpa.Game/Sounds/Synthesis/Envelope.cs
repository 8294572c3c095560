namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>Loudness shapes over time (seconds). All of them start and end smoothly, never with a step.</summary>
internal static class Envelope
{
    /// <summary>0 before <paramref name="start"/>, 1 after <paramref name="end"/>, an S-curve between.</summary>
    public static float Rise(double t, double start, double end)
    {
        if (t <= start)
        {
            return 0f;
        }

        if (t >= end)
        {
            return 1f;
        }

        double u = (t - start) / (end - start);
        return (float)(u * u * (3 - 2 * u));
    }

    /// <summary>A raised-cosine bump: 0 at <paramref name="start"/>, 1 halfway, 0 again after <paramref name="length"/>.</summary>
    public static float Hump(double t, double start, double length)
    {
        if (t <= start || t >= start + length)
        {
            return 0f;
        }

        double s = Math.Sin(Math.PI * (t - start) / length);
        return (float)(s * s);
    }

    /// <summary>Smooth rise over <paramref name="attack"/>, full level, then a smooth fall of <paramref name="release"/> from <paramref name="releaseAt"/>.</summary>
    public static float Gate(double t, double attack, double releaseAt, double release) =>
        Rise(t, 0, attack) * (1f - Rise(t, releaseAt, releaseAt + release));
}
