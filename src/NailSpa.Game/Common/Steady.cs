namespace NailSpa.Game.Common;

/// <summary>A steady pseudo-random sequence for drawings: the same seed always gives the same numbers, so a drawing never changes from one run to the next.</summary>
public struct Steady(uint seed)
{
    private uint state = seed * 2654435761u + 0x9E3779B9u;

    /// <summary>A number in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 16777216f;
    }

    public float Range(float from, float to) => from + (to - from) * Next();
}
