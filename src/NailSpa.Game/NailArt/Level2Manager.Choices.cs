using System.Collections;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Game.NailArt;

// The first part of the level: skin tone, nail shape, the finger choice with its camera flight, the press highlight and the exits.
public sealed partial class Level2Manager
{
    // ------------------------------------------------------------------ the press highlight

    /// <summary>
    /// The pressed grid button grows a little and the one it takes over from shrinks back. The size given last is
    /// remembered for the whole level, so pressing the highlighted button again changes nothing.
    /// </summary>
    public void IncreaseSize(Node obj, Node? parent) => GrowPressed(obj, parent, ref tempSize);

    // ------------------------------------------------------------------ skin tone

    public void ChangeTone()
    {
        if (!Pressed(out var button, out int n)) return;
        StartSequence(handWait(n));
        isTone = true;
        if (AnimatedHand != null)
        {
            Paint(AnimatedHand, At(handsTone, n));
            if (AnimatedHand.GetComponent<AnimationPlayer>() is { } clip)
            {
                clip.Enabled = false;
                clip.Enabled = true;
                clip.Stop();
                clip.Play();
            }
        }
        toneCounter = n;
        Settings.SetInt(FrameNames.ToneKey, n);
        SoundsManagerr.PlayOnce(Bank?.TouchSound);
        IncreaseSize(button, button.Parent);
        Pulse(Donebutton, true);
        girlFace?.ShowTone(n);
    }

    private IEnumerator handWait(int num)
    {
        yield return Wait.For(NailArtLayout.ToneShownAfter);
        if (lowerLayer != null && At(handsTone, num) is { } hand) lowerLayer.Sprite = hand;
    }

    // ------------------------------------------------------------------ nail shape

    public void ChangeNail()
    {
        if (!Pressed(out var button, out int n)) return;
        isTone = false;
        IncreaseSize(button, button.Parent);
        SoundsManagerr.PlayOnce(Bank?.TouchSound);
        Pulse(done2, true);
        NailNumber = n;
        if (lowerLayer2 == null || At(HandNailSprites, n) is not { } shape) return;
        lowerLayer2.Sprite = shape;
        foreach (var nail in lowerLayer2.Node.Children) Paint(nail, shape);
    }

    public void ShowToneGrid() => SlidePanels(ToneGrid, NaiGrid);

    public void ShowNailGrid() => SlidePanels(NaiGrid, ToneGrid);

    private void SlidePanels(Node? shown, Node? hidden)
    {
        Slide(shown, NailArtLayout.PanelShown, NailArtLayout.SlideSeconds);
        Slide(hidden, NailArtLayout.PanelHidden, NailArtLayout.SlideSeconds);
        Slide(MaskingTool, NailArtLayout.SprayParked, NailArtLayout.SlideSeconds);
        passes.Begin();
    }

    // ------------------------------------------------------------------ the finger and the camera

