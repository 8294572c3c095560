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

        // The level-up: home, the nails again from the skin tone, the next theme, back to the hand spa, or on to the
        // make-up, where the level leads.
        WayOn[] ways =
        [
            new("Home", Picture("frame/icon_home"), frame.home), new("Replay", Picture("frame/icon_replay"), frame.Replay),
            new("Next", Picture("frame/icon_next"), frame.LoadNextScene),
            new(SpaWay, Picture("frame/btn_hand", SkinTones.Recolour(tone)), () => d.LoadNextScene(FrameNames.SpaScene), L.SpaWayScale),
            new(MakeUpWay, Picture("makeup/btn_to_makeup"), () => d.LoadNextScene(FrameNames.MakeUpScene), L.MakeUpWayScale),
        ];
        var (levelUp, girl, wayOn) = Ending.Panel(top, "LevelupPop", theme, Picture("portrait/girl", SkinTones.Recolour(tone)), ways, ways.Length - 1);
        frame.LevelupPop = levelUp;
        levelUp.AddComponent(new LevelUpCheer());
        var beaming = Image("Happy", Picture("portrait/girl_happy", SkinTones.Recolour(tone)), girl, 0, 0);
        // She may choose another skin tone in this level: what shows her skin takes it at once.
        girl.AddComponent(new InHerTone { art = "portrait/girl", also = Ending.PortraitTint(theme) });
        beaming.AddComponent(new InHerTone { art = "portrait/girl_happy" });
        levelUp.Find(SpaWay)!.AddComponent(new InHerTone { art = "frame/btn_hand" });
        // The camera is on the card, as on every level's ending: the photo keeps her dressed hand, without the panels.
        Album.CameraCorner.Add(top, [levelUp], Ending.Camera, d.BraceletGrids!);

        var hints = new NailArtHints { kindButtons = kindButtons, accessoryButtons = accessoryButtons, levelUpWayOn = wayOn };
        var hint = CommonNodes.IdleHint(top, Picture("frame/hint_press", SkinTones.Recolour(tone)), hints.Next);
        hint.idleSeconds = L.IdleSeconds;
        hint.Node.AddComponent(new InHerTone { art = "frame/hint_press", image = hint.look });

        var (fadeIn, fadeOut) = CommonNodes.Fades(top);
        frame.FadeInObj = fadeIn;
        frame.FadeOutObj = fadeOut;
    }

    private Node DoneButton(string name, Action act, Node? parent = null)
    {
        var b = Button(name, "nailart/btn_done", parent ?? front, L.Done.x, L.Done.y, act, scale: L.DoneScale, active: false);
        Pulse(b, false, grow: L.DonePulseGrow, time: L.DonePulseSeconds);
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
        d.girlFace = girl.AddComponent(new GirlReaction { faces = faces, closedEyes = closed, eyes = eyes, hop = new GirlHop(L.GirlHopSeconds, GrowBy: L.GirlHop), voiceRest = L.GirlVoiceRest });
        girl.AddComponent(new EyeClose { closeEye = eyes });
    }
}
