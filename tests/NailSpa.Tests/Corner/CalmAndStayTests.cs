/*
 * Runs the menu, the spa and the leave dialog in a headless host with the calm or stay choice
 * switched on or off. The theories run both ways: the off case shows that the motion or dialog is
 * really there, so the on case cannot pass merely because nothing ever happens. The choices reach
 * the game through the settings handed to the host before the scene opens, except in the last
 * test, which taps the corner's row while the scene is running.
 */
using NailSpa.Game.Corner;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using NailSpa.Tests.Spa;

namespace NailSpa.Tests.Corner;

/// <summary>Calmer motion keeps the idle motions still and the game playable; staying in the game keeps every way out shut.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class CalmAndStayTests
{
    /// <summary>
    /// Gives settings in which one choice is on, stored as 1, and every other key is unwritten.
    /// </summary>
    private static MemorySettings With(string key)
    {
        var settings = new MemorySettings();
        settings.SetInt(key, 1);
        return settings;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_menu_calm_keeps_the_bobbing_logo_and_the_beating_play_button_still(bool calm)
    {
        var host = new HeadlessHost(GameScenes.Registry(), GameScenes.First, calm ? With(GrownUpChoices.CalmKey) : new MemorySettings());
        host.Step(2);
        var logo = host.Named("Logo");
        var play = host.Named(FrameNames.PlayButton);
        var (logoAt, playSize) = (logo.LocalPosition, play.LocalScale);
        var seen = new HashSet<(Vec3, Vec3)>();
        // Collects the offsets from the first reading over 120 steps. The set equals the single
        // zero pair only if neither node moved in any step, so one moved frame of either node is
        // enough for the run without calm.
        for (int i = 0; i < 120; i++)
        {
            host.Step();
            seen.Add((logo.LocalPosition - logoAt, play.LocalScale - playSize));
        }
        Assert.Equal(calm, seen.SetEquals([(Vec3.Zero, Vec3.Zero)]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_calm_the_tools_bar_button_on_offer_does_not_pulse_the_bursts_are_small_and_the_spa_plays_to_the_end(bool calm)
    {
        var settings = calm ? With(GrownUpChoices.CalmKey) : new MemorySettings();
        var child = new SpaChild(SpaHost.Open(FrameNames.SpaScene, theme: 1, addd: 1, settings: settings));
        child.PlayTheBowl();
        var soap = child.ToolsBar.others[Game.Spa.SpaNames.SoapButton];
        // The resting scale is read only after the button has landed, so that its arrival is not
        // mistaken for a pulse.
        child.WaitUntil(() => child.InPlace(soap), 5, "the soap's button to land");
        var rest = soap.LocalScale;
        bool pulsed = false;
        for (int i = 0; i < 60; i++)
        {
            child.Host.Step();
            pulsed |= soap.LocalScale != rest;
        }
        Assert.Equal(!calm, pulsed);

        var bursts = child.Host.Scene.FindAll<CalmCelebration>().Select(c => c.Node.GetComponent<ParticleEmitter>()!).ToList();
        Assert.NotEmpty(bursts);
        // Holds for each burst in both directions: at or under CalmBurst with calm, above it
        // without.
        Assert.All(bursts, b => Assert.Equal(calm, b.Burst <= CalmCelebration.CalmBurst));

        child.Wash();
        child.Cut();
        child.File();
        child.Oil();
        // An opened dialog stops the game's time, so the scale is 0 without stay and remains 1
        // with it.
        child.Massage();
        Assert.True(child.Spa.LevelDonePanel.ActiveSelf);
        Assert.Empty(child.Host.Exceptions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Staying_in_the_game_the_back_key_and_the_close_request_open_nothing_and_leave_nothing(bool stay)
    {
        var host = SpaHost.Open(FrameNames.SpaScene, addd: 1, settings: stay ? With(GrownUpChoices.StayKey) : new MemorySettings());
        var dialog = ExitPanel.Instance!.Node.GetChild(0);

        host.PressBack();
        Assert.Equal(!stay, dialog.ActiveSelf);
        // Answers the back key's dialog first, so the close request below is tried as a separate
        // way out.
        ExitPanel.Instance.No();

        ExitPanel.Instance.AskToLeave();
        host.Step();
        Assert.Equal(!stay, dialog.ActiveSelf);
        // The open dialog holds the game's time at 0, while with stay time runs on at 1. Asking to
        // leave does not quit by itself, so no quit code is set either way.
        Assert.Equal(stay ? 1f : 0f, host.Engine.Time.TimeScale);
        Assert.Null(host.Device.QuitCode);
    }

    [Fact]
    public void Choosing_to_stay_in_the_corner_shuts_the_back_key_at_once()
    {
        // The same running scene is used throughout: the first tap turns stay on and the second
        // turns it off, and the back key follows each without a reload.
        var host = GrownUpsCornerTests.Open();
        host.Tap(host.Named(CornerNames.Stay));
        host.PressBack();
        Assert.False(ExitPanel.Instance!.Node.GetChild(0).ActiveSelf);
        host.Tap(host.Named(CornerNames.Stay));
        host.PressBack();
        Assert.True(ExitPanel.Instance.Node.GetChild(0).ActiveSelf);
        ExitPanel.Instance.No();
    }
}
