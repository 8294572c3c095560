using NailSpa.Game.Frame;

namespace NailSpa.Tests.Frame;

public class SavedNamesTests
{
    // Progress already saved on a device and the scene buttons know these exact spellings: a renamed key would
    // quietly lose a child's theme and tone, a renamed scene would leave a button opening nothing.
    [Fact]
    public void The_progress_keys_and_scene_names_keep_their_spellings()
    {
        Assert.Equal(
            ["bgNumber", "addd", "NailSelection", "CurrentTone"],
            [FrameNames.ThemeKey, FrameNames.InterstitialKey, FrameNames.NailSelectionKey, FrameNames.ToneKey]);
        Assert.Equal(
            ["SelectioN", "Level1Tirn", "Level2tirn", "Level5", "ConsentScene"],
            [FrameNames.SelectionScene, FrameNames.SpaScene, FrameNames.NailArtScene, FrameNames.MakeUpScene, FrameNames.ConsentScene]);
    }
}
