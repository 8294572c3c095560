using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class TweenPathTests
{
    /// <summary>The value a tween of this kind drives on the node of <see cref="TweenTests.Scene"/>.</summary>
    private static Vec3 Read(string kind, Node n) => kind switch
    {
        "move world" => n.Position,
        "rotate" => n.LocalRotation,
        "rotate world" => n.Rotation,
        _ => n.LocalScale,
    };

    [Theory]
    // The node sits under a parent turned by 40 degrees and grown 1.5 times; it is turned by 30 degrees itself.
    // kind, target, and where a one-second linear tween has it halfway (the short way round for turns)
    [InlineData("rotate", 0f, 0f, 270f, 0f, 0f, -30f)]      // 30 to 270: back through 0, not forward through 150
    [InlineData("rotate", 0f, 0f, -300f, 0f, 0f, 45f)]      // 30 to -300, which is 60: 30 degrees forward
    [InlineData("rotate world", 0f, 0f, 260f, 0f, 0f, -15f)] // 70 in the world to 260: back through 0
    [InlineData("scale", 0.25f, 2.5f, 1f, 0.625f, 1.75f, 1f)]
    [InlineData("move world", -4f, 5f, 0f, double.NaN, 0, 0)] // halfway between where the node is in the world and the target
    public void A_tween_moves_its_node_a_little_every_frame_along_the_short_way_from_where_the_node_is(
        string kind, float tx, float ty, float tz, double hx, float hy, float hz)
    {
        var (host, node, _, _) = TweenTests.Scene();
        var tw = host.Engine.Tweens;
        var target = new Vec3(tx, ty, tz);
        var start = Read(kind, node);
        var halfway = double.IsNaN(hx) ? Vec3.Lerp(start, target, 0.5f) : new Vec3((float)hx, hy, hz);
        _ = kind switch
        {
            "rotate" => tw.RotateTo(node, target, 1f, Ease.linear, local: true),
            "rotate world" => tw.RotateTo(node, target, 1f, Ease.linear),
            "scale" => tw.ScaleTo(node, target, 1f, Ease.linear),
            _ => tw.MoveTo(node, target, 1f, Ease.linear),
        };

        var seen = new List<Vec3>();
        for (int i = 0; i < 4; i++)
        {
            host.Step(1, 0.25f);
            seen.Add(Read(kind, node));
        }

        // A quarter, half and three quarters of the way, then exactly on the target.
        Assert.Equal(Vec3.Lerp(start, halfway, 0.5f), seen[0]);
        Assert.Equal(halfway, seen[1]);
        Assert.Equal(Vec3.Lerp(halfway, 2 * halfway - start, 0.5f), seen[2]);
        Assert.Equal(target, seen[3]);
    }

    [Theory]
    [InlineData(LoopType.loop)]
    [InlineData(LoopType.pingPong)]
    public void A_looping_tween_keeps_its_beat_pass_after_pass_when_frames_do_not_divide_a_pass(LoopType loop)
    {
        var (host, node, _, _) = TweenTests.Scene();
        node.LocalPosition = Vec3.Zero;
        const float pass = 0.27f, frame = 1f / 60;
        double began = host.Engine.Time.Now;
        host.Engine.Tweens.MoveTo(node, new Vec3(10, 0, 0), pass, Ease.linear, loop: loop, local: true);

        // Where the beat has the node after t seconds: up the slope and back to 0 (loop), or up and down (ping-pong).
        float Expected(double t)
        {
            double passes = t / pass, into = passes - Math.Floor(passes);
            bool back = loop == LoopType.pingPong && ((long)Math.Floor(passes)) % 2 == 1;
            return (float)(10 * (back ? 1 - into : into));
        }
        float Off(float x, float expected)
        {
            float d = MathF.Abs(x - expected);
            return loop == LoopType.loop ? MathF.Min(d, 10 - d) : d; // 0 and 10 are the same place in a loop
        }

        float worst = 0;
        for (int i = 0; i < 30 * 17; i++) // about thirty passes
        {
            host.Step(1, frame);
            if (i > 20 * 17) worst = MathF.Max(worst, Off(node.LocalPosition.x, Expected(host.Engine.Time.Now - began)));
        }
        Assert.True(worst < 0.05f, $"after twenty passes the node was {worst} units off its beat");
    }
}
