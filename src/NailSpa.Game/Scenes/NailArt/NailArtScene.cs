/*
 * Assembles a scene in one pass. The static Build makes a builder whose constructor reads the
 * saved theme and tone; the instance Build then adds the root nodes and runs the building steps in
 * turn. Those steps hang nodes under four shared roots and write references and sprite tables into
 * two shared components, the director d and the frame, so roots and components have to exist
 * first. The small helpers turn an art name or an index function into a sprite array whose index
 * is the tone, theme, shape or item.
 */
using NailSpa.Game.Art;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;
using static NailSpa.Game.Scenes.SceneKit;
using L = NailSpa.Game.Scenes.NailArt.NailArtLayout;

namespace NailSpa.Game.Scenes.NailArt;

/// <summary>
/// Builds the nail-art scene "Level2tirn": the girl's hand with its nails and finger buttons, the skin-tone and
/// nail-shape trays, the large finger with its five decoration layers and their mask pieces, the nail spray, the
/// decoration grids, the done buttons, the girl watching and the hints; and fills the director's and the frame's
/// fields like a scene editor would.
/// </summary>
internal sealed partial class NailArtScene
{
    public const string Name = FrameNames.NailArtScene;

    private readonly Scene scene;
    private readonly int theme, tone;
    /// <summary>
    /// Build puts these two objects on nodes and the later steps fill the same instances, so there
    /// must be one of each per scene.
    /// </summary>
    private readonly Level2Manager d = new();
    private readonly MyScripts frame = new();
    /// <summary>
    /// Left null by the constructor and assigned at the start of Build; a step that uses a root
    /// must run after that.
    /// </summary>
    private Node world = null!, back = null!, front = null!, top = null!;

    private NailArtScene(Scene scene)
    {
        this.scene = scene;
        // A saved value out of range moves to the nearest valid theme: with four themes, 9 becomes
        // 3 and -1 becomes 0. BuildBackground indexes its table with the result.
        theme = Math.Clamp(scene.Engine.Settings.GetInt(FrameNames.ThemeKey), 0, FrameNames.ThemeCount - 1);
        tone = scene.Engine.Settings.GetInt(FrameNames.ToneKey);
    }

    public static void Build(Scene scene) => new NailArtScene(scene).Build();

    private void Build()
    {
        scene.Add(Camera(size: L.CameraSize));
        back = scene.Add(Canvas("BackCanvas", behindWorld: true));
        world = scene.Add(Empty("World"));
        front = scene.Add(Canvas("Canvas"));
        top = scene.Add(Canvas("TopCanvas"));

        // Both components join the scene with their fields still empty; they hold their full data
        // only once this method has returned.
        scene.Add(Empty(Director)).AddComponent(d);
        scene.Add(Empty("MyScripts")).AddComponent(frame);
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);

