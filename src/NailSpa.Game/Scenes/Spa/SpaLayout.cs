using NailSpa.Platform;

namespace NailSpa.Game.Scenes;

/// <summary>Where things sit in the hand-spa scene, in world units (the camera shows x ±10.67, y ±6).</summary>
internal static class SpaLayout
{
    // Part one: the girl behind the table with the bowl in front of her.
    public static readonly Vec3 Girl = new(0, 2.45f, 0);
    public const float GirlScale = 0.85f;
    public static readonly Vec3 BowlStart = new(0, -1.45f, 0);
    public static readonly Vec3 FrontHand = new(-0.15f, 1.05f, 0);
    public const float FrontHandScale = 0.45f;
    public static readonly Vec3 Steam = new(0, 1.75f, 0);
    public static readonly Vec3 JugStart = new(-6, -0.35f, 0);
    public static readonly Vec3 OffRight = new(14, -4, 0);

    /// <summary>Where the petals float, in the bowl's own units (the bowl later settles at (0, −0.32) at scale 0.827).</summary>
    public static readonly Vec2[] PetalPlaces = { new(-1.31f, 0.54f), new(-0.54f, 0.37f), new(0.4f, 0.67f), new(1.25f, 0.44f), new(0.15f, 0.36f) };

    /// <summary>The petals lying on the plate, in the plate's units.</summary>
    public static readonly Vec2[] PetalsOnPlate = { new(-1.1f, 0.18f), new(-0.45f, 0.4f), new(0.2f, 0.14f), new(0.85f, 0.38f), new(1.35f, 0.06f) };

    /// <summary>The table top, in canvas units (drawn between the girl and her arms).</summary>
    public static readonly Vec2 Table = new(0, -306);
    public static readonly Vec2 TableSize = new(1980, 468);

    // Part two: the hand lying on the table.
    public static readonly Vec3 Hand = new(-1, -0.6f, 0);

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

    /// <summary>World point of a spot given relative to the hand.</summary>
    public static Vec3 OnHand(Vec2 p) => new(Hand.x + p.x, Hand.y + p.y, 0);
}
