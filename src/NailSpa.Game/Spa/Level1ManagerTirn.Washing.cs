using System.Collections;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.Frame.SoundsManagerr;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

// The second part opens on the hand lying on the table: soap, shower and towel from the tools bar.
public sealed partial class Level1ManagerTirn
{
    public void StartSecondPart()
    {
        GirlDelights();
        BothBursts();
        DoneButton?.SetActive(false);
        StartSequence(wait1());
        counter = 0;
        FrontHand.SetActive(false);
    }

    private IEnumerator wait1()
    {
        yield return Wait.For(SpaLayout.SecondPartAfter);
        FrontTable.Sprite = secondTable;
        part1.SetActive(false);
        part2.SetActive(true);
        Girl.SetActive(false);
        FrontTable.Node.SetActive(true);
    }

    public void StartFirstPart()
    {
        // Unlike the way into the second part, this switch happens at once. FrontHand and the
        // table's own node are left as they are.
        part1.SetActive(true);
        part2.SetActive(false);
        DoneButton?.SetActive(false);
        Girl.SetActive(true);
        FrontTable.Sprite = FirstTable;
        counter = 0;
    }

    /// <summary>The tool's own particles (child 0: the soap's lather, the shower's spray) keep going while it works.</summary>
    private static void KeepSpraying(Node tool)
    {
        // Contacts come one after another, so the effect is started only when it has stopped;
        // restarting it each time would cut it short.
        if (tool.ChildCount > 0 && tool.GetChild(0).GetComponent<ParticleEmitter>() is { IsPlaying: false } effect) effect.Play();
    }

    private static void ShowSpot(Node spot, bool lit)
    {
        Trigger(spot, false);
        Pulse(spot, true);
        Drawn(spot, lit);
    }

    /// <summary>A washing stage is done: the tool's holder (the soap's set, the shower, the folded towel) is put away, and
    /// the stage celebrates with the frame's burst.</summary>
    private void FinishWashingStage(Node tool)
    {
        if (tool.Parent is { } holder) PutAway(holder);
        FinishStage(frameBurst: true);
    }

    // ------------------------------------------------------------------ soap

    public void SoapCollider(Node soap, Node spot)
    {
        int n = SoapBubbleParent.ChildCount;
        ShowSpot(spot, lit: true);
        CountPiece(ref counter, n);
        PlayUnlessPlaying(Bank?.DropSound);
        KeepSpraying(soap);
        if (counter < n - SpaNames.LatherLeft) return;

        soap.SetActive(false);
        FinishWashingStage(soap);
        Arm(ShowerTool);
        DustLaye.SetActive(false);
        waterDropParent.SetActive(true);
        foreach (var bubble in SoapBubbleParent.Children) Trigger(bubble, true);
        Rearm(SpaNames.ShowerButton);
    }

    // ------------------------------------------------------------------ shower

    public void ShowerCollider(Node shower, Node drop)
    {
        int m = waterDropParent.ChildCount;
        ShowSpot(drop, lit: true);
        CountPiece(ref counter1, m);
        KeepSpraying(shower);
        if (counter1 < m - SpaNames.DropsLeftByShower) return;

        shower.SetActive(false);
        // The finger is usually still on the shower: put away, it never hears the finger lift, so it falls silent here.
        StopIfPlaying(Bank?.ShowerSound);
        Trigger(shower, false);
        shower.Tag = SpaNames.DoneTag;
        FinishWashingStage(shower);
        if (ShowerTool.ChildCount > 0) ShowerTool.GetChild(0).SetActive(false);
        Arm(Towel);
        foreach (var spot in waterDropParent.Children)
        {
            Trigger(spot, true);
            Drawn(spot, true);
            Pulse(spot, true);
        }
        foreach (var bubble in SoapBubbleParent.Children) bubble.SetActive(false);
        Rearm(SpaNames.TowelButton);
    }

    // ------------------------------------------------------------------ towel

    public void TowelCollider(Node towel, Node drop)
    {
        int m = waterDropParent.ChildCount;
        ShowSpot(drop, lit: false);
        CountPiece(ref counter, m);
        PlayUnlessPlaying(Bank?.rubSound);
        if (counter < m - SpaNames.DropsLeftByTowel) return;

        towel.SetActive(false);
        FinishWashingStage(towel);
        foreach (var spot in waterDropParent.Children)
        {
            Trigger(spot, false);
            Drawn(spot, false);
        }
        // The old polish comes off next, whichever way the spa goes on from here.
        NailRemovingWorking();
    }

    /// <summary>The second tools panel slides in: the cutter straight to the nails, or the mask brush's route first.</summary>
    private void OfferTheNailsOrTheMask()
    {
        ToolsBar?.SwapPanels(Tween);
        Arm(NailCutter);
        PrepareNailsForCutting();
    }

    /// <summary>Every nail shows only outside masks and all its parts come out.</summary>
    private void PrepareNailsForCutting()
    {
        // Both ways into cutting, from the towel and from polish removal, end with this step.
        foreach (var nail in NailsParent.Children)
        {
            if (nail.GetComponent<SpriteRenderer>() is { } r) r.MaskInteraction = MaskInteraction.VisibleOutsideMask;
            foreach (var part in nail.Children) part.SetActive(true);
        }
    }

    // ------------------------------------------------------------------ entrance of the mask route

    /// <summary>
    /// Bound to the mask brush's button on the second tools panel: the child takes the mask route. Neither that button
    /// nor the cutter's is offered any more (the route offers the cutter's again once it reaches the nails).
    /// </summary>
    public void TakeMaskRoute()
    {
        if (MaskRouteButton != null) SpaToolsBar.Disarm(MaskRouteButton);
        ToolsBar?.Disarm(SpaNames.CutterButton);
        StartSequence(hideTool());
    }

    /// <summary>Bound to the cutter's button as well: the child goes straight to the nails, and the mask route is no longer offered.</summary>
    public void SkipMaskRoute()
    {
        if (MaskRouteButton != null) SpaToolsBar.Disarm(MaskRouteButton);
    }

    private IEnumerator hideTool()
    {
        yield return Wait.For(SpaLayout.MaskRouteAfter);
        foreach (var tool in new[] { Towel, ShowerTool, SoapTool }) Tween.MoveTo(tool, SpaLayout.WashingToolsAside, SpaLayout.MoveAsideSeconds, Ease.linear);
        Tween.MoveTo(MaskTool, SpaLayout.MaskSetIn, SpaLayout.SetSlideSeconds, Ease.linear);
        maskParent.SetActive(true);
        counter = 0;
    }
}
