using Olympiad.Engine;

namespace Olympiad.Game.Games.Diving;

/// <summary>
/// One diver and its animation: it waits at the back of the board until the row is gone, walks to the edge while the
/// players press, stands ready, then dives as its trigger says or falls.
/// </summary>
public sealed class DI_Player : Behaviour
{
    public const float WalkSeconds = 1.2f;
    public const float DropSeconds = 2f;

    public int m_player = 1;
    public float m_animationSpeed = 1f;
    public float m_storedAnimationSpeed = 1f;
    public DiverAnimation m_animation = new();

    public DiverClip Clip { get; private set; } = DiverClip.WALK;
    public float ClipTime { get; private set; }

    private bool _waitedAtTheBack;

    public void PauseAnimation()
    {
        m_storedAnimationSpeed = m_animationSpeed;
        m_animationSpeed = 0;
    }

    public void ResumeAnimation() => m_animationSpeed = m_storedAnimationSpeed;

    /// <summary>"jump1" to "jump4" pick a clean dive, "fall" a foul.</summary>
    public void SetTrigger(string trigger)
    {
        Clip = trigger switch
        {
            "jump1" => DiverClip.SWAN,
            "jump2" => DiverClip.FORWARD_TUCK,
            "jump3" => DiverClip.BACK_TUCK,
            "jump4" => DiverClip.TWIST,
            _ => DiverClip.FALL,
        };
        ClipTime = 0;
    }

    protected override void Start() => m_animation.Pose(Clip, 0);

    protected override void Update()
    {
        if (!_waitedAtTheBack)
        {
            _waitedAtTheBack = true;
            PauseAnimation();
        }
        ClipTime += Time.deltaTime * m_animationSpeed;
        if (Clip == DiverClip.WALK && ClipTime >= WalkSeconds)
        {
            Clip = DiverClip.READY;
            ClipTime = 0;
        }
        m_animation.Pose(Clip, ClipTime);
    }
}
