/*
 * Checks which node a pointer press reaches and which events follow up to the release. Each test
 * builds a scene of UI buttons, world trigger nodes or both, steps the headless host, plays a
 * gesture and checks a shared list of strings written by button bindings and probes. The receiver
 * is settled at the press: later drags and the release go to it wherever the pointer has moved. UI
 * images in front of the world are asked before world triggers, and a click also needs the release
 * to be over the button.
 */
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Platform;

public class PointerRoutingTests
{
    /// <summary>A UI button of the given size at a canvas point; its bindings write "name.down", "name.up", "name.click".</summary>
    private static Node Button(Node parent, string name, float x, float y, float size, List<string> j, UiSystem? ui = null)
    {
        var n = parent.Add(new Node(name) { LocalPosition = new Vec3(x, y) });
        // The image gives the button its hit area, centred on the node: size 200 at x 300 covers
        // 200 to 400.
        n.AddComponent(new UiImage { Size = new Vec2(size, size) });
        var b = n.AddComponent(new Button());
        // The selection is read when the binding runs, not when it is added, so the entry shows
        // who was selected at that moment.
        b.OnPointerDown.Add(() => j.Add(name + ".down" + (ui != null ? " selected:" + ui.CurrentSelected?.Name : "")));
        b.OnPointerUp.Add(() => j.Add(name + ".up"));
        b.OnClick.Add(() => j.Add(name + ".click" + (ui != null ? " selected:" + ui.CurrentSelected?.Name : "")));
        return n;
    }

    private static Node Canvas(Scene s, bool behindWorld = false)
    {
        var c = s.Add(new Node(behindWorld ? "back canvas" : "canvas"));
        c.AddComponent(new Canvas { BehindWorld = behindWorld });
        return c;
    }

    /// <summary>
    /// Gestures take view points while the tests lay buttons out in canvas units; canvas (0, 0)
    /// falls over world (0, 0), which lets a test stack a button on a trigger.
    /// </summary>
    private static Vec2 CanvasPoint(HeadlessHost host, float x, float y) => host.Engine.CanvasToView(new Vec2(x, y));

