using Microsoft.Xna.Framework;
using NailSpa.Platform;

namespace NailSpa.Desktop.Rendering;

/// <summary>The engine's straight-alpha colours as the premultiplied tints BlendState.AlphaBlend wants.</summary>
public static class Premultiplied
{
    public static Color From(Rgba c)
    {
        var a = Math.Clamp(c.a, 0f, 1f);
        return new Color(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
    }

    /// <summary>A background: always opaque.</summary>
    public static Color Opaque(Rgba c) => new(Math.Clamp(c.r, 0f, 1f), Math.Clamp(c.g, 0f, 1f), Math.Clamp(c.b, 0f, 1f), 1f);
}
