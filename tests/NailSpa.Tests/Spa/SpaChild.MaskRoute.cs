using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

// The mask route, played the way a child does: from the brush's button after the towel to the polish remover.
internal sealed partial class SpaChild
{
    public Node MaskButton => Spa.MaskRouteButton ?? throw new InvalidOperationException("no mask brush button");
    public Node Brush => Spa.MaskTool.Children.First(c => c.Name == SpaNames.MaskBrushTool);
    public Node Spatula => Spa.ThirdToolSet.Children.First(c => c.Name == SpaNames.WaxSpatulaTool);
    public Node Remover => Spa.FourthSet.Children.First(c => c.Name == SpaNames.PolishRemover);

    /// <summary>Everything from the bowl to the end of the towel, then the brush's button instead of the cutter's.</summary>
    public void PlayToTheMask()
    {
        PlayTheBowl();
        Wash();
        TakeMaskRoute();
    }

    /// <summary>The whole level by the mask route, from the bowl to the level-done panel.</summary>
    public void PlayTheMaskRouteToTheEnd()
    {
        PlayToTheMask();
        PaintMask();
        WipeMask();
        DabSpots();
        SpreadWax();
        LayStrips();
        RubStrips();
        PeelStrips();
        Cut();
        File();
        Oil();
        Massage();
    }

    public void TakeMaskRoute()
    {
        WaitUntil(() => Pressable(MaskButton) && InPlace(MaskButton), 3, "the mask brush's button");
        Host.Tap(MaskButton);
        WaitUntil(() => Spa.maskParent.ActiveSelf && !Moving(Spa.MaskTool), 4, "the mask set");
    }

    /// <summary>
    /// Picks up the tool and takes the part of it that does the work (its contact, or its own touch box) from target
    /// to target until <paramref name="enough"/> holds, then lets go.
    /// </summary>
    public void WorkWith(Node tool, Node contact, IEnumerable<Node> targets, Func<bool> enough, int framesPerLeg = 6)
    {
        Grab(tool);
        // Once it follows the finger and has lifted, the working part sits at a steady offset from the finger.
        Host.DragToWorld(this.Finger() + new Vec3(0.05f, 0, 0), 2);
        Host.Hold(12);
        var finger = this.Finger();
        var offset = WorkingPoint(contact) - finger;
        foreach (var t in targets.ToList())
        {
            if (enough()) break;
            if (!SpaChildHabits.Live(t)) continue;
            Host.DragToWorld(t.Position - offset, framesPerLeg);
        }
        Host.Release();
    }

    private static Vec3 WorkingPoint(Node n)
    {
        var at = n.WorldMatrix.Apply(n.GetComponent<BoxTrigger>()!.Offset);
        return new Vec3(at.x, at.y, 0);
    }

    public void PaintMask()
    {
        var contact = Brush.Children.First(c => c.Name == SpaNames.MaskBrush);
        WorkWith(Brush, contact, Spa.maskParent.Children, () => Spa.WaitPanel.ActiveSelf);
        Assert.True(Spa.WaitPanel.ActiveSelf, "the mask is on and sets");
    }

    public void WipeMask()
    {
        WaitUntil(() => SpaChildHabits.Live(Spa.cottonTool), 4, "the cotton to be offered");
        WorkWith(Spa.cottonTool, Spa.cottonTool, Spa.maskParent.Children, () => !Spa.maskParent.ActiveSelf);
        Assert.False(Spa.maskParent.ActiveSelf, "the mask is wiped off");
    }

    public void DabSpots()
    {
        WaitUntil(() => SpaChildHabits.Live(Spa.SpotTool) && !Moving(Spa.SpotTool), 2, "the spot pen");
        WorkWith(Spa.SpotTool, Spa.SpotTool, Spa.SpotsParent.Children, () => !Spa.SpotsParent.ActiveSelf);
        Assert.False(Spa.SpotsParent.ActiveSelf, "the spots are gone");
    }

    public void SpreadWax()
    {
        WaitUntil(() => Spa.waxmaskParent.ActiveSelf && !Moving(Spa.ThirdToolSet), 4, "the wax set");
        var contact = Spatula.Children.First(c => c.Name == SpaNames.WaxTool);
        WorkWith(Spatula, contact, Spa.waxmaskParent.Children, () => SpaChildHabits.Live(Spa.stripTool));
        Assert.True(SpaChildHabits.Live(Spa.stripTool), "the wax is on and the applicator offered");
    }

    /// <summary>Takes the applicator to the place that lights up, six times.</summary>
    public void LayStrips()
    {
        var drag = Spa.stripTool.GetComponent<DragTirn>()!;
        for (int i = 0; i < 10 && !Spa.stripCollider.ActiveSelf; i++)
        {
            WaitUntil(() => !drag.isStop && SpaChildHabits.Live(Spa.stripTool) && !Moving(Spa.stripTool), 4, "the applicator back in hand");
            var slot = Spa.stParent.GetChild(Spa.stripCouner);
            WorkWith(Spa.stripTool, Spa.stripTool, [slot], () => false, framesPerLeg: 12);
        }
        Assert.True(Spa.stripCollider.ActiveSelf, "six strips laid, rubbing on offer");
    }

    /// <summary>Keeps a finger on each laid strip, rubbing a little, until it is pressed down.</summary>
    public void RubStrips()
    {
        var strips = Spa.stParent.Children;
        Host.PressAtWorld(strips[0].Position);
        for (int i = 0; i < strips.Count && Spa.stripCollider.ActiveSelf; i++)
        {
            var at = strips[i].Position;
            Host.DragToWorld(at, 6);
            for (int wiggle = 0; wiggle < 60 && strips[i].Tag == SpaNames.LaidStripTag && SpaChildHabits.Live(strips[i]); wiggle++)
                Host.DragToWorld(at + new Vec3(wiggle % 2 == 0 ? 0.2f : -0.2f, 0, 0), 4);
        }
        Host.Release();
        Assert.False(Spa.stripCollider.ActiveSelf, "every strip rubbed down");
    }

    public void PeelStrips()
    {
        foreach (var strip in Spa.stParent.Children.ToList())
        {
            Host.Tap(strip);
            Host.Run(0.3f);
        }
        WaitUntil(() => Pressable(SpaNames.CutterButton), 4, "the cutter's button again");
    }

    /// <summary>Rubs the old polish off with the remover, after the towel; the second tools panel comes in.</summary>
    public void RemovePolish()
    {
        WorkWith(Remover, Remover, Spa.DamagedNail.Children, () => !Spa.DamagedNail.ActiveSelf, framesPerLeg: 10);
        Assert.False(Spa.DamagedNail.ActiveSelf, "the polish is off");
        WaitUntil(() => Landed(ToolsBar.Groups[1]), 3, "the second tools panel");
    }
}
