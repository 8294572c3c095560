using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace NailSpa.Desktop.Art;

/// <summary>
/// A rasterised sprite: the texture it lives in (often a shared atlas page), its pixels there,
/// and whether every one of them is fully opaque (so it hides whatever it covers).
/// </summary>
public readonly record struct ArtImage(Texture2D Texture, Rectangle Source, bool Opaque = false);
