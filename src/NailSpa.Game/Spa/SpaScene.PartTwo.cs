using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Spa;

// Part two: the hand on the table, its spots and nails, and every tool of the washing and nail care.
internal sealed partial class SpaScene
{
    private Node part2 = null!;
    /// <summary>The hand on the table; everything lying on it is placed in its units.</summary>
    private Node hand = null!;

    private void BuildPartTwo()
    {
        part2 = d.part2 = Empty("part2", world, active: false);
        var h = SpaLayout.Hand;
        hand = Empty("HandRig", part2, h.x, h.y);
        hand.LocalScale = new Vec3(SpaLayout.HandScale, SpaLayout.HandScale, 1);

        d.handSprites = Enumerable.Range(0, SkinTones.Count).Select(i => Picture("spa/hand_0", SkinTones.Recolour(i))).ToArray();
        d.GirlHand = Sprite("GirlHand", d.handSprites[0], hand, 0, 0, 10);
        d.DustLaye = Sprite("Dirt", "spa/dirt", hand, 0, 0, 11);
        d.WrinkleLayer = Sprite("Wrinkles", "spa/wrinkles", hand, 0, 0, 12).GetComponent<SpriteRenderer>()!;
        d.OilLayer = Sprite("OilSheen", "spa/oil_sheen", hand, 0, 0, 13).GetComponent<SpriteRenderer>()!;
        d.OilLayer.Color = new Rgba(1, 1, 1, 0);
        var cuff = Sprite("Cuff", Themed("spa/cuff")[0], hand, SpaLayout.Cuff.x, SpaLayout.Cuff.y, 16);
        frame.HandCuff = cuff.GetComponent<SpriteRenderer>();
        frame.HandCuffSprites = Themed("spa/cuff");

        BuildPortrait();
        BuildNails();
        BuildSpots();
        BuildWashingTools();
        BuildNailTools();
        BuildOilAndMassage();
        BuildMaskRoute();
    }

    /// <summary>The girl stays in view while her hand is on the table: her portrait blinks, giggles when touched and beams.</summary>
    private void BuildPortrait()
    {
        var at = SpaLayout.Portrait;
        var portrait = Sprite(SpaNames.Portrait, Picture("portrait/girl", Skin), part2, at.x, at.y, 8, SpaLayout.PortraitScale);
        var eyes = Sprite("EyesClosed", Picture("portrait/girl_eyes_closed", Skin), portrait, 0, 0, 9, active: false);
        portrait.AddComponent(new EyeClose { closeEye = eyes });
        var happy = Sprite("Happy", Picture("portrait/girl_happy", Skin), portrait, 0, 0, 9, active: false);
        Trigger(portrait, fit: 0.85f);
        faces.Add(portrait.AddComponent(new GirlFace { happy = happy }));
    }

