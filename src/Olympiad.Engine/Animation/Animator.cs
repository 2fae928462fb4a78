namespace Olympiad.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object in the engine's animation phase, after Update.
/// Showing the object (or enabling this) starts again from the default state with the default parameters;
/// while hidden nothing plays.
/// </summary>
public sealed class Animator : Behaviour, IFrameAnimated
{
    private readonly AnimatorParameters _parameters = new();
    private readonly AnimatorPlayback _playback;
    private AnimatorController? _controller;

    public Animator() => _playback = new AnimatorPlayback(this, _parameters);

    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _playback.Forget();
            // Parameters can be set before the object is first shown; showing it resets them anyway.
            _parameters.Reset(value);
            // Before OnEnable the object may still be under construction; OnEnable will start it.
            if (onEnableCalled)
            {
                Restart();
            }
        }
    }

    /// <summary>Playback speed of the whole animator; 0 holds the pose and fires nothing. Negative counts as 0.</summary>
    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;

    public void SetTrigger(string name) => _parameters.SetTrigger(name, true);
    public void ResetTrigger(string name) => _parameters.SetTrigger(name, false);
    public void SetBool(string name, bool value) => _parameters.SetBool(name, value);
    public void SetInteger(string name, int value) => _parameters.SetInt(name, value);
    public void SetFloat(string name, float value) => _parameters.SetFloat(name, value);
    public bool GetBool(string name) => _parameters.GetBool(name);
    public int GetInteger(string name) => _parameters.GetInt(name);
    public float GetFloat(string name) => _parameters.GetFloat(name);

    /// <summary>Switches to a state at once; its pose and events follow in this frame's animation phase.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = _controller?.FindState(stateName);
        if (state is null)
        {
            Debug.LogError($"{gameObject.path}: the animator has no state '{stateName}' to play.");
            return;
        }
        _playback.Enter(state, normalizedTime);
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex = 0)
    {
        RequireBaseLayer(layerIndex);
        var state = _playback.state;
        if (state is null)
        {
            return new AnimatorStateInfo("", 0f, 0f, 0f);
        }
        return new AnimatorStateInfo(state.name, ClipTimeline.Normalized(state.clip, _playback.time), state.clip.length, _playback.SpeedOf(state));
    }

    /// <summary>Transitions are instant switches, so an animator is never between two states.</summary>
    public bool IsInTransition(int layerIndex = 0)
    {
        RequireBaseLayer(layerIndex);
        return false;
    }

    /// <summary>Binds the clips to the object's subtree again and returns to the default state and parameters at once.</summary>
    public void Rebind()
    {
        _playback.Forget();
        Restart();
    }

    protected internal override void OnEnable() => Restart();

    void IFrameAnimated.AdvanceAnimation()
    {
        if (_controller is null)
        {
            return;
        }
        float delta = updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        _playback.Advance((double)delta * Math.Max(0f, speed), _controller);
    }

    private void Restart()
    {
        _parameters.Reset(_controller);
        var start = _controller?.defaultState;
        if (start is null)
        {
            _playback.Clear();
            return;
        }
        // Every state is bound now, while the object comes into view, rather than at its first play in the middle of a match.
        _playback.Bind(_controller!);
        _playback.Enter(start, 0f);
        _playback.ApplyPose();
    }

    private static void RequireBaseLayer(int layerIndex) => ArgumentOutOfRangeException.ThrowIfNotEqual(layerIndex, 0);
}
