using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.MakeUp.Art;

/// <summary>
/// What the girl wears in dress-up: dresses (a top and a skirt each), pairs of shoes and necklaces, and their panel
/// buttons. Everything is drawn in the pixels of "makeup/girl2" (640 x 880, her middle at x 320) so that each piece
/// lands on her exactly; each picture covers only its own rectangle of that drawing (<see cref="MakeUpArt.TopRect"/>
/// and the others). Only shapes that fit her are used: tops cover her slip, skirts cover her bloomers and stay clear
/// of her hands (x 129..179 and 461..511 down to y 575), shoes cover her feet.
/// </summary>
internal static class WardrobeArt
{
    private const double Mid = 320;

    private static double M(double x) => 2 * Mid - x;

    // ---------------------------------------------------------------- drawn parts

    /// <summary>
    /// A fixed part of the wardrobe, drawn in "makeup/&lt;File&gt;" in the pixels of "makeup/girl2" and in the colours of the
    /// first piece that wears it: its main, dark and trim colours, each null where the drawing does not show it. Another
    /// piece wears it recoloured, exactly colour for colour, so none of those colours may stand for anything else in the
    /// drawing (the white of a shine, say).
    /// </summary>
    private sealed record DrawnPart(string File, string? Main = null, string? Dark = null, string? Trim = null)
    {
        public string Art => MakeUpArt.Prefix + File;

        /// <summary>The colours a piece's table swaps.</summary>
        public IEnumerable<string> Colours => new[] { Main, Dark, Trim }.OfType<string>();

        /// <summary>The part in a piece's colours, ready to add to the piece's drawing.</summary>
        public string In(string? main = null, string? dark = null, string? trim = null) =>
            Inner(ArtLibrary.Recolour(ArtLibrary.Svg(Art), Tint((Main, main), (Dark, dark), (Trim, trim))));

        private static Dictionary<string, string> Tint(params (string? from, string? to)[] swaps) =>
            swaps.Where(s => s.from != null && s.to != null && s.from != s.to).ToDictionary(s => s.from!, s => s.to!, StringComparer.Ordinal);
    }

    /// <summary>Every drawn part with the colours its wearers' tables swap: for checking that each is in its drawing.</summary>
    internal static IEnumerable<(string art, IEnumerable<string> colours)> DrawnPalettes =>
        new[] { PuffSleeve, FlutterSleeve, ShortSleeve, Straps, Shading, Collar, Buttons, Shell, Sash }
            .Concat(Shoes.Select(s => s.Look)).Concat([Sole, Pompom, Stripes, Rainbow, Glitter, Chain]).Concat(Necklaces.Select(n => n.Part))
            .Distinct().Select(p => (p.Art, p.Colours));

    // ---------------------------------------------------------------- dresses

    private enum Neck { Scoop, Sweetheart, Square, Collar, Boat }
    private enum Sleeve { Puff, Flutter, Short, Strap }
    private enum Deco { None, Bow, Heart, Shell, Flower, Star, Buttons }
    private enum Cut { ALine, Tutu, Gown, Tiers, Bubble }
    private enum Print { None, Dots, Stars, Hearts, Flowers, Stripes, Sprinkles, Waves, Rainbow }

    private sealed record Dress(
        string Top, string TopDark, string Trim, Neck Neck, Sleeve Sleeve, Deco Deco,
        string Skirt, string SkirtDark, Cut Cut, Print Print, string PrintColour, bool Sash = true, bool WaistBow = false)
    {
        public string Wear(DrawnPart part) => part.In(Top, TopDark, Trim);
    }