    private void BuildNails()
    {
        var nails = d.NailsParent = Empty("Nails", hand);
        d.OriginalNail = Picture("spa/nail_clean");
        var polish = d.DamagedNail = Empty("DamagedNail", hand);
        var shadow = d.DamagedNailShadow = Empty("DamagedNailShadow", hand, active: false);
        var circles = new List<Node>();
        for (int i = 0; i < SpaLayout.Nails.Length; i++)
        {
            var (p, tilt, scale) = SpaLayout.Nails[i];
            var nail = Sprite($"Nail{i}", "spa/nail_long", nails, p.x, p.y, 14, scale, rotation: tilt);
            Sprite("Shine", "frame/p_sparkle", nail, 0.2f, 0.3f, 15, scale: 0.5f, active: false);

            var piece = Sprite($"Polish{i}", "spa/polish_damaged", polish, p.x, p.y, 15, scale, tag: SpaNames.MaskTag, rotation: tilt);
            Trigger(piece, enabled: false);
            // The damaged polish shows inside its own piece's mask: wiping a piece switches its mask off and that part goes.
            piece.GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;
            piece.AddComponent(new SpriteMask { Sprite = Picture("spa/polish_damaged") });
            Sprite("Flake", "frame/p_dot", piece, 0.2f, -0.2f, 16, scale: 0.6f);
            // The shadow that darkens the polish while the remover is held stays on the polish still to rub off.
            Sprite($"Shadow{i}", "spa/polish_shadow", shadow, p.x, p.y, 15, scale, rotation: tilt)
                .GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;

            // The cutter's target on the nail tip: spins until cut; its children are the pop, the cut and the file's target.
            var anchor = Empty($"Tip{i}", hand, p.x, p.y);
            anchor.LocalRotation = new Vec3(0, 0, tilt);
            anchor.LocalScale = new Vec3(scale, scale, 1);
            var circle = Sprite("Circle", "tools/circle_target", anchor, SpaLayout.TipCircle.x, SpaLayout.TipCircle.y, 19, scale: SpaLayout.TipCircleScale, tag: SpaNames.StripTag, active: false);
            Trigger(circle, fit: 1.0f);
            circle.AddComponent(new Rotate { speed = 3f });
            Sprite("Pop", "tools/cut_sparkle", circle, 0, 0, 21, scale: 0.01f);
            BuildCut(circle);
            var marks = Sprite("Marks", "tools/file_marks", circle, 0, SpaLayout.FileTarget, 21, active: false);
            Pulse(marks, true, grow: 1.12f, time: 0.5f);
            circles.Add(circle);
        }
        d.CutterCircles = circles.ToArray();
    }

    /// <summary>
    /// A cut nail: everything beyond the cut line is trimmed off (the nail shows only outside masks by then) and the fresh
    /// edge is rough and square. Filing takes the cut away again, and the nail's own smooth round tip shows.
    /// Placed in the nail's units, from the circle.
    /// </summary>
    private static void BuildCut(Node circle)
    {
        var cut = Empty("CutLine", circle, active: false);
        cut.LocalScale = new Vec3(1 / SpaLayout.TipCircleScale, 1 / SpaLayout.TipCircleScale, 1);
        cut.LocalPosition = new Vec3(-SpaLayout.TipCircle.x / SpaLayout.TipCircleScale, -SpaLayout.TipCircle.y / SpaLayout.TipCircleScale, 0);
        var square = Picture("frame/fade");
        var trim = Empty("Trim", cut, 0, SpaLayout.CutLine + SpaLayout.CutTrim.y / 2);
        trim.LocalScale = new Vec3(SpaLayout.CutTrim.x / square.WorldSize.x, SpaLayout.CutTrim.y / square.WorldSize.y, 1);
        trim.AddComponent(new SpriteMask { Sprite = square });
        var edge = Picture("tools/nail_cut_edge");
        Sprite("Edge", edge, cut, 0, SpaLayout.CutLine - edge.WorldSize.y / 2 + 0.04f, 15);
    }

    private void BuildSpots()
    {
        var bubbles = d.SoapBubbleParent = Empty("SoapBubbles", hand);
        foreach (var (w, i) in SpaLayout.Lather.Select((p, i) => (p, i)))
        {
            var spot = Sprite($"Bubble{i}", "spa/lather", bubbles, w.x, w.y, 17, scale: 0.9f, tag: SpaNames.SoapBubbleTag);
            spot.GetComponent<SpriteRenderer>()!.Enabled = false;
            Trigger(spot, fit: 1.0f);
            Pulse(spot, false, grow: 1.1f, time: 0.6f + 0.03f * i);
        }
        var drops = d.waterDropParent = Empty("WaterDrops", hand, active: false);
        foreach (var (w, i) in SpaLayout.WaterDrops.Select((p, i) => (p, i)))
        {
            var spot = Sprite($"Drop{i}", "spa/water_drop_spot", drops, w.x, w.y, 18, tag: SpaNames.WaterDropTag);
            spot.GetComponent<SpriteRenderer>()!.Enabled = false;
            Trigger(spot, fit: 1.4f);
            Pulse(spot, false, grow: 1.15f, time: 0.5f + 0.03f * i);
        }
    }

