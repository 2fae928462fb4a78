/*
 * Checks how engine colours with float components become four bytes, both through PackedColor.From
 * and through a ColorPacker reused across calls.
 */
using Olympiad.Desktop.Rendering;
using Olympiad.Engine;

namespace Olympiad.Desktop.Tests.Rendering;

public sealed class ColorPackerTests
{
    /// <summary>
    /// 0.5 times 255 is 127.5 and rounds up to 128, while 0.49999 gives about 127.497 and rounds to
    /// 127.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 128)]
    [InlineData(0.49999f, 127)]
    [InlineData(1.2f, 255)]
    [InlineData(-0.1f, 0)]
    public void Components_are_rounded_and_clamped_to_bytes(float component, int expected)
    {
        var packed = PackedColor.From(new Color(component, 0, 1, component));

        Assert.Equal(new PackedColor((byte)expected, 0, 255, (byte)expected), packed);
    }

    [Fact]
    public void A_colour_the_engine_calls_equal_to_the_last_still_gets_its_own_bytes()
    {
        var packer = new ColorPacker();
        var half = new Color(0.5f, 0.5f, 0.5f);
        var justUnderHalf = new Color(0.49999f, 0.5f, 0.5f);
        // States the premise: the engine's == treats the two as equal. A packer that reused its
        // last result on that comparison would return 128 for the second colour below.
        Assert.True(half == justUnderHalf);

        Assert.Equal(128, packer.Pack(half).R);
        Assert.Equal(127, packer.Pack(justUnderHalf).R);
        Assert.Equal(128, packer.Pack(half).R);
    }
}
