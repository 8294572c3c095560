using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Spa;

// The spa's interface: the tools bar, the progress bar, the hand and steamer buttons, the level-done panel, the fades.
internal sealed partial class SpaScene
{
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
        frame.Groups = new[] { panel0, panel1 };

        var buttons = new Node[6];
        for (int i = 0; i < 6; i++)
        {
            bool first = i < 3;
            var panel = first ? panel0 : panel1;
            var slot = first ? SpaLayout.FirstPanelSlots[i] : SpaLayout.SecondPanelSlots[SpaLayout.SecondPanelButtonSlots[i - 3]];
            Action press = i == SpaNames.OilButton ? frame.ShowOilSet : frame.ShowTools;
            var b = Button(i.ToString(), "frame/" + ButtonArt[i], panel, slot.x, slot.y, press);
            // The soap's button and the cutter's button start on offer: no stage re-arms the cutter's button, which
            // waits out of sight on the second panel until the towel stage slides that panel in.
            bool offered = i == SpaNames.SoapButton || i == SpaNames.CutterButton;
            b.GetComponent<UiImage>()!.RaycastTarget = offered;
            Pulse(b, offered, grow: 1.1f, time: 0.5f);
            b.AddComponent(new OfferLook());
            buttons[i] = b;
        }
        frame.others = buttons;

        // Beside the cutter, the brush opens the mask route instead; whichever of the two the child presses, the other
        // is no longer offered.
        var brushSlot = SpaLayout.SecondPanelSlots[SpaLayout.MaskBrushSlot];
        var mask = d.MaskRouteButton = Button(SpaNames.MaskButton, "frame/btn_mask", panel1, brushSlot.x, brushSlot.y, d.TakeMaskRoute);
        Pulse(mask, true, grow: 1.1f, time: 0.5f);
        mask.AddComponent(new OfferLook());
        buttons[SpaNames.CutterButton].GetComponent<Button>()!.OnClick.Add(d.SkipMaskRoute);
    }

    private void BuildInterface()
    {
        // The progress bar under the tools bar.
        var slider = Image("StatusSlider", "frame/bar_back", front, 590, 300, hits: false, scale: 0.62f);
        var fill = Image("Fill", "frame/bar_fill", slider, 30, 0);
        d.StatusSlider = slider.AddComponent(new Slider { Fill = fill.GetComponent<UiImage>() });

        // "Bring your hand" and the hold-me steamer.
        var handButton = d.HandButton = Button("HandButton", "frame/btn_hand", front, 640, -180, d.ShowHand, active: false);
        handButton.AddComponent(new HeartBeatAnimationEffect { intensity = 1.12f, delay = 0.4f });

        var steamer = d.SteamerButon = Image("SteamerButton", "frame/btn_steamer", front, 640, -180, hits: true, active: false);
        var hold = steamer.AddComponent(new Button());
        hold.OnPointerDown.Add(d.TurnOnMachine);
        hold.OnPointerUp.Add(d.TurnOffMachine);
        var hint = Image("Hint", "frame/hint_press", steamer, 30, -190);
        hint.AddComponent(new MoveHelperGen { FinalScale = new Vec3(30, -160, 0), loopType = LoopType.pingPong, time = 0.5f });

        // The hint hand of every stage, over the tools and the tools bar.
        CommonNodes.IdleHint(top, Picture("frame/hint_press", Skin), () => SpaHints.Next(d, MyScripts.instance));

        // The level-done panel: home, play again, next theme, on to the nail art; the girl cheers on it.
        var done = d.LevelDonePanel = Empty("LevelDonePanel", top, active: false);
        Image("Dim", Picture("frame/dim"), done, 0, 0, new Vec2(1920, 1080), hits: true, color: new Rgba(0.2f, 0.05f, 0.25f, 0.45f));
        var card = Image("Card", "frame/panel_done", done, 0, 20, scale: 0.95f);
        card.AddComponent(new ScaleHelper2 { FinalScale = new Vec3(0.98f, 0.98f, 1), easeType = Ease.easeInOutSine, loopType = LoopType.pingPong, time = 1.2f });
        var row = new (string name, string art, Action act)[]
        {
            (SpaNames.DoneHome, "frame/icon_home", frame.home), (SpaNames.DoneReplay, "frame/icon_replay", frame.Replay),
            (SpaNames.DoneNextTheme, "frame/icon_next", frame.LoadNextScene), (SpaNames.DoneNailArt, "frame/icon_nailart", frame.showNailSelection),
        };
        for (int i = 0; i < row.Length; i++)
        {
            var (name, art, act) = row[i];
            var b = Button(name, art, done, -305 + 203 * i, -165, act);
            if (name == SpaNames.DoneNailArt) b.AddComponent(new HeartBeatAnimationEffect { intensity = 1.1f, delay = 0.6f });
        }
        var cheering = Image(SpaNames.DoneGirl, Picture("portrait/girl", Skin), done, SpaLayout.DonePanelGirl.x, SpaLayout.DonePanelGirl.y, scale: SpaLayout.DonePanelGirlScale);
        var beaming = Image("Happy", Picture("portrait/girl_happy", Skin), cheering, 0, 0);
        faces.Add(cheering.AddComponent(new GirlFace { happy = beaming, hop = 0.08f }));
        d.girlFaces = faces.ToArray();
        Album.CameraCorner.Add(top, [done], SpaLayout.DoneCamera);

        var (fadeIn, fadeOut) = CommonNodes.Fades(top);
        frame.FadeInObj = fadeIn;
        frame.FadeOutObj = fadeOut;
    }
}
