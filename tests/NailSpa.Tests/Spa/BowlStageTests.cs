/*
 * Plays the bowl stage of the spa through SpaChild, which acts for the player, and checks three
 * edge cases: on which tick the steamer finishes, from where the jug pours, and how petals beyond
 * the fifth are handled. A test builds its own SpaChild and first plays the steps that must come
 * before the one it examines: water, drops, petals, then the hand. The outcome is read from the
 * scene itself, by vibration counts, the status bar, tags, positions and active flags.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class BowlStageTests
{
    [Theory]
    // ticks while the button is held; one more tick follows the release
    [InlineData(90, true)]
    [InlineData(89, false)]
    public void The_steamer_finishes_only_when_the_bar_reaches_0_9_after_the_tick_that_follows_the_release(int heldTicks, bool finishes)
    {
        var child = new SpaChild();
        child.PourWater();
        child.AddDrops();
        child.DropPetals();
        child.BringHand();
        var spa = child.Spa;
        var host = child.Host;
        int before = host.Device.Vibrations;

        host.Press(spa.SteamerButon);
        // One vibration marks one tick of the steamer, so the hold ends on an exact tick and not
        // at a guessed time.
        Assert.True(host.RunUntil(() => host.Device.Vibrations - before == heldTicks, 12f));
        host.PointerTo(host.Engine.Input.Position, false);
        float atRelease = spa.StatusSlider.Value;
        host.Run(0.5f);

        // Even 90 held ticks leave the bar below 0.9; the tick after the release, the 91st,
        // carries it there. With 89 held there are 90 in all, which falls just short.
        Assert.True(atRelease < 0.9f);
        Assert.Equal(heldTicks + 1, host.Device.Vibrations - before);
        Assert.Equal(finishes, !spa.SteamerButon.ActiveSelf);
        host.Run(1.1f);
        Assert.Equal(finishes, spa.part2.ActiveSelf);
        if (finishes) return;

        // The bar keeps what it has; the shortest tap adds the tick that finishes it.
        Assert.Equal(0.9f, spa.StatusSlider.Value, 2);
        Assert.True(spa.SteamerButon.GetChild(0).ActiveSelf);
        host.Tap(spa.SteamerButon);
        Assert.True(host.RunUntil(() => spa.part2.ActiveSelf, 1.5f));
    }

    [Fact]
    public void The_jug_pours_from_where_the_bowl_was_when_the_jug_touched_it()
    {
        var child = new SpaChild();
        var spa = child.Spa;
        var jug = child.Host.Named(SpaNames.WaterJug);
        spa.Bowl.Position = new Vec3(1.5f, -2f, 0);

        child.Grab(jug);
        var target = spa.Bowl.Position;
        // Moves at most 0.25 units a step and stops once the tag reports contact, so the bowl can
        // be moved after the touch but before the release.
        for (int i = 0; i < 60 && jug.Tag != SpaNames.DoneTag; i++)
            child.Host.DragToWorld(Vec3.MoveTowards(jug.Position, target, 0.25f), 1);
        Assert.Equal(SpaNames.DoneTag, jug.Tag);
        var bowlAtContact = spa.Bowl.Position;
        spa.Bowl.Position = new Vec3(-1, -1, 0);
        child.Host.Release();
        child.Host.Run(0.6f);

        // Measured from the bowl's later place (-1, -1), the jug would stand at (2, 0.8) instead.
        Assert.Equal(bowlAtContact + new Vec3(3, 1.8f, 0), jug.Position);
    }

    private static Node ExtraPetal(Node plate, float x)
    {
        var petal = new Node(SpaNames.Petal) { LocalPosition = new Vec3(x, -0.8f, 0) };
        petal.AddComponent(new SpriteRenderer { Sprite = new Sprite("spa/petal_0", 110, 90), SortingOrder = 36 });
        petal.AddComponent(new BoxTrigger { Size = new Vec2(1, 0.8f) });
        petal.AddComponent(new DragTirn());
        petal.AddComponent(new ScaleHelper2 { FinalScale = new Vec3(1.1f, 1.1f, 1), loopType = LoopType.pingPong });
        plate.Add(petal);
        return petal;
    }

    [Fact]
    public void The_fifth_petal_finishes_however_many_lie_on_the_plate_a_sixth_starts_over_at_the_first_place_and_after_the_hand_comes_the_bowl_takes_none()
    {
        var child = new SpaChild();
        var spa = child.Spa;
        child.PourWater();
        child.AddDrops();
        var sixth = ExtraPetal(spa.FlowerPlate, -1.2f);
        var seventh = ExtraPetal(spa.FlowerPlate, 1.2f);
        var originals = spa.FlowerPlate.Children.Where(p => p != sixth && p != seventh).ToList();
        child.Host.Step();

        for (int i = 0; i < originals.Count; i++)
        {
            Assert.False(spa.HandButton.ActiveSelf);
            // DragOver returns the petal really caught, which may not be the one aimed at. It must
            // be an original, so that both extra petals stay on the plate.
            var caught = child.DragOver(originals.First(p => p.Tag != SpaNames.DoneTag), [spa.Bowl.Position]);
            Assert.Contains(caught, originals);
            child.Host.Run(1.1f);
        }
        Assert.True(spa.HandButton.ActiveSelf);
        // The count is back at 0 after the fifth petal, which is why the sixth lands under
        // patelpos[0] and makes it 1.
        Assert.Equal(0, spa.counter);

        child.DragOver(sixth, [spa.Bowl.Position]);
        child.Host.Run(1.1f);
        Assert.Same(spa.patelpos[0], sixth.Parent);
        Assert.Equal(1, spa.counter);

        child.BringHand();
        Assert.False(spa.Bowl.GetComponent<BoxTrigger>()!.Enabled);
        var lying = seventh.Position;
        child.DragOver(seventh, [spa.Bowl.Position]);
        child.Host.Run(0.5f);
        Assert.Equal("Untagged", seventh.Tag);
        Assert.Equal(lying, seventh.Position);
    }
}
