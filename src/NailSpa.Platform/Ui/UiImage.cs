namespace NailSpa.Platform;

/// <summary>A UI picture of <see cref="Size"/> canvas units centred on its node; takes pointer hits when <see cref="RaycastTarget"/> is set.</summary>
public sealed class UiImage : Component
{
    private Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    public Rgba Color { get; set; } = Rgba.White;
    public Vec2 Size { get; set; } = new(100, 100);
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Horizontal fill from the left, 0..1 (progress bars).</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Makes the image as large as its sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (sprite != null) Size = new Vec2(sprite.PixelWidth, sprite.PixelHeight);
    }

    /// <summary>True when the canvas point lies inside the image's rectangle.</summary>
    public bool Contains(Vec2 canvasPoint)
    {
        var local = Node.WorldMatrix.Inverse().Apply(canvasPoint);
        return MathF.Abs(local.x) <= Size.x / 2 && MathF.Abs(local.y) <= Size.y / 2;
    }
}
