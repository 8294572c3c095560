/*
 * Filters a stream one sample at a time. The Set methods turn a frequency and Q into coefficients
 * through Prepare and Assign, and Process applies them to the current input and the remembered
 * inputs and outputs. An instance made with new has zero coefficients, so it outputs silence until
 * a Set method runs.
 */
namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// A two-pole, two-zero filter (the classic "cookbook" low-pass, high-pass and band-pass).
/// The band-pass has 0 dB gain at its centre, so sweeping it keeps the level steady.
/// Coefficients may be re-set while running to sweep the filter.
/// </summary>
internal sealed class Biquad
{
    public const double Butterworth = 0.70710678;

    private double b0, b1, b2, a1, a2;
    /// <summary>
    /// Retuning leaves this history alone, so a sweep continues from the previous samples; each
    /// separate stream needs its own instance.
    /// </summary>
    private double x1, x2, y1, y2;

    public static Biquad LowPass(double hz, double q = Butterworth)
    {
        var filter = new Biquad();
        filter.SetLowPass(hz, q);
        return filter;
    }

    public static Biquad HighPass(double hz, double q = Butterworth)
    {
        var filter = new Biquad();
        filter.SetHighPass(hz, q);
        return filter;
    }

    public static Biquad BandPass(double hz, double q)
    {
        var filter = new Biquad();
        filter.SetBandPass(hz, q);
        return filter;
    }

    public void SetLowPass(double hz, double q)
    {
        (double cos, double alpha) = Prepare(hz, q);
        Assign((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(double hz, double q)
    {
        (double cos, double alpha) = Prepare(hz, q);
        Assign((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetBandPass(double hz, double q)
    {
        (double cos, double alpha) = Prepare(hz, q);
        Assign(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return (float)y;
    }

    private static (double Cos, double Alpha) Prepare(double hz, double q)
    {
        // The clamp holds the frequency between 10 Hz and 19845 Hz, below half the sample rate, so
        // the sine stays positive.
        double w = Math.Tau * Math.Clamp(hz, 10, 0.45 * SoundLibrary.SampleRate) / SoundLibrary.SampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private void Assign(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        // Dividing by na0 scales the current output's coefficient to 1, which is why Process needs
        // no a0 term.
        b0 = nb0 / na0;
        b1 = nb1 / na0;
        b2 = nb2 / na0;
        a1 = na1 / na0;
        a2 = na2 / na0;
    }
}
