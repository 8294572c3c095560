/*
 * Builds the hand as one node tree under the world and stores its nodes and renderers on the
 * director and the frame. The tone and nail sprite tables must be filled before BuildHand runs. It
 * must also run before BuildAccessories and BuildAccessoryPanels, which hang the accessories on
 * DecoratedHand and read its resting position.
 */
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt.Art;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.NailArt.NailArtLayout;

namespace NailSpa.Game.NailArt;

// The girl's hand: her skin, her nails in the chosen shape, the finished fingers and the finger buttons.
internal sealed partial class NailArtScene
{
    private void BuildHand()
    {
        var h = L.Hand;
        var hand = d.DecoratedHand = Empty("DecoratedHand", world);
        // A tone outside the table takes the nearest entry, so -1 shows tone 0; an empty table
        // makes Clamp throw.
        var skin = Sprite("Hand", d.handsTone[Math.Clamp(tone, 0, d.handsTone.Length - 1)], hand, h.x, h.y, L.HandOrder);
        d.lowerLayer = skin.GetComponent<SpriteRenderer>();
        frame.HandCuffSprites = Themed("spa/cuff");
        var cuff = Sprite("Cuff", frame.HandCuffSprites[0], hand, h.x + L.Cuff.x, h.y + L.Cuff.y, L.CuffOrder);
        frame.HandCuff = cuff.GetComponent<SpriteRenderer>();

        // The nails, all five in one drawing on the hand's canvas; under them a soft shadow of the same nails.
        var nails = Sprite("Nails", d.HandNailSprites[0], hand, h.x, h.y, L.NailsOrder);
        d.lowerLayer2 = nails.GetComponent<SpriteRenderer>();
        // As a child of the nails the shadow follows them, but it has its own renderer, so a new
        // shape must be set on both.
        var shadow = Sprite("NailShadow", d.HandNailSprites[0], nails, L.NailShadowOffset.x, L.NailShadowOffset.y, L.NailShadowOrder);
        d.DNail = shadow.GetComponent<SpriteRenderer>()!;
        d.DNail.Color = new Rgba(0.55f, 0.25f, 0.3f, 0.3f);

        var finished = Empty("FinishedFingers", hand);
        // ToArray builds the overlays once, here; a lazy sequence would create new nodes on each
        // enumeration.
        d.DFingers = Enumerable.Range(0, FingerCount).Select(f =>
        {
            var (at, tilt, scale) = L.Nail(f);
            var overlay = Empty($"Finger{f}", finished, at.x, at.y, active: false);
            overlay.LocalRotation = new Vec3(0, 0, tilt);
            overlay.LocalScale = new Vec3(NailArtFamily.HandNailScale * scale, NailArtFamily.HandNailScale * scale, 1);
            // The layers start without a picture and are named 0 to 4, matching the layer
            // constants.
            for (int i = 0; i < LayerCount; i++) Sprite(i.ToString(), (Sprite?)null, overlay, 0, 0, L.OnHandOrders[i]);
            return overlay;
        }).ToArray();

        // The finger buttons: a glowing ring on each nail; pressing one chooses that finger.
        var buttons = d.FingerButtons = Empty("FingerButtons", hand, active: false);
        for (int f = 0; f < FingerCount; f++)
        {
            var (at, _, scale) = L.Nail(f);
            var target = Sprite(f.ToString(), "nailart/finger_target", buttons, at.x, at.y, L.FingerButtonOrder, L.FingerTargetScale * scale, tag: FingerTag);
            // Dividing by the node's scale keeps the touch area constant: at scale 0.5 the size
            // doubles, and scaling halves it again.
            Trigger(target, size: new Vec2(L.FingerTouch.x / (L.FingerTargetScale * scale), L.FingerTouch.y / (L.FingerTargetScale * scale)));
            target.AddComponent(new DragTirn { isStop = true });
            target.AddComponent(new PickFeedback());
            // Each finger's pulse lasts one step longer than the last, so the rings drift apart
            // instead of beating together.
            Pulse(target, true, grow: L.FingerPulseGrow, time: L.FingerPulseSeconds + L.FingerPulseStep * f);
        }
    }
}
