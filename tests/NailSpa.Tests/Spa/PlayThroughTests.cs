/*
 * Plays the level from start to finish for five themes on both routes, ten cases in all, and
 * expects the final panel, the win sound and no exception collected by the host.
 */
namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class PlayThroughTests
{
    [Theory]
    // theme, whether the child takes the mask brush's way after the towel instead of the cutter's
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void A_child_plays_the_whole_hand_spa_from_the_bowl_to_the_level_done_panel(int theme, bool maskRoute)
    {
        var child = new SpaChild(theme);

        // Both ways share the first part, the wash and the stages from cutting to massage; the
        // mask route adds its mask, wax and polish stages in between.
        if (maskRoute) child.PlayTheMaskRouteToTheEnd();
        else child.PlayToTheEnd();

        Assert.True(child.Spa.LevelDonePanel.ActiveSelf);
        Assert.Contains("win", child.Host.Audio.Started);
        Assert.Empty(child.Host.Exceptions);
    }
}