    private static readonly Dress[] Dresses =
    {
        new("#ff9ec8", "#e0609a", "#ffe066", Neck.Sweetheart, Sleeve.Puff, Deco.Heart, "#ffb3d6", "#e0609a", Cut.Gown, Print.Stars, "#ffe066", WaistBow: true),
        new("#6fd6e8", "#2a9fb8", "#ffffff", Neck.Scoop, Sleeve.Flutter, Deco.Shell, "#8fe3f0", "#2a9fb8", Cut.ALine, Print.Waves, "#ffffff"),
        new("#ffffff", "#e05a9a", "#7fe0c0", Neck.Square, Sleeve.Puff, Deco.Bow, "#ff9ec8", "#e05a9a", Cut.Tutu, Print.Sprinkles, "#7fe0c0"),
        new("#ffe27a", "#d9a520", "#ffffff", Neck.Scoop, Sleeve.Strap, Deco.Flower, "#ffe9a0", "#d9a520", Cut.ALine, Print.Flowers, "#ff8fb8"),
        new("#3f4bb8", "#232a7a", "#dfe6ff", Neck.Boat, Sleeve.Flutter, Deco.Star, "#4b58c8", "#232a7a", Cut.Gown, Print.Stars, "#fff3b0"),
        new("#ff5b6e", "#c7324a", "#ffffff", Neck.Collar, Sleeve.Puff, Deco.Buttons, "#ff6b7c", "#c7324a", Cut.Bubble, Print.Dots, "#ffffff"),
        new("#ffffff", "#8a6cf0", "#ff6b6b", Neck.Scoop, Sleeve.Short, Deco.Heart, "#ffffff", "#8a6cf0", Cut.Tiers, Print.Rainbow, "#ffffff"),
        new("#c9a8ff", "#8467c4", "#ffffff", Neck.Sweetheart, Sleeve.Flutter, Deco.Flower, "#dccbff", "#8467c4", Cut.Tutu, Print.Stars, "#ffffff", WaistBow: true),
        new("#ffe3ef", "#e0609a", "#ff77b5", Neck.Collar, Sleeve.Short, Deco.Bow, "#ffd0e4", "#e0609a", Cut.Tiers, Print.Hearts, "#ff77b5"),
        new("#8fe8c8", "#34b088", "#fff3b0", Neck.Square, Sleeve.Strap, Deco.Star, "#b0f2da", "#34b088", Cut.Tutu, Print.Dots, "#ffffff", WaistBow: true),
    };

    public static int DressCount => Dresses.Length;

    // The dresses' drawn parts, each in the colours (top, top's dark, trim) of the first dress that wears it.
    private static readonly DrawnPart PuffSleeve = new("dress_sleeve_puff", "#ff9ec8", "#e0609a", "#ffe066");
    private static readonly DrawnPart FlutterSleeve = new("dress_sleeve_flutter", "#6fd6e8", "#2a9fb8");
    private static readonly DrawnPart ShortSleeve = new("dress_sleeve_short", "#ffffff", "#8a6cf0", "#ff6b6b");
    private static readonly DrawnPart Straps = new("dress_straps", Dark: "#d9a520", Trim: "#ffffff");
    private static readonly DrawnPart Shading = new("dress_shading", Dark: "#e0609a");
    private static readonly DrawnPart Collar = new("dress_collar", Dark: "#c7324a", Trim: "#ffffff");
    private static readonly DrawnPart Buttons = new("dress_buttons", Dark: "#c7324a", Trim: "#ffffff");
    private static readonly DrawnPart Shell = new("dress_shell");
    private static readonly DrawnPart Sash = new("dress_sash", Dark: "#e0609a", Trim: "#ffe066");

    /// <summary>A dress's top: bodice, neckline, sleeves, waist sash.</summary>
    public static string TopPicture(int i) => InRect(MakeUpArt.TopRect, pen => DrawTop(pen, Dresses[i]));

    /// <summary>A dress's skirt, from the waist down.</summary>
    public static string SkirtPicture(int i) => InRect(MakeUpArt.SkirtRect, pen => DrawSkirt(pen, Dresses[i]));

    private static string InRect((int x, int y, int w, int h) rect, Action<SvgPen> draw)
    {
        var pen = new SvgPen(rect.w, rect.h);
        pen.Open($"transform=\"translate({-rect.x} {-rect.y})\"");
        draw(pen);
        pen.Close();
        return pen.ToString();
    }

