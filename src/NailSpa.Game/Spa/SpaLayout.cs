using NailSpa.Platform;

namespace NailSpa.Game.Spa;

/// <summary>
/// Where things sit in the hand-spa scene and where the stages move them, in world units (the camera shows x ±10.67,
/// y ±6) unless said otherwise.
/// </summary>
internal static class SpaLayout
{
    /// <summary>Half the view the camera shows, in world units.</summary>
    public const float ViewHalfWidth = 10.67f, ViewHalfHeight = 6f;

    // The bowl stages: the girl behind the table with the bowl in front of her.
    public static readonly Vec3 Girl = new(0, 2.45f, 0);
    public const float GirlScale = 0.85f;
    /// <summary>Her face, where a touch makes her giggle (in her own units, from her centre).</summary>
    public static readonly Vec2 GirlFace = new(0, 1.4f);
    public static readonly Vec2 GirlFaceSize = new(3.4f, 3.4f);
    /// <summary>How long a giggle and a finished stage keep her smiling, and how long her hop lasts.</summary>
    public const float GirlGiggleSeconds = 1.2f, GirlSmileSeconds = 1.8f, GirlHopSeconds = 0.5f;
    /// <summary>How much bigger (a share of her size) she grows at the top of a hop: behind the bowl, by the hand, on the level-done panel.</summary>
    public const float GirlHop = 0.03f, PortraitHop = 0.06f, DoneGirlHop = 0.08f;
    public static readonly Vec3 BowlStart = new(0, -1.45f, 0);
    public static readonly Vec3 FrontHand = new(-0.15f, 1.05f, 0);
    public const float FrontHandScale = 0.45f;
    public static readonly Vec3 Steam = new(0, 1.75f, 0);
    public static readonly Vec3 JugStart = new(-6, -0.35f, 0);
    /// <summary>The jug's stream, in the jug's units (it hangs straight down once the jug tips by 45 degrees): its top at
    /// the spout, its splash on the water just inside the bowl's far rim.</summary>
    public static readonly Vec2 JugStream = new(-1.66f, 0.28f);
    /// <summary>The dropper's glass and its drops, in the dropper's units: tipped over the bowl, the tip hangs over the
    /// water and the drops land in it; lying beside the bowl, the glass stays clear of it.</summary>
    public static readonly Vec2 DropperGlass = new(0.12f, 0.9f);
    public static readonly Vec2 DropperDrips = new(-1.67f, 0.63f);
    public static readonly Vec3 OffRight = new(14, -4, 0);

    /// <summary>Where the petals float, in the bowl's own units (the bowl later settles at <see cref="BowlSettled"/>).</summary>
    public static readonly Vec2[] PetalPlaces = { new(-1.31f, 0.54f), new(-0.54f, 0.37f), new(0.4f, 0.67f), new(1.25f, 0.44f), new(0.15f, 0.36f) };

    /// <summary>The petals lying on the plate, in the plate's units.</summary>
    public static readonly Vec2[] PetalsOnPlate = { new(-1.1f, 0.18f), new(-0.45f, 0.4f), new(0.2f, 0.14f), new(0.85f, 0.38f), new(1.35f, 0.06f) };

    /// <summary>The table top, in canvas units (drawn between the girl and her arms).</summary>
    public static readonly Vec2 Table = new(0, -306);
    public static readonly Vec2 TableSize = new(1980, 468);

    // The washing and nail care: the hand lying on the table. Everything on the hand is placed in the hand's own units (from its centre,
    // as drawn); the hand is scaled down and lowered so every fingertip target stays well under the tools bar.
    public static readonly Vec3 Hand = new(-1.4f, -1.45f, 0);
    public const float HandScale = 0.9f;

