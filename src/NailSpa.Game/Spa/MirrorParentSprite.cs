using NailSpa.Platform;

namespace NailSpa.Game.Spa;

/// <summary>
/// Shows its parent's picture: the frame themes the parent as the scene starts, and this child is the part the
/// child drags. The parent's picture is final by the first frame, so one copy then is enough.
/// </summary>
public sealed class MirrorParentSprite : Behaviour
{
    protected override void Start()
    {
        if (Node.Parent?.GetComponent<SpriteRenderer>() is { } from && Node.GetComponent<SpriteRenderer>() is { } to)
            to.Sprite = from.Sprite;
    }
}
