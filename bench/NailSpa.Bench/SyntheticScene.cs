/*
 * Builds the scene that EngineFrameBench registers and measures, from fixed arithmetic with no
 * random input, so each run gets the same layout. Build grows the trees first, because Grow fills
 * the two lists that the later steps index: triggers pick from the leaves, tweens from all tree
 * nodes. The benchmark's Setup then checks node, tween and contact counts, so changing the
 * constants can make it throw.
 */
using NailSpa.Platform;

namespace NailSpa.Bench;

/// <summary>
/// A busy scene the size of a full play screen and more: 2,000 nested nodes with sprites
/// (50 trees of 40: a root, 3 children, 9 grandchildren, 27 leaves), 300 box triggers of which
/// 60 wander so that contacts begin and end, 200 looping tweens, a camera and a small UI with sliders.
/// </summary>
internal static class SyntheticScene
{
    public const int Trees = 50;
    public const int Triggers = 300;
    public const int Wanderers = 60;
    /// <summary>
    /// Setup expects at least this many tweens after 120 steps, so each one has to loop rather than
    /// finish.
    /// </summary>
    public const int Tweens = 200;

    public static void Build(Scene scene)
    {
        var sprite = new Sprite("bench/dot", 64, 64);
        var cam = scene.Add(new Node("Main Camera", "MainCamera"));
        cam.AddComponent(new Camera());

        var leaves = new List<Node>();
        var all = new List<Node>();
        for (int t = 0; t < Trees; t++)
        {
            // Ten trees a row, using integer division for the row: t = 23 gives column 3, row 2,
            // so (-3, 0).
            var root = scene.Add(new Node("tree" + t) { LocalPosition = new Vec3(-9 + (t % 10) * 2f, -5 + (t / 10) * 2.5f) });
            Grow(root, 0, sprite, leaves, all);
        }

        // Triggers on leaves spread over the trees; the first ones wander.
        int step = leaves.Count / Triggers;
        // 1,350 leaves / 300 gives a stride of 4, so the last index is 1,196. With more triggers
        // than leaves the stride would be 0 and all would land on leaf 0.
        for (int i = 0; i < Triggers; i++)
        {
            var leaf = leaves[i * step];
            leaf.AddComponent(new BoxTrigger { Size = new Vec2(0.4f, 0.4f) });
            if (i < Wanderers) leaf.AddComponent(new Wanderer { Reach = 1.5f + i % 3, Speed = 0.5f + (i % 7) * 0.3f });
        }

        // Looping tweens on inner nodes (so whole branches move under them).
        var tweens = scene.Engine.Tweens;
        for (int i = 0; i < Tweens; i++)
        {
            // The stride of 7 gives 200 different nodes, indices 3 to 1,396 of 2,000.
            var n = all[(i * 7 + 3) % all.Count];
            switch (i % 4)
            {
                case 0: tweens.MoveTo(n, n.LocalPosition + new Vec3(0.3f, 0.2f, 0), 1f + i % 5 * 0.2f, Ease.easeInOutSine, loop: LoopType.pingPong, local: true); break;
                case 1: tweens.ScaleTo(n, new Vec3(1.2f, 0.8f, 1), 0.7f + i % 3 * 0.3f, Ease.easeInOutQuad, loop: LoopType.pingPong); break;
                case 2: tweens.RotateTo(n, new Vec3(0, 0, 20), 1.3f, Ease.linear, loop: LoopType.loop, local: true); break;
                // Starts from the world position and leaves out local, unlike case 0.
                default: tweens.MoveTo(n, n.Position + new Vec3(0, 0.25f, 0), 0.9f, Ease.easeOutBack, loop: LoopType.loop); break;
            }
        }

        var canvas = scene.Add(new Node("Canvas"));
        canvas.AddComponent(new Canvas());
        for (int i = 0; i < 3; i++)
        {
            var bar = canvas.Add(new Node("bar" + i) { LocalPosition = new Vec3(-600 + i * 600, 450) });
            bar.AddComponent(new UiImage { Size = new Vec2(400, 40) });
            var fill = bar.Add(new Node("fill")).AddComponent(new UiImage { Size = new Vec2(400, 40) });
            bar.AddComponent(new Slider { Fill = fill, Value = 0.3f * i });
            var button = canvas.Add(new Node("button" + i) { LocalPosition = new Vec3(-600 + i * 600, -450) });
            button.AddComponent(new UiImage { Size = new Vec2(150, 150), Sprite = sprite });
            button.AddComponent(new Button());
        }
    }

    /// <summary>
    /// Adds a node before its children, so both lists stay grouped tree by tree.
    /// </summary>
    private static void Grow(Node n, int depth, Sprite sprite, List<Node> leaves, List<Node> all)
    {
        n.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = depth });
        all.Add(n);
        if (depth == 3)
        {
            leaves.Add(n);
            return;
        }
        for (int c = 0; c < 3; c++)
        {
            // Siblings sit closer with depth: 0.6 apart under the root, 0.2 apart at the leaves.
            var child = n.Add(new Node("n" + c)
            {
                LocalPosition = new Vec3((c - 1) * 0.6f / (depth + 1), -0.5f, 0),
                LocalRotation = new Vec3(0, 0, (c - 1) * 10f),
                LocalScale = new Vec3(0.9f, 0.9f, 1),
            });
            Grow(child, depth + 1, sprite, leaves, all);
        }
    }
}
