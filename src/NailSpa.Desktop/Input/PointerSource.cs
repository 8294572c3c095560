using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using NailSpa.Desktop.Display;
using NailSpa.Desktop.Hosting;

namespace NailSpa.Desktop.Input;

/// <summary>
/// Reads the one primary pointer the game knows: the first finger on a touch screen, else the
/// mouse's left button. Positions are turned from window pixels into view pixels (the 16:9
/// picture without its bars); a press on the bars reaches nothing (<see cref="PictureGate"/>). A scripted drag,
/// when given, replaces the real devices.
/// </summary>
public sealed class PointerSource
{
    private readonly IReadOnlyList<PointerPoint> script;
    private readonly PictureGate gate = new();
    private int scriptFrame;
    private PointerSample last;
    private PointerSample? tapToRelease;
    private PointerSample? clickToRelease;

    public PointerSource(IReadOnlyList<PointerPoint> script) => this.script = script;

    public bool Scripted => script.Count > 0;

    /// <summary>True while a finger is on the touch screen (the last frame read came from a touch).</summary>
    public bool Touching { get; private set; }

    /// <summary>Where the pointer is, in view pixels, before the bars are taken off (the big pointer's place).</summary>
    public PointerSample Raw { get; private set; }

    /// <summary>True once every scripted point has been played and the pointer was let go.</summary>
    public bool ScriptFinished => Scripted && scriptFrame > script.Count;

    public PointerSample Read(ViewRect view, int viewWidth, int viewHeight, bool windowActive, IntPtr window)
    {
        Touching = false;
        Raw = Scripted ? NextScripted() : ReadDevices(view, viewWidth, viewHeight, windowActive, window);
        last = gate.Filter(Raw, viewWidth, viewHeight);
        return last;
    }

    /// <summary>How many frames after the window comes to the front a press is taken as the click that brought it there.</summary>
    public const int FocusClickFrames = 6;

    private int framesSinceActivated = FocusClickFrames;
    private bool swallowingFocusClick;

    /// <summary>The window came to the front (a click on it, most likely): that click is not the game's.</summary>
    public void WindowActivated() => framesSinceActivated = 0;

    /// <summary>One frame of a pointer at a window pixel, as the game sees it (the devices' path, for tests).</summary>
    public PointerSample FromWindow(float windowX, float windowY, bool down, ViewRect view, int viewWidth, int viewHeight)
    {
        var (x, y) = view.ToView(windowX, windowY, viewWidth, viewHeight);
        last = gate.Filter(new PointerSample(x, y, down), viewWidth, viewHeight);
        return last;
    }

    /// <summary>Scripted points are played one per frame; the frame after the last one lets go there.</summary>
    private PointerSample NextScripted()
    {
        var i = scriptFrame++;
        if (i < script.Count)
        {
            return new PointerSample(script[i].X, script[i].Y, script[i].Down);
        }
        var end = script[^1];
        return new PointerSample(end.X, end.Y, false);
    }

    private PointerSample ReadDevices(ViewRect view, int viewWidth, int viewHeight, bool windowActive, IntPtr window)
    {
        SdlMouse.WatchPresses();
        var pressedSince = SdlMouse.TakePress(out var pressX, out var pressY);
        if (clickToRelease is { } clicked)
        {
            // The second half of a click that went down and up between two frames.
            clickToRelease = null;
            return clicked with { Down = false };
        }
        if (tapToRelease is { } held)
        {
            // The second half of a tap that began and ended between two frames.
            tapToRelease = null;
            Touching = true;
            return held with { Down = false };
        }
        foreach (var touch in TouchPanel.GetState())
        {
            var (tx, ty) = view.ToView(touch.Position.X, touch.Position.Y, viewWidth, viewHeight);
            if (touch.State is TouchLocationState.Pressed or TouchLocationState.Moved)
            {
                Touching = true;
                return new PointerSample(tx, ty, true);
            }
            if (touch.State == TouchLocationState.Released && !last.Down)
            {
                // A quick tap seen only as released: play it as one frame down, then up.
                tapToRelease = new PointerSample(tx, ty, true);
                Touching = true;
                return tapToRelease.Value;
            }
        }
        var mouse = Mouse.GetState();
        var (mouseX, mouseY) = SdlMouse.TryPlaceIn(window, out var wx, out var wy) ? (wx, wy) : (mouse.X, mouse.Y);
        var (x, y) = view.ToView(mouseX, mouseY, viewWidth, viewHeight);
        // A click that only brings the window to the front should not tap the game, even when the window is already
        // active by the time the click is read: a press beginning just after the window came to the front is that
        // click, and is not seen until it is let go. A drag that leaves the window keeps going until the button is let go.
        bool pressed = mouse.LeftButton == ButtonState.Pressed;
        if (pressedSince && !pressed && !last.Down && windowActive && framesSinceActivated >= FocusClickFrames)
        {
            // Down and up again since the last frame (a touchpad's tap, a quick click): one frame down where it went down.
            var (cx, cy) = view.ToView(pressX, pressY, viewWidth, viewHeight);
            clickToRelease = new PointerSample(cx, cy, true);
            framesSinceActivated = Math.Min(framesSinceActivated + 1, FocusClickFrames);
            return clickToRelease.Value;
        }
        if (pressed && !last.Down && framesSinceActivated < FocusClickFrames) swallowingFocusClick = true;
        if (!pressed) swallowingFocusClick = false;
        framesSinceActivated = Math.Min(framesSinceActivated + 1, FocusClickFrames);
        var down = pressed && !swallowingFocusClick && (windowActive || last.Down);
        return new PointerSample(x, y, down);
    }
}
