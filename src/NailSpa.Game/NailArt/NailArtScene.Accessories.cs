using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt.Art;
using NailSpa.Game.NailArt.Art.Accessories;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.NailArt.NailArtLayout;

namespace NailSpa.Game.NailArt;

// The hand's accessories: the bracelet and the tattoo (each its own drop target until an item is dropped on it), the
// tattoo's glitter and its pieces, the hand sticker and the five ring slots; and the accessory panels: the kinds down
// the right edge, the bracelet, hand-sticker and ring grids, the tattoo panel and the done button of the stage.
internal sealed partial class NailArtScene
{
    private const string Accessory = AccessoryArt.Name + "/";

    private Node accessoryButtons = null!;

    /// <summary>Made accessories are sized by their kind, so building the scene draws none of them.</summary>
    private static Sprite Made(string member) => AccessoryArt.Sprite(member);

    private static Sprite[] Accessories(string member, int count) => Items(count, i => Made($"{member}{i}"));

    private void FillAccessoryTables()
    {
        d.BraceletSprite = Accessories("bracelet_", BraceletCount);
        d.TattoSprite = Accessories("tattoo_", TattooCount);
        d.TattoSpriteGlitter = Accessories("tattoo_glitter_", TattooCount);
        (d.stickerSprites, d.stickerSprites2, d.stickerSprites3, d.stickerSprites4, d.stickerSprites5) =
            (Stickers(0), Stickers(1), Stickers(2), Stickers(3), Stickers(4));
        // The princess rings are the large finger's rings; every other theme's hand rings lie on the same canvas.
        (d.RingSprites2, d.RingSprites3, d.RingSprites4, d.RingSprites5) = (HandRings(1), HandRings(2), HandRings(3), HandRings(4));
    }

    private static Sprite[] Stickers(int t) => Accessories($"sticker_{t}_", HandStickerCount);

    private static Sprite[] HandRings(int t) => Items(HandRingCount, i => NailFamilies.Rings.Sprite($"{t}_{i}"));

    // ------------------------------------------------------------------ on the hand

    private void BuildAccessories()
    {
        var on = Empty("Accessories", d.DecoratedHand, L.Hand.x, L.Hand.y);

        var bracelet = d.braclet = Sprite(BraceletItems, Made("bracelet_target"), Place(on, "BraceletPlace", L.Bracelet, L.BraceletScale), 0, 0,
            L.BraceletOrder, active: false);
        Trigger(bracelet, size: L.BraceletTouch);

        var tattoo = d.tatto = Sprite(TattooItems, Made("tattoo_target"), Place(on, "TattooPlace", L.Tattoo, L.TattooScale), 0, 0,
            L.TattooOrder, active: false);
        Trigger(tattoo, size: L.TattooTouch);
        // The glitter shows only where the spray has switched the pieces' masks on.
        Sprite(Glitter, (Sprite?)null, tattoo, 0, 0, L.GlitterOrder).GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;
        var pieces = d.TattoMaskParent = Empty("GlitterPieces", tattoo);
        var puff = Picture($"{Accessory}tattoo_piece");
        foreach (var at in AccessoryArt.TattooPieces)
        {
            var piece = Empty($"Piece{pieces.ChildCount}", pieces, at.x, at.y, tag: MaskTag);
            piece.AddComponent(new SpriteMask { Sprite = puff, Enabled = false });
            piece.AddComponent(new BoxTrigger { Size = L.GlitterPieceTouch, Enabled = false });
        }

        d.handStick = Sprite("StickerOnHand", (Sprite?)null, on, L.HandSticker.x, L.HandSticker.y, L.HandStickerOrder, active: false);

        d.ringsObj = Enumerable.Range(0, RingSlots).Select(f =>
        {
            var (at, tilt, scale) = L.RingSlot(f);
            var place = Place(on, $"RingPlace{f}", at, scale);
            place.LocalRotation = new Vec3(0, 0, tilt);
            return Sprite($"Ring{f}", (Sprite?)null, place, 0, 0, L.RingOrder, active: false);
        }).ToArray();
    }

