/*
 * Checks that the way of playing and the switch's scan time can be set from the command line, the
 * parents' JSON file and the grown-ups' corner. The first two are checked as parsed pairs of
 * settings key and whole number, with seconds kept as tenths; the corner is worked by taps and
 * read back through GrownUpChoices over the host's settings. A value out of range is refused on
 * the command line, left out when it comes from the file, and brought into range when set through
 * GrownUpChoices.
 */
using NailSpa.Desktop.Hosting;
using NailSpa.Game.Corner;
using NailSpa.Game.Frame.Ways;
using NailSpa.Platform;
using NailSpa.Tests.Corner;

namespace NailSpa.Tests.Frame.Ways;

/// <summary>The way of playing and the switch's speed, chosen in the corner, in the parents' file or on the command line.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class WaysChoicesTests
{
    /// <summary>
    /// The whole dictionary is compared, so an option that also set some other choice would fail;
    /// 2.5 seconds is expected as 25 tenths.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--tap-to-carry" }, GrownUpChoices.PlayWayKey, (int)PlayWay.TapToCarry)]
    [InlineData(new[] { "--keys" }, GrownUpChoices.PlayWayKey, (int)PlayWay.Keys)]
    [InlineData(new[] { "--switch" }, GrownUpChoices.PlayWayKey, (int)PlayWay.Switch)]
    [InlineData(new[] { "--scan-seconds", "2.5" }, GrownUpChoices.ScanTenthsKey, 25)]
    public void Each_way_of_playing_option_fixes_its_choice(string[] args, string key, int value) =>
        Assert.Equal(new Dictionary<string, int> { [key] = value }, HostOptions.Parse(args).Choices);

    /// <summary>
    /// Two ways at once, a number above the range and a word that is no number must each give a
    /// problem text; only part of it is matched.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--keys", "--switch" }, "choose one way of playing")]
    [InlineData(new[] { "--scan-seconds", "9" }, "--scan-seconds wants a number of seconds from 0.8 to 4")]
    [InlineData(new[] { "--scan-seconds", "quick" }, "--scan-seconds wants")]
    public void A_way_of_playing_line_it_cannot_follow_is_refused(string[] args, string said) =>
        Assert.Contains(said, HostCommandLine.Read(args).Problem);

    [Fact]
    public void Help_lists_the_ways_of_playing()
    {
        var help = HostCommandLine.Read(["--help"]).AnswerText;
        foreach (var option in new[] { "--tap-to-carry", "--keys", "--switch", "--scan-seconds" }) Assert.Contains(option, help);
    }

    [Fact]
    public void The_parents_file_sets_the_way_and_the_speed_and_a_bad_value_costs_only_itself()
    {
        var (values, problem) = ParentsFile.Parse("""{ "wayOfPlaying": "switch", "scanSeconds": 2.5 }""");
        // The word "switch" is kept as the number 3, and 2.5 seconds as 25 tenths.
        Assert.Equal(new Dictionary<string, int> { [GrownUpChoices.PlayWayKey] = 3, [GrownUpChoices.ScanTenthsKey] = 25 }, values);
        Assert.Null(problem);

        (values, problem) = ParentsFile.Parse("""{ "wayOfPlaying": "feet", "scanSeconds": 0.1, "calmMotion": true }""");
        // The two bad values leave no key behind, while calmMotion beside them is still read; the
        // one problem text names both with what was written.
        Assert.Equal(new Dictionary<string, int> { [GrownUpChoices.CalmKey] = 1 }, values);
        Assert.Contains("wayOfPlaying (\"feet\")", problem);
        Assert.Contains("scanSeconds (0.1)", problem);
    }

    [Fact]
    public void The_speed_stays_within_the_grown_ups_range_and_reads_as_the_usual_until_set()
    {
        var settings = new MemorySettings();
        var choices = new GrownUpChoices(settings);
        Assert.Equal(PlayWays.UsualScanSeconds, choices.ScanSeconds);
        Assert.Equal(PlayWay.Finger, choices.Way);
        choices.ScanSeconds = 10;
        Assert.Equal(PlayWays.SlowestScanSeconds, choices.ScanSeconds);
        // Written straight to the settings, past the property, so it is the reading that must turn
        // a number that is no way into Finger.
        settings.SetInt(GrownUpChoices.PlayWayKey, 42);
        Assert.Equal(PlayWay.Finger, choices.Way);
    }

    [Fact]
    public void The_corner_ticks_one_way_across_its_two_rows_and_keeps_the_speed_tapped()
    {
        var host = GrownUpsCornerTests.Open();
        var settings = host.Settings;
        // Looks the option up by name among the row's children each time, so a tick is read as it
        // stands now.
        Node Option(string row, int i) => host.Named(row).Children.First(c => c.Name == CornerNames.Option(i));
        bool Ticked(string row, int i) => Option(row, i).Children.First(c => c.Name == CornerNames.Chosen).ActiveSelf;

        Assert.True(Ticked(CornerNames.WayOfPlaying, 0), "the finger, as the game always played");
        // The rows sit low in the column: a grown-up scrolls them up first (a drag, which taps nothing).
        for (int drag = 0; drag < 2; drag++)
        {
            // Each drag covers 550 canvas units, from -300 to 250.
            host.PressAt(host.Engine.CanvasToView(new Vec2(-300, -300)));
            host.DragTo(host.Engine.CanvasToView(new Vec2(-300, 250)), 20);
            host.Release();
        }
        // Still the finger, so the drags only scrolled and chose nothing.
        Assert.Equal(PlayWay.Finger, new GrownUpChoices(settings).Way);
        host.Tap(Option(CornerNames.WayOfPlayingMore, 1));
        Assert.Equal(PlayWay.Switch, new GrownUpChoices(settings).Way);
        // The four ways are split over two rows of two, so a tick in the second row must clear the
        // one in the first: only the last is true.
        Assert.Equal((false, false, false, true),
            (Ticked(CornerNames.WayOfPlaying, 0), Ticked(CornerNames.WayOfPlaying, 1), Ticked(CornerNames.WayOfPlayingMore, 0), Ticked(CornerNames.WayOfPlayingMore, 1)));

        // The switch is now the way of playing, and a grown-up's mouse still works.
        host.Tap(Option(CornerNames.ScanSpeed, 0));
        // The first speed option is the slowest, 4 seconds.
        Assert.Equal(4f, new GrownUpChoices(settings).ScanSeconds);
        Assert.True(Ticked(CornerNames.ScanSpeed, 0) && !Ticked(CornerNames.ScanSpeedMore, 0));
        Assert.Empty(host.Exceptions);
    }
}
