/*
 * Paints the icon at each listed size, saves it as a PNG and keeps the same bytes, so the .ico
 * written last is packed from them without painting again.
 */
using Olympiad.Desktop.Rendering;
using Olympiad.Game.Content.Art;

namespace Olympiad.Desktop.Icons;

/// <summary>The icon as files for the release builds: olympiad-N.png for each size and olympiad.ico.</summary>
internal static class IconFiles
{
    public static IReadOnlyList<string> Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        var images = new List<(int Size, byte[] Png)>();
        foreach (int size in AppIconArt.Sizes)
        {
            byte[] png = PixelImage.Png(AppIconArt.Paint(size));
            images.Add((size, png));
            written.Add(Save(Path.Combine(folder, $"olympiad-{size}.png"), png));
        }
        // The encoder leaves sizes above 256 out of the .ico; those exist only as PNG files.
        written.Add(Save(Path.Combine(folder, "olympiad.ico"), IcoEncoder.Encode(images)));
        return written;
    }

    private static string Save(string file, byte[] bytes)
    {
        File.WriteAllBytes(file, bytes);
        return file;
    }
}
