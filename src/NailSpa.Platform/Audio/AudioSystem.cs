namespace NailSpa.Platform;

/// <summary>Decides which audio sources are sounding, on the engine's unscaled clock; the backend voices them.</summary>
public sealed class AudioSystem
{
    private readonly Engine engine;
    private readonly List<AudioSource> sounding = new();

    internal AudioSystem(Engine engine, IAudioBackend backend)
    {
        this.engine = engine;
        Backend = backend;
    }

    public IAudioBackend Backend { get; }

    /// <summary>
    /// Sound off: every voice stops at once and no later play reaches the backend (a muted source does not count as
    /// playing either). The backend hears of each change, so it can leave its device alone while nothing may sound.
    /// </summary>
    public bool Muted
    {
        get => muted;
        set
        {
            if (muted == value) return;
            muted = value;
            if (value)
            {
                foreach (var s in sounding) StopVoice(s);
                sounding.Clear();
            }
            Backend.MutedChanged(value);
        }
    }

    private bool muted;

    internal void Play(AudioSource s)
    {
        if (muted || s.Clip == null || !s.Node.ActiveInHierarchy || !s.Enabled) return;
        if (s.Sounding)
        {
            StopVoice(s);
            sounding.Remove(s);
        }
        s.StartedAt = engine.Time.RealNow;
        s.Sounding = true;
        s.Handle = Backend.Start(s.Clip, s.Volume, s.Loop);
        sounding.Add(s);
    }

    internal void Stop(AudioSource s)
    {
        if (!s.Sounding) return;
        StopVoice(s);
        sounding.Remove(s);
    }

    /// <summary>
    /// Leaves the list alone, so each caller removes the source itself.
    /// </summary>
    private void StopVoice(AudioSource s)
    {
        s.Sounding = false;
        if (s.Handle != null) Backend.Stop(s.Handle);
        s.Handle = null;
    }

    internal bool IsPlaying(AudioSource s)
    {
        if (!s.Sounding || s.Clip == null) return false;
        // A 2-second clip started at 10 still plays at 11.9 but not at 12.
        return s.Loop || engine.Time.RealNow - s.StartedAt < s.Clip.Duration;
    }

    internal void VolumeChanged(AudioSource s)
    {
        if (s.Sounding && s.Handle != null) Backend.SetVolume(s.Handle, s.Volume);
    }

    internal void NodeDeactivated(Node n)
    {
        foreach (var s in n.GetComponents<AudioSource>()) Stop(s);
    }

    /// <summary>Forgets clips that have run out.</summary>
    internal void Update()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            var s = sounding[i];
            if (!IsPlaying(s))
            {
                StopVoice(s);
                sounding.RemoveAt(i);
            }
        }
    }

    public int SoundingCount => sounding.Count;
}
