namespace NailSpa.Tests.Desktop;

/// <summary>Reading screenshot pixels as colours, with messages that say what was seen.</summary>
public static class PngImageColours
{
    public static Rgb At(this PngImage image, (int X, int Y) p)
    {
        var (r, g, b, _) = image[p.X, p.Y];
        return new Rgb(r, g, b);
    }

    /// <summary>Asserts the pixel shows the colour, naming what was there instead.</summary>
    public static void AssertColour(this PngImage image, (int X, int Y) p, Rgb expected, string what)
    {
        var actual = image.At(p);
        Assert.True(actual.Near(expected), $"{what}: pixel {p} is {actual}, expected {expected}");
    }

    /// <summary>How many pixels of one row, from <paramref name="from"/> to <paramref name="to"/>, show the colour.</summary>
    public static int CountInRow(this PngImage image, int y, int from, int to, Rgb colour)
    {
        var n = 0;
        for (var x = Math.Max(0, from); x < Math.Min(image.Width, to); x++)
        {
            if (image.At((x, y)).Near(colour))
            {
                n++;
            }
        }
        return n;
    }
}
