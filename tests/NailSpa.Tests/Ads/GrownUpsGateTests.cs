/*
 * Drives the number gate through real taps, from the main menu and from over a shown interstitial.
 * OpenGate taps the button that leads to it and Answer taps the keys for the numbers given,
 * normally gate.Asked. The tests then look at what the gate was guarding: the device's opened
 * addresses, the current scene, or the ad network's click-throughs and pause. An interstitial has
 * to be loaded and shown by entering a level before it can be clicked.
 */
using NailSpa.Game.Ads;
using NailSpa.Game.Common;
using NailSpa.Game.Corner;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Tests.Ads;

/// <summary>The grown-ups' gate in front of the store links, the consent screen and advertisements' pages.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class GrownUpsGateTests
{
    /// <summary>
    /// Checks that the gate is open before handing it over, so a test expecting "nothing opened"
    /// cannot pass because its button was missed.
    /// </summary>
    private static GrownUpsGate OpenGate(AdsGame game, string button)
    {
        game.Host.Tap(game.Host.Named(button));
        var gate = game.Host.Get<GrownUpsGate>();
        Assert.True(gate.IsOpen);
        return gate;
    }

    /// <summary>
    /// The numbers are copied before the first tap, because the taps act on the very gate that the
    /// list comes from.
    /// </summary>
    private static void Answer(AdsGame game, GrownUpsGate gate, IEnumerable<int> digits)
    {
        foreach (var d in digits.ToList()) game.Host.Tap(game.Host.Named(AdsNames.GateKey(d)));
    }

    [Theory]
    [InlineData(FrameNames.MoreGamesButton, "https://store.example.com/store/apps/developer?id=Nail%20Spa%20Studio")]
    [InlineData(FrameNames.RateUsButton, "https://store.example.com/store/apps/details?id=com.nailspa.game")]
    public void A_store_link_opens_only_after_the_asked_numbers_are_tapped_in_order(string button, string url)
    {
        using var game = new AdsGame();
        var gate = OpenGate(game, button);
        // The tap on the button alone must not open the link; without this check a gate that
        // opened it too early would go unnoticed.
        Assert.Empty(game.Host.Device.OpenedUrls);

        Answer(game, gate, gate.Asked);
        Assert.Equal([url], game.Host.Device.OpenedUrls);
        Assert.False(gate.IsOpen);
    }

    [Fact]
    public void The_right_numbers_in_the_wrong_order_or_a_wrong_key_close_the_gate_and_open_nothing()
    {
        using var game = new AdsGame();
        var gate = OpenGate(game, "RateUs");
        // The three numbers differ from one another, so the reversed order is wrong from its first
        // key: 2, 5, 7 becomes 7, 5, 2.
        Answer(game, gate, gate.Asked.Reverse());
        Assert.False(gate.IsOpen);

        gate = OpenGate(game, "RateUs");
        // Gives 1, or 2 when 1 is the number asked first, so the key is wrong whatever the gate
        // has picked.
        var wrong = Enumerable.Range(1, 9).First(d => d != gate.Asked[0]);
        Answer(game, gate, [wrong]);
        Assert.False(gate.IsOpen);
        Assert.Empty(game.Host.Device.OpenedUrls);
    }

    [Fact]
    public void The_cross_closes_the_gate_and_the_menu_plays_on()
    {
        using var game = new AdsGame();
        OpenGate(game, "MoreGames");
        game.Host.Tap(game.Host.Named(AdsNames.GateCancel));
        Assert.False(game.Host.Get<GrownUpsGate>().IsOpen);
        Assert.Empty(game.Host.Device.OpenedUrls);

        game.Host.Tap(game.Host.Named(FrameNames.PlayButtonFace));
        // The same tap and wait appear in the next test with the gate open. Here they reach the
        // selection scene, which proves there that 1.1 seconds would have been enough.
        game.Host.Run(1.1f);
        Assert.Equal(FrameNames.SelectionScene, game.Host.SceneName);
    }

    [Fact]
    public void While_the_gate_is_open_the_menu_underneath_takes_no_taps()
    {
        using var game = new AdsGame();
        OpenGate(game, "MoreGames");
        game.Host.Tap(game.Host.Named(FrameNames.PlayButtonFace));
        game.Host.Run(1.1f);
        Assert.Equal(FrameNames.MainMenuScene, game.Host.SceneName);
    }

    [Fact]
    public void The_numbers_are_asked_in_words_never_as_digits()
    {
        using var game = new AdsGame();
        var gate = OpenGate(game, "RateUs");
        // The first entry only shifts the others, so that a number is its own index: names[3] is
        // "three".
        var names = new[] { "", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine" };
        // Each round ends by opening the gate again with an action that does nothing, and the next
        // round checks the numbers it then asks. One opening could pass by luck.
        for (int round = 0; round < 20; round++)
        {
            Assert.Equal(3, gate.Asked.Distinct().Count());
            Assert.Equal(gate.Asked.Select(d => Words.ArtName(Words.Tinted, names[d])), gate.AskedNumbers.Select(i => i.Sprite!.Art));
            gate.Open(() => { });
        }
    }

    [Fact]
    public void The_back_key_over_the_gate_closes_the_gate_and_no_exit_dialog_opens_beneath_a_tap_meant_for_a_key()
    {
        using var game = new AdsGame();
        var gate = OpenGate(game, "RateUs");
        // Fetched while the gate is open, so the later tap can still be aimed at the place where
        // the key was.
        var key = game.Host.Named(AdsNames.GateKey(gate.Asked[0]));
        var exit = ExitPanel.Instance!.Node.GetChild(0);

        game.Host.PressBack();
        Assert.False(gate.IsOpen);
        Assert.False(exit.ActiveSelf);

        // The tap that was meant for a key lands on nothing that leaves.
        game.Host.Tap(key);
        Assert.Null(game.Host.Device.QuitCode);
        Assert.Empty(game.Host.Device.OpenedUrls);

        // With the gate gone the back key has its usual effect again, so the first press was used
        // up by the gate and did not break the exit dialog.
        game.Host.PressBack();
        Assert.True(exit.ActiveSelf);
        ExitPanel.Instance.No();
    }

    [Fact]
    public void The_way_to_the_grown_ups_corner_is_behind_the_gate()
    {
        using var game = new AdsGame();
        var gate = OpenGate(game, AdsNames.GrownUpsButton);
        // Several frames pass before the answer, to show that the scene change waits for the gate
        // and is not merely slow.
        game.Host.Step(5);
        Assert.Equal(FrameNames.MainMenuScene, game.Host.SceneName);
        Answer(game, gate, gate.Asked);
        game.Host.Step();
        Assert.Equal(CornerNames.Scene, game.Host.SceneName);
    }

    /// <summary>
    /// Both endings must bring the advertisement back; only the right answer may open its page as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tapping_an_advertisement_asks_the_gate_over_the_level_and_the_advertisement_comes_back_either_way(bool grownUpAnswers)
    {
        using var game = new AdsGame();
        game.ReadyAndLoaded();
        game.EnterLevel();
        var ads = game.Ads;
        Assert.True(ads.PausesGame);

        ads.Click();
        ads.DeliverCallbacks();
        Assert.Contains("Interstitial ad recorded a click.", game.Log);
        // The advertisement steps aside: the game runs so the gate can be answered.
        Assert.False(ads.PausesGame);
        game.Host.Step();
        var gate = game.Host.Get<GrownUpsGate>();
        Assert.True(gate.IsOpen);

        if (grownUpAnswers) Answer(game, gate, gate.Asked);
        else game.Host.Tap(game.Host.Named(AdsNames.GateCancel));
        // The page is opened by the ad network and counted there. The device's own list stays
        // empty in both cases, as checked below.
        Assert.Equal(grownUpAnswers ? 1 : 0, ads.ClickThroughsOpened);
        Assert.True(ads.PausesGame);
        Assert.Empty(game.Host.Device.OpenedUrls);
    }

    /// <summary>
    /// Here nobody answers or cancels: the scene that holds the gate is replaced. That has to count
    /// as an ending too, or the advertisement would stay aside for good and its close would never
    /// come.
    /// </summary>
    [Fact]
    public void A_gate_that_leaves_with_its_scene_lets_the_waiting_advertisement_come_back()
    {
        using var game = new AdsGame();
        game.ReadyAndLoaded();
        game.EnterLevel();
        game.Ads.Click();
        game.Host.Step();
        Assert.False(game.Ads.PausesGame);

        game.Host.Engine.Scenes.Load(FrameNames.SelectionScene);
        game.Host.Step();
        Assert.True(game.Ads.PausesGame);
        // The advertisement that came back can still be closed normally, and closing it leaves the
        // new scene in place.
        game.Ads.Close();
        game.Host.Step(2);
        Assert.False(game.Ads.PausesGame);
        Assert.Equal(FrameNames.SelectionScene, game.Host.SceneName);
    }
}
