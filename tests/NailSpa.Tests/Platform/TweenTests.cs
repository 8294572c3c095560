/*
 * Checks how tweens run: exact landing, completion, defaults, looping and value reports. Scene,
 * Start and Read are helpers that other tween tests use too: Scene builds the node, Start begins a
 * tween chosen by a kind string, and Read returns that kind's present value with its expected end.
 * Value tweens have no property on the node, so their progress is read back from the journal that
 * the probe writes.
 */
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Platform;

public class TweenTests
{
    /// <summary>A scene with one tweened node "n" (under a turned, scaled parent) and a probe on it for value tweens.</summary>
    internal static (HeadlessHost Host, Node Node, Probe Probe, List<string> Journal) Scene()
    {
        var j = new List<string>();
        Node node = null!;
        Probe probe = null!;
        var host = TestGame.Start(s =>
        {
            // The parent is turned and scaled so that local and world values differ: the node's
            // rotation is 30 locally but 70 in the world. A tween that mixed up the two spaces
            // would land wrong.
            var parent = s.Add(new Node("parent") { LocalPosition = new Vec3(2, 1), LocalRotation = new Vec3(0, 0, 40), LocalScale = new Vec3(1.5f, 1.5f, 1) });
            node = parent.Add(new Node("n") { LocalPosition = new Vec3(1, 2), LocalRotation = new Vec3(0, 0, 30), LocalScale = new Vec3(1, 1, 1) });
            probe = node.AddComponent(new Probe(j, "p"));
        });
        // One frame runs before the scene is handed out, so the tests start their tweens in a game
        // that is already running.
        host.Step();
        return (host, node, probe, j);
    }

