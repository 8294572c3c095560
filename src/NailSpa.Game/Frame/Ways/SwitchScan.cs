using NailSpa.Platform;

namespace NailSpa.Game.Frame.Ways;

/// <summary>
/// One switch: a soft, large highlight rests on each thing that can usefully be touched now, the stage's next step first,
/// and steps on after the scan time; the switch (any key) picks what it rests on. A picked tool then scans its target
/// and its own place (to put it back); picking the target carries it there and works it (<see cref="Motion"/>). The
/// highlight waits while a move runs, and starts again at the next step whenever the stage moves on.
/// </summary>
internal sealed class SwitchScan
{
    private readonly List<Node> things = new();
    private readonly Motion motion = new();
    private HintGesture? lastStep;
    /// <summary>The tool picked, whose target and own place are scanned; null while things are scanned.</summary>
    private Node? aiming;
    private HintGesture aim;
    private int index;
    private float clock, settling;
    /// <summary>Whether something lay over the stop when the highlight came to it (so only a cover that comes later counts).</summary>
    private bool litCovered;
    /// <summary>The screen the scan was filled on.</summary>
    private Scene? screen;

    /// <summary>After a touch, the highlight waits this long at most for the game to move on to its next step.</summary>
    public const float SettleSeconds = 2f;

    /// <summary>What the highlight rests on, or null while a move runs or nothing can be touched.</summary>
    public Node? Highlighted => motion.Running || settling > 0 || index >= things.Count ? null : things[index];

    /// <summary>The tool picked, whose target and own place are scanned now.</summary>
    public Node? Aiming => aiming;

    /// <summary>True while a move the switch chose runs.</summary>
    public bool Moving => motion.Running;

    /// <summary>The things the highlight steps through now.</summary>
    public IReadOnlyList<Node> Things => things;

    public void Reset()
    {
        motion.Stop();
        settling = 0;
        aiming = null;
        lastStep = null;
        things.Clear();
        index = 0;
        clock = 0;
        screen = null;
    }

    public void Frame(Engine engine, float dt, float scanSeconds, ref Vec2 pointer, ref bool down)
    {
        var input = engine.Input;
        bool pressed = input.AnyKeyDown;
        if (motion.Running)
        {
            motion.Frame(engine, dt, ref pointer, ref down);
            if (!motion.Running)
            {
                settling = SettleSeconds;
                lastStep = Reach.Step(engine);
            }
            return;
        }
        if (engine.Scene != screen)
        {
            // A new screen: what was lit or waited for belongs to the last one, and its first stop lights at once.
            screen = engine.Scene;
            settling = 0;
            Restart(engine);
        }
        if (settling > 0)
        {
            // The game answers the touch (a panel slides up, a tool comes out) before the highlight goes on.
            settling -= dt;
            if (settling > 0 && Reach.SameStep(Reach.Step(engine), lastStep)) return;
            settling = 0;
            Restart(engine);
        }
        // A grown-up's finger or mouse still works as ever.
        if (input.DeviceDown || down)
        {
            pointer = input.DevicePosition;
            down = input.DeviceDown;
        }

        var step = Reach.Step(engine);
        if (aiming == null && !Reach.SameStep(step, lastStep)) Restart(engine);
        lastStep = step;
        // A target may light up only once its tool is picked up (a strip's slot), so only the tool's own offer counts here.
        if (aiming != null && (!Reach.Live(aiming) || step?.From != aiming)) Restart(engine);
        // A dialog came over what the highlight rests on: the scan starts again at once on what can be touched now.
        if (aiming == null && index < things.Count && !litCovered && Reach.Covered(engine, things[index])) Restart(engine);
        // Nothing lit yet (a screen just opened): the first stop lights as soon as it can be touched, not a whole scan
        // later. A stage's first stop is its next step; while that is on its way (a tool coming out, or the stage between
        // steps), nothing else lights before it until the scan time is up, as ever.
        if (aiming == null && index >= things.Count) LightFirst(engine);

        if (pressed && Highlighted is { } picked)
        {
            Pick(engine, picked, step);
            return;
        }
        clock += dt;
        if (clock < scanSeconds) return;
        clock = 0;
        var was = Highlighted;
        Refill(engine);
        int at = was == null ? -1 : things.IndexOf(was);
        index = things.Count == 0 ? 0 : (at + 1) % things.Count;
        Lit(engine);
    }

    private void Lit(Engine engine) => litCovered = index < things.Count && Reach.Covered(engine, things[index]);

    private void Pick(Engine engine, Node picked, HintGesture? step)
    {
        if (aiming != null)
        {
            if (picked == aiming) Restart(engine);
            else motion.Carry(aim);
            aiming = null;
            return;
        }
        if (step is { To: not null } rub && rub.From == picked && rub.To == picked)
        {
            motion.Carry(rub);
            return;
        }
        if (step is { To: not null } carry && carry.From == picked)
        {
            aiming = picked;
            aim = carry;
            things.Clear();
            things.Add(carry.To!);
            things.Add(picked);
            index = 0;
            clock = 0;
            return;
        }
        motion.Press(picked);
    }

    /// <summary>Lights the first stop if it can be touched now (on a stage, only its next step).</summary>
    private void LightFirst(Engine engine)
    {
        Refill(engine);
        index = 0;
        if (lastStep is { } next ? things.Count == 0 || things[0] != next.From : Reach.Hint(engine) != null) things.Clear();
        if (things.Count == 0) return;
        clock = 0;
        Lit(engine);
    }

    /// <summary>Back to the things on offer, the next step first.</summary>
    private void Restart(Engine engine)
    {
        aiming = null;
        Refill(engine);
        index = 0;
        clock = 0;
        Lit(engine);
    }

    private void Refill(Engine engine)
    {
        if (aiming != null) return;
        lastStep = Reach.Step(engine);
        Reach.Touchable(engine, lastStep, things);
    }
}
