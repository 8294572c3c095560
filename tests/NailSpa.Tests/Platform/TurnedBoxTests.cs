/*
 * Compares the engine's trigger overlap with a second, independent geometry calculation over 600
 * random placements of two boxes. Each case moves the same two nodes, steps the physics once and
 * reads from the journal whether they touched. Corners and Overlap then work out the answer from
 * the same numbers, without asking the engine. Near misses are skipped, and the counts at the end
 * make sure that enough cases of both kinds were really compared.
 */
using NailSpa.Platform;

namespace NailSpa.Tests.Platform;

public class TurnedBoxTests
{
    /// <summary>A box as the child sees it: its four corners in the world, worked out here from its node's placement.</summary>
    private static Vec2[] Corners(Vec2 at, float degrees, Vec2 scale, Vec2 size, Vec2 offset, float grow = 1f)
    {
        float r = degrees * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        Vec2 World(float x, float y)
        {
            // The order matters: offset, then scale, then turn, then move. A unit box scaled by
            // (2, 1) and turned by 90 degrees has its corner (0.5, 0.5) go to (1, 0.5) and then to
            // (-0.5, 1). The factor grow leaves the offset alone, so the box swells about its own
            // centre.
            float lx = (offset.x + x * grow) * scale.x, ly = (offset.y + y * grow) * scale.y;
            return new Vec2(at.x + c * lx - s * ly, at.y + s * lx + c * ly);
        }
        float hx = size.x / 2, hy = size.y / 2;
        // The corners go round the box in order, because Inside and Overlap take each corner and
        // the next as an edge.
        return [World(-hx, -hy), World(hx, -hy), World(hx, hy), World(-hx, hy)];
    }

    private static float Cross(Vec2 o, Vec2 a, Vec2 b) => (a.x - o.x) * (b.y - o.y) - (a.y - o.y) * (b.x - o.x);

    private static bool Inside(Vec2 p, Vec2[] quad)
    {
        // A point is inside a convex shape when it lies on the same side of all four edges,
        // whichever way round they run. A zero sets neither flag, so a point on an edge counts as
        // inside.
        bool anyNeg = false, anyPos = false;
        for (int i = 0; i < 4; i++)
        {
            float k = Cross(quad[i], quad[(i + 1) % 4], p);
            anyNeg |= k < 0;
            anyPos |= k > 0;
        }
        return !(anyNeg && anyPos);
    }

    /// <summary>
    /// Each segment must have the other's ends strictly on opposite sides; segments that only meet
    /// at an end or lie along one line give a product of zero and do not count.
    /// </summary>
    private static bool Crosses(Vec2 a, Vec2 b, Vec2 c, Vec2 d) =>
        Cross(a, b, c) * Cross(a, b, d) < 0 && Cross(c, d, a) * Cross(c, d, b) < 0;

    /// <summary>Two four-sided shapes overlap when a corner of one lies in the other or two of their edges cross.</summary>
    private static bool Overlap(Vec2[] p, Vec2[] q) =>
        p.Any(v => Inside(v, q)) || q.Any(v => Inside(v, p))
        || Enumerable.Range(0, 4).Any(i => Enumerable.Range(0, 4).Any(k => Crosses(p[i], p[(i + 1) % 4], q[k], q[(k + 1) % 4])));

    [Fact]
    public void Two_turned_stretched_boxes_touch_exactly_when_their_shapes_overlap()
    {
        var j = new List<string>();
        Node a = null!, b = null!;
        var host = TestGame.Start(s =>
        {
            a = s.Add(new Node("a"));
            a.AddComponent(new BoxTrigger());
            a.AddComponent(new Probe(j, "a"));
            b = s.Add(new Node("b"));
            b.AddComponent(new BoxTrigger());
        });
        // The fixed seed repeats the same cases, so the case number in a failure message can be
        // found again.
        var rng = new Random(2024);
        float R(float lo, float hi) => lo + (float)rng.NextDouble() * (hi - lo);
        int checkedCases = 0, touching = 0;

        for (int i = 0; i < 600; i++)
        {
            // ToArray is needed: it places both nodes before the step and keeps the drawn numbers.
            // Left lazy, the query would draw new ones at each use.
            var placed = new[] { a, b }.Select(n =>
            {
                var at = new Vec2(n == a ? 0 : R(-2.2f, 2.2f), n == a ? 0 : R(-2.2f, 2.2f));
                float degrees = R(0, 360);
                var scale = new Vec2(R(0.5f, 2f), R(0.5f, 2f));
                var size = new Vec2(R(0.2f, 1.8f), R(0.2f, 1.8f));
                var offset = new Vec2(R(-0.4f, 0.4f), R(-0.4f, 0.4f));
                n.LocalPosition = new Vec3(at.x, at.y, 0);
                n.LocalRotation = new Vec3(0, 0, degrees);
                n.LocalScale = new Vec3(scale.x, scale.y, 1);
                var box = n.GetComponent<BoxTrigger>()!;
                box.Size = size;
                box.Offset = offset;
                return (at, degrees, scale, size, offset);
            }).ToArray();

            j.Clear();
            host.Step(1, 0.02f);
            // Stay is read rather than Enter, because a pair still touching from the previous case
            // gets no new Enter.
            bool touched = j.Contains("a.Stay:b");

            // Shapes that only just touch or only just miss are left out: a hair either way is not a rule.
            Vec2[] Shape(int k, float grow) => Corners(placed[k].at, placed[k].degrees, placed[k].scale, placed[k].size, placed[k].offset, grow);
            // If boxes shrunk by 2% overlap, the real ones do; if boxes grown by 2% are apart, so
            // are the real ones. When the two answers differ, the case is too close to call.
            bool surely = Overlap(Shape(0, 0.98f), Shape(1, 0.98f));
            bool maybe = Overlap(Shape(0, 1.02f), Shape(1, 1.02f));
            if (surely != maybe) continue;
            checkedCases++;
            if (surely) touching++;
            Assert.True(surely == touched, $"case {i}: shapes {(surely ? "overlap" : "are apart")} but the triggers {(touched ? "touched" : "did not touch")}");
        }
        // Without these bounds the test could pass by skipping nearly everything: at most 100
        // cases may be left out, and at least 100 must touch and 100 must be apart.
        Assert.InRange(checkedCases, 500, 600);
        Assert.InRange(touching, 100, checkedCases - 100);
    }
}
