using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.MakeUp.Art;

/// <summary>
/// The make-up that goes on the girl's face: eye lenses, blushes and eye shadows, and the panel buttons that
/// choose them. The face pictures are drawn in the coordinates of the girl's head as the spa draws it (face centre
/// (350, 310), eyes at (282, 338) and (418, 338)) and placed on her close-up, where that head is 1.75 times as big
/// and its face centre sits at (500, 460) of "makeup/girl_mu". Each picture covers only its own rectangle of that
/// drawing (<see cref="MakeUpArt.EyesRect"/> and the others), so the layers stay small.
/// </summary>
internal static class FaceArt
{
    private const double Zoom = 1.75;

    /// <summary>The group transform that puts head coordinates into a layer's rectangle of the close-up.</summary>
    private static string Place((int x, int y, int w, int h) rect) =>
        $"transform=\"translate({N(500 - 350 * Zoom - rect.x)} {N(460 - 310 * Zoom - rect.y)}) scale({N(Zoom)})\"";

    private static readonly (double x, double y)[] Eyes = { (282, 338), (418, 338) };

    // ---------------------------------------------------------------- lenses

    private enum LensLook { Plain, Rainbow, Heart, Star, Galaxy, Flower }

    private sealed record Lens(string Main, string Light, string Dark, LensLook Look = LensLook.Plain);

    private static readonly Lens[] Lenses =
    {
        new("#7a52cf", "#b598ff", "#4b2f94"), // her own violet
        new("#3f9fea", "#a8dcff", "#22609f"),
        new("#45b866", "#b4f0a4", "#2a7f40"),
        new("#22bdb8", "#9ff5ea", "#12807c"),
        new("#d9962f", "#ffdc8a", "#92601a"),
        new("#ee5fa2", "#ffc2dd", "#b0346f"),
        new("#8a6cf0", "#ffffff", "#4b2f94", LensLook.Rainbow),
        new("#ff5b8a", "#ffc2d4", "#b8304f", LensLook.Heart),
        new("#3a76e8", "#bcd6ff", "#1d3f96", LensLook.Star),
        new("#2c2f8f", "#a99cff", "#171a5c", LensLook.Galaxy),
        new("#37b37a", "#fff4a3", "#1f7a4f", LensLook.Flower),
    };

    public static int LensCount => Lenses.Length;

    private static readonly string[] RainbowColours = { "#ff6b6b", "#ffa94d", "#ffd43b", "#69db7c", "#4dabf7", "#9775fa" };

    /// <summary>The irises of both eyes in one picture, to lie over her own (the whites, lids and lashes stay hers).</summary>
    public static string LensPicture(int i)
    {
        var lens = Lenses[i];
        var (x0, y0, w, h) = MakeUpArt.EyesRect;
        var pen = new SvgPen(w, h);
        pen.Open(Place(MakeUpArt.EyesRect));
        foreach (var (cx, cy) in Eyes)
        {
            var clip = pen.Clip($"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"38\" ry=\"45\"/>");
            pen.Clipped(clip);
            Iris(pen, lens, cx, cy + 8, 33);
            pen.Close();
        }
        pen.Close();
        return pen.ToString();
    }

