/*
 * Checks that the move, rotate and scale helpers can be switched off and on without disturbing
 * other motion on the same node. Start puts one back-and-forth helper on a node and returns a
 * reader for the property it drives, so one test body serves the three kinds. The tests toggle
 * Enabled, advance the host and compare what the reader gives, and look into the engine's tween
 * list for leftover or doubled tweens.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

public class TweenHelperTests
{
    /// <summary>One node with the helper swinging back and forth, and a slow move that other code started on it.</summary>
    private static (HeadlessHost Host, Behaviour Helper, Func<Vec3> Motion) Start(string helper)
    {
        Behaviour? made = null;
        // The builder runs while the host is constructed, so the helper is set and attached to its
        // node before the lines below read it.
        var host = new HeadlessHost(new SceneRegistry().Add("Main", s =>
        {
            var node = s.Add(new Node("Tool"));
            made = helper switch
            {
                "move" => new MoveHelperGen { FinalScale = new Vec3(0, 2, 0), loopType = LoopType.pingPong },
                "rotate" => new RotateHelper { FinalScale = new Vec3(0, 0, 90), loopType = LoopType.pingPong },
                _ => new ScaleHelper2 { FinalScale = new Vec3(2, 2, 1), loopType = LoopType.pingPong },
            };
            node.AddComponent(made);
        }), "Main");
        var n = made!.Node;
        // The reader looks the value up at each call; a stored vector would show only the starting
        // value.
        Func<Vec3> motion = helper switch
        {
            "move" => () => n.LocalPosition,
            "rotate" => () => n.Rotation,
            _ => () => n.LocalScale,
        };
        return (host, made, motion);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("rotate")]
    [InlineData("scale")]
    public void Switching_off_freezes_its_own_motion_only_and_switching_on_lets_it_go_on_without_a_second_copy(string helper)
    {
        var (host, pulse, motion) = Start(helper);
        var node = pulse.Node;
        var origin = motion();
        // Something else moves the node at the same time, as a tool slides in while its pulse runs.
        Func<Vec3> other = helper == "scale" ? () => node.Rotation : () => node.LocalScale;
        // The second motion must use another property than the helper: rotation for the scale
        // helper, scale for the other two.
        if (helper == "scale") host.Engine.Tweens.RotateTo(node, new Vec3(0, 0, 45), 1f, Ease.linear);
        else host.Engine.Tweens.ScaleTo(node, new Vec3(3, 3, 1), 1f, Ease.linear);
        host.Run(0.5f);

        pulse.Enabled = false;
        var frozen = motion();
        // With the 0.5 s before it this makes 1.5 s, longer than the other tween's 1 s, so that
        // one must be at its end value while the helper's property has not moved.
        host.Run(1f);
        Assert.Equal(frozen, motion());
        Assert.Equal(helper == "scale" ? new Vec3(0, 0, 45) : new Vec3(3, 3, 1), other());
        // The helper's own tween may stay on the node as long as it is paused; an unfinished tween
        // that still runs fails this.
        Assert.DoesNotContain(host.Engine.Tweens.On(node), t => !t.IsDone && !t.IsPaused);

        // Toggling again before any step would stack tweens if each switch-on started a new one,
        // hence the check for a single unfinished tween.
        pulse.Enabled = true;
        pulse.Enabled = false;
        pulse.Enabled = true;
        Assert.Single(host.Engine.Tweens.On(node), t => !t.IsDone);
        host.Step();
        Assert.NotEqual(frozen, motion());

        // Going on where it stopped, the swing still comes back to where it first began.
        float closest = float.MaxValue;
        // The swing is followed for 120 steps and its nearest approach kept. Had it restarted from
        // the frozen value, it would turn back there and never come near the origin.
        for (int i = 0; i < 120; i++)
        {
            host.Step();
            closest = MathF.Min(closest, Vec3.Distance(motion(), origin));
        }
        Assert.True(closest < 0.1f, $"the swing came back only to within {closest}");
    }

    [Fact]
    public void A_disarmed_pulse_leaves_the_button_at_the_size_it_was_given_until_it_is_armed_again()
    {
        var (host, pulse, _) = Start("scale");
        var node = pulse.Node;
        host.Run(0.4f);

        pulse.Enabled = false;
        // The size is changed while the pulse is off; a tween still writing to the node would
        // overwrite it during the next two seconds.
        node.LocalScale = Vec3.One;
        host.Run(2f);
        Assert.Equal(Vec3.One, node.LocalScale);

        pulse.Enabled = true;
        host.Step(3);
        Assert.NotEqual(Vec3.One, node.LocalScale);
    }
}
