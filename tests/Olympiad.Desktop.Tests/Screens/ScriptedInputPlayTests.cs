/*
 * Checks the frame arithmetic of scripted runs, at 60 frames to the second, inside the test
 * process. One test steps a host frame by frame, feeding it the presses that are due before each
 * step and reading the key edges after it. The others drive a run plan by hand: they ask how many
 * frames to run before a draw, then which screenshots are due at the frame reached.
 */
using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>How the window's loop plays a script: presses land on the frames their times fall on, screenshots on theirs.</summary>
[Collection(RuntimeCollection.Name)]
public sealed class ScriptedInputPlayTests
{
    [Fact]
    public void Each_press_is_down_in_the_frame_after_its_time_and_up_in_the_next_while_real_keys_stay_held()
    {
        using var host = new GameHost(new SceneRegistry());
        host.HoldKey(KeyCode.LeftShift, true);
        // Frame 60 ends at 1 s: a press at 1 s is seen by frame 61, one at 0 by the first. Two presses of one key a
        // frame apart both count.
        var presses = new ScriptedPresses([new(KeyCode.Z, 1), new(KeyCode.Space, 0.5), new(KeyCode.Z, 61 / 60.0), new(KeyCode.X, 1), new(KeyCode.X, 0)]);
        var downs = new List<(int Frame, KeyCode Key)>();
        var ups = new List<(int Frame, KeyCode Key)>();

        for (int frame = 1; frame <= 70; frame++)
        {
            // Takes the count of frames already finished, so a press at 0.5 s is due at 30 and
            // goes in just before frame 31.
            presses.FeedDue(host.Runtime.Input, frame - 1, new HashSet<KeyCode> { KeyCode.LeftShift });
            host.Step();
            foreach (var key in new[] { KeyCode.Z, KeyCode.X, KeyCode.Space })
            {
                if (host.Runtime.Input.GetKeyDown(key))
                {
                    downs.Add((frame, key));
                }
                if (host.Runtime.Input.GetKeyUp(key))
                {
                    ups.Add((frame, key));
                }
            }
            Assert.True(host.Runtime.Input.GetKey(KeyCode.LeftShift), $"the key really held was let go in frame {frame}");
        }

        // The second Z is due one frame after the first, in frame 62, but that frame carries the
        // first one's release, so it goes down in 63. Within a frame the order is that of the
        // polling loop, Z before X.
        Assert.Equal([(1, KeyCode.X), (31, KeyCode.Space), (61, KeyCode.Z), (61, KeyCode.X), (63, KeyCode.Z)], downs);
        Assert.Equal([(2, KeyCode.X), (32, KeyCode.Space), (62, KeyCode.Z), (62, KeyCode.X), (64, KeyCode.Z)], ups);
    }

    [Fact]
    public void Several_screenshots_are_each_taken_on_their_own_frame_and_the_run_ends_after_the_last()
    {
        var options = new LaunchOptions
        {
            StartScene = "Any",
            ScreenshotFile = Path.Combine("out", "shot.png"),
            ScreenshotAtSeconds = 0.1,
            LaterScreenshotSeconds = [0.15, 2.5],
        };
        var plan = RunPlan.For(options);
        var taken = new List<(string File, int Frame)>();
        int framesRun = 0;
        bool finished = false;

        // The cap on draws makes a plan that never finishes fail the assertions instead of
        // hanging.
        for (int draw = 0; draw < 1000 && !finished; draw++)
        {
            // As many frames as real time could ask for: a screenshot's frame is never run past.
            framesRun += plan.FramesBeforeDraw(framesRun, FramePacer.MaxFramesPerDraw);
            taken.AddRange(plan.TakeScreenshotsDue(framesRun).Select(file => (file, framesRun)));
            finished = plan.Finished(framesRun);
        }

        Assert.Equal([(Path.Combine("out", "shot-0.1s.png"), 6), (Path.Combine("out", "shot-0.15s.png"), 9),
            (Path.Combine("out", "shot-2.5s.png"), 150)], taken);
        Assert.Equal(150, framesRun);
    }

    [Fact]
    public void A_single_screenshot_keeps_its_file_name()
    {
        var plan = RunPlan.For(new LaunchOptions { StartScene = "Any", ScreenshotFile = "shot.png", ScreenshotAtSeconds = 1 });

        // Asked for 1 frame at frame 55, the plan answers 5, which brings the next draw exactly to
        // the screenshot's frame, 60.
        Assert.Equal(60, plan.FramesBeforeDraw(55, 1) + 55);
        Assert.Equal(["shot.png"], plan.TakeScreenshotsDue(60));
    }
}
