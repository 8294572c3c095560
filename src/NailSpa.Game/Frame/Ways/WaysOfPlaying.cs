using NailSpa.Platform;

namespace NailSpa.Game.Frame.Ways;

/// <summary>
/// Lets a child play without fine control of a finger: by tap to carry, by keys or a game controller, or with one switch
/// (see <see cref="PlayWay"/>). It stands between the devices and the game: it reads the devices and gives the game the
/// same presses, drags and let-gos a finger would, so no stage knows how the child plays. It lives for the whole run
/// (the first one met stays; later scenes' copies remove themselves), reads the way from the settings every frame, and
/// draws the keys' big pointer and the switch's highlight on a canvas of its own above everything.
/// </summary>
public sealed class WaysOfPlaying : Behaviour
{
    /// <summary>The one live instance.</summary>
    public static WaysOfPlaying? Instance { get; private set; }

    /// <summary>The big pointer of keys play, its fingertip on its node's position.</summary>
    public Node pointerLook = null!;
    /// <summary>The switch's highlight ring.</summary>
    public Node ring = null!;

    private readonly TapToCarry tapToCarry = new();
    private readonly KeyPointer keys = new();
    private readonly SwitchScan scan = new();
    private PlayWay way;
    private Vec2 pointer;
    private bool down;
    private float glow;

    public PlayWay Way => way;

    /// <summary>The switch's scanning, for a test to watch.</summary>
    internal SwitchScan Scan => scan;

    /// <summary>What the switch's highlight rests on now (null while a move runs, or in another way of playing).</summary>
    public Node? Highlighted => way == PlayWay.Switch ? scan.Highlighted : null;

    /// <summary>What tap to carry is carrying now.</summary>
    public Node? Carrying => way == PlayWay.TapToCarry ? tapToCarry.Carrying : null;

    /// <summary>Where the game's pointer is, in view pixels.</summary>
    public Vec2 Pointer => pointer;

    protected override void Awake()
    {
        if (Survivors.Claim(this, Instance)) Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        var input = Input;
        var now = PlayWays.Way(Settings);
        if (now != way)
        {
            way = now;
            tapToCarry.Reset();
            keys.Reset();
            scan.Reset();
            pointer = input.Position;
            down = false;
        }
        input.Steered = way != PlayWay.Finger;
        // With keys or a switch, a grown-up's mouse or finger still plays as ever.
        input.PassesPresses = way is PlayWay.Keys or PlayWay.Switch;
        // The ways keep working while the exit dialog holds the game still.
        float dt = Time.UnscaledDeltaTime;
        switch (way)
        {
            case PlayWay.TapToCarry: tapToCarry.Frame(Engine, ref pointer, ref down); break;
            case PlayWay.Keys: keys.Frame(Engine, dt, ref pointer, ref down); break;
            case PlayWay.Switch: scan.Frame(Engine, dt, PlayWays.ScanSeconds(Settings), ref pointer, ref down); break;
        }
        if (way != PlayWay.Finger) input.Steer(pointer, down);
        Draw(dt);
    }

    private void Draw(float dt)
    {
        bool showPointer = way == PlayWay.Keys;
        if (pointerLook.ActiveSelf != showPointer) pointerLook.SetActive(showPointer);
        if (showPointer)
        {
            var at = Engine.ViewToCanvas(pointer);
            float press = down ? 0.9f : 1f;
            pointerLook.Position = new Vec3(at.x, at.y, 0);
            pointerLook.LocalScale = new Vec3(press, press, 1);
        }
        var lit = Highlighted;
        if (ring.ActiveSelf != (lit != null)) ring.SetActive(lit != null);
        if (lit == null) return;
        var c = IdleHint.OnCanvas(Engine, lit);
        glow += dt;
        float size = RingSize(lit) * (1 + 0.05f * MathF.Sin(glow * MathF.Tau / 1.2f));
        ring.Position = new Vec3(c.x, c.y, 0);
        ring.LocalScale = new Vec3(size, size, 1);
    }

    /// <summary>The ring is a little larger than what it lights (as drawn), never small.</summary>
    private float RingSize(Node n)
    {
        Vec2 drawn = n.GetComponent<UiImage>() is { } img ? img.Size * n.LossyScale.x : Vec2.Zero;
        if (!n.IsUi && n.GetComponent<BoxTrigger>() is { } box)
        {
            var a = Engine.ViewToCanvas(Engine.WorldToView(Vec3.Zero));
            var b = Engine.ViewToCanvas(Engine.WorldToView(new Vec3(box.Size.x * n.LossyScale.x, box.Size.y * n.LossyScale.y, 0)));
            drawn = new Vec2(MathF.Abs(b.x - a.x), MathF.Abs(b.y - a.y));
        }
        float across = MathF.Max(drawn.x, drawn.y) * 1.25f;
        return Math.Clamp(across, 230f, 460f) / 240f;
    }
}
