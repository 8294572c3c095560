using NailSpa.Game.Sounds;
using NailSpa.Game.Sounds.Cues;

namespace NailSpa.Tests.Sounds;

public class SoundLibraryTests
{
    // Every cue the game plays, by the name it asks for.
    private static readonly string[] Expected =
    [
        "touch", "pick", "drop", "completion", "completion2", "apply", "capture",
        "expression0", "expression1", "expression2", "expression3",
        "water", "rub", "shower", "win", "steamer", "cutter", "comb",
        "audio", "click", "whoosh",
    ];

    public static readonly TheoryData<string> Cues = new(Expected);

    // The cues the game repeats for as long as the child keeps the action going.
    private static readonly HashSet<string> Loops = ["shower", "steamer", "cutter", "comb"];

    [Fact]
    public void Names_lists_every_cue_once()
    {
        Assert.Equal(Expected.Order(), SoundLibrary.Names.Order());
    }

    [Theory]
    [MemberData(nameof(Cues))]
    public void Cue_is_audible_soft_and_as_long_as_announced(string name)
    {
        float[] samples = SoundLibrary.Render(name);

        Assert.Equal((int)Math.Round(SoundLibrary.DurationOf(name) * SoundLibrary.SampleRate), samples.Length);
        Assert.All(samples, s => Assert.True(float.IsFinite(s) && Math.Abs(s) <= 0.95f, $"sample {s}"));
        Assert.True(Rms(samples, 0, samples.Length) > 0.005, "the cue is (nearly) silent");
    }

    [Theory]
    [MemberData(nameof(Cues))]
    public void Cue_starts_and_ends_without_a_click(string name)
    {
        float[] s = SoundLibrary.Render(name);
        Assert.Equal(Loops.Contains(name), SoundLibrary.IsLoop(name));

        if (!Loops.Contains(name))
        {
            Assert.InRange(s[0], -0.01f, 0.01f);
            Assert.InRange(s[^1], -0.01f, 0.01f);
            int edge = SoundLibrary.SampleRate / 2000; // the first and last half millisecond still ramp gently
            Assert.True(s.Take(edge).Concat(s.TakeLast(edge)).All(x => Math.Abs(x) < 0.1f), "a step at an edge");
            return;
        }

        // Played again and again, the jump from the last sample to the first must be no bigger
        // than any step inside the clip, and the level must carry on across the join.
        float largestStep = 0f;
        for (int i = 1; i < s.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(s[i] - s[i - 1]));
        }

        Assert.True(Math.Abs(s[0] - s[^1]) <= largestStep, $"seam jumps {Math.Abs(s[0] - s[^1])}");
        int window = SoundLibrary.SampleRate / 100;
        double tail = Rms(s, s.Length - window, window);
        double head = Rms(s, 0, window);
        Assert.True(Math.Abs(tail - head) <= 0.5 * Math.Max(tail, head) + 0.005, $"level {tail} before the seam, {head} after");
    }

    [Theory]
    [MemberData(nameof(Cues))]
    public void Cue_renders_the_same_every_time(string name)
    {
        Assert.Equal(SoundLibrary.Render(name), SoundLibrary.Render(name));
    }

    [Theory]
    [InlineData("splash")]
    [InlineData("Touch")]
    [InlineData("")]
    public void Unknown_cue_is_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => SoundLibrary.Render(name));
        Assert.Throws<ArgumentException>(() => SoundLibrary.DurationOf(name));
    }

    private static double Rms(float[] samples, int start, int count) =>
        Math.Sqrt(samples.Skip(start).Take(count).Sum(x => (double)x * x) / count);
}
