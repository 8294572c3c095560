/*
 * Draws nail decoration as SVG shapes through the pen the caller passes in, choosing motifs and
 * colours by theme and design number. Pattern fills a whole nail, mostly by handing Scatter a
 * small drawing action to run at each grid cell, while Rainbow and Glitter cover the box from the
 * palettes declared at the top. Sticker and Stones compose one small arrangement from the same
 * motif helpers. The y axis grows downward and later shapes cover earlier ones, so the order of
 * calls is part of each picture. Random scatters are reseeded from fixed numbers on each call, so
 * a design scatters the same way every time.
 */
using NailSpa.Game.Common;
using static NailSpa.Game.NailArt.Art.NailMotifs;

namespace NailSpa.Game.NailArt.Art;

/// <summary>
/// What goes on a nail, drawn inside a box of w x h centred on the origin: the eight patterns of each theme
/// (transparent, so the colour underneath shows), the rainbows, the glitters, the themed stickers and the stones
/// (the rings are the hand accessories' rings, see <see cref="NailRingFamily"/>). Colours and gradients are the
/// game's bright, soft palette.
/// </summary>
internal static class NailDesigns
{
    public const string White = "#ffffff";

    /// <summary>The twelve polish colours.</summary>
    public static readonly string[] Colours =
    [
        "#ef3b5d", "#ff7f6e", "#ff9f43", "#ffd93d", "#a3e048", "#3fd0a4",
        "#35c4e8", "#5b9bff", "#b38cff", "#8e5cf0", "#ff8fc7", "#ff4fa3",
    ];

    /// <summary>The eight rainbows, top to bottom; the first has hard stripes.</summary>
    public static readonly string[][] Rainbows =
    [
        ["#ff5a6e", "#ff9f43", "#ffd93d", "#7ed957", "#49b6ff", "#9b6bff"],
        ["#ff6fb5", "#ff9f6e", "#ffd93d"],
        ["#49e0e5", "#4f8df0", "#9b6bff"],
        ["#ff8fc7", "#9ff0d4", "#fff176"],
        ["#c9a2f2", "#ff9ec4", "#8fe3f2"],
        ["#ffe066", "#ff8a3d", "#ef3b5d"],
        ["#c6f06a", "#4fc46a", "#2aa6a0"],
        ["#2b2f77", "#7d5ce0", "#ff8fc7"],
    ];

    /// <summary>The eight glitters: the tint of the sparkle and of its faint veil.</summary>
    public static readonly string[][] Glitters =
    [
        ["#ffd45c", "#fff3b0"], ["#e6e8f5", "#ffffff"], ["#ff6fb5", "#ffc2e0"], ["#35c4e8", "#c2f3ff"],
        ["#b38cff", "#e6d6ff"], ["#ff5a6e", "#ffd93d", "#7ed957", "#49b6ff", "#b38cff"], ["#4fc46a", "#c6f06a"], ["#ef3b5d", "#ffb3c0"],
    ];

    // ------------------------------------------------------------------ scattering motifs

    /// <summary>Calls <paramref name="draw"/> at the cells of a staggered grid covering the box (every other row shifted by half a cell).</summary>
    private static void Scatter(float w, float h, int cols, int rows, Action<float, float, int> draw)
    {
        float cw = w / cols, rh = h / rows;
        int i = 0;
        // Both loops overshoot the box, one extra row below and a column on each side, so motifs
        // cut by an edge still appear there. Callers must expect drawing outside w x h.
        for (int r = 0; r <= rows; r++)
            for (int c = -1; c <= cols; c++)
            {
                // With two columns, an odd row puts its centres at -w/2, 0 and w/2, while an even
                // row has them at -w/4 and w/4 plus the outer cells beyond the edges.
                float x = -w / 2 + (c + 0.5f + (r % 2 == 0 ? 0 : 0.5f)) * cw;
                // The quarter-cell offset starts the first row just under the top edge; the extra
                // last row then has its centre a quarter of a row below the bottom edge.
                float y = -h / 2 + (r + 0.25f) * rh;
                // Drops centres more than half a cell outside, such as the last column of a
                // shifted row at w/2 + cw. A dropped cell does not use up an index.
                if (x < -w / 2 - cw / 2 || x > w / 2 + cw / 2) continue;
                // The index counts drawn cells, not columns, so colours that cycle on it run on
                // from one row into the next.
                draw(x, y, i++);
            }
    }