    /// <summary>One iris of radius r centred at (cx, cy): colour, texture, pupil and the two shines.</summary>
    private static void Iris(SvgPen pen, Lens lens, double cx, double cy, double r, bool shine = true)
    {
        var fill = pen.Radial((0, lens.Light, 1), (0.55, lens.Main, 1), (1, lens.Dark, 1));
        pen.Circle(cx, cy, r, $"url(#{fill})");
        switch (lens.Look)
        {
            case LensLook.Rainbow:
                for (int k = 0; k < RainbowColours.Length; k++)
                {
                    double a0 = (k * 60 - 90) * Math.PI / 180, a1 = ((k + 1) * 60 - 90) * Math.PI / 180;
                    pen.Path($"M{N(cx)},{N(cy)} L{N(cx + r * Math.Cos(a0))},{N(cy + r * Math.Sin(a0))} A{N(r)},{N(r)} 0 0 1 {N(cx + r * Math.Cos(a1))},{N(cy + r * Math.Sin(a1))} Z",
                        RainbowColours[k]);
                }
                pen.Circle(cx, cy, r * 0.62, "#ffffff", opacity: 0.35);
                break;
            case LensLook.Galaxy:
                pen.Circle(cx - r * 0.2, cy + r * 0.25, r * 0.55, "#8a5cf0", opacity: 0.45);
                foreach (var (dx, dy, s) in new[] { (-0.55, -0.2, 0.09), (0.5, -0.35, 0.07), (0.45, 0.45, 0.1), (-0.35, 0.55, 0.07), (0.05, -0.62, 0.06), (0.7, 0.1, 0.05) })
                    pen.Path(TwinkleD<double>(cx + dx * r, cy + dy * r, s * r * 2, 0.22), "#ffffff");
                break;
            case LensLook.Flower:
                pen.Path(FlowerD<double>(cx, cy, r * 0.95, 6), lens.Light, opacity: 0.55);
                break;
            default:
                for (int k = 0; k < 10; k++)
                {
                    double a = k * 36 * Math.PI / 180;
                    pen.Path($"M{N(cx + r * 0.5 * Math.Cos(a))},{N(cy + r * 0.5 * Math.Sin(a))} L{N(cx + r * 0.88 * Math.Cos(a))},{N(cy + r * 0.88 * Math.Sin(a))}",
                        null, lens.Light, r * 0.07, 0.5);
                }
                break;
        }
        pen.Circle(cx, cy, r - 1.5, null, lens.Dark, 3);
        switch (lens.Look)
        {
            case LensLook.Heart:
                pen.Path(HeartD<double>(cx, cy + 1 + 0.24 * (r * 0.42), 1.62 * (r * 0.42)), "#5a1430");
                break;
            case LensLook.Star:
                pen.Polygon(Star<double>(cx, cy + 2, r * 0.5, r * 0.5 * 0.48), "#14245a", "#14245a", 2);
                break;
            case LensLook.Flower:
                pen.Circle(cx, cy + 2, r * 0.42, "#1f3a26");
                break;
            default:
                pen.Circle(cx, cy + 2, r * 0.46, lens.Look == LensLook.Galaxy ? "#0c0d33" : "#2a1d4a");
                break;
        }
        if (!shine) return;
        if (lens.Look == LensLook.Star) pen.Path(TwinkleD<double>(cx - r * 0.34, cy - r * 0.38, r * 0.4, 0.22), "#ffffff");
        else if (lens.Look == LensLook.Heart) pen.Path(HeartD<double>(cx - r * 0.34, cy - r * 0.4 + 0.24 * (r * 0.24), 1.62 * (r * 0.24)), "#ffffff");
        else pen.Circle(cx - r * 0.34, cy - r * 0.37, r * 0.31, "#ffffff");
        pen.Circle(cx + r * 0.37, cy + r * 0.44, r * 0.16, "#ffffff");
        pen.Path($"M{N(cx - r * 0.7)},{N(cy + r * 0.56)} Q{N(cx)},{N(cy + r)} {N(cx + r * 0.7)},{N(cy + r * 0.56)}", null, lens.Light, r * 0.12, 0.8);
    }

    /// <summary>A lens's panel button: the lens itself, big, resting in a pearly case.</summary>
    public static string LensButton(int i)
    {
        var lens = Lenses[i];
        var pen = ButtonDisc("#e9b8e6", "#fbe6f6");
        pen.Circle(80, 84, 52, "#ffffff", "#d9b3d6", 5);
        Iris(pen, lens, 80, 84, 42);
        return pen.ToString();
    }

    // ---------------------------------------------------------------- blushes

    private enum BlushLook { Soft, Sparkles, Hearts, Stars, Rainbow }

    private sealed record Blush(string Colour, string Deep, BlushLook Look = BlushLook.Soft);

    private static readonly Blush[] Blushes =
    {
        new("#ff86b4", "#e0558f"),
        new("#ff8466", "#e0553a"),
        new("#ffaa72", "#e37f43"),
        new("#f25f7e", "#c93b5c"),
        new("#d9408c", "#a8236a"),
        new("#c18af0", "#9458d0"),
        new("#ffa860", "#e07a2c", BlushLook.Sparkles),
        new("#ff7aa8", "#e0457e", BlushLook.Hearts),
        new("#ff9ec4", "#f0b400", BlushLook.Stars),
        new("#ff9a9a", "#e06060", BlushLook.Rainbow),
    };

