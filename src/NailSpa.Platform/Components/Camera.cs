namespace NailSpa.Platform;

/// <summary>An orthographic camera; the view is centred on its node and shows 2 × <see cref="OrthographicSize"/> world units of height.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 6f;
    public Rgba Background { get; set; } = new(0.98f, 0.9f, 0.95f);
}
