using NailSpa.Platform;

namespace NailSpa.Tests.NailArt;

/// <summary>The nail-art table is the theme's own, as the hand spa's is, not the same plain wood in every theme.</summary>
[Collection(GameScenesCollection.Name)]
public class ThemeLookTests
{
    [Fact]
    public void Each_theme_paints_the_nail_art_table_in_its_own_colours()
    {
        var looks = Enumerable.Range(0, Game.Frame.FrameNames.ThemeCount)
            .Select(t => new NailArtChild(theme: t).Host.Named("Table").GetComponent<SpriteRenderer>()!.Sprite!.Key)
            .ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }
}
