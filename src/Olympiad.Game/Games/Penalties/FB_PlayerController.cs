using Olympiad.Engine;
using Olympiad.Game.Audio;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Penalties;

/// <summary>
/// One player's penalty spot: the arrow swings until the first touch fixes the aim, the power gauge runs until the
/// second touch shoots, and the ball flies to where the arrow points; 1.5 s after it lands the next shot begins.
/// </summary>
public sealed partial class FB_PlayerController : Behaviour
{
    public const float RestartDelay = 1.5f;

    /// <summary>Aim value units per second.</summary>
    public float velMovRotArrow = 1.4f;

    /// <summary>Power units per second.</summary>
    public float velMovGrowArrow = 1.3f;

    public float minLenthScale = 0.65f;
    public float maxLenthScale = 1.05f;

    /// <summary>Smoothing time of the flight at no and at full power, in seconds.</summary>
    public float maxTime = 0.75f;

    public float minTime = 0.15f;

    public GameObject? arrow;
    public GameObject? powerLine;
    public Image? fillImage;
    public FB_Ball? ball;
    public RectTransform? ballEndpoint;
    public Vector3 scaleStart = Vector3.one;
    public Vector3 scaleEnd = Vector3.one;
    public AudioClip? chutClip;
    public Text? pointsText;
    public GameObject? touchZone;

    /// <summary>Shown instead of the touch area's key when the CPU plays this side.</summary>
    public GameObject? cpuTag;
    public bool isCpu;

    public float valorAct;
    public float iDir = 1;
    public bool moveArrow;
    public bool growArrow;
    public bool moveBall;
    public Vector3 startingPosition;
    public float progress;
    public float progressSpeed;
    public int points;

    private float _power;

    public void StartGame() => Restart();

    /// <summary>A new shot: the arrow swings again from straight ahead and the ball is back on the spot.</summary>
    public void Restart()
    {
        if (isCpu)
        {
            ResetCpu();
        }
        powerLine?.SetActive(false);
        iDir = Random.Range(0, 2) == 0 ? 1 : -1;
        valorAct = 0;
        if (arrow is not null)
        {
            arrow.SetActive(true);
            arrow.transform.localScale = Vector3.one * minLenthScale;
            arrow.transform.localEulerAngles = new Vector3(0, 0, 180);
        }
        ball?.Reset(scaleStart);
        moveArrow = true;
        growArrow = false;
        moveBall = false;
    }

    /// <summary>Time is up: nothing moves any more, and a ball still in the air stays there and scores nothing.</summary>
    public void EndGame()
    {
        CancelInvoke();
        moveArrow = false;
        growArrow = false;
        moveBall = false;
    }

    public void StopArrow()
    {
        if (!moveArrow)
        {
            return;
        }
        moveArrow = false;
        growArrow = true;
        valorAct = 0;
    }

    public void ThrowBall()
    {
        if (!growArrow)
        {
            return;
        }
        AudioManager.Instance?.PlaySound(chutClip, 1f, true);
        progress = 0;
        progressSpeed = 0;
        growArrow = false;
        _power = valorAct;
        startingPosition = ball is null ? Vector3.zero : ball.transform.localPosition;
        moveBall = true;
    }

    protected override void Update()
    {
        if (moveArrow)
        {
            MoveArrow();
        }
        else if (growArrow)
        {
            GrowArrow();
        }
        else if (moveBall)
        {
            BallMoving();
        }
        RefillTargets();
        StepKeeper();
        ShowPoints();
        if (isCpu)
        {
            CpuUpdate();
        }
    }

    // Written only when the points change, so a frame makes no new string.
    private void ShowPoints()
    {
        if (pointsText is not null && _shownPoints != points)
        {
            pointsText.text = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _shownPoints = points;
        }
    }

    private int _shownPoints = -1;

    public void MoveArrow()
    {
        valorAct = Swing(valorAct, velMovRotArrow, -1, 1);
        arrow?.transform.localEulerAngles = new Vector3(0, 0, 180 - 40 * valorAct);
    }

    public void GrowArrow()
    {
        powerLine?.SetActive(true);
        valorAct = Swing(valorAct, velMovGrowArrow, 0, 1);
        fillImage?.fillAmount = valorAct;
        arrow?.transform.localScale = Vector3.one * (minLenthScale + (maxLenthScale - minLenthScale) * valorAct);
    }

    public void BallMoving()
    {
        if (ball is null || ballEndpoint is null)
        {
            moveBall = false;
            return;
        }
        float smoothing = maxTime + (minTime - maxTime) * _power;
        progress = Mathf.SmoothDamp(progress, 1, ref progressSpeed, smoothing, Time.deltaTime);
        var landing = ball.transform.parent!.InverseTransformPoint(ballEndpoint.position);
        ball.transform.localPosition = Vector3.Slerp(startingPosition, landing, progress);
        ball.transform.localScale = Vector3.Slerp(scaleStart, scaleEnd, progress);
        if (progress > 0.99f)
        {
            moveBall = false;
            int shot = ball.CheckEnd();
            if (shot == 5)
            {
                timeLastDianaHit = Time.time;
            }
            points += shot;
            Invoke(nameof(Restart), RestartDelay);
        }
    }

    // Moves a gauge value one frame along, turning back at either end.
    private float Swing(float value, float speed, float low, float high)
    {
        value = Mathf.Clamp(value + Time.deltaTime * speed * iDir, low, high);
        if (value >= high && iDir > 0)
        {
            iDir = -1;
        }
        else if (value <= low && iDir < 0)
        {
            iDir = 1;
        }
        return value;
    }
}
