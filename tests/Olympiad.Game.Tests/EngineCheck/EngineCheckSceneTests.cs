/*
 * Runs the engine check scene and tests text, input, scrolling, animation and physics through what
 * the page draws and where its objects stand. Each test loads its own host, sends input or steps
 * frames, then reads components or a drawn frame. Input takes effect as frames are stepped, so a
 * look at the page comes after a step. Objects are found by path from the constants below, so the
 * scene's hierarchy is part of what these tests fix.
 */
using Olympiad.Engine;
using Olympiad.Game.EngineCheck;

namespace Olympiad.Game.Tests.EngineCheck;

[Collection(GameCollection.Name)]
public sealed class EngineCheckSceneTests
{
    private const string Page = "Canvas/Page";
    private const string PressButtonPath = Page + "/Button/Press";
    private const string ViewportPath = Page + "/List/Viewport";
    private const string BallPath = Page + "/Physics/Box/Ball";

    /// <summary>
    /// Steps one frame after loading, so a test's first look already has one frame of motion behind
    /// it. The caller owns the host and must dispose it.
    /// </summary>
    private static GameHost Load()
    {
        var host = new GameHost(GameScenes.Create());
        host.LoadScene(EngineCheckScene.Name);
        host.Step();
        return host;
    }

    /// <summary>
    /// The rectangle's centre is local to its own transform, so it is turned into world space,
    /// where touches are placed and bounds compared.
    /// </summary>
    private static Vector2 Centre(GameObject target) => target.transform.TransformPoint(target.transform.rect.center);

    [Fact]
    public void Every_language_line_is_drawn_whole_and_together_they_hold_every_accented_letter()
    {
        using var host = Load();
        var frame = host.Draw();

        foreach (var (code, _, _, line) in TextSamples.Languages)
        {
            Assert.Equal(line, frame.TextOf(host.Find($"{Page}/Languages/{code}/Line")));
        }
        // Joins the text of the whole page, so a letter counts as present wherever it is drawn.
        string drawn = string.Concat(frame.Texts);
        var missing = "ñáéíóúüçãõâêôàèìòùœ«»¡¿".Where(letter => !drawn.Contains(letter, StringComparison.Ordinal));
        Assert.Empty(missing);
    }

    [Fact]
    public void Rich_text_is_drawn_in_runs_of_its_own_sizes_colours_and_weights()
    {
        using var host = Load();
        // Runs marked as effects are dropped, so a match below has to come from the text proper
        // and not from an effect's copy of it.
        var runs = host.Draw().Items
            .Where(item => item.Kind == DisplayItemKind.Text && item.Owner == host.Find($"{Page}/RichText/Line") && !item.Text!.IsEffect)
            .Select(item => item.Text!)
            .ToList();

        Assert.Contains(runs, run => run.Text == "Big" && run.Bold && run.FontSize == 56);
        Assert.Contains(runs, run => run.Text == "small" && !run.Bold && run.FontSize == 24);
        Assert.Contains(runs, run => run.Text == "red" && run.Color == Color.Hex("#E63946"));
        Assert.Contains(runs, run => run.Text == "bold green" && run.Bold && run.Color == Color.Hex("#2DBE60"));
    }

    /// <summary>
    /// Both ways must end in the same count, so the test body is shared and only the input differs.
    /// </summary>
    public static TheoryData<string> PressWays => new() { "key", "tap" };

    [Theory]
    [MemberData(nameof(PressWays))]
    public void Each_press_of_the_button_counts_once_in_its_label(string way)
    {
        using var host = Load();
        var counter = host.Get<PressCounter>($"{Page}/Button/Count");

        for (int i = 0; i < 3; i++)
        {
            if (way == "key")
            {
                host.PressKey(PressButton.Key);
            }
            else
            {
                host.Tap(PressButtonPath);
            }
        }

        Assert.Equal(3, counter.presses);
        Assert.Equal("3 presses", host.Draw().TextOf(counter.gameObject));
    }

    [Fact]
    public void The_button_lights_under_the_mouse_and_darkens_while_held()
    {
        using var host = Load();
        var face = host.Get<Image>(PressButtonPath);
        var centre = Centre(face.gameObject);
        // The sum of the three channels of the colour as drawn, read afresh at each call. It
        // serves only to compare states of the same button.
        float Brightness() => face.drawColor.r + face.drawColor.g + face.drawColor.b;
        float normal = Brightness();

        // A pointer that is present but not down is a hover. The same pointer then goes down at
        // the same place, so the only change between the two readings is the press.
        host.Touch(0, centre, down: false);
        host.Step();
        float hovered = Brightness();
        host.Touch(0, centre, down: true);
        host.Step();
        float held = Brightness();

        Assert.True(hovered > normal, $"hovered {hovered} is not brighter than {normal}");
        Assert.True(held < normal, $"held {held} is not darker than {normal}");
    }

    public static TheoryData<string> ScrollWays => new() { "wheel", "drag", "key" };

