/*
 * Builds a small headless scene around the game's sound bank and checks which cues it holds, which
 * of them loop, and how the static play and stop helpers treat repeats, held cues and null. Each
 * test calls Start for a fresh host and bank, then reads the host's audio record, where a started
 * cue appears under its clip name. SoundsManagerr.instance is static and so shared between tests,
 * which is why Start clears it and the class belongs to a collection whose tests run one at a
 * time.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

[Collection(GameScenesCollection.Name)]
public class SoundBankTests
{
    private static (HeadlessHost Host, SoundsManagerr Bank) Start()
    {
        // A bank from an earlier host would otherwise still be here, and the first test needs null
        // until the first frame.
        SoundsManagerr.instance = null;
        SoundsManagerr? bank = null;
        // The scene builder runs inside the host's constructor and fills bank, so it is set before
        // the return.
        var host = new HeadlessHost(new SceneRegistry().Add("Main", s => bank = SoundBank.Build(s.Add(new Node("Sounds")))), "Main");
        return (host, bank!);
    }

    private static int Starts(HeadlessHost host, string cue) => host.Audio.Started.Count(n => n == cue);

    [Fact]
    public void The_bank_gives_every_cue_its_own_sound_and_keeps_only_the_running_tools_looping()
    {
        var (host, bank) = Start();
        var cues = typeof(SoundsManagerr).GetFields()
            .Where(f => f.FieldType == typeof(AudioSource))
            .Select(f => (AudioSource?)f.GetValue(bank))
            .Concat(bank.ExpressionSound)
            .ToArray();

        Assert.All(cues, c => Assert.NotNull(c?.Clip));
        Assert.Equal(cues.Length, cues.Select(c => c!.Clip!.Name).Distinct().Count());
        Assert.Equal(4, bank.ExpressionSound.Length);
        // Both sides are sorted by name, so this compares which cues loop and not their order; a
        // fifth looping cue would fail it.
        Assert.Equal(
            new[] { bank.ShowerSound, bank.SteamerSound, bank.cutterSound, bank.combSound }.Select(c => c!.Clip!.Name).Order(),
            cues.Where(c => c!.Loop).Select(c => c!.Clip!.Name).Order());

        // Building the scene does not set the instance; the first step does.
        Assert.Null(SoundsManagerr.instance);
        host.Step();
        Assert.Same(bank, SoundsManagerr.instance);
    }

    [Fact]
    public void A_steady_rub_keeps_one_rub_sounding_and_starts_it_again_only_once_it_ran_out()
    {
        var (host, bank) = Start();
        bank.Node.AddComponent(new EveryStep { Do = () => SoundsManagerr.PlayUnlessPlaying(bank.rubSound) });

        // 0.9 and then 0.2 of the clip's length make 1.1, so the clip's end is passed once and the
        // second count is 2.
        host.Run(bank.rubSound!.Clip!.Duration * 0.9f);
        Assert.Equal(1, Starts(host, "rub"));
        host.Run(bank.rubSound.Clip.Duration * 0.2f);
        Assert.Equal(2, Starts(host, "rub"));
    }

    [Fact]
    public void Two_completions_in_one_moment_sound_as_one()
    {
        var (host, bank) = Start();
        host.Step();
        SoundsManagerr.PlayOnce(bank.CompletionSound);
        SoundsManagerr.PlayOnce(bank.CompletionSound);
        // Starts less stops is what still sounds, so a second call may restart the cue if it stops
        // the first: 2 - 1 = 1.
        Assert.Equal(1, host.Audio.Started.Count - host.Audio.StopCount);
    }

    [Fact]
    public void A_held_cue_stops_at_once_and_starts_again_on_the_next_press()
    {
        var (host, bank) = Start();
        host.Step();
        SoundsManagerr.PlayOnce(bank.ShowerSound);
        host.Run(3f);
        Assert.True(bank.ShowerSound!.IsPlaying);

        SoundsManagerr.StopIfPlaying(bank.ShowerSound);
        Assert.False(bank.ShowerSound.IsPlaying);
        SoundsManagerr.PlayOnce(bank.ShowerSound);
        Assert.True(bank.ShowerSound.IsPlaying);
        Assert.Equal(2, Starts(host, "shower"));
    }

    [Fact]
    public void A_cue_the_scene_left_unassigned_stays_silent()
    {
        var (host, _) = Start();
        SoundsManagerr.PlayOnce(null);
        SoundsManagerr.PlayUnlessPlaying(null);
        SoundsManagerr.StopIfPlaying(null);
        Assert.Empty(host.Audio.Started);
    }

    [Fact]
    public void The_girl_with_a_single_line_always_says_that_line()
    {
        var (host, bank) = Start();
        // With one line left there is no other to turn to, so six calls must give six starts of
        // the same clip.
        bank.ExpressionSound = [bank.ExpressionSound[2]];
        for (int i = 0; i < 6; i++) bank.speakingSound();
        Assert.Equal(Enumerable.Repeat("expression2", 6), host.Audio.Started);
    }
}
