/*
 * Checks a button's looping scale animation frame by frame in a headless host. The scale must
 * swing between 1 and its peak, whether that peak is larger or smaller than 1, and the loop must
 * end for good once another tween takes over the node's scale.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

public class HeartBeatTests
{
    private static (HeadlessHost Host, HeartBeatAnimationEffect Beat) Start(float intensity)
    {
        var host = new HeadlessHost(new SceneRegistry().Add("Main", s =>
            s.Add(new Node("Button")).AddComponent(new HeartBeatAnimationEffect { intensity = intensity })), "Main");
        return (host, host.Get<HeartBeatAnimationEffect>());
    }

    [Theory]
    [InlineData(1.1f)]
    [InlineData(0.9f)]
    public void The_button_beats_to_its_peak_and_back_again_and_again(float intensity)
    {
        var (host, beat) = Start(intensity);
        int peaks = 0, returns = 0;
        bool atPeak = false;
        for (float t = 0; t < 5f; t += HeadlessHost.FrameSeconds)
        {
            host.Step();
            float x = beat.Node.LocalScale.x;
            Assert.InRange(x, MathF.Min(1f, intensity), MathF.Max(1f, intensity));
            // Relies on exact float equality: the beat has to land on its peak, and later on 1, in
            // a frame the test sees. The flag counts each landing once, however many frames it
            // rests there.
            if (!atPeak && x == intensity) { atPeak = true; peaks++; }
            if (atPeak && x == 1f) { atPeak = false; returns++; }
        }
        // A beat: about 0.18 s up, 0.5 s down, 0.1 s rest.
        Assert.InRange(peaks, 5, 7);
        // The run may end between a peak and its return, which leaves one return fewer.
        Assert.InRange(returns, peaks - 1, peaks);
    }

    [Fact]
    public void A_button_rescaled_by_something_else_during_a_beat_stops_beating_for_good()
    {
        var (host, beat) = Start(1.1f);
        host.Run(1f);
        host.Engine.Tweens.ScaleTo(beat.Node, new Vec3(2, 2, 1), 2f, Ease.linear);

        // Long enough for the 2 s rescale to finish and for several more beats to show if the loop
        // were still alive.
        host.Run(6f);
        Assert.Equal(new Vec3(2, 2, 1), beat.Node.LocalScale);
        Assert.Equal(0, host.Engine.Sequences.Count);
        Assert.False(beat.animationFlag);
    }
}
