namespace NailSpa.Platform;

/// <summary>
/// Everything a host needs to draw one frame, each list already in its drawing order: the camera, the sprite masks,
/// the UI of canvases behind the world, the world sprites and particles (by sorting order, then tree order; a canvas
/// with a sorting order sorts its UI among them), then the rest of the UI (tree order) on top.
/// </summary>
public sealed class RenderFrame
{
    private readonly List<(int order, int index, SpriteDraw draw)> world = new();
    /// <summary>World draws of subtrees drawn over the UI, already in canvas units.</summary>
    private readonly List<(int order, int index, SpriteDraw draw)> onTop = new();
    private bool drawingOnTop;
    private Affine2 worldToCanvas;
    private long[] sortKeys = Array.Empty<long>();
    private int treeIndex;

    public List<MaskDraw> Masks { get; } = new();
    public List<SpriteDraw> World { get; } = new();
    public List<SpriteDraw> Ui { get; } = new();

    /// <summary>
    /// UI of canvases drawn behind the world (backgrounds). The host first marks the <see cref="Masks"/> (they draw no
    /// colour), then draws these, then <see cref="World"/>, then <see cref="Ui"/>.
    /// </summary>
    public List<SpriteDraw> UiBehind { get; } = new();
    private List<SpriteDraw> uiTarget = null!;
    private int? canvasOrder;
    private Affine2 canvasToWorld;
    public Vec3 CameraPosition { get; private set; }
    public float OrthographicSize { get; private set; } = 6f;
    public Rgba Background { get; private set; } = Rgba.White;

    /// <summary>Nodes left out of the frame with everything under them (a photo's buttons and panels).</summary>
    private IReadOnlySet<Node>? leftOut;

    /// <summary>
    /// A new frame of the scene's world as a photo shows it: the backgrounds, the world and the canvases sorted among
    /// it, but none of the UI on top and none of <paramref name="leaveOut"/>; <paramref name="frame"/>, when given, is
    /// drawn over the whole picture (in canvas units, like the UI).
    /// </summary>
    public static RenderFrame Photo(Engine engine, IReadOnlySet<Node> leaveOut, SpriteDraw? frame = null)
    {
        var photo = new RenderFrame { leftOut = leaveOut };
        photo.Collect(engine);
        photo.leftOut = null;
        photo.Ui.Clear();
        if (frame is { } f) photo.Ui.Add(f);
        return photo;
    }

    /// <summary>Refills this frame from the engine's open scene.</summary>
    public RenderFrame Collect(Engine engine)
    {
        Masks.Clear();
        World.Clear();
        Ui.Clear();
        UiBehind.Clear();
        world.Clear();
        onTop.Clear();
        drawingOnTop = false;
        treeIndex = 0;
        var cam = engine.MainCamera;
        CameraPosition = cam?.Node.Position ?? Vec3.Zero;
        OrthographicSize = cam?.OrthographicSize ?? 6f;
        Background = cam?.Background ?? Rgba.White;
        float k = 2 * OrthographicSize / Canvas.ReferenceHeight;
        canvasToWorld = new Affine2(k, 0, 0, k, CameraPosition.x, CameraPosition.y);
        worldToCanvas = canvasToWorld.Inverse();
        if (engine.Scene == null) return this;
        foreach (var root in engine.Scene.RootList)
            Visit(root, inUi: false, clip: null);
        // Draws are added in tree order, so sorting (order, position added) puts them by sorting order, then tree order.
        // Sorting these small keys instead of the draws themselves (about 100 bytes each) keeps a busy frame cheap.
        int count = world.Count;
        if (sortKeys.Length < count) sortKeys = new long[Math.Max(count, 2 * sortKeys.Length)];
        for (int i = 0; i < count; i++) sortKeys[i] = ((long)world[i].order << 32) | (uint)i;
        Array.Sort(sortKeys, 0, count);
        for (int i = 0; i < count; i++) World.Add(world[(int)(sortKeys[i] & 0xFFFFFFFF)].draw);
        if (onTop.Count > 0)
        {
            onTop.Sort((a, b) => a.order != b.order ? a.order.CompareTo(b.order) : a.index.CompareTo(b.index));
            foreach (var (_, _, draw) in onTop) Ui.Add(draw);
        }
        return this;
    }

