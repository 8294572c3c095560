using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using Xunit.Abstractions;

namespace NailSpa.Tests.Frame.Ways;

[Collection(GameScenesCollection.Name)]
public class WaysPlayThroughTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_switch_plays_the_whole_hand_spa(int theme, bool maskRoute)
    {
        var child = new SwitchChild(FrameNames.SpaScene, theme);
        if (maskRoute) child.Prefer = () => Level1ManagerTirn.instance?.MaskRouteButton;
        child.PlayUntil(() => Level1ManagerTirn.instance!.LevelDonePanel.ActiveSelf);
        output.WriteLine($"presses: {child.Presses}");
        Assert.Empty(child.Host.Exceptions);
    }
}
