/*
 * Builds SVG markup for eight bracelets, on the wrist or as a loop. Draw picks a design by number
 * and hands it a Wrap, which holds the band's ellipse, its scale and whether a back half exists.
 * The design asks Wrap for angles and centre lines, At turns an angle into a point plus a facing
 * value, and w0 places ornaments that were drawn round the origin. SVG paints in document order,
 * so the back half is appended first, then the front band, then what hangs on it. Lengths are
 * written for the wrist and multiplied by Wrap.Size, and no state survives a call.
 */
using System.Text;
using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// The bracelets, each drawn two ways from one design: round the wrist (the front half of the band, seen on the
/// back of the hand, the middle highest like the sleeve's frill) and as a whole loop for the grid buttons (the back
/// half paler, behind the front half).
/// </summary>
internal static class Bracelets
{
    /// <summary>
    /// Draw names 0 to 6 and reaches 7 through its default arm, so a new design needs its own arm
    /// there as well as a higher count here.
    /// </summary>
    public const int Count = 8;

    /// <summary>The wrist drawing's canvas (460 x 150 px of the big hand).</summary>
    public const int WristWidth = 460, WristHeight = 150;

    /// <summary>The band round the wrist: the front centre at (230, 66), the sides at (25, 92) and (435, 92).</summary>
    public static readonly Wrap Wrist = new(230, 92, 205, 26, Loop: false, Size: 1f);

    /// <summary>The whole loop inside a 160 px grid tile.</summary>
    public static readonly Wrap Button = new(80, 80, 56, 26, Loop: true, Size: 0.42f);

    /// <summary>
    /// Draw alone gives bare shapes; this puts them in a complete document of the wrist canvas's
    /// size.
    /// </summary>
    public static string OnWrist(int n) => Doc(WristWidth, WristHeight, Draw(n, Wrist));

    /// <summary>
    /// The shapes come out in the coordinates of w, so the caller must put them on a matching
    /// canvas: 460 x 150 for Wrist, 160 x 160 for Button. Any n outside 0 to 6, negative ones
    /// included, gives Starry instead of an error.
    /// </summary>
    public static string Draw(int n, Wrap w) => n switch
    {
        0 => Beads(w, 21, Rainbow),
        1 => Pearls(w),
        2 => Charms(w),
        3 => Bangle(w),
        4 => Friendship(w),
        5 => Daisies(w),
        6 => Jelly(w),
        _ => Starry(w),
    };

    /// <summary>The soft glowing band shown on the wrist while a bracelet is dragged: where it will land.</summary>
    public static string Target()
    {
        var w = Wrist;
        string band = w.Band(-86, 86);
        var sb = new StringBuilder();
        // Three strokes of one curve, widest first, build a glow that is strongest in the middle.
        // Where they overlap the cover is 1 - 0.78 x 0.65 x 0.65, about 0.67; the outermost rim
        // has only 0.22.
        sb.Append(Line(band, "#FFFFFF", 78, 0.22f)).Append(Line(band, "#FFD1EA", 62, 0.35f)).Append(Line(band, "#FFFFFF", 44, 0.35f));
        string top = w.Band(-84, 84, -24), bottom = w.Band(-84, 84, 24);
        foreach (var edge in new[] { top, bottom })
        {
            // The solid pink line goes under the white dashes, so it shows beside them and in the
            // gaps.
            sb.Append(Line(edge, "#FF8FC7", 7, 0.5f));
            sb.Append(Path(edge, null, "#FFFFFF", 5, extra: " stroke-dasharray=\"16 12\""));
        }
        foreach (var a in new[] { -60f, -20f, 20f, 60f })
        {
            var (x, y, _) = w.At(a);
            sb.Append(Twinkle(x, y, 13, "#FFFFFF")).Append(Twinkle(x, y, 7, "#FFE27A"));
        }
        return Doc(WristWidth, WristHeight, sb.ToString());
    }

    // Colours as (face, outline).
    private static readonly (string face, string line)[] Rainbow =
    {
        ("#FF8FC7", "#D9468A"), ("#FFE066", "#E0A81C"), ("#9FF0D4", "#3FB58C"),
        ("#7FD8F0", "#2B9CC4"), ("#C9A2F2", "#8C67C8"), ("#FFA98F", "#E0674A"),
    };

