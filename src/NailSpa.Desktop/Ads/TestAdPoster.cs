using System.Collections.Concurrent;
using NailSpa.Game.Common;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Desktop.Ads;

/// <summary>One picture of a test advertisement: centred at a point, scaled, turned (degrees) and faded.</summary>
public readonly record struct PosterPiece(Sprite Sprite, Vec2 At, float Scale, float Rotation = 0f, float Alpha = 1f);

/// <summary>
/// What the local test network's advertisements look like: pictures from the game's own art and no words. A
/// full-screen advertisement is laid out on the 1920 x 1080 canvas (centre origin, y up); a banner on its strip
/// (1920 x <see cref="AdNetwork.BannerHeight"/>, centre origin). Motion comes from the seconds shown.
/// </summary>
public static class TestAdPoster
{
    public static readonly Vec2 Close = new(850, 452);
    public const float CloseScale = 0.75f;
    public const float CloseHitRadius = 80f;
    public static readonly Vec2 Play = new(430, -215);
    public const float PlayHitRadius = 150f;
    public static readonly Vec2 Card = new(-420, -10);
    public const float CardScale = 1.55f;
    public static readonly Vec2 CardHalfSize = new(330 * CardScale / 2, 430 * CardScale / 2);
    private static readonly Vec2 AppOpenPlay = new(0, -250);

    private static readonly string[] BannerTools = ["frame/btn_soap", "frame/btn_shower", "frame/btn_towel", "frame/btn_cutter", "frame/btn_file", "frame/btn_oil"];
    private static readonly Vec2[] Sparkles = [new(-840, 330), new(-60, 380), new(120, -420), new(760, 40), new(-880, -380), new(-30, -60)];

    private static readonly string[] ThemeCards = [.. Enumerable.Range(0, 5).Select(i => $"frame/theme_card_{i}")];

    // One sprite a drawing: the pictures are laid out anew every frame, and a new sprite each time would be a new
    // picture to look up (and keep) for the texture cache on every frame an advertisement shows.
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);

    private static Sprite Art(string name) => Sprites.GetOrAdd(name, static n => ArtLibrary.Sprite(n));

    /// <summary>The pictures of a full-screen advertisement, back to front.</summary>
    public static List<PosterPiece> FullScreen(AdFormat format, int creative, float seconds, float countdownLeft, bool closeOffered, bool rewardGranted)
    {
        float t = seconds;
        var pieces = new List<PosterPiece>();
        var play = Play;
        if (format == AdFormat.AppOpen)
        {
            pieces.Add(new(Art("frame/menu_bg"), Vec2.Zero, 1f));
            pieces.Add(new(Art("frame/menu_logo"), new Vec2(0, 190 + 10 * MathF.Sin(2f * t)), 1f));
            play = AppOpenPlay;
        }
        else
        {
            pieces.Add(new(Art("frame/selection_bg"), Vec2.Zero, 1f));
            pieces.Add(new(Art("ads/ad_back"), Vec2.Zero, 1f, Alpha: 0.85f));
            pieces.Add(new(Art(ThemeCards[Modulo(creative, ThemeCards.Length)]), new Vec2(Card.x, Card.y + 16 * MathF.Sin(2f * t)), CardScale, 3f * MathF.Sin(1.3f * t)));
            pieces.Add(new(Art("frame/menu_logo"), new Vec2(430, 215), 0.85f));
        }
        for (int i = 0; i < Sparkles.Length; i++)
            pieces.Add(new(Art("frame/p_sparkle"), Sparkles[i], 1.2f, 20f * t, 0.45f + 0.45f * MathF.Sin(3f * t + i * 1.7f)));
        pieces.Add(new(Art("frame/play_glow"), play, 0.9f, 40f * t, 0.9f));
        float beat = 0.75f * (1f + 0.05f * MathF.Sin(6f * t));
        pieces.Add(new(Art("frame/play_base"), play, beat));
        pieces.Add(new(Art("frame/play_arrow"), new Vec2(play.x + 12 * beat, play.y), beat));
        if (format is AdFormat.Rewarded or AdFormat.RewardedInterstitial)
        {
            float grow = rewardGranted ? 1.1f + 0.1f * MathF.Sin(8f * t) : 0.8f;
            pieces.Add(new(Art("frame/icon_rate"), new Vec2(-820, 430 + 8 * MathF.Sin(3f * t)), grow));
        }
        if (closeOffered)
        {
            pieces.Add(new(Art("ads/icon_close"), Close, CloseScale));
        }
        else
        {
            // The countdown: three dots that go out one by one before the close button appears.
            for (int i = 0; i < 3; i++)
                if (countdownLeft > i / 3f)
                    pieces.Add(new(Art("ads/gate_dot"), new Vec2(Close.x - 40 + i * 40, Close.y), 0.6f, Alpha: 0.95f));
        }
        return pieces;
    }

    /// <summary>The pictures of a banner on its strip, back to front.</summary>
    public static List<PosterPiece> Banner(int creative, float seconds)
    {
        float t = seconds;
        var pieces = new List<PosterPiece>
        {
            new(Art("ads/banner_back"), Vec2.Zero, 1f),
            new(Art("frame/menu_logo"), new Vec2(-790, 0), 0.17f),
        };
        for (int i = 0; i < 3; i++)
        {
            var tool = BannerTools[Modulo(creative + i, BannerTools.Length)];
            pieces.Add(new(Art(tool), new Vec2(-300 + 300 * i, 4 * MathF.Sin(3f * t + i)), 0.42f));
        }
        float beat = 0.19f * (1f + 0.06f * MathF.Sin(6f * t));
        pieces.Add(new(Art("frame/play_base"), new Vec2(820, 0), beat));
        pieces.Add(new(Art("frame/play_arrow"), new Vec2(820 + 12 * beat, 0), beat));
        return pieces;
    }

    /// <summary>Is this canvas point on the close button?</summary>
    public static bool OnClose(Vec2 canvas) => Distance(canvas, Close) <= CloseHitRadius;

    /// <summary>Is this canvas point on the advertisement itself (its picture or its play button)?</summary>
    public static bool OnAdvert(AdFormat format, Vec2 canvas)
    {
        if (format == AdFormat.AppOpen) return Distance(canvas, AppOpenPlay) <= PlayHitRadius || MathF.Abs(canvas.x) < 450 && MathF.Abs(canvas.y - 190) < 210;
        return Distance(canvas, Play) <= PlayHitRadius
            || MathF.Abs(canvas.x - Card.x) <= CardHalfSize.x && MathF.Abs(canvas.y - Card.y) <= CardHalfSize.y;
    }

    private static float Distance(Vec2 a, Vec2 b) => MathF.Sqrt((a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y));

    private static int Modulo(int value, int count) => ((value % count) + count) % count;

    /// <summary>Every picture the test advertisements can use, to make ready before the first one shows.</summary>
    public static IEnumerable<Sprite> AllSprites()
    {
        foreach (var format in new[] { AdFormat.Interstitial, AdFormat.AppOpen, AdFormat.Rewarded })
            for (int c = 0; c < 5; c++)
            {
                foreach (var p in FullScreen(format, c, 0, 1, false, false)) yield return p.Sprite;
                foreach (var p in FullScreen(format, c, 0, 0, true, true)) yield return p.Sprite;
            }
        for (int c = 0; c < BannerTools.Length; c++)
            foreach (var p in Banner(c, 0))
                yield return p.Sprite;
    }
}
