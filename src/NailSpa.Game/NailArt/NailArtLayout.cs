using NailSpa.Game.NailArt.Art;
using NailSpa.Platform;

namespace NailSpa.Game.NailArt;

/// <summary>
/// Where things sit in the nail-art scene. World units (the camera at rest shows x ±11.38, y ±6.4); canvas units
/// for the panels (1920 x 1080, centre origin, y up).
/// </summary>
internal static class NailArtLayout
{
    // ------------------------------------------------------------------ the camera and where the director moves things

    /// <summary>The camera at rest, where the director flies it back to after a finger, and its size on a finger.</summary>
    public const float RestingCameraSize = 6.4f;
    public const float FingerCameraSize = 2f;
    public static readonly Vec3 RestingCamera = new(0, 0, -10);

    /// <summary>
    /// How long the camera takes to fly to a finger or back to the dressed hand (and to zoom either way), and to jump
    /// back to rest when the child leaves the finger; how long a spray or a panel slides, and a decoration grid.
    /// </summary>
    public const float CameraFlySeconds = 1f, CameraBackSeconds = 0.2f, SlideSeconds = 0.5f, GridSlideSeconds = 1f;

    /// <summary>
    /// How long the level's steps wait: after a tone is pressed, before the hand takes it; after a finger is chosen,
    /// before its view opens; after the finger is finished, before the hand view and the accessory panels come, then
    /// before the camera heads home and before the hand view is settled; after the tone is chosen, before the spa opens.
    /// </summary>
    public const float ToneShownAfter = 1f, FingerViewAfter = 1f, HandViewAfter = 1f, CameraHomeAfter = 0.5f, HandViewSettledAfter = 1f, SpaAfter = 2f;
    /// <summary>The camera's size as it starts widening onto the dressed hand.</summary>
    public const float HandViewCameraFrom = 0.1f;
    /// <summary>A grid's scrollbar runs once through the list to show there is more: how long, and after how long.</summary>
    public const float ScrollHintSeconds = 1f, ScrollHintDelay = 1f;
    /// <summary>How long an accessory put on at once swells; how much and how long a stone swells, and a nail sticker.</summary>
    public const float PutOnSwellSeconds = 1f, StoneSwell = 1.6f, AccentSwellSeconds = 0.5f;

    /// <summary>Where a panel of the first part rests and where it waits below the screen.</summary>
    public static readonly Vec3 PanelShown = Vec3.Zero, PanelHidden = new(0, -450, 0);

    /// <summary>Where a decoration grid rises to and where it waits below the screen.</summary>
    public static readonly Vec3 GridShown = new(0, 160, 0), GridHidden = new(0, -570, 0);

    /// <summary>The nail spray's places: in reach of the nail, away while no item is chosen, parked in the hand view.</summary>
    public static readonly Vec3 SprayInReach = new(-2.13f, -1.36f, 0), SprayAway = new(-20, -1.36f, 0), SprayParked = new(-7, -2.6f, 0);

    /// <summary>Where an accessory grid rises to (it waits below the screen at <see cref="GridHidden"/>).</summary>
    public static readonly Vec3 AccessoryGridShown = new(0, 150, 0);

    /// <summary>The nail spray's place while the hand is dressed: far off the screen.</summary>
    public static readonly Vec3 SprayOffStage = new(-20, -2.6f, 0);

    /// <summary>Where the tattoo spray waits once a tattoo is on the hand.</summary>
    public static readonly Vec3 TattooSprayInReach = new(-2, -2.6f, 0);

    // ------------------------------------------------------------------ the hand (world)

    /// <summary>The girl's hand, a little left of the middle, the same drawing as in the spa.</summary>
    public static readonly Vec3 Hand = new(-1.2f, -0.15f, 0);
    /// <summary>The sleeve's cuff, low enough to reach the bottom of the screen.</summary>
    public static readonly Vec2 Cuff = new(0.15f, -5.15f);
    public static readonly Vec3 Table = new(-0.2f, -3.9f, 0);

    /// <summary>Nail centres on the hand (world), tilts and scales, thumb to little finger, from the hand drawing's anchors.</summary>
    public static (Vec3 at, float tilt, float scale) Nail(int finger)
    {
        var (x, y, tilt, scale) = NailArtFamily.HandNails[finger];
        return (new Vec3(Hand.x + (x - NailArtFamily.HandWidth / 2f) / 100f, Hand.y + (NailArtFamily.HandHeight / 2f - y) / 100f, 0), tilt, scale);
    }

