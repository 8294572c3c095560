using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace NailSpa.Desktop.Art;

/// <summary>A rasterised sprite: the texture it lives in (often a shared atlas page) and its pixels there.</summary>
public readonly record struct ArtImage(Texture2D Texture, Rectangle Source);
