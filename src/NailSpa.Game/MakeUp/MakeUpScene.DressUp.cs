using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp.Art;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.MakeUp.MakeUpLayout;

namespace NailSpa.Game.MakeUp;

// The dress-up view: the standing girl on her podium, keeping her make-up, with the three places her clothes go;
// the glow on a place while an item for it is held; the drag preview.
internal sealed partial class MakeUpScene
{
    private static readonly Rgba GlowTint = Rgba.Hex("#fff2a8");

    private void BuildDressUpGirl()
    {
        var (at, scale) = L.Framing[DressCategory];
        var girl2 = d.girl2 = Empty("girl2", world, at.x, at.y);
        girl2.LocalScale = new Vec3(scale, scale, scale);
        var figure = Empty(Figure, girl2);
        figure.LocalScale = new Vec3(L.FigureScale, L.FigureScale, 1);

        Sprite("Podium", MakeUpArt.Podium(theme), figure, L.Podium.x, L.Podium.y, L.PodiumOrder);
        var body = Sprite("Body", Skinned("makeup/girl2"), figure, 0, 0, L.BodyOrder);
        var lens = Sprite("Lens", (Sprite?)null, figure, L.FigureLens.x, L.FigureLens.y, L.FigureLensOrder, L.FigureFaceScale);
        var shadow = Sprite("Shadow", (Sprite?)null, figure, L.FigureShadow.x, L.FigureShadow.y, L.FigureShadowOrder, L.FigureFaceScale);
        var blush = Sprite("Blush", (Sprite?)null, figure, L.FigureBlush.x, L.FigureBlush.y, L.FigureBlushOrder, L.FigureFaceScale);
        figure.AddComponent(new DressUpLook
        {
            lens = lens.GetComponent<SpriteRenderer>(), shadow = shadow.GetComponent<SpriteRenderer>(), blush = blush.GetComponent<SpriteRenderer>(),
        });

        // The places her clothes go, named after their groups. Each shows nothing until its first item lands; the
        // skirt and the left shoe (first children) keep their pictures on and only wait for a sprite.
        var dress = Slot(figure, DressGroup, L.DressSlot, L.TopOrder, L.DressTouch, L.DressTouchOffset);
        Sprite("Skirt", (Sprite?)null, dress, L.SkirtFromTop.x, L.SkirtFromTop.y, L.SkirtOrder);
        var shoes = Slot(figure, ShoesGroup, L.ShoesSlot, L.ShoesOrder, L.ShoesTouch, L.ShoesTouchOffset);
        Sprite("LeftShoe", (Sprite?)null, shoes, L.LeftShoeFromRight.x, L.LeftShoeFromRight.y, L.ShoesOrder);
        var necklace = Slot(figure, NecklaceGroup, L.NecklaceSlot, L.NecklaceOrder, L.NecklaceTouch, Vec2.Zero);
        var slots = new[] { dress, shoes, necklace };
        for (int k = 0; k < slots.Length; k++) Glow(figure, slots[k], L.GlowScale[k]);

        var happy = Sprite("EyesHappy", Skinned("makeup/girl2_eyes_happy"), figure, L.FigureLens.x, L.FigureLens.y, L.FigureReactionOrder, active: false);
        var closed = Sprite("EyesClosed", Skinned("makeup/girl2_eyes_closed"), figure, L.FigureLens.x, L.FigureLens.y, L.FigureReactionOrder, active: false);
        var giggle = Sprite("Giggle", Skinned("makeup/girl2_mouth_giggle"), figure, L.FigureMouth.x, L.FigureMouth.y, L.FigureReactionOrder, active: false);
        figure.AddComponent(new EyeClose { closeEye = closed });
        var reaction = girl2.AddComponent(Reacting([happy, giggle], null, figure));
        body.AddComponent(new BoxTrigger { Size = L.HeadTouch, Offset = L.HeadTouchOffset });
        body.AddComponent(new Tickle { girl = reaction });

        d.UpperDress = Enumerable.Range(0, MakeUpArt.DressCount).Select(i => Picture(MakeUpArt.DressTop(i))).ToArray();
        d.LowerDress = Enumerable.Range(0, MakeUpArt.DressCount).Select(i => Picture(MakeUpArt.DressSkirt(i))).ToArray();
        d.rightShoes = Enumerable.Range(0, MakeUpArt.ShoeCount).Select(i => Picture(MakeUpArt.RightShoe(i))).ToArray();
        d.leftShoes = Enumerable.Range(0, MakeUpArt.ShoeCount).Select(i => Picture(MakeUpArt.LeftShoe(i))).ToArray();
        d.nechlaceSprite = Enumerable.Range(0, MakeUpArt.NecklaceCount).Select(i => Picture(MakeUpArt.Necklace(i))).ToArray();

        // The preview follows the finger while an item is held; the item's group names it and its touch box is on only then.
        // It draws nothing itself: its picture is shown on the top layer, over the panels it is dragged out of.
        var preview = d.dummySprite = Sprite(Preview, (Sprite?)null, world, 0, 0, L.PreviewOrder, tag: PreviewTag);
        var look = preview.GetComponent<SpriteRenderer>()!;
        look.Enabled = false;
        look.Color = Rgba.Clear;
        var picture = Image("PreviewPicture", (Sprite?)null, top, 0, 0, Vec2.Zero);
        picture.GetComponent<UiImage>()!.Enabled = false;
        picture.AddComponent(new PreviewPicture { preview = look });
        preview.AddComponent(new BoxTrigger { Size = L.PreviewTouch, Enabled = false });
        // The preview is what meets the place of its name on her, so it carries the contact rule.
        preview.AddComponent(new Drag2Tirn { isStop = true });
    }

    private static Node Slot(Node figure, string group, Vec2 at, int order, Vec2 touch, Vec2 touchOffset)
    {
        var slot = Sprite(group, (Sprite?)null, figure, at.x, at.y, order);
        slot.GetComponent<SpriteRenderer>()!.Enabled = false;
        slot.AddComponent(new BoxTrigger { Size = touch, Offset = touchOffset });
        return slot;
    }

    /// <summary>A pulsing glow over a place's touch box, lit while an item for that place is held.</summary>
    private static void Glow(Node figure, Node slot, float scale)
    {
        var offset = slot.GetComponent<BoxTrigger>()!.Offset;
        var glow = Sprite(slot.Name + "Glow", "makeup/slot_glow", figure, slot.LocalPosition.x + offset.x, slot.LocalPosition.y + offset.y, L.GlowOrder, scale);
        var look = glow.GetComponent<SpriteRenderer>()!;
        look.Color = GlowTint;
        look.Enabled = false;
        Pulse(glow, true, grow: 1.15f, time: 0.6f);
        glow.AddComponent(new SlotGlow { slot = slot });
    }
}
