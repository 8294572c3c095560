using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Frame.HintKit;

namespace NailSpa.Game.Spa;

/// <summary>
/// What the hint hand shows in the hand spa, read from the stage in play. The bowl: the dropper to the bowl, a petal to
/// the bowl, a tap on the hand button (the jug and the steamer carry hints of their own). On the table, the washing,
/// the mask route and the nail care: the tool on the table and the next spot it still has to work, one row per tool in
/// the order the level plays them; with no tool out, a tap on the tools-bar button on offer. Nothing while something is
/// still moving into place. Made once with the scene and asked every frame, so it walks the scene's lists by index and
/// makes nothing new.
/// </summary>
public sealed class SpaHints
{
    private readonly Level1ManagerTirn d;

    /// <param name="level">The level's director, as the scene built it.</param>
    public SpaHints(Level1ManagerTirn level) => d = level;

    /// <summary>What the hand shows now, or null.</summary>
    public HintGesture? Next()
    {
        if (d.LevelDonePanel.ActiveInHierarchy) return d.DoneWayOn is { } on ? HintGesture.Tap(on) : null;
        if (d.part1.ActiveInHierarchy) return Bowl();
        if (!d.part2.ActiveInHierarchy) return null;
        var bar = MyScripts.instance?.ToolsBar;
        return Washing(bar) ?? MaskRoute() ?? NailCare() ?? ToolsBarButton(bar);
    }

    /// <summary>
    /// The next step for the other ways of playing: what the hand shows, and the two steps of the bowl that show hints
    /// of their own: the jug carried to the bowl, and the steamer held until its bar is full.
    /// </summary>
    public HintGesture? Step()
    {
        if (Next() is { } next) return next;
        if (!d.part1.ActiveInHierarchy) return null;
        if (d.WaterJug is { } jug && Offered(jug) && Live(d.Bowl)) return HintGesture.Carry(jug, d.Bowl);
        if (d.SteamerButon.ActiveInHierarchy && d.StatusSlider.Normalized < 1f) return HintGesture.Tap(d.SteamerButon);
        return null;
    }

    private HintGesture? Bowl()
    {
        if (d.pingpongHand.ActiveSelf || !Live(d.Bowl)) return null;
        if (Offered(d.DropTool)) return HintGesture.Carry(d.DropTool, d.Bowl);
        if (!Moving(d.FlowerPlate) && InView(d.FlowerPlate))
        {
            var petals = d.FlowerPlate.Children;
            for (int i = 0; i < petals.Count; i++)
                if (petals[i].Name == SpaNames.Petal && Offered(petals[i])) return HintGesture.Carry(petals[i], d.Bowl);
        }
        if (d.HandButton.ActiveInHierarchy) return HintGesture.Tap(d.HandButton);
        return null;
    }

    /// <summary>The soap (its contact node inside the theme's soap set), the shower and the towel to their spots.</summary>
    private HintGesture? Washing(SpaToolsBar? bar)
    {
        var soap = bar is { tools.Length: > 0 } ? ChildNamed(bar.tools[SpaNames.SoapButton], SpaNames.Soap) : null;
        return Row(soap, d.SoapBubbleParent.Children, lit: false)
            ?? Row(d.ShowerTool, d.waterDropParent.Children, lit: false)
            ?? Row(d.Towel, d.waterDropParent.Children, lit: true);
    }

    /// <summary>The cutter and the file to the nails, the oil to its spots, the massage hand to the back of the hand.</summary>
    private HintGesture? NailCare()
    {
        var hint = Row(d.NailCutter, d.CutterCircles, lit: null)
            ?? Row(d.Nailfiler, d.CutterCircles, lit: null)
            ?? Row(ChildNamed(d.FifththSet, SpaNames.OilBottle), d.OilDropParent.Children, lit: false);
        if (hint != null) return hint;
        return Offered(d.MassageHand) && d.DummyCollider.ActiveInHierarchy ? HintGesture.Carry(d.MassageHand, d.DummyCollider) : null;
    }