    /// <summary>
    /// The second modulo keeps negative indexes in range: with two colours, -3 % 2 is -1, then -1 +
    /// 2 gives entry 1. At least one colour must be passed, or the modulo divides by zero.
    /// </summary>
    private static string Pick(int i, params string[] colours) => colours[((i % colours.Length) + colours.Length) % colours.Length];

    // ------------------------------------------------------------------ patterns by theme

    public static void Pattern(SvgPen g, int theme, int d, float w, float h)
    {
        // Motif sizes are fractions of the width alone, so a longer nail gets wider gaps between
        // rows, not stretched motifs.
        float s = w;
        switch ((theme, d))
        {
            // Princess.
            case (0, 0): Scatter(w, h, 3, 4, (x, y, i) => Heart(g, x, y, s * 0.22f, Pick(i, "#ff4fa3", "#ffffff", "#c9a2f2"), i * 13 % 30 - 15)); break;
            case (0, 1): Scatter(w, h, 2, 3, (x, y, i) => Crown(g, x, y, s * 0.3f, "#ffd45c", Pick(i, "#ff4fa3", "#9b6bff"))); break;
            case (0, 2): Scatter(w, h, 4, 6, (x, y, i) => g.Circle(x, y, s * (i % 3 == 0 ? 0.06f : 0.04f), Pick(i, "#ffffff", "#ff8fc7"))); break;
            case (0, 3): Scatter(w, h, 3, 4, (x, y, i) => { if (i % 3 == 1) Sparkle(g, x, y, s * 0.2f, "#ffffff"); else Star(g, x, y, s * 0.2f, "#ffd45c"); }); break;
            case (0, 4): Scatter(w, h, 2, 3, (x, y, i) => Bow(g, x, y, s * 0.3f, Pick(i, "#ff4fa3", "#c9a2f2"))); break;
            case (0, 5):
                Tip(g, w, h, 0.3f, "#ffffff");
                // Six circles of radius w/12 spaced w/6 apart just touch, and their centres lie on
                // the band's lower edge, which turns the straight edge into scallops.
                for (int i = 0; i < 6; i++) g.Circle(-w / 2 + (i + 0.5f) * w / 6, -h / 2 + h * 0.3f, w / 12, "#ffffff");
                // The dots sit at multiples of w/6, under the five joints between the scallops, so
                // both loops must keep the same spacing.
                for (int i = 0; i < 5; i++) g.Circle(-w / 2 + (i + 1) * w / 6, -h / 2 + h * 0.36f, w * 0.02f, "#ff8fc7");
                break;
            case (0, 6): Scatter(w, h, 2, 4, (x, y, i) => Diamond(g, x, y, s * 0.24f, Pick(i, "#c9a2f2", "#ff8fc7", "#8fe3f2"))); break;
            case (0, 7):
                Tip(g, w, h, 0.28f, "#ff4fa3");
                for (int i = 0; i < 3; i++) Heart(g, -w * 0.28f + i * w * 0.28f, -h / 2 + h * 0.4f, s * 0.16f, "#ff4fa3");
                break;

            // Ocean.
            case (1, 0): for (int i = 0; i < 5; i++) Wave(g, -h / 2 + (i + 0.6f) * h / 5, -w, w, w * 0.06f, Pick(i, "#ffffff", "#2f7fd8"), w * 0.05f); break;
            case (1, 1): Scatter(w, h, 3, 5, (x, y, i) => Bubble(g, x + (i % 2) * 6, y, s * (i % 3 == 0 ? 0.2f : 0.13f), "#2f7fd8")); break;
            case (1, 2): Scatter(w, h, 2, 4, (x, y, i) => Fish(g, x, y, s * 0.32f, Pick(i, "#ff7a6b", "#ffd45c", "#ffffff"), i % 2 == 0 ? 0 : 180)); break;
            case (1, 3): Scatter(w, h, 2, 3, (x, y, i) => Shell(g, x, y, s * 0.3f, Pick(i, "#ffe0a3", "#ffb3a8"))); break;
            case (1, 4): Scatter(w, h, 2, 3, (x, y, i) => Star(g, x, y, s * 0.3f, Pick(i, "#ff7a6b", "#ffd45c"), 5, 0.5f, i * 17)); break;
            case (1, 5):
                for (int r = 0; r < 9; r++)
                    for (int c = -1; c < 5; c++)
                    {
                        // Nine rows run from the top edge to the bottom one. Odd rows move by half
                        // a scale, w/8, and starting at column -1 fills the gap this would leave
                        // on the left.
                        float x = -w / 2 + (c + (r % 2) * 0.5f) * w / 4, y = -h / 2 + r * h / 8;
                        // The arc spans w/4 with radius w/8, so it is a half circle; the zero
                        // sweep flag makes it hang below its two ends like a fish scale.
                        g.Line($"M{SvgText.N(x)},{SvgText.N(y)} a{SvgText.N(w / 8)},{SvgText.N(w / 8)} 0 0 0 {SvgText.N(w / 4)},0", Pick(r, "#ffffff", "#2f7fd8"), w * 0.035f, 0.85f);
                    }
                break;
            case (1, 6):
                for (int i = 0; i < 3; i++)
                {
                    float x = -w * 0.3f + i * w * 0.3f;
                    // The t command mirrors the previous control point, so the weed bends right
                    // and then left. It climbs 0.3 h twice, from the bottom edge to y = -0.1 h.
                    g.Line($"M{SvgText.N(x)},{SvgText.N(h / 2)} q{SvgText.N(w * 0.12f)},{SvgText.N(-h * 0.15f)} 0,{SvgText.N(-h * 0.3f)} t0,{SvgText.N(-h * 0.3f)}", "#3fd0a4", w * 0.07f);
                }
                Scatter(w, h, 2, 3, (x, y, i) => Bubble(g, x, y - h * 0.1f, s * 0.1f, "#ffffff"));
                break;
            case (1, 7):
                // The middle pearl is the lowest at 0.18 h and each step outward rises by 0.03 h,
                // so the string appears to hang.
                for (int i = 0; i < 5; i++) Pearl(g, -w * 0.36f + i * w * 0.18f, h * 0.18f - MathF.Abs(i - 2) * h * 0.03f, s * 0.15f);
                // Only cells above the middle get a dot, which keeps the dots clear of the pearl
                // string.
                Scatter(w, h, 3, 4, (x, y, i) => { if (y < 0) g.Circle(x, y, w * 0.03f, "#ffffff"); });
                break;

            // Candy.
            case (2, 0):
            {
                // NailRandom is a mutable struct: keep it in a plain local, because a copy would
                // advance on its own and repeat the same numbers.
                var rng = new NailRandom(2, 0);
                for (int i = 0; i < 40; i++)
                    Sprinkle(g, rng.Range(-w / 2, w / 2), rng.Range(-h / 2, h / 2), s * 0.11f, Pick(i, "#ff8fc7", "#7ee8c7", "#fff176", "#ffffff", "#9b6bff"), rng.Range(0, 180));
                break;
            }
            case (2, 1): Scatter(w, h, 2, 3, (x, y, i) => Lollipop(g, x, y, s * 0.32f, Pick(i, "#ff8fc7", "#7ee8c7"), "#ffffff")); break;
            case (2, 2):
                for (int i = -6; i < 8; i += 2)
                    g.Rect(i * w * 0.14f, -h, w * 0.12f, h * 2, 0, Pick(i / 2, "#ffffff", "#ff6fb5"), rotate: 35, opacity: 0.8f);
                break;
            case (2, 3): Scatter(w, h, 3, 5, (x, y, i) => g.Circle(x, y, s * 0.07f, Pick(i, "#7ee8c7", "#fff176", "#ffffff"))); break;
            case (2, 4): Scatter(w, h, 2, 4, (x, y, i) => Candy(g, x, y, s * 0.3f, Pick(i, "#ff8fc7", "#7ee8c7", "#c9a2f2"), "#ffffff")); break;
            case (2, 5): Scatter(w, h, 2, 3, (x, y, i) => IceCream(g, x, y, s * 0.38f, Pick(i, "#ff9ec4", "#fff3b0", "#9ff0d4"))); break;
            case (2, 6):
                for (int i = -3; i <= 3; i++)
                {
                    // The bars are see-through on purpose of the weave: where two cross, the pink
                    // covers about 70 percent (1 - 0.55 x 0.55) instead of 45, giving the darker
                    // squares of a check.
                    g.Rect(i * w * 0.18f - w * 0.05f, -h, w * 0.1f, h * 2, 0, "#ff6fb5", rotate: 0, opacity: 0.45f);
                    // The spacing down the nail also uses w, not h, so the checks stay square on
                    // any nail length.
                    g.Rect(-w, i * w * 0.18f - w * 0.05f, w * 2, w * 0.1f, 0, "#ff6fb5", rotate: 0, opacity: 0.45f);
                }
                break;
            case (2, 7):
            {
                // The outline begins far outside the box at the top left, so only the dripping
                // lower edge shows inside it.
                var drips = new System.Text.StringBuilder($"M{SvgText.N(-w)},{SvgText.N(-h)} L{SvgText.N(-w)},{SvgText.N(-h * 0.2f)}");
                for (int i = 0; i < 5; i++)
                {
                    // Drips alternate between 0.2 h and 0.1 h deep, and their tips reach y = 0 and
                    // y = -0.1 h.
                    float x0 = -w / 2 + i * w / 5, depth = h * (i % 2 == 0 ? 0.2f : 0.1f);
                    // Two curves make one drip, each w/10 wide: down to the tip, then back up to
                    // the baseline. It ends exactly where the next drip starts, so five drips span
                    // the full width.
                    drips.Append($" L{SvgText.N(x0)},{SvgText.N(-h * 0.2f)} q{SvgText.N(w / 20)},{SvgText.N(depth)} {SvgText.N(w / 10)},{SvgText.N(depth)} q{SvgText.N(w / 20)},0 {SvgText.N(w / 10)},{SvgText.N(-depth)}");
                }
                drips.Append($" L{SvgText.N(w)},{SvgText.N(-h * 0.2f)} L{SvgText.N(w)},{SvgText.N(-h)} Z");
                g.Path(drips.ToString(), "#ff8fc7");
                var rng = new NailRandom(2, 7);
                // The lower limit of -0.25 h lies above the icing's baseline at -0.2 h, so
                // sprinkle centres stay on the icing and off the drips.
                for (int i = 0; i < 12; i++) Sprinkle(g, rng.Range(-w / 2, w / 2), rng.Range(-h / 2, -h * 0.25f), s * 0.09f, Pick(i, "#ffffff", "#fff176", "#7ee8c7"), rng.Range(0, 180));
                break;
            }

            // Garden.
            case (3, 0): Scatter(w, h, 2, 4, (x, y, i) => Flower(g, x, y, s * 0.3f, "#ffffff", "#ffd23f", 6, i * 20)); break;
            case (3, 1): Scatter(w, h, 2, 4, (x, y, i) => Leaf(g, x, y, s * 0.3f, Pick(i, "#6cc04a", "#3f8f3a"), i % 2 == 0 ? -35 : 35)); break;
            case (3, 2): Scatter(w, h, 2, 3, (x, y, _) => Ladybird(g, x, y, s * 0.26f)); break;
            case (3, 3): Scatter(w, h, 2, 3, (x, y, i) => Tulip(g, x, y, s * 0.42f, Pick(i, "#e8344f", "#ff9ec4", "#ffd23f"))); break;
            case (3, 4): Scatter(w, h, 2, 3, (x, y, i) => Butterfly(g, x, y, s * 0.32f, Pick(i, "#ff9ec4", "#8fd3ff", "#ffd23f"), "#ffffff")); break;
            case (3, 5): Scatter(w, h, 2, 3, (x, y, _) => Sunflower(g, x, y, s * 0.3f)); break;
            case (3, 6): Scatter(w, h, 2, 3, (x, y, i) => { if (i % 2 == 0) Bee(g, x, y, s * 0.36f); else g.Circle(x, y, w * 0.04f, "#ffd23f"); }); break;
            case (3, 7): Scatter(w, h, 2, 3, (x, y, _) => Mushroom(g, x, y, s * 0.28f)); break;

            // Starry night.
            case (4, 0): Scatter(w, h, 3, 5, (x, y, i) => Star(g, x, y, s * (i % 3 == 0 ? 0.2f : 0.12f), Pick(i, "#ffd45c", "#fff3a6"))); break;
            case (4, 1): Scatter(w, h, 2, 3, (x, y, i) => { if (i % 2 == 0) Moon(g, x, y, s * 0.28f, "#fff3a6", -20); else Star(g, x, y, s * 0.16f, "#ffd45c"); }); break;
            case (4, 2): Scatter(w, h, 3, 5, (x, y, i) => Sparkle(g, x, y, s * (i % 2 == 0 ? 0.22f : 0.12f), Pick(i, "#e6e8f5", "#ffffff", "#fff3a6"))); break;
            case (4, 3): Scatter(w, h, 2, 3, (x, y, i) => Planet(g, x, y, s * 0.34f, Pick(i, "#ff9ec4", "#7d5ce0", "#49c6e5"), "#ffd45c")); break;
            case (4, 4): Scatter(w, h, 2, 3, (x, y, i) => { if (i % 2 == 0) Cloud(g, x, y, s * 0.34f, "#e6e8f5"); else Moon(g, x, y, s * 0.22f, "#fff3a6", 15); }); break;
            case (4, 5): Scatter(w, h, 2, 3, (x, y, i) => Comet(g, x, y, s * 0.32f, Pick(i, "#ffd45c", "#ffffff"))); break;
            case (4, 6): Scatter(w, h, 2, 3, (x, y, i) => { if (i % 2 == 0) Rocket(g, x, y, s * 0.44f); else Star(g, x, y, s * 0.14f, "#ffd45c"); }); break;
            // Besides theme 4 with design 7, this takes any pair not listed above, so an unknown
            // number draws a galaxy instead of failing.
            default:
            {
                var veil = g.Linear([(0, "#2b2f77"), (0.55f, "#7d5ce0"), (1, "#ff8fc7")], slanted: true);
                // The veil goes down first, or it would tint the stars.
                g.Rect(-w, -h, w * 2, h * 2, 0, "url(#" + veil + ")", rotate: 0, opacity: 0.55f);
                var rng = new NailRandom(4, 7);
                // Dot radii are given for a nail 230 units wide and scaled by w / 230, so they
                // keep their proportion at other widths.
                for (int i = 0; i < 26; i++) g.Circle(rng.Range(-w / 2, w / 2), rng.Range(-h / 2, h / 2), rng.Range(1.5f, 4f) * w / 230, "#ffffff");
                for (int i = 0; i < 5; i++) Sparkle(g, rng.Range(-w / 2.5f, w / 2.5f), rng.Range(-h / 2.5f, h / 2.5f), s * 0.14f, "#fff3a6");
                break;
            }
        }
    }