    private Node Tool(string name, Sprite? sprite, int order, Node? parent = null, string tag = "Untagged")
    {
        // Every tool waits where the tools bar parks the tools it is not handing out.
        var park = MyScripts.ParkPosition;
        var n = Sprite(name, sprite, parent ?? part2, park.x, park.y, order, tag: tag);
        PickUp(n);
        return n;
    }

    /// <summary>
    /// Makes a node a tool the child picks up anywhere on its picture: it follows the finger, keeping the point where it
    /// was caught, and answers the pick-up with a pluck and a lift.
    /// </summary>
    private static void PickUp(Node tool)
    {
        tool.AddComponent(new DragTirn());
        tool.AddComponent(new Grip());
        tool.AddComponent(new PickFeedback());
    }

    private void BuildWashingTools()
    {
        var soaps = Themed("tools/soap");
        var soapHolder = d.SoapTool = Empty("SoapTool", part2);
        frame.soapTools = Enumerable.Range(0, FrameNames.ThemeCount).Select(i =>
        {
            var set = Tool($"SoapSet{i}", null, 40, soapHolder);
            Trigger(set, size: new Vec2(0.4f, 0.4f));
            var soap = Sprite(SpaNames.Soap, soaps[i], set, 0, 0, 41, tag: SpaNames.ToolTag);
            PickUp(soap);
            Trigger(soap, fit: 0.9f);
            // The theme's soap pulses while it is on offer, like every other tool.
            Pulse(soap, i == theme);
            var foam = Sprite("Foam", "tools/soap_foam", soap, 0, -0.46f, 42, scale: 0.7f, active: false);
            Effects.Lather(foam);
            return set;
        }).ToArray();

        var showerSet = Tool("ShowerSet", Themed("tools/shower")[0], 40);
        showerSet.GetComponent<SpriteRenderer>()!.Enabled = false;
        Trigger(showerSet, size: new Vec2(0.4f, 0.4f));
        var shower = d.ShowerTool = Sprite(SpaNames.Shower, (Sprite?)null, showerSet, 0, 0, 41);
        shower.AddComponent(new MirrorParentSprite());
        PickUp(shower);
        // Big enough that, shifted down-left while the water runs, it covers where the drawn spray lands.
        Trigger(shower, enabled: false, size: new Vec2(2.0f, 2.0f));
        Pulse(shower, false);
        var stream = Sprite("Stream", "tools/shower_stream", shower, -1.66f, -1.88f, 40, active: false);
        Effects.Spray(stream);
        frame.ShowerSprites = Themed("tools/shower");

        var towel = d.Towel = Tool("TowelSet", Themed("tools/towel")[0], 40);
        towel.GetComponent<SpriteRenderer>()!.Enabled = false;
        Trigger(towel, enabled: false, size: new Vec2(0.4f, 0.4f));
        Pulse(towel, false);
        var cloth = Sprite(SpaNames.Towel, (Sprite?)null, towel, 0, 0, 41);
        cloth.AddComponent(new MirrorParentSprite());
        PickUp(cloth);
        Trigger(cloth, size: new Vec2(2.2f, 1.8f));
        var open = Sprite("Open", Themed("tools/towel_open")[0], cloth, 0, 0, 42, active: false);
        open.AddComponent(new ThemePicture { sprites = Themed("tools/towel_open") });
        frame.TowelSprites = Themed("tools/towel");
    }

