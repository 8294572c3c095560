/*
 * Checks what a scene load does to nodes, callbacks, numbering and canvases. Hosts are started
 * with a builder for the first scene and, where needed, named builders for others; a test then
 * asks for a load, and the Step that follows carries it out at its end, tearing down the old scene
 * before building the new one. Nodes marked with KeepAcrossLoads move into the new scene instead
 * of being destroyed. An unknown name or a failing builder ends in the log, not in an exception to
 * the caller.
 */
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Platform;

public class SceneLoadingTests
{
    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_that_asked_for_it()
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            // Asked for during Update, with another node's Update still to come in the same frame,
            // so an immediate load would cut that one short.
            s.Add(new Node("asker")).AddComponent(new Probe(j, "asker") { OnUpdateDo = p => p.Scenes.Load("Second") });
            s.Add(new Node("after")).AddComponent(new Probe(j, "after"));
        }, ("Second", s => s.Add(new Node("newcomer")).AddComponent(new Probe(j, "newcomer"))));
        host.Step();

        Assert.Equal("Second", host.SceneName);
        Assert.Equal(new[]
        {
            "asker.Start", "after.Start", "asker.Update", "after.Update",  // the asking frame runs to its end
            "asker.OnDisable", "asker.OnDestroy", "after.OnDisable", "after.OnDestroy",
            "newcomer.Awake", "newcomer.OnEnable",
        }, j.Where(e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)).Skip(4)); // after the first scene's Awake/OnEnable
        Assert.Equal(new[] { "newcomer" }, host.Scene.Roots.Select(r => r.Name));

        // The newcomer woke at the end of the last frame but gets its first Update only in this
        // one.
        host.Step();
        Assert.Equal("newcomer.Update", j.Last());
    }

    [Fact]
    public void A_node_kept_across_loads_lives_on_without_being_created_again()
    {
        var j = new List<string>();
        Node keeper = null!, keeperChild = null!;
        var host = TestGame.Start(s =>
        {
            keeper = s.Add(new Node("keeper"));
            keeper.AddComponent(new Probe(j, "keeper"));
            keeperChild = keeper.Add(new Node("child"));
            keeperChild.AddComponent(new Probe(j, "child"));
            // Marking the root is enough; its child goes along.
            Scene.KeepAcrossLoads(keeper);
        }, ("Second", s => s.Add(new Node("newcomer"))), ("Third", _ => { }));
        host.Step();
        var first = host.Scene;

        host.Engine.Scenes.Load("Second");
        host.Step();
        host.Engine.Scenes.Load("Third");
        host.Step();
        host.Step();

        Assert.NotSame(first, host.Scene);
        Assert.Same(host.Scene, keeper.Scene);
        Assert.Same(host.Scene, keeperChild.Scene);
        Assert.Contains(keeper, host.Scene.Roots);
        Assert.False(keeper.IsDestroyed);
        foreach (var label in new[] { "keeper", "child" })
        {
            Assert.Equal(1, j.Count(e => e == label + ".Awake"));
            Assert.Equal(1, j.Count(e => e == label + ".Start"));
            Assert.Equal(0, j.Count(e => e == label + ".OnDestroy"));
            // Four steps were run, two of them ending in a load, and none may cost a kept node its
            // Update.
            Assert.Equal(4, j.Count(e => e == label + ".Update"));
        }
    }

    /// <summary>
    /// Names must match exactly: other casing or a trailing space makes an unknown scene.
    /// </summary>
    [Theory]
    [InlineData("second")]
    [InlineData("Second ")]
    [InlineData("Nowhere")]
    [InlineData("")]
    public void An_unknown_scene_name_is_logged_and_the_current_scene_goes_on(string name)
    {
        var j = new List<string>();
        var host = TestGame.Start(s => s.Add(new Node("n")).AddComponent(new Probe(j, "p")), ("Second", _ => { }));
        host.Step();
        host.Engine.Scenes.Load(name);
        host.Step(2);

        Assert.Equal("Main", host.SceneName);
        Assert.Null(host.Engine.Scenes.PendingLoad);
        // One step before the request and two after it give 3; the single log line below shows the
        // request was dropped rather than tried again in the second frame.
        Assert.Equal(3, j.Count(e => e == "p.Update"));
        Assert.DoesNotContain("p.OnDestroy", j);
        var line = Assert.Single(host.Log.Lines);
        Assert.Contains($"\"{name}\"", line);
        Assert.Contains("Main", line);
    }

    [Fact]
    public void A_scene_whose_building_fails_is_logged_and_still_opens_with_what_was_built()
    {
        var j = new List<string>();
        var host = TestGame.Start(_ => { }, ("Broken", s =>
        {
            s.Add(new Node("built")).AddComponent(new Probe(j, "built"));
            throw new InvalidOperationException("missing art");
        }));
        host.Engine.Scenes.Load("Broken");
        // The first step ends by loading the scene, the second gives the node built before the
        // exception its one Update.
        host.Step(2);
        Assert.Equal("Broken", host.SceneName);
        Assert.Contains(host.Log.Lines, l => l.Contains("missing art", StringComparison.Ordinal));
        Assert.Equal(1, j.Count(e => e == "built.Update"));
    }

    [Fact]
    public void Node_numbers_belong_to_their_engine_and_a_node_kept_across_loads_keeps_its_number()
    {
        static void Build(Scene s)
        {
            var keeper = s.Add(new Node("keeper"));
            keeper.Add(new Node("child"));
            Scene.KeepAcrossLoads(keeper);
            s.Add(new Node("other"));
        }
        static (string, long)[] Numbers(HeadlessHost host) => host.Scene.AllNodes().Select(n => (n.Name, n.Id)).ToArray();

        var host = TestGame.Start(Build, ("Second", s => s.Add(new Node("newcomer"))));
        var busy = TestGame.Start(s =>
        {
            for (int i = 0; i < 50; i++) s.Add(new Node("filler"));
        });
        // Built after fifty nodes were numbered in another engine; a counter shared between
        // engines would make these numbers differ from the first host's.
        var twin = TestGame.Start(Build);

        // Kept roots are listed after the scene's own, though keeper was numbered first.
        Assert.Equal(new[] { ("other", 3L), ("keeper", 1L), ("child", 2L) }, Numbers(host));
        Assert.Equal(Numbers(host), Numbers(twin));
        Assert.Equal(50, busy.Scene.AllNodes().Max(n => n.Id));

        host.Engine.Scenes.Load("Second");
        host.Step();
        // The count goes on at 4: the destroyed node's 3 is not handed out again.
        Assert.Equal(new[] { ("newcomer", 4L), ("keeper", 1L), ("child", 2L) }, Numbers(host));
    }

    [Fact]
    public void A_canvas_kept_across_loads_is_drawn_and_tapped_above_the_new_scenes_own()
    {
        var clicks = new List<string>();
        static Node Panel(string name, List<string> clicks, float red)
        {
            var root = new Node(name);
            root.AddComponent(new Canvas());
            var face = root.Add(new Node(name + " button"));
            // The faces have the same size and place, so a tap aimed at one lands on whichever is
            // on top; the red value tells them apart when drawn.
            face.AddComponent(new UiImage { Size = new Vec2(400, 400), RaycastTarget = true, Color = new Rgba(red, 0, 0, 1) });
            face.AddComponent(new Button()).OnClick.Add(() => clicks.Add(name));
            return root;
        }
        var host = TestGame.Start(s =>
        {
            Scene.KeepAcrossLoads(s.Add(Panel("dialog", clicks, 1f)));
            s.Add(Panel("menu", clicks, 0.5f)); // built after the kept one, still beneath it
        }, ("Next", s => s.Add(Panel("level", clicks, 0.25f))));
        host.Step();
        host.Tap(host.Named("menu button"));

        host.Engine.Scenes.Load("Next");
        host.Step();
        host.Tap(host.Named("level button"));

        Assert.Equal(new[] { "dialog", "dialog" }, clicks);
        Assert.Equal(new[] { "level", "dialog" }, host.Scene.Roots.Select(r => r.Name));
        var frame = new RenderFrame().Collect(host.Engine);
        // Drawing runs from back to front, so the level's 0.25 comes before the dialog's 1.
        Assert.Equal(new[] { 0.25f, 1f }, frame.Ui.Select(d => d.Color.r));
    }
}