    private static void DrawTop(SvgPen pen, Dress d)
    {
        // sleeves first, so the bodice's shoulder edge lies over them
        var sleeve = d.Sleeve switch { Sleeve.Puff => PuffSleeve, Sleeve.Flutter => FlutterSleeve, Sleeve.Short => ShortSleeve, _ => null };
        if (sleeve != null)
        {
            foreach (bool right in new[] { false, true })
            {
                pen.Open(right ? $"transform=\"translate({N(2 * Mid)} 0) scale(-1 1)\"" : "");
                pen.Raw(d.Wear(sleeve));
                pen.Close();
            }
        }
        var neck = NeckLine(d.Neck);
        var body = $"M266,340 {neck} L374,340 C388,352 392,368 392,386 C388,414 384,440 384,470 C360,478 340,482 320,486 C300,482 280,478 256,470 " +
                   "C256,440 252,414 248,386 C248,368 252,352 266,340 Z";
        if (d.Sleeve == Sleeve.Strap)
        {
            // thin straps over the shoulders and a bodice that starts lower
            body = $"M262,368 C272,364 282,362 292,364 {StrapNeck(d.Neck)} C358,362 368,364 378,368 C386,380 388,392 388,404 C386,428 384,448 384,470 " +
                   "C360,478 340,482 320,486 C300,482 280,478 256,470 C256,448 254,428 252,404 C252,392 254,380 262,368 Z";
            pen.Raw(d.Wear(Straps));
        }
        pen.Path(body, d.Top, d.TopDark, 5);
        pen.Raw(d.Wear(Shading));
        if (d.Neck == Neck.Collar) pen.Raw(d.Wear(Collar));
        DrawDeco(pen, d);
        if (d.Sash) pen.Raw(d.Wear(Sash));
        if (d.WaistBow) Bow(pen, Mid, 474, 1.0, d.Trim, d.TopDark);
    }

    private static string NeckLine(Neck neck) => neck switch
    {
        Neck.Sweetheart => "L290,340 C290,356 304,366 314,360 L320,354 L326,360 C336,366 350,356 350,340",
        Neck.Square => "L292,340 L294,362 L346,362 L348,340",
        Neck.Boat => "L296,336 C306,342 334,342 344,336",
        _ => "L290,340 Q320,384 350,340",
    };

    private static string StrapNeck(Neck neck) => neck switch
    {
        Neck.Square => "L296,364 L296,372 L344,372 L344,364 L348,364",
        _ => "C304,384 336,384 348,364",
    };

    private static void DrawDeco(SvgPen pen, Dress d)
    {
        switch (d.Deco)
        {
            case Deco.Bow:
                Bow(pen, Mid, 414, 1.0, d.Trim, d.TopDark);
                break;
            case Deco.Heart:
                pen.Path(HeartD<double>(Mid, 422.9, 19.4), d.Trim, d.TopDark, 3);
                pen.Ellipse(Mid - 5, 415, 4, 2.5, "#ffffff", opacity: 0.7, rotate: -25);
                break;
            case Deco.Shell:
                pen.Raw(d.Wear(Shell));
                break;
            case Deco.Flower:
                pen.Path(FlowerD<double>(Mid, 420, 15), d.Trim, d.TopDark, 2.5).Circle(Mid, 420, 4.5, "#ffd43b", "#e0a800", 1.5);
                break;
            case Deco.Star:
                pen.Polygon(Star<double>(Mid, 420, 13), d.Trim, d.TopDark, 2.5);
                break;
            case Deco.Buttons:
                pen.Raw(d.Wear(Buttons));
                break;
        }
    }

