using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Game.MakeUp;

/// <summary>
/// What the idle hand (<see cref="IdleHint"/>) shows at the make-up table and while she is dressed: tap a category,
/// tap a colour or an item, spray the face, drag an item onto the girl, or tap on to dress-up or the celebration once
/// every kind is done. Asked every frame, so the buttons and places it points at are found once, when the scene is built,
/// and it allocates nothing.
/// </summary>
public sealed class MakeUpHints
{
    private readonly MakeUpManager d;
    private readonly Sprite? ownLens;
    /// <summary>The category buttons of both bars, by category number.</summary>
    private readonly Node?[] makeUpCategories, dressUpCategories;
    /// <summary>The places on the dress-up girl, in category order, and their pictures.</summary>
    private readonly Node?[] slots;
    private readonly SpriteRenderer?[] slotLooks;

    /// <param name="level">The level's director, as the scene built it (its lens still the one she came with).</param>
    public MakeUpHints(MakeUpManager level)
    {
        d = level;
        ownLens = level.lensImage?.Sprite;
        makeUpCategories = Categories(level.Grid2, ShadowCategory + 1);
        dressUpCategories = Categories(level.Grid3, Groups.Length);
        var figure = level.girl2.Find(Figure);
        slots = Array.ConvertAll(Groups, g => figure?.Find(g));
        slotLooks = Array.ConvertAll(slots, s => s?.GetComponent<SpriteRenderer>());
    }

    private static Node?[] Categories(Node bar, int count)
    {
        var buttons = new Node?[count];
        for (int k = 0; k < count; k++) buttons[k] = bar.Find(k.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return buttons;
    }

    public HintGesture? Next()
    {
        // At the ending, a way on, once the ways on have come.
        if (d.Ended) return d.EndingWays is { ActiveInHierarchy: true } && d.EndingWayOn is { } on ? HintGesture.Tap(on) : null;
        return d.girl.ActiveSelf ? NextMakeUp() : d.girl2.ActiveSelf ? NextDressUp() : null;
    }

    private HintGesture? NextMakeUp()
    {
        if (Unfinished(d.BlushOnUpperLayer, d.BlushOnMaskParent)) return Spray(d.MaskingTool, d.BlushOnMaskParent);
        if (Unfinished(d.ShadesUpperLayer, d.ShadeMaskParent)) return Spray(d.MaskingTool2, d.ShadeMaskParent);

        int open = OpenPanel(d.MakeUpGrids, MakeUpLayout.MakeUpPanelOpen);
        if (open is >= 0 and <= ShadowCategory && !Done(open) && ItemOf(d.MakeUpGrids[open]) is { } item) return HintGesture.Tap(item);
        for (int kind = LensCategory; kind <= ShadowCategory; kind++)
        {
            if (!Done(kind)) return makeUpCategories[kind] is { } category ? HintGesture.Tap(category) : null;
        }
        return d.doneButton.ActiveInHierarchy ? HintGesture.Tap(d.doneButton) : null;
    }

    private bool Done(int kind) => kind switch
    {
        LensCategory => d.lensImage.Sprite != ownLens,
        BlushCategory => Finished(d.BlushOnUpperLayer),
        _ => Finished(d.ShadesUpperLayer),
    };

    private HintGesture? NextDressUp()
    {
        int open = OpenPanel(d.DressUpGrids, MakeUpLayout.DressUpPanelOpen);
        if (open >= 0 && open < slots.Length && ItemOf(d.DressUpGrids[open]) is { } item && slots[open] is { } slot)
            return HintGesture.Carry(item, slot);
        for (int k = 0; k < slots.Length; k++)
        {
            if (slotLooks[k] is { Enabled: false } && dressUpCategories[k] is { } category)
                return HintGesture.Tap(category);
        }
        return d.DressUpButton.ActiveInHierarchy ? HintGesture.Tap(d.DressUpButton) : null;
    }

    /// <summary>A colour chosen and covered that was not finished yet.</summary>
    private static bool Unfinished(SpriteRenderer layer, Node pieces) =>
        pieces.ActiveSelf && layer.Sprite != null && layer.Sprite != FinishedSprite(layer);

    private static bool Finished(SpriteRenderer layer) => FinishedSprite(layer) != null;

    private static Sprite? FinishedSprite(SpriteRenderer layer) => MakeUpManager.Finished(layer)?.Sprite;

    /// <summary>The spray carried up until its nozzle is on the first piece of her face.</summary>
    private static HintGesture Spray(Node spray, Node pieces) =>
        HintGesture.Carry(spray, pieces.ChildCount > 0 ? pieces.GetChild(0) : pieces, MakeUpManager.Nozzle(spray));

    private static int OpenPanel(Node[] panels, Vec3 open)
    {
        for (int k = 0; k < panels.Length; k++)
            if (panels[k].LocalPosition == open) return k;
        return -1;
    }

    /// <summary>A button of a panel that shows when the panel opens.</summary>
    private static Node? ItemOf(Node panel)
    {
        var row = panel.GetComponent<ScrollView>()?.Content;
        return row != null && row.ChildCount > 2 ? row.GetChild(2) : row?.ChildCount > 0 ? row.GetChild(0) : null;
    }
}
