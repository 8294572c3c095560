/*
 * Checks where the buttons of the level-done panel lead. AtTheDonePanel plays the spa level
 * through to that panel; a test then taps a button, steps a few frames so that the new scene can
 * open, and reads the scene's name and the saved settings.
 */
using NailSpa.Game.Spa;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class LevelDonePanelTests
{
    private static SpaChild AtTheDonePanel(int theme)
    {
        var child = new SpaChild(theme);
        child.PlayToTheEnd();
        Assert.True(child.Spa.LevelDonePanel.ActiveSelf);
        return child;
    }

    /// <summary>
    /// The theme wraps round: after 2 comes 3, but after 4, the last, comes 0. Replay keeps 4.
    /// </summary>
    [Theory]
    [InlineData(0, SpaNames.DoneHome, FrameNames.SelectionScene, 0)]
    [InlineData(4, SpaNames.DoneReplay, FrameNames.SpaScene, 4)]
    [InlineData(4, SpaNames.DoneNextTheme, FrameNames.SpaScene, 0)]
    [InlineData(2, SpaNames.DoneNextTheme, FrameNames.SpaScene, 3)]
    public void The_panel_buttons_go_home_replay_or_on_to_the_next_theme(int theme, string button, string opens, int themeAfter)
    {
        var child = AtTheDonePanel(theme);
        var host = child.Host;

        host.Tap(child.Spa.LevelDonePanel.Find(button)!);
        host.Step(3);

        Assert.Equal(opens, host.SceneName);
        Assert.Equal(themeAfter, host.Settings.GetInt(FrameNames.ThemeKey));
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Next_theme_reopens_the_interstitial_gate_and_replay_does_not()
    {
        var child = AtTheDonePanel(1);
        var host = child.Host;
        int requests = 0;
        // Show is static, so the finally block has to clear it, or this counter would stay hooked
        // up during later tests.
        Interstitials.Show = () => requests++;
        try
        {
            host.Tap(child.Spa.LevelDonePanel.Find(SpaNames.DoneReplay)!);
            host.Step(3);
            Assert.Equal(0, requests);

            // The replay has started the level over, so the next theme is asked for directly,
            // without playing to the panel again. From theme 1 it must save 2.
            MyScripts.instance!.LoadNextScene();
            host.Step(3);
            Assert.Equal(1, requests);
            Assert.Equal(2, host.Settings.GetInt(FrameNames.ThemeKey));
        }
        finally
        {
            Interstitials.Show = null;
        }
    }

    [Fact]
    public void The_nail_art_button_opens_the_nail_art_level_at_its_nail_grid()
    {
        var child = AtTheDonePanel(0);
        var host = child.Host;

        host.Tap(child.Spa.LevelDonePanel.Find(SpaNames.DoneNailArt)!);
        host.Step(3);

        Assert.Equal(1, host.Settings.GetInt(FrameNames.NailSelectionKey));
        Assert.Equal(FrameNames.NailArtScene, host.SceneName);
        Assert.True(Level2Manager.instance!.NaiGrid!.ActiveInHierarchy);
        Assert.False(Level2Manager.instance.ToneGrid!.ActiveInHierarchy);
        Assert.Empty(host.Exceptions);
    }
}
