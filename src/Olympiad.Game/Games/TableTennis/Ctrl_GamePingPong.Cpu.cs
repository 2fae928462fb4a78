using Olympiad.Engine;
using Random = Olympiad.Engine.Random;
using Olympiad.Game.Games.Shared;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>The CPU at the top bat: it serves after a breath and answers each ball, now and then to the wrong side.</summary>
public sealed partial class Ctrl_GamePingPong
{
    public const float CpuServeDelaySeconds = 0.7f;
    public const float CpuReactionMinSeconds = 0.1f;
    public const float CpuReactionMaxSeconds = 0.2f;

    // A serve and a return come every rally: the CPU's waits are alarms, not routines.
    private GameAlarm _cpuServe;
    private GameAlarm _cpuReturn;

    public void EsperarYSaqueCPU() => _cpuServe.Set(CpuServeDelaySeconds);

    private void WatchCpu()
    {
        if (_cpuServe.Rings())
        {
            palaArriba?.ClickLado(posPelotaAct == posPelota.arribaIzq);
        }
        if (_cpuReturn.Rings())
        {
            GolpeoCPU();
        }
    }

    /// <summary>The flight's moment for the CPU to react: only to a ball flying to its end of the table.</summary>
    public void MomentoActivar()
    {
        if (palaArriba is { cpu: true } && EsArriba(posPelotaAct))
        {
            _cpuReturn.Set(Random.Range(CpuReactionMinSeconds, CpuReactionMaxSeconds));
        }
    }

    /// <summary>After its reaction time the CPU goes to the ball's side with its return chance, to the other side otherwise.</summary>
    public void GolpeoCPU()
    {
        if (palaArriba is null)
        {
            return;
        }
        int r = Random.Range(0, 100);
        float p = palaArriba.pDarCPU;
        palaArriba.pDarCPU -= CpuChanceDrop();
        bool ladoBola = posPelotaAct == posPelota.arribaIzq;
        palaArriba.ClickLado(p >= r ? ladoBola : !ladoBola);
    }

    /// <summary>The drop of the CPU's return chance per return at the stored level (a level outside the table reads as the nearest one).</summary>
    public float CpuChanceDrop()
    {
        return m_difficultyIndexes.Length == 0 ? 0f : CpuLevel.Pick(Game, m_difficultyIndexes);
    }
}