    /// <summary>Nail centres (from the hand's centre), tilts and scales: thumb, index, middle, ring, little.</summary>
    public static readonly (Vec2 at, float tilt, float scale)[] Nails =
    {
        (new Vec2(-2.15f, -0.3f), 32f, 1.06f),
        (new Vec2(-1.35f, 3.557f), 5f, 0.97f),
        (new Vec2(-0.029f, 4.2f), 0.5f, 1.0f),
        (new Vec2(1.24f, 3.7f), -3.5f, 0.94f),
        (new Vec2(2.328f, 2.372f), -8.5f, 0.84f),
    };

    public static readonly Vec2 BackOfHand = new(0.05f, -1.4f);
    public static readonly Vec2 Cuff = new(0.15f, -4.75f);

    public static readonly Vec2[] Lather =
    {
        new(-1.74f, -0.95f), new(-1.23f, 2.19f), new(-0.02f, 2.65f), new(1.15f, 2.25f), new(2.16f, 1.22f),
        new(-0.55f, -0.55f), new(0.9f, -0.55f), new(0, -1.9f), new(1.4f, -1.9f), new(-0.45f, -3.05f),
    };

    public static readonly Vec2[] WaterDrops =
    {
        new(-1.2f, 1.8f), new(-1.29f, 2.84f), new(-0.01f, 2.1f), new(-0.02f, 3.35f), new(1.12f, 1.8f), new(1.19f, 2.9f),
        new(2.13f, 1.07f), new(-1.69f, -1.03f), new(-0.6f, -0.2f), new(0.75f, -1.1f), new(1.45f, -0.05f), new(0.1f, -2.9f),
    };

    public static readonly Vec2[] OilDrops =
    {
        new(-0.45f, -0.3f), new(0.85f, -0.85f), new(0, -2.35f), new(-1.23f, 2.19f), new(-0.01f, 2.6f), new(1.15f, 2.25f),
    };

    // ---------------------------------------------------------------- where the stages move things

    /// <summary>
    /// How long the stages take to move things: a set of tools sliding in or out, a tool or the bowl moving aside or
    /// off, a tool moving onto its work (over the bowl, onto a nail, back to its rest).
    /// </summary>
    public const float SetSlideSeconds = 1.5f, MoveAsideSeconds = 1f, ToolMoveSeconds = 0.5f;
    /// <summary>How long a tool that comes to the table bounces into its rest, and the tools bar's panels swap.</summary>
    public const float ComeToRestSeconds = 0.8f, PanelSwapSeconds = 1f;

    /// <summary>How long a finished prop takes to slide out of sight: a light one (the plate, the spot pen) and a tool
    /// (the remover, the strip applicator, the oil bottle); and how long one that first moves to its last place waits.</summary>
    public const float PropOffSeconds = 0.6f, ToolOffSeconds = 0.8f, SendOffDelay = 0.5f;
    /// <summary>How long the bowl and the girl take to grow or shrink to their new size.</summary>
    public const float ResizeSeconds = 0.5f;

