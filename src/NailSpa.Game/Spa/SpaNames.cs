using NailSpa.Game.Common;

namespace NailSpa.Game.Spa;

/// <summary>
/// Names the hand-spa scene shares with its director, its draggable tools and the tests: the tools and targets
/// the contact routing matches by node name, the tags the stages set and match, the tools-bar buttons and the
/// level-done panel's buttons. A renamed node then fails to compile instead of going quietly dead.
/// </summary>
public static class SpaNames
{
    // Tools, by the name of the node whose trigger reports the contact (for some the dragged node's child).
    public const string WaterJug = "WaterJug";
    public const string DropTool = "DropTool";
    /// <summary>Each of the five petals on the plate.</summary>
    public const string Petal = "fowerPatel";
    /// <summary>The soap's contact node, inside the themed soap set.</summary>
    public const string Soap = "Soap";
    /// <summary>The shower head's contact node: runs water while held.</summary>
    public const string Shower = "shower";
    /// <summary>The towel's contact node: unfolds while held.</summary>
    public const string Towel = "towel";
    /// <summary>The mask brush's loaded bristles, carried by the brush.</summary>
    public const string MaskBrush = "maskToolCollider";
    public const string Cotton = "cotton";
    public const string SpotTool = "spotTool";
    /// <summary>The wax spatula's waxy end, carried by the spatula.</summary>
    public const string WaxTool = "waxToolCollider";
    /// <summary>The strip applicator: lights the next strip slot while held.</summary>
    public const string StripTool = "stripTool";
    /// <summary>The strip-rubbing collider that follows the finger.</summary>
    public const string StripRubber = "stripCollider";
    /// <summary>The polish remover: shows the polish shadow while held.</summary>
    public const string PolishRemover = "DamageNailTool";
    public const string Cutter = "CutterParent";
    public const string NailFile = "nailfilerParent";
    /// <summary>The oil bottle: tilts while held.</summary>
    public const string OilBottle = "OilBottle";
    public const string MassageHand = "MassageHand";
    /// <summary>The mask brush and the wax spatula the child picks up (their contacts are the parts above).</summary>
    public const string MaskBrushTool = "MaskBrush";
    public const string WaxSpatulaTool = "WaxSpatula";
    /// <summary>The front-hand variant's hand, dragged within a small box and never sent back.</summary>
    public const string FrontHandMove = "FrontHandMove";

    // Targets matched by name.
    public const string Bowl = "Bowl";
    /// <summary>The back of the hand that the massage hand rubs.</summary>
    public const string MassageArea = "DummyCollider";

    // Tags.
    /// <summary>A tool whose child 0 shows only while it is held.</summary>
    public const string ToolTag = "tool";
    /// <summary>A tool its stage has taken over.</summary>
    public const string DoneTag = SharedNames.DoneTag;
    public const string SoapBubbleTag = "soapbubble";
    public const string WaterDropTag = "waterDrops";
    /// <summary>A mask piece: mask, wax and polish pieces.</summary>
    public const string MaskTag = SharedNames.MaskTag;
    public const string SpotTag = "spot";
    /// <summary>A strip slot waiting for its strip, and every cutter circle.</summary>
    public const string StripTag = "strip";
    /// <summary>A strip slot with its strip laid, ready for rubbing.</summary>
    public const string LaidStripTag = "strip2";
    /// <summary>A rubbed strip, ready to be peeled by a press.</summary>
    public const string RubbedStripTag = "apl";
    /// <summary>An oil spot (in the nail-art level the same tag marks a finger button).</summary>
    public const string OilDropTag = SharedNames.OilDropTag;
    /// <summary>A rubbing collider that hides itself when the finger lifts.</summary>
    public const string DummyTag = SharedNames.PreviewTag;

    // Scene names the director compares with the open scene's (variants of the level's layout).
    /// <summary>The front-hand variant: the girl holds her hand forward over the bowl.</summary>
    public const string FrontHandVariantScene = "Level1";
    /// <summary>A layout whose damaged polish carries one more masked picture.</summary>
    public const string ExtraPolishScene = "Level3";

    // When a stage is done: how many of its pieces it takes, or how far its progress goes.
    /// <summary>The petals that go into the bowl.</summary>
    public const int PetalCount = 5;
    /// <summary>The steamer's progress at which the bowl is steamed, and how far each puff of steam takes it.</summary>
    public const float SteamedAt = 0.9f, SteamStep = 0.01f;
    /// <summary>Lather spots the soap may leave: the soaping is done at all but this many.</summary>
    public const int LatherLeft = 3;
    /// <summary>Water drops the shower may leave, and then the towel.</summary>
    public const int DropsLeftByShower = 2, DropsLeftByTowel = 1;
    /// <summary>Mask pieces the brush may leave unpainted and the cotton unwiped; wax pieces the spatula may leave.</summary>
    public const int MaskLeftUnpainted = 5, MaskLeftUnwiped = 1, WaxLeft = 1;
    /// <summary>The spots to dab, and the strips to lay, rub and peel.</summary>
    public const int SpotCount = 6, StripCount = 6;
    /// <summary>How solid a strip's pressed look must grow to count as rubbed, and how far each rubbing step takes it.</summary>
    public const float RubbedAt = 0.98f, RubStep = 0.01f;
    /// <summary>Polish pieces the remover may leave (none), and the nails to cut and to file.</summary>
    public const int PolishLeft = 0, NailCount = 5;
    /// <summary>Oil spots the bottle may leave.</summary>
    public const int OilSpotsLeft = 1;
    /// <summary>The massage's progress at which it is done, and how far each step of rubbing takes it.</summary>
    public const float MassagedAt = 0.98f, MassageStep = 0.005f;

    // The tools-bar buttons, each named by the index of its tool.
    public const int SoapButton = 0;
    public const int ShowerButton = 1;
    public const int TowelButton = 2;
    public const int CutterButton = 3;
    public const int FileButton = 4;
    /// <summary>Brings the oil and massage set rather than a tool.</summary>
    public const int OilButton = 5;
    /// <summary>The second panel's way into the mask route, beside the cutter's button (the way straight to the nails).</summary>
    public const string MaskButton = "MaskButton";

    // Scene nodes the tests reach.
    /// <summary>The root of the world sprites.</summary>
    public const string World = SharedNames.World;
    /// <summary>The girl's portrait by her hand in the close-up.</summary>
    public const string Portrait = "Portrait";
    /// <summary>The girl cheering on the level-done panel.</summary>
    public const string DoneGirl = Frame.FrameNames.EndingGirl;
    public const string DoneHome = "Done0";
    public const string DoneReplay = "Done1";
    public const string DoneNextTheme = "Done2";
    public const string DoneNailArt = "Done3";
}
