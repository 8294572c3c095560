using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

/// <summary>
/// Habits of a child beyond the tidy play of <see cref="SpaChild"/>: keeping the finger on a tool through its whole
/// stage, scrubbing back and forth over the same spots; and what the child can see.
/// </summary>
internal static class SpaChildHabits
{
    /// <summary>Whether the node, or a part of it, is drawn where the child can see it: active, visible, inside the view.</summary>
    public static bool Seen(Node node) => node.SelfAndDescendants().Any(n =>
        n.ActiveInHierarchy && n.GetComponent<SpriteRenderer>() is { Enabled: true, Sprite: not null } r && r.Color.a > 0
        && MathF.Abs(n.Position.x) < 10.67f && MathF.Abs(n.Position.y) < 6f);

    public static bool Live(Node n) => n.ActiveInHierarchy && n.GetComponent<BoxTrigger>() is { Enabled: true };

    /// <summary>Where the finger is, in the world.</summary>
    public static Vec3 Finger(this SpaChild child) => child.Host.Engine.ViewToWorld(child.Host.Engine.Input.Position);

    /// <summary>Runs <paramref name="check"/> on every frame from now on, once the frame's contacts and pointer are done.</summary>
    public static void OnEveryFrame(this SpaChild child, Action check) =>
        child.Host.Scene.Add(new Node("Watcher")).AddComponent(new EveryFrame { Do = check });

    /// <summary>
    /// Grabs the tool and, never lifting the finger, takes it to one live target after another, waiting while the
    /// tool works on each, until <paramref name="done"/> holds. The finger is still down when this returns.
    /// </summary>
    public static void WorkWithoutLettingGo(this SpaChild child, Node tool, IReadOnlyList<Node> targets, Func<bool> done)
    {
        var drag = tool.GetComponent<DragTirn>()!;
        child.Grab(tool);
        for (int frames = 0; frames < 3000 && !done(); frames++)
        {
            var next = targets.FirstOrDefault(Live);
            if (drag.isStop || !Live(tool) || next == null) child.Host.Hold(1);
            else child.Host.DragToWorld(next.Position, 6);
        }
        Assert.True(done(), "the stage ends while the child keeps the finger on the tool");
    }

    /// <summary>
    /// Grabs the tool and scrubs it back and forth over the targets, never lifting the finger, until
    /// <paramref name="done"/> holds; then lets go, unless told to keep the finger down.
    /// </summary>
    public static void Scrub(this SpaChild child, Node tool, IReadOnlyList<Node> targets, Func<bool> done, bool letGo = true, int maxSweeps = 60)
    {
        child.Grab(tool);
        var there = targets.Select(t => t.Position).ToList();
        var back = Enumerable.Reverse(there).ToList();
        for (int sweep = 0; sweep < maxSweeps && !done(); sweep++)
            foreach (var p in sweep % 2 == 0 ? there : back)
            {
                child.Host.DragToWorld(p, 5);
                if (done()) break;
            }
        Assert.True(done(), "the stage ends while the child scrubs");
        if (letGo) child.Host.Release();
    }

    private sealed class EveryFrame : Behaviour
    {
        public Action? Do;

        protected internal override void Update() => Do?.Invoke();
    }
}
