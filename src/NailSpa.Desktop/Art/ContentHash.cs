using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Text.Unicode;

namespace NailSpa.Desktop.Art;

/// <summary>
/// A fast, stable 128-bit hash of bytes (two independent 64-bit lanes of multiply-and-rotate mixing), for naming
/// cached pictures by their content. Not for secrets: it only has to tell different drawings apart, and it
/// saves loading the system's crypto library (megabytes of memory) into the game.
/// </summary>
public static class ContentHash
{
    private const ulong P1 = 0x9E3779B185EBCA87UL;
    private const ulong P2 = 0xC2B2AE3D27D4EB4FUL;
    private const ulong P3 = 0x165667B19E3779F9UL;
    private const ulong P4 = 0x85EBCA77C2B2AE63UL;

    /// <summary>Bytes of text encoded at a time by <see cref="OfUtf8"/>.</summary>
    private const int ChunkBytes = 4096;

    public static (ulong A, ulong B) Of(ReadOnlySpan<byte> data)
    {
        var (a, b) = Start(data.Length);
        var whole = Words(data, ref a, ref b);
        return End(data[whole..], a, b);
    }

    /// <summary>
    /// The hash of the UTF-8 encoding of <paramref name="first"/> followed by <paramref name="second"/> (as
    /// <see cref="Of"/> of those bytes), encoded a small piece at a time: a drawing's text is never copied whole.
    /// </summary>
    public static (ulong A, ulong B) OfUtf8(ReadOnlySpan<char> first, ReadOnlySpan<char> second)
    {
        var (a, b) = Start(Encoding.UTF8.GetByteCount(first) + Encoding.UTF8.GetByteCount(second));
        Span<byte> buffer = stackalloc byte[ChunkBytes + 8];
        var held = 0;
        Feed(first, buffer, ref held, ref a, ref b);
        Feed(second, buffer, ref held, ref a, ref b);
        return End(buffer[..held], a, b);
    }

    /// <summary>Encodes <paramref name="text"/> piece by piece after the <paramref name="held"/> bytes left in <paramref name="buffer"/>, mixing in whole words.</summary>
    private static void Feed(ReadOnlySpan<char> text, Span<byte> buffer, ref int held, ref ulong a, ref ulong b)
    {
        while (!text.IsEmpty)
        {
            // Whole characters only: a piece never ends inside a surrogate pair.
            Utf8.FromUtf16(text, buffer[held..], out var read, out var written);
            text = text[read..];
            var filled = held + written;
            var whole = Words(buffer[..filled], ref a, ref b);
            buffer[whole..filled].CopyTo(buffer);
            held = filled - whole;
        }
    }

    private static (ulong A, ulong B) Start(int length) => (P3 ^ (ulong)length, P4 + (ulong)length);

    /// <summary>Mixes in the whole 8-byte words of <paramref name="data"/>; the bytes taken.</summary>
    private static int Words(ReadOnlySpan<byte> data, ref ulong a, ref ulong b)
    {
        var i = 0;
        for (; i + 8 <= data.Length; i += 8)
        {
            var v = BinaryPrimitives.ReadUInt64LittleEndian(data[i..]);
            a = BitOperations.RotateLeft(a ^ (v * P2), 31) * P1;
            b = BitOperations.RotateLeft(b + (v * P1), 27) * P2 + P4;
        }
        return i;
    }

    /// <summary>Mixes in the last bytes (fewer than 8) and finishes.</summary>
    private static (ulong A, ulong B) End(ReadOnlySpan<byte> tailBytes, ulong a, ulong b)
    {
        ulong tail = 0;
        for (var k = 0; k < tailBytes.Length; k++)
        {
            tail |= (ulong)tailBytes[k] << (8 * k);
        }
        a = BitOperations.RotateLeft(a ^ (tail * P2), 31) * P1;
        b = BitOperations.RotateLeft(b + (tail * P1), 27) * P2 + P4;
        return (Finish(a ^ BitOperations.RotateLeft(b, 17)), Finish(b ^ BitOperations.RotateLeft(a, 41)));
    }

    private static ulong Finish(ulong h)
    {
        h ^= h >> 33;
        h *= P2;
        h ^= h >> 29;
        h *= P3;
        h ^= h >> 32;
        return h;
    }
}
