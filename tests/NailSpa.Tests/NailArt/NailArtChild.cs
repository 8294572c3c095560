using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>
/// Plays the nail-art level the way a child does: taps the buttons where they are drawn, presses a finger on the
/// hand, drags the spray so its mist passes over the nail, and waits for things to settle before the next step.
/// </summary>
internal sealed class NailArtChild
{
    public NailArtChild(int theme = 0, int tone = 0, bool atNailGrid = true, HeadlessHost? host = null)
    {
        if (host == null)
        {
            var settings = new MemorySettings();
            settings.SetInt(FrameNames.ThemeKey, theme);
            settings.SetInt(FrameNames.ToneKey, tone);
            settings.SetInt(FrameNames.InterstitialKey, 1);
            settings.SetInt(FrameNames.NailSelectionKey, atNailGrid ? 1 : 0);
            host = new HeadlessHost(GameScenes.Registry(), FrameNames.NailArtScene, settings);
            host.Step(2);
        }
        Host = host;
    }

    public HeadlessHost Host { get; }
    public Level2Manager Nails => Level2Manager.instance ?? throw new InvalidOperationException("no nail-art director");
    public MyScripts Frame => MyScripts.instance ?? throw new InvalidOperationException("no frame");
    public Camera Camera => Host.Engine.MainCamera!;

    public void WaitUntil(Func<bool> condition, float maxSeconds, string what) =>
        Assert.True(Host.RunUntil(condition, maxSeconds), $"waited {maxSeconds} s for: {what}");

    /// <summary>Taps a button where it shows on screen (it must be the topmost thing there), first swiping its tray until it is in view.</summary>
    public void Tap(Node button)
    {
        Assert.True(button.ActiveInHierarchy, $"{button.Path} is on screen");
        Reveal(button);
        Host.Tap(button);
    }

    /// <summary>Swipes the tray a button lies in until the button is well inside the screen.</summary>
    public void Reveal(Node button)
    {
        ScrollView? tray = null;
        for (var n = button.Parent; n != null && tray == null; n = n.Parent) tray = n.GetComponent<ScrollView>();
        bool inTray = tray != null;
        for (int swipe = 0; inTray && swipe < 12 && MathF.Abs(button.Position.x) > 800; swipe++)
        {
            float y = button.Position.y, dx = button.Position.x > 0 ? -700 : 700;
            // A swipe that starts on an item would carry it: start in the gap between two items.
            float from = Gap(tray!.Content!, -dx / 2);
            Host.PressAt(Host.Engine.CanvasToView(new Vec2(from, y)));
            Host.DragTo(Host.Engine.CanvasToView(new Vec2(from + dx, y)), 8);
            Host.Release();
        }
    }

    /// <summary>The middle of the gap between two neighbouring items of a tray nearest a canvas x.</summary>
    private static float Gap(Node row, float near)
    {
        var xs = row.SelfAndDescendants().Where(c => c.GetComponent<Button>() != null).Select(c => c.Position.x).Order().ToArray();
        return xs.Zip(xs.Skip(1), (a, b) => (a + b) / 2).MinBy(m => MathF.Abs(m - near));
    }

    // ------------------------------------------------------------------ the first part

    public void PickTone(int tone) => Tap(Nails.ToneGrid!.GetChild(tone));

    public void PickShape(int shape)
    {
        var button = Nails.NaiGrid!.GetChild(0).GetChild(shape);
        // The shapes scroll once as the level opens; a shape further along waits for the child to swipe there.
        WaitUntil(() => Host.Engine.Tweens.On(Nails.NaiGrid).Count == 0, 2, "the shape list to settle");
        Tap(button);
    }

    /// <summary>Presses finger f on the hand and waits for the large finger to show and the camera to come back.</summary>
    public void PickFinger(int finger)
    {
        Host.Press(Nails.FingerButtons!.GetChild(finger));
        Host.Release();
        WaitUntil(() => Nails.SecondWorking!.ActiveSelf && Camera.OrthographicSize == NailArtLayout.RestingCameraSize
            && Camera.Node.Position == NailArtLayout.RestingCamera, 4, "the large finger");
    }

    // ------------------------------------------------------------------ decorating the large finger

    public Node KindButton(int kind) => Host.Named(KindButtons).GetChild(kind);

    /// <summary>Taps a decoration kind and waits for its grid to rise and its list to scroll back to its start.</summary>
    public void OpenKind(int kind)
    {
        Tap(KindButton(kind));
        Host.Run(2.1f);
    }

    /// <summary>The item buttons of the open kind's grid under the parent of that name.</summary>
    public Node Items(string parent)
    {
        var grid = Nails.DecoGrids[Nails.CurrentGrid];
        return grid.SelfAndDescendants().First(n => n.Name == parent && n.ActiveInHierarchy);
    }

    public void PickItem(string parent, int item)
    {
        Tap(Items(parent).GetChild(item));
        WaitUntil(() => !Host.Engine.Tweens.On(Nails.MaskingTool!).Any(t => !t.IsDone), 1, "the spray to move");
    }

    public Node Layer(int i) => Nails.Layer(i)!;

    public IEnumerable<Node> LivePieces(int layer) =>
        Level2Manager.MaskPieces(Layer(layer))!.Children.Where(p => p.GetComponent<BoxTrigger>() is { Enabled: true });

    /// <summary>Takes the spray by its bottle and moves it so its nozzle passes over pieces of the layer until <paramref name="enough"/> holds.</summary>
    public void Spray(int layer, Func<bool> enough, int framesPerPiece = 4) => SprayOver(Nails.MaskingTool!, LivePieces(layer), enough, framesPerPiece);

