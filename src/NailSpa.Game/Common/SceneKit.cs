using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.Common;

/// <summary>Small helpers for building scene nodes in code, the way a scene editor lays them out.</summary>
internal static class SceneKit
{
    public static Sprite Picture(string art, IReadOnlyDictionary<string, string>? recolour = null) => ArtLibrary.Sprite(art, recolour);

    public static Node Empty(string name, Node? parent = null, float x = 0, float y = 0, string tag = "Untagged", bool active = true)
    {
        var n = new Node(name, tag) { LocalPosition = new Vec3(x, y, 0) };
        parent?.Add(n);
        if (!active) n.SetActive(false);
        return n;
    }

    /// <summary>A world node drawing a sprite; <paramref name="scale"/> scales the node.</summary>
    public static Node Sprite(string name, Sprite? sprite, Node? parent, float x, float y, int order, float scale = 1f,
        string tag = "Untagged", bool active = true, float rotation = 0f)
    {
        var n = Empty(name, parent, x, y, tag, active);
        n.LocalScale = new Vec3(scale, scale, 1);
        n.LocalRotation = new Vec3(0, 0, rotation);
        n.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return n;
    }

    public static Node Sprite(string name, string art, Node? parent, float x, float y, int order, float scale = 1f,
        string tag = "Untagged", bool active = true, float rotation = 0f)
        => Sprite(name, Picture(art), parent, x, y, order, scale, tag, active, rotation);

    /// <summary>A box trigger the size of the node's sprite, shrunk a little so touches feel fair.</summary>
    public static BoxTrigger Trigger(Node n, bool enabled = true, float fit = 0.8f, Vec2? size = null, Vec2? offset = null)
    {
        var s = size ?? (n.GetComponent<SpriteRenderer>()?.Sprite is { } sp ? sp.WorldSize * fit : new Vec2(1, 1));
        return n.AddComponent(new BoxTrigger { Size = s, Offset = offset ?? Vec2.Zero, Enabled = enabled });
    }

    /// <summary>The pulse that marks something on offer: a gentle ping-pong of its scale.</summary>
    public static ScaleHelper2 Pulse(Node n, bool enabled, float grow = 1.12f, float time = 0.55f)
    {
        var s = n.LocalScale;
        var pulse = new ScaleHelper2
        {
            FinalScale = new Vec3(s.x * grow, s.y * grow, s.z),
            easeType = Ease.easeInOutSine,
            loopType = LoopType.pingPong,
            time = time,
        };
        pulse.Enabled = enabled;
        return n.AddComponent(pulse);
    }

    public static Node Camera(Node? parent = null, float size = 6f)
    {
        var cam = new Node("Main Camera", "MainCamera") { LocalPosition = new Vec3(0, 0, -10) };
        cam.AddComponent(new Camera { OrthographicSize = size });
        parent?.Add(cam);
        return cam;
    }

    public static Node Canvas(string name, bool behindWorld = false)
    {
        var n = new Node(name);
        n.AddComponent(new Canvas { BehindWorld = behindWorld });
        return n;
    }

    /// <summary>A UI picture; its size is the drawing's own unless given.</summary>
    public static Node Image(string name, Sprite? sprite, Node parent, float x, float y, Vec2? size = null, bool hits = false,
        Rgba? color = null, bool active = true, float scale = 1f)
    {
        var n = Empty(name, parent, x, y, active: active);
        n.LocalScale = new Vec3(scale, scale, 1);
        var img = n.AddComponent(new UiImage { Sprite = sprite, RaycastTarget = hits, Color = color ?? Rgba.White });
        if (size is { } s)
        {
            img.Size = s;
            // A missing drawing's stand-in is made at the size it is shown, so it stays crisp.
            if (sprite is { } shown && ArtLibrary.StandsIn(shown.Art))
            {
                var onCanvas = n.LossyScale;
                img.Sprite = new Sprite(shown.Art, Side(s.x * onCanvas.x), Side(s.y * onCanvas.y), shown.Recolour, shown.PixelsPerUnit);
            }
        }
        else img.SetNativeSize();
        return n;
    }

    /// <summary>The scene's background: a UI picture filling the whole canvas.</summary>
    public static Node Backdrop(Sprite sprite, Node parent) =>
        Image("Background", sprite, parent, 0, 0, new Vec2(Platform.Canvas.ReferenceWidth, Platform.Canvas.ReferenceHeight));

    private static int Side(float canvasUnits) => Math.Clamp((int)MathF.Round(MathF.Abs(canvasUnits)), 16, 4096);

    public static Node Image(string name, string art, Node parent, float x, float y, Vec2? size = null, bool hits = false, bool active = true, float scale = 1f)
        => Image(name, Picture(art), parent, x, y, size, hits, null, active, scale);

    /// <summary>A big round picture button bound to an operation.</summary>
    public static Node Button(string name, string art, Node parent, float x, float y, Action onClick, float scale = 1f, bool active = true)
        => Button(name, Picture(art), parent, x, y, onClick, scale, active);

    /// <summary>A big round picture button drawn from a sprite (a recoloured drawing), bound to an operation.</summary>
    public static Node Button(string name, Sprite picture, Node parent, float x, float y, Action onClick, float scale = 1f, bool active = true)
    {
        var n = Image(name, picture, parent, x, y, hits: true, active: active, scale: scale);
        var b = n.AddComponent(new Button());
        b.OnClick.Add(() => SoundsManagerr.instance?.TouchSound?.Play());
        b.OnClick.Add(onClick);
        return n;
    }

    /// <summary>Makes a button an item the child may also drag: carried off and let go anywhere, it does what a tap does.</summary>
    public static Node Carried(Node button)
    {
        button.GetComponent<Button>()!.Carries = true;
        return button;
    }

    /// <summary>A full-screen fade overlay: a white sheet that fades out (or in) over its clip.</summary>
    public static Node Fade(string name, Node canvas, bool fadeIn)
    {
        var n = Image(name, Picture("frame/fade"), canvas, 0, 0, new Vec2(1920, 1080), color: new Rgba(1, 0.93f, 0.97f, fadeIn ? 0 : 1), active: false);
        var img = n.GetComponent<UiImage>()!;
        n.AddComponent(new AnimationPlayer
        {
            Clip = new AnimationClip(0.8f, (node, t) =>
            {
                float u = Math.Clamp(t / 0.8f, 0, 1);
                img.Color = img.Color.WithAlpha(fadeIn ? u : 1 - u);
            }),
        });
        return n;
    }
}
