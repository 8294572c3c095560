using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// Picking up a tool answers at once: a soft pluck, and the tool lifts off the table (it grows a little and casts a
/// soft shadow); letting go settles it back down with a small bounce. A tool its stage is holding does not lift.
/// From the pick-up until it is back in its place, the tool is drawn over every panel it passes.
/// </summary>
public sealed class PickFeedback : Behaviour
{
    private const float LiftScale = 0.12f, LiftSeconds = 0.12f, SettleSeconds = 0.3f, ShadowAlpha = 0.22f;
    /// <summary>Where the shadow falls at full lift, in world units from the drawing.</summary>
    private static readonly Vec3 ShadowDrop = new(0.12f, -0.2f, 0);

    private Vec3 rest;
    private float lift;
    private bool held, moving;
    private SpriteRenderer? shadow;
    private DrawnOnTop? onTop;

    protected override void Start() => rest = Node.LocalScale;

    protected override void OnPointerDown()
    {
        SoundsManagerr.instance?.PickSound?.Play();
        if (Node.GetComponent<DragTirn>() is { isStop: true }) return;
        held = moving = true;
        EnsureShadow();
        onTop ??= Node.AddComponent(new DrawnOnTop());
        onTop.Enabled = true;
    }

    protected override void OnPointerUp() => held = false;

    protected override void Update()
    {
        if (onTop is { Enabled: true } && !moving && !GlidingBack()) onTop.Enabled = false;
        if (!moving) return;
        float dt = Time.DeltaTime;
        // A tool its stage takes over while it is held settles at once.
        if (held && Node.GetComponent<DragTirn>() is { isStop: true }) held = false;
        lift = held ? MathF.Min(1, lift + dt / LiftSeconds) : MathF.Max(0, lift - dt / SettleSeconds);
        // Settling overshoots a touch below the resting size and comes back, like something set down.
        float grow = LiftScale * (held ? Easing.Evaluate(Ease.easeOutQuad, lift) : 1 - Easing.Evaluate(Ease.easeOutBack, 1 - lift));
        Node.LocalScale = new Vec3(rest.x * (1 + grow), rest.y * (1 + grow), rest.z);
        if (shadow != null)
        {
            shadow.Color = new Rgba(0.25f, 0.1f, 0.2f, ShadowAlpha * lift);
            shadow.Node.Position = shadow.Node.Parent!.Position + ShadowDrop * lift;
        }
        if (!held && lift <= 0)
        {
            Node.LocalScale = rest;
            moving = false;
        }
    }

    /// <summary>The shadow is a darkened copy of the tool's drawing just behind it, made the first time it is picked up.</summary>
    private void EnsureShadow()
    {
        // The tool's own drawing casts it, or else its first child's that is showing (the dropper's glass, the open towel).
        var from = OwnDrawing() ?? FirstDrawnChild();
        if (from?.Sprite is not { } sprite) return;
        if (shadow == null)
        {
            var node = new Node(FrameNames.LiftShadow);
            from.Node.Add(node);
            shadow = node.AddComponent(new SpriteRenderer { SortingOrder = from.SortingOrder - 1, Color = new Rgba(0, 0, 0, 0) });
        }
        shadow.Sprite = sprite;
        shadow.FlipX = from.FlipX;
    }

    private bool GlidingBack() =>
        Node.GetComponent<DragTirn>() is { isDone: true } || Node.GetComponent<NailArt.Drag2Tirn>() is { isDone: true };

    private SpriteRenderer? OwnDrawing() => Node.GetComponent<SpriteRenderer>() is { Enabled: true, Sprite: not null } r ? r : null;

    private SpriteRenderer? FirstDrawnChild()
    {
        foreach (var c in Node.Children)
            if (c.ActiveSelf && c.GetComponent<SpriteRenderer>() is { Enabled: true, Sprite: not null } r) return r;
        return null;
    }
}
