namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// The envelope of a struck sound, sample by sample: a smooth attack from zero, then an
/// exponential ring-out. One multiply per sample, which keeps the many chimes and bubbles cheap
/// to render.
/// </summary>
internal sealed class StrikeEnvelope
{
    private readonly int attack;
    private readonly double fall;
    private int position;
    private double level = 1;

    public StrikeEnvelope(double attackSeconds, double decaySeconds)
    {
        attack = Math.Max(1, Clip.Samples(attackSeconds));
        fall = Math.Exp(-Clip.SecondsPerSample / decaySeconds);
    }

    public float Next()
    {
        if (position < attack)
        {
            double s = Math.Sin(0.5 * Math.PI * position / attack);
            position++;
            return (float)(s * s);
        }

        double value = level;
        level *= fall;
        return (float)value;
    }
}
