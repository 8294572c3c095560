using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace NailSpa.Desktop.Display;

/// <summary>
/// Whether the window's own buffer really has the stencil that sprite masks need. MonoGame only reports the
/// format that was asked for, so the GL context itself is asked (through SDL, which MonoGame already loaded);
/// where that cannot be asked, the asked-for format is believed.
/// </summary>
public static class WindowStencil
{
    public const int NeededBits = 8;

    private const int SdlGlStencilSize = 7; // SDL_GL_STENCIL_SIZE

    public static bool IsUsable(GraphicsDevice device)
    {
        if (device.PresentationParameters.DepthStencilFormat != DepthFormat.Depth24Stencil8)
        {
            return false;
        }
        try
        {
            return SDL_GL_GetAttribute(SdlGlStencilSize, out var bits) != 0 || bits >= NeededBits;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [DllImport("libSDL2-2.0.so.0")]
    private static extern int SDL_GL_GetAttribute(int attribute, out int value);
}
