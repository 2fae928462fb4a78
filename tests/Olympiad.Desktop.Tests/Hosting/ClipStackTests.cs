/*
 * Checks that Push and Pop on a ClipStack each return the clip now in force, starting from the
 * canvas rectangle.
 */
using Olympiad.Desktop.Rendering;

namespace Olympiad.Desktop.Tests.Hosting;

public sealed class ClipStackTests
{
    private static readonly PixelRect Canvas = new(100, 0, 400, 800);

    [Fact]
    public void Nested_clips_intersect_and_popping_restores_the_outer_one()
    {
        var clips = new ClipStack(Canvas);

        Assert.Equal(new PixelRect(100, 50, 200, 300), clips.Push(new PixelRect(0, 50, 300, 300)));
        // Across, 250 to 650 is cut at the outer clip's right edge, 300, leaving 50; down, 200 to
        // 600 is cut at 350, leaving 150.
        Assert.Equal(new PixelRect(250, 200, 50, 150), clips.Push(new PixelRect(250, 200, 400, 400)));
        Assert.Equal(new PixelRect(100, 50, 200, 300), clips.Pop());
        Assert.Equal(Canvas, clips.Pop());
        // One pop more than there were pushes still yields the canvas.
        Assert.Equal(Canvas, clips.Pop());
    }

    [Fact]
    public void Clips_that_do_not_meet_leave_nothing_to_draw_until_popped()
    {
        var clips = new ClipStack(Canvas);
        clips.Push(new PixelRect(100, 0, 50, 50));

        var inner = clips.Push(new PixelRect(300, 300, 50, 50));

        Assert.Equal(0, inner.Width * inner.Height);
        Assert.Equal(new PixelRect(100, 0, 50, 50), clips.Pop());
    }
}
