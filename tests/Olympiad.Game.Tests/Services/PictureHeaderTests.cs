using Olympiad.Game.Services;
using Olympiad.Reliability.Fuzzing;

namespace Olympiad.Game.Tests.Services;

public sealed class PictureHeaderTests
{
    [Fact]
    public void The_size_of_a_png_and_a_jpeg_is_read_from_the_header_and_both_decode_to_it()
    {
        foreach (var (bytes, width, height) in new[] { (TestPictures.Png(64, 48, 30, 160, 220), 64, 48), (SeedPictures.Jpeg8x8(), 8, 8) })
        {
            Assert.True(PictureHeader.TryReadSize(bytes, out int w, out int h));
            Assert.Equal((width, height), (w, h));
            var pixels = PictureDecoder.Decode(new PictureDownload(DownloadOutcome.Ok, bytes, w, h, ""));
            Assert.Equal((width, height), (pixels!.Width, pixels.Height));
        }
    }

    public static TheoryData<string, byte[]> Broken => new()
    {
        // Once found to keep the image library's header read going for ever.
        { "a JPEG cut inside its first segment", [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10, 0x4A] },
        { "a JPEG segment of length zero", [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x00, 0xFF, 0xE0, 0x00, 0x00] },
        { "a JPEG of fill bytes only", [0xFF, 0xD8, .. Enumerable.Repeat((byte)0xFF, 64)] },
        { "a JPEG frame of zero width", [0xFF, 0xD8, 0xFF, 0xC0, 0x00, 0x0B, 0x08, 0x00, 0x08, 0x00, 0x00, 0x01, 0x01, 0x11, 0x00] },
        { "a JPEG frame cut short", [0xFF, 0xD8, 0xFF, 0xC0, 0x00, 0x0B, 0x08, 0x00] },
        { "a PNG cut inside its header", TestPictures.Png(4, 4, 1, 2, 3)[..20] },
        { "a PNG whose first chunk is not the header", [.. TestPictures.Png(4, 4, 1, 2, 3)[..12], .. "IDAT"u8, .. new byte[8]] },
        { "not a picture", "GIF89a......"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public async Task Broken_bytes_have_no_size_and_the_read_always_ends(string what, byte[] bytes)
    {
        // Run apart so that a read that never ends fails the test instead of stopping the run.
        bool read = await Task.Run(() => PictureHeader.TryReadSize(bytes, out _, out _)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.False(read, what);
    }
}
