/*
 * Takes the player from filling the bowl to steaming the hand. The contact rows in DragTirn call
 * the three touch handlers; each hands its tool to TakeToBowl, then starts a sequence that waits
 * out the movement and brings in the next prop. Petals share the counter field, and the one that
 * completes the count settles the bowl and shows the hand button. ShowHand then leads either to
 * the hand hint, in the front-hand variant, or to the steamer. There the press and release methods
 * talk to a running VibrateOn through isRotating, and enough steam calls StartSecondPart.
 */
using System.Collections;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.Frame.SoundsManagerr;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

// The first part of the level: water jug, dropper, five petals, the hand forward and the held steamer.
public sealed partial class Level1ManagerTirn
{
    // ------------------------------------------------------------------ water

    public void WaterJugTouch(Node jug)
    {
        TakeToBowl(jug, InFrontHandVariant ? SpaLayout.JugPourFrontHand : SpaLayout.JugPour, tip: true);
        PlayOnce(Bank?.waterSound);
        StartSequence(GoAway(jug, DropTool));
    }

    /// <summary>
    /// Steam appears as soon as the pour ends, but the dropper slides in only after Pour has
    /// finished and the jug is hidden. Bowl child 0 must be the water, because ShakeBowl shakes
    /// that same child.
    /// </summary>
    private IEnumerator GoAway(Node jug, Node next)
    {
        yield return Pour(jug, Bowl.GetChild(0), Bank?.waterSound, whenPoured: () => steam.SetActive(true));
        Tween.MoveTo(next, SpaLayout.BesideBowl, SpaLayout.MoveAsideSeconds, Ease.linear);
        Pulse(DropTool, true);
    }

    // ------------------------------------------------------------------ drops

    public void DropToolTouch(Node tool)
    {
        TakeToBowl(tool, SpaLayout.DropperPour, tip: true);
        PlayOnce(Bank?.DropSound);
        StartSequence(GoAway2(tool, FlowerPlate));
    }

    /// <summary>
    /// Same flow as the jug, but it grows bowl child 1 and brings the flower plate; the petal arrow
    /// waits a little longer so the plate can move first.
    /// </summary>
    private IEnumerator GoAway2(Node tool, Node next)
    {
        yield return Pour(tool, Bowl.GetChild(1), Bank?.DropSound);
        Tween.MoveTo(next, SpaLayout.BesideBowl, SpaLayout.MoveAsideSeconds, Ease.linear);
        yield return Wait.For(SpaLayout.PetalHintAfter);
        PetalHand.SetActive(true);
    }

    /// <summary>
    /// A tool touching the bowl is taken over and goes to its place above it (<paramref name="above"/> from the
    /// bowl), tipping in if it pours; the hint hand has done its job.
    /// </summary>
    private void TakeToBowl(Node tool, Vec2 above, bool tip)
    {
        // For petals this tag matters later: patelWait uses it to tell used petals from those
        // still waiting on the plate.
        tool.Tag = SpaNames.DoneTag;
        pingpongHand.SetActive(false);
        var bowl = Bowl.Position;
        Tween.MoveTo(tool, new Vec3(bowl.x + above.x, bowl.y + above.y, bowl.z), SpaLayout.ToolMoveSeconds, Ease.linear);
        Pulse(tool, false);
        if (tip) Tween.RotateTo(tool, new Vec3(0, 0, SpaLayout.PourTilt), SpaLayout.TipSeconds);
        TakeOver(tool);
    }

    /// <summary>
    /// The jug or the dropper pours: its stream (child 0) runs while the bowl's <paramref name="liquid"/> grows in;
    /// then its <paramref name="cue"/> stops, the chime plays (with <paramref name="whenPoured"/>), and the tool tips
    /// back up, moves off to the right and goes.
    /// </summary>
    private IEnumerator Pour(Node tool, Node liquid, AudioSource? cue, Action? whenPoured = null)
    {
        // The caller has already started the cue and the move to the bowl, so this wait lets the
        // tool travel and tip before its stream shows.
        yield return Wait.For(SpaLayout.StreamAfter);
        tool.GetChild(0).SetActive(true);
        Pulse(liquid, true);
        yield return Wait.For(SpaLayout.PourSeconds);
        StopIfPlaying(cue);
        PlayOnce(Bank?.CompletionSound);
        GirlDelights();
        whenPoured?.Invoke();
        tool.GetChild(0).SetActive(false);
        Tween.RotateTo(tool, Vec3.Zero, SpaLayout.TipBackSeconds);
        yield return Wait.For(SpaLayout.LeaveAfterPour);
        Tween.MoveTo(tool, tool.Position + SpaLayout.LeaveBowl, SpaLayout.ToolMoveSeconds, Ease.linear);
        yield return Wait.For(SpaLayout.GoneAfterLeaving);
        tool.SetActive(false);
    }

    // ------------------------------------------------------------------ petals

    public void patelTouch(Node petal)
    {
        TakeToBowl(petal, SpaLayout.PetalDrop, tip: false);
        StartSequence(patelWait(petal));
    }

