using System.Collections;
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// The CPU striker: while the puck is in the other half it stands guard just in front of its goal, on the line to
/// the puck, following it every frame; once the puck comes over, it goes through where the puck was towards a corner
/// of the rival's goal, re-aiming now and then. A harder CPU re-aims sooner and strikes through further.
/// </summary>
public sealed partial class Ctrl_HockeyPlayer
{
    public const float GuardDistance = 0.5f;       // world units in front of the goal
    public const float GuardSlowRadius = 1.5f;     // world units: closer than this the guard only creeps
    public const float GuardSlowSpeed = 3f;        // world units per second
    public const float ShootRadius = 3.5f;         // world units
    public const float ChaseReaimSeconds = 0.6f;   // real time, at the easiest level
    public const float ShotAimOffset = 120f;       // canvas units from the middle of the rival's goal
    public const float GetBehindDistance = 1.2f;   // world units behind the puck to go round to

    /// <summary>Real seconds between chase decisions, by level from VERY_EASY to VERY_HARD.</summary>
    public static readonly float[] ChaseReaimByLevel = [ChaseReaimSeconds, 0.4f, 0.28f, 0.18f, 0.12f];

    /// <summary>World units past the puck the chase aims, towards the rival's goal, by level.</summary>
    public static readonly float[] StrikeThroughByLevel = [0.3f, 0.6f, 0.9f, 1.2f, 1.5f];

    private static readonly WaitForEndOfFrame EndOfFrame = new();

    public bool controladoCPU;
    public bool cpuDefendiendo;
    public bool cpuDisparando;
    public GameObject? goPuck;
    public RectTransform? goPorteriaPropia;

    /// <summary>Hands the striker to the CPU for the rest of the scene.</summary>
    public void StartCpu()
    {
        controladoCPU = true;
        IACalculasPosObj();
        StartCoroutine(EsperarIACalculasPos());
    }

    /// <summary>One decision: guard or chase, and where to go.</summary>
    public void IACalculasPosObj()
    {
        if (goPuck is null || goPorteriaPropia is null || body is null)
        {
            return;
        }
        Vector2 puckPosition = Camera.main.ScreenToWorldPoint(goPuck.transform.position);
        float centreY = ((Vector2)Camera.main.ScreenToWorldPoint(imgCentro?.position ?? Vector3.zero)).y;
        bool puckAway = numJugador == 1 ? puckPosition.y < centreY : puckPosition.y > centreY;
        if (puckAway)
        {
            Vector2 goal = Camera.main.ScreenToWorldPoint(goPorteriaPropia.position);
            posObj = goal + GuardDistance * (puckPosition - goal).normalized;
            cpuDefendiendo = true;
            cpuDisparando = false;
            return;
        }
        if (cpuDisparando)
        {
            posObj = StrikeThrough(puckPosition);
        }
        else if (controladoCPU && Vector2.Distance(posObj, body.position) < ShootRadius)
        {
            // Close enough to shoot: keep this aim once more, then go for the puck from here on.
            cpuDisparando = true;
        }
        else
        {
            posObj = StrikeThrough(puckPosition);
        }
        cpuDefendiendo = false;
    }

    /// <summary>
    /// A point past the puck on the line from a corner of the rival's goal, so the hit sends the puck at it; from the
    /// wrong side of the puck, first a point behind it, so the striker never knocks it towards its own goal.
    /// </summary>
    private Vector2 StrikeThrough(Vector2 puckPosition)
    {
        var rivalGoal = (numJugador == 1 ? ctrlGame?.player2 : ctrlGame?.player1)?.goPorteriaPropia;
        if (rivalGoal is null || body is null)
        {
            return puckPosition;
        }
        var corner = rivalGoal.position + new Vector3(Engine.Random.Range(0, 2) == 0 ? -ShotAimOffset : ShotAimOffset, 0, 0);
        Vector2 aim = Camera.main.ScreenToWorldPoint(corner);
        var towardsAim = (aim - puckPosition).normalized;
        bool behind = Vector2.Dot(puckPosition - body.position, towardsAim) > 0;
        if (behind)
        {
            return puckPosition + StrikeThroughByLevel[Level] * towardsAim;
        }
        // Round the puck on the side the striker is on, not through it.
        var side = new Vector2(-towardsAim.y, towardsAim.x);
        float sign = Vector2.Dot(body.position - puckPosition, side) >= 0 ? 1 : -1;
        return puckPosition + GetBehindDistance * (sign * side - towardsAim);
    }

    private static int Level => Math.Clamp((int)(GameManager.Instance?.GetDifficulty(OlympicGames.HOCKEY) ?? Difficulty.VERY_EASY),
        0, ChaseReaimByLevel.Length - 1);

    /// <summary>A guard decides again at the end of every frame; a chase re-aims only after its level's wait, in real time.</summary>
    public IEnumerator EsperarIACalculasPos()
    {
        while (true)
        {
            yield return cpuDefendiendo ? EndOfFrame : new WaitForSecondsRealtime(ChaseReaimByLevel[Level]);
            IACalculasPosObj();
        }
    }
}
