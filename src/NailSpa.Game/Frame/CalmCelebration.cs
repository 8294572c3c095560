using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// A celebration burst under the grown-ups' calmer motion: a few slow sparkles rise a little way instead of a
/// screen-wide shower. The game's way of saying "well done" stays; only its size goes.
/// </summary>
public sealed class CalmCelebration : Behaviour
{
    public const int CalmBurst = 10;
    private const float CalmSpeed = 3f;
    private const float CalmSpread = 50f;

    protected override void Awake()
    {
        if (!GrownUpChoices.CalmIn(Settings) || Node.GetComponent<ParticleEmitter>() is not { } burst) return;
        burst.Burst = Math.Min(burst.Burst, CalmBurst);
        burst.SpeedMin = Math.Min(burst.SpeedMin, CalmSpeed);
        burst.SpeedMax = Math.Min(burst.SpeedMax, CalmSpeed);
        burst.Spread = Math.Min(burst.Spread, CalmSpread);
    }
}