    /// <summary>The finger buttons' glowing rings and how big a finger's touch area is.</summary>
    public const float FingerTargetScale = 0.85f;
    public static readonly Vec2 FingerTouch = new(1.3f, 1.4f);

    // ------------------------------------------------------------------ the large finger (world, from the nail's centre)

    /// <summary>The finger drawing's centre below the nail's centre (its nail sits 220 px from its top, its centre at 650 px).</summary>
    public const float FingerBelowNail = 4.3f;

    /// <summary>Mask pieces: round, overlapping, covering the nail's box and, on the accent layer, the ring's band below it.</summary>
    public const float PieceSize = 0.84f;
    public static readonly Vec2 PieceTouch = new(0.56f, 0.56f);
    public static readonly float[] NailPieceColumns = [-1.0f, -0.5f, 0f, 0.5f, 1.0f];
    public static readonly float[] NailPieceRows = [1.49f, 1.065f, 0.64f, 0.215f, -0.21f, -0.635f, -1.06f, -1.49f];
    public static readonly float[] BandPieceColumns = [-1.6f, -0.8f, 0f, 0.8f, 1.6f];
    public static readonly float[] BandPieceRows = [-1.7f, -2.15f];
    public const float BandPieceSize = 0.98f;
    /// <summary>How far a piece strays from its grid place, so the spray reveals soft blobs rather than a checkerboard.</summary>
    public const float PieceJitter = 0.06f;

    // ------------------------------------------------------------------ the sprays (world)

    /// <summary>
    /// The sprays' rack, stretched and mirrored so that the sprays' fixed places land where they belong on this screen:
    /// the nail spray in reach at (5.9, −0.6), its nozzle clear of every finger's nail and ring, the glitter spray in
    /// reach at (5.6, −1.8) right of the hand, both parked and away off the right edge.
    /// </summary>
    public static readonly Vec3 SprayRack = new(0.575f, 0.76f, 0);
    public static readonly Vec3 SprayRackScale = new(-2.5f, 1f, 1f);

    /// <summary>
    /// How a spray looks and where it is touched, in the spray's units: its picture and size, its nozzle (where the mist
    /// starts) with the nozzle's touch area, the bottle's own touch area, and the mist shown while it is held.
    /// </summary>
    public sealed record SprayLook(string Art, float Scale, Vec2 Nozzle, Vec2 NozzleTouch, Vec2 Touch, Vec2 TouchOffset,
        string Mist, Vec2 MistAt, float MistScale, float MistDirection);

    /// <summary>
    /// The nail spray. Its nozzle sits a hand's width out in the mist, so the bottle in the child's hand does not hide
    /// the paint; the mist's narrow end is on the bottle's nozzle tip.
    /// </summary>
    public static readonly SprayLook NailSpray = new("nailart/spray", 0.9f, new Vec2(-2.3f, 0.88f), new Vec2(0.8f, 0.8f),
        new Vec2(4.3f, 2.9f), new Vec2(-0.8f, 0f), "nailart/spray_mist", new Vec2(0.4f, 0), 1.0f, 180);

    /// <summary>The tattoo's glitter puffer: the nozzle on its tip (down-left of the bulb), the glitter puff blowing from it.</summary>
    public static readonly SprayLook GlitterPuffer = new("nailart/accessories/glitter_puffer", 1f, new Vec2(-0.78f, -0.96f), new Vec2(0.45f, 0.45f),
        new Vec2(2.2f, 2.6f), Vec2.Zero, "nailart/accessories/glitter_puff", new Vec2(-0.69f, -0.69f), 0.8f, 225);

    // ------------------------------------------------------------------ sorting orders