    /// <summary>A finger button on the hand was pressed: the camera flies onto that finger and the large finger takes its place.</summary>
    public void SelectFinger(Node obj)
    {
        CurrentNail2 = obj;
        if (!TryNumber(obj, out int f)) return;
        FingerNumber = f;
        SoundsManagerr.PlayOnce(Bank?.CompletionSound);
        if (SecondWorking != null) SecondWorking.Position = obj.Position;
        Pulse(done3, true);
        if (obj.GetComponent<SpriteRenderer>() is { } look) look.Color = look.Color.WithAlpha(0);
        Show(FingerButtons, false);
        fullScreenEffect?.Play();

        var at = obj.Position;
        CamPos = new Vec3(at.x, at.y, NailArtLayout.RestingCamera.z);
        if (Engine.MainCamera is { } cam)
        {
            Tween.MoveTo(cam.Node, CamPos, NailArtLayout.CameraFlySeconds, Ease.linear);
            Tween.ValueTo(cam.Node, NailArtLayout.RestingCameraSize, NailArtLayout.FingerCameraSize, this, nameof(tweenOnUpdateCallBack1), NailArtLayout.CameraFlySeconds, Ease.linear);
        }
        StartSequence(ZoomWait());

        // A fresh nail: the bare nail on the colour layer, every other layer empty and off
        // (the last finger's item pictures go too, so none of them can be sprayed onto this nail).
        Paint(Layer(ColourLayer), At(DefaultNailSprite, NailNumber));
        for (int i = 1; i < LayerCount; i++)
        {
            var layer = Layer(i);
            if (layer == null) continue;
            if (layer.GetComponent<SpriteRenderer>() is { } image)
            {
                image.Enabled = false;
                image.Sprite = null;
            }
            if (BaseCopy(layer) is { } copy)
            {
                copy.Enabled = false;
                copy.Sprite = null;
            }
        }
        Show(BracletGrid?.Parent, false);
        if (Layer(ColourLayer) is { } colour && BaseCopy(colour) is { } bare) bare.Sprite = At(DefaultNailSprite, NailNumber);
        Slide(TattoTool, NailArtLayout.SprayParked, NailArtLayout.SlideSeconds);
        foreach (var grid in DecoGrids) Slide(grid, NailArtLayout.GridHidden, NailArtLayout.GridSlideSeconds);
        // The finger's check button comes once something is on the nail.
        Show(done5, false);
        Show(done3, false);
        GirlCheers();
    }

    private IEnumerator ZoomWait()
    {
        yield return Wait.For(NailArtLayout.FingerViewAfter);
        Show(FingerButtons, false);
        StartSecondPart();
        if (Engine.MainCamera is { } cam)
        {
            Tween.MoveTo(cam.Node, NailArtLayout.RestingCamera, NailArtLayout.CameraBackSeconds, Ease.linear);
            Tween.ValueTo(cam.Node, NailArtLayout.FingerCameraSize, NailArtLayout.RestingCameraSize, this, nameof(tweenOnUpdateCallBack1), NailArtLayout.CameraFlySeconds, Ease.linear);
        }
    }

    public void StartSecondPart()
    {
        Show(FirtWorking, false);
        if (SecondWorking != null)
        {
            if (CurrentNail2 != null) SecondWorking.Position = CurrentNail2.Position;
            SecondWorking.SetActive(true);
        }
        Show(Grid1Parent, false);
        Show(Grid2Parent, true);
        Show(DecoratedHand, false);
        SoundsManagerr.PlayOnce(Bank?.CompletionSound2);
    }

    public void StartFirstPart()
    {
        Show(FirtWorking, false);
        Show(SecondWorking, false);
        Show(Grid1Parent, true);
        Show(Grid2Parent, false);
        Show(DecoratedHand, true);
    }

    /// <summary>The camera's size, from the value tweens of the finger flight.</summary>
    public void tweenOnUpdateCallBack1(float newValue)
    {
        if (Engine.MainCamera is { } cam) cam.OrthographicSize = newValue;
    }

    /// <summary>The nail-shape list's scrollbar, from the scroll hint as the level opens.</summary>
    public void tweenOnUpdateCallBack2(float newValue)
    {
        if (NaiGrid is { ChildCount: > 1 } && NaiGrid.GetChild(1).GetComponent<Scrollbar>() is { } bar) bar.Value = newValue;
    }

    // ------------------------------------------------------------------ leaving the level

    /// <summary>The skin tone is chosen: the screen fades and the hand spa opens in that tone.</summary>
    public void Done()
    {
        MyScripts.instance?.FadeinF();
        StartSequence(fadeWaitt());
    }

    private IEnumerator fadeWaitt()
    {
        yield return Wait.For(NailArtLayout.SpaAfter);
        Scenes.Load(FrameNames.SpaScene);
    }

    public void home() => LevelWays.Home(this);

    public void LoadNextScene(string LevelName) => Scenes.Load(LevelName);
}
