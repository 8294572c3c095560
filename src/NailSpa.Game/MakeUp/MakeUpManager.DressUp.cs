using System.Collections;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.Frame.SoundsManagerr;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006

// Dress-up: the girl stands in the room; a category button opens its item panel and frames her for it; an item
// picked up shows on the drag preview, and where the preview meets the place of its group on her, the item is hers.
public sealed partial class MakeUpManager
{
    /// <summary>Bound to the on-to-dress-up button: the make-up view gives way to the dress-up view.</summary>
    public void ShowDressUp()
    {
        fullScreenEffect?.Play();
        fullscreenEffect2?.Play();
        PlayOnce(Bank?.CompletionSound2);
        table.SetActive(false);
        Grid2.SetActive(false);
        girl.SetActive(false);
        Grid3.SetActive(true);
        // The finish star comes once she wears something; the way here, in its place, goes with the table.
        doneButton.SetActive(false);
        DressUpButton.SetActive(Dressed);
        backButton.SetActive(true);
        girl2.SetActive(true);
        Park(MaskingTool);
        Park(MaskingTool2);
    }

    /// <summary>Bound to the dress-up category buttons: opens the pressed category's panel and frames the girl for it.</summary>
    public void ShowGrid2()
    {
        if (Ui.CurrentSelected is not { } pressed) return;
        PlayOnce(Bank?.TouchSound);
        CloseAll(DressUpGrids);
        int k = Number(pressed);
        var panel = DressUpGrids[k];
        Move(panel, MakeUpLayout.DressUpPanelOpen);
        sr = panel.GetComponent<ScrollView>();
        if (k < 0 || k >= MakeUpLayout.Framing.Length) return;
        var (at, scale) = MakeUpLayout.Framing[k];
        Move(girl2, at);
        Tween.ScaleTo(girl2, new Vec3(scale, scale, scale), MakeUpLayout.MoveTime, Ease.linear);
    }

    /// <summary>An item was picked up: the preview shows it, the size it will be on her.</summary>
    public void changeDummy()
    {
        PlayOnce(Bank?.TouchSound);
        if (dummySprite?.GetComponent<SpriteRenderer>() is not { } preview) return;
        var picture = dummySprite.Name switch
        {
            DressGroup => UpperDress[decoNUmber],
            ShoesGroup => rightShoes[decoNUmber],
            NecklaceGroup => nechlaceSprite[decoNUmber],
            _ => null,
        };
        if (picture == null) return;
        preview.Sprite = picture;
        float size = girl2.LocalScale.x * MakeUpLayout.FigureScale;
        dummySprite.LocalScale = new Vec3(size, size, 1);
    }

    /// <summary>The preview <paramref name="obj"/> reached the place of its own name on the girl: the item is hers.</summary>
    public void ApplyDress(Node obj, Node collision)
    {
        PlayOnce(Bank?.ApplySound);
        if (dummySprite != null)
        {
            Drawn(dummySprite, false);
            Trigger(dummySprite, false);
        }
        var slot = collision.GetComponent<SpriteRenderer>();
        if (slot != null) slot.Enabled = true;
        Burst(applyEffect, collision.Position);
        var firstChild = collision.ChildCount > 0 ? collision.GetChild(0).GetComponent<SpriteRenderer>() : null;
        switch (collision.Name)
        {
            case DressGroup:
                Wear(slot, UpperDress, firstChild, LowerDress);
                break;
            case ShoesGroup:
                Wear(slot, rightShoes, firstChild, leftShoes);
                break;
            case NecklaceGroup:
                Wear(slot, nechlaceSprite, null, null);
                break;
        }
        CloseAll(DressUpGrids);
        Dressed = true;
        if (!Ended) DressUpButton.SetActive(true);
        Cheer(girl2);
    }

    /// <summary>Puts item <see cref="decoNUmber"/> on a place of the girl and, for two-part items, its first child.</summary>
    private void Wear(SpriteRenderer? slot, Sprite[] own, SpriteRenderer? firstChild, Sprite[]? second)
    {
        if (slot != null) slot.Sprite = own[decoNUmber];
        if (firstChild != null && second != null) firstChild.Sprite = second[decoNUmber];
    }

    /// <summary>
    /// Bound to the celebrate button of dress-up: the girl shows off her look with bursts and a fanfare, all of her in
    /// view, and the level ends: the dressing goes, and after a moment the ways on come in beside her.
    /// </summary>
    public void Celebrate()
    {
        fullScreenEffect?.Play();
        fullscreenEffect2?.Play();
        PlayOnce(Bank?.WinSound);
        Cheer(girl2);
        if (Ended) return;
        Ended = true;
        CloseAll(DressUpGrids);
        Grid3.SetActive(false);
        DressUpButton.SetActive(false);
        backButton.SetActive(false);
        // The ways on carry their own home: one home button on the ending, not two.
        CornerHome?.SetActive(false);
        var (at, scale) = MakeUpLayout.EndingFraming;
        Move(girl2, at);
        Tween.ScaleTo(girl2, new Vec3(scale, scale, scale), MakeUpLayout.MoveTime, Ease.linear);
        StartSequence(WaysOn());
    }

    private IEnumerator WaysOn()
    {
        yield return Wait.For(MakeUpLayout.EndingWaysAfter);
        EndingWays?.SetActive(true);
    }

    /// <summary>Bound to the back button of dress-up: back to the make-up table, with every item panel closed.</summary>
    public void BackToMakeUp()
    {
        PlayOnce(Bank?.TouchSound);
        // The view is leaving, so its panels are put away at once rather than slid.
        foreach (var panel in DressUpGrids)
        {
            Tween.Stop(panel);
            panel.LocalPosition = MakeUpLayout.PanelClosed;
        }
        backButton.SetActive(false);
        doneButton.SetActive(true);
        startFirst();
    }
}
