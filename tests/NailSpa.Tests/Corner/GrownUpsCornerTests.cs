/*
 * Drives the grown-ups' corner by taps in a headless host and compares three things: what a row
 * shows, what its settings key holds, and what a later visit shows. The small helpers read the
 * state from the scene's nodes, not from the choices object, so a row that stores its value but
 * fails to redraw is caught. Open is also the way in for CalmAndStayTests and SoundOffTests. Rows
 * may lie outside the card, so a test scrolls to a node with Reveal where it has to be in view.
 */
using NailSpa.Game.Ads;
using NailSpa.Game.Corner;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Corner;

/// <summary>The grown-ups' corner: every row changes what it says, keeps it with the progress, and shows it again next time.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class GrownUpsCornerTests
{
    /// <summary>
    /// Opens the corner and runs two steps before handing the host over. Without settings it starts
    /// from empty ones, so no choice has been made; a test that needs choices to last passes its
    /// own.
    /// </summary>
    internal static HeadlessHost Open(ISettings? settings = null)
    {
        var host = new HeadlessHost(GameScenes.Registry(), CornerNames.Scene, settings ?? new MemorySettings());
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Tells the state from the drawing on the row's switch child; any art other than the "on" one
    /// counts as off.
    /// </summary>
    private static bool SwitchShowsOn(HeadlessHost host, string row) =>
        host.Named(row).Children.First(c => c.Name == CornerNames.Switch).GetComponent<UiImage>()!.Sprite!.Art == "corner/switch_on";

    /// <summary>
    /// Looks for the option among the row's own children, then for the tick inside that option. The
    /// tick node exists in either state and only its active flag differs.
    /// </summary>
    private static bool Ticked(HeadlessHost host, string row, int option) =>
        host.Named(row).Children.First(c => c.Name == CornerNames.Option(option)).Children.First(c => c.Name == CornerNames.Chosen).ActiveSelf;

    /// <summary>
    /// Tests the single point at the node's position against the "Rows" image, so a row partly cut
    /// off by the edge still counts as in view when that point is inside.
    /// </summary>
    private static bool InView(HeadlessHost host, Node row) =>
        host.Named("Rows").GetComponent<UiImage>()!.Contains(new Vec2(row.Position.x, row.Position.y));

    /// <summary>Scrolls the rows with the arrows, as a grown-up would, until the node is in view.</summary>
    private static void Reveal(HeadlessHost host, Node node)
    {
        // Stops as soon as the node is in view, and after ten taps at most, so a broken arrow ends
        // in the failed assertion below and not in an endless loop.
        for (int i = 0; i < 10 && !InView(host, node); i++) host.Tap(host.Named(CornerNames.ScrollDown));
        Assert.True(InView(host, node), $"{node.Path} scrolled into view");
    }

    [Theory]
    // row, its key, the key's value after one tap (a key never written reads 0), whether the switch then shows "on"
    [InlineData(CornerNames.Sound, GrownUpChoices.SoundOffKey, 1, false)]
    [InlineData(CornerNames.Calm, GrownUpChoices.CalmKey, 1, true)]
    [InlineData(CornerNames.Stay, GrownUpChoices.StayKey, 1, true)]
    [InlineData(CornerNames.BigPointer, GrownUpChoices.BigPointerKey, 1, true)]
    public void A_tap_anywhere_on_a_switch_row_flips_its_choice_keeps_it_and_shows_it(string row, string key, int afterTap, bool showsOn)
    {
        var host = Open();
        // Sound is stored the other way round, as "sound off". With nothing written its key reads
        // 0 and its switch shows on, while the other three rows start at off.
        Assert.Equal(row == CornerNames.Sound, SwitchShowsOn(host, row));

        host.Tap(host.Named(row));
        Assert.Equal(afterTap, host.Settings.GetInt(key));
        Assert.Equal(showsOn, SwitchShowsOn(host, row));

        // The second tap must write 0 again. For sound the key goes 0, 1, 0 while the switch goes
        // on, off, on.
        host.Tap(host.Named(row));
        Assert.Equal(0, host.Settings.GetInt(key));
        Assert.Equal(!showsOn, SwitchShowsOn(host, row));
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void The_advertising_row_keeps_the_answer_tapped_and_its_page_is_one_tap_away_and_comes_back_here()
    {
        var host = Open();
        Assert.False(Ticked(host, CornerNames.Advertising, 0) || Ticked(host, CornerNames.Advertising, 1), "no answer yet, no tick");

        // Option 0 agrees and option 1 declines. Answering both in turn shows that a later answer
        // replaces the earlier one and moves the tick, leaving one ticked.
        host.Tap(host.Named(CornerNames.Option(1)));
        Assert.Equal(AdsNames.ConsentDeclined, host.Settings.GetInt(AdsNames.ConsentKey));
        Assert.True(Ticked(host, CornerNames.Advertising, 1));
        host.Tap(host.Named(CornerNames.Option(0)));
        Assert.Equal(AdsNames.ConsentAgreed, host.Settings.GetInt(AdsNames.ConsentKey));
        Assert.True(Ticked(host, CornerNames.Advertising, 0) && !Ticked(host, CornerNames.Advertising, 1));

        var go = host.Named(CornerNames.AboutAdvertising).Children.First(c => c.Name == CornerNames.Go);
        Reveal(host, go);
        host.Tap(go);
        host.Step();
        Assert.Equal(AdsNames.ConsentScene, host.SceneName);
        // Back must lead to the corner, from which the page was opened, and the tick must still
        // show the answer given before leaving.
        host.Tap(host.Named(AdsNames.ConsentBack));
        host.Step(2);
        Assert.Equal(CornerNames.Scene, host.SceneName);
        Assert.True(Ticked(host, CornerNames.Advertising, 0));
    }

    [Fact]
    public void When_the_rows_outgrow_the_card_the_arrows_bring_the_last_one_into_view_and_the_thumb_follows()
    {
        var host = Open();
        var last = host.Named(CornerRows.All[^1].Name);
        var thumb = host.Named(CornerNames.ScrollThumb);
        // Both ends are checked before scrolling: if all the rows fitted, the last one would be in
        // view at once and the arrows would prove nothing.
        Assert.True(InView(host, host.Named(CornerRows.All[0].Name)));
        Assert.False(InView(host, last), "this many rows do not fit at once");
        float thumbAtTop = thumb.Position.y;

        Reveal(host, last);
        Assert.True(thumb.Position.y < thumbAtTop, "the thumb went down with the rows");

        // Ten taps match the most that Reveal can have made downwards, so the rows get back to the
        // top. The thumb's place is compared to two decimals because it is a float.
        for (int i = 0; i < 10; i++) host.Tap(host.Named(CornerNames.ScrollUp));
        Assert.True(InView(host, host.Named(CornerRows.All[0].Name)));
        Assert.Equal(thumbAtTop, thumb.Position.y, 2);
    }

    [Fact]
    public void Back_returns_to_the_menu_and_leave_the_game_leaves()
    {
        var host = Open();
        host.Tap(host.Named(CornerNames.Leave));
        Assert.Equal(0, host.Device.QuitCode);

        // A fresh host is needed, since the first one already holds the quit code 0 from leaving.
        host = Open();
        host.Tap(host.Named(CornerNames.Back));
        host.Step();
        Assert.Equal(FrameNames.MainMenuScene, host.SceneName);
        Assert.Null(host.Device.QuitCode);
    }

    [Fact]
    public void Choices_made_in_the_corner_survive_a_restart_and_show_again()
    {
        // A random suffix gives each run its own folder, so leftovers or a parallel run cannot
        // supply the settings.
        var folder = Path.Combine(Path.GetTempPath(), "nailspa-corner-" + Guid.NewGuid().ToString("N")[..8]);
        var file = Path.Combine(folder, "settings.json");
        try
        {
            // The first settings are disposed before the same file is opened again. The second
            // object shares no memory with the first, so whatever it knows has come from the file.
            using (var first = new FileSettings(file, new MemoryLog()))
            {
                var host = Open(first);
                foreach (var row in new[] { CornerNames.Sound, CornerNames.Calm, CornerNames.Stay, CornerNames.BigPointer })
                    host.Tap(host.Named(row));
                host.Tap(host.Named(CornerNames.Option(1)));
            }

            using var second = new FileSettings(file, new MemoryLog());
            var choices = new GrownUpChoices(second);
            // One tap flipped each switch from its unwritten state, which is why sound is off and
            // the other three are on.
            Assert.Equal((false, true, true, true, AdsConsent.Declined), (choices.Sound, choices.Calm, choices.Stay, choices.BigPointer, choices.Consent));
            var again = Open(second);
            Assert.False(SwitchShowsOn(again, CornerNames.Sound));
            Assert.True(SwitchShowsOn(again, CornerNames.BigPointer));
            Assert.True(Ticked(again, CornerNames.Advertising, 1));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
