using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>On a level's ending: once it shows, the theme counts as played, and its card on the selection screen says so.</summary>
public sealed class ThemePlayed : Behaviour
{
    protected override void OnEnable() => Settings.SetInt(FrameNames.PlayedKey(Settings.GetInt(FrameNames.ThemeKey)), 1);
}
