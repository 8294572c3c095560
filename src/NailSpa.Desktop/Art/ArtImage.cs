using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace NailSpa.Desktop.Art;

/// <summary>
/// A rasterised sprite: the texture it lives in (often a shared atlas page), its pixels there, and whether
/// every one of them is fully opaque (so it hides whatever it covers). Fully transparent margins are not kept:
/// <see cref="Source"/> is what is left, at <see cref="Offset"/> texels inside the whole picture of <see cref="Full"/>.
/// </summary>
public readonly record struct ArtImage(Texture2D Texture, Rectangle Source, bool Opaque = false, Point Offset = default, Point Full = default)
{
    /// <summary>The whole picture's width in texels, margins included.</summary>
    public int FullWidth => Full.X > 0 ? Full.X : Source.Width;

    /// <summary>The whole picture's height in texels, margins included.</summary>
    public int FullHeight => Full.Y > 0 ? Full.Y : Source.Height;
}
