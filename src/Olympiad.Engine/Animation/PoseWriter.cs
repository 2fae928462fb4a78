namespace Olympiad.Engine;

/// <summary>Writes a clip's curves onto one animator's object; each clip is bound to the object once.</summary>
internal sealed class PoseWriter(Animator animator)
{
    private readonly Dictionary<AnimationClip, Action<float>?[]> _bound = [];

    public void Apply(AnimationClip clip, float clipTime)
    {
        foreach (var setter in Bind(clip))
        {
            setter?.Invoke(clipTime);
        }
    }

    /// <summary>Binds the clip now unless it is bound already; true when it was bound now.</summary>
    public bool TryBindNew(AnimationClip clip)
    {
        if (_bound.ContainsKey(clip))
        {
            return false;
        }
        Bind(clip);
        return true;
    }

    /// <summary>The clip's setters on this object, bound on first use.</summary>
    public Action<float>?[] Bind(AnimationClip clip)
    {
        if (!_bound.TryGetValue(clip, out var setters))
        {
            setters = BindSetters(clip);
            _bound[clip] = setters;
        }
        return setters;
    }

    // A method of its own: a lambda over the clip here would cost every frame's Apply a closure.
    private Action<float>?[] BindSetters(AnimationClip clip) => [.. clip.bindings.Select(b => b.Bind(animator.gameObject, clip))];

    /// <summary>Binds again on next use, after the object's subtree has changed.</summary>
    public void Forget() => _bound.Clear();
}
