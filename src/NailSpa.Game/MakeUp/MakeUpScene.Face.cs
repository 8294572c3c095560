using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp.Art;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.MakeUp.MakeUpLayout;

namespace NailSpa.Game.MakeUp;

// The make-up view: the mirror and the table with the two sprays on it, and the girl with her lenses, her blush and
// eye-shadow layers, the mask pieces over her cheeks and lids, and her reactions.
internal sealed partial class MakeUpScene
{
    private void BuildTable()
    {
        // The furniture and the sprays go together: they leave with the make-up view.
        var table = d.table = Empty("table", world);
        Sprite("Mirror", AsShown(Picture(MakeUpArt.Mirror(theme))), table, L.Mirror.x, L.Mirror.y, L.MirrorOrder);
        Sprite("TableTop", AsShown(Picture(MakeUpArt.Table(theme))), table, L.TableTop.x, L.TableTop.y, L.TableOrder);

        var blush = MakeSpray(table, BlushSpray, BlushNozzle, "makeup/spray_blush", MakeUpArt.BlushSprayLiquid,
            MakeUpArt.BlushCount, MakeUpArt.BlushColour, L.SprayOrder);
        var shadow = MakeSpray(table, ShadowSpray, ShadowNozzle, "makeup/spray_shadow", MakeUpArt.ShadowSprayLiquid,
            MakeUpArt.ShadowCount, MakeUpArt.ShadowColour, L.SprayBehindOrder);
        blush.GetComponent<MakeUpSpray>()!.other = shadow.GetComponent<MakeUpSpray>();
        shadow.GetComponent<MakeUpSpray>()!.other = blush.GetComponent<MakeUpSpray>();
        d.MaskingTool = blush;
        d.MaskingTool2 = shadow;
    }

    /// <summary>
    /// The same picture, as big in the world, made at the size the camera shows it (<see cref="MakeUpLayout.ShownPixelsPerUnit"/>):
    /// a large picture standing still is then copied to the window pixel for pixel, which is sharper and cheaper than
    /// shrinking a bigger one every frame.
    /// </summary>
    private static Sprite AsShown(Sprite picture)
    {
        var shrink = L.ShownPixelsPerUnit / picture.PixelsPerUnit;
        return new Sprite(picture.Art, (int)MathF.Round(picture.PixelWidth * shrink), (int)MathF.Round(picture.PixelHeight * shrink),
            picture.Recolour, L.ShownPixelsPerUnit);
    }

    /// <summary>
    /// A spray parked on the table: the bottle the child drags, and as its first child the nozzle, whose trigger
    /// reports the pieces it touches. The mist above the nozzle puffs in the chosen colour while the bottle is held.
    /// </summary>
    private static Node MakeSpray(Node parent, string name, string nozzleName, string art, (string main, string light) liquid,
        int colours, Func<int, string> colour, int order)
    {
        var tool = Sprite(name, art, parent, L.SprayParked.x, L.SprayParked.y, order);
        tool.AddComponent(new BoxTrigger { Size = L.SprayTouch, Offset = L.SprayTouchOffset });
        tool.AddComponent(new Drag2Tirn());
        tool.AddComponent(new Grip());
        tool.AddComponent(new PickFeedback());

        var nozzle = Empty(nozzleName, tool, L.Nozzle.x + L.NozzleReach.x, L.Nozzle.y + L.NozzleReach.y);
        nozzle.AddComponent(new BoxTrigger { Size = L.NozzleTouch });
        // The nozzle reports what it touches but never leaves its bottle.
        nozzle.AddComponent(new Drag2Tirn { isStop = true });

        // The mist leans from the bottle's tip towards where the nozzle works.
        float lean = MathF.Atan2(L.NozzleReach.x, L.NozzleReach.y) * 180 / MathF.PI;
        float up = L.MistAboveNozzle / MathF.Sqrt(L.NozzleReach.x * L.NozzleReach.x + L.NozzleReach.y * L.NozzleReach.y);
        var mist = Sprite("Mist", "makeup/spray_mist", tool, L.Nozzle.x + L.NozzleReach.x * up, L.Nozzle.y + L.NozzleReach.y * up, L.MistOrder, L.MistScale,
            active: false, rotation: -lean);
        Effects.SprayDroplets(mist, 90);
        tool.AddComponent(new SprayMist { mist = mist });

        tool.AddComponent(new MakeUpSpray
        {
            mist = mist,
            bottles = Enumerable.Range(0, colours).Select(i => Picture(art, MakeUpArt.SprayRecolour(liquid, colour(i)))).ToArray(),
            mistColours = Enumerable.Range(0, colours).Select(i => Rgba.Hex(colour(i))).ToArray(),
            frontOrder = L.SprayOrder,
            behindOrder = L.SprayBehindOrder,
        });
        return tool;
    }