    /// <summary>A band across the top of the nail, down to <paramref name="part"/> of its height.</summary>
    private static void Tip(SvgPen g, float w, float h, float part, string fill) => g.Rect(-w, -h, w * 2, h * (0.5f + part), 0, fill);

    // ------------------------------------------------------------------ rainbows and glitter

    /// <summary>How much of the rainbow's colour a band on the nail carries: the colour and pattern under it show through.</summary>
    public const float RainbowOnTheNail = 0.55f;

    public static void Rainbow(SvgPen g, int d, float w, float h, float opacity = 1)
    {
        var stops = Rainbows[d];
        var list = new List<(float, string)>();
        // Spreads the colours evenly from 0 to 1: three colours land at 0, 0.5 and 1. The check
        // for a single colour avoids dividing zero by zero. Unlike Pattern, a number outside the
        // palette throws here.
        for (int i = 0; i < stops.Length; i++) list.Add((stops.Length == 1 ? 0 : (float)i / (stops.Length - 1), stops[i]));
        if (d == 0)
        {
            // Hard stripes: each colour owns an even band.
            list.Clear();
            // Here a position marks where a band begins, so the divisor is the number of colours:
            // six bands start at 0, 1/6, 2/6 and so on.
            for (int i = 0; i < stops.Length; i++) list.Add(((float)i / stops.Length, stops[i]));
            // The last colour is repeated at 1 to close the final band.
            list.Add((1, stops[^1]));
        }
        var id = g.Linear(list, slanted: d % 2 == 1, hard: d == 0);
        // Two extra units on each side let the fill run past the box, so no thin line of the
        // colour below shows along its border.
        g.Rect(-w / 2 - 2, -h / 2 - 2, w + 4, h + 4, 0, "url(#" + id + ")", rotate: 0, opacity: opacity);
    }

