namespace NailSpa.Platform;

/// <summary>
/// A UI button. Its bindings are what the scene wires to behaviour operations:
/// <see cref="OnClick"/> on a press and release over it, <see cref="OnPointerDown"/> and <see cref="OnPointerUp"/> on press and release.
/// </summary>
public sealed class Button : Component
{
    public bool Interactable { get; set; } = true;
    public List<Action> OnClick { get; } = new();
    public List<Action> OnPointerDown { get; } = new();
    public List<Action> OnPointerUp { get; } = new();

    /// <summary>
    /// A drag that starts on the button carries it instead of scrolling the tray it lies in: while carried it is
    /// <see cref="UiSystem.Carried"/>, and letting go anywhere clicks it, as a tap would.
    /// </summary>
    public bool Carries { get; set; }

    /// <summary>
    /// Run as a drag starts carrying the button. A binding may hand the press on to what the button stands for
    /// (<see cref="UiSystem.HandOver"/>): the drag and the let-go are then that node's, and letting go clicks nothing.
    /// </summary>
    public List<Action> OnCarried { get; } = new();

    /// <summary>Scale applied while held, for a squishy feel; 1 disables it.</summary>
    public float PressedScale { get; set; } = 0.92f;
}
