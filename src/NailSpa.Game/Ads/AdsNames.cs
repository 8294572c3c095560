using NailSpa.Game.Common;
using NailSpa.Game.Frame;

namespace NailSpa.Game.Ads;

/// <summary>
/// Names the advertising pieces share with their scene builders and the tests: the controller's node, the consent
/// scene and its buttons, the grown-ups' gate and its keys, and the persisted consent answer.
/// </summary>
public static class AdsNames
{
    /// <summary>The node that carries the advertising controller (in the first scene; it survives every load).</summary>
    public const string ControllerNode = "AdsController";

    public const string ConsentScene = FrameNames.ConsentScene;

    // The grown-ups' answer on the consent screen, persisted: 0 = not answered yet.
    public const string ConsentKey = "adsConsent";
    public const int ConsentAgreed = 1;
    public const int ConsentDeclined = 2;

    // The consent screen.
    public const string ConsentPage = "ConsentPage";
    public const string Agree = "Agree";
    public const string Decline = "Decline";
    public const string ConsentBack = SharedNames.Back;
    /// <summary>The tick shown on the button of the answer given before.</summary>
    public const string Chosen = SharedNames.Chosen;

    // The main menu's way to the consent screen.
    public const string GrownUpsButton = "GrownUps";

    // The grown-ups' gate: a canvas of its own over everything, with a dialog of number keys.
    public const string Gate = "GrownUpsGate";
    public const string GateDialog = "Dialog";
    public const string GateQuestion = "Question";
    public const string GateCancel = "Cancel";
    /// <summary>The key for a digit, "Key1" to "Key9".</summary>
    public static string GateKey(int digit) => "Key" + digit;
}