    public static void Glitter(SvgPen g, int d, float w, float h)
    {
        var tints = Glitters[d];
        // The last tint of a set doubles as the veil, so reordering a set changes the look of the
        // whole nail.
        g.Rect(-w / 2 - 2, -h / 2 - 2, w + 4, h + 4, 0, tints[^1], rotate: 0, opacity: 0.3f);
        var rng = new NailRandom(7, d);
        float unit = w / 230;
        for (int i = 0; i < 110; i++)
            g.Circle(rng.Range(-w / 2, w / 2), rng.Range(-h / 2, h / 2), rng.Range(1.5f, 5f) * unit, tints[rng.Pick(tints.Length)], null, 0, rng.Range(0.7f, 1f));
        for (int i = 0; i < 14; i++) g.Circle(rng.Range(-w / 2, w / 2), rng.Range(-h / 2, h / 2), rng.Range(1.5f, 3f) * unit, White);
        // Dividing by 2.6 holds sparkle centres within about 0.38 of the width and height from the
        // middle, because these larger shapes would be cut off at the border.
        for (int i = 0; i < 6; i++) Sparkle(g, rng.Range(-w / 2.6f, w / 2.6f), rng.Range(-h / 2.6f, h / 2.6f), rng.Range(16, 26) * unit, White);
    }

