/*
 * Decodes a PNG through StbImageSharp into one flat byte array, which the pixel methods index
 * directly.
 */
using StbImageSharp;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>A PNG read back as RGBA pixels, with the region checks screenshot tests need.</summary>
public sealed class PngImage
{
    private readonly ImageResult _image;

    private PngImage(ImageResult image) => _image = image;

    public static PngImage Read(string file)
    {
        using var stream = File.OpenRead(file);
        // Forcing RGBA gives four bytes per pixel whatever the file stores; the index arithmetic
        // in Pixel and Alpha depends on it.
        return new PngImage(ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha));
    }

    public int Width => _image.Width;
    public int Height => _image.Height;

    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        // At width 540, pixel (2, 1) starts at byte (540 + 2) * 4 = 2168. Keep x below Width: x ==
        // Width addresses the next row's first pixel.
        int i = (y * Width + x) * 4;
        return (_image.Data[i], _image.Data[i + 1], _image.Data[i + 2]);
    }

    public byte Alpha(int x, int y) => _image.Data[(y * Width + x) * 4 + 3];

    /// <summary>
    /// Compares alpha too, and sizes first, since 2x8 and 4x4 images could hold identical bytes.
    /// </summary>
    public bool SamePixels(PngImage other) => Width == other.Width && Height == other.Height && _image.Data.AsSpan().SequenceEqual(other._image.Data);

    /// <summary>Every distinct colour in a rectangle of pixels.</summary>
    public HashSet<(byte R, byte G, byte B)> Colours(int x, int y, int width, int height)
    {
        // Pixels differing only in alpha count as one colour.
        var colours = new HashSet<(byte, byte, byte)>();
        for (int row = y; row < y + height; row++)
        {
            for (int column = x; column < x + width; column++)
            {
                colours.Add(Pixel(column, row));
            }
        }
        return colours;
    }
}