    public static int BlushCount => Blushes.Length;

    public static string BlushColour(int i) => Blushes[i].Colour;

    /// <summary>Where a cheek's colour may go, in head coordinates: an ellipse around each cheek.</summary>
    public static readonly (double x, double y)[] Cheeks = { (250, 402), (450, 402) };
    public const double CheekRx = 34, CheekRy = 24;

    /// <summary>Both cheeks in the chosen blush, soft at the edges.</summary>
    public static string BlushPicture(int i)
    {
        var b = Blushes[i];
        var (_, _, w, h) = MakeUpArt.CheeksRect;
        var pen = new SvgPen(w, h);
        pen.Open(Place(MakeUpArt.CheeksRect));
        var soft = pen.Radial((0, b.Colour, 0.85), (0.62, b.Colour, 0.72), (1, b.Colour, 0));
        foreach (var (cx, cy) in Cheeks)
        {
            bool left = cx < 350;
            pen.Ellipse(cx, cy, CheekRx, CheekRy, $"url(#{soft})");
            switch (b.Look)
            {
                case BlushLook.Sparkles:
                    foreach (var (dx, dy, s) in new[] { (-14, -6, 6.0), (10, -9, 4.5), (13, 8, 5.5), (-6, 10, 4.0) })
                        pen.Path(TwinkleD<double>(cx + dx, cy + dy, s, 0.22), "#fff3b0");
                    break;
                case BlushLook.Hearts:
                    foreach (var (dx, dy, s) in new[] { (-13, -3, 7.0), (6, -9, 5.5), (9, 8, 6.5) })
                        pen.Path(HeartD<double>(cx + (left ? dx : -dx), cy + dy + 0.24 * s, 1.62 * s), b.Deep, "#ffffff", 1.2);
                    break;
                case BlushLook.Stars:
                    foreach (var (dx, dy, s) in new[] { (-12, -4, 7.5), (8, -9, 5.5), (11, 8, 6.5) })
                        pen.Polygon(Star<double>(cx + (left ? dx : -dx), cy + dy, s), "#ffd43b", "#f0a800", 1.2);
                    break;
                case BlushLook.Rainbow:
                    for (int k = 0; k < 4; k++)
                    {
                        double r = 20 - k * 4.5;
                        pen.Path($"M{N(cx - r)},{N(cy + 8)} A{N(r)},{N(r * 0.8)} 0 0 1 {N(cx + r)},{N(cy + 8)}", null, RainbowColours[k], 3.6, 0.9);
                    }
                    break;
            }
            // a little shine on the cheekbone
            pen.Ellipse(cx + (left ? -10 : 10), cy - 9, 9, 4, "#ffffff", opacity: 0.35, rotate: left ? -18 : 18);
        }
        pen.Close();
        return pen.ToString();
    }

    /// <summary>A blush's panel button: an open compact with the blush in its pan.</summary>
    public static string BlushButton(int i)
    {
        var b = Blushes[i];
        var pen = ButtonDisc("#f49ac0", "#ffe3ef");
        // the lid, open behind, with its little mirror
        pen.Path("M36,70 A44,30 0 0 1 124,70 L118,76 A38,22 0 0 0 42,76 Z", "#f2c94c", "#c9962a", 4);
        pen.Ellipse(80, 62, 30, 10, "#dff3ff", "#b0c8d8", 2.5);
        pen.Ellipse(70, 60, 10, 3, "#ffffff", opacity: 0.8);
        pen.Circle(80, 100, 42, "#f2c94c", "#c9962a", 4);
        var soft = pen.Radial((0, b.Colour, 1), (0.8, b.Colour, 1), (1, b.Deep, 1));
        pen.Circle(80, 100, 32, $"url(#{soft})", b.Deep, 2.5);
        switch (b.Look)
        {
            case BlushLook.Sparkles:
                pen.Path(TwinkleD<double>(70, 94, 8, 0.22), "#fff3b0").Path(TwinkleD<double>(92, 108, 6, 0.22), "#fff3b0");
                break;
            case BlushLook.Hearts:
                pen.Path(HeartD<double>(72, 97.9, 13), b.Deep, "#ffffff", 1.5).Path(HeartD<double>(92, 109.4, 9.7), b.Deep, "#ffffff", 1.5);
                break;
            case BlushLook.Stars:
                pen.Polygon(Star<double>(72, 97, 9), "#ffd43b", "#f0a800", 1.5).Polygon(Star<double>(92, 109, 7), "#ffd43b", "#f0a800", 1.5);
                break;
            case BlushLook.Rainbow:
                for (int k = 0; k < 4; k++)
                {
                    double r = 22 - k * 5;
                    pen.Path($"M{N(80 - r)},{N(110)} A{N(r)},{N(r)} 0 0 1 {N(80 + r)},{N(110)}", null, RainbowColours[k], 4.5);
                }
                break;
        }
        pen.Ellipse(68, 88, 12, 5, "#ffffff", opacity: 0.5, rotate: -25);
        return pen.ToString();
    }

