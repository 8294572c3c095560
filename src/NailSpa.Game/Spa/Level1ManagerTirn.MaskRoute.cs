using System.Collections;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.Frame.SoundsManagerr;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

// The mask route: paint a mask, wipe it off, dab six spots, spread wax, lay, rub and peel six strips.
public sealed partial class Level1ManagerTirn
{
    // ------------------------------------------------------------------ mask

    public void MaskCollider(Node contact, Node piece)
    {
        int p = maskParent.ChildCount;
        RubPiece(piece, maskOn: false, p);
        if (counter < p - SpaNames.MaskLeftUnpainted) return;

        FinishSpreading(contact, maskParent);
        WaitPanel.SetActive(true);
        StartSequence(wait2());
    }

    /// <summary>
    /// A spreading tool (mask brush, wax) is done: it is taken over, the stage celebrates, and every piece shows the
    /// spread layer, touched or not.
    /// </summary>
    private void FinishSpreading(Node contact, Node pieces)
    {
        if (contact.Parent is { } tool)
        {
            tool.Tag = SpaNames.DoneTag;
            Trigger(tool, false);
        }
        Trigger(contact, false);
        FinishStage();
        foreach (var m in pieces.Children)
        {
            Trigger(m, false);
            Masking(m, false);
        }
    }

    /// <summary>One piece of a rubbing stage counts once: its trigger goes off, its mask switches, the bar fills by 1/total.</summary>
    private void RubPiece(Node piece, bool maskOn, int total)
    {
        Trigger(piece, false);
        Masking(piece, maskOn);
        CountPiece(ref counter, total);
        PlayUnlessPlaying(Bank?.rubSound);
    }

    private IEnumerator wait2()
    {
        yield return Wait.For(SpaLayout.MaskSettingSeconds);
        WaitPanel.SetActive(false);
        Arm(cottonTool);
        foreach (var m in maskParent.Children) Trigger(m, true);
    }

    public void MaskCollider2(Node cotton, Node piece)
    {
        int p = maskParent.ChildCount;
        RubPiece(piece, maskOn: true, p);
        if (counter < p - SpaNames.MaskLeftUnwiped) return;

        Trigger(cotton, false);
        cotton.Tag = SpaNames.DoneTag;
        FinishStage();
        // The mask is off: its bowl, brush and cotton leave the table (the cotton, let go, glides back into the set).
        Tween.MoveTo(MaskTool, SpaLayout.MaskSetAway, SpaLayout.SetSlideSeconds, Ease.linear);
        foreach (var m in maskParent.Children)
        {
            Trigger(m, false);
            Masking(m, true);
        }
        Arm(SpotTool);
        // The spot pen, waiting out of sight, comes to the table.
        Tween.MoveTo(SpotTool, SpaLayout.SpotPenRest, SpaLayout.ComeToRestSeconds, Ease.easeOutBack);
        maskParent.SetActive(false);
        foreach (var spot in SpotsParent.Children)
            if (spot.ChildCount > 0) spot.GetChild(0).SetActive(true);
    }

    // ------------------------------------------------------------------ spots

    public void SpotCollider(Node contact, Node spot)
    {
        spot.SetActive(false);
        Burst(ApplyEffect, spot.Position);
        CountPiece(ref counter, SpaNames.SpotCount);
        PlayOnce(Bank?.TouchSound);
        if (counter < SpaNames.SpotCount) return;

        Trigger(contact, false);
        contact.Tag = SpaNames.DoneTag;
        FinishStage();
        SpotsParent.SetActive(false);
        Lock(SpotTool, true);
        Tween.MoveTo(SpotTool, SpaLayout.SpotToolDone, SpaLayout.ToolMoveSeconds, Ease.linear, local: true);
        // From there it goes on out of sight.
        SendOff(SpotTool, SpaLayout.SpotToolDone + SpaLayout.SpotPenOff, SpaLayout.PropOffSeconds, delay: SpaLayout.SendOffDelay);
        StartSequence(hideTool2());
    }

    private IEnumerator hideTool2()
    {
        yield return Wait.For(SpaLayout.WaxSetAfter);
        Tween.MoveTo(ThirdToolSet, SpaLayout.WaxSetIn, SpaLayout.SetSlideSeconds, Ease.linear);
        counter = 0;
        waxmaskParent.SetActive(true);
        // The hair the wax will take away shows on this route only.
        HairLayer.SetActive(true);
    }

    // ------------------------------------------------------------------ wax

    public void WaxMaskCollider(Node contact, Node piece)
    {
        int w = waxmaskParent.ChildCount;
        RubPiece(piece, maskOn: false, w);
        if (counter < w - SpaNames.WaxLeft) return;

        HairLayer.SetActive(false);
        FinishSpreading(contact, waxmaskParent);
        // The wax is on: its pot and spatula leave the table for the strips.
        Tween.MoveTo(ThirdToolSet, SpaLayout.MaskSetAway, SpaLayout.SetSlideSeconds, Ease.linear);
        Arm(stripTool);
        // The strip applicator, waiting out of sight, comes to its place on the table.
        Tween.MoveTo(stripTool, SpaLayout.StripToolRest, SpaLayout.ComeToRestSeconds, Ease.easeOutBack, local: true);
    }

    // ------------------------------------------------------------------ laying strips

