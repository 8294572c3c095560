using System.Collections;
using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

// The second part opens on the hand lying on the table: soap, shower and towel from the tools bar.
public sealed partial class Level1ManagerTirn
{
    public void StartSecondPart()
    {
        FullScreenEffect?.Play();
        FullScreenEffect2?.Play();
        DoneButton?.SetActive(false);
        StartSequence(wait1());
        counter = 0;
        FrontHand.SetActive(false);
    }

    private IEnumerator wait1()
    {
        yield return Wait.For(1f);
        FrontTable.Sprite = secondTable;
        part1.SetActive(false);
        part2.SetActive(true);
        Girl.SetActive(false);
        FrontTable.Node.SetActive(true);
    }

    public void StartFirstPart()
    {
        part1.SetActive(true);
        part2.SetActive(false);
        DoneButton?.SetActive(false);
        Girl.SetActive(true);
        FrontTable.Sprite = FirstTable;
        counter = 0;
    }

    private static void ShowSpot(Node spot, bool lit)
    {
        Trigger(spot, false);
        Pulse(spot, true);
        if (spot.GetComponent<SpriteRenderer>() is { } r) r.Enabled = lit;
    }

    // ------------------------------------------------------------------ soap

    public void SoapCollider(Node soap, Node spot)
    {
        int n = SoapBubbleParent.ChildCount;
        ShowSpot(spot, lit: true);
        counter += 1;
        ShowProgress(1f / n);
        if (Bank?.DropSound is { IsPlaying: false } drip) drip.Play();
        if (soap.ChildCount > 0 && soap.GetChild(0).GetComponent<ParticleEmitter>() is { IsPlaying: false } lather) lather.Play();
        if (counter < n - 3) return;

        soap.SetActive(false);
        Bank?.CompletionSound?.Play();
        if (soap.Parent is { } soapTool)
        {
            Trigger(soapTool, false);
            Lock(soapTool, true);
            Tween.MoveTo(soapTool, new Vec3(20, -10, 0), 1f, Ease.linear, 0f);
        }
        MyScripts.instance?.PlayFull();
        Trigger(ShowerTool, true);
        Pulse(ShowerTool, true);
        counter = 0;
        ResetProgress();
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
        counter1 += 1;
        ShowProgress(1f / m);
        if (shower.ChildCount > 0 && shower.GetChild(0).GetComponent<ParticleEmitter>() is { IsPlaying: false } spray) spray.Play();
        if (counter1 < m - 2) return;

        shower.SetActive(false);
        Trigger(shower, false);
        shower.Tag = SpaNames.DoneTag;
        Bank?.CompletionSound?.Play();
        if (shower.Parent is { } head)
        {
            Trigger(head, false);
            Lock(head, true);
            Tween.MoveTo(head, new Vec3(20, -10, 0), 1f, Ease.linear, 0f);
        }
        MyScripts.instance?.PlayFull();
        if (ShowerTool.ChildCount > 0) ShowerTool.GetChild(0).SetActive(false);
        Trigger(Towel, true);
        Pulse(Towel, true);
        counter = 0;
        ResetProgress();
        foreach (var spot in waterDropParent.Children)
        {
            Trigger(spot, true);
            if (spot.GetComponent<SpriteRenderer>() is { } r) r.Enabled = true;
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
        counter += 1;
        ShowProgress(1f / m);
        if (Bank?.rubSound is { IsPlaying: false } rub) rub.Play();
        if (counter < m - 1) return;

        towel.SetActive(false);
        if (towel.Parent is { } folded)
        {
            Trigger(folded, false);
            Lock(folded, true);
            Tween.MoveTo(folded, new Vec3(20, -10, 0), 1f, Ease.linear, 0f);
        }
        MyScripts.instance?.PlayFull();
        Bank?.CompletionSound?.Play();
        counter = 0;
        ResetProgress();
        foreach (var spot in waterDropParent.Children)
        {
            Trigger(spot, false);
            if (spot.GetComponent<SpriteRenderer>() is { } r) r.Enabled = false;
        }
        if (MyScripts.instance is { } frame && frame.Groups.Length > 1)
        {
            Tween.MoveTo(frame.Groups[0], new Vec3(2000, 70, 0), 1f, Ease.easeInOutBounce, local: true);
            Tween.MoveTo(frame.Groups[1], new Vec3(0, 70, 0), 1f, Ease.easeInOutBounce, delay: 0.5f, local: true);
        }
        Trigger(NailCutter, true);
        Pulse(NailCutter, true);
        DamagedNail.SetActive(false);
        PrepareNailsForCutting();
    }

    /// <summary>Every nail shows only outside masks and all its parts come out.</summary>
    private void PrepareNailsForCutting()
    {
        foreach (var nail in NailsParent.Children)
        {
            if (nail.GetComponent<SpriteRenderer>() is { } r) r.MaskInteraction = MaskInteraction.VisibleOutsideMask;
            foreach (var part in nail.Children) part.SetActive(true);
        }
    }

    // ------------------------------------------------------------------ entrance of the mask route

    private IEnumerator hideTool()
    {
        yield return Wait.For(1f);
        Tween.MoveTo(Towel, new Vec3(-6, -4.2f, 0), 1f, Ease.linear);
        Tween.MoveTo(ShowerTool, new Vec3(-6, -4.2f, 0), 1f, Ease.linear);
        Tween.MoveTo(SoapTool, new Vec3(-6, -4.2f, 0), 1f, Ease.linear);
        Tween.MoveTo(MaskTool, new Vec3(-2, -3.67f, 0), 1.5f, Ease.linear);
        maskParent.SetActive(true);
        counter = 0;
    }
}
