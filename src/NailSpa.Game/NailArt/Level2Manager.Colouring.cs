using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Game.NailArt;

// The large finger's nail in five layers: colour, pattern (by theme), rainbow, glitter and an accent of stones,
// nail stickers or rings. A kind opens its grid and arms its layer; an item goes on the layer under its mask
// pieces and brings the spray; stones and stickers go on at once.
public sealed partial class Level2Manager
{
    // ------------------------------------------------------------------ the layers of the large finger

    /// <summary>Decoration layer <paramref name="i"/> of the large finger (a child of <see cref="finger"/>).</summary>
    public Node? Layer(int i) => finger != null && i >= 0 && i < finger.Node.ChildCount ? finger.Node.GetChild(i) : null;

    /// <summary>The layer's base copy: the finished result, drawn whatever the masks.</summary>
    public static SpriteRenderer? BaseCopy(Node? layer) => layer is { ChildCount: > 0 } ? layer.GetChild(0).GetComponent<SpriteRenderer>() : null;

    /// <summary>The layer's mask group, whose children are its mask pieces.</summary>
    public static Node? MaskPieces(Node? layer) => layer is { ChildCount: > 1 } ? layer.GetChild(1) : null;

    // ------------------------------------------------------------------ the sprite tables

    /// <summary>Table <paramref name="i"/> of a family (by shape or by theme); one out of range is the family's first.</summary>
    private static Sprite[] TableAt(int i, params Sprite[][] tables) => i >= 0 && i < tables.Length ? tables[i] : tables[0];

    public Sprite[] ColourTable(int k) => TableAt(k, ColorSprites, ColorSprites2, ColorSprites3, ColorSprites4, ColorSprites5, ColorSprites6,
        ColorSprites7, ColorSprites8, ColorSprites9, ColorSprites10, ColorSprites11, ColorSprites12);

    public Sprite[] RainbowTable(int k) => TableAt(k, RainbowSprites, RainbowSprites2, RainbowSprites3, RainbowSprites4, RainbowSprites5, RainbowSprites6,
        RainbowSprites7, RainbowSprites8, RainbowSprites9, RainbowSprites10, RainbowSprites11, RainbowSprites12);

    public Sprite[] GlitterTable(int k) => TableAt(k, GlitterSprites, GlitterSprites2, GlitterSprites3, GlitterSprites4, GlitterSprites5, GlitterSprites6,
        GlitterSprites7, GlitterSprites8, GlitterSprites9, GlitterSprites10, GlitterSprites11, GlitterSprites12);

    /// <summary>The pattern table of shape <paramref name="k"/> in theme <paramref name="t"/> (a theme out of range uses theme 0).</summary>
    public Sprite[] PatternTable(int k, int t) => t switch
    {
        1 => TableAt(k, RainbowPatternSprites1, RainbowPatternSprites2, RainbowPatternSprites3, RainbowPatternSprites4, RainbowPatternSprites5, RainbowPatternSprites6,
            RainbowPatternSprites7, RainbowPatternSprites8, RainbowPatternSprites9, RainbowPatternSprites10, RainbowPatternSprites11, RainbowPatternSprites12),
        2 => TableAt(k, RainbowPatternSprites1a, RainbowPatternSprites2a, RainbowPatternSprites3a, RainbowPatternSprites4a, RainbowPatternSprites5a, RainbowPatternSprites6a,
            RainbowPatternSprites7a, RainbowPatternSprites8a, RainbowPatternSprites9a, RainbowPatternSprites10a, RainbowPatternSprites11a, RainbowPatternSprites12a),
        3 => TableAt(k, RainbowPatternSprites1b, RainbowPatternSprites2b, RainbowPatternSprites3b, RainbowPatternSprites4b, RainbowPatternSprites5b, RainbowPatternSprites6b,
            RainbowPatternSprites7b, RainbowPatternSprites8b, RainbowPatternSprites9b, RainbowPatternSprites10b, RainbowPatternSprites11b, RainbowPatternSprites12b),
        4 => TableAt(k, RainbowPatternSprites1c, RainbowPatternSprites2c, RainbowPatternSprites3c, RainbowPatternSprites4c, RainbowPatternSprites5c, RainbowPatternSprites6c,
            RainbowPatternSprites7c, RainbowPatternSprites8c, RainbowPatternSprites9c, RainbowPatternSprites10c, RainbowPatternSprites11c, RainbowPatternSprites12c),
        _ => TableAt(k, PatternSprites, PatternSprites2, PatternSprites3, PatternSprites4, PatternSprites5, PatternSprites6,
            PatternSprites7, PatternSprites8, PatternSprites9, PatternSprites10, PatternSprites11, PatternSprites12),
    };