    public const int TableOrder = -30, FingerOrder = -20, BaseCopyOrder = -15, LayerOrder = -10;
    /// <summary>The hand of a newly picked tone shines in over the hand but under its nails.</summary>
    public const int HandOrder = 10, AnimatedHandOrder = 10, NailShadowOrder = 11, NailsOrder = 12, CuffOrder = 16;
    /// <summary>The finished fingers' layers on the hand: opaque colour and rainbow lowest, then pattern, glitter, accent.</summary>
    public static readonly int[] OnHandOrders = [30, 32, 31, 33, 34];
    public const int FingerButtonOrder = 40, SprayOrder = 9000, PreviewOrder = 9500;
    /// <summary>The order the nail's finished layers count up from (the first goes one above it), and how far above
    /// every finger's layers the latest colour, rainbow or glitter carried to the hand is drawn.</summary>
    public const int FinishedLayersFrom = 4, LatestOnHandLift = 100;

    // ------------------------------------------------------------------ panels (canvas)

    /// <summary>The trays along the bottom of the screen.</summary>
    public const float TrayY = -405;
    public static readonly Vec2 TraySize = new(1920, 270);
    /// <summary>The decoration grids' parent: a grid at its shown place (0, 160) sits on the tray line.</summary>
    public const float GridsY = TrayY - 160;
    public const float ItemSpacing = 200, GroupGap = 80;
    public const float ToneSpacing = 220;
    public const float ShapeSpacing = 200;

    /// <summary>The decoration kinds down the right edge, above the tray.</summary>
    public static readonly Vec2 Kinds = new(855, 0);
    public static readonly float[] KindRows = [300, 180, 60, -60, -180];
    public const float KindScale = 0.7f;

    /// <summary>The done buttons, top right.</summary>
    public static readonly Vec2 Done = new(855, 455);
    public const float DoneScale = 0.75f;

    /// <summary>The girl watching from behind the table, at the left (world).</summary>
    public static readonly Vec3 Girl = new(-8.3f, 0.75f, 0);
    public const float GirlScale = 0.5f;
    public const int GirlOrder = -40;
    public static readonly Vec2 GirlTouch = new(3.2f, 4f);
    /// <summary>Her hop (a grow by a fixed amount), and how long her voice stays quiet after she spoke, so quick taps do not pile up her lines.</summary>
    public static readonly Vec2 GirlHop = new(0.12f, 0.12f);
    public const float GirlHopSeconds = 0.6f, GirlVoiceRest = 1.5f;

    /// <summary>Item pictures inside their buttons: a drop in its bottle; a stone in its disc and a sticker on its badge, a little below the middle.</summary>
    public static readonly Vec2 DropInBottle = new(0, -31);
    public const float StoneInDisc = 0.62f, StickerScale = 0.62f, PictureInDiscY = -10;

    /// <summary>Where the celebration bursts start (world y), just above the trays.</summary>
    public const float BurstsFrom = -2.4f;
    /// <summary>Where the frame's three bursts and the director's two stand along the bottom (world x); the frame's third starts a little lower.</summary>
    public static readonly float[] FrameBurstsX = [-5, 5, 0], DirectorBurstsX = [0, 3];
    public const float ThirdBurstDrop = 0.3f;
    /// <summary>The level's end bursts, which keep coming while the level-up opens (world).</summary>
    public static readonly float[] EndBurstsX = [-6f, 0f, 6f];
    public const float EndBurstsY = -7f;

    /// <summary>How the finished level's ways back to the hand spa and on to the make-up are sized among the others.</summary>
    public const float SpaWayScale = 0.77f, MakeUpWayScale = 0.8f;
    /// <summary>How a done button on offer pulses.</summary>
    public const float DonePulseGrow = 1.15f, DonePulseSeconds = 0.45f;
    /// <summary>How a finger's glowing ring pulses: its growth, the thumb's time and each next finger's more.</summary>
    public const float FingerPulseGrow = 1.12f, FingerPulseSeconds = 0.5f, FingerPulseStep = 0.04f;
    /// <summary>The soft shadow under the hand's nails, from the nails.</summary>
    public static readonly Vec2 NailShadowOffset = new(0.03f, -0.05f);
    /// <summary>
    /// A new skin tone shines in over the hand: how long it lasts, how long it takes to shine in and until when it
    /// shows, its wiggle (how long, how fast, how far in degrees), and the sparkle that starts it (when, over how big an
    /// area, at which sorting order).
    /// </summary>
    public const float ToneWaveSeconds = 1.15f, ToneShineIn = 0.6f, ToneShownUntil = 1.05f, ToneWiggleSeconds = 1f, ToneWiggleSpeed = 18f, ToneWiggle = 3f;
    public const float ToneSparkleAt = 0.02f;
    public static readonly Vec2 ToneSparkleArea = new(2.4f, 3.5f);
    public const int ToneSparkleOrder = 460;