    [Theory]
    [MemberData(nameof(ScrollWays))]
    public void The_list_scrolls_down_by_wheel_drag_and_key(string way)
    {
        using var host = Load();
        var viewport = host.Find(ViewportPath);
        var list = viewport.GetComponent<ScrollRect>()!;
        var centre = Centre(viewport);

        switch (way)
        {
            case "wheel":
                // A negative turn of the wheel scrolls the list down.
                host.Wheel(centre, -3);
                break;
            case "drag":
                // Drags upwards by 300 units, from 150 below the centre to 150 above it, which
                // pulls the content up and brings lower rows into view.
                host.Drag(centre - new Vector2(0, 150), centre + new Vector2(0, 150));
                break;
            default:
                host.HoldKey(ScrollingList.DownKeys[0], true);
                // The key is held only briefly, because a long hold would reach the end of the
                // list and fail the range check below.
                host.StepSeconds(0.3);
                host.HoldKey(ScrollingList.DownKeys[0], false);
                break;
        }
        host.StepSeconds(1);

        // Leaves out both ends of the scroll range, so the list must have left its top and must
        // not have run to its bottom.
        Assert.InRange(list.verticalNormalizedPosition, 0.05f, 0.95f);
    }

    [Fact]
    public void The_list_draws_only_the_rows_in_its_window_and_stops_at_its_last_row()
    {
        using var host = Load();
        var viewport = host.Find(ViewportPath);
        var window = viewport.transform.worldBounds;
        // Draws a new frame on each call, so the answer follows the scroll position of that
        // moment.
        bool Drawn(int row) => host.Draw().Draws(host.Find($"{ViewportPath}/Content/Row{row}"));

        Assert.True(Drawn(1));
        Assert.False(Drawn(ScrollingList.RowCount));
        // The clip must be the viewport's own rectangle, so rows partly outside it are cut at its
        // edge.
        Assert.Contains(host.Draw().Items, item => item.Kind == DisplayItemKind.PushClip && item.Owner == viewport && item.Clip == window);

        host.HoldKey(ScrollingList.DownKeys[1], true);
        host.StepSeconds(4);
        host.HoldKey(ScrollingList.DownKeys[1], false);
        host.Step();

        Assert.False(Drawn(1));
        Assert.True(Drawn(ScrollingList.RowCount));
        var last = host.Find($"{ViewportPath}/Content/Row{ScrollingList.RowCount}").transform.worldBounds;
        // The last row's lower edge may rest at most two row gaps above the window's, so the list
        // has neither stopped short nor scrolled past its end.
        Assert.InRange(last.yMin, window.yMin, window.yMin + 2 * ScrollingList.RowGap);
    }

    [Fact]
    public void The_wheel_rolls_there_and_back_and_starts_again()
    {
        using var host = Load();
        var wheel = host.Find($"{Page}/Animation/Wheel");
        float X() => wheel.transform.anchoredPosition.x;
        // Half a loop counted in frames at 60 a second; a loop of 4 seconds would give 120.
        int halfLoop = (int)MathF.Round(RollingWheel.LoopSeconds / 2 * 60);
        float start = X();

        host.Step(halfLoop);
        float across = X();
        var halfwayColour = wheel.GetComponent<Image>()!.color;
        host.Step(halfLoop);
        float back = X();
        // A third half loop takes the wheel across again, which shows that the motion repeats and
        // does not end after one return.
        host.Step(halfLoop);

        // Canvas units: the wheel has rolled for one frame before the first look.
        const double OneFrame = 1;
        Assert.Equal(-RollingWheel.TravelX, start, tolerance: OneFrame);
        Assert.Equal(RollingWheel.TravelX, across, tolerance: OneFrame);
        Assert.Equal(-RollingWheel.TravelX, back, tolerance: OneFrame);
        Assert.Equal(RollingWheel.TravelX, X(), tolerance: OneFrame);
        Assert.True(halfwayColour.b > halfwayColour.r, $"halfway the wheel is {halfwayColour}, not blue");
    }

    [Fact]
    public void The_ball_falls_from_its_start_and_keeps_bouncing_inside_its_box()
    {
        using var host = Load();
        var ball = host.Find(BallPath);
        var box = host.Find(Page + "/Physics/Box").transform.worldBounds;
        // The ball has already moved for one frame here, so this is close to its start and not
        // exactly on it.
        var start = Centre(ball);
        // A ball may sink into a wall for one physics tick's travel before the contact pushes it back.
        float reach = EngineCheckLayout.BallRadius - 15;
        // Starts at the lowest float, so the first height that is compared replaces it.
        float highest = float.MinValue;

        for (int frame = 0; frame < 20 * 60; frame++)
        {
            host.Step();
            var at = Centre(ball);
            // The reach is 15 units less than the ball's radius, so each side may overlap its wall
            // by that much before the test fails.
            Assert.True(at.x - reach >= box.xMin && at.x + reach <= box.xMax && at.y - reach >= box.yMin && at.y + reach <= box.yMax,
                $"the ball left its box at frame {frame}: {at} outside {box}");
            if (frame == 30)
            {
                Assert.True(at.y < start.y && at.x > start.x, $"half a second after its throw the ball is at {at}, not below and right of {start}");
            }
            // Only the last 5 of the 20 seconds count, frames 900 to 1199, so the high early
            // bounces cannot hide that the ball has come to rest.
            if (frame >= 15 * 60)
            {
                highest = MathF.Max(highest, at.y);
            }
        }

        Assert.True(highest > box.center.y, $"after 15 s the ball rises only to {highest}: its bounces died out (box middle {box.center.y})");
    }
}
