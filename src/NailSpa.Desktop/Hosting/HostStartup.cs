using NailSpa.Desktop.Art;
using NailSpa.Desktop.Audio;
using NailSpa.Platform;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The work a run starts before its window exists, so it goes on while the window and its GL context
/// open: the art workers (with the rasteriser compiled on one of them) and the synthesis of every sound.
/// </summary>
public sealed class HostStartup : IDisposable
{
    private HostStartup(HostOptions options, SceneRegistry scenes, string firstScene, DesktopAudio audio, ArtBakery bakery)
    {
        Options = options;
        Scenes = scenes;
        FirstScene = firstScene;
        Audio = audio;
        Bakery = bakery;
    }

    public HostOptions Options { get; }
    public SceneRegistry Scenes { get; }
    public string FirstScene { get; }
    public DesktopAudio Audio { get; }
    public ArtBakery Bakery { get; }

    /// <summary>Checks what the run asks for and sets the art and sound work going; throws <see cref="HostOptionsException"/> for an unknown scene.</summary>
    public static HostStartup Begin(HostOptions options, ILog log)
    {
        var scenes = HostScenes.Create();
        var first = options.Scene ?? (options.Bench ? HostScenes.Bench : HostScenes.First);
        foreach (var name in (string?[])[first, options.SwitchTo])
        {
            if (name is not null && !scenes.Contains(name))
            {
                throw new HostOptionsException($"no scene named {name}; scenes: {string.Join(", ", scenes.Names.Order())}");
            }
        }
        var bakery = new ArtBakery(HostScenes.Art(), new ArtDiskCache(ArtDiskCache.DefaultFolder()));
        var audio = new DesktopAudio(HostScenes.RenderSound, HostScenes.SoundSampleRate, log);
        _ = audio.WarmUp(HostScenes.SoundNames);
        return new HostStartup(options, scenes, first, audio, bakery);
    }

    /// <summary>Stops the art workers (the host releases the sound with its window).</summary>
    public void Dispose() => Bakery.Dispose();
}
