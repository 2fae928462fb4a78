/*
 * Feeds FramePacer the seconds between draws and checks how many game frames it asks for at sixty
 * a second. Each test makes its own pacer, because time left over from one draw counts towards the
 * next.
 */
using Olympiad.Desktop.Hosting;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>Game frames follow real time whatever the refresh rate, and a stall costs at most five frames in one draw.</summary>
public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(240)]
    public void Ten_seconds_of_drawing_run_six_hundred_frames_at_any_refresh_rate(double hertz)
    {
        var pacer = new FramePacer();
        // At 59.94 Hz this gives 599 draws lasting about 9.993 seconds, or 599.6 frames, so the
        // range allows one frame either side of 600.
        int draws = (int)Math.Round(10 * hertz);

        int frames = Enumerable.Range(0, draws).Sum(_ => pacer.FramesFor(1 / hertz));

        Assert.InRange(frames, 599, 601);
    }

    [Fact]
    public void Sixty_hertz_draws_run_exactly_one_frame_each()
    {
        var pacer = new FramePacer();

        Assert.All(Enumerable.Range(0, 600).Select(_ => pacer.FramesFor(1 / 60.0)), frames => Assert.Equal(1, frames));
    }

    [Fact]
    public void A_stall_runs_five_frames_and_leaves_no_backlog()
    {
        var pacer = new FramePacer();

        // Two seconds are worth 120 frames, but the cap applies. The single frame on the next draw
        // shows that the rest were dropped, not owed.
        Assert.Equal(FramePacer.MaxFramesPerDraw, pacer.FramesFor(2.0));
        Assert.Equal(1, pacer.FramesFor(1 / 60.0));
    }
}
