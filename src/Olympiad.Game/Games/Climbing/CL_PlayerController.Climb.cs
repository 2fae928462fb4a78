using System.Collections;
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Climbing;

public sealed partial class CL_PlayerController
{
    public const float ShortClimbDelay = 0.1f;
    public const float ShortClimbSeconds = 1f / 3f;
    public const float FastStepSeconds = 1f / 6f;

    /// <summary>CPU chance limits in percent, by level from VERY_EASY to VERY_HARD.</summary>
    public int[] cpuCorrectLimits = [61, 71, 76, 81, 91];
    public int[] cpuCriticalLimits = [11, 13, 16, 21, 26];

    /// <summary>How far before the perfect zone a late CPU tap lands.</summary>
    public float cpuLateMargin = 90f;

    private readonly Stack<ClimbMove> _spareClimbs = new();

    /// <summary>A climb for this tap; it moves at once when perfect, after a short wait when good.</summary>
    private void StartClimb(bool perfect)
    {
        var climb = _spareClimbs.TryPop(out var spare) ? spare : new ClimbMove(this);
        Manager?.AddClimb(climb);
        climb.Begin(perfect);
    }

    /// <summary>A climb that is over, kept for this climber's next tap.</summary>
    internal void Spare(ClimbMove climb) => _spareClimbs.Push(climb);

    internal void CheckWin()
    {
        if (moviendo && wallMove is not null && wallMove.anchoredPosition.y < winHeight)
        {
            Manager?.Win(this);
        }
    }

    /// <summary>The CPU's match-long loop: per sweep it chooses a perfect tap or a late one.</summary>
    public IEnumerator EsperarClickCPU()
    {
        while (true)
        {
            while (movidoEstePase)
            {
                yield return null;
            }
            bool perfect = ChooseCpuMove();
            float reach = perfect ? numPasosPerfectos : numPasosPerfectos + cpuLateMargin;
            while (!(moviendo && Math.Abs(MarkerX) < reach))
            {
                yield return null;
            }
            ClickCpu();
            yield return null;
        }
    }

    /// <summary>Draws this sweep's move at the stored climbing level; true for a perfect tap.</summary>
    public bool ChooseCpuMove()
    {
        int level = CpuLevel.IndexIn(OlympicGames.CLIMBING, cpuCorrectLimits.Length);
        bool correctMove = Engine.Random.Range(0, 100) < cpuCorrectLimits[level];
        bool critical = Engine.Random.Range(0, 100) < cpuCriticalLimits[level];
        cpuMovSelected = true;
        return correctMove || critical;
    }
}