    // ---------------------------------------------------------------- eye shadows

    private enum ShadowLook { Soft, Shimmer, Stars, Rainbow, Glitter }

    private sealed record Shadow(string Colour, string Deep, ShadowLook Look = ShadowLook.Soft);

    private static readonly Shadow[] Shadows =
    {
        new("#b58cf2", "#8a5cd8"),
        new("#6db6ff", "#3c86e0"),
        new("#6fdcae", "#36b07f"),
        new("#ff8fc8", "#e0559d"),
        new("#f6c443", "#d99a1e", ShadowLook.Shimmer),
        new("#ffa36b", "#e0743a"),
        new("#2ec4be", "#15908b"),
        new("#6f4fd6", "#3f2a9c", ShadowLook.Stars),
        new("#ff8fc8", "#9775fa", ShadowLook.Rainbow),
        new("#f3b6ff", "#c77de0", ShadowLook.Glitter),
    };

    public static int ShadowCount => Shadows.Length;

    public static string ShadowColour(int i) => Shadows[i].Colour;

    /// <summary>
    /// The lid of her right eye (the viewer's left), in head coordinates, between the lash line and the brow, kept
    /// off the two corner lashes; the other lid is its mirror image across x = 350.
    /// </summary>
    public static IReadOnlyList<(double x, double y)> Lid { get; } = LidOutline();

    private static (double x, double y)[] LidOutline()
    {
        // lower edge: the lash line lifted clear of the lid's dark outline, from a fifth of the way in to the inner corner
        var lower = new List<(double, double)>();
        for (int k = 0; k <= 20; k++) lower.Add(Cubic((238, 329), (245, 276), (319, 276), (326, 329), 0.2 + 0.8 * k / 20));
        // upper edge: a soft arch under the brow, back from the inner corner to the start
        var (sx, sy) = lower[0];
        var upper = new List<(double, double)>();
        for (int k = 19; k >= 1; k--) upper.Add(Cubic((sx, sy), (254, 250), (314, 240), (326, 329), k / 20.0));
        return lower.Concat(upper).ToArray();
    }

    private static (double x, double y) Cubic((double x, double y) a, (double x, double y) b, (double x, double y) c, (double x, double y) d, double t)
    {
        double u = 1 - t;
        return (u * u * u * a.x + 3 * u * u * t * b.x + 3 * u * t * t * c.x + t * t * t * d.x,
                u * u * u * a.y + 3 * u * u * t * b.y + 3 * u * t * t * c.y + t * t * t * d.y);
    }

    private static string LidPath()
    {
        var s = new System.Text.StringBuilder("M");
        for (int k = 0; k < Lid.Count; k++)
        {
            if (k > 0) s.Append(" L");
            s.Append(N(Lid[k].x)).Append(',').Append(N(Lid[k].y));
        }
        return s.Append(" Z").ToString();
    }

