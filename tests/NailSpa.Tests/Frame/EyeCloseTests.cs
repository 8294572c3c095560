/*
 * Checks the blink rhythm by watching the closed-eye node over 2400 headless frames and sorting
 * the spells between its changes into closed and open ones. Where there are lashes, they must be
 * visible exactly when the closed eye is not.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

public class EyeCloseTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Blinks_come_one_at_a_time_short_and_one_and_a_half_to_two_seconds_apart(bool withLashes)
    {
        var host = new HeadlessHost(new SceneRegistry().Add("Main", s =>
        {
            var eyes = s.Add(new Node("Girl")).AddComponent<EyeClose>();
            eyes.closeEye = s.Add(new Node("Closed"));
            eyes.closeEye.SetActive(false);
            if (withLashes) eyes.EyeLashes = s.Add(new Node("Lashes"));
        }), "Main");
        var blink = host.Get<EyeClose>();
        var closed = blink.closeEye!;

        // Lengths of the closed and open spells, in seconds.
        var shut = new List<float>();
        var open = new List<float>();
        bool wasClosed = false;
        float spell = 0;
        for (int frame = 0; frame < 40 * 60; frame++)
        {
            host.Step();
            // The frame on which a change is seen counts towards the spell it ends, hence the
            // frame slack in the upper limits. A spell still running at the end is dropped.
            spell += HeadlessHost.FrameSeconds;
            if (withLashes) Assert.NotEqual(closed.ActiveSelf, blink.EyeLashes!.ActiveSelf);
            if (closed.ActiveSelf == wasClosed) continue;
            (wasClosed ? shut : open).Add(spell);
            wasClosed = closed.ActiveSelf;
            spell = 0;
        }

        const float frameSlack = HeadlessHost.FrameSeconds + 1e-3f;
        // Also guards the checks below, since Assert.All passes on an empty list.
        Assert.InRange(shut.Count, 19, 27);
        Assert.All(shut, s => Assert.InRange(s, 0.1f - 1e-3f, 0.2f + frameSlack));
        Assert.All(open, s => Assert.InRange(s, 1.5f - 1e-3f, 2f + 2 * frameSlack));
    }
}