    // ------------------------------------------------------------------ choosing a decoration kind

    /// <summary>Opens grid n and arms layer n: the layer's pieces cover it, every other layer shows only its finished result.</summary>
    public void SelectDecoGrid()
    {
        if (!Pressed(out var button, out int n)) return;
        var chosen = RaiseGrid(button, n, DecoGrids, NailArtLayout.GridShown, done5);

        for (int i = 0; i < LayerCount; i++)
        {
            var layer = Layer(i);
            if (layer == null) continue;
            Drawn(layer, false);
            Show(MaskPieces(layer), false);
        }
        var armed = Layer(n);
        Drawn(armed, true);
        var pieces = MaskPieces(armed);
        Show(pieces, true);
        ArmPieces(pieces);
        limit = pieces?.ChildCount ?? 0;

        Slide(MaskingTool, NailArtLayout.SprayAway, NailArtLayout.SlideSeconds);
        upperOrder++;
        if (Layer(currentGrid)?.GetComponent<SpriteRenderer>() is { } top) top.SortingOrder = upperOrder;

        // The grid's list scrolls once from its end back to its start.
        ScrollHint(n == PatternLayer || n == AccentLayer ? ThemePart(chosen) : chosen);
    }

    /// <summary>
    /// The pressed kind's grid rises into view and every other grid of the family sinks; the button is highlighted,
    /// the stage's done button pulses, and the grid becomes the one in use (its number and its scroll view).
    /// </summary>
    private Node? RaiseGrid(Node button, int n, Node[] grids, Vec3 shown, Node? done)
    {
        IncreaseSize(button, button.Parent);
        Pulse(done, true);
        SoundsManagerr.PlayOnce(Bank?.TouchSound);
        currentGrid = n;
        foreach (var grid in grids) Slide(grid, NailArtLayout.GridHidden, NailArtLayout.GridSlideSeconds);
        var chosen = At(grids, n);
        Slide(chosen, shown, NailArtLayout.GridSlideSeconds);
        sr = chosen?.GetComponent<ScrollView>();
        return chosen;
    }

    /// <summary>A grid's sub-grid of the current theme (its child at the theme index).</summary>
    private Node? ThemePart(Node? grid) => grid != null && Theme >= 0 && Theme < grid.ChildCount ? grid.GetChild(Theme) : null;

    private void ScrollHint(Node? owner)
    {
        sb = owner is { ChildCount: > 1 } ? owner.GetChild(1).GetComponent<Scrollbar>() : null;
        if (sb == null) return;
        sb.Value = 1;
        Tween.ValueTo(sb.Node, 1f, 0f, this, nameof(tweenOnUpdateCallBack4), NailArtLayout.ScrollHintSeconds, Ease.linear, delay: NailArtLayout.ScrollHintDelay);
    }

    /// <summary>The scrollbar of the grid in use, from its scroll hint.</summary>
    public void tweenOnUpdateCallBack4(float newValue)
    {
        if (sb != null) sb.Value = newValue;
    }

    // ------------------------------------------------------------------ items sprayed in

    public void ChangeColor() => SprayItem(ColourItems, ColourLayer, d => At(ColourTable(NailNumber), d));

