using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Display;
using NailSpa.Desktop.Rendering;
using NailSpa.Platform;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// What lives on the GPU: the texture cache, the frame renderer and where frames are drawn. When the
/// window's back buffer has a stencil, frames are drawn straight into it, letterboxed to 16:9; otherwise
/// (or when asked) into an off-screen 16:9 target with its own stencil, which is then copied to the window.
/// The view, and the density of the art, follow the window size.
/// </summary>
public sealed class ViewResources : IDisposable
{
    /// <summary>Frames a new window size must stay before the art is made again at its density (dragging a window edge).</summary>
    public const int SettleFrames = 15;

    private readonly GraphicsDevice device;
    private readonly SpriteBatch present;
    private readonly bool offScreen;
    private RenderTarget2D? target;
    private int viewWidth, viewHeight;
    private int settlingHeight, settledFor;

    public ViewResources(GraphicsDevice device, ArtBakery bakery, ILog log, int viewWidth, int viewHeight, bool offScreen)
    {
        this.device = device;
        this.offScreen = offScreen || !WindowStencil.IsUsable(device);
        Textures = new TextureCache(device, bakery, log, ArtDensity.ForView(viewHeight));
        Renderer = new FrameRenderer(device, Textures);
        present = new SpriteBatch(device);
        EnsureView(viewWidth, viewHeight);
    }

    public TextureCache Textures { get; }
    public FrameRenderer Renderer { get; }

    public int ViewWidth => viewWidth;
    public int ViewHeight => viewHeight;

    /// <summary>Follows a new view size; the art's density follows once the size has settled.</summary>
    public void EnsureView(int width, int height)
    {
        if (offScreen && (target is not { } t || t.Width != width || t.Height != height))
        {
            target?.Dispose();
            target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.PreserveContents);
        }
        viewWidth = width;
        viewHeight = height;
        var density = ArtDensity.ForView(height);
        if (density == Textures.Density)
        {
            settledFor = 0;
            return;
        }
        settledFor = height == settlingHeight ? settledFor + 1 : 0;
        settlingHeight = height;
        if (settledFor >= SettleFrames)
        {
            Textures.SetDensity(density);
            settledFor = 0;
        }
    }

    /// <summary>Where frames go: the off-screen view (all of it), or the window's buffer (null) in its letterboxed box.</summary>
    public (RenderTarget2D? Target, Rectangle View) ViewTarget() =>
        target is { } view ? (view, new Rectangle(0, 0, view.Width, view.Height)) : (null, WindowBox());

    /// <summary>The view's pixels as last drawn (before presenting), top row first.</summary>
    public (Color[] Pixels, int Width, int Height) ReadView()
    {
        var pixels = new Color[viewWidth * viewHeight];
        if (target is { } view)
        {
            view.GetData(pixels);
        }
        else
        {
            device.GetBackBufferData(WindowBox(), pixels, 0, pixels.Length);
        }
        return (pixels, viewWidth, viewHeight);
    }

    /// <summary>Shows an off-screen view in the window, centred, with black bars where the window is not 16:9.</summary>
    public void Present()
    {
        if (target is not { } view)
        {
            return;
        }
        device.SetRenderTarget(null);
        var pp = device.PresentationParameters;
        var box = WindowBox();
        if (box.Width != pp.BackBufferWidth || box.Height != pp.BackBufferHeight)
        {
            device.Clear(Color.Black);
        }
        // Pixel for pixel when the window is exactly the view (no filtering needed); smooth when scaled.
        var sampler = box.Width == view.Width && box.Height == view.Height ? SamplerState.PointClamp : SamplerState.LinearClamp;
        present.Begin(SpriteSortMode.Deferred, BlendState.Opaque, sampler, DepthStencilState.None, RasterizerState.CullNone);
        present.Draw(view, box, Color.White);
        present.End();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Textures.Dispose();
        present.Dispose();
        target?.Dispose();
    }

    private Rectangle WindowBox()
    {
        var pp = device.PresentationParameters;
        var box = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
        return new Rectangle(box.X, box.Y, box.Width, box.Height);
    }
}
