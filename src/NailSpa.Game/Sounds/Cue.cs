using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds;

/// <summary>
/// One sound of the game: its name, its length, the recipe that fills a buffer of that length,
/// the peak level it is set to, and whether the game repeats it while an action goes on.
/// </summary>
internal sealed record Cue(string Name, double Seconds, Action<float[]> Fill, float PeakDb = -3f, bool Loops = false)
{
    public int SampleCount => Clip.Samples(Seconds);
}
