using NailSpa.Game.Common;
namespace NailSpa.Game.NailArt.Art;

/// <summary>
/// The twelve nail shapes, each an outline inside a box of a given width and height centred on the origin,
/// tip up (SVG y grows downward): the cuticle is a soft curve along the bottom, the shapes differ at the tip.
/// </summary>
public static class NailShapes
{
    public const int Count = 12;

    /// <summary>What each shape looks like, for the catalogue.</summary>
    public static readonly string[] Names =
    [
        "round", "square", "squoval", "almond", "stiletto", "coffin", "oval", "lipstick", "flare", "heart", "cloud", "arrow",
    ];

    /// <summary>The outline of shape <paramref name="shape"/> (0 to 11; others draw shape 0) as SVG path data.</summary>
    public static string Outline(int shape, float w, float h)
    {
        if (shape < 0 || shape >= Count) shape = 0;
        float L = w / 2, T = -h / 2, B = h / 2;
        float lb = shape == 8 ? 0.8f * L : L; // the flare is narrow at the cuticle
        float yb = B - 0.21f * h;
        string P(float x, float y) => SvgText.N(x) + "," + SvgText.N(y);
        string start = "M" + P(-lb, yb) + " ";
        string bottom = " L" + P(lb, yb) + " C" + P(lb, B - 0.05f * h) + " " + P(0.6f * lb, B) + " " + P(0, B)
            + " C" + P(-0.6f * lb, B) + " " + P(-lb, B - 0.05f * h) + " " + P(-lb, yb) + " Z";

        string tip = shape switch
        {
            // round: a wide half circle
            0 => "L" + P(-L, T + 0.9f * L) + " C" + P(-L, T + 0.35f * L) + " " + P(-0.55f * L, T) + " " + P(0, T)
                 + " C" + P(0.55f * L, T) + " " + P(L, T + 0.35f * L) + " " + P(L, T + 0.9f * L),
            // square: flat with small corners
            1 => "L" + P(-L, T + 0.14f * w) + " Q" + P(-L, T) + " " + P(-L + 0.14f * w, T) + " L" + P(L - 0.14f * w, T)
                 + " Q" + P(L, T) + " " + P(L, T + 0.14f * w),
            // squoval: flat with big soft corners
            2 => "L" + P(-L, T + 0.32f * w) + " C" + P(-L, T + 0.08f * w) + " " + P(-L + 0.08f * w, T) + " " + P(-L + 0.32f * w, T)
                 + " L" + P(L - 0.32f * w, T) + " C" + P(L - 0.08f * w, T) + " " + P(L, T + 0.08f * w) + " " + P(L, T + 0.32f * w),
            // almond: narrowing to a soft point
            3 => "L" + P(-0.96f * L, T + 1.2f * L) + " C" + P(-0.92f * L, T + 0.5f * L) + " " + P(-0.3f * L, T + 0.04f * L) + " " + P(0, T)
                 + " C" + P(0.3f * L, T + 0.04f * L) + " " + P(0.92f * L, T + 0.5f * L) + " " + P(0.96f * L, T + 1.2f * L),
            // stiletto: a long sharp point
            4 => "L" + P(-0.95f * L, T + 1.9f * L) + " C" + P(-0.85f * L, T + 0.95f * L) + " " + P(-0.12f * L, T + 0.2f * L) + " " + P(0, T)
                 + " C" + P(0.12f * L, T + 0.2f * L) + " " + P(0.85f * L, T + 0.95f * L) + " " + P(0.95f * L, T + 1.9f * L),
            // coffin: straight sides tapering to a narrow flat tip
            5 => "L" + P(-0.56f * L, T + 0.07f * w) + " Q" + P(-0.56f * L, T) + " " + P(-0.44f * L, T) + " L" + P(0.44f * L, T)
                 + " Q" + P(0.56f * L, T) + " " + P(0.56f * L, T + 0.07f * w),
            // oval: a long egg-shaped tip
            6 => "L" + P(-L, T + 1.35f * L) + " C" + P(-L, T + 0.5f * L) + " " + P(-0.5f * L, T) + " " + P(0, T)
                 + " C" + P(0.5f * L, T) + " " + P(L, T + 0.5f * L) + " " + P(L, T + 1.35f * L),
            // lipstick: a slanted flat tip, high at the left
            7 => "L" + P(-L, T + 0.08f * h) + " C" + P(-L, T) + " " + P(-0.75f * L, T - 0.01f * h) + " " + P(-0.5f * L, T + 0.02f * h)
                 + " L" + P(0.72f * L, T + 0.27f * h) + " Q" + P(L, T + 0.32f * h) + " " + P(L, T + 0.42f * h),
            // flare: widening toward a wide flat tip
            8 => "C" + P(-lb, yb - 0.3f * h) + " " + P(-L, T + 0.32f * h) + " " + P(-L, T + 0.12f * w) + " Q" + P(-L, T) + " " + P(-L + 0.12f * w, T)
                 + " L" + P(L - 0.12f * w, T) + " Q" + P(L, T) + " " + P(L, T + 0.12f * w) + " C" + P(L, T + 0.32f * h) + " " + P(lb, yb - 0.3f * h) + " " + P(lb, yb),
            // heart: two round lobes with a little notch between
            9 => "L" + P(-L, T + 0.75f * L) + " C" + P(-L, T - 0.02f * h) + " " + P(-0.12f * L, T - 0.02f * h) + " " + P(0, T + 0.3f * L)
                 + " C" + P(0.12f * L, T - 0.02f * h) + " " + P(L, T - 0.02f * h) + " " + P(L, T + 0.75f * L),
            // cloud: three soft bumps
            10 => "L" + P(-L, T + L / 3) + " A" + P(L / 3, L / 3) + " 0 0 1 " + P(-L / 3, T + L / 3) + " A" + P(L / 3, L / 3) + " 0 0 1 " + P(L / 3, T + L / 3)
                 + " A" + P(L / 3, L / 3) + " 0 0 1 " + P(L, T + L / 3),
            // arrow: straight sides to a point
            _ => "L" + P(-L, T + 0.95f * L) + " L" + P(-0.09f * L, T + 0.07f * L) + " Q" + P(0, T) + " " + P(0.09f * L, T + 0.07f * L) + " L" + P(L, T + 0.95f * L),
        };
        return start + tip + bottom;
    }
}