    private static void Bow(SvgPen pen, double cx, double cy, double s, string fill, string line)
    {
        pen.Path($"M{N(cx)},{N(cy)} C{N(cx - 14 * s)},{N(cy - 16 * s)} {N(cx - 30 * s)},{N(cy - 8 * s)} {N(cx - 26 * s)},{N(cy + 6 * s)} C{N(cx - 22 * s)},{N(cy + 14 * s)} {N(cx - 10 * s)},{N(cy + 8 * s)} {N(cx)},{N(cy)} Z", fill, line, 3);
        pen.Path($"M{N(cx)},{N(cy)} C{N(cx + 14 * s)},{N(cy - 16 * s)} {N(cx + 30 * s)},{N(cy - 8 * s)} {N(cx + 26 * s)},{N(cy + 6 * s)} C{N(cx + 22 * s)},{N(cy + 14 * s)} {N(cx + 10 * s)},{N(cy + 8 * s)} {N(cx)},{N(cy)} Z", fill, line, 3);
        pen.Strap($"M{N(cx - 4 * s)},{N(cy + 4 * s)} L{N(cx - 10 * s)},{N(cy + 20 * s)} M{N(cx + 4 * s)},{N(cy + 4 * s)} L{N(cx + 10 * s)},{N(cy + 20 * s)}", line, fill, 7 * s, 3.5 * s);
        pen.Ellipse(cx, cy, 6 * s, 5.5 * s, fill, line, 3);
    }

    /// <summary>Hem depth and half-width, and how far the sides bulge, for each cut.</summary>
    private static (double hem, double half, double bulge) Shape(Cut cut) => cut switch
    {
        Cut.Tutu => (622, 168, 0.2),
        Cut.Gown => (744, 172, 0.0),
        Cut.Tiers => (700, 160, 0.05),
        Cut.Bubble => (640, 128, 0.6),
        _ => (690, 150, 0.05),
    };

    private static void DrawSkirt(SvgPen pen, Dress d)
    {
        var (hem, half, bulge) = Shape(d.Cut);
        double top = 462, waist = 66;
        // side: from the waist out to the hem corner; the bend keeps the skirt narrow by her hands
        double c1x = Mid - waist - 6 - bulge * 40, c1y = top + (hem - top) * 0.45;
        double c2x = Mid - half + 6 - bulge * 30, c2y = hem - (hem - top) * 0.25;
        var left = $"C{N(c1x)},{N(c1y)} {N(c2x)},{N(c2y)} {N(Mid - half)},{N(hem)}";
        var right = $"C{N(M(c2x))},{N(c2y)} {N(M(c1x))},{N(c1y)} {N(Mid + waist)},{N(top)}";
        var hemLine = HemPath(d.Cut, hem, half);
        var outline = $"M{N(Mid - waist)},{N(top)} {left} {hemLine} {right} Z";
        var clip = pen.ClipPath(outline);

        if (d.Cut == Cut.Tutu)
        {
            var under = $"M{N(Mid - waist)},{N(top)} C{N(c1x - 20)},{N(c1y)} {N(c2x - 14)},{N(c2y + 8)} {N(Mid - half - 8)},{N(hem + 6)} " +
                        $"{ScallopRun(Mid - half - 8, Mid + half + 8, hem + 6, 9, 18)} " +
                        $"C{N(M(c2x - 14))},{N(c2y + 8)} {N(M(c1x - 20))},{N(c1y)} {N(Mid + waist)},{N(top)} Z";
            pen.Path(under, "#ffffff", d.SkirtDark, 4, 0.85);
        }
        pen.Path(outline, d.Skirt, d.SkirtDark, 5);
        pen.Clipped(clip);
        DrawPrint(pen, d, hem, half);
        // folds
        foreach (var k in new[] { -0.55, -0.2, 0.2, 0.55 })
            pen.Path($"M{N(Mid + k * waist)},{N(top + 20)} Q{N(Mid + k * (waist + half) * 0.55)},{N((top + hem) / 2)} {N(Mid + k * half * 0.92)},{N(hem - 6)}", null, d.SkirtDark, 3.5, 0.28);
        if (d.Cut == Cut.Tiers)
        {
            for (int t = 1; t <= 2; t++)
            {
                double y = top + (hem - top) * t / 3.0, w = waist + (half - waist) * t / 3.0 + 10;
                pen.Path(Scallops(Mid - w, Mid + w, y, 14, 8), null, d.SkirtDark, 4);
            }
        }
        pen.Close();
        // a frilled hem for the fuller cuts, and the outline once more over the print
        if (d.Cut is Cut.Gown or Cut.Tutu)
            pen.Path(Scallops(Mid - half + 4, Mid + half - 4, hem - 10, 16, 9), null, d.SkirtDark, 4, 0.6);
        pen.Path(outline, null, d.SkirtDark, 5);
        pen.Ellipse(Mid - half * 0.45, top + (hem - top) * 0.35, 10, 36, "#ffffff", opacity: 0.25, rotate: 18);
    }

