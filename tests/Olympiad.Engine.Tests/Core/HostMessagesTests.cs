/*
 * Checks how events from outside the frame loop reach game code: actions posted to the main-thread
 * queue, pause reports, and named holds on game time. Each test takes a host that has already run
 * one frame from the shared helper, acts on it, then steps it and reads what the listener heard or
 * what the clock shows. The caller owns the returned host and disposes it through a using
 * declaration.
 */
namespace Olympiad.Engine.Tests.Core;

/// <summary>Work posted from other threads and the app's pause reports, as the game thread sees them.</summary>
[Collection(EngineCollection.Name)]
public sealed class HostMessagesTests
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = [];

        protected override void Update() => Heard.Add("Update");
        protected override void OnApplicationPause(bool pauseStatus) => Heard.Add(pauseStatus ? "paused" : "resumed");
    }

    /// <summary>
    /// Steps one frame before returning, so Heard already holds one "Update". Tests either count it
    /// in, as the posting test does, or clear the list first.
    /// </summary>
    private static (GameHost Host, Listener Listener) Start()
    {
        Listener? listener = null;
        var host = new GameHost(new SceneRegistry().Add("Test", _ => listener = new GameObject("L").AddComponent<Listener>()));
        host.LoadScene("Test");
        host.Step();
        return (host, listener!);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_game_thread_before_the_next_update()
    {
        var (host, listener) = Start();
        using var _ = host;
        // The queue is fetched on the game thread and captured, so the other thread just calls
        // Post on it.
        var queue = MainThread.Queue;
        int gameThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var poster = new Thread(() => queue.Post(() =>
        {
            ranOn = Environment.CurrentManagedThreadId;
            listener.Heard.Add("posted");
        }));
        poster.Start();
        // Join guarantees that the action is queued before the next check; ranOn still being null
        // then shows that posting does not run it.
        poster.Join();
        Assert.Null(ranOn);

        host.Step();

        Assert.Equal(gameThread, ranOn);
        Assert.Equal(["Update", "posted", "Update"], listener.Heard);
    }

    [Fact]
    public void A_failing_posted_action_is_logged_and_the_rest_still_run_while_work_posted_during_the_drain_waits()
    {
        var (host, _) = Start();
        using var __ = host;
        // The test provokes a logged error on purpose, so the host must not turn that into a
        // failure of the step.
        host.FailOnLoggedError = false;
        var ran = new List<string>();
        var queue = MainThread.Queue;
        queue.Post(() => throw new InvalidOperationException("boom"));
        queue.Post(() =>
        {
            ran.Add("second");
            // Queued while the queue is being emptied, so it belongs to the next step. Otherwise
            // an action that reposts itself could keep one frame from ending.
            queue.Post(() => ran.Add("posted while draining"));
        });

        host.Step();
        Assert.Equal(["second"], ran);
        Assert.Contains(host.Runtime.Log.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("boom"));

        host.Step();
        Assert.Equal(["second", "posted while draining"], ran);
    }

    [Fact]
    public void Pause_reports_reach_behaviours_once_per_change()
    {
        var (host, listener) = Start();
        using var _ = host;
        listener.Heard.Clear();

        host.Runtime.SetApplicationPaused(true);
        // A repeat of the current state is swallowed, which is why "paused" is heard once.
        host.Runtime.SetApplicationPaused(true);
        Assert.True(Application.isPaused);
        host.Runtime.SetApplicationPaused(false);

        Assert.Equal(["paused", "resumed"], listener.Heard);
        Assert.False(Application.isPaused);
    }

    [Fact]
    public void Game_time_stands_still_while_any_reason_holds_it_and_real_time_goes_on()
    {
        var (host, _) = Start();
        using var __ = host;
        var clock = host.Runtime.Time;
        double time = clock.time, real = clock.unscaledTime;

        clock.SetSuspended("ad", hold: true);
        clock.SetSuspended("minimised", hold: true);
        // Holds are kept by reason and not counted: "ad" is held twice here, yet a single release
        // ends it. Time then stays still because "minimised" still holds.
        clock.SetSuspended("ad", hold: true);
        host.Step(30);
        clock.SetSuspended("ad", hold: false);
        host.Step(30);
        Assert.Equal(time, clock.time);
        Assert.Equal(0, clock.deltaTime);
        // The two runs of 30 frames at 1/60 s add up to one second of real time, compared to six
        // decimals.
        Assert.Equal(real + 1, clock.unscaledTime, 6);
        // Suspension leaves timeScale alone, so the game's own setting survives it.
        Assert.Equal(1, clock.timeScale);

        clock.SetSuspended("minimised", hold: false);
        host.Step(60);
        Assert.Equal(time + 1, clock.time, 6);
    }
}
