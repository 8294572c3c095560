namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// One formant of the vocal tract: a two-pole resonance with unity gain at 0 Hz. Chaining a few
/// of them on a buzzing source gives vowels with natural relative formant levels.
/// </summary>
internal sealed class Resonator
{
    private double a, b, c;
    private double y1, y2;

    public void Tune(double hz, double bandwidth)
    {
        const double T = 1.0 / SoundLibrary.SampleRate;
        hz = Math.Min(hz, 0.45 * SoundLibrary.SampleRate);
        c = -Math.Exp(-Math.Tau * bandwidth * T);
        b = 2 * Math.Exp(-Math.PI * bandwidth * T) * Math.Cos(Math.Tau * hz * T);
        a = 1 - b - c;
    }

    public float Process(float x)
    {
        double y = a * x + b * y1 + c * y2;
        y2 = y1;
        y1 = y;
        return (float)y;
    }
}