    private static string HemPath(Cut cut, double hem, double half)
    {
        // scallops from left to right along the hem
        int n = cut switch { Cut.Tutu => 7, Cut.Bubble => 1, Cut.Gown => 8, _ => 6 };
        if (cut == Cut.Bubble)
            return $"C{N(Mid - half * 0.7)},{N(hem + 22)} {N(Mid + half * 0.7)},{N(hem + 22)} {N(Mid + half)},{N(hem)}";
        var s = new System.Text.StringBuilder();
        double w = 2 * half / n;
        for (int k = 0; k < n; k++)
        {
            double x1 = Mid - half + (k + 1) * w;
            double sag = cut == Cut.Tutu ? 16 : 12;
            s.Append($"Q{N(x1 - w / 2)},{N(hem + sag + Math.Sin((k + 0.5) / n * Math.PI) * 4)} {N(x1)},{N(hem)} ");
        }
        return s.ToString().TrimEnd();
    }

    private static string Scallops(double x0, double x1, double y, int n, double sag) => $"M{N(x0)},{N(y)} " + ScallopRun(x0, x1, y, n, sag);

    /// <summary>n little arches sagging by sag, from x0 to x1 along y (path segments only, no move).</summary>
    private static string ScallopRun(double x0, double x1, double y, int n, double sag)
    {
        var s = new System.Text.StringBuilder();
        double w = (x1 - x0) / n;
        for (int k = 0; k < n; k++) s.Append(k > 0 ? " " : "").Append($"Q{N(x0 + (k + 0.5) * w)},{N(y + sag)} {N(x0 + (k + 1) * w)},{N(y)}");
        return s.ToString();
    }

    private static void DrawPrint(SvgPen pen, Dress d, double hem, double half)
    {
        var c = d.PrintColour;
        switch (d.Print)
        {
            case Print.Rainbow:
                string[] bands = { "#ff6b6b", "#ffa94d", "#ffd43b", "#69db7c", "#4dabf7", "#9775fa" };
                for (int k = 0; k < bands.Length; k++)
                {
                    double y0 = 470 + k * (hem - 470) / bands.Length;
                    pen.Rect(Mid - 220, y0, 440, (hem - 470) / bands.Length + 1, 0, bands[k], opacity: 0.85);
                }
                return;
            case Print.Stripes:
                for (int k = -8; k <= 8; k++) pen.Path($"M{N(Mid + k * 30)},{N(440)} L{N(Mid + k * 30 + 60)},{N(hem + 30)}", null, c, 10, 0.7);
                return;
            case Print.Waves:
                for (int r = 0; r < 3; r++)
                {
                    double y = hem - 22 - r * 40;
                    var s = new System.Text.StringBuilder($"M{N(Mid - half - 20)},{N(y)}");
                    for (int k = 0; k < 12; k++) s.Append($" q15,-12 30,0");
                    pen.Path(s.ToString(), null, c, 5, 0.8);
                }
                foreach (var (x, y, r) in new[] { (270.0, 520.0, 6.0), (366, 540, 5), (300, 580, 4) }) pen.Circle(x, y, r, null, c, 2.5, 0.8);
                return;
        }
        // scattered motifs on a loose grid, staggered row by row
        int row = 0;
        for (double y = 490; y < hem + 10; y += 42, row++)
        {
            for (double x = Mid - 220 + (row % 2) * 24; x < Mid + 220; x += 48)
            {
                switch (d.Print)
                {
                    case Print.Dots: pen.Circle(x, y, 7, c); break;
                    case Print.Stars: pen.Polygon(Star<double>(x, y, 9), c, d.SkirtDark, 1.5); break;
                    case Print.Hearts: pen.Path(HeartD<double>(x, y + 1.8, 12.2), c); break;
                    case Print.Flowers: pen.Path(FlowerD<double>(x, y, 12), c).Circle(x, y, 3.5, "#ffd43b"); break;
                    case Print.Sprinkles:
                        pen.Path($"M{N(x - 6)},{N(y - 3)} L{N(x + 6)},{N(y + 3)}", null, row % 2 == 0 ? c : "#ffe066", 5);
                        pen.Path($"M{N(x + 18)},{N(y + 14)} L{N(x + 22)},{N(y + 2)}", null, row % 2 == 0 ? "#8fc8ff" : c, 5);
                        break;
                }
            }
        }
    }

