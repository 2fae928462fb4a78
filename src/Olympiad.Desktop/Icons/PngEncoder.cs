/*
 * Builds a PNG in memory: the signature, then the header, pixel and end chunks, in that order. The
 * pixels are compressed in full before their chunk is written, because a chunk starts with its
 * data's length. Each chunk closes with a CRC computed through a table built once per process.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Olympiad.Engine;

namespace Olympiad.Desktop.Icons;

/// <summary>Writes RGBA pixels as a PNG without a window, for icon files built before the game ever opens one.</summary>
internal static class PngEncoder
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static byte[] Encode(PixelBuffer pixels)
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        // The last three bytes stay zero: deflate, the standard filter set, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, pixels.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), pixels.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", Compress(pixels));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Compress(PixelBuffer pixels)
    {
        int stride = pixels.Width * 4;
        using var packed = new MemoryStream();
        // Closing the zlib stream writes its final block and checksum, so this must end before the
        // packed bytes are read.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            for (int row = 0; row < pixels.Height; row++)
            {
                zlib.WriteByte(0); // no filter
                // Needs Width * 4 * Height bytes with no padding between rows: at width 16 the
                // stride is 64, so row 2 starts at byte 128.
                zlib.Write(pixels.Rgba, row * stride, stride);
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        // The CRC covers type and data but not the length, hence the joined array.
        var typeAndData = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++)
        {
            typeAndData[i] = (byte)type[i];
        }
        data.CopyTo(typeAndData, 4);
        file.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typeAndData));
        file.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFF;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            // Each entry is its index after eight shift steps: 128 reaches 1 after seven, and the
            // eighth makes it 0xEDB88320.
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
