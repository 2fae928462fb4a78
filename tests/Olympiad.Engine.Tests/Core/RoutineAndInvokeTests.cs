/*
 * Drives coroutines and calls by name through a GameHost and checks on which clock, and in which
 * order, they go on. The constructor loads a scene with one Waiter and steps one frame, so a test
 * begins with an object already running. Waiter adds a label to Done as each piece ends, and that
 * list is what the tests compare. The last test concerns random numbers instead, which follow the
 * seed given to a host.
 */
using System.Collections;

namespace Olympiad.Engine.Tests.Core;

/// <summary>Routines and delayed calls against game time, real time and physics ticks, with the game running or paused.</summary>
[Collection(EngineCollection.Name)]
public sealed class RoutineAndInvokeTests : IDisposable
{
    private sealed class Waiter : Behaviour
    {
        public readonly List<string> Done = [];
        public bool Flag;

        /// <summary>
        /// Takes a function so that the wait is created inside the routine, as it begins to wait. A
        /// null result is a wait for the next frame.
        /// </summary>
        public void Wait(string label, Func<object?> instruction) => StartCoroutine(Run(label, instruction));

        private IEnumerator Run(string label, Func<object?> instruction)
        {
            yield return instruction();
            Done.Add(label);
        }

        public IEnumerator Outer()
        {
            yield return StartCoroutine(Inner());
            Done.Add("outer");
        }