    /// <summary>A dress's panel button: the whole dress, small.</summary>
    public static string DressButton(int i)
    {
        var d = Dresses[i];
        var pen = FaceArt.ButtonDisc("#f07ab4", "#ffe6f2");
        pen.Open($"transform=\"translate(80 86) scale({N(126.0 / 460)}) translate(-320 -560)\"");
        DrawSkirt(pen, d);
        DrawTop(pen, d);
        pen.Close();
        return pen.ToString();
    }

    // ---------------------------------------------------------------- shoes

    // The looks of shoe, each drawn on her right foot in the colours (main, dark, trim) of the first shoe of that look.
    // The trainer's main colour is white like every shine, so it is not swapped: trainers stay white.
    private static readonly DrawnPart MaryJane = new("shoe_mary_jane", "#ff8fc0", "#d94c8e");
    private static readonly DrawnPart Sandal = new("shoe_sandal", "#7fdcec", "#2a9fb8");
    private static readonly DrawnPart Sneaker = new("shoe_sneaker", null, "#e05a9a", "#7fe0c0");
    private static readonly DrawnPart Flat = new("shoe_flat", "#ffe27a", "#d9a520");
    private static readonly DrawnPart Boot = new("shoe_boot", "#3f4bb8", "#232a7a", "#fff3b0");
    private static readonly DrawnPart Slipper = new("shoe_slipper", "#d7c2ff", "#8467c4");
    private static readonly DrawnPart Party = new("shoe_party", "#ffd45a", "#c9962a");

    /// <summary>The sole every shoe stands on, in its shoe's dark colour.</summary>
    private static readonly DrawnPart Sole = new("shoe_sole", Dark: "#d94c8e");

    // The drawn trimmings (the bow, flower, starfish and heart are the shared shapes, made in code).
    private static readonly DrawnPart Pompom = new("shoe_pompom", Dark: "#8467c4", Trim: "#ffffff");
    private static readonly DrawnPart Stripes = new("shoe_stripes", Trim: "#7fe0c0");
    private static readonly DrawnPart Rainbow = new("shoe_rainbow");
    private static readonly DrawnPart Glitter = new("shoe_glitter");

    /// <summary>A pair of shoes: a look in its own colours, with a trimming on top (the boot's stars are part of its look).</summary>
    private sealed record Shoe(DrawnPart Look, string Main, string Dark, string Trim, string Extra)
    {
        public string Wear(DrawnPart part) => part.In(Main, Dark, Trim);
    }

    private static readonly Shoe[] Shoes =
    {
        new(MaryJane, "#ff8fc0", "#d94c8e", "#ffffff", "bow"),
        new(Sandal, "#7fdcec", "#2a9fb8", "#ffb38a", "starfish"),
        new(Sneaker, "#ffffff", "#e05a9a", "#7fe0c0", "stripes"),
        new(Flat, "#ffe27a", "#d9a520", "#ffffff", "flower"),
        new(Boot, "#3f4bb8", "#232a7a", "#fff3b0", ""),
        new(Flat, "#ff5b6e", "#c7324a", "#ffffff", "bow"),
        new(Sneaker, "#ffffff", "#8a6cf0", "#ff6b6b", "rainbow"),
        new(Slipper, "#d7c2ff", "#8467c4", "#ffffff", "pompom"),
        new(Sandal, "#ffffff", "#e0609a", "#ff77b5", "heart"),
        new(Party, "#ffd45a", "#c9962a", "#ffffff", "glitter"),
    };

    public static int ShoeCount => Shoes.Length;

    /// <summary>The shoe for her right foot (on the viewer's left).</summary>
    public static string RightShoePicture(int i) => InRect(MakeUpArt.RightShoeRect, pen => DrawShoe(pen, Shoes[i]));

