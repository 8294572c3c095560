using NailSpa.Desktop.Art;
using NailSpa.Desktop.Showcase;
using NailSpa.Game.Frame;
using NailSpa.Game.Sounds;
using NailSpa.Platform;

namespace NailSpa.Desktop.Hosting;

/// <summary>What the host runs: the scenes it can open, the art it draws and the sounds it voices.</summary>
public static class HostScenes
{
    public const string Bench = BenchScene.Name;

    /// <summary>The scene a plain start opens: the game's own first scene.</summary>
    public const string First = GameScenes.First;

    /// <summary>The game's scenes, plus the host's showcase and benchmark scenes.</summary>
    public static SceneRegistry Create()
    {
        var scenes = GameScenes.Registry();
        ShowcaseScene.Register(scenes);
        BenchScene.Register(scenes);
        return scenes;
    }

    /// <summary>The game's own scenes (not the host's showcase and benchmark ones), by name.</summary>
    public static IEnumerable<string> GameSceneNames => GameScenes.Registry().Names;

    /// <summary>The game's drawings and the host's own showcase drawings.</summary>
    public static ArtSource Art() => new(NailSpa.Game.Common.ArtLibrary.Made, typeof(NailSpa.Game.Common.ArtLibrary).Assembly, typeof(HostScenes).Assembly);

    public static int SoundSampleRate => SoundLibrary.SampleRate;

    public static IEnumerable<string> SoundNames => SoundLibrary.Names;

    public static float[]? RenderSound(string name) => SoundLibrary.Names.Contains(name) ? SoundLibrary.Render(name) : null;
}