    /// <summary>How long the child may sit still before a hint shows what to do.</summary>
    public const float IdleSeconds = 4f;

    /// <summary>The drag preview's size (a bracelet or tattoo about as it sits on the hand) and its touch area.</summary>
    public const float PreviewScale = 0.9f;
    public static readonly Vec2 PreviewTouch = new(1.6f, 1.6f);

    // ------------------------------------------------------------------ the hand's accessories (world, from the hand's centre, at the hand's size)

    /// <summary>While the hand is dressed it sits this much higher, so its wrist and bracelet show above the trays.</summary>
    public static readonly Vec3 DressingLift = new(0, 1.05f, 0);
    public const float LiftSeconds = 0.6f;

    /// <summary>The bracelet on the wrist just above the cuff, and its drop target's touch area (at the bracelet's size).</summary>
    public static readonly Vec2 Bracelet = new(0.22f, -3.2f);
    public const float BraceletScale = 0.8f;
    public static readonly Vec2 BraceletTouch = new(4.1f, 0.9f);
    /// <summary>The tattoo in the middle of the back of the hand, and its drop target's touch area.</summary>
    public static readonly Vec2 Tattoo = new(0.05f, -0.25f);
    public const float TattooScale = 1f;
    public static readonly Vec2 TattooTouch = new(2f, 2f);
    /// <summary>A piece of the tattoo's glitter: its touch area.</summary>
    public static readonly Vec2 GlitterPieceTouch = new(0.44f, 0.44f);
    /// <summary>The hand sticker, on the lower right of the back of the hand.</summary>
    public static readonly Vec2 HandSticker = new(1.62f, -0.92f);

    /// <summary>Where each ring's band crosses its finger (hand drawing px), its tilt and size: thumb to little finger.</summary>
    private static readonly (float x, float y, float tilt, float scale)[] RingBands =
    [
        (127f, 598f, 32f, 1.05f), (182f, 330f, 5f, 0.95f), (300f, 300f, 0.5f, 1f), (412f, 322f, -3.5f, 0.94f), (512f, 398f, -8.5f, 0.85f),
    ];

    /// <summary>An accessory ring's band is this long on the hand at size 1; a ring picture's band is 350 px.</summary>
    private const float RingBandOnHand = 118f, RingBandInPicture = 350f;

    /// <summary>
    /// Ring slot f (world, from the hand's centre), its tilt and scale. A ring picture is centred on a nail with its
    /// band below, so the slot sits that far up the finger from where the band crosses it.
    /// </summary>
    public static (Vec2 at, float tilt, float scale) RingSlot(int finger)
    {
        var (x, y, tilt, size) = RingBands[finger];
        float scale = size * RingBandOnHand / RingBandInPicture;
        float up = NailRingFamily.BandDrop * scale / 100f, a = tilt * MathF.PI / 180f;
        var band = new Vec2((x - NailArtFamily.HandWidth / 2f) / 100f, (NailArtFamily.HandHeight / 2f - y) / 100f);
        return (new Vec2(band.x - up * MathF.Sin(a), band.y + up * MathF.Cos(a)), tilt, scale);
    }

    /// <summary>Sorting orders of the accessories: above the hand, the bracelet above the cuff.</summary>
    public const int TattooOrder = HandOrder + 2, GlitterOrder = HandOrder + 3, HandStickerOrder = HandOrder + 4, BraceletOrder = CuffOrder + 1, RingOrder = CuffOrder + 1;

    // ------------------------------------------------------------------ the accessory panels (canvas)

    /// <summary>The accessory panels are drawn among the world sprites: above the hand, below the sprays and the preview.</summary>
    public const int AccessoryPanelsOrder = 8000;
    /// <summary>The accessory grids' parent: a grid at its shown place (0, 150) sits on the tray line.</summary>
    public const float AccessoryGridsY = TrayY - 150;
    /// <summary>The accessory kinds down the right edge: bracelets, tattoos, hand stickers, rings.</summary>
    public static readonly float[] AccessoryRows = [300, 180, 60, -60];
    public const float AccessoryKindScale = 0.75f;
}
