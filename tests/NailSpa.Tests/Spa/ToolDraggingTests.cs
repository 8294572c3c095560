/*
 * Covers how DragTirn moves a tool: following the finger, gliding back on release, being caught in
 * mid motion, being locked, and reaching its targets. Some tests use tools of the scene, while
 * others build a bare node with a BoxTrigger and a DragTirn and name it after the tool whose
 * special rules they need. Tests that need second-part nodes switch part2 on directly and do not
 * play up to it. Positions are mostly chosen away from other targets, so that only the behaviour
 * under test reacts.
 */
using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class ToolDraggingTests
{
    private const float Tick = 0.002f; // 1.4 units of glide at 700 units a second

    /// <summary>
    /// Lifts the finger where it is and runs one short frame, so on return the tool has already
    /// glided one tick. An ordinary release would not show the glide in steps this small.
    /// </summary>
    private static void LetGoWithShortFrames(SpaChild child)
    {
        child.Host.PointerTo(child.Host.Engine.Input.Position, false);
        child.Host.Step(1, Tick);
    }

    [Fact]
    public void A_released_tool_glides_back_at_700_units_a_second_and_stops_exactly_where_it_was_picked_up()
    {
        var child = new SpaChild();
        var jug = child.Host.Named(SpaNames.WaterJug);
        var start = jug.LocalPosition;
        child.Grab(jug);
        child.Host.DragToWorld(start + new Vec3(0, 4, 0)); // straight up, clear of the bowl

        LetGoWithShortFrames(child);
        // One tick has passed: 4 - 1.4 leaves 2.6 units, and the next tick leaves 1.2.
        Assert.Equal(4f - 700f * Tick, Vec3.Distance(jug.LocalPosition, start), 3);
        child.Host.Step(1, Tick);
        Assert.Equal(4f - 2 * 700f * Tick, Vec3.Distance(jug.LocalPosition, start), 3);
        // The last 1.2 units are less than one tick's 1.4, so this step must end on the start
        // point and not run past it.
        child.Host.Step(1, Tick);

        Assert.Equal((start.x, start.y, start.z), (jug.LocalPosition.x, jug.LocalPosition.y, jug.LocalPosition.z));
        Assert.False(jug.GetComponent<DragTirn>()!.isDone);
    }

    [Fact]
    public void A_tool_caught_again_while_gliding_back_glides_back_to_where_it_was_caught_the_second_time()
    {
        var child = new SpaChild();
        var jug = child.Host.Named(SpaNames.WaterJug);
        var start = jug.LocalPosition;
        child.Grab(jug);
        child.Host.DragToWorld(start + new Vec3(0, 4, 0));
        LetGoWithShortFrames(child);
        // The jug is one tick into its glide here, about 2.6 units above its start, which keeps
        // the two possible return points well apart.
        var caughtAt = jug.Position;

        child.Host.PressAtWorld(caughtAt);
        child.Host.DragToWorld(caughtAt + new Vec3(-3, 0, 0));
        child.Host.Release();
        child.Host.Run(0.2f);

        // The second grab replaces the return point: the jug comes back to the place of the catch
        // and not to its first resting place.
        Assert.Equal(caughtAt, jug.Position);
        Assert.NotEqual(start, jug.LocalPosition);
    }

    [Fact]
    public void A_tool_caught_as_it_slides_in_still_arrives_under_the_finger_and_is_left_with_no_frozen_motion()
    {
        var child = new SpaChild();
        // Pouring the water is what brings the dropper in, so the jug has to do its work first.
        child.DragOver(child.Host.Named(SpaNames.WaterJug), [child.Spa.Bowl.Position]);
        var dropper = child.Spa.DropTool;
        // The dropper must still be moving when it is grabbed, or the test would only cover an
        // ordinary pick-up.
        child.WaitUntil(() => child.Moving(dropper) && dropper.Position.x < 7f, 10, "the dropper to slide into view");
        child.Grab(dropper);

        // Latched over all the frames, so a single frame at the resting place is enough even if
        // the tool is elsewhere later.
        var arrived = false;
        for (int i = 0; i < 90; i++)
        {
            child.Host.Hold(1);
            arrived |= dropper.Position == new Vec3(2, -4, 0);
        }
        child.Host.Release();
        child.Host.Run(0.5f);

        Assert.True(arrived, "the dropper's slide never reached its place beside the bowl");
        Assert.False(child.Moving(dropper));
        // A move tween left paused on the dropper would be motion that never finishes, so none may
        // remain after the release.
        Assert.DoesNotContain(child.Host.Engine.Tweens.On(dropper), t => t.IsPaused && t.Kind == TweenKind.Move);
    }

    /// <summary>What a tool's press and release effects show, in words.</summary>
    private static string Look(SpaChild child, Node tool) => tool.Name switch
    {
        SpaNames.Soap => $"foam {OnOff(tool.GetChild(0))}",
        SpaNames.Shower => $"stream {OnOff(tool.GetChild(0))}, box {tool.GetComponent<BoxTrigger>()!.Offset}",
        SpaNames.Towel => $"folded {(tool.GetComponent<SpriteRenderer>()!.Enabled ? "shown" : "hidden")}, open {OnOff(tool.GetChild(0))}",
        SpaNames.OilBottle => $"tilt {MathF.Round((tool.Rotation.z + 540) % 360 - 180)}",
        SpaNames.PolishRemover => $"shadow {OnOff(child.Spa.DamagedNailShadow)}",
        _ => "?",
    };

    private static string OnOff(Node n) => n.ActiveSelf ? "on" : "off";

    /// <summary>
    /// Each row gives a tool and the words Look returns for it while held and after release.
    /// </summary>
    [Theory]
    [InlineData(SpaNames.Soap, "foam on", "foam off")]
    [InlineData(SpaNames.Shower, "stream on, box (-0.5, -0.5)", "stream off, box (0, 0)")]
    [InlineData(SpaNames.Towel, "folded hidden, open on", "folded shown, open off")]
    [InlineData(SpaNames.OilBottle, "tilt -45", "tilt 0")]
    [InlineData(SpaNames.PolishRemover, "shadow on", "shadow off")]
    public void A_locked_tool_neither_follows_the_finger_nor_glides_back_but_its_press_and_release_effects_still_run(
        string name, string held, string released)
    {
        var child = new SpaChild();
        // Makes the second-part tools active without playing the stages before them.
        child.Spa.part2.SetActive(true);
        var tool = child.Host.Named(name);
        var place = new Vec3(6, 2, 0);
        tool.Position = place;
        tool.GetComponent<BoxTrigger>()!.Enabled = true;
        // This flag is the lock. It is set before the grab, so the tool never starts to follow the
        // finger.
        tool.GetComponent<DragTirn>()!.isStop = true;
        child.Host.Step();

        Assert.Same(tool, child.Grab(tool));
        child.Host.DragToWorld(place + new Vec3(2.5f, -2, 0));
        child.Host.Hold(40);
        Assert.Equal(held, Look(child, tool));
        // The finger has moved 2.5 right and 2 down and stayed there for 40 frames, yet the tool
        // has not left its place.
        Assert.Equal(place, tool.Position);

        child.Host.Release();
        child.Host.Run(0.6f);
        Assert.Equal(released, Look(child, tool));
        Assert.Equal(place, tool.Position);
        Assert.False(tool.GetComponent<DragTirn>()!.isDone);
    }

    [Fact]
    public void The_front_hand_stays_inside_its_box_at_depth_zero_however_far_it_is_dragged_and_stays_where_it_is_left()
    {
        var child = new SpaChild();
        child.Spa.handIndication!.SetActive(true);
        // The depth starts at 0.4, so the zero expected below shows that dragging resets it.
        var hand = new Node(SpaNames.FrontHandMove) { LocalPosition = new Vec3(0.3f, -3.1f, 0.4f) };
        hand.AddComponent(new BoxTrigger { Size = new Vec2(1, 1) });
        hand.AddComponent(new DragTirn());
        child.Host.Named(SpaNames.World).Add(hand);
        child.Host.Step();

        Assert.Same(hand, child.Grab(hand));
        // Pressing the hand is enough to swap the hint for the Done button; no drag has happened
        // yet.
        Assert.False(child.Spa.handIndication.ActiveSelf);
        Assert.True(child.Spa.DoneButton!.ActiveSelf);

        child.Host.DragToWorld(new Vec3(9, 5, 0));
        // The finger is far outside on both axes, so each one stops at its own limit: x stays
        // within -0.14 to 0.9 and y within -3.43 to -2.87. The opposite corner is tried next.
        Assert.Equal(new Vec3(0.9f, -2.87f, 0), hand.Position);
        child.Host.DragToWorld(new Vec3(-9, -5.5f, 0));
        Assert.Equal(new Vec3(-0.14f, -3.43f, 0), hand.Position);

        child.Host.Release();
        child.Host.Run(0.5f);
        Assert.Equal(new Vec3(-0.14f, -3.43f, 0), hand.Position);
    }

    /// <summary>
    /// Seven slots exist in each row, so with 6 laid the slot at index 6 is there but must stay
    /// dark. In the row with 3 laid, the slot already carries the laid tag and so keeps its light
    /// after release.
    /// </summary>
    [Theory]
    // strips laid so far, the tag of that slot, is it lit while the applicator is held, is it lit after letting go
    [InlineData(0, SpaNames.StripTag, true, false)]
    [InlineData(5, SpaNames.StripTag, true, false)]
    [InlineData(3, SpaNames.LaidStripTag, true, true)]
    [InlineData(6, SpaNames.StripTag, false, false)]
    public void Holding_the_strip_applicator_lights_the_slot_for_the_next_strip_and_letting_go_darkens_it_unless_a_strip_was_laid(
        int laid, string slotTag, bool litWhileHeld, bool litAfter)
    {
        var child = new SpaChild();
        var spa = child.Spa;
        // All slots start dark, so any that is lit later was lit by the grab. Only the slot at
        // index laid takes the tag from the row.
        for (int i = 0; i < 7; i++) spa.stParent.Add(new Node($"Slot{i}", i == laid ? slotTag : SpaNames.StripTag)).SetActive(false);
        // The count of laid strips doubles as the index of the next slot.
        spa.stripCouner = laid;
        var applicator = new Node(SpaNames.StripTool) { LocalPosition = new Vec3(6, 2, 0) };
        applicator.AddComponent(new BoxTrigger { Size = new Vec2(1, 1) });
        applicator.AddComponent(new DragTirn());
        child.Host.Named(SpaNames.World).Add(applicator);
        child.Host.Step();

        child.Grab(applicator);
        Assert.Equal(litWhileHeld, spa.stParent.GetChild(laid).ActiveSelf);
        child.Host.Release();
        Assert.Equal(litAfter, spa.stParent.GetChild(laid).ActiveSelf);
        // Counting over all the slots also catches a wrong neighbour being lit.
        Assert.Equal(litAfter ? 1 : 0, spa.stParent.Children.Count(s => s.ActiveSelf));
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void A_tool_that_touches_two_targets_in_one_physics_step_is_dispatched_once_for_each()
    {
        var child = new SpaChild();
        var spa = child.Spa;
        spa.part2.SetActive(true);
        var here = new Vec3(6, 2, 0);
        var first = spa.SoapBubbleParent.GetChild(0);
        var second = spa.SoapBubbleParent.GetChild(1);
        first.Position = here;
        // Both bubbles share one point, so the soap placed there meets them together.
        second.Position = here;

        child.Host.Named(SpaNames.Soap).Position = here;
        child.Host.Step(2);

        // Two contacts give two counts, and the bar shows 2 divided by the number of bubbles.
        Assert.Equal(2, spa.counter);
        Assert.True(first.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(second.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(2f / spa.SoapBubbleParent.ChildCount, spa.StatusSlider.Value, 5);
    }
}
