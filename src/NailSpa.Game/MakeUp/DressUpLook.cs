using NailSpa.Platform;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>The standing girl keeps the make-up she got at the table: her lenses and her finished blush and eye shadow.</summary>
public sealed class DressUpLook : Behaviour
{
    public SpriteRenderer? lens, shadow, blush;

    protected override void OnEnable()
    {
        if (MakeUpManager.instance is not { } m) return;
        Copy(lens, m.lensImage);
        Copy(shadow, Finished(m.ShadesUpperLayer));
        Copy(blush, Finished(m.BlushOnUpperLayer));
    }

    private static SpriteRenderer? Finished(SpriteRenderer? layer) =>
        layer != null && layer.Node.ChildCount > 0 ? layer.Node.GetChild(0).GetComponent<SpriteRenderer>() : null;

    private static void Copy(SpriteRenderer? to, SpriteRenderer? from)
    {
        if (to != null && from != null) to.Sprite = from.Sprite;
    }
}
