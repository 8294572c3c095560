using NailSpa.Platform;

namespace NailSpa.Game.Ads;

/// <summary>Where the grown-ups' pieces sit, in canvas units (centre origin, y up, 1920 x 1080).</summary>
internal static class AdsLayout
{
    // The grown-ups' gate: a dialog with the asked numbers on top and a 3 x 3 keypad in its tray.
    public static readonly Vec2 GateDialog = new(0, -10);
    public static readonly Vec2 GateInstruction = new(0, 205);
    public const float GateNumbersY = 92;
    public const float GateNumberSpacing = 220;
    public const float GateKeysTop = -30;
    public const float GateKeySpacing = 155;
    public const float GateKeyScale = 0.93f;
    public static readonly Vec2 GateCancel = new(430, 320);
    public const float GateCancelScale = 0.7f;

    /// <summary>The keypad key of a digit 1 to 9: rows of three from the top.</summary>
    public static Vec2 GateKey(int digit)
    {
        int i = digit - 1;
        return new Vec2((i % 3 - 1) * GateKeySpacing, GateKeysTop - i / 3 * GateKeySpacing);
    }

    // The consent screen.
    public static readonly Vec2 ConsentPanel = new(0, -20);
    public static readonly Vec2 ConsentTitle = new(0, 385);
    public static readonly Vec2 ConsentBody = new(0, 40);
    public static readonly Vec2 ConsentAgree = new(-300, -345);
    public static readonly Vec2 ConsentDecline = new(300, -345);
    /// <summary>The tick on the chosen answer, from its button's centre.</summary>
    public static readonly Vec2 ConsentChosen = new(-225, 6);
    public static readonly Vec2 ConsentBack = new(-750, 360);
    public const float ConsentBackScale = 0.62f;

    // The main menu's grown-ups corner, beside the rate button.
    public static readonly Vec2 MenuGrownUps = new(660, -430);
    public const float MenuGrownUpsScale = 0.62f;
}
