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
    public const float ChaseReaimSeconds = 2.5f;   // real time, at the easiest level
    public const float ShotAimOffset = 120f;       // canvas units from the middle of the rival's goal
    public const float GetBehindDistance = 1.2f;   // world units behind the puck to go round to
    public const float LinedUpDistance = 0.6f;     // world units off the line through the puck still lined up

    /// <summary>Real seconds between chase decisions, by level from VERY_EASY to VERY_HARD.</summary>
    public static readonly float[] ChaseReaimByLevel = [ChaseReaimSeconds, 1.5f, 0.9f, 0.6f, 0.45f];

    /// <summary>World units past the puck the chase aims, towards the rival's goal, by level.</summary>
    public static readonly float[] StrikeThroughByLevel = [0.6f, 0.6f, 0.6f, 0.6f, 0.6f];

    /// <summary>How often the chase aims at the corner the rival's striker leaves open rather than the other, by level.</summary>
    public static readonly float[] OpenCornerChanceByLevel = [0.4f, 0.55f, 0.7f, 0.85f, 1f];

    private static readonly WaitForEndOfFrame EndOfFrame = new();

    private float _cornerSide;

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
            _cornerSide = 0;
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
        // One corner an attack: picked as the puck comes over, kept until it goes back.
        if (_cornerSide == 0)
        {
            _cornerSide = CornerSide(puckPosition);
        }
        Vector2 aim = Camera.main.ScreenToWorldPoint(rivalGoal.position + new Vector3(_cornerSide * ShotAimOffset, 0, 0));
        var towardsAim = (aim - puckPosition).normalized;
        var fromPuck = body.position - puckPosition;
        // A strike through goes from the line from the aim through the puck: from further aside it would sweep the puck
        // sideways, even back towards its own goal, so an aside striker first steps in behind the puck.
        bool behind = Vector2.Dot(fromPuck, towardsAim) < 0;
        if (behind && MathF.Abs(fromPuck.x * towardsAim.y - fromPuck.y * towardsAim.x) < LinedUpDistance)
        {
            return puckPosition + StrikeThroughByLevel[Level] * towardsAim;
        }
        if (behind)
        {
            return puckPosition - GetBehindDistance * towardsAim;
        }
        // Round the puck on the side the striker is on, not through it.
        var side = new Vector2(-towardsAim.y, towardsAim.x);
        float sign = Vector2.Dot(fromPuck, side) >= 0 ? 1 : -1;
        return puckPosition + GetBehindDistance * (sign * side - towardsAim);
    }

    // +1 for the corner to the right of the rival's goal, -1 for the left: the open one (the shot from the puck passes
    // further from the rival's striker) as often as the level's chance, else the other.
    private float CornerSide(Vector2 puckPosition)
    {
        var rival = (numJugador == 1 ? ctrlGame?.player2 : ctrlGame?.player1)?.body;
        var rivalGoal = (numJugador == 1 ? ctrlGame?.player2 : ctrlGame?.player1)?.goPorteriaPropia;
        bool open = Engine.Random.value < OpenCornerChanceByLevel[Level];
        if (rival is null || rivalGoal is null)
        {
            return Engine.Random.Range(0, 2) == 0 ? -1 : 1;
        }
        Vector2 right = Camera.main.ScreenToWorldPoint(rivalGoal.position + new Vector3(ShotAimOffset, 0, 0));
        Vector2 left = Camera.main.ScreenToWorldPoint(rivalGoal.position - new Vector3(ShotAimOffset, 0, 0));
        bool rightIsOpen = ClearanceOf(rival.position, puckPosition, right) >= ClearanceOf(rival.position, puckPosition, left);
        return rightIsOpen == open ? 1 : -1;
    }

    // How far a point stands from the shot's path.
    private static float ClearanceOf(Vector2 point, Vector2 from, Vector2 to)
    {
        var path = to - from;
        float along = Mathf.Clamp01(Vector2.Dot(point - from, path) / Mathf.Max(path.sqrMagnitude, 1e-6f));
        return Vector2.Distance(point, from + along * path);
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
