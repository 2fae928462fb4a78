using Olympiad.Engine;
using StbImageSharp;

namespace Olympiad.Game.Services;

/// <summary>Turns a downloaded picture into a sprite over all of it; run on the game thread, like every sprite made.</summary>
public static class PictureDecoder
{
    public static Sprite? ToSprite(string name, PictureDownload picture)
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
        return Sprite.FromPixels(name, pixels);
    }
}