    private static string Bead(float x, float y, float r, float squash, (string face, string line) c, float opacity)
    {
        // Drawn round (0, 0) because w0 scales first and moves second. A bead drawn at its final
        // place would have its x squashed too, and would slide sideways.
        var g = Ellipse(0, 0, r, r, c.face, stroke: c.line, width: 4) + Shine(-r * 0.35f, -r * 0.4f, r * 0.38f, r * 0.22f, -35, 0.75f);
        return w0(x, y, squash, opacity, g);
    }

    /// <summary>An element drawn round the origin, moved to (x, y) and squashed sideways as the wrist turns away.</summary>
    private static string w0(float x, float y, float squash, float opacity, string inner) =>
        Group($"transform=\"translate({N(x)} {N(y)}) scale({N(squash)} 1)\"" + (opacity < 1 ? $" opacity=\"{N(opacity)}\"" : ""), inner);

    private static string Beads(Wrap w, float r, (string face, string line)[] colours)
    {
        float br = r * w.Size;
        // A gap of 0.92 diameters makes neighbouring beads overlap slightly. With r = 21 on the
        // wrist the step is 2 x 21 x 0.92 / 205 radians, about 10.8 degrees, which gives 15 beads;
        // the loop works out at 22.
        var angles = w.Angles(w.Step(br, 0.92f));
        var sb = new StringBuilder();
        // The string behind the beads.
        sb.Append(w.Behind(Line(w.Band(90, 270), "#B99AF0", 3 * w.Size + 1, 0.7f)));
        // Sorting by cosine paints the far beads first, so the front middle one ends on top. List
        // order would let side beads cover nearer ones.
        foreach (var a in w.BackFirst(angles))
        {
            var (x, y, face) = w.At(a);
            // The colour comes from the bead's place on the band, not from drawing order, which
            // jumps between the two sides. Adding the length before the second remainder keeps the
            // index positive: on the wrist the bead at -10.8 degrees is number -1, and (-1 + 6) %
            // 6 gives 5.
            int k = ((int)MathF.Round(a / w.Step(br, 0.92f)) % colours.Length + colours.Length) % colours.Length;
            sb.Append(Bead(x, y, br, Wrap.Squash(face), colours[k], face < 0 ? 0.7f : 1));
        }
        return sb.ToString();
    }

    private static string Pearls(Wrap w)
    {
        float br = 15 * w.Size;
        var sb = new StringBuilder();
        foreach (var a in w.BackFirst(w.Angles(w.Step(br, 0.95f))))
        {
            var (x, y, face) = w.At(a);
            sb.Append(Bead(x, y, br, Wrap.Squash(face), ("#FFFFFF", "#CDBDE6"), face < 0 ? 0.7f : 1));
        }
        // Drop and charm radius are passed unscaled, while the heart itself is already scaled. On
        // the wrist the ring sits at y = 66 + 16 = 82 and the heart's middle at 82 + 23 + 3 = 108.
        sb.Append(Hang(w, 0, 16, 23, Path(HeartD<float>(0, 0, 46 * w.Size), "#FF77B5", "#D94C8E", 4) + Shine(-8 * w.Size, -6 * w.Size, 6 * w.Size, 3.5f * w.Size, -35, 0.8f)));
        return sb.ToString();
    }

    /// <summary>A charm hanging from the band at angle <paramref name="a"/>: a little gold ring, then the charm below it.</summary>
    private static string Hang(Wrap w, float a, float drop, float charmR, string charm)
    {
        // Only drop and charmR are scaled here; the charm markup must arrive scaled and centred on
        // the origin. The charm's offset is purely vertical, so the sideways squash narrows it
        // without moving it off its ring. Opacity is fixed at 1, which suits angles on the front
        // half.
        var (x, y, face) = w.At(a);
        float s = w.Size, sq = Wrap.Squash(face);
        float ringY = y + drop * s;
        return w0(x, ringY, sq, 1,
            Circle(0, 0, 6 * s, "none", "#CF8F1C", 3.5f * s + 0.5f) + Group($"transform=\"translate(0 {N(charmR * s + 3 * s)})\"", charm));
    }

