/*
 * Pins down the engine's frame: the order of its phases, how frame time becomes physics steps, and
 * what happens when a callback throws. Probe behaviours write each callback into a shared journal,
 * which the tests filter, group or count after stepping the host. Frame length is passed to Step
 * by hand, so the expected step counts follow from arithmetic and not from the clock.
 */
using System.Collections;
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class FrameLoopTests
{
    [Fact]
    public void A_frame_runs_physics_steps_then_pointer_then_update_then_sequences_then_tweens()
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            var target = s.Add(TestGame.TriggerNode("target", 0.6f, 0));
            target.AddComponent(new Probe(j, "target"));
            var tool = s.Add(TestGame.TriggerNode("tool", 0, 0));
            tool.AddComponent(new Probe(j, "tool")
            {
                OnStartDo = p =>
                {
                    p.StartSequence(EveryFrame(j));
                    p.Tween.ValueTo(p.Node, 0, 1, p, "OnValue", time: 10, ease: Ease.linear);
                },
            });
        });
        host.Step();
        // Drops the wake, start and first-frame entries, so the journal holds just the frame under
        // test.
        j.Clear();

        host.PointerTo(host.ViewPointOfWorld(Vec3.Zero), down: true);
        // The first step left about 0.017 seconds over, too little for a physics step. Adding 0.04
        // gives about 0.057, which holds two steps of 0.02.
        host.Step(1, 0.04f); // two physics steps are due in this frame

        // Maps a journal entry to its phase. An entry that fits none keeps its own text, so an
        // unexpected callback shows up by name in the failed comparison.
        string Phase(string e) => e switch
        {
            _ when e.EndsWith(".FixedUpdate", StringComparison.Ordinal) => "physics step",
            _ when e.Contains(".Enter:", StringComparison.Ordinal) || e.Contains(".Stay:", StringComparison.Ordinal) => "triggers",
            _ when e.Contains(".Pointer", StringComparison.Ordinal) => "pointer",
            _ when e.EndsWith(".Update", StringComparison.Ordinal) => "update",
            "sequence" => "sequence",
            _ when e.Contains(".Value:", StringComparison.Ordinal) => "tween",
            _ => e,
        };
        var phases = new List<string>();
        // Runs of the same phase shrink to one entry, so the order can be compared whatever the
        // number of nodes. Physics and triggers still appear twice because they alternate.
        foreach (var p in j.Select(Phase))
            if (phases.Count == 0 || phases[^1] != p) phases.Add(p);

        Assert.Equal(new[] { "physics step", "triggers", "physics step", "triggers", "pointer", "update", "sequence", "tween" }, phases);
        Assert.Equal(new[] { "tool.PointerDown", "tool.PointerDrag" }, j.Where(e => e.Contains(".Pointer", StringComparison.Ordinal)));
        Assert.Equal(2, j.Count(e => e == "tool.FixedUpdate"));
        Assert.Equal(2, j.Count(e => e == "target.FixedUpdate"));
    }

    private static IEnumerator EveryFrame(List<string> j)
    {
        while (true)
        {
            // The entry comes after the yield, so it is written on resuming and not while Start is
            // still running.
            yield return null;
            j.Add("sequence");
        }
    }

    /// <summary>
    /// Expected steps are frames times capped frame length times time scale, divided by 0.02. For
    /// example, 120 frames of 1/60 at half speed make 1 second and 50 steps, and three 1-second
    /// frames count as 1/3 each, again 50.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 60, 1f, 50)]
    [InlineData(0.02f, 50, 1f, 50)]
    [InlineData(0.1f, 10, 1f, 50)]
    [InlineData(0.05f, 20, 2f, 100)]
    [InlineData(1f / 60, 120, 0.5f, 50)]
    [InlineData(1f / 30, 30, 0f, 0)]
    [InlineData(1f, 3, 1f, 50)] // each frame counts at most a third of a second
    public void Physics_steps_every_fiftieth_of_a_second_of_scaled_time(float frameSeconds, int frames, float timeScale, int expectedSteps)
    {
        int steps = 0;
        var host = TestGame.Start(s => s.Add(new Node("n")).AddComponent(new Probe(new List<string>(), "p") { OnFixedUpdateDo = _ => steps++ }));
        host.Engine.Time.TimeScale = timeScale;
        host.Step(frames, frameSeconds);
        Assert.Equal(expectedSteps, steps);
    }

    /// <summary>
    /// The cap comes before the time scale: 5 seconds become 1/3, and half speed makes that 1/6.
    /// Negative and NaN lengths count as 0.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 1f / 3)]
    [InlineData(0.25f, 1f, 0.25f)]
    [InlineData(5f, 0.5f, 1f / 6)]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(float.NaN, 1f, 0f)]
    public void A_long_frame_counts_at_most_a_third_of_a_second(float seconds, float timeScale, float expectedDelta)
    {
        var host = TestGame.Start(_ => { });
        host.Engine.Time.TimeScale = timeScale;
        double before = host.Engine.Time.Now;
        host.Step(1, seconds);
        Assert.Equal(expectedDelta, host.Engine.Time.DeltaTime, 5);
        Assert.Equal(expectedDelta, host.Engine.Time.Now - before, 5);
        // Dividing by the scale gives back the capped, unscaled length. This needs a scale other
        // than 0, which each row has.
        Assert.Equal(expectedDelta / timeScale, host.Engine.Time.UnscaledDeltaTime, 5);
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    [InlineData("Update")]
    [InlineData("FixedUpdate")]
    [InlineData("TriggerEnter")]
    [InlineData("PointerDown")]
    [InlineData("Sequence")]
    public void An_exception_in_one_callback_is_logged_with_its_behaviour_and_node_and_the_frame_goes_on(string failing)
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            var root = s.Add(new Node("root"));
            var holder = root.Add(TestGame.TriggerNode("holder", 0, 0));
            // Thrower joins the node before the probe, so the probe's full counts below show that
            // a throw doesn't stop the behaviours after it.
            holder.AddComponent(new Thrower(failing));
            holder.AddComponent(new Probe(j, "p"));
            s.Add(TestGame.TriggerNode("other", 0.6f, 0));
        });
        host.PointerTo(host.ViewPointOfWorld(Vec3.Zero), down: true);
        host.Step(3, 0.02f);

        // Update and FixedUpdate throw again in each frame, so repeated identical lines are folded
        // before asking for a single one.
        var line = Assert.Single(host.Log.Lines.Where(l => l.Contains(nameof(Thrower), StringComparison.Ordinal)).Distinct());
        Assert.Contains("root/holder", line);
        Assert.Contains(failing == "Sequence" ? "sequence" : failing, line);
        Assert.Contains("boom", line);
        Assert.Equal(3, j.Count(e => e == "p.Update"));
        Assert.Equal(3, j.Count(e => e == "p.FixedUpdate"));
        Assert.Equal(1, j.Count(e => e == "p.Enter:other"));
        Assert.Equal(1, j.Count(e => e == "p.PointerDown"));
    }

    /// <summary>
    /// Throws from the one callback named at construction and does nothing in the others, so each
    /// theory row tests one place.
    /// </summary>
    private sealed class Thrower : Behaviour
    {
        private readonly string failing;

        public Thrower(string failing) => this.failing = failing;

        private void Fail(string where)
        {
            if (where == failing) throw new InvalidOperationException("boom");
        }

        protected internal override void Awake() => Fail("Awake");
        protected internal override void OnEnable() => Fail("OnEnable");
        protected internal override void Start()
        {
            // Started before the possible throw, so the sequence is under way even when Start
            // fails. Its own failure comes after a yield, outside the Start call.
            StartSequence(Failing());
            Fail("Start");
        }
        protected internal override void Update() => Fail("Update");
        protected internal override void FixedUpdate() => Fail("FixedUpdate");
        protected internal override void OnTriggerEnter(Node other) => Fail("TriggerEnter");
        protected internal override void OnPointerDown() => Fail("PointerDown");

        private IEnumerator Failing()
        {
            yield return null;
            Fail("Sequence");
        }
    }
}
