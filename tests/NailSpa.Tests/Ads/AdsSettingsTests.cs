/*
 * Checks how the advertising settings are read from JSON text and what replaces the parts that
 * cannot be used. A document that is missing or unreadable as a whole gives every default and one
 * problem line, while a single bad value falls back alone and adds its own line to Problems. The
 * shipped file must parse without problems and agree with the defaults built into the code. Parse
 * is fed either whole texts or the AdsJson template with its ENTRIES mark replaced.
 */
using NailSpa.Game.Ads;

namespace NailSpa.Tests.Ads;

/// <summary>The advertising settings file: what ships, and what a missing or broken file falls back to.</summary>
public sealed class AdsSettingsTests
{
    [Fact]
    public void The_shipped_file_is_read_without_problems()
    {
        var shipped = AdsSettings.Shipped;
        Assert.Empty(shipped.Problems);
        Assert.Equal(["SIMULATOR", "05D7531C45E0AEF9C64D2385C0274"], shipped.TestDeviceIds);
        Assert.Matches("^[0-9A-F]{29}$", shipped.TestDeviceIds[1]);
        // Two formats sharing a unit id would bring the distinct count down to 4.
        Assert.Equal(5, new[] { shipped.BannerUnit, shipped.InterstitialUnit, shipped.RewardedUnit, shipped.RewardedInterstitialUnit, shipped.AppOpenUnit }.Distinct().Count());
        Assert.InRange(shipped.TestNetwork.FillRate, 0f, 1f);
        // A lost file asks for the very advertisements the shipped one names.
        var builtIn = new AdsSettings();
        Assert.Equal(
            (shipped.BannerUnit, shipped.InterstitialUnit, shipped.RewardedUnit, shipped.RewardedInterstitialUnit, shipped.AppOpenUnit, shipped.Keyword),
            (builtIn.BannerUnit, builtIn.InterstitialUnit, builtIn.RewardedUnit, builtIn.RewardedInterstitialUnit, builtIn.AppOpenUnit, builtIn.Keyword));
        // Compared on its own because a tuple would compare ordinary lists by reference, not by
        // content.
        Assert.Equal(shipped.TestDeviceIds, builtIn.TestDeviceIds);
    }

    [Fact]
    public void Test_network_values_at_the_ends_of_their_ranges_are_kept()
    {
        // Both limits are inclusive: 0 and 60 are accepted as they stand.
        var settings = AdsSettings.Parse(AdsJson.Replace("ENTRIES", "\"fillRate\": 0, \"loadSeconds\": 60", StringComparison.Ordinal));
        Assert.Empty(settings.Problems);
        Assert.Equal((0f, 60f), (settings.TestNetwork.FillRate, settings.TestNetwork.LoadSeconds));
    }

    [Theory]
    [InlineData(null, "Advertising settings: \"ads.json\" is missing; using the built-in settings.")]
    [InlineData("{ not json", "Advertising settings: \"ads.json\" is not valid JSON")]
    [InlineData("[1, 2]", "Advertising settings: \"ads.json\" does not hold an object; using the built-in settings.")]
    public void A_missing_or_unreadable_file_gives_the_built_in_settings_and_one_clear_line(string? json, string line)
    {
        var settings = AdsSettings.Parse(json);
        // Only the start is compared, since the invalid JSON message goes on after the quoted
        // part.
        Assert.StartsWith(line, Assert.Single(settings.Problems), StringComparison.Ordinal);
        var defaults = new AdsSettings();
        Assert.Equal(defaults.TestDeviceIds, settings.TestDeviceIds);
        // Record equality compares ordinary lists by reference, so the parsed lists are copied
        // into the defaults first; the other properties must then match by value.
        Assert.Equal(defaults with { TestDeviceIds = settings.TestDeviceIds, Problems = settings.Problems }, settings);
    }

    /// <summary>
    /// Covers too high, wrong type, too low and absent. The -2 case shows that a bad value takes
    /// the default and not the nearest limit: it gives 1, where clamping would give 0.
    /// </summary>
    [Theory]
    [InlineData("\"fillRate\": 1.5, \"loadSeconds\": 2", "\"testNetwork.fillRate\" must be a number from 0 to 1; using 1.")]
    [InlineData("\"fillRate\": \"all\", \"loadSeconds\": 2", "\"testNetwork.fillRate\" must be a number from 0 to 1; using 1.")]
    [InlineData("\"fillRate\": 0.5, \"loadSeconds\": -2", "\"testNetwork.loadSeconds\" must be a number from 0 to 60; using 1.")]
    [InlineData("\"loadSeconds\": 2", "\"testNetwork.fillRate\" is missing; using 1.")]
    public void A_bad_test_network_value_falls_back_alone(string entries, string problem)
    {
        var settings = AdsSettings.Parse(AdsJson.Replace("ENTRIES", entries, StringComparison.Ordinal));
        Assert.Equal("Advertising settings: " + problem, Assert.Single(settings.Problems));
        // The neighbours keep what the file says: "b" is not the built-in banner unit, so the rest
        // was not reset.
        Assert.Equal(("b", "kids games", 3f), (settings.BannerUnit, settings.Keyword, settings.TestNetwork.CloseAfterSeconds));
    }

    [Fact]
    public void Bad_texts_and_lists_fall_back_each_with_their_own_line()
    {
        var settings = AdsSettings.Parse("{ \"units\": { \"banner\": \"\" }, \"testDeviceIds\": [\"SIMULATOR\", 7], \"keyword\": 3 }");
        Assert.Equal(new AdsSettings().BannerUnit, settings.BannerUnit);
        // The single number 7 rejects the whole list; the valid entry beside it is not kept by
        // itself.
        Assert.Equal(new AdsSettings().TestDeviceIds, settings.TestDeviceIds);
        Assert.Contains("Advertising settings: \"units.banner\" must be a text that is not empty; using \"nailspa/banner-top\".", settings.Problems);
        Assert.Contains("Advertising settings: \"keyword\" must be a text that is not empty; using \"kids games\".", settings.Problems);
        Assert.Contains(settings.Problems, p => p.StartsWith("Advertising settings: \"testDeviceIds\" must be a list of texts", StringComparison.Ordinal));
        // Keys that are absent are reported too, so the checks look for certain lines instead of
        // an exact list.
        Assert.Contains("Advertising settings: \"units.appOpen\" is missing; using \"test/app-open\".", settings.Problems);
    }

    /// <summary>
    /// Not valid JSON until ENTRIES is replaced. The fill rate and load time are left out, so each
    /// test must supply them or have their absence reported.
    /// </summary>
    private const string AdsJson = """
        {
          "units": { "banner": "b", "interstitial": "i", "rewarded": "r", "rewardedInterstitial": "ri", "appOpen": "a" },
          "testDeviceIds": [ "SIMULATOR", "ABC" ],
          "keyword": "kids games",
          "testNetwork": { "initializationSeconds": 0.5, "closeAfterSeconds": 3, ENTRIES }
        }
        """;
}
