/*
 * Measures in game time how long a tool takes to start working after it takes hold, and how long
 * the work lasts. A watcher running on every frame records three moments: the tool locking, its
 * effect starting and its effect ending. The test first plays the stages that lead up to the tool,
 * then drags it to its target and compares the differences between those moments, allowing for
 * frame rounding.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class StageTimingTests
{
    [Theory]
    // stage, seconds from the touch until the work shows, and how long it lasts, in game time
    [InlineData("jug", 0.5, 4.0)]
    [InlineData("dropper", 0.5, 4.0)]
    [InlineData("cutter", 0.0, 3.0)]
    [InlineData("file", 0.0, 3.0)]
    public void The_jug_and_the_dropper_pour_for_four_seconds_and_a_nail_is_cut_or_filed_for_three(string stage, double after, double lasts)
    {
        var child = new SpaChild();
        var spa = child.Spa;
        var host = child.Host;
        if (stage != "jug") child.PourWater();
        // The cutter and the file belong to the second part, so the whole first part and the
        // washing come first, in this order.
        if (stage is "cutter" or "file") { child.AddDrops(); child.DropPetals(); child.BringHand(); child.Steam(); child.Wash(); }
        if (stage == "file") child.Cut();

        var bank = SoundsManagerr.instance!;
        Node tool = stage switch
        {
            "jug" => host.Named(SpaNames.WaterJug),
            "dropper" => spa.DropTool,
            "cutter" => child.BringTool(SpaNames.CutterButton),
            _ => child.BringTool(SpaNames.FileButton),
        };
        var drag = tool.GetComponent<DragTirn>()!;
        // Touched: the tool is taken over. Working: the stream or the drops run, or the cutter or the file sounds.
        Func<bool> working = stage switch
        {
            "jug" or "dropper" => () => tool.GetChild(0).ActiveSelf,
            "cutter" => () => bank.cutterSound!.IsPlaying,
            _ => () => bank.combSound!.IsPlaying,
        };
        // Minus one means not seen yet; each moment is written once and then kept.
        double touched = -1, began = -1, ended = -1;
        child.OnEveryFrame(() =>
        {
            // The checks run in order, so a start counts only after the lock and an end only after
            // a start.
            double now = host.Engine.Time.Now;
            if (touched < 0 && drag.isStop) touched = now;
            if (touched < 0) return;
            if (began < 0 && working()) began = now;
            if (began >= 0 && ended < 0 && !working()) ended = now;
        });

        var target = stage is "jug" or "dropper" ? spa.Bowl : spa.CutterCircles[2];
        child.DragOver(tool, [target.Position]);
        // The watcher also runs during the drag, so work that is already over by now has still
        // been timed.
        Assert.True(host.RunUntil(() => ended > 0, 8), $"the {stage} never finished its work");

        const double frame = HeadlessHost.FrameSeconds;
        // Moments are seen only at frame ends, hence the slack: with 0.5 expected, a start from
        // one frame early to two frames late passes.
        Assert.InRange(began - touched, after - frame, after + 2 * frame);
        Assert.InRange(ended - began, lasts - 2 * frame, lasts + 2 * frame);
    }
}
