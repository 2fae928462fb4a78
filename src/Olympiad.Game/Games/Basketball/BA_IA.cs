using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Games.Shared;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// The CPU shooter. It searches a grid of throws for the one whose flight passes closest to its aim point, then
/// draws that throw, preview and all, at a pace set by its level: a harder CPU throws the same ball sooner.
/// </summary>
public sealed class BA_IA : Behaviour
{
    public const float ThinkSeconds = 0.8f;
    public const int SearchSteps = 30;
    public const float SearchStepShare = 0.2f;
    public const int FirstScoredPoint = 30;
    public const int LastScoredPoint = 49;

    public BA_BasketCourt? campo;
    public RectTransform? goObj;
    public Vector2 vFuerzaObj;
    public Vector2 vFuerzaAct;
    public Vector2 vDir;
    public bool tirando;

    /// <summary>How fast the throw is drawn, in world units per second per second, by level.</summary>
    public float[] vMovFuerzas = [1.2f, 2f, 3f, 5f, 7f];

    private GameAlarm _thought;

    private Vector2 AimPoint => Camera.main.ScreenToWorldPoint(goObj!.position);

    public void EmpezarCalculoTiro() => _thought.Set(ThinkSeconds);

    protected override void Update()
    {
        if (_thought.Rings())
        {
            CalculoTiro();
        }
    }

    /// <summary>Picks the throw from the grid and starts drawing it.</summary>
    public void CalculoTiro()
    {
        if (campo?.m_ball is not { } ball || goObj is null)
        {
            return;
        }
        tirando = true;
        vFuerzaAct = Vector2.zero;
        var start = ball.StartPoint;
        var aim = AimPoint;
        float dx = aim.x - start.x;
        float dy = aim.y - start.y;
        float step = Mathf.Abs(dy) < dx ? -dx : dy;
        float bestScore = -1e9f;
        var best = new Vector2(dx, dy);
        for (int i = 0; i < SearchSteps; i++)
        {
            for (int j = 0; j < SearchSteps; j++)
            {
                var candidate = new Vector2(dx + dx * j * SearchStepShare, dy + step * i * SearchStepShare);
                float score = Score(candidate, start, aim);
                if (score > bestScore)
                {
                    bestScore = score;
                    best = candidate;
                }
            }
        }
        vFuerzaObj = best;
        vDir = best.normalized;
    }

    protected override void FixedUpdate()
    {
        if (!tirando || campo?.m_ball is not { } ball || BA_GameManager.Instance is not { m_state: BA_STATE.GAME })
        {
            return;
        }
        vFuerzaAct += vDir * (Time.deltaTime * DrawingSpeed());
        ball.MostrarTiro(vFuerzaAct);
        if (vFuerzaAct.magnitude >= vFuerzaObj.magnitude)
        {
            ball.RealizarTiro(vFuerzaAct);
            tirando = false;
        }
    }

    /// <summary>100 less the nearest the flight comes to the aim point between 0.6 s and 0.98 s.</summary>
    public float ValorarTiro(Vector2 vTiro)
    {
        if (campo?.m_ball is not { } ball || goObj is null)
        {
            return float.NegativeInfinity;
        }
        return Score(vTiro, ball.StartPoint, AimPoint);
    }

    private float Score(Vector2 vTiro, Vector2 start, Vector2 aim)
    {
        float nearest = float.PositiveInfinity;
        for (int k = FirstScoredPoint; k <= LastScoredPoint; k++)
        {
            nearest = Mathf.Min(nearest, Vector2.Distance(PlotTrajectoryAtTime(start, vTiro, k * BA_Ball.PreviewStepSeconds), aim));
        }
        return 100f - nearest;
    }

    public Vector2 PlotTrajectoryAtTime(Vector2 start, Vector2 startVelocity, float time) =>
        BA_Trajectory.PlotTrajectoryAtTime(start, startVelocity, time, campo?.dirGravedad ?? 1);

    private float DrawingSpeed()
    {
        return CpuLevel.Pick(OlympicGames.BASKETBALL, vMovFuerzas);
    }
}
