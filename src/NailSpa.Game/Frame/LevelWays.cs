using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// The ways out of a level scene, taken the same from the frame and from every director: home to the theme choice,
/// the level again, the next theme, and the nail art straight at its nails.
/// </summary>
internal static class LevelWays
{
    public static void Home(Behaviour from) => from.Scenes.Load(FrameNames.SelectionScene);

    /// <summary>Reopens the open scene from scratch; the progress stays as it is.</summary>
    public static void Replay(Behaviour from) => from.Scenes.Load(from.Scenes.ActiveSceneName);

    /// <summary>The next theme (after the last comes the first again), a fresh interstitial gate, the same level again.</summary>
    public static void NextTheme(Behaviour from)
    {
        from.Settings.SetInt(FrameNames.InterstitialKey, 0);
        int next = from.Settings.GetInt(FrameNames.ThemeKey) + 1;
        from.Settings.SetInt(FrameNames.ThemeKey, next >= FrameNames.ThemeCount ? 0 : next);
        Replay(from);
    }

    /// <summary>The nail art, opened straight at its nail grid: her skin tone is already chosen.</summary>
    public static void NailArtAtItsNails(Behaviour from)
    {
        from.Settings.SetInt(FrameNames.NailSelectionKey, 1);
        from.Scenes.Load(FrameNames.NailArtScene);
    }
}
