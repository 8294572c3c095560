/*
 * Plays the level from the bowl to the massage twice, once watching what is drawn and once
 * listening for sounds left running. SpaChild performs each stage, and the checks sit between
 * stages because most of what they look at is there only until the next one changes it. Both tests
 * break into a stage with gestures of their own where a state exists only while the finger is down
 * or just after it lifts.
 */
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using static NailSpa.Tests.Spa.SpaChildHabits;

namespace NailSpa.Tests.Spa;

/// <summary>What the child sees and hears at each stage of a whole play of the level.</summary>
[Collection(GameScenesCollection.Name)]
public class SeenAndHeardTests
{
    /// <summary>The colour a drawing of the girl gives her skin.</summary>
    private static string Skin(Node n) => n.GetComponent<SpriteRenderer>()!.Sprite!.Recolour![SkinTones.Skin];

    [Fact]
    public void Each_stage_leaves_its_mark_on_the_girl_and_her_hand_and_takes_away_what_it_is_done_with()
    {
        // The tone is deliberately not the default, otherwise the later check that her skin was
        // recoloured could not tell a change from none.
        var child = new SpaChild(theme: 2, tone: 3);
        var spa = child.Spa;
        var jug = child.Host.Named(SpaNames.WaterJug);
        Assert.True(Seen(jug) && Seen(spa.pingpongHand));
        Assert.False(Seen(spa.steam) || Seen(spa.DropTool));

        child.PourWater();
        Assert.False(Seen(jug) || Seen(spa.pingpongHand), "the jug and its hint leave once the water is in");
        Assert.True(Seen(spa.steam), "the water steams");
        Assert.True(Seen(spa.DropTool), "the dropper comes in");

        child.AddDrops();
        Assert.False(Seen(spa.DropTool), "the dropper leaves once its drops are in");
        Assert.True(Seen(spa.FlowerPlate) && Seen(spa.PetalHand), "the petals come in with their hint");

        child.DropPetals();
        child.BringHand();
        Assert.False(spa.HandButton.ActiveInHierarchy, "the hand button goes once pressed");
        Assert.False(Seen(spa.GirlArms), "the resting arms give way");
        Assert.True(Seen(spa.FrontHand), "to the hand held over the bowl");

        var host = child.Host;
        host.Press(spa.SteamerButon);
        // A short hold, just to see the bar while the steamer runs; Steam presses the button again
        // and holds it for the full ten seconds.
        host.Hold(30);
        Assert.True(spa.StatusSlider.Node.ActiveInHierarchy, "the bar fills while the steamer runs");
        host.Release();
        child.Steam();

        var hand = spa.GirlHand;
        Assert.True(Seen(hand) && Seen(spa.DustLaye), "the girl's hand lies on the table, dirty");
        Assert.NotEqual(SkinTones.Skin, Skin(spa.Girl)); // the chosen tone, not the first one
        // The girl and the close-up hand are separate drawings, so their recolouring has to agree.
        Assert.Equal(Skin(spa.Girl), Skin(hand));

        child.Soap();
        Assert.False(Seen(spa.DustLaye), "the soap takes the dirt away");
        child.Shower();
        child.Dry();
        // Shower and towel work over the same drops, so they are checked only when both are done.
        Assert.All(spa.waterDropParent.Children, d => Assert.False(Seen(d)));
        child.Cut();
        child.File();
        child.Oil();
        // The drops must be seen here for their absence after the massage to mean anything.
        Assert.All(spa.OilDropParent.Children, d => Assert.True(Seen(d)));
        Assert.True(Seen(spa.WrinkleLayer.Node));
        child.Massage();
        Assert.False(Seen(spa.WrinkleLayer.Node), "the massage smooths the wrinkles away");
        Assert.All(spa.OilDropParent.Children, d => Assert.False(Seen(d)));
        Assert.True(Seen(spa.OilLayer.Node), "and leaves the hand shining");
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Every_running_sound_stops_when_its_tool_is_let_go_or_its_work_is_done()
    {
        var child = new SpaChild();
        var host = child.Host;
        var spa = child.Spa;
        var bank = SoundsManagerr.instance!;
        // These must be silent whenever their tool is idle; the dripping sound is checked on its
        // own after the oil.
        var running = new[] { bank.ShowerSound!, bank.SteamerSound!, bank.cutterSound!, bank.combSound! };
        void Silent(string when)
        {
            // Collects the clip names, so a failure says which sound kept running.
            var on = running.Where(s => s.IsPlaying).Select(s => s.Clip!.Name).ToArray();
            Assert.True(on.Length == 0, $"{string.Join(", ", on)} still running {when}");
        }

        child.PourWater();
        child.AddDrops();
        child.DropPetals();
        child.BringHand();
        host.Press(spa.SteamerButon);
        host.Hold(30);
        Assert.True(bank.SteamerSound!.IsPlaying);
        host.Release();
        Silent("after the steamer button was let go");
        child.Steam();
        Silent("after the steaming");

        child.Soap();
        // The shower is played by hand here instead of through Shower, to fit in a pass that
        // misses the hand.
        var shower = child.BringTool(SpaNames.ShowerButton);
        // One point away from the drops: the tool is let go with its work undone, and the sound
        // must stop all the same.
        child.DragOver(shower, [new Vec3(7, 2, 0)]);
        Silent("after the shower was let go over the table");
        // The shower is still out, so it is grabbed again without another tap on its button.
        child.DragOver(shower, spa.waterDropParent.Children.Select(d => d.Position));
        child.WaitUntil(() => child.Pressable(SpaNames.TowelButton), 2, "the towel button");
        Silent("after the shower finished the hand");

        child.Dry();
        child.Cut();
        Silent("after the nails were cut");
        child.File();
        Silent("after the nails were filed");
        child.Oil();
        Assert.False(bank.DropSound!.IsPlaying, "the dripping stops with the oil");
        // Massage returns only when the level-done panel is up, so the last check covers the end
        // of the level.
        child.Massage();
        Silent("at the end of the level");
    }
}
