using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Climbing;

/// <summary>
/// One climber: a marker sweeps its timing bar end to end, one tap per sweep; a tap near the centre climbs one
/// step (good) or two (perfect) by scrolling the wall down, and speeds the marker up.
/// </summary>
public sealed partial class CL_PlayerController : Behaviour
{
    public const float StartSpeed = 0.5f;
    public const int MISS = 0;
    public const int GOOD = 1;
    public const int PERFECT = 2;

    public RectTransform? imgMov;

    /// <summary>Half the sweep width in the bar's local units.</summary>
    public float movX = 330f;

    /// <summary>Marker place in -1..1.</summary>
    public float valorAct = -1f;

    /// <summary>Sweep direction, +1 or -1.</summary>
    public int iDir = 1;

    /// <summary>Sweep speed in value units per second.</summary>
    public float velMov = StartSpeed;

    public bool moviendo;
    public bool movidoEstePase;
    public bool isCpu;
    public bool cpuMovSelected;

    public Animator? playerAnim;
    public Animator? barAnim;
    public RectTransform? wallMove;

    /// <summary>Wall travel of one climbing step.</summary>
    public float wallMoveDist = 90f;

    /// <summary>The wall's y below which this player has won.</summary>
    public float winHeight = -1800f;

    /// <summary>Half-width of the perfect zone, bar units.</summary>
    public float numPasosPerfectos = 30f;

    /// <summary>Half-width of the good zone, bar units.</summary>
    public float movBueno = 100f;

    /// <summary>Height climbed, UI units, exactly as the wall moved.</summary>
    public float distanceMoved;
    public bool startNextMove;
    public GameObject? correct;

    /// <summary>Raised after each graded tap with its grade.</summary>
    public SceneEvent<int> OnTap { get; } = new();

    private static CL_GameManager? Manager => CL_GameManager.Instance;

    /// <summary>The marker's x in the bar's local units.</summary>
    public float MarkerX => valorAct * movX;

    protected override void Awake()
    {
        // Any other start value would freeze the marker at an end.
        iDir = iDir < 0 ? -1 : 1;
        PlaceMarker();
    }

    public void StartGame()
    {
        velMov = StartSpeed;
        valorAct = -1f;
        moviendo = true;
        PlaceMarker();
        if (isCpu)
        {
            StartCoroutine(EsperarClickCPU());
        }
    }

    public void EndGame()
    {
        moviendo = false;
        StopAllCoroutines();
        Manager?.StopClimbsOf(this);
    }

    protected override void Update()
    {
        if (!moviendo)
        {
            return;
        }
        valorAct = Math.Clamp(valorAct + Time.deltaTime * velMov * iDir, -1f, 1f);
        if ((valorAct <= -1f && iDir < 0) || (valorAct >= 1f && iDir > 0))
        {
            iDir = -iDir;
            movidoEstePase = false;
        }
        PlaceMarker();
    }

    /// <summary>The tap's grade: 0 miss (or a second tap this sweep), 1 good, 2 perfect.</summary>
    public int ObtMovimiento()
    {
        if (movidoEstePase)
        {
            return MISS;
        }
        float x = MarkerX;
        if (-numPasosPerfectos < x && x < numPasosPerfectos)
        {
            return PERFECT;
        }
        return -movBueno < x && x < movBueno ? GOOD : MISS;
    }

    public void Click()
    {
        if (moviendo && !isCpu)
        {
            Tap();
        }
    }

    public void ClickCpu()
    {
        if (!moviendo)
        {
            return;
        }
        Tap();
        cpuMovSelected = false;
    }

    private void Tap()
    {
        int grade = ObtMovimiento();
        switch (grade)
        {
            case MISS:
                Play(Manager?.missClip);
                if (!EasierPlay.ReducedMotion)
                {
                    barAnim?.SetTrigger("shake");
                }
                break;
            case PERFECT:
                ShowCorrect();
                Play(Manager?.perfectClip);
                AumentarVelocidad();
                playerAnim?.SetTrigger("fastClimb");
                StartClimb(perfect: true);
                break;
            default:
                ShowCorrect();
                AumentarVelocidad();
                Play(Manager?.correctClip);
                playerAnim?.SetTrigger("climb");
                StartClimb(perfect: false);
                break;
        }
        movidoEstePase = true;
        OnTap.Invoke(grade);
    }

    public void AumentarVelocidad()
    {
        if (velMov < 2f)
        {
            velMov *= 1.1f;
        }
        else if (velMov < 3f)
        {
            velMov *= 1.05f;
        }
        else if (velMov < 4f)
        {
            velMov *= 1.02f;
        }
    }

    public void SetStartNextMove() => startNextMove = true;

    private void ShowCorrect()
    {
        if (correct is null)
        {
            return;
        }
        // Shown again so its pop animation restarts.
        correct.SetActive(false);
        correct.SetActive(true);
    }

    private void PlaceMarker() => imgMov?.anchoredPosition = new Vector2(MarkerX, imgMov.anchoredPosition.y);

    private static void Play(AudioClip? clip) => AudioManager.Instance?.PlaySound(clip, 1f, true);
}
