using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Tests.Spa;

namespace NailSpa.Tests.Robustness;

/// <summary>A drawing the scene needs is missing: the scene is still built whole, with a stand-in, and plays to its end.</summary>
[Collection(GameScenesCollection.Name)]
public class MissingDrawingTests
{
    [Fact]
    public void Without_its_background_the_main_menu_is_built_whole_and_play_still_opens_the_selection_screen()
    {
        using var _ = ArtLibrary.WithoutDrawing("frame/menu_bg");
        var host = SpaHost.Open(FrameNames.MainMenuScene);
        var background = host.Named("Background").GetComponent<UiImage>()!;
        Assert.Equal("frame/menu_bg", background.Sprite!.Art);
        // The stand-in fills the background's place, made at the size it is shown.
        Assert.Equal((1920f, 1080f, 1920, 1080), (background.Size.x, background.Size.y, background.Sprite.PixelWidth, background.Sprite.PixelHeight));

        host.Tap(host.Named(FrameNames.PlayButtonFace));
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SelectionScene, 3), "play did not open the selection screen");
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Without_the_bowl_the_spa_is_built_whole_and_plays_from_the_first_tool_to_the_level_done_panel()
    {
        using var _ = ArtLibrary.WithoutDrawing("spa/bowl");
        var child = new SpaChild();
        var bowl = child.Spa.Bowl.GetComponent<SpriteRenderer>()!.Sprite!;
        Assert.Equal(ArtLibrary.StandInSize, (bowl.PixelWidth, bowl.PixelHeight));

        child.PlayToTheEnd();

        Assert.True(child.Spa.LevelDonePanel.ActiveSelf);
        Assert.Empty(child.Host.Exceptions);
    }
}
