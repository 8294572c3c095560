using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Spa;

// The nail-care stages: the nails with their polish, cutter targets and cuts, the cutter and the file, the oil and the
// massage, and the level-done panel at the end.
internal sealed partial class SpaScene
{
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
            var nail = Sprite($"Nail{i}", "spa/nail_long", nails, p.x, p.y, SpaLayout.NailOrder, scale, rotation: tilt);
            Sprite("Shine", "frame/p_sparkle", nail, SpaLayout.NailShine.x, SpaLayout.NailShine.y, SpaLayout.NailShineOrder, scale: SpaLayout.NailShineScale, active: false);

            var piece = Sprite($"Polish{i}", "spa/polish_damaged", polish, p.x, p.y, SpaLayout.PolishOrder, scale, tag: SpaNames.MaskTag, rotation: tilt);
            Trigger(piece, enabled: false);
            // The damaged polish shows inside its own piece's mask: wiping a piece switches its mask off and that part goes.
            piece.GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;
            piece.AddComponent(new SpriteMask { Sprite = Picture("spa/polish_damaged") });
            Sprite("Flake", "frame/p_dot", piece, SpaLayout.PolishFlake.x, SpaLayout.PolishFlake.y, SpaLayout.FlakeOrder, scale: SpaLayout.FlakeScale);
            // The shadow that darkens the polish while the remover is held stays on the polish still to rub off.
            Sprite($"Shadow{i}", "spa/polish_shadow", shadow, p.x, p.y, SpaLayout.PolishShadowOrder, scale, rotation: tilt)
                .GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;

