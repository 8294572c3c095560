/*
 * Checks the timing of the selection screen's looping attention animation in a headless host. The
 * test starts the sequence itself, steps the engine in fixed frames and notes when each card's
 * grow tween first appears, then compares those times with a formula over two cycles.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

public class AttentionLoopTests
{
    // Quarter-second frames land exactly on every wait of the loop, so its timing can be read to the frame.
    private const float Frame = 0.25f;

    [Theory]
    [InlineData(1, 5.5)]
    [InlineData(5, 23.5)]
    public void One_cycle_takes_a_second_plus_four_and_a_half_per_theme_button(int buttons, double cycle)
    {
        var host = new HeadlessHost(new SceneRegistry().Add("SelectioN", s =>
        {
            var selection = s.Add(new Node("Selection")).AddComponent<SelectionManager>();
            selection.Namess = Enumerable.Range(0, buttons).Select(i => s.Add(new Node($"card{i}"))).ToArray();
        }), "SelectioN");
        var selection = host.Get<SelectionManager>();
        selection.StartSequence(selection.Animation());

        // When each card starts to grow, over two whole cycles.
        var grows = selection.Namess.Select(_ => new List<double>()).ToArray();
        // Holds the grow tweens already counted, since one that runs for several frames turns up
        // again on the next step.
        var seen = new HashSet<Tween>();
        // Stops a frame short of the third cycle: a single button grows at 1 s and 6.5 s and would
        // grow again at 12 s, so the loop ends at 11.75 s.
        while (host.Engine.Time.Now < 1 + 2 * cycle - Frame)
        {
            host.Step(1, Frame);
            for (int i = 0; i < buttons; i++)
                foreach (var t in host.Engine.Tweens.On(selection.Namess[i]))
                    if (t.Kind == TweenKind.Scale && t.Target == new Vec3(1.2f, 1.2f, 1.2f) && seen.Add(t))
                        grows[i].Add(host.Engine.Time.Now);
        }

        for (int i = 0; i < buttons; i++)
            Assert.Equal(new[] { 1 + 4.5 * i, 1 + 4.5 * i + cycle }, grows[i]);
        Assert.All(selection.Namess, n => Assert.Equal(Vec3.One, n.LocalScale));
    }
}
