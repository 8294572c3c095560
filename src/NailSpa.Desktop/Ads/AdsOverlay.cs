using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Input;
using NailSpa.Game.Ads;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Desktop.Ads;

/// <summary>
/// Draws the local test network's advertisements over the game: the banner on a strip at the top (the game is then
/// drawn in the 16:9 box just below the strip, with pale bands around it), and a full-screen advertisement over
/// everything, with its countdown and close button. The host asks it where to draw the game, hands it the pointer, and
/// lets it finish the view once the game is drawn. Its pictures come from the texture cache like the game's, so they
/// appear once made.
/// </summary>
public sealed class AdsOverlay : IDisposable
{
    private static readonly Color Band = new(0xF3, 0xEE, 0xFF);

    private readonly GraphicsDevice device;
    private readonly TextureCache textures;
    private readonly AdsScreen screen;
    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private float seconds;

    public AdsOverlay(GraphicsDevice device, TextureCache textures, LocalAdNetwork network)
    {
        this.device = device;
        this.textures = textures;
        screen = new AdsScreen(network);
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData(new[] { Color.White });
    }

    /// <summary>The local test network with the shipped settings; <paramref name="deterministic"/> for runs that must repeat exactly.</summary>
    public static LocalAdNetwork CreateNetwork(bool deterministic) =>
        new(AdsSettings.Shipped.TestNetwork with { Deterministic = deterministic });

    /// <summary>Takes the frame's pointer (in view pixels) and gives back what the game should see.</summary>
    public PointerSample Route(PointerSample sample, int viewWidth, int viewHeight, float frameSeconds)
    {
        seconds += frameSeconds;
        return screen.Route(sample, viewWidth, viewHeight);
    }

    /// <summary>Where the game's frame goes within the view: all of it, or the 16:9 box below the banner's strip.</summary>
    public Rectangle GameBox(Rectangle view)
    {
        if (screen.Banner == null) return view;
        var box = AdsScreen.GameBox(view.Width, view.Height, true);
        return new Rectangle(view.X + box.X, view.Y + box.Y, box.Width, box.Height);
    }

    /// <summary>Finishes the view (in <paramref name="target"/>, or the window's buffer when null) after the game was drawn.</summary>
    public void Draw(RenderTarget2D? target, Rectangle view)
    {
        var banner = screen.Banner;
        var covering = screen.Covering;
        if (banner == null && covering == null) return;
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(view.X, view.Y, view.Width, view.Height);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        if (banner != null)
        {
            // Pale bands fill the view around the game's box: the strip, and the sides when the box is narrower.
            var game = AdsScreen.GameBox(view.Width, view.Height, true);
            Fill(new Rectangle(0, 0, view.Width, game.Y));
            Fill(new Rectangle(0, game.Y, game.X, game.Height));
            Fill(new Rectangle(game.X + game.Width, game.Y, view.Width - game.X - game.Width, game.Height));
            Fill(new Rectangle(0, game.Y + game.Height, view.Width, view.Height - game.Y - game.Height));
            int strip = AdsScreen.StripHeight(view.Height, true);
            float unit = strip / (float)AdNetwork.BannerHeight;
            foreach (var piece in TestAdPoster.Banner(banner.Creative, seconds))
                Put(piece, unit, view.Width / 2f, strip / 2f);
        }
        if (covering != null)
        {
            var network = screen.Network;
            float unit = view.Height / Canvas.ReferenceHeight;
            var pieces = TestAdPoster.FullScreen(covering.Ad.Format, covering.Ad.Creative, covering.Seconds, network.SecondsToClose,
                network.CloseOffered, covering.RewardGranted);
            foreach (var piece in pieces) Put(piece, unit, view.Width / 2f, view.Height / 2f);
        }
        batch.End();
    }

    private void Fill(Rectangle area)
    {
        if (area.Width > 0 && area.Height > 0) batch.Draw(white, area, Band);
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
        white.Dispose();
    }
}
