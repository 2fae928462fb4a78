using Olympiad.Engine;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The swimmer: a stroke animation while swimming, and the splash around it once the pace is up.</summary>
public sealed class SW_Player : Behaviour
{
    public const string SwimmingBool = "isSwimming";
    public const string SplashBool = "Salpica";

    public Animator? m_animator;
    public Animator? m_splashAnimator;

    protected override void Awake() => m_animator ??= GetComponent<Animator>();

    public void Swim() => m_animator?.SetBool(SwimmingBool, true);

    public void Idle() => m_animator?.SetBool(SwimmingBool, false);

    public bool IsSwimmming() => m_animator?.GetBool(SwimmingBool) ?? false;

    public void SetSplash(bool splash) => m_splashAnimator?.SetBool(SplashBool, splash);

    public bool IsSplashing() => m_splashAnimator?.GetBool(SplashBool) ?? false;

    /// <summary>Playback speed of the stroke animation.</summary>
    public void SetAnimationSpeed(float speed)
    {
        if (m_animator is not null)
        {
            m_animator.speed = speed;
        }
    }
}
