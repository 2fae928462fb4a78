using System.Buffers.Binary;

namespace Olympiad.Desktop.Icons;

/// <summary>A Windows .ico holding one PNG per size, the form Windows has read since Vista.</summary>
internal static class IcoEncoder
{
    private const int HeaderSize = 6;
    private const int EntrySize = 16;

    public static byte[] Encode(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        var entries = images.Where(image => image.Size <= 256).ToList();
        var file = new byte[HeaderSize + EntrySize * entries.Count + entries.Sum(image => image.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)entries.Count);
        int offset = HeaderSize + EntrySize * entries.Count;
        for (int i = 0; i < entries.Count; i++)
        {
            var (size, png) = entries[i];
            var entry = span.Slice(HeaderSize + EntrySize * i, EntrySize);
            // A side of 256 is written as 0.
            entry[0] = (byte)(size % 256);
            entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return file;
    }
}