    public void ChangePatter() => SprayItem(PatternItems, PatternLayer, d => At(PatternTable(NailNumber, Theme), d));

    public void ChangeRainbow() => SprayItem(RainbowItems, RainbowLayer, d => At(RainbowTable(NailNumber), d));

    public void ChangeGlitter() => SprayItem(GlitterItems, GlitterLayer, d => At(GlitterTable(NailNumber), d));

    public void ChangeRing() => SprayItem(RingItems, AccentLayer, d => At(RingSprites, d));

    /// <summary>
    /// An item of a sprayed kind: it goes on its layer under the mask pieces (only from a button of that kind's
    /// grid), the spray comes into reach and the layer must be sprayed in afresh.
    /// </summary>
    private void SprayItem(string kind, int layerIndex, Func<int, Sprite?> table)
    {
        if (!Pressed(out var button, out int d)) return;
        SoundsManagerr.PlayOnce(Bank?.TouchSound);
        IncreaseSize(button, button.Parent);
        decoNUmber = d;
        if (button.Parent?.Name == kind)
        {
            if (table(d) is not { } item) return;
            Paint(Layer(layerIndex), item);
        }
        Slide(MaskingTool, NailArtLayout.SprayInReach, NailArtLayout.SlideSeconds);
        passes.Begin();
        ArmPieces(MaskPieces(Layer(currentGrid)));
    }

    // ------------------------------------------------------------------ items put on at once

    /// <summary>A stone goes on the accent layer at once, with a quick swell; the spray goes away.</summary>
    public void Changestone()
    {
        if (!Pressed(out var button, out int d)) return;
        SoundsManagerr.PlayOnce(Bank?.TouchSound);
        IncreaseSize(button, button.Parent);
        decoNUmber = d;
        var accent = Layer(AccentLayer);
        if (button.Parent?.Name == StoneItems && button.ChildCount > 0 && accent != null)
        {
            var stone = button.GetChild(0).GetComponent<UiImage>()?.Sprite;
            Paint(accent, stone);
            ShowAtOnce(accent, stone);
            Tween.PunchScale(accent, new Vec3(NailArtLayout.StoneSwell, NailArtLayout.StoneSwell, NailArtLayout.StoneSwell), NailArtLayout.AccentSwellSeconds);
            Show(done5, true);
            GirlCheers();
        }
        Slide(MaskingTool, NailArtLayout.SprayAway, NailArtLayout.SlideSeconds);
        passes.Begin();
    }

    /// <summary>
    /// An accent put on at once shows through the layer's base copy, drawn just under the layer's own picture like a
    /// finished layer's, so it lies above every layer finished before.
    /// </summary>
    private static void ShowAtOnce(Node accent, Sprite? picture)
    {
        if (BaseCopy(accent) is not { } copy) return;
        copy.Sprite = picture;
        copy.Enabled = true;
        if (accent.GetComponent<SpriteRenderer>() is { } image) copy.SortingOrder = image.SortingOrder - 1;
    }

    /// <summary>A nail sticker goes on the accent layer at once, with a swell (the drop burst is only moved to the button, not started).</summary>
    public void ChangeNailStickerr()
    {
        if (Ui.CurrentSelected is not { } button) return;
        SoundsManagerr.PlayOnce(Bank?.ApplySound);
        MoveApplyEffect(button);
        var accent = Layer(AccentLayer);
        if (accent == null) return;
        // What goes on the nail is the sticker alone (the button's child), never the badge it sits on in the tray.
        var sticker = button.ChildCount > 0 ? button.GetChild(0).GetComponent<UiImage>()?.Sprite : null;
        Paint(accent, sticker);
        // The sticker shows at once through its base copy, like a stone: it is not sprayed in.
        ShowAtOnce(accent, sticker);
        Tween.PunchScale(accent, Vec3.One, NailArtLayout.AccentSwellSeconds);
        Show(done5, true);
        GirlCheers();
    }
}
