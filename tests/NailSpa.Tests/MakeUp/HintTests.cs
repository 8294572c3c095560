/*
 * Follows the idle hand through the level by comparing the gesture IdleHint shows with the one the
 * state of play calls for. Shown lets the host run untouched long enough for the hand to appear,
 * while the tests move the level on with MakeUpChild between calls. Each expectation depends on
 * the steps before it, so the order of calls within a test matters. The last test calls the
 * function behind the hint directly and measures its allocations.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>The idle hand: it waits for a few untouched seconds, shows the next thing to do, and goes at the next touch.</summary>
[Collection(GameScenesCollection.Name)]
public class HintTests
{
    private static IdleHint Hint(MakeUpChild child) => child.Host.Get<IdleHint>();

    /// <summary>Waits idle, then says what the hand shows.</summary>
    private static HintGesture? Shown(MakeUpChild child)
    {
        // Has to be longer than the idle wait, which the first test places between 2.5 and 3.5
        // seconds.
        child.Host.Run(3.5f);
        return Hint(child).Showing;
    }

    [Fact]
    public void After_a_few_idle_seconds_a_hand_points_at_the_first_category_and_a_touch_sends_it_away()
    {
        var child = new MakeUpChild();
        // Still too early: the hand must not be there yet, and one more second brings it.
        child.Host.Run(2.5f);
        Assert.Null(Hint(child).Showing);

        child.Host.Run(1f);
        Assert.Equal(HintGesture.Tap(child.Level.Grid2.Find(LensCategory.ToString())!), Hint(child).Showing);
        Assert.True(child.Host.Named("HintHand").ActiveSelf);

        child.Host.PressAt(new Vec2(640, 360));
        Assert.Null(Hint(child).Showing);
        Assert.False(child.Host.Named("HintHand").ActiveSelf);
        child.Host.Release();
    }

    [Fact]
    public void The_hand_shows_each_next_step_of_the_level_in_turn()
    {
        var child = new MakeUpChild();
        var d = child.Level;

        child.OpenMakeUp(LensCategory);
        Assert.Equal(HintGesture.Tap(MakeUpChild.Choice(d.MakeUpGrids[LensCategory], 2)), Shown(child));

        child.Tap(MakeUpChild.Choice(d.MakeUpGrids[LensCategory], 2));
        Assert.Equal(HintGesture.Tap(d.Grid2.Find(BlushCategory.ToString())!), Shown(child));

        // The blush spray is carried up until its nozzle is on the first piece of her cheek.
        child.Choose(BlushCategory, 0);
        // The third argument is the part that must meet the target: the spray's first child, its
        // nozzle, and not the middle of the spray.
        Assert.Equal(HintGesture.Carry(d.MaskingTool, d.BlushOnMaskParent.GetChild(0), d.MaskingTool.GetChild(0)), Shown(child));

        child.SprayPieces(BlushCategory, 11);
        child.Choose(ShadowCategory, 0);
        // With 11 blush and 9 shadow pieces sprayed, both colours count as finished and the hint
        // moves on to the done button.
        child.SprayPieces(ShadowCategory, 9);
        Assert.Equal(HintGesture.Tap(d.doneButton), Shown(child));

        child.GoDressUp();
        Assert.Equal(HintGesture.Tap(d.Grid3.Find(DressCategory.ToString())!), Shown(child));

        child.OpenDressUp(ShoesCategory);
        var shown = Shown(child);
        Assert.Equal(child.Slot(ShoesGroup), shown?.To);
        // A missing hint fails here too, since Assert.False does not accept null.
        Assert.False(shown?.IsTap);
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void After_the_blush_comes_the_shadow_a_blush_left_half_sprayed_for_a_shadow_waits_and_once_she_is_dressed_the_celebrate_button_is_shown()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(LensCategory, 2);
        child.Choose(BlushCategory, 1);
        child.SprayPieces(BlushCategory, 11);
        Assert.Equal(HintGesture.Tap(d.Grid2.Find(ShadowCategory.ToString())!), Shown(child));

        var shadows = child.OpenMakeUp(ShadowCategory);
        Assert.Equal(HintGesture.Tap(MakeUpChild.Choice(shadows, 2)), Shown(child));

        child.Choose(BlushCategory, 0);
        // Three pieces leave the new blush unfinished. Choosing a shadow afterwards must turn the
        // hint to the shadow's spray and not back to the blush.
        child.SprayPieces(BlushCategory, 3);
        child.Choose(ShadowCategory, 0);
        Assert.Equal(HintGesture.Carry(d.MaskingTool2, d.ShadeMaskParent.GetChild(0), d.MaskingTool2.GetChild(0)), Shown(child));

        child.GoDressUp();
        // One item from each group is put on, so no category is left to suggest and only the
        // finish button remains.
        foreach (var (category, group) in new[] { (DressCategory, DressGroup), (ShoesCategory, ShoesGroup), (NecklaceCategory, NecklaceGroup) })
            child.DragItem(category, 1, () => child.Slot(group).Position);
        Assert.Equal(HintGesture.Tap(d.DressUpButton), Shown(child));
    }

    [Fact]
    public void Working_out_the_next_step_every_frame_allocates_nothing()
    {
        var child = new MakeUpChild();
        // Fetched once, outside the measurement, then called in four different states because each
        // can take another branch.
        var next = Hint(child).Next;
        child.OpenMakeUp(LensCategory);
        AssertNoAllocation(next);
        child.Choose(BlushCategory, 0);
        AssertNoAllocation(next);
        child.GoDressUp();
        AssertNoAllocation(next);
        child.OpenDressUp(ShoesCategory);
        AssertNoAllocation(next);
    }

    private static void AssertNoAllocation(Func<HintGesture?> next)
    {
        // A first call outside the count, so that one-time work such as compiling the method or
        // filling a cache is not measured.
        next();
        // The counter belongs to the current thread, so work on other threads does not disturb the
        // result. Ten calls together must add exactly 0 bytes.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) next();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
