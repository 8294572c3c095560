using NailSpa.Platform;

namespace NailSpa.Game.Frame.Ways;

/// <summary>
/// A touch the game makes for the child once a switch has chosen it, the way a finger would: a tap; a press held on a
/// hold-me button while the stage still asks for it; or a tool pressed where it lies, carried to its target along the
/// hint's path, and worked there (rubbed in widening circles, following the stage's next spot) until the stage wants
/// something else, then let go.
/// </summary>
internal sealed class Motion
{
    /// <summary>How long the carry to the target takes, and the longest a tool is worked before it is let go.</summary>
    public const float TravelSeconds = 0.6f, LongestWork = 16f, LongestHold = 20f;
    /// <summary>Rubbing: circles start this wide (in view pixels of a 1280-wide view), widen this much each second up to the widest, at this many turns a second.</summary>
    private const float RubRadius = 14f, RubWidening = 14f, RubWidest = 70f, RubTurns = 1.6f, FollowSpeed = 900f;

    private enum Phase { Idle, Aim, Press, Travel, Work, Hold, Lift }

    private Phase phase;
    private Node from = null!;
    private HintGesture carry;
    private Vec2 start;
    private float clock, rubClock;
    private bool tap;

    public bool Running => phase != Phase.Idle;

    /// <summary>Taps the node, or holds it while the stage's step still names it when it is a hold-me button.</summary>
    public void Press(Node node)
    {
        from = node;
        carry = default;
        tap = !Reach.HoldButton(node);
        Begin();
    }

    /// <summary>Carries a tool to the gesture's target and works it there.</summary>
    public void Carry(HintGesture gesture)
    {
        from = gesture.From;
        carry = gesture;
        tap = false;
        Begin();
    }

    private void Begin()
    {
        phase = Phase.Aim;
        clock = 0;
    }

    public void Stop() => phase = Phase.Idle;

    /// <summary>One frame: moves the pointer and says whether it is down.</summary>
    public void Frame(Engine engine, float dt, ref Vec2 pointer, ref bool down)
    {
        clock += dt;
        float px = engine.ViewWidth / 1280f;
        switch (phase)
        {
            case Phase.Aim:
                // Up over the thing for one frame, so the press that follows is a press.
                pointer = Reach.PressPoint(engine, from);
                down = false;
                phase = Phase.Press;
                return;
            case Phase.Press:
                down = true;
                start = pointer;
                clock = rubClock = 0;
                phase = carry.To != null ? Phase.Travel : tap ? Phase.Lift : Phase.Hold;
                return;
            case Phase.Hold:
                if (clock > LongestHold || !Reach.SameStep(Reach.Step(engine), HintGesture.Tap(from))) phase = Phase.Lift;
                return;
            case Phase.Travel:
                if (carry.To!.IsDestroyed) { phase = Phase.Lift; return; }
                float s = Easing.Evaluate(Ease.easeInOutSine, Math.Clamp(clock / TravelSeconds, 0, 1));
                // Along the straight path, the aim taken afresh each frame as the tool lifts and settles in the hand.
                var to = Reach.Aim(engine, carry, pointer);
                var along = new Vec2(start.x + (to.x - start.x) * s, start.y + (to.y - start.y) * s);
                pointer = along;
                if (clock >= TravelSeconds) { phase = Phase.Work; clock = 0; }
                return;
            case Phase.Work:
                Work(engine, dt, px, ref pointer);
                return;
            case Phase.Lift:
                down = false;
                phase = Phase.Idle;
                return;
        }
    }

    /// <summary>Rubs over the target, and moves on with the stage to the tool's next spot, while the stage still asks for this tool.</summary>
    private void Work(Engine engine, float dt, float px, ref Vec2 pointer)
    {
        var step = Reach.Step(engine);
        if (clock > LongestWork || step is not { To: { } target } next || next.From != from)
        {
            phase = Phase.Lift;
            return;
        }
        if (target != carry.To)
        {
            carry = next;
            rubClock = 0;
        }
        rubClock += dt;
        var centre = Reach.Aim(engine, carry, pointer);
        float r = MathF.Min(RubRadius + RubWidening * rubClock, RubWidest) * px;
        float a = rubClock * RubTurns * MathF.Tau;
        var want = new Vec2(centre.x + r * MathF.Cos(a), centre.y + r * MathF.Sin(a));
        pointer = Toward(pointer, want, FollowSpeed * px * dt);
    }

    private static Vec2 Toward(Vec2 at, Vec2 want, float most)
    {
        float dx = want.x - at.x, dy = want.y - at.y, d = MathF.Sqrt(dx * dx + dy * dy);
        return d <= most || d == 0 ? want : new Vec2(at.x + dx / d * most, at.y + dy / d * most);
    }
}
