/*
 * Appends small SVG pictures to the pen it is given and keeps no state of its own. Shapes are
 * emitted back to front, because in SVG a later shape covers an earlier one, so the order of calls
 * inside a motif is part of its look. Y grows downwards, so subtracting from y moves up. Some
 * motifs open a group at (x, y) and draw around the origin, which lets them turn in place, and the
 * others add x and y to each point. Larger pictures reuse smaller ones, such as the cloud on a
 * cupcake or the sprinkles on a donut.
 */
using NailSpa.Game.Common;
namespace NailSpa.Game.NailArt.Art;

/// <summary>
/// Little pictures the nail drawings are made of: hearts, stars, crowns, fish, flowers, moons, sweets...
/// Each is drawn centred on (x, y) at about <c>s</c> units across, in the game's flat, rounded style.
/// </summary>
internal static class NailMotifs
{
    /// <summary>
    /// Path numbers go through this helper, because plain interpolation of a float follows the
    /// current culture, and a decimal comma would be read as a separator between coordinates.
    /// </summary>
    private static string N(float v) => SvgText.N(v);

    /// <summary>
    /// Writes a pair for path data. It serves for points, but also for arc radii and for the
    /// offsets of relative commands.
    /// </summary>
    private static string P(float x, float y) => N(x) + "," + N(y);

    public static void Heart(SvgPen g, float x, float y, float s, string fill, float rotate = 0, string? stroke = null)
    {
        // The heart is built at the origin of this group so that the rotation turns it about its
        // own centre; the group has to be closed again or later drawings would inherit the move.
        g.Group(x, y, rotate);
        g.Path(SvgShapes.HeartD(0f, 0f, s), fill, stroke, stroke == null ? 0 : s * 0.08f);
        g.Close();
    }

    /// <summary>A star of <paramref name="points"/> points; a rounded stroke of the same colour softens its tips.</summary>
    public static void Star(SvgPen g, float x, float y, float s, string fill, int points = 5, float inner = 0.48f, float rotate = 0, string? stroke = null)
    {
        // The inner radius is a share of the outer one: s = 100 and inner = 0.48 give radii 50 and
        // 24. The stroke is 10 wide and straddles the outline, so about 5 of it lies outside.
        float r = s / 2;
        g.Path(SvgShapes.StarD(x, y, r, r * inner, points, rotate), fill, stroke ?? fill, s * 0.1f);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SvgPen g, float x, float y, float s, string fill) => g.Path(SvgShapes.TwinkleD(x, y, s / 2, 0.18f), fill);

    public static void Crown(SvgPen g, float x, float y, float s, string fill, string gem)
    {
        // The half width is w, and the crown runs from h above the centre to h below. For s = 100
        // the base is at y + 38, the valleys at y, the side tips at y - 22.8 and the middle tip at
        // y - 38.
        float w = s / 2, h = s * 0.38f;
        g.Path($"M{P(x - w, y + h)} L{P(x - w, y - h * 0.6f)} L{P(x - w * 0.5f, y)} L{P(x, y - h)} L{P(x + w * 0.5f, y)} L{P(x + w, y - h * 0.6f)} L{P(x + w, y + h)} Z",
            fill, NailColours.Shade(fill, -0.25f), s * 0.06f);
        g.Circle(x, y + h * 0.45f, s * 0.09f, gem);
        // The three balls repeat the tip coordinates of the path above, so a change to the spikes
        // has to be made here too.
        g.Circle(x - w, y - h * 0.6f, s * 0.07f, fill);
        g.Circle(x, y - h, s * 0.07f, fill);
        g.Circle(x + w, y - h * 0.6f, s * 0.07f, fill);
    }

    public static void Bow(SvgPen g, float x, float y, float s, string fill)
    {
        // Two mirrored loops both start and end at (x, y). The knot comes last to cover the point
        // where they meet.
        float w = s / 2, h = s * 0.32f;
        var dark = NailColours.Shade(fill, -0.2f);
        g.Path($"M{P(x, y)} C{P(x - w * 0.4f, y - h * 1.3f)} {P(x - w * 1.1f, y - h)} {P(x - w, y)} C{P(x - w * 1.1f, y + h)} {P(x - w * 0.4f, y + h * 1.3f)} {P(x, y)} Z", fill, dark, s * 0.05f);
        g.Path($"M{P(x, y)} C{P(x + w * 0.4f, y - h * 1.3f)} {P(x + w * 1.1f, y - h)} {P(x + w, y)} C{P(x + w * 1.1f, y + h)} {P(x + w * 0.4f, y + h * 1.3f)} {P(x, y)} Z", fill, dark, s * 0.05f);
        g.Circle(x, y, s * 0.13f, dark);
    }

