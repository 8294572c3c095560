using NailSpa.Platform;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// Shows the drag preview over everything, the item panels included, so the item a child picks up is under her
/// finger from the moment she presses it. The preview itself stays in the world, where it meets the places on the
/// girl, but draws nothing; this picture on the top layer copies its look, size and place every frame.
/// </summary>
public sealed class PreviewPicture : Behaviour
{
    /// <summary>The drag preview whose look this picture shows.</summary>
    public SpriteRenderer? preview;

    protected override void Update()
    {
        if (preview == null || Node.GetComponent<UiImage>() is not { } image) return;
        bool show = preview.Enabled && preview.Sprite != null && preview.Node.ActiveInHierarchy;
        image.Enabled = show;
        if (!show) return;
        var sprite = preview.Sprite!;
        var world = preview.Node.Position;
        var at = Engine.ViewToCanvas(Engine.WorldToView(world));
        var corner = Engine.ViewToCanvas(Engine.WorldToView(world + new Vec3(sprite.WorldSize.x * preview.Node.LossyScale.x, 0, 0)));
        float canvasPerWorld = sprite.WorldSize.x > 0 ? (corner.x - at.x) / sprite.WorldSize.x : 0;
        image.Sprite = sprite;
        image.Size = new Vec2(sprite.WorldSize.x * canvasPerWorld, sprite.WorldSize.y * canvasPerWorld);
        Node.LocalPosition = new Vec3(at.x, at.y, 0);
    }
}
