/*
 * Plays MiniGame from scene to scene and checks what passes between scenes through the settings:
 * the theme, the nail selection and the interstitial key. That key works as a gate: a level that
 * finds it at 0 asks for one interstitial and sets it to 1, and choosing or advancing a theme
 * opens it again. The last two tests cover the timed popup and fade inside a single scene.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Platform;

namespace NailSpa.Tests.Frame;

/// <summary>
/// Tests in one xunit collection do not run in parallel, which these need because MiniGame resets
/// static instances and the static interstitial handler.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class SceneFlowTests
{
    private const string Spa = FrameNames.SpaScene, NailArt = FrameNames.NailArtScene, Selection = FrameNames.SelectionScene;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_run_plays_theme_0_and_closes_the_gate_with_one_request(bool controllerPresent)
    {
        var game = new MiniGame(Spa, withAds: controllerPresent);
        game.Host.Step(30);

        Assert.Equal(1, game.Get(FrameNames.InterstitialKey));
        // The gate closes even when no handler is there to show anything; only the count differs.
        Assert.Equal(controllerPresent ? 1 : 0, game.InterstitialRequests);
        Assert.Equal("bg0", game.Frame.bg!.Sprite!.Art);
        Assert.Equal("soap0", game.ToolsBar.tools[0].Name);
        // Only errors that mention the frame's class fail the test; other exceptions in the
        // cut-down scene are let through.
        Assert.DoesNotContain(game.Host.Exceptions, line => line.Contains(nameof(MyScripts)));
    }

    [Fact]
    public void A_theme_button_skins_the_level_it_opens_and_that_level_asks_for_the_interstitial()
    {
        // The keys start at 1 so that the zeros checked next must have been written by the
        // selection screen.
        var game = new MiniGame(Selection, theme: 1, interstitialShown: 1, nailSelection: 1);
        game.Host.Step();
        Assert.Equal(0, game.Get(FrameNames.InterstitialKey));
        Assert.Equal(0, game.Get(FrameNames.NailSelectionKey));

        game.Host.Tap(game.Host.Named("3"));
        game.Host.Step(2);

        Assert.Equal(Spa, game.Host.SceneName);
        Assert.Equal(3, game.Get(FrameNames.ThemeKey));
        Assert.Equal(1, game.InterstitialRequests);
        var frame = game.Frame;
        var bar = game.ToolsBar;
        // Soap and cutter show the theme in their node names because the whole node is swapped.
        // Shower, towel and file keep their names and are checked by sprite below. Take(5) leaves
        // out the oil, which has no themed version.
        Assert.Equal(["soap3", "shower", "towel", "cutter3", "file"], bar.tools.Take(5).Select(t => t.Name));
        Assert.Equal("file3", bar.tools[4].GetChild(0).GetComponent<SpriteRenderer>()!.Sprite!.Art);
        Assert.Equal("towel3", bar.tools[2].GetComponent<SpriteRenderer>()!.Sprite!.Art);
        Assert.Equal("shower3", bar.tools[1].GetComponent<SpriteRenderer>()!.Sprite!.Art);
        Assert.Equal("cuff3", frame.HandCuff!.Sprite!.Art);
        Assert.Equal("bg3", frame.bg!.Sprite!.Art);
    }

    /// <summary>
    /// With five themes, 3 moves on to 4, and 4 wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    public void The_next_level_advances_the_theme_wrapping_after_the_last_and_asks_again(int theme, int next)
    {
        // Starting with the gate closed makes the count 0 before the move, so the single request
        // seen afterwards belongs to the new level.
        var game = new MiniGame(NailArt, theme: theme, interstitialShown: 1);
        game.Host.Step(5);
        Assert.Equal(0, game.InterstitialRequests);
        var before = game.Frame;

        before.LoadNextScene();
        game.Host.Step(3);

        Assert.Equal(NailArt, game.Host.SceneName);
        // The scene name is the same before and after, so only a different frame object shows that
        // the scene was loaded again.
        Assert.NotSame(before, game.Frame);
        Assert.Equal(next, game.Get(FrameNames.ThemeKey));
        Assert.Equal(1, game.Get(FrameNames.InterstitialKey));
        Assert.Equal(1, game.InterstitialRequests);
        var skin = game.Frame.NailArtSkin!;
        // For next = 4 the expected pattern is off, off, off, off, on, in all four families of
        // grids.
        foreach (var grids in new[] { skin.textureGrids, skin.NailstickerGrids, skin.HandstickerGrids, skin.ringGrids })
            Assert.Equal(Enumerable.Range(0, MiniGame.Themes).Select(t => t == next), grids.Select(g => g.ActiveSelf));
        Assert.All(skin.bottlebg, b => Assert.Equal($"bottle{next}", b.GetComponent<UiImage>()!.Sprite!.Art));
    }

    [Theory]
    [InlineData("Replay", Spa, 0)]
    [InlineData("showNailSelection", NailArt, 1)]
    public void Leaving_a_level_without_a_new_theme_asks_for_no_further_interstitial(string operation, string opens, int nailSelection)
    {
        var game = new MiniGame(Spa);
        game.Host.Step(5);
        // The first level has used its one request, so a count still at 1 after leaving shows that
        // the gate stayed closed.
        Assert.Equal(1, game.InterstitialRequests);

        if (operation == "Replay") game.Frame.Replay();
        else game.Frame.showNailSelection();
        game.Host.Step(30);

        Assert.Equal(opens, game.Host.SceneName);
        Assert.Equal(nailSelection, game.Get(FrameNames.NailSelectionKey));
        Assert.Equal(1, game.InterstitialRequests);
    }

    [Fact]
    public void Level_up_hides_the_bracelets_and_shows_the_popup_three_seconds_later()
    {
        var game = new MiniGame(NailArt, nailSelection: 1);
        game.Host.Step();

        game.Frame.LevelUP();
        Assert.Equal(0, game.Get(FrameNames.NailSelectionKey));
        Assert.False(Level2Manager.instance!.BraceletGrids!.ActiveSelf);
        Assert.True(game.Frame.endParticles!.ActiveSelf);

        // 2.9 seconds is just short of the three-second wait, and the further 0.15 brings it to
        // 3.05, just past it.
        game.Host.Run(2.9f);
        Assert.False(game.Frame.LevelupPop!.ActiveSelf);
        game.Host.Run(0.15f);
        Assert.True(game.Frame.LevelupPop!.ActiveSelf);
    }

    [Fact]
    public void A_fade_clears_both_overlays_three_seconds_later()
    {
        var game = new MiniGame(Spa);
        game.Host.Step();
        game.Frame.FadeinF();
        Assert.True(game.Frame.FadeInObj!.ActiveSelf);

        game.Host.Run(3.05f);
        Assert.False(game.Frame.FadeInObj.ActiveSelf);
        Assert.False(game.Frame.FadeOutObj!.ActiveSelf);
    }
}
