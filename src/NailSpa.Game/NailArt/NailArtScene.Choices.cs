using NailSpa.Game.Common;
using NailSpa.Game.NailArt.Art;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.NailArt.NailArtLayout;

namespace NailSpa.Game.NailArt;

// The choices of the first part: the trays of skin tones and nail shapes along the bottom, and the hand that plays
// its little clip when a skin tone is picked.
internal sealed partial class NailArtScene
{
    private void BuildFirstPanels()
    {
        var first = d.Grid1Parent = Empty("Grid1Parent", front);

        var toneFrame = Empty("ToneFrame", first, 0, L.TrayY);
        var tones = d.ToneGrid = Image("ToneGrid", TrayPicture(), toneFrame, 0, 0, L.TraySize, hits: true);
        for (int i = 0; i < SkinTones.Count; i++)
            SpriteButton(i.ToString(), Picture("nailart/tone_button", SkinTones.Recolour(i)), tones, Slot(i, SkinTones.Count, L.ToneSpacing), 0, d.ChangeTone);

        var nailFrame = Empty("NailFrame", first, 0, L.TrayY);
        var shapes = d.NaiGrid = Image("NaiGrid", TrayPicture(), nailFrame, 0, 0, L.TraySize, hits: true, active: false);
        var row = Empty("Shapes", shapes);
        for (int k = 0; k < ShapeCount; k++)
            SpriteButton(k.ToString(), NailFamilies.Shapes.Sprite($"icon_{k}"), row, Slot(k, ShapeCount, L.ShapeSpacing), 0, d.ChangeNail);
        Scroller(shapes, row, ShapeCount * L.ShapeSpacing);
    }

    private void BuildToneStage()
    {
        var area = d.FirtWorking = Empty("FirstWorking", world);
        var h = L.Hand;
        var wave = d.AnimatedHand = Sprite("AnimatedHand", d.handsTone[0], area, h.x, h.y, L.AnimatedHandOrder);
        var look = wave.GetComponent<SpriteRenderer>()!;
        look.Color = Rgba.Clear;
        var sparkle = Effects.Twinkle(wave, "Sparkle");
        sparkle.Burst = 30;
        sparkle.ShapeExtents = L.ToneSparkleArea;
        sparkle.SortingOrder = L.ToneSparkleOrder;
        // The new tone shines in over the old one with a little wiggle; the hand below takes it a second later.
        wave.AddComponent(new AnimationPlayer
        {
            PlayOnEnable = false,
            Clip = new AnimationClip(L.ToneWaveSeconds, (node, t) =>
            {
                float a = t < L.ToneShineIn ? t / L.ToneShineIn : t < L.ToneShownUntil ? 1f : 0f;
                look.Color = new Rgba(1, 1, 1, a);
                float wiggle = t < L.ToneWiggleSeconds ? MathF.Sin(t * L.ToneWiggleSpeed) * L.ToneWiggle * (L.ToneWiggleSeconds - t) : 0;
                node.LocalRotation = new Vec3(0, 0, wiggle);
            }).On(L.ToneSparkleAt, sparkle.Play),
        });
    }
}
