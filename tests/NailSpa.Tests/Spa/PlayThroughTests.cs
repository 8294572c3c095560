namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class PlayThroughTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_child_plays_the_whole_hand_spa_from_the_bowl_to_the_level_done_panel(int theme)
    {
        var child = new SpaChild(theme);

        child.PlayToTheEnd();

        Assert.True(child.Spa.LevelDonePanel.ActiveSelf);
        Assert.Contains("win", child.Host.Audio.Started);
        Assert.Empty(child.Host.Exceptions);
    }
}