    /// <summary>Both eyelids in the chosen shadow: deeper at the lash line, lighter towards the brow.</summary>
    public static string ShadowPicture(int i)
    {
        var sh = Shadows[i];
        var (_, _, w, h) = MakeUpArt.LidsRect;
        var pen = new SvgPen(w, h);
        string fill;
        if (sh.Look == ShadowLook.Rainbow)
            fill = pen.Linear(0, 0, 1, 0, (0, "#ff8fb8", 1), (0.25, "#ffc46b", 1), (0.5, "#fff07a", 1), (0.75, "#8fe3a8", 1), (1, "#8fc8ff", 1));
        else
            fill = pen.Linear(0, 1, 0, 0, (0, sh.Deep, 0.95), (0.55, sh.Colour, 0.9), (1, sh.Colour, 0.55));
        var lid = LidPath();
        pen.Open(Place(MakeUpArt.LidsRect));
        for (int side = 0; side < 2; side++)
        {
            pen.Open(side == 0 ? "" : "transform=\"translate(700 0) scale(-1 1)\"");
            pen.Path(lid, $"url(#{fill})");
            switch (sh.Look)
            {
                case ShadowLook.Shimmer:
                    pen.Path("M262,290 Q288,270 318,286", null, "#fff6c8", 3, 0.8);
                    pen.Path(TwinkleD<double>(300, 276, 5, 0.22), "#ffffff");
                    break;
                case ShadowLook.Stars:
                    pen.Polygon(Star<double>(272, 286, 5), "#f1f3ff").Polygon(Star<double>(296, 273, 4), "#f1f3ff").Polygon(Star<double>(314, 292, 3.5), "#f1f3ff");
                    break;
                case ShadowLook.Glitter:
                    foreach (var (x, y, r) in new[] { (262.0, 294.0, 1.6), (274, 282, 2.0), (288, 275, 1.5), (300, 284, 2.1), (312, 292, 1.6), (284, 289, 1.2), (318, 304, 1.4), (296, 270, 1.3) })
                        pen.Circle(x, y, r, "#ffffff");
                    pen.Path(TwinkleD<double>(290, 280, 5, 0.22), "#ffffff");
                    break;
                default:
                    pen.Path("M266,288 Q290,272 316,284", null, "#ffffff", 2.6, 0.35);
                    break;
            }
            pen.Close();
        }
        pen.Close();
        return pen.ToString();
    }

    /// <summary>A shadow's panel button: a square pan of the shadow with a little sponge.</summary>
    public static string ShadowButton(int i)
    {
        var sh = Shadows[i];
        var pen = ButtonDisc("#b9a0ee", "#efe6ff");
        pen.Open("transform=\"rotate(-8 80 84)\"");
        pen.Rect(36, 40, 88, 88, 20, "#e9eef5", "#9aa7b8", 4);
        string fill = sh.Look == ShadowLook.Rainbow
            ? pen.Linear(0, 0, 1, 1, (0, "#ff8fb8", 1), (0.33, "#fff07a", 1), (0.66, "#8fe3a8", 1), (1, "#8fc8ff", 1))
            : pen.Linear(0, 0, 1, 1, (0, sh.Colour, 1), (1, sh.Deep, 1));
        pen.Rect(46, 50, 68, 68, 14, $"url(#{fill})", sh.Deep, 2.5);
        switch (sh.Look)
        {
            case ShadowLook.Shimmer:
            case ShadowLook.Glitter:
                foreach (var (x, y, r) in new[] { (60.0, 64.0, 2.5), (78, 58, 2.0), (96, 70, 2.6), (70, 88, 2.2), (92, 96, 2.4), (58, 104, 1.8) })
                    pen.Circle(x, y, r, "#ffffff", opacity: 0.9);
                pen.Path(TwinkleD<double>(84, 80, 9, 0.22), "#ffffff");
                break;
            case ShadowLook.Stars:
                pen.Polygon(Star<double>(68, 72, 8), "#f1f3ff").Polygon(Star<double>(94, 94, 6), "#f1f3ff").Polygon(Star<double>(90, 64, 4), "#f1f3ff");
                break;
        }
        pen.Ellipse(64, 60, 14, 5, "#ffffff", opacity: 0.5, rotate: -25);
        pen.Close();
        // the sponge applicator
        pen.Path("M104,136 L132,108", null, "#f7f2ea", 8);
        pen.Ellipse(134, 104, 11, 7, sh.Deep, "#ffffff", 2.5, rotate: -45);
        return pen.ToString();
    }

    // ---------------------------------------------------------------- shared

    /// <summary>The round, glossy button face every panel button of the level sits on (160 x 160).</summary>
    internal static SvgPen ButtonDisc(string rim, string face)
    {
        var pen = new SvgPen(160, 160);
        pen.Circle(80, 80, 72, rim, rim, 6);
        pen.Circle(80, 75.7, 64.8, face);
        pen.Ellipse(58.4, 44, 30.2, 14.4, "#ffffff", opacity: 0.45, rotate: -25);
        return pen;
    }
}