    [Theory]
    [InlineData("hit image", true)]
    [InlineData("image takes no hits", false)]
    [InlineData("image switched off", false)]
    [InlineData("canvas inactive", false)]
    [InlineData("canvas drawn behind the world", false)]
    public void A_ui_image_that_takes_hits_gets_the_press_before_a_world_trigger_under_it(string how, bool uiGetsIt)
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            s.Add(TestGame.TriggerNode("world", 0, 0)).AddComponent(new Probe(j, "world"));
            var canvas = Canvas(s, behindWorld: how == "canvas drawn behind the world");
            var button = Button(canvas, "button", 0, 0, 200, j);
            var img = button.GetComponent<UiImage>()!;
            if (how == "image takes no hits") img.RaycastTarget = false;
            if (how == "image switched off") img.Enabled = false;
            if (how == "canvas inactive") canvas.SetActive(false);
        });
        host.Step();
        host.PressAt(CanvasPoint(host, 0, 0));
        host.Release();

        // Whichever reason takes the image out, the trigger beneath must get exactly one down and
        // one up. Entries are picked by name because the probe also journals its lifecycle
        // callbacks.
        Assert.Equal(uiGetsIt ? new[] { "button.down", "button.up", "button.click" } : Array.Empty<string>(), j.Where(e => e.StartsWith("button", StringComparison.Ordinal)));
        Assert.Equal(uiGetsIt ? 0 : 1, j.Count(e => e == "world.PointerDown"));
        Assert.Equal(uiGetsIt ? 0 : 1, j.Count(e => e == "world.PointerUp"));
    }

    /// <summary>
    /// Along x, back covers -200 to 200, front -50 to 150, top canvas 500 to 700 and behind 550 to
    /// 950. So 60 lies on back and front and the later-added front wins, 600 goes to the canvas
    /// that is not behind the world, and 900 is covered by behind alone.
    /// </summary>
    [Theory]
    [InlineData(60f, 0f, "front")]
    [InlineData(-150f, 0f, "back")]
    [InlineData(-150f, 150f, "back")]   // on an image inside the back button
    [InlineData(600f, 0f, "top canvas")]
    [InlineData(900f, 0f, "behind")]
    public void The_topmost_ui_image_under_the_pointer_wins(float x, float y, string expected)
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            var behind = Canvas(s, behindWorld: true);
            Button(behind, "behind", 750, 0, 400, j);
            var canvas = Canvas(s);
            var back = Button(canvas, "back", 0, 0, 400, j);
            var icon = back.Add(new Node("icon") { LocalPosition = new Vec3(-150, 150) });
            // The icon has no button of its own, so a press on it has to climb to the button above
            // it.
            icon.AddComponent(new UiImage { Size = new Vec2(100, 100) });
            Button(canvas, "front", 50, 0, 200, j);
            Button(canvas, "top canvas", 600, 0, 200, j);
        });
        host.Step();
        host.PressAt(CanvasPoint(host, x, y));
        host.Release();
        Assert.Equal(new[] { expected + ".down", expected + ".up", expected + ".click" }, j);
    }

    [Fact]
    public void A_pressed_button_is_the_selected_object_before_its_bindings_run()
    {
        var j = new List<string>();
        // Started empty because the buttons need the engine's UiSystem for their entries, and that
        // is at hand only once the host exists.
        var host = TestGame.Start(_ => { });
        var canvas = Canvas(host.Scene);
        Button(canvas, "first", -300, 0, 200, j, host.Engine.Ui);
        Button(canvas, "second", 300, 0, 200, j, host.Engine.Ui);
        host.Step();
        host.Tap(host.Find("canvas/first"));
        host.Tap(host.Find("canvas/second"));
        Assert.Equal(new[]
        {
            "first.down selected:first", "first.up", "first.click selected:first",
            "second.down selected:second", "second.up", "second.click selected:second",
        }, j);
    }

    [Theory]
    [InlineData("tap", new[] { "b.down", "b.up", "b.click" })]
    [InlineData("press, slide off, release", new[] { "b.down", "b.up" })]
    [InlineData("press off, slide on, release", new string[0])]
    [InlineData("tap a switched-off button", new string[0])]
    public void A_button_binds_pointer_down_and_up_and_clicks_only_when_released_over_it(string gesture, string[] expected)
    {
        var j = new List<string>();
        var host = TestGame.Start(s => Button(Canvas(s), "b", 0, 0, 200, j));
        var button = host.Find("canvas/b");
        host.Step();
        var on = CanvasPoint(host, 0, 0);
        var off = CanvasPoint(host, 500, 300);
        switch (gesture)
        {
            case "tap":
                host.PressAt(on);
                Assert.Equal(0.92f, button.LocalScale.x, 4); // squashed while held
                host.Release();
                break;
            case "press, slide off, release":
                host.PressAt(on);
                host.DragTo(off, 5);
                // The release still brings the up to the button that was pressed, but away from it
                // there is no click.
                host.Release();
                break;
            case "press off, slide on, release":
                // A press on nothing gives the gesture no owner, so sliding onto the button later
                // does not press it.
                host.PressAt(off);
                host.DragTo(on, 5);
                host.Release();
                break;
            case "tap a switched-off button":
                button.GetComponent<Button>()!.Interactable = false;
                host.PressAt(on);
                host.Release();
                break;
        }
        Assert.Equal(expected, j);
        // The squash has to be gone after the release wherever it happens, or a slid-off button
        // would stay small.
        Assert.Equal(Vec3.One, button.LocalScale);
    }

    /// <summary>
    /// Sorting order, taken from the trigger's node or a parent, and depth in the tree each outrank
    /// age; with those equal, the node added later wins. A switched-off trigger is passed over.
    /// </summary>
    [Theory]
    [InlineData("order", 5, 0, false, false, "low")]   // a higher sorting order wins though older
    [InlineData("order on parent", 0, 5, false, false, "low")]
    [InlineData("deeper", 0, 0, true, false, "low")]
    [InlineData("newer", 0, 0, false, false, "high")]
    [InlineData("newer is off", 0, 0, false, true, "low")]
    public void A_world_press_goes_to_the_topmost_trigger_under_the_pointer(string why, int lowOrder, int lowParentOrder, bool lowDeeper, bool highOff, string expected)
    {
        _ = why;
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            var holder = s.Add(new Node("holder"));
            // Zero means no renderer is added, so the tie cases compare triggers without any
            // sorting order.
            if (lowParentOrder != 0) holder.AddComponent(new SpriteRenderer { SortingOrder = lowParentOrder });
            var parent = lowDeeper ? holder.Add(new Node("deep")) : holder;
            var low = parent.Add(TestGame.TriggerNode("low", 0, 0));
            if (lowOrder != 0) low.AddComponent(new SpriteRenderer { SortingOrder = lowOrder });
            low.AddComponent(new Probe(j, "low"));
            var high = s.Add(new Node("other holder")).Add(TestGame.TriggerNode("high", 0.3f, 0.3f));
            high.AddComponent(new Probe(j, "high"));
            if (highOff) high.GetComponent<BoxTrigger>()!.Enabled = false;
        });
        host.Step();
        // The point lies inside both boxes, one placed at (0, 0) and the other at (0.3, 0.3), so
        // the choice is by rank and not by reach.
        host.PressAtWorld(new Vec3(0.1f, 0.1f));
        Assert.Equal(expected, host.Engine.Ui.PressedWorldNode?.Name);
        host.Release();
        Assert.Equal(new[] { expected + ".PointerDown", expected + ".PointerDrag", expected + ".PointerUp" },
            j.Where(e => e.Contains(".Pointer", StringComparison.Ordinal)));
        Assert.Null(host.Engine.Ui.PressedWorldNode);
    }

    [Fact]
    public void A_world_press_drags_every_held_frame_and_releases_to_the_pressed_node_wherever_the_pointer_is()
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            s.Add(TestGame.TriggerNode("a", -4, 0)).AddComponent(new Probe(j, "a"));
            s.Add(TestGame.TriggerNode("b", 4, 0)).AddComponent(new Probe(j, "b"));
            Button(Canvas(s), "button", 0, 0, 200, j);
        });
        host.Step();
        host.Press(host.Find("a"));
        host.Hold(3);
        host.DragTo(CanvasPoint(host, 0, 0), 4);   // across the button
        host.DragToWorld(new Vec3(4, 0), 4);       // onto b
        host.DragTo(CanvasPoint(host, 0, 0), 4);   // release over the button
        host.Release();

        Assert.Equal(1, j.Count(e => e == "a.PointerDown"));
        // The 1 is the drag that even a bare press and release gives; holding for 3 frames and
        // three moves of 4 frames bring the total to 16.
        Assert.Equal(1 + 3 + 4 + 4 + 4, j.Count(e => e == "a.PointerDrag"));
        Assert.Equal(1, j.Count(e => e == "a.PointerUp"));
        Assert.Equal("a.PointerUp", j.Last(e => e.Contains(".Pointer", StringComparison.Ordinal)));
        Assert.DoesNotContain(j, e => e.StartsWith("b.Pointer", StringComparison.Ordinal) || e.StartsWith("button", StringComparison.Ordinal));
    }

    [Fact]
    public void A_ui_press_released_over_the_world_gives_the_world_nothing()
    {
        var j = new List<string>();
        var host = TestGame.Start(s =>
        {
            s.Add(TestGame.TriggerNode("a", -4, 0)).AddComponent(new Probe(j, "a"));
            Button(Canvas(s), "button", 0, 0, 200, j);
        });
        host.Step();
        host.PressAt(CanvasPoint(host, 0, 0));
        host.DragToWorld(new Vec3(-4, 0), 5);
        host.Release();
        host.PressAtWorld(new Vec3(-4, 0)); // and the world still takes presses afterwards
        host.Release();
        // The drag and up for a belong to the second press: had the first one leaked into the
        // world, extra entries for a would stand before its down.
        Assert.Equal(new[] { "button.down", "button.up", "a.PointerDown", "a.PointerDrag", "a.PointerUp" },
            j.Where(e => e.StartsWith("button", StringComparison.Ordinal) || e.Contains(".Pointer", StringComparison.Ordinal)));
    }
}
