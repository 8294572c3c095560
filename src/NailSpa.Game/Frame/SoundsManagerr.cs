using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// The sound bank of a level scene: one audio source per cue. Stage code reaches it through <see cref="instance"/>
/// and plays cues in one of three ways: once (<see cref="PlayOnce"/>), kept going while the child rubs
/// (<see cref="PlayUnlessPlaying"/>), or held for as long as a tool works (<see cref="PlayOnce"/> then <see cref="StopIfPlaying"/>).
/// The helpers let a cue the scene left unassigned stay silent.
/// </summary>
public sealed class SoundsManagerr : Behaviour
{
    /// <summary>The bank of the open scene, set on the bank's first frame.</summary>
    public static SoundsManagerr? instance;

    public AudioSource? TouchSound;
    public AudioSource? PickSound;
    /// <summary>The dripping cue of the dropper, the soap and the oil.</summary>
    public AudioSource? DropSound;
    public AudioSource? CompletionSound;
    /// <summary>A bigger step is done: part of a level ends or a new section opens.</summary>
    public AudioSource? CompletionSound2;
    public AudioSource? ApplySound;
    public AudioSource? captureSound;
    /// <summary>The girl's voice lines.</summary>
    public AudioSource[] ExpressionSound = [];
    public AudioSource? waterSound;
    public AudioSource? rubSound;
    public AudioSource? ShowerSound;
    public AudioSource? WinSound;
    public AudioSource? SteamerSound;
    public AudioSource? cutterSound;
    public AudioSource? combSound;
    public AudioSource? audioSource;

    protected override void Start()
    {
        instance = this;
        // The grown-ups' sound choice holds in every scene, whichever one the game opened first.
        GrownUpChoices.ApplySound(Engine);
    }

    /// <summary>The girl says one of her lines, picked at random.</summary>
    public void speakingSound()
    {
        if (ExpressionSound.Length == 0) return;
        ExpressionSound[Random.Range(0, ExpressionSound.Length)].Play();
    }

    /// <summary>Plays a cue from its start; a cue still sounding starts over, so two plays in one moment sound as one.</summary>
    public static void PlayOnce(AudioSource? cue) => cue?.Play();

    /// <summary>Rubbing: starts the cue only when it is not already sounding, so a steady rub keeps one cue going.</summary>
    public static void PlayUnlessPlaying(AudioSource? cue)
    {
        if (cue != null && !cue.IsPlaying) cue.Play();
    }

    /// <summary>A tool stops working: its cue stops at once.</summary>
    public static void StopIfPlaying(AudioSource? cue)
    {
        if (cue != null && cue.IsPlaying) cue.Stop();
    }
}
