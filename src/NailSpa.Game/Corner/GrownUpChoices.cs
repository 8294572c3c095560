using NailSpa.Game.Ads;
using NailSpa.Game.Frame.Ways;
using NailSpa.Platform;

namespace NailSpa.Game.Corner;

/// <summary>The grown-ups' answer about advertising, as kept under <see cref="AdsNames.ConsentKey"/>.</summary>
public enum AdsConsent
{
    /// <summary>No answer given yet: the game behaves as it always did.</summary>
    NotAsked = 0,
    Agreed = AdsNames.ConsentAgreed,
    Declined = AdsNames.ConsentDeclined,
}

/// <summary>
/// What the grown-ups chose in their corner, kept with the rest of the progress: each choice is one key of its own
/// holding 0 or 1 (0, the value of a key never written, is how the game always played), and the advertising answer is
/// the consent screen's key. A typed view over the settings, so whoever reads or writes a choice never spells its key;
/// the parents' file and the command line fix choices for a run by laying values over these keys.
/// </summary>
public sealed class GrownUpChoices(ISettings settings)
{
    // The persisted keys, one a choice; 1 means the choice is on (sound: off).
    public const string SoundOffKey = "soundOff";
    public const string CalmKey = "calmMotion";
    public const string StayKey = "stayInGame";
    public const string BigPointerKey = "bigPointer";
    public const string ConsentKey = AdsNames.ConsentKey;
    /// <summary>How the child plays (see <see cref="PlayWay"/>): 0 a finger or mouse, 1 tap to carry, 2 keys or a game controller, 3 one switch.</summary>
    public const string PlayWayKey = "playWay";
    /// <summary>How long the switch's highlight rests on each thing, in tenths of a second (0: the usual 1.5 s).</summary>
    public const string ScanTenthsKey = "scanTenths";

    /// <summary>Every cue sounds (off: nothing reaches the sound device).</summary>
    public bool Sound
    {
        get => !On(SoundOffKey);
        set => Set(SoundOffKey, !value);
    }

    /// <summary>Calmer motion: idle pulses, bobs, swings, spins and heartbeats stay still, and celebrations are small.</summary>
    public bool Calm
    {
        get => On(CalmKey);
        set => Set(CalmKey, value);
    }

    /// <summary>Stay in the game: the back key and the window's close button no longer leave.</summary>
    public bool Stay
    {
        get => On(StayKey);
        set => Set(StayKey, value);
    }

    /// <summary>A big cartoon hand drawn by the game in place of the system's pointer.</summary>
    public bool BigPointer
    {
        get => On(BigPointerKey);
        set => Set(BigPointerKey, value);
    }

    /// <summary>How the child plays: a finger, tap to carry, keys or a game controller, or one switch.</summary>
    public PlayWay Way
    {
        get => PlayWays.Way(settings);
        set => PlayWays.SetWay(settings, value);
    }

    /// <summary>How long the one switch's highlight rests on each thing, 0.8 to 4 seconds.</summary>
    public float ScanSeconds
    {
        get => PlayWays.ScanSeconds(settings);
        set => PlayWays.SetScanSeconds(settings, value);
    }

    public AdsConsent Consent
    {
        get => settings.GetInt(ConsentKey) switch
        {
            AdsNames.ConsentAgreed => AdsConsent.Agreed,
            AdsNames.ConsentDeclined => AdsConsent.Declined,
            _ => AdsConsent.NotAsked,
        };
        set => settings.SetInt(ConsentKey, (int)value);
    }

    /// <summary>Calmer motion, read without making a view (the idle motions ask whenever they are switched on).</summary>
    public static bool CalmIn(ISettings settings) => settings.GetInt(CalmKey) != 0;

    /// <summary>The grown-ups said no to advertising, read without making a view (the advertising controller asks every frame).</summary>
    public static bool DeclinedIn(ISettings settings) => settings.GetInt(ConsentKey) == (int)AdsConsent.Declined;

    /// <summary>The big pointer, read without making a view (the host asks every frame).</summary>
    public static bool BigPointerIn(ISettings settings) => settings.GetInt(BigPointerKey) != 0;

    /// <summary>Puts the sound choice into effect on the engine's audio (each scene's sound bank does this as it starts).</summary>
    public static void ApplySound(Engine engine) => engine.Audio.Muted = !new GrownUpChoices(engine.Settings).Sound;

    private bool On(string key) => settings.GetInt(key) != 0;

    private void Set(string key, bool on) => settings.SetInt(key, on ? 1 : 0);
}
