using NailSpa.Game.Common;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Frame;

/// <summary>One way on from a level's ending: the button's name, its picture (in her tone where it shows a hand), where it goes, and its size.</summary>
public readonly record struct WayOn(string Name, Sprite Picture, Action Go, float Scale = 1f);

/// <summary>
/// The end of a level, the same in every level: the screen dims, a card in the theme's colours shows the girl
/// beaming over a row of ways on, and the way the level leads on to (marked by a heartbeat) is the one the idle hint
/// points at. A level that ends on the girl herself shows only the ways on, beside her.
/// </summary>
internal static class Ending
{
    public static readonly Vec2 Card = new(0, 20);
    public const float CardScale = 0.95f;
    public const float ButtonsY = -165, ButtonSpacing = 203, CrowdedSpacing = 185;
    /// <summary>The girl on the card, top left, her whole head on the card.</summary>
    public static readonly Vec2 Girl = new(-380, 250);
    public const float GirlScale = 0.8f;

    /// <summary>The card's own colours (shadow, face, outline, stitching), and each theme's for them, princess first.</summary>
    private static readonly string[] CardColours = ["#E98DBE", "#FFF4FA", "#E0559E", "#FFC2E0"];
    private static readonly string[][] CardByTheme =
    [
        ["#E98DBE", "#FFF4FA", "#E0559E", "#FFC2E0"],
        ["#7FC6D8", "#F2FBFF", "#3F9CB8", "#B9E4F0"],
        ["#8ED4B5", "#FFFBEA", "#5FB28F", "#FFDF73"],
        ["#A9CC8A", "#F6FDEF", "#6E9F4A", "#CFE8B4"],
        ["#3C3280", "#EFEAFF", "#574A9E", "#C9B8FF"],
    ];

    /// <summary>The card's colours swapped for the theme's.</summary>
    public static IReadOnlyDictionary<string, string> CardTint(int theme)
    {
        var colours = CardByTheme[Math.Clamp(theme, 0, CardByTheme.Length - 1)];
        var map = new Dictionary<string, string>();
        for (int i = 0; i < CardColours.Length; i++)
            if (colours[i] != CardColours[i]) map[CardColours[i]] = colours[i];
        return map;
    }

    /// <summary>
    /// The ending card on <paramref name="canvas"/>, hidden until the level ends: returns it, the girl beaming on it
    /// (a UI picture of <paramref name="girl"/>) and the way-on button the level leads to.
    /// </summary>
    public static (Node panel, Node girl, Node next) Panel(Node canvas, string name, int theme, Sprite girl, IReadOnlyList<WayOn> ways, int next)
    {
        var panel = Empty(name, canvas, active: false);
        panel.AddComponent(new ThemePlayed());
        Image("Dim", Picture("frame/dim"), panel, 0, 0, new Vec2(Platform.Canvas.ReferenceWidth, Platform.Canvas.ReferenceHeight), hits: true,
            color: new Rgba(0.2f, 0.05f, 0.25f, 0.45f));
        var card = Image("Card", Picture("frame/panel_done", CardTint(theme)), panel, Card.x, Card.y, scale: CardScale);
        card.AddComponent(new ScaleHelper2 { FinalScale = new Vec3(0.98f, 0.98f, 1), easeType = Ease.easeInOutSine, loopType = LoopType.pingPong, time = 1.2f });
        float spacing = ways.Count > 4 ? CrowdedSpacing : ButtonSpacing;
        var buttons = Buttons(panel, ways, next, i => new Vec2((i - (ways.Count - 1) / 2f) * spacing, ButtonsY));
        var portrait = Image(FrameNames.EndingGirl, girl, panel, Girl.x, Girl.y, scale: GirlScale);
        return (panel, portrait, buttons);
    }

    /// <summary>A row (or column) of way-on buttons at the given places; returns the one the level leads to, which beats like a heart.</summary>
    public static Node Buttons(Node parent, IReadOnlyList<WayOn> ways, int next, Func<int, Vec2> at)
    {
        Node? lead = null;
        for (int i = 0; i < ways.Count; i++)
        {
            var (name, picture, go, scale) = ways[i];
            var p = at(i);
            var b = Button(name, picture, parent, p.x, p.y, go, scale: scale);
            if (i != next) continue;
            b.AddComponent(new HeartBeatAnimationEffect { intensity = 1.1f, delay = 0.6f });
            lead = b;
        }
        return lead ?? throw new ArgumentOutOfRangeException(nameof(next));
    }
}
