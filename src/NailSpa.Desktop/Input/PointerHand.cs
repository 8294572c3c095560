using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Desktop.Art;
using NailSpa.Game.Common;
using NailSpa.Platform;

namespace NailSpa.Desktop.Input;

/// <summary>
/// The grown-ups' big pointer: a large cartoon hand the host draws over the whole picture (advertisements too) where
/// the mouse is, its fingertip on the very point the mouse points at, in place of the system's small arrow. It goes
/// while a finger touches the screen (the finger is the pointer then) and while the mouse is off the picture.
/// </summary>
public sealed class PointerHand : IDisposable
{
    public const string Art = "corner/big_pointer";

    /// <summary>The fingertip, in the drawing's own pixels from its top left corner.</summary>
    public static readonly Vector2 Fingertip = new(24, 10);

    private readonly TextureCache textures;
    private readonly SpriteBatch batch;
    private readonly Sprite hand = ArtLibrary.Sprite(Art);

    public PointerHand(GraphicsDevice device, TextureCache textures)
    {
        this.textures = textures;
        batch = new SpriteBatch(device);
    }

    public Sprite Sprite => hand;

    /// <summary>
    /// Where the hand's top left corner goes, in view pixels, and its size; null when no hand is drawn (not chosen,
    /// a finger on the screen, or the pointer off the picture).
    /// </summary>
    public static (Vector2 At, Vector2 Size)? Place(bool chosen, bool touching, PointerSample pointer, int viewWidth, int viewHeight, Sprite hand)
    {
        if (!chosen || touching || pointer.X < 0 || pointer.Y < 0 || pointer.X >= viewWidth || pointer.Y >= viewHeight) return null;
        float unit = viewHeight / Canvas.ReferenceHeight;
        var size = new Vector2(hand.PixelWidth * unit, hand.PixelHeight * unit);
        return (new Vector2(pointer.X, pointer.Y) - Fingertip * unit, size);
    }

    /// <summary>
    /// Draws the hand over the finished view (in <paramref name="target"/>, or the window's buffer when null); false
    /// while its picture is still being made (the system's arrow then stays).
    /// </summary>
    public bool Draw(RenderTarget2D? target, Rectangle view, (Vector2 At, Vector2 Size) place)
    {
        if (textures.Get(hand) is not { } image) return false;
        var device = batch.GraphicsDevice;
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(view.X, view.Y, view.Width, view.Height);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        var scale = new Vector2(place.Size.X / image.Source.Width, place.Size.Y / image.Source.Height);
        batch.Draw(image.Texture, place.At, image.Source, Color.White, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
        batch.End();
        return true;
    }

    public void Dispose() => batch.Dispose();
}
