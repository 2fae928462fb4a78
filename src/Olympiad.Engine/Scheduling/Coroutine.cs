/*
 * Holds the state of one routine, which Scheduler advances; wait decides which of resumeAt,
 * condition and awaited counts, and the others may hold stale values.
 */
using System.Collections;

namespace Olympiad.Engine;

/// <summary>A running routine: a stack of iterators and what it waits for.</summary>
public sealed class Coroutine : YieldInstruction
{
    /// <summary>
    /// The innermost iterator is on top; the routine ends when the stack empties.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new();

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }

    internal Behaviour owner { get; }
    internal WaitKind wait;
    internal double resumeAt;
    internal Func<bool>? condition;
    internal bool conditionWhile;
    internal Coroutine? awaited;
    internal int lastStepFrame = -1;

    public bool isRunning { get; internal set; } = true;
}

internal enum WaitKind
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    FixedUpdate,
    EndOfFrame,
    Condition,
    Routine,
}
