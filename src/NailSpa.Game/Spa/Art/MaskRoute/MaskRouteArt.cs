using System.Text;
using NailSpa.Game.Common;
using NailSpa.Platform;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.Spa.Art.MaskRoute;

/// <summary>
/// The spa's mask route drawings that are made from templates, and where the route's pieces lie on the big hand
/// (spa/hand_0): the hourglass frames of the wait panel, the six skin spots, and the wax and hair drawn from the six
/// strip places so the wax lies exactly under the strips. Art names are "spa/maskroute/&lt;member&gt;"; positions are
/// world units from the hand's centre at scale 1 (y up), as in the spa's own layout. anchors.md has the tables.
/// </summary>
public sealed class MaskRouteArt : ArtFamily
{
    public const string Name = "spa/maskroute";

    public const int HourglassFrames = 6;
    public const int SpotCount = 6;

    public override string Folder => Name;

    /// <summary>Every member's art name, e.g. "spa/maskroute/hourglass_3".</summary>
    public static IReadOnlyList<string> Members { get; } =
        Enumerable.Range(0, HourglassFrames).Select(i => $"hourglass_{i}")
            .Concat(Enumerable.Range(0, SpotCount).Select(i => $"spot_{i}"))
            .Concat(new[] { "wax", "hair" })
            .Select(m => Name + "/" + m).ToArray();

    /// <summary>
    /// The mask pieces over the cream (mask_piece.svg at scale 1.2, a honeycomb 0.8 apart): together they cover every
    /// pixel of mask_cream.svg and stay clear of the thumb's nail, which is drawn outside masks at this stage.
    /// </summary>
    public static readonly Vec2[] CreamPieces =
    {
        new(-0.3f, 0.55f), new(0.5f, 0.55f), new(1.3f, 0.55f), new(2.1f, 0.55f),
        new(-0.7f, -0.14f), new(0.1f, -0.14f), new(0.9f, -0.14f), new(1.7f, -0.14f), new(2.5f, -0.14f),
        new(-1.1f, -0.83f), new(-0.3f, -0.83f), new(0.5f, -0.83f), new(1.3f, -0.83f), new(2.1f, -0.83f),
        new(-0.7f, -1.53f), new(0.1f, -1.53f), new(0.9f, -1.53f), new(1.7f, -1.53f), new(2.5f, -1.53f),
        new(-1.1f, -2.22f), new(-0.3f, -2.22f), new(0.5f, -2.22f), new(1.3f, -2.22f), new(2.1f, -2.22f),
        new(-0.7f, -2.91f), new(0.1f, -2.91f), new(0.9f, -2.91f), new(1.7f, -2.91f),
        new(-1.1f, -3.6f), new(-0.3f, -3.6f), new(0.5f, -3.6f), new(1.3f, -3.6f),
    };

    public const float CreamPieceScale = 1.2f;

    /// <summary>The six spots, spread over the back of the hand where the mask was.</summary>
    public static readonly Vec2[] Spots =
    {
        new(0f, -0.2f), new(1.45f, -0.35f), new(-0.38f, -1.5f), new(0.85f, -1.15f), new(1.7f, -2f), new(0.3f, -2.7f),
    };

    /// <summary>
    /// The six strip places in the order they are laid: top left, top right, middle left, middle right, bottom left,
    /// bottom right. Centre, tilt (degrees, + anticlockwise) and scale of every strip drawing placed there.
    /// </summary>
    public static readonly (Vec2 at, float tilt, float scale)[] StripSlots =
    {
        (new Vec2(-0.2f, -0.05f), 4f, 1f), (new Vec2(1.52f, -0.1f), -4f, 1f),
        (new Vec2(-0.3f, -1.33f), -3f, 1f), (new Vec2(1.34f, -1.36f), 3f, 1f),
        (new Vec2(-0.48f, -2.6f), 3f, 0.9f), (new Vec2(1.04f, -2.62f), -3f, 0.9f),
    };

    /// <summary>Wax pieces: four per strip place (wax_piece.svg, tilted and scaled with the place), 24 in all.</summary>
    public static IReadOnlyList<(Vec2 at, float tilt, float scale)> WaxPieces { get; } = MakeWaxPieces();

