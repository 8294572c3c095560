using System.Collections.Concurrent;
using NailSpa.Game.Common;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Desktop.Ads;

/// <summary>One picture of a test advertisement: centred at a point, scaled, turned (degrees) and faded.</summary>
public readonly record struct PosterPiece(Sprite Sprite, Vec2 At, float Scale, float Rotation = 0f, float Alpha = 1f);

/// <summary>
/// What the local test network's advertisements look like, on purpose nothing like the game: a dark striped poster
/// inside a thick amber frame (colours no screen of the game uses), toys that are not the game's (a rocket, a kite,
/// building blocks), a square blue "get it" button instead of the game's round play button, and in the top left corner
/// an amber badge saying "AD", so no child takes it for the game and no grown-up for its content. Before the close
/// button comes, its place counts the seconds down. A full-screen advertisement is laid out on the 1920 x 1080 canvas
/// (centre origin, y up); a banner on its strip (1920 x <see cref="AdNetwork.BannerHeight"/>, centre origin), with the
/// same badge at its left end. Motion comes from the seconds shown.
/// </summary>
public static class TestAdPoster
{
    public static readonly Vec2 Close = new(850, 452);
    public const float CloseScale = 1f;
    public const float CloseHitRadius = 80f;
    public static readonly Vec2 Play = new(1420 - 960, -215);
    public const float PlayHitRadius = 150f;
    public static readonly Vec2 Card = new(-420, -10);
    public const float CardScale = 1.25f;
    public static readonly Vec2 CardHalfSize = new(400 * CardScale / 2, 520 * CardScale / 2);
    /// <summary>The toy again, small, on the card above the get button.</summary>
    private static readonly Vec2 Thumbnail = new(460, 140);
    private const float ThumbnailScale = 0.5f;
    private static readonly Vec2 AppOpenPlay = new(0, -250);
    private static readonly Vec2 AppOpenToy = new(0, 190);
    private const float AppOpenToyScale = 0.7f;

    /// <summary>The "AD" badge of a full-screen advertisement, in its top left corner, and the size of the badge's picture.</summary>
    public static readonly Vec2 Badge = new(-820, 468);
    public const float BadgeScale = 1f;
    public static readonly Vec2 BadgeSize = new(210, 100);

    /// <summary>The banner's badge, at the strip's left end, and its toys and button along it.</summary>
    public static readonly Vec2 BannerBadge = new(-870, 0);
    public const float BannerBadgeScale = 0.66f;
    private const float BannerToyScale = 0.13f;
    private const float BannerGetScale = 0.42f;

    /// <summary>The colour of the badge and the frame (and the banner's border), which the game's own screens never use.</summary>
    public const string MarkColour = "#FFB400";

    private static readonly string[] Toys = ["ads/ad_rocket", "ads/ad_kite", "ads/ad_blocks"];
    private static readonly Vec2[] Stars = [new(-840, 300), new(-60, 380), new(120, -420), new(880, 40), new(-880, -380), new(-40, -120)];

