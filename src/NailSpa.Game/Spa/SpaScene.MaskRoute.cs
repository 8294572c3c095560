using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.Spa.Art.MaskRoute;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Spa;

// The mask route: mask brush and cream, the wait while it sets, cotton, spots and the spot pen, wax and hair, the strip
// applicator and its six strips, the rubbing hints, the peeled skin; then the polish remover of the nail care.
internal sealed partial class SpaScene
{
    private const string RouteArt = "spa/maskroute/";

    private static Sprite RoutePicture(string name, IReadOnlyDictionary<string, string>? recolour = null) => Picture(RouteArt + name, recolour);

    /// <summary>
    /// The tools and targets of the mask route, kept out of sight until that route is opened. What lies on the skin
    /// (mask and wax pieces, spots, hair, strip slots and what shows on them) is placed in the hand's units.
    /// </summary>
    private void BuildMaskRoute()
    {
        BuildMaskSet();
        BuildSpotStage();
        BuildWaxSet();
        BuildStrips();
        BuildWaitPanel();
        BuildPolishRemover();
    }

    /// <summary>
    /// A tool whose contact is a part of it (the brush's bristles, the spatula's waxy end): the child picks up the tool
    /// anywhere, and the part, carried along, does the work. The part draws nothing and sorts just under the tool, so a
    /// finger on it still picks up the whole tool.
    /// </summary>
    private Node ToolWithTip(string name, string art, Node set, Vec2 at, string tipName, Vec2 tip, float tipSize)
    {
        var tool = Sprite(name, RoutePicture(art), set, at.x, at.y, SpaLayout.ToolTopOrder, SpaLayout.MaskToolScale);
        PickUp(tool);
        Trigger(tool, fit: SpaLayout.TippedToolTouchFit);
        Pulse(tool, true);
        var contact = Sprite(tipName, (Sprite?)null, tool, tip.x, tip.y, SpaLayout.ToolPartOrder);
        contact.AddComponent(new DragTirn());
        Trigger(contact, size: new Vec2(tipSize, tipSize));
        return tool;
    }

    private static Node Pieces(string name, Sprite picture, Node hand)
    {
        var parent = Sprite(name, picture, hand, 0, 0, SpaLayout.MaskPiecesOrder, active: false);
        // The spread layer shows only where a piece's mask has been switched off.
        parent.GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        return parent;
    }

    private static void Piece(Node parent, string name, Sprite mask, Vec2 at, float tilt, float scale, Vec2 box)
    {
        var piece = Empty(name, parent, at.x, at.y, tag: SpaNames.MaskTag);
        piece.LocalScale = new Vec3(scale, scale, 1);
        piece.LocalRotation = new Vec3(0, 0, tilt);
        piece.AddComponent(new SpriteMask { Sprite = mask });
        Trigger(piece, size: box);
    }

    private void BuildMaskSet()
    {
        var set = d.MaskTool = Empty("MaskTool", part2, SpaLayout.MaskSetAway.x, SpaLayout.MaskSetAway.y);
        Sprite("MaskBowl", RoutePicture("mask_bowl"), set, SpaLayout.MaskBowl.x, SpaLayout.MaskBowl.y, SpaLayout.BesideToolOrder, SpaLayout.MaskToolScale);
        ToolWithTip(SpaNames.MaskBrushTool, "mask_brush", set, SpaLayout.MaskBrush, SpaNames.MaskBrush, SpaLayout.BrushTip, SpaLayout.BrushTipTouch);

        var cotton = d.cottonTool = Sprite(SpaNames.Cotton, RoutePicture("cotton_pad"), set, SpaLayout.CottonPad.x, SpaLayout.CottonPad.y, SpaLayout.ToolTopOrder, SpaLayout.MaskToolScale);
        PickUp(cotton);
        Trigger(cotton, enabled: false, size: SpaLayout.CottonTouch);
        Pulse(cotton, false);

        var cream = d.maskParent = Pieces("MaskPieces", RoutePicture("mask_cream"), hand);
        var puff = RoutePicture("mask_piece");
        for (int i = 0; i < MaskRouteArt.CreamPieces.Length; i++)
            Piece(cream, $"Mask{i}", puff, MaskRouteArt.CreamPieces[i], 0, MaskRouteArt.CreamPieceScale, SpaLayout.MaskPieceTouch);
    }

