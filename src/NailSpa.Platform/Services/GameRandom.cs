namespace NailSpa.Platform;

/// <summary>Seedable random numbers with a mainstream engine's range rules: integer ranges exclude the maximum, float ranges include it.</summary>
public sealed class GameRandom
{
    private Random rng;

    public GameRandom(int seed) => rng = new Random(seed);

    public void Reseed(int seed) => rng = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>; min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : rng.Next(min, maxExclusive);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max)
    {
        if (max < min) (min, max) = (max, min);
        return min + (float)(rng.NextDouble() * (max - min));
    }

    /// <summary>A float in 0..1.</summary>
    public float Value => (float)rng.NextDouble();
}
