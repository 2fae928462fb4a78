/*
 * Advances iterator-based routines and runs methods by name after a delay, measured against the
 * runtime's clock. Start steps a routine at once; later, Resume and ResumeFramePhase pick the
 * routines whose recorded wait suits the moment and is over, and Step runs each to its next wait,
 * which SetWait records. Invoke queues a call that RunDueCalls makes through reflection. Both
 * passes walk a snapshot, so game code may start, stop or cancel work from inside a callback; the
 * isRunning and Cancelled flags make the rest of the pass skip what was ended.
 */
using System.Collections;
using System.Reflection;

namespace Olympiad.Engine;

/// <summary>Runs routines and delayed calls at their places in the frame.</summary>
internal sealed class Scheduler
{
    // Built once: a list of kinds written at the call would be a new array each frame in an unoptimised build.
    private static readonly WaitKind[] FramePhaseWaits =
        [WaitKind.NextFrame, WaitKind.GameSeconds, WaitKind.RealSeconds, WaitKind.Condition, WaitKind.Routine];

    private readonly Runtime _runtime;
    private readonly List<Coroutine> _routines = [];
    /// <summary>
    /// Still holds cancelled and finished calls until SpareFinishedCalls sweeps them, so readers
    /// must check Cancelled.
    /// </summary>
    private readonly List<DelayedCall> _calls = [];
    private readonly SnapshotPool<Coroutine> _routineSnapshots = new();
    private readonly SnapshotPool<DelayedCall> _callSnapshots = new();

    // Calls that ran or were cancelled, kept for the next Invoke: games ask for one on many events.
    private readonly Stack<DelayedCall> _spareCalls = new();

    /// <summary>
    /// Reused through _spareCalls, so Set has to overwrite every property, including Cancelled,
    /// which can still be true from the previous use.
    /// </summary>
    private sealed class DelayedCall
    {
        public Behaviour Target { get; private set; } = null!;
        public string MethodName { get; private set; } = "";
        public MethodInfo Method { get; private set; } = null!;
        public double Due { get; set; }
        public float Repeat { get; private set; }
        public bool Cancelled { get; set; }

        public DelayedCall Set(Behaviour target, string methodName, MethodInfo method, double due, float repeat)
        {
            Target = target;
            MethodName = methodName;
            Method = method;
            Due = due;
            Repeat = repeat;
            Cancelled = false;
            return this;
        }

        /// <summary>Lets go of its behaviour, so a spare call keeps nothing alive.</summary>
        public DelayedCall Cleared()
        {
            Target = null!;
            Method = null!;
            MethodName = "";
            return this;
        }
    }

    public Scheduler(Runtime runtime) => _runtime = runtime;

    public int RunningCount => _routines.Count;

