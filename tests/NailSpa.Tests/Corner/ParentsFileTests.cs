/*
 * Checks how choices set ahead of a run are found, read and laid over the saved progress.
 * ParentsFile turns JSON files into settings keys and numbers, HostOptions does the same for the
 * command line, and HostStartup.GrownUpsFixed merges the two. OverlaidSettings then puts the
 * result over the stored progress, and GrownUpChoices reads through it. Later sources win key by
 * key, so the order in which paths are listed matters.
 */
using NailSpa.Desktop.Hosting;
using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Tests.Corner;

/// <summary>
/// The grown-ups' choices set ahead: the parents' files (system-wide, then the user's) and the command line lie over
/// the progress in that order, a bad file costs only its bad keys, and the corner still has the last word in a run.
/// </summary>
public sealed class ParentsFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has a folder of its own.
    /// Nothing is on disk until File writes there.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "nailspa-parents-" + Guid.NewGuid().ToString("N")[..8]);

    /// <summary>
    /// xUnit calls this after each case. Cases that write no file have no folder, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Writes a parents' file under its own named config folder and returns the full path, so one
    /// test can hold a system and a user file side by side. Because this method is called File, the
    /// class of that name has to be written out as System.IO.File.
    /// </summary>
    private string File(string name, string text)
    {
        var path = Path.Combine(folder, name, ParentsFile.Folder, ParentsFile.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllText(path, text);
        return path;
    }

    [Theory]
    [InlineData("/sys/a:/sys/b", "/u/conf", "/h", "/sys/b|/sys/a|/u/conf")]
    [InlineData(null, null, "/home/kim", "/etc/xdg|/home/kim/.config")]
    [InlineData("relative:/sys/a:", "also-relative", "/h", "/sys/a|/h/.config")]
    [InlineData("", "", null, "/etc/xdg")]
    public void The_files_are_looked_for_in_the_config_folders_the_users_last_so_it_wins(string? dirs, string? home, string? userHome, string expected)
    {
        // The system folders come out reversed: "/sys/a:/sys/b" gives b, then a, because the first
        // listed ranks highest and later files win here. Relative and empty entries are dropped.
        // An empty or missing list falls back to /etc/xdg, and without a usable config home the
        // user's folder is .config under HOME, or is left out when HOME is missing too.
        var env = new Dictionary<string, string?> { ["XDG_CONFIG_DIRS"] = dirs, ["XDG_CONFIG_HOME"] = home, ["HOME"] = userHome };
        var paths = ParentsFile.Paths(name => env.GetValueOrDefault(name));
        Assert.Equal(expected.Split('|').Select(d => Path.Combine(d, "nailspa", "parents.json")), paths);
    }

    [Fact]
    public void The_command_line_wins_over_the_users_file_which_wins_over_the_system_one_which_wins_over_the_progress()
    {
        var system = File("system", """{ "sound": false, "calmMotion": true, "stayInGame": true, "adsConsent": "agree" }""");
        var user = File("user", """{ "stayInGame": false, "bigPointer": true, "adsConsent": "decline" }""");
        var options = HostOptions.Parse(["--consent", "agree", "--calm"]);
        var log = new MemoryLog();
        var stored = new MemorySettings();
        // The progress differs from the expected result in sound, calm, stay and big pointer, so
        // each of those must come from a layer above it.
        new GrownUpChoices(stored) { Sound = true, BigPointer = false, Stay = true, Calm = false };

        // The files are passed lowest rank first. The last path does not exist, and the empty log
        // below shows that a missing file is passed over silently.
        var progress = new OverlaidSettings(stored, HostStartup.GrownUpsFixed(options, [system, user, Path.Combine(folder, "missing.json")], log));
        var choices = new GrownUpChoices(progress);

        // Sound off comes from the system file, stay off and big pointer on from the user's file.
        // Consent is agreed because the command line beats the user's "decline".
        Assert.Equal((false, true, false, true, AdsConsent.Agreed), (choices.Sound, choices.Calm, choices.Stay, choices.BigPointer, choices.Consent));
        Assert.Empty(log.Lines);
        // Nothing laid is written to the progress by itself.
        Assert.Equal((true, false, true), (new GrownUpChoices(stored).Sound, new GrownUpChoices(stored).BigPointer, new GrownUpChoices(stored).Stay));
    }

    [Fact]
    public void A_choice_made_in_the_corner_counts_for_the_rest_of_the_run_and_is_kept()
    {
        var stored = new MemorySettings();
        var progress = new OverlaidSettings(stored, new Dictionary<string, int> { [GrownUpChoices.StayKey] = 1 });
        Assert.True(new GrownUpChoices(progress).Stay);

        // Writing through the overlay must both replace the value laid over it, for any later
        // reader, and reach the stored progress.
        new GrownUpChoices(progress).Stay = false;
        Assert.False(new GrownUpChoices(progress).Stay);
        Assert.Equal(0, stored.GetInt(GrownUpChoices.StayKey));
        // An unwritten key also reads 0, so only HasKey proves that the choice was really saved.
        Assert.True(stored.HasKey(GrownUpChoices.StayKey));
    }

    [Theory]
    [InlineData("{ \"sound\": ", "not JSON")]
    [InlineData("[true]", "no JSON object")]
    [InlineData("", "not JSON")]
    public void A_damaged_file_is_one_log_line_and_gives_nothing(string text, string said)
    {
        var log = new MemoryLog();
        // Covers text that breaks off, valid JSON that is not an object, and an empty file. Each
        // is reported with the file's name and none throws.
        var values = ParentsFile.Read([File("bad", text)], log);
        Assert.Empty(values);
        var line = Assert.Single(log.Lines);
        Assert.Contains(said, line);
        Assert.Contains("parents.json", line);
    }

    [Fact]
    public void Wrong_typed_and_unknown_keys_are_named_in_one_line_and_cost_only_themselves()
    {
        var system = File("system", """{ "sound": false, "bigPointer": true }""");
        // The note and the comma after the last entry are accepted. Of the six keys only
        // stayInGame has a usable value: a string or number is no switch, null does not clear the
        // system's value, and "agreed" is not one of the accepted words.
        var user = File("user", """
            {
              // a grown-up's note
              "sound": "off", "calmMotion": 1, "stayInGame": true, "bigPointer": null, "adsConsent": "agreed", "volume": 3,
            }
            """);
        var log = new MemoryLog();
        var values = ParentsFile.Read([system, user], log);

        // The user's bad keys leave the system's values standing; its good key counts.
        Assert.Equal(new Dictionary<string, int> { [GrownUpChoices.SoundOffKey] = 1, [GrownUpChoices.BigPointerKey] = 1, [GrownUpChoices.StayKey] = 1 }, values);
        var line = Assert.Single(log.Lines);
        foreach (var name in new[] { "sound (\"off\")", "calmMotion (1)", "bigPointer (null)", "adsConsent (\"agreed\")", "volume (not a choice)" })
            Assert.Contains(name, line);
        Assert.DoesNotContain("stayInGame", line);
    }

    [Theory]
    [InlineData(new[] { "--no-sound" }, GrownUpChoices.SoundOffKey, 1)]
    [InlineData(new[] { "--calm" }, GrownUpChoices.CalmKey, 1)]
    [InlineData(new[] { "--stay" }, GrownUpChoices.StayKey, 1)]
    [InlineData(new[] { "--big-pointer" }, GrownUpChoices.BigPointerKey, 1)]
    [InlineData(new[] { "--consent", "decline" }, GrownUpChoices.ConsentKey, 2)]
    [InlineData(new[] { "--consent", "agree" }, GrownUpChoices.ConsentKey, 1)]
    public void Each_grown_ups_option_fixes_its_choice(string[] args, string key, int value)
    {
        var options = HostOptions.Parse(args);
        // The whole dictionary is compared, so an option that also set some other key would fail.
        // Consent is stored as 1 for agree and 2 for decline, and --no-sound writes 1 because its
        // key means "off".
        Assert.Equal(new Dictionary<string, int> { [key] = value }, options.Choices);
    }

    [Fact]
    public void A_consent_that_is_neither_agree_nor_decline_is_refused_and_help_lists_the_grown_ups_options()
    {
        // A wrong word comes back as a problem text in the result and is not thrown.
        var read = HostCommandLine.Read(["--consent", "maybe"]);
        Assert.Contains("--consent wants agree or decline", read.Problem);
        // With no arguments there are no choices at all, not a set of defaults, so the files and
        // the progress below keep their values.
        Assert.Empty(HostOptions.Parse([]).Choices);

        var help = HostCommandLine.Read(["--help"]).AnswerText;
        foreach (var option in new[] { "--no-sound", "--calm", "--stay", "--big-pointer", "--consent agree|decline", "parents.json" })
            Assert.Contains(option, help);
    }
}
