using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Spa;

/// <summary>A headless run of the real game, opened at a given scene with given settings.</summary>
internal static class SpaHost
{
    public static HeadlessHost Open(string scene, int theme = 0, int tone = 0, int addd = 0, MemorySettings? settings = null)
    {
        settings ??= new MemorySettings();
        settings.SetInt(FrameNames.ThemeKey, theme);
        settings.SetInt(FrameNames.ToneKey, tone);
        settings.SetInt(FrameNames.InterstitialKey, addd);
        var host = new HeadlessHost(GameScenes.Registry(), scene, settings);
        host.Step(2);
        return host;
    }
}
