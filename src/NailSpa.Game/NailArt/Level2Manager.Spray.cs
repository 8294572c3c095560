using System.Collections;
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Game.NailArt;

// The director's side of the sprays: counting the pieces the nozzle touches, finishing a layer or a tattoo,
// handing the spray back, and the picture a drag preview shows.
public sealed partial class Level2Manager
{
    // ------------------------------------------------------------------ the nail spray

    /// <summary>The nail spray touched a piece of the armed layer: the item shows there; at all but 12 pieces the layer is finished.</summary>
    public void StyleMaskCollider2(Node collision)
    {
        Masking(collision, false);
        bool finished = passes.Touch(limit, PiecesLeftUnsprayed);
        SoundsManagerr.PlayUnlessPlaying(Bank?.rubSound);
        if (!finished) return;

        SoundsManagerr.PlayOnce(Bank?.CompletionSound);
        MyScripts.instance?.PlayFull();
        Trigger(Nozzle(MaskingTool), false);
        ResetLayers();
        if (SprayOf(MaskingTool) is { } spray) spray.isStop = false;
        Slide(MaskingTool, NailArtLayout.SprayInReach, NailArtLayout.SlideSeconds);
        StartSequence(ResetSprayTool());
        GirlCheers();
    }

    /// <summary>The finished layer keeps its result in its base copy, drawn above every earlier layer; its pieces cover it again.</summary>
    public void ResetLayers()
    {
        var layer = Layer(currentGrid);
        if (layer == null) return;
        var image = layer.GetComponent<SpriteRenderer>();
        var copy = BaseCopy(layer);
        if (copy != null)
        {
            copy.Sprite = image?.Sprite;
            copy.Enabled = true;
        }
        upperOrder++;
        if (image != null) image.SortingOrder = upperOrder;
        if (copy != null) copy.SortingOrder = upperOrder - 1;
        ArmPieces(MaskPieces(layer));
    }

    /// <summary>The spray rests for two seconds after a finished layer (the done button comes halfway), then counts again.</summary>
    private IEnumerator ResetSprayTool() => passes.Rest(MaskingTool, () => Show(done5, true));

    // ------------------------------------------------------------------ the tattoo spray

    /// <summary>The glitter spray touched a piece of the tattoo: the glitter shows there; at all but 2 pieces the tattoo sparkles all over.</summary>
    public void StyleMaskCollider34(Node collision)
    {
        Masking(collision, true);
        bool finished = passes.Touch(TattoMaskParent?.ChildCount ?? 0, TattooPiecesLeftUnsprayed);
        SoundsManagerr.PlayUnlessPlaying(Bank?.rubSound);
        if (!finished) return;

        SoundsManagerr.PlayOnce(Bank?.CompletionSound);
        fullScreenEffect?.Play();
        Trigger(Nozzle(TattoTool), false);
        if (SprayOf(TattoTool) is { } spray) spray.isStop = true;
        Slide(TattoTool, NailArtLayout.TattooSprayInReach, NailArtLayout.SlideSeconds);
        ArmGlitter(showing: true);
        StartSequence(ResetSprayTool23());
        GirlCheers();
    }

    /// <summary>The glitter spray is locked for two seconds after a finished tattoo.</summary>
    private IEnumerator ResetSprayTool23() => passes.Rest(TattoTool);

    // ------------------------------------------------------------------ drops and the drag preview

    /// <summary>A dragged bracelet or tattoo reached its place on the hand: it goes on there and stays.</summary>
    public void ApplyDress(Node obj, Node collision)
    {
        var target = collision;
        SoundsManagerr.PlayOnce(Bank?.ApplySound);
        Drawn(dummySprite, false);
        Drawn(target, true);
        Trigger(dummySprite, false);
        MoveApplyEffect(target);
        if (target.Name != BraceletItems && target.Name != TattooItems) Show(done2, true);
        if (target.Name is BraceletItems or TattooItems) Show(done6, true);
        if (target.Name == BraceletItems)
        {
            if (At(BraceletSprite, decoNUmber) is not { } bracelet) return;
            Wear(target, bracelet);
        }
        if (target.Name == TattooItems)
        {
            if (At(TattoSprite, decoNUmber) is not { } tattoo) return;
            Wear(target, tattoo);
            if (target.ChildCount > 0) Paint(target.GetChild(0), At(TattoSpriteGlitter, decoNUmber));
            Slide(TattoTool, NailArtLayout.TattooSprayInReach, NailArtLayout.SlideSeconds);
            ArmGlitter(showing: false);
        }
        ApplyEffect?.Play();
        GirlCheers();
    }

    private static void Wear(Node target, Sprite sprite)
    {
        if (target.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = sprite;
            r.Color = Rgba.White;
        }
        target.Tag = HoldsItemTag;
    }

    /// <summary>An item was picked up: the drag preview shows it, chosen by the grid the preview is named after.</summary>
    public void changeDummy()
    {
        SoundsManagerr.PlayOnce(Bank?.TouchSound);
        if (dummySprite?.GetComponent<SpriteRenderer>() is not { } preview) return;
        int d = decoNUmber, k = NailNumber;
        var picture = dummySprite.Name switch
        {
            BraceletItems => At(BraceletSprite, d),
            TattooItems => At(TattoSprite, d),
            ColourItems => At(FirstShapes(k, ColorSprites, ColorSprites2, ColorSprites3, ColorSprites4, ColorSprites5, ColorSprites6), d),
            PatternItems => At(FirstShapes(k, PatternSprites, PatternSprites2, PatternSprites3, PatternSprites4, PatternSprites5, PatternSprites6), d),
            RainbowItems => At(FirstShapes(k, RainbowSprites, RainbowSprites2, RainbowSprites3, RainbowSprites4, RainbowSprites5, RainbowSprites6), d),
            StoneItems => At(StonesSprites, d),
            RingItems => At(RingSprites, d),
            _ => preview.Sprite,
        };
        if (picture != null) preview.Sprite = picture;
    }

    /// <summary>The preview's own table: shapes 1 to 5 have theirs, every other shape shows shape 0's.</summary>
    private static Sprite[] FirstShapes(int k, params Sprite[][] tables) => k >= 1 && k < tables.Length ? tables[k] : tables[0];

    // ------------------------------------------------------------------ the spray tools

    /// <summary>A spray's nozzle: the tool's first child, which reports the pieces it touches.</summary>
    private static Node? Nozzle(Node? tool) => SprayPass.Nozzle(tool);

    private static Drag2Tirn? SprayOf(Node? tool) => tool?.GetComponent<Drag2Tirn>();
}
