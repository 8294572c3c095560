using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Display;
using NailSpa.Desktop.Rendering;
using NailSpa.Platform;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// What lives on the GPU: the view target (16:9, with a stencil buffer for sprite masks; also the
/// source of screenshots), the texture cache and the frame renderer. The view follows the window size.
/// </summary>
public sealed class ViewResources : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch present;
    private RenderTarget2D? view;

    public ViewResources(GraphicsDevice device, ArtSource art, ILog log, int viewWidth, int viewHeight)
    {
        this.device = device;
        Textures = new TextureCache(device, art, log, ArtDensity.ForView(viewHeight));
        Renderer = new FrameRenderer(device, Textures);
        present = new SpriteBatch(device);
        EnsureView(viewWidth, viewHeight);
    }

    public TextureCache Textures { get; }
    public FrameRenderer Renderer { get; }
    public RenderTarget2D View => view ?? throw new InvalidOperationException("no view yet");

    /// <summary>Makes the view target this size (and the art this dense) if it is not already.</summary>
    public void EnsureView(int width, int height)
    {
        if (view is { } v && v.Width == width && v.Height == height)
        {
            return;
        }
        view?.Dispose();
        view = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.PreserveContents);
        Textures.SetDensity(ArtDensity.ForView(height));
    }

    /// <summary>Shows the view in the window, centred, with black bars where the window is not 16:9 (and no clearing when it is).</summary>
    public void Present()
    {
        device.SetRenderTarget(null);
        var pp = device.PresentationParameters;
        var box = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
        if (box.Width != pp.BackBufferWidth || box.Height != pp.BackBufferHeight)
        {
            device.Clear(Color.Black);
        }
        // Pixel for pixel when the window is exactly the view (no filtering needed); smooth when scaled.
        var sampler = box.Width == View.Width && box.Height == View.Height ? SamplerState.PointClamp : SamplerState.LinearClamp;
        present.Begin(SpriteSortMode.Deferred, BlendState.Opaque, sampler, DepthStencilState.None, RasterizerState.CullNone);
        present.Draw(View, new Rectangle(box.X, box.Y, box.Width, box.Height), Color.White);
        present.End();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Textures.Dispose();
        present.Dispose();
        view?.Dispose();
    }
}
