using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.Album;

/// <summary>The frame round every photo, in the colours of the theme it was taken in (an exact-colour table over one drawing).</summary>
public static class PhotoFrames
{
    public const string Art = "album/photo_frame";

    // The drawing's band, its inner line and the hearts' outline, by theme: princess, ocean, candy, garden, starry night.
    private static readonly string[][] Colours =
    [
        ["#FF8FC7", "#FFD1E8", "#D9488F"],
        ["#4FB3E8", "#CDEFFF", "#1F6FA8"],
        ["#7FDCC0", "#FFE0F0", "#E0609A"],
        ["#7CC86A", "#F0F8C8", "#3F8F3A"],
        ["#6A5AC8", "#D8D0FF", "#2E2470"],
    ];

    public static Sprite Sprite(int theme)
    {
        var t = Colours[Math.Clamp(theme, 0, FrameNames.ThemeCount - 1)];
        var drawn = Colours[0];
        return ArtLibrary.Sprite(Art, new Dictionary<string, string> { [drawn[0]] = t[0], [drawn[1]] = t[1], [drawn[2]] = t[2] });
    }

    /// <summary>The frame drawn over the whole photo, in canvas units.</summary>
    public static SpriteDraw Draw(Sprite frame) => new()
    {
        Sprite = frame, Transform = Affine2.Identity, Width = Canvas.ReferenceWidth, Height = Canvas.ReferenceHeight, Color = Rgba.White, FillAmount = 1,
    };
}