    // How long the stages' steps take, in seconds.
    /// <summary>A pouring tool tips in by <see cref="PourTilt"/> degrees (the oil bottle, held, by <see cref="OilBottleTilt"/>),
    /// and back up when it is done.</summary>
    public const float PourTilt = 45f, OilBottleTilt = -45f, TipSeconds = 0.5f, TipBackSeconds = 0.3f;
    /// <summary>A pour: the stream starts a moment after the tool tips in, and runs while the bowl fills; the tool leaves
    /// a moment after tipping back, and is gone a moment after that.</summary>
    public const float StreamAfter = 0.5f, PourSeconds = 4f, LeaveAfterPour = 0.5f, GoneAfterLeaving = 0.5f;
    /// <summary>After the drops are in, the petals' arrow shows; a petal dropped in the bowl floats to its place.</summary>
    public const float PetalHintAfter = 1f, PetalFloatAfter = 1f;
    /// <summary>After the hand button, the hand comes forward; after the steam, the hand lies on the table.</summary>
    public const float HandForwardAfter = 1f, SecondPartAfter = 1f;
    /// <summary>The steamer, while held, shakes the bowl and bounces its water every tick.</summary>
    public static readonly Vec3 SteamerShake = new(0, 0, 5), SteamerBounce = new(0, 0.2f, 0);
    public const float SteamerShakeSeconds = 0.5f, SteamerBounceSeconds = 0.3f, SteamerTick = 0.1f;
    /// <summary>After the mask brush's button, the washing tools step aside and the mask set comes.</summary>
    public const float MaskRouteAfter = 1f;
    /// <summary>How long the mask sets while the hourglass shows; after the spots, the wax set comes.</summary>
    public const float MaskSettingSeconds = 3f, WaxSetAfter = 1f;
    /// <summary>After a strip is laid, the applicator may lay the next; after the last, it leaves.</summary>
    public const float NextStripAfter = 1f, ApplicatorOffAfter = 1f;
    /// <summary>A pulled strip grows a little, then after a moment slides away; after the last, the skin is clean.</summary>
    public const float PeelGrow = 1.1f, PeeledStripAfter = 1f, CleanSkinAfter = 1f;
    /// <summary>How long the cutter cuts and the file files one nail; the nail's twinkle; the waits after the tool goes
    /// back (before it is handed back, and before the twinkle hides).</summary>
    public const float CutSeconds = 3f, FileSeconds = 3f, NailTwinkleSeconds = 0.5f, NailDoneAfter = 1f, TwinkleHiddenAfter = 1f;
    /// <summary>After the massage, the oil set leaves; the level-done panel follows the celebration.</summary>
    public const float OilSetAwayAfter = 2f, DonePanelAfter = 3f;

    /// <summary>Where every finished tool goes: off the right edge, below the tools bar's park.</summary>
    public static readonly Vec3 OffStage = new(20, -10, 0);

    // The bowl stages. Pouring points are offsets from the bowl's position when the tool touches it.
    public static readonly Vec2 JugPour = new(3, 1.8f);
    public static readonly Vec2 JugPourFrontHand = new(3, 1.1f);
    public static readonly Vec2 DropperPour = new(3, 1.1f);
    public static readonly Vec2 PetalDrop = new(0, 1.1f);
    /// <summary>How far a tool that has poured moves away, from where it is.</summary>
    public static readonly Vec3 LeaveBowl = new(5, -1, 0);
    /// <summary>Where the dropper and then the plate of petals come to rest beside the bowl.</summary>
    public static readonly Vec3 BesideBowl = new(2, -4, 0);
    /// <summary>Where the bowl settles once the petals are in, and its scale there.</summary>
    public static readonly Vec3 BowlSettled = new(0, -0.32f, 0);
    public const float BowlSettledScale = 0.827f;
    public static readonly Vec3 BowlSettledFrontHand = new(0.16f, -4, 0);
    /// <summary>Where the girl moves in the front-hand variant, and her scale there.</summary>
    public static readonly Vec3 GirlFrontHand = new(0.18f, -4.86f, 0);
    public const float GirlFrontHandScale = 0.94182f;

