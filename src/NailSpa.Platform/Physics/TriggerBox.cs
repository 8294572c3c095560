namespace NailSpa.Platform;

/// <summary>A box trigger's shape in world space: a centre and two half-axis vectors (position, rotation and scale applied).</summary>
internal readonly struct TriggerBox
{
    public readonly Vec2 Centre, AxisX, AxisY;
    public readonly float MinX, MaxX, MinY, MaxY;

    public TriggerBox(BoxTrigger t) : this(t.Node, t.Size, t.Offset) { }

    /// <summary>A box of the given size and offset in a node's own units.</summary>
    public TriggerBox(Node node, Vec2 size, Vec2 offset)
    {
        var m = node.WorldMatrix;
        Centre = m.Apply(offset);
        AxisX = m.ApplyVector(new Vec2(size.x / 2, 0));
        AxisY = m.ApplyVector(new Vec2(0, size.y / 2));
        float ex = MathF.Abs(AxisX.x) + MathF.Abs(AxisY.x);
        float ey = MathF.Abs(AxisX.y) + MathF.Abs(AxisY.y);
        MinX = Centre.x - ex;
        MaxX = Centre.x + ex;
        MinY = Centre.y - ey;
        MaxY = Centre.y + ey;
    }

    public bool Contains(Vec2 p)
    {
        // Solve p - c = a·AxisX + b·AxisY and check |a|, |b| <= 1.
        float det = AxisX.x * AxisY.y - AxisY.x * AxisX.y;
        // A box collapsed to a line or point contains nothing.
        if (MathF.Abs(det) < 1e-12f) return false;
        float dx = p.x - Centre.x, dy = p.y - Centre.y;
        float a = (dx * AxisY.y - AxisY.x * dy) / det;
        float b = (AxisX.x * dy - dx * AxisX.y) / det;
        return MathF.Abs(a) <= 1 && MathF.Abs(b) <= 1;
    }

    /// <summary>Separating-axis test of two boxes (each a parallelogram).</summary>
    public bool Overlaps(in TriggerBox o)
    {
        // Strict comparisons, so boxes that only share an edge still count as overlapping.
        if (MaxX < o.MinX || o.MaxX < MinX || MaxY < o.MinY || o.MaxY < MinY) return false;
        return !Separates(Normal(AxisX), o) && !Separates(Normal(AxisY), o)
            && !Separates(Normal(o.AxisX), o) && !Separates(Normal(o.AxisY), o);
    }

    private static Vec2 Normal(Vec2 v) => new(-v.y, v.x);

    private bool Separates(Vec2 axis, in TriggerBox o)
    {
        float len = MathF.Abs(axis.x) + MathF.Abs(axis.y);
        // A zero-length axis cannot show a gap, so the other axes decide.
        if (len < 1e-12f) return false;
        float c = Dot(Centre - o.Centre, axis);
        // Both sides of the comparison scale with the axis length, so it needs no normalising.
        float r1 = MathF.Abs(Dot(AxisX, axis)) + MathF.Abs(Dot(AxisY, axis));
        float r2 = MathF.Abs(Dot(o.AxisX, axis)) + MathF.Abs(Dot(o.AxisY, axis));
        return MathF.Abs(c) > r1 + r2;
    }

    private static float Dot(Vec2 a, Vec2 b) => a.x * b.x + a.y * b.y;
}
