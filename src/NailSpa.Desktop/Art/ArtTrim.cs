namespace NailSpa.Desktop.Art;

/// <summary>
/// Cuts the fully transparent margins off a picture, so neither the atlas nor the GPU spends anything on
/// them (drawn, they would change no pixel). The empty border that keeps filtering clean is kept around what is left.
/// </summary>
public static class ArtTrim
{
    public static BakedPixels Margins(BakedPixels picture, int border)
    {
        var stride = picture.Width * 4;
        var innerWidth = picture.Width - 2 * border;
        var innerHeight = picture.Height - 2 * border;
        int left = innerWidth, right = -1, top = innerHeight, bottom = -1;
        var pixels = picture.Pixels;
        for (var y = 0; y < innerHeight; y++)
        {
            var row = (y + border) * stride + border * 4;
            for (var x = 0; x < innerWidth; x++)
            {
                if (pixels[row + x * 4 + 3] != 0)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = y;
                }
            }
        }
        if (right < 0)
        {
            // Nothing to see at all: one empty pixel stands for it.
            (left, right, top, bottom) = (0, 0, 0, 0);
        }
        if (left == 0 && top == 0 && right == innerWidth - 1 && bottom == innerHeight - 1)
        {
            return picture;
        }
        var width = right - left + 1 + 2 * border;
        var height = bottom - top + 1 + 2 * border;
        var kept = new byte[width * height * 4];
        for (var y = 0; y < height - 2 * border; y++)
        {
            Array.Copy(pixels, (top + y + border) * stride + (left + border) * 4, kept, ((y + border) * width + border) * 4, (width - 2 * border) * 4);
        }
        return new BakedPixels(kept, width, height, picture.Opaque, picture.OffsetX + left, picture.OffsetY + top, picture.FullWidth, picture.FullHeight);
    }
}