    private void BuildNailTools()
    {
        var cutterHolder = Empty("Cutters", part2);
        frame.CutterTools = Enumerable.Range(0, FrameNames.ThemeCount).Select(i =>
        {
            var cutter = Tool(SpaNames.Cutter, Picture($"tools/cutter_{i}"), 44, cutterHolder);
            // The whole clipper catches the finger and cuts: small hands rarely grab it by the jaws.
            Trigger(cutter, fit: 0.8f);
            Pulse(cutter, false);
            var jaws = Sprite("Jaws", Picture($"tools/cutter_{i}_open"), cutter, 0, 0, 45);
            var look = jaws.GetComponent<SpriteRenderer>()!;
            look.Color = new Rgba(1, 1, 1, 0);
            jaws.AddComponent(new AnimationPlayer
            {
                PlayOnEnable = false,
                Enabled = false,
                Clip = new AnimationClip(3f, (_, t) => look.Color = new Rgba(1, 1, 1, t < 2.9f && (int)(t / 0.25f) % 2 == 0 ? 1 : 0)),
            });
            return cutter;
        }).ToArray();
        d.NailCutter = frame.CutterTools[theme];

        var file = d.Nailfiler = Tool(SpaNames.NailFile, null, 44);
        Trigger(file, size: new Vec2(3f, 0.8f));
        Pulse(file, true);
        var fileLook = Sprite("FileLook", Picture("tools/file_0"), file, 0, 0, 44);
        fileLook.AddComponent(new MoveHelperGen { FinalScale = new Vec3(0.35f, 0.08f, 0), loopType = LoopType.pingPong, time = 0.15f }).Enabled = false;
        Sprite("Dust", "tools/file_dust", fileLook, -1.3f, -0.2f, 45, active: false);
        frame.FillerSprites = Themed("tools/file");

        frame.tools = new[] { frame.soapTools[0], d.ShowerTool.Parent!, d.Towel, frame.CutterTools[0], file };
    }

    private void BuildOilAndMassage()
    {
        // The set waits at SetAway and slides in to SetIn: its tools sit left of the hand once in,
        // and fully off the left edge while the set waits, so they neither show nor hide the spots before the oil.
        var set = d.FifththSet = Empty("FifthSet", part2, SpaLayout.SetAway.x, SpaLayout.SetAway.y);
        // Mirrored so the nozzle points right: tilted by -45 degrees while held, it drips down onto the hand.
        var bottle = Sprite(SpaNames.OilBottle, "spa/oil_bottle", set, SpaLayout.OilBottle.x, SpaLayout.OilBottle.y, 44);
        bottle.GetComponent<SpriteRenderer>()!.FlipX = true;
        PickUp(bottle);
        Trigger(bottle, size: new Vec2(1.4f, 1.6f), offset: new Vec2(0.2f, 0.6f));
        Pulse(bottle, true);
        var holder = Empty("MassageHolder", set, SpaLayout.MassageHolder.x, SpaLayout.MassageHolder.y);
        var massage = d.MassageHand = Sprite(SpaNames.MassageHand, "spa/massage_hand", holder, SpaLayout.MassageHandWaiting.x, SpaLayout.MassageHandWaiting.y, 44, 1.3f);
        PickUp(massage);
        Trigger(massage, enabled: false, fit: 0.7f);
        Pulse(massage, false);

        var drops = d.OilDropParent = Empty("OilDrops", hand, active: false);
        foreach (var (w, i) in SpaLayout.OilDrops.Select((p, i) => (p, i)))
        {
            var drop = Sprite($"Oil{i}", "spa/oil_drop", drops, w.x, w.y, 18, tag: SpaNames.OilDropTag);
            drop.GetComponent<SpriteRenderer>()!.Enabled = false;
            Trigger(drop, fit: 1.6f);
            Pulse(drop, false, grow: 1.2f);
        }
        var area = d.DummyCollider = Empty(SpaNames.MassageArea, hand, SpaLayout.BackOfHand.x, SpaLayout.BackOfHand.y, active: false);
        Trigger(area, size: new Vec2(4.2f, 4.6f));
    }
}