    /// <summary>A square swatch of glitter for a bottle's drop: its veil a little stronger and its sparkles bigger than on a nail.</summary>
    public static void GlitterSwatch(SvgPen g, int d, float size)
    {
        var tints = Glitters[d];
        // The swatch runs from 0 to size on both axes, unlike the nail drawings, which are centred
        // on the origin.
        g.Rect(0, 0, size, size, 0, tints[^1], rotate: 0, opacity: 0.7f);
        var rng = new NailRandom(9, d);
        // Radii here are plain units and do not scale with size, so a much larger swatch would
        // look sparser.
        for (int i = 0; i < 40; i++) g.Circle(rng.Range(0, size), rng.Range(0, size), rng.Range(2f, 4.5f), tints[rng.Pick(tints.Length)]);
        // Sparkles stay in the middle of the width and between 45 and 80 percent of the way down.
        for (int i = 0; i < 3; i++) Sparkle(g, rng.Range(size * 0.3f, size * 0.7f), rng.Range(size * 0.45f, size * 0.8f), 14, White);
    }

    // ------------------------------------------------------------------ stickers, stones and rings

    /// <summary>The eight stickers of a theme: a picture on a round white sticker with a rim in the theme's colour.</summary>
    public static void Sticker(SvgPen g, int theme, int d, float size, bool badge)
    {
        string rim = theme switch { 1 => "#8fe3f2", 2 => "#ffc2e0", 3 => "#bfe8a8", 4 => "#c9b8f5", _ => "#ffc2e0" };
        // Only the button shows the sticker on its round white badge; on the nail it lies on the polish alone.
        if (badge) g.Circle(0, 0, size * 0.5f, White, rim, size * 0.06f);
        // The picture takes about two thirds of the full size, with or without the badge, so a
        // sticker keeps its scale when it moves from button to nail.
        float s = size * 0.66f;
        switch ((theme, d))
        {
            case (0, 0): Crown(g, 0, 0, s, "#ffd45c", "#ff4fa3"); break;
            case (0, 1): Heart(g, 0, 0, s, "#ff4fa3"); break;
            case (0, 2): Bow(g, 0, 0, s, "#ff8fc7"); break;
            case (0, 3): Diamond(g, 0, 0, s * 0.85f, "#c9a2f2"); break;
            case (0, 4): Star(g, 0, 0, s, "#ffd45c"); break;
            case (0, 5): Butterfly(g, 0, 0, s, "#ff8fc7", "#ffffff"); break;
            case (0, 6): Flower(g, 0, 0, s, "#ff9ec4", "#ffd45c", 5); break;
            case (0, 7): Sparkle(g, 0, 0, s, "#c9a2f2"); break;
            case (1, 0): Fish(g, 0, 0, s, "#ff7a6b"); break;
            case (1, 1): Shell(g, 0, 0, s * 0.9f, "#ffb3a8"); break;
            case (1, 2): Star(g, 0, 0, s, "#ffd45c", 5, 0.5f); break;
            case (1, 3): Jellyfish(g, 0, -s * 0.1f, s * 0.9f, "#c9a2f2"); break;
            case (1, 4): Pearl(g, 0, 0, s * 0.7f); break;
            case (1, 5): Bubble(g, -s * 0.15f, s * 0.1f, s * 0.5f, "#35c4e8"); Bubble(g, s * 0.22f, -s * 0.2f, s * 0.32f, "#35c4e8"); break;
            case (1, 6): Fish(g, 0, 0, s, "#ffd45c", 180); break;
            case (1, 7): Heart(g, 0, 0, s, "#35c4e8"); break;
            case (2, 0): Lollipop(g, 0, 0, s, "#ff8fc7", "#ffffff"); break;
            case (2, 1): Candy(g, 0, 0, s, "#7ee8c7", "#ffffff"); break;
            case (2, 2): IceCream(g, 0, 0, s, "#ff9ec4"); break;
            case (2, 3): Cupcake(g, 0, s * 0.05f, s * 0.85f, "#fff3f8"); break;
            case (2, 4): Donut(g, 0, 0, s * 0.85f, "#ff8fc7"); break;
            case (2, 5): CandyCane(g, 0, 0, s); break;
            case (2, 6): Cherry(g, 0, 0, s * 0.85f); break;
            case (2, 7): Heart(g, 0, 0, s, "#ff6fb5"); break;
            case (3, 0): Ladybird(g, 0, 0, s * 0.85f); break;
            case (3, 1): Butterfly(g, 0, 0, s, "#8fd3ff", "#ffd23f"); break;
            case (3, 2): Tulip(g, 0, 0, s, "#e8344f"); break;
            case (3, 3): Sunflower(g, 0, 0, s); break;
            case (3, 4): Bee(g, 0, 0, s); break;
            case (3, 5): Mushroom(g, 0, s * 0.1f, s * 0.85f); break;
            case (3, 6): Leaf(g, 0, 0, s, "#6cc04a", 30); break;
            case (3, 7): Flower(g, 0, 0, s, "#ffffff", "#ffd23f", 7); break;
            case (4, 0): Star(g, 0, 0, s, "#ffd45c"); break;
            case (4, 1): Moon(g, 0, 0, s * 0.85f, "#ffd45c", -20); break;
            case (4, 2): Planet(g, 0, 0, s, "#7d5ce0", "#ffd45c"); break;
            case (4, 3): Comet(g, 0, 0, s, "#ffd45c"); break;
            case (4, 4): Rocket(g, 0, 0, s); break;
            // The moon comes second so that it lies over the cloud's upper right.
            case (4, 5): Cloud(g, 0, 0, s, "#c9d4f5"); Moon(g, s * 0.2f, -s * 0.25f, s * 0.35f, "#ffd45c"); break;
            case (4, 6): Sparkle(g, 0, 0, s, "#7d5ce0"); break;
            // Catches theme 4 with design 7 and also any unlisted pair.
            default: Heart(g, 0, 0, s, "#7d5ce0"); break;
        }
        // The glint is drawn last, over the picture, and appears without the badge too.
        g.Ellipse(-size * 0.2f, -size * 0.28f, size * 0.12f, size * 0.05f, White, rotate: -30, opacity: 0.7f);
    }

