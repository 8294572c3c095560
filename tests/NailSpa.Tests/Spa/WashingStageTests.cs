/*
 * Plays the soap, shower, towel and polish stages on the scene's own spots and checks when each
 * ends and what it leaves behind. The tests start with the hand on the table and play the earlier
 * stages first, because the later ones work on the state those leave. Progress is read from the
 * level's counter and status bar, and a spot's state from two flags: its renderer (lit) and its
 * trigger (live). Since the bar goes back to zero when a stage ends, tests listen to its changes
 * instead of reading it afterwards.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class WashingStageTests
{
    private static SpaChild AtTheTable()
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        return child;
    }

    private static bool Lit(Node spot) => spot.GetComponent<SpriteRenderer>()!.Enabled;

    private static bool Live(Node spot) => spot.GetComponent<BoxTrigger>()!.Enabled;

    /// <summary>The highest the progress bar reads from now on.</summary>
    private static Func<float> HighestBar(SpaChild child)
    {
        // The returned function shares this variable with the listener, so it must be called after
        // the play; changes made before the listener was added are missed.
        float highest = 0;
        child.Spa.StatusSlider.OnValueChanged.Add(v => highest = MathF.Max(highest, v));
        return () => highest;
    }

    [Fact]
    public void When_the_hand_lies_on_the_table_no_tool_is_in_sight_before_something_brings_it_in()
    {
        var child = AtTheTable();
        var inSight = child.Host.Scene.AllNodes()
            .Where(n => n.ActiveInHierarchy && n.Has<Game.Spa.DragTirn>() && n.GetComponent<SpriteRenderer>() is { Sprite: not null })
            .Where(n =>
            {
                var size = n.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize;
                // Half the sprite's size on screen, so that a tool counts as in sight when just
                // its edge reaches into the view. A tool 2 units wide at x = 11 has its edge at
                // 10, inside 10.67, and would fail the test.
                var half = new Vec2(size.x * MathF.Abs(n.LossyScale.x), size.y * MathF.Abs(n.LossyScale.y)) * 0.5f;
                var p = n.Position;
                return MathF.Abs(p.x) - half.x < 10.67f && MathF.Abs(p.y) - half.y < 6f;
            })
            .Select(n => n.Path);
        Assert.Empty(inSight);
    }

    [Theory]
    // tools-bar button, how many spots short of all of them the stage ends
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void A_washing_stage_ends_a_few_spots_short_of_all_the_spots_of_the_scene(int button, int fewer)
    {
        var child = AtTheTable();
        if (button > 0) child.Soap();
        if (button > 1) child.Shower();
        // The shower and the towel both work on the water spots; the soap alone uses the lather.
        var spots = button == 0 ? child.Spa.SoapBubbleParent : child.Spa.waterDropParent;
        int n = spots.ChildCount;
        var highest = HighestBar(child);

        var tool = child.BringTool(button);
        child.DragOver(tool, spots.Children.Select(s => s.Position));

        // Turns the bar's fraction back into a count; rounding removes the float error. With 20
        // spots, say, the soap's peak would be 17/20 = 0.85, giving 17, which is 20 - 3.
        Assert.Equal(n - fewer, (int)MathF.Round(highest() * n));
        Assert.Equal(0f, child.Spa.StatusSlider.Value);
        Assert.False(child.Spa.StatusSlider.Node.ActiveSelf);
        // After the soap or the shower the next button must be pressable; after the towel it is
        // the trigger of NailCutter that must be on.
        Assert.True(button < 2 ? child.Pressable(button + 1) : child.Spa.NailCutter.GetComponent<BoxTrigger>()!.Enabled);
    }

    [Fact]
    public void After_the_soap_the_untouched_lather_stays_hidden_but_live_and_the_shower_washes_it_away_without_counting_it()
    {
        var child = AtTheTable();
        var bubbles = child.Spa.SoapBubbleParent;
        int n = bubbles.ChildCount;
        var soap = child.BringTool(0);
        // Rubbing stops as soon as the shower's button can be pressed, which leaves the last spots
        // untouched.
        child.RubUntil(soap, bubbles, () => child.Pressable(1));
        Assert.True(child.Pressable(1));

        var untouched = bubbles.Children.Where(b => !Lit(b)).ToList();
        // The soap stage ends at n - 3 spots, so three remain.
        Assert.Equal(3, untouched.Count);
        Assert.All(bubbles.Children, b => Assert.True(Live(b)));

        // One untouched spot, moved clear of every water spot, under the running shower.
        var spot = untouched[0];
        spot.Position = new Vec3(6, 1.5f, 0);
        var shower = child.BringTool(1);
        // Makes sure the finger took hold of the shower itself and not something lying over it.
        Assert.Equal(SpaNames.Shower, child.Grab(shower).Name);
        child.Host.DragToWorld(new Vec3(6.5f, -2.5f, 0)); // round the hand's water spots, not across them
        child.Host.DragToWorld(spot.Position + new Vec3(0.5f, 0.5f, 0)); // the held shower washes half a unit down-left
        child.Host.Release();

        Assert.False(spot.ActiveSelf);
        // Both counters must stay at zero, or washed lather would bring the shower stage to its
        // end too early.
        Assert.Equal(0, child.Spa.counter1);
        Assert.Equal(0, child.Spa.counter);
    }

    [Fact]
    public void After_the_shower_every_water_spot_shows_a_pulsing_drop_and_the_lather_is_gone()
    {
        var child = AtTheTable();
        child.Soap();
        child.Shower();

        // The towel works on these same spots next, so they have to be lit and live again when the
        // shower is done.
        Assert.All(child.Spa.waterDropParent.Children, d =>
        {
            Assert.True(Lit(d));
            Assert.True(Live(d));
            Assert.True(d.GetComponent<ScaleHelper2>()!.Enabled);
        });
        Assert.All(child.Spa.SoapBubbleParent.Children, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void When_the_old_polish_is_off_after_the_towel_the_first_panel_leaves_to_the_right_and_the_second_lands_half_a_second_behind_it()
    {
        var child = AtTheTable();
        child.Soap();
        child.Shower();
        var panels = child.ToolsBar.Groups;
        var start = panels[1].LocalPosition;
        var towel = child.BringTool(2);
        child.DragOver(towel, child.Spa.waterDropParent.Children.Select(s => s.Position));
        child.WaitUntil(() => Live(child.Remover) && !child.Moving(child.Spa.FourthSet), 4, "the polish remover");
        // Finishing the towel alone must not move the second panel; only the end of the polish
        // does.
        Assert.Equal(start, panels[1].LocalPosition);
        Assert.True(SpaChildHabits.Seen(child.Spa.DamagedNail), "the old polish is still on after the washing");

        double doneAt = -1;
        // The first drop of the bar to zero is taken as the end of the polish stage; the -1 keeps
        // later zeros from overwriting it.
        child.Spa.StatusSlider.OnValueChanged.Add(v => { if (v == 0 && doneAt < 0) doneAt = child.Host.Engine.Time.Now; });
        child.WorkWith(child.Remover, child.Remover, child.Spa.DamagedNail.Children, () => !child.Spa.DamagedNail.ActiveSelf, framesPerLeg: 10);
        Assert.True(doneAt > 0);

        // Runs up to a moment counted from doneAt, so frames already spent since then are not
        // added on top.
        void RunTo(double t) => child.Host.Run((float)(doneAt + t - child.Host.Engine.Time.Now));
        // By 0.45 s the first panel has left its place while the second has not stirred.
        RunTo(0.45);
        Assert.Equal(start, panels[1].LocalPosition);
        Assert.NotEqual(new Vec3(0, 70, 0), panels[0].LocalPosition);
        // By 1.05 s the first panel is fully out at x = 2000 and the second has yet to land, which
        // it must have done by 1.55 s.
        RunTo(1.05);
        Assert.Equal(new Vec3(2000, 70, 0), panels[0].LocalPosition);
        Assert.NotEqual(new Vec3(0, 70, 0), panels[1].LocalPosition);
        RunTo(1.55);
        Assert.Equal(new Vec3(0, 70, 0), panels[1].LocalPosition);
        Assert.All(child.Spa.waterDropParent.Children, d => Assert.False(Lit(d) || Live(d)));
    }

    [Fact]
    public void A_tools_bar_press_in_the_middle_of_the_soap_starts_the_count_again()
    {
        var child = AtTheTable();
        var bubbles = child.Spa.SoapBubbleParent;
        int n = bubbles.ChildCount;
        var soap = child.BringTool(0);
        child.RubUntil(soap, bubbles, () => bubbles.Children.Count(Lit) >= 4);
        int before = bubbles.Children.Count(Lit);
        // At least 4 lit spots leave at most n - 4 to count, one short of the n - 3 that ends the
        // stage. At most n - 4 means the stage has not ended already.
        Assert.InRange(before, 4, n - 4);

        // The soap's button offered again and pressed: the soap comes back with its count at zero.
        child.ToolsBar.others[0].GetComponent<UiImage>()!.RaycastTarget = true;
        child.BringTool(0);
        Assert.Equal(0, child.Spa.counter);
        Assert.False(child.Spa.StatusSlider.Node.ActiveSelf);

        // Fewer than n - 3 spots are left, so soaping all of them no longer finishes the stage.
        child.DragOver(soap, bubbles.Children.Select(b => b.Position));
        Assert.All(bubbles.Children, b => Assert.True(Lit(b)));
        // Spots lit before the restart don't count a second time: with 4 of them, the count stops
        // at n - 4.
        Assert.Equal(n - before, child.Spa.counter);
        Assert.False(child.Pressable(1));
    }
}
