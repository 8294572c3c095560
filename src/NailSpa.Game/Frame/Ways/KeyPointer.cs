using NailSpa.Platform;

namespace NailSpa.Game.Frame.Ways;

/// <summary>
/// Keys and a game controller: the arrow keys or the left stick move a big pointer smoothly, gathering speed as they are
/// held; Space, Enter or A press and hold where it is; Tab glides it on to the next thing to touch (while a tool is held,
/// to the tool's target first). The mouse still works: moving it moves the pointer.
/// </summary>
internal sealed class KeyPointer
{
    /// <summary>Speeds in view pixels a second (of a 1280-wide view): at first, and after <see cref="RampSeconds"/> held.</summary>
    private const float SlowSpeed = 260f, FastSpeed = 620f, RampSeconds = 0.9f, GlideSeconds = 0.25f;
    /// <summary>A stick pushed less than this is at rest.</summary>
    private const float StickRest = 0.2f;

    private readonly List<Node> targets = new();
    private Vec2 lastDevice;
    private float heldFor, glideClock;
    private Vec2 glideFrom;
    private Node? glideTo;
    private HintGesture? glideCarry;
    private int stepIndex;
    private bool placed;

    /// <summary>The thing Tab last glided to, until the pointer is moved another way.</summary>
    public Node? Stepped => glideTo;

    public void Reset()
    {
        placed = false;
        glideTo = null;
        stepIndex = 0;
    }

    public void Frame(Engine engine, float dt, ref Vec2 pointer, ref bool down)
    {
        var input = engine.Input;
        float px = engine.ViewWidth / 1280f;
        if (!placed)
        {
            pointer = new Vec2(engine.ViewWidth / 2f, engine.ViewHeight / 2f);
            lastDevice = input.DevicePosition;
            placed = true;
        }
        if (input.DevicePosition != lastDevice || input.DeviceDown)
        {
            pointer = input.DevicePosition;
            glideTo = null;
        }
        lastDevice = input.DevicePosition;

        float dx = (input.KeyHeld(Key.Right) ? 1 : 0) - (input.KeyHeld(Key.Left) ? 1 : 0);
        float dy = (input.KeyHeld(Key.Down) ? 1 : 0) - (input.KeyHeld(Key.Up) ? 1 : 0);
        var stick = input.Stick;
        if (MathF.Abs(stick.x) > StickRest) dx += stick.x;
        if (MathF.Abs(stick.y) > StickRest) dy -= stick.y;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        if (len > 0)
        {
            glideTo = null;
            heldFor += dt;
            float speed = (SlowSpeed + (FastSpeed - SlowSpeed) * Math.Clamp(heldFor / RampSeconds, 0, 1)) * px * MathF.Min(len, 1);
            pointer = new Vec2(pointer.x + dx / len * speed * dt, pointer.y + dy / len * speed * dt);
        }
        else heldFor = 0;

        // A press starts Tab afresh at the next step.
        if (input.KeyDown(Key.Press)) glideTo = null;
        if (input.KeyDown(Key.Step)) StepOn(engine, pointer, down);
        if (glideTo != null && glideClock < GlideSeconds)
        {
            glideClock += dt;
            // A held tool glides so that its working part lands on its target.
            var to = glideCarry is { } carry ? Reach.Aim(engine, carry, pointer) : Reach.Live(glideTo) ? Reach.PressPoint(engine, glideTo) : pointer;
            float s = Easing.Evaluate(Ease.easeOutQuad, Math.Clamp(glideClock / GlideSeconds, 0, 1));
            pointer = new Vec2(glideFrom.x + (to.x - glideFrom.x) * s, glideFrom.y + (to.y - glideFrom.y) * s);
        }
        pointer = new Vec2(Math.Clamp(pointer.x, 0, engine.ViewWidth - 1), Math.Clamp(pointer.y, 0, engine.ViewHeight - 1));
        down = input.KeyHeld(Key.Press) || input.DeviceDown;
    }

    /// <summary>Tab: on to the next thing to touch; with a tool held, its target comes first.</summary>
    private void StepOn(Engine engine, Vec2 pointer, bool holding)
    {
        var step = Reach.Step(engine);
        Reach.Touchable(engine, step, targets);
        if (holding && step is { To: { } target }) targets.Insert(0, target);
        if (targets.Count == 0) return;
        // From the start again whenever the pointer is not on the last thing stepped to.
        stepIndex = glideTo != null && targets.IndexOf(glideTo) is var i and >= 0 ? (i + 1) % targets.Count : 0;
        glideTo = targets[stepIndex];
        glideCarry = holding && step is { To: { } aimed } held && aimed == glideTo ? held : null;
        glideFrom = pointer;
        glideClock = 0;
    }
}