    private static string Charms(Wrap w)
    {
        float s = w.Size;
        var sb = new StringBuilder();
        float step = w.Step(8 * s, 1f);
        bool tilt = false;
        foreach (var a in w.BackFirst(w.Angles(step)))
        {
            var (x, y, face) = w.At(a);
            tilt = !tilt;
            // The same ellipse is stroked twice, dark and wide, then light and narrow, which
            // leaves a dark edge both inside and outside the link.
            var link = Ellipse(0, 0, 10 * s, 6 * s, "none", rotate: tilt ? 0 : 90, stroke: "#CF8F1C", width: 5 * s + 0.5f) +
                       Ellipse(0, 0, 10 * s, 6 * s, "none", rotate: tilt ? 0 : 90, stroke: "#FFD75E", width: 2.5f * s + 0.3f);
            sb.Append(w0(x, y, Wrap.Squash(face), face < 0 ? 0.7f : 1, link));
        }
        // Charms follow the finished chain so that they lie over it. They hang 26 degrees apart,
        // and r carries the scale because Hang does not resize the charm.
        float r = 17 * s;
        sb.Append(Hang(w, -52, 10, 17, Path(StarD<float>(0, 0, r, r * 0.5f), "#FFE066", "#E0A81C", 3.5f * s + 0.5f)));
        sb.Append(Hang(w, -26, 10, 17, Path(HeartD<float>(0, 0, r * 2), "#FF8FC7", "#D9468A", 3.5f * s + 0.5f)));
        sb.Append(Hang(w, 0, 10, 19, Moon(19 * s) ));
        sb.Append(Hang(w, 26, 10, 17, Flower(r, "#9FF0D4", "#3FB58C", s)));
        sb.Append(Hang(w, 52, 10, 17, Path(StarD<float>(0, 0, r, r * 0.5f), "#7FD8F0", "#2B9CC4", 3.5f * s + 0.5f)));
        return sb.ToString();
    }

    /// <summary>
    /// The first arc takes the long way round the left side, and the second returns with the
    /// opposite sweep, hollowing the disc into a crescent open to the right. r must already be
    /// scaled.
    /// </summary>
    private static string Moon(float r) =>
        Path($"M{N(r * 0.2f)},{N(-r)} A{N(r)},{N(r)} 0 1 0 {N(r * 0.9f)},{N(r * 0.45f)} A{N(r * 0.78f)},{N(r * 0.78f)} 0 1 1 {N(r * 0.2f)},{N(-r)}Z",
             "#E3D4FF", "#8C67C8", r * 0.2f + 0.5f);

    /// <summary>
    /// Takes s besides the scaled r because line widths have a fixed part: 3 * s + 0.5 is 3.5 on
    /// the wrist and 1.76 on the button, so outlines thin out less than the shapes shrink.
    /// </summary>
    private static string Flower(float r, string petal, string line, float s) =>
        Path(FlowerD(0f, 0f, r * 1.03f), petal, line, 3 * s + 0.5f) + Circle(0, 0, r * 0.36f, "#FFE066", "#E0A81C", 2.5f * s + 0.5f);