    /// <summary>The shoe for her left foot: the right one seen in a mirror.</summary>
    public static string LeftShoePicture(int i) => InRect(MakeUpArt.LeftShoeRect, pen =>
    {
        pen.Open($"transform=\"translate({N(2 * Mid)} 0) scale(-1 1)\"");
        DrawShoe(pen, Shoes[i]);
        pen.Close();
    });

    /// <summary>One shoe on her right foot (leg centre x 280, ankle at y 794, toes out to x 242, sole at y 852): its look, its trimming, its sole.</summary>
    private static void DrawShoe(SvgPen pen, Shoe s)
    {
        pen.Raw(s.Wear(s.Look));
        switch (s.Extra)
        {
            case "bow": Bow(pen, 280, 812, 0.6, s.Trim, s.Dark); break;
            case "flower": pen.Path(FlowerD<double>(280, 816, 12), s.Trim, s.Dark, 2).Circle(280, 816, 3.5, "#ffd43b"); break;
            case "starfish": pen.Polygon(Star<double>(280, 822, 10, 10 * 0.5), s.Trim, "#e07a4a", 2); break;
            case "heart": pen.Path(HeartD<double>(280, 821.8, 12.2), s.Trim, s.Dark, 2); break;
            case "pompom": pen.Raw(s.Wear(Pompom)); break;
            case "stripes": pen.Raw(s.Wear(Stripes)); break;
            case "rainbow": pen.Raw(s.Wear(Rainbow)); break;
            case "glitter": pen.Raw(s.Wear(Glitter)); break;
        }
        pen.Raw(s.Wear(Sole));
    }

    /// <summary>A pair of shoes' panel button: both shoes side by side.</summary>
    public static string ShoesButton(int i)
    {
        var s = Shoes[i];
        var pen = FaceArt.ButtonDisc("#3fb8c8", "#e0f8fb");
        pen.Open("transform=\"translate(80 84) scale(0.7) translate(-320 -812)\"");
        DrawShoe(pen, s);
        pen.Open($"transform=\"translate({N(2 * Mid)} 0) scale(-1 1)\"");
        DrawShoe(pen, s);
        pen.Close();
        pen.Close();
        return pen.ToString();
    }

    // ---------------------------------------------------------------- necklaces

    private const string Silver = "#dfe6f0";

    /// <summary>The chain the pendants hang on, drawn in gold.</summary>
    private static readonly DrawnPart Chain = new("necklace_chain", "#f2c94c");

    /// <summary>A necklace: its pendant or beads, drawn, and for a pendant the colour of the chain it hangs on.</summary>
    private sealed record Necklace(string File, string? ChainColour = null)
    {
        public DrawnPart Part { get; } = new("necklace_" + File);
    }

    private static readonly Necklace[] Necklaces =
    {
        new("heart", Chain.Main), new("pearls"), new("star", Silver), new("daisies"), new("shell", Chain.Main),
        new("candy"), new("bow"), new("moon", Silver), new("rainbow"), new("gem", Chain.Main),
    };

    public static int NecklaceCount => Necklaces.Length;

    public static string NecklacePicture(int i) => InRect(MakeUpArt.NecklaceRect, pen => DrawNecklace(pen, Necklaces[i]));

    /// <summary>The chain, if it has one (from the sides of her neck at x 300 and 340, y 326, to the clasp at (320, 378)), then the pendant or beads.</summary>
    private static void DrawNecklace(SvgPen pen, Necklace n)
    {
        if (n.ChainColour != null) pen.Raw(Chain.In(n.ChainColour));
        pen.Raw(n.Part.In());
    }

    /// <summary>A necklace's panel button: the necklace, big.</summary>
    public static string NecklaceButton(int i)
    {
        var pen = FaceArt.ButtonDisc("#e0a830", "#fff6d8");
        pen.Open("transform=\"translate(80 80) scale(1.12) translate(-320 -362)\"");
        DrawNecklace(pen, Necklaces[i]);
        pen.Close();
        return pen.ToString();
    }
}