    // A strip's body is 160 x 104 px; its wax patch 174 x 118; each wax piece covers a quarter of the patch.
    private const float QuarterX = 0.435f, QuarterY = 0.295f;

    private static (Vec2, float, float)[] MakeWaxPieces()
    {
        var list = new List<(Vec2, float, float)>();
        foreach (var (at, tilt, scale) in StripSlots)
        {
            float a = tilt * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
            foreach (var (qx, qy) in new[] { (-QuarterX, QuarterY), (QuarterX, QuarterY), (-QuarterX, -QuarterY), (QuarterX, -QuarterY) })
            {
                float x = qx * scale, y = qy * scale;
                list.Add((new Vec2(Round(at.x + x * c - y * s), Round(at.y + x * s + y * c)), tilt, scale));
            }
        }
        return list.ToArray();
    }

    private static float Round(float v) => MathF.Round(v * 1000f) / 1000f;

    public override string? Draw(string member)
    {
        var parts = member.Split('_');
        if (parts.Length == 2 && int.TryParse(parts[1], out var n) && parts[1] == n.ToString())
        {
            if (parts[0] == "hourglass" && n >= 0 && n < HourglassFrames) return Hourglass(n / (HourglassFrames - 1f));
            if (parts[0] == "spot" && n >= 0 && n < SpotCount) return Spot(n);
        }
        return member switch
        {
            "wax" => Wax(),
            "hair" => Hair(),
            _ => null,
        };
    }

    /// <summary>An hourglass whose sand has run <paramref name="done"/> (0 to 1) from the top bulb into the bottom one. 180 x 260 px.</summary>
    private static string Hourglass(float done)
    {
        const string glass = "M50,36 L130,36 C130,90 98,112 95,130 C98,148 130,170 130,224 L50,224 C50,170 82,148 85,130 C82,112 50,90 50,36Z";
        var sb = new StringBuilder();
        sb.Append("<defs>").Append(ClipPath("glass", $"<path d=\"{glass}\"/>")).Append("</defs>");
        sb.Append(Line("M34,30 L34,230", "#8C67C8", 13)).Append(Line("M146,30 L146,230", "#8C67C8", 13));
        sb.Append(Line("M34,30 L34,230", "#C9A2F2", 7)).Append(Line("M146,30 L146,230", "#C9A2F2", 7));
        sb.Append(Path(glass, "#EAF8FF", "#6FB8FF", 5));
        // The top sand sinks towards the neck; the pile below grows.
        var sand = new StringBuilder();
        float top = 58 + done * 70;
        if (done < 1) sand.Append(Path($"M40,{N(top)} Q90,{N(top + 8)} 140,{N(top)} L140,132 L40,132Z", "#FF9ECF"));
        float pile = 222 - done * 62;
        if (done > 0) sand.Append(Path($"M40,226 L40,{N(pile + 26)} Q90,{N(pile - 10)} 140,{N(pile + 26)} L140,226Z", "#FF9ECF"));
        if (done > 0 && done < 1) sand.Append(Line($"M90,128 L90,{N(pile + 4)}", "#FF9ECF", 4));
        sand.Append(Line("M62,46 C64,70 74,90 82,102", "#FFFFFF", 6, 0.7f));
        sand.Append(Line("M66,170 C60,186 58,200 58,214", "#FFFFFF", 5, 0.6f));
        sb.Append(Group("clip-path=\"url(#glass)\"", sand.ToString()));
        foreach (var y in new[] { 14f, 222f })
        {
            sb.Append(Rect(16, y, 148, 24, 12, "#FFC93C", "#CF8F1C", 5));
            sb.Append(Rect(30, y + 5, 50, 6, 3, "#FFFFFF", opacity: 0.6f));
            sb.Append(Path(HeartD(90, y + 12, 14), "#FF8FC7", "#D9468A", 2));
        }
        return Doc(180, 260, sb.ToString());
    }

