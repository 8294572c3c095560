namespace NailSpa.Game.Common;

/// <summary>
/// Names that more than one level compares: tags that several levels' pieces and tools carry, and the nodes the
/// shared spray and grid-item tool matches in both the nail-art and the make-up level. Each is written here once;
/// a level's names class aliases the ones it uses, so a renamed node moves every level with it.
/// </summary>
public static class SharedNames
{
    // Tags.
    /// <summary>A mask piece a tool or spray clears or colours: the spa's mask, wax and polish pieces, the nail layers, the cheeks and lids.</summary>
    public const string MaskTag = "mask";
    /// <summary>A stand-in that shows only while the finger is down: a grid item's drag preview, the spa's rubbing colliders.</summary>
    public const string PreviewTag = "dummy";
    /// <summary>An item of a grid or dress-up panel, dragged by its preview.</summary>
    public const string GridItemTag = "GridItem";
    /// <summary>A tool its stage has taken over.</summary>
    public const string DoneTag = "done";
    /// <summary>A spa oil spot, and a nail-art finger button: the spa's tool routing sends a press on one to the nail-art director.</summary>
    public const string OilDropTag = "OilDrops";

    // Nodes.
    /// <summary>The root of a level's world sprites.</summary>
    public const string World = "World";
    /// <summary>The first spray of a level (the nail spray, the blush spray).</summary>
    public const string SprayTool = "MaskingTool";
    /// <summary>The drag preview of a level's grids.</summary>
    public const string Preview = "dummySprite";
    /// <summary>The make-up sprays' nozzles, matched by the shared spray tool's routing.</summary>
    public const string BlushNozzle = "MaskingToolCollider2N";
    public const string ShadowNozzle = "MaskingToolCollider2NN";

    // The grown-ups' screens (the consent page, the grown-ups' corner).
    /// <summary>The way back to the menu.</summary>
    public const string Back = "Back";
    /// <summary>The tick on the answer given before.</summary>
    public const string Chosen = "Chosen";
}
