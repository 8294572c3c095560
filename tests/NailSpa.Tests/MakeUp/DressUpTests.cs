/*
 * Checks the dress-up half of the make-up level against a real scene run by a headless host. Most
 * tests start from InDressUp, then either tap through MakeUpChild as a child would or call the
 * director directly, as with PickUp followed by ApplyDress, to look at one rule. Results are read
 * from the director's public nodes: which are active, where the panels stand and which sprite a
 * renderer holds. Tweens need time, so the host must run before positions are compared.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>The dress-up view: the switch to it and back, the framing per category, the preview's picture and applying items.</summary>
[Collection(GameScenesCollection.Name)]
public class DressUpTests
{
    private static readonly Vec3 Parked = new(-7, -2.3f, 0);
    /// <summary>
    /// Local positions of a dress-up panel at rest. They are compared exactly, so a panel has to
    /// have finished its move before it is checked.
    /// </summary>
    private static readonly Vec3 Closed = new(0, -450, 0);
    private static readonly Vec3 Open = new(0, 125, 0);

    /// <summary>
    /// GoDressUp itself asserts that the standing girl is showing, so a test that gets this child
    /// back begins in the right view.
    /// </summary>
    private static MakeUpChild InDressUp()
    {
        var child = new MakeUpChild();
        child.Choose(LensCategory, 2);
        child.GoDressUp();
        return child;
    }

    /// <summary>An item picked up the way the drag does it: the preview named after the group, the item's number, the picture.</summary>
    private static Node PickUp(MakeUpChild child, string group, int item)
    {
        var d = child.Level;
        var preview = d.dummySprite!;
        // The number and the name go in before changeDummy, which has no parameters and takes the
        // picture from these two: the name chooses the sprite array, the number the entry in it.
        d.decoNUmber = item;
        preview.Name = group;
        // Renderer and trigger are switched on here so that a test can tell that ApplyDress
        // switched them off again.
        MakeUpChild.Look(preview).Enabled = true;
        preview.GetComponent<BoxTrigger>()!.Enabled = true;
        d.changeDummy();
        return preview;
    }

    [Fact]
    public void Going_to_dress_up_swaps_the_views_with_bursts_and_a_fanfare_and_sends_the_sprays_out()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(BlushCategory, 3);

        child.GoDressUp();

        Assert.All(new[] { d.table, d.Grid2, d.girl }, n => Assert.False(n.ActiveSelf, n.Name));
        Assert.All(new[] { d.Grid3, d.backButton, d.girl2 }, n => Assert.True(n.ActiveSelf, n.Name));
        Assert.False(d.DressUpButton.ActiveSelf || d.doneButton.ActiveSelf, "she wears nothing of dress-up yet, so no finish star, nor the way here in its place");
        // ActiveInHierarchy and not ActiveSelf: a panel may still be active itself while a hidden
        // parent takes it out of view.
        Assert.All(d.MakeUpGrids, p => Assert.False(p.ActiveInHierarchy, "the make-up panels leave with their view"));
        Assert.True(d.fullScreenEffect!.IsPlaying && d.fullscreenEffect2!.IsPlaying);
        Assert.Contains("completion2", child.Host.Audio.Started);
        // The sprays go with the hidden table, and their move runs all the same, so they are parked when it comes back.
        child.Settle(d.MaskingTool);
        Assert.Equal(Parked, d.MaskingTool.LocalPosition);
        Assert.Equal(Parked, d.MaskingTool2.LocalPosition);
    }

    [Fact]
    public void The_standing_girl_keeps_the_lens_and_the_finished_colours_she_got_at_the_table()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(LensCategory, 6);
        child.Choose(BlushCategory, 2);
        // Eleven pieces are enough for the blush to count as finished; a colour only reaches the
        // standing girl in that state.
        child.SprayPieces(BlushCategory, 11);

        child.GoDressUp();

        var figure = d.girl2.Find(Figure)!;
        Assert.Same(d.lenses[6], MakeUpChild.Look(figure.Find("Lens")!).Sprite);
        Assert.Same(d.BlushOnSprites[2], MakeUpChild.Look(figure.Find("Blush")!).Sprite);
        // No shadow was chosen or sprayed, so its renderer must stay without a sprite.
        Assert.Null(MakeUpChild.Look(figure.Find("Shadow")!).Sprite);
    }

    /// <summary>
    /// The last row expects the place of category 1, because the test opens that category first and
    /// category 3 must change nothing. Its scale of 0 is a marker, replaced below by 0.52, the
    /// scale category 1 leaves behind.
    /// </summary>
    [Theory]
    // category, position and scale she is framed at (scale 0 = left as she was)
    [InlineData(0, 0.72f, 0f, 0.43f)]
    [InlineData(1, 0.81f, 2.14f, 0.52f)]
    [InlineData(2, 0.32f, 0.48f, 0.41f)]
    [InlineData(3, 0.81f, 2.14f, 0f)]
    public void A_category_opens_its_panel_and_frames_the_girl_for_it(int category, float x, float y, float scale)
    {
        var child = InDressUp();
        var d = child.Level;
        // A fourth category is not part of the level; give it a panel and a button to see that the framing leaves her be.
        var extra = new Node("ExtraGrid");
        d.DressUpGrids[0].Parent!.Add(extra);
        extra.LocalPosition = Closed;
        // The check on sr compares with this component; without it the row for category 3 would
        // expect null.
        extra.AddComponent(new ScrollView());
        // Appending puts the panel at index 3, which matches the name of the button added next.
        d.DressUpGrids = [.. d.DressUpGrids, extra];
        var button = new Node("3");
        d.Grid3.Add(button);
        // Gives her a known framing to start from, and leaves a panel open that the next category
        // has to close.
        child.OpenDressUp(1);

        // ShowGrid2 takes no argument and learns the category from the selected button, so the
        // selection must be set before the call.
        child.Host.Engine.Ui.CurrentSelected = d.Grid3.Find(category.ToString());
        d.ShowGrid2();
        child.Host.Run(0.6f);

        for (int k = 0; k < d.DressUpGrids.Length; k++) Assert.Equal(k == category ? Open : Closed, d.DressUpGrids[k].LocalPosition);
        Assert.Same(d.DressUpGrids[category].GetComponent<ScrollView>(), d.sr);
        Assert.Equal(new Vec3(x, y, 0), d.girl2.LocalPosition);
        float s = scale > 0 ? scale : 0.52f;
        Assert.Equal(new Vec3(s, s, s), d.girl2.LocalScale);
    }

    [Theory]
    [InlineData(DressGroup, 3)]
    [InlineData(ShoesGroup, 7)]
    [InlineData(NecklaceGroup, 1)]
    [InlineData("Elsewhere", 2)]
    public void Picking_up_an_item_shows_its_picture_on_the_preview(string group, int item)
    {
        var child = InDressUp();
        var d = child.Level;
        child.OpenDressUp(0);

        var preview = PickUp(child, group, item);

        var expected = group switch
        {
            DressGroup => d.UpperDress[item],
            ShoesGroup => d.rightShoes[item],
            NecklaceGroup => d.nechlaceSprite[item],
            _ => null,
        };
        // For the group "Elsewhere" the expected value is null, so this also checks that a name
        // outside the three groups leaves the preview without a picture.
        Assert.Same(expected, MakeUpChild.Look(preview).Sprite);
        Assert.Contains("touch", child.Host.Audio.Started);
    }

    [Theory]
    [InlineData(DressGroup, 4)]
    [InlineData(ShoesGroup, 9)]
    [InlineData(NecklaceGroup, 5)]
    public void An_item_dropped_on_its_place_shows_on_her_and_every_panel_closes(string group, int item)
    {
        var child = InDressUp();
        var d = child.Level;
        // The position of a name in Groups is its category number, which ties the slot to the
        // panel that offers its items.
        int category = Array.IndexOf(Groups, group);
        child.OpenDressUp(category);
        var slot = child.Slot(group);
        // Remembered for the necklace, which has a single picture: its slot's children must hold
        // the same sprites afterwards.
        var children = slot.Children.Select(c => MakeUpChild.Look(c).Sprite).ToArray();
        // Proves the slot starts hidden, so that finding it enabled later is the work of
        // ApplyDress.
        Assert.False(MakeUpChild.Look(slot).Enabled);
        var preview = PickUp(child, group, item);

        d.ApplyDress(preview, slot);
        child.Host.Run(0.6f);

        Assert.True(MakeUpChild.Look(slot).Enabled);
        Assert.False(MakeUpChild.Look(preview).Enabled);
        Assert.False(preview.GetComponent<BoxTrigger>()!.Enabled);
        Assert.All(d.DressUpGrids, p => Assert.Equal(Closed, p.LocalPosition));
        Assert.Contains("apply", child.Host.Audio.Started);
        Assert.True(d.girl2.GetComponent<GirlReaction>()!.Smiling);
        // Dress and shoes come in two parts, one on the slot and one on its first child, both
        // taken from the same index. Dress 4 puts UpperDress[4] on the slot and LowerDress[4] on
        // the child.
        switch (group)
        {
            case DressGroup:
                Assert.Same(d.UpperDress[item], MakeUpChild.Look(slot).Sprite);
                Assert.Same(d.LowerDress[item], MakeUpChild.Look(slot.GetChild(0)).Sprite);
                Assert.True(MakeUpChild.Look(slot.GetChild(0)).Enabled);
                break;
            case ShoesGroup:
                Assert.Same(d.rightShoes[item], MakeUpChild.Look(slot).Sprite);
                Assert.Same(d.leftShoes[item], MakeUpChild.Look(slot.GetChild(0)).Sprite);
                Assert.True(MakeUpChild.Look(slot.GetChild(0)).Enabled);
                break;
            default:
                Assert.Same(d.nechlaceSprite[item], MakeUpChild.Look(slot).Sprite);
                Assert.Equal(children, slot.Children.Select(c => MakeUpChild.Look(c).Sprite));
                break;
        }
    }

    [Fact]
    public void Another_item_of_the_same_group_replaces_the_one_she_wears()
    {
        var child = InDressUp();
        var d = child.Level;
        var slot = child.Slot(DressGroup);
        child.OpenDressUp(0);
        d.ApplyDress(PickUp(child, DressGroup, 1), slot);
        // Applying an item closes the panels and switches the preview off, so the panel is opened
        // again and PickUp enables the preview anew.
        child.OpenDressUp(0);
        d.ApplyDress(PickUp(child, DressGroup, 8), slot);

        Assert.Same(d.UpperDress[8], MakeUpChild.Look(slot).Sprite);
        Assert.Same(d.LowerDress[8], MakeUpChild.Look(slot.GetChild(0)).Sprite);
    }

    [Fact]
    public void The_back_button_returns_to_the_table_and_the_celebrate_button_bursts_plays_the_fanfare_and_ends_the_level()
    {
        var child = InDressUp();
        var d = child.Level;

        // Back while a panel is still rising: it is put away all the same.
        child.Host.Tap(d.Grid3.Find("2")!);
        child.Tap(d.backButton);
        child.Host.Run(1f);
        Assert.All(new[] { d.table, d.Grid2, d.girl, d.doneButton }, n => Assert.True(n.ActiveSelf, n.Name));
        Assert.All(new[] { d.Grid3, d.DressUpButton, d.backButton, d.girl2 }, n => Assert.False(n.ActiveSelf, n.Name));
        Assert.All(d.DressUpGrids, p => Assert.Equal(Closed, p.LocalPosition));

        child.GoDressUp();
        Assert.False(d.DressUpButton.ActiveSelf);
        // The target is a function because opening the category reframes her; the slot's position
        // is only read once the panel is up.
        child.DragItem(NecklaceCategory, 1, () => child.Slot(NecklaceGroup).Position);
        Assert.True(d.DressUpButton.ActiveSelf, "the finish star comes once she wears something");
        child.Tap(d.backButton);
        child.GoDressUp();
        Assert.True(d.DressUpButton.ActiveSelf, "and stays for her look when she comes back");
        // Opens a panel on purpose, so that the celebration has one to put away.
        child.OpenDressUp(2);
        child.Tap(d.DressUpButton);
        Assert.Contains("win", child.Host.Audio.Started);
        Assert.True(d.fullScreenEffect!.IsPlaying && d.fullscreenEffect2!.IsPlaying);
        Assert.True(d.girl2.GetComponent<GirlReaction>()!.Smiling);
        // The dressing goes; the ways on come once she has shown off.
        Assert.All(new[] { d.Grid3, d.DressUpButton, d.backButton }, n => Assert.False(n.ActiveSelf, n.Name));
        Assert.All(d.DressUpGrids, p => Assert.Equal(Closed, p.LocalPosition));
        // EndingWays appears with a delay, so it is checked only after two more seconds.
        child.Host.Run(2f);
        Assert.True(d.EndingWays!.ActiveSelf);
        // One home button on the ending: the ways' own.
        Assert.Single(child.Host.Scene.AllNodes(), n => n.Name == MakeUpNames.Home && n.ActiveInHierarchy);
        Assert.Empty(child.Host.Exceptions);
    }
}
