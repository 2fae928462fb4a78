using Olympiad.Engine;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Olympiad.Desktop.Rendering;

/// <summary>raylib's view of a painted picture's pixels, for the moment they are pinned at <c>data</c>.</summary>
internal static unsafe class PixelImage
{
    public static Image Of(PixelBuffer pixels, byte* data) => new()
    {
        Data = data,
        Width = pixels.Width,
        Height = pixels.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>The pixels as a PNG file's bytes, encoded by raylib (no window needed).</summary>
    public static byte[] Png(PixelBuffer pixels)
    {
        fixed (byte* data = pixels.Rgba)
        fixed (byte* type = ".png\0"u8)
        {
            int size;
            byte* png = (byte*)Raylib.ExportImageToMemory(Of(pixels, data), (sbyte*)type, &size);
            try
            {
                return new ReadOnlySpan<byte>(png, size).ToArray();
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
    }
}
