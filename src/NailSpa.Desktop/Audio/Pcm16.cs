namespace NailSpa.Desktop.Audio;

/// <summary>Turns the synthesiser's float samples into the 16-bit PCM that SoundEffect plays.</summary>
public static class Pcm16
{
    /// <summary>Little-endian signed 16-bit; values past -1..1 are clipped, NaN becomes silence.</summary>
    public static byte[] FromFloats(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            var clipped = float.IsNaN(s) ? 0f : Math.Clamp(s, -1f, 1f);
            var value = (short)MathF.Round(clipped * short.MaxValue);
            bytes[2 * i] = (byte)value;
            bytes[2 * i + 1] = (byte)(value >> 8);
        }
        return bytes;
    }
}
