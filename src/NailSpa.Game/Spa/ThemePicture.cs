using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.Spa;

/// <summary>Picks its sprite from a list by the chosen theme when the scene starts.</summary>
public sealed class ThemePicture : Behaviour
{
    public Sprite[] sprites = Array.Empty<Sprite>();

    protected override void Awake()
    {
        int t = Settings.GetInt(FrameNames.ThemeKey);
        if (t < 0 || t >= sprites.Length) return;
        if (Node.GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprites[t];
        if (Node.GetComponent<UiImage>() is { } img) img.Sprite = sprites[t];
    }
}
