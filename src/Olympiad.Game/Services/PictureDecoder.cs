using Olympiad.Engine;
using StbImageSharp;

namespace Olympiad.Game.Services;

/// <summary>
/// Turns a downloaded picture into pixels, on any thread (a big picture takes longer than a frame), and the pixels
/// into a sprite on the game thread, like every sprite made.
/// </summary>
public static class PictureDecoder
{
    /// <summary>The picture's pixels, or null when its bytes do not decode to the size its header gave.</summary>
    public static PixelBuffer? Decode(PictureDownload picture)
    {
        ImageResult decoded;
        try
        {
            decoded = ImageResult.FromMemory(picture.Bytes, ColorComponents.RedGreenBlueAlpha);
        }
        // The decoder reports a broken file with a plain exception.
        catch (Exception)
        {
            return null;
        }
        if (decoded.Width != picture.Width || decoded.Height != picture.Height || decoded.Data.Length != decoded.Width * decoded.Height * 4)
        {
            return null;
        }
        var pixels = new PixelBuffer(decoded.Width, decoded.Height);
        decoded.Data.CopyTo(pixels.Rgba, 0);
        return pixels;
    }

    public static Sprite? ToSprite(string name, PictureDownload picture) => Decode(picture) is { } pixels ? Sprite.FromPixels(name, pixels) : null;
}
