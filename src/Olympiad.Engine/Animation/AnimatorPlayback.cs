using System.Reflection;

namespace Olympiad.Engine;

/// <summary>
/// Plays one animator's state machine: advances the state's time, fires the events it passes, takes transitions
/// (carrying the rest of the frame into the next state) and writes the pose.
/// </summary>
internal sealed class AnimatorPlayback(Animator animator, AnimatorParameters parameters)
{
    // Zero-length states that lead into each other must not spin a frame forever.
    private const int MaxStatesPerAdvance = 16;

    private readonly PoseWriter _pose = new(animator);
    // Kept between frames so that playing allocates nothing once they have grown.
    private readonly List<ExitPoint> _exits = [];
    private readonly List<PassedEvent> _passed = [];
    private bool _startPending;
    private int _entries;

    public AnimatorState? state { get; private set; }

    /// <summary>Seconds of clip time since the state was entered.</summary>
    public double time { get; private set; }

    public void Enter(AnimatorState next, float normalizedTime)
    {
        state = next;
        time = ClipTimeline.Limit(next.clip, Math.Max(0f, normalizedTime) * (double)next.clip.length);
        _startPending = true;
        _entries++;
    }

    public void Clear() => state = null;

    public void Forget() => _pose.Forget();

    /// <summary>
    /// Binds the clips of all the controller's states that are not bound yet and readies the calls of their events,
    /// so that neither is first made in the middle of a match.
    /// </summary>
    public void Bind(AnimatorController controller)
    {
        var states = controller.states;
        for (int i = 0; i < states.Count; i++)
        {
            var state = states[i];
            if (_pose.TryBindNew(state.clip))
            {
                AnimationEventDispatch.Prepare(animator.gameObject, state.clip);
            }
            // Room for a frame that passes the ends of two loops.
            _passed.EnsureCapacity(2 * state.clip.events.Count);
            _exits.EnsureCapacity(2 * state.transitions.Count);
        }
    }

    public void ApplyPose()
    {
        if (state is not null)
        {
            _pose.Apply(state.clip, ClipTimeline.Sample(state.clip, time));
        }
    }

    public float SpeedOf(AnimatorState playing) =>
        Math.Max(0f, playing.speed * (playing.speedParameter is null ? 1f : parameters.GetFloat(playing.speedParameter)));

    /// <summary>Plays <paramref name="seconds"/> of the animator's own time.</summary>
    public void Advance(double seconds, AnimatorController controller)
    {
        if (state is null || seconds <= 0)
        {
            return;
        }
        TakeConditionTransition(controller);
        for (int i = 0; i < MaxStatesPerAdvance; i++)
        {
            var playing = state!;
            int entry = _entries;
            float speed = SpeedOf(playing);
            double from = time;
            double to = ClipTimeline.Limit(playing.clip, from + seconds * speed);
            if (!PlayUntilExit(playing, from, to, entry, out var exit, out double stop))
            {
                return;
            }
            time = stop;
            _startPending = false;
            if (exit is null)
            {
                break;
            }
            // The state being left shows where it stopped before the next one takes over.
            ApplyPose();
            seconds -= speed > 0 ? (stop - from) / speed : 0;
            Take(exit);
        }
        ApplyPose();
    }

    private void TakeConditionTransition(AnimatorController controller)
    {
        var anyState = controller.anyStateTransitions;
        for (int i = 0; i < anyState.Count; i++)
        {
            var transition = anyState[i];
            if ((transition.destinationState != state || transition.usesTrigger) && parameters.Hold(transition.conditions))
            {
                Take(transition);
                return;
            }
        }
        var own = state!.transitions;
        for (int i = 0; i < own.Count; i++)
        {
            var transition = own[i];
            if (!transition.hasExitTime && parameters.Hold(transition.conditions))
            {
                Take(transition);
                return;
            }
        }
    }

    private void Take(AnimatorStateTransition transition)
    {
        parameters.Consume(transition.conditions);
        Enter(transition.destinationState, 0f);
    }

    /// <summary>
    /// Fires the events from <paramref name="from"/> up to the first exit time whose conditions hold (or to
    /// <paramref name="to"/>). False when an event switched the state or hid the object.
    /// </summary>
    private bool PlayUntilExit(AnimatorState playing, double from, double to, int entry, out AnimatorStateTransition? exit, out double stop)
    {
        var clip = playing.clip;
        var exits = _exits;
        exits.Clear();
        var transitions = playing.transitions;
        for (int order = 0; order < transitions.Count; order++)
        {
            if (transitions[order].hasExitTime)
            {
                ClipTimeline.AddExitPoints(exits, clip, transitions[order], order, from, to, _startPending);
            }
        }
        exits.Sort(ExitPoint.InPlayingOrder);
        double cursor = from;
        bool includeCursor = _startPending;
        for (int i = 0; i < exits.Count; i++)
        {
            var (point, _, transition) = exits[i];
            if (!FireEvents(clip, cursor, point, includeCursor, entry))
            {
                (exit, stop) = (null, point);
                return false;
            }
            (cursor, includeCursor) = (point, false);
            if (parameters.Hold(transition.conditions))
            {
                (exit, stop) = (transition, point);
                return true;
            }
        }
        (exit, stop) = (null, to);
        return FireEvents(clip, cursor, to, includeCursor, entry);
    }

    private bool FireEvents(AnimationClip clip, double from, double to, bool includeFrom, int entry)
    {
        if (clip.events.Count == 0)
        {
            return true;
        }
        var passed = _passed;
        ClipTimeline.EventsBetween(clip, from, to, includeFrom, passed);
        for (int i = 0; i < passed.Count; i++)
        {
            Fire(passed[i].Event);
            if (_entries != entry || !animator.isActiveAndEnabled)
            {
                return false;
            }
        }
        return true;
    }

    private void Fire(AnimationEvent animationEvent)
    {
        try
        {
            AnimationEventDispatch.Send(animator.gameObject, animationEvent);
        }
        catch (TargetInvocationException error)
        {
            Debug.LogError($"Animation event {animationEvent} on {animator.gameObject.path} failed: {error.InnerException ?? error}");
        }
    }
}
