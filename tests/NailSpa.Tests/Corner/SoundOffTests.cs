/*
 * Follows the sound choice from the settings to the sound device in three situations: off before a
 * game starts, off before the desktop audio is prepared, and switched during play. The headless
 * tests count the cues that reached the audio, while the desktop test counts how often a sound had
 * to be made.
 */
using NailSpa.Game.Corner;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Tests.Spa;

namespace NailSpa.Tests.Corner;

/// <summary>Sound off: no cue reaches the sound device, from the moment it is switched off, in every scene after.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class SoundOffTests
{
    [Fact]
    public void With_sound_off_a_whole_hand_spa_plays_without_one_cue_reaching_the_audio()
    {
        var settings = new MemorySettings();
        settings.SetInt(GrownUpChoices.SoundOffKey, 1);
        var child = new SpaChild(SpaHost.Open(FrameNames.SpaScene, theme: 2, addd: 1, settings: settings));

        child.PlayToTheEnd();

        Assert.True(child.Spa.LevelDonePanel.ActiveSelf);
        Assert.Empty(child.Host.Audio.Started);
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public async Task With_sound_off_from_the_start_the_desktop_leaves_the_sound_device_alone()
    {
        int made = 0;
        // The function that makes a sound only counts its calls here and returns one sample.
        var audio = new NailSpa.Desktop.Audio.DesktopAudio(_ => { made++; return [0f]; }, 22050, new MemoryLog());
        var engine = new Engine(new SceneRegistry(), new EngineOptions { Audio = audio });
        // Muting has to come before Prepare, because Prepare is the step that would otherwise make
        // the sounds and open the device.
        engine.Audio.Muted = true;
        await audio.Prepare(["tap", "win"]);
        Assert.True(audio.DeviceLeftAlone);
        Assert.Equal(0, made);
    }

    [Fact]
    public void Switching_sound_off_in_the_corner_stops_what_sounds_at_once_and_nothing_sounds_after()
    {
        var host = GrownUpsCornerTests.Open();
        var touch = SoundsManagerr.instance!.TouchSound!;
        // Looping keeps the cue from ending by itself, so only the switch can explain its
        // stopping.
        touch.Loop = true;
        touch.Play();
        host.Step();
        Assert.True(touch.IsPlaying);

        host.Tap(host.Named(CornerNames.Sound));
        Assert.False(touch.IsPlaying);
        Assert.Equal(0, host.Engine.Audio.SoundingCount);
        // Counted after sound went off, so every later comparison covers just what follows: taps
        // on a row, on Back and on Play, and two scene changes.
        int heard = host.Audio.Started.Count;

        host.Tap(host.Named(CornerNames.Calm));
        host.Tap(host.Named(CornerNames.Back));
        host.Step(3);
        Assert.Equal(FrameNames.MainMenuScene, host.SceneName);
        host.Tap(host.Named(FrameNames.PlayButtonFace));
        // Play leads to the next scene only after a while, so enough steps are run for the change
        // to finish.
        host.Step(90);
        Assert.Equal(FrameNames.SelectionScene, host.SceneName);
        Assert.Equal(heard, host.Audio.Started.Count);

        // Sound on again: the next tap is heard.
        host.Engine.Scenes.Load(CornerNames.Scene);
        host.Step(2);
        host.Tap(host.Named(CornerNames.Sound));
        // The first tap turns sound on, and this one gives a cue a chance to be heard, so the
        // silence above was not due to a tap that makes no sound.
        host.Tap(host.Named(CornerNames.Calm));
        Assert.True(host.Audio.Started.Count > heard);
    }
}
