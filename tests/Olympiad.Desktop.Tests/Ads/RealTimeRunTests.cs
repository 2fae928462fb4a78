using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Hosting;
using Olympiad.Engine;
using Olympiad.Game;

namespace Olympiad.Desktop.Tests.Ads;

/// <summary>
/// A screenshot run goes as fast as the machine can, since its pictures depend on game time alone; with --real-time
/// it keeps to what real time asks, as play does, so that what loads in real time (ads) comes when it would in play.
/// </summary>
public sealed class RealTimeRunTests
{
    // Screenshot at 1 s = game frame 60. Each case: frames already run, frames real time asks, frames the draw runs.
    public static TheoryData<string[], int, int, int> Draws => new()
    {
        { [], 0, 1, RunPlan.FramesPerDrawAhead },
        { [], 58, 1, 2 },
        { ["--real-time"], 0, 1, 1 },
        { ["--real-time"], 0, 0, 0 },
        { ["--real-time"], 58, 5, 2 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_draw_runs_the_frames_its_plan_allows(string[] extra, int framesRun, int askedByRealTime, int expected)
    {
        var plan = RunPlan.For(Parse(["--screenshot", "shot.png", "--at", "1", .. extra]));

        Assert.Equal(expected, plan.FramesBeforeDraw(framesRun, askedByRealTime));
    }

    [Theory]
    [InlineData(new[] { "--screenshot", "shot.png", "--at", "1" }, false)]
    [InlineData(new[] { "--screenshot", "shot.png", "--at", "1", "--real-time" }, true)]
    [InlineData(new[] { "--frames", "600" }, true)]
    public void Draws_wait_for_the_refresh_unless_a_run_races_to_its_screenshot(string[] args, bool waits)
    {
        var plan = RunPlan.For(Parse(args));

        Assert.Equal(waits, plan.KeepsToRealTime);
        plan.TakeScreenshotsDue(60);
        Assert.True(plan.KeepsToRealTime, "draws still race once the last screenshot is taken");
    }

    private static LaunchOptions Parse(string[] args)
    {
        var error = new StringWriter();
        var scenes = new SceneRegistry().Add(GameScenes.StartScene, _ => { });
        var parsed = new GameCommandLine(scenes, GameScenes.StartScene).Parse(args, new StringWriter(), error);
        Assert.True(parsed.Options is not null, error.ToString());
        return parsed.Options;
    }
}
