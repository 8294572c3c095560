using System.Globalization;
using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.Common;

/// <summary>The small steps every level's director takes the same way: node switches, bursts, pressed buttons.</summary>
internal static class DirectorKit
{
    /// <summary>How much a pressed choice button grows over its row.</summary>
    public const float PressGrow = 0.1f;

    /// <summary>The node's touch box takes touches, or stops taking them.</summary>
    public static void Trigger(Node? node, bool on)
    {
        if (node?.GetComponent<BoxTrigger>() is { } t) t.Enabled = on;
    }

    /// <summary>The node's offering pulse runs, or rests.</summary>
    public static void Pulse(Node? node, bool on)
    {
        if (node?.GetComponent<ScaleHelper2>() is { } pulse) pulse.Enabled = on;
    }

    /// <summary>The node's picture shows, or is hidden; the node itself stays and keeps working.</summary>
    public static void Drawn(Node? node, bool on)
    {
        if (node?.GetComponent<SpriteRenderer>() is { } r) r.Enabled = on;
    }

    /// <summary>The node's mask hides what is under it, or lets it show.</summary>
    public static void Masking(Node? node, bool on)
    {
        if (node?.GetComponent<SpriteMask>() is { } m) m.Enabled = on;
    }

    /// <summary>The effect plays where <paramref name="at"/> is, at its own depth.</summary>
    public static void Burst(ParticleEmitter? effect, Vec3 at)
    {
        if (effect == null) return;
        effect.Node.Position = new Vec3(at.x, at.y, effect.Node.Position.z);
        effect.Play();
    }

    /// <summary>
    /// The pressed choice button grows a little and the one it takes over from shrinks back: every child of
    /// <paramref name="row"/> takes the pressed button's size, then the pressed one grows by <see cref="PressGrow"/>.
    /// <paramref name="grown"/> is the size given last, so pressing the highlighted button again changes nothing.
    /// </summary>
    public static void GrowPressed(Node pressed, Node? row, ref Vec3 grown)
    {
        var size = pressed.LocalScale;
        if (size == grown) return;
        if (row != null)
            foreach (var sibling in row.Children) sibling.LocalScale = size;
        grown = size + new Vec3(PressGrow, PressGrow, PressGrow);
        pressed.LocalScale = grown;
    }

    /// <summary>The number a button (or grid item) is named by, "0", "1" and on; false when its name is no such number.</summary>
    public static bool TryNumber(Node? button, out int number)
    {
        number = 0;
        return button != null && int.TryParse(button.Name, NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>The number of a button that is always named by one (every button bound to a numbered choice is).</summary>
    public static int Number(Node button) =>
        TryNumber(button, out int n) ? n : throw new FormatException($"the button \"{button.Name}\" is not named by a number");
}

/// <summary>A tool or spray let go glides back to where it was picked up, every tool at the same speed.</summary>
public static class GlideBack
{
    /// <summary>How fast, in world units a second.</summary>
    public const float Speed = 700f;

    /// <summary>Moves the node one frame's way home; true while it is not there yet.</summary>
    public static bool Step(Node node, Vec3 home, float seconds)
    {
        node.LocalPosition = Vec3.MoveTowards(node.LocalPosition, home, Speed * seconds);
        return node.LocalPosition != home;
    }
}
