using System.Collections;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.Frame.SoundsManagerr;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

// The last stages: polish removal, cutting and filing five nails, oil drops, massage and the level-done panel.
public sealed partial class Level1ManagerTirn
{
    // ------------------------------------------------------------------ polish removal

    public void NailRemovingWorking()
    {
        Tween.MoveTo(FourthSet, SpaLayout.SetIn, SpaLayout.SetSlideSeconds, Ease.linear);
        if (Scenes.ActiveSceneName == SpaNames.ExtraPolishScene && DamagedNail.ChildCount > 0 && DamagedNail.GetChild(0).ChildCount > 1
            && DamagedNail.GetChild(0).GetChild(1).GetComponent<SpriteRenderer>() is { } extra)
            extra.MaskInteraction = MaskInteraction.VisibleInsideMask;
        if (DamagedNail.GetComponent<SpriteRenderer>() is { } polish) polish.MaskInteraction = MaskInteraction.VisibleInsideMask;
        // The old polish has been on her nails since she came in; each piece of it is now there to rub off.
        foreach (var piece in DamagedNail.Children)
        {
            Trigger(piece, true);
            if (piece.ChildCount > 0) piece.GetChild(0).SetActive(true);
        }
        counter = 0;
    }

    public void RemovingNail(Node tool, Node piece)
    {
        Trigger(piece, false);
        Masking(piece, false);
        if (piece.ChildCount > 0) piece.GetChild(0).SetActive(false);
        int n = DamagedNail.ChildCount;
        CountPiece(ref counter, n);
        Burst(ApplyEffect, piece.Position);
        PlayUnlessPlaying(Bank?.rubSound);
        if (counter < n - SpaNames.PolishLeft) return;

        tool.Tag = SpaNames.DoneTag;
        Trigger(tool, false);
        FinishStage();
        // The remover leaves the table and the polish is gone for good; the spa goes on to the nails or the mask.
        TakeOver(tool);
        SendOff(tool, tool.Position + SpaLayout.RemoverOffTable, SpaLayout.ToolOffSeconds);
        DamagedNail.SetActive(false);
        OfferTheNailsOrTheMask();
    }

    // ------------------------------------------------------------------ cutting

    public void CutterCol(Node tool, Node circle)
    {
        OntoNail(tool, circle, SpaLayout.CutterOnNail);
        if (tool.ChildCount > 0 && tool.GetChild(0).GetComponent<AnimationPlayer>() is { } clip)
        {
            clip.Enabled = true;
            clip.Play();
        }
        StartSequence(cutterWait(tool, circle));
    }

    /// <summary>
    /// The cutter or the file comes onto a nail: it stops taking touches and pulsing and is locked there, the nail's
    /// circle stops counting, and the tool moves to <paramref name="offset"/> from the circle.
    /// </summary>
    private void OntoNail(Node tool, Node circle, Vec3 offset)
    {
        Trigger(tool, false);
        Pulse(tool, false);
        Lock(tool, true);
        StopSpin(circle);
        var target = circle.Position + offset;
        Tween.MoveTo(tool, target, SpaLayout.ToolMoveSeconds, Ease.linear, local: true);
    }

    private static void Spin(Node circle, bool on)
    {
        if (circle.GetComponent<Rotate>() is { } spin) spin.Enabled = on;
    }

    /// <summary>A circle stops counting: no trigger, no spin, upright, its target ring hidden.</summary>
    private static void StopSpin(Node circle)
    {
        Trigger(circle, false);
        Spin(circle, false);
        circle.LocalRotation = Vec3.Zero;
        Drawn(circle, false);
    }

    private IEnumerator cutterWait(Node tool, Node circle)
    {
        Pulse(tool, false);
        PlayOnce(Bank?.cutterSound);
        yield return Wait.For(SpaLayout.CutSeconds);

        StopIfPlaying(Bank?.cutterSound);
        if (tool.ChildCount > 0 && tool.GetChild(0).GetComponent<AnimationPlayer>() is { } clip)
        {
            clip.Enabled = false;
            clip.Stop();
        }
        yield return NailFinished(tool, circle, cutShows: true, nextButton: SpaNames.FileButton, whenAllDone: () =>
        {
            foreach (var nail in NailsParent.Children)
                if (nail.GetComponent<SpriteRenderer>() is { } r && OriginalNail != null) r.Sprite = OriginalNail;
            foreach (var c in CutterCircles)
            {
                c.SetActive(true);
                Drawn(c, false);
                Trigger(c, false);
                Spin(c, false);
                if (c.ChildCount > 1) c.GetChild(1).SetActive(true);
            }
        });
    }