    /// <summary>Where an accessory sits on the hand and how big it is there; the accessory itself keeps size 1, so its swell is the same everywhere.</summary>
    private static Node Place(Node parent, string name, Vec2 at, float scale)
    {
        var place = Empty(name, parent, at.x, at.y);
        place.LocalScale = new Vec3(scale, scale, 1);
        return place;
    }

    // ------------------------------------------------------------------ the accessory panels

    private void BuildAccessoryPanels()
    {
        var panels = d.BraceletGrids = Empty("BraceletGrids", accessoryCanvas, active: false);
        var hand = d.DecoratedHand!;
        panels.AddComponent(new LiftWhileShown { lifted = hand, restAt = hand.LocalPosition, lift = L.DressingLift, seconds = L.LiftSeconds });

        var kinds = accessoryButtons = Empty(AccessoryButtons, panels, L.Kinds.x, L.Kinds.y);
        Kind(kinds, BraceletGrid.ToString(), "icon_bracelet", 0, d.SelectDecoGrid2, d.ShowBraceletGrid);
        var tattoos = Kind(kinds, TattooButton, "icon_tattoo", 1, d.ShowTattoGrid);
        tattoos.GetComponent<Button>()!.OnClick.Add(() => d.IncreaseSize(tattoos, kinds));
        Kind(kinds, HandStickerGrid.ToString(), "icon_sticker", 2, d.SelectDecoGrid2, d.ShowBraceletGrid);
        Kind(kinds, HandRingGrid.ToString(), "icon_ring", 3, d.SelectDecoGrid2, d.ShowBraceletGrid);

        // The bracelets, hand stickers and rings; the bracelets are up when the stage opens.
        var grids = Empty("Grids", d.BracletGrid = Empty("BracletGrid", panels), 0, L.AccessoryGridsY);
        var bracelets = Tray(grids, "BraceletTray");
        Scroller(bracelets, DragRow(Empty(BraceletItems, bracelets), BraceletCount, "btn_bracelet_"), BraceletCount * L.ItemSpacing);
        bracelets.LocalPosition = NailArtLayout.AccessoryGridShown;
        var stickers = ThemedGrid(grids, "HandStickerTray", HandStickerItems,
            (row, t) => ButtonRow(row, HandStickerCount, i => Made($"btn_sticker_{t}_{i}"), d.ChangeSticker));
        var rings = ThemedGrid(grids, "HandRingTray", HandRingItems,
            (row, t) => ButtonRow(row, HandRingCount, i => Made($"btn_ring_{t}_{i}"), d.ChangeRing2));
        d.DecoGrids2 = [bracelets, stickers, rings];
        themeSkin.HandstickerGrids = stickers.Children.ToArray();
        themeSkin.ringGrids = rings.Children.ToArray();

        // The tattoos, on a panel of their own that slides in over the others.
        var tattooPanel = d.TattoGrid = Empty("TattoGrid", panels, NailArtLayout.PanelHidden.x, NailArtLayout.PanelHidden.y);
        var tray = Tray(tattooPanel, "TattooTray");
        tray.LocalPosition = new Vec3(0, L.TrayY, 0);
        Scroller(tray, DragRow(Empty(TattooItems, tray), TattooCount, "btn_tattoo_"), TattooCount * L.ItemSpacing);

        d.done6 = DoneButton("DressedDone", frame.LevelUP, panels);
    }

    /// <summary>An accessory kind's round button in the column down the right edge, bound to what it opens.</summary>
    private static Node Kind(Node column, string name, string icon, int row, params Action[] acts)
    {
        var b = Image(name, Made(icon), column, 0, L.AccessoryRows[row], hits: true, scale: L.AccessoryKindScale);
        var button = b.AddComponent(new Button());
        button.OnClick.Add(() => SoundsManagerr.instance?.TouchSound?.Play());
        foreach (var act in acts) button.OnClick.Add(act);
        return b;
    }

    /// <summary>A row of items picked up and dragged onto the hand: each shows its picture under the finger as it is carried.</summary>
    private Node DragRow(Node row, int count, string picture)
    {
        for (int i = 0; i < count; i++)
        {
            var item = Image(i.ToString(), Made($"{picture}{i}"), row, Slot(i, count, L.ItemSpacing), 0, hits: true);
            item.AddComponent(new Button());
            Drag2Tirn.GridItem(item, d.dummySprite!);
        }
        return row;
    }
}
