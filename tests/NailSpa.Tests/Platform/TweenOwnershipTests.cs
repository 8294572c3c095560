/*
 * Checks which tween drives a node's property when several are asked for, and how far pause,
 * resume and stop reach. The tests take their node from TweenTests.Scene, start tweens on the
 * engine's TweenSystem and step in even frames, so that linear tweens give values that can be
 * worked out by hand. Completion callbacks are counted to tell a tween that ran to its end from
 * one that was replaced or stopped.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class TweenOwnershipTests
{
    [Fact]
    public void A_later_tween_of_the_same_property_takes_over_from_where_the_earlier_one_was()
    {
        var (host, node, _, _) = TweenTests.Scene();
        var tw = host.Engine.Tweens;
        node.LocalPosition = Vec3.Zero;
        bool firstDone = false, scaleDone = false;
        var first = tw.MoveTo(node, new Vec3(10, 0, 0), 1f, Ease.linear, local: true, onComplete: () => firstDone = true)!;
        // Another property of the same node: the later move must not end this one.
        tw.ScaleTo(node, new Vec3(2, 2, 1), 1f, Ease.linear, onComplete: () => scaleDone = true);
        var second = tw.MoveTo(node, new Vec3(0, 10, 0), 1f, Ease.linear, delay: 0.5f, local: true)!;

        host.Step(1, 0.25f);
        Assert.Equal(new Vec3(2.5f, 0, 0), node.LocalPosition); // the delayed one has not begun: the first still moves
        host.Step(1, 0.25f);
        // At 0.5 s the delay is over and the second move takes the property, so the first is done
        // at x = 5, halfway to 10.
        Assert.True(first.IsDone);
        Assert.Equal(new Vec3(5, 0, 0), node.LocalPosition);
        host.Step(2, 0.25f);
        // Half a second into the second move the node is halfway from (5, 0, 0) to (0, 10, 0), at
        // (2.5, 5, 0).
        Assert.Equal(Vec3.Lerp(new Vec3(5, 0, 0), new Vec3(0, 10, 0), 0.5f), node.LocalPosition);
        host.Step(2, 0.25f);

        Assert.True(second.IsDone);
        Assert.Equal(new Vec3(0, 10, 0), node.LocalPosition);
        // A tween that was taken over counts as done but does not run its completion callback.
        Assert.False(firstDone);
        Assert.True(scaleDone);
        Assert.Equal(new Vec3(2, 2, 1), node.LocalScale);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("scale")]
    [InlineData("rotate")]
    [InlineData("rotate world")]
    [InlineData("value")]
    public void Asking_again_for_a_running_tween_does_not_stack_or_restart_it(string kind)
    {
        var (host, node, probe, j) = TweenTests.Scene();
        int completions = 0;
        Tween? Ask() => TweenTests.Start(host.Engine.Tweens, kind, node, probe, 1f, Ease.linear, 0f, () => completions++);

        var tween = Ask();
        Assert.NotNull(tween);
        for (int frame = 0; frame < 30; frame++)
        {
            // A repeated request returns null and leaves the running tween as it is.
            Assert.Null(Ask()); // as game code does when it asks from every Update
            Assert.Equal(1, host.Engine.Tweens.Count);
            host.Step(1, 0.02f);
        }
        // 30 frames and these 20 make exactly the 1 s the tween lasts. Had the last request
        // restarted it, it would have run for only 0.42 s by now.
        host.Step(20, 0.02f);

        Assert.True(tween!.IsDone);
        Assert.Equal(1, completions);
        var (now, end) = TweenTests.Read(kind, node, j);
        Assert.Equal(end, now);
    }

    [Fact]
    public void Pause_resume_and_stop_act_on_all_of_a_nodes_tweens_and_only_that_nodes()
    {
        var (host, node, _, _) = TweenTests.Scene();
        var other = host.Scene.Add(new Node("other"));
        var tw = host.Engine.Tweens;
        int completions = 0;
        tw.MoveTo(node, new Vec3(4, 4, 0), 1f, Ease.linear, local: true, onComplete: () => completions++);
        tw.ScaleTo(node, new Vec3(3, 3, 1), 1f, Ease.linear, onComplete: () => completions++);
        tw.RotateTo(node, new Vec3(0, 0, 90), 1f, Ease.linear, delay: 0.5f, local: true, onComplete: () => completions++);
        tw.MoveTo(other, new Vec3(8, 0, 0), 2f, Ease.linear, onComplete: () => completions++);

        host.Step(1, 0.25f);
        tw.Pause(node);
        var held = (node.LocalPosition, node.LocalScale, node.LocalRotation);
        var otherBefore = other.LocalPosition;
        // Two seconds is longer than the paused tweens would have needed, so any that still ran
        // would show. The other node's 2 s move ends in this time and gives the one completion
        // expected below.
        host.Step(8, 0.25f);
        Assert.Equal(held, (node.LocalPosition, node.LocalScale, node.LocalRotation));
        Assert.NotEqual(otherBefore, other.LocalPosition);
        Assert.All(tw.On(node), t => Assert.True(t.IsPaused));

        tw.Resume(node);
        host.Step(2, 0.25f); // 0.75 s of its own time: move and scale go on, the delayed rotation has begun
        // The node began at (1, 2), so three quarters of the way to (4, 4) is (3.25, 3.5). The
        // rotation's delay was held by the pause too: 0.25 s had passed before it, and the rest
        // passes after it.
        Assert.Equal(new Vec3(3.25f, 3.5f, 0), node.LocalPosition);
        Assert.NotEqual(held.LocalRotation, node.LocalRotation);

        tw.Stop(node);
        var stopped = (node.LocalPosition, node.LocalScale, node.LocalRotation);
        host.Step(8, 0.25f);
        // Stopping leaves the values where they were; they neither jump to the end nor go back.
        Assert.Equal(stopped, (node.LocalPosition, node.LocalScale, node.LocalRotation));
        Assert.Empty(tw.On(node));
        Assert.Equal(1, completions); // only the other node's move completed
        Assert.Equal(new Vec3(8, 0, 0), other.LocalPosition);
    }
}
