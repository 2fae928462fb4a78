using Olympiad.Engine;
using Olympiad.Game.Model;
using Random = Olympiad.Engine.Random;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Penalties;

public sealed partial class FB_PlayerController
{
    /// <summary>
    /// Chance limits out of 100 for a safe shot and for a target shot, by level from VERY_EASY to VERY_HARD. A player
    /// who aims at the targets scores about fifty in a minute: the easiest CPU shoots at the goal nearly every time but
    /// at a target only half the time, and each level goes for the targets more often, the hardest every time.
    /// </summary>
    public static readonly (int SafeShot, int Target)[] CpuLimits = [(95, 50), (100, 60), (100, 72), (100, 85), (100, 100)];

    /// <summary>Seconds the CPU looks at its goal before it decides each shot.</summary>
    public float timeForMovement = 0.4f;

    public float timeLastMovement;
    public bool movementPrepared;
    public bool findDiana;
    public bool justShoot;
    public bool rebote;
    public bool getCloserToDiana;
    public int targetDiana;
    public float lastDist = -1;

    private void ResetCpu()
    {
        timeLastMovement = Time.time;
        movementPrepared = false;
        findDiana = false;
        justShoot = false;
        rebote = false;
        getCloserToDiana = false;
        targetDiana = 0;
        lastDist = -1;
    }

    private void CpuUpdate()
    {
        if (!movementPrepared)
        {
            if (moveArrow && Time.time - timeLastMovement >= timeForMovement)
            {
                CPUPrepareMove();
            }
            return;
        }
        if (moveArrow)
        {
            CPUCheckMoveArrow();
        }
        else if (growArrow)
        {
            CPUCheckGrowArrow();
        }
    }

    public void CPUPrepareMove()
    {
        var (safeShot, target) = CpuLevel.Pick(OlympicGames.SOCCER, CpuLimits);
        justShoot = Random.Range(0, 100) < safeShot;
        findDiana = Random.Range(0, 100) < target;
        if (findDiana)
        {
            targetDiana = dianas.FindIndex(d => d.activeSelf);
            // With no target up, the CPU settles for a safe shot rather than chase nothing.
            if (targetDiana < 0)
            {
                findDiana = false;
                justShoot = true;
                targetDiana = 0;
            }
        }
        movementPrepared = true;
    }

    public void CPUCheckMoveArrow()
    {
        if (findDiana)
        {
            if (PassedTarget())
            {
                StopArrow();
            }
            return;
        }
        bool atEnd = valorAct <= -1 || valorAct >= 1;
        if (justShoot)
        {
            rebote |= atEnd;
            if (rebote && valorAct > -0.5f && valorAct < 0.5f)
            {
                StopArrow();
            }
        }
        else if (atEnd)
        {
            StopArrow();
        }
    }

    public void CPUCheckGrowArrow()
    {
        if (findDiana)
        {
            if (PassedTarget())
            {
                ThrowBall();
            }
            return;
        }
        if (justShoot)
        {
            rebote |= valorAct >= 1;
            if (rebote && valorAct > 0.25f && valorAct < 0.65f)
            {
                ThrowBall();
            }
        }
        else if (valorAct >= 1)
        {
            ThrowBall();
        }
    }

    // True in the first frame the landing spot moves away from the chosen target after closing in on it.
    private bool PassedTarget()
    {
        if (ballEndpoint is null || targetDiana >= dianas.Count)
        {
            return true;
        }
        float gap = (dianas[targetDiana].transform.position - ballEndpoint.position).magnitude;
        float d = gap * gap;
        if (lastDist < 0)
        {
            lastDist = d;
            return false;
        }
        if (d < lastDist)
        {
            lastDist = d;
            getCloserToDiana = true;
            return false;
        }
        if (getCloserToDiana && d > lastDist)
        {
            lastDist = -1;
            return true;
        }
        return false;
    }
}