        BuildBackground();
        // Comes before the girl, hand, finger and panels, so those steps can already read the
        // tables from d.
        FillTables();
        BuildGirl();
        BuildHand();
        BuildToneStage();
        BuildLargeFinger();
        BuildSprays();
        BuildFirstPanels();
        BuildDecorationPanels();
        BuildInterface();
        BuildEffects();
    }

    /// <summary>
    /// One picture recoloured per skin tone, so the index is the tone. Themed below instead loads a
    /// separate picture per theme: "spa/spa_bg" becomes "spa/spa_bg_0", "spa/spa_bg_1" and so on.
    /// </summary>
    private static Sprite[] ByTone(string art) => Enumerable.Range(0, SkinTones.Count).Select(i => Picture(art, SkinTones.Recolour(i))).ToArray();

    private static Sprite[] Themed(string art) => Enumerable.Range(0, FrameNames.ThemeCount).Select(i => Picture($"{art}_{i}")).ToArray();

    /// <summary>A picture button drawn from a sprite, calling <paramref name="onClick"/> when tapped.</summary>
    private static Node SpriteButton(string name, Sprite sprite, Node parent, float x, float y, Action onClick, float scale = 1f)
    {
        var n = Image(name, sprite, parent, x, y, hits: true, scale: scale);
        n.AddComponent(new Button()).OnClick.Add(onClick);
        return n;
    }

    private void BuildBackground()
    {
        // The girl stays in the room of her hand spa.
        frame.bgSprites = Themed("spa/spa_bg");
        // The scene opens on the saved theme, while the whole table stays in the frame for other
        // themes.
        frame.bg = Image("Background", frame.bgSprites[theme], back, 0, 0, new Vec2(1920, 1080)).GetComponent<UiImage>();
        d.bg = frame.bg?.Node;
        // Director and frame are given the same array, so both use one theme order.
        d.bgSprites = frame.bgSprites;
        Sprite("Table", "spa/table_second", world, L.Table.x, L.Table.y, L.TableOrder);
    }

    /// <summary>Every sprite table of the director: by tone, by nail shape, by shape and item, by theme.</summary>
    private void FillTables()
    {
        d.handsTone = ByTone("spa/hand_0");
        d.fingerSprite = ByTone("nailart/finger");
        d.HandNailSprites = Shapes(k => NailFamilies.Shapes.Sprite($"hand_{k}"));
        d.DefaultNailSprite = Shapes(k => NailFamilies.Shapes.Sprite($"bare_{k}"));

        // For nail shape k, each of these makes one sprite per item, named shape first: C(2) gives
        // "2_0", "2_1" and so on. Shapes count from 0 but the director's fields from 1, the first
        // often without a number: ColorSprites takes C(0) and ColorSprites12 takes C(11). A
        // thirteenth shape would need a new field and entry in every group.
        Sprite[] C(int k) => Items(ColourCount, i => NailFamilies.Colours.Sprite($"{k}_{i}"));
        Sprite[] R(int k) => Items(RainbowCount, i => NailFamilies.Rainbows.Sprite($"{k}_{i}"));
        Sprite[] G(int k) => Items(GlitterCount, i => NailFamilies.Glitters.Sprite($"{k}_{i}"));
        // Takes its arguments in two steps: P(t) fixes the pattern set and returns a function of
        // the shape. P(2)(5) therefore yields "2_5_0", "2_5_1" and so on.
        Func<int, Sprite[]> P(int t) => k => Items(PatternCount, i => NailFamilies.Patterns.Sprite($"{t}_{k}_{i}"));

        (d.ColorSprites, d.ColorSprites2, d.ColorSprites3, d.ColorSprites4, d.ColorSprites5, d.ColorSprites6) = (C(0), C(1), C(2), C(3), C(4), C(5));
        (d.ColorSprites7, d.ColorSprites8, d.ColorSprites9, d.ColorSprites10, d.ColorSprites11, d.ColorSprites12) = (C(6), C(7), C(8), C(9), C(10), C(11));
        (d.RainbowSprites, d.RainbowSprites2, d.RainbowSprites3, d.RainbowSprites4, d.RainbowSprites5, d.RainbowSprites6) = (R(0), R(1), R(2), R(3), R(4), R(5));
        (d.RainbowSprites7, d.RainbowSprites8, d.RainbowSprites9, d.RainbowSprites10, d.RainbowSprites11, d.RainbowSprites12) = (R(6), R(7), R(8), R(9), R(10), R(11));
        (d.GlitterSprites, d.GlitterSprites2, d.GlitterSprites3, d.GlitterSprites4, d.GlitterSprites5, d.GlitterSprites6) = (G(0), G(1), G(2), G(3), G(4), G(5));
        (d.GlitterSprites7, d.GlitterSprites8, d.GlitterSprites9, d.GlitterSprites10, d.GlitterSprites11, d.GlitterSprites12) = (G(6), G(7), G(8), G(9), G(10), G(11));

        // The variable p is reused for all five pattern sets, so each assignment must stay
        // directly above the two rows it feeds. Set 0 fills the PatternSprites fields.
        var p = P(0);
        (d.PatternSprites, d.PatternSprites2, d.PatternSprites3, d.PatternSprites4, d.PatternSprites5, d.PatternSprites6) = (p(0), p(1), p(2), p(3), p(4), p(5));
        (d.PatternSprites7, d.PatternSprites8, d.PatternSprites9, d.PatternSprites10, d.PatternSprites11, d.PatternSprites12) = (p(6), p(7), p(8), p(9), p(10), p(11));
        // Set 1 goes to the RainbowPatternSprites fields without a letter; sets 2, 3 and 4 below
        // go to those ending in a, b and c. Here the first field does carry the number 1, and
        // still holds shape 0.
        p = P(1);
        (d.RainbowPatternSprites1, d.RainbowPatternSprites2, d.RainbowPatternSprites3, d.RainbowPatternSprites4, d.RainbowPatternSprites5, d.RainbowPatternSprites6) = (p(0), p(1), p(2), p(3), p(4), p(5));
        (d.RainbowPatternSprites7, d.RainbowPatternSprites8, d.RainbowPatternSprites9, d.RainbowPatternSprites10, d.RainbowPatternSprites11, d.RainbowPatternSprites12) = (p(6), p(7), p(8), p(9), p(10), p(11));
        p = P(2);
        (d.RainbowPatternSprites1a, d.RainbowPatternSprites2a, d.RainbowPatternSprites3a, d.RainbowPatternSprites4a, d.RainbowPatternSprites5a, d.RainbowPatternSprites6a) = (p(0), p(1), p(2), p(3), p(4), p(5));
        (d.RainbowPatternSprites7a, d.RainbowPatternSprites8a, d.RainbowPatternSprites9a, d.RainbowPatternSprites10a, d.RainbowPatternSprites11a, d.RainbowPatternSprites12a) = (p(6), p(7), p(8), p(9), p(10), p(11));
        p = P(3);
        (d.RainbowPatternSprites1b, d.RainbowPatternSprites2b, d.RainbowPatternSprites3b, d.RainbowPatternSprites4b, d.RainbowPatternSprites5b, d.RainbowPatternSprites6b) = (p(0), p(1), p(2), p(3), p(4), p(5));
        (d.RainbowPatternSprites7b, d.RainbowPatternSprites8b, d.RainbowPatternSprites9b, d.RainbowPatternSprites10b, d.RainbowPatternSprites11b, d.RainbowPatternSprites12b) = (p(6), p(7), p(8), p(9), p(10), p(11));
        p = P(4);
        (d.RainbowPatternSprites1c, d.RainbowPatternSprites2c, d.RainbowPatternSprites3c, d.RainbowPatternSprites4c, d.RainbowPatternSprites5c, d.RainbowPatternSprites6c) = (p(0), p(1), p(2), p(3), p(4), p(5));
        (d.RainbowPatternSprites7c, d.RainbowPatternSprites8c, d.RainbowPatternSprites9c, d.RainbowPatternSprites10c, d.RainbowPatternSprites11c, d.RainbowPatternSprites12c) = (p(6), p(7), p(8), p(9), p(10), p(11));

        // Stones and rings do not vary with the nail shape, so one table each is enough and the
        // sprite name is just the item index.
        d.StonesSprites = Items(StoneCount, i => NailFamilies.Stones.Sprite($"{i}"));
        d.RingSprites = Items(RingCount, i => NailFamilies.Rings.Sprite($"{i}"));
    }

    /// <summary>
    /// Entry k belongs to nail shape k, which keeps these tables in step with the numbered fields
    /// above.
    /// </summary>
    private static Sprite[] Shapes(Func<int, Sprite> make) => Enumerable.Range(0, ShapeCount).Select(make).ToArray();

    private static Sprite[] Items(int count, Func<int, Sprite> make) => Enumerable.Range(0, count).Select(make).ToArray();

    private void BuildEffects()
    {
        // The bursts rise from just above the trays, so the confetti is not lost behind them.
        float y = L.BurstsFrom;
        // Three bursts with different looks at left, right and centre, the centre one starting 0.3
        // lower.
        frame.FullEffects =
        [
            Effects.Celebration(world, "FullEffect0", -5, y, 0).Node,
            Effects.Celebration(world, "FullEffect1", 5, y, 1).Node,
            Effects.Celebration(world, "FullEffect2", 0, y - 0.3f, 2).Node,
        ];
        // Separate from the frame's three bursts, so the director can play its own without
        // touching those.
        d.fullScreenEffect = Effects.Celebration(world, "FullScreenEffect", 0, y, 2);
        d.fullScreenEffect2 = Effects.Celebration(world, "FullScreenEffect2", 3, y, 0);
        d.ApplyEffect = Effects.Twinkle(world, "ApplyEffect");

        // The end of the level: bursts that keep coming while the level-up popup opens.
        var end = frame.endParticles = Empty("EndParticles", world, active: false);
        // Nodes are named after their look, not their place: End0 is on the left, End2 in the
        // middle and End1 on the right.
        foreach (var (x, look) in new[] { (-6f, 0), (0f, 2), (6f, 1) })
        {
            // PlayOnEnable makes the burst start when the container is activated, and Loop keeps
            // it going from then on.
            var burst = Effects.Celebration(end, $"End{look}", x, -7f, look);
            burst.Loop = true;
            burst.Rate = 18;
            burst.PlayOnEnable = true;
        }
    }
}
