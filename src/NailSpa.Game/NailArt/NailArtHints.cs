using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Frame.HintKit;

namespace NailSpa.Game.NailArt;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// What the idle hand (<see cref="IdleHint"/>) shows while her nails are done: which button to tap, which finger to
/// choose, the spray carried over the nail, a bracelet or a tattoo carried onto the hand, or the glitter puffed over
/// the tattoo. Asked every frame, so it allocates nothing.
/// </summary>
public sealed class NailArtHints
{
    /// <summary>The decoration kinds' buttons, by kind, and the accessory kinds' buttons.</summary>
    public Node? kindButtons, accessoryButtons;
    /// <summary>The level-up's way on, pointed at once the level is done.</summary>
    public Node? levelUpWayOn;

    // ------------------------------------------------------------------ what to point at

    public HintGesture? Next()
    {
        var d = Level2Manager.instance;
        if (d == null || !d.IsAttached) return null;
        if (MyScripts.instance?.LevelupPop is { ActiveSelf: true }) return levelUpWayOn is { } on ? Tap(on) : null;
        if (d.Engine.MainCamera is { } cam && Moving(d.Tween.On(cam.Node))) return null;

        if (d.ToneGrid is { ActiveInHierarchy: true } tones)
            return Tap(Pulsing(d.Donebutton) ? d.Donebutton : Child(tones, tones.ChildCount / 2));
        if (d.NaiGrid is { ActiveInHierarchy: true } shapes)
            return Tap(Pulsing(d.done2) ? d.done2 : FirstVisible(shapes.ChildCount > 0 ? shapes.GetChild(0) : null));
        if (d.BraceletGrids is { ActiveInHierarchy: true }) return Dressing(d);
        if (d.FingerButtons is { ActiveInHierarchy: true } fingers)
        {
            for (int f = 0; f < fingers.ChildCount; f++)
                if (f >= d.DFingers.Length || !d.DFingers[f].ActiveSelf) return Tap(fingers.GetChild(f));
            return Tap(d.done3);
        }
        if (d.SecondWorking is { ActiveInHierarchy: true }) return OnTheFinger(d);
        return null;
    }

    private HintGesture? OnTheFinger(Level2Manager d)
    {
        var grid = d.CurrentGrid >= 0 && d.CurrentGrid < d.DecoGrids.Length ? d.DecoGrids[d.CurrentGrid] : null;
        bool gridUp = grid != null && grid.LocalPosition.y > 0;
        var layer = d.Layer(d.CurrentGrid);
        if (gridUp && !Finished(d, d.CurrentGrid))
        {
            if (SprayReady(d) && layer?.GetComponent<SpriteRenderer>()?.Sprite != null)
                return HintGesture.Carry(d.MaskingTool!.GetChild(0), layer!);
            var items = d.CurrentGrid is PatternLayer or AccentLayer && grid!.ChildCount > 0 ? Themed(grid) : grid;
            return Tap(FirstVisible(items?.ChildCount > 0 ? items.GetChild(0) : null));
        }
        for (int i = 0; i < LayerCount; i++)
            if (!Finished(d, i) && kindButtons != null && i < kindButtons.ChildCount) return Tap(kindButtons.GetChild(i));
        return Tap(d.done5);
    }

