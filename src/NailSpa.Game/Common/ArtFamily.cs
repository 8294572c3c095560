using NailSpa.Game.NailArt.Art;
using NailSpa.Game.NailArt.Art.Accessories;
using NailSpa.Game.Spa.Art.MaskRoute;

namespace NailSpa.Game.Common;

/// <summary>
/// A family of drawings made in code from a template rather than drawn one by one: every nail shape in every
/// colour, say. Its members are named "&lt;folder&gt;/&lt;member&gt;" like the drawn art, so a sprite, the texture cache
/// and the scene builders cannot tell the two apart; the SVG text is made the first time a member is asked for.
/// Drawing must be a pure function of the name (any thread may ask, and the same name always gives the same text).
/// </summary>
public abstract class ArtFamily
{
    /// <summary>The folder every member's name starts with, e.g. "nails" or "nailart/accessories".</summary>
    public abstract string Folder { get; }

    /// <summary>The SVG text of a member (the part of its name after the folder), or null when there is no such member.</summary>
    public abstract string? Draw(string member);
}

/// <summary>Every family of drawings the game makes in code. Add a family here to make its members drawable.</summary>
public static class ArtFamilies
{
    public static readonly IReadOnlyList<ArtFamily> All =
    [
        .. NailFamilies.All,
        new AccessoryArt(),
        new MaskRouteArt(),
        new MakeUp.Art.MakeUpArt(),
        new WordsFamily(),
        new GirlPortraits(),
    ];

    /// <summary>The SVG text of a made drawing, or null when no family makes one of that name.</summary>
    public static string? Draw(string art)
    {
        foreach (var family in All)
        {
            var folder = family.Folder;
            // Several families may share a folder ("nailart" and "nailart/accessories"): the first that draws the name wins.
            if (art.Length > folder.Length + 1 && art[folder.Length] == '/' && art.StartsWith(folder, StringComparison.Ordinal)
                && family.Draw(art[(folder.Length + 1)..]) is { } made)
            {
                return made;
            }
        }
        return null;
    }
}
