using NailSpa.Game.Frame;
using NailSpa.Game.Frame.Ways;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame.Ways;

/// <summary>
/// A child who plays a level by one of the ways other than the finger, with only that way's inputs: a switch child
/// presses one key when the highlight rests on what she wants; a keys child moves the pointer with Tab and the arrow
/// keys and presses Space; a tap-to-carry child taps and moves the mouse with no button held. What she wants is the
/// stage's next step (or a choice of her own, such as the mask brush's button), the way a child follows the hint.
/// </summary>
internal abstract class WayChild
{
    /// <summary>The longest the game may go with nothing useful to touch, while nothing moves for the child.</summary>
    public const float LongestWithNothing = 8f;

    protected WayChild(PlayWay way, string scene, int theme, int tone = 0)
    {
        var settings = new MemorySettings();
        settings.SetInt(FrameNames.ThemeKey, theme);
        settings.SetInt(FrameNames.ToneKey, tone);
        settings.SetInt(FrameNames.InterstitialKey, 1);
        // The nail art opens at the nail shapes, as it does on coming back from the spa.
        settings.SetInt(FrameNames.NailSelectionKey, 1);
        PlayWays.SetWay(settings, way);
        Host = new HeadlessHost(GameScenes.Registry(), scene, settings);
        Host.Step(2);
    }

    public HeadlessHost Host { get; }
    public WaysOfPlaying Ways => WaysOfPlaying.Instance ?? throw new InvalidOperationException("no ways of playing");
    protected Engine Engine => Host.Engine;
    public HintGesture? Step => Reach.Step(Engine);

    /// <summary>A choice of the child's own that comes before the step when it can be touched (the mask brush's button).</summary>
    public Func<Node?>? Prefer { get; set; }

    /// <summary>Plays the stage's steps until <paramref name="done"/> holds.</summary>
    public void PlayUntil(Func<bool> done, float maxSeconds = 600f)
    {
        float nothing = 0;
        double until = Engine.Time.RealNow + maxSeconds;
        while (!done())
        {
            Assert.True(Engine.Time.RealNow < until, $"played {maxSeconds} s without the end in scene {Host.SceneName}; the step: {Describe(Step)}");
            var step = Step;
            var wanted = Prefer?.Invoke() is { } own && CanTouch(own, step) ? HintGesture.Tap(own) : step;
            if (wanted is { } w && Act(w))
            {
                // Like a child, she waits for the game to answer (a panel to slide up) before she touches again.
                Host.RunUntil(() => !Reach.SameStep(Step, step) || done(), SwitchScan.SettleSeconds);
                nothing = 0;
                continue;
            }
            Host.Step();
            nothing = step == null ? nothing + HeadlessHost.FrameSeconds : 0;
            Assert.True(nothing < LongestWithNothing, $"nothing useful to touch for {LongestWithNothing} s in scene {Host.SceneName}");
        }
    }

    protected static string Describe(HintGesture? g) => g is { } s ? $"{s.From.Path} to {s.To?.Path ?? "(tap)"}" : "none";

    private readonly List<Node> touchable = new();

    private bool CanTouch(Node n, HintGesture? step)
    {
        Reach.Touchable(Engine, step, touchable);
        return touchable.Contains(n);
    }

    /// <summary>Works one step (or waits a frame for it); returns whether it did something.</summary>
    protected abstract bool Act(HintGesture step);

    protected void Key(Key key, int frames = 1)
    {
        Engine.Input.SetKey(key, true);
        Host.Step(frames);
        Engine.Input.SetKey(key, false);
        Host.Step();
    }
}

/// <summary>Presses the switch whenever the highlight rests on what she wants, and waits while the move runs.</summary>
internal sealed class SwitchChild(string scene, int theme, int tone = 0) : WayChild(PlayWay.Switch, scene, theme, tone)
{
    public int Presses { get; private set; }
    /// <summary>When each press came and what it picked.</summary>
    public List<string> Log { get; } = new();

    protected override bool Act(HintGesture step)
    {
        var scan = Ways.Scan;
        if (scan.Moving) return false;
        // Whenever the highlight is on offer, the stage's next step is among what it steps through.
        if (scan.Highlighted != null && scan.Aiming == null)
            Assert.True(scan.Things.Contains(step.From), $"the scan does not offer {step.From.Path}");
        var wanted = scan.Aiming != null ? scan.Things.FirstOrDefault() : step.From;
        if (wanted == null || scan.Highlighted != wanted) return false;
        Presses++;
        Log.Add($"{Host.Engine.Time.Now:F1} {wanted.Path}");
        Key(NailSpa.Platform.Key.Press);
        return true;
    }
}

