using NailSpa.Platform;

namespace NailSpa.Desktop.Showcase;

/// <summary>
/// The benchmark's load: 500 moving sprites of mixed art over 20 spinning masks, plus a UI bar,
/// laid out from a fixed seed so every run draws the same. Two arrangements:
/// "bench" groups the masked sprites the way the game's scenes do (polish strokes sit in a band of
/// sorting orders above the hand, inside their nail masks); "bench-interleaved" is the worst case,
/// with every sprite's mask setting differing from its neighbour's in drawing order.
/// </summary>
public static class BenchScene
{
    public const string Name = "bench";
    public const string InterleavedName = "bench-interleaved";
    public const int Sprites = 500;
    public const int Masks = 20;

    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(Name, s => Build(s, interleaved: false));
        scenes.Add(InterleavedName, s => Build(s, interleaved: true));
    }

    public static void Build(Scene scene, bool interleaved)
    {
        var camera = new Node("Camera", "MainCamera");
        camera.AddComponent(new Camera { OrthographicSize = ShowcaseLayout.CameraSize, Background = ShowcaseLayout.Background });
        scene.Add(camera);

        var rng = new Random(2024);
        float Range(float a, float b) => a + (float)rng.NextDouble() * (b - a);
        var world = scene.Add(new Node("World"));
        for (var i = 0; i < Masks; i++)
        {
            var mask = new Node($"Mask{i}") { LocalPosition = new Vec3(-7.2f + (i % 5) * 3.6f, -3.6f + (i / 5) * 2.4f, 0) };
            mask.AddComponent(new SpriteMask { Sprite = i % 2 == 0 ? ShowcaseArt.Disc(1.8f) : ShowcaseArt.Star(2f), AlphaCutoff = 0.3f });
            mask.AddComponent(new Spin { DegreesPerSecond = Range(-60, 60) });
            world.Add(mask);
        }

        Sprite[] art =
        [
            ShowcaseArt.Square(0.6f), ShowcaseArt.Disc(0.7f), ShowcaseArt.Star(0.8f),
            ShowcaseArt.Bottle(), ShowcaseArt.Hand, ShowcaseArt.Sparkle,
        ];
        Rgba[] colours = [Rgba.White, Rgba.Hex("#FF8FC7"), Rgba.Hex("#9468D8"), Rgba.Hex("#FFD23F"), Rgba.Hex("#2BB3A3")];
        for (var i = 0; i < Sprites; i++)
        {
            var node = new Node($"Sprite{i}")
            {
                LocalPosition = new Vec3(Range(-8.5f, 8.5f), Range(-4.7f, 4.7f), 0),
                LocalRotation = new Vec3(0, 0, Range(0, 360)),
                LocalScale = Vec3.One * Range(0.4f, 1.1f),
            };
            var (mask, order) = interleaved ? ((MaskInteraction)(i % 3), rng.Next(0, 20)) : Grouped(i, rng);
            node.AddComponent(new SpriteRenderer
            {
                Sprite = art[i % art.Length],
                Color = colours[i % colours.Length].WithAlpha(Range(0.6f, 1f)),
                SortingOrder = order,
                MaskInteraction = mask,
            });
            node.AddComponent(new Spin { DegreesPerSecond = Range(-90, 90) });
            world.Add(node);
        }

        var canvas = scene.Add(new Node("Canvas"));
        canvas.AddComponent<Canvas>();
        var bar = new Node("Bar") { LocalPosition = new Vec3(0, -470, 0) };
        bar.AddComponent(new UiImage { Sprite = ShowcaseArt.Bar, Size = new Vec2(800, 70) });
        canvas.Add(bar);
    }

    /// <summary>Half plain sprites in orders 0-9, 40% inside masks in orders 10-14, the rest outside in 15-19.</summary>
    private static (MaskInteraction, int) Grouped(int i, Random rng) => (i % 10) switch
    {
        < 5 => (MaskInteraction.None, rng.Next(0, 10)),
        < 9 => (MaskInteraction.VisibleInsideMask, rng.Next(10, 15)),
        _ => (MaskInteraction.VisibleOutsideMask, rng.Next(15, 20)),
    };
}
