/*
 * Checks for the ten tools of the level that a tool whose stage is over counts nothing more,
 * leaves the finger and ignores a new touch. Stages holds the order of play, and Play runs one
 * stage from start to finish. HoldThroughTheEnd uses both to reach the wanted stage, then finishes
 * that stage without letting go. The test carries on with the same press, so the finger must still
 * be down when HoldThroughTheEnd returns.
 */
using NailSpa.Game.Spa;
using NailSpa.Platform;
using static NailSpa.Tests.Spa.SpaChildHabits;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class FinishedToolTests
{
    /// <summary>
    /// The order matters twice: TakeWhile plays what comes before the wanted stage, and the indexes
    /// of soap, shower and towel (3, 4, 5) less 3 give the tool numbers 0, 1 and 2. A stage put in
    /// before them would shift those numbers.
    /// </summary>
    private static readonly string[] Stages = ["jug", "dropper", "petal", "soap", "shower", "towel", "cutter", "file", "oil", "massage"];

    /// <summary>Plays a stage the tidy way, leaving the level at the start of the next.</summary>
    private static void Play(SpaChild child, string stage)
    {
        // "petal" also brings the hand and steams it, since those steps have no entry in Stages
        // and soap can't start without them. "massage" needs no case: it is the last stage and so
        // never comes before another.
        switch (stage)
        {
            case "jug": child.PourWater(); break;
            case "dropper": child.AddDrops(); break;
            case "petal": child.DropPetals(); child.BringHand(); child.Steam(); break;
            case "soap": child.Soap(); break;
            case "shower": child.Shower(); break;
            case "towel": child.Dry(); break;
            case "cutter": child.Cut(); break;
            case "file": child.File(); break;
            case "oil": child.Oil(); break;
        }
    }

    /// <summary>
    /// Plays the level up to <paramref name="stage"/>, then plays that stage with the finger on its tool until the stage
    /// is over, the finger still down; returns what the finger holds and the stage's targets.
    /// </summary>
    private static (Node Held, IReadOnlyList<Node> Targets) HoldThroughTheEnd(SpaChild child, string stage)
    {
        foreach (var earlier in Stages.TakeWhile(s => s != stage)) Play(child, earlier);
        var spa = child.Spa;
        Node tool;
        IReadOnlyList<Node> targets;
        Func<bool> done;
        switch (stage)
        {
            case "jug" or "dropper" or "petal":
                var candidates = stage switch
                {
                    "jug" => [child.Host.Named(SpaNames.WaterJug)],
                    "dropper" => [spa.DropTool],
                    _ => spa.FlowerPlate.Children.Where(p => p.Name == SpaNames.Petal).ToArray(),
                };
                tool = candidates[0];
                targets = [spa.Bowl];
                done = () => candidates.Any(c => c.Tag == SpaNames.DoneTag); // petals lie on top of each other: any one will do
                break;
            case "soap" or "shower" or "towel":
                tool = child.BringTool(Array.IndexOf(Stages, stage) - 3);
                targets = (stage == "soap" ? spa.SoapBubbleParent : spa.waterDropParent).Children;
                // Soap and shower are over when the next tool's button can be pressed. The towel
                // is judged by the drops instead: it is done when none of them is drawn any more.
                done = stage switch
                {
                    "soap" => () => child.Pressable(SpaNames.ShowerButton),
                    "shower" => () => child.Pressable(SpaNames.TowelButton),
                    _ => () => spa.waterDropParent.Children.All(d => !d.GetComponent<SpriteRenderer>()!.Enabled),
                };
                break;
            case "cutter" or "file":
                tool = child.BringTool(stage == "cutter" ? SpaNames.CutterButton : SpaNames.FileButton);
                // Cutter and file are worked by WorkWithoutLettingGo, so this case returns by
                // itself and does not reach the shared Scrub at the end.
                child.WorkWithoutLettingGo(tool, spa.CutterCircles,
                    () => child.Pressable(stage == "cutter" ? SpaNames.FileButton : SpaNames.OilButton));
                return (child.Host.Engine.Ui.PressedWorldNode!, spa.CutterCircles);
            case "oil":
                child.WaitUntil(() => child.Pressable(SpaNames.OilButton), 2, "the oil button");
                child.TapToolButton(SpaNames.OilButton);
                child.WaitUntil(() => !child.Moving(spa.FifththSet), 3, "the oil and massage set");
                tool = child.Host.Named(SpaNames.OilBottle);
                targets = spa.OilDropParent.Children;
                done = () => spa.DummyCollider.ActiveSelf;
                break;
            default:
                tool = spa.MassageHand;
                targets = [spa.DummyCollider];
                done = () => tool.Tag == SpaNames.DoneTag;
                break;
        }
        // Leaving the finger down is the point here: a release would take the tool off the finger
        // before the test could see the game do it.
        child.Scrub(tool, targets, done, letGo: false, maxSweeps: 300);
        // Returns what the press really caught, which may differ from the tool aimed at; with
        // petals it is whichever one lay on top.
        return (child.Host.Engine.Ui.PressedWorldNode!, targets);
    }

    /// <summary>
    /// The tool, its direct children and its direct parent count as one thing, since either may be
    /// the node that takes the touch. A press that caught nothing is not part of it.
    /// </summary>
    private static bool PartOf(Node? caught, Node tool) => caught != null && (caught == tool || caught.Parent == tool || tool.Parent == caught);

    [Theory]
    [InlineData("jug")]
    [InlineData("dropper")]
    [InlineData("petal")]
    [InlineData("soap")]
    [InlineData("shower")]
    [InlineData("towel")]
    [InlineData("cutter")]
    [InlineData("file")]
    [InlineData("oil")]
    [InlineData("massage")]
    public void Once_its_stage_is_over_a_tool_counts_nothing_more_leaves_the_finger_and_answers_no_new_touch(string stage)
    {
        var child = new SpaChild();
        var spa = child.Spa;
        var host = child.Host;
        var (held, targets) = HoldThroughTheEnd(child, stage);
        Assert.NotNull(held);
        bool counting = stage is not ("jug" or "dropper" or "petal"); // those stages count nothing: they take the tool over
        // Taken while the finger is still down, so a count made by the dragging that follows shows
        // up as a difference.
        var counts = (spa.counter, spa.counter1, spa.StatusSlider.Value, spa.StatusSlider.Node.ActiveSelf);

        // The finger goes on over the stage's targets, then off to an empty part of the screen, and stays there.
        var away = new Vec3(0, 3, 0);
        host.DragAlong(targets.Select(t => t.Position).Append(away), 5);
        // Gives a tool that trails behind the finger time to catch up, so that the distance
        // measured next is not mere lag.
        host.Hold(120);
        if (counting) Assert.Equal(counts, (spa.counter, spa.counter1, spa.StatusSlider.Value, spa.StatusSlider.Node.ActiveSelf));
        // Depth is set to 0 so that only the distance across the screen counts.
        float fromFinger = Vec3.Distance(new Vec3(held.Position.x, held.Position.y, 0), child.Finger());
        Assert.True(fromFinger > 1f, $"the finished {stage} follows the finger ({fromFinger} from it)");
        host.Release();
        host.Run(0.6f);

        // A new touch where the tool now is catches nothing of it.
        host.PressAtWorld(held.Position);
        // Looks only at what the press caught: hitting something else that lies there is allowed.
        var caught = host.Engine.Ui.PressedWorldNode;
        Assert.False(PartOf(caught, held), $"the finished {stage} answered a touch ({caught?.Path})");
        host.DragToWorld(away, 10);
        host.Release();
        Assert.Empty(host.Exceptions);
    }
}
