using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Hosting;
using NailSpa.Platform;

namespace NailSpa.Desktop.Rendering;

/// <summary>
/// Draws one <see cref="RenderFrame"/> into the view (the window's back buffer or an off-screen target),
/// in exactly the order the frame lists things: the background, the sprite masks into the stencil buffer,
/// the world sprites through the camera, then the UI canvas on top with its scroll-view clips. Whatever
/// lies under an opaque picture that fills the whole view is not drawn at all.
/// </summary>
/// <remarks>
/// Pictures shown texel for texel are drawn with the cheaper nearest filter, and an opaque one that hides all under it
/// without blending, except in the very first frame: the software GL compiles a variant of its shaders for every blend
/// and sampler state it draws with, on the main thread, so the first frame of a first start (nothing compiled yet)
/// draws everything blended and smoothly filtered, which shows the same picture with the fewest compiles.
/// </remarks>
public sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly TextureCache textures;
    private readonly SpriteBatch batch;
    private readonly AlphaTestEffect maskEffect;
    private readonly DrawStates states = new();
    private readonly Texture2D white;
    private readonly ArtImage plain;
    private readonly MaskCoverage coverage = new();

    private bool open;
    /// <summary>Whether a frame was drawn before: until then every picture is drawn in the one shared state.</summary>
    private bool drawnBefore;
    private DepthStencilState? openStencil;
    private SamplerState? openSampler;
    private BlendState? openBlend;
    private (int X, int Y, int W, int H)? openClip;
    private int viewWidth, viewHeight, viewX, viewY;

    /// <summary>It draws with the graphics device, which only the main thread may use.</summary>
    private readonly MainThreadOnly thread = new("the frame renderer");

    public FrameRenderer(GraphicsDevice device, TextureCache textures)
    {
        this.device = device;
        this.textures = textures;
        batch = new SpriteBatch(device);
        maskEffect = new AlphaTestEffect(device)
        {
            VertexColorEnabled = true,
            AlphaFunction = CompareFunction.Greater,
        };
        white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
        plain = new ArtImage(white, new Rectangle(0, 0, 1, 1));
    }

    /// <summary>Sprite draws sent to the GPU in the last frame (for the benchmark).</summary>
    public int LastDrawCount { get; private set; }

    /// <summary>GPU batches (draw calls) sent in the last frame: fewer is cheaper.</summary>
    public int LastBatchCount { get; private set; }

    /// <summary>Draws hidden under an opaque picture that fills the view, and so skipped, in the last frame.</summary>
    public int LastHiddenCount { get; private set; }

    /// <summary>
    /// Draws the frame into <paramref name="target"/> (the whole of it), or, when that is null, straight into the
    /// window's back buffer, which must have a stencil, at <paramref name="view"/> (black bars around it).
    /// </summary>
    public void Draw(RenderFrame frame, RenderTarget2D? target, Rectangle view)
    {
        thread.Check();
        viewWidth = view.Width;
        viewHeight = view.Height;
        viewX = view.X;
        viewY = view.Y;
        LastDrawCount = 0;
        LastBatchCount = 0;
        device.SetRenderTarget(target);
        var window = target is null
            ? new Rectangle(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight)
            : new Rectangle(0, 0, target.Width, target.Height);
        var bars = window != view;
        var world = ViewTransforms.World(frame.CameraPosition, frame.OrthographicSize, viewWidth, viewHeight);
        var canvas = ViewTransforms.Canvas(viewWidth, viewHeight);
        var found = TopCover(frame, world, canvas, out var coverExact);

        // Nothing to clear under an opaque picture drawn texel for texel over the whole view, and the stencil only
        // matters when there are masks. Clearing ignores the viewport: with bars, clear to black and lay the
        // background colour over the view.
        var clear = (bars || !coverExact ? ClearOptions.Target : 0) | (frame.Masks.Count > 0 ? ClearOptions.DepthBuffer | ClearOptions.Stencil : 0);
        if (clear != 0)
        {
            device.Viewport = new Viewport(window);
            device.Clear(clear, bars ? Color.Black : Premultiplied.Opaque(frame.Background), 1f, 0);
        }
        if (bars && frame.UiBehind.Count > 0)
        {
            DrawWallpaper(frame.UiBehind[0], window);
        }
        device.Viewport = new Viewport(view);
        var cover = found ?? (Layer.UiBehind, 0);
        LastHiddenCount = cover.Layer switch
        {
            Layer.Ui => frame.UiBehind.Count + frame.World.Count + cover.Index,
            Layer.World => frame.UiBehind.Count + cover.Index,
            _ => cover.Index,
        };
        if (bars && found is null)
        {
            DrawPlain(frame.Background, canvas);
        }
        DrawMasks(frame.Masks, world);
        DrawUi(frame.UiBehind, canvas, cover.Layer == Layer.UiBehind ? cover.Index : cover.Layer > Layer.UiBehind ? int.MaxValue : 0, found, Layer.UiBehind);
        var firstWorld = cover.Layer == Layer.World ? cover.Index : cover.Layer > Layer.World ? int.MaxValue : 0;
        for (var i = firstWorld; i < frame.World.Count; i++)
        {
            DrawWorld(frame.World[i], world, found == (Layer.World, i));
        }
        DrawUi(frame.Ui, canvas, cover.Layer == Layer.Ui ? cover.Index : 0, found, Layer.Ui);
        Close();
        drawnBefore = true;
    }

    private enum Layer
    {
        UiBehind,
        World,
        Ui,
    }

    /// <summary>The topmost draw whose opaque picture fills the whole view: everything drawn before it cannot be seen.</summary>
    /// <param name="exact">Whether that picture is shown texel for texel (so it is drawn without blending).</param>
    private (Layer Layer, int Index)? TopCover(RenderFrame frame, Affine2 world, Affine2 canvas, out bool exact)
    {
        for (var i = frame.Ui.Count - 1; i >= 0; i--)
        {
            if (Covers(frame.Ui[i], canvas, out exact))
            {
                return (Layer.Ui, i);
            }
        }
        for (var i = frame.World.Count - 1; i >= 0; i--)
        {
            if (frame.World[i].Mask == MaskInteraction.None && Covers(frame.World[i], world, out exact))
            {
                return (Layer.World, i);
            }
        }
        for (var i = frame.UiBehind.Count - 1; i >= 0; i--)
        {
            if (Covers(frame.UiBehind[i], canvas, out exact))
            {
                return (Layer.UiBehind, i);
            }
        }
        exact = false;
        return null;
    }

    private bool Covers(in SpriteDraw draw, Affine2 layer, out bool exact)
    {
        exact = false;
        if (draw.Color.a < 1f || draw.FillAmount < 1f || draw.Clip is not null || draw.Sprite is not { } sprite
            || textures.Get(sprite) is not { Opaque: true } image)
        {
            return false;
        }
        var toView = layer.Then(draw.Transform);
        // Only an upright (unrotated, unsheared) quad can be checked by its box.
        const float Tilt = 1e-4f;
        if (MathF.Abs(toView.M12) > Tilt * MathF.Abs(toView.M11) || MathF.Abs(toView.M21) > Tilt * MathF.Abs(toView.M22))
        {
            return false;
        }
        var box = PixelBounds.OfQuad(toView, draw.Width, draw.Height);
        if (box.MinX > 0f || box.MinY > 0f || box.MaxX < viewWidth || box.MaxY < viewHeight)
        {
            return false;
        }
        exact = QuadPlacement.Place(toView, draw.Width, draw.Height, image.FullWidth, image.FullHeight, 1f) is { } p && PixelExact(p);
        return true;
    }

    /// <summary>The camera's background colour over the whole view (when bars around the view were cleared black).</summary>
    /// <summary>How much of its light the wallpaper keeps on the bars beside the picture: soft, so the picture stays the thing to look at.</summary>
    private const float BarWallpaperLight = 0.55f;

    /// <summary>
    /// The bars of a window that is not the picture's shape show the scene's wallpaper (its full-view background),
    /// spread over the whole window and softly dimmed, so the window looks whole rather than framed in black.
    /// </summary>
    private void DrawWallpaper(in SpriteDraw wallpaper, Rectangle window)
    {
        if (wallpaper.Width < NailSpa.Platform.Canvas.ReferenceWidth || wallpaper.Height < NailSpa.Platform.Canvas.ReferenceHeight) return;
        device.Viewport = new Viewport(window);
        float scale = MathF.Max(window.Width / NailSpa.Platform.Canvas.ReferenceWidth, window.Height / NailSpa.Platform.Canvas.ReferenceHeight);
        var spread = new Affine2(scale, 0, 0, -scale, window.Width / 2f, window.Height / 2f);
        var dim = wallpaper;
        var c = wallpaper.Color;
        dim.Color = new Rgba(c.r * BarWallpaperLight, c.g * BarWallpaperLight, c.b * BarWallpaperLight, c.a);
        dim.Clip = null;
        Draw(dim, spread.Then(dim.Transform), states.NoMask, clip: null);
        Close();
    }

    private void DrawPlain(Rgba colour, Affine2 canvas)
    {
        var fill = new SpriteDraw
        {
            Transform = Affine2.Identity, Width = NailSpa.Platform.Canvas.ReferenceWidth, Height = NailSpa.Platform.Canvas.ReferenceHeight,
            Color = new Rgba(colour.r, colour.g, colour.b, 1f), FillAmount = 1,
        };
        Draw(fill, canvas, states.NoMask, clip: null);
        Close();
    }

    private void DrawUi(List<SpriteDraw> draws, Affine2 canvas, int first, (Layer, int)? cover, Layer layer)
    {
        for (var i = first; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (draw.Clip is not { } clip)
            {
                Draw(draw, canvas.Then(draw.Transform), states.NoMask, clip: null, cover == (layer, i));
            }
            else if (ViewTransforms.ClipToView(clip, viewWidth, viewHeight) is { } pixels)
            {
                Draw(draw, canvas.Then(draw.Transform), states.NoMask, pixels);
            }
        }
    }

    public void Dispose()
    {
        batch.Dispose();
        maskEffect.Dispose();
        states.Dispose();
        white.Dispose();
    }

    /// <summary>
    /// Every enabled mask marks the stencil where its sprite's alpha is above its cut-off;
    /// colour is left untouched. The alpha test needs its own batch per cut-off.
    /// </summary>
    private void DrawMasks(List<MaskDraw> masks, Affine2 world)
    {
        coverage.Clear();
        if (masks.Count == 0)
        {
            return;
        }
        maskEffect.Projection = Matrix.CreateOrthographicOffCenter(0, viewWidth, viewHeight, 0, 0, -1);
        maskEffect.View = Matrix.Identity;
        maskEffect.World = Matrix.Identity;
        int? reference = null;
        foreach (var mask in masks)
        {
            if (textures.Get(mask.Sprite) is not { } image)
            {
                continue;
            }
            var alpha = Math.Clamp((int)MathF.Round(mask.AlphaCutoff * 255f), 0, 254);
            if (reference != alpha)
            {
                EndMaskBatch(reference);
                reference = alpha;
                maskEffect.ReferenceAlpha = alpha;
                batch.Begin(SpriteSortMode.Deferred, states.NoColour, SamplerState.LinearClamp, states.WriteMask, states.Whole, maskEffect);
            }
            var toView = world.Then(mask.Transform);
            var place = QuadPlacement.Place(toView, mask.Width, mask.Height, image.FullWidth, image.FullHeight, 1f);
            if (place is not { } p)
            {
                continue;
            }
            coverage.Add(PixelBounds.OfQuad(toView, mask.Width, mask.Height));
            if (p.Sheared)
            {
                // One sheared mask: its own batch with the full matrix as the effect's view.
                batch.End();
                maskEffect.View = ToMatrix(p.TexelToView);
                batch.Begin(SpriteSortMode.Deferred, states.NoColour, SamplerState.LinearClamp, states.WriteMask, states.Whole, maskEffect);
                DrawSheared(image, p, Color.White);
                batch.End();
                maskEffect.View = Matrix.Identity;
                batch.Begin(SpriteSortMode.Deferred, states.NoColour, SamplerState.LinearClamp, states.WriteMask, states.Whole, maskEffect);
                continue;
            }
            Put(image, p, Color.White);
        }
        EndMaskBatch(reference);
    }

    private void EndMaskBatch(int? reference)
    {
        if (reference is not null)
        {
            batch.End();
        }
    }

    /// <summary>
    /// A world sprite with its mask setting. Where it meets no mask the stencil is unmarked under it,
    /// so the batch already open may go on (see <see cref="MaskCoverage"/>).
    /// </summary>
    private void DrawWorld(in SpriteDraw draw, Affine2 world, bool cover)
    {
        var toView = world.Then(draw.Transform);
        var stencil = states.For(draw.Mask);
        var mayUseOpen = open && openClip is null && openStencil == states.OutsideMask && draw.Mask == MaskInteraction.None;
        if ((draw.Mask != MaskInteraction.None || mayUseOpen) && !coverage.Touches(PixelBounds.OfQuad(toView, draw.Width, draw.Height)))
        {
            if (draw.Mask == MaskInteraction.VisibleInsideMask)
            {
                return;
            }
            stencil = open && openStencil == states.OutsideMask ? states.OutsideMask : states.NoMask;
        }
        Draw(draw, toView, stencil, clip: null, cover);
    }

    /// <param name="cover">The opaque picture that fills the view with nothing drawn under it.</param>
    private void Draw(in SpriteDraw draw, Affine2 toView, DepthStencilState stencil, (int X, int Y, int W, int H)? clip, bool cover = false)
    {
        var found = draw.Sprite is { } sprite ? textures.Get(sprite) : plain;
        if (found is not { } image || draw.Color.a <= 0f)
        {
            return;
        }
        var place = QuadPlacement.Place(toView, draw.Width, draw.Height, image.FullWidth, image.FullHeight, draw.FillAmount);
        if (place is not { } p)
        {
            return;
        }
        var colour = Premultiplied.From(draw.Color);
        if (p.Sheared)
        {
            Close();
            Open(stencil, clip, ToMatrix(p.TexelToView), SamplerState.LinearClamp, BlendState.AlphaBlend);
            DrawSheared(image, p, colour);
            Close();
            LastDrawCount++;
            return;
        }
        // A picture shown texel for texel samples the same with the cheaper nearest filter; an opaque cover
        // shown that way hides everything under it, so it need not blend either (after the first frame, see above).
        var exact = drawnBefore && PixelExact(p);
        var sampler = exact ? SamplerState.PointClamp : SamplerState.LinearClamp;
        var blend = exact && cover ? BlendState.Opaque : BlendState.AlphaBlend;
        if (!open || openStencil != stencil || openClip != clip || openSampler != sampler || openBlend != blend)
        {
            Close();
            Open(stencil, clip, null, sampler, blend);
        }
        Put(image, p, colour);
        LastDrawCount++;
    }

    /// <summary>Upright, one texel per view pixel, texel centres on pixel centres.</summary>
    private static bool PixelExact(QuadPlacement p)
    {
        const float Tolerance = 1e-3f;
        static bool Whole(float v) => MathF.Abs(v - MathF.Round(v)) < Tolerance;
        return p.Rotation == 0f && MathF.Abs(p.ScaleX - 1f) < Tolerance && MathF.Abs(p.ScaleY - 1f) < Tolerance && Whole(p.X) && Whole(p.Y);
    }

    /// <summary>The kept part of the picture, moved in from the whole picture's corner by its trimmed margins.</summary>
    private void Put(ArtImage image, QuadPlacement p, Color colour)
    {
        if (Source(image, p) is not { } source)
        {
            return;
        }
        var (sin, cos) = MathF.SinCos(p.Rotation);
        float u = image.Offset.X * p.ScaleX, v = image.Offset.Y * p.ScaleY;
        var at = new Vector2(p.X + u * cos - v * sin, p.Y + u * sin + v * cos);
        batch.Draw(image.Texture, at, source, colour, p.Rotation, Vector2.Zero, new Vector2(p.ScaleX, p.ScaleY), SpriteEffects.None, 0f);
    }

    /// <summary>A picture placed by a full matrix (in its own batch): the kept part sits at its offset in texels.</summary>
    private void DrawSheared(ArtImage image, QuadPlacement p, Color colour)
    {
        if (Source(image, p) is { } source)
        {
            batch.Draw(image.Texture, new Vector2(image.Offset.X, image.Offset.Y), source, colour);
        }
    }

    /// <summary>
    /// The part of the kept picture to show: from the whole picture's left edge, as wide as the fill asks;
    /// null when the fill shows none of what is kept.
    /// </summary>
    private static Rectangle? Source(ArtImage image, QuadPlacement p)
    {
        var width = Math.Min(image.Source.Width, p.SourceWidth - image.Offset.X);
        return width > 0 ? new Rectangle(image.Source.X, image.Source.Y, width, image.Source.Height) : null;
    }

    private void Open(DepthStencilState stencil, (int X, int Y, int W, int H)? clip, Matrix? transform,
        SamplerState sampler, BlendState blend)
    {
        if (clip is { } c)
        {
            device.ScissorRectangle = new Rectangle(viewX + c.X, viewY + c.Y, c.W, c.H);
        }
        batch.Begin(SpriteSortMode.Deferred, blend, sampler, stencil, clip is null ? states.Whole : states.Clipped, null, transform);
        LastBatchCount++;
        open = true;
        openStencil = stencil;
        openClip = clip;
        openSampler = sampler;
        openBlend = blend;
    }

    private void Close()
    {
        if (open)
        {
            batch.End();
            open = false;
        }
    }

    private static Matrix ToMatrix(Affine2 m) => new(
        m.M11, m.M21, 0, 0,
        m.M12, m.M22, 0, 0,
        0, 0, 1, 0,
        m.Tx, m.Ty, 0, 1);
}
