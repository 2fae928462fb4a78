/*
 * Writes the icon set once into a temporary folder and reads it back in two passes. The first
 * opens each PNG and checks its size, corner, centre and number of colours. The second walks the
 * .ico by its byte layout and compares each embedded image with the PNG of the same side.
 */
using System.Buffers.Binary;
using Olympiad.Desktop.Icons;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Icons;

/// <summary>The icon files the release builds ship: PNGs any reader opens, and an .ico whose entries are those PNGs.</summary>
public sealed class IconFilesTests : IDisposable
{
    /// <summary>
    /// The GUID keeps runs at the same time out of each other's folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "olympiad-icons-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Every_size_is_a_readable_png_of_that_size_and_the_ico_holds_them()
    {
        var files = IconFiles.Write(_folder);

        foreach (int size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
        {
            string file = Path.Combine(_folder, $"olympiad-{size}.png");
            Assert.Contains(file, files);
            var image = PngImage.Read(file);
            Assert.Equal((size, size), (image.Width, image.Height));
            // The tile's rounded corner is see-through; its middle is the torch's gold or the flame, never empty.
            Assert.Equal(0, image.Alpha(0, 0));
            Assert.Equal(255, image.Alpha(size / 2, size / 2));
            Assert.True(image.Colours(0, 0, size, size).Count > 8, $"the {size} px icon is nearly blank");
        }

        byte[] ico = File.ReadAllBytes(Path.Combine(_folder, "olympiad.ico"));
        // The header is three 16-bit numbers: a reserved one, the type, where 1 means icon, and
        // the count of entries.
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sides = new List<int>();
        for (int i = 0; i < count; i++)
        {
            // Entries are 16 bytes each and start right after the 6-byte header, so entry 2 begins
            // at byte 38.
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // One byte cannot hold 256, so the format writes that side as 0.
            int side = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, $"olympiad-{side}.png")), ico.AsSpan(offset, length).ToArray());
            sides.Add(side);
        }
        // 512 is left out, since an entry's side goes no higher than 256; that size is only a PNG.
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sides);
    }

    public void Dispose()
    {
        // The folder is missing if the write failed before making it, and deleting it then would
        // throw and hide the real failure.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