    /// <summary>A faceted gem, point down.</summary>
    public static void Diamond(SvgPen g, float x, float y, float s, string fill)
    {
        // The widest line of the gem lies t above the centre. For s = 100 it is at y - 20, with
        // the flat top at y - 42 and the point at y + 50.
        float w = s / 2, t = s * 0.2f;
        g.Path($"M{P(x - w, y - t)} L{P(x - w * 0.55f, y - s * 0.42f)} L{P(x + w * 0.55f, y - s * 0.42f)} L{P(x + w, y - t)} L{P(x, y + s * 0.5f)} Z",
            fill, NailColours.Shade(fill, -0.3f), s * 0.05f);
        // The facet lines reuse the widest line and the bottom point of the outline, and the
        // second M lifts the pen between the two strokes.
        g.Path($"M{P(x - w, y - t)} L{P(x + w, y - t)} M{P(x - w * 0.3f, y - t)} L{P(x, y + s * 0.5f)} L{P(x + w * 0.3f, y - t)}", "none", NailColours.Shade(fill, 0.45f), s * 0.04f);
        g.Ellipse(x - w * 0.35f, y - s * 0.3f, s * 0.08f, s * 0.04f, "#ffffff", opacity: 0.9f);
    }

    public static void Flower(SvgPen g, float x, float y, float s, string petal, string centre, int petals = 5, float rotate = 0)
    {
        g.Path(SvgShapes.FlowerD(x, y, s * 0.47f, petals, rotate), petal);
        g.Circle(x, y, s / 2 * 0.32f, centre);
    }

    public static void Leaf(SvgPen g, float x, float y, float s, string fill, float rotate = 0)
    {
        // The outline runs from the bottom up the left side and back down the right, symmetrical
        // about the group's vertical axis, so rotate tilts the whole leaf around its middle.
        float h = s / 2;
        g.Group(x, y, rotate);
        g.Path($"M0,{N(h)} C{P(-h * 0.75f, h * 0.3f)} {P(-h * 0.6f, -h * 0.6f)} 0,{N(-h)} C{P(h * 0.6f, -h * 0.6f)} {P(h * 0.75f, h * 0.3f)} 0,{N(h)} Z", fill);
        g.Line($"M0,{N(h * 0.9f)} L0,{N(-h * 0.6f)}", NailColours.Shade(fill, -0.25f), s * 0.05f);
        g.Close();
    }

    public static void Fish(SvgPen g, float x, float y, float s, string fill, float rotate = 0)
    {
        // Unrotated, the fish looks to the right. For s = 100 the body spans -27.5 to 50 and the
        // tail's front point is at -22.5, inside the body, so no gap opens between the two.
        float w = s / 2, h = s * 0.28f;
        g.Group(x, y, rotate);
        g.Path($"M{P(-w * 0.55f, 0)} C{P(-w * 0.3f, -h * 1.2f)} {P(w * 0.7f, -h * 1.1f)} {P(w, 0)} C{P(w * 0.7f, h * 1.1f)} {P(-w * 0.3f, h * 1.2f)} {P(-w * 0.55f, 0)} Z", fill);
        g.Path($"M{P(-w * 0.45f, 0)} L{P(-w, -h * 0.8f)} L{P(-w * 0.85f, 0)} L{P(-w, h * 0.8f)} Z", NailColours.Shade(fill, -0.15f));
        g.Circle(w * 0.55f, -h * 0.15f, s * 0.06f, "#3a2a4a");
        g.Close();
    }

