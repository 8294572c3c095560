using NailSpa.Platform;

namespace NailSpa.Game.MakeUp;

/// <summary>
/// Where things sit in the make-up scene and where the level moves them. World units (the camera shows x ±10.67, y ±6)
/// unless said to be canvas units (the 1920 x 1080 canvas, origin in the middle, y up).
/// </summary>
internal static class MakeUpLayout
{
    // ---------------------------------------------------------------- where the level moves things

    /// <summary>How long her delight lasts, and her "ooh" after the last spray touch; how high and how long she hops.</summary>
    public const float GirlDelightSeconds = 1.6f, GirlOohSeconds = 0.5f, GirlHopSeconds = 0.6f, GirlHopLift = 0.25f;

    /// <summary>Both sprays out of the way, standing on the left of the table (local to the furniture).</summary>
    public static readonly Vec3 SprayParked = new(-7, -2.3f, 0);
    /// <summary>The chosen colour's spray in reach, below and beside her cheek, its nozzle's reach just clear of her face.</summary>
    public static readonly Vec3 SprayInReach = new(-4.3f, -2f, 0);
    /// <summary>Where a spray goes back to when its pass is finished.</summary>
    public static readonly Vec3 SprayAfterPass = new(-4.7f, -2.3f, 0);

    /// <summary>A make-up panel open, and closed below the screen (local to the panels' parent, canvas units).</summary>
    public static readonly Vec3 MakeUpPanelOpen = new(0, 0, 0);
    public static readonly Vec3 PanelClosed = new(0, -450, 0);
    /// <summary>A dress-up panel open (local to its parent, canvas units).</summary>
    public static readonly Vec3 DressUpPanelOpen = new(0, 125, 0);

    /// <summary>Untouched seconds before the hand shows what to do next.</summary>
    public const float IdleSeconds = 3f;

    /// <summary>How the dress-up girl is framed for each category: her local position and scale; other categories keep her as she is.</summary>
    public static readonly (Vec3 at, float scale)[] Framing =
    [
        (new Vec3(0.72f, 0, 0), 0.43f),
        (new Vec3(0.81f, 2.14f, 0), 0.52f),
        (new Vec3(0.32f, 0.48f, 0), 0.41f),
    ];

    /// <summary>How the dress-up girl stands at the ending: all of her in view, head to podium, clear of the ways on.</summary>
    public static readonly (Vec3 at, float scale) EndingFraming = (new Vec3(-0.6f, -0.5f, 0), 0.38f);
    /// <summary>The ending's ways on, down the right edge where the category bar was (canvas units), and their size.</summary>
    public const float EndingWaysX = 800;
    public static readonly float[] EndingWayRows = [300, 100, -100, -300];
    public const float EndingWayScale = 0.85f;
    /// <summary>How long she shows off her look before the ways on come.</summary>
    public const float EndingWaysAfter = 1.5f;

    /// <summary>Every move of the level takes this long, at an even pace.</summary>
    public const float MoveTime = 0.5f;

    // ---------------------------------------------------------------- the make-up view

    public static readonly Vec2 Mirror = new(0, 1.6f);
    public static readonly Vec2 Girl = new(0, 1.3f);
    public static readonly Vec2 TableTop = new(0, -4.3f);

    /// <summary>The face layers, from the girl's centre.</summary>
    public static readonly Vec2 Eyes = new(0, -0.05f);
    public static readonly Vec2 Lids = new(0, 0.65f);
    public static readonly Vec2 Cheeks = new(0, -1.2f);
    public static readonly Vec2 Mouth = new(0, -2.15f);

    /// <summary>Her face, from the girl's centre: a tap there makes her giggle.</summary>
    public static readonly Vec2 FaceTouch = new(5.2f, 5.6f);
    public static readonly Vec2 FaceTouchOffset = new(0, 0.2f);

    /// <summary>The close-up girl's drawing: its size in pixels, and pixels per world unit.</summary>
    public const float GirlPixels = 1000;
    public const float PixelsPerUnit = 100;
    /// <summary>
    /// The camera shows 12 units over the 1080-pixel reference view: 90 view pixels per unit. The big pictures of the
    /// make-up view are made at that size, so the window draws them texel for texel instead of shrinking them.
    /// </summary>
    public const float ShownPixelsPerUnit = 90;

    // Sprays: the bottle's own touch box, the nozzle (the bottle's first child) and its touch box, the mist above it.
    public static readonly Vec2 SprayTouch = new(1.5f, 2.6f);
    public static readonly Vec2 SprayTouchOffset = new(0, -0.1f);
    /// <summary>
    /// The nozzle's touch box covers the lower half of the mist, just above the bottle's tip, and is small enough that a
    /// spray standing in reach, or sliding there under her cheek, touches no piece: the child lifts it to the cheeks.
    /// </summary>
    public static readonly Vec2 Nozzle = new(0, 1.65f);
    public static readonly Vec2 NozzleTouch = new(0.7f, 0.6f);
    /// <summary>
    /// Where the spray works, from the bottle's tip: up and to the side, so the bottle is held beside the place it
    /// sprays and never over it; the mist leans from the tip towards it.
    /// </summary>
    public static readonly Vec2 NozzleReach = new(1.5f, 1.2f);
    /// <summary>The mist's size, and its centre from the bottle's tip along the reach (its bottom point on the tip).</summary>
    public const float MistScale = 0.7f;
    public const float MistAboveNozzle = 0.32f;
    /// <summary>A mask piece's touch box, as a share of its size: the round piece inside its square.</summary>
    public const float PieceTouch = 0.8f;

