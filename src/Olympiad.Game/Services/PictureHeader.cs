using StbImageSharp;

namespace Olympiad.Game.Services;

/// <summary>Tells a PNG or JPEG from anything else by its first bytes, and reads its size without decoding it.</summary>
public static class PictureHeader
{
    private static readonly byte[] PngMagic = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] JpegMagic = [0xFF, 0xD8, 0xFF];

    public static bool HasPictureMagic(ReadOnlySpan<byte> bytes) => bytes.StartsWith(PngMagic) || bytes.StartsWith(JpegMagic);

    public static bool TryReadSize(byte[] bytes, out int width, out int height)
    {
        width = height = 0;
        if (!HasPictureMagic(bytes))
        {
            return false;
        }
        using var stream = new MemoryStream(bytes, writable: false);
        if (ImageInfo.FromStream(stream) is not { } info || info.Width <= 0 || info.Height <= 0)
        {
            return false;
        }
        width = info.Width;
        height = info.Height;
        return true;
    }
}
