namespace NailSpa.Platform;

/// <summary>A mask shape: sprites set to draw inside (or outside) masks are cut to where its sprite's alpha is above the cut-off.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
    public float AlphaCutoff { get; set; } = 0.2f;
}
