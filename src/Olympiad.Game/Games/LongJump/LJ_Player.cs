using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// The jumper. The game logic fires the animation's triggers; the animations call back at their key moments: the
/// end of the start of the run, the landing, the end of the jump and the face hitting the ground.
/// </summary>
public sealed class LJ_Player : Behaviour
{
    public const string StartRunningTrigger = "StartRunning";
    public const string JumpTrigger = "Jump";
    public const string FallTrigger = "Fall";
    public const string WinTrigger = "Win";
    public const string LoseTrigger = "Lose";
    public const string IsRunningBool = "isRunning";

    /// <summary>1 or 2.</summary>
    public int m_playerIndex = 1;

    public Animator? m_animator;
    public LJ_TrackManager? m_trackManager;

    /// <summary>The sand thrown up by a landing or a face in the pit.</summary>
    public GameObject? m_sandParticlesGO;

    private static LJ_GameManager? Manager => LJ_GameManager.Instance;

    protected override void Awake() => m_animator ??= GetComponent<Animator>();

    public void StartRunning() => m_animator?.SetTrigger(StartRunningTrigger);

    public void Jump() => m_animator?.SetTrigger(JumpTrigger);

    public void Fall() => m_animator?.SetTrigger(FallTrigger);

    public void Win() => m_animator?.SetTrigger(WinTrigger);

    public void Lose() => m_animator?.SetTrigger(LoseTrigger);

    public void SetAnimationSpeed(float speed)
    {
        if (m_animator is not null)
        {
            m_animator.speed = speed;
        }
    }

    /// <summary>Shows the sand burst afresh, so it plays from its start.</summary>
    public void ShowSand()
    {
        m_sandParticlesGO?.SetActive(false);
        m_sandParticlesGO?.SetActive(true);
    }

    // Called by the runner's animations.
    public void EnableButtons() => Manager?.RunnerReady(m_playerIndex);

    public void JumpSound() => Play(Manager?.m_girlJumpClip);

    public void TouchGround() => m_trackManager?.TouchGround();

    public void EndJump() => m_trackManager?.EndJump();

    public void FaceGround() => m_trackManager?.FaceGround();

    public void Run() => m_animator?.SetBool(IsRunningBool, true);

    public void Idle() => m_animator?.SetBool(IsRunningBool, false);

    /// <summary>The stride's footfalls make no sound here.</summary>
    public void PlayFootstep()
    {
    }

    public void FallSound() => Play(Manager?.m_girlFallClip);

    public void FallOuchSound()
    {
        Play(Manager?.m_girlFallClip);
        Play(Manager?.m_girlOuchClip);
    }

    public void FaceGroundSound() => Play(Manager?.m_girlFaceClip);

    private static void Play(AudioClip? clip) => AudioManager.Instance?.PlaySound(clip, 1f, true);
}
