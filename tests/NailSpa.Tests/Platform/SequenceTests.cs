/*
 * Checks when a sequence, an iterator the engine advances over several frames, resumes after a
 * yield, and when it is ended early. Run starts a one-node scene whose Runner launches the given
 * routine from Start, and the routine notes the frame number through Mark. The tests then step the
 * host and check the marks, so the distance between two marks is the length of a wait in frames.
 */
using System.Collections;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Platform;

public class SequenceTests
{
    /// <summary>Runs the routine from its Start, with the frame number at hand for the routine to note.</summary>
    private sealed class Runner : Behaviour
    {
        private readonly Func<Runner, IEnumerator> routine;

        public Runner(Func<Runner, IEnumerator> routine) => this.routine = routine;

        public List<int> Marks { get; } = new();

        public void Mark() => Marks.Add(Time.FrameCount);

        protected internal override void Start() => StartSequence(routine(this));
    }

    private static (HeadlessHost Host, Runner Runner, Node Node) Run(Func<Runner, IEnumerator> routine, params (string, Action<Scene>)[] others)
    {
        // Filled in by the scene builder, which TestGame.Start has to run before it returns for
        // the tuple to hold them.
        Runner runner = null!;
        Node node = null!;
        var host = TestGame.Start(s =>
        {
            node = s.Add(new Node("n"));
            runner = node.AddComponent(new Runner(routine));
        }, others);
        return (host, runner, node);
    }

    private static IEnumerator WaitOnce(Runner r, float seconds)
    {
        r.Mark();
        yield return Wait.For(seconds);
        r.Mark();
    }

    /// <summary>
    /// The frames needed are the wait divided by the scaled frame time, rounded up: 0.6 s at 0.25 s
    /// takes 3, and 0.5 s at 1/60 s and half speed takes 60. A zero wait still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 0.5f, 1f, 30)]
    [InlineData(0.02f, 0.1f, 1f, 5)]
    [InlineData(0.1f, 0.3f, 1f, 3)]
    [InlineData(0.02f, 1f, 1f, 50)]
    [InlineData(0.25f, 0.6f, 1f, 3)]
    [InlineData(1f / 60, 0.5f, 0.5f, 60)]
    [InlineData(0.02f, 0.1f, 0.5f, 10)]
    [InlineData(0.02f, 0f, 1f, 1)]
    public void A_wait_resumes_on_the_first_frame_at_or_past_its_end_in_scaled_time(float frameSeconds, float wait, float timeScale, int expectedFrames)
    {
        var (host, runner, _) = Run(r => WaitOnce(r, wait));
        host.Engine.Time.TimeScale = timeScale;
        host.Step(1, frameSeconds);
        // Five frames to spare, so a slightly late resume shows as a wrong count and not as a
        // missing mark.
        host.Step(expectedFrames + 5, frameSeconds);
        Assert.Equal(2, runner.Marks.Count);
        Assert.Equal(expectedFrames, runner.Marks[1] - runner.Marks[0]);
    }

    [Fact]
    public void The_next_wait_counts_from_the_frame_that_started_it()
    {
        var (host, runner, _) = Run(Twice);
        // Counted from 0.6, the second wait would end at 1.2 s, which is reached in frame 6 and
        // not 7.
        host.Step(10, 0.25f);
        // 0.6 s from frame 1 ends in frame 4 (0.75 s later); the second 0.6 s counts from there, not from 0.6.
        Assert.Equal(new[] { 1, 4, 7 }, runner.Marks);

        static IEnumerator Twice(Runner r)
        {
            r.Mark();
            yield return Wait.For(0.6f);
            r.Mark();
            yield return Wait.For(0.6f);
            r.Mark();
        }
    }

    [Fact]
    public void One_frame_waits_resume_once_per_frame_even_when_time_stands_still_and_nested_routines_run_inline()
    {
        var (host, runner, _) = Run(Frames);
        host.Engine.Time.TimeScale = 0;
        host.Step(6);
        // The nested routine's last step and the caller's next one share frame 4.
        Assert.Equal(new[] { 1, 2, 3, 4, 4, 5 }, runner.Marks);

        static IEnumerator Frames(Runner r)
        {
            r.Mark();
            yield return null;
            r.Mark();
            yield return Wait.Frame;
            // The inner routine's first step runs in frame 3, the same frame as this yield;
            // yielding a routine costs no frame by itself.
            yield return Inner(r);
            r.Mark();
            yield return null;
            r.Mark();
        }

        static IEnumerator Inner(Runner r)
        {
            r.Mark();
            yield return null;
            r.Mark();
        }
    }

    [Theory]
    [InlineData("destroy node", false)]
    [InlineData("deactivate node", false)]
    [InlineData("load scene", false)]
    [InlineData("load scene, node survives", true)]
    [InlineData("disable behaviour", true)]
    public void A_sequence_ends_with_its_node_and_its_scene(string what, bool goesOn)
    {
        var (host, runner, node) = Run(r => WaitOnce(r, 0.5f), ("Other", _ => { }));
        host.Step();
        switch (what)
        {
            case "destroy node": host.Engine.Destroy(node); break;
            case "deactivate node": node.SetActive(false); break;
            case "load scene": host.Engine.Scenes.Load("Other"); break;
            case "load scene, node survives":
                Scene.KeepAcrossLoads(node);
                host.Engine.Scenes.Load("Other");
                break;
            case "disable behaviour": runner.Enabled = false; break;
        }
        host.Run(1f);
        // Woken again to tell ended from paused: the sequence must not pick up where it stopped.
        if (what == "deactivate node") node.SetActive(true);
        host.Run(1f);

        Assert.Equal(goesOn ? 2 : 1, runner.Marks.Count);
        // Zero either way: a sequence that ran to its end leaves the count just as one cut off
        // does.
        Assert.Equal(0, host.Engine.Sequences.Count);
    }
}
