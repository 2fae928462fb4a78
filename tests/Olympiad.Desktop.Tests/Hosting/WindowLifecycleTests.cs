/*
 * Moves a fake window between minimised and restored and checks the pause notices that reach a
 * component in a hosted game. WindowLifecycle reads the window's state in Update and passes
 * changes to the runtime, which calls OnApplicationPause on PauseEar. The Step helper runs a game
 * frame first and Update second, so a change of window state is noticed after the frame.
 */
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>The window going to the background and back, as the game hears it.</summary>
[Collection(RuntimeCollection.Name)]
public sealed class WindowLifecycleTests
{
    [Fact]
    public void The_game_hears_one_return_after_its_first_frame_then_each_minimising_and_return_and_waits_while_minimised()
    {
        using var host = new GameHost(new SceneRegistry().Add("Game", _ => new GameObject("Ear").AddComponent<PauseEar>()));
        host.LoadScene("Game");
        var window = new FakeWindow();
        var lifecycle = new WindowLifecycle(host.Runtime, window);
        var ear = host.Get<PauseEar>("Ear");

        // One Update before any frame and one after it must together produce a single false, the
        // notice of the first return.
        lifecycle.Update();
        host.Step();
        lifecycle.Update();
        Assert.Equal([false], ear.Heard);

        Step(host, lifecycle);
        Assert.Equal([false], ear.Heard);

        window.Minimised = true;
        // Two rounds pass while minimised, yet the final list has one true for them: a notice
        // follows a change of state, not each Update.
        Step(host, lifecycle);
        Step(host, lifecycle);
        Assert.True(host.Runtime.Time.suspended, "a minimised match waits");
        window.Minimised = false;
        Step(host, lifecycle);
        Assert.False(host.Runtime.Time.suspended);
        window.Minimised = true;
        Step(host, lifecycle);

        Assert.Equal([false, true, false, true], ear.Heard);
    }

    [Fact]
    public void A_pause_told_by_someone_else_is_not_undone_while_the_window_keeps_its_state()
    {
        using var host = new GameHost(new SceneRegistry().Add("Game", _ => { }));
        host.LoadScene("Game");
        var window = new FakeWindow();
        var lifecycle = new WindowLifecycle(host.Runtime, window);
        Step(host, lifecycle);

        // The pause is set directly on the runtime while the window stays unminimised. Update sees
        // no change, so it must not write its own state over the pause.
        host.Runtime.SetApplicationPaused(true);
        Step(host, lifecycle);

        Assert.True(host.Runtime.ApplicationPaused);
    }

    private static void Step(GameHost host, WindowLifecycle lifecycle)
    {
        host.Step();
        lifecycle.Update();
    }

    private sealed class FakeWindow : IWindowState
    {
        public bool Minimised { get; set; }
    }
}

/// <summary>Keeps what the game heard of the app's pauses.</summary>
public sealed class PauseEar : Behaviour
{
    public List<bool> Heard { get; } = [];

    protected override void OnApplicationPause(bool pauseStatus) => Heard.Add(pauseStatus);
}
