using System.Globalization;
using NailSpa.Game.Common;
using NailSpa.Game.NailArt.Art.Accessories;
using NailSpa.Platform;

namespace NailSpa.Game.NailArt.Art;

/// <summary>
/// The nail drawings made from templates: a nail outline of shape k filled with a colour, a clipped pattern, a
/// rainbow gradient or glitter, plus the bare nails, the hand's nails, the stones, stickers and rings and the grid
/// icons. Every family draws on demand from its members' numbers; sizes are fixed per kind, so a sprite can be
/// made without drawing anything (<see cref="NailArtFamily.Sprite"/>).
/// </summary>
public abstract class NailArtFamily : ArtFamily
{
    /// <summary>A decoration of the large finger's nail: the nail box is <see cref="BoxWidth"/> x <see cref="BoxHeight"/> at the centre.</summary>
    public const int NailWidth = 280, NailHeight = 360;
    public const float BoxWidth = 228, BoxHeight = 320;

    /// <summary>A ring: the canvas is centred on the nail; the band crosses the finger <see cref="NailRingFamily.BandDrop"/> px below the nail's centre.</summary>
    public const int RingWidth = 460, RingHeight = 600;

    /// <summary>The hand's nails lie on the hand drawing's canvas ("spa/hand_0").</summary>
    public const int HandWidth = 600, HandHeight = 1000;

    /// <summary>How much smaller a nail on the hand is than the large finger's (before the finger's own scale).</summary>
    public const float HandNailScale = 0.342f;

    /// <summary>Grid icons and the polish drops on the bottles.</summary>
    public const int IconSize = 170, DropSize = 90;

    /// <summary>Where the hand's nails sit on the hand drawing (px), their tilt (degrees, + = anticlockwise) and scale: thumb to little finger.</summary>
    public static readonly (float x, float y, float tilt, float scale)[] HandNails =
    [
        (85f, 530f, 32f, 1.06f), (165f, 144.3f, 5f, 0.97f), (297.1f, 80f, 0.5f, 1f), (424f, 130f, -3.5f, 0.94f), (532.8f, 262.8f, -8.5f, 0.84f),
    ];

    /// <summary>A sprite of a member, sized without drawing it.</summary>
    public Sprite Sprite(string member)
    {
        var (w, h) = Size(member);
        return new Sprite(Folder + "/" + member, w, h);
    }

    protected abstract (int w, int h) Size(string member);

