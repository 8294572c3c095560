/*
 * Checks how tools behave between being picked up and put back: the lift and its shadow, the
 * drawing order while carried, and the tools bar's tap and drag gestures. Each test opens its own
 * SpaChild, plays only as far as the tool it needs, then holds the finger down and inspects the
 * scene before letting go. The gesture tests share HeldUnderTheFinger, and Before supplies each
 * button's starting stage, targets and progress count.
 */
using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

/// <summary>
/// Uses the water jug, which is on the table as the level opens, so no stage has to be played
/// first.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class PickUpTests
{
    [Fact]
    public void A_picked_up_tool_lifts_with_a_shadow_and_settles_back_to_its_size_when_let_go()
    {
        var child = new SpaChild();
        var jug = child.Host.Named(SpaNames.WaterJug);
        var rest = new Vec3(0.9f, 0.9f, 1); // the jug's size on the table, between pulses

        child.Grab(jug);
        child.Host.DragToWorld(jug.Position + new Vec3(0, 3, 0), 12); // up, clear of the bowl
        // Single also proves that picking up makes exactly one shadow, not one for each frame or
        // press.
        var shadow = jug.Children.Single(c => c.Name == Game.Frame.FrameNames.LiftShadow).GetComponent<SpriteRenderer>()!;
        // At rest the scale is 0.9, so the lifted jug must be wider than 0.972.
        Assert.True(jug.LocalScale.x > rest.x * 1.08f, $"lifted to {jug.LocalScale}");
        Assert.True(shadow.Color.a > 0.15f);
        Assert.Same(jug.GetComponent<SpriteRenderer>()!.Sprite, shadow.Sprite);

        child.Host.Release();
        child.Host.Run(0.5f);
        Assert.Equal(rest, jug.LocalScale);
        // The shadow node may stay on the jug; what counts is that it has faded out completely.
        Assert.Equal(0f, shadow.Color.a);
    }

    [Fact]
    public void A_tool_its_stage_holds_does_not_lift()
    {
        var child = new SpaChild();
        var jug = child.Host.Named(SpaNames.WaterJug);
        jug.GetComponent<DragTirn>()!.isStop = true;
        // The pulse changes the scale too, so it is turned off to let the comparison below measure
        // the lift alone.
        jug.GetComponent<Game.Frame.ScaleHelper2>()!.Enabled = false;
        var before = jug.LocalScale;

        child.Grab(jug);
        child.Host.Hold(20);

        Assert.Equal(before, jug.LocalScale);
        child.Host.Release();
    }
}

/// <summary>
/// Reads the collected render frame, where a carried tool has to move from the world's list to the
/// UI's in order to cover the bar.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class CarriedOnTopTests
{
    [Fact]
    public void A_tool_carried_over_the_tools_bar_is_drawn_over_it_until_it_is_back_in_its_place()
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        var soap = child.BringTool(SpaNames.SoapButton).Children.First(c => c.Name == SpaNames.Soap);
        var button = child.ToolsBar.others[SpaNames.ShowerButton];
        var soapLook = soap.GetComponent<SpriteRenderer>()!.Sprite;
        var buttonLook = button.GetComponent<UiImage>()!.Sprite;

        (int soapAt, int buttonAt, bool inWorld) Drawn()
        {
            // A new frame is collected on every call. The soap's last and the button's first place
            // in the UI list are compared, a later place being drawn on top; -1 means the sprite
            // is not in the list.
            var frame = new RenderFrame().Collect(child.Host.Engine);
            return (frame.Ui.FindLastIndex(d => d.Sprite == soapLook), frame.Ui.FindIndex(d => d.Sprite == buttonLook),
                frame.World.Any(d => d.Sprite == soapLook));
        }

        child.Grab(soap);
        child.Host.DragTo(child.Host.ViewPointOf(button), 12);
        child.Host.Hold(5);
        var (soapAt, buttonAt, inWorld) = Drawn();
        Assert.True(buttonAt >= 0 && soapAt > buttonAt, $"soap drawn at {soapAt} of the UI, the shower's button at {buttonAt}");
        Assert.False(inWorld);

        child.Host.Release();
        child.Host.Step(3);
        // Three frames after the release the soap is still gliding, so it must not have dropped
        // behind the bar yet.
        Assert.True(Drawn().soapAt > Drawn().buttonAt, "still over the bar as it glides back");
        child.Host.Run(2f);
        // Back in place, the soap has left the UI list (-1) and is drawn in the world again.
        Assert.Equal((-1, true), (Drawn().soapAt, Drawn().inWorld));
    }
}

