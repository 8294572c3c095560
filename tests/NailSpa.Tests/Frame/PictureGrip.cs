using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

/// <summary>
/// Presses a tool where a child would, across the picture it draws, and says where it did not pick the tool up or let
/// the tool jump under the finger instead of keeping the point that was caught.
/// </summary>
internal static class PictureGrip
{
    /// <summary>Points across a drawn picture, as fractions of its width and height from its middle.</summary>
    public static readonly (string where, float x, float y)[] Points =
    [
        ("middle", 0, 0), ("left", -0.35f, 0), ("right", 0.35f, 0), ("bottom", 0, -0.35f), ("top", 0, 0.35f),
    ];

    /// <summary>How far the finger moves a caught tool: outwards, away from the middle where the tools do their work.</summary>
    private const float NudgeLength = 0.6f;

    /// <summary>The picture a tool draws: its own sprite, or the first child that draws one.</summary>
    public static Node Picture(Node tool) =>
        Drawn(tool) ? tool : tool.Children.FirstOrDefault(Drawn) ?? throw new InvalidOperationException($"{tool.Path} draws nothing");

    private static bool Drawn(Node n) => n.ActiveSelf && n.GetComponent<SpriteRenderer>() is { Enabled: true, Sprite: not null };

    /// <summary>
    /// For every point across the tool's picture: the press catches the tool, and a small drag moves the tool by just as
    /// much as the finger moved. Returns the failures as "tool at point: what happened"; the tool is let go and
    /// settled back after each press.
    /// </summary>
    public static IEnumerable<string> Failures(HeadlessHost host, Node tool, Func<bool>? settled = null)
    {
        var failures = new List<string>();
        foreach (var (where, fx, fy) in Points)
        {
            host.RunUntil(() => settled?.Invoke() ?? true, 3);
            host.Run(0.1f);
            var picture = Picture(tool);
            var size = picture.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize;
            var at = picture.WorldMatrix.Apply(new Vec2(fx * size.x, fy * size.y));
            var press = new Vec3(at.x, at.y, 0);
            host.PressAtWorld(press);
            var caught = host.Engine.Ui.PressedWorldNode;
            // Where things of a kind lie heaped (the petals on their plate), catching the one on top is as good.
            if (caught != tool && !(caught?.Name == tool.Name && caught.Parent == tool.Parent))
            {
                failures.Add($"{tool.Name} at {where}: caught {caught?.Path ?? "nothing"}");
                host.Release();
                continue;
            }
            var before = caught!.Position;
            var outwards = new Vec3(before.x, before.y, 0);
            var nudge = outwards.Magnitude > 0.01f ? outwards * (NudgeLength / outwards.Magnitude) : new Vec3(NudgeLength, 0, 0);
            host.DragToWorld(press + nudge, 4);
            var moved = caught.Position - before;
            if (Vec3.Distance(moved, nudge) > 0.05f) failures.Add($"{tool.Name} at {where}: moved {moved} for a finger moved {nudge}");
            host.Release();
            host.Run(0.4f);
        }
        return failures;
    }
}
