namespace NailSpa.Platform;

/// <summary>
/// A window onto a larger content node: dragging inside it scrolls the content along the enabled axes,
/// within the content's bounds. Its node's UI image is the viewport (content outside it is clipped).
/// </summary>
public sealed class ScrollView : Component
{
    private Scrollbar? horizontalBar, verticalBar;

    public Node? Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Size of the content in canvas units.</summary>
    public Vec2 ContentSize { get; set; }

    public Scrollbar? HorizontalScrollbar
    {
        get => horizontalBar;
        set { Link(ref horizontalBar, value, true); }
    }

    public Scrollbar? VerticalScrollbar
    {
        get => verticalBar;
        set { Link(ref verticalBar, value, false); }
    }

    private void Link(ref Scrollbar? field, Scrollbar? bar, bool horizontal)
    {
        field = bar;
        if (bar != null) bar.Changed += v => SetNormalized(horizontal, v);
    }

    public Vec2 ViewportSize => Node.GetComponent<UiImage>()?.Size ?? new Vec2(100, 100);

    /// <summary>0 = content at its left (bottom) end, 1 = at its right (top) end.</summary>
    public Vec2 NormalizedPosition
    {
        get
        {
            if (Content == null) return Vec2.Zero;
            var (rx, ry) = Range();
            float nx = rx > 0 ? (rx / 2 - Content.LocalPosition.x) / rx : 0;
            float ny = ry > 0 ? (ry / 2 - Content.LocalPosition.y) / ry : 0;
            return new Vec2(Math.Clamp(nx, 0, 1), Math.Clamp(ny, 0, 1));
        }
    }

    private (float, float) Range()
    {
        var v = ViewportSize;
        return (MathF.Max(0, ContentSize.x - v.x), MathF.Max(0, ContentSize.y - v.y));
    }

    private void SetNormalized(bool horizontal, float n)
    {
        if (Content == null) return;
        var (rx, ry) = Range();
        var p = Content.LocalPosition;
        if (horizontal) p = new Vec3(rx / 2 - n * rx, p.y, p.z);
        else p = new Vec3(p.x, ry / 2 - n * ry, p.z);
        Content.LocalPosition = p;
    }

    /// <summary>Scrolls by a drag delta in canvas units along the enabled axes.</summary>
    public void ScrollBy(Vec2 delta)
    {
        if (Content == null) return;
        var (rx, ry) = Range();
        var p = Content.LocalPosition;
        float x = Horizontal ? Math.Clamp(p.x + delta.x, -rx / 2, rx / 2) : p.x;
        float y = Vertical ? Math.Clamp(p.y + delta.y, -ry / 2, ry / 2) : p.y;
        Content.LocalPosition = new Vec3(x, y, p.z);
        var n = NormalizedPosition;
        horizontalBar?.SetSilently(n.x);
        verticalBar?.SetSilently(n.y);
    }
}
