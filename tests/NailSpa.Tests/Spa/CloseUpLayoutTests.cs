/*
 * Checks the geometry of the hand close-up by playing the real scene, turning what is drawn or
 * touched into world rectangles and comparing them. World nodes go through WorldBox and interface
 * pictures through UiBox, and both end in Box.Around, so the two kinds can be compared in the same
 * units. The first test compares targets with the view and the panels, the second matches
 * tools-bar buttons with the circles in the tray's drawing, and the third compares the sprites of
 * the themes.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

/// <summary>The hand close-up as the child sees it: every target on screen and clear of the tools bar and the panels.</summary>
[Collection(GameScenesCollection.Name)]
public class CloseUpLayoutTests
{
    /// <summary>
    /// Half the visible area in world units, centred on the origin: the view runs from -10.67 to
    /// 10.67 across and from -6 to 6 up, a 16:9 shape.
    /// </summary>
    private const float HalfWidth = 10.67f, HalfHeight = 6f;

    /// <summary>Where a tools-bar panel rests once it has slid in (both land in the same place).</summary>
    private static readonly Vec3 PanelIn = new(0, 70, 0);

    /// <summary>A world rectangle, as its left, right, bottom and top.</summary>
    private readonly record struct Box(float L, float R, float B, float T)
    {
        /// <summary>
        /// Edges may touch: a box that ends exactly at the border of the other still counts as
        /// inside.
        /// </summary>
        public bool Inside(Box o) => L >= o.L && R <= o.R && B >= o.B && T <= o.T;

        /// <summary>
        /// The comparisons are strict, so boxes that only share an edge do not overlap: x 0..1
        /// beside x 1..2 is clear, x 0..1.1 beside it is not.
        /// </summary>
        public bool Overlaps(Box o) => L < o.R && o.L < R && B < o.T && o.B < T;

        /// <summary>
        /// Gives the smallest upright rectangle around the points, so a rotated node is measured by
        /// its full extent. At least one point is needed, since Min and Max throw on an empty list.
        /// </summary>
        public static Box Around(IEnumerable<Vec2> points)
        {
            var p = points.ToList();
            return new Box(p.Min(q => q.x), p.Max(q => q.x), p.Min(q => q.y), p.Max(q => q.y));
        }

        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"x {L:0.00}..{R:0.00}, y {B:0.00}..{T:0.00}");
    }

    /// <summary>
    /// The offset and half the size are applied in the node's own space before the matrix. A size
    /// of 2 by 1 with no offset gives (-1, -0.5), (1, -0.5), (1, 0.5) and (-1, 0.5), which the
    /// matrix then places in the world.
    /// </summary>
    private static IEnumerable<Vec2> Corners(Affine2 m, Vec2 size, Vec2 offset) =>
        new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }.Select(c => m.Apply(new Vec2(offset.x + c.Item1 * size.x / 2, offset.y + c.Item2 * size.y / 2)));

    /// <summary>What a world node covers on screen: its drawing, or else the box that takes its touches.</summary>
    private static Box WorldBox(Node n) => n.GetComponent<SpriteRenderer>() is { Sprite: { } s }
        ? Box.Around(Corners(n.WorldMatrix, s.WorldSize, Vec2.Zero))
        : Box.Around(Corners(n.WorldMatrix, n.GetComponent<BoxTrigger>()!.Size, n.GetComponent<BoxTrigger>()!.Offset));

    /// <summary>What a picture of the interface covers, in world units.</summary>
    private static Box UiBox(SpaChild child, Node n)
    {
        var e = child.Host.Engine;
        var size = n.GetComponent<UiImage>()!.Size;
        // The node's matrix yields canvas positions, so each corner passes from canvas to view and
        // from view to world before it can be compared with a WorldBox.
        return Box.Around(Corners(n.WorldMatrix, size, Vec2.Zero).Select(c => { var w = e.ViewToWorld(e.CanvasToView(c)); return new Vec2(w.x, w.y); }));
    }

    [Fact]
    public void Every_target_of_the_close_up_is_fully_on_screen_and_clear_of_the_tools_bar_the_progress_bar_and_the_portrait()
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        child.Host.Run(1.2f);
        var spa = child.Spa;
        var view = new Box(-HalfWidth, HalfWidth, -HalfHeight, HalfHeight);
        var panels = new Dictionary<string, Box>
        {
            ["the tools bar"] = UiBox(child, child.ToolsBar.Groups[0].GetChild(0)),
            ["the progress bar"] = UiBox(child, spa.StatusSlider.Node),
            ["the portrait"] = WorldBox(child.Host.Named(SpaNames.Portrait)),
        };
        // The bar's box is only meaningful once the panel has finished sliding in, so its resting
        // place is checked before any target is compared with it.
        Assert.Equal(PanelIn, child.ToolsBar.Groups[0].LocalPosition);

        // Each nail circle is measured twice, as itself and through its third child, the file
        // target, because the two can cover different areas.
        var targets = spa.CutterCircles.Select(c => ("nail circle " + c.Parent!.Name, c))
            .Concat(spa.CutterCircles.Select(c => ("file target " + c.Parent!.Name, c.GetChild(2))))
            .Concat(new[] { spa.SoapBubbleParent, spa.waterDropParent, spa.OilDropParent, spa.maskParent, spa.SpotsParent, spa.waxmaskParent, spa.stParent }
                .SelectMany(p => p.Children.Select(s => (s.Name, s))))
            .Append(("massage area", spa.DummyCollider));
        foreach (var (what, node) in targets)
        {
            var box = WorldBox(node);
            Assert.True(box.Inside(view), $"{what} ({box}) goes off the screen");
            foreach (var (panel, covers) in panels)
                Assert.False(box.Overlaps(covers), $"{what} ({box}) lies under {panel} ({covers})");
        }
    }

    [Fact]
    public void Every_tools_bar_button_sits_in_a_slot_of_its_tray_and_every_slot_holds_a_button()
    {
        var child = new SpaChild();
        foreach (var panel in child.ToolsBar.Groups)
        {
            var tray = panel.GetChild(0);
            // A circle's centre becomes a position around the tray's middle, with y turned
            // upwards: cx 625, cy 100 gives (0, 0), and cx 725, cy 50 gives (100, 50).
            var art = tray.GetComponent<UiImage>()!.Sprite!.Art;
            // The slots are the drawing's big circles, in pixels from its top-left corner; the tray is drawn at one canvas unit a pixel.
            var slots = Regex.Matches(ArtLibrary.Svg(art), "<circle cx=\"([0-9.]+)\" cy=\"([0-9.]+)\" r=\"76\"")
                .Select(m => new Vec2(float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) - 625, 100 - float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)))
                .ToList();
            var buttons = panel.Children.Where(b => b.Has<Button>()).ToList();
            // Without this, a panel with no buttons and a drawing with no matching circles would
            // pass with nothing compared.
            Assert.NotEmpty(buttons);
            foreach (var b in buttons)
                Assert.Contains(slots, s => MathF.Abs(s.x - b.LocalPosition.x) < 1 && MathF.Abs(s.y - b.LocalPosition.y) < 1);
            // The loop only shows that each button has a slot; a slot left over makes the two
            // counts differ here.
            Assert.Equal(buttons.Count, slots.Count);
        }
    }

    [Fact]
    public void Each_theme_gives_the_table_the_tools_bar_and_the_bowl_its_own_colours_and_no_colour_swap_feeds_another()
    {
        var looks = new List<(string table, string tray, string bowl)>();
        for (int theme = 0; theme < FrameNames.ThemeCount; theme++)
        {
            var child = new SpaChild(theme);
            var spa = child.Spa;
            var sprites = new[] { spa.FirstTable!, spa.secondTable!, child.ToolsBar.Groups[0].GetChild(0).GetComponent<UiImage>()!.Sprite!, spa.Bowl.GetComponent<SpriteRenderer>()!.Sprite! };
            // OfType skips sprites that have no colour map. In a map holding a to b and also b to
            // c, a could end up as c depending on the order of replacement, so no value may also
            // be a key.
            foreach (var map in sprites.Select(s => s.Recolour).OfType<IReadOnlyDictionary<string, string>>())
                Assert.DoesNotContain(map.Values, v => map.ContainsKey(v));
            looks.Add((sprites[0].Key, sprites[2].Key, sprites[3].Key));
        }
        // Two themes sharing a sprite key would leave fewer distinct keys than themes.
        Assert.Equal(FrameNames.ThemeCount, looks.Select(l => l.table).Distinct().Count());
        Assert.Equal(FrameNames.ThemeCount, looks.Select(l => l.tray).Distinct().Count());
        Assert.Equal(FrameNames.ThemeCount, looks.Select(l => l.bowl).Distinct().Count());
    }
}