    /// <summary>
    /// The cutter or the file has finished a nail: the cut shows (or, filed, goes), the nail twinkles and the tool goes
    /// back to its rest; a moment later it is handed back (<paramref name="whenAllDone"/> after the fifth nail), and a
    /// moment after that the twinkle hides.
    /// </summary>
    private IEnumerator NailFinished(Node tool, Node circle, bool cutShows, int nextButton, Action? whenAllDone = null)
    {
        if (circle.ChildCount > 1) circle.GetChild(1).SetActive(cutShows);
        if (circle.ChildCount > 0) Tween.PunchScale(circle.GetChild(0), Vec3.One, SpaLayout.NailTwinkleSeconds);
        ReturnToRest(tool);
        yield return Wait.For(SpaLayout.NailDoneAfter);

        if (NailDone(tool, circle, nextButton)) whenAllDone?.Invoke();
        yield return Wait.For(SpaLayout.TwinkleHiddenAfter);

        if (circle.ChildCount > 0) circle.GetChild(0).SetActive(false);
    }

    // ------------------------------------------------------------------ filing

    public void FilerCol(Node tool, Node circle)
    {
        // The filing marks have done their job.
        if (circle.ChildCount > 2) circle.GetChild(2).SetActive(false);
        OntoNail(tool, circle, SpaLayout.FileOnNail);
        if (tool.ChildCount > 0 && tool.GetChild(0).GetComponent<MoveHelperGen>() is { } stroke) stroke.Enabled = true;
        StartSequence(FilerWait(tool, circle));
    }

    private IEnumerator FilerWait(Node tool, Node circle)
    {
        Pulse(tool, false);
        PlayOnce(Bank?.combSound);
        var stroke = tool.ChildCount > 0 ? tool.GetChild(0) : null;
        var dust = stroke is { ChildCount: > 0 } ? stroke.GetChild(0) : null;
        dust?.SetActive(true);
        yield return Wait.For(SpaLayout.FileSeconds);

        dust?.SetActive(false);
        StopIfPlaying(Bank?.combSound);
        if (stroke?.GetComponent<MoveHelperGen>() is { } move) move.Enabled = false;
        yield return NailFinished(tool, circle, cutShows: false, nextButton: SpaNames.OilButton);
    }

    /// <summary>
    /// One nail is cut or filed: the tool is handed back with a twinkle on the nail. After the fifth nail the tool is
    /// put away off screen and the next tools-bar button is offered; returns whether that happened.
    /// </summary>
    private bool NailDone(Node tool, Node circle, int nextButton)
    {
        Trigger(tool, true);
        Pulse(tool, true);
        Lock(tool, false);
        // Let go now, it glides back to its resting place, not onto the nail it was picked up from.
        if (Drag(tool) is { } drag) drag.startPos = LocalPoint(tool, SpaLayout.ToolAtWork);
        Burst(ApplyEffect, circle.Position);
        counter += 1;
        if (counter < SpaNames.NailCount) return false;
        counter = 0;
        PlayOnce(Bank?.CompletionSound);
        GirlDelights();
        PutAway(tool);
        Rearm(nextButton);
        return true;
    }

    /// <summary>
    /// While its nail is finished off, the tool goes back to where the tools bar brought it, beside the hand and clear of
    /// every nail, so it is handed back resting on no nail still to do.
    /// </summary>
    private void ReturnToRest(Node tool) => Tween.MoveTo(tool, SpaLayout.ToolAtWork, SpaLayout.ToolMoveSeconds, Ease.easeInOutSine);

