/*
 * Checks that changes to a running scene reach the physics and the sound without delay. The first
 * two tests watch contacts through a journal, once for a trigger that disappears in the middle of
 * a step and once for triggers attached between steps. The last test follows a looping sound whose
 * node leaves the active scene in one of four ways. The steps of 0.02 seconds match the physics
 * step, so each such frame runs exactly one.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

/// <summary>Changes made while the game runs (a trigger switched off in a contact, a node attached, a node switched off) take effect at once.</summary>
public class LiveChangesTests
{
    /// <summary>Notes each contact it is told of and, on its first, switches a trigger off (as a stage does with a tool it takes over).</summary>
    private sealed class SwitchOff(List<string> journal, string label) : Behaviour
    {
        /// <summary>
        /// Null for a behaviour that should only take notes. Otherwise it is switched off after the
        /// entry is written, so the contact that caused it is still in the journal.
        /// </summary>
        public BoxTrigger? Off;

        protected internal override void OnTriggerEnter(Node other)
        {
            journal.Add($"{label}.Enter:{other.Name}");
            if (Off != null) Off.Enabled = false;
        }

        protected internal override void OnTriggerStay(Node other) => journal.Add($"{label}.Stay:{other.Name}");
    }

    /// <summary>
    /// Each pair tells the tool first and then the other node. When the tool switches off, left
    /// hears nothing. When left does it, both have had their Enter, but no Stay follows and the
    /// right target is never reached.
    /// </summary>
    [Theory]
    // who switches the tool's trigger off on the first contact, and every contact that is still told in that step
    [InlineData("tool", new[] { "tool.Enter:left" })]
    [InlineData("left", new[] { "tool.Enter:left", "left.Enter:tool" })]
    public void A_contact_that_switches_the_tools_trigger_off_ends_the_tools_other_contacts_of_that_step(string who, string[] told)
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            // The tool joins the scene first, so its contacts come first and the left target's before the right one's.
            var tool = s.Add(TestGame.TriggerNode("tool", 0, 0, size: 2));
            var left = s.Add(TestGame.TriggerNode("left", -0.6f, 0));
            var right = s.Add(TestGame.TriggerNode("right", 0.6f, 0));
            var off = tool.GetComponent<BoxTrigger>();
            tool.AddComponent(new SwitchOff(j, "tool") { Off = who == "tool" ? off : null });
            left.AddComponent(new SwitchOff(j, "left") { Off = who == "left" ? off : null });
            right.AddComponent(new SwitchOff(j, "right"));
        });
        // Three physics steps, so a contact that wrongly came back in a later step would also show
        // in the journal.
        host.Step(3, 0.02f);
        Assert.Equal(told, j);
    }

    [Theory]
    [InlineData("a node with a trigger added under a node of the scene")]
    [InlineData("a trigger added to a node already in the scene")]
    [InlineData("a node built apart, with a trigger on its child, added under a node of the scene")]
    [InlineData("a node with a trigger added as a new root of the scene")]
    public void What_is_attached_to_a_running_scene_touches_from_the_next_physics_step(string what)
    {
        var j = new List<string>();
        Node holder = null!;
        var host = TestGame.Start(s =>
        {
            s.Add(TestGame.TriggerNode("target", 0, 0)).AddComponent(new Probe(j, "target"));
            holder = s.Add(new Node("holder") { LocalPosition = new Vec3(0.3f, 0) });
        });
        host.Step(3, 0.02f);
        string[] Contacts() => j.Where(e => e.Contains(".Enter:") || e.Contains(".Stay:")).ToArray();
        // Proves that the bare holder touches nothing, so later contacts can come only from what
        // is attached.
        Assert.Empty(Contacts());

        switch (what)
        {
            case "a node with a trigger added under a node of the scene":
                holder.Add(TestGame.TriggerNode("tool", 0, 0));
                break;
            case "a node with a trigger added as a new root of the scene":
                host.Scene.Add(TestGame.TriggerNode("tool", 0.3f, 0));
                break;
            case "a trigger added to a node already in the scene":
                // The holder itself becomes the touching node here, so it takes the name that the
                // expected journal entries use.
                holder.Name = "tool";
                holder.AddComponent(new BoxTrigger());
                break;
            default:
                var set = new Node("set") { LocalPosition = new Vec3(0.3f, 0) };
                set.Add(TestGame.TriggerNode("tool", 0, 0));
                // The set is built complete before it joins, so its child's trigger has to be
                // found through the subtree. Zeroing the local position puts it exactly on the
                // holder.
                holder.Add(set).LocalPosition = Vec3.Zero;
                break;
        }
        host.Step(1, 0.02f);
        // A single physics step gives both Enter and Stay, so the new trigger is neither missed
        // nor put off to a later step.
        Assert.Equal(new[] { "target.Enter:tool", "target.Stay:tool" }, Contacts());
    }

    [Theory]
    [InlineData("its node switched off")]
    [InlineData("its parent switched off")]
    [InlineData("its node destroyed")]
    [InlineData("another scene opened")]
    public void A_looping_sound_falls_silent_when_its_node_leaves_the_game(string how)
    {
        AudioSource loop = null!;
        Node parent = null!;
        var host = TestGame.Start(s =>
        {
            parent = s.Add(new Node("machine"));
            loop = parent.Add(new Node("hum")).AddComponent(new AudioSource { Clip = new SoundClip("hum", 0.5f), Loop = true });
        }, ("Other", _ => { }));
        host.Step();
        loop.Play();
        host.Run(2f);
        // Still sounding after two seconds, so the silence checked below comes from the change and
        // not from the sound running out.
        Assert.True(loop.IsPlaying);
        Assert.Equal(1, host.Engine.Audio.SoundingCount);

        switch (how)
        {
            case "its node switched off": loop.Node.SetActive(false); break;
            case "its parent switched off": parent.SetActive(false); break;
            case "its node destroyed": host.Engine.Destroy(loop.Node); break;
            default: host.Engine.Scenes.Load("Other"); break;
        }
        host.Step();

        Assert.False(loop.IsPlaying);
        Assert.Equal(0, host.Engine.Audio.SoundingCount);
        // The host's audio must be told to stop exactly once, even when a parent or the whole
        // scene goes away.
        Assert.Equal(1, host.Audio.StopCount);
    }
}