    /// <summary>The hand is dressed in the order of the panels: a bracelet, a tattoo and its glitter, a sticker, every ring, then done.</summary>
    private HintGesture? Dressing(Level2Manager d)
    {
        bool tattoosUp = d.TattoGrid is { } tattoos && tattoos.LocalPosition == NailArtLayout.PanelShown;
        bool GridUp(int n) => !tattoosUp && n < d.DecoGrids2.Length && d.DecoGrids2[n].LocalPosition.y > 0;
        Node? Items(int n) => n == BraceletGrid ? d.DecoGrids2[n] : Themed(d.DecoGrids2[n]);

        if (d.braclet?.Tag != HoldsItemTag)
            return GridUp(BraceletGrid) ? DragOnto(FirstVisible(Items(BraceletGrid)), d.braclet) : Tap(AccessoryKind(BraceletGrid.ToString()));
        bool glittered = d.TattoMaskParent is { } pieces && AllShowing(pieces);
        if (d.tatto?.Tag != HoldsItemTag || !glittered)
        {
            if (d.tatto?.Tag == HoldsItemTag && d.TattoTool is { ChildCount: > 0 } puffer && puffer.LocalPosition == NailArtLayout.TattooSprayInReach
                && puffer.GetChild(0).GetComponent<BoxTrigger>() is { Enabled: true })
                return HintGesture.Carry(puffer.GetChild(0), d.tatto);
            return tattoosUp ? DragOnto(FirstVisible(d.TattoGrid), d.tatto) : Tap(AccessoryKind(TattooButton));
        }
        if (d.handStick is { ActiveSelf: false })
            return Tap(GridUp(HandStickerGrid) ? FirstVisible(Items(HandStickerGrid)) : AccessoryKind(HandStickerGrid.ToString()));
        if (Array.Exists(d.ringsObj, r => !r.ActiveSelf))
            return Tap(GridUp(HandRingGrid) ? FirstVisible(Items(HandRingGrid)) : AccessoryKind(HandRingGrid.ToString()));
        return Tap(d.done6);
    }

    /// <summary>The accessory kind button of that name.</summary>
    private Node? AccessoryKind(string name) => ChildNamed(accessoryButtons, name);

    private static HintGesture? DragOnto(Node? item, Node? target) =>
        item is { ActiveInHierarchy: true } && target != null ? HintGesture.Carry(item, target) : null;

    private static bool Moving(IReadOnlyList<Tween> tweens)
    {
        for (int i = 0; i < tweens.Count; i++)
            if (!tweens[i].IsDone) return true;
        return false;
    }

    /// <summary>Every glitter piece of the tattoo is showing.</summary>
    private static bool AllShowing(Node pieces)
    {
        for (int i = 0; i < pieces.ChildCount; i++)
            if (pieces.GetChild(i).GetComponent<SpriteMask>() is not { Enabled: true }) return false;
        return true;
    }

    private static Node? Themed(Node grid)
    {
        int t = Level2Manager.instance?.Settings.GetInt(FrameNames.ThemeKey) ?? 0;
        return t >= 0 && t < grid.ChildCount ? grid.GetChild(t) : grid.GetChild(0);
    }

    /// <summary>A layer is finished once its base copy shows something of its own (the colour layer: more than the bare nail).</summary>
    private static bool Finished(Level2Manager d, int i)
    {
        var copy = Level2Manager.BaseCopy(d.Layer(i));
        if (copy == null) return true;
        if (i == ColourLayer) return copy.Sprite != null && (d.NailShape < 0 || d.NailShape >= d.DefaultNailSprite.Length || copy.Sprite != d.DefaultNailSprite[d.NailShape]);
        return copy.Enabled && copy.Sprite != null;
    }

    private static bool SprayReady(Level2Manager d) =>
        d.MaskingTool is { ChildCount: > 0 } spray && spray.LocalPosition == NailArtLayout.SprayInReach
        && spray.GetChild(0).GetComponent<BoxTrigger>() is { Enabled: true };

    /// <summary>The first button of a scrolling row (or of the rows inside it) that is on screen.</summary>
    private static Node? FirstVisible(Node? row)
    {
        if (row == null) return null;
        for (int i = 0; i < row.ChildCount; i++)
        {
            var item = row.GetChild(i);
            if (!item.ActiveInHierarchy) continue;
            if (item.GetComponent<Button>() != null && MathF.Abs(item.Position.x) < Canvas.ReferenceWidth / 2 - 120) return item;
            if (FirstVisible(item) is { } inner) return inner;
        }
        return null;
    }
}