    // The tools bar (canvas units): where it hangs and its scale, where each panel waits, lands and leaves
    // (local to the bar), and the centres of the slots its buttons sit in (local to a panel).
    public static readonly Vec2 ToolsBar = new(0, 392);
    public const float ToolsBarScale = 0.78f;
    public static readonly Vec3 FirstPanelStart = new(0, 420, 0);
    public static readonly Vec3 SecondPanelStart = new(-2000, 70, 0);
    public static readonly Vec3 PanelIn = new(0, 70, 0);
    public static readonly Vec3 PanelOut = new(2000, 70, 0);
    /// <summary>The first panel's slots: soap, shower, towel.</summary>
    public static readonly Vec2[] FirstPanelSlots = { new(-340, 2), new(0, 2), new(340, 2) };
    /// <summary>The second panel's slots: cutter, the mask brush's slot beside it, file, oil.</summary>
    public static readonly Vec2[] SecondPanelSlots = { new(-420, 2), new(-140, 2), new(140, 2), new(420, 2) };
    /// <summary>Which slot of the second panel each of its buttons takes (cutter, file, oil); the other is the mask brush's.</summary>
    public static readonly int[] SecondPanelButtonSlots = { 0, 2, 3 };
    public const int MaskBrushSlot = 1;
    /// <summary>How long the first panel takes to drop in, and how long the second waits before it follows the first out.</summary>
    public const float PanelDropSeconds = 1f, SecondPanelDelay = 0.5f;
    /// <summary>How long the tool a button hands out takes to come in, and the others to go to the park.</summary>
    public const float ToolBringSeconds = 1f;
    /// <summary>Where the tools bar parks every tool it is not handing out: off the right edge.</summary>
    public static readonly Vec3 ToolPark = new(20f, 0f, 0f);
    /// <summary>Where the tools bar brings the tool it hands out, beside the hand.</summary>
    public static readonly Vec3 ToolAtWork = new(2.22f, -2.56f, 0f);
    /// <summary>The box the front-hand variant's hand may be dragged within.</summary>
    public const float FrontHandMinX = -0.14f, FrontHandMaxX = 0.9f, FrontHandMinY = -3.43f, FrontHandMaxY = -2.87f;
    /// <summary>How far the shower's touch box shifts, under the drawn spray, while the water runs.</summary>
    public static readonly Vec2 ShowerRunningOffset = new(-0.5f, -0.5f);
    /// <summary>Where the soap, shower and towel wait while the mask route runs.</summary>
    public static readonly Vec3 WashingToolsAside = new(-6, -4.2f, 0);
    public static readonly Vec3 MaskSetIn = new(-2, -3.67f, 0);
    public static readonly Vec3 WaxSetIn = new(-1.34f, -3.67f, 0);
    /// <summary>The mask and wax sets out of sight off the left edge, waiting or done.</summary>
    public static readonly Vec3 MaskSetAway = new(-10, -3.67f, 0);
    /// <summary>The polish-removal set and the oil and massage set, slid in beside the hand.</summary>
    public static readonly Vec3 SetIn = new(-2, -4, 0);
    /// <summary>Those sets and the mask route's single tools out of sight off the left edge, waiting or done.</summary>
    public static readonly Vec3 SetAway = new(-10, -4, 0);
    /// <summary>Where a finished spot tool and strip applicator go (local to their set), and a peeled strip's x.</summary>
    public static readonly Vec3 SpotToolDone = new(10.51f, -0.68f, 0);
    public static readonly Vec3 StripToolRest = new(7, -1.5f, 0);
    public const float PeeledStripX = 10;
    /// <summary>Where the cutter and the file sit on a nail's circle, from the circle's position.</summary>
    public static readonly Vec3 CutterOnNail = new(0.5f, 0.5f, 0);
    public static readonly Vec3 FileOnNail = new(0.5f, 0, 0);
    /// <summary>Where the massage hand goes when the massage is done (local to its holder in the set).</summary>
    public static readonly Vec3 MassageHandDone = new(6.66f, -1, 0);

    // The nail care's oil and massage. The bottle lies left of the hand (local to the set); the massage hand waits off
    // the left edge until the oil is on, then comes to rest where the bottle was; its holder in the set is placed so
    // that the massage hand's way out when the massage is done leads off the bottom-left corner.
    public static readonly Vec2 OilBottle = new(-6.6f, 1.6f);
    public static readonly Vec2 MassageHolder = new(-13.66f, -4);
    public static readonly Vec2 MassageHandWaiting = new(2.2f, 7);
    public static readonly Vec3 MassageHandRest = new(8.06f, 7, 0);
    /// <summary>How far the empty plate and the finished oil bottle move to be out of sight, from where they are.</summary>
    public static readonly Vec3 PlateOffTable = new(8, 0, 0);
    public static readonly Vec3 BottleOffTable = new(-5, -0.5f, 0);

