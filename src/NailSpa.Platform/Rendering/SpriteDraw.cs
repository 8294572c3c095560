namespace NailSpa.Platform;

/// <summary>An axis-aligned clip rectangle in canvas units.</summary>
public readonly record struct ClipRect(float MinX, float MinY, float MaxX, float MaxY);

/// <summary>
/// One picture to draw: a quad spanning ±Width/2 × ±Height/2 in local units, placed by <see cref="Transform"/>
/// into world units (world layer) or canvas units (UI layer). A null sprite draws a plain rectangle of the colour.
/// </summary>
public struct SpriteDraw
{
    public Sprite? Sprite;
    public Affine2 Transform;
    public float Width, Height;
    public Rgba Color;
    public MaskInteraction Mask;
    /// <summary>Horizontal fill from the left, 0..1.</summary>
    public float FillAmount;
    public ClipRect? Clip;
}

/// <summary>One sprite mask shape in world units: where its sprite's alpha is above the cut-off.</summary>
public struct MaskDraw
{
    public Sprite Sprite;
    public Affine2 Transform;
    public float Width, Height;
    public float AlphaCutoff;
}
