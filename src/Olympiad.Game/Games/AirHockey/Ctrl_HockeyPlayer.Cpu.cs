using System.Collections;
using Olympiad.Engine;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// The CPU striker: while the puck is in the other half it stands guard just in front of its goal, on the line to
/// the puck, following it every frame; once the puck comes over, it goes for where the puck was, re-aiming every
/// 0.4 s.
/// </summary>
public sealed partial class Ctrl_HockeyPlayer
{
    public const float GuardDistance = 0.5f;       // world units in front of the goal
    public const float GuardSlowRadius = 1.5f;     // world units: closer than this the guard only creeps
    public const float GuardSlowSpeed = 3f;        // world units per second
    public const float ShootRadius = 3.5f;         // world units
    public const float ChaseReaimSeconds = 0.4f;   // real time

    private static readonly WaitForEndOfFrame EndOfFrame = new();
    private static readonly WaitForSecondsRealtime ChaseWait = new(ChaseReaimSeconds);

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
            posObj = puckPosition;
        }
        else if (controladoCPU && Vector2.Distance(posObj, body.position) < ShootRadius)
        {
            // Close enough to shoot: keep this aim once more, then go for the puck from here on.
            cpuDisparando = true;
        }
        else
        {
            posObj = puckPosition;
        }
        cpuDefendiendo = false;
    }

    /// <summary>A guard decides again at the end of every frame; a chase re-aims only every 0.4 s of real time.</summary>
    public IEnumerator EsperarIACalculasPos()
    {
        while (true)
        {
            yield return cpuDefendiendo ? EndOfFrame : ChaseWait;
            IACalculasPosObj();
        }
    }
}
