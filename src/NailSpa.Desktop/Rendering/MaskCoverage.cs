namespace NailSpa.Desktop.Rendering;

/// <summary>
/// Where this frame's masks may have marked the stencil, as boxes. A masked sprite whose box meets
/// none of them sees an unmarked stencil everywhere: drawn "outside" it is the same as unmasked,
/// drawn "inside" it shows nothing. Knowing that lets the renderer keep one batch going instead of
/// switching GPU state for it, with exactly the same picture.
/// </summary>
public sealed class MaskCoverage
{
    /// <summary>Extra room around each mask, against rounding at the edges.</summary>
    private const float Margin = 2f;

    private readonly List<PixelBounds> areas = new();

    public int Count => areas.Count;

    public void Clear() => areas.Clear();

    public void Add(PixelBounds mask) =>
        areas.Add(new PixelBounds(mask.MinX - Margin, mask.MinY - Margin, mask.MaxX + Margin, mask.MaxY + Margin));

    public bool Touches(PixelBounds sprite)
    {
        foreach (var area in areas)
        {
            if (area.Overlaps(sprite))
            {
                return true;
            }
        }
        return false;
    }
}
