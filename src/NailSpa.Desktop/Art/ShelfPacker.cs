namespace NailSpa.Desktop.Art;

/// <summary>
/// Places rectangles on one square atlas page, row by row ("shelves"), as they arrive.
/// Each rectangle keeps <see cref="Padding"/> empty pixels around it so bilinear filtering
/// never pulls in a neighbour's colour.
/// </summary>
public sealed class ShelfPacker
{
    private int shelfY, shelfHeight, cursorX;

    public ShelfPacker(int size, int padding)
    {
        Size = size;
        Padding = padding;
        shelfY = padding;
        cursorX = padding;
    }

    public int Size { get; }
    public int Padding { get; }

    /// <summary>The top-left corner for a width x height rectangle, or null when the page is full.</summary>
    public (int X, int Y)? TryAdd(int width, int height)
    {
        if (width < 1 || height < 1 || width + 2 * Padding > Size || height + 2 * Padding > Size)
        {
            return null;
        }
        if (cursorX + width + Padding > Size)
        {
            // Start a new shelf under the current one.
            shelfY += shelfHeight + Padding;
            shelfHeight = 0;
            cursorX = Padding;
        }
        if (shelfY + height + Padding > Size)
        {
            return null;
        }
        var spot = (cursorX, shelfY);
        cursorX += width + Padding;
        shelfHeight = Math.Max(shelfHeight, height);
        return spot;
    }
}
