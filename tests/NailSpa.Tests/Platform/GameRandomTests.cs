/*
 * Checks the limits of the random ranges and that a seed fully decides what follows. Seeds are
 * tested first on GameRandom alone and then through a whole headless game, where a shake tween
 * shows the effect in a node's rotation.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class GameRandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void An_integer_range_gives_every_value_from_min_up_to_but_not_including_max(int min, int max)
    {
        var r = new GameRandom(1);
        var seen = new HashSet<int>();
        // The widest range has four values, so 2000 draws from a fixed seed are plenty to meet
        // each one. Comparing sets also catches a value outside the range.
        for (int i = 0; i < 2000; i++) seen.Add(r.Range(min, max));
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Fact]
    public void An_empty_integer_range_gives_its_min()
    {
        var r = new GameRandom(1);
        Assert.Equal(4, r.Range(4, 4));
        // A max below min is treated like an empty range and gives min, without throwing.
        Assert.Equal(4, r.Range(4, 1));
    }

    [Fact]
    public void The_same_seed_repeats_the_same_run()
    {
        // Whole-number and fractional draws alternate, so the comparison also covers runs that mix
        // both kinds.
        static List<float> Run(GameRandom r) => Enumerable.Range(0, 50).Select(i => i % 2 == 0 ? r.Range(0, 100) : r.Range(-1f, 1f)).ToList();

        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var first = Run(a);
        Assert.Equal(first, Run(b));
        Assert.NotEqual(first, Run(new GameRandom(43)));
        // Generator a has already made 50 draws, so an equal list shows that Reseed goes back to
        // the very start of the run.
        a.Reseed(42);
        Assert.Equal(first, Run(a));
    }

    [Fact]
    public void Two_games_with_the_same_seed_shake_the_same_way()
    {
        List<float> Shake(int seed)
        {
            var host = new NailSpa.Platform.Testing.HeadlessHost(new SceneRegistry().Add("Main", s => s.Add(new Node("n"))), "Main", seed: seed);
            var n = host.Find("n");
            host.Engine.Tweens.ShakeRotation(n, new Vec3(0, 0, 20), 0.5f);
            var angles = new List<float>();
            // Ten default frames take about 0.17 seconds, so each angle is read while the
            // half-second shake is still going.
            for (int i = 0; i < 10; i++)
            {
                host.Step();
                angles.Add(n.LocalRotation.z);
            }
            return angles;
        }

        Assert.Equal(Shake(9), Shake(9));
        Assert.NotEqual(Shake(9), Shake(10));
    }
}
