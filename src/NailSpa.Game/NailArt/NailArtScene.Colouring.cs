using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt.Art;
using NailSpa.Game.NailArt.Art.Accessories;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.NailArt.NailArtLayout;

namespace NailSpa.Game.NailArt;

// The finger's decoration: the kinds down the right edge, the decoration grids with their item buttons along the
// bottom, and the large finger with its five layers and their mask pieces.
internal sealed partial class NailArtScene
{
    private readonly List<Node> bottles = new();
    private Node kindButtons = null!;

    private void BuildDecorationPanels()
    {
        themeSkin.BottleSprites = Themed("nailart/bottle");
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
        themeSkin.textureGrids = d.DecoGrids[PatternLayer].Children.ToArray();
        themeSkin.NailstickerGrids = d.DecoGrids[AccentLayer].Children.ToArray();
        themeSkin.bottlebg = bottles.ToArray();
    }

    // ------------------------------------------------------------------ grids

    /// <summary>A tray grid below the screen whose items are polish bottles (the frame dresses the bottles in the theme).</summary>
    private Node BottleGrid(Node parent, string name, string items, int count, Func<int, Sprite> drop, Action choose)
    {
        var grid = Tray(parent, name);
        var row = Empty(items, grid);
        for (int i = 0; i < count; i++)
        {
            var bottle = SpriteButton(i.ToString(), themeSkin.BottleSprites[theme], row, Slot(i, count, L.ItemSpacing), 0, choose);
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

    private void BuildLargeFinger()
    {
        // Placed on the chosen nail when a finger is picked; the nail of the large finger sits on its origin.
        var area = d.SecondWorking = Empty("SecondWorking", world, active: false);
        var big = Sprite("Finger", d.fingerSprite[Math.Clamp(tone, 0, d.fingerSprite.Length - 1)], area, 0, -L.FingerBelowNail, L.FingerOrder);
        d.finger = big.GetComponent<SpriteRenderer>();

        for (int i = 0; i < LayerCount; i++)
        {
            var layer = Sprite(i.ToString(), i == ColourLayer ? d.DefaultNailSprite[0] : null, big, 0, L.FingerBelowNail, L.LayerOrder + i);
            var image = layer.GetComponent<SpriteRenderer>()!;
            image.MaskInteraction = MaskInteraction.VisibleOutsideMask;
            image.Enabled = i == ColourLayer;
            var copy = Sprite(BaseCopy, i == ColourLayer ? d.DefaultNailSprite[0] : null, layer, 0, 0, L.BaseCopyOrder + i).GetComponent<SpriteRenderer>()!;
            copy.Enabled = i == ColourLayer;
            var pieces = Empty(MaskGroup, layer, active: false);
            AddPieces(pieces, i, L.NailPieceColumns, L.NailPieceRows, L.PieceSize);
            if (i == AccentLayer) AddPieces(pieces, i + 10, L.BandPieceColumns, L.BandPieceRows, L.BandPieceSize);
        }
    }

    /// <summary>Round mask pieces on a grid, each a little off its place, that together cover what the layer shows.</summary>
    private static void AddPieces(Node group, int seed, float[] columns, float[] rows, float size)
    {
        var mask = Picture("frame/mask_circle");
        float scale = size / mask.WorldSize.x;
        var rng = new Random(17 + seed);
        float Jitter() => ((float)rng.NextDouble() * 2 - 1) * L.PieceJitter;
        foreach (var y in rows)
            foreach (var x in columns)
            {
                var piece = Empty($"Piece{group.ChildCount}", group, x + Jitter(), y + Jitter(), tag: MaskTag);
                piece.LocalScale = new Vec3(scale, scale, 1);
                piece.AddComponent(new SpriteMask { Sprite = mask });
                piece.AddComponent(new BoxTrigger { Size = new Vec2(L.PieceTouch.x / scale, L.PieceTouch.y / scale) });
            }
    }
}
