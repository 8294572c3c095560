using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Spa;

// The washing stages: the hand on the table with the girl's portrait, its lather and water spots, the soap, shower and
// towel, and the tools bar that hands them out; the hand's nail care and mask route are built onto it.
internal sealed partial class SpaScene
{
    private Node part2 = null!;
    /// <summary>The hand on the table; everything lying on it is placed in its units.</summary>
    private Node hand = null!;

    private void BuildWashing()
    {
        part2 = d.part2 = Empty("part2", world, active: false);
        var h = SpaLayout.Hand;
        hand = Empty("HandRig", part2, h.x, h.y);
        hand.LocalScale = new Vec3(SpaLayout.HandScale, SpaLayout.HandScale, 1);

        d.handSprites = Enumerable.Range(0, SkinTones.Count).Select(i => Picture("spa/hand_0", SkinTones.Recolour(i))).ToArray();
        d.GirlHand = Sprite("GirlHand", d.handSprites[0], hand, 0, 0, SpaLayout.HandOrder);
        d.DustLaye = Sprite("Dirt", "spa/dirt", hand, 0, 0, SpaLayout.DirtOrder);
        d.WrinkleLayer = Sprite("Wrinkles", "spa/wrinkles", hand, 0, 0, SpaLayout.WrinklesOrder).GetComponent<SpriteRenderer>()!;
        d.OilLayer = Sprite("OilSheen", "spa/oil_sheen", hand, 0, 0, SpaLayout.OilSheenOrder).GetComponent<SpriteRenderer>()!;
        d.OilLayer.Color = new Rgba(1, 1, 1, 0);
        var cuff = Sprite("Cuff", Themed("spa/cuff")[0], hand, SpaLayout.Cuff.x, SpaLayout.Cuff.y, SpaLayout.CuffOrder);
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
        var portrait = Sprite(SpaNames.Portrait, Picture("portrait/girl", Skin), part2, at.x, at.y, SpaLayout.PortraitOrder, SpaLayout.PortraitScale);
        var eyes = Sprite("EyesClosed", Picture("portrait/girl_eyes_closed", Skin), portrait, 0, 0, SpaLayout.PortraitFaceOrder, active: false);
        portrait.AddComponent(new EyeClose { closeEye = eyes });
        var happy = Sprite("Happy", Picture("portrait/girl_happy", Skin), portrait, 0, 0, SpaLayout.PortraitFaceOrder, active: false);
        Trigger(portrait, fit: SpaLayout.PortraitTouchFit);
        Reacting(portrait, happy, SpaLayout.PortraitHop);
    }

    private void BuildSpots()
    {
        var bubbles = d.SoapBubbleParent = Empty("SoapBubbles", hand);
        foreach (var (w, i) in SpaLayout.Lather.Select((p, i) => (p, i)))
        {
            var spot = Sprite($"Bubble{i}", "spa/lather", bubbles, w.x, w.y, SpaLayout.LatherOrder, scale: SpaLayout.LatherScale, tag: SpaNames.SoapBubbleTag);
            spot.GetComponent<SpriteRenderer>()!.Enabled = false;
            Trigger(spot, fit: SpaLayout.LatherTouchFit);
            Pulse(spot, false, grow: SpaLayout.LatherPulseGrow, time: SpaLayout.LatherPulseSeconds + SpaLayout.SpotPulseStep * i);
        }
        var drops = d.waterDropParent = Empty("WaterDrops", hand, active: false);
        foreach (var (w, i) in SpaLayout.WaterDrops.Select((p, i) => (p, i)))
        {
            var spot = Sprite($"Drop{i}", "spa/water_drop_spot", drops, w.x, w.y, SpaLayout.WaterDropOrder, tag: SpaNames.WaterDropTag);
            spot.GetComponent<SpriteRenderer>()!.Enabled = false;
            Trigger(spot, fit: SpaLayout.WaterDropTouchFit);
            Pulse(spot, false, grow: SpaLayout.WaterDropPulseGrow, time: SpaLayout.WaterDropPulseSeconds + SpaLayout.SpotPulseStep * i);
        }
    }

