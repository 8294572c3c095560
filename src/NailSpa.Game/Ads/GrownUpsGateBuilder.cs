/*
 * Assembles the gate as one canvas whose root carries the GrownUpsGate behaviour. That behaviour
 * is created first because the keypad and cancel button bind to its methods; it is then handed the
 * number sprites, the asked-number images and the dialog. The caller gets it back already in the
 * scene but inactive.
 */
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.Ads.AdsLayout;

namespace NailSpa.Game.Ads;

/// <summary>Builds the grown-ups' gate over an open scene: a dimmed screen, the question and a keypad of digits.</summary>
internal static class GrownUpsGateBuilder
{
    public const string Instruction = "For grown-ups\nTo go on, tap these numbers:";

    /// <summary>
    /// The index is the digit itself, so the empty entry at 0 keeps "one" at 1 and "nine" at 9.
    /// </summary>
    private static readonly string[] NumberNames = ["", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    public static GrownUpsGate Build(Scene scene)
    {
        var root = Canvas(AdsNames.Gate);
        var gate = root.AddComponent(new GrownUpsGate());
        Image("Dim", Picture("frame/dim"), root, 0, 0, new Vec2(1920, 1080), hits: true, color: new Rgba(0.16f, 0.08f, 0.26f, 0.6f));
        var dialog = Empty(AdsNames.GateDialog, root, L.GateDialog.x, L.GateDialog.y);
        Image("Panel", "ads/gate_panel", dialog, 0, 0);
        Image(AdsNames.GateQuestion, Words.Sprite(Words.Question, Instruction), dialog, L.GateInstruction.x, L.GateInstruction.y);

        gate.NumberWords = NumberNames.Select(n => Words.Sprite(Words.Tinted, n)).ToArray();
        // Subtracting 1 centres the second image: indexes 0, 1 and 2 land at x = -220, 0 and 220.
        gate.AskedNumbers = Enumerable.Range(0, GrownUpsGate.Digits)
            .Select(i => Image("Asked" + i, gate.NumberWords[1], dialog, (i - 1) * L.GateNumberSpacing, L.GateNumbersY).GetComponent<UiImage>()!)
            .ToArray();

        for (int digit = 1; digit <= 9; digit++)
        {
            // Each key's handler needs its own copy; capturing the loop variable would make every
            // key press 10.
            int d = digit;
            var at = L.GateKey(d);
            var key = Button(AdsNames.GateKey(d), "ads/gate_key", dialog, at.x, at.y, () => gate.PressKey(d), scale: L.GateKeyScale);
            Image("Digit", Words.Sprite(Words.Key, d.ToString(System.Globalization.CultureInfo.InvariantCulture)), key, 0, 4);
        }
        Button(AdsNames.GateCancel, "ads/icon_close", dialog, L.GateCancel.x, L.GateCancel.y, gate.Cancel, scale: L.GateCancelScale);

        gate.Dialog = dialog;
        // Deactivated before joining the scene, so the gate does not enter it already open.
        root.SetActive(false);
        scene.Add(root);
        return gate;
    }
}
