/*
 * Checks that punches and shakes, which displace a node for a while, leave it exactly where it
 * began. Two switches map a kind name to the tween to start and to the local value it moves, so
 * one test body covers the different kinds. Starting a second tween on a node that is still
 * displaced is the delicate case: it must end at the resting value, not the displaced one.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class PunchTests
{
    /// <summary>
    /// Rotation and shake multiply the amount by 30, so 0.5 becomes 15 degrees.
    /// </summary>
    private static Tween? Punch(TweenSystem tw, string kind, Node n, Vec3 amount, float time) => kind switch
    {
        "position" => tw.PunchPosition(n, amount, time),
        "rotation" => tw.PunchRotation(n, amount * 30, time),
        "scale" => tw.PunchScale(n, amount, time),
        "shake" => tw.ShakeRotation(n, amount * 30, time),
        _ => throw new ArgumentException(kind),
    };

    private static Vec3 Read(string kind, Node n) => kind switch
    {
        "position" => n.LocalPosition,
        "scale" => n.LocalScale,
        _ => n.LocalRotation,
    };

    [Theory]
    [InlineData("position", 1f / 60, false)]
    [InlineData("rotation", 0.02f, false)]
    [InlineData("scale", 1f / 60, false)]
    [InlineData("shake", 0.02f, false)]
    [InlineData("position", 0.02f, true)]
    [InlineData("scale", 0.02f, true)]
    [InlineData("shake", 1f / 60, true)]
    public void A_punch_or_shake_returns_exactly_to_its_start_even_when_another_starts_midway(string kind, float frame, bool sameAgain)
    {
        var (host, node, _, _) = TweenTests.Scene();
        var tw = host.Engine.Tweens;
        var start = Read(kind, node);

        Punch(tw, kind, node, new Vec3(0.5f, 0.4f, 0), 1f);
        host.Step(9, frame);
        var midway = Read(kind, node);
        Assert.NotEqual(start, midway);

        // The same punch again restarts it (a tap on a tapped thing bounces anew); another one takes over.
        var second = (sameAgain ? Punch(tw, kind, node, new Vec3(0.5f, 0.4f, 0), 1f) : Punch(tw, kind, node, new Vec3(0.3f, -0.6f, 0), 0.6f))!;
        // One tween left means the second replaced the first; two at once would both write the
        // same value.
        Assert.Equal(1, tw.Count);
        // The cap of 200 frames, at least 3.3 s here, keeps a tween that does not finish from
        // hanging the test.
        int frames = 0;
        while (!second.IsDone && frames++ < 200) host.Step(1, frame);

        var end = Read(kind, node);
        Assert.Equal(start.x, end.x);
        Assert.Equal(start.y, end.y);
        Assert.Equal(start.z, end.z);
        Assert.Equal(0, tw.Count);
    }

    [Fact]
    public void A_punch_after_a_finished_punch_starts_from_where_the_node_now_is()
    {
        var (host, node, _, _) = TweenTests.Scene();
        var tw = host.Engine.Tweens;
        tw.PunchPosition(node, new Vec3(1, 0, 0), 0.2f);
        host.Run(0.5f);
        // Moved between punches: going back to the first punch's start would undo this.
        node.LocalPosition = new Vec3(7, 7, 0);
        tw.PunchPosition(node, new Vec3(1, 0, 0), 0.2f);
        host.Run(0.5f);
        Assert.Equal(new Vec3(7, 7, 0), node.LocalPosition);
    }
}
