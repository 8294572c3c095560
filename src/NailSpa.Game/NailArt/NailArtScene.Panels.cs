using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt.Art;
using NailSpa.Game.NailArt.Art.Accessories;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.NailArt.NailArtLayout;

namespace NailSpa.Game.NailArt;

// The trays along the bottom: the skin tones, the nail shapes, and the decoration grids with their item buttons;
// the decoration kinds down the right edge.
internal sealed partial class NailArtScene
{
    private readonly List<Node> bottles = new();
    private Node kindButtons = null!;

    /// <summary>The tray's colours (fill, border, stitching, bottom band, hearts) in each theme; the princess tray is the drawing's own.</summary>
    private static readonly string[][] TrayColours =
    [
        ["#FFF6FB", "#FFB3D9", "#FF8FC7", "#FFE3F1", "#FFC2E0"],
        ["#F2FBFF", "#8FD3F5", "#49A6E5", "#DDF3FF", "#BDE8FA"],
        ["#F4FFFA", "#7EE8C7", "#3FC4A0", "#FFF3B0", "#FFC2E0"],
        ["#F7FFF0", "#9CD67A", "#5FA83F", "#E6F6D6", "#FFE27A"],
        ["#F3F0FF", "#A99BEA", "#6A5CC8", "#E3DDFF", "#FFE99A"],
    ];

    /// <summary>The tray in the colours of this scene's theme.</summary>
    private Sprite TrayPicture()
    {
        var map = new Dictionary<string, string>();
        for (int i = 0; i < TrayColours[0].Length; i++) map[TrayColours[0][i]] = TrayColours[theme][i];
        return Picture("nailart/tray", map);
    }

    private void BuildFirstPanels()
    {
        var first = d.Grid1Parent = Empty("Grid1Parent", front);

        var toneFrame = Empty("ToneFrame", first, 0, L.TrayY);
        var tones = d.ToneGrid = Image("ToneGrid", TrayPicture(), toneFrame, 0, 0, L.TraySize, hits: true);
        for (int i = 0; i < SkinTones.Count; i++)
            SpriteButton(i.ToString(), Picture("nailart/tone_button", SkinTones.Recolour(i)), tones, Slot(i, SkinTones.Count, L.ToneSpacing), 0, d.ChangeTone);

        var nailFrame = Empty("NailFrame", first, 0, L.TrayY);
        var shapes = d.NaiGrid = Image("NaiGrid", TrayPicture(), nailFrame, 0, 0, L.TraySize, hits: true, active: false);
        var row = Empty("Shapes", shapes);
        for (int k = 0; k < ShapeCount; k++)
            SpriteButton(k.ToString(), NailFamilies.Shapes.Sprite($"icon_{k}"), row, Slot(k, ShapeCount, L.ShapeSpacing), 0, d.ChangeNail);
        Scroller(shapes, row, ShapeCount * L.ShapeSpacing);
    }

    private void BuildDecorationPanels()
    {
        frame.BottleSprites = Themed("nailart/bottle");
        var second = d.Grid2Parent = Empty("Grid2Parent", front, active: false);
        var kinds = kindButtons = Empty(KindButtons, second, L.Kinds.x, L.Kinds.y);
        for (int i = 0; i < LayerCount; i++)
            Button(i.ToString(), $"nailart/kind_{i}", kinds, 0, L.KindRows[i], d.SelectDecoGrid, scale: L.KindScale);

        var grids = Empty("Grids", second, 0, L.GridsY);
        d.DecoGrids =
        [
            BottleGrid(grids, "ColourGrid", ColourItems, ColourCount, i => NailFamilies.Colours.Sprite($"drop_{i}"), d.ChangeColor),
            ThemedGrid(grids, "PatternGrid", PatternItems, PatternRow),
            BottleGrid(grids, "RainbowGrid", RainbowItems, RainbowCount, i => NailFamilies.Rainbows.Sprite($"drop_{i}"), d.ChangeRainbow),
            BottleGrid(grids, "GlitterGrid", GlitterItems, GlitterCount, i => NailFamilies.Glitters.Sprite($"drop_{i}"), d.ChangeGlitter),
            ThemedGrid(grids, "AccentGrid", "Accent", AccentRow),
        ];
        frame.textureGrids = d.DecoGrids[PatternLayer].Children.ToArray();
        frame.NailstickerGrids = d.DecoGrids[AccentLayer].Children.ToArray();
        frame.bottlebg = bottles.ToArray();
    }

    // ------------------------------------------------------------------ grids

