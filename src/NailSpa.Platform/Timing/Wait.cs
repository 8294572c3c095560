namespace NailSpa.Platform;

/// <summary>What a timed sequence yields: a wait of some seconds of scaled time. Yielding null waits one frame.</summary>
public sealed class Wait
{
    private Wait(float seconds) => Seconds = seconds;

    public float Seconds { get; }

    public static Wait For(float seconds) => new(seconds);

    /// <summary>Yield this (or null) to resume on the next frame.</summary>
    public static readonly Wait? Frame = null;
}
