using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>
/// A fence: a horse whose collider enters its trigger area knocks it over and loses speed. The fall animation
/// switches the trigger off and plays the fall sound.
/// </summary>
public sealed class HR_Obstacle : Behaviour
{
    public const string HitTrigger = "Hit";
    public const string StandingState = "Standing";

    public HR_TrackManager? m_trackManager;
    public GameObject? m_collisionGO;
    public Animator? m_animator;

    /// <summary>Sizes and places the trigger area.</summary>
    public HR_ObstacleCollisionSizer? m_trigger;

    private bool _touching;

    protected override void Awake() => m_animator ??= GetComponent<Animator>();

    /// <summary>A hit happens when the horse's circle starts to overlap the trigger circle, not while it stays in.</summary>
    public void CheckContact(RectTransform lane, Vector2 horseAt, float horseRadius)
    {
        bool touching = isActiveAndEnabled && m_collisionGO is { activeInHierarchy: true } && m_trigger is not null
            && (m_trigger.CentreIn(lane) - horseAt).magnitude < m_trigger.m_radius + horseRadius;
        if (touching && !_touching)
        {
            Hit();
        }
        _touching = touching;
    }

    public void Hit()
    {
        AudioManager.Instance?.PlaySound(HR_GameManager.Instance?.m_obstacleHitClip, 1f, true);
        m_animator?.SetTrigger(HitTrigger);
        m_trackManager?.OnObstacleHit();
    }

    /// <summary>Stands the fence up again, before the frame is drawn, with its trigger on.</summary>
    public void ResetObstacle()
    {
        _touching = false;
        // Played rather than rebound: fences come round all race long, and binding the clips again would allocate.
        m_animator?.ResetTrigger(HitTrigger);
        m_animator?.Play(StandingState);
        m_collisionGO?.SetActive(true);
    }

    public void DisableCollision() => m_collisionGO?.SetActive(false);

    public void PlayFallSound() => AudioManager.Instance?.PlaySound(HR_GameManager.Instance?.m_obstacleFallClip, 1f, true);
}
