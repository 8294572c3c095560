/*
 * Plays both routes through the level and, as each tool comes into use, tries to pick it up across
 * its whole picture. Check hands the tool to PictureGrip and gathers the failures it reports,
 * while SpaChild plays the stages in between. The checks must fall between a tool's arrival and
 * its use, so they run either after an explicit wait or as the look that a stage helper calls once
 * its tool is out. Failures are joined and asserted at the end, so one run names every tool that
 * fails.
 */
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Tests.Frame;

namespace NailSpa.Tests.Spa;

/// <summary>Every tool of the hand spa, on both routes, picks up wherever it is drawn and keeps the point it was caught by.</summary>
[Collection(GameScenesCollection.Name)]
public class PickUpAnywhereTests
{
    /// <summary>
    /// Searches the whole subtree, the set itself included, and throws if nothing has that name.
    /// </summary>
    private static Node Child(Node set, string name) => set.SelfAndDescendants().First(n => n.Name == name);

    [Fact]
    public void Every_tool_of_the_nail_care_route_picks_up_across_its_picture()
    {
        var child = new SpaChild();
        var failures = new List<string>();
        // The last argument tells the grip check when the tool has stopped gliding.
        void Check(Node tool) => failures.AddRange(PictureGrip.Failures(child.Host, tool, () => !child.Moving(tool)));

        Check(child.Host.Named(SpaNames.WaterJug));
        child.PourWater();
        child.WaitUntil(() => child.Spa.DropTool.Position == new Vec3(2, -4, 0), 4, "the dropper beside the bowl");
        Check(child.Spa.DropTool);
        child.AddDrops();
        // Petals already dropped are no longer live, so the check takes the first one still in
        // play.
        Check(child.Spa.FlowerPlate.Children.First(p => p.Name == SpaNames.Petal && SpaChildHabits.Live(p)));
        child.DropPetals();
        child.BringHand();
        child.Steam();
        child.Soap(() => Check(Child(child.Spa.SoapTool, SpaNames.Soap)));
        child.Shower(() => Check(child.Spa.ShowerTool));
        // Drying uses two tools in turn, so it takes two looks: one at the towel and one at the
        // remover that follows it.
        child.Dry(() => Check(Child(child.Spa.Towel, SpaNames.Towel)), () => Check(child.Remover));
        child.Cut(() => Check(child.ToolsBar.tools[SpaNames.CutterButton]));
        child.File(() => Check(child.Spa.Nailfiler!));
        child.Oil(() => Check(child.Host.Named(SpaNames.OilBottle)));
        // Oil returns once the massage area is on, which does not by itself mean the hand can be
        // grabbed.
        child.WaitUntil(() => SpaChildHabits.Live(child.Spa.MassageHand), 2, "the massage hand");
        Check(child.Spa.MassageHand);
        child.Massage();

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Every_tool_of_the_mask_route_picks_up_across_its_picture()
    {
        var child = new SpaChild();
        var failures = new List<string>();
        void Check(Node tool) => failures.AddRange(PictureGrip.Failures(child.Host, tool, () => !child.Moving(tool)));

        child.PlayToTheMask();
        Check(child.Brush);
        child.PaintMask();
        // Painting ends with the wait panel still up; the cotton comes into play only later.
        child.WaitUntil(() => SpaChildHabits.Live(child.Spa.cottonTool), 4, "the cotton to be offered");
        Check(child.Spa.cottonTool);
        child.WipeMask();
        child.WaitUntil(() => SpaChildHabits.Live(child.Spa.SpotTool) && !child.Moving(child.Spa.SpotTool), 2, "the spot pen");
        Check(child.Spa.SpotTool);
        child.DabSpots();
        // The set has to be both shown and at rest, or the spatula would be tried while it slides
        // in.
        child.WaitUntil(() => child.Spa.waxmaskParent.ActiveSelf && !child.Moving(child.Spa.ThirdToolSet), 4, "the wax set");
        Check(child.Spatula);
        child.SpreadWax();
        child.WaitUntil(() => !child.Moving(child.Spa.stripTool), 4, "the applicator");
        Check(child.Spa.stripTool);
        child.LayStrips();
        child.RubStrips();
        child.PeelStrips();

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