    /// <summary>A small rosy blemish, a little different in each of the six. 90 x 90 px.</summary>
    private static string Spot(int n)
    {
        var r = new Steady((uint)(n * 7 + 3));
        var sb = new StringBuilder();
        sb.Append(Circle(35, 35, 27, "#FF8FA0", opacity: 0.22f));
        sb.Append(Circle(35, 35, 19, "#FF8FA0", opacity: 0.25f));
        int dots = n % 3 == 0 ? 1 : n % 3 == 1 ? 2 : 3;
        for (int i = 0; i < dots; i++)
        {
            float x = dots == 1 ? 35 : 35 + r.Range(-10, 10), y = dots == 1 ? 35 : 35 + r.Range(-9, 9);
            float rad = dots == 1 ? 11 + n * 0.6f : r.Range(5.5f, 8.5f);
            sb.Append(Ellipse(x, y, rad, rad * r.Range(0.85f, 1f), "#EE6F83", rotate: r.Range(0, 90), stroke: "#D4506A", width: 3));
            sb.Append(Ellipse(x - rad * 0.3f, y - rad * 0.35f, rad * 0.32f, rad * 0.22f, "#FFFFFF", rotate: -35, opacity: 0.7f));
        }
        return Doc(90, 90, Group("transform=\"scale(1.2857)\"", sb.ToString()));
    }

    /// <summary>Where a point of a strip place's own drawing (px from its centre, y down) lands on the hand (px, y down).</summary>
    private static (float x, float y) OnHand((Vec2 at, float tilt, float scale) slot, float px, float py)
    {
        float a = slot.tilt * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
        float x = px * slot.scale, y = -py * slot.scale;
        return (300 + (slot.at.x + (x * c - y * s) / 100f) * 100, 500 - (slot.at.y + (x * s + y * c) / 100f) * 100);
    }

    private static string SlotGroup((Vec2 at, float tilt, float scale) slot, string inner)
    {
        var (x, y) = OnHand(slot, 0, 0);
        return Moved(x, y, -slot.tilt, slot.scale) + inner + "</g>";
    }

    /// <summary>Warm honey wax: one glossy patch under each strip place. Same canvas and place as spa/hand_0.</summary>
    private static string Wax()
    {
        var sb = new StringBuilder();
        sb.Append("<defs>").Append(LinearGradient("honey", 0, 0, 0, 1, (0, "#FFE6A6", 1), (1, "#FABD55", 1))).Append("</defs>");
        var r = new Steady(21);
        foreach (var slot in StripSlots)
        {
            var patch = new StringBuilder();
            patch.Append(Rect(-87, -59, 174, 118, 24, "url(#honey)", "#EBA23F", 4, 0.86f));
            patch.Append(Line("M-62,-36 C-30,-46 20,-44 58,-36", "#FFFFFF", 7, 0.45f));
            patch.Append(Line("M-66,30 C-40,40 0,42 30,38", "#FFF1C8", 5, 0.5f));
            for (int i = 0; i < 5; i++)
                patch.Append(Circle(r.Range(-70, 70), r.Range(-40, 44), r.Range(2.5f, 5), "#FFF3D6", opacity: 0.7f));
            sb.Append(SlotGroup(slot, patch.ToString()));
        }
        return Doc(600, 1000, sb.ToString());
    }

    /// <summary>Fine hairs on the back of the hand, only where the strips go. Same canvas and place as spa/hand_0.</summary>
    private static string Hair()
    {
        var sb = new StringBuilder();
        var r = new Steady(5);
        foreach (var slot in StripSlots)
        {
            for (int i = 0; i < 14; i++)
            {
                var (x, y) = OnHand(slot, r.Range(-66, 66), r.Range(-40, 40));
                float len = r.Range(13, 21), a = r.Range(-115, -65) * MathF.PI / 180f, bend = r.Range(-5, 5);
                float x2 = x + len * MathF.Cos(a), y2 = y + len * MathF.Sin(a);
                sb.Append(Line($"M{N(x)},{N(y)} Q{N((x + x2) / 2 + bend)},{N((y + y2) / 2)} {N(x2)},{N(y2)}", "#7A5238", 2.4f, 0.62f));
            }
        }
        return Doc(600, 1000, sb.ToString());
    }
}
