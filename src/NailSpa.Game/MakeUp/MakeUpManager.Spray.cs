using System.Collections;
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.Common.DirectorKit;
using static NailSpa.Game.Frame.SoundsManagerr;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006

// Blush and eye shadow: a choice brings its spray in and covers the new colour under its pieces; every piece the
// spray touches uncovers that part; at all but three pieces the pass is finished, the whole colour is kept in the
// layer's first child and the spray rests for two seconds.
public sealed partial class MakeUpManager
{
    /// <summary>The sprays' passes, counted as in every level.</summary>
    private readonly SprayPass passes = new();

    /// <summary>One of the two sprayed kinds: its layer and colours, its spray and pieces, and the other kind's.</summary>
    private readonly record struct SprayKind(SpriteRenderer Layer, Sprite[] Colours, Node Spray, Node Pieces, Node OtherSpray, Node OtherPieces);

    private SprayKind Blush => new(BlushOnUpperLayer, BlushOnSprites, MaskingTool, BlushOnMaskParent, MaskingTool2, ShadeMaskParent);

    private SprayKind Shades => new(ShadesUpperLayer, ShadesSprites, MaskingTool2, ShadeMaskParent, MaskingTool, BlushOnMaskParent);

    /// <summary>Bound to the blush buttons: chooses a blush and starts a blush pass.</summary>
    public void ChangeBlushOn() => Choose(Blush);

    /// <summary>Bound to the eye-shadow buttons: chooses a shadow and starts a shadow pass.</summary>
    public void ChangeShades() => Choose(Shades);

    /// <summary>The blush spray's nozzle touched a piece.</summary>
    public void StyleMaskCollider2(Node collision) => Count(Blush, collision);

    /// <summary>The eye-shadow spray's nozzle touched a piece.</summary>
    public void StyleMaskCollider26(Node collision) => Count(Shades, collision);

    /// <summary>The finished blush is kept whole in the layer's first child, and the layer is covered again.</summary>
    public void ResetLayers() => Keep(Blush);

    /// <summary>The finished eye shadow is kept whole, and the layer is covered again.</summary>
    public void ResetLayers2() => Keep(Shades);

    /// <summary>The blush spray rests two seconds, then takes touches and counts again.</summary>
    private IEnumerator ResetSprayTool() => passes.Rest(MaskingTool);

    /// <summary>The eye-shadow spray rests two seconds, then takes touches and counts again.</summary>
    private IEnumerator ResetSprayTool2() => passes.Rest(MaskingTool2);

    // ------------------------------------------------------------------ the steps both kinds share

    private void Choose(SprayKind kind)
    {
        if (Ui.CurrentSelected is not { } pressed) return;
        IncreaseSize(pressed, pressed.Parent!);
        doneButton.SetActive(true);
        PlayOnce(Bank?.TouchSound);
        int index = Number(pressed);
        decoNUmber = index;
        kind.Layer.Sprite = kind.Colours[index];
        kind.Spray.GetComponent<MakeUpSpray>()?.Show(index);
        Move(kind.Spray, MakeUpLayout.SprayInReach);
        Park(kind.OtherSpray);
        passes.Begin();
        kind.Pieces.SetActive(true);
        kind.OtherPieces.SetActive(false);
        Cover(kind.Pieces);
        limit = kind.Pieces.ChildCount;
    }

    private void Count(SprayKind kind, Node piece)
    {
        // A spray only paints its own colour: the other kind's pieces are left for the other spray.
        if (piece.Parent != kind.Pieces)
        {
            if (piece.Parent == kind.OtherPieces) Trigger(piece, true);
            return;
        }
        Masking(piece, false);
        bool finished = passes.Touch(limit, MakeUpNames.PiecesLeftUnsprayed);
        PlayUnlessPlaying(Bank?.rubSound);
        girl.GetComponent<GirlReaction>()?.Ooh();
        if (!finished) return;

        PlayOnce(Bank?.CompletionSound);
        fullScreenEffect?.Play();
        Trigger(Nozzle(kind.Spray), false);
        Keep(kind);
        Unlock(kind.Spray);
        Move(kind.Spray, MakeUpLayout.SprayAfterPass);
        StartSequence(kind.Spray == MaskingTool ? ResetSprayTool() : ResetSprayTool2());
        Cheer(girl);
    }

    private static void Keep(SprayKind kind)
    {
        if (Finished(kind.Layer) is { } finished) finished.Sprite = kind.Layer.Sprite;
        Cover(kind.Pieces);
    }

    /// <summary>Where a sprayed layer keeps its finished colour: its first child's picture.</summary>
    internal static SpriteRenderer? Finished(SpriteRenderer? layer) =>
        layer != null && layer.Node.ChildCount > 0 ? layer.Node.GetChild(0).GetComponent<SpriteRenderer>() : null;

    /// <summary>Every piece of a group masks and takes touches again: the colour under them is hidden.</summary>
    private static void Cover(Node pieces)
    {
        foreach (var piece in pieces.Children)
        {
            Masking(piece, true);
            Trigger(piece, true);
        }
    }

    /// <summary>A spray's nozzle: its first child.</summary>
    internal static Node? Nozzle(Node spray) => SprayPass.Nozzle(spray);

    /// <summary>The spray follows the finger again.</summary>
    private static void Unlock(Node spray)
    {
        if (spray.GetComponent<Drag2Tirn>() is { } drag) drag.isStop = false;
    }
}
