using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.Sumo;

/// <summary>A wrestler out of the ring: the point, then the next countdown or the end of the match.</summary>
public sealed partial class SU_GameManager
{
    public const float PauseAfterPointSeconds = 1f;

    /// <summary>Wrestler <paramref name="iJugador"/> left the ring: the other player scores.</summary>
    public void LuchadorFuera(int iJugador)
    {
        m_state = SU_STATE.SUMO_OUT;
        AudioManager.Instance?.PlaySound(m_gongClip, 1f, true);
        AudioManager.Instance?.PlaySound(m_clapsClip, 0.8f, true);
        m_tatamiManager?.Stop();
        EnableButtons(false);
        luchador1?.Freeze();
        luchador2?.Freeze();
        if (iJugador == 1)
        {
            puntosP2++;
        }
        else
        {
            puntosP1++;
        }
        ShowScores();
        _nextPointFollows = puntosP1 < numRondas && puntosP2 < numRondas;
        _afterPoint.Set(PauseAfterPointSeconds);
    }

    // The wait after a point, and whether another point follows, kept in fields so a point starts no routine.
    private GameAlarm _afterPoint;
    private bool _nextPointFollows;

    private void AdvanceAfterPoint()
    {
        if (!_afterPoint.Rings())
        {
            return;
        }
        if (_nextPointFollows)
        {
            ReiniciarRonda();
        }
        else
        {
            EndGame();
        }
    }

    /// <summary>The next point: its countdown, the wrestlers on their marks, the ring open again.</summary>
    private void ReiniciarRonda()
    {
        m_state = SU_STATE.COUNTDOWN;
        m_countdownGO?.SetActive(true);
        luchador1?.Reiniciar();
        luchador2?.Reiniciar();
        OpenRing();
        StopAllCoroutines();
    }

    /// <summary>
    /// Meant for a finished match: any score with player 1 short of numRondas names player 2.
    /// </summary>
    protected override MatchWinner DecideWinner() => puntosP1 >= numRondas ? MatchWinner.PLAYER_1 : MatchWinner.PLAYER_2;
}
