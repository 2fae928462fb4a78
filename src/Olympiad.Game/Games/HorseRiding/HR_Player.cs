using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The horse and rider: galloping or standing, and the jump, whose animation lifts the horse's collider.</summary>
public sealed class HR_Player : Behaviour
{
    public const string IsRunningBool = "isRunning";
    public const string JumpTrigger = "Jump";

    public Animator? m_animator;
    public HR_TrackManager? m_trackManager;

    /// <summary>The horse's round collider, half its width across; the jump animation carries it over the fences.</summary>
    public RectTransform? m_collider;

    protected override void Awake() => m_animator ??= GetComponent<Animator>();

    public void Run() => m_animator?.SetBool(IsRunningBool, true);

    public void Idle() => m_animator?.SetBool(IsRunningBool, false);

    public void Jump() => m_animator?.SetTrigger(JumpTrigger);

    /// <summary>Called by the gallop at each hoof beat.</summary>
    public void PlayFootstep() => AudioManager.Instance?.PlaySound(HR_GameManager.Instance?.m_footstepClip, 1f, true);

    /// <summary>Called by the jump animation on landing.</summary>
    public void EndJump() => m_trackManager?.EndJump();

    public void SetAnimationSpeed(float speed)
    {
        if (m_animator is not null)
        {
            m_animator.speed = speed;
        }
    }
}