    /// <summary>A round rhinestone: base colour, a lighter facet and a white glint.</summary>
    public static void Gem(SvgPen g, float x, float y, float r, string fill)
    {
        // Shading by -0.3 multiplies each channel by 0.7, so a fill of #35c4e8 gets the rim
        // #2589a2. The rim adds 0.075 r to the outer radius, which matters when gems are set close
        // together.
        g.Circle(x, y, r, fill, NailColours.Shade(fill, -0.3f), r * 0.15f);
        // Facet and glint move up and left by fractions of r, and both stay inside the stone at
        // any size.
        g.Circle(x - r * 0.12f, y - r * 0.12f, r * 0.6f, NailColours.Shade(fill, 0.35f));
        g.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.2f, White);
    }

    /// <summary>The eight stone arrangements, sitting on the lower middle of the nail (they fit the narrowest shape).</summary>
    public static void Stones(SvgPen g, int d, float w, float h)
    {
        // Stone sizes are written for a nail 150 units wide; at that width u is 1 and the side
        // edges lie 75 units from the middle.
        float u = w / 150;
        float y = h * 0.08f;
        switch (d)
        {
            case 0:
                Heart(g, 0, y, 80 * u, "#ff4fa3", 0, "#c42b7d");
                g.Ellipse(-14 * u, y - 6 * u, 9 * u, 5 * u, White, rotate: -30, opacity: 0.9f);
                break;
            // Centres are 38 u apart, while the radii with rims add up to about 37.6 u, so the
            // stones nearly touch without overlapping.
            case 1: for (int i = 0; i < 3; i++) Gem(g, 0, y + (i - 1) * 38 * u, (i == 1 ? 20 : 15) * u, "#35c4e8"); break;
            case 2: Star(g, 0, y, 85 * u, "#ffd45c", 5, 0.48f, 0, "#e0a520"); g.Circle(-10 * u, y - 6 * u, 6 * u, White); break;
            case 3: for (int i = 0; i < 5; i++) Pearl(g, (i - 2) * 24 * u, h * 0.22f - MathF.Abs(i - 2) * 9 * u, 22 * u); break;
            case 4: Diamond(g, 0, y, 80 * u, "#d6f3ff"); break;
            case 5:
                for (int i = 0; i < 6; i++)
                {
                    float a = i * MathF.PI / 3;
                    // Six stones at 60 degree steps on a circle of 26 u are also 26 u from each
                    // other, which just fits two rimmed radii of 12.9 u.
                    Gem(g, 26 * u * MathF.Cos(a), y + 26 * u * MathF.Sin(a), 12 * u, "#ff8fc7");
                }
                // The centre stone is slightly too large for the gap, so it is drawn last to lie
                // over the inner edges of the ring.
                Gem(g, 0, y, 14 * u, "#ffd45c");
                break;
            case 6:
                Moon(g, -8 * u, y, 70 * u, "#ffd45c", -25);
                Star(g, 24 * u, y - 26 * u, 30 * u, "#fff3a6");
                Gem(g, 22 * u, y + 24 * u, 8 * u, White);
                break;
            default:
                // Uses the first five of the six stripe colours; shortening that palette below
                // five would throw here. The middle gem hangs lowest.
                for (int i = 0; i < 5; i++) Gem(g, (i - 2) * 24 * u, h * 0.18f - MathF.Abs(i - 2) * 10 * u, 11 * u, Rainbows[0][i]);
                break;
        }
    }
}