    /// <summary>With no tool out, the tools-bar button on offer.</summary>
    private static HintGesture? ToolsBarButton(SpaToolsBar? bar)
    {
        var buttons = bar?.others ?? Array.Empty<Node>();
        for (int i = 0; i < buttons.Length; i++)
            if (OnOffer(buttons[i])) return HintGesture.Tap(buttons[i]);
        return null;
    }

    /// <summary>
    /// The mask route, in the order it plays: brush, cotton, spot pen and spatula to their pieces; the applicator to the
    /// place of the next strip; a rub on the first laid strip; a tap on the first strip ready to peel; the polish remover.
    /// </summary>
    private HintGesture? MaskRoute()
    {
        var hint = Row(ChildNamed(d.MaskTool, SpaNames.MaskBrushTool), d.maskParent.Children, lit: null)
            ?? Row(d.cottonTool, d.maskParent.Children, lit: null)
            ?? Row(d.SpotTool, d.SpotsParent.Children, lit: null)
            ?? Row(ChildNamed(d.ThirdToolSet, SpaNames.WaxSpatulaTool), d.waxmaskParent.Children, lit: null);
        if (hint != null) return hint;
        var strips = d.stParent.Children;
        if (Offered(d.stripTool) && d.stripCouner >= 0 && d.stripCouner < strips.Count) return HintGesture.Carry(d.stripTool, strips[d.stripCouner]);
        if (d.stripCollider.ActiveInHierarchy && Tagged(strips, SpaNames.LaidStripTag) is { } laid) return HintGesture.Carry(laid, laid);
        if (Tagged(strips, SpaNames.RubbedStripTag) is { } rubbed) return HintGesture.Tap(rubbed);
        return Row(ChildNamed(d.FourthSet, SpaNames.PolishRemover), d.DamagedNail.Children, lit: null);
    }

    /// <summary>The first of the strips that takes touches and carries the tag.</summary>
    private static Node? Tagged(IReadOnlyList<Node> strips, string tag)
    {
        for (int i = 0; i < strips.Count; i++)
            if (strips[i].Tag == tag && Live(strips[i])) return strips[i];
        return null;
    }

    /// <summary>The tool, when it is on offer, carried to the first of its spots still to work (shown or not, as asked).</summary>
    private static HintGesture? Row(Node? tool, IReadOnlyList<Node> spots, bool? lit)
    {
        if (tool == null || !Offered(tool)) return null;
        for (int i = 0; i < spots.Count; i++)
            if (Live(spots[i]) && (lit == null || Lit(spots[i]) == lit)) return HintGesture.Carry(tool, spots[i]);
        return null;
    }

    /// <summary>A tool the child can pick up now: out on the table, taking touches, not held by its stage, not on its way.</summary>
    private static bool Offered(Node tool) =>
        Live(tool) && tool.Tag != SpaNames.DoneTag && tool.GetComponent<DragTirn>() is { isStop: false } && InView(tool) && !Moving(tool) && !Moving(tool.Parent);

    /// <summary>A tools-bar button that takes presses, pulses, and sits in its panel in place.</summary>
    private static bool OnOffer(Node button) =>
        button.ActiveInHierarchy && button.GetComponent<UiImage>() is { RaycastTarget: true }
        && button.GetComponent<ScaleHelper2>() is { Enabled: true }
        && button.Parent is { } panel && panel.LocalPosition == SpaLayout.PanelIn && !Moving(panel);

    private static bool Live(Node n) => n.ActiveInHierarchy && n.GetComponent<BoxTrigger>() is { Enabled: true };

    private static bool Lit(Node spot) => spot.GetComponent<SpriteRenderer>() is { Enabled: true };

    private static bool InView(Node n)
    {
        var p = n.Position;
        return MathF.Abs(p.x) < SpaLayout.ViewHalfWidth && MathF.Abs(p.y) < SpaLayout.ViewHalfHeight;
    }

    private static bool Moving(Node? n)
    {
        if (n?.Engine is not { } engine) return false;
        var tweens = engine.Tweens.On(n);
        for (int i = 0; i < tweens.Count; i++)
            if (tweens[i] is { Kind: TweenKind.Move, IsDone: false, IsPaused: false }) return true;
        return false;
    }
}
