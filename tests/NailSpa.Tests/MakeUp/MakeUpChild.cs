using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using NailSpa.Tests.Spa;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>
/// Plays the make-up level the way a child does: taps the category buttons, colours and items where they are drawn,
/// and waits for things to stop moving before the next step. Spray touches can also be handed to the director the
/// way the spray's nozzle does (its trigger off first, then the count), so a test can look at one rule at a time.
/// </summary>
internal sealed class MakeUpChild
{
    public MakeUpChild(int theme = 0, int tone = 0) => Host = SpaHost.Open(FrameNames.MakeUpScene, theme, tone, addd: 1);

    /// <summary>Plays on in a game already running, come to the make-up along the game's own route.</summary>
    public MakeUpChild(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public MakeUpManager Level => MakeUpManager.instance ?? throw new InvalidOperationException("no make-up director");

    public bool Moving(Node node) => Host.Engine.Tweens.On(node).Any(t => !t.IsDone);

    public void WaitUntil(Func<bool> condition, float maxSeconds, string what) =>
        Assert.True(Host.RunUntil(condition, maxSeconds), $"waited {maxSeconds} s for: {what}");

    public void Settle(Node node) => WaitUntil(() => !Moving(node), 2, $"{node.Path} to stop moving");

    /// <summary>Taps a button where it is drawn and lets its moves finish.</summary>
    public void Tap(Node button)
    {
        Host.Tap(button);
        Host.Run(0.6f);
    }

    // ------------------------------------------------------------------ the make-up view

    /// <summary>Taps a make-up category button and waits for its panel to be up.</summary>
    public Node OpenMakeUp(int category)
    {
        Tap(Level.Grid2.Find(category.ToString())!);
        return Level.MakeUpGrids[category];
    }

    /// <summary>The button of choice <paramref name="index"/> in a panel.</summary>
    public static Node Choice(Node panel, int index) => panel.GetComponent<ScrollView>()!.Content!.Find(index.ToString())!;

    /// <summary>Opens a make-up category and taps one of its first nine choices.</summary>
    public void Choose(int category, int index)
    {
        var panel = OpenMakeUp(category);
        Tap(Choice(panel, index));
    }

    public Node Pieces(int category) => category == BlushCategory ? Level.BlushOnMaskParent : Level.ShadeMaskParent;

    /// <summary>What the spray's nozzle does when it touches a piece: the piece's trigger goes off, then the director counts it.</summary>
    public void Spray(int category, Node piece)
    {
        piece.GetComponent<BoxTrigger>()!.Enabled = false;
        if (category == BlushCategory) Level.StyleMaskCollider2(piece);
        else Level.StyleMaskCollider26(piece);
    }

    /// <summary>Sprays pieces of a kind one after another, as many as asked for.</summary>
    public void SprayPieces(int category, int count, Node? pieces = null)
    {
        var live = (pieces ?? Pieces(category)).Children.Where(p => p.GetComponent<BoxTrigger>()!.Enabled).Take(count).ToList();
        Assert.Equal(count, live.Count);
        foreach (var p in live) Spray(category, p);
    }

    /// <summary>Puts a finger down on the middle of a spray's touch box; returns what the finger caught.</summary>
    public Node Grab(Node tool)
    {
        var box = tool.GetComponent<BoxTrigger>();
        var at = tool.WorldMatrix.Apply(box?.Offset ?? Vec2.Zero);
        Host.PressAtWorld(new Vec3(at.x, at.y, 0));
        return Host.Engine.Ui.PressedWorldNode ?? throw new Xunit.Sdk.XunitException($"the finger on {tool.Path} caught nothing");
    }

    /// <summary>Where the finger holding a spray goes so that the spray's nozzle is over <paramref name="target"/>.</summary>
    public Vec3 NozzleOver(Node target)
    {
        var spray = Level.MaskingTool;
        var nozzle = spray.GetChild(0).Position - spray.Position;
        return target.Position - nozzle;
    }

    /// <summary>Grabs the kind's spray and sweeps its nozzle from piece to piece until the colour is finished, then lets go.</summary>
    public Node SprayFace(int category)
    {
        var spray = category == BlushCategory ? Level.MaskingTool : Level.MaskingTool2;
        Settle(spray);
        var layer = category == BlushCategory ? Level.BlushOnUpperLayer : Level.ShadesUpperLayer;
        var finished = Look(layer.Node.GetChild(0));
        var caught = Grab(spray);
        foreach (var piece in Pieces(category).Children)
        {
            if (finished.Sprite == layer.Sprite) break;
            Host.DragToWorld(NozzleOver(piece), 6);
        }
        Host.Release();
        Assert.Same(layer.Sprite, finished.Sprite);
        return caught;
    }

    // ------------------------------------------------------------------ the dress-up view

    public void GoDressUp()
    {
        Tap(Level.doneButton);
        Assert.True(Level.girl2.ActiveSelf);
    }

    /// <summary>Taps a dress-up category button and waits for its panel and the framing.</summary>
    public Node OpenDressUp(int category)
    {
        Tap(Level.Grid3.Find(category.ToString())!);
        return Level.DressUpGrids[category];
    }

    /// <summary>
    /// Opens a dress-up category, presses item <paramref name="item"/> in its panel and drags it (through a point,
    /// if given) to a world point, then lets go.
    /// </summary>
    public void DragItem(int category, int item, Func<Vec3> to, Vec3? through = null)
    {
        var panel = OpenDressUp(category);
        var button = Choice(panel, item);
        Host.Press(button);
        if (through is { } via) Host.DragToWorld(via, 10);
        Host.DragToWorld(to(), 12);
        Host.Hold(3);
        Host.Release();
        Host.Run(0.6f);
    }

    /// <summary>
    /// She shows off her look with the finish star. The star comes once she wears something, so when she wears
    /// nothing a dress goes on first.
    /// </summary>
    public void ShowOff()
    {
        if (!Level.DressUpButton.ActiveSelf) DragItem(DressCategory, 0, () => Slot(DressGroup).Position);
        Tap(Level.DressUpButton);
    }

    public Node Slot(string group) => Level.girl2.Find(Figure + "/" + group)!;

    public static SpriteRenderer Look(Node n) => n.GetComponent<SpriteRenderer>()!;
}
