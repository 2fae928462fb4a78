using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// One fencer: it stands where the drifting positioner is, and its animations lunge and parry. The lunge's animation
/// calls <see cref="EndAttack"/> once as it ends.
/// </summary>
public sealed class FE_Player : Behaviour
{
    public const string AttackTrigger = "Attack";
    public const string DefendTrigger = "Defend";

    /// <summary>0 for player 1, 1 for player 2.</summary>
    public int m_playerIndex;

    /// <summary>The point both fencers follow.</summary>
    public RectTransform? m_positioner;

    private Animator? _animator;

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void Update()
    {
        if (m_positioner is not null)
        {
            var position = m_positioner.localPosition;
            transform.anchoredPosition = new Vector2(position.x, position.y);
        }
    }

    /// <summary>Lunges, taking <paramref name="seconds"/> to reach the rival; the recovery after it keeps its own pace.</summary>
    public void Attack(float seconds)
    {
        if (_animator is null)
        {
            return;
        }
        _animator.speed = FencerAnimations.LungeSeconds / seconds;
        _animator.SetTrigger(AttackTrigger);
    }

    public void Defend() => _animator?.SetTrigger(DefendTrigger);

    public void EndAttack()
    {
        if (_animator is not null)
        {
            _animator.speed = 1;
        }
        FE_GameManager.Instance?.EndAttack();
    }
}
