using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;
using NailSpa.Platform;

namespace NailSpa.Desktop.Audio;

/// <summary>
/// Voices the engine's clips through OpenAL. Each clip's PCM is synthesised once, turned into
/// 16-bit mono and kept as one SoundEffect; every play is a fresh instance of it.
/// Opening the sound device takes the time of several frames, so it is opened on a worker while the
/// window opens (<see cref="OpenDevice"/>) rather than by the child's first tap.
/// Without a sound device the game runs silently: the first failure is logged once and
/// every later request returns no handle.
/// </summary>
public sealed class DesktopAudio : IAudioBackend, IDisposable
{
    private readonly Func<string, float[]?> render;
    private readonly int sampleRate;
    private readonly ILog log;
    private readonly ConcurrentDictionary<string, byte[]> pcm = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundEffect?> effects = new(StringComparer.Ordinal);
    private readonly HashSet<SoundEffectInstance> playing = new();
    // Whether there is a sound device: written by the worker that opens it (or by the main thread when making a sound
    // fails), read on the main thread by every play. A whole number written and read in one piece, volatile so the
    // main thread sees the worker's answer as soon as it is given: 0 = not known yet, then Present or Missing.
    private const int Present = 1, Missing = 2;
    private volatile int availability;
    private Task? opening;
    private IEnumerable<string>? names;
    private Task? preparing;
    private volatile bool muted;

    /// <param name="render">Synthesises a clip by name as mono samples in -1..1, or null for an unknown name.</param>
    public DesktopAudio(Func<string, float[]?> render, int sampleRate, ILog log)
    {
        this.render = render;
        this.sampleRate = sampleRate;
        this.log = log;
    }

    /// <summary>False once the sound device was found missing; the game is then silent.</summary>
    public bool Available => availability switch { Present => true, Missing => false, _ => WaitForDevice() };

    public int PlayingCount => playing.Count;

    /// <summary>Starts opening the sound device on a worker; the first sound played waits for it if it is not done yet.</summary>
    public Task OpenDevice() => opening ??= Task.Run(TryOpenDevice);

    /// <summary>
    /// Opens the device and synthesises every clip on workers, unless the game's sound is off: then nothing is done
    /// until it is switched on (<see cref="MutedChanged"/>).
    /// </summary>
    public Task Prepare(IEnumerable<string> clipNames)
    {
        names = clipNames;
        return muted ? Task.CompletedTask : PrepareNow();
    }

    private Task PrepareNow() => preparing ??= Task.Run(async () =>
    {
        await OpenDevice().ConfigureAwait(false);
        await WarmUp(names ?? []).ConfigureAwait(false);
    });

    /// <summary>The game's sound went off or on: once on, the device and the clips are made ready if they were put off.</summary>
    public void MutedChanged(bool nowMuted)
    {
        muted = nowMuted;
        if (!nowMuted && names != null) _ = PrepareNow();
    }

    /// <summary>True when the device was never opened (the sound was off all along).</summary>
    public bool DeviceLeftAlone => opening is null;

    /// <summary>Synthesises clips on a worker thread so their first play does not stall a frame.</summary>
    public Task WarmUp(IEnumerable<string> names) => Task.Run(() =>
    {
        foreach (var name in names)
        {
            Pcm(name);
        }
    });

    public object? Start(SoundClip clip, float volume, bool loop)
    {
        if (!Available)
        {
            return null;
        }
        var effect = Effect(clip.Name);
        if (effect is null)
        {
            return null;
        }
        try
        {
            var instance = effect.CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Play();
            playing.Add(instance);
            return instance;
        }
        catch (Exception e) when (e is InstancePlayLimitException or NoAudioHardwareException or InvalidOperationException)
        {
            log.Write($"audio: could not play {clip.Name}: {e.Message}");
            return null;
        }
    }

    public void Stop(object handle)
    {
        if (handle is SoundEffectInstance instance && playing.Remove(instance))
        {
            instance.Stop(true);
            instance.Dispose();
        }
    }

    public void SetVolume(object handle, float volume)
    {
        if (handle is SoundEffectInstance instance && !instance.IsDisposed)
        {
            instance.Volume = Math.Clamp(volume, 0f, 1f);
        }
    }

    public void Dispose()
    {
        // A device still opening on its worker is let finish before the sound is released.
        opening?.Wait(TimeSpan.FromSeconds(2));
        foreach (var instance in playing)
        {
            instance.Dispose();
        }
        playing.Clear();
        foreach (var effect in effects.Values)
        {
            effect?.Dispose();
        }
        effects.Clear();
    }

    private bool WaitForDevice()
    {
        if (opening is null)
        {
            return TryOpenDevice();
        }
        opening.Wait();
        return availability == Present;
    }

    private bool TryOpenDevice()
    {
        try
        {
            // MonoGame opens the OpenAL device when the first sound is made.
            using var probe = new SoundEffect(new byte[64], sampleRate, AudioChannels.Mono);
            availability = Present;
        }
        catch (Exception e)
        {
            availability = Missing;
            log.Write($"audio: no sound device, playing silently ({Describe(e)})");
        }
        return availability == Present;
    }

    private SoundEffect? Effect(string name)
    {
        if (effects.TryGetValue(name, out var effect))
        {
            return effect;
        }
        var bytes = Pcm(name);
        if (bytes is null)
        {
            log.Write($"audio: no sound named {name}");
        }
        else
        {
            try
            {
                effect = new SoundEffect(bytes, sampleRate, AudioChannels.Mono);
            }
            catch (Exception e)
            {
                availability = Missing;
                log.Write($"audio: no sound device, playing silently ({Describe(e)})");
            }
        }
        effects[name] = effect;
        return effect;
    }

    private byte[]? Pcm(string name)
    {
        if (pcm.TryGetValue(name, out var bytes))
        {
            return bytes;
        }
        var samples = render(name);
        if (samples is null || samples.Length == 0)
        {
            return null;
        }
        return pcm.GetOrAdd(name, Pcm16.FromFloats(samples));
    }

    private static string Describe(Exception e)
    {
        while (e is TypeInitializationException { InnerException: { } inner })
        {
            e = inner;
        }
        return $"{e.GetType().Name}: {e.Message}";
    }
}