    private IEnumerator patelWait(Node petal)
    {
        yield return Wait.For(SpaLayout.PetalFloatAfter);
        // Read after the wait, with no yield before the increment, so petals dropped close
        // together each take their own place. The first gets place 0, the next place 1. A petal
        // beyond the end of patelpos gets no place but still counts.
        int k = counter;
        if (k >= 0 && k < patelpos.Length)
        {
            var place = patelpos[k];
            petal.SetParent(place);
            Tween.MoveTo(petal, place.Position, SpaLayout.ToolMoveSeconds, Ease.linear);
        }
        counter += 1;
        // Sequences of earlier petals end here; only the petal that brings the counter up to
        // PetalCount runs the rest.
        if (counter < SpaNames.PetalCount) yield break;

        counter = 0;
        PlayOnce(Bank?.CompletionSound);
        GirlDelights();
        Tween.MoveTo(FlowerPlate, FlowerPlate.Position + SpaLayout.LeaveBowl, SpaLayout.ToolMoveSeconds, Ease.linear);
        // The petals' arrow has done its job, and an empty plate goes on off the table (one still holding petals stays).
        PetalHand.SetActive(false);
        if (!FlowerPlate.Children.Any(p => p.Name == SpaNames.Petal && p.Tag != SpaNames.DoneTag))
            SendOff(FlowerPlate, FlowerPlate.Position + SpaLayout.PlateOffTable, SpaLayout.PropOffSeconds, delay: SpaLayout.SendOffDelay);
        if (InFrontHandVariant)
        {
            Tween.MoveTo(Bowl, SpaLayout.BowlSettledFrontHand, SpaLayout.MoveAsideSeconds, Ease.linear);
            Tween.ScaleTo(Bowl, Vec3.One, SpaLayout.ResizeSeconds, Ease.linear);
        }
        else
        {
            float s = SpaLayout.BowlSettledScale;
            Tween.MoveTo(Bowl, SpaLayout.BowlSettled, SpaLayout.MoveAsideSeconds, Ease.linear);
            Tween.ScaleTo(Bowl, new Vec3(s, s, s), SpaLayout.ResizeSeconds, Ease.linear);
        }
        HandButton.SetActive(true);
    }

    // ------------------------------------------------------------------ hand forward

    public void ShowHand()
    {
        // The button that was pressed is hidden through the current selection; with nothing
        // selected, no button is hidden.
        var pressed = Ui.CurrentSelected;
        StartSequence(Handwait());
        if (InFrontHandVariant)
        {
            float s = SpaLayout.GirlFrontHandScale;
            Tween.MoveTo(Girl, SpaLayout.GirlFrontHand, SpaLayout.MoveAsideSeconds, Ease.linear);
            Tween.ScaleTo(Girl, new Vec3(s, s, s), SpaLayout.ResizeSeconds, Ease.linear);
        }
        pressed?.SetActive(false);
        // With its trigger off, the bowl no longer sets off the jug, dropper and petal contacts.
        Trigger(Bowl, false);
    }

    /// <summary>
    /// In the front-hand variant the hint stays until the hand is pressed, when DragTirn hides it
    /// and shows the done button.
    /// </summary>
    private IEnumerator Handwait()
    {
        yield return Wait.For(SpaLayout.HandForwardAfter);
        GirlArms.SetActive(false);
        FrontHand.SetActive(true);
        if (InFrontHandVariant)
        {
            handIndication?.SetActive(true);
        }
        else
        {
            SteamerButon.SetActive(true);
            StatusSlider.Value = 0;
        }
    }

    // ------------------------------------------------------------------ steamer

    public void TurnOnMachine()
    {
        PlayUnlessPlaying(Bank?.SteamerSound);
        SteamerButon.GetChild(0).SetActive(false);
        // Must be set before VibrateOn starts, since that sequence checks it first and skips its
        // loop when it is false.
        isRotating = true;
        ShakeBowl();
        StatusSlider.Node.SetActive(true);
        StartSequence(VibrateOn());
    }

    /// <summary>
    /// Adds one step per tick while the steamer is held. The flag is checked after the step, so a
    /// tick under way at release still counts: letting go during the third wait gives three steps.
    /// </summary>
    private IEnumerator VibrateOn()
    {
        if (isRotating)
        {
            yield return Wait.For(SpaLayout.SteamerTick);
            while (true)
            {
                StatusSlider.Value += SpaNames.SteamStep;
                ShakeBowl();
                Tween.PunchPosition(Bowl.GetChild(0), SpaLayout.SteamerBounce, SpaLayout.SteamerBounceSeconds);
                Device.Vibrate();
                if (!isRotating) break;
                yield return Wait.For(SpaLayout.SteamerTick);
            }
        }
        // Reached only after release, so holding on past the threshold does not end the stage.
        // Below it the slider keeps its value, and the next press carries on from there.
        if (StatusSlider.Value < SpaNames.SteamedAt) yield break;
        SteamerButon.GetChild(0).SetActive(false);
        StatusSlider.Value = 0;
        StatusSlider.Node.SetActive(false);
        SteamerButon.SetActive(false);
        StartSecondPart();
        StopIfPlaying(Bank?.SteamerSound);
    }

    /// <summary>The steamer shakes the bowl and its water.</summary>
    private void ShakeBowl()
    {
        Tween.PunchRotation(Bowl, SpaLayout.SteamerShake, SpaLayout.SteamerShakeSeconds);
        Tween.PunchRotation(Bowl.GetChild(0), SpaLayout.SteamerShake, SpaLayout.SteamerShakeSeconds);
    }

    /// <summary>
    /// Only clears the flag; the running VibrateOn notices at its next tick and decides whether the
    /// steaming is complete.
    /// </summary>
    public void TurnOffMachine()
    {
        SteamerButon.GetChild(0).SetActive(true);
        isRotating = false;
        StopIfPlaying(Bank?.SteamerSound);
    }
}
