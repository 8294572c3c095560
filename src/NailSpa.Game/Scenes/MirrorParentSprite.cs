using NailSpa.Platform;

namespace NailSpa.Game.Scenes;

/// <summary>Shows its parent's picture: the parent is themed by the frame, this child is the part the child drags.</summary>
public sealed class MirrorParentSprite : Behaviour
{
    protected override void Update()
    {
        if (Node.Parent?.GetComponent<SpriteRenderer>() is { } from && Node.GetComponent<SpriteRenderer>() is { } to && to.Sprite != from.Sprite)
            to.Sprite = from.Sprite;
    }

    protected override void Start() => Update();
}
