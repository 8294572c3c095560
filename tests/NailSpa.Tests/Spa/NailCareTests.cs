/*
 * Plays the nail-care stages, from cutting through oiling to the massage, on a headless copy of
 * the spa scene and checks the rule that ends each one. Two helpers bring a SpaChild to the start
 * of the cutting or of the massage by playing the earlier stages, so the tests begin from a state
 * reached by real gestures. They then read the director's counters, the recorded sounds and the
 * status bar's values. The order of the stages matters, because each SpaChild step waits for what
 * the step before it puts on offer.
 */
using NailSpa.Game.Spa;
using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class NailCareTests
{
    /// <summary>
    /// Wash ends with the polish remover and waits until the second tools panel has landed, so the
    /// cutter can be brought straight away.
    /// </summary>
    private static SpaChild AtTheNails()
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        child.Wash();
        return child;
    }

    /// <summary>
    /// Oil returns only once DummyCollider is active, so callers can read its position and drag the
    /// massage hand there at once.
    /// </summary>
    private static SpaChild AtTheMassage()
    {
        var child = AtTheNails();
        child.Cut();
        child.File();
        child.Oil();
        return child;
    }

    /// <summary>Adds cutter circles like the scene's, clear of the hand and of the tools' paths.</summary>
    private static void AddCircles(SpaChild child, int count)
    {
        var spa = child.Spa;
        var extra = Enumerable.Range(0, count).Select(i =>
        {
            // Two columns filled row by row: i = 0 gives (4.5, 0.8), i = 1 gives (6.5, 0.8) and i
            // = 2 starts the next row at (4.5, 2.6).
            var circle = new Node("Circle", SpaNames.StripTag) { LocalPosition = new Vec3(4.5f + 2 * (i % 2), 0.8f + 1.8f * (i / 2), 0) };
            circle.AddComponent(new SpriteRenderer { Sprite = new Sprite("tools/circle_target", 160, 160), SortingOrder = 19 });
            circle.AddComponent(new BoxTrigger { Size = new Vec2(1.2f, 1.2f) });
            circle.AddComponent(new Rotate { speed = 3f });
            circle.Add(new Node("Pop"));
            // The order of the children matters: the line must be child 1, since the cutting test
            // reads GetChild(1) on every circle.
            circle.Add(new Node("CutLine")).SetActive(false);
            circle.Add(new Node("Marks")).SetActive(false);
            circle.SetActive(false);
            spa.part2.Add(circle);
            return circle;
        });
        // Select is lazy, so the nodes are built and put under part2 only here; ToArray runs it
        // once, and a second pass would add another set. The extras go last, so index 0 is still
        // one of the scene's circles and WorkTheNails, which takes the first live one, reaches
        // them last.
        spa.CutterCircles = spa.CutterCircles.Concat(extra).ToArray();
    }

    private static int Cuts(SpaChild child) => child.Host.Audio.Started.Count(s => s == "cutter");

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_fifth_cut_ends_the_cutting_whatever_the_number_of_circles(int extraCircles)
    {
        var child = AtTheNails();
        AddCircles(child, extraCircles);

        child.Cut();

        var spa = child.Spa;
        Assert.Equal(5, Cuts(child));
        // The stage leaves its count at zero, ready for the next stage to use.
        Assert.Equal(0, spa.counter);
        Assert.All(spa.CutterCircles, c =>
        {
            Assert.False(c.GetComponent<BoxTrigger>()!.Enabled);
            Assert.True(c.GetChild(1).ActiveSelf);
        });
        Assert.All(spa.NailsParent.Children, nail => Assert.Same(spa.OriginalNail, nail.GetComponent<SpriteRenderer>()!.Sprite));
    }

    [Fact]
    public void A_tools_bar_press_while_cutting_means_five_more_cuts()
    {
        var child = AtTheNails();
        AddCircles(child, 3);
        var spa = child.Spa;
        var cutter = child.BringTool(3);
        var drag = cutter.GetComponent<Game.Spa.DragTirn>()!;
        child.DragOver(cutter, [spa.CutterCircles[0].Position]);
        // The cutter is handed back when isStop clears and it has stopped gliding, which marks the
        // cut as over.
        child.WaitUntil(() => !drag.isStop && !child.Moving(cutter), 6, "the first cut");
        child.Host.Run(1.2f);
        int before = Cuts(child);
        // Fewer than five cuts, so the stage is still open when the button is pressed again.
        Assert.InRange(before, 1, 3);
        Assert.Equal(before, spa.counter);

        // BringTool waits for the button to take presses, so it is switched on by hand to allow a
        // second press in mid-stage.
        child.ToolsBar.others[3].GetComponent<UiImage>()!.RaycastTarget = true;
        child.Cut();

        // The count starts afresh at the press: with one cut made before it, the stage ends at six
        // in all.
        Assert.Equal(before + 5, Cuts(child));
    }

    [Fact]
    public void The_oil_ends_one_drop_before_the_last_and_then_shows_every_drop()
    {
        var child = AtTheNails();
        child.Cut();
        child.File();
        var spa = child.Spa;
        int n = spa.OilDropParent.ChildCount;
        float highest = 0;
        // Keeps the peak rather than the last value, because the bar may be set back when the
        // stage ends.
        spa.StatusSlider.OnValueChanged.Add(v => highest = MathF.Max(highest, v));

        child.Oil();

        // With 10 drops the peak would be 0.9, which rounds to 9; rounding absorbs the float error
        // of the division.
        Assert.Equal(n - 1, (int)MathF.Round(highest * n));
        Assert.All(spa.OilDropParent.Children, d =>
        {
            Assert.True(d.GetComponent<SpriteRenderer>()!.Enabled);
            Assert.False(d.GetComponent<BoxTrigger>()!.Enabled);
        });
        Assert.Equal(SpaNames.DoneTag, child.Host.Named(SpaNames.OilBottle).Tag);
        Assert.Equal((0, 0), (spa.counter, spa.counter1));
    }

    [Fact]
    public void The_massage_ends_on_the_197th_physics_step_on_the_hand_and_pauses_while_the_hand_is_lifted_off()
    {
        var child = AtTheMassage();
        var spa = child.Spa;
        var host = child.Host;
        var steps = new List<float>();
        spa.StatusSlider.OnValueChanged.Add(steps.Add);
        var area = spa.DummyCollider.Position;

        child.Grab(spa.MassageHand);
        host.DragToWorld(area, 20);
        Assert.True(host.RunUntil(() => steps.Count >= 100, 5));
        host.DragToWorld(area + new Vec3(8, 3, 0), 5);
        // Read after the drag off the area, since steps may still be counted while the hand is on
        // its way out.
        int lifted = steps.Count;
        host.Hold(60);
        Assert.Equal(lifted, steps.Count);

        host.DragToWorld(area, 5);
        Assert.True(host.RunUntil(() => !spa.DummyCollider.ActiveSelf, 5));
        host.Release();

        // 197 rubs, then the bar goes back to 0.
        Assert.Equal(198, steps.Count);
        // The last entry is the reset, so ^2 is the final rub and ^3 the one before; together they
        // show the stage ending at the first value to reach 0.98.
        Assert.Equal(0f, steps[^1]);
        float v = steps[^2];
        Assert.True(steps[^3] < 0.98f && v >= 0.98f, $"{steps[^3]} then {v}");
        // The final rub drives every layer: a value of 0.985 would leave the oil at 0.985 and the
        // wrinkles and drops at 0.015.
        Assert.Equal(v, spa.OilLayer.Color.a);
        Assert.Equal(1 - v, spa.WrinkleLayer.Color.a);
        Assert.All(spa.OilDropParent.Children, d => Assert.Equal(1 - v, d.GetComponent<SpriteRenderer>()!.Color.a));
    }

    [Fact]
    public void The_level_done_panel_shows_with_the_win_sound_five_seconds_after_the_massage()
    {
        var child = AtTheMassage();
        var spa = child.Spa;
        var host = child.Host;
        child.Grab(spa.MassageHand);
        host.DragToWorld(spa.DummyCollider.Position, 20);
        Assert.True(host.RunUntil(() => !spa.DummyCollider.ActiveSelf, 5));
        double done = host.Engine.Time.Now;
        host.Release();

        Assert.True(host.RunUntil(() => spa.LevelDonePanel.ActiveSelf, 6));
        // Compared to one decimal place, as the end is only noticed on a whole frame.
        Assert.Equal(5.0, host.Engine.Time.Now - done, 1);
        Assert.Contains("win", host.Audio.Started);
        Assert.Empty(host.Exceptions);
    }
}
