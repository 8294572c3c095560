/*
 * Plays the spa stage by stage and, at chosen moments, lets the game idle and writes down as text
 * which hint is showing. Two tests gather these texts in a list and compare it whole at the end,
 * one for the plain route and one for the mask route. Each look runs the game clock, so the looks
 * are part of the timing of the play. The third test pins down when a hint goes and when it
 * returns.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

/// <summary>A child who stops and waits on any stage is shown, by a hand, what to do next.</summary>
[Collection(GameScenesCollection.Name)]
public class StageHintTests
{
    /// <summary>
    /// Seconds of idling after which a hint must be up: the last test sees none 3 s after a release
    /// and one at 4.5 s.
    /// </summary>
    private const float Wait = 4.5f;

    private static IdleHint Hint(SpaChild child) => child.Host.Get<IdleHint>();

    /// <summary>Waits idle, then says what the hand shows: "tool -> target", "tap button", or "nothing".</summary>
    private static string Shown(SpaChild child)
    {
        child.Host.Run(Wait);
        // A tap hint has only its From node read; a drag hint must have a To node as well.
        return Hint(child).Showing is { } g ? g.IsTap ? $"tap {g.From.Name}" : $"{g.From.Name} -> {Kind(g.To!)}" : "nothing";
    }

    /// <summary>
    /// The name is tested before the tag, so a node called Strip0 reads "strip" whatever its tag,
    /// while a StripTag node of another name reads "nail". An unlisted tag falls through to the
    /// node's own name, as with "Bowl".
    /// </summary>
    private static string Kind(Node target) => target.Name.StartsWith("Strip", StringComparison.Ordinal) ? "strip" : target.Tag switch
    {
        SpaNames.MaskTag => "piece",
        SpaNames.SpotTag => "spot",
        SpaNames.SoapBubbleTag => "lather",
        SpaNames.WaterDropTag => "drop",
        SpaNames.StripTag => "nail",
        SpaNames.OilDropTag => "oil drop",
        _ => target.Name,
    };

    [Fact]
    public void Every_stage_shows_the_waiting_child_what_to_do_next()
    {
        var child = new SpaChild();
        var spa = child.Spa;
        var seen = new List<string>();
        // Every call idles for 4.5 s before it records. Passed as a callback, it looks from inside
        // a stage helper instead of after it.
        void See(string stage) => seen.Add($"{stage}: {Shown(child)}");

        // The jug and the steamer carry hints of their own, always on.
        See("jug");
        // IdleHint is expected to show nothing here, so the jug's own hand is checked separately.
        Assert.True(spa.pingpongHand.ActiveSelf);
        child.PourWater();
        See("dropper");
        child.AddDrops();
        See("petals");
        child.DropPetals();
        See("hand button");
        child.BringHand();
        See("steamer");
        Assert.True(spa.SteamerButon.GetChild(0).ActiveSelf);
        child.Steam();
        child.Host.Run(1.2f);
        See("table");
        child.Soap(() => See("soap"));
        See("after the soap");
        child.Shower(() => See("shower"));
        child.Dry(() => See("towel"), () => See("polish"));
        See("after the polish");
        child.Cut(() => See("cutter"));
        See("after the cutting");
        child.File(() => See("file"));
        See("after the filing");
        child.Oil(() => See("oil"));
        child.Host.Run(1f);
        See("massage");

        // Order and number count too: a stage helper that never ran its callback would leave the
        // list one entry short.
        Assert.Equal(new[]
        {
            "jug: nothing", "dropper: DropTool -> Bowl", "petals: fowerPatel -> Bowl", "hand button: tap HandButton", "steamer: nothing",
            "table: tap 0", "soap: Soap -> lather", "after the soap: tap 1", "shower: shower -> drop", "towel: TowelSet -> drop",
            "polish: DamageNailTool -> piece", "after the polish: tap 3", "cutter: CutterParent -> nail", "after the cutting: tap 4", "file: nailfilerParent -> nail",
            "after the filing: tap 5", "oil: OilBottle -> oil drop", "massage: MassageHand -> DummyCollider",
        }, seen);
    }

    [Fact]
    public void Every_stage_of_the_mask_route_shows_the_waiting_child_what_to_do_next()
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        child.Wash();
        var seen = new List<string>();
        void See(string stage) => seen.Add($"{stage}: {Shown(child)}");

        child.TakeMaskRoute();
        See("brush");
        child.PaintMask();
        See("setting");
        // At 4.5 s after the painting no hint is expected; this half second and the next look
        // bring it to 9.5 s, when the cotton must be offered.
        child.Host.Run(0.5f);
        See("cotton");
        child.WipeMask();
        child.Host.Run(1f);
        See("spots");
        child.DabSpots();
        child.Host.Run(3f);
        See("wax");
        child.SpreadWax();
        child.Host.Run(1f);
        See("strips");
        child.LayStrips();
        child.Host.Run(2f);
        See("rubbing");
        child.RubStrips();
        See("peeling");
        child.PeelStrips();
        child.Host.Run(1f);
        See("after the skin");

        Assert.Equal(new[]
        {
            "brush: MaskBrush -> piece", "setting: nothing", "cotton: cotton -> piece", "spots: spotTool -> spot", "wax: WaxSpatula -> piece",
            "strips: stripTool -> strip", "rubbing: Strip0 -> strip", "peeling: tap Strip0", "after the skin: tap 3",
        }, seen);
    }

    [Fact]
    public void The_hand_goes_at_the_next_press_and_comes_back_only_after_another_wait()
    {
        var child = new SpaChild();
        child.PourWater();
        child.Host.Run(Wait);
        Assert.NotNull(Hint(child).Showing);

        // A tap on the empty wall is a press too.
        child.Host.PressAtWorld(new Vec3(-9, 5, 0));
        // Checked with the finger still down, so it is the press that removes the hand, not the
        // release.
        Assert.Null(Hint(child).Showing);
        child.Host.Release();
        child.Host.Run(3f);
        Assert.Null(Hint(child).Showing);
        // 3 s and 1.5 s make the full 4.5 s since the release.
        child.Host.Run(1.5f);
        Assert.NotNull(Hint(child).Showing);
    }
}
