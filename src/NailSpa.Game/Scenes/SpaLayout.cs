using NailSpa.Platform;

namespace NailSpa.Game.Scenes;

/// <summary>Where things sit in the hand-spa scene, in world units (the camera shows x ±10.67, y ±6).</summary>
internal static class SpaLayout
{
    // Part one: the girl behind the table with the bowl in front of her.
    public static readonly Vec3 Girl = new(0, 2.2f, 0);
    public const float GirlScale = 0.8f;
    public static readonly Vec3 BowlStart = new(0, -2.6f, 0);
    public static readonly Vec3 FrontHand = new(0.35f, 0.35f, 0);
    public static readonly Vec3 JugStart = new(5.5f, -3.2f, 0);
    public static readonly Vec3 OffRight = new(14, -4, 0);

    // Part two: the hand lying on the table.
    public static readonly Vec3 Hand = new(-1, -0.6f, 0);

    /// <summary>Nail centres and tilts relative to the hand sprite's centre: thumb, index, middle, ring, little.</summary>
    public static readonly (Vec2 at, float tilt)[] Nails =
    {
        (new Vec2(2.35f, 0.15f), -38f),
        (new Vec2(1.15f, 3.55f), -8f),
        (new Vec2(-0.05f, 4.05f), 0f),
        (new Vec2(-1.2f, 3.6f), 8f),
        (new Vec2(-2.25f, 2.6f), 18f),
    };

    public static readonly Vec2 BackOfHand = new(0, -1.2f);
    public static readonly Vec2 Cuff = new(0, -4.6f);

    public static readonly Vec2[] Lather =
    {
        new(-1.4f, -0.4f), new(-0.3f, -0.2f), new(0.9f, -0.5f), new(-1.0f, -1.6f), new(0.2f, -1.4f),
        new(1.3f, -1.7f), new(-0.6f, -2.7f), new(0.6f, -2.8f), new(-1.6f, 1.2f), new(0.4f, 1.1f),
    };

    public static readonly Vec2[] WaterDrops =
    {
        new(-1.5f, -0.2f), new(-0.5f, 0.0f), new(0.6f, -0.1f), new(1.5f, -0.6f), new(-1.2f, -1.3f), new(-0.1f, -1.1f),
        new(1.0f, -1.5f), new(-0.7f, -2.3f), new(0.5f, -2.5f), new(-1.7f, 1.3f), new(-0.4f, 1.5f), new(0.8f, 1.3f),
    };

    public static readonly Vec2[] OilDrops =
    {
        new(-1.2f, -0.3f), new(0.2f, 0.1f), new(1.2f, -0.9f), new(-0.7f, -1.7f), new(0.6f, -2.1f), new(-0.3f, 1.2f),
    };

    /// <summary>World point of a spot given relative to the hand.</summary>
    public static Vec3 OnHand(Vec2 p) => new(Hand.x + p.x, Hand.y + p.y, 0);
}
