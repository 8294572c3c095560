/*
 * Fixes the order and number of lifecycle callbacks as nodes and behaviours are created, switched
 * and destroyed. Each Probe writes its callbacks into a journal under its label, and the tests
 * compare that journal with an exact list. Awake, OnEnable and OnDisable come from the change
 * itself, while Start and Update wait for a frame, so where Step is called matters. Clearing the
 * journal part way separates the setup from the change under test.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class LifecycleTests
{
    /// <summary>The journal without physics steps, whose count depends only on the frame length.</summary>
    private static string[] Seen(List<string> j) => j.Where(e => !e.EndsWith(".FixedUpdate", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void Every_behaviour_wakes_when_the_scene_starts_and_starts_before_its_first_update()
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            var a = s.Add(new Node("a"));
            a.AddComponent(new Probe(j, "a"));
            var b = a.Add(new Node("b"));
            b.AddComponent(new Probe(j, "b"));
            s.Add(new Node("c")).AddComponent(new Probe(j, "c"));
        });

        // Waking goes parent before child and root by root, with each behaviour enabled before the
        // next one wakes. No frame has run yet, so Start is absent.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "c.Awake", "c.OnEnable" }, j);

        j.Clear();
        host.Step();
        // All pending Starts run before the first Update, so an Update can rely on the other
        // behaviours having started.
        Assert.Equal(new[] { "a.Start", "b.Start", "c.Start", "a.Update", "b.Update", "c.Update" }, Seen(j));
    }

    [Fact]
    public void A_behaviour_created_during_the_game_starts_before_its_first_update_and_not_again()
    {
        var j = new List<string>();
        Probe? late = null;
        var host = TestGame.Start(s =>
        {
            var spawner = new Probe(j, "spawner")
            {
                OnUpdateDo = p =>
                {
                    // The null check adds the behaviour only in the first frame, so a second Start
                    // could not come from a second copy.
                    if (late == null) late = p.Node.AddComponent(new Probe(j, "late"));
                },
            };
            s.Add(new Node("n")).AddComponent(spawner);
        });
        host.Step(3);
        Assert.NotNull(late);
        // Added during the first frame's updates, it starts in the second frame, which leaves two
        // updates out of three frames.
        Assert.Equal(new[] { "late.Awake", "late.OnEnable", "late.Start", "late.Update", "late.Update" }, Seen(j).Where(e => e.StartsWith("late.", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_behaviour_on_an_inactive_node_is_created_when_the_node_first_becomes_active(bool inactiveThroughParent)
    {
        var j = new List<string>();
        Node? switchNode = null;
        var host = TestGame.Start(s =>
        {
            var holder = new Node("holder");
            holder.AddComponent(new Probe(j, "h"));
            if (inactiveThroughParent)
            {
                switchNode = s.Add(new Node("parent"));
                switchNode.Add(holder);
            }
            else
            {
                switchNode = s.Add(holder);
            }
            // Switched off while the scene is still being built, so the behaviour has never been
            // active when the game begins.
            switchNode.SetActive(false);
        });
        host.Step(3);
        Assert.Empty(j);

        switchNode!.SetActive(true);
        // Checked before any Step: both callbacks run inside SetActive, and Start waits for the
        // next frame.
        Assert.Equal(new[] { "h.Awake", "h.OnEnable" }, j);
        host.Step();
        Assert.Equal(new[] { "h.Awake", "h.OnEnable", "h.Start", "h.Update" }, Seen(j));

        j.Clear();
        switchNode.SetActive(false);
        host.Step(2);
        switchNode.SetActive(true);
        host.Step();
        // Coming back to life repeats OnEnable but neither Awake nor Start, which happen once for
        // a behaviour.
        Assert.Equal(new[] { "h.OnDisable", "h.OnEnable", "h.Update" }, Seen(j));
    }

    [Fact]
    public void Enable_and_disable_follow_the_flag_and_the_node_together()
    {
        var j = new List<string>();
        Probe probe = null!;
        Node node = null!;
        var host = TestGame.Start(s =>
        {
            node = s.Add(new Node("n"));
            probe = node.AddComponent(new Probe(j, "p"));
            probe.Enabled = false;
        });

        host.Step(2);
        // A disabled behaviour on an active node still wakes, but it isn't enabled, started or
        // updated until its flag goes on.
        Assert.Equal(new[] { "p.Awake" }, j);

        probe.Enabled = true;
        host.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update" }, Seen(j));

        j.Clear();
        node.SetActive(false);
        probe.Enabled = false;   // already off with its node: no second OnDisable
        probe.Enabled = true;    // node still inactive: nothing yet
        host.Step();
        node.SetActive(true);
        host.Step();
        probe.Enabled = true;    // no change
        probe.Enabled = false;
        host.Step();
        // Of the seven changes only three alter whether flag and node are both on: the node going
        // off, the node coming back and the last flag change. Update appears once, for the single
        // frame in which both were on.
        Assert.Equal(new[] { "p.OnDisable", "p.OnEnable", "p.Update", "p.OnDisable" }, Seen(j));
    }

    [Fact]
    public void Destroying_a_node_disables_and_destroys_the_behaviours_of_its_whole_subtree_once()
    {
        var j = new List<string>();
        Node top = null!;
        var host = TestGame.Start(s =>
        {
            top = s.Add(new Node("top"));
            top.AddComponent(new Probe(j, "top"));
            var sleeping = top.Add(new Node("sleeping"));
            sleeping.SetActive(false);
            // Its node is off from the start, so it never wakes and must get neither OnDisable nor
            // OnDestroy.
            sleeping.AddComponent(new Probe(j, "sleeping"));
            top.Add(new Node("child")).AddComponent(new Probe(j, "child"));
        });
        host.Step();
        j.Clear();

        host.Engine.Destroy(top);
        // The second call must add nothing, so each callback below appears only once.
        host.Engine.Destroy(top);
        host.Step();
        Assert.Equal(new[] { "top.OnDisable", "top.OnDestroy", "child.OnDisable", "child.OnDestroy" }, j);
        Assert.Empty(host.Scene.Roots);
        Assert.True(top.IsDestroyed);
        Assert.False(top.ActiveInHierarchy);
    }
}
