/*
 * Turns an Ease value and a progress into an eased fraction with pure static arithmetic, so calls
 * keep no state and need no order. Evaluate clamps the progress, then computes the curve in place
 * or hands it to Spring, Punch or BounceOut. Back, elastic, spring and punch curves leave 0..1 on
 * the way, so callers must accept fractions below 0 or above 1.
 */
namespace NailSpa.Platform;

/// <summary>
/// Evaluates easing curves on progress t in 0..1. Every curve except <see cref="Ease.punch"/> runs from 0 to 1;
/// punch is a damped sine that is 0 at both ends.
/// </summary>
public static class Easing
{
    private const float Pi = MathF.PI;

    public static float Evaluate(Ease ease, float t)
    {
        // Progress past the end, say 1.02, lands on the end value; without the clamp the circ
        // curves would take the root of a negative number and give NaN.
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.linear: return t;
            case Ease.spring: return Spring(t);
            case Ease.punch: return Punch(t);
            case Ease.easeInQuad: return t * t;
            case Ease.easeOutQuad: return 1 - (1 - t) * (1 - t);
            // In-out curves join two mirrored halves at (0.5, 0.5): t = 0.25 gives 0.125 and t =
            // 0.75 gives 0.875.
            case Ease.easeInOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            case Ease.easeInCubic: return t * t * t;
            case Ease.easeOutCubic: return 1 - MathF.Pow(1 - t, 3);
            case Ease.easeInOutCubic: return t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
            case Ease.easeInQuart: return t * t * t * t;
            case Ease.easeOutQuart: return 1 - MathF.Pow(1 - t, 4);
            case Ease.easeInOutQuart: return t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - MathF.Pow(-2 * t + 2, 4) / 2;
            case Ease.easeInQuint: return MathF.Pow(t, 5);
            case Ease.easeOutQuint: return 1 - MathF.Pow(1 - t, 5);
            case Ease.easeInOutQuint: return t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - MathF.Pow(-2 * t + 2, 5) / 2;
            case Ease.easeInSine: return 1 - MathF.Cos(t * Pi / 2);
            case Ease.easeOutSine: return MathF.Sin(t * Pi / 2);
            case Ease.easeInOutSine: return -(MathF.Cos(Pi * t) - 1) / 2;
            // The power is 2^-10, about 0.001, at t = 0, so that end is answered exactly;
            // easeOutExpo has the same gap at t = 1.
            case Ease.easeInExpo: return t == 0 ? 0 : MathF.Pow(2, 10 * t - 10);
            case Ease.easeOutExpo: return t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
            case Ease.easeInOutExpo:
                if (t == 0 || t == 1) return t;
                return t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;
            case Ease.easeInCirc: return 1 - MathF.Sqrt(1 - t * t);
            case Ease.easeOutCirc: return MathF.Sqrt(1 - (t - 1) * (t - 1));
            case Ease.easeInOutCirc:
                return t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (MathF.Sqrt(1 - MathF.Pow(-2 * t + 2, 2)) + 1) / 2;
            case Ease.easeInBounce: return 1 - BounceOut(1 - t);
            case Ease.easeOutBounce: return BounceOut(t);
            case Ease.easeInOutBounce: return t < 0.5f ? (1 - BounceOut(1 - 2 * t)) / 2 : (1 + BounceOut(2 * t - 1)) / 2;
            // BackC3 must stay BackC1 + 1 for the curve to end on 1; at t = 0.5 it is about -0.09,
            // the pull backwards.
            case Ease.easeInBack: return BackC3 * t * t * t - BackC1 * t * t;
            case Ease.easeOutBack: return 1 + BackC3 * MathF.Pow(t - 1, 3) + BackC1 * MathF.Pow(t - 1, 2);
            case Ease.easeInOutBack:
                return t < 0.5f
                    ? MathF.Pow(2 * t, 2) * ((BackC2 + 1) * 2 * t - BackC2) / 2
                    : (MathF.Pow(2 * t - 2, 2) * ((BackC2 + 1) * (t * 2 - 2) + BackC2) + 2) / 2;
            case Ease.easeInElastic:
                if (t == 0 || t == 1) return t;
                return -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * ElasticC4);
            case Ease.easeOutElastic:
                if (t == 0 || t == 1) return t;
                return MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * ElasticC4) + 1;
            case Ease.easeInOutElastic:
                if (t == 0 || t == 1) return t;
                return t < 0.5f
                    ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * ElasticC5)) / 2
                    : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * ElasticC5) / 2 + 1;
            // An Ease member without a case runs as linear, with no error.
            default: return t;
        }
    }

    private const float BackC1 = 1.70158f;
    private const float BackC2 = BackC1 * 1.525f;
    private const float BackC3 = BackC1 + 1;
    private const float ElasticC4 = 2 * Pi / 3;
    private const float ElasticC5 = 2 * Pi / 4.5f;

    private static float BounceOut(float t)
    {
        // n1 is d1 squared, so the first arc reaches exactly 1 at t = 1 / d1; change both together
        // or the arcs no longer meet.
        const float n1 = 7.5625f, d1 = 2.75f;
        if (t < 1 / d1) return n1 * t * t;
        // Recentres t on this arc, which dips to 0.75 and is back at 1 where the next begins: t =
        // 0.5 gives about 0.766.
        if (t < 2 / d1) { t -= 1.5f / d1; return n1 * t * t + 0.75f; }
        if (t < 2.5f / d1) { t -= 2.25f / d1; return n1 * t * t + 0.9375f; }
        t -= 2.625f / d1;
        return n1 * t * t + 0.984375f;
    }

    /// <summary>Overshoots the target a little, wobbles and settles exactly on it.</summary>
    private static float Spring(float t)
    {
        if (t >= 1) return 1;
        // The sine fades out as (1 - t)^2.2 while the last factor falls from 2.2 to 1; t = 0.5
        // already gives about 1.05.
        return (MathF.Sin(t * Pi * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));
    }

    /// <summary>A damped sine: a kick toward the amount, a few shrinking swings, back to exactly 0.</summary>
    public static float Punch(float t)
    {
        // Public callers can skip the clamp in Evaluate, so the range is checked here too.
        if (t <= 0 || t >= 1) return 0;
        // Three full swings: t = 0.25 gives -e^-1, about -0.37.
        return MathF.Exp(-4f * t) * MathF.Sin(6f * Pi * t);
    }
}
