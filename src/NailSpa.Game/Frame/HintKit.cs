using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// The small questions every level's hint asks of its scene, written once. Each is asked every frame, so each walks
/// children by index and makes nothing new.
/// </summary>
public static class HintKit
{
    /// <summary>A tap on the node, when it is shown; otherwise nothing to tap.</summary>
    public static HintGesture? Tap(Node? node) => node is { ActiveInHierarchy: true } ? HintGesture.Tap(node) : null;

    /// <summary>The child at <paramref name="i"/>, or null when there is no such child.</summary>
    public static Node? Child(Node? parent, int i) => parent != null && i >= 0 && i < parent.ChildCount ? parent.GetChild(i) : null;

    /// <summary>The first child of that name (without a path search, which would allocate).</summary>
    public static Node? ChildNamed(Node? parent, string name)
    {
        if (parent == null) return null;
        for (int i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).Name == name) return parent.GetChild(i);
        return null;
    }

    /// <summary>A button shown and pulsing: on offer.</summary>
    public static bool Pulsing(Node? button) => button is { ActiveInHierarchy: true } && button.GetComponent<ScaleHelper2>() is { Enabled: true };
}
