using NailSpa.Platform;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// A colour being sprayed shows only where its own pieces were sprayed. The pieces of only one kind are out at a
/// time, so while the other kind is being sprayed nothing would cover this colour: then its layer hides, and only
/// the finished colour (the layer's first child, drawn by its own renderer) shows.
/// </summary>
public sealed class SprayLayer : Behaviour
{
    /// <summary>The mask pieces over this layer.</summary>
    public Node? pieces;

    protected override void Update()
    {
        if (pieces == null || Node.GetComponent<SpriteRenderer>() is not { } layer) return;
        bool covered = pieces.ActiveSelf;
        if (layer.Enabled != covered) layer.Enabled = covered;
    }
}
