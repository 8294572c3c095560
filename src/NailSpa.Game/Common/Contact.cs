using NailSpa.Platform;

namespace NailSpa.Game.Common;

/// <summary>How a routing row recognises what its reporter touched.</summary>
public enum TouchedBy
{
    /// <summary>The touched node carries the row's tag.</summary>
    Tag,
    /// <summary>The touched node has the row's name.</summary>
    Name,
    /// <summary>The touched node has the reporter's own name (a grid item's preview meeting its drop target).</summary>
    SameName,
}

/// <summary>
/// One row of a tool's contact routing: the node that reports the contact (by name; null for any), what it touched
/// (by tag or by name) and what happens. A tool keeps its rows in one table in the design's order; every row that
/// matches acts, and a pair with no row does nothing.
/// </summary>
public sealed record Contact(string? Reporter, TouchedBy By, string? Touched, Action<Node, Node> Act)
{
    public static Contact OnTag(string reporter, string tag, Action<Node, Node> act) => new(reporter, TouchedBy.Tag, tag, act);

    public static Contact OnName(string reporter, string name, Action<Node, Node> act) => new(reporter, TouchedBy.Name, name, act);

    public static Contact OnSameName(Action<Node, Node> act) => new(null, TouchedBy.SameName, null, act);

    public bool Matches(Node reporter, Node touched) =>
        (Reporter == null || Reporter == reporter.Name) && By switch
        {
            TouchedBy.Tag => touched.Tag == Touched,
            TouchedBy.Name => touched.Name == Touched,
            _ => touched.Name == reporter.Name,
        };

    /// <summary>Runs every row of <paramref name="rows"/> that matches, in order.</summary>
    public static void Route(Contact[] rows, Node reporter, Node touched)
    {
        foreach (var row in rows)
        {
            if (row.Matches(reporter, touched)) row.Act(reporter, touched);
        }
    }
}
