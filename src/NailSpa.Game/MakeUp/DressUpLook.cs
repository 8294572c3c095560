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
        Copy(shadow, MakeUpManager.Finished(m.ShadesUpperLayer));
        Copy(blush, MakeUpManager.Finished(m.BlushOnUpperLayer));
    }

    private static void Copy(SpriteRenderer? to, SpriteRenderer? from)
    {
        if (to != null && from != null) to.Sprite = from.Sprite;
    }
}
