using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.NailArt.NailArtLayout;

namespace NailSpa.Game.NailArt;

// The done buttons of the stages, the girl watching, the idle hints, the level-up popup and the fades.
internal sealed partial class NailArtScene
{
    private void BuildInterface()
    {
        // One place for every stage's done button; only the open stage's one shows.
        d.Donebutton = DoneButton("ToneDone", d.Done);
        d.done2 = DoneButton("ShapeDone", d.ShowDecoratedHand);
        // The nails are done from the hand view: the hand is dressed next (the dressed hand's done button is with its panels).
        d.done3 = DoneButton("HandDone", d.BraceletWorking);
        d.done5 = DoneButton("FingerDone", d.DecoDone);

        var levelUp = frame.LevelupPop = Empty("LevelupPop", top, active: false);
        levelUp.AddComponent(new LevelUpCheer());
        Image("Dim", Picture("frame/dim"), levelUp, 0, 0, new Vec2(1920, 1080), hits: true, color: new Rgba(0.2f, 0.05f, 0.25f, 0.45f));
        var card = Image("Card", "frame/panel_done", levelUp, 0, 20, scale: 0.95f);
        card.AddComponent(new ScaleHelper2 { FinalScale = new Vec3(0.98f, 0.98f, 1), easeType = Ease.easeInOutSine, loopType = LoopType.pingPong, time = 1.2f });
        // Home, the nails again from the skin tone, the next theme, or back to the hand spa.
        var row = new (string name, string art, float scale, Action act)[]
        {
            ("Home", "frame/icon_home", 1f, frame.home), ("Replay", "frame/icon_replay", 1f, frame.Replay),
            ("Next", "frame/icon_next", 1f, frame.LoadNextScene), ("Spa", "frame/btn_hand", 0.77f, () => d.LoadNextScene(FrameNames.SpaScene)),
        };
        for (int i = 0; i < row.Length; i++)
        {
            var b = Button(row[i].name, row[i].art, levelUp, L.PopupButtons[i], L.PopupButtonsY, row[i].act, scale: row[i].scale);
            if (i == 2) b.AddComponent(new HeartBeatAnimationEffect { intensity = 1.1f, delay = 0.6f });
        }

        var hints = new NailArtHints { kindButtons = kindButtons, accessoryButtons = accessoryButtons };
        CommonNodes.IdleHint(top, Picture("frame/hint_press", SkinTones.Recolour(tone)), hints.Next).idleSeconds = L.IdleSeconds;

        var (fadeIn, fadeOut) = CommonNodes.Fades(top);
        frame.FadeInObj = fadeIn;
        frame.FadeOutObj = fadeOut;
    }

    private Node DoneButton(string name, Action act, Node? parent = null)
    {
        var b = Button(name, "nailart/btn_done", parent ?? front, L.Done.x, L.Done.y, act, scale: L.DoneScale, active: false);
        Pulse(b, false, grow: 1.15f, time: 0.45f);
        return b;
    }

    /// <summary>The girl behind the table at the left, in her skin tone; she blinks, and giggles when tapped.</summary>
    private void BuildGirl()
    {
        var faces = ByTone("spa/girl");
        var closed = ByTone("spa/girl_eyes_closed");
        int t = Math.Clamp(tone, 0, faces.Length - 1);
        var girl = Sprite(GirlPortrait, faces[t], world, L.Girl.x, L.Girl.y, L.GirlOrder, L.GirlScale);
        var eyes = Sprite("EyesClosed", closed[t], girl, 0, 0, L.GirlOrder + 1, active: false);
        Trigger(girl, size: new Vec2(L.GirlTouch.x / L.GirlScale, L.GirlTouch.y / L.GirlScale));
        d.girlFace = girl.AddComponent(new NailSpa.Game.NailArt.GirlFace { faces = faces, closedEyes = closed, eyes = eyes });
        girl.AddComponent(new EyeClose { closeEye = eyes });
    }
}
