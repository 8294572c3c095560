using NailSpa.Game.Common;
using Xunit;

namespace NailSpa.Tests.Common;

public class SvgWriterTests
{
    // A single handed on as a double must round as the single it is (0.015f is just under 0.015, but its hundredfold
    // rounds to 1.5 in single precision); a true double rounds as itself.
    [Theory]
    [InlineData(0.015f, "0.02")]
    [InlineData(2.5f, "2.5")]
    [InlineData(1234.5678f, "1234.57")]
    public void NumbersOfSinglesRoundAsSinglesWhetherPassedAsSingleOrDouble(float v, string text)
    {
        Assert.Equal(text, SvgNumber.Of(v));
        Assert.Equal(text, SvgNumber.Of((double)v));
    }

    [Fact]
    public void StarsStartStraightUpAndAlternateOuterAndInnerInEitherPrecision()
    {
        foreach (var points in new[] { SvgShapes.Star(50.0, 50, 10, 5), SvgShapes.Star(50f, 50, 10, 5) })
        {
            var p = points.Split(' ');
            Assert.Equal(10, p.Length);
            Assert.Equal("50,40", p[0]);
            Assert.Equal("50,55", p[5]); // the inner point straight down
        }
        Assert.Equal("M50,40 L", SvgShapes.StarD(50f, 50, 10, 5)[..8]);
    }

    // The shared outlines keep to the box their callers place them by: a heart w wide and 0.89 w high about its
    // centre, a flower's petals reaching r.
    [Fact]
    public void SharedOutlinesFillTheBoxTheyArePlacedBy()
    {
        static (double minX, double maxX, double minY, double maxY) Box(string d)
        {
            var n = System.Text.RegularExpressions.Regex.Matches(d, "-?[0-9.]+").Select(m => double.Parse(m.Value, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            var xs = n.Where((_, i) => i % 2 == 0).ToArray();
            var ys = n.Where((_, i) => i % 2 == 1).ToArray();
            return (xs.Min(), xs.Max(), ys.Min(), ys.Max());
        }
        foreach (var heart in new[] { SvgShapes.HeartD(100.0, 50, 40), SvgShapes.HeartD(100f, 50, 40) })
            Assert.Equal((80, 120, 50 - 0.88 * 20, 50 + 0.9 * 20), Box(heart));
        // Two petals point straight up and down: their tips lie r from the centre.
        var flower = SvgShapes.FlowerD(0.0, 0, 10, petals: 2);
        Assert.Equal("M0,-1 A4.5,3.2 -90 1 0 0,-10 A4.5,3.2 -90 1 0 0,-1 Z M0,1 A4.5,3.2 90 1 0 0,10 A4.5,3.2 90 1 0 0,1 Z", flower);
    }

    [Fact]
    public void PenDeclaresClipsAndGradientsWithIdsOfTheirOwnAndClosesTheDocument()
    {
        var pen = new SvgPen(20, 10);
        var clip = pen.ClipPath("M0,0 L20,0 L20,10Z");
        var hard = pen.Linear([(0f, "#ff0000"), (0.5f, "#00ff00")], hard: true);
        pen.Clipped(clip).Rect(0, 0, 20, 10, 2, "url(#" + hard + ")").Close();
        var svg = pen.ToString();
        Assert.NotEqual(clip, hard);
        Assert.StartsWith("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"20\" height=\"10\" viewBox=\"0 0 20 10\">", svg);
        Assert.EndsWith("</g></svg>", svg);
        // A hard gradient repeats the colour before each stop at the stop, so the colours meet without blending.
        Assert.Contains("<stop offset=\"0.5\" stop-color=\"#ff0000\"/><stop offset=\"0.5\" stop-color=\"#00ff00\"/>", svg);
        System.Xml.Linq.XDocument.Parse(svg);
    }
}
