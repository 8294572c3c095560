using System.Collections;
using NailSpa.Platform;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

// The first part of the level: water jug, dropper, five petals, the hand forward and the held steamer.
public sealed partial class Level1ManagerTirn
{
    // ------------------------------------------------------------------ water

    public void WaterJugTouch(Node jug)
    {
        pingpongHand.SetActive(false);
        float h = InFrontHandVariant ? 1.1f : 1.8f;
        var bowl = Bowl.Position;
        Tween.MoveTo(jug, new Vec3(bowl.x + 3, bowl.y + h, bowl.z), 0.5f, Ease.linear);
        Pulse(jug, false);
        Tween.RotateTo(jug, new Vec3(0, 0, 45), 0.5f);
        TakeOver(jug);
        jug.Tag = SpaNames.DoneTag;
        Bank?.waterSound?.Play();
        StartSequence(GoAway(jug, DropTool));
    }

    private IEnumerator GoAway(Node jug, Node next)
    {
        yield return Wait.For(0.5f);
        jug.GetChild(0).SetActive(true);
        Pulse(Bowl.GetChild(0), true);
        yield return Wait.For(4f);
        Bank?.waterSound?.Stop();
        Bank?.CompletionSound?.Play();
        steam.SetActive(true);
        jug.GetChild(0).SetActive(false);
        Tween.RotateTo(jug, Vec3.Zero, 0.3f);
        yield return Wait.For(0.5f);
        Tween.MoveTo(jug, jug.Position + new Vec3(5, -1, 0), 0.5f, Ease.linear);
        yield return Wait.For(0.5f);
        jug.SetActive(false);
        Tween.MoveTo(next, new Vec3(2, -4, 0), 1f, Ease.linear);
        Pulse(DropTool, true);
    }

    // ------------------------------------------------------------------ drops

    public void DropToolTouch(Node tool)
    {
        tool.Tag = SpaNames.DoneTag;
        pingpongHand.SetActive(false);
        var bowl = Bowl.Position;
        Tween.MoveTo(tool, new Vec3(bowl.x + 3, bowl.y + 1.1f, bowl.z), 0.5f, Ease.linear);
        Pulse(tool, false);
        Tween.RotateTo(tool, new Vec3(0, 0, 45), 0.5f);
        TakeOver(tool);
        Bank?.DropSound?.Play();
        StartSequence(GoAway2(tool, FlowerPlate));
    }

    private IEnumerator GoAway2(Node tool, Node next)
    {
        yield return Wait.For(0.5f);
        tool.GetChild(0).SetActive(true);
        Pulse(Bowl.GetChild(1), true);
        yield return Wait.For(4f);
        Bank?.DropSound?.Stop();
        Bank?.CompletionSound?.Play();
        tool.GetChild(0).SetActive(false);
        Tween.RotateTo(tool, Vec3.Zero, 0.3f);
        yield return Wait.For(0.5f);
        Tween.MoveTo(tool, tool.Position + new Vec3(5, -1, 0), 0.5f, Ease.linear);
        yield return Wait.For(0.5f);
        tool.SetActive(false);
        Tween.MoveTo(next, new Vec3(2, -4, 0), 1f, Ease.linear);
        yield return Wait.For(1f);
        PetalHand.SetActive(true);
    }

    // ------------------------------------------------------------------ petals

    public void patelTouch(Node petal)
    {
        petal.Tag = SpaNames.DoneTag;
        pingpongHand.SetActive(false);
        var bowl = Bowl.Position;
        Tween.MoveTo(petal, new Vec3(bowl.x, bowl.y + 1.1f, bowl.z), 0.5f, Ease.linear);
        Pulse(petal, false);
        TakeOver(petal);
        StartSequence(patelWait(petal));
    }

    private IEnumerator patelWait(Node petal)
    {
        yield return Wait.For(1f);
        int k = counter;
        if (k >= 0 && k < patelpos.Length)
        {
            var place = patelpos[k];
            petal.SetParent(place);
            Tween.MoveTo(petal, place.Position, 0.5f, Ease.linear);
        }
        counter += 1;
        if (counter < 5) yield break;

        counter = 0;
        Bank?.CompletionSound?.Play();
        Tween.MoveTo(FlowerPlate, FlowerPlate.Position + new Vec3(5, -1, 0), 0.5f, Ease.linear);
        if (InFrontHandVariant)
        {
            Tween.MoveTo(Bowl, new Vec3(0.16f, -4, 0), 1f, Ease.linear);
            Tween.ScaleTo(Bowl, Vec3.One, 0.5f, Ease.linear);
        }
        else
        {
            Tween.MoveTo(Bowl, new Vec3(0, -0.32f, 0), 1f, Ease.linear);
            Tween.ScaleTo(Bowl, new Vec3(0.827f, 0.827f, 0.827f), 0.5f, Ease.linear);
        }
        HandButton.SetActive(true);
    }

    // ------------------------------------------------------------------ hand forward

    public void ShowHand()
    {
        var pressed = Ui.CurrentSelected;
        StartSequence(Handwait());
        if (InFrontHandVariant)
        {
            Tween.MoveTo(Girl, new Vec3(0.18f, -4.86f, 0), 1f, Ease.linear);
            Tween.ScaleTo(Girl, new Vec3(0.94182f, 0.94182f, 0.94182f), 0.5f, Ease.linear);
        }
        pressed?.SetActive(false);
        Trigger(Bowl, false);
    }

    private IEnumerator Handwait()
    {
        yield return Wait.For(1f);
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
        if (Bank?.SteamerSound is { IsPlaying: false } s) s.Play();
        SteamerButon.GetChild(0).SetActive(false);
        isRotating = true;
        Tween.PunchRotation(Bowl, new Vec3(0, 0, 5), 0.5f);
        Tween.PunchRotation(Bowl.GetChild(0), new Vec3(0, 0, 5), 0.5f);
        StatusSlider.Node.SetActive(true);
        StartSequence(VibrateOn());
    }

    private IEnumerator VibrateOn()
    {
        if (isRotating)
        {
            yield return Wait.For(0.1f);
            while (true)
            {
                StatusSlider.Value += 0.01f;
                Tween.PunchRotation(Bowl, new Vec3(0, 0, 5), 0.5f);
                Tween.PunchRotation(Bowl.GetChild(0), new Vec3(0, 0, 5), 0.5f);
                Tween.PunchPosition(Bowl.GetChild(0), new Vec3(0, 0.2f, 0), 0.3f);
                Device.Vibrate();
                if (!isRotating) break;
                yield return Wait.For(0.1f);
            }
        }
        if (StatusSlider.Value < 0.9f) yield break;
        SteamerButon.GetChild(0).SetActive(false);
        StatusSlider.Value = 0;
        StatusSlider.Node.SetActive(false);
        SteamerButon.SetActive(false);
        StartSecondPart();
        Bank?.SteamerSound?.Stop();
    }

    public void TurnOffMachine()
    {
        SteamerButon.GetChild(0).SetActive(true);
        isRotating = false;
        Bank?.SteamerSound?.Stop();
    }
}