    /// <summary>Takes a spray by its bottle and moves it so its nozzle passes over the pieces one after another until <paramref name="enough"/> holds.</summary>
    public void SprayOver(Node spray, IEnumerable<Node> pieces, Func<bool> enough, int framesPerPiece = 4)
    {
        var box = spray.GetComponent<BoxTrigger>()!;
        var grab = spray.WorldMatrix.Apply(box.Offset);
        Host.PressAtWorld(new Vec3(grab.x, grab.y, 0));
        Assert.Same(spray, Host.Engine.Ui.PressedWorldNode);
        var nozzleFromFinger = spray.GetChild(0).Position - new Vec3(grab.x, grab.y, 0);
        foreach (var piece in pieces.ToArray())
        {
            if (enough()) break;
            Host.DragToWorld(piece.Position - nozzleFromFinger, framesPerPiece);
        }
        Host.Release();
    }

    /// <summary>Sprays the armed layer until it is finished (its base copy takes the item), then waits for the spray to rest.</summary>
    public void SprayToTheEnd(int layer)
    {
        var copy = Level2Manager.BaseCopy(Layer(layer))!;
        var item = Layer(layer).GetComponent<SpriteRenderer>()!.Sprite;
        Spray(layer, () => copy.Enabled && copy.Sprite == item);
        Assert.True(copy.Enabled && copy.Sprite == item, $"layer {layer} finished");
        Host.Run(2.1f);
    }

    public void FinishFinger()
    {
        Tap(Nails.done5!);
        Host.Step(2);
    }

    /// <summary>From the hand view, finishes finger f the quickest way: a stone on its nail, then the finger's check button.</summary>
    public void DecorateFinger(int finger)
    {
        PickFinger(finger);
        OpenKind(AccentLayer);
        Tap(Items(StoneItems).GetChild(1));
        FinishFinger();
    }

    // ------------------------------------------------------------------ dressing the hand

    /// <summary>
    /// From the hand view: the nails are done, and the hand rises with its accessory panels. The hand's check button
    /// comes once a finger is finished, so when none is, the thumb is decorated first.
    /// </summary>
    public void StartDressing()
    {
        if (!Nails.done3!.ActiveSelf) DecorateFinger(0);
        Tap(Nails.done3!);
        WaitUntil(() => Host.Engine.Tweens.On(Nails.DecoratedHand!).Count == 0 && Nails.BraceletGrids!.ActiveInHierarchy, 2, "the hand to rise");
    }

    public Node AccessoryKind(string name) => Host.Named(AccessoryButtons).Children.First(b => b.Name == name);

    /// <summary>Taps an accessory kind and waits for its panel or grid to settle.</summary>
    public void OpenAccessories(string kind)
    {
        Tap(AccessoryKind(kind));
        Host.Run(2.1f);
    }

    /// <summary>The item buttons of the accessory grid or panel on show, under the parent of that name.</summary>
    public Node AccessoryItems(string parent) =>
        Nails.BraceletGrids!.SelfAndDescendants().First(n => n.Name == parent && n.ActiveInHierarchy && n.GetComponent<Button>() == null);

    /// <summary>Puts a finger on an item of a grid, carries it to a world point and lets go there.</summary>
    public void Carry(Node item, Vec3 to, int frames = 20)
    {
        Reveal(item);
        Host.Press(item);
        Host.DragToWorld(to, frames);
        Host.Hold(3);
        Host.Release();
        Host.Step(2);
    }

    public IEnumerable<Node> LiveGlitter() =>
        Nails.TattoMaskParent!.Children.Where(p => p.GetComponent<BoxTrigger>() is { Enabled: true });

    /// <summary>Sprays glitter over the tattoo until it sparkles all over, then waits for the puffer to rest.</summary>
    public void GlitterToTheEnd()
    {
        var pieces = Nails.TattoMaskParent!.Children;
        bool Sparkles() => pieces.All(p => p.GetComponent<SpriteMask>()!.Enabled);
        SprayOver(Nails.TattoTool!, LiveGlitter(), Sparkles);
        Assert.True(Sparkles(), "the tattoo sparkles all over");
        Host.Run(2.1f);
    }

    /// <summary>
    /// The hand is dressed: its check button ends the level. The button comes once something is on the hand, so when
    /// nothing is, a hand sticker goes on first.
    /// </summary>
    public void FinishDressing()
    {
        if (!Nails.done6!.ActiveSelf)
        {
            OpenAccessories(HandStickerGrid.ToString());
            Tap(AccessoryItems(HandStickerItems).GetChild(0));
        }
        Tap(Nails.done6!);
    }

    /// <summary>Dresses the hand as a child would: a bracelet and a tattoo carried on, glitter, a sticker and six rings.</summary>
    public void DressTheHand(int bracelet, int tattoo, int sticker)
    {
        StartDressing();
        OpenAccessories(BraceletGrid.ToString());
        Carry(AccessoryItems(BraceletItems).GetChild(bracelet), Nails.braclet!.Position);
        OpenAccessories(TattooButton);
        Carry(AccessoryItems(TattooItems).GetChild(tattoo), Nails.tatto!.Position);
        WaitUntil(() => Nails.TattoTool!.LocalPosition == NailArtLayout.TattooSprayInReach, 1, "the glitter spray to come");
        GlitterToTheEnd();
        OpenAccessories(HandStickerGrid.ToString());
        Tap(AccessoryItems(HandStickerItems).GetChild(sticker));
        OpenAccessories(HandRingGrid.ToString());
        for (int i = 0; i < 6; i++)
        {
            Tap(AccessoryItems(HandRingItems).GetChild(i));
            Host.Step(10);
        }
    }
}
