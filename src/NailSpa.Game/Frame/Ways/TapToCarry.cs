using NailSpa.Game.NailArt;
using NailSpa.Platform;

namespace NailSpa.Game.Frame.Ways;

/// <summary>
/// Tap to carry: a tap on a tool picks it up and it follows the pointer with no button held; the next tap puts it down
/// where the pointer is (on its target it works there as a drag would; anywhere else it glides back as it always does).
/// A hold-me button stays pressed from one tap to the next, or until its stage is done with it. Everything else is
/// tapped as usual, and a child who drags anyway is let go where the drag ends.
/// </summary>
internal sealed class TapToCarry
{
    /// <summary>A press held and moved further than this (view pixels of a 1280-wide view) was a drag, let go where it ends.</summary>
    private const float DragDistance = 40f;

    private Node? carried;
    private bool swallow, dragged, freeWhenCaught;
    private Vec2 pressedAt;

    public Node? Carrying => carried;

    public void Reset()
    {
        carried = null;
        swallow = dragged = false;
    }

    public void Frame(Engine engine, ref Vec2 pointer, ref bool down)
    {
        var input = engine.Input;
        pointer = input.DevicePosition;
        if (carried != null)
        {
            float px = engine.ViewWidth / 1280f;
            if (input.DeviceDown && Distance(input.DevicePosition, pressedAt) > DragDistance * px) dragged = true;
            bool letGo = input.DevicePressedThisFrame || (dragged && !input.DeviceDown) || TakenOver(engine, carried);
            if (!letGo)
            {
                down = true;
                return;
            }
            carried = null;
            down = false;
            // The tap that puts a tool down does nothing else.
            swallow = input.DeviceDown;
            return;
        }
        if (swallow)
        {
            swallow = input.DeviceDown;
            down = false;
            return;
        }
        if (input.DevicePressedThisFrame && Latches(engine, input.DevicePosition) is { } picked)
        {
            carried = picked;
            freeWhenCaught = !Reach.Stopped(picked);
            pressedAt = input.DevicePosition;
            dragged = false;
            down = true;
            return;
        }
        down = input.DeviceDown;
    }

    /// <summary>What a press there picks up to carry: a tool, an item the stage wants carried, or a hold-me button.</summary>
    private static Node? Latches(Engine engine, Vec2 view)
    {
        var step = Reach.Step(engine);
        if (engine.Ui.HitUi(engine.ViewToCanvas(view)) is { } ui)
        {
            for (var n = ui; n != null; n = n.Parent)
            {
                if (n.GetComponent<Button>() == null) continue;
                if (Reach.HoldButton(n)) return n;
                bool wantedCarried = step is { IsTap: false } s && (s.From == n || s.From.Parent == n.Parent);
                return wantedCarried && n.GetComponent<Drag2Tirn>() != null ? n : null;
            }
            return null;
        }
        if (engine.Ui.WorldHitAt(view) is not { } world) return null;
        if (step is { } st && st.From == world) return st.IsTap ? null : world;
        return Reach.Carried(world) ? world : null;
    }

    /// <summary>The carried thing is gone, or its stage took it over (a cutter cutting), or a held button's stage is done with it.</summary>
    private bool TakenOver(Engine engine, Node n)
    {
        if (!Reach.Live(n)) return true;
        if (n.IsUi) return Reach.HoldButton(n) && !Reach.SameStep(Reach.Step(engine), HintGesture.Tap(n));
        return engine.Ui.PressedWorldNode != n || (freeWhenCaught && Reach.Stopped(n));
    }

    private static float Distance(Vec2 a, Vec2 b) => MathF.Sqrt((a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y));
}