    private static string Bangle(Wrap w)
    {
        float s = w.Size, th = 38 * s;
        var sb = new StringBuilder();
        // Must come before the front band, which covers the joins at the sides. On the wrist
        // Behind returns an empty string and nothing is added.
        sb.Append(w.Behind(Line(w.Band(90, 270), "#C9468A", th + 6 * s, 0.7f) + Line(w.Band(90, 270), "#E0639E", th, 0.7f)));
        string front = w.Band(-88, 88);
        sb.Append(Line(front, "#C9468A", th + 8 * s)).Append(Line(front, "#FF8FC7", th));
        sb.Append(Line(w.Band(-70, 70, -th * 0.24f), "#FFFFFF", 6 * s + 0.5f, 0.55f));
        // White studs at 18 and 54 degrees, blue gems at 36 and the heart at 0 share one 18 degree
        // rhythm, so moving one kind means moving the others.
        foreach (var a in new[] { -54f, -18f, 18f, 54f })
        {
            var (x, y, face) = w.At(a);
            sb.Append(w0(x, y, Wrap.Squash(face), 1, Circle(0, 0, 6 * s, "#FFFFFF", "#E0A8CC", 2.5f * s + 0.5f)));
        }
        foreach (var a in new[] { -36f, 36f })
        {
            var (x, y, face) = w.At(a);
            sb.Append(w0(x, y, Wrap.Squash(face), 1, Circle(0, 0, 12 * s, "#7FD8F0", "#2B9CC4", 3.5f * s + 0.5f) + Shine(-4 * s, -4 * s, 4 * s, 2.5f * s, -35, 0.9f)));
        }
        // At angle 0 the facing value is 1, so the squash is 1 and can be written directly.
        var (cx, cy, _) = w.At(0);
        sb.Append(w0(cx, cy, 1, 1, Path(HeartD<float>(0, 0, 44 * s), "#C9A2F2", "#8C67C8", 4 * s + 0.5f) +
                                   Path(HeartD<float>(0, -2 * s, 24 * s), "#E3D4FF", null, 0, 0.9f) + Twinkle(9 * s, -9 * s, 6 * s)));
        return sb.ToString();
    }

    private static readonly string[] Threads = { "#FF8FC7", "#FFE066", "#9FF0D4", "#C9A2F2" };

    private static string Friendship(Wrap w)
    {
        float s = w.Size, th = 34 * s;
        var sb = new StringBuilder();
        // The loop lists its back half first so that the front is painted over it. The wrist has
        // only the front, stopping 2 degrees short of either side.
        var parts = w.Loop ? new[] { (90f, 270f, 0.7f), (-90f, 90f, 1f) } : new[] { (-88f, 88f, 1f) };
        int id = 0;
        foreach (var (from, to, opacity) in parts)
        {
            string shape = w.Strip(from, to, th);
            // The halves need separate ids, fb0 and fb1, as each is cut by its own outline.
            // Counting restarts on every call, so ids are distinct within one bracelet only.
            string clip = $"fb{id++}";
            var g = new StringBuilder();
            g.Append(ClipPath(clip, $"<path d=\"{shape}\"/>"));
            g.Append(Path(shape, "#FFFFFF"));
            var threads = new StringBuilder();
            float step = 7;
            int k = 0;
            // The last thread may run past the end: from -88 the 26th starts at 87 and reaches 94,
            // and the clip trims it.
            for (float a = from; a < to; a += step, k++)
            {
                var (x0, y0, f0) = w.At(a);
                var (x1, y1, f1) = w.At(a + step);
                // Top corners move right and bottom corners left by this amount, less where the
                // band turns away, so the slant narrows along with the threads.
                float lean = 7 * s * Wrap.Squash(MathF.Max(f0, f1));
                // Threads span th above and below the centre line, twice the height of the strip,
                // so their slanted ends fall outside the clip and leave no white gaps.
                threads.Append(Path($"M{N(x0 + lean)},{N(y0 - th)} L{N(x1 + lean)},{N(y1 - th)} L{N(x1 - lean)},{N(y1 + th)} L{N(x0 - lean)},{N(y0 + th)}Z", Threads[k % Threads.Length]));
            }
            threads.Append(Line(w.Band(from, to), "#FFFFFF", 2.5f * s + 0.3f, 0.6f));
            g.Append(Group($"clip-path=\"url(#{clip})\"", threads.ToString()));
            // Stroked outside the clipped group, since the clip would cut away the outer half of
            // the outline.
            g.Append(Path(shape, "none", "#8C67C8", 4 * s + 0.5f));
            // Fading the finished group keeps overlapping layers from showing through one another,
            // as they would if each shape were faded alone.
            sb.Append(opacity < 1 ? Group($"opacity=\"{N(opacity)}\"", g.ToString()) : g.ToString());
        }
        // A knot with two tassels at the side.
        var (kx, ky, kf) = w.At(58);
        // Each tassel is one curve stroked dark, then coloured. They start 8 units below the
        // knot's middle, inside its radius of 10, so the knot drawn last hides their ends.
        sb.Append(w0(kx, ky, Wrap.Squash(kf), 1,
            Line($"M{N(-4 * s)},{N(8 * s)} C{N(-8 * s)},{N(24 * s)} {N(-12 * s)},{N(34 * s)} {N(-10 * s)},{N(46 * s)}", "#8C67C8", 7 * s + 1) +
            Line($"M{N(-4 * s)},{N(8 * s)} C{N(-8 * s)},{N(24 * s)} {N(-12 * s)},{N(34 * s)} {N(-10 * s)},{N(46 * s)}", "#FF8FC7", 4 * s + 0.5f) +
            Line($"M{N(4 * s)},{N(8 * s)} C{N(8 * s)},{N(22 * s)} {N(14 * s)},{N(32 * s)} {N(14 * s)},{N(42 * s)}", "#8C67C8", 7 * s + 1) +
            Line($"M{N(4 * s)},{N(8 * s)} C{N(8 * s)},{N(22 * s)} {N(14 * s)},{N(32 * s)} {N(14 * s)},{N(42 * s)}", "#9FF0D4", 4 * s + 0.5f) +
            Circle(0, 0, 10 * s, "#FFE066", "#8C67C8", 4 * s + 0.5f)));
        return sb.ToString();
    }

