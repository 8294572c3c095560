/*
 * Holds one clip's settings and forwards play, stop and volume changes to the engine's audio
 * system; while the source is unattached or its node has no engine, those calls do nothing.
 */
namespace NailSpa.Platform;

/// <summary>Plays one clip. Playing a clip that is still sounding restarts it.</summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            // Stored even when unattached, so an early setting is kept; 1.5 becomes 1.
            volume = Math.Clamp(value, 0f, 1f);
            if (IsAttached && Node.Engine is { } e) e.Audio.VolumeChanged(this);
        }
    }

    internal object? Handle;
    internal double StartedAt;
    internal bool Sounding;

    public bool IsPlaying => IsAttached && Node.Engine is { } e && e.Audio.IsPlaying(this);

    public void Play()
    {
        if (IsAttached && Node.Engine is { } e) e.Audio.Play(this);
    }

    public void Stop()
    {
        if (IsAttached && Node.Engine is { } e) e.Audio.Stop(this);
    }
}