/// <summary>
/// Plays a step as a finger would (the game's own plan of the touch, <see cref="Motion"/>), told to the game only by
/// this way's inputs: <see cref="Follow"/> turns each frame of the plan into them.
/// </summary>
internal abstract class PlannedChild(PlayWay way, string scene, int theme) : WayChild(way, scene, theme)
{
    private readonly Motion plan = new();

    /// <summary>The longest one step may take.</summary>
    private const float LongestStep = 40f;

    protected override bool Act(HintGesture step)
    {
        Begin(step);
        if (step.IsTap) plan.Press(step.From);
        else plan.Carry(step);
        var at = Engine.Input.Position;
        bool down = false;
        for (float t = 0; plan.Running && t < LongestStep; t += HeadlessHost.FrameSeconds)
        {
            if (Ready(at, down))
            {
                at = Where(at, down);
                plan.Frame(Engine, HeadlessHost.FrameSeconds, ref at, ref down);
            }
            if (!Follow(at, down)) plan.Stop();
        }
        End();
        return true;
    }

    /// <summary>Before the plan: how the child gets to the thing first.</summary>
    protected virtual void Begin(HintGesture step) { }

    /// <summary>Whether the plan may go on: the way's pointer is where the plan last put it, or near enough.</summary>
    protected virtual bool Ready(Vec2 planned, bool down) => true;

    /// <summary>Where the plan takes the pointer to be as it plans the next frame.</summary>
    protected virtual Vec2 Where(Vec2 planned, bool down) => planned;

    /// <summary>Plays one frame of the plan by this way's inputs (and steps the game); false to end the plan early.</summary>
    protected abstract bool Follow(Vec2 planned, bool down);

    protected virtual void End() { }
}

/// <summary>Taps where the plan presses and again where it lets go, and between the two only moves the mouse.</summary>
internal sealed class TapToCarryChild(string scene, int theme) : PlannedChild(PlayWay.TapToCarry, scene, theme)
{
    private bool wasDown, carried;

    protected override void Begin(HintGesture step) => wasDown = carried = false;

    protected override bool Follow(Vec2 planned, bool down)
    {
        bool press = down && !wasDown;
        // A let-go is a tap only while the way still carries it (it lets a tool go by itself once the stage takes it).
        bool putDown = !down && wasDown && Ways.Carrying != null;
        wasDown = down;
        if (press || putDown)
        {
            Host.PointerTo(planned, true);
            Host.Step();
        }
        Host.PointerTo(planned, false);
        Host.Step();
        if (Ways.Carrying != null) carried = true;
        // The way let go on its own (the stage took the tool over): this touch is over.
        return !(carried && Ways.Carrying == null && down);
    }
}

/// <summary>Steps to the thing with Tab, then moves the big pointer with the arrow keys and holds Space where the plan presses.</summary>
internal sealed class KeysChild(string scene, int theme) : PlannedChild(PlayWay.Keys, scene, theme)
{
    /// <summary>Near enough, in view pixels, for the plan to go on; and where the arrows are tapped instead of held.</summary>
    private const float Near = 10f, CreepWithin = 40f;
    private bool creep;

    protected override void Begin(HintGesture step)
    {
        Key(NailSpa.Platform.Key.Step);
        Host.Run(0.35f);
    }

    // Until the press, the plan waits for the pointer to get there; once the tool is held, the plan works from wherever
    // the pointer has got to, and the arrows chase it.
    protected override bool Ready(Vec2 planned, bool down) => down || Distance(Ways.Pointer, planned) <= Near;

    protected override Vec2 Where(Vec2 planned, bool down) => down ? Ways.Pointer : planned;

    protected override bool Follow(Vec2 planned, bool down)
    {
        var at = Ways.Pointer;
        float dx = planned.x - at.x, dy = planned.y - at.y;
        // Close by, short taps of the arrows, so the pointer creeps instead of gathering speed past the spot.
        if (dx * dx + dy * dy < CreepWithin * CreepWithin && (creep = !creep)) dx = dy = 0;
        Engine.Input.SetKey(NailSpa.Platform.Key.Right, dx > Near / 2);
        Engine.Input.SetKey(NailSpa.Platform.Key.Left, dx < -Near / 2);
        Engine.Input.SetKey(NailSpa.Platform.Key.Down, dy > Near / 2);
        Engine.Input.SetKey(NailSpa.Platform.Key.Up, dy < -Near / 2);
        Engine.Input.SetKey(NailSpa.Platform.Key.Press, down);
        Host.Step();
        return true;
    }

    protected override void End()
    {
        foreach (var key in new[] { NailSpa.Platform.Key.Right, NailSpa.Platform.Key.Left, NailSpa.Platform.Key.Down, NailSpa.Platform.Key.Up, NailSpa.Platform.Key.Press })
            Engine.Input.SetKey(key, false);
        Host.Step();
    }

    private static float Distance(Vec2 a, Vec2 b) => MathF.Sqrt((a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y));
}