    // The mask route. The sets slide in to MaskSetIn and WaxSetIn; what they carry is placed in the set's
    // units so it lies on the table left of the hand once in and fully off the left edge while the set waits.
    /// <summary>The mask brush, its bowl and the cotton pad in the mask set; the brush's contact at its loaded bristles.</summary>
    public static readonly Vec2 MaskBrush = new(-4.3f, 2.75f);
    public static readonly Vec2 MaskBowl = new(-5.7f, 1.0f);
    public static readonly Vec2 CottonPad = new(-6.65f, 3.35f);
    public static readonly Vec2 BrushTip = new(-0.74f, -0.7f);
    public const float MaskToolScale = 0.9f;
    /// <summary>The wax spatula and the wax pot in the wax set; the spatula's contact at its waxy end.</summary>
    public static readonly Vec2 WaxSpatula = new(-4.96f, 2.75f);
    public static readonly Vec2 WaxPot = new(-6.36f, 0.9f);
    public static readonly Vec2 SpatulaTip = new(-0.5f, -0.55f);
    /// <summary>The spot pen waits off the left edge and comes to the table when the mask is off; its touch box is at its tip.</summary>
    public static readonly Vec3 SpotPenWaiting = new(-13, -4, 0);
    public static readonly Vec3 SpotPenRest = new(-6.6f, -4.6f, 0);
    public static readonly Vec2 SpotPenTip = new(-0.35f, -0.35f);
    /// <summary>The strip applicator waits off the right edge and comes to its rest (<see cref="StripToolRest"/>) when the wax is on.</summary>
    public static readonly Vec3 StripToolWaiting = new(13, -1.5f, 0);
    /// <summary>Where the finished spot pen and strip applicator go on from their last place, out of sight.</summary>
    public static readonly Vec3 SpotPenOff = new(6, 0, 0);
    public static readonly Vec3 StripToolOff = new(13, -1.5f, 0);
    /// <summary>The rubbing hints, in the hand's units: the arrows over the middle of the strips, the hand swinging along them.</summary>
    public static readonly Vec2 RubHints = new(0.6f, -1.35f);
    public const float RubHandSwing = 0.6f;
    /// <summary>The picture that says "rub the strips", on the wall right of the hand.</summary>
    public static readonly Vec2 RubCard = new(6.2f, 2.0f);
    /// <summary>The panel watched while the mask sets (canvas units, on the wall right of the hand), and its scale.</summary>
    public static readonly Vec2 WaitPanel = new(610, 60);
    public const float WaitPanelScale = 0.8f;
    /// <summary>How long each hourglass frame shows, and how far the hourglass rocks, in degrees.</summary>
    public const float HourglassFrameSeconds = 0.5f;
    public const float HourglassRock = 5f;
    /// <summary>How see-through a lit strip place is before its strip is laid.</summary>
    public const float LitStripAlpha = 0.45f;
    /// <summary>The polish remover in its set, and its touch box round the dipped bud.</summary>
    public static readonly Vec2 PolishRemover = new(-5.2f, 2.0f);
    public static readonly Vec2 RemoverTip = new(-0.45f, -0.45f);
    /// <summary>How far the finished polish remover moves to be out of sight, from where it is.</summary>
    public static readonly Vec3 RemoverOffTable = new(-6, 0, 0);
    /// <summary>The rubbing collider under the finger.</summary>
    public static readonly Vec2 RubberSize = new(1.1f, 1.1f);

    // ---------------------------------------------------------------- how the props are drawn: sizes, touch boxes, pulses, hints

