namespace NailSpa.Platform;

/// <summary>Frame and physics timing. Time advances only when the host steps the engine.</summary>
public sealed class GameTime
{
    public const float FixedStep = 0.02f;
    public const float MaxFrameDelta = 1f / 3f;

    private float timeScale = 1f;

    /// <summary>Scaled seconds since the game started, as of the start of this frame.</summary>
    public double Now { get; internal set; }

    /// <summary>Unscaled seconds since the game started.</summary>
    public double RealNow { get; internal set; }

    /// <summary>Scaled duration of this frame; inside a physics step, the physics step.</summary>
    public float DeltaTime => InFixedStep ? FixedStep * timeScale : FrameDelta;

    public float FrameDelta { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    public float FixedDeltaTime => FixedStep;
    public int FrameCount { get; internal set; }
    internal bool InFixedStep { get; set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }
}
