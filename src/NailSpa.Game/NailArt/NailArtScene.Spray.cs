using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.NailArt.NailArtLayout;

namespace NailSpa.Game.NailArt;

// The sprays: the nail spray and the tattoo's glitter spray on their rack, and the drag preview.
internal sealed partial class NailArtScene
{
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