            // The cutter's target on the nail tip: spins until cut; its children are the pop, the cut and the file's target.
            var anchor = Empty($"Tip{i}", hand, p.x, p.y);
            anchor.LocalRotation = new Vec3(0, 0, tilt);
            anchor.LocalScale = new Vec3(scale, scale, 1);
            var circle = Sprite("Circle", "tools/circle_target", anchor, SpaLayout.TipCircle.x, SpaLayout.TipCircle.y, SpaLayout.TipCircleOrder, scale: SpaLayout.TipCircleScale, tag: SpaNames.StripTag, active: false);
            Trigger(circle, fit: SpaLayout.TipCircleTouchFit);
            circle.AddComponent(new Rotate { speed = SpaLayout.TipCircleSpin });
            Sprite("Pop", "tools/cut_sparkle", circle, 0, 0, SpaLayout.CutPopOrder, scale: SpaLayout.CutPopScale);
            BuildCut(circle);
            var marks = Sprite("Marks", "tools/file_marks", circle, 0, SpaLayout.FileTarget, SpaLayout.FileMarksOrder, active: false);
            Pulse(marks, true, grow: SpaLayout.FileMarksPulseGrow, time: SpaLayout.FileMarksPulseSeconds);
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
        Sprite("Edge", edge, cut, 0, SpaLayout.CutLine - edge.WorldSize.y / 2 + SpaLayout.CutEdgeLift, SpaLayout.CutEdgeOrder);
    }

    private void BuildNailTools()
    {
        var cutterHolder = Empty("Cutters", part2);
        toolsBar.CutterTools = Enumerable.Range(0, FrameNames.ThemeCount).Select(i =>
        {
            var cutter = Tool(SpaNames.Cutter, Picture($"tools/cutter_{i}"), SpaLayout.NailToolOrder, cutterHolder);
            // The whole clipper catches the finger and cuts: small hands rarely grab it by the jaws.
            Trigger(cutter, fit: SpaLayout.CutterTouchFit);
            Pulse(cutter, false);
            var jaws = Sprite("Jaws", Picture($"tools/cutter_{i}_open"), cutter, 0, 0, SpaLayout.NailToolPartOrder);
            var look = jaws.GetComponent<SpriteRenderer>()!;
            look.Color = new Rgba(1, 1, 1, 0);
            jaws.AddComponent(new AnimationPlayer
            {
                PlayOnEnable = false,
                Enabled = false,
                Clip = new AnimationClip(SpaLayout.CutSeconds, (_, t) => look.Color = new Rgba(1, 1, 1, t < SpaLayout.JawsShutAfter && (int)(t / SpaLayout.JawsBlinkSeconds) % 2 == 0 ? 1 : 0)),
            });
            return cutter;
        }).ToArray();
        d.NailCutter = toolsBar.CutterTools[theme];

        var file = d.Nailfiler = Tool(SpaNames.NailFile, null, SpaLayout.NailToolOrder);
        Trigger(file, size: SpaLayout.FileTouch);
        Pulse(file, true);
        var fileLook = Sprite("FileLook", Picture("tools/file_0"), file, 0, 0, SpaLayout.NailToolOrder);
        fileLook.AddComponent(new MoveHelperGen { FinalScale = SpaLayout.FileStroke, loopType = LoopType.pingPong, time = SpaLayout.FileStrokeSeconds }).Enabled = false;
        Sprite("Dust", "tools/file_dust", fileLook, SpaLayout.FileDust.x, SpaLayout.FileDust.y, SpaLayout.NailToolPartOrder, active: false);
        toolsBar.FillerSprites = Themed("tools/file");

        toolsBar.tools = new[] { toolsBar.soapTools[0], d.ShowerTool.Parent!, d.Towel, toolsBar.CutterTools[0], file };
    }

    private void BuildOilAndMassage()
    {
        // The set waits at SetAway and slides in to SetIn: its tools sit left of the hand once in,
        // and fully off the left edge while the set waits, so they neither show nor hide the spots before the oil.
        var set = d.FifththSet = Empty("FifthSet", part2, SpaLayout.SetAway.x, SpaLayout.SetAway.y);
        // Mirrored so the nozzle points right: tilted by -45 degrees while held, it drips down onto the hand.
        var bottle = Sprite(SpaNames.OilBottle, "spa/oil_bottle", set, SpaLayout.OilBottle.x, SpaLayout.OilBottle.y, SpaLayout.NailToolOrder);
        bottle.GetComponent<SpriteRenderer>()!.FlipX = true;
        PickUp(bottle);
        Trigger(bottle, size: SpaLayout.OilBottleTouch, offset: SpaLayout.OilBottleTouchOffset);
        Pulse(bottle, true);
        var holder = Empty("MassageHolder", set, SpaLayout.MassageHolder.x, SpaLayout.MassageHolder.y);
        var massage = d.MassageHand = Sprite(SpaNames.MassageHand, "spa/massage_hand", holder, SpaLayout.MassageHandWaiting.x, SpaLayout.MassageHandWaiting.y, SpaLayout.NailToolOrder, SpaLayout.MassageHandScale);
        PickUp(massage);
        Trigger(massage, enabled: false, fit: SpaLayout.MassageHandTouchFit);
        Pulse(massage, false);

        var drops = d.OilDropParent = Empty("OilDrops", hand, active: false);
        foreach (var (w, i) in SpaLayout.OilDrops.Select((p, i) => (p, i)))
        {
            var drop = Sprite($"Oil{i}", "spa/oil_drop", drops, w.x, w.y, SpaLayout.OilDropOrder, tag: SpaNames.OilDropTag);
            drop.GetComponent<SpriteRenderer>()!.Enabled = false;
            Trigger(drop, fit: SpaLayout.OilDropTouchFit);
            Pulse(drop, false, grow: SpaLayout.OilDropPulseGrow);
        }
        var area = d.DummyCollider = Empty(SpaNames.MassageArea, hand, SpaLayout.BackOfHand.x, SpaLayout.BackOfHand.y, active: false);
        Trigger(area, size: SpaLayout.MassageAreaTouch);
    }

    /// <summary>The level-done panel: home, play again, next theme, on to the nail art (where the level leads); the girl cheers on it.</summary>
    private void BuildDonePanel()
    {
        WayOn[] ways =
        [
            new(SpaNames.DoneHome, Picture("frame/icon_home"), frame.home), new(SpaNames.DoneReplay, Picture("frame/icon_replay"), frame.Replay),
            new(SpaNames.DoneNextTheme, Picture("frame/icon_next"), frame.LoadNextScene),
            new(SpaNames.DoneNailArt, Picture("frame/icon_nailart", Skin), frame.showNailSelection),
        ];
        var (done, cheering, wayOn) = Ending.Panel(top, "LevelDonePanel", theme, Picture("portrait/girl", Skin), ways, ways.Length - 1);
        d.LevelDonePanel = done;
        Album.CameraCorner.Add(top, [done], Ending.Camera);
        d.DoneWayOn = wayOn;
        var beaming = Image("Happy", Picture("portrait/girl_happy", Skin), cheering, 0, 0);
        Reacting(cheering, beaming, SpaLayout.DoneGirlHop);
        d.girlFaces = faces.ToArray();
    }
}
