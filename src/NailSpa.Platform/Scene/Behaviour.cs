using System.Collections;

namespace NailSpa.Platform;

/// <summary>
/// Game code attached to a node. The engine calls, in a mainstream engine's order:
/// <see cref="Awake"/> when the scene starts (or when the node first becomes active),
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> as the behaviour's flag and the node's active state change,
/// <see cref="Start"/> before its first frame, then <see cref="FixedUpdate"/> on each physics step,
/// pointer and trigger callbacks, and <see cref="Update"/> every frame.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledNow;
    internal bool PendingStart;
    internal bool Destroyed;

    public override bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsAttached && Node.Engine is { } engine && Node.Scene is { IsRunning: true }) engine.Lifecycle.EnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && IsAttached && Node.ActiveInHierarchy && !Destroyed;

    // ------------------------------------------------------------ services of the running engine

    public Engine Engine => Node.Engine ?? throw new InvalidOperationException($"{GetType().Name} on {Node.Path} is not in a running scene");
    public TweenSystem Tween => Engine.Tweens;
    public GameTime Time => Engine.Time;
    public ISettings Settings => Engine.Settings;
    public GameRandom Random => Engine.Random;
    public SceneLoader Scenes => Engine.Scenes;
    public PointerInput Input => Engine.Input;
    public UiSystem Ui => Engine.Ui;
    public IDevice Device => Engine.Device;
    public ILog Log => Engine.Log;

    /// <summary>Starts a timed sequence: it runs at once up to its first wait, then resumes in the frame loop.</summary>
    public Sequence StartSequence(IEnumerator routine) => Engine.Sequences.Start(this, routine);

    public void StopAllSequences() => Engine.Sequences.StopAll(this);

    // ------------------------------------------------------------ callbacks

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnPointerDown() { }
    protected internal virtual void OnPointerDrag() { }
    protected internal virtual void OnPointerUp() { }
    protected internal virtual void OnTriggerEnter(Node other) { }
    protected internal virtual void OnTriggerStay(Node other) { }
}
