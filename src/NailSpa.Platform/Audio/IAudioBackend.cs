namespace NailSpa.Platform;

/// <summary>What actually makes sound. The engine decides when a clip plays and for how long; the backend only voices it.</summary>
public interface IAudioBackend
{
    /// <summary>Starts voicing a clip; returns a handle for <see cref="Stop"/> (null when nothing could be played).</summary>
    object? Start(SoundClip clip, float volume, bool loop);

    void Stop(object handle);

    void SetVolume(object handle, float volume);

    /// <summary>The game's sound was switched off or on (nothing is started while it is off).</summary>
    void MutedChanged(bool muted)
    {
    }
}

/// <summary>A backend that makes no sound and remembers what it was asked to play.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public List<string> Started { get; } = new();
    public int StopCount { get; private set; }

    public object? Start(SoundClip clip, float volume, bool loop)
    {
        Started.Add(clip.Name);
        return clip;
    }

    public void Stop(object handle) => StopCount++;
    public void SetVolume(object handle, float volume) { }
}
