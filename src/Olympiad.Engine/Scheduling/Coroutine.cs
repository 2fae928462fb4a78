using System.Collections;

namespace Olympiad.Engine;

/// <summary>A running routine: the iterator running now, the ones that started it, and what it waits for.</summary>
public sealed class Coroutine : YieldInstruction
{
    private IEnumerator? _innermost;
    // The routines the innermost one was started from, made only when a routine runs another inside it.
    private Stack<IEnumerator>? _callers;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        _innermost = routine;
    }

    /// <summary>The iterator to step next.</summary>
    internal IEnumerator Innermost => _innermost!;

    /// <summary>Runs <paramref name="nested"/> inside the innermost iterator, which waits for it to end.</summary>
    internal void Enter(IEnumerator nested)
    {
        (_callers ??= new Stack<IEnumerator>()).Push(Innermost);
        _innermost = nested;
    }

    /// <summary>The innermost iterator has ended: back to the one that started it; false when none is left.</summary>
    internal bool Leave()
    {
        _innermost = _callers is { Count: > 0 } ? _callers.Pop() : null;
        return _innermost is not null;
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
