/*
 * Tests the menu screen: Play lights its button and changes scene after a delay, each wobble moves
 * one of the two parts of the play button, and the store buttons open web pages. The tests share a
 * two-scene host whose empty selection scene serves only as a destination.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

public class MainPageTests
{
    private static (HeadlessHost Host, MainPage Menu) Start(int seed = 12345)
    {
        var scenes = new SceneRegistry()
            .Add("Menu", s =>
            {
                var menu = s.Add(new Node("Menu")).AddComponent<MainPage>();
                menu.PlayButton = s.Add(new Node("Play"));
                menu.PlayButton.Add(new Node("Left") { LocalPosition = new Vec3(-1, 0) }, new Node("Right") { LocalPosition = new Vec3(1, 0) });
                menu.PlayButton2 = s.Add(new Node("Play2"));
                // Starts hidden, so finding it active after Play() shows that Play() lit it.
                menu.PlayButton2.Add(new Node("Pressed")).SetActive(false);
            })
            .Add("SelectioN", _ => { });
        var host = new HeadlessHost(scenes, "Menu", seed: seed);
        host.Step();
        return (host, host.Get<MainPage>());
    }

    [Fact]
    public void Play_lights_the_button_and_opens_the_selection_screen_a_second_later()
    {
        var (host, menu) = Start();
        menu.Play();
        Assert.True(menu.PlayButton2!.GetChild(0).ActiveSelf);

        // Running 0.95 s and then 0.1 s puts the two checks on either side of the one-second
        // delay.
        host.Run(0.95f);
        Assert.Equal("Menu", host.SceneName);
        host.Run(0.1f);
        Assert.Equal("SelectioN", host.SceneName);
    }

    [Fact]
    public void Each_wobble_moves_exactly_one_play_part_and_both_parts_get_their_turn()
    {
        var (host, menu) = Start();
        var parts = new[] { menu.PlayButton!.GetChild(0), menu.PlayButton.GetChild(1) };
        var rest = parts.Select(p => p.LocalPosition).ToArray();
        var moved = new int[2];

        for (int call = 0; call < 30; call++)
        {
            menu.animateBUtton();
            host.Step(4);
            var displaced = Enumerable.Range(0, 2).Where(i => parts[i].LocalPosition != rest[i]).ToArray();
            // Assert.Single fails if neither part or both have moved; otherwise it returns the
            // index of the one that did, which picks the counter to raise.
            moved[Assert.Single(displaced)]++;

            // Lets the wobble play out, since the part must be back at rest before the next call
            // is judged against the same positions.
            host.Run(0.55f);
            Assert.Equal(rest, parts.Select(p => p.LocalPosition));
        }
        // Thirty wobbles fall on two parts, so the counts add up to 30; the wide range accepts an
        // uneven split but fails if one part is hardly ever picked.
        Assert.All(moved, count => Assert.InRange(count, 5, 25));
    }

    [Fact]
    public void The_store_buttons_open_the_publishers_page_and_the_games_page()
    {
        var (host, menu) = Start();
        menu.MoreGame();
        menu.RateUs();

        var store = StoreLinks.Shipped;
        Assert.Equal(
            [store.DeveloperPage(), store.DetailsPage(host.Device.ApplicationId)],
            host.Device.OpenedUrls);
        Assert.All(host.Device.OpenedUrls, url => Assert.StartsWith(store.StoreBase.TrimEnd('/') + "/store/apps/", url));
    }
}
