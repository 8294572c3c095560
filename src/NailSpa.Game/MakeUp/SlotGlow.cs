using NailSpa.Platform;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>A soft glow on a place of the girl, shown while an item that goes there is being dragged.</summary>
public sealed class SlotGlow : Behaviour
{
    /// <summary>The place on the girl; the held item's preview carries its group's name.</summary>
    public Node? slot;

    protected override void Update()
    {
        if (Node.GetComponent<SpriteRenderer>() is not { } glow) return;
        var preview = MakeUpManager.instance?.dummySprite;
        bool show = slot != null && preview != null && preview.Name == slot.Name
            && preview.GetComponent<BoxTrigger>() is { Enabled: true };
        if (glow.Enabled != show) glow.Enabled = show;
    }
}