    /// <summary>The numbers of a member's name ("3_7" gives 3 and 7), or null when it is not made of exactly <paramref name="count"/> numbers in range.</summary>
    protected static int[]? Numbers(string text, int count, params int[] limits)
    {
        var parts = text.Split('_');
        if (parts.Length != count) return null;
        var n = new int[count];
        for (int i = 0; i < count; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out n[i]) || n[i] >= limits[i]) return null;
        return n;
    }

    protected static string? After(string member, string prefix) => member.StartsWith(prefix, StringComparison.Ordinal) ? member[prefix.Length..] : null;

    // ------------------------------------------------------------------ drawing a nail

    /// <summary>
    /// A nail of shape <paramref name="k"/> centred at (x, y): <paramref name="inside"/> is drawn clipped to the
    /// outline (in box units around the origin), then the outline and a glossy shine when asked for.
    /// </summary>
    internal static void Nail(SvgPen g, int k, float x, float y, float scale, Action<SvgPen> inside, string? outline, bool shine)
    {
        var d = NailShapes.Outline(k, BoxWidth, BoxHeight);
        var clip = g.ClipPath(d);
        g.Group(x, y, 0, scale);
        g.Clipped(clip);
        inside(g);
        if (shine)
        {
            g.Ellipse(-BoxWidth * 0.27f, -BoxHeight * 0.02f, BoxWidth * 0.065f, BoxHeight * 0.27f, "#ffffff", rotate: -3, opacity: 0.45f);
            g.Circle(-BoxWidth * 0.2f, -BoxHeight * 0.33f, BoxWidth * 0.04f, "#ffffff", opacity: 0.8f);
        }
        g.Close();
        if (outline != null) g.Path(d, "none", outline, 5);
        g.Close();
    }

    /// <summary>A polish colour with a soft light from the tip down.</summary>
    internal static void Polish(SvgPen g, string colour)
    {
        var id = g.Linear([(0, NailColours.Shade(colour, 0.3f)), (0.55f, colour), (1, NailColours.Shade(colour, -0.08f))]);
        g.Rect(-BoxWidth, -BoxHeight, BoxWidth * 2, BoxHeight * 2, 0, "url(#" + id + ")");
    }

    /// <summary>The bare nail: soft pink with a pale free edge.</summary>
    internal static void Bare(SvgPen g)
    {
        g.Rect(-BoxWidth, -BoxHeight, BoxWidth * 2, BoxHeight * 2, 0, "#ffd9df");
        g.Path($"M{SvgText.N(-BoxWidth)},{SvgText.N(-BoxHeight)} L{SvgText.N(BoxWidth)},{SvgText.N(-BoxHeight)} L{SvgText.N(BoxWidth)},{SvgText.N(-BoxHeight * 0.33f)}"
            + $" Q0,{SvgText.N(-BoxHeight * 0.25f)} {SvgText.N(-BoxWidth)},{SvgText.N(-BoxHeight * 0.33f)} Z", "#fff4f1");
    }

    internal const string BareOutline = "#e7a7b4";

    internal static string OutlineOf(string colour) => NailColours.Shade(colour, -0.3f);

    /// <summary>A round white icon disc with a pink rim, the backing of the grid icons.</summary>
    internal static SvgPen IconDisc()
    {
        var g = new SvgPen(IconSize, IconSize);
        g.Circle(IconSize / 2f, IconSize / 2f, IconSize / 2f - 8, "#ffffff", "#ffb3d9", 8);
        return g;
    }

    /// <summary>A polish drop filled by <paramref name="inside"/> (drawn in a 90 x 90 box), with a shine.</summary>
    internal static string Drop(Action<SvgPen> inside, string outline)
    {
        var g = new SvgPen(DropSize, DropSize);
        const string shape = "M45,8 C58,28 78,42 78,58 A33,33 0 0 1 12,58 C12,42 32,28 45,8 Z";
        var clip = g.ClipPath(shape);
        g.Clipped(clip);
        inside(g);
        g.Ellipse(32, 56, 7, 14, "#ffffff", rotate: 20, opacity: 0.55f);
        g.Close();
        g.Path(shape, "none", outline, 4);
        return g.ToString();
    }
}

/// <summary>Bare nails of every shape ("bare_k"), the hand's five nails ("hand_k") and the shape buttons' icons ("icon_k").</summary>
public sealed class NailShapeFamily : NailArtFamily
{
    public override string Folder => "nailshape";

    protected override (int w, int h) Size(string member) =>
        member.StartsWith("hand_", StringComparison.Ordinal) ? (HandWidth, HandHeight)
        : member.StartsWith("icon_", StringComparison.Ordinal) ? (IconSize, IconSize) : (NailWidth, NailHeight);

    public override string? Draw(string member)
    {
        if (After(member, "bare_") is { } b && Numbers(b, 1, NailShapes.Count) is [var k])
        {
            var g = new SvgPen(NailWidth, NailHeight);
            Nail(g, k, NailWidth / 2f, NailHeight / 2f, 1, Bare, BareOutline, true);
            return g.ToString();
        }
        if (After(member, "hand_") is { } h && Numbers(h, 1, NailShapes.Count) is [var kh])
        {
            var g = new SvgPen(HandWidth, HandHeight);
            foreach (var (x, y, tilt, scale) in HandNails)
            {
                g.Group(x, y, -tilt);
                Nail(g, kh, 0, 0, HandNailScale * scale, Bare, BareOutline, true);
                g.Close();
            }
            return g.ToString();
        }
        if (After(member, "icon_") is { } i && Numbers(i, 1, NailShapes.Count) is [var ki])
        {
            var g = IconDisc();
            Nail(g, ki, IconSize / 2f, IconSize / 2f + 2, 0.33f, s => Polish(s, "#ff6fb5"), OutlineOf("#ff6fb5"), true);
            return g.ToString();
        }
        return null;
    }
}

/// <summary>
/// A nail filled with one of a kind's items: "k_d" is item d on shape k, "drop_d" the item's drop on its bottle.
/// Polish colours, rainbow gradients and glitter are such kinds.
/// </summary>
public sealed class NailFillFamily : NailArtFamily
{
    private readonly string folder;
    private readonly int count;
    private readonly Action<SvgPen, int> fill, dropFill;
    private readonly Func<int, string?> outline;
    private readonly Func<int, string> dropOutline;
    private readonly bool shine;

