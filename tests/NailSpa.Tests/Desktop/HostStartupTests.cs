namespace NailSpa.Tests.Desktop;

/// <summary>Starting and stopping the real desktop host: without sound hardware, and with bad arguments.</summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class HostStartupTests(DesktopHostFixture host)
{
    private const string NoDeviceLine = "no sound device";

    [WindowTheory]
    [InlineData("null", 0)]            // OpenAL's silent device: sound plays into nothing
    [InlineData("no-such-backend", 1)] // no device opens at all: the game goes on silently, said once
    public void RunsAndQuitsCleanlyWithoutSoundHardware(string drivers, int noDeviceLines)
    {
        var button = ShowcaseView.Button;
        var png = host.ScratchFile("silent.png");
        // Tap the button twice so sounds are asked for more than once.
        var taps = FormattableString.Invariant($"{button.X},{button.Y};{button.X},{button.Y};0,0;{button.X},{button.Y}");
        var run = host.Run(["--scene", "showcase", "--frames", "10", "--screenshot", png, "--pointer", taps], drivers);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(png), run.ToString());
        var lines = (run.Output + run.Errors).Split('\n').Count(l => l.Contains(NoDeviceLine, StringComparison.Ordinal));
        Assert.True(lines == noDeviceLines, $"expected {noDeviceLines} '{NoDeviceLine}' lines\n{run}");
    }

    [WindowFact]
    public void TheGameOpensItsFirstSceneAndQuitsAfterTheFramesAsked()
    {
        var run = host.Run(["--frames", "30"], "no-such-backend");
        Assert.True(run.ExitCode == 0, run.ToString());
        var lines = (run.Output + run.Errors).Split('\n').Count(l => l.Contains(NoDeviceLine, StringComparison.Ordinal));
        Assert.True(lines <= 1, run.ToString());
    }

    [WindowFact]
    public void ProgressSavedInTheLastFrameIsOnDiskWhenTheGameCloses()
    {
        // Play, then tap the second theme card; the run ends the frame after the tap lifts.
        var png = host.ScratchFile("theme.png");
        var run = host.Run(["--frames", "178", "--screenshot", png, "--pointer", "~640,500*20;640,500*3;~640,500*150;400,340*3;~400,340"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        var saved = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Path.Combine(run.DataDir, "settings.json")));
        Assert.Equal(1, saved!["bgNumber"]);
        Assert.False(File.Exists(Path.Combine(run.DataDir, "settings.json.tmp")));
    }

    [WindowTheory]
    [InlineData("--size", "12x")]
    [InlineData("--frames", "0")]
    [InlineData("--pointer", "10;20")]
    [InlineData("--no-such-option")]
    [InlineData("--scene", "no-such-scene")]
    public void BadArgumentsStopWithUsageAndCode2(params string[] args)
    {
        var run = host.Run(args);
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains("nailspa:", run.Errors, StringComparison.Ordinal);
    }
}