    /// <summary>
    /// The targets here must stay the same as the end values in Read, or the landing checks compare
    /// against the wrong place. The result is null when the same tween is already running on the
    /// node.
    /// </summary>
    internal static Tween? Start(TweenSystem tw, string kind, Node n, Probe p, float time, Ease ease, float delay, Action? done) => kind switch
    {
        "move" => tw.MoveTo(n, new Vec3(3, -1, 0), time, ease, delay, local: true, onComplete: done),
        "move world" => tw.MoveTo(n, new Vec3(-4, 5, 0), time, ease, delay, onComplete: done),
        "scale" => tw.ScaleTo(n, new Vec3(0.25f, 2.5f, 1), time, ease, delay, onComplete: done),
        "rotate" => tw.RotateTo(n, new Vec3(0, 0, 270), time, ease, delay, local: true, onComplete: done),
        "rotate world" => tw.RotateTo(n, new Vec3(0, 0, -100), time, ease, delay, onComplete: done),
        "value" => tw.ValueTo(n, 2, 7, p, "OnValue", time, ease, delay, onComplete: done),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>The tweened property's value, and the value it must land on.</summary>
    internal static (Vec3 Now, Vec3 End) Read(string kind, Node n, List<string> j) => kind switch
    {
        "move" => (n.LocalPosition, new Vec3(3, -1, 0)),
        "move world" => (n.Position, new Vec3(-4, 5, 0)),
        "scale" => (n.LocalScale, new Vec3(0.25f, 2.5f, 1)),
        "rotate" => (n.LocalRotation, new Vec3(0, 0, 270)),
        "rotate world" => (n.Rotation, new Vec3(0, 0, -100)),
        "value" => (new Vec3(LastValue(j), 0, 0), new Vec3(7, 0, 0)),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// "p.Value:7" gives 7. Last throws if nothing has been reported yet, and the invariant culture
    /// keeps the decimal point readable under any machine's locale.
    /// </summary>
    internal static float LastValue(List<string> j) =>
        float.Parse(j.Last(e => e.StartsWith("p.Value:", StringComparison.Ordinal))["p.Value:".Length..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Comparing whole Vec3 values allows a small difference, so the parts are compared one by one
    /// as plain floats to demand the exact end value.
    /// </summary>
    private static void AssertExactly(Vec3 expected, Vec3 actual)
    {
        Assert.Equal(expected.x, actual.x);
        Assert.Equal(expected.y, actual.y);
        Assert.Equal(expected.z, actual.z);
    }

    [Theory]
    [InlineData("move", Ease.easeOutExpo, 1f, 0f, 1f / 60)]
    [InlineData("move", Ease.easeOutBack, 0.37f, 0f, 0.02f)]
    [InlineData("move world", Ease.linear, 1f, 0f, 0.02f)]
    [InlineData("scale", Ease.spring, 0.5f, 0.25f, 0.1f)]
    [InlineData("scale", Ease.easeOutElastic, 1f, 0f, 0.02f)]
    [InlineData("rotate", Ease.easeInOutBounce, 0.8f, 0f, 1f / 60)]
    [InlineData("rotate world", Ease.easeInOutSine, 0.3f, 0.1f, 1f / 30)]
    [InlineData("value", Ease.easeInOutBack, 1f, 0f, 0.02f)]
    [InlineData("value", Ease.linear, 0f, 0f, 1f / 60)]
    [InlineData("move", Ease.linear, 0f, 0.5f, 0.1f)]
    public void A_tween_lands_exactly_on_its_end_value_on_its_last_frame_and_then_reports_completion(
        string kind, Ease ease, float time, float delay, float frame)
    {
        var (host, node, probe, j) = Scene();
        int completions = 0;
        Vec3 seenAtCompletion = default;
        var tween = Start(host.Engine.Tweens, kind, node, probe, time, ease, delay, () =>
        {
            completions++;
            // Reading the value inside the callback shows that the end value is already set when
            // completion is reported.
            seenAtCompletion = Read(kind, node, j).Now;
        })!;

        int frames = 0;
        // The limit stops a tween that never ends from hanging the run; the frame count below then
        // fails.
        while (!tween.IsDone && frames < 1000)
        {
            host.Step(1, frame);
            frames++;
        }

        // A tween ends on the first frame that reaches time plus delay: 0.37 s in frames of 0.02
        // is 18.5, so 19 frames. Rounding first keeps a float quotient a hair above 60 from
        // becoming 61. A tween of no length still takes one frame.
        int expectedFrames = Math.Max(1, (int)Math.Ceiling(Math.Round((time + delay) / frame, 3)));
        Assert.Equal(expectedFrames, frames);
        var (now, end) = Read(kind, node, j);
        if (kind.EndsWith("world", StringComparison.Ordinal)) Assert.Equal(end, now); // through the parent: equal to within 1e-5
        else AssertExactly(end, now);
        Assert.Equal(1, completions);
        Assert.Equal(now, seenAtCompletion);

        // More frames must not report completion again, and the finished tween must have left the
        // system.
        host.Step(10, frame);
        Assert.Equal(1, completions);
        Assert.Equal(0, host.Engine.Tweens.Count);
    }

    [Theory]
    [InlineData(LoopType.none)]
    [InlineData((LoopType)7)]
    [InlineData((LoopType)(-1))]
    public void A_tween_by_default_eases_out_exponentially_over_one_second_and_an_unknown_loop_type_plays_once(LoopType loop)
    {
        var (host, node, _, _) = Scene();
        var start = node.LocalPosition;
        var end = new Vec3(5, 5, 0);
        bool done = false;
        // Neither time nor ease is passed, so the checks below pin the defaults: halfway along the
        // curve at 0.5 s, unfinished at 0.75 s, done at 1 s.
        host.Engine.Tweens.MoveTo(node, end, loop: loop, local: true, onComplete: () => done = true);

        host.Step(2, 0.25f);
        Assert.Equal(Vec3.Lerp(start, end, Easing.Evaluate(Ease.easeOutExpo, 0.5f)), node.LocalPosition);
        host.Step(1, 0.25f);
        Assert.False(done);
        host.Step(1, 0.25f);
        Assert.True(done);
        Assert.Equal(end, node.LocalPosition);
    }

    /// <summary>
    /// Four frames make a pass. At 1 s a loop already shows 0, the start of its next pass, and
    /// never 10; a ping-pong shows 10 there and is back at 0 after 2 s.
    /// </summary>
    [Theory]
    [InlineData(LoopType.loop, new[] { 2.5f, 5f, 7.5f, 0f, 2.5f, 5f, 7.5f, 0f, 2.5f })]
    [InlineData(LoopType.pingPong, new[] { 2.5f, 5f, 7.5f, 10f, 7.5f, 5f, 2.5f, 0f, 2.5f })]
    public void Looping_tweens_restart_or_turn_back_and_never_complete(LoopType loop, float[] expectedX)
    {
        var (host, node, _, _) = Scene();
        node.LocalPosition = Vec3.Zero;
        bool done = false;
        var tween = host.Engine.Tweens.MoveTo(node, new Vec3(10, 0, 0), 1f, Ease.linear, loop: loop, local: true, onComplete: () => done = true)!;

        var xs = new List<float>();
        for (int i = 0; i < expectedX.Length; i++)
        {
            host.Step(1, 0.25f);
            xs.Add(node.LocalPosition.x);
        }
        Assert.Equal(expectedX, xs);

        // Ten more passes, to show that a looping tween stays alive and does not complete.
        host.Step(40, 0.25f);
        Assert.False(done);
        Assert.False(tween.IsDone);
        Assert.Equal(1, host.Engine.Tweens.Count);
    }

    [Fact]
    public void A_value_tween_reports_to_the_named_operation_every_frame_from_start_to_end()
    {
        var (host, node, probe, j) = Scene();
        host.Engine.Tweens.ValueTo(node, 10, 20, probe, "OnValue", time: 0.1f, ease: Ease.linear);
        // The tween needs five frames, which give 12 to 20 in steps of 2, and the start value 10
        // is reported as well. The three frames left over must add no further entries.
        host.Step(8, 0.02f);
        var values = j.Where(e => e.StartsWith("p.Value:", StringComparison.Ordinal)).ToArray();
        Assert.Equal(new[] { "p.Value:10", "p.Value:12", "p.Value:14", "p.Value:16", "p.Value:18", "p.Value:20" }, values);
    }

    [Fact]
    public void A_value_tween_naming_a_missing_operation_logs_once_and_still_completes()
    {
        var (host, node, probe, _) = Scene();
        bool done = false;
        host.Engine.Tweens.ValueTo(node, 0, 1, probe, "NoSuchOperation", time: 0.2f, onComplete: () => done = true);
        // The 0.2 s tween lasts for many frames, each with a value to report, yet the missing name
        // may be logged only once.
        host.Run(0.5f);
        Assert.True(done);
        Assert.Single(host.Log.Lines, l => l.Contains("NoSuchOperation", StringComparison.Ordinal));
    }
}
