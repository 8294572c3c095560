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
    public const float TravelSeconds = 0.6f, LongestWork = 20f, LongestHold = 20f;
    /// <summary>How long the tool rubs one spot before it moves on to the rest of the area, and how long it works on once the stage stops naming it.</summary>
    private const float RestOnASpot = 0.5f, LongestLost = 4f, LongestTakenOver = 8f;
    /// <summary>Rubbing: circles start this wide (in view pixels of a 1280-wide view), widen this much each second up to the widest, at this many turns a second.</summary>
    private const float RubRadius = 14f, RubWidening = 14f, RubWidest = 70f, RubTurns = 1.6f, FollowSpeed = 900f;

    private enum Phase { Idle, Aim, Press, Travel, Work, Hold, Lift }

    private Phase phase;
    private Node from = null!;
    private HintGesture carry;
    private Vec2 start;
    private float clock, goalClock, lost;
    private bool? freeWhenCaught;
    private Node goal = null!;
    private readonly List<Node> area = new();
    private readonly HashSet<Node> visited = new();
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
        freeWhenCaught = null;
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
                clock = lost = 0;
                phase = carry.To != null ? Phase.Travel : tap ? Phase.Lift : Phase.Hold;
                return;
            case Phase.Hold:
                if (clock > LongestHold || !Reach.SameStep(Reach.Step(engine), HintGesture.Tap(from))) phase = Phase.Lift;
                return;
            case Phase.Travel:
                TakenOver(engine);
                if (carry.To!.IsDestroyed) { phase = Phase.Lift; return; }
                float s = Easing.Evaluate(Ease.easeInOutSine, Math.Clamp(clock / TravelSeconds, 0, 1));
                // Along the straight path, the aim taken afresh each frame as the tool lifts and settles in the hand.
                var to = Reach.Aim(engine, carry, pointer);
                var along = new Vec2(start.x + (to.x - start.x) * s, start.y + (to.y - start.y) * s);
                pointer = along;
                if (clock >= TravelSeconds)
                {
                    phase = Phase.Work;
                    clock = 0;
                    Goal(carry.To!);
                }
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

    /// <summary>
    /// Works the tool over its target: to the stage's next spot whenever it names a new one, and across the rest of the
    /// area (the target's pieces, or the spots beside it that are like it) while any of them still takes touches, so a
    /// spray sprays the whole layer and a sponge rubs the whole area. Lets go once the stage wants something else and the
    /// area is done, or when the stage takes the tool over.
    /// </summary>
    private void Work(Engine engine, float dt, float px, ref Vec2 pointer)
    {
        var step = Reach.Step(engine);
        // A rub in place (a strip pressed down) goes on to the next spot to rub, as a finger held on the hand would.
        bool rubbing = carry.From == carry.To && step is { } again && again.From == again.To && again.To != null;
        bool asked = step is { To: not null } next && (next.From == from || rubbing);
        if (rubbing) from = step!.Value.From;
        lost = asked ? 0 : lost + dt;
        if (TakenOver(engine))
        {
            // The stage works the tool itself (a cutter cutting) and hands it back; the finger stays down meanwhile,
            // unless the stage has moved on to something else (a petal dropped in, the next one on offer).
            clock = 0;
            if (step == null && lost < LongestTakenOver) return;
            phase = Phase.Lift;
            return;
        }
        if (clock > LongestWork || lost > LongestLost)
        {
            phase = Phase.Lift;
            return;
        }
        if (asked) carry = step!.Value;
        goalClock += dt;
        if (asked && Reach.Live(carry.To!))
        {
            // The stage's own next spot first, rubbed until the stage moves on.
            if (goal != carry.To) Goal(carry.To!);
        }
        else if (!Reach.Live(goal) || goalClock > RestOnASpot)
        {
            visited.Add(goal);
            if (Nearest(engine, pointer) is { } other)
            {
                goal = other;
                goalClock = 0;
            }
            else if (!asked)
            {
                phase = Phase.Lift;
                return;
            }
        }
        var centre = Reach.Aim(engine, carry with { To = goal }, pointer);
        float r = MathF.Min(RubRadius + RubWidening * goalClock, RubWidest) * px;
        float a = goalClock * RubTurns * MathF.Tau;
        var want = new Vec2(centre.x + r * MathF.Cos(a), centre.y + r * MathF.Sin(a));
        pointer = Toward(pointer, want, FollowSpeed * px * dt);
    }

    private void Goal(Node spot)
    {
        goal = spot;
        goalClock = 0;
        area.Clear();
        visited.Clear();
        AddPieces(spot, 2);
        if (spot.Parent is { } group && spot.GetComponent<BoxTrigger>() != null)
            foreach (var beside in group.Children)
                if (beside != spot && beside.Tag == spot.Tag && beside.GetComponent<BoxTrigger>() != null) area.Add(beside);
    }

    private void AddPieces(Node n, int depth)
    {
        if (depth == 0) return;
        foreach (var c in n.Children)
        {
            if (c.GetComponent<BoxTrigger>() != null) area.Add(c);
            AddPieces(c, depth - 1);
        }
    }

    /// <summary>The nearest piece of the area that still takes touches and was not worked yet.</summary>
    private Node? Nearest(Engine engine, Vec2 pointer)
    {
        Node? best = null;
        float bestDistance = float.MaxValue;
        foreach (var piece in area)
        {
            if (visited.Contains(piece) || piece == goal || !Reach.Live(piece)) continue;
            var at = Reach.PressPoint(engine, piece);
            float d = (at.x - pointer.x) * (at.x - pointer.x) + (at.y - pointer.y) * (at.y - pointer.y);
            if (d < bestDistance) (best, bestDistance) = (piece, d);
        }
        return best;
    }

    /// <summary>The stage took the tool out of the hand (a cutter cutting): it followed the finger when caught, and no longer does.</summary>
    private bool TakenOver(Engine engine)
    {
        if (engine.Ui.PressedWorldNode is not { } held) return false;
        freeWhenCaught ??= !Reach.Stopped(held);
        return freeWhenCaught == true && Reach.Stopped(held);
    }

    private static Vec2 Toward(Vec2 at, Vec2 want, float most)
    {
        float dx = want.x - at.x, dy = want.y - at.y, d = MathF.Sqrt(dx * dx + dy * dy);
        return d <= most || d == 0 ? want : new Vec2(at.x + dx / d * most, at.y + dy / d * most);
    }
}