        private IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.2f);
            Done.Add("inner");
        }

        public void Ring() => Done.Add("ring");

        public IEnumerator Nesting()
        {
            // Yields the iterators themselves, without StartCoroutine. Calling Nested runs none of
            // its body: that begins when the engine advances the iterator.
            yield return Nested("deep", Nested("deeper", null));
            Done.Add("outer");
        }

        private IEnumerator Nested(string label, IEnumerator? inner)
        {
            yield return null;
            if (inner is not null)
            {
                yield return inner;
            }
            Done.Add(label);
        }

        // Cancels the ring asked with it and asks for another in its place.
        public void Swap()
        {
            Done.Add("swap");
            CancelInvoke(nameof(Ring));
            Invoke(nameof(Ring), 0.5f);
        }
    }

    private readonly GameHost _host = new(new SceneRegistry().Add("Test", _ => new GameObject("Waiter").AddComponent<Waiter>()));

    public RoutineAndInvokeTests()
    {
        _host.LoadScene("Test");
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private Waiter Subject => _host.Get<Waiter>("Waiter");

    /// <summary>
    /// The last value says whether the wait ends within one second of steps. At time scale 0 game
    /// time and physics ticks stand still, so only those two waits stay open.
    /// </summary>
    public static TheoryData<string, float, bool> Waits => new()
    {
        { "game seconds", 1f, true },
        { "game seconds", 0f, false },
        { "real seconds", 1f, true },
        { "real seconds", 0f, true },
        { "physics tick", 1f, true },
        { "physics tick", 0f, false },
        { "next frame", 0f, true },
        { "end of frame", 0f, true },
        { "until", 0f, true },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_ends_on_its_own_clock(string wait, float timeScale, bool endsWithinASecond)
    {
        // Set before the routine starts, so the whole wait runs at this scale.
        Time.timeScale = timeScale;
        Subject.Wait(wait, () => wait switch
        {
            "game seconds" => new WaitForSeconds(0.5f),
            "real seconds" => new WaitForSecondsRealtime(0.5f),
            "physics tick" => new WaitForFixedUpdate(),
            "end of frame" => new WaitForEndOfFrame(),
            "until" => new WaitUntil(() => Subject.Flag),
            _ => null,
        });
        // Raised only after the routine was started, so "until" has a change to notice.
        Subject.Flag = true;

        _host.StepSeconds(0.3);
        bool early = Subject.Done.Contains(wait);
        _host.StepSeconds(0.7);

        Assert.Equal(endsWithinASecond, Subject.Done.Contains(wait));
        // Only the half-second waits have a time before which they must not end; the others may be
        // over within the first 0.3 s.
        if (wait.EndsWith("seconds", StringComparison.Ordinal))
        {
            Assert.False(early, "a half-second wait ended before 0.3 s");
        }
    }

    [Fact]
    public void A_routine_waiting_for_another_resumes_when_the_inner_one_ends()
    {
        Subject.StartCoroutine(Subject.Outer());
        _host.StepSeconds(0.5);
        Assert.Equal(["inner", "outer"], Subject.Done);
    }

    [Fact]
    public void A_delayed_call_follows_game_time_and_can_be_cancelled()
    {
        Subject.Invoke("Ring", 0.5f);
        Time.timeScale = 0;
        // Four times the delay, with game time stopped: a call that followed real time would have
        // rung.
        _host.StepSeconds(2);
        Assert.Empty(Subject.Done);

        Time.timeScale = 1;
        _host.StepSeconds(0.6);
        Assert.Equal(["ring"], Subject.Done);

        Subject.Invoke("Ring", 0.5f);
        Subject.CancelInvoke("Ring");
        _host.StepSeconds(1);
        Assert.Equal(["ring"], Subject.Done);
    }

    [Fact]
    public void A_routine_runs_the_iterators_it_yields_inside_itself_and_goes_on_as_each_ends()
    {
        Subject.StartCoroutine(Subject.Nesting());
        // This frame "deep" resumes and yields the iterator for "deeper", which runs up to its own
        // wait. In the next frame "deeper" ends, and "deep" and "outer" follow within that same
        // frame.
        _host.Step();
        Assert.Empty(Subject.Done);
        _host.Step();
        Assert.Equal(["deeper", "deep", "outer"], Subject.Done);
    }

    [Fact]
    public void A_delayed_call_cancelled_and_asked_again_during_the_frames_calls_runs_once_at_its_new_time()
    {
        // Both calls are due at 0.2 s and Swap, asked first, runs first. It cancels the Ring due
        // in that very frame and asks for another about 0.5 s later, near 0.7 s. Hence no ring by
        // 0.3 s, one by 0.8 s and no second one after that.
        Subject.Invoke(nameof(Waiter.Swap), 0.2f);
        Subject.Invoke(nameof(Waiter.Ring), 0.2f);
        _host.StepSeconds(0.3);
        Assert.Equal(["swap"], Subject.Done);

        _host.StepSeconds(0.5);
        Assert.Equal(["swap", "ring"], Subject.Done);
        _host.StepSeconds(1);
        Assert.Equal(["swap", "ring"], Subject.Done);
    }

    [Fact]
    public void A_delayed_call_to_an_unknown_method_is_an_error_not_silence()
    {
        Subject.Invoke("NoSuchMethod", 0.1f);
        // Asking for the call does not throw; the error comes when it falls due, 0.1 s into these
        // steps.
        Assert.Throws<InvalidOperationException>(() => _host.StepSeconds(0.5));
    }

    [Fact]
    public void Random_ranges_exclude_the_integer_top_and_replay_from_the_seed()
    {
        // With 2000 draws from three values, one that never turns up points to a wrong range and
        // not to chance.
        var draws = Enumerable.Range(0, 2000).Select(_ => Random.Range(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], draws.Order());
        Assert.All(Enumerable.Range(0, 2000), _ => Assert.InRange(Random.Range(-1f, 1f), -1f, 1f));

        static float[] FirstDraws(int seed)
        {
            // Each call makes a host of its own, so the draws start from the seed afresh.
            using var host = new GameHost(new SceneRegistry().Add("Empty", _ => { }), seed);
            host.LoadScene("Empty");
            return [.. Enumerable.Range(0, 5).Select(_ => Random.value)];
        }
        Assert.Equal(FirstDraws(7), FirstDraws(7));
        Assert.NotEqual(FirstDraws(7), FirstDraws(8));
    }
}