    private void BuildGirl()
    {
        var girl = d.girl = Sprite("girl", AsShown(Skinned("makeup/girl_mu")), world, L.Girl.x, L.Girl.y, L.GirlOrder);

        d.lensImage = Sprite("lensImage", (Sprite?)null, girl, L.Eyes.x, L.Eyes.y, L.LensOrder).GetComponent<SpriteRenderer>()!;
        d.lenses = Enumerable.Range(0, MakeUpArt.LensCount).Select(i => Picture(MakeUpArt.Lens(i))).ToArray();

        d.ShadeMaskParent = Pieces(girl, ShadowPieces, MakeUpArt.ShadowPieces);
        d.BlushOnMaskParent = Pieces(girl, BlushPieces, MakeUpArt.BlushPieces);
        d.ShadesUpperLayer = SprayedLayer(girl, "ShadesUpperLayer", L.Lids, L.ShadowOrder, L.ShadowDoneOrder, d.ShadeMaskParent);
        d.ShadesSprites = Enumerable.Range(0, MakeUpArt.ShadowCount).Select(i => Picture(MakeUpArt.Shadow(i))).ToArray();
        d.BlushOnUpperLayer = SprayedLayer(girl, "BlushOnUpperLayer", L.Cheeks, L.BlushOrder, L.BlushDoneOrder, d.BlushOnMaskParent);
        d.BlushOnSprites = Enumerable.Range(0, MakeUpArt.BlushCount).Select(i => Picture(MakeUpArt.Blush(i))).ToArray();

        var happy = Sprite("EyesHappy", Skinned("makeup/girl_mu_eyes_happy"), girl, L.Eyes.x, L.Eyes.y, L.FaceReactionOrder, active: false);
        var closed = Sprite("EyesClosed", Skinned("makeup/girl_mu_eyes_closed"), girl, L.Eyes.x, L.Eyes.y, L.FaceReactionOrder, active: false);
        var giggle = Sprite("Giggle", Skinned("makeup/girl_mu_mouth_giggle"), girl, L.Mouth.x, L.Mouth.y, L.FaceReactionOrder, active: false);
        var ooh = Sprite("Ooh", Skinned("makeup/girl_mu_mouth_ooh"), girl, L.Mouth.x, L.Mouth.y, L.FaceReactionOrder, active: false);
        girl.AddComponent(new EyeClose { closeEye = closed });
        girl.AddComponent(Reacting([happy, giggle], ooh, girl));
        girl.AddComponent(new BoxTrigger { Size = L.FaceTouch, Offset = L.FaceTouchOffset });
    }

    /// <summary>
    /// A colour layer drawn only where no piece masks it, with its finished colour as its first child (an ordinary
    /// picture just behind it). Both start empty.
    /// </summary>
    private static SpriteRenderer SprayedLayer(Node girl, string name, Vec2 at, int order, int finishedOrder, Node pieces)
    {
        var layer = Sprite(name, (Sprite?)null, girl, at.x, at.y, order);
        var look = layer.GetComponent<SpriteRenderer>()!;
        look.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        Sprite("Finished", (Sprite?)null, layer, 0, 0, finishedOrder);
        layer.AddComponent(new SprayLayer { pieces = pieces });
        return look;
    }

    /// <summary>
    /// The mask pieces of one kind, out of sight until a colour of that kind is chosen: soft round masks with a touch
    /// box each, placed by their centre and size in pixels of the close-up girl's drawing.
    /// </summary>
    private static Node Pieces(Node girl, string name, (int x, int y, int d)[] places)
    {
        var parent = Empty(name, girl, active: false);
        var blob = Picture("makeup/mask_piece");
        for (int i = 0; i < places.Length; i++)
        {
            var (x, y, size) = places[i];
            var piece = Empty($"Piece{i}", parent, (x - L.GirlPixels / 2) / L.PixelsPerUnit, (L.GirlPixels / 2 - y) / L.PixelsPerUnit, tag: MaskTag);
            float scale = size / L.PixelsPerUnit;
            piece.LocalScale = new Vec3(scale, scale, 1);
            piece.AddComponent(new SpriteMask { Sprite = blob });
            piece.AddComponent(new BoxTrigger { Size = new Vec2(L.PieceTouch, L.PieceTouch) });
        }
        return parent;
    }
}
