/*
 * Plays real game scenes headlessly with the inputs of one way of playing at a time: taps and
 * buttonless moves for tap-to-carry, one key for the switch, and Tab, arrows, stick and Space for
 * the keys. Open stores the chosen way in the settings and starts the scene; the tests then feed
 * input frame by frame and read the result from WaysOfPlaying.Instance, the scene's nodes and
 * Reach, which gives the stage's next step and the points to press. The instances are static and
 * belong to the scene opened last, so a host has to be opened before they are read.
 */
using NailSpa.Game.Ads;
using NailSpa.Game.Album;
using NailSpa.Game.Frame;
using NailSpa.Game.Frame.Ways;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame.Ways;

/// <summary>What each way of playing does with its own inputs, on the spa's first stage: the jug, the bowl and the exit dialog.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class WaysOfPlayingTests
{
    private static HeadlessHost Spa(PlayWay way, int scanTenths = 0) => Open(FrameNames.SpaScene, way, scanTenths);

    /// <summary>The make-up table, where the next step (a category) has other buttons beside it.</summary>
    private static HeadlessHost MakeUp(PlayWay way, int scanTenths = 0) => Open(FrameNames.MakeUpScene, way, scanTenths);

    /// <summary>
    /// The settings are filled before the host opens the scene, and two frames then let it start. A
    /// scanTenths of 0 writes nothing, which leaves the usual scan time in force.
    /// </summary>
    private static HeadlessHost Open(string scene, PlayWay way, int scanTenths)
    {
        var settings = new MemorySettings();
        PlayWays.SetWay(settings, way);
        if (scanTenths > 0) settings.SetInt(Game.Corner.GrownUpChoices.ScanTenthsKey, scanTenths);
        var host = new HeadlessHost(GameScenes.Registry(), scene, settings);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Comes from the spa manager's static instance, so it can be called only once the spa scene is
    /// open.
    /// </summary>
    private static Node Jug(HeadlessHost host) => Level1ManagerTirn.instance!.WaterJug!;

    /// <summary>
    /// The press and the let-go each get a frame of their own, so the game sees both.
    /// </summary>
    private static void DeviceTap(HeadlessHost host, Vec2 at)
    {
        host.PointerTo(at, true);
        host.Step();
        host.PointerTo(at, false);
        host.Step();
    }

    /// <summary>
    /// Moves in equal parts with the button up. Counting from 1 makes the last frame land exactly
    /// on the target: from x 100 to 300 in 20 frames gives 110 first and 300 last.
    /// </summary>
    private static void MoveTo(HeadlessHost host, Vec2 to, int frames = 20)
    {
        var from = host.Engine.Input.DevicePosition;
        for (int i = 1; i <= frames; i++)
        {
            host.PointerTo(new Vec2(from.x + (to.x - from.x) * i / frames, from.y + (to.y - from.y) * i / frames), false);
            host.Step();
        }
    }

    [Fact]
    public void Tap_to_carry_a_tapped_tool_follows_the_pointer_lifted_and_a_tap_away_from_its_target_sends_it_gliding_back()
    {
        var host = Spa(PlayWay.TapToCarry);
        var jug = Jug(host);
        // Place and size are noted before the tap, because the tap lifts the jug and changes both.
        var rest = jug.LocalPosition;
        var restScale = jug.LocalScale;

        DeviceTap(host, Reach.PressPoint(host.Engine, jug));
        var away = host.Engine.WorldToView(new Vec3(-2, 2.5f, 0));
        MoveTo(host, away);
        Assert.Same(jug, WaysOfPlaying.Instance!.Carrying);
        // The jug's own z is used on both sides, so only the distance across the screen counts.
        Assert.True(Vec3.Distance(jug.Position, new Vec3(-2, 2.5f, jug.Position.z)) < 0.5f, "the jug follows the pointer with no button held");
        Assert.True(jug.LocalScale.x > restScale.x, "the carried jug is lifted");
        // The shadow's alpha is divided by 0.22 and compared to one decimal, so about 0.21 to 0.23
        // passes: the shadow must have faded in fully.
        Assert.Equal(1f, jug.Children.First(c => c.Name == FrameNames.LiftShadow).GetComponent<SpriteRenderer>()!.Color.a / 0.22f, 1);

        // The second tap ends the carry at once, but the jug needs time to glide home, so its
        // place is waited for, up to 3 seconds.
        DeviceTap(host, away);
        Assert.Null(WaysOfPlaying.Instance!.Carrying);
        Assert.True(host.RunUntil(() => jug.LocalPosition == rest, 3), "put down on empty space, the jug glides back to its place");
        // The dropper is on offer when it is active and its ScaleHelper2 is enabled, which is the
        // sign of a finished pour in the other spa tests.
        Assert.False(Level1ManagerTirn.instance!.DropTool.ActiveInHierarchy && Level1ManagerTirn.instance.DropTool.GetComponent<ScaleHelper2>()!.Enabled,
            "nothing was poured");
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Tap_to_carry_a_tool_tapped_onto_its_target_works_there_as_a_drag_would()
    {
        var host = Spa(PlayWay.TapToCarry);
        var d = Level1ManagerTirn.instance!;
        DeviceTap(host, Reach.PressPoint(host.Engine, Jug(host)));
        MoveTo(host, Reach.PressPoint(host.Engine, d.Bowl));
        // MoveTo has left the pointer on the bowl, so tapping where it stands puts the jug down
        // there.
        DeviceTap(host, host.Engine.Input.DevicePosition);
        Assert.True(host.RunUntil(() => d.DropTool.GetComponent<ScaleHelper2>()!.Enabled, 10), "the water is poured and the dropper offered");
        Assert.Empty(host.Exceptions);
    }

    /// <summary>
    /// The setting is in tenths of a second: 0 stands for not set and gives the usual time, and 8
    /// and 40 are the two ends of the range.
    /// </summary>
    [Theory]
    [InlineData(0, PlayWays.UsualScanSeconds)]
    [InlineData(8, PlayWays.FastestScanSeconds)]
    [InlineData(40, PlayWays.SlowestScanSeconds)]
    public void The_switch_highlight_starts_on_the_next_step_and_rests_the_set_time_on_each_thing(int tenths, float seconds)
    {
        // The make-up table is used because it offers several things; with a single one the
        // highlight could not be seen to move on.
        var host = MakeUp(PlayWay.Switch, tenths);
        var ways = WaysOfPlaying.Instance!;
        host.Step(2);
        var next = Reach.Step(host.Engine)!.Value.From;
        Assert.Same(next, ways.Highlighted);
        Assert.True(ways.Scan.Things.Count > 1, "more than the next step is offered");
        // Looks just before and just after the change: for 0.8 seconds the highlight must still
        // rest at 0.7 and have moved by 0.9.
        host.Run(seconds - 0.1f);
        Assert.Same(next, ways.Highlighted);
        host.Run(0.2f);
        Assert.Same(ways.Scan.Things[1], ways.Highlighted);
        Assert.True(ways.ring.ActiveSelf, "the highlight shows");
    }

    [Fact]
    public void The_switch_scans_a_picked_tools_target_and_its_own_place_and_waits_while_the_move_runs()
    {
        var host = Spa(PlayWay.Switch);
        var ways = WaysOfPlaying.Instance!;
        var d = Level1ManagerTirn.instance!;
        host.Step(2);
        Press(host);
        // The first press picked the jug up, so the list is now the bowl first and the jug's own
        // place second, and a second press at once chooses the bowl.
        Assert.Equal(new[] { d.Bowl, Jug(host) }, ways.Scan.Things);
        Assert.Same(d.Bowl, ways.Highlighted);
        Press(host);
        Assert.True(ways.Scan.Moving);
        // While the jug travels nothing is lit and the ring is hidden, until the pour ends.
        Assert.Null(ways.Highlighted);
        Assert.False(ways.ring.ActiveSelf);
        Assert.True(host.RunUntil(() => d.DropTool.GetComponent<ScaleHelper2>()!.Enabled, 10), "carried to the bowl, the jug pours");
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Under_the_exit_dialog_the_switch_offers_only_the_dialogs_choices()
    {
        var host = MakeUp(PlayWay.Switch);
        var ways = WaysOfPlaying.Instance!;
        host.Step(2);
        host.PressBack();
        // Runs past one scan interval, so the highlight has had time to move on and must still be
        // on a choice of the dialog.
        host.Run(PlayWays.UsualScanSeconds + 0.1f);
        // The names are sorted, so this checks what is offered and not in which order.
        Assert.Equal(new[] { FrameNames.ExitStay, FrameNames.ExitLeave }, ways.Scan.Things.Select(n => n.Name).Order());
        Assert.Contains(ways.Highlighted!.Name, new[] { FrameNames.ExitStay, FrameNames.ExitLeave });
    }

    /// <summary>Well under the quickest scan interval: what "at once" means for the first stop of a screen.</summary>
    private const float AtOnce = 0.3f;

    /// <summary>
    /// Each scene is opened afresh, then covered by the exit dialog; both times a highlight must
    /// appear within AtOnce, without waiting out a scan interval.
    /// </summary>
    [Theory]
    [InlineData(FrameNames.MainMenuScene)]
    [InlineData(FrameNames.SelectionScene)]
    [InlineData(FrameNames.SpaScene)]
    [InlineData(FrameNames.NailArtScene)]
    [InlineData(FrameNames.MakeUpScene)]
    public void On_every_screen_the_switch_lights_its_first_stop_at_once_and_again_when_a_dialog_comes_over_it(string scene)
    {
        var host = Open(scene, PlayWay.Switch, 0);
        var ways = WaysOfPlaying.Instance!;
        Assert.True(host.RunUntil(() => ways.Highlighted != null, AtOnce), $"{scene}: nothing lit in the first {AtOnce} s");

        host.PressBack();
        string[] choices = [FrameNames.ExitStay, FrameNames.ExitLeave];
        // A highlight left on a thing under the dialog does not count; only one of the two choices
        // ends the wait.
        Assert.True(host.RunUntil(() => ways.Highlighted is { } lit && choices.Contains(lit.Name), AtOnce), $"{scene}: the exit dialog's choices not lit at once");
    }

    [Fact]
    public void A_screen_the_switch_opens_lights_its_first_stop_at_once()
    {
        var host = Open(FrameNames.MainMenuScene, PlayWay.Switch, 0);
        // This same object is read again after the scene has changed, so it has to go on working
        // beyond the main menu.
        var ways = WaysOfPlaying.Instance!;
        // A press picks whatever is lit, so play must be lit before the key goes down.
        Assert.True(host.RunUntil(() => ways.Highlighted?.Name == FrameNames.PlayButtonFace, AtOnce));
        Press(host);
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SelectionScene, 5), "play leads to the themes");
        // The wait begins only when the new scene is in place, so the time the change took does
        // not count against AtOnce.
        Assert.True(host.RunUntil(() => ways.Highlighted != null, AtOnce), "a theme card lit as the screen opens");
    }

    [Fact]
    public void On_the_main_menu_the_switch_starts_at_play_and_offers_the_grown_ups_corner_buttons_last()
    {
        var host = Open(FrameNames.MainMenuScene, PlayWay.Switch, 0);
        var ways = WaysOfPlaying.Instance!;
        // AtOnce is shorter than a scan interval, so play is still lit below. Running one usual
        // interval more passes the first change but not the second, which leaves the album button
        // lit.
        host.Run(AtOnce);
        // Play first, then the rest in reading order, and the grown-ups' buttons (one leads out of the game) last.
        Assert.Equal(
            new[] { FrameNames.PlayButtonFace, AlbumNames.MenuAlbumButton, FrameNames.MoreGamesButton, FrameNames.RateUsButton, AdsNames.GrownUpsButton },
            ways.Scan.Things.Select(n => n.Name));
        Assert.Equal(FrameNames.PlayButtonFace, ways.Highlighted!.Name);
        host.Run(PlayWays.UsualScanSeconds);
        Assert.Equal(AlbumNames.MenuAlbumButton, ways.Highlighted!.Name);
    }

    /// <summary>
    /// The switch's one key, down for a frame and up for a frame, so that two calls in a row count
    /// as two presses.
    /// </summary>
    private static void Press(HeadlessHost host)
    {
        host.Engine.Input.SetKey(Key.Press, true);
        host.Step();
        host.Engine.Input.SetKey(Key.Press, false);
        host.Step();
    }

    [Fact]
    public void Keys_move_the_big_pointer_faster_as_they_are_held_the_stick_moves_it_too_and_escape_is_back()
    {
        var host = Spa(PlayWay.Keys);
        var ways = WaysOfPlaying.Instance!;
        var start = ways.Pointer;
        Assert.True(ways.pointerLook.ActiveSelf, "the big pointer shows");
        // Her pointer is never the idle hint's hand, so she cannot take the one for the other.
        Assert.NotEqual(host.Get<IdleHint>().look!.Sprite!.Art, ways.pointerLook.GetChild(0).GetComponent<UiImage>()!.Sprite!.Art);

        host.Engine.Input.SetKey(Key.Right, true);
        host.Run(0.25f);
        // The two stretches differ in length, so speeds are compared and not distances: 20 pixels
        // in the first quarter second is 80 a second, and the next full second must cover more
        // than 80.
        float early = ways.Pointer.x - start.x;
        host.Run(1f);
        float later = ways.Pointer.x - start.x - early;
        host.Engine.Input.SetKey(Key.Right, false);
        Assert.True(early > 0 && later / 1f > early / 0.25f, $"gathers speed: {early} in the first quarter second, {later} in the next second");

        var before = ways.Pointer;
        // The stick's y is positive upwards while the view's y grows downwards, so pushing up must
        // make the pointer's y smaller.
        host.Engine.Input.SetStick(0, 1);
        host.Run(0.3f);
        host.Engine.Input.SetStick(0, 0);
        Assert.True(ways.Pointer.y < before.y - 10, "the stick pushed up moves the pointer up");

        host.Engine.Input.SetKey(Key.Press, true);
        // Two frames let the key become a held pointer press, and two more let it end after the
        // key comes up.
        host.Step(2);
        Assert.True(host.Engine.Input.Held, "Space holds the press");
        host.Engine.Input.SetKey(Key.Press, false);
        host.Step(2);
        Assert.False(host.Engine.Input.Held);

        host.PressBack();
        Assert.True(ExitPanel.Instance!.Node.GetChild(0).ActiveSelf, "Escape is back: the exit dialog opens");
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Tab_glides_the_pointer_to_the_next_step_and_on_through_what_can_be_touched()
    {
        var host = MakeUp(PlayWay.Keys);
        var ways = WaysOfPlaying.Instance!;
        var next = Reach.Step(host.Engine)!.Value.From;
        Press(host, Key.Step);
        // Tab glides the pointer instead of jumping it, so it gets 0.4 seconds to arrive before
        // the distance is measured.
        host.Run(0.4f);
        Assert.True(Apart(ways.Pointer, Reach.PressPoint(host.Engine, next)) < 2, "the first Tab goes to the next step");
        Press(host, Key.Step);
        host.Run(0.4f);
        var things = new List<Node>();
        // Asked for again after the second Tab, since the list depends on the current step. The
        // step itself comes first, so the second Tab's stop is at index 1.
        Reach.Touchable(host.Engine, Reach.Step(host.Engine), things);
        Assert.True(Apart(ways.Pointer, Reach.PressPoint(host.Engine, things[1])) < 2, "the next goes on to the next thing");
    }

    private static float Apart(Vec2 a, Vec2 b) => MathF.Sqrt((a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y));

    /// <summary>
    /// Taps any key for one frame, with a frame after it for the release.
    /// </summary>
    private static void Press(HeadlessHost host, Key key)
    {
        host.Engine.Input.SetKey(key, true);
        host.Step();
        host.Engine.Input.SetKey(key, false);
        host.Step();
    }
}
