using NailSpa.Game.Common;

namespace NailSpa.Game.NailArt;

/// <summary>
/// Names the nail-art scene, its director, its tools and the tests share: node names and tags the behaviours
/// compare, the names of the grids' item parents, and the counts the content is built to. A renamed node then
/// fails to compile instead of going quietly dead.
/// </summary>
public static class NailArtNames
{
    // Tags.
    /// <summary>A mask piece: a sprite mask with a box trigger that a spray switches.</summary>
    public const string MaskTag = SharedNames.MaskTag;
    /// <summary>A finger button on the hand: pressing it chooses that finger.</summary>
    public const string FingerTag = SharedNames.OilDropTag;
    /// <summary>A grid item with a drag preview.</summary>
    public const string GridItemTag = SharedNames.GridItemTag;
    /// <summary>The drag preview, hidden on release.</summary>
    public const string PreviewTag = SharedNames.PreviewTag;
    /// <summary>A tool its stage has taken over.</summary>
    public const string DoneTag = SharedNames.DoneTag;
    /// <summary>A bracelet or tattoo drop target that already holds an item.</summary>
    public const string HoldsItemTag = "9";

    // Spray nozzles, by the name of the node that reports the contacts.
    public const string NailNozzle = "MaskingToolCollider";
    public const string TattooNozzle = "MaskingToolCollider2";

    // The parents of a kind's item buttons (and the names a drag preview takes from them).
    public const string ColourItems = "NailColor";
    public const string PatternItems = "NailPattern";
    public const string RainbowItems = "NailRainbow";
    public const string GlitterItems = "NailGlitter";
    public const string StoneItems = "NailStone";
    public const string StickerItems = "NailSticker";
    public const string RingItems = "fingerring";
    /// <summary>The bracelet grid's items, and the bracelet on the hand they are dropped on.</summary>
    public const string BraceletItems = "bracelet";
    /// <summary>The tattoo grid's items, and the tattoo on the hand they are dropped on.</summary>
    public const string TattooItems = "tatto";
    public const string HandStickerItems = "HandSticker";
    public const string HandRingItems = "HandRing";

    // Nodes of the scene the tests and the hints find by name.
    public const string Director = "Level2Manager";
    public const string World = SharedNames.World;
    public const string SprayTool = SharedNames.SprayTool;
    public const string Preview = SharedNames.Preview;
    public const string MaskGroup = "Mask";
    public const string BaseCopy = "Base";
    public const string KindButtons = "Kinds";
    /// <summary>The accessory kinds down the right edge: bracelets, tattoos, hand stickers, rings.</summary>
    public const string AccessoryButtons = "AccessoryKinds";
    /// <summary>The accessory kind that slides the tattoo panel in (the others open accessory grids by number).</summary>
    public const string TattooButton = "Tattoos";
    /// <summary>The level-up's button on to the make-up.</summary>
    public const string MakeUpWay = "MakeUp";
    /// <summary>The level-up's button back to the hand spa.</summary>
    public const string SpaWay = "Spa";
    public const string TattooSpray = "TattoTool";
    public const string Glitter = "Glitter";
    public const string GirlPortrait = "Girl";

    // What the level is made of.
    /// <summary>Nail shapes, 0 to 11.</summary>
    public const int ShapeCount = 12;
    /// <summary>Fingers of the hand, 0 (thumb) to 4 (little finger).</summary>
    public const int FingerCount = 5;
    /// <summary>Decoration layers of a nail: colour, pattern, rainbow, glitter, accent.</summary>
    public const int LayerCount = 5;
    public const int ColourLayer = 0, PatternLayer = 1, RainbowLayer = 2, GlitterLayer = 3, AccentLayer = 4;

    public const int ColourCount = 12;
    public const int PatternCount = 8;
    public const int RainbowCount = 8;
    public const int GlitterCount = 8;
    public const int StoneCount = 8;
    public const int StickerCount = 8;
    public const int RingCount = 6;

    /// <summary>How many pieces of a layer may stay unsprayed: the layer is finished at all but this many.</summary>
    public const int PiecesLeftUnsprayed = 12;

    // The hand's accessories.
    /// <summary>The accessory grids, by number: bracelets, then hand stickers and rings (one sub-grid per theme).</summary>
    public const int BraceletGrid = 0, HandStickerGrid = 1, HandRingGrid = 2;
    public const int BraceletCount = 8;
    public const int TattooCount = 8;
    public const int HandStickerCount = 6;
    public const int HandRingCount = 6;
    /// <summary>Ring slots on the hand, thumb to little finger; the sixth ring takes the first slot again.</summary>
    public const int RingSlots = 5;
    /// <summary>How many of the tattoo's pieces may stay unsprayed: its glitter is finished at all but this many.</summary>
    public const int TattooPiecesLeftUnsprayed = 2;
}
