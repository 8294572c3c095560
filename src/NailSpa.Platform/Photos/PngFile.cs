using System.Buffers.Binary;
using System.IO.Compression;

namespace NailSpa.Platform;

/// <summary>
/// Writes opaque pictures as PNG (RGB, 8 bits a channel, one "up" filter per row) and tells a whole PNG from a
/// damaged or foreign file by its head and tail, without decoding it.
/// </summary>
public static class PngFile
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The last twelve bytes of every whole PNG: the empty end chunk with its check sum.</summary>
    private static readonly byte[] End = [0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>Rows filtered and packed between two calls of the encoder's pause.</summary>
    public const int BandRows = 48;

    /// <summary>
    /// Encodes RGBA pixels (top row first; alpha is dropped, photos are opaque). <paramref name="betweenBands"/>, when
    /// given, is called after each band of rows, so a worker can leave the processor to the frame now and then.
    /// </summary>
    public static byte[] Encode(PhotoPixels picture, Action? betweenBands = null)
    {
        int w = picture.Width, h = picture.Height;
        var rgba = picture.Rgba;
        var line = new byte[3 * w + 1];
        using var png = new MemoryStream();
        png.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        Chunk(png, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            {
                for (int y = 0; y < h; y++)
                {
                    line[0] = 2; // up: each byte as the difference to the one above, which flat cartoon art makes mostly zero
                    int row = y * w * 4, above = row - w * 4;
                    for (int x = 0, o = 1; x < w; x++)
                    {
                        for (int c = 0; c < 3; c++, o++)
                        {
                            byte v = rgba[row + 4 * x + c];
                            line[o] = y == 0 ? v : (byte)(v - rgba[above + 4 * x + c]);
                        }
                    }
                    z.Write(line);
                    if (betweenBands != null && y % BandRows == BandRows - 1) betweenBands();
                }
            }
            Chunk(png, "IDAT", packed.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>The picture's size when the file starts as a PNG with a sound header and ends with the end chunk; otherwise null.</summary>
    public static (int Width, int Height)? ReadWhole(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (file.Length < Signature.Length + 25 + End.Length) return null;
            var head = new byte[Signature.Length + 25];
            file.ReadExactly(head);
            if (!head.AsSpan(0, 8).SequenceEqual(Signature)) return null;
            var ihdr = head.AsSpan(8);
            if (BinaryPrimitives.ReadInt32BigEndian(ihdr) != 13 || !ihdr.Slice(4, 4).SequenceEqual("IHDR"u8)) return null;
            if (BinaryPrimitives.ReadUInt32BigEndian(ihdr.Slice(21, 4)) != Crc(ihdr.Slice(4, 17))) return null;
            var tail = new byte[End.Length];
            file.Seek(-End.Length, SeekOrigin.End);
            file.ReadExactly(tail);
            if (!tail.AsSpan().SequenceEqual(End)) return null;
            int w = BinaryPrimitives.ReadInt32BigEndian(ihdr.Slice(8, 4)), h = BinaryPrimitives.ReadInt32BigEndian(ihdr.Slice(12, 4));
            return w > 0 && h > 0 ? (w, h) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        png.Write(four);
        var typed = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)type[i];
        data.CopyTo(typed, 4);
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(four, Crc(typed));
        png.Write(four);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint c = 0xFFFFFFFF;
        foreach (var b in bytes) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFF;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