    // Sorting orders of the make-up view, back to front.
    public const int MirrorOrder = 1;
    public const int GirlOrder = 5;
    public const int LensOrder = 6;
    public const int ShadowDoneOrder = 7;
    public const int ShadowOrder = 8;
    public const int BlushDoneOrder = 9;
    public const int BlushOrder = 10;
    public const int FaceReactionOrder = 11;
    public const int TableOrder = 20;
    public const int MistOrder = 29;
    public const int SprayOrder = 30;
    /// <summary>The spray not in use stands behind the other on the shared parking spot.</summary>
    public const int SprayBehindOrder = 28;

    // ---------------------------------------------------------------- the make-up interface (canvas units)

    public static readonly Vec2 HomeButton = new(-850, 450);
    public static readonly Vec2 ReplayButton = new(-700, 450);
    public const float CornerScale = 0.8f;
    /// <summary>On to dress-up, and in dress-up the celebrate button, at the top right.</summary>
    public static readonly Vec2 TopRightButton = new(830, 440);
    /// <summary>The camera of the finished face and of the dressed girl's ending, left of the top-right button.</summary>
    public static readonly Vec2 FaceCamera = new(650, 440);
    public static readonly Vec2 BackButton = new(-690, 445);
    public const float BigButtonScale = 0.85f;

    /// <summary>The category bar, and its three buttons from the bar's centre, top first.</summary>
    public static readonly Vec2 CategoryBar = new(845, 30);
    public static readonly float[] CategoryRows = [198, 8, -182];
    public const float CategoryScale = 0.95f;

    public static readonly Vec2 MakeUpPanels = new(0, -420);
    public static readonly Vec2 DressUpPanels = new(0, -530);
    public const float PanelScale = 0.95f;
    /// <summary>
    /// Choice buttons in a panel's own units (the panel is drawn at <see cref="PanelScale"/>): the gap between them, the
    /// room left at each end of a row, and their height in the panel. Nine show at once; longer rows scroll sideways.
    /// </summary>
    public const float ItemSpacing = 160;
    public const float RowMargin = 30;
    public const float MakeUpItemY = 0;
    public const float DressUpItemY = -5;

    // ---------------------------------------------------------------- the dress-up view

    /// <summary>The dress-up girl's drawings are this much larger than the framing says.</summary>
    public const float FigureScale = 1.9f;

    // Places under the Figure (1 unit = 100 px of the full-length drawing).
    public static readonly Vec2 Podium = new(0, -4.2f);
    public static readonly Vec2 FigureLens = new(0, 2.32f);
    public static readonly Vec2 FigureShadow = new(0, 2.60f);
    public static readonly Vec2 FigureBlush = new(0, 1.86f);
    /// <summary>The dress-up girl's head is the close-up's at this size.</summary>
    public const float FigureFaceScale = 0.4f;
    public static readonly Vec2 FigureMouth = new(0, 1.48f);

    public static readonly Vec2 DressSlot = new(0, 0.25f);
    public static readonly Vec2 SkirtFromTop = new(0, -2.10f);
    public static readonly Vec2 DressTouch = new(3.0f, 4.6f);
    public static readonly Vec2 DressTouchOffset = new(0, -1.5f);
    public static readonly Vec2 ShoesSlot = new(-0.41f, -3.60f);
    public static readonly Vec2 LeftShoeFromRight = new(0.82f, 0);
    public static readonly Vec2 ShoesTouch = new(2.0f, 1.4f);
    public static readonly Vec2 ShoesTouchOffset = new(0.41f, 0);
    public static readonly Vec2 NecklaceSlot = new(0, 0.80f);
    public static readonly Vec2 NecklaceTouch = new(1.6f, 1.3f);
    /// <summary>The standing girl's head, above the places her clothes go: a tap there makes her giggle.</summary>
    public static readonly Vec2 HeadTouch = new(2.4f, 2.6f);
    public static readonly Vec2 HeadTouchOffset = new(0, 2.8f);
    /// <summary>The glow that marks where a held item can go: its size on each slot, in the slots' category order.</summary>
    public static readonly float[] GlowScale = [1.0f, 0.6f, 0.6f];

    /// <summary>The drag preview's touch box at the preview's own scale (about 0.8 units across on screen).</summary>
    public static readonly Vec2 PreviewTouch = new(1, 1);

    // Sorting orders of the dress-up view, back to front.
    public const int PodiumOrder = 9;
    public const int BodyOrder = 10;
    public const int FigureLensOrder = 11;
    public const int FigureShadowOrder = 12;
    public const int FigureBlushOrder = 13;
    public const int SkirtOrder = 14;
    public const int TopOrder = 15;
    public const int ShoesOrder = 16;
    public const int NecklaceOrder = 17;
    public const int FigureReactionOrder = 18;
    public const int GlowOrder = 19;
    public const int PreviewOrder = 30;

    // ---------------------------------------------------------------- the selection screen's way in (canvas units)

    /// <summary>The make-up button under each theme card, and its size.</summary>
    public const float SelectionButtonY = -325;
    public const float SelectionButtonScale = 0.72f;
}