    public void StripCollider(Node applicator, Node slot)
    {
        Trigger(slot, false);
        Burst(ApplyEffect, slot.Position);
        if (slot.GetComponent<SpriteRenderer>() is { } r) r.Color = Rgba.White;
        Lock(applicator, true);
        Tween.MoveTo(applicator, SpaLayout.StripToolRest, SpaLayout.SetSlideSeconds, Ease.linear, local: true);
        Trigger(applicator, false);
        StatusSlider.Node.SetActive(false);
        PlayOnce(Bank?.TouchSound);
        stripCouner += 1;
        if (stripCouner < SpaNames.StripCount)
        {
            StartSequence(wait3(applicator));
            return;
        }

        RubText.SetActive(true);
        Celebrate(Bank?.CompletionSound2);
        stripCollider.SetActive(true);
        stripIndications.SetActive(true);
        WakeStrips();
        stripCouner = 0;
        StartSequence(hideTool3());
    }

    private IEnumerator wait3(Node applicator)
    {
        yield return Wait.For(SpaLayout.NextStripAfter);
        Lock(applicator, false);
        Trigger(applicator, true);
    }

    private IEnumerator hideTool3()
    {
        yield return Wait.For(SpaLayout.ApplicatorOffAfter);
        // The applicator, once back at its place, leaves too.
        SendOff(stripTool, SpaLayout.StripToolOff, SpaLayout.ToolOffSeconds, delay: SpaLayout.SendOffDelay);
    }

    /// <summary>The six strips take touches and presses again and show their hint; rubbed ones are tagged for peeling.</summary>
    private void WakeStrips(string? retag = null)
    {
        for (int i = 0; i < SpaNames.StripCount && i < stParent.ChildCount; i++)
        {
            var s = stParent.GetChild(i);
            Trigger(s, true);
            if (s.GetComponent<DragTirn>() is { } drag) drag.Enabled = true;
            if (s.ChildCount > 0) s.GetChild(0).SetActive(true);
            if (retag != null) s.Tag = retag;
        }
    }

    // ------------------------------------------------------------------ rubbing

    public void StripColliderr(Node collider, Node slot)
    {
        var strip = slot.GetComponent<SpriteRenderer>();
        var pressed = slot.ChildCount > 1 ? slot.GetChild(1).GetComponent<SpriteRenderer>() : null;
        if (strip != null) SetAlpha(strip, strip.Color.a - SpaNames.RubStep, ref cl);
        if (pressed != null) SetAlpha(pressed, pressed.Color.a + SpaNames.RubStep, ref cl);
        PlayUnlessPlaying(Bank?.rubSound);
        if (pressed == null || pressed.Color.a <= SpaNames.RubbedAt) return;

        if (slot.ChildCount > 0) slot.GetChild(0).SetActive(false);
        stripIndications.SetActive(false);
        PlayOnce(Bank?.ApplySound);
        Trigger(slot, false);
        Burst(ApplyEffect, slot.Position);
        if (strip != null) SetAlpha(strip, 0, ref cl);
        pressed.Color = Rgba.White;
        applyCounter += 1;
        if (applyCounter < SpaNames.StripCount) return;

        RubText.SetActive(false);
        Celebrate(Bank?.CompletionSound);
        stripCollider.SetActive(false);
        WakeStrips(retag: SpaNames.RubbedStripTag);
    }

    // ------------------------------------------------------------------ peeling

    public void StripClick(Node strip)
    {
        if (stCounter < removingparent.ChildCount) ShowCleanSkin(removingparent.GetChild(stCounter), strip);
        stCounter += 1;
        PlayOnce(Bank?.TouchSound);
        Trigger(strip, false);
        if (strip.ChildCount > 0) strip.GetChild(0).SetActive(false);
        if (strip.ChildCount > 1 && strip.GetChild(1).GetComponent<SpriteRenderer>() is { } peeled) peeled.Sprite = OpenStrip;
        if (stCounter >= SpaNames.StripCount)
        {
            Celebrate(Bank?.CompletionSound);
            StartSequence(waitZ());
        }
        StartSequence(hideStrip(strip));
    }

    /// <summary>The patch of clean skin shows where the child pulled the strip off, whichever strip that was.</summary>
    private static void ShowCleanSkin(Node patch, Node strip)
    {
        patch.LocalPosition = strip.LocalPosition;
        patch.LocalRotation = strip.LocalRotation;
        patch.LocalScale = strip.LocalScale;
        patch.SetActive(true);
    }

    private IEnumerator hideStrip(Node strip)
    {
        strip.LocalScale = new Vec3(SpaLayout.PeelGrow, SpaLayout.PeelGrow, SpaLayout.PeelGrow);
        yield return Wait.For(SpaLayout.PeeledStripAfter);
        Tween.MoveTo(strip, new Vec3(SpaLayout.PeeledStripX, strip.Position.y, 0), SpaLayout.SetSlideSeconds, Ease.linear);
    }

    /// <summary>The skin is done: what is left of the wax and the strips goes, and the cutter's button, set aside when the route was taken, is offered again.</summary>
    private IEnumerator waitZ()
    {
        yield return Wait.For(SpaLayout.CleanSkinAfter);
        stParent.SetActive(false);
        waxmaskParent.SetActive(false);
        // With the wax gone, the clean patches where the strips came off go too.
        removingparent.SetActive(false);
        Rearm(SpaNames.CutterButton);
        Arm(NailCutter);
        foreach (var circle in CutterCircles) circle.SetActive(true);
        PrepareNailsForCutting();
    }
}