    private void BuildSpotStage()
    {
        var pen = d.SpotTool = Sprite(SpaNames.SpotTool, RoutePicture("spot_pen"), part2, SpaLayout.SpotPenWaiting.x, SpaLayout.SpotPenWaiting.y, SpaLayout.ToolTopOrder, SpaLayout.MaskToolScale);
        PickUp(pen);
        // The box that picks the pen up is the one that dabs: round its tip and the lower end of its body.
        Trigger(pen, enabled: false, size: SpaLayout.SpotPenTouch, offset: SpaLayout.SpotPenTip);
        Pulse(pen, false);

        var spots = d.SpotsParent = Empty("Spots", hand);
        for (int i = 0; i < MaskRouteArt.Spots.Length; i++)
        {
            var at = MaskRouteArt.Spots[i];
            var spot = Empty($"Spot{i}", spots, at.x, at.y, tag: SpaNames.SpotTag);
            Trigger(spot, size: SpaLayout.SpotTouch);
            Sprite("Mark", RoutePicture($"spot_{i}"), spot, 0, 0, SpaLayout.SpotMarkOrder, active: false);
        }
    }

    private void BuildWaxSet()
    {
        var set = d.ThirdToolSet = Empty("ThirdToolSet", part2, SpaLayout.MaskSetAway.x, SpaLayout.MaskSetAway.y);
        Sprite("WaxPot", RoutePicture("wax_pot"), set, SpaLayout.WaxPot.x, SpaLayout.WaxPot.y, SpaLayout.BesideToolOrder, SpaLayout.MaskToolScale);
        ToolWithTip(SpaNames.WaxSpatulaTool, "wax_spatula", set, SpaLayout.WaxSpatula, SpaNames.WaxTool, SpaLayout.SpatulaTip, SpaLayout.SpatulaTipTouch);

        d.HairLayer = Sprite("Hair", RoutePicture("hair"), hand, 0, 0, SpaLayout.HairOrder, active: false);
        var wax = d.waxmaskParent = Pieces("WaxPieces", RoutePicture("wax"), hand);
        var quarter = RoutePicture("wax_piece");
        for (int i = 0; i < MaskRouteArt.WaxPieces.Count; i++)
        {
            var (at, tilt, scale) = MaskRouteArt.WaxPieces[i];
            Piece(wax, $"Wax{i}", quarter, at, tilt, scale, SpaLayout.WaxPieceTouch);
        }
    }

