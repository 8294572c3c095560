/*
 * Checks the easing functions as plain calculations, with no game running. Every curve but punch
 * goes through one shared theory for its end values and clamping, since punch returns to 0 where
 * the others reach 1. Spring and punch then get tests of their own shape, because both leave the
 * straight path from 0 to 1.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class EasingTests
{
    public static TheoryData<Ease> Curves()
    {
        var data = new TheoryData<Ease>();
        // Reads the enum itself, so a newly added ease is tested without touching this list.
        foreach (var e in Enum.GetValues<Ease>())
            if (e != Ease.punch) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(Curves))]
    public void Every_curve_starts_at_0_and_ends_at_1_and_holds_there_outside_the_range(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 6);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 6);
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f), 6);
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f), 6);
        // Only finiteness is asked between the ends, because a curve may overshoot and leave 0 to
        // 1.
        for (float t = 0.05f; t < 1f; t += 0.05f)
            Assert.True(float.IsFinite(Easing.Evaluate(ease, t)), $"{ease} at {t}");
    }

    [Fact]
    public void Spring_overshoots_then_settles_on_1()
    {
        float peak = 0;
        // Samples 0.001 to 0.999, leaving out the end points, so the peak comes from inside the
        // motion.
        for (int i = 1; i < 1000; i++) peak = MathF.Max(peak, Easing.Evaluate(Ease.spring, i / 1000f));
        Assert.True(peak > 1.02f, $"peak {peak}");
        Assert.Equal(1f, Easing.Evaluate(Ease.spring, 0.999f), 2);
    }

    [Fact]
    public void Punch_kicks_out_and_is_0_at_both_ends()
    {
        Assert.Equal(0f, Easing.Evaluate(Ease.punch, 0f));
        Assert.Equal(0f, Easing.Evaluate(Ease.punch, 1f));
        Assert.Equal(0f, Easing.Punch(0f));
        Assert.Equal(0f, Easing.Punch(1f));
        Assert.True(Easing.Evaluate(Ease.punch, 0.08f) > 0.3f);
        Assert.True(Easing.Evaluate(Ease.punch, 0.25f) < 0f); // swings back past the start
        Assert.True(MathF.Abs(Easing.Evaluate(Ease.punch, 0.98f)) < 0.05f);
    }
}