    private static string Daisies(Wrap w)
    {
        float s = w.Size, r = 19 * s;
        var sb = new StringBuilder();
        sb.Append(w.Behind(Line(w.Band(90, 270), "#3E8E3A", 6 * s + 1, 0.6f)));
        // The loop's front stem runs to 90 degrees to meet the back half; the wrist's stops at 88,
        // having nothing to join.
        if (!w.Loop) sb.Append(Line(w.Band(-88, 88), "#3E8E3A", 7 * s + 1)).Append(Line(w.Band(-88, 88), "#7BCB5A", 4 * s + 0.5f));
        else sb.Append(Line(w.Band(-90, 90), "#3E8E3A", 6 * s + 1)).Append(Line(w.Band(-90, 90), "#7BCB5A", 3.5f * s + 0.5f));
        float step = w.Step(r, 1.25f);
        foreach (var a in w.BackFirst(w.Angles(step)))
        {
            // The leaf belongs halfway to the next daisy and is added before its own daisy, which
            // covers its inner end. Leaves well round the back are left out, as is a wrist leaf at
            // 84 degrees or beyond: the daisy at 79.7 would put one at 86.3.
            var (lx, ly, lf) = w.At(a + step / 2);
            if (lf > -0.2f && (w.Loop || MathF.Abs(a + step / 2) < 84))
                sb.Append(w0(lx, ly, Wrap.Squash(lf), lf < 0 ? 0.7f : 1, Ellipse(0, 5 * s, 6 * s, 11 * s, "#7BCB5A", rotate: 40, stroke: "#3E8E3A", width: 2.5f * s + 0.3f)));
            var (x, y, face) = w.At(a);
            var daisy = new StringBuilder();
            // Every petal is the same ellipse above the origin, turned in steps of 45 degrees.
            // That works only because the flower is drawn round (0, 0).
            for (int i = 0; i < 8; i++)
                daisy.Append(Ellipse(0, -r * 0.55f, r * 0.28f, r * 0.5f, "#FFFFFF", "#D8C8EC", 2.5f * s + 0.3f, extra: $" transform=\"rotate({i * 45})\""));
            daisy.Append(Circle(0, 0, r * 0.36f, "#FFE066", "#E0A81C", 3 * s + 0.5f)).Append(Circle(-r * 0.12f, -r * 0.12f, r * 0.11f, "#FFFFFF"));
            sb.Append(w0(x, y, Wrap.Squash(face), face < 0 ? 0.7f : 1, daisy.ToString()));
        }
        return sb.ToString();
    }