    /// <param name="fill">Draws item d inside the nail's box (centred on the origin).</param>
    /// <param name="dropFill">Draws item d inside the drop's 90 x 90 box (origin at its top left).</param>
    internal NailFillFamily(string folder, int count, Action<SvgPen, int> fill, Func<int, string?> outline, bool shine,
        Action<SvgPen, int> dropFill, Func<int, string> dropOutline)
    {
        (this.folder, this.count, this.fill, this.outline, this.shine, this.dropFill, this.dropOutline) = (folder, count, fill, outline, shine, dropFill, dropOutline);
    }

    public override string Folder => folder;

    public int Count => count;

    protected override (int w, int h) Size(string member) => member.StartsWith("drop_", StringComparison.Ordinal) ? (DropSize, DropSize) : (NailWidth, NailHeight);

    public override string? Draw(string member)
    {
        if (After(member, "drop_") is { } drop)
            return Numbers(drop, 1, count) is [var dd] ? Drop(g => dropFill(g, dd), dropOutline(dd)) : null;
        if (Numbers(member, 2, NailShapes.Count, count) is not [var k, var d]) return null;
        var svg = new SvgPen(NailWidth, NailHeight);
        Nail(svg, k, NailWidth / 2f, NailHeight / 2f, 1, g => fill(g, d), outline(d), shine);
        return svg.ToString();
    }
}

/// <summary>Patterns by theme: "t_k_d" is pattern d of theme t on shape k (transparent between its pictures); "icon_t_d" its grid icon.</summary>
public sealed class NailPatternFamily : NailArtFamily
{
    public const int Themes = 5, PerTheme = 8;

    public override string Folder => "nailpattern";

    protected override (int w, int h) Size(string member) => member.StartsWith("icon_", StringComparison.Ordinal) ? (IconSize, IconSize) : (NailWidth, NailHeight);

    public override string? Draw(string member)
    {
        if (After(member, "icon_") is { } icon)
        {
            if (Numbers(icon, 2, Themes, PerTheme) is not [var it, var id]) return null;
            var g = IconDisc();
            Nail(g, 0, IconSize / 2f, IconSize / 2f + 2, 0.36f, s =>
            {
                Polish(s, "#ffc8e0");
                NailDesigns.Pattern(s, it, id, BoxWidth, BoxHeight);
            }, "#f0b8d0", false);
            return g.ToString();
        }
        if (Numbers(member, 3, Themes, NailShapes.Count, PerTheme) is not [var t, var k, var d]) return null;
        var svg = new SvgPen(NailWidth, NailHeight);
        Nail(svg, k, NailWidth / 2f, NailHeight / 2f, 1, g => NailDesigns.Pattern(g, t, d, BoxWidth, BoxHeight), null, false);
        return svg.ToString();
    }
}

/// <summary>Stones: "d" is stone arrangement d, on the nail's canvas (it fits every shape).</summary>
public sealed class NailStoneFamily : NailArtFamily
{
    public const int Count = 8;

    public override string Folder => "nailstone";

    protected override (int w, int h) Size(string member) => (NailWidth, NailHeight);

    public override string? Draw(string member)
    {
        if (Numbers(member, 1, Count) is not [var d]) return null;
        var g = new SvgPen(NailWidth, NailHeight);
        g.Group(NailWidth / 2f, NailHeight / 2f);
        NailDesigns.Stones(g, d, BoxWidth, BoxHeight);
        g.Close();
        return g.ToString();
    }
}

/// <summary>Nail stickers by theme: "t_d" is sticker d of theme t, on the nail's canvas.</summary>
public sealed class NailStickerFamily : NailArtFamily
{
    public const int Themes = 5, PerTheme = 8;

    public override string Folder => "nailsticker";

    protected override (int w, int h) Size(string member) => (NailWidth, NailHeight);

    /// <summary>"t_d" is sticker d of theme t as it lies on the nail; "icon_t_d" is its button, the sticker on a round white badge.</summary>
    public override string? Draw(string member)
    {
        bool badge = After(member, "icon_") is not null;
        if (Numbers(badge ? member["icon_".Length..] : member, 2, Themes, PerTheme) is not [var t, var d]) return null;
        var g = new SvgPen(NailWidth, NailHeight);
        g.Group(NailWidth / 2f, NailHeight / 2f + 20);
        NailDesigns.Sticker(g, t, d, BoxWidth * 0.78f, badge);
        g.Close();
        return g.ToString();
    }
}