/// <summary>
/// Covers the two ways to use a bar button: a tap, which sends the tool to its working place, and a
/// drag, which puts the tool straight under the finger.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class ToolsBarGestureTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tools_bar_button_tapped_brings_its_tool_and_dragged_off_the_bar_carries_the_tool_itself_working_where_it_goes(bool drag)
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        child.WaitUntil(() => child.Pressable(SpaNames.SoapButton) && child.InPlace(child.ToolsBar.others[SpaNames.SoapButton]), 5, "the soap's button");
        var button = child.ToolsBar.others[SpaNames.SoapButton];
        var set = child.ToolsBar.tools[SpaNames.SoapButton];
        var soap = set.Children.First(c => c.Name == SpaNames.Soap);
        // Taken before the press, as the drag moves the soap within its set and it must return to
        // exactly this spot.
        var rest = soap.LocalPosition;
        Assert.False(SpaChildHabits.Seen(set));

        if (drag)
        {
            var host = child.Host;
            // The finger stays down from here through all the bubbles, so it is one unbroken
            // gesture from the button to the hand.
            host.Press(button);
            var bubbles = child.Spa.SoapBubbleParent.Children.Take(3).ToArray();
            foreach (var bubble in bubbles)
            {
                host.DragToWorld(bubble.Position, 10);
                HeldUnderTheFinger(child, set);
            }
            Assert.True(child.Spa.counter >= bubbles.Length, $"the soap lathered where it went: {child.Spa.counter}");
            host.Release();
        }
        else child.Host.Tap(button);

        // Tap and drag must end alike, so the same checks serve both cases.
        child.WaitUntil(() => !child.Moving(set) && soap.LocalPosition == rest && SpaChildHabits.Seen(soap), 3, "the soap to come to its place");
        Assert.Equal(SpaLayout.ToolAtWork, set.Position);
        Assert.Null(child.Host.Engine.Ui.Carried);
        Assert.False(button.GetComponent<UiImage>()!.RaycastTarget);
        Assert.Empty(child.Host.Exceptions);
    }

    /// <summary>The tool itself, not a picture of its button, is held, its middle under the finger where the drag took it.</summary>
    private static void HeldUnderTheFinger(SpaChild child, Node tool)
    {
        Assert.Null(child.Host.Engine.Ui.Carried);
        var held = child.Host.Engine.Ui.PressedWorldNode;
        // The finger may hold any node of the tool's subtree, such as the soap inside its set.
        Assert.True(held != null && tool.SelfAndDescendants().Contains(held), $"{tool.Path} is held, not {held?.Path}");
        var finger = child.Finger();
        // The offsets in x and y are added, so 0.004 and 0.005 pass but 0.006 and 0.006 do not.
        Assert.True(MathF.Abs(held!.Position.x - finger.x) + MathF.Abs(held.Position.y - finger.y) < 0.01f, "the tool's middle is under the finger");
    }

    /// <summary>The spa played up to where a tools-bar button is offered; its targets, and how far its stage has got.</summary>
    private static (SpaChild child, Func<IEnumerable<Vec3>> targets, Func<int> done) Before(int button)
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        var d = child.Spa;
        // A few of the stage's targets: not all, so the stage is still under way and its count still shows.
        IEnumerable<Vec3> Over(Node parent) => parent.Children.Select(c => c.Position).Take(3).ToArray();
        // Progress with the cutter and the file is measured by the circles that have gone out of
        // play.
        int CutDone() => d.CutterCircles.Count(c => !SpaChildHabits.Live(c));
        switch (button)
        {
            // Targets and count are returned as functions, so they are read when the test calls
            // them, not while the level is being set up.
            case SpaNames.SoapButton: return (child, () => Over(d.SoapBubbleParent), () => d.counter);
            case SpaNames.ShowerButton: child.Soap(); return (child, () => Over(d.waterDropParent), () => d.counter1);
            case SpaNames.TowelButton: child.Soap(); child.Shower(); return (child, () => Over(d.waterDropParent), () => d.counter);
            default:
                child.Wash();
                // The file's button is offered only when the cutting is over; the cutter needs
                // just the wash.
                if (button == SpaNames.FileButton) child.Cut();
                // One circle is enough, and it is looked up at the call because the live circle
                // can change.
                return (child, () => d.CutterCircles.Where(SpaChildHabits.Live).Select(c => c.Position).Take(1).ToArray(), CutDone);
        }
    }

    [Theory]
    [InlineData(SpaNames.SoapButton)]
    [InlineData(SpaNames.ShowerButton)]
    [InlineData(SpaNames.TowelButton)]
    [InlineData(SpaNames.CutterButton)]
    [InlineData(SpaNames.FileButton)]
    public void Every_tool_dragged_off_its_button_is_held_under_the_finger_and_works_where_it_goes(int button)
    {
        var (child, targets, done) = Before(button);
        var host = child.Host;
        var press = child.ToolsBar.others[button];
        child.WaitUntil(() => child.Pressable(button) && child.InPlace(press), 5, $"button {button} on offer");

        host.Press(press);
        // Just off the button: the drag takes the tool there.
        host.DragTo(host.ViewPointOf(press) + new Vec2(-40, -40), 6);
        // Read after the tool has left the button, so only work done from here on counts.
        int before = done();
        HeldUnderTheFinger(child, child.ToolsBar.tools[button]);
        foreach (var at in targets()) host.DragToWorld(at, 8);
        // Thirty frames with the finger still down give the stage time to register the contact.
        host.Hold(30);

        Assert.True(done() > before, $"button {button}'s tool did nothing where it went: {before} then {done()}");
        host.Release();
        Assert.Empty(host.Exceptions);
    }
}
