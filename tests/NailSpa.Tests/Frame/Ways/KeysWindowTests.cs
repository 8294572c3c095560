#if NAILSPA_DESKTOP_REFERENCED
using System.Globalization;
using NailSpa.Desktop.Hosting;
using NailSpa.Game.Frame;
using NailSpa.Game.Frame.Ways;
using NailSpa.Game.MakeUp;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using NailSpa.Tests.Desktop;

namespace NailSpa.Tests.Frame.Ways;

/// <summary>
/// The make-up level played by keys alone, as a child at a keyboard would, without looking at the clock: Tab to the
/// next thing and Space; for a tool, Space held, Tab to carry it onto its target, and the arrow keys to work it there.
/// </summary>
internal static class MakeUpByKeys
{
    private const string Tap = "Tab;~*30;Space*3;~*80";
    private const string Carry = "Tab;~*30;Space*6;Space+Tab;Space*40;~*80";

    /// <summary>A spray held, carried onto the face, and swept to and fro across it with the arrows, lower and lower.</summary>
    private static string Spray()
    {
        var sweep = new List<string> { "Tab;~*30;Space*6;Space+Tab;Space*30" };
        for (int row = 0; row < 3; row++)
            sweep.Add("Space+Left*20;Space+Up*6;Space+Right*40;Space+Down*12;Space+Left*20");
        sweep.Add("~*120");
        return string.Join(";", sweep);
    }

    /// <summary>Lens, blush and shadow at the table, then the dress, the shoes and the necklace, then the celebration.</summary>
    public static string Script() => string.Join(";",
        "~*2", Tap, Tap, Tap, Tap, Spray(), Tap, Tap, Spray(), Tap,
        Tap, Carry, Tap, Carry, Tap, Carry, Tap, "~*60");

    public static bool Celebrating(HeadlessHost host) =>
        MakeUpManager.instance is { } m && m.girl2.ActiveSelf && host.Audio.Started.Contains("win");
}

[Collection(GameScenesCollection.Name)]
public sealed class KeysScriptTests
{
    [Fact]
    public void The_keys_alone_play_the_make_up_to_the_celebration_headless_as_the_window_test_plays_them()
    {
        var settings = new MemorySettings();
        PlayWays.SetWay(settings, PlayWay.Keys);
        var host = new HeadlessHost(GameScenes.Registry(), FrameNames.MakeUpScene, settings);
        var script = KeyScript.Parse(MakeUpByKeys.Script());
        for (int frame = 0; frame < script.Count; frame++)
        {
            KeyScript.Feed(host.Engine.Input, script, frame);
            host.Step();
        }
        Assert.True(MakeUpByKeys.Celebrating(host), "the keys did not reach the celebration");
        Assert.Empty(host.Exceptions);
    }
}

[Collection(DesktopWindowCollection.Name)]
public sealed class KeysWindowTests(DesktopHostFixture host)
{
    [WindowFact]
    public void Keys_alone_play_the_make_up_and_the_dress_up_to_the_celebration_in_the_window()
    {
        var script = MakeUpByKeys.Script();
        var keys = host.ScratchFile("keys.txt");
        File.WriteAllText(keys, script);
        var shot = host.ScratchFile("celebration.png");
        int frames = KeyScript.Parse(script).Count;

        var run = host.Run("--scene", FrameNames.MakeUpScene, "--keys", "--consent", "decline", "--size", "1280x720",
            "--key-script", "@" + keys, "--screenshot", shot, "--frames", frames.ToString(CultureInfo.InvariantCulture));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception", run.Errors, StringComparison.Ordinal);
        var picture = PngImage.Load(shot);
        // She stands in the dress-up room in the dress the keys gave her: its pink skirt where her shirt shows at the table.
        var skirt = picture[600, 440];
        Assert.True(skirt is { R: > 230, G: < 190, B: > 160 and < 235 }, $"no pink skirt at her middle: {skirt}");
    }
}
#endif