    private static string Jelly(Wrap w)
    {
        float s = w.Size, th = 13 * s;
        (string face, string line, float dy)[] bands = { ("#7FD8F0", "#2B9CC4", -15), ("#FF9CCB", "#D9468A", 0), ("#FFE066", "#E0A81C", 15) };
        var sb = new StringBuilder();
        // The back halves of all three bands are finished before any front is drawn; a single loop
        // would paint a later band's back over an earlier band's front.
        foreach (var (face, line, dy) in bands)
            sb.Append(w.Behind(Line(w.Band(90, 270, dy * s), line, th + 4 * s, 0.6f) + Line(w.Band(90, 270, dy * s), face, th, 0.6f)));
        // Created outside the loop so the bands read on through one sequence instead of restarting
        // it. Each dot takes angle, height and radius in that order, so an added or reordered call
        // shifts the dots after it.
        var glitter = new Steady(7);
        foreach (var (face, line, dy) in bands)
        {
            string band = w.Band(-88, 88, dy * s);
            sb.Append(Line(band, line, th + 5 * s)).Append(Line(band, face, th, 0.92f)).Append(Line(w.Band(-70, 60, dy * s - th * 0.22f), "#FFFFFF", 3 * s + 0.3f, 0.7f));
            for (float a = -80; a <= 80; a += 9)
            {
                var (x, y, _) = w.At(a + glitter.Range(-3, 3));
                sb.Append(Circle(x, y + dy * s + glitter.Range(-3, 3) * s, glitter.Range(1.2f, 2.4f) * s + 0.3f, "#FFFFFF"));
            }
        }
        return sb.ToString();
    }

    private static string Starry(Wrap w)
    {
        float s = w.Size, th = 38 * s;
        var sb = new StringBuilder();
        sb.Append(w.Behind(Line(w.Band(90, 270), "#23265E", th + 6 * s, 0.7f) + Line(w.Band(90, 270), "#3B3F8F", th, 0.7f)));
        string front = w.Band(-88, 88);
        sb.Append(Line(front, "#23265E", th + 8 * s)).Append(Line(front, "#3B3F8F", th)).Append(Line(w.Band(-80, 80, th * 0.3f), "#5A4FB0", th * 0.3f, 0.8f));
        // The wrist gets nine stars from -80 to 80; the smaller loop gets five, from -80 to 64.
        float step = w.Loop ? 36 : 20;
        for (float a = -80; a <= 80; a += step)
        {
            var (x, y, face) = w.At(a);
            if (face < 0.05f) continue;
            sb.Append(w0(x, y, Wrap.Squash(face), 1, Path(StarD<float>(0, 0, 10 * s + 1, 4.6f * s + 0.5f), "#FFE066", "#E0A81C", 2 * s + 0.3f)));
            var (dx, dy, df) = w.At(a + step / 2);
            // On the wrist a is a multiple of 40 at every other star, so the dots alternate 9
            // above and 9 below the centre line. The limit of 84 drops the one that would fall at
            // 90.
            if (a + step / 2 < 84) sb.Append(w0(dx, dy + (a % 40 == 0 ? -9 : 9) * s, Wrap.Squash(df), 1, Circle(0, 0, 2.6f * s + 0.4f, "#E6EAF5")));
        }
        sb.Append(Line(w.Band(-70, 70, -th * 0.28f), "#FFFFFF", 4 * s + 0.5f, 0.35f));
        // A drop of 18 puts the ring at y = 84 on the wrist, by the lower edge of the band at 66 +
        // 19 = 85, so the moon hangs clear of the stars.
        sb.Append(Hang(w, 0, 18, 20, Path(
            $"M{N(4 * s)},{N(-20 * s)} A{N(20 * s)},{N(20 * s)} 0 1 0 {N(20 * s)},{N(8 * s)} A{N(15 * s)},{N(15 * s)} 0 1 1 {N(4 * s)},{N(-20 * s)}Z",
            "#FFE066", "#E0A81C", 4 * s + 0.5f) + Twinkle(14 * s, -12 * s, 7 * s, "#FFFFFF")));
        return sb.ToString();
    }
}

