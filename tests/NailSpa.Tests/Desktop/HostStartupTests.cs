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
    [InlineData("Unrecognized command or argument '--what'", "--what")]
    [InlineData("Unrecognized command or argument 'play'", "play")]
    [InlineData("Required argument missing for option: '--size'", "--size")]
    [InlineData("--size wants WIDTHxHEIGHT, each 16 to 16384, got '12x'", "--size", "12x")]
    [InlineData("--frames wants a whole number of at least 1, got '0'", "--frames", "0")]
    [InlineData("--pointer wants \"x,y;x,y;...\", got '10'", "--pointer", "10;20")]
    [InlineData("--pointer could not read '{scratch}/no-script'", "--pointer", "@{scratch}/no-script")]
    [InlineData("--pointer could not read '/dev/zero': longer than", "--pointer", "@/dev/zero")]
    [InlineData("--pointer scripts at most 1000000 frames", "--pointer", "1,2*2000000000")]
    [InlineData("no scene named no-such-scene; scenes: ", "--scene", "no-such-scene")]
    [InlineData("Option '--data-dir' expects a single argument but 2 were provided", "--data-dir", "a", "--data-dir", "b")]
    [InlineData("Unrecognized command or argument '--fulscreen'; did you mean --fullscreen?", "--fulscreen")]
    [InlineData("Unrecognized command or argument '--list-scene'; did you mean --list-scenes?", "--list-scene")]
    [InlineData("--version cannot be combined with other arguments", "--version", "--fullscreen")]
    [InlineData("Unrecognized command or argument '--what'", "--version", "--what")]
    [InlineData("--screenshot cannot write {scratch}/shot.jpg: the picture is a PNG, so its name must end in .png", "--screenshot", "{scratch}/shot.jpg")]
    [InlineData("--screenshot cannot write {scratch}/no-folder/shot.png: there is no folder {scratch}/no-folder", "--screenshot", "{scratch}/no-folder/shot.png")]
    [InlineData("--screenshot cannot write {scratch}: that is a folder", "--screenshot", "{scratch}")]
    [InlineData("--screenshot cannot write {scratch}/file/shot.png: {scratch}/file is a file, not a folder", "--screenshot", "{scratch}/file/shot.png")]
    [InlineData("--screenshot cannot write /proc/nailspa.png: no file can be made there", "--screenshot", "/proc/nailspa.png")]
    public void A_bad_command_line_is_one_clear_line_and_exit_code_2_before_any_window_opens(string message, params string[] args)
    {
        var scratch = Path.GetDirectoryName(host.ScratchFile("x"))!;
        File.WriteAllText(Path.Combine(scratch, "file"), "a file, not a folder");
        string Fill(string text) => text.Replace("{scratch}", scratch, StringComparison.Ordinal);

        var run = host.RunCommandLine(args.Select(Fill).ToArray());

        Assert.True(run.ExitCode == 2, run.ToString());
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("nailspa: " + Fill(message), line, StringComparison.Ordinal);
        Assert.EndsWith("(see --help)", line, StringComparison.Ordinal);
        Assert.Equal("", run.Output);
        Assert.Empty(Directory.EnumerateFiles(scratch, "*.part", SearchOption.AllDirectories));
    }

    [WindowFact]
    public void Without_a_screen_to_open_the_window_on_the_game_says_so_in_one_line_and_fails()
    {
        var run = host.Run(["--frames", "5"], "null", display: "");

        Assert.True(run.ExitCode == 1, run.ToString());
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("nailspa: there is no screen to open the game's window on", line, StringComparison.Ordinal);
    }

    [WindowTheory]
    [InlineData(null)]                // asked before any window is made
    [InlineData("no-wayland-here")]   // the window library tries both, then would draw into nothing
    public void A_display_where_no_server_answers_is_said_in_a_line_and_the_game_exits_within_seconds(string? wayland)
    {
        var free = Enumerable.Range(600, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        var clock = System.Diagnostics.Stopwatch.StartNew();

        // No frame count: a run that did not notice would go on until the test's time runs out.
        var run = host.Run([], "null", display: $":{free}", waylandDisplay: wayland);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"took {clock.Elapsed}");
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var said = Assert.Single(lines, l => l.StartsWith("nailspa:", StringComparison.Ordinal));
        Assert.StartsWith($"nailspa: cannot open a window on display :{free}", said, StringComparison.Ordinal);
        if (wayland is null)
        {
            Assert.Single(lines);
        }
    }

    [WindowTheory]
    [InlineData("TERM", 143)]
    [InlineData("INT", 130)]
    [InlineData("HUP", 129)]
    public void A_stop_signal_closes_the_game_cleanly_with_its_progress_written_and_the_usual_exit_code(string signal, int exitCode)
    {
        var data = host.ScratchFile("data");
        Directory.CreateDirectory(data);
        var settings = Path.Combine(data, "settings.json");
        // A value the game cannot read makes the first frame write the file again, so the file shows the game is up.
        File.WriteAllText(settings, "{\"bgNumber\": 2, \"CurrentTone\": \"pink\"}");

        var run = host.RunUntilSignalled(["--data-dir", data], () => !File.ReadAllText(settings).Contains("pink", StringComparison.Ordinal), signal);

        Assert.True(run.ExitCode == exitCode, run.ToString());
        Assert.Contains($"Stopped on SIG{signal}; progress saved", run.Errors, StringComparison.Ordinal);
        Assert.Equal(2, System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(settings))!["bgNumber"]);
    }

    [WindowFact]
    public void Window_tests_open_on_a_display_of_their_own_unless_told_to_use_the_screen_already_set()
    {
        var asked = Environment.GetEnvironmentVariable("NAILSPA_TEST_DISPLAY") == "current"
            && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

        Assert.Equal(!asked, host.OwnsDisplay);
    }

    [WindowFact]
    public void Help_lists_the_players_options_help_all_every_option_and_version_prints_the_version_all_on_standard_output()
    {
        string[] players = ["--size", "--fullscreen", "--data-dir", "--help", "--help-all", "--version"];
        string[] developers = ["--scene", "--screenshot", "--frames", "--pointer", "--offscreen", "--bench", "--bench-switch", "--bare", "--list-scenes"];
        string[] alwaysNamed = ["DISPLAY", "XDG_DATA_HOME", "XDG_CACHE_HOME", "XDG_STATE_HOME", "ALSOFT_DRIVERS", "settings.json", "last-error.txt", "143"];

        var help = host.RunCommandLine("--help");
        Assert.True(help is { ExitCode: 0, Errors: "" }, help.ToString());
        Assert.All(players.Concat(alwaysNamed), word => Assert.Contains(word + " ", help.Output, StringComparison.Ordinal));
        Assert.All(developers.Except(["--help-all"]), option => Assert.DoesNotContain(option + " ", help.Output, StringComparison.Ordinal));

        var all = host.RunCommandLine("--help-all");
        Assert.True(all is { ExitCode: 0, Errors: "" }, all.ToString());
        Assert.All(players.Concat(developers).Concat(alwaysNamed), word => Assert.Contains(word + " ", all.Output, StringComparison.Ordinal));
        // Every row of every table names its option, variable, file or code once.
        var rows = all.Output.Split('\n').Where(l => l.StartsWith("  ", StringComparison.Ordinal) && l.TrimStart().Length > 0)
            .Select(l => System.Text.RegularExpressions.Regex.Split(l.Trim(), " {2,}")[0]).ToArray();
        Assert.True(rows.Distinct().Count() == rows.Length, string.Join(", ", rows.GroupBy(r => r).Where(g => g.Count() > 1).Select(g => g.Key)));

        var version = host.RunCommandLine("--version");
        Assert.True(version is { ExitCode: 0, Errors: "" }, version.ToString());
        Assert.Matches(@"^\d+\.\d+\.\d+", version.Output);
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_used_is_said_once_and_the_game_plays_on()
    {
        var notAFolder = host.ScratchFile("not-a-folder");
        File.WriteAllText(notAFolder, "a file");
        // Play, then tap the second theme card: the choice is kept in memory and the game goes on to the spa.
        var run = host.Run(["--data-dir", notAFolder, "--frames", "200", "--pointer", "~640,500*20;640,500*3;~640,500*150;400,340*3;~400,340"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        var said = run.Errors.Split('\n').Where(l => l.Contains(notAFolder, StringComparison.Ordinal)).ToArray();
        Assert.True(said.Length == 1 && said[0].Contains("memory only", StringComparison.Ordinal), run.ToString());
        Assert.Equal("a file", File.ReadAllText(notAFolder));
    }

    [WindowFact]
    public void The_window_is_known_by_the_games_class_and_carries_the_games_icon()
    {
        // The game's own icon replaces the one the window opens with as soon as it is made (it is 128 pixels square).
        var seen = host.WhileRunning(["--scene", "showcase", "--frames", "100000"], () =>
            XWindows.TopLevel(host.Display).Any(w => w is { Name: "com.nailspa.NailSpa", Class: "com.nailspa.NailSpa", IconWidth: 128, IconHeight: 128 }));

        Assert.True(seen, "no window of class com.nailspa.NailSpa with its icon: " + string.Join(", ", XWindows.TopLevel(host.Display)));
    }
}
