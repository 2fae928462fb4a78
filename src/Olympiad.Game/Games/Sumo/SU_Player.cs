using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// One wrestler: turns to face the rival, pushes towards it when its player presses the colour on show, owes a push
/// after a wrong colour, and reports itself out once its centre leaves the ring.
/// </summary>
public sealed class SU_Player : Behaviour
{
    public const float CpuForceFactor = 1.7f;

    // Pushes point a little off the line between the wrestlers, so a shoving match turns instead of locking up.
    public const float AttackOffsetDegrees = 2f;

    public int numJugador;
    public SU_Player? m_otherPlayer;
    public RectTransform? m_tatamiAreaRT;
    public RectTransform? posIni;
    public RectTransform? m_RT;
    public Rigidbody2D? m_RB;
    public RectTransform? m_otherRT;
    public int empujesDeber;
    public bool CPUcontrol;
    public float m_tatamiSQRadius;
    public Vector2 m_attackDir;

    public AudioClip? m_pushClip;
    public AudioClip? m_wrongClip;

    /// <summary>Raised by every push that carries force (not by a press that only pays a debt).</summary>
    public SceneEvent OnAttack { get; } = new();

    private static SU_GameManager? Manager => SU_GameManager.Instance;

    private static bool InPlay => Manager is { m_state: SU_STATE.GAME };

    protected override void Start()
    {
        if (m_tatamiAreaRT is not null)
        {
            float radius = m_tatamiAreaRT.rect.width / 2f;
            m_tatamiSQRadius = radius * radius;
        }
        m_otherRT = m_otherPlayer?.m_RT;
    }

    protected override void Update()
    {
        AdvanceCpu();
        LookAtRival();
        if (InPlay)
        {
            CheckOut();
        }
    }

    public void PressButton(SU_Color pressedColor)
    {
        if (Manager is { } manager && pressedColor == manager.m_currentColor)
        {
            Empujar();
        }
        else
        {
            Fail();
        }
    }

    /// <summary>A wrong colour: the next correct press only pays this back. Debts never pile up beyond one push.</summary>
    public void Fail()
    {
        empujesDeber = Math.Min(1, empujesDeber + 1);
        AudioManager.Instance?.PlaySound(m_wrongClip, 0.7f, true);
    }

    public void Empujar()
    {
        if (!InPlay)
        {
            return;
        }
        if (empujesDeber <= 0)
        {
            Attack();
            empujesDeber = 0;
        }
        else
        {
            empujesDeber--;
        }
    }

    /// <summary>Adds one push as a force over the next physics tick; the rival moves only where the bodies meet.</summary>
    public void Attack()
    {
        float force = (Manager?.m_force ?? 0f) * (CPUcontrol ? CpuForceFactor : 1f);
        m_RB?.AddForce(m_attackDir * force, ForceMode2D.Force);
        OnAttack.Invoke();
        AudioManager.Instance?.PlaySound(m_pushClip, 0.8f, true);
    }

    public void Reiniciar()
    {
        _cpuPush.Clear();
        if (m_RB is not null && posIni is not null)
        {
            m_RB.position = (Vector2)Camera.main.ScreenToWorldPoint(posIni.position);
            m_RB.velocity = Vector2.zero;
        }
        empujesDeber = 0;
    }

    public void Freeze()
    {
        _cpuPush.Clear();
        if (m_RB is not null)
        {
            m_RB.velocity = Vector2.zero;
            m_RB.angularVelocity = 0f;
        }
    }

    /// <summary>Starts the CPU's rhythm: a push every interval of the stored level, read again before every wait.</summary>
    public void StartIA()
    {
        _cpuPush.Set(Manager?.CpuPressInterval() ?? 1f);
    }

    private GameAlarm _cpuPush;

    // The CPU never presses a wrong colour, so it never owes a push. Kept as a time rather than a routine, so each
    // point's rhythm makes nothing new; it ends once play does.
    private void AdvanceCpu()
    {
        if (!_cpuPush.Rings() || !InPlay)
        {
            return;
        }
        Empujar();
        _cpuPush.Set(Manager?.CpuPressInterval() ?? 1f);
    }

    public void CheckOut()
    {
        if (m_RT is null || m_otherRT is null)
        {
            return;
        }
        Vector2 fromCentre = m_RT.localPosition;
        float ringScale = Manager?.RingScale ?? 1f;
        if (fromCentre.sqrMagnitude > m_tatamiSQRadius * ringScale * ringScale)
        {
            Manager?.LuchadorFuera(numJugador);
        }
    }

    public void LookAtRival()
    {
        m_otherRT = m_otherPlayer?.m_RT;
        if (m_RT is null || m_otherRT is null)
        {
            return;
        }
        var toRival = (m_otherRT.position - m_RT.position).normalized;
        m_attackDir = Rotate(new Vector2(toRival.x, toRival.y), AttackOffsetDegrees);
        m_RT.eulerAngles = new Vector3(0, 0, Mathf.Atan2(toRival.y, toRival.x) * Mathf.Rad2Deg);
    }

    private static Vector2 Rotate(Vector2 direction, float degrees)
    {
        float radians = degrees * Mathf.Deg2Rad;
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        return new Vector2(direction.x * cos - direction.y * sin, direction.x * sin + direction.y * cos);
    }
}