    public static void Shell(SvgPen g, float x, float y, float s, string fill)
    {
        float w = s / 2;
        var dark = NailColours.Shade(fill, -0.25f);
        g.Path($"M{P(x, y + w * 0.8f)} L{P(x - w, y - w * 0.1f)} C{P(x - w * 0.9f, y - w * 0.9f)} {P(x + w * 0.9f, y - w * 0.9f)} {P(x + w, y - w * 0.1f)} Z", fill, dark, s * 0.05f);
        // Five ribs fan out from a point near the bottom. The outer ones end lower to follow the
        // arch: with s = 100 the middle rib ends at y - 27.5 and the outermost, 38 to either side,
        // at y - 15.5.
        for (int i = -2; i <= 2; i++)
            g.Line($"M{P(x, y + w * 0.75f)} L{P(x + i * w * 0.38f, y - w * 0.55f + MathF.Abs(i) * w * 0.12f)}", dark, s * 0.04f);
    }

    public static void Moon(SvgPen g, float x, float y, float s, string fill, float rotate = 0)
    {
        // Both arcs join the same top and bottom points and both bulge to the left, the second
        // with a narrower radius, which leaves a crescent. For s = 100 it is 12.5 thick at its
        // widest, and unrotated it lies wholly to the left of x.
        float r = s / 2;
        g.Group(x, y, rotate);
        g.Path($"M{P(0, -r)} A{P(r, r)} 0 1 0 {P(0, r)} A{P(r * 0.75f, r)} 0 1 1 {P(0, -r)} Z", fill);
        g.Close();
    }

    public static void Cloud(SvgPen g, float x, float y, float s, string fill)
    {
        // Three puffs stand on a rounded bar. The bar's lower edge, at y + 0.55 r, is just below
        // the lowest puff at y + 0.53 r, which gives the flat base. There is no outline, since it
        // would show where the parts overlap.
        float r = s / 2;
        g.Circle(x - r * 0.45f, y + r * 0.1f, r * 0.42f, fill);
        g.Circle(x + r * 0.1f, y - r * 0.15f, r * 0.55f, fill);
        g.Circle(x + r * 0.55f, y + r * 0.15f, r * 0.38f, fill);
        g.Rect(x - r * 0.8f, y + r * 0.05f, r * 1.7f, r * 0.5f, r * 0.25f, fill);
    }

    /// <summary>
    /// The corner radius is half the height, so the ends are fully round. The rectangle is placed
    /// by its corner, hence the half sizes taken off x and y.
    /// </summary>
    public static void Sprinkle(SvgPen g, float x, float y, float s, string fill, float rotate) =>
        g.Rect(x - s / 2, y - s * 0.15f, s, s * 0.3f, s * 0.15f, fill, rotate: rotate);

    /// <summary>A round lollipop with a swirl and its stick.</summary>
    public static void Lollipop(SvgPen g, float x, float y, float s, string a, string b)
    {
        // The stick is drawn first so that the disc hides its upper end: for s = 100 the disc
        // reaches from y - 44 to y + 24 and the stick from y to y + 50.
        float r = s * 0.34f;
        g.Rect(x - s * 0.04f, y, s * 0.08f, s * 0.5f, s * 0.04f, "#ffffff", stroke: "#e0c8d8", width: s * 0.02f);
        g.Circle(x, y - s * 0.1f, r, a);
        // The swirl uses relative arcs, each starting where the last one ended, with growing
        // radii. Each radius is a little over half its chord (0.2 r for a chord of 0.35 r); a
        // smaller one would be scaled up by the SVG renderer.
        g.Line($"M{P(x, y - s * 0.1f)} m{P(-r * 0.15f, 0)} a{P(r * 0.2f, r * 0.2f)} 0 1 1 {P(r * 0.35f, 0)} a{P(r * 0.45f, r * 0.45f)} 0 1 1 {P(-r * 0.8f, 0)} a{P(r * 0.7f, r * 0.7f)} 0 1 1 {P(r * 1.35f, 0)}", b, s * 0.07f);
    }