/// <summary>
/// Where a point of a band round a wrist or a loop lands in a drawing. Angles are in degrees round the band,
/// 0 at the front middle; the front half (-90 to 90) faces us. Round the wrist the front middle is highest; a loop
/// lying down shows its front half lower than its back half.
/// </summary>
internal readonly record struct Wrap(float Cx, float Cy, float R, float K, bool Loop, float Size)
{
    public (float x, float y, float face) At(float degrees)
    {
        // Sine gives the sideways place and cosine the height, along an ellipse of radii R and K.
        // Wrist.At(0) is (230, 66) facing 1 and Wrist.At(90) is (435, 92) facing about 0;
        // Button.At(180) is (80, 54) facing -1, the middle of the back.
        float a = degrees * MathF.PI / 180f;
        float c = MathF.Cos(a);
        return (Cx + R * MathF.Sin(a), Loop ? Cy + K * c : Cy - K * c, c);
    }

    /// <summary>How much narrower an element looks where the band turns away from us.</summary>
    public static float Squash(float face) => 0.38f + 0.62f * MathF.Abs(face);

    /// <summary>The angle between neighbouring elements of radius <paramref name="r"/> spaced by <paramref name="gap"/> diameters.</summary>
    public float Step(float r, float gap) => 2 * r * gap / R * 180f / MathF.PI;

    /// <summary>Angles of evenly spaced elements: one at the front middle, round the whole loop or over the front of the wrist.</summary>
    public List<float> Angles(float step)
    {
        var list = new List<float>();
        if (Loop)
        {
            // Rounding to a whole number closes the loop without a seam: a step of 16.6 degrees
            // gives 21.7, so 22 elements 16.4 degrees apart. Real spacing can thus differ from
            // step.
            int n = Math.Max(6, (int)MathF.Round(360f / step));
            for (int i = 0; i < n; i++) list.Add(i * 360f / n);
        }
        else
        {
            // Grows outwards in mirrored pairs, adding 0 just once, and stops at 84 so nothing
            // sits on the very edge. step must be positive, or the loop would not end.
            for (float a = 0; a <= 84; a += step)
            {
                list.Add(a);
                if (a > 0) list.Add(-a);
            }
        }
        return list;
    }

    /// <summary>Back elements first, then the front from the sides inwards, so nearer elements overlap farther ones.</summary>
    public IEnumerable<float> BackFirst(List<float> angles) =>
        angles.OrderBy(a => MathF.Cos(a * MathF.PI / 180f));

    /// <summary>The band's centre line from one angle to another as a path, shifted down by <paramref name="dy"/>.</summary>
    public string Band(float from, float to, float dy = 0)
    {
        var sb = new StringBuilder();
        // About one segment per 4 degrees, at least 8, so -88 to 88 gives 44 segments and 45
        // points. The line is open and meant to be stroked; dy is in pixels and the caller scales
        // it.
        int n = Math.Max(8, (int)(MathF.Abs(to - from) / 4));
        for (int i = 0; i <= n; i++)
        {
            var (x, y, _) = At(from + (to - from) * i / n);
            sb.Append(i == 0 ? 'M' : 'L').Append(N(x)).Append(',').Append(N(y + dy)).Append(' ');
        }
        return sb.ToString().Trim();
    }

    /// <summary>A band of height <paramref name="th"/> from one angle to another as a closed shape.</summary>
    public string Strip(float from, float to, float th)
    {
        var sb = new StringBuilder();
        int n = Math.Max(8, (int)(MathF.Abs(to - from) / 4));
        for (int i = 0; i <= n; i++)
        {
            var (x, y, _) = At(from + (to - from) * i / n);
            sb.Append(i == 0 ? 'M' : 'L').Append(N(x)).Append(',').Append(N(y - th / 2)).Append(' ');
        }
        // The lower edge runs backwards so the outline goes round the strip. Running it forwards
        // would cross the shape over itself.
        for (int i = n; i >= 0; i--)
        {
            var (x, y, _) = At(from + (to - from) * i / n);
            sb.Append('L').Append(N(x)).Append(',').Append(N(y + th / 2)).Append(' ');
        }
        return sb.Append('Z').ToString();
    }

    /// <summary>Only a loop has a back half to draw.</summary>
    public string Behind(string back) => Loop ? back : "";
}
