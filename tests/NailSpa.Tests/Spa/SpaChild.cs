using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Spa;

/// <summary>
/// Plays the hand spa the way a child does: presses a tool where it is on screen, drags it over its targets,
/// lets go, taps the buttons where they are, and waits for things to stop moving before the next step.
/// Each stage leaves the level at the start of the next one, so a test can play up to the stage it looks at.
/// </summary>
internal sealed partial class SpaChild
{
    public SpaChild(int theme = 0, int tone = 0) => Host = SpaHost.Open(FrameNames.SpaScene, theme, tone, addd: 1);

    /// <summary>Plays on in a game already running, come to the spa along the game's own route.</summary>
    public SpaChild(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public Level1ManagerTirn Spa => Level1ManagerTirn.instance ?? throw new InvalidOperationException("no spa director");
    public MyScripts Frame => MyScripts.instance ?? throw new InvalidOperationException("no frame");
    public SpaToolsBar ToolsBar => Frame.ToolsBar ?? throw new InvalidOperationException("no tools bar");

    // ------------------------------------------------------------------ gestures

    /// <summary>
    /// Puts a finger down on the middle of the tool's touch box; returns what the finger caught.
    /// </summary>
    public Node Grab(Node tool)
    {
        var box = tool.GetComponent<BoxTrigger>();
        var at = tool.WorldMatrix.Apply(box?.Offset ?? Vec2.Zero);
        Host.PressAtWorld(new Vec3(at.x, at.y, 0));
        return Host.Engine.Ui.PressedWorldNode ?? throw new Xunit.Sdk.XunitException($"the finger on {tool.Path} caught nothing");
    }

    /// <summary>Grabs the tool, drags it through the points one after another and lets go; returns what was dragged.</summary>
    public Node DragOver(Node tool, IEnumerable<Vec3> path, int framesPerLeg = 6)
    {
        var caught = Grab(tool);
        Host.DragAlong(path, framesPerLeg);
        Host.Release();
        return caught;
    }

    /// <summary>Grabs the tool and drags it from target to target until <paramref name="enough"/> holds, then lets go.</summary>
    public void RubUntil(Node tool, Node targets, Func<bool> enough)
    {
        Grab(tool);
        foreach (var t in targets.Children)
        {
            if (enough()) break;
            Host.DragToWorld(t.Position, 6);
        }
        Host.Release();
    }

    /// <summary>Taps a button of the tools bar where it is drawn.</summary>
    public void TapToolButton(int index) => Host.Tap(ToolsBar.others[index]);

    public bool Pressable(int button) => Pressable(ToolsBar.others[button]);

    private static bool Pressable(Node button) => button.GetComponent<UiImage>()!.RaycastTarget;

    /// <summary>A tools-bar button whose panel has landed, so it is on screen where the child can reach it.</summary>
    public bool InPlace(Node button) => button.Parent is { } panel && Landed(panel);

    /// <summary>A tools-bar panel that has come to rest at its place in the bar.</summary>
    private bool Landed(Node panel) => !Moving(panel) && panel.LocalPosition == new Vec3(0, 70, 0);

    public bool Moving(Node node) => Host.Engine.Tweens.On(node).Any(t => t.Kind == TweenKind.Move && !t.IsDone);

    public void WaitUntil(Func<bool> condition, float maxSeconds, string what) =>
        Assert.True(Host.RunUntil(condition, maxSeconds), $"waited {maxSeconds} s for: {what}");

    /// <summary>Taps a tools-bar button and waits for its tool to arrive.</summary>
    public Node BringTool(int button)
    {
        WaitUntil(() => Pressable(button) && InPlace(ToolsBar.others[button]), 5, $"tools-bar button {button} to be offered");
        TapToolButton(button);
        var tool = ToolsBar.tools[button];
        WaitUntil(() => !Moving(tool), 3, $"tool {button} to arrive");
        return tool;
    }

    private static IEnumerable<Vec3> Over(Node parent) => parent.Children.Select(c => c.Position);

    // ------------------------------------------------------------------ part one

    public void PourWater()
    {
        DragOver(Host.Named(SpaNames.WaterJug), [Spa.Bowl.Position]);
        WaitUntil(() => Spa.DropTool.GetComponent<ScaleHelper2>()!.Enabled && !Moving(Spa.DropTool), 10, "the dropper to come in");
    }

    public void AddDrops()
    {
        DragOver(Spa.DropTool, [Spa.Bowl.Position]);
        WaitUntil(() => Spa.PetalHand.ActiveSelf && !Moving(Spa.FlowerPlate), 10, "the petals to come in");
    }

    /// <summary>Drops petals one at a time, each grabbed where it lies on the plate, until the hand button shows.</summary>
    public void DropPetals()
    {
        for (int i = 0; i < 12 && !Spa.HandButton.ActiveSelf; i++)
        {
            var onPlate = Spa.FlowerPlate.Children.FirstOrDefault(p => p.Name == SpaNames.Petal && SpaChildHabits.Live(p));
            if (onPlate != null) DragOver(onPlate, [Spa.Bowl.Position]);
            Host.Run(1.1f);
        }
        Assert.True(Spa.HandButton.ActiveSelf, "the hand button shows after the petals");
    }

    public void BringHand()
    {
        Host.Tap(Spa.HandButton);
        WaitUntil(() => Spa.SteamerButon.ActiveSelf, 2, "the steamer button");
    }

    /// <summary>Holds the steamer button down for a while, then lets go.</summary>
    public void Steam(float seconds = 10f)
    {
        Host.Press(Spa.SteamerButon);
        Host.Hold((int)MathF.Ceiling(seconds / HeadlessHost.FrameSeconds));
        Host.Release();
        WaitUntil(() => Spa.part2.ActiveSelf, 2, "the hand on the table");
    }

    /// <summary>The whole level, from the bowl to the level-done panel.</summary>
    public void PlayToTheEnd()
    {
        PlayTheBowl();
        Wash();
        Cut();
        File();
        Oil();
        Massage();
    }

    /// <summary>The bowl stages: water, drops, petals, the hand forward and the steamer, until the hand lies on the table.</summary>
    public void PlayTheBowl()
    {
        PourWater();
        AddDrops();
        DropPetals();
        BringHand();
        Steam();
    }

    // ------------------------------------------------------------------ washing

    // Each stage helper below can run a look (whenOut) once its tool has been brought out, before it is used.

    public void Soap(Action? whenOut = null)
    {
        var set = BringTool(SpaNames.SoapButton);
        whenOut?.Invoke();
        DragOver(set, Over(Spa.SoapBubbleParent));
        WaitUntil(() => Pressable(SpaNames.ShowerButton), 2, "the shower button");
    }

    public void Shower(Action? whenOut = null)
    {
        var set = BringTool(SpaNames.ShowerButton);
        whenOut?.Invoke();
        DragOver(set, Over(Spa.waterDropParent));
        WaitUntil(() => Pressable(SpaNames.TowelButton), 2, "the towel button");
    }

    /// <summary>The towel, then the old polish rubbed off with the remover that comes after it; the second tools panel is offered then.</summary>
    public void Dry(Action? whenOut = null, Action? whenRemoverOut = null)
    {
        var set = BringTool(SpaNames.TowelButton);
        whenOut?.Invoke();
        DragOver(set, Over(Spa.waterDropParent));
        WaitUntil(() => Spa.DamagedNail.ActiveSelf && !Moving(Spa.FourthSet) && SpaChildHabits.Live(Remover), 4, "the polish remover");
        whenRemoverOut?.Invoke();
        RemovePolish();
    }

    public void Wash()
    {
        Soap();
        Shower();
        Dry();
    }

    // ------------------------------------------------------------------ nail care

    /// <summary>Brings the cutter and cuts nail after nail until the file's button is offered.</summary>
    public void Cut(Action? whenOut = null) => WorkTheNails(SpaNames.CutterButton, () => Pressable(SpaNames.FileButton), whenOut);

    /// <summary>Brings the file and files nail after nail until the oil button is offered.</summary>
    public void File(Action? whenOut = null) => WorkTheNails(SpaNames.FileButton, () => Pressable(SpaNames.OilButton), whenOut);

    private void WorkTheNails(int button, Func<bool> done, Action? whenOut)
    {
        var tool = BringTool(button);
        whenOut?.Invoke();
        var drag = tool.GetComponent<DragTirn>()!;
        bool handedBack() => !drag.isStop && SpaChildHabits.Live(tool);
        for (int i = 0; i < 12 && !done(); i++)
        {
            // Look again a moment after the tool is handed back, once it has settled.
            WaitUntil(() => done() || handedBack(), 6, "the tool to be handed back");
            Host.Step(2);
            if (done() || !handedBack()) continue;
            var circle = Spa.CutterCircles.FirstOrDefault(SpaChildHabits.Live);
            if (circle == null) break;
            DragOver(tool, [circle.Position]);
        }
        WaitUntil(done, 6, $"the stage of button {button} to end");
    }

    public void Oil(Action? whenOut = null)
    {
        WaitUntil(() => Pressable(SpaNames.OilButton) && InPlace(ToolsBar.others[SpaNames.OilButton]), 2, "the oil button");
        TapToolButton(SpaNames.OilButton);
        WaitUntil(() => !Moving(Spa.FifththSet), 3, "the oil and massage set");
        whenOut?.Invoke();
        DragOver(Host.Named(SpaNames.OilBottle), Over(Spa.OilDropParent));
        WaitUntil(() => Spa.DummyCollider.ActiveSelf, 1, "the massage area");
    }

    /// <summary>Rubs the hand in circles over the back of the hand until the level ends.</summary>
    public void Massage()
    {
        var hand = Spa.MassageHand;
        var centre = Spa.DummyCollider.Position;
        Grab(hand);
        Host.DragToWorld(centre, 20);
        for (int lap = 0; lap < 20 && Spa.DummyCollider.ActiveSelf; lap++)
            Host.DragAlong(Enumerable.Range(0, 8).Select(k => centre + new Vec3(MathF.Cos(k * MathF.PI / 4), MathF.Sin(k * MathF.PI / 4), 0)), 4);
        Host.Release();
        WaitUntil(() => Spa.LevelDonePanel.ActiveSelf, 8, "the level-done panel");
    }
}