    public static void Candy(SvgPen g, float x, float y, float s, string fill, string stripe)
    {
        // The wrapper ends point inwards to 0.55 w and the body reaches 0.6 w, so the body, drawn
        // after them, covers their tips.
        float w = s / 2;
        g.Path($"M{P(x - w * 0.55f, y)} L{P(x - w, y - w * 0.4f)} L{P(x - w, y + w * 0.4f)} Z", fill);
        g.Path($"M{P(x + w * 0.55f, y)} L{P(x + w, y - w * 0.4f)} L{P(x + w, y + w * 0.4f)} Z", fill);
        g.Ellipse(x, y, w * 0.6f, w * 0.42f, fill);
        g.Line($"M{P(x - w * 0.2f, y - w * 0.38f)} L{P(x + w * 0.05f, y + w * 0.4f)} M{P(x + w * 0.15f, y - w * 0.4f)} L{P(x + w * 0.4f, y + w * 0.3f)}", stripe, s * 0.07f);
    }

    public static void IceCream(SvgPen g, float x, float y, float s, string scoop)
    {
        // The scoop is drawn after the cone and hangs over its rim: its lowest point is at y +
        // 0.15 w and the rim at y - 0.05 w.
        float w = s / 2;
        g.Path($"M{P(x - w * 0.45f, y - w * 0.05f)} L{P(x + w * 0.45f, y - w * 0.05f)} L{P(x, y + w)} Z", "#f2b66d", "#d48c3e", s * 0.04f);
        g.Line($"M{P(x - w * 0.25f, y + w * 0.1f)} L{P(x + w * 0.1f, y + w * 0.55f)} M{P(x + w * 0.25f, y + w * 0.1f)} L{P(x - w * 0.1f, y + w * 0.55f)}", "#d48c3e", s * 0.03f);
        g.Circle(x, y - w * 0.35f, w * 0.5f, scoop);
        g.Circle(x + w * 0.1f, y - w * 0.85f, w * 0.12f, "#e8344f");
    }

    public static void Cupcake(SvgPen g, float x, float y, float s, string frosting)
    {
        // The frosting is a cloud drawn over the cup. For s = 100 its flat base lies at y + 16
        // while the cup's rim is at y, so the rim stays hidden.
        float w = s / 2;
        g.Path($"M{P(x - w * 0.6f, y)} L{P(x + w * 0.6f, y)} L{P(x + w * 0.42f, y + w * 0.8f)} L{P(x - w * 0.42f, y + w * 0.8f)} Z", "#ff9ec4", "#e0709f", s * 0.04f);
        Cloud(g, x, y - w * 0.2f, s * 0.95f, frosting);
        g.Circle(x, y - w * 0.75f, w * 0.14f, "#e8344f");
    }

