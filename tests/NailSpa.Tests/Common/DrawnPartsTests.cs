/*
 * Checks that DrawnParts cuts a group out of an SVG text by its id, up to that group's own closing
 * tag, and throws when it cannot.
 */
using NailSpa.Game.Common;

namespace NailSpa.Tests.Common;

public sealed class DrawnPartsTests
{
    /// <summary>
    /// Body has groups nested two deep, so a cut at the first closing tag would come out too short.
    /// </summary>
    private const string Drawing =
        "<svg><g id=\"body\" stroke=\"#000\"><g transform=\"x\"><circle/></g><g><g><rect/></g></g></g>\n<g id=\"details\"><path/></g></svg>";

    [Fact]
    public void A_named_group_is_found_whole_with_the_groups_inside_it()
    {
        Assert.Equal("<g id=\"body\" stroke=\"#000\"><g transform=\"x\"><circle/></g><g><g><rect/></g></g></g>", DrawnParts.Group(Drawing, "body"));
        Assert.Equal("<g id=\"details\"><path/></g>", DrawnParts.Group(Drawing, "details"));
        Assert.Equal("<path/>", DrawnParts.Inside(DrawnParts.Group(Drawing, "details")));
    }

    /// <summary>
    /// The second row opens two groups and closes one, so body has no end.
    /// </summary>
    [Theory]
    [InlineData("<svg><g id=\"body\"><path/></g></svg>", "details")]
    [InlineData("<svg><g id=\"body\"><g><path/></g></svg>", "body")]
    public void A_missing_or_open_group_is_an_error_not_a_wrong_picture(string svg, string id) =>
        Assert.Throws<InvalidDataException>(() => DrawnParts.Group(svg, id));
}