    // The bowl stages.
    /// <summary>The bowl's touch box; its water and drops start this small and grow to full size over the pour.</summary>
    public static readonly Vec2 BowlTouch = new(4.4f, 2.4f);
    public const float BowlFillStartScale = 0.05f, BowlFillSeconds = 3f;
    /// <summary>The steam's size, how far and how long it rises and sinks, and its puffs (in its units).</summary>
    public const float SteamScale = 0.75f, SteamRiseSeconds = 1.6f;
    public static readonly Vec3 SteamRise = new(0, 0.25f, 0);
    public static readonly Vec2 SteamPuffs = new(0, -1.2f);
    /// <summary>The sizes of the jug, the dropper and the plate; the dropper's glass lies along it.</summary>
    public const float JugScale = 0.9f, DropperScale = 0.8f, PlateScale = 0.8f, DropperGlassTilt = -90;
    public static readonly Vec2 DropperTouch = new(3.2f, 1.2f);
    /// <summary>The jug's hint hand swings from beside the jug to beside the bowl and back.</summary>
    public static readonly Vec2 JugHintFrom = new(JugStart.x + 0.3f, JugStart.y - 0.9f);
    public static readonly Vec3 JugHintTo = new(BowlStart.x - 1.2f, BowlStart.y + 0.2f, 0);
    public const float JugHintSeconds = 1.6f;
    /// <summary>The petals on the plate: the first one's tilt and each next one's more, their touch fit, their pulse
    /// (growth, the first one's time and each next one's more).</summary>
    public const float PetalTilt = -20, PetalTiltStep = 10, PetalTouchFit = 1.1f, PetalPulseGrow = 1.18f, PetalPulseSeconds = 0.45f, PetalPulseStep = 0.05f;
    /// <summary>The petals' arrow, its size, and where and how fast it points.</summary>
    public static readonly Vec2 PetalHint = new(1.9f, -2.1f);
    public static readonly Vec3 PetalHintTo = new(1.7f, -1.85f, 0);
    public const float PetalHintScale = 0.9f, PetalHintSeconds = 0.9f;
    /// <summary>The front-hand variant's hint hand.</summary>
    public static readonly Vec2 FrontHandHint = new(0, -3);
    /// <summary>The hand button and the steamer, in the same place over the bowl (canvas units); the hand button's
    /// heartbeat; the steamer's pressing hand, its place and how far and fast it presses.</summary>
    public static readonly Vec2 BowlButton = new(640, -180);
    public const float HandButtonBeat = 1.12f, HandButtonBeatDelay = 0.4f;
    public static readonly Vec2 SteamerHint = new(30, -190);
    public static readonly Vec3 SteamerHintTo = new(30, -160, 0);
    public const float SteamerHintSeconds = 0.5f;

    // The washing.
    /// <summary>How much of the portrait's picture takes a touch.</summary>
    public const float PortraitTouchFit = 0.85f;
    /// <summary>The lather spots: their size, touch fit and pulse (growth, the first one's time and each next one's more).</summary>
    public const float LatherScale = 0.9f, LatherTouchFit = 1.0f, LatherPulseGrow = 1.1f, LatherPulseSeconds = 0.6f, SpotPulseStep = 0.03f;
    /// <summary>The water spots: their touch fit and pulse.</summary>
    public const float WaterDropTouchFit = 1.4f, WaterDropPulseGrow = 1.15f, WaterDropPulseSeconds = 0.5f;
    /// <summary>The touch box of a tool's holder (the soap's set, the shower's and the towel's), which only carries it.</summary>
    public static readonly Vec2 HolderTouch = new(0.4f, 0.4f);
    /// <summary>How much of the soap takes a touch; its foam, under it, and the foam's size.</summary>
    public const float SoapTouchFit = 0.9f, FoamScale = 0.7f;
    public static readonly Vec2 Foam = new(0, -0.46f);
    /// <summary>The shower's touch box (big enough that, shifted while the water runs, it covers where the spray lands),
    /// and its stream, from the head.</summary>
    public static readonly Vec2 ShowerTouch = new(2.0f, 2.0f);
    public static readonly Vec2 ShowerStream = new(-1.66f, -1.88f);
    /// <summary>The towel's touch box.</summary>
    public static readonly Vec2 TowelTouch = new(2.2f, 1.8f);
    /// <summary>How a tools-bar button on offer pulses: its growth and time.</summary>
    public const float ButtonPulseGrow = 1.1f, ButtonPulseSeconds = 0.5f;

