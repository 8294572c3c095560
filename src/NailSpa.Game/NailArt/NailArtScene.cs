using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt.Art;
using NailSpa.Game.NailArt.Art.Accessories;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.NailArt.NailArtLayout;

namespace NailSpa.Game.NailArt;

/// <summary>
/// Builds the nail-art scene "Level2tirn": the girl's hand with its nails, finger buttons and accessories, the
/// skin-tone and nail-shape trays, the large finger with its five decoration layers and their mask pieces, the nail
/// spray and the glitter spray, the decoration grids, the accessory panels, the done buttons, the girl watching and the
/// hints; and fills the director's and the frame's fields like a scene editor would.
/// </summary>
internal sealed partial class NailArtScene
{
    public const string Name = FrameNames.NailArtScene;

    private readonly Scene scene;
    private readonly int theme, tone;
    private readonly Level2Manager d = new();
    private readonly MyScripts frame = new();
    private readonly NailArtThemeSkin themeSkin = new();
    private Node world = null!, back = null!, front = null!, accessoryCanvas = null!, top = null!;

    private NailArtScene(Scene scene)
    {
        this.scene = scene;
        theme = Math.Clamp(scene.Engine.Settings.GetInt(FrameNames.ThemeKey), 0, FrameNames.ThemeCount - 1);
        tone = scene.Engine.Settings.GetInt(FrameNames.ToneKey);
    }

    public static void Build(Scene scene) => new NailArtScene(scene).Build();

    private void Build()
    {
        scene.Add(Camera(size: L.RestingCameraSize));
        back = scene.Add(Canvas("BackCanvas", behindWorld: true));
        world = scene.Add(Empty(World));
        front = scene.Add(Canvas("Canvas"));
        accessoryCanvas = scene.Add(Canvas("AccessoryCanvas"));
        accessoryCanvas.GetComponent<Canvas>()!.SortingOrder = L.AccessoryPanelsOrder;
        top = scene.Add(Canvas("TopCanvas"));

        scene.Add(Empty(Director)).AddComponent(d);
        scene.Add(Empty("MyScripts")).AddComponent(frame);
        frame.NailArtSkin = themeSkin;
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);

