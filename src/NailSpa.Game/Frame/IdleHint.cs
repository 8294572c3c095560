using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// A gesture the hint hand shows: carrying <see cref="From"/> to <see cref="To"/>, or tapping <see cref="From"/>. A tool
/// that works with one part of itself (a spray's nozzle) names that part as <see cref="Tip"/>: the carry then ends with
/// the tip, not the grip, over the target.
/// </summary>
public readonly record struct HintGesture(Node From, Node? To, Node? Tip = null)
{
    public static HintGesture Carry(Node tool, Node target, Node? tip = null) => new(tool, target, tip);

    public static HintGesture Tap(Node button) => new(button, null);

    public bool IsTap => To == null;
}

/// <summary>
/// The hint of every stage. When something is on offer (<see cref="Next"/>, asked every frame, says what) and the child
/// has not touched the screen for <see cref="idleSeconds"/> of game time, a hand shows what to do: it picks up the
/// offered tool and carries it to its target, or taps the button on offer, over and over. The next press hides it and
/// the wait starts again; so does a new offer. Nothing is shown while nothing is on offer (a stage moving things about).
/// </summary>
public sealed class IdleHint : Behaviour
{
    /// <summary>One carry: touch down on the tool, carry it over, rub a little on the target, lift off, rest.</summary>
    public const float CarrySeconds = 2.7f;
    /// <summary>One round of taps: two taps, then a rest.</summary>
    public const float TapSeconds = 1.8f;

    private const float Appear = 0.35f, Travel = 1.2f, Rub = 0.45f, Vanish = 0.3f;
    /// <summary>How far the hand dips, in canvas units, on each tap and while rubbing.</summary>
    private const float Dip = 14f, RubWidth = 22f;

    /// <summary>The hand, a node of a canvas placed with its fingertip on its own position; it is shown only while hinting.</summary>
    public Node hand = null!;
    /// <summary>The hand's picture, faded in and out.</summary>
    public UiImage? look;
    public float idleSeconds = 4f;
    /// <summary>What is on offer now, or null when there is nothing to show.</summary>
    public Func<HintGesture?> Next = () => null;
    /// <summary>
    /// The next step for the other ways of playing (keys, a switch, tap to carry), where it goes beyond what the hand
    /// shows (a stage with a hint of its own); by default the same as <see cref="Next"/>.
    /// </summary>
    public Func<HintGesture?>? Step;

    public HintGesture? NextStep() => (Step ?? Next)();

    private HintGesture? offer;
    private float idle, clock;

    /// <summary>The gesture being shown, or null while the hand is hidden.</summary>
    public HintGesture? Showing => hand.ActiveSelf ? offer : null;

    protected override void Start() => Hide();

    protected override void Update()
    {
        var next = Next();
        if (next != offer || Input.PressedThisFrame || Input.Held)
        {
            offer = next;
            idle = 0;
            Hide();
            return;
        }
        if (offer is not { } gesture) return;
        float dt = Time.DeltaTime;
        if (!hand.ActiveSelf)
        {
            idle += dt;
            if (idle < idleSeconds) return;
            hand.SetActive(true);
            clock = 0;
        }
        else
        {
            clock += dt;
        }
        Show(gesture, clock);
    }

    private void Hide()
    {
        if (hand.ActiveSelf) hand.SetActive(false);
    }

    private void Show(HintGesture g, float t)
    {
        var from = OnCanvas(g.From);
        if (g.To is not { } target)
        {
            t %= TapSeconds;
            // Two dips of a quarter second each, then a rest.
            float dip = t is > 0.25f and < 0.75f ? Bump((t - 0.25f) / 0.5f) : t is > 0.8f and < 1.3f ? Bump((t - 0.8f) / 0.5f) : 0;
            Place(new Vec2(from.x, from.y - Dip * dip), 1f - 0.12f * dip, Fade(t, 0.2f, 1.45f, 0.25f));
            return;
        }
        var to = OnCanvas(target);
        if (g.Tip is { } tip)
        {
            var lead = OnCanvas(tip);
            to = new Vec2(to.x + from.x - lead.x, to.y + from.y - lead.y);
        }
        t %= CarrySeconds;
        float travel = Math.Clamp((t - Appear) / Travel, 0, 1);
        float s = Easing.Evaluate(Ease.easeInOutSine, travel);
        var at = new Vec2(from.x + (to.x - from.x) * s, from.y + (to.y - from.y) * s);
        float rubbing = t - Appear - Travel;
        if (rubbing is > 0 and < Rub) at = new Vec2(at.x + RubWidth * MathF.Sin(rubbing / Rub * MathF.Tau), at.y);
        float press = t < Appear ? 1.15f - 0.15f * (t / Appear) : 1f;
        Place(at, press, Fade(t, Appear, Appear + Travel + Rub, Vanish));
    }

    /// <summary>Up to 1 and back over u from 0 to 1.</summary>
    private static float Bump(float u) => MathF.Sin(Math.Clamp(u, 0, 1) * MathF.PI);

    /// <summary>Fades in over <paramref name="fadeIn"/>, stays until <paramref name="holdUntil"/>, fades out over <paramref name="fadeOut"/>.</summary>
    private static float Fade(float t, float fadeIn, float holdUntil, float fadeOut) =>
        t < fadeIn ? t / fadeIn : t < holdUntil ? 1 : Math.Clamp(1 - (t - holdUntil) / fadeOut, 0, 1);

    private void Place(Vec2 at, float scale, float alpha)
    {
        hand.Position = new Vec3(at.x, at.y, 0);
        hand.LocalScale = new Vec3(scale, scale, 1);
        if (look != null) look.Color = look.Color.WithAlpha(alpha);
    }

    /// <summary>
    /// Where a node is, in canvas units: UI nodes are there already; world nodes are seen through the camera, at the
    /// middle of the box that takes their touches (where a finger picks up a tool, or where a tool does its work).
    /// </summary>
    private Vec2 OnCanvas(Node n) => OnCanvas(Engine, n);

    /// <inheritdoc cref="OnCanvas(Node)"/>
    public static Vec2 OnCanvas(Engine engine, Node n)
    {
        var p = n.Position;
        if (n.IsUi) return new Vec2(p.x, p.y);
        if (n.GetComponent<BoxTrigger>() is { } box)
        {
            var c = n.WorldMatrix.Apply(box.Offset);
            p = new Vec3(c.x, c.y, p.z);
        }
        return engine.ViewToCanvas(engine.WorldToView(p));
    }
}