    // The nail care.
    /// <summary>A nail's shine and a polish piece's flake (in their units), and their sizes.</summary>
    public static readonly Vec2 NailShine = new(0.2f, 0.3f), PolishFlake = new(0.2f, -0.2f);
    public const float NailShineScale = 0.5f, FlakeScale = 0.6f;
    /// <summary>A cutter circle: its touch fit, how fast it spins, its pop's starting size, the filing marks' pulse.</summary>
    public const float TipCircleTouchFit = 1.0f, TipCircleSpin = 3f, CutPopScale = 0.01f, FileMarksPulseGrow = 1.12f, FileMarksPulseSeconds = 0.5f;
    /// <summary>How far above the cut line its rough edge sits, beyond half the edge's height.</summary>
    public const float CutEdgeLift = 0.04f;
    /// <summary>How much of the cutter takes a touch; its jaws snap open and shut every blink until just before the cut ends.</summary>
    public const float CutterTouchFit = 0.8f, JawsBlinkSeconds = 0.25f, JawsShutAfter = 2.9f;
    /// <summary>The file's touch box, its stroke (how far and how fast it rubs) and its dust (in its units).</summary>
    public static readonly Vec2 FileTouch = new(3f, 0.8f);
    public static readonly Vec3 FileStroke = new(0.35f, 0.08f, 0);
    public const float FileStrokeSeconds = 0.15f;
    public static readonly Vec2 FileDust = new(-1.3f, -0.2f);
    /// <summary>The oil bottle's touch box, round its body.</summary>
    public static readonly Vec2 OilBottleTouch = new(1.4f, 1.6f), OilBottleTouchOffset = new(0.2f, 0.6f);
    /// <summary>The massage hand's size and touch fit; an oil spot's touch fit and pulse; the massaged area's box.</summary>
    public const float MassageHandScale = 1.3f, MassageHandTouchFit = 0.7f, OilDropTouchFit = 1.6f, OilDropPulseGrow = 1.2f;
    public static readonly Vec2 MassageAreaTouch = new(4.2f, 4.6f);

    // The mask route.
    /// <summary>How much of a tool with a working tip takes a touch, and the tips' touch sizes: the brush's, the spatula's.</summary>
    public const float TippedToolTouchFit = 0.75f, BrushTipTouch = 0.7f, SpatulaTipTouch = 0.75f;
    /// <summary>The cotton pad's and the spot pen's touch boxes; a spot's; a mask piece's and a wax piece's.</summary>
    public static readonly Vec2 CottonTouch = new(1.2f, 1.2f), SpotPenTouch = new(1.2f, 1.2f), SpotTouch = new(0.7f, 0.7f);
    public static readonly Vec2 MaskPieceTouch = new(0.8f, 0.8f), WaxPieceTouch = new(0.87f, 0.59f);
    /// <summary>The strip applicator's touch box; a strip slot's; the marker's pulse on a slot.</summary>
    public static readonly Vec2 ApplicatorTouch = new(1.6f, 1.1f), ApplicatorTouchOffset = new(0, -0.11f), StripTouch = new(1.6f, 1.04f);
    public const float StripMarkerPulseGrow = 1.04f, StripMarkerPulseSeconds = 0.6f;
    /// <summary>The rubbing hand's size and swing time; the rub card's pulse.</summary>
    public const float RubHandScale = 0.9f, RubHandSwingSeconds = 0.7f, RubCardPulseGrow = 1.05f, RubCardPulseSeconds = 0.8f;
    /// <summary>How long the hourglass takes to rock from one side to the other.</summary>
    public const float HourglassRockSeconds = 0.5f;
    /// <summary>The polish remover's touch box.</summary>
    public static readonly Vec2 RemoverTouch = new(1.1f, 1.1f);