    // One sprite a drawing: the pictures are laid out anew every frame, and a new sprite each time would be a new
    // picture to look up (and keep) for the texture cache on every frame an advertisement shows.
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);

    private static Sprite Art(string name) => Sprites.GetOrAdd(name, static n => ArtLibrary.Sprite(n));

    private static Sprite Word(WordStyle style, string text) => Sprites.GetOrAdd(Words.ArtName(style, text), _ => Words.Sprite(style, text));

    private static readonly string[] Digits = [.. Enumerable.Range(0, 10).Select(d => d.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>The pictures of a full-screen advertisement, back to front.</summary>
    public static List<PosterPiece> FullScreen(AdFormat format, int creative, float seconds, int secondsToClose, bool closeOffered, bool rewardGranted)
    {
        float t = seconds;
        var pieces = new List<PosterPiece> { new(Art("ads/ad_poster_back"), Vec2.Zero, 1f) };
        for (int i = 0; i < Stars.Length; i++)
            pieces.Add(new(Art("ads/ad_star"), Stars[i], 1.2f, 15f * t, 0.35f + 0.35f * MathF.Sin(2f * t + i * 1.7f)));
        var toy = Art(Toys[Modulo(creative, Toys.Length)]);
        var play = Play;
        if (format == AdFormat.AppOpen)
        {
            pieces.Add(new(toy, new Vec2(AppOpenToy.x, AppOpenToy.y + 10 * MathF.Sin(2f * t)), AppOpenToyScale));
            play = AppOpenPlay;
        }
        else
        {
            pieces.Add(new(toy, new Vec2(Card.x, Card.y + 16 * MathF.Sin(2f * t)), CardScale, 3f * MathF.Sin(1.3f * t)));
            pieces.Add(new(toy, Thumbnail, ThumbnailScale));
        }
        pieces.Add(new(Art("ads/ad_get"), play, 1f + 0.03f * MathF.Sin(5f * t)));
        if (format is AdFormat.Rewarded or AdFormat.RewardedInterstitial)
        {
            float grow = rewardGranted ? 1.1f + 0.1f * MathF.Sin(8f * t) : 0.8f;
            pieces.Add(new(Art("ads/ad_gift"), new Vec2(-820, -400 + 8 * MathF.Sin(3f * t)), grow));
        }
        AddBadge(pieces, Badge, BadgeScale);
        if (closeOffered) pieces.Add(new(Art("ads/ad_close"), Close, CloseScale));
        else
        {
            pieces.Add(new(Art("ads/ad_ring"), Close, CloseScale));
            pieces.Add(new(Word(Words.AdCountdown, Digits[Math.Clamp(secondsToClose, 0, 9)]), new Vec2(Close.x, Close.y + 2), CloseScale));
        }
        return pieces;
    }

    /// <summary>The pictures of a banner on its strip, back to front.</summary>
    public static List<PosterPiece> Banner(int creative, float seconds)
    {
        float t = seconds;
        var pieces = new List<PosterPiece> { new(Art("ads/ad_banner_back"), Vec2.Zero, 1f) };
        AddBadge(pieces, BannerBadge, BannerBadgeScale);
        for (int i = 0; i < 3; i++)
        {
            var toy = Art(Toys[Modulo(creative + i, Toys.Length)]);
            pieces.Add(new(toy, new Vec2(-300 + 300 * i, 3 * MathF.Sin(3f * t + i)), BannerToyScale));
        }
        pieces.Add(new(Art("ads/ad_get"), new Vec2(800, 0), BannerGetScale * (1f + 0.04f * MathF.Sin(5f * t))));
        return pieces;
    }

    private static void AddBadge(List<PosterPiece> pieces, Vec2 at, float scale)
    {
        pieces.Add(new(Art("ads/ad_badge"), at, scale));
        pieces.Add(new(Word(Words.AdBadge, "AD"), new Vec2(at.x, at.y + 2 * scale), scale));
    }

    /// <summary>Is this canvas point on the close button?</summary>
    public static bool OnClose(Vec2 canvas) => Distance(canvas, Close) <= CloseHitRadius;

    /// <summary>Is this canvas point on the advertisement itself (its picture or its play button)?</summary>
    public static bool OnAdvert(AdFormat format, Vec2 canvas)
    {
        if (format == AdFormat.AppOpen)
            return Distance(canvas, AppOpenPlay) <= PlayHitRadius
                || MathF.Abs(canvas.x - AppOpenToy.x) < 200 * AppOpenToyScale && MathF.Abs(canvas.y - AppOpenToy.y) < 260 * AppOpenToyScale;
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
                for (int left = 0; left <= 9; left++)
                    foreach (var p in FullScreen(format, c, 0, left, false, false)) yield return p.Sprite;
                foreach (var p in FullScreen(format, c, 0, 0, true, true)) yield return p.Sprite;
            }
        for (int c = 0; c < Toys.Length; c++)
            foreach (var p in Banner(c, 0))
                yield return p.Sprite;
    }
}
