namespace NailSpa.Platform;

/// <summary>
/// The keys the game reads. A host maps its devices onto them: Escape (a game controller's B) is back; Press (Space,
/// Enter, a controller's A) presses where the pointer is; Step (Tab) moves on to the next thing to touch; the four
/// directions (arrow keys, a controller's pad) move the pointer; Other is any other key.
/// </summary>
public enum Key
{
    Escape,
    Press,
    Step,
    Left,
    Right,
    Up,
    Down,
    Other,
}

/// <summary>
/// The primary pointer (mouse or first touch) in view pixels, and the keys the game reads.
/// The host writes the raw state before each frame; the engine derives the went-down and went-up edges.
/// A way of playing other than the finger (<see cref="Steered"/>) takes the pointer over: the host's pointer is then
/// only the device's (<see cref="DevicePosition"/>, <see cref="DeviceDown"/>), and the pointer the game plays with is
/// the one the way gives (<see cref="Steer"/>).
/// </summary>
public sealed class PointerInput
{
    private bool rawDown, wasDown, deviceWasDown;
    private readonly HashSet<Key> keysRaw = new(), keysPrev = new();

    /// <summary>Pointer position in view pixels (origin top-left, y down).</summary>
    public Vec2 Position { get; private set; }

    public bool Held { get; private set; }
    public bool PressedThisFrame { get; private set; }
    public bool ReleasedThisFrame { get; private set; }

    /// <summary>While set, the host's pointer no longer moves the game's pointer; only <see cref="Steer"/> does.</summary>
    public bool Steered { get; set; }

    /// <summary>The device's pointer as the host last wrote it.</summary>
    public Vec2 DevicePosition { get; private set; }
    public bool DeviceDown { get; private set; }
    /// <summary>True in the frame the device's pointer went down (whether or not it steers the game).</summary>
    public bool DevicePressedThisFrame { get; private set; }

    /// <summary>A game controller's left stick, each axis from -1 to 1 (x to the right, y up).</summary>
    public Vec2 Stick { get; private set; }

    /// <summary>While set, a press of the device's pointer (and its drag and let-go) still reaches the game at once, though it is steered.</summary>
    public bool PassesPresses { get; set; }

    public void SetPointer(float viewX, float viewY, bool down)
    {
        bool wasDown = DeviceDown;
        DevicePosition = new Vec2(viewX, viewY);
        DeviceDown = down;
        if (Steered && !(PassesPresses && (down || wasDown))) return;
        Position = DevicePosition;
        rawDown = down;
    }

    /// <summary>Sets the game's pointer for the frames to come, as a way of playing moves it.</summary>
    public void Steer(Vec2 view, bool down)
    {
        Position = view;
        rawDown = down;
    }

    public void SetStick(float x, float y) => Stick = new Vec2(Math.Clamp(x, -1, 1), Math.Clamp(y, -1, 1));

    public void SetKey(Key key, bool down)
    {
        if (down) keysRaw.Add(key);
        else keysRaw.Remove(key);
    }

    private readonly HashSet<Key> downThisFrame = new();

    /// <summary>True in the frame the key went down.</summary>
    public bool KeyDown(Key key) => downThisFrame.Contains(key);

    /// <summary>True while the key is down.</summary>
    public bool KeyHeld(Key key) => keysPrev.Contains(key);

    /// <summary>True in the frame any key but back went down.</summary>
    public bool AnyKeyDown
    {
        get
        {
            foreach (var k in downThisFrame)
                if (k != Key.Escape) return true;
            return false;
        }
    }

    public bool BackKeyDown => KeyDown(Key.Escape);

    internal void BeginFrame()
    {
        Held = rawDown;
        PressedThisFrame = rawDown && !wasDown;
        ReleasedThisFrame = !rawDown && wasDown;
        wasDown = rawDown;
        DevicePressedThisFrame = DeviceDown && !deviceWasDown;
        deviceWasDown = DeviceDown;
        downThisFrame.Clear();
        foreach (var k in keysRaw)
            if (!keysPrev.Contains(k)) downThisFrame.Add(k);
        keysPrev.Clear();
        keysPrev.UnionWith(keysRaw);
    }
}
