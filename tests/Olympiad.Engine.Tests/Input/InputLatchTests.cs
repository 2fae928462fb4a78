namespace Olympiad.Engine.Tests.Input;

/// <summary>Drawn frames feed input once; game frames (steps) may run zero, one or several times per drawn frame.</summary>
[Collection(EngineCollection.Name)]
public sealed class InputLatchTests
{
    private static GameHost EmptyHost()
    {
        var host = new GameHost(new SceneRegistry().Add("Empty", _ => { }));
        host.LoadScene("Empty");
        return host;
    }

    private static InputSnapshot Sample(KeyCode[] held, KeyCode[]? pressed = null, KeyCode[]? released = null)
    {
        var snapshot = new InputSnapshot();
        snapshot.Held.UnionWith(held);
        snapshot.Pressed.AddRange(pressed ?? []);
        snapshot.Released.AddRange(released ?? []);
        return snapshot;
    }

    /// <summary>What each step saw of the key, as "D" (down edge), "H" (held), "U" (up edge) or "-".</summary>
    private static string Seen(GameHost host, KeyCode key)
    {
        host.Step();
        var input = host.Runtime.Input;
        return input.GetKeyDown(key) ? "D" : input.GetKeyUp(key) ? "U" : input.GetKey(key) ? "H" : "-";
    }

    [Fact]
    public void A_press_in_a_drawn_frame_that_runs_no_step_is_seen_by_the_next_step()
    {
        using var host = EmptyHost();
        host.Runtime.Input.Feed(Sample([KeyCode.Space], pressed: [KeyCode.Space]));
        // The next drawn frame still holds the key; its step must see the press once.
        host.Runtime.Input.Feed(Sample([KeyCode.Space]));

        Assert.Equal("DH", Seen(host, KeyCode.Space) + Seen(host, KeyCode.Space));
    }

    [Fact]
    public void A_drawn_frame_that_runs_two_steps_sees_the_press_once()
    {
        using var host = EmptyHost();
        host.Runtime.Input.Feed(Sample([KeyCode.Z], pressed: [KeyCode.Z]));

        Assert.Equal("DH", Seen(host, KeyCode.Z) + Seen(host, KeyCode.Z));
    }

    [Theory]
    [InlineData(false, "DU-")]
    [InlineData(true, "UDH")]
    public void A_press_and_a_release_fed_together_give_both_edges_in_later_frames(bool heldBefore, string expected)
    {
        using var host = EmptyHost();
        var input = host.Runtime.Input;
        if (heldBefore)
        {
            input.Feed(Sample([KeyCode.Return], pressed: [KeyCode.Return]));
            host.Step();
        }
        // A tap shorter than a drawn frame: both edges arrive in one sample, the key is up again (or down again) by then.
        input.Feed(Sample(heldBefore ? [KeyCode.Return] : [], pressed: [KeyCode.Return], released: [KeyCode.Return]));

        Assert.Equal(expected, Seen(host, KeyCode.Return) + Seen(host, KeyCode.Return) + Seen(host, KeyCode.Return));
    }

    [Fact]
    public void A_tap_between_two_frames_still_gives_began_then_ended_where_it_happened()
    {
        using var host = EmptyHost();
        var input = host.Runtime.Input;
        input.FeedPointer(3, new Vector2(100, 200), true);
        input.FeedPointer(3, new Vector2(120, 200), false);

        host.Step();
        var began = Assert.Single(input.touches);
        host.Step();
        var ended = Assert.Single(input.touches);
        host.Step();

        Assert.Equal((3, TouchPhase.Began, new Vector2(100, 200)), (began.fingerId, began.phase, began.position));
        Assert.Equal((3, TouchPhase.Ended, new Vector2(120, 200)), (ended.fingerId, ended.phase, ended.position));
        Assert.Empty(input.touches);
    }

    [Fact]
    public void Window_pixels_become_canvas_units_with_y_up()
    {
        using var host = EmptyHost();
        host.Device.ScreenWidth = 540;
        host.Device.ScreenHeight = 960;
        var sample = new InputSnapshot();
        sample.Pointers.Add(new PointerSample(0, 54, 96, Down: true));
        host.Runtime.Input.Feed(sample);

        host.Step();

        Assert.Equal(new Vector2(108, 1920 - 192), Assert.Single(host.Runtime.Input.touches).position);
    }
}