/// <summary>
/// Rings, worn on the large finger below the nail and, much smaller, on the hand's ring slots: "d" is ring d of the
/// princess theme (the finger rings of every theme), "t_d" ring d of theme t (1 to 4) for the hand, "icon_d" the button
/// of ring d. Each is the hand accessory's ring (`ring_t_d`) laid on one canvas, centred on a nail with its band
/// <see cref="BandDrop"/> px below, so one ring slot wears any theme's ring and a finger ring looks like a hand ring.
/// </summary>
public sealed class NailRingFamily : NailArtFamily
{
    public const int Count = 6;

    /// <summary>Where a ring's band crosses the finger below the canvas centre: just below the large finger's nail.</summary>
    public const float BandDrop = 210;

    /// <summary>The accessory ring's band is 118 px long on its own canvas; here it is as wide as the large finger.</summary>
    public const float Scale = 350f / 118f;

    public override string Folder => "nailring";

    protected override (int w, int h) Size(string member) => member.StartsWith("icon_", StringComparison.Ordinal) ? (IconSize, IconSize) : (RingWidth, RingHeight);

    public override string? Draw(string member)
    {
        if (After(member, "icon_") is { } icon)
        {
            if (Numbers(icon, 1, Count) is not [var di]) return null;
            var g = IconDisc();
            g.Raw(SvgText.Place(Rings.Standing(0, di), 5, 3, 1));
            return g.ToString();
        }
        if (Numbers(member, 2, AccessoryArt.Themes, Count) is [var t and > 0, var n]) return OnTheFinger(t, n);
        return Numbers(member, 1, Count) is [var d] ? OnTheFinger(0, d) : null;
    }

    private static string OnTheFinger(int t, int n)
    {
        // The accessory ring's band middle is at (75, 60) on its canvas.
        float x = RingWidth / 2f - 75 * Scale, y = RingHeight / 2f + BandDrop - 60 * Scale;
        return SvgText.Doc(RingWidth, RingHeight, SvgText.Place(SvgText.Inner(Rings.Ring(t, n)), x, y, Scale));
    }
}

/// <summary>The nail families, one of each, as the scene builder and <see cref="ArtFamilies.All"/> use them.</summary>
public static class NailFamilies
{
    public static readonly NailShapeFamily Shapes = new();
    public static readonly NailFillFamily Colours = new("nailcolour", NailDesigns.Colours.Length,
        (g, d) => NailArtFamily.Polish(g, NailDesigns.Colours[d]), d => NailArtFamily.OutlineOf(NailDesigns.Colours[d]), shine: true,
        (g, d) => NailArtFamily.Polish(g, NailDesigns.Colours[d]), d => NailArtFamily.OutlineOf(NailDesigns.Colours[d]));

    public static readonly NailPatternFamily Patterns = new();

    public static readonly NailFillFamily Rainbows = new("nailrainbow", NailDesigns.Rainbows.Length,
        (g, d) => NailDesigns.Rainbow(g, d, NailArtFamily.BoxWidth, NailArtFamily.BoxHeight, NailDesigns.RainbowOnTheNail), _ => "#ffffff", shine: true,
        (g, d) =>
        {
            g.Group(NailArtFamily.DropSize / 2f, NailArtFamily.DropSize / 2f, 0, NailArtFamily.DropSize / NailArtFamily.BoxWidth);
            NailDesigns.Rainbow(g, d, NailArtFamily.BoxWidth, NailArtFamily.BoxHeight);
            g.Close();
        }, _ => "#ffffff");

    public static readonly NailFillFamily Glitters = new("nailglitter", NailDesigns.Glitters.Length,
        (g, d) => NailDesigns.Glitter(g, d, NailArtFamily.BoxWidth, NailArtFamily.BoxHeight), _ => null, shine: false,
        (g, d) => NailDesigns.GlitterSwatch(g, d, NailArtFamily.DropSize), d => NailColours.Shade(NailDesigns.Glitters[d][0], -0.2f));
    public static readonly NailStoneFamily Stones = new();
    public static readonly NailStickerFamily Stickers = new();
    public static readonly NailRingFamily Rings = new();

    public static readonly IReadOnlyList<ArtFamily> All = [Shapes, Colours, Patterns, Rainbows, Glitters, Stones, Stickers, Rings];
}