        BuildBackground();
        FillTables();
        BuildGirl();
        BuildHand();
        BuildAccessories();
        BuildToneStage();
        BuildLargeFinger();
        BuildSprays();
        BuildFirstPanels();
        BuildDecorationPanels();
        BuildAccessoryPanels();
        BuildInterface();
        BuildEffects();
        CommonNodes.CarriedPicture(scene);
    }

    private static Sprite[] ByTone(string art) => Enumerable.Range(0, SkinTones.Count).Select(i => Picture(art, SkinTones.Recolour(i))).ToArray();

    private static Sprite[] Themed(string art) => Enumerable.Range(0, FrameNames.ThemeCount).Select(i => Picture($"{art}_{i}")).ToArray();

    /// <summary>A picture button drawn from a sprite, calling <paramref name="onClick"/> when tapped or carried off and let go.</summary>
    private static Node SpriteButton(string name, Sprite sprite, Node parent, float x, float y, Action onClick, float scale = 1f)
    {
        var n = Image(name, sprite, parent, x, y, hits: true, scale: scale);
        n.AddComponent(new Button { Carries = true }).OnClick.Add(onClick);
        return n;
    }

    private void BuildBackground()
    {
        // The girl stays in the room of her hand spa.
        frame.bgSprites = Themed("spa/spa_bg");
        frame.bg = Backdrop(frame.bgSprites[theme], back).GetComponent<UiImage>();
        d.bg = frame.bg?.Node;
        d.bgSprites = frame.bgSprites;
        // The same table as the hand spa's, painted in the theme's colours.
        Sprite("Table", Picture("spa/table_second", Spa.SpaTints.Table(theme)), world, L.Table.x, L.Table.y, L.TableOrder);
    }

    /// <summary>Every sprite table of the director: by tone, by nail shape, by shape and item, by theme.</summary>
    private void FillTables()
    {
        d.handsTone = ByTone("spa/hand_0");
        d.fingerSprite = ByTone("nailart/finger");
        d.HandNailSprites = Items(ShapeCount, k => NailFamilies.Shapes.Sprite($"hand_{k}"));
        d.DefaultNailSprite = Items(ShapeCount, k => NailFamilies.Shapes.Sprite($"bare_{k}"));

        Func<int, Sprite[]> Fill(NailFillFamily family, int count) => k => Items(count, i => family.Sprite($"{k}_{i}"));
        Func<int, Sprite[]> Pattern(int t) => k => Items(PatternCount, i => NailFamilies.Patterns.Sprite($"{t}_{k}_{i}"));

        ByShape(Fill(NailFamilies.Colours, ColourCount), ref d.ColorSprites, ref d.ColorSprites2, ref d.ColorSprites3, ref d.ColorSprites4, ref d.ColorSprites5,
            ref d.ColorSprites6, ref d.ColorSprites7, ref d.ColorSprites8, ref d.ColorSprites9, ref d.ColorSprites10, ref d.ColorSprites11, ref d.ColorSprites12);
        ByShape(Fill(NailFamilies.Rainbows, RainbowCount), ref d.RainbowSprites, ref d.RainbowSprites2, ref d.RainbowSprites3, ref d.RainbowSprites4, ref d.RainbowSprites5,
            ref d.RainbowSprites6, ref d.RainbowSprites7, ref d.RainbowSprites8, ref d.RainbowSprites9, ref d.RainbowSprites10, ref d.RainbowSprites11, ref d.RainbowSprites12);
        ByShape(Fill(NailFamilies.Glitters, GlitterCount), ref d.GlitterSprites, ref d.GlitterSprites2, ref d.GlitterSprites3, ref d.GlitterSprites4, ref d.GlitterSprites5,
            ref d.GlitterSprites6, ref d.GlitterSprites7, ref d.GlitterSprites8, ref d.GlitterSprites9, ref d.GlitterSprites10, ref d.GlitterSprites11, ref d.GlitterSprites12);
        ByShape(Pattern(0), ref d.PatternSprites, ref d.PatternSprites2, ref d.PatternSprites3, ref d.PatternSprites4, ref d.PatternSprites5,
            ref d.PatternSprites6, ref d.PatternSprites7, ref d.PatternSprites8, ref d.PatternSprites9, ref d.PatternSprites10, ref d.PatternSprites11, ref d.PatternSprites12);
        ByShape(Pattern(1), ref d.RainbowPatternSprites1, ref d.RainbowPatternSprites2, ref d.RainbowPatternSprites3, ref d.RainbowPatternSprites4, ref d.RainbowPatternSprites5,
            ref d.RainbowPatternSprites6, ref d.RainbowPatternSprites7, ref d.RainbowPatternSprites8, ref d.RainbowPatternSprites9, ref d.RainbowPatternSprites10,
            ref d.RainbowPatternSprites11, ref d.RainbowPatternSprites12);
        ByShape(Pattern(2), ref d.RainbowPatternSprites1a, ref d.RainbowPatternSprites2a, ref d.RainbowPatternSprites3a, ref d.RainbowPatternSprites4a, ref d.RainbowPatternSprites5a,
            ref d.RainbowPatternSprites6a, ref d.RainbowPatternSprites7a, ref d.RainbowPatternSprites8a, ref d.RainbowPatternSprites9a, ref d.RainbowPatternSprites10a,
            ref d.RainbowPatternSprites11a, ref d.RainbowPatternSprites12a);
        ByShape(Pattern(3), ref d.RainbowPatternSprites1b, ref d.RainbowPatternSprites2b, ref d.RainbowPatternSprites3b, ref d.RainbowPatternSprites4b, ref d.RainbowPatternSprites5b,
            ref d.RainbowPatternSprites6b, ref d.RainbowPatternSprites7b, ref d.RainbowPatternSprites8b, ref d.RainbowPatternSprites9b, ref d.RainbowPatternSprites10b,
            ref d.RainbowPatternSprites11b, ref d.RainbowPatternSprites12b);
        ByShape(Pattern(4), ref d.RainbowPatternSprites1c, ref d.RainbowPatternSprites2c, ref d.RainbowPatternSprites3c, ref d.RainbowPatternSprites4c, ref d.RainbowPatternSprites5c,
            ref d.RainbowPatternSprites6c, ref d.RainbowPatternSprites7c, ref d.RainbowPatternSprites8c, ref d.RainbowPatternSprites9c, ref d.RainbowPatternSprites10c,
            ref d.RainbowPatternSprites11c, ref d.RainbowPatternSprites12c);

        d.StonesSprites = Items(StoneCount, i => NailFamilies.Stones.Sprite($"{i}"));
        d.RingSprites = Items(RingCount, i => NailFamilies.Rings.Sprite($"{i}"));
        FillAccessoryTables();
    }

    /// <summary>Fills the twelve tables of a kind, one per nail shape, in shape order.</summary>
    private static void ByShape(Func<int, Sprite[]> table, ref Sprite[] k0, ref Sprite[] k1, ref Sprite[] k2, ref Sprite[] k3, ref Sprite[] k4, ref Sprite[] k5,
        ref Sprite[] k6, ref Sprite[] k7, ref Sprite[] k8, ref Sprite[] k9, ref Sprite[] k10, ref Sprite[] k11)
    {
        (k0, k1, k2, k3, k4, k5) = (table(0), table(1), table(2), table(3), table(4), table(5));
        (k6, k7, k8, k9, k10, k11) = (table(6), table(7), table(8), table(9), table(10), table(11));
    }

    private static Sprite[] Items(int count, Func<int, Sprite> make) => Enumerable.Range(0, count).Select(make).ToArray();

    private void BuildEffects()
    {
        // The bursts rise from just above the trays, so the confetti is not lost behind them.
        float y = L.BurstsFrom;
        frame.FullEffects =
        [
            Effects.Celebration(world, "FullEffect0", L.FrameBurstsX[0], y, 0).Node,
            Effects.Celebration(world, "FullEffect1", L.FrameBurstsX[1], y, 1).Node,
            Effects.Celebration(world, "FullEffect2", L.FrameBurstsX[2], y - L.ThirdBurstDrop, 2).Node,
        ];
        d.fullScreenEffect = Effects.Celebration(world, "FullScreenEffect", L.DirectorBurstsX[0], y, 2);
        d.fullScreenEffect2 = Effects.Celebration(world, "FullScreenEffect2", L.DirectorBurstsX[1], y, 0);
        d.ApplyEffect = Effects.Twinkle(world, "ApplyEffect");

        // The end of the level: bursts that keep coming while the level-up popup opens.
        var end = frame.endParticles = Empty("EndParticles", world, active: false);
        foreach (var (x, look) in new[] { (L.EndBurstsX[0], 0), (L.EndBurstsX[1], 2), (L.EndBurstsX[2], 1) })
        {
            var burst = Effects.Celebration(end, $"End{look}", x, L.EndBurstsY, look);
            burst.Loop = true;
            burst.Rate = 18;
            burst.PlayOnEnable = true;
        }
    }

    // ------------------------------------------------------------------ trays, rows and scrolling

    /// <summary>The tray's colours (fill, border, stitching, bottom band, hearts) in each theme; the princess tray is the drawing's own.</summary>
    private static readonly string[][] TrayColours =
    [
        ["#FFF6FB", "#FFB3D9", "#FF8FC7", "#FFE3F1", "#FFC2E0"],
        ["#F2FBFF", "#8FD3F5", "#49A6E5", "#DDF3FF", "#BDE8FA"],
        ["#F4FFFA", "#7EE8C7", "#3FC4A0", "#FFF3B0", "#FFC2E0"],
        ["#F7FFF0", "#9CD67A", "#5FA83F", "#E6F6D6", "#FFE27A"],
        ["#F3F0FF", "#A99BEA", "#6A5CC8", "#E3DDFF", "#FFE99A"],
    ];

    /// <summary>The tray in the colours of this scene's theme.</summary>
    private Sprite TrayPicture()
    {
        var map = new Dictionary<string, string>();
        for (int i = 0; i < TrayColours[0].Length; i++) map[TrayColours[0][i]] = TrayColours[theme][i];
        return Picture("nailart/tray", map);
    }

    /// <summary>A tray waiting below the screen; it is the window its row scrolls in.</summary>
    private Node Tray(Node parent, string name)
    {
        var tray = Image(name, TrayPicture(), parent, NailArtLayout.GridHidden.x, NailArtLayout.GridHidden.y, L.TraySize, hits: true);
        tray.AddComponent(new ScrollView { Vertical = false });
        return tray;
    }

    /// <summary>Where item i of a row of <paramref name="count"/> sits, the row centred on its own origin.</summary>
    private static float Slot(int i, int count, float spacing) => (i - (count - 1) / 2f) * spacing;

    private static Scrollbar Scrollbar(Node parent) => Empty("Scrollbar", parent).AddComponent(new Scrollbar());

    /// <summary>
    /// Makes <paramref name="row"/> the content that <paramref name="window"/>'s scroll view moves (sideways only), linked
    /// to its scrollbar (child 1 of the window unless given), and shows the row from its start.
    /// </summary>
    private static void Scroller(Node window, Node row, float width, Scrollbar? bar = null)
    {
        var view = window.GetComponent<ScrollView>() ?? window.AddComponent(new ScrollView { Vertical = false });
        view.Content = row;
        view.ContentSize = new Vec2(width, L.TraySize.y);
        bar ??= Scrollbar(window);
        view.HorizontalScrollbar = bar;
        float range = MathF.Max(0, width - L.TraySize.x);
        row.LocalPosition = new Vec3(range / 2, 0, 0);
    }
}
