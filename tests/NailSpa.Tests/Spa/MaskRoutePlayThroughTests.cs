/*
 * Plays the spa level by the mask route through to the level-done panel, once for each theme from
 * 0 to 4, and expects the win sound and no exceptions.
 */
namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class MaskRoutePlayThroughTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_child_takes_the_mask_route_from_the_towel_to_the_level_done_panel(int theme)
    {
        var child = new SpaChild(theme);

        child.PlayTheMaskRouteToTheEnd();

        Assert.True(child.Spa.LevelDonePanel.ActiveSelf);
        Assert.Contains("win", child.Host.Audio.Started);
        Assert.Empty(child.Host.Exceptions);
    }
}
