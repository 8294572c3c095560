/*
 * Checks when box triggers report Enter and Stay to the behaviours on both touching nodes. Each
 * test builds a headless scene through TestGame and gives its nodes Probe components, which write
 * their callbacks as strings such as "tool.Enter:target" into one journal list. The host is then
 * stepped in frames of 0.02 s, and the test asserts on the order and number of journal entries.
 * Engine.Physics.TouchingCount is read as well where the number of touching pairs matters.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class TriggerTests
{
    /// <summary>The journal cut into physics steps (each begins with the first node's FixedUpdate).</summary>
    private static List<List<string>> Steps(List<string> j, string firstLabel)
    {
        // Entries before the first label are dropped and the label itself is not stored. The cut
        // is right only if the labelled node runs its FixedUpdate before the other nodes;
        // otherwise their entries land in the step before.
        var steps = new List<List<string>>();
        foreach (var e in j)
        {
            if (e == firstLabel + ".FixedUpdate") steps.Add(new List<string>());
            else if (steps.Count > 0) steps[^1].Add(e);
        }
        return steps;
    }

    [Fact]
    public void A_passing_tool_touches_first_once_then_stays_on_every_step_of_the_overlap_and_can_touch_again()
    {
        var j = new List<string>();
        int step = 0;
        var host = TestGame.Start(s =>
        {
            s.Add(TestGame.TriggerNode("target", 3, 0)).AddComponent(new Probe(j, "target"));
            var tool = s.Add(TestGame.TriggerNode("tool", 0, 0));
            // Out through the target and back: x = 0.05, 0.15, ... 5.95, then back the same way.
            tool.AddComponent(new Probe(j, "tool")
            {
                OnFixedUpdateDo = p =>
                {
                    // k climbs 0..59, then 119 - step brings it back 59..0, so steps 59 and 60
                    // both stand at x = 5.95. The 0.05 start keeps x off the exact edges: step 19
                    // is at 1.95 (apart), step 20 at 2.05 (touching), step 39 at 3.95, step 40 at
                    // 4.05.
                    int k = step < 60 ? step : 119 - step;
                    p.Node.LocalPosition = new Vec3(0.05f + 0.1f * k, 0);
                    step++;
                },
            });
        });
        host.Step(120, 0.02f);

        var steps = Steps(j, "target");
        Assert.Equal(120, steps.Count);
        // Gives the indices of the steps that hold the entry. A step holding it twice still
        // appears once, so doubled Stay calls need the separate count at the end.
        int[] Where(string e) => steps.Select((s, i) => (s, i)).Where(x => x.s.Contains(e)).Select(x => x.i).ToArray();

        // Overlapping while 2 <= x <= 4: steps 20..39 out, 80..99 back.
        var staying = Enumerable.Range(20, 20).Concat(Enumerable.Range(80, 20)).ToArray();
        // Step 20 is in both the Stay and the Enter lists: the first step of an overlap brings
        // both calls.
        Assert.Equal(staying, Where("tool.Stay:target"));
        Assert.Equal(staying, Where("target.Stay:tool"));
        Assert.Equal(new[] { 20, 80 }, Where("tool.Enter:target"));
        Assert.Equal(new[] { 20, 80 }, Where("target.Enter:tool"));
        Assert.All(steps, s => Assert.True(s.Count(e => e == "tool.Stay:target") <= 1));
    }

    [Theory]
    [InlineData("target trigger off")]
    [InlineData("target node off")]
    [InlineData("tool trigger off")]
    [InlineData("tool parent off")]
    public void A_switched_off_trigger_stops_touching_and_touching_again_is_a_new_first_touch(string what)
    {
        var j = new List<string>();
        Node target = null!, tool = null!, toolParent = null!;
        var host = TestGame.Start(s =>
        {
            target = s.Add(TestGame.TriggerNode("target", 0.5f, 0));
            target.AddComponent(new Probe(j, "target"));
            // The tool hangs under its own parent so that one case can switch it off through an
            // ancestor, leaving the tool's node and trigger untouched.
            toolParent = s.Add(new Node("hand"));
            tool = toolParent.Add(TestGame.TriggerNode("tool", 0, 0));
            tool.AddComponent(new Probe(j, "tool"));
        });
        void Switch(bool on)
        {
            switch (what)
            {
                case "target trigger off": target.GetComponent<BoxTrigger>()!.Enabled = on; break;
                case "target node off": target.SetActive(on); break;
                case "tool trigger off": tool.GetComponent<BoxTrigger>()!.Enabled = on; break;
                case "tool parent off": toolParent.SetActive(on); break;
            }
        }

        host.Step(3, 0.02f);
        Assert.Equal(1, host.Engine.Physics.TouchingCount);
        Switch(false);
        host.Step(3, 0.02f);
        // The pair must be gone from the physics as well; the journal alone would only show that
        // the calls stopped.
        Assert.Equal(0, host.Engine.Physics.TouchingCount);
        Switch(true);
        host.Step(2, 0.02f);

        // The watcher is the node that was not switched off, so its journal shows what the side
        // that stayed on was told.
        var watcher = what.StartsWith("target", StringComparison.Ordinal) ? "tool" : "target";
        var other = watcher == "tool" ? "target" : "tool";
        var seen = j.Where(e => e.StartsWith(watcher + ".Enter", StringComparison.Ordinal) || e.StartsWith(watcher + ".Stay", StringComparison.Ordinal));
        var enter = $"{watcher}.Enter:{other}";
        var stay = $"{watcher}.Stay:{other}";
        // Three steps on give one Enter and three Stays, three steps off give nothing, and two
        // steps on again give a new Enter and two Stays: seven entries in order.
        Assert.Equal(new[] { enter, stay, stay, stay, enter, stay, stay }, seen);
    }

    /// <summary>
    /// The tool is 0.05 wide, so it reaches 0.025 to each side. A unit box turned by 45 degrees has
    /// its corner at 0.707 on the x axis, so a tool at 0.68 touches. At (0.45, 0.45) the tool is
    /// 0.636 from the centre across an edge that lies at 0.5, so it misses although the box's
    /// upright bounds contain it.
    /// </summary>
    [Theory]
    [InlineData("square, beside", 0f, 1f, 1f, 0f, 1f, 0.55f, 0f, false)]
    [InlineData("turned, its corner reaches further", 45f, 1f, 1f, 0f, 1f, 0.68f, 0f, true)]
    [InlineData("square, inside its corner", 0f, 1f, 1f, 0f, 1f, 0.45f, 0.45f, true)]
    [InlineData("turned, beside its edge though inside its bounds", 45f, 1f, 1f, 0f, 1f, 0.45f, 0.45f, false)]
    [InlineData("stretched along x", 0f, 3f, 1f, 0f, 1f, 1.4f, 0f, true)]
    [InlineData("stretched along x, above", 0f, 3f, 1f, 0f, 1f, 0f, 0.6f, false)]
    [InlineData("stretched and turned upright", 90f, 3f, 1f, 0f, 1f, 0f, 1.4f, true)]
    [InlineData("stretched and turned upright, beside", 90f, 3f, 1f, 0f, 1f, 1.4f, 0f, false)]
    [InlineData("grown by its parent", 0f, 1f, 1f, 0f, 2f, 0.9f, 0f, true)]
    [InlineData("offset box", 0f, 1f, 1f, 1f, 1f, 1.3f, 0f, true)]
    [InlineData("offset box, where the node is", 0f, 1f, 1f, 1f, 1f, -0.3f, 0f, false)]
    public void Turned_and_scaled_boxes_touch_where_their_shapes_overlap(
        string shape, float degrees, float sx, float sy, float offsetX, float parentScale, float toolX, float toolY, bool touches)
    {
        // The text only names the case among the theory's arguments; nothing is computed from it.
        _ = shape;
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            var parent = s.Add(new Node("parent") { LocalScale = new Vec3(parentScale, parentScale, 1) });
            var target = parent.Add(new Node("target") { LocalRotation = new Vec3(0, 0, degrees), LocalScale = new Vec3(sx, sy, 1) });
            // Size keeps its default, and the rows count on that being 1 by 1: with an offset of 1
            // the box spans x from 0.5 to 1.5, so 1.3 touches and -0.3 does not.
            target.AddComponent(new BoxTrigger { Offset = new Vec2(offsetX, 0) });
            s.Add(TestGame.TriggerNode("tool", toolX, toolY, size: 0.05f)).AddComponent(new Probe(j, "tool"));
        });
        host.Step(1, 0.02f);
        Assert.Equal(touches ? 1 : 0, j.Count(e => e == "tool.Enter:target"));
    }

    [Fact]
    public void A_tool_touching_two_targets_in_one_step_gets_one_call_for_each_on_every_behaviour_of_both_nodes()
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            s.Add(TestGame.TriggerNode("left", -0.6f, 0)).AddComponent(new Probe(j, "left"));
            s.Add(TestGame.TriggerNode("right", 0.6f, 0)).AddComponent(new Probe(j, "right"));
            var tool = s.Add(TestGame.TriggerNode("tool", 0, 0));
            // It spans x from -0.25 to 0.25 and so also overlaps both targets, which reach to -0.1
            // and 0.1. Four pairs of boxes overlap, but calls must come once per pair of nodes.
            tool.AddComponent(new BoxTrigger { Size = new Vec2(0.5f, 2) }); // a second box on the same tool
            tool.AddComponent(new Probe(j, "tool"));
            // A second behaviour on the same node with its own label, to show that each behaviour
            // gets its own call.
            tool.AddComponent(new Probe(j, "grip"));
        });
        host.Step(1, 0.02f);

        foreach (var e in new[]
        {
            "tool.Enter:left", "tool.Enter:right", "grip.Enter:left", "grip.Enter:right", "left.Enter:tool", "right.Enter:tool",
            "tool.Stay:left", "tool.Stay:right", "grip.Stay:left", "grip.Stay:right", "left.Stay:tool", "right.Stay:tool",
        })
            Assert.Equal(1, j.Count(x => x == e));
        // The targets are 0.2 apart and must not report each other just because they touch the
        // same tool.
        Assert.DoesNotContain(j, e => e.StartsWith("left.", StringComparison.Ordinal) && e.EndsWith(":right", StringComparison.Ordinal));
        Assert.Equal(2, host.Engine.Physics.TouchingCount);
    }
}