    /// <summary>
    /// Runs the routine up to its first wait before returning. With an inactive owner nothing runs
    /// and the returned coroutine has isRunning false, so a routine waiting for it is not held up.
    /// </summary>
    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (!owner.isActiveAndEnabled)
        {
            Debug.LogError($"Routine not started: {owner} is inactive.");
            coroutine.isRunning = false;
            return coroutine;
        }
        // Listed before the first step, so a routine that ends during that step is found and
        // removed; added afterwards, it would stay in the list.
        _routines.Add(coroutine);
        Step(coroutine);
        return coroutine;
    }

    /// <summary>
    /// Clearing the flag matters as much as the removal: a Resume pass under way may still hold the
    /// routine in its snapshot.
    /// </summary>
    public void Stop(Coroutine? coroutine)
    {
        if (coroutine is null)
        {
            return;
        }
        coroutine.isRunning = false;
        _routines.Remove(coroutine);
    }

    public void StopAll(Behaviour owner)
    {
        for (int i = _routines.Count - 1; i >= 0; i--)
        {
            if (_routines[i].owner == owner)
            {
                _routines[i].isRunning = false;
                _routines.RemoveAt(i);
            }
        }
    }

    /// <summary>Resumes routines whose wait is over and that wait for the given kind of moment.</summary>
    public void Resume(WaitKind kind) => Resume(new ReadOnlySpan<WaitKind>(in kind));

    /// <summary>The routine phase after Update: next-frame, timed, conditional and nested waits.</summary>
    public void ResumeFramePhase() => Resume(FramePhaseWaits);

    private void Resume(ReadOnlySpan<WaitKind> kinds)
    {
        var routines = _routineSnapshots.Copy(_routines);
        try
        {
            foreach (var coroutine in routines)
            {
                if (!coroutine.isRunning || !kinds.Contains(coroutine.wait) || !IsDue(coroutine))
                {
                    continue;
                }
                Step(coroutine);
            }
        }
        finally
        {
            _routineSnapshots.Return(routines);
        }
    }

    /// <summary>
    /// Only NextFrame looks at the frame of the last step: a routine started in frame 10's Update
    /// that yields null is passed over by that frame's phase and resumes in frame 11, while a
    /// zero-second wait can resume within frame 10. The 1e-9 tolerance keeps rounding from costing
    /// a frame. A condition ends its wait once it differs from conditionWhile: true ends WaitUntil,
    /// false ends WaitWhile.
    /// </summary>
    private bool IsDue(Coroutine coroutine)
    {
        var time = _runtime.Time;
        return coroutine.wait switch
        {
            WaitKind.NextFrame => coroutine.lastStepFrame != time.frameCount,
            WaitKind.GameSeconds => time.time >= coroutine.resumeAt - 1e-9,
            WaitKind.RealSeconds => time.unscaledTime >= coroutine.resumeAt - 1e-9,
            WaitKind.Condition => coroutine.condition!() != coroutine.conditionWhile,
            WaitKind.Routine => !coroutine.awaited!.isRunning,
            WaitKind.FixedUpdate => true,
            WaitKind.EndOfFrame => true,
            _ => false,
        };
    }

    /// <summary>
    /// Loops because entering a nested iterator, or going back from a finished one to its caller,
    /// takes no frame; only a wait, the end, a stop or an exception leaves the loop. An exception
    /// in a nested iterator ends the whole routine, callers included.
    /// </summary>
    private void Step(Coroutine coroutine)
    {
        coroutine.lastStepFrame = _runtime.Time.frameCount;
        while (coroutine.isRunning)
        {
            var top = coroutine.Innermost;
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception error)
            {
                _runtime.Log.Write(LogLevel.Error, $"{coroutine.owner} threw in a routine, which is stopped: {error}");
                Stop(coroutine);
                return;
            }
            // The body may have stopped its own routine, and then whatever it yielded is ignored.
            if (!coroutine.isRunning)
            {
                return;
            }
            if (!moved)
            {
                if (!coroutine.Leave())
                {
                    Stop(coroutine);
                    return;
                }
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                coroutine.Enter(nested);
                continue;
            }
            SetWait(coroutine, top.Current);
            return;
        }
    }

    /// <summary>
    /// Times count from the moment of the yield: 0.5 seconds yielded at game time 2.0 gives
    /// resumeAt 2.5. Null or an unrecognised value waits for the next frame.
    /// </summary>
    private void SetWait(Coroutine coroutine, object? instruction)
    {
        var time = _runtime.Time;
        switch (instruction)
        {
            case WaitForSeconds wait:
                coroutine.wait = WaitKind.GameSeconds;
                coroutine.resumeAt = time.time + wait.seconds;
                break;
            case WaitForSecondsRealtime wait:
                coroutine.wait = WaitKind.RealSeconds;
                coroutine.resumeAt = time.unscaledTime + wait.seconds;
                break;
            case WaitForFixedUpdate:
                coroutine.wait = WaitKind.FixedUpdate;
                break;
            case WaitForEndOfFrame:
                coroutine.wait = WaitKind.EndOfFrame;
                break;
            case WaitUntil until:
                coroutine.wait = WaitKind.Condition;
                coroutine.condition = until.predicate;
                coroutine.conditionWhile = false;
                break;
            case WaitWhile whileTrue:
                coroutine.wait = WaitKind.Condition;
                coroutine.condition = whileTrue.predicate;
                coroutine.conditionWhile = true;
                break;
            case Coroutine other:
                coroutine.wait = WaitKind.Routine;
                coroutine.awaited = other;
                break;
            default:
                coroutine.wait = WaitKind.NextFrame;
                break;
        }
    }

    /// <summary>
    /// Looks the method up now, so a wrong name is logged at the request. A negative delay counts
    /// as zero, but the call still waits for RunDueCalls; a repeat of zero or less means it runs
    /// once.
    /// </summary>
    public void Invoke(Behaviour target, string methodName, float delaySeconds, float repeatSeconds)
    {
        var method = MessageDispatch.Find(target.GetType(), methodName, 0);
        if (method is null)
        {
            Debug.LogError($"Invoke: {target.GetType().Name} has no parameterless method '{methodName}'.");
            return;
        }
        var call = _spareCalls.TryPop(out var spare) ? spare : new DelayedCall();
        _calls.Add(call.Set(target, methodName, method, _runtime.Time.time + Math.Max(0, delaySeconds), repeatSeconds));
    }

    public void CancelInvoke(Behaviour target, string? methodName)
    {
        foreach (var call in _calls)
        {
            if (call.Target == target && (methodName is null || call.MethodName == methodName))
            {
                call.Cancelled = true;
            }
        }
        // Taken out at the end of the frame's delayed calls, which may be walking them now.
    }

    public bool IsInvoking(Behaviour target, string? methodName)
    {
        foreach (var call in _calls)
        {
            if (!call.Cancelled && call.Target == target && (methodName is null || call.MethodName == methodName))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Calls every delayed call that is due on game time, in the order they were asked.</summary>
    public void RunDueCalls()
    {
        double now = _runtime.Time.time;
        var calls = _callSnapshots.Copy(_calls);
        try
        {
            foreach (var call in calls)
            {
                if (call.Cancelled || call.Due > now + 1e-9 || call.Target.destroyed)
                {
                    continue;
                }
                // Settled before the method runs, so a one-shot call no longer shows in IsInvoking
                // and a repeating one can cancel itself. Adding to Due rather than to now keeps
                // the rhythm: due at 1.0 with repeat 0.5 and run at 1.2, it is next due at 1.5.
                // Missed repeats are made up one per pass.
                if (call.Repeat > 0)
                {
                    call.Due += call.Repeat;
                }
                else
                {
                    call.Cancelled = true;
                }
                try
                {
                    call.Method.Invoke(call.Target, null);
                }
                catch (TargetInvocationException error)
                {
                    CancelInvoke(call.Target, null);
                    BehaviourFault.SwitchOff(_runtime.Log, call.Target, call.Method.Name, error.InnerException ?? error);
                }
            }
        }
        finally
        {
            _callSnapshots.Return(calls);
        }
        SpareFinishedCalls();
    }

    /// <summary>
    /// Runs after the walk, since a call spared during it could be reused by Invoke while the
    /// snapshot still holds it. Survivors slide forward in order: with A, cancelled B and C, C
    /// moves to index 1 and one trailing entry is removed.
    /// </summary>
    private void SpareFinishedCalls()
    {
        int kept = 0;
        for (int i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.Cancelled || call.Target.destroyed)
            {
                _spareCalls.Push(call.Cleared());
                continue;
            }
            _calls[kept++] = call;
        }
        _calls.RemoveRange(kept, _calls.Count - kept);
    }
}
