namespace NailSpa.Platform;

/// <summary>
/// Routes the primary pointer: UI images that take hits come first (topmost first), then world triggers.
/// Press, drag and release go to the node that was pressed. Buttons become the currently selected object
/// when pressed, before any of their bindings run.
/// </summary>
public sealed class UiSystem
{
    private const float DragThreshold = 12f;

    private readonly Engine engine;
    private Node? uiPressed;
    private Button? pressedButton;
    private Slider? pressedSlider;
    private ScrollView? pressedScroll;
    private bool scrolling;
    private Vec2 pressCanvas, lastCanvas;
    private Vec3 pressedButtonScale;

    internal UiSystem(Engine engine) => this.engine = engine;

    /// <summary>The UI object the platform reports as currently selected (the button last pressed).</summary>
    public Node? CurrentSelected { get; set; }

    /// <summary>The button a drag is carrying (one that <see cref="Button.Carries"/>), while the finger is down.</summary>
    public Button? Carried { get; private set; }

    /// <summary>From the carried button's place to the finger, in canvas units, as the carrying began.</summary>
    public Vec2 CarriedGrab { get; private set; }

    /// <summary>The world node under the pointer's press, while the pointer is held.</summary>
    public Node? PressedWorldNode { get; private set; }

    internal void HandlePointer()
    {
        var input = engine.Input;
        var canvas = engine.ViewToCanvas(input.Position);
        // Press, hold and release are tested separately and in this order, so a tap that begins
        // and ends within one frame still gets its full sequence.
        if (input.PressedThisFrame) Press(canvas);
        if (input.Held)
        {
            if (uiPressed != null) DragUi(canvas);
            else if (PressedWorldNode is { } n && !n.IsDestroyed) CallWorld(n, Callback.PointerDrag);
        }
        if (input.ReleasedThisFrame) Release(canvas);
        // Stored last, because DragUi needs the previous frame's point to work out the movement.
        lastCanvas = canvas;
    }

    private void Press(Vec2 canvas)
    {
        // A press outside the picture reaches nothing, however the host came to report it: pieces parked off screen
        // (a panel waiting to slide in) take no presses.
        if (MathF.Abs(canvas.x) > Canvas.ReferenceWidth / 2 || MathF.Abs(canvas.y) > Canvas.ReferenceHeight / 2) return;
        var hit = HitUi(canvas);
        Node? worldHit = null;
        if (hit == null)
        {
            worldHit = WorldHit();
            if (worldHit == null) hit = HitBehind(canvas);
        }
        if (hit != null)
        {
            uiPressed = hit;
            pressCanvas = lastCanvas = canvas;
            scrolling = false;
            pressedButton = FindUp<Button>(hit);
            pressedSlider = pressedButton == null ? FindUp<Slider>(hit) : null;
            pressedScroll = FindUp<ScrollView>(hit);
            if (pressedButton is { Interactable: true } b)
            {
                CurrentSelected = b.Node;
                pressedButtonScale = b.Node.LocalScale;
                if (b.PressedScale != 1f) b.Node.LocalScale = pressedButtonScale * b.PressedScale;
                Invoke(b, b.OnPointerDown, "pointer down");
            }
            else if (pressedSlider is { Interactable: true } s)
            {
                CurrentSelected = s.Node;
                SlideTo(s, canvas);
            }
            return;
        }
        PressedWorldNode = worldHit;
        if (PressedWorldNode != null) CallWorld(PressedWorldNode, Callback.PointerDown);
    }

    /// <summary>The topmost world trigger under the pointer.</summary>
    private Node? WorldHit()
    {
        var w = engine.ViewToWorld(engine.Input.Position);
        return engine.Physics.Pick(new Vec2(w.x, w.y));
    }

    private void DragUi(Vec2 canvas)
    {
        if (Carried == null && pressedButton is { Carries: true, Interactable: true } carried && Distance(canvas, pressCanvas) > DragThreshold)
        {
            RestoreButtonScale();
            Carried = carried;
            var at = carried.Node.Position;
            CarriedGrab = new Vec2(pressCanvas.x - at.x, pressCanvas.y - at.y);
            Invoke(carried, carried.OnCarried, "carried");
        }
        if (Carried != null || uiPressed == null) return;
        if (pressedScroll != null && !scrolling && Distance(canvas, pressCanvas) > DragThreshold && pressedSlider == null)
        {
            scrolling = true;
            RestoreButtonScale();
        }
        if (scrolling && pressedScroll != null) pressedScroll.ScrollBy(canvas - lastCanvas);
        else if (pressedSlider is { Interactable: true } s) SlideTo(s, canvas);
    }

    private void Release(Vec2 canvas)
    {
        if (uiPressed != null)
        {
            if (pressedButton is { Interactable: true } b)
            {
                RestoreButtonScale();
                Invoke(b, b.OnPointerUp, "pointer up");
                var over = HitUi(canvas) ?? (WorldHit() == null ? HitBehind(canvas) : null);
                bool letGoCarried = Carried == b;
                if ((letGoCarried || !scrolling && over != null && FindUp<Button>(over) == b) && b.Interactable && b.Node.ActiveInHierarchy)
                {
                    CurrentSelected = b.Node;
                    Invoke(b, b.OnClick, "click");
                }
            }
            ForgetUiPress();
            return;
        }
        if (PressedWorldNode is { } n)
        {
            PressedWorldNode = null;
            if (!n.IsDestroyed) CallWorld(n, Callback.PointerUp);
        }
    }

