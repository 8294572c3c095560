using NailSpa.Desktop.Display;
using NailSpa.Desktop.Input;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Desktop.Ads;

/// <summary>
/// How the local test network's advertisements share the view with the game, without a GPU: while a banner shows, the
/// game is drawn a little smaller below the banner's strip, so no part of it is hidden; a full-screen advertisement
/// covers the whole view and takes the pointer. Pointer samples come in as view pixels and go out as the game's pixels;
/// a press on the bands around the game's box reaches nothing.
/// </summary>
public sealed class AdsScreen
{
    private enum Gesture { None, Game, Close, Advert, Banner, Swallow }

    private readonly LocalAdNetwork network;
    private readonly PictureGate gate = new();
    private Gesture gesture;
    private bool wasDown;

    public AdsScreen(LocalAdNetwork network) => this.network = network;

    public LocalAdNetwork Network => network;

    /// <summary>The banner on screen, if any.</summary>
    public BannerView? Banner => network.Banners.LastOrDefault(b => b.IsVisible);

    /// <summary>The full-screen advertisement covering the view (not one stepped aside for a grown-up).</summary>
    public AdNetwork.ShownAd? Covering => network.OnScreen is { Aside: false } shown ? shown : null;

    /// <summary>The banner's strip at the top of the view, in pixels (0 high without a banner).</summary>
    public static int StripHeight(int viewHeight, bool banner) =>
        banner ? (int)MathF.Round(AdNetwork.BannerHeight * viewHeight / Canvas.ReferenceHeight) : 0;

    /// <summary>Where the game is drawn in the view: all of it, or the 16:9 box below the banner's strip.</summary>
    public static ViewRect GameBox(int viewWidth, int viewHeight, bool banner)
    {
        int strip = StripHeight(viewHeight, banner);
        if (strip == 0) return new ViewRect(0, 0, viewWidth, viewHeight);
        var fit = Letterbox.Fit(viewWidth, viewHeight - strip);
        return new ViewRect(fit.X, strip + fit.Y, fit.Width, fit.Height);
    }

    /// <summary>
    /// Takes the pointer of one frame: taps on a covering advertisement or on the banner go to the network (the close
    /// button, the advertisement itself), everything else goes on to the game in its own pixels. A press that began on
    /// an advertisement stays the advertisement's until it is let go, so the game never sees half a tap.
    /// </summary>
    public PointerSample Route(PointerSample sample, int viewWidth, int viewHeight)
    {
        bool pressed = sample.Down && !wasDown, released = !sample.Down && wasDown;
        wasDown = sample.Down;
        var banner = Banner;
        var box = GameBox(viewWidth, viewHeight, banner != null);
        var (gx, gy) = box.ToView(sample.X, sample.Y, viewWidth, viewHeight);
        var canvas = ToCanvas(sample, viewWidth, viewHeight);
        var covering = Covering;

        if (pressed)
        {
            gesture = covering != null
                ? TestAdPoster.OnClose(canvas) && network.CloseOffered ? Gesture.Close
                    : TestAdPoster.OnAdvert(covering.Ad.Format, canvas) ? Gesture.Advert
                    : Gesture.Swallow
                : banner != null && network.OnScreen == null && sample.Y < StripHeight(viewHeight, true) ? Gesture.Banner
                : Gesture.Game;
        }
        if (released)
        {
            var ended = gesture;
            gesture = Gesture.None;
            switch (ended)
            {
                case Gesture.Close when TestAdPoster.OnClose(canvas):
                    network.Close();
                    break;
                case Gesture.Advert when covering != null && TestAdPoster.OnAdvert(covering.Ad.Format, canvas):
                    network.Click();
                    break;
                case Gesture.Banner when banner != null && sample.Y < StripHeight(viewHeight, true):
                    network.ClickBanner(banner);
                    break;
            }
            if (ended is not (Gesture.Game or Gesture.None)) return gate.Filter(new PointerSample(gx, gy, false), viewWidth, viewHeight);
        }
        bool toGame = gesture is Gesture.Game || gesture is Gesture.None && covering == null;
        return gate.Filter(new PointerSample(gx, gy, sample.Down && toGame), viewWidth, viewHeight);
    }

    /// <summary>A view pixel as a point of the 1920 x 1080 canvas (centre origin, y up).</summary>
    public static Vec2 ToCanvas(PointerSample sample, int viewWidth, int viewHeight) =>
        new((sample.X / viewWidth - 0.5f) * Canvas.ReferenceWidth, (0.5f - sample.Y / viewHeight) * Canvas.ReferenceHeight);

    /// <summary>The view pixel of a canvas point (for scripted taps on an advertisement).</summary>
    public static (float X, float Y) ToView(Vec2 canvas, int viewWidth, int viewHeight) =>
        ((canvas.x / Canvas.ReferenceWidth + 0.5f) * viewWidth, (0.5f - canvas.y / Canvas.ReferenceHeight) * viewHeight);

    /// <summary>The view pixel of a game pixel while a banner shows (for scripted taps on the game below it).</summary>
    public static (float X, float Y) GameToView(float gameX, float gameY, int viewWidth, int viewHeight, bool banner)
    {
        var box = GameBox(viewWidth, viewHeight, banner);
        return (box.X + gameX * box.Width / viewWidth, box.Y + gameY * box.Height / viewHeight);
    }
}