    public static void Donut(SvgPen g, float x, float y, float s, string icing)
    {
        // The middle disc is painted in the dough colour, so the hole is not see-through and what
        // lies behind the donut does not show in it.
        float r = s / 2;
        g.Circle(x, y, r, "#f2b66d");
        g.Circle(x, y, r * 0.82f, icing);
        g.Circle(x, y, r * 0.3f, "#f2b66d");
        var colours = new[] { "#ffffff", "#ffe066", "#7ee8c7", "#9b6bff" };
        // Eight sprinkles sit 45 degrees apart at 0.58 r, between the hole's edge at 0.3 r and the
        // icing's at 0.82 r. Their tilt grows by 40 per step instead, so they don't all lie alike
        // towards the centre. The index i % 4 relies on four colours.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4 + 0.3f;
            Sprinkle(g, x + r * 0.58f * MathF.Cos(a), y + r * 0.58f * MathF.Sin(a), s * 0.14f, colours[i % 4], i * 40);
        }
    }

    public static void CandyCane(SvgPen g, float x, float y, float s)
    {
        // One path, the shaft and a half circle over the top to the left, is stroked twice: solid
        // red, then white dashes of the same width. For s = 100 that gives 10 white and 12 red in
        // turn.
        float w = s / 2;
        string d = $"M{P(x + w * 0.1f, y + w)} L{P(x + w * 0.1f, y - w * 0.35f)} A{P(w * 0.35f, w * 0.35f)} 0 0 0 {P(x - w * 0.6f, y - w * 0.35f)}";
        g.Path(d, "none", "#e8344f", s * 0.2f);
        // Square dashes: no round caps.
        g.Path(d, null, extra: $" stroke=\"#ffffff\" stroke-width=\"{N(s * 0.2f)}\" stroke-dasharray=\"{N(s * 0.1f)} {N(s * 0.12f)}\"");
    }

    public static void Cherry(SvgPen g, float x, float y, float s)
    {
        // Both stalks end at the same top point, and the fruits are drawn over their lower ends.
        // The highlights sit to the upper left of each fruit, so the light comes from one side.
        float w = s / 2;
        g.Line($"M{P(x - w * 0.4f, y + w * 0.3f)} Q{P(x - w * 0.2f, y - w * 0.6f)} {P(x + w * 0.2f, y - w * 0.9f)} M{P(x + w * 0.4f, y + w * 0.3f)} Q{P(x + w * 0.3f, y - w * 0.4f)} {P(x + w * 0.2f, y - w * 0.9f)}", "#4f9a3f", s * 0.06f);
        g.Circle(x - w * 0.42f, y + w * 0.5f, w * 0.38f, "#e8344f");
        g.Circle(x + w * 0.42f, y + w * 0.5f, w * 0.38f, "#e8344f");
        g.Circle(x - w * 0.55f, y + w * 0.35f, w * 0.1f, "#ffffff", opacity: 0.8f);
        g.Circle(x + w * 0.3f, y + w * 0.35f, w * 0.1f, "#ffffff", opacity: 0.8f);
    }

    public static void Ladybird(SvgPen g, float x, float y, float s)
    {
        // The body covers the lower part of the head. The head rises to 1.1 r above the centre, so
        // the picture reaches slightly beyond s / 2 at the top. Spot positions are fractions of r.
        float r = s / 2;
        g.Circle(x, y - r * 0.7f, r * 0.4f, "#3a2a3a");
        g.Circle(x, y, r * 0.8f, "#e8344f");
        g.Line($"M{P(x, y - r * 0.8f)} L{P(x, y + r * 0.8f)}", "#3a2a3a", s * 0.05f);
        foreach (var (dx, dy) in new[] { (-0.4f, -0.25f), (0.4f, -0.25f), (-0.35f, 0.35f), (0.35f, 0.35f) })
            g.Circle(x + dx * r, y + dy * r, r * 0.15f, "#3a2a3a");
    }

    public static void Butterfly(SvgPen g, float x, float y, float s, string wing, string spot)
    {
        // The right wings mirror the left ones, so both the x offset and the rotation change sign,
        // and an edit on one side needs its twin. The body goes last, over the inner wing ends.
        float w = s / 2;
        g.Ellipse(x - w * 0.45f, y - w * 0.25f, w * 0.45f, w * 0.35f, wing, rotate: -30);
        g.Ellipse(x + w * 0.45f, y - w * 0.25f, w * 0.45f, w * 0.35f, wing, rotate: 30);
        g.Ellipse(x - w * 0.35f, y + w * 0.35f, w * 0.32f, w * 0.25f, NailColours.Shade(wing, -0.1f), rotate: 30);
        g.Ellipse(x + w * 0.35f, y + w * 0.35f, w * 0.32f, w * 0.25f, NailColours.Shade(wing, -0.1f), rotate: -30);
        g.Circle(x - w * 0.45f, y - w * 0.28f, w * 0.13f, spot);
        g.Circle(x + w * 0.45f, y - w * 0.28f, w * 0.13f, spot);
        g.Ellipse(x, y, w * 0.1f, w * 0.55f, "#4a3458");
    }

    public static void Bee(SvgPen g, float x, float y, float s)
    {
        // The wings come first so that the body hides their roots. The stripes are not clipped to
        // the body, so their heights have to be kept close to its half height of 0.45 w.
        float w = s / 2;
        g.Ellipse(x - w * 0.2f, y - w * 0.5f, w * 0.3f, w * 0.22f, "#ffffff", rotate: -20, opacity: 0.9f);
        g.Ellipse(x + w * 0.2f, y - w * 0.5f, w * 0.3f, w * 0.22f, "#ffffff", rotate: 20, opacity: 0.9f);
        g.Ellipse(x, y, w * 0.7f, w * 0.45f, "#ffd23f");
        g.Rect(x - w * 0.2f, y - w * 0.44f, w * 0.16f, w * 0.88f, w * 0.06f, "#3a2a3a");
        g.Rect(x + w * 0.15f, y - w * 0.42f, w * 0.16f, w * 0.84f, w * 0.06f, "#3a2a3a");
        g.Circle(x + w * 0.58f, y - w * 0.08f, w * 0.07f, "#3a2a3a");
    }

    public static void Mushroom(SvgPen g, float x, float y, float s)
    {
        // The stem starts 0.1 w above the cap's flat edge, and the cap, drawn later, hides that
        // overlap.
        float w = s / 2;
        g.Rect(x - w * 0.25f, y - w * 0.1f, w * 0.5f, w * 0.9f, w * 0.2f, "#fff3e0", stroke: "#e6c9a8", width: s * 0.03f);
        g.Path($"M{P(x - w, y)} C{P(x - w, y - w * 1.1f)} {P(x + w, y - w * 1.1f)} {P(x + w, y)} Z", "#e8344f");
        g.Circle(x - w * 0.45f, y - w * 0.3f, w * 0.14f, "#ffffff");
        g.Circle(x + w * 0.1f, y - w * 0.55f, w * 0.12f, "#ffffff");
        g.Circle(x + w * 0.55f, y - w * 0.2f, w * 0.1f, "#ffffff");
    }

    public static void Tulip(SvgPen g, float x, float y, float s, string fill)
    {
        // The top edge of the flower zigzags through three tips with two notches between them, and
        // a single curve closes the cup below. The leaf is placed by its own centre, beside the
        // stalk.
        float w = s / 2;
        g.Line($"M{P(x, y)} L{P(x, y + w)}", "#4f9a3f", s * 0.07f);
        Leaf(g, x + w * 0.25f, y + w * 0.6f, s * 0.4f, "#6cc04a", 40);
        g.Path($"M{P(x - w * 0.45f, y - w * 0.55f)} L{P(x - w * 0.2f, y - w * 0.2f)} L{P(x, y - w * 0.6f)} L{P(x + w * 0.2f, y - w * 0.2f)} L{P(x + w * 0.45f, y - w * 0.55f)}"
            + $" C{P(x + w * 0.5f, y + w * 0.1f)} {P(x - w * 0.5f, y + w * 0.1f)} {P(x - w * 0.45f, y - w * 0.55f)} Z", fill);
    }

    public static void Sunflower(SvgPen g, float x, float y, float s)
    {
        Flower(g, x, y, s, "#ffd23f", "#8a5634", 10);
        g.Circle(x, y, s * 0.16f, "#6f4126");
    }

    public static void Jellyfish(SvgPen g, float x, float y, float s, string fill)
    {
        // The tentacles are drawn first, so the bell hides their roots. In each, the t command
        // mirrors the bend of the q before it, which makes an S; the two pieces drop 0.55 w and
        // 0.45 w, ending at y + w.
        float w = s / 2;
        for (int i = -2; i <= 2; i++)
            g.Line($"M{P(x + i * w * 0.28f, y)} q{P(w * 0.12f, w * 0.3f)} {P(0, w * 0.55f)} t{P(0, w * 0.45f)}", NailColours.Shade(fill, -0.15f), s * 0.05f);
        g.Path($"M{P(x - w * 0.8f, y + w * 0.05f)} C{P(x - w * 0.8f, y - w * 0.95f)} {P(x + w * 0.8f, y - w * 0.95f)} {P(x + w * 0.8f, y + w * 0.05f)} Z", fill);
        g.Circle(x - w * 0.25f, y - w * 0.25f, w * 0.07f, "#3a2a4a");
        g.Circle(x + w * 0.25f, y - w * 0.25f, w * 0.07f, "#3a2a4a");
    }

    public static void Pearl(SvgPen g, float x, float y, float s)
    {
        g.Circle(x, y, s / 2, "#fdf6ff", "#d8c7e8", s * 0.06f);
        g.Circle(x - s * 0.15f, y - s * 0.15f, s * 0.12f, "#ffffff");
    }

    public static void Bubble(SvgPen g, float x, float y, float s, string rim)
    {
        g.Circle(x, y, s / 2, "#ffffff", rim, s * 0.08f, 0.55f);
        // The gleam is an arc inside the upper left of the rim, running from the left side towards
        // the top.
        g.Line($"M{P(x - s * 0.25f, y - s * 0.05f)} A{P(s * 0.25f, s * 0.25f)} 0 0 1 {P(x - s * 0.02f, y - s * 0.28f)}", "#ffffff", s * 0.07f);
    }

    public static void Planet(SvgPen g, float x, float y, float s, string fill, string ring)
    {
        // The ring is drawn whole, the globe covers its middle, and then the near half is drawn
        // again in front. The ends of that arc slope by about 17.5 degrees to match the ring's
        // tilt of 18, so the two have to change together.
        float r = s * 0.32f;
        g.Ellipse(x, y, s / 2, s * 0.14f, ring, rotate: -18);
        g.Circle(x, y, r, fill);
        g.Path($"M{P(x - r * 0.95f, y + r * 0.3f)} A{P(s / 2, s * 0.14f)} 0 0 0 {P(x + r * 0.95f, y - r * 0.3f)}", "none", ring, s * 0.07f);
    }

    public static void Comet(SvgPen g, float x, float y, float s, string fill)
    {
        // Two pale tails of different strength trail to the lower left, and the star goes last,
        // over their upper ends.
        float w = s / 2;
        g.Path($"M{P(x + w * 0.3f, y - w * 0.3f)} L{P(x - w, y + w * 0.8f)} L{P(x + w * 0.1f, y - w * 0.05f)} Z", fill, null, 0, 0.6f);
        g.Path($"M{P(x + w * 0.15f, y - w * 0.45f)} L{P(x - w * 0.7f, y + w)} L{P(x + w * 0.35f, y - w * 0.1f)} Z", fill, null, 0, 0.35f);
        Star(g, x + w * 0.35f, y - w * 0.35f, s * 0.55f, fill);
    }

    public static void Rocket(SvgPen g, float x, float y, float s)
    {
        // Parts go from back to front: the fins, whose inner edges the hull overlaps, then the
        // hull and its window. The flame starts at y + 0.6 w, just under the hull's end at y +
        // 0.55 w.
        float w = s / 2;
        g.Path($"M{P(x - w * 0.25f, y + w * 0.5f)} L{P(x - w * 0.5f, y + w * 0.8f)} L{P(x - w * 0.25f, y + w * 0.2f)} Z M{P(x + w * 0.25f, y + w * 0.5f)} L{P(x + w * 0.5f, y + w * 0.8f)} L{P(x + w * 0.25f, y + w * 0.2f)} Z", "#ff6b8b");
        g.Path($"M{P(x, y - w)} C{P(x + w * 0.45f, y - w * 0.5f)} {P(x + w * 0.3f, y + w * 0.3f)} {P(x + w * 0.25f, y + w * 0.55f)} L{P(x - w * 0.25f, y + w * 0.55f)} C{P(x - w * 0.3f, y + w * 0.3f)} {P(x - w * 0.45f, y - w * 0.5f)} {P(x, y - w)} Z", "#f4f0ff", "#b9a8d8", s * 0.04f);
        g.Circle(x, y - w * 0.2f, w * 0.16f, "#5bc8f5", "#7a68a8", s * 0.03f);
        g.Path($"M{P(x - w * 0.18f, y + w * 0.6f)} L{P(x + w * 0.18f, y + w * 0.6f)} L{P(x, y + w)} Z", "#ffb020");
    }

    /// <summary>
    /// Unlike the other motifs, this one is laid out from a left to a right edge along y. The
    /// amplitude has to be above zero, because the step is derived from it and the loop advances
    /// only by that step.
    /// </summary>
    public static void Wave(SvgPen g, float y, float left, float right, float amplitude, string stroke, float width)
    {
        var d = new System.Text.StringBuilder("M" + P(left, y));
        float step = amplitude * 2.2f;
        bool up = true;
        // Bumps alternate up and down, and only whole ones are added, so the line can run past
        // right by less than one step. With left 0, right 50 and amplitude 10 the step is 22 and
        // three bumps end at 66. A quadratic curve reaches half its control point's offset, so the
        // crests are 5 high, not 10.
        for (float x = left; x < right; x += step, up = !up)
            d.Append(" Q").Append(P(x + step / 2, y + (up ? -amplitude : amplitude))).Append(' ').Append(P(x + step, y));
        g.Line(d.ToString(), stroke, width);
    }
}
