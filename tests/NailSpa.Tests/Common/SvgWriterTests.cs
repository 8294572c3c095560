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