    /// <summary>A tray grid below the screen whose items are polish bottles (the frame dresses the bottles in the theme).</summary>
    private Node BottleGrid(Node parent, string name, string items, int count, Func<int, Sprite> drop, Action choose)
    {
        var grid = Tray(parent, name);
        var row = Empty(items, grid);
        for (int i = 0; i < count; i++)
        {
            var bottle = SpriteButton(i.ToString(), frame.BottleSprites[theme], row, Slot(i, count, L.ItemSpacing), 0, choose);
            Image("Polish", drop(i), bottle, L.DropInBottle.x, L.DropInBottle.y);
            bottles.Add(bottle);
        }
        Scroller(grid, row, count * L.ItemSpacing);
        return grid;
    }

    /// <summary>A tray grid with one sub-grid per theme (children 0 to 4), each with its own row and scrollbar; the frame keeps the theme's one.</summary>
    private Node ThemedGrid(Node parent, string name, string rowName, Func<Node, int, float> fill)
    {
        var grid = Tray(parent, name);
        for (int t = 0; t < FrameNames.ThemeCount; t++)
        {
            var sub = Empty($"Theme{t}", grid);
            var row = Empty(rowName, sub);
            float width = fill(row, t);
            var bar = Scrollbar(sub);
            if (t == theme) Scroller(grid, row, width, bar);
        }
        return grid;
    }

    private float PatternRow(Node row, int t) => ButtonRow(row, PatternCount, i => NailFamilies.Patterns.Sprite($"icon_{t}_{i}"), d.ChangePatter);

    /// <summary>A row of picture buttons named by their item numbers, centred on the row's origin; returns its width.</summary>
    private static float ButtonRow(Node row, int count, Func<int, Sprite> picture, Action choose)
    {
        for (int i = 0; i < count; i++) SpriteButton(i.ToString(), picture(i), row, Slot(i, count, L.ItemSpacing), 0, choose);
        return count * L.ItemSpacing;
    }

    /// <summary>The accent row of a theme: stones, then the theme's nail stickers, then rings, in three groups.</summary>
    private float AccentRow(Node row, int t)
    {
        int total = StoneCount + StickerCount + RingCount;
        float width = total * L.ItemSpacing + 2 * L.GroupGap;
        float x = -width / 2 + L.ItemSpacing / 2;
        var stones = Empty(StoneItems, row);
        for (int i = 0; i < StoneCount; i++, x += L.ItemSpacing)
        {
            var disc = SpriteButton(i.ToString(), Picture("nailart/item_disc"), stones, x, 0, d.Changestone);
            Image("Stone", d.StonesSprites[i], disc, 0, L.PictureInDiscY, scale: L.StoneInDisc);
        }
        x += L.GroupGap;
        var stickers = Empty(StickerItems, row);
        for (int i = 0; i < StickerCount; i++, x += L.ItemSpacing)
        {
            // The button is the sticker on its badge; its child is the sticker alone, which is what goes on the nail.
            var button = SpriteButton(i.ToString(), NailFamilies.Stickers.Sprite($"icon_{t}_{i}"), stickers, x, L.PictureInDiscY, d.ChangeNailStickerr, L.StickerScale);
            Image("Sticker", NailFamilies.Stickers.Sprite($"{t}_{i}"), button, 0, 0).GetComponent<UiImage>()!.Enabled = false;
        }
        x += L.GroupGap;
        var rings = Empty(RingItems, row);
        for (int i = 0; i < RingCount; i++, x += L.ItemSpacing)
            SpriteButton(i.ToString(), NailFamilies.Rings.Sprite($"icon_{i}"), rings, x, 0, d.ChangeRing);
        return width;
    }

    // ------------------------------------------------------------------ trays, rows and scrolling

    /// <summary>A tray waiting below the screen; it is the window its row scrolls in.</summary>
    private Node Tray(Node parent, string name)
    {
        var tray = Image(name, TrayPicture(), parent, NailArtLayout.GridHidden.x, NailArtLayout.GridHidden.y, L.TraySize, hits: true);
        tray.AddComponent(new ScrollView { Vertical = false });
        return tray;
    }

    /// <summary>Where item i of a row of <paramref name="count"/> sits, the row centred on its own origin.</summary>
    private static float Slot(int i, int count, float spacing) => (i - (count - 1) / 2f) * spacing;

    private static Scrollbar Scrollbar(Node parent) => Empty("Scrollbar", parent).AddComponent(new Scrollbar());

    /// <summary>
    /// Makes <paramref name="row"/> the content that <paramref name="window"/>'s scroll view moves (sideways only), linked
    /// to its scrollbar (child 1 of the window unless given), and shows the row from its start.
    /// </summary>
    private static void Scroller(Node window, Node row, float width, Scrollbar? bar = null)
    {
        var view = window.GetComponent<ScrollView>() ?? window.AddComponent(new ScrollView { Vertical = false });
        view.Content = row;
        view.ContentSize = new Vec2(width, L.TraySize.y);
        bar ??= Scrollbar(window);
        view.HorizontalScrollbar = bar;
        float range = MathF.Max(0, width - L.TraySize.x);
        row.LocalPosition = new Vec3(range / 2, 0, 0);
    }
}
