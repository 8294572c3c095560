namespace NailSpa.Platform;

public enum MaskInteraction
{
    /// <summary>Drawn everywhere.</summary>
    None,
    /// <summary>Drawn only where an enabled sprite mask covers.</summary>
    VisibleInsideMask,
    /// <summary>Drawn only where no enabled sprite mask covers.</summary>
    VisibleOutsideMask,
}

/// <summary>Draws a sprite at the node's world placement.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; }
    public bool FlipX { get; set; }
}
