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

    // ---------------------------------------------------------------- dresses

    private enum Neck { Scoop, Sweetheart, Square, Collar, Boat }
    private enum Sleeve { Puff, Flutter, Short, Strap }
    private enum Deco { None, Bow, Heart, Shell, Flower, Star, Buttons }
    private enum Cut { ALine, Tutu, Gown, Tiers, Bubble }
    private enum Print { None, Dots, Stars, Hearts, Flowers, Stripes, Sprinkles, Waves, Rainbow }

    private sealed record Dress(
        string Top, string TopDark, string Trim, Neck Neck, Sleeve Sleeve, Deco Deco,
        string Skirt, string SkirtDark, Cut Cut, Print Print, string PrintColour, bool Sash = true, bool WaistBow = false);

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
        if (d.Sleeve is Sleeve.Flutter or Sleeve.Short or Sleeve.Puff)
        {
            foreach (bool right in new[] { false, true })
            {
                pen.Open(right ? $"transform=\"translate({N(2 * Mid)} 0) scale(-1 1)\"" : "");
                DrawSleeve(pen, d);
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
            pen.Strap("M268,366 L276,340", d.TopDark, d.Trim, 12, 6);
            pen.Strap("M372,366 L364,340", d.TopDark, d.Trim, 12, 6);
        }
        pen.Path(body, d.Top, d.TopDark, 5);
        // soft shading down both sides and a shine
        pen.Path("M262,392 C262,420 264,446 266,466", null, d.TopDark, 4, 0.35);
        pen.Path("M378,392 C378,420 376,446 374,466", null, d.TopDark, 4, 0.35);
        pen.Ellipse(282, 404, 12, 22, "#ffffff", opacity: 0.3, rotate: 12);
        if (d.Neck == Neck.Collar)
        {
            pen.Path("M292,344 C290,372 312,384 320,366 C314,362 304,354 300,342 Z", d.Trim, d.TopDark, 3.5);
            pen.Path("M348,344 C350,372 328,384 320,366 C326,362 336,354 340,342 Z", d.Trim, d.TopDark, 3.5);
        }
        DrawDeco(pen, d);
        if (d.Sash)
        {
            pen.Path("M256,458 C280,466 300,470 320,472 C340,470 360,466 384,458 L384,474 C360,482 340,486 320,488 C300,486 280,482 256,474 Z", d.Trim, d.TopDark, 3.5);
        }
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

    private static void DrawSleeve(SvgPen pen, Dress d)
    {
        switch (d.Sleeve)
        {
            case Sleeve.Puff:
                pen.Ellipse(248, 366, 28, 24, d.Top, d.TopDark, 5, rotate: -25);
                pen.Path("M236,352 C240,362 240,374 236,384 M252,346 C256,358 256,372 252,386", null, d.TopDark, 3, 0.5);
                pen.Path("M228,380 C238,392 256,392 266,384", null, d.Trim, 6);
                break;
            case Sleeve.Flutter:
                pen.Path("M270,342 C250,340 232,350 226,366 C222,376 230,380 234,374 C232,384 240,390 246,382 C246,392 256,396 260,386 L264,370 Z",
                    d.Top, d.TopDark, 4.5);
                pen.Path("M236,362 C240,368 242,372 240,376 M250,364 C252,372 252,378 250,382", null, d.TopDark, 2.5, 0.5);
                break;
            case Sleeve.Short:
                pen.Path("M268,340 C250,342 238,352 232,368 L224,398 C236,404 248,406 258,402 L266,372 Z", d.Top, d.TopDark, 4.5);
                pen.Path("M224,396 C236,404 248,406 258,402", null, d.Trim, 6);
                break;
        }
    }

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
                pen.Path("M306,428 C306,412 334,412 334,428 Z", "#fff0f5", "#e08aa8", 3);
                pen.Path("M320,414 L320,428 M312,416 L314,428 M328,416 L326,428", null, "#e08aa8", 2);
                pen.Circle(Mid, 430, 4, "#ffffff", "#d0c0d8", 1.5);
                break;
            case Deco.Flower:
                pen.Path(FlowerD<double>(Mid, 420, 15), d.Trim, d.TopDark, 2.5).Circle(Mid, 420, 4.5, "#ffd43b", "#e0a800", 1.5);
                break;
            case Deco.Star:
                pen.Polygon(Star<double>(Mid, 420, 13), d.Trim, d.TopDark, 2.5);
                break;
            case Deco.Buttons:
                foreach (var y in new[] { 404.0, 424, 444 }) pen.Circle(Mid, y, 5, d.Trim, d.TopDark, 2);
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
        var clip = pen.Clip($"<path d=\"{outline}\"/>");

        if (d.Cut == Cut.Tutu)
        {
            var under = $"M{N(Mid - waist)},{N(top)} C{N(c1x - 20)},{N(c1y)} {N(c2x - 14)},{N(c2y + 8)} {N(Mid - half - 8)},{N(hem + 6)} " +
                        $"{ScallopRun(Mid - half - 8, Mid + half + 8, hem + 6, 9, 18)} " +
                        $"C{N(M(c2x - 14))},{N(c2y + 8)} {N(M(c1x - 20))},{N(c1y)} {N(Mid + waist)},{N(top)} Z";
            pen.Path(under, "#ffffff", d.SkirtDark, 4, 0.85);
        }
        pen.Path(outline, d.Skirt, d.SkirtDark, 5);
        pen.Open($"clip-path=\"url(#{clip})\"");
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

    private enum ShoeLook { MaryJane, Sandal, Sneaker, Flat, Boot, Slipper, Party }

    private sealed record Shoe(string Main, string Dark, string Trim, ShoeLook Look, string Extra);

    private static readonly Shoe[] Shoes =
    {
        new("#ff8fc0", "#d94c8e", "#ffffff", ShoeLook.MaryJane, "bow"),
        new("#7fdcec", "#2a9fb8", "#ffb38a", ShoeLook.Sandal, "starfish"),
        new("#ffffff", "#e05a9a", "#7fe0c0", ShoeLook.Sneaker, "stripes"),
        new("#ffe27a", "#d9a520", "#ffffff", ShoeLook.Flat, "flower"),
        new("#3f4bb8", "#232a7a", "#fff3b0", ShoeLook.Boot, "stars"),
        new("#ff5b6e", "#c7324a", "#ffffff", ShoeLook.Flat, "bow"),
        new("#ffffff", "#8a6cf0", "#ff6b6b", ShoeLook.Sneaker, "rainbow"),
        new("#d7c2ff", "#8467c4", "#ffffff", ShoeLook.Slipper, "pompom"),
        new("#ffffff", "#e0609a", "#ff77b5", ShoeLook.Sandal, "heart"),
        new("#ffd45a", "#c9962a", "#ffffff", ShoeLook.Party, "glitter"),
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

    /// <summary>One shoe on her right foot (leg centre x 280, ankle at y 794, toes out to x 242, sole at y 852).</summary>
    private static void DrawShoe(SvgPen pen, Shoe s)
    {
        const string sole = "M236,834 C236,852 252,860 280,858 C304,858 318,852 318,836 Z";
        if (s.Look == ShoeLook.Boot)
        {
            pen.Path("M254,768 L306,768 L310,812 C322,818 324,832 318,842 C302,852 256,854 240,846 C230,838 234,816 252,806 Z", s.Main, s.Dark, 5);
            pen.Path("M252,770 C270,764 290,764 308,770 L308,786 C290,780 270,780 252,786 Z", s.Trim, s.Dark, 3.5);
            foreach (var (x, y, r) in new[] { (270.0, 804.0, 6.5), (294, 814, 5.5), (262, 830, 5.5), (298, 834, 5) })
                pen.Polygon(Star<double>(x, y, r), s.Trim);
        }
        else
        {
            // the shoe's body hugging the foot, opening at the ankle
            string upper = s.Look switch
            {
                ShoeLook.Sandal => "M240,836 C238,822 246,810 258,806 L302,806 C312,812 318,824 318,836 Z",
                ShoeLook.Sneaker => "M238,838 C236,818 248,800 262,794 L300,792 C314,800 320,818 320,838 Z",
                ShoeLook.Slipper => "M238,838 C236,816 250,802 266,800 L298,800 C312,806 320,820 320,838 Z",
                _ => "M238,838 C236,820 248,808 262,806 C276,810 290,810 302,806 C314,812 320,824 320,838 Z",
            };
            if (s.Look == ShoeLook.Sandal)
            {
                pen.Strap("M262,806 L264,790 M298,806 L296,790", s.Dark, s.Main, 8, 4);
                pen.Strap("M256,794 C270,788 290,788 304,794", s.Dark, s.Main, 9, 5);
            }
            pen.Path(upper, s.Main, s.Dark, 5);
            pen.Ellipse(258, 820, 8, 4, "#ffffff", opacity: 0.5, rotate: -20);
            switch (s.Look)
            {
                case ShoeLook.MaryJane:
                    pen.Strap("M254,810 C268,802 292,802 306,810", s.Dark, s.Main, 8, 4);
                    break;
                case ShoeLook.Sneaker:
                    pen.Path("M262,806 L296,804 M264,816 L298,814", null, s.Dark, 3);
                    pen.Path("M240,828 C262,834 298,834 318,828", null, s.Trim, 6);
                    break;
                case ShoeLook.Sandal:
                    pen.Strap("M246,824 C262,818 298,818 314,824", s.Dark, s.Main, 8, 4);
                    break;
                case ShoeLook.Party:
                    pen.Path("M300,846 L312,846 L310,862 L303,862 Z", s.Dark, s.Dark, 3);
                    break;
            }
            switch (s.Extra)
            {
                case "bow": Bow(pen, 280, 812, 0.6, s.Trim, s.Dark); break;
                case "flower": pen.Path(FlowerD<double>(280, 816, 12), s.Trim, s.Dark, 2).Circle(280, 816, 3.5, "#ffd43b"); break;
                case "starfish": pen.Polygon(Star<double>(280, 822, 10, 10 * 0.5), s.Trim, "#e07a4a", 2); break;
                case "heart": pen.Path(HeartD<double>(280, 821.8, 12.2), s.Trim, s.Dark, 2); break;
                case "pompom":
                    foreach (var (dx, dy) in new[] { (-5.0, -4.0), (5, -4), (0, 4), (-6, 4), (6, 4), (0, -7) }) pen.Circle(280 + dx, 806 + dy, 7, s.Trim);
                    pen.Circle(280, 804, 10, null, s.Dark, 2, 0.4);
                    break;
                case "stripes": pen.Path("M270,796 L266,832 M290,796 L294,832", null, s.Trim, 5); break;
                case "rainbow":
                    string[] bands = { "#ff6b6b", "#ffd43b", "#69db7c", "#4dabf7" };
                    for (int k = 0; k < bands.Length; k++) pen.Path($"M{244 + k * 3},{830 - k * 7} C262,{822 - k * 7} 298,{822 - k * 7} {316 - k * 3},{830 - k * 7}", null, bands[k], 4.5);
                    break;
                case "glitter":
                    foreach (var (x, y, r) in new[] { (256.0, 826.0, 2.5), (270, 816, 2.0), (288, 822, 2.6), (302, 830, 2.2), (278, 832, 1.8) }) pen.Circle(x, y, r, "#ffffff");
                    pen.Path(TwinkleD<double>(292, 812, 8, 0.22), "#ffffff");
                    break;
            }
        }
        pen.Path(sole, s.Dark, s.Dark, 4);
        pen.Path("M240,838 C256,846 300,846 316,838", null, "#ffffff", 2.5, 0.5);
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

    private enum Pendant { Heart, Pearls, Star, Daisies, Shell, Candy, Bow, Moon, Rainbow, Gem }

    private sealed record Necklace(Pendant Pendant, string Chain, string Main, string Dark);

    private static readonly Necklace[] Necklaces =
    {
        new(Pendant.Heart, "#f2c94c", "#ff6fa8", "#d63c7e"),
        new(Pendant.Pearls, "#ffffff", "#fffaf0", "#d8c8c0"),
        new(Pendant.Star, "#dfe6f0", "#ffd43b", "#e0a800"),
        new(Pendant.Daisies, "#6cc66a", "#ffffff", "#c0c8b0"),
        new(Pendant.Shell, "#f2c94c", "#ffd6e6", "#e08aa8"),
        new(Pendant.Candy, "#ff8fc0", "#7fe0c0", "#3fae8c"),
        new(Pendant.Bow, "#ff77b5", "#ff77b5", "#d94c8e"),
        new(Pendant.Moon, "#dfe6f0", "#fff3b0", "#d9b84a"),
        new(Pendant.Rainbow, "#ffffff", "#ff6b6b", "#c04848"),
        new(Pendant.Gem, "#f2c94c", "#7b4dff", "#4b2f94"),
    };

    public static int NecklaceCount => Necklaces.Length;

    public static string NecklacePicture(int i) => InRect(MakeUpArt.NecklaceRect, pen => DrawNecklace(pen, Necklaces[i]));

    /// <summary>The chain hangs from the sides of her neck (x 300 and 340 at y 326) to the pendant at (320, 384).</summary>
    private static void DrawNecklace(SvgPen pen, Necklace n)
    {
        const string chain = "M300,326 C300,352 306,372 320,378 C334,372 340,352 340,326";
        switch (n.Pendant)
        {
            case Pendant.Pearls:
                Beads(pen, 13, 6.2, i => (n.Main, n.Dark));
                return;
            case Pendant.Candy:
                string[] candy = { "#ff8fc0", "#7fe0c0", "#ffe066", "#8fc8ff", "#c9a8ff" };
                Beads(pen, 11, 7, i => (candy[i % candy.Length], "#e0609a"));
                return;
            case Pendant.Rainbow:
                string[] rainbow = { "#ff6b6b", "#ffa94d", "#ffd43b", "#69db7c", "#4dabf7", "#9775fa" };
                Beads(pen, 12, 6.5, i => (rainbow[i % rainbow.Length], "#8a6cf0"));
                pen.Path(HeartD<double>(320, 386.2, 14.6), "#ffffff", "#c04848", 2.5);
                return;
            case Pendant.Daisies:
                for (int k = 0; k < 7; k++)
                {
                    var (x, y) = OnChain(k / 6.0);
                    pen.Path(FlowerD<double>(x, y, 11), n.Main, n.Dark, 1.5).Circle(x, y, 3.2, "#ffd43b", "#e0a800", 1.2);
                    if (k < 6)
                    {
                        var (x2, y2) = OnChain((k + 0.5) / 6.0);
                        pen.Ellipse(x2, y2, 5, 2.5, n.Chain, rotate: 40);
                    }
                }
                return;
            case Pendant.Bow:
                pen.Strap("M298,334 C306,344 334,344 342,334", n.Dark, n.Main, 11, 7);
                Bow(pen, 320, 344, 0.8, n.Main, n.Dark);
                pen.Circle(320, 364, 5, "#ffffff", "#d8c8c0", 1.5);
                return;
        }
        pen.Path(chain, null, "#b08a2a", 4.5, 0.5).Path(chain, null, n.Chain, 2.8);
        pen.Circle(320, 378, 3, n.Chain, "#b08a2a", 1);
        switch (n.Pendant)
        {
            case Pendant.Heart:
                pen.Path(HeartD<double>(320, 392.9, 19.4), n.Main, n.Dark, 3);
                pen.Ellipse(315, 385, 4, 2.5, "#ffffff", opacity: 0.8, rotate: -25);
                break;
            case Pendant.Star:
                pen.Polygon(Star<double>(320, 392, 14), n.Main, n.Dark, 2.5);
                pen.Circle(316, 388, 2.5, "#ffffff", opacity: 0.9);
                break;
            case Pendant.Shell:
                pen.Path("M304,398 C302,378 338,378 336,398 Z", n.Main, n.Dark, 2.5);
                pen.Path("M320,382 L320,398 M312,384 L313,398 M328,384 L327,398", null, n.Dark, 1.8);
                pen.Circle(320, 401, 4.5, "#ffffff", "#d8c8c0", 1.5);
                break;
            case Pendant.Moon:
                pen.Path("M326,380 C306,382 304,406 326,408 C314,402 314,386 326,380 Z", n.Main, n.Dark, 2.5);
                pen.Path(TwinkleD<double>(332, 392, 6, 0.22), "#ffffff", n.Dark, 1);
                break;
            case Pendant.Gem:
                pen.Polygon("320,380 334,390 320,410 306,390", n.Main, n.Dark, 2.5);
                pen.Polygon("320,380 326,390 320,398 314,390", "#b9a0ff");
                pen.Path(TwinkleD<double>(330, 384, 5, 0.22), "#ffffff");
                break;
        }
    }

    private static (double x, double y) OnChain(double t)
    {
        // the chain's curve as two halves meeting at the bottom
        if (t <= 0.5)
        {
            double u = t * 2;
            return Cubic(300, 326, 300, 352, 306, 372, 320, 378, u);
        }
        return Cubic(320, 378, 334, 372, 340, 352, 340, 326, (t - 0.5) * 2);
    }

    private static (double x, double y) Cubic(double ax, double ay, double bx, double by, double cx, double cy, double dx, double dy, double t)
    {
        double u = 1 - t;
        return (u * u * u * ax + 3 * u * u * t * bx + 3 * u * t * t * cx + t * t * t * dx,
                u * u * u * ay + 3 * u * u * t * by + 3 * u * t * t * cy + t * t * t * dy);
    }

    private static void Beads(SvgPen pen, int count, double r, Func<int, (string fill, string line)> look)
    {
        for (int k = 0; k < count; k++)
        {
            var (x, y) = OnChain(k / (count - 1.0));
            var (fill, line) = look(k);
            pen.Circle(x, y, r, fill, line, 1.5);
            pen.Circle(x - r * 0.3, y - r * 0.3, r * 0.3, "#ffffff", opacity: 0.8);
        }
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
