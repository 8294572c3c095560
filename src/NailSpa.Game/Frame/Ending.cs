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
    /// <summary>The camera on the card, right of the girl, above the buttons.</summary>
    public static readonly Vec2 Camera = new(400, 10);

    /// <summary>
    /// The card's own colours: its shadow, face, outline and stitching (the stitching also rims the button tray), the
    /// banner's tails, its dark edge, the banner itself (the pink confetti share it), the banner's stitching, the tray
    /// and the buttons' soft discs. Each theme has its own for all of them, princess first; no theme's colour is one of
    /// the drawing's own, so one swap never feeds another. The star and the other confetti keep their colours.
    /// </summary>
    private static readonly string[] CardColours =
        ["#E98DBE", "#FFF4FA", "#E0559E", "#FFC2E0", "#D63D83", "#A8246A", "#FF6FAE", "#FFB3D6", "#FFE1F0", "#FFD0E8"];
    private static readonly string[][] CardByTheme =
    [
        // princess: the card as drawn, all pinks
        CardColours,
        // ocean: a sea-blue card with a deep-water banner over a pale sky tray
        ["#7FC6D8", "#F2FBFF", "#3F9CB8", "#B9E4F0", "#2F8CC0", "#1F6E99", "#4FB3DD", "#BFE8F7", "#DDF3FA", "#C6E9F5"],
        // candy: a lemon-cream card edged in mint, a mint banner, a lemon tray
        ["#8ED4B5", "#FFFBEA", "#5FB28F", "#FFDF73", "#47B890", "#2E9272", "#6FD6B0", "#D2F5E7", "#FFF1BF", "#FFE596"],
        // garden: a fresh green card with a leafy banner over a pale green tray
        ["#A9CC8A", "#F6FDEF", "#6E9F4A", "#CFE8B4", "#659F3D", "#4A7F2B", "#86C25A", "#D9EFC6", "#E8F5DA", "#D5EBC0"],
        // starry night: a lavender card under a night-violet banner, a lilac tray
        ["#3C3280", "#EFEAFF", "#574A9E", "#C9B8FF", "#4A3DA0", "#2B2470", "#6D5FC4", "#B8ACEE", "#E0D8FA", "#CFC3F6"],
    ];

    /// <summary>Her round portrait's frame (shadow, outline, ground, inner ring), and the card colours it takes in each theme.</summary>
    private static readonly string[] PortraitFrame = ["#e39bc0", "#f07ab4", "#ffe3ef", "#f7b6d2"];
    private static readonly int[] PortraitFromCard = [0, 2, 8, 3];

    /// <summary>The portrait's frame swapped for the theme's card colours (nothing in the princess theme, whose card it was drawn for).</summary>
    public static IReadOnlyDictionary<string, string> PortraitTint(int theme)
    {
        var map = new Dictionary<string, string>();
        if (theme <= 0 || theme >= CardByTheme.Length) return map;
        for (int i = 0; i < PortraitFrame.Length; i++) map[PortraitFrame[i]] = CardByTheme[theme][PortraitFromCard[i]];
        return map;
    }

    /// <summary>The colours of <paramref name="first"/> with those of <paramref name="then"/> added.</summary>
    public static IReadOnlyDictionary<string, string> Both(IReadOnlyDictionary<string, string>? first, IReadOnlyDictionary<string, string> then)
    {
        var map = first == null ? new Dictionary<string, string>() : new Dictionary<string, string>(first);
        foreach (var (from, to) in then) map[from] = to;
        return map;
    }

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
    /// (a UI picture of <paramref name="girl"/>, her portrait's frame in the theme's colours) and the way-on button the level leads to.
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
        var framed = Picture(girl.Art, Both(girl.Recolour, PortraitTint(theme)));
        var portrait = Image(FrameNames.EndingGirl, framed, panel, Girl.x, Girl.y, scale: GirlScale);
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
