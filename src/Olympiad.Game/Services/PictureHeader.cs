using System.Buffers.Binary;

namespace Olympiad.Game.Services;

/// <summary>
/// Tells a PNG or JPEG from anything else by its first bytes, and reads its size without decoding it. Read here, not
/// by the image library: every step moves forward through the bytes, so damaged or hostile bytes end the read at
/// their end, never in a loop.
/// </summary>
public static class PictureHeader
{
    private static readonly byte[] PngMagic = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] JpegMagic = [0xFF, 0xD8, 0xFF];

    public static bool HasPictureMagic(ReadOnlySpan<byte> bytes) => bytes.StartsWith(PngMagic) || bytes.StartsWith(JpegMagic);

    public static bool TryReadSize(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        width = height = 0;
        bool read = bytes.StartsWith(PngMagic) ? TryReadPng(bytes, out width, out height)
            : bytes.StartsWith(JpegMagic) && TryReadJpeg(bytes, out width, out height);
        if (!read || width <= 0 || height <= 0)
        {
            width = height = 0;
            return false;
        }
        return true;
    }

    /// <summary>The first chunk of a PNG is its header: width and height, four bytes each, big-endian.</summary>
    private static bool TryReadPng(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        width = height = 0;
        var header = bytes[PngMagic.Length..];
        if (header.Length < 16 || BinaryPrimitives.ReadUInt32BigEndian(header) != 13 || !header[4..8].SequenceEqual("IHDR"u8))
        {
            return false;
        }
        uint w = BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
        uint h = BinaryPrimitives.ReadUInt32BigEndian(header[12..]);
        if (w > int.MaxValue || h > int.MaxValue)
        {
            return false;
        }
        (width, height) = ((int)w, (int)h);
        return true;
    }

    /// <summary>A JPEG is a run of marked segments; the first start-of-frame segment holds the size.</summary>
    private static bool TryReadJpeg(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        width = height = 0;
        int at = 2;
        while (at + 1 < bytes.Length)
        {
            if (bytes[at] != 0xFF)
            {
                return false;
            }
            byte marker = bytes[at + 1];
            if (marker == 0xFF)
            {
                at++; // fill byte
                continue;
            }
            at += 2;
            if (marker is 0x01 or >= 0xD0 and <= 0xD7)
            {
                continue; // markers without a segment
            }
            if (marker is 0xD9 or 0xDA || at + 2 > bytes.Length)
            {
                return false; // the end, or the picture data, before any frame
            }
            int length = BinaryPrimitives.ReadUInt16BigEndian(bytes[at..]);
            if (length < 2)
            {
                return false;
            }
            if (IsStartOfFrame(marker))
            {
                if (length < 7 || at + 7 > bytes.Length)
                {
                    return false;
                }
                height = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 3)..]);
                width = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 5)..]);
                return true;
            }
            at += length;
        }
        return false;
    }

    // C4 (Huffman tables), C8 (reserved) and CC (arithmetic coding) share the range but are not frames.
    private static bool IsStartOfFrame(byte marker) => marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC;
}
