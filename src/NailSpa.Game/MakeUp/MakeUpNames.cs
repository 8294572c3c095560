using NailSpa.Game.Common;

namespace NailSpa.Game.MakeUp;

/// <summary>
/// Names the make-up scene shares with its director, its sprays and item panels, and the tests: the spray nozzles
/// the contact routing matches, the tags, the groups of the dress-up items (which are also the names of the places on
/// the girl they go to), the category numbers of both bars and the nodes the tests and hints reach.
/// A renamed node then fails to compile instead of going quietly dead.
/// </summary>
public static class MakeUpNames
{
    // Spray nozzles, by the name of the node whose trigger reports the pieces it touches.
    public const string BlushNozzle = SharedNames.BlushNozzle;
    public const string ShadowNozzle = SharedNames.ShadowNozzle;

    // Tags.
    /// <summary>A mask piece over a cheek or an eyelid.</summary>
    public const string MaskTag = SharedNames.MaskTag;
    /// <summary>An item of a dress-up panel, dragged by its preview.</summary>
    public const string GridItemTag = SharedNames.GridItemTag;
    /// <summary>The drag preview, hidden when the finger lifts.</summary>
    public const string PreviewTag = SharedNames.PreviewTag;

    // The dress-up groups: the parent of a panel's items, and the place on the girl that takes them.
    public const string DressGroup = "DressUp";
    public const string ShoesGroup = "shoes";
    public const string NecklaceGroup = "nechlace";

    // Make-up categories, by the name of their bar button and their panel's place in the panel list.
    public const int LensCategory = 0;
    public const int BlushCategory = 1;
    public const int ShadowCategory = 2;

    // Dress-up categories, likewise.
    public const int DressCategory = 0;
    public const int ShoesCategory = 1;
    public const int NecklaceCategory = 2;

    /// <summary>The dress-up groups in category order.</summary>
    public static readonly string[] Groups = [DressGroup, ShoesGroup, NecklaceGroup];

    /// <summary>How many mask pieces of a pass may stay unsprayed: the pass is finished at all but this many.</summary>
    public const int PiecesLeftUnsprayed = 3;

    // Nodes of the scene the tests and hints find by name.
    public const string Director = "MakeUpManager";
    public const string World = SharedNames.World;
    public const string BlushSpray = SharedNames.SprayTool;
    public const string ShadowSpray = "MaskingTool2";
    public const string Preview = SharedNames.Preview;
    public const string BlushPieces = "BlushOnMaskParent";
    public const string ShadowPieces = "ShadeMaskParent";
    /// <summary>The drawings of the dress-up girl, under the node the level frames.</summary>
    public const string Figure = "Figure";
    public const string Home = "Home";
    public const string Replay = "Replay";
    /// <summary>The ending's buttons on to the next theme and to the nail art.</summary>
    public const string NextThemeWay = "Next";
    public const string NailArtWay = "NailArt";
}
