namespace NailSpa.Game.Sounds.Synthesis;

/// <summary>
/// Seeded white-noise source (xorshift32). Every sound owns its own seeds, so a cue renders the
/// very same samples on every start-up.
/// </summary>
internal sealed class Noise
{
    private uint state;

    public Noise(uint seed)
    {
        // Scramble the seed so neighbouring seeds (1, 2, 3...) give unrelated sequences.
        uint x = seed * 0x9E3779B9u + 0x7F4A7C15u;
        x ^= x >> 16;
        x *= 0x85EBCA6Bu;
        x ^= x >> 13;
        state = x == 0 ? 0xA341316Cu : x;
    }

    public uint NextUInt()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next01() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [-1, 1): one sample of white noise.</summary>
    public float NextSigned() => Next01() * 2f - 1f;

    /// <summary>Uniform in [low, high).</summary>
    public float Range(double low, double high) => (float)(low + (high - low) * Next01());
}
