using System.Buffers.Binary;
using System.Numerics;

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

    public static (ulong A, ulong B) Of(ReadOnlySpan<byte> data)
    {
        ulong a = P3 ^ (ulong)data.Length, b = P4 + (ulong)data.Length;
        var i = 0;
        for (; i + 8 <= data.Length; i += 8)
        {
            var v = BinaryPrimitives.ReadUInt64LittleEndian(data[i..]);
            a = BitOperations.RotateLeft(a ^ (v * P2), 31) * P1;
            b = BitOperations.RotateLeft(b + (v * P1), 27) * P2 + P4;
        }
        ulong tail = 0;
        for (var k = 0; i + k < data.Length; k++)
        {
            tail |= (ulong)data[i + k] << (8 * k);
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