    /// <summary>
    /// Hands the press on a UI button over to a world node, as if the finger had gone down on it where it is now: the
    /// node gets its pointer-down at once, then the drag and the let-go; the button is let go of without a click.
    /// </summary>
    public void HandOver(Node world)
    {
        if (uiPressed == null || !engine.Input.Held) return;
        RestoreButtonScale();
        ForgetUiPress();
        PressedWorldNode = world;
        CallWorld(world, Callback.PointerDown);
    }

    private void ForgetUiPress()
    {
        uiPressed = null;
        pressedButton = null;
        pressedSlider = null;
        pressedScroll = null;
        Carried = null;
        scrolling = false;
    }

    private void RestoreButtonScale()
    {
        // Writes only while the scale is still the pressed one; if a tween or binding has changed
        // it since, that newer scale stays.
        if (pressedButton is { } b && b.PressedScale != 1f && b.Node.LocalScale == pressedButtonScale * b.PressedScale)
            b.Node.LocalScale = pressedButtonScale;
    }

    private void SlideTo(Slider s, Vec2 canvas)
    {
        if (s.Node.GetComponent<UiImage>() is not { } img || img.Size.x <= 0) return;
        var local = s.Node.WorldMatrix.Inverse().Apply(canvas);
        // The image is centred on its node, so local x runs from minus to plus half the width: 50
        // on a width of 200 gives 0.75, which on a range of 0 to 10 sets 7.5.
        float n = Math.Clamp(local.x / img.Size.x + 0.5f, 0f, 1f);
        s.Value = s.MinValue + n * (s.MaxValue - s.MinValue);
    }

    private void CallWorld(Node n, Callback kind)
    {
        // Iterates over a copy, since a callback may add or remove components. The state is tested
        // just before each call, so a behaviour disabled by an earlier callback is passed over.
        foreach (var b in n.GetComponents<Behaviour>().ToArray())
            if (b.IsActiveAndEnabled && b.Started) engine.Call(b, kind);
    }

    private void Invoke(Button b, List<Action> bindings, string what)
    {
        foreach (var a in bindings.ToArray())
        {
            // Caught one by one, so a failing binding stops neither the next ones nor the rest of
            // the press or release.
            try
            {
                a();
            }
            catch (Exception ex)
            {
                engine.Log.Write($"Exception in the {what} binding of button {b.Node.Path}: {ex.GetType().Name}: {ex.Message}");
            }
        }
    }

    private static T? FindUp<T>(Node n) where T : Component
    {
        for (var p = n; p != null; p = p.Parent)
            if (p.GetComponent<T>() is { } c) return c;
        return null;
    }

    private static float Distance(Vec2 a, Vec2 b) => MathF.Sqrt((a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y));

    /// <summary>The topmost world trigger under a point of the view, in view pixels.</summary>
    public Node? WorldHitAt(Vec2 view)
    {
        var w = engine.ViewToWorld(view);
        return engine.Physics.Pick(new Vec2(w.x, w.y));
    }

    /// <summary>The topmost UI node under a canvas point whose image takes pointer hits (clipped by scroll views).</summary>
    public Node? HitUi(Vec2 canvas)
    {
        // The last match wins, so the result is the topmost node only as long as UiRoots lists the
        // canvases from back to front.
        Node? hit = null;
        foreach (var root in engine.UiRoots())
            if (!root.GetComponent<Canvas>()!.BehindWorld) Walk(root, canvas, null, ref hit);
        return hit;
    }

    /// <summary>The topmost hit on the canvases drawn behind the world (they take the pointer only where no world trigger is).</summary>
    private Node? HitBehind(Vec2 canvas)
    {
        Node? hit = null;
        foreach (var root in engine.UiRoots())
            if (root.GetComponent<Canvas>()!.BehindWorld) Walk(root, canvas, null, ref hit);
        return hit;
    }

    private static void Walk(Node n, Vec2 p, ScrollView? clip, ref Node? hit)
    {
        if (!n.ActiveInHierarchy) return;
        // Clipping is tested at the content node and drops its whole subtree. Other children of
        // the scroll view, such as scrollbars, can still be hit outside the viewport.
        if (clip != null && n == clip.Content && clip.Node.GetComponent<UiImage>() is { } viewport && !viewport.Contains(p)) return;
        if (n.GetComponent<UiImage>() is { Enabled: true, RaycastTarget: true } img && img.Contains(p)) hit = n;
        var sv = n.GetComponent<ScrollView>();
        foreach (var c in n.Children) Walk(c, p, sv ?? clip, ref hit);
    }

    internal void Reset()
    {
        ForgetUiPress();
        PressedWorldNode = null;
        CurrentSelected = null;
    }
}
