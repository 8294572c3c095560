/*
 * Records lifecycle, pointer and trigger callbacks of the node it is attached to, so a test can
 * assert which ones ran and in what order. Several probes can share one list, in which case the
 * entries of different nodes interleave in call order and the label tells them apart. The hooks
 * let a test act from inside a callback, such as asking for a scene load during Update.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

/// <summary>
/// A behaviour that writes every callback it receives into a shared journal as "label.Callback"
/// (trigger callbacks as "label.Enter:other"), and runs an optional hook from a few of them.
/// </summary>
internal sealed class Probe : Behaviour
{
    private readonly List<string> journal;

    public Probe(List<string> journal, string label)
    {
        this.journal = journal;
        Label = label;
    }

    public string Label { get; }
    public Action<Probe>? OnAwakeDo { get; set; }
    public Action<Probe>? OnStartDo { get; set; }
    public Action<Probe>? OnUpdateDo { get; set; }
    public Action<Probe>? OnFixedUpdateDo { get; set; }

    /// <summary>
    /// Matches the whole entry, so trigger callbacks need their suffix: "Enter:other" rather than
    /// "Enter".
    /// </summary>
    public int CountOf(string callback) => journal.Count(e => e == Label + "." + callback);

    private void Note(string what) => journal.Add(Label + "." + what);

    /// <summary>
    /// The entry goes in before the hook runs, so whatever the hook sets off is journalled after
    /// it.
    /// </summary>
    protected internal override void Awake() { Note("Awake"); OnAwakeDo?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void Start() { Note("Start"); OnStartDo?.Invoke(this); }
    protected internal override void Update() { Note("Update"); OnUpdateDo?.Invoke(this); }
    protected internal override void FixedUpdate() { Note("FixedUpdate"); OnFixedUpdateDo?.Invoke(this); }
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnPointerDown() => Note("PointerDown");
    protected internal override void OnPointerDrag() => Note("PointerDrag");
    protected internal override void OnPointerUp() => Note("PointerUp");
    protected internal override void OnTriggerEnter(Node other) => Note("Enter:" + other.Name);
    protected internal override void OnTriggerStay(Node other) => Note("Stay:" + other.Name);

    /// <summary>Receives value tweens by name.</summary>
    private void OnValue(float v) => Note("Value:" + v.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture));
}
