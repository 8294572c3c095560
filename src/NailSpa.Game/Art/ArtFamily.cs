namespace NailSpa.Game.Art;

/// <summary>
/// A family of drawings made in code from a template rather than drawn one by one: every nail shape in every
/// colour, say. Its members are named "&lt;folder&gt;/&lt;member&gt;" like the drawn art, so a sprite, the texture cache
/// and the scene builders cannot tell the two apart; the SVG text is made the first time a member is asked for.
/// Drawing must be a pure function of the name (any thread may ask, and the same name always gives the same text).
/// </summary>
public abstract class ArtFamily
{
    /// <summary>The first part of every member's name, e.g. "nails".</summary>
    public abstract string Folder { get; }

    /// <summary>The SVG text of a member (the part of its name after the folder), or null when there is no such member.</summary>
    public abstract string? Draw(string member);
}

/// <summary>Every family of drawings the game makes in code. Add a family here to make its members drawable.</summary>
public static class ArtFamilies
{
    public static readonly IReadOnlyList<ArtFamily> All = [new GirlPortraits()];

    /// <summary>The SVG text of a made drawing, or null when no family makes one of that name.</summary>
    public static string? Draw(string art)
    {
        int slash = art.IndexOf('/');
        if (slash <= 0) return null;
        var folder = art.AsSpan(0, slash);
        foreach (var family in All)
        {
            if (folder.SequenceEqual(family.Folder)) return family.Draw(art[(slash + 1)..]);
        }
        return null;
    }
}
