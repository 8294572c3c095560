using System.Collections;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Game.NailArt;

// The last stage: the whole hand is dressed. A bracelet and a tattoo are dragged onto it, glitter is sprayed over the
// tattoo, a hand sticker and up to five rings go on at once; the frame's level-up ends the level.
public sealed partial class Level2Manager
{
    /// <summary>The hand-sticker table of theme <paramref name="t"/>.</summary>
    public Sprite[] StickerTable(int t) => TableAt(t, stickerSprites, stickerSprites2, stickerSprites3, stickerSprites4, stickerSprites5);

    /// <summary>The ring table of theme <paramref name="t"/>; the princess rings are the finger rings of the large finger.</summary>
    public Sprite[] RingTable(int t) => TableAt(t, RingSprites, RingSprites2, RingSprites3, RingSprites4, RingSprites5);

    // ------------------------------------------------------------------ opening the stage and its panels

    /// <summary>The nails are done: the hand comes back alone with the accessory panels, to be dressed.</summary>
    public void BraceletWorking()
    {
        Show(Ui.CurrentSelected, false);
        // The dressed hand's check button comes once something is on the hand.
        Show(done6, false);
        MyScripts.instance?.PlayFull();
        Slide(MaskingTool, NailArtLayout.SprayOffStage, NailArtLayout.SlideSeconds);
        Show(BraceletGrids, true);
        Show(DecoratedHand, true);
        Show(Grid2Parent, false);
        Show(SecondWorking, false);
        Show(FingerButtons, false);
        GirlCheers();
    }

    /// <summary>The bracelets, stickers and rings slide in; both sprays go away.</summary>
    public void ShowBraceletGrid()
    {
        SlidePanels(BracletGrid, TattoGrid);
        Slide(TattoTool, NailArtLayout.SprayParked, NailArtLayout.SlideSeconds);
    }

    /// <summary>The tattoos slide in; the glitter spray stays where it is until a tattoo is dropped on the hand.</summary>
    public void ShowTattoGrid() => SlidePanels(TattoGrid, BracletGrid);

    /// <summary>Opens accessory grid n: it rises, every other sinks, and its list shows once that it scrolls.</summary>
    public void SelectDecoGrid2()
    {
        if (!Pressed(out var button, out int n)) return;
        var chosen = RaiseGrid(button, n, DecoGrids2, NailArtLayout.AccessoryGridShown, done6);
        ScrollHint(n == BraceletGrid ? chosen : ThemePart(chosen));
    }

    // ------------------------------------------------------------------ accessories put on at once

    /// <summary>Bracelet n goes on the wrist at once, with a swell.</summary>
    public void ChangeBracelet() => PutOn(braclet, n => At(BraceletSprite, n));

    /// <summary>Hand sticker n of the theme goes on the back of the hand at once, with a swell.</summary>
    public void ChangeSticker() => PutOn(handStick, n => At(StickerTable(Theme), n));

    private void PutOn(Node? target, Func<int, Sprite?> table)
    {
        if (!Pressed(out var button, out int n)) return;
        SoundsManagerr.PlayOnce(Bank?.ApplySound);
        MoveApplyEffect(button);
        if (target == null) return;
        SwellIn(target);
        Show(done6, true);
        if (table(n) is not { } picture) return;
        Paint(target, picture);
        GirlCheers();
    }

    /// <summary>Ring n of the theme goes on the next finger in turn, thumb to little finger; the sixth ring takes the thumb's place.</summary>
    public void ChangeRing2()
    {
        if (!Pressed(out _, out int n)) return;
        SoundsManagerr.PlayOnce(Bank?.ApplySound);
        if (At(ringsObj, ringCounter) is not { } slot) return;
        SwellIn(slot);
        Show(done6, true);
        if (At(RingTable(Theme), n) is not { } ring) return;
        Paint(slot, ring);
        ringCounter++;
        if (ringCounter > RingSlots - 1) ringCounter = 0;
        GirlCheers();
    }

    /// <summary>What is put on shows, with a swell.</summary>
    private void SwellIn(Node target)
    {
        Tween.PunchScale(target, Vec3.One, NailArtLayout.PutOnSwellSeconds);
        target.SetActive(true);
    }

    // ------------------------------------------------------------------ the hand on its own

    /// <summary>The hand alone, without its finger buttons.</summary>
    public void showHandDeco()
    {
        Show(DecoratedHand, true);
        Show(FingerButtons, false);
        Show(Grid2Parent, false);
    }

    /// <summary>
    /// The camera flies back from the last finger and widens onto the whole hand, with the accessory panels. No
    /// button of the level starts it: a finished finger returns to the hand view at once.
    /// </summary>
    public IEnumerator ZoomWait2()
    {
        yield return Wait.For(NailArtLayout.HandViewAfter);
        Show(BracletGrid?.Parent, true);
        ShowDecoratedHand();
        if (Engine.MainCamera is { } cam)
        {
            Tween.MoveTo(cam.Node, CamPos, NailArtLayout.CameraBackSeconds, Ease.linear);
            Tween.ValueTo(cam.Node, NailArtLayout.HandViewCameraFrom, NailArtLayout.RestingCameraSize, this, nameof(tweenOnUpdateCallBack1), NailArtLayout.CameraFlySeconds, Ease.linear);
        }
        yield return Wait.For(NailArtLayout.CameraHomeAfter);
        if (Engine.MainCamera is { } back) Tween.MoveTo(back.Node, NailArtLayout.RestingCamera, NailArtLayout.CameraFlySeconds, Ease.linear);
        Show(done2, false);
        yield return Wait.For(NailArtLayout.HandViewSettledAfter);
        Show(done2, false);
    }

    // ------------------------------------------------------------------ the tattoo's glitter

    /// <summary>Every piece of the tattoo can be sprayed again; its glitter shows everywhere or nowhere.</summary>
    private void ArmGlitter(bool showing)
    {
        if (TattoMaskParent == null) return;
        foreach (var piece in TattoMaskParent.Children)
        {
            Trigger(piece, true);
            Masking(piece, showing);
        }
    }
}