    private void Visit(Node n, bool inUi, ClipRect? clip)
    {
        if (!n.ActiveSelf || n.IsDestroyed || (leftOut != null && leftOut.Contains(n))) return;
        int index = treeIndex++;
        var (outerTarget, outerOrder) = (uiTarget, canvasOrder);
        bool outerOnTop = drawingOnTop;
        if (!inUi && n.GetComponent<DrawnOnTop>() is { Enabled: true }) drawingOnTop = true;
        if (n.GetComponent<Canvas>() is { } canvas)
        {
            inUi = true;
            uiTarget = canvas.BehindWorld ? UiBehind : Ui;
            canvasOrder = canvas.SortingOrder;
        }
        foreach (var c in n.ComponentList)
        {
            switch (c)
            {
                case SpriteRenderer { Enabled: true, Sprite: { } s } r when !inUi && r.Color.a > 0:
                {
                    var m = n.WorldMatrix;
                    if (r.FlipX) m = m.Then(new Affine2(-1, 0, 0, 1, 0, 0));
                    var size = s.WorldSize;
                    AddWorld(r.SortingOrder, index, new SpriteDraw
                    {
                        Sprite = s, Transform = m, Width = size.x, Height = size.y, Color = r.Color, Mask = r.MaskInteraction, FillAmount = 1,
                    });
                    break;
                }
                case SpriteMask { Enabled: true, Sprite: { } s } mask when !inUi:
                {
                    var size = s.WorldSize;
                    Masks.Add(new MaskDraw { Sprite = s, Transform = n.WorldMatrix, Width = size.x, Height = size.y, AlphaCutoff = mask.AlphaCutoff });
                    break;
                }
                case UiImage { Enabled: true } img when inUi && img.Color.a > 0:
                {
                    var draw = new SpriteDraw
                    {
                        Sprite = img.Sprite, Transform = n.WorldMatrix, Width = img.Size.x, Height = img.Size.y, Color = img.Color,
                        FillAmount = img.FillAmount, Clip = clip,
                    };
                    if (canvasOrder is { } order)
                    {
                        draw.Transform = canvasToWorld.Then(draw.Transform);
                        draw.Clip = null;
                        world.Add((order, index, draw));
                    }
                    else uiTarget.Add(draw);
                    break;
                }
                case ParticleEmitter { Enabled: true } pe when pe.Particles.Count > 0:
                    AddParticles(pe, index, inUi, clip);
                    break;
            }
        }
        if (inUi && n.GetComponent<ScrollView>() != null && n.GetComponent<UiImage>() is { } viewport)
            clip = Intersect(clip, Bounds(n.WorldMatrix, viewport.Size));
        foreach (var child in n.ChildList) Visit(child, inUi, clip);
        (uiTarget, canvasOrder) = (outerTarget, outerOrder);
        drawingOnTop = outerOnTop;
    }

    /// <summary>A world draw: among the world sprites, or, inside a subtree drawn on top, over the UI in canvas units.</summary>
    private void AddWorld(int order, int index, SpriteDraw draw)
    {
        if (!drawingOnTop)
        {
            world.Add((order, index, draw));
            return;
        }
        draw.Transform = worldToCanvas.Then(draw.Transform);
        draw.Mask = MaskInteraction.None;
        onTop.Add((order, index, draw));
    }

    private void AddParticles(ParticleEmitter pe, int index, bool inUi, ClipRect? clip)
    {
        foreach (var p in pe.Particles)
        {
            var sprite = pe.Sprites.Count > 0 ? pe.Sprites[p.SpriteIndex % pe.Sprites.Count] : null;
            float u = p.Progress;
            float fade = u < 0.7f ? 1f : (1f - u) / 0.3f;
            float grow = u < 0.1f ? 0.4f + 6f * u : 1f;
            float size = p.Size * grow * (u < 0.7f ? 1f : 0.5f + 0.5f * fade);
            float aspect = sprite != null && sprite.PixelWidth > 0 ? (float)sprite.PixelHeight / sprite.PixelWidth : 1f;
            var draw = new SpriteDraw
            {
                Sprite = sprite,
                Transform = Affine2.FromTrs(p.Position.x, p.Position.y, p.Rotation, 1, 1),
                Width = size,
                Height = size * aspect,
                Color = p.Color.WithAlpha(p.Color.a * fade),
                FillAmount = 1,
                Clip = clip,
            };
            if (inUi) uiTarget.Add(draw);
            else AddWorld(pe.SortingOrder, index, draw);
        }
    }

    private static ClipRect Bounds(Affine2 m, Vec2 size)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var (sx, sy) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            var p = m.Apply(new Vec2(sx * size.x / 2, sy * size.y / 2));
            minX = MathF.Min(minX, p.x);
            minY = MathF.Min(minY, p.y);
            maxX = MathF.Max(maxX, p.x);
            maxY = MathF.Max(maxY, p.y);
        }
        return new ClipRect(minX, minY, maxX, maxY);
    }

    private static ClipRect Intersect(ClipRect? a, ClipRect b) => a is not { } r
        ? b
        : new ClipRect(MathF.Max(r.MinX, b.MinX), MathF.Max(r.MinY, b.MinY), MathF.Min(r.MaxX, b.MaxX), MathF.Min(r.MaxY, b.MaxY));
}