    // The frame of the scene.
    /// <summary>The frame's three celebration bursts and the director's two, below the bottom edge.</summary>
    public static readonly Vec2[] FrameBursts = { new(-5, -6.5f), new(5, -6.5f), new(0, -7f) };
    public static readonly Vec2 DirectorBurst = new(-3, -6.5f), DirectorBurst2 = new(3, -6.5f);
    /// <summary>The progress bar under the tools bar (canvas units), its size, and its fill inside it.</summary>
    public static readonly Vec2 ProgressBar = new(590, 300), ProgressFill = new(30, 0);
    public const float ProgressBarScale = 0.62f;

    // ---------------------------------------------------------------- sorting orders of the world sprites, back to front

    public const int GirlOrder = 5, GirlFaceOrder = 6, TableOrder = 6, GirlArmsOrder = 7;
    public const int PortraitOrder = 8, PortraitFaceOrder = 9;
    /// <summary>The hand and the layers drawn over it: dirt, wrinkles, then the oil's sheen (or the mask route's hair).</summary>
    public const int HandOrder = 10, DirtOrder = 11, WrinklesOrder = 12, OilSheenOrder = 13, HairOrder = 13;
    public const int NailOrder = 14, PolishOrder = 15, NailShineOrder = 15, PolishShadowOrder = 15, CutEdgeOrder = 15;
    public const int FlakeOrder = 16, CuffOrder = 16;
    /// <summary>What lies on the skin: lather, mask pieces and spot marks, then water and oil drops and peeled strips.</summary>
    public const int LatherOrder = 17, MaskPiecesOrder = 17, SpotMarkOrder = 17;
    public const int WaterDropOrder = 18, OilDropOrder = 18, PeeledStripOrder = 18;
    public const int TipCircleOrder = 19, StripOrder = 19, StripPressedOrder = 20;
    public const int CutPopOrder = 21, FileMarksOrder = 21, StripMarkerOrder = 21;
    public const int BowlOrder = 20, BowlWaterOrder = 21, BowlDropsOrder = 22, JugStreamOrder = 23, SteamOrder = 25;
    public const int FrontHandOrder = 30, RubHintsOrder = 30, RubHandOrder = 31, RubCardOrder = 31;
    public const int PlateOrder = 35, PetalOrder = 36;
    /// <summary>What a tool keeps beside it (the dropper's drips, the mask bowl, the wax pot), just under the tools.</summary>
    public const int DropperDripsOrder = 39, BesideToolOrder = 39;
    /// <summary>A tool, a part it carries (a contact, a head, a cloth) and what shows on top of it (foam, the open towel).</summary>
    public const int ToolOrder = 40, ToolPartOrder = 41, ToolTopOrder = 42;
    /// <summary>The nail care's tools and their moving parts (the cutter's jaws, the file's dust).</summary>
    public const int NailToolOrder = 44, NailToolPartOrder = 45;
    /// <summary>The hint hands of the bowl stages.</summary>
    public const int HintOrder = 60;

    /// <summary>The girl's portrait by the hand, and its scale.</summary>
    public static readonly Vec2 Portrait = new(-8.75f, 3.7f);
    public const float PortraitScale = 0.9f;

    /// <summary>Where a fingertip's cutter circle sits on its nail, in the nail's units, and the circle's size.</summary>
    public static readonly Vec2 TipCircle = new(0, 0.85f);
    public const float TipCircleScale = 0.75f;
    /// <summary>Where a nail is cut across (above its centre, in its units) and how much beyond that the cut trims away.</summary>
    public const float CutLine = 0.3f;
    public static readonly Vec2 CutTrim = new(1.3f, 0.95f);
    /// <summary>The file's target, in the circle's units: over the cut edge, so the child files the nail itself.</summary>
    public const float FileTarget = -0.6f;
}
