namespace Olympiad.Game.Tests.Services;

/// <summary>The smallest baseline JPEG worth the name: one 8 x 8 grey block, made by hand so no encoder is needed.</summary>
internal static class TestJpeg
{
    public static byte[] Grey8x8()
    {
        var bytes = new List<byte> { 0xFF, 0xD8 };
        bytes.AddRange([0xFF, 0xDB, 0x00, 0x43, 0x00]);
        bytes.AddRange(Enumerable.Repeat((byte)1, 64));
        // Start of frame: 8 bits, 8 high, 8 wide, one component.
        bytes.AddRange([0xFF, 0xC0, 0x00, 0x0B, 0x08, 0x00, 0x08, 0x00, 0x08, 0x01, 0x01, 0x11, 0x00]);
        // One Huffman code each for the DC and AC tables: "0" for the only value, 0.
        foreach (byte table in new byte[] { 0x00, 0x10 })
        {
            bytes.AddRange([0xFF, 0xC4, 0x00, 0x14, table, 0x01]);
            bytes.AddRange(Enumerable.Repeat((byte)0, 15));
            bytes.Add(0x00);
        }
        bytes.AddRange([0xFF, 0xDA, 0x00, 0x08, 0x01, 0x01, 0x00, 0x00, 0x3F, 0x00]);
        // No change of DC, then end of block, padded with ones.
        bytes.Add(0x3F);
        bytes.AddRange([0xFF, 0xD9]);
        return [.. bytes];
    }
}
