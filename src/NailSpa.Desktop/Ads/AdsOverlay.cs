using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Input;
using NailSpa.Game.Ads;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Desktop.Ads;

/// <summary>
/// Draws the local test network's advertisements over the game: the banner on a strip at the top (the game then draws
/// into a target of its own and is shown just below the strip), and a full-screen advertisement over everything, with
/// its countdown and close button. The host asks it where to draw the game, hands it the pointer, and lets it finish
/// the view once the game is drawn.
/// </summary>
public sealed class AdsOverlay : IDisposable
{
    private static readonly Color Band = new(0xF3, 0xEE, 0xFF);

    private readonly GraphicsDevice device;
    private readonly TextureCache textures;
    private readonly AdsScreen screen;
    private readonly SpriteBatch batch;
    private RenderTarget2D? gameTarget;
    private float seconds;
    private float preparedAt = -1f;

    public AdsOverlay(GraphicsDevice device, TextureCache textures, LocalAdNetwork network)
    {
        this.device = device;
        this.textures = textures;
        screen = new AdsScreen(network);
        batch = new SpriteBatch(device);
    }

    /// <summary>The local test network with the shipped settings; <paramref name="deterministic"/> for runs that must repeat exactly.</summary>
    public static LocalAdNetwork CreateNetwork(bool deterministic) =>
        new(AdsSettings.Shipped.TestNetwork with { Deterministic = deterministic });

    /// <summary>Takes the frame's pointer (in view pixels) and gives back what the game should see.</summary>
    public PointerSample Route(PointerSample sample, int viewWidth, int viewHeight, float frameSeconds)
    {
        seconds += frameSeconds;
        // Once the game has set the network up, make the advertisements' pictures ready (again after the art's density changed).
        if (screen.Network.Configuration != null && preparedAt != textures.Density)
        {
            textures.Preload(TestAdPoster.AllSprites());
            preparedAt = textures.Density;
        }
        return screen.Route(sample, viewWidth, viewHeight);
    }

    /// <summary>Where the game's frame should be drawn: the view itself, or a target of the view's size while a banner shows.</summary>
    public RenderTarget2D GameTarget(RenderTarget2D view)
    {
        if (screen.Banner == null) return view;
        if (gameTarget is not { } t || t.Width != view.Width || t.Height != view.Height)
        {
            gameTarget?.Dispose();
            gameTarget = new RenderTarget2D(device, view.Width, view.Height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.PreserveContents);
        }
        return gameTarget;
    }

    /// <summary>Finishes the view after the game was drawn into <paramref name="drawnInto"/>.</summary>
    public void Draw(RenderTarget2D view, RenderTarget2D drawnInto)
    {
        var banner = screen.Banner;
        var covering = screen.Covering;
        if (drawnInto == view && banner == null && covering == null) return;
        device.SetRenderTarget(view);
        if (drawnInto != view)
        {
            device.Clear(Band);
            var box = AdsScreen.GameBox(view.Width, view.Height, true);
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            batch.Draw(drawnInto, new Rectangle(box.X, box.Y, box.Width, box.Height), Color.White);
            batch.End();
        }
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        if (banner != null)
        {
            int strip = AdsScreen.StripHeight(view.Height, true);
            float unit = strip / (float)AdNetwork.BannerHeight;
            foreach (var piece in TestAdPoster.Banner(banner.Creative, seconds))
                Put(piece, unit, view.Width / 2f, strip / 2f);
        }
        if (covering != null)
        {
            var network = screen.Network;
            float unit = view.Height / Canvas.ReferenceHeight;
            var pieces = TestAdPoster.FullScreen(covering.Ad.Format, covering.Ad.Creative, covering.Seconds, network.CountdownLeft,
                network.CloseOffered, covering.RewardGranted);
            foreach (var piece in pieces) Put(piece, unit, view.Width / 2f, view.Height / 2f);
        }
        batch.End();
    }

    /// <summary>Draws one picture: its native size (canvas units) times its scale, centred on its point.</summary>
    private void Put(in PosterPiece piece, float unit, float originX, float originY)
    {
        if (piece.Alpha <= 0 || textures.Get(piece.Sprite) is not { } image) return;
        float width = piece.Sprite.PixelWidth * piece.Scale * unit;
        float height = piece.Sprite.PixelHeight * piece.Scale * unit;
        var scale = new Vector2(width / image.Source.Width, height / image.Source.Height);
        var at = new Vector2(originX + piece.At.x * unit, originY - piece.At.y * unit);
        var origin = new Vector2(image.Source.Width / 2f, image.Source.Height / 2f);
        batch.Draw(image.Texture, at, image.Source, Color.White * Math.Clamp(piece.Alpha, 0f, 1f),
            MathHelper.ToRadians(-piece.Rotation), origin, scale, SpriteEffects.None, 0f);
    }

    public void Dispose()
    {
        batch.Dispose();
        gameTarget?.Dispose();
    }
}