    /// <summary>A world point in the units of a node's parent.</summary>
    private static Vec3 LocalPoint(Node node, Vec3 world)
    {
        // Without a parent, local and world units are the same. Otherwise only x and y are
        // converted and the node keeps its own z: under an unturned, unscaled parent at (2, 1),
        // world (5, 3) becomes (3, 2).
        if (node.Parent is not { } parent) return world;
        var p = parent.WorldMatrix.Inverse().Apply(new Vec2(world.x, world.y));
        return new Vec3(p.x, p.y, node.LocalPosition.z);
    }

    // ------------------------------------------------------------------ oil

    public void StartMassageWorking()
    {
        Tween.MoveTo(FourthSet, SpaLayout.SetAway, SpaLayout.SetSlideSeconds, Ease.linear);
        Tween.MoveTo(FifththSet, SpaLayout.SetIn, SpaLayout.SetSlideSeconds, Ease.linear);
        OilDropParent.SetActive(true);
        counter1 = 0;
    }

    public void OilDropCollider(Node bottle, Node drop)
    {
        int n = OilDropParent.ChildCount;
        Trigger(drop, false);
        Pulse(drop, true);
        Drawn(drop, true);
        CountPiece(ref counter1, n);
        PlayUnlessPlaying(Bank?.DropSound);
        if (counter1 < n - SpaNames.OilSpotsLeft) return;

        StopIfPlaying(Bank?.DropSound);
        Trigger(bottle, false);
        bottle.Tag = SpaNames.DoneTag;
        FinishStage();
        counter1 = 0;
        if (ShowerTool.ChildCount > 0) ShowerTool.GetChild(0).SetActive(false);
        foreach (var d in OilDropParent.Children)
        {
            Trigger(d, false);
            Drawn(d, true);
        }
        // The bottle has done its job and leaves; the massage hand, waiting out of sight, comes to the table.
        SendOff(bottle, bottle.Position + SpaLayout.BottleOffTable, SpaLayout.ToolOffSeconds);
        Arm(MassageHand);
        Tween.MoveTo(MassageHand, SpaLayout.MassageHandRest, SpaLayout.ComeToRestSeconds, Ease.easeOutBack, local: true);
        DummyCollider.SetActive(true);
    }

    // ------------------------------------------------------------------ massage

    public void MassageHandCollider(Node hand, Node area)
    {
        ShowProgress(SpaNames.MassageStep);
        float v = StatusSlider.Value;
        foreach (var d in OilDropParent.Children) SetAlpha(d.GetComponent<SpriteRenderer>(), 1 - v, ref cl);
        FadeLayer(WrinkleLayer, 1 - v);
        FadeLayer(OilLayer, v);
        PlayUnlessPlaying(Bank?.rubSound);
        StopIfPlaying(Bank?.DropSound);
        if (v < SpaNames.MassagedAt) return;

        Trigger(hand, false);
        Lock(hand, true);
        hand.Tag = SpaNames.DoneTag;
        FinishStage();
        PlayOnce(Bank?.CompletionSound2);
        counter1 = 0;
        DummyCollider.SetActive(false);
        Tween.MoveTo(MassageHand, SpaLayout.MassageHandDone, SpaLayout.SetSlideSeconds, Ease.linear, local: true);
        StartSequence(hideFifth());
        WrinkleLayer.Node.SetActive(false);
        OilDropParent.SetActive(false);
    }

    /// <summary>Sets an overlay's alpha through <see cref="cl"/>; its first child takes the same colour.</summary>
    private void FadeLayer(SpriteRenderer layer, float alpha)
    {
        // Has to come first, because the child is given cl as this call leaves it.
        SetAlpha(layer, alpha, ref cl);
        if (layer.Node.ChildCount > 0 && layer.Node.GetChild(0).GetComponent<SpriteRenderer>() is { } child) child.Color = cl;
    }

    private IEnumerator hideFifth()
    {
        yield return Wait.For(SpaLayout.OilSetAwayAfter);
        Tween.MoveTo(FifththSet, SpaLayout.SetAway, SpaLayout.SetSlideSeconds, Ease.linear);
        BothBursts();
        yield return Wait.For(SpaLayout.DonePanelAfter);
        LevelDonePanel.SetActive(true);
        PlayOnce(Bank?.WinSound);
        GirlCheers();
    }
}
