using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Athletics;

/// <summary>The runner: crouched at the start, an animated running figure once going.</summary>
public sealed class AT_Player : Behaviour
{
    public const string RunTrigger = "Run";
    public const string StopTrigger = "Stop";

    public GameObject? m_idleImg;
    public GameObject? m_partsGO;
    public Animator? m_animator;

    protected override void Awake() => m_animator ??= GetComponent<Animator>();

    public void Run()
    {
        m_idleImg?.SetActive(false);
        m_partsGO?.SetActive(true);
        m_animator?.SetTrigger(RunTrigger);
    }

    public void Idle()
    {
        m_idleImg?.SetActive(true);
        m_partsGO?.SetActive(false);
        m_animator?.SetTrigger(StopTrigger);
    }

    /// <summary>Called by the running animation at each footfall.</summary>
    public void PlayFootstep() => AudioManager.Instance?.PlaySound(AT_GameManager.Instance?.m_footstepClip, 1f, true);

    /// <summary>Playback speed of the running figure; 0 holds its pose.</summary>
    public void SetAnimationSpeed(float speed)
    {
        if (m_animator is not null)
        {
            m_animator.speed = speed;
        }
    }
}
