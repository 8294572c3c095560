/*
 * Checks what the make-up level shows and where it stands: its opening state, its choice panels,
 * the chosen button's size, lenses, the girl's giggle, and the changes of scene. Most tests open a
 * level through MakeUpChild, tap or press, and compare node positions, sprites and active flags
 * with fixed values. The level is also reached through the static MakeUpManager.instance, which a
 * newly opened scene replaces; sharing one test collection keeps these classes from running at the
 * same time over it.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>The make-up view: how it opens, the panels, the enlarged choice button, the lenses, and the ways out.</summary>
[Collection(GameScenesCollection.Name)]
public class MakeUpViewTests
{
    /// <summary>
    /// Where a spray that is not in use waits, as a local position. Compared exactly, so moving the
    /// sprays' resting place means changing this too.
    /// </summary>
    private static readonly Vec3 Parked = new(-7, -2.3f, 0);
    /// <summary>
    /// A closed panel lies 450 below its open place, which is local zero.
    /// </summary>
    private static readonly Vec3 Closed = new(0, -450, 0);

    [Fact]
    public void The_level_opens_at_the_make_up_table_with_the_dress_up_view_and_the_way_on_hidden()
    {
        var child = new MakeUpChild();
        var d = child.Level;

        Assert.Same(d, MakeUpManager.instance);
        Assert.All(new[] { d.table, d.Grid2, d.girl }, n => Assert.True(n.ActiveSelf, n.Name));
        // The button onward is among the hidden nodes: it appears only after a make-up choice.
        Assert.All(new[] { d.Grid3, d.DressUpButton, d.girl2, d.backButton, d.doneButton }, n => Assert.False(n.ActiveSelf, n.Name));
        Assert.All(d.MakeUpGrids, p => Assert.Equal(Closed, p.LocalPosition));
        // Zero means that no choice button has been enlarged yet; after a choice the field holds
        // the enlarged button's scale.
        Assert.Equal(Vec3.Zero, d.tempSize);
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void The_level_has_at_least_eight_of_every_choice_and_every_choice_button_is_named_by_its_index()
    {
        var d = new MakeUpChild().Level;
        var counts = new[] { d.lenses.Length, d.BlushOnSprites.Length, d.ShadesSprites.Length, d.UpperDress.Length, d.LowerDress.Length,
            d.rightShoes.Length, d.leftShoes.Length, d.nechlaceSprite.Length };
        // Other tests choose by fixed index, such as lens 7, and rely on this lower bound.
        Assert.All(counts, n => Assert.InRange(n, 8, 100));
        // The number of pieces sets the length of a spray pass, which ends three short of it: 10
        // pieces need 7 sprayed, 20 need 17.
        Assert.InRange(d.BlushOnMaskParent.ChildCount, 10, 20);
        Assert.InRange(d.ShadeMaskParent.ChildCount, 10, 20);

        // Listed in the order of MakeUpGrids, since the loop below pairs panel and array by
        // position: lenses, blush, shadow.
        var arrays = new[] { d.lenses.Length, d.BlushOnSprites.Length, d.ShadesSprites.Length };
        for (int k = 0; k < d.MakeUpGrids.Length; k++)
        {
            var row = d.MakeUpGrids[k].GetComponent<ScrollView>()!.Content!;
            Assert.Equal(arrays[k], row.ChildCount);
            // The order is checked as well as the names: child 0 must be "0", child 1 must be "1"
            // and so on, so that a button's place in the row and the index it stands for agree.
            Assert.Equal(Enumerable.Range(0, row.ChildCount).Select(i => i.ToString()), row.Children.Select(c => c.Name));
        }
        for (int k = 0; k < d.DressUpGrids.Length; k++)
        {
            var row = d.DressUpGrids[k].GetComponent<ScrollView>()!.Content!;
            // The row bears the name of the place on her that its items belong to, which ties a
            // panel to its slot without a separate table.
            Assert.Equal(Groups[k], row.Name);
            Assert.All(row.Children, item => Assert.Equal(GridItemTag, item.Tag));
        }
    }

    [Theory]
    [InlineData(LensCategory)]
    [InlineData(BlushCategory)]
    [InlineData(ShadowCategory)]
    public void Opening_any_make_up_panel_sends_both_sprays_out_and_brings_only_that_panel_up(int category)
    {
        var child = new MakeUpChild();
        // The spray of the other sprayed kind is out in reach.
        int before = category == BlushCategory ? ShadowCategory : BlushCategory;
        // For the lens and shadow panels this brings the blush spray out, and for the blush panel
        // the shadow spray, so the earlier panel always differs from the one opened next.
        child.Choose(before, 2);
        // Guards the test itself: if the spray had not left its resting place, the parked checks
        // below would pass without anything having moved.
        Assert.NotEqual(Parked, (before == BlushCategory ? child.Level.MaskingTool : child.Level.MaskingTool2).LocalPosition);

        child.OpenMakeUp(category);

        var d = child.Level;
        Assert.Equal(Parked, d.MaskingTool.LocalPosition);
        Assert.Equal(Parked, d.MaskingTool2.LocalPosition);
        // The panel opened first has to be down again, so exactly one of them stands at zero.
        for (int k = 0; k < d.MakeUpGrids.Length; k++)
            Assert.Equal(k == category ? Vec3.Zero : Closed, d.MakeUpGrids[k].LocalPosition);
    }

    [Fact]
    public void The_chosen_button_grows_once_and_shrinks_back_when_another_of_its_panel_is_chosen()
    {
        var child = new MakeUpChild();
        var panel = child.OpenMakeUp(LensCategory);
        var first = MakeUpChild.Choice(panel, 1);
        var second = MakeUpChild.Choice(panel, 4);
        // Read before the first tap, so the growth is measured from the button's real size and not
        // from an assumed scale of 1.
        var normal = first.LocalScale;
        var grown = normal + new Vec3(0.1f, 0.1f, 0.1f);

        child.Tap(first);
        Assert.Equal(grown, first.LocalScale);
        // A second tap on the same button must not add another 0.1: starting from 1 it stays at
        // 1.1 and does not become 1.2.
        child.Tap(first);
        Assert.Equal(grown, first.LocalScale);
        Assert.Equal(grown, child.Level.tempSize);

        // The earlier button returns to the very scale it had, so the enlargement leaves nothing
        // behind however often the choice changes.
        child.Tap(second);
        Assert.Equal(normal, first.LocalScale);
        Assert.Equal(grown, second.LocalScale);
    }

    [Fact]
    public void A_lens_goes_in_at_once_with_a_sparkle_and_shows_the_way_on_to_dress_up()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(LensCategory, 7);

        Assert.Same(d.lenses[7], d.lensImage.Sprite);
        // The burst is moved to the lens picture; x and y are compared to three decimals, and
        // depth is left out because it may differ.
        Assert.Equal(d.lensImage.Node.Position.x, d.applyEffect!.Node.Position.x, 3);
        Assert.Equal(d.lensImage.Node.Position.y, d.applyEffect.Node.Position.y, 3);
        Assert.Contains("apply", child.Host.Audio.Started);
        Assert.True(d.doneButton.ActiveSelf);
        Assert.True(d.girl.GetComponent<GirlReaction>()!.Smiling);
    }

    [Fact]
    public void A_tap_on_her_face_at_the_table_or_on_her_head_in_dress_up_makes_her_giggle()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Host.PressAtWorld(d.girl.Position + new Vec3(0, 1.5f, 0));
        child.Host.Release();
        Assert.True(d.girl.GetComponent<GirlReaction>()!.Smiling);
        Assert.True(d.girl.Find("Giggle")!.ActiveSelf);

        child.Choose(LensCategory, 0);
        child.GoDressUp();
        // Two seconds outlast a spell of delight, so a smile seen afterwards comes from the press
        // and not from something earlier.
        child.Host.Run(2f);
        // The height above the body's position is multiplied by the figure's scale, so the point
        // moves with her if she is resized: at scale 1 it is 2.4 × 1.9 = 4.56 units up.
        child.Host.PressAtWorld(d.girl2.Find(Figure + "/Body")!.Position + new Vec3(0, 2.4f * d.girl2.LocalScale.x * 1.9f, 0));
        child.Host.Release();
        Assert.True(d.girl2.GetComponent<GirlReaction>()!.Smiling);
    }

    [Theory]
    [InlineData(MakeUpNames.Home, FrameNames.SelectionScene)]
    [InlineData(MakeUpNames.Replay, FrameNames.MakeUpScene)]
    public void Home_and_replay_open_their_scenes(string button, string scene)
    {
        var child = new MakeUpChild();
        // Gives the level something to lose, so that an empty lens after replay shows a level
        // begun afresh.
        child.Choose(LensCategory, 3);

        child.Tap(child.Host.Named(button));

        Assert.Equal(scene, child.Host.SceneName);
        // The instance is read again here, because the level held by the helper since the start
        // belongs to the scene that was replaced.
        if (scene == FrameNames.MakeUpScene) Assert.Null(MakeUpManager.instance!.lensImage.Sprite);
        Assert.Empty(child.Host.Exceptions);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_make_up_button_under_a_theme_card_stores_that_theme_and_opens_the_make_up_level(int theme)
    {
        // Opened with theme 4, which is neither of the tested values, so the stored theme has to
        // change for the test to pass.
        var host = Spa.SpaHost.Open(FrameNames.SelectionScene, theme: 4);
        host.Tap(host.Find($"{FrameNames.MainCanvas}/MakeUp/{theme}"));
        host.Step(2);

        Assert.Equal(FrameNames.MakeUpScene, host.SceneName);
        Assert.Equal(theme, host.Settings.GetInt(FrameNames.ThemeKey));
        Assert.Empty(host.Exceptions);
    }

    [Theory]
    [InlineData("table/Mirror")]
    [InlineData("table/TableTop")]
    [InlineData("girl")]
    public void The_big_pictures_of_the_make_up_view_are_made_at_the_size_the_camera_shows_them_and_keep_their_size(string path)
    {
        var child = new MakeUpChild();
        var node = child.Host.Scene.Find(World + "/" + path)!;
        var picture = MakeUpChild.Look(node).Sprite!;
        // The same art and recolouring as the library makes it by default, used as the measure of
        // the size in the world.
        var drawing = NailSpa.Game.Common.ArtLibrary.Sprite(picture.Art, picture.Recolour);

        // The camera shows its height over the 1080-pixel reference view: that many view pixels per unit.
        var shown = NailSpa.Platform.Canvas.ReferenceHeight / (2 * child.Host.Engine.MainCamera!.OrthographicSize);
        // Only the pixel density may differ from the library's drawing. With an orthographic size
        // of 5 the camera shows 10 units over 1080 pixels, so the picture must have 108 pixels per
        // unit.
        Assert.Equal(shown, picture.PixelsPerUnit, 3);
        Assert.Equal(drawing.WorldSize.x, picture.WorldSize.x, 2);
        Assert.Equal(drawing.WorldSize.y, picture.WorldSize.y, 2);
    }
}