    private Node Tool(string name, Sprite? sprite, int order, Node? parent = null, string tag = "Untagged")
    {
        // Every tool waits where the tools bar parks the tools it is not handing out.
        var park = SpaLayout.ToolPark;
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
        toolsBar.soapTools = Enumerable.Range(0, FrameNames.ThemeCount).Select(i =>
        {
            var set = Tool($"SoapSet{i}", null, SpaLayout.ToolOrder, soapHolder);
            Trigger(set, size: SpaLayout.HolderTouch);
            var soap = Sprite(SpaNames.Soap, soaps[i], set, 0, 0, SpaLayout.ToolPartOrder, tag: SpaNames.ToolTag);
            PickUp(soap);
            Trigger(soap, fit: SpaLayout.SoapTouchFit);
            // The theme's soap pulses while it is on offer, like every other tool.
            Pulse(soap, i == theme);
            var foam = Sprite("Foam", "tools/soap_foam", soap, SpaLayout.Foam.x, SpaLayout.Foam.y, SpaLayout.ToolTopOrder, scale: SpaLayout.FoamScale, active: false);
            Effects.Lather(foam);
            return set;
        }).ToArray();

        var showerSet = Tool("ShowerSet", Themed("tools/shower")[0], SpaLayout.ToolOrder);
        showerSet.GetComponent<SpriteRenderer>()!.Enabled = false;
        Trigger(showerSet, size: SpaLayout.HolderTouch);
        var shower = d.ShowerTool = Sprite(SpaNames.Shower, (Sprite?)null, showerSet, 0, 0, SpaLayout.ToolPartOrder);
        shower.AddComponent(new MirrorParentSprite());
        PickUp(shower);
        // Big enough that, shifted down-left while the water runs, it covers where the drawn spray lands.
        Trigger(shower, enabled: false, size: SpaLayout.ShowerTouch);
        Pulse(shower, false);
        var stream = Sprite("Stream", "tools/shower_stream", shower, SpaLayout.ShowerStream.x, SpaLayout.ShowerStream.y, SpaLayout.ToolOrder, active: false);
        Effects.Spray(stream);
        toolsBar.ShowerSprites = Themed("tools/shower");

        var towel = d.Towel = Tool("TowelSet", Themed("tools/towel")[0], SpaLayout.ToolOrder);
        towel.GetComponent<SpriteRenderer>()!.Enabled = false;
        Trigger(towel, enabled: false, size: SpaLayout.HolderTouch);
        Pulse(towel, false);
        var cloth = Sprite(SpaNames.Towel, (Sprite?)null, towel, 0, 0, SpaLayout.ToolPartOrder);
        cloth.AddComponent(new MirrorParentSprite());
        PickUp(cloth);
        Trigger(cloth, size: SpaLayout.TowelTouch);
        var open = Sprite("Open", Themed("tools/towel_open")[0], cloth, 0, 0, SpaLayout.ToolTopOrder, active: false);
        open.AddComponent(new ThemePicture { sprites = Themed("tools/towel_open") });
        toolsBar.TowelSprites = Themed("tools/towel");
    }

    private static readonly string[] ButtonArt = { "btn_soap", "btn_shower", "btn_towel", "btn_cutter", "btn_file", "btn_oil" };

    private void BuildToolsBar()
    {
        // The bar belongs to the second part: it drops in when the hand close-up opens.
        var barCanvas = Canvas("ToolsBarCanvas");
        part2.Add(barCanvas);
        var bar = Empty("ToolsBar", barCanvas, SpaLayout.ToolsBar.x, SpaLayout.ToolsBar.y);
        bar.LocalScale = new Vec3(SpaLayout.ToolsBarScale, SpaLayout.ToolsBarScale, 1);
        var panel0 = Empty("Panel0", bar, SpaLayout.FirstPanelStart.x, SpaLayout.FirstPanelStart.y);
        var panel1 = Empty("Panel1", bar, SpaLayout.SecondPanelStart.x, SpaLayout.SecondPanelStart.y);
        var tint = SpaTints.Tray(theme);
        Image("Tray", Picture("frame/toolbar_panel", tint), panel0, 0, 0);
        Image("Tray", Picture("frame/toolbar_panel2", tint), panel1, 0, 0);
        toolsBar.Groups = new[] { panel0, panel1 };

        var buttons = new Node[6];
        for (int i = 0; i < 6; i++)
        {
            bool first = i < 3;
            var panel = first ? panel0 : panel1;
            var slot = first ? SpaLayout.FirstPanelSlots[i] : SpaLayout.SecondPanelSlots[SpaLayout.SecondPanelButtonSlots[i - 3]];
            Action press = i == SpaNames.OilButton ? frame.ShowOilSet : frame.ShowTools;
            var b = Carried(Button(i.ToString(), "frame/" + ButtonArt[i], panel, slot.x, slot.y, press));
            // A drag off a button that brings a tool takes the tool itself under the finger.
            if (i != SpaNames.OilButton) b.GetComponent<Button>()!.OnCarried.Add(frame.CarryToolOut);
            // The soap's button and the cutter's button start on offer: no stage re-arms the cutter's button, which
            // waits out of sight on the second panel until the towel stage slides that panel in.
            bool offered = i == SpaNames.SoapButton || i == SpaNames.CutterButton;
            b.GetComponent<UiImage>()!.RaycastTarget = offered;
            Pulse(b, offered, grow: SpaLayout.ButtonPulseGrow, time: SpaLayout.ButtonPulseSeconds);
            b.AddComponent(new OfferLook());
            buttons[i] = b;
        }
        toolsBar.others = buttons;

        // Beside the cutter, the brush opens the mask route instead; whichever of the two the child presses, the other
        // is no longer offered.
        var brushSlot = SpaLayout.SecondPanelSlots[SpaLayout.MaskBrushSlot];
        var mask = d.MaskRouteButton = Carried(Button(SpaNames.MaskButton, "frame/btn_mask", panel1, brushSlot.x, brushSlot.y, d.TakeMaskRoute));
        Pulse(mask, true, grow: SpaLayout.ButtonPulseGrow, time: SpaLayout.ButtonPulseSeconds);
        mask.AddComponent(new OfferLook());
        buttons[SpaNames.CutterButton].GetComponent<Button>()!.OnClick.Add(d.SkipMaskRoute);
    }
}
