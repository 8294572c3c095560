using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.NailArt.NailArtLayout;

namespace NailSpa.Game.NailArt;

// The large finger with its five decoration layers, the nail spray, the tattoo's glitter spray and the drag preview.
internal sealed partial class NailArtScene
{
    private void BuildLargeFinger()
    {
        // Placed on the chosen nail when a finger is picked; the nail of the large finger sits on its origin.
        var area = d.SecondWorking = Empty("SecondWorking", world, active: false);
        var big = Sprite("Finger", d.fingerSprite[Math.Clamp(tone, 0, d.fingerSprite.Length - 1)], area, 0, -L.FingerBelowNail, L.FingerOrder);
        d.finger = big.GetComponent<SpriteRenderer>();

        for (int i = 0; i < LayerCount; i++)
        {
            var layer = Sprite(i.ToString(), i == ColourLayer ? d.DefaultNailSprite[0] : null, big, 0, L.FingerBelowNail, L.LayerOrder + i);
            var image = layer.GetComponent<SpriteRenderer>()!;
            image.MaskInteraction = MaskInteraction.VisibleOutsideMask;
            image.Enabled = i == ColourLayer;
            var copy = Sprite(BaseCopy, i == ColourLayer ? d.DefaultNailSprite[0] : null, layer, 0, 0, L.BaseCopyOrder + i).GetComponent<SpriteRenderer>()!;
            copy.Enabled = i == ColourLayer;
            var pieces = Empty(MaskGroup, layer, active: false);
            AddPieces(pieces, i, L.NailPieceColumns, L.NailPieceRows, L.PieceSize);
            if (i == AccentLayer) AddPieces(pieces, i + 10, L.BandPieceColumns, L.BandPieceRows, L.BandPieceSize);
        }
    }

    /// <summary>Round mask pieces on a grid, each a little off its place, that together cover what the layer shows.</summary>
    private static void AddPieces(Node group, int seed, float[] columns, float[] rows, float size)
    {
        var mask = Picture("frame/mask_circle");
        float scale = size / mask.WorldSize.x;
        var rng = new Random(17 + seed);
        float Jitter() => ((float)rng.NextDouble() * 2 - 1) * L.PieceJitter;
        foreach (var y in rows)
            foreach (var x in columns)
            {
                var piece = Empty($"Piece{group.ChildCount}", group, x + Jitter(), y + Jitter(), tag: MaskTag);
                piece.LocalScale = new Vec3(scale, scale, 1);
                piece.AddComponent(new SpriteMask { Sprite = mask });
                piece.AddComponent(new BoxTrigger { Size = new Vec2(L.PieceTouch.x / scale, L.PieceTouch.y / scale) });
            }
    }

    private void BuildSprays()
    {
        var rack = Empty("SprayRack", world, L.SprayRack.x, L.SprayRack.y);
        rack.LocalScale = L.SprayRackScale;
        d.MaskingTool = MakeSpray(rack, SprayTool, NailNozzle, NailArtLayout.SprayParked, L.NailSpray);
        d.TattoTool = MakeSpray(rack, TattooSpray, TattooNozzle, NailArtLayout.SprayParked, L.GlitterPuffer);

        var preview = d.dummySprite = Sprite(Preview, (Sprite?)null, world, 0, 0, L.PreviewOrder, L.PreviewScale, tag: PreviewTag);
        preview.GetComponent<SpriteRenderer>()!.Enabled = false;
        preview.AddComponent(new BoxTrigger { Size = L.PreviewTouch, Enabled = false });
        preview.AddComponent(new Drag2Tirn { isStop = true });
    }

    /// <summary>
    /// A spray on the rack at one of its places: the bottle the child drags, and as its first child the nozzle, which
    /// reports the pieces it touches and puffs a mist while the bottle is held. The nozzle is locked so it never
    /// leaves its bottle, and lies inside the bottle's own touch area so a finger always catches the bottle.
    /// </summary>
    private static Node MakeSpray(Node rack, string name, string nozzleName, Vec3 place, L.SprayLook look)
    {
        var s = look.Scale;
        var tool = Sprite(name, look.Art, rack, place.x, place.y, L.SprayOrder);
        tool.LocalScale = new Vec3(s / L.SprayRackScale.x, s / L.SprayRackScale.y, 1);
        tool.AddComponent(new BoxTrigger { Size = look.Touch, Offset = look.TouchOffset });
        tool.AddComponent(new Drag2Tirn());
        tool.AddComponent(new Grip());
        tool.AddComponent(new PickFeedback());

        var nozzle = Sprite(nozzleName, (Sprite?)null, tool, look.Nozzle.x, look.Nozzle.y, L.SprayOrder - 1);
        nozzle.AddComponent(new BoxTrigger { Size = look.NozzleTouch });
        nozzle.AddComponent(new Drag2Tirn { isStop = true });
        var mist = Sprite("Mist", look.Mist, nozzle, look.MistAt.x, look.MistAt.y, L.SprayOrder - 1, look.MistScale, active: false);
        Effects.SprayDroplets(mist, look.MistDirection);
        tool.AddComponent(new SprayMist { mist = mist });
        return tool;
    }
}
