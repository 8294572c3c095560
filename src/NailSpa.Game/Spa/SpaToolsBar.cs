using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;

namespace NailSpa.Game.Spa;

/// <summary>
/// The spa's tools bar, run by the level's frame: two panels of buttons, each named by the index of the tool it brings
/// in, that hand the child one tool at a time and park all the others. The frame skins its themed tools when the scene
/// starts and drops its first panel in on its first frame; the stages re-arm the next button and swap the panels.
/// Arrays said to be by theme hold five entries, indexed by the theme.
/// </summary>
public sealed class SpaToolsBar
{
    /// <summary>The themed soaps and nail cutters that take the places 0 and 3 of <see cref="tools"/>.</summary>
    public Node[] soapTools = [];
    public Node[] CutterTools = [];
    /// <summary>Pictures by theme for the nail file, the towel and the shower head.</summary>
    public Sprite[] FillerSprites = [];
    public Sprite[] TowelSprites = [];
    public Sprite[] ShowerSprites = [];
    /// <summary>The panels: the first drops in as the level begins, the towel stage swaps it for the second.</summary>
    public Node[] Groups = [];
    /// <summary>The buttons, each named by the index of its tool.</summary>
    public Node[] others = [];
    /// <summary>0 soap, 1 shower head, 2 towel, 3 nail cutter, 4 nail file (its first child carries its picture), then the later tools.</summary>
    public Node[] tools = [];

    /// <summary>The theme's soap and cutter take their places among the tools; the file, towel and shower take its pictures.</summary>
    internal void Skin(int t)
    {
        if (MyScripts.ByTheme(soapTools, t) is { } soap && tools.Length > SpaNames.SoapButton) tools[SpaNames.SoapButton] = soap;
        if (MyScripts.ByTheme(CutterTools, t) is { } cutter && tools.Length > SpaNames.CutterButton) tools[SpaNames.CutterButton] = cutter;
        if (tools.Length > SpaNames.FileButton && tools[SpaNames.FileButton].ChildCount > 0) Paint(tools[SpaNames.FileButton].GetChild(0), MyScripts.ByTheme(FillerSprites, t));
        if (tools.Length > SpaNames.TowelButton) Paint(tools[SpaNames.TowelButton], MyScripts.ByTheme(TowelSprites, t));
        if (tools.Length > SpaNames.ShowerButton) Paint(tools[SpaNames.ShowerButton], MyScripts.ByTheme(ShowerSprites, t));
    }

    /// <summary>The first panel drops into place.</summary>
    internal void DropIn(TweenSystem tween)
    {
        if (Groups.Length > 0) tween.MoveTo(Groups[0], SpaLayout.PanelIn, SpaLayout.PanelDropSeconds, Ease.easeOutBounce, local: true);
    }

    /// <summary>The first panel leaves and the second slides in after it.</summary>
    internal void SwapPanels(TweenSystem tween)
    {
        if (Groups.Length < 2) return;
        tween.MoveTo(Groups[0], SpaLayout.PanelOut, SpaLayout.PanelSwapSeconds, Ease.easeInOutBounce, local: true);
        tween.MoveTo(Groups[1], SpaLayout.PanelIn, SpaLayout.PanelSwapSeconds, Ease.easeInOutBounce, delay: SpaLayout.SecondPanelDelay, local: true);
    }

    /// <summary>
    /// The pressed button's tool comes in and all the others are parked; the button is disarmed. The cutter's button
    /// shows the nails' cutting spots, the file's the same spots by their filing marks; the progress bar hides and,
    /// in the spa scene, the director's counter starts again.
    /// </summary>
    internal void ShowTools(TweenSystem tween, Node pressed, Level1ManagerTirn? spa, bool inSpa)
    {
        int k = Number(pressed);
        foreach (var tool in tools) tween.MoveTo(tool, SpaLayout.ToolPark, SpaLayout.ToolBringSeconds, Ease.linear);
        // The later move on the pressed tool takes over from its park move.
        tween.MoveTo(tools[k], SpaLayout.ToolAtWork, SpaLayout.ToolBringSeconds, Ease.linear);
        Disarm(pressed);

        if (spa == null) return;
        if (k == SpaNames.CutterButton)
        {
            foreach (var circle in spa.CutterCircles ?? Array.Empty<Node>()) circle.SetActive(true);
        }
        if (k == SpaNames.FileButton)
        {
            // The file works on the same spots as the cutter, shown only by their filing marks.
            foreach (var circle in spa.CutterCircles ?? Array.Empty<Node>())
            {
                circle.SetActive(true);
                Drawn(circle, false);
                Trigger(circle, true);
                if (circle.ChildCount > 2) circle.GetChild(2).SetActive(true);
            }
        }
        spa.StatusSlider?.Node.SetActive(false);
        if (inSpa) spa.counter = 0;
    }

    /// <summary>
    /// A drag that started on <paramref name="pressed"/> takes its tool: the finger holds the tool's working part from
    /// where the drag left the button, as if it had gone down on the tool there; where it lets go, the tool glides back
    /// to its place at work, where it is at once (it need not fly in).
    /// </summary>
    internal void CatchTool(Engine engine, Node pressed)
    {
        if (!TryNumber(pressed, out int k) || k < 0 || k >= tools.Length) return;
        var tool = tools[k];
        engine.Tweens.Stop(tool);
        tool.Position = SpaLayout.ToolAtWork;
        if (Held(engine, tool) is not { } held) return;
        engine.Ui.HandOver(held);
        held.GetComponent<DragTirn>()!.CatchUnderFinger();
    }

    /// <summary>What a finger pressed on the tool where it is would catch (the soap's set, the cutter), if it is part of the tool.</summary>
    private static Node? Held(Engine engine, Node tool)
    {
        var box = tool.GetComponent<BoxTrigger>();
        var at = tool.WorldMatrix.Apply(box?.Offset ?? Vec2.Zero);
        var caught = engine.Ui.WorldHitAt(engine.WorldToView(new Vec3(at.x, at.y, 0)));
        return caught != null && caught.GetComponent<DragTirn>() != null && tool.SelfAndDescendants().Contains(caught) ? caught : null;
    }

    /// <summary>The button numbered <paramref name="button"/> is offered again: it takes presses and pulses.</summary>
    internal void Rearm(int button)
    {
        if (button < 0 || button >= others.Length) return;
        var b = others[button];
        if (b.GetComponent<UiImage>() is { } img) img.RaycastTarget = true;
        Pulse(b, true);
    }

    /// <summary>The button numbered <paramref name="button"/> is no longer offered.</summary>
    internal void Disarm(int button)
    {
        if (button >= 0 && button < others.Length) Disarm(others[button]);
    }

    /// <summary>A pressed button stops taking presses and pulsing until its stage re-arms it.</summary>
    internal static void Disarm(Node button)
    {
        if (button.GetComponent<UiImage>() is { } image) image.RaycastTarget = false;
        Pulse(button, false);
        button.LocalScale = Vec3.One;
    }

    private static void Paint(Node node, Sprite? sprite)
    {
        if (sprite != null && node.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
    }
}
