namespace NailSpa.Platform;

public enum Key
{
    Escape,
}

/// <summary>
/// The primary pointer (mouse or first touch) in view pixels, and the keys the game reads.
/// The host writes the raw state before each frame; the engine derives the went-down and went-up edges.
/// </summary>
public sealed class PointerInput
{
    private bool rawDown, wasDown;
    private readonly HashSet<Key> keysRaw = new(), keysPrev = new();

    /// <summary>Pointer position in view pixels (origin top-left, y down).</summary>
    public Vec2 Position { get; private set; }

    public bool Held { get; private set; }
    public bool PressedThisFrame { get; private set; }
    public bool ReleasedThisFrame { get; private set; }

    public void SetPointer(float viewX, float viewY, bool down)
    {
        Position = new Vec2(viewX, viewY);
        rawDown = down;
    }

    public void SetKey(Key key, bool down)
    {
        if (down) keysRaw.Add(key);
        else keysRaw.Remove(key);
    }

    private readonly HashSet<Key> downThisFrame = new();

    /// <summary>True in the frame the key went down.</summary>
    public bool KeyDown(Key key) => downThisFrame.Contains(key);

    public bool BackKeyDown => KeyDown(Key.Escape);

    internal void BeginFrame()
    {
        Held = rawDown;
        PressedThisFrame = rawDown && !wasDown;
        ReleasedThisFrame = !rawDown && wasDown;
        wasDown = rawDown;
        downThisFrame.Clear();
        foreach (var k in keysRaw)
            if (!keysPrev.Contains(k)) downThisFrame.Add(k);
        keysPrev.Clear();
        keysPrev.UnionWith(keysRaw);
    }
}
