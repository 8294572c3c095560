using System.Collections.ObjectModel;
using NailSpa.Game.Sounds.Cues;
using NailSpa.Game.Sounds.Synthesis;

namespace NailSpa.Game.Sounds;

/// <summary>
/// Every sound effect of the game, synthesised at start-up from small recipes (no sound files).
/// Clips are mono, soft (peaks around -3 dBFS, quieter for the long loops) and start and end
/// without clicks; the looping cues join end to start seamlessly.
/// </summary>
public static class SoundLibrary
{
    public const int SampleRate = 44100;

    private static readonly Cue[] Cues =
    [
        Touch.Cue,
        Pick.Cue,
        Drop.Cue,
        Completion.Cue,
        Completion2.Cue,
        Apply.Cue,
        Capture.Cue,
        Yay.Cue,
        Wow.Cue,
        HeeHee.Cue,
        Ooh.Cue,
        Water.Cue,
        Rub.Cue,
        Shower.Cue,
        Win.Cue,
        Steamer.Cue,
        Cutter.Cue,
        Comb.Cue,
        AudioPop.Cue,
        Click.Cue,
        Whoosh.Cue,
    ];

    private static readonly Dictionary<string, Cue> ByName = Cues.ToDictionary(cue => cue.Name, StringComparer.Ordinal);

    /// <summary>Every cue name, in a fixed order.</summary>
    public static IReadOnlyList<string> Names { get; } = new ReadOnlyCollection<string>(Cues.Select(cue => cue.Name).ToArray());

    /// <summary>Renders a fresh copy of the cue: mono samples in -1..1, the same on every call.</summary>
    public static float[] Render(string name)
    {
        Cue cue = Find(name);
        var samples = new float[cue.SampleCount];
        cue.Fill(samples);
        if (!cue.Loops)
        {
            Clip.FadeEdges(samples, 0.003, 0.01);
        }

        Clip.Normalize(samples, cue.PeakDb);
        return samples;
    }

    /// <summary>Length in seconds of <see cref="Render"/>'s result, without rendering.</summary>
    public static float DurationOf(string name) => Find(name).SampleCount / (float)SampleRate;

    /// <summary>True for the cues the game repeats while an action is held (shower, steamer, cutter, file).</summary>
    public static bool IsLoop(string name) => Find(name).Loops;

    private static Cue Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return ByName.TryGetValue(name, out Cue? cue)
            ? cue
            : throw new ArgumentException($"There is no sound called '{name}'.", nameof(name));
    }
}