    private void BuildStrips()
    {
        var applicator = d.stripTool = Sprite(SpaNames.StripTool, RoutePicture("strip_applicator"), part2, SpaLayout.StripToolWaiting.x, SpaLayout.StripToolWaiting.y, SpaLayout.ToolTopOrder);
        PickUp(applicator);
        Trigger(applicator, enabled: false, size: SpaLayout.ApplicatorTouch, offset: SpaLayout.ApplicatorTouchOffset);
        Pulse(applicator, false);

        var slots = d.stParent = Empty("StripSlots", hand);
        var peeledParent = d.removingparent = Empty("PeeledStrips", hand);
        var peeled = RoutePicture("peeled", Skin);
        d.OpenStrip = RoutePicture("strip_open");
        for (int i = 0; i < MaskRouteArt.StripSlots.Length; i++)
        {
            var (at, tilt, scale) = MaskRouteArt.StripSlots[i];
            // Lit, the place shows a see-through strip where the next one goes; laying the strip makes it solid.
            var slot = Sprite($"Strip{i}", RoutePicture("strip"), slots, at.x, at.y, SpaLayout.StripOrder, scale, tag: SpaNames.StripTag, active: false, rotation: tilt);
            slot.GetComponent<SpriteRenderer>()!.Color = new Rgba(1, 1, 1, SpaLayout.LitStripAlpha);
            Trigger(slot, size: SpaLayout.StripTouch);
            // It only takes the press that peels it, and never moves.
            slot.AddComponent(new DragTirn { isStop = true }).Enabled = false;
            var marker = Sprite("Marker", RoutePicture("strip_marker"), slot, 0, 0, SpaLayout.StripMarkerOrder, active: false);
            Pulse(marker, true, grow: SpaLayout.StripMarkerPulseGrow, time: SpaLayout.StripMarkerPulseSeconds);
            Sprite("Pressed", RoutePicture("strip_pressed"), slot, 0, 0, SpaLayout.StripPressedOrder).GetComponent<SpriteRenderer>()!.Color = new Rgba(1, 1, 1, 0);

            Sprite($"Peeled{i}", peeled, peeledParent, at.x, at.y, SpaLayout.PeeledStripOrder, scale, active: false, rotation: tilt);
        }

        var rubber = d.stripCollider = Empty(SpaNames.StripRubber, part2, active: false);
        Trigger(rubber, enabled: false, size: SpaLayout.RubberSize);
        rubber.AddComponent(new Drag3 { dragged = rubber });

        var hints = d.stripIndications = Sprite("StripHints", RoutePicture("rub_arrows"), hand, SpaLayout.RubHints.x, SpaLayout.RubHints.y, SpaLayout.RubHintsOrder, active: false);
        var rubHand = Sprite("RubHand", RoutePicture("rub_hand", Skin), hints, -SpaLayout.RubHandSwing, 0, SpaLayout.RubHandOrder, SpaLayout.RubHandScale);
        rubHand.AddComponent(new MoveHelperGen { FinalScale = new Vec3(SpaLayout.RubHandSwing, 0, 0), loopType = LoopType.pingPong, time = SpaLayout.RubHandSwingSeconds });

        var card = d.RubText = Sprite("RubCard", RoutePicture("rub_card", Skin), part2, SpaLayout.RubCard.x, SpaLayout.RubCard.y, SpaLayout.RubCardOrder, active: false);
        Pulse(card, true, grow: SpaLayout.RubCardPulseGrow, time: SpaLayout.RubCardPulseSeconds);
    }

    /// <summary>While the mask sets: a cloud card on the wall with an hourglass whose sand runs out in the three seconds.</summary>
    private void BuildWaitPanel()
    {
        var panel = d.WaitPanel = Image("WaitPanel", RoutePicture("wait_panel"), front, SpaLayout.WaitPanel.x, SpaLayout.WaitPanel.y, active: false, scale: SpaLayout.WaitPanelScale);
        var frames = Enumerable.Range(0, MaskRouteArt.HourglassFrames).Select(i => RoutePicture($"hourglass_{i}")).ToArray();
        var glass = Image("Hourglass", frames[0], panel, 0, 0);
        var look = glass.GetComponent<UiImage>()!;
        glass.AddComponent(new AnimationPlayer
        {
            Clip = new AnimationClip(frames.Length * SpaLayout.HourglassFrameSeconds,
                (_, t) => look.Sprite = frames[Math.Clamp((int)(t / SpaLayout.HourglassFrameSeconds), 0, frames.Length - 1)]),
        });
        glass.LocalRotation = new Vec3(0, 0, -SpaLayout.HourglassRock);
        glass.AddComponent(new RotateHelper { FinalScale = new Vec3(0, 0, SpaLayout.HourglassRock), easeType = Ease.easeInOutSine, loopType = LoopType.pingPong, time = SpaLayout.HourglassRockSeconds });
    }

    /// <summary>The cotton bud that rubs the damaged polish off, in the set that slides in after the strips.</summary>
    private void BuildPolishRemover()
    {
        var removal = d.FourthSet = Empty("FourthSet", part2, SpaLayout.SetAway.x, SpaLayout.SetAway.y);
        var remover = Sprite(SpaNames.PolishRemover, RoutePicture("polish_remover"), removal, SpaLayout.PolishRemover.x, SpaLayout.PolishRemover.y, SpaLayout.NailToolOrder, SpaLayout.MaskToolScale);
        PickUp(remover);
        Trigger(remover, size: SpaLayout.RemoverTouch, offset: SpaLayout.RemoverTip);
        Pulse(remover, true);
    }
}
