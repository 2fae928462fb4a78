using System.Collections;
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>Goals, the serve that follows them, the end of the match and the puck's hit sound.</summary>
public sealed partial class Ctrl_GameHockey
{
    public const float NextPuckDelaySeconds = 1f;
    public const float HitSoundGapSeconds = 0.5f;

    /// <summary>Game time of the last hit sound.</summary>
    public float tUltimoGolpe = -1f;

    /// <summary>The puck went into goal <paramref name="iPorteria"/> (1 the top goal, 2 the bottom one).</summary>
    public void Gol(int iPorteria)
    {
        if (m_state != HO_STATE.GAME)
        {
            return;
        }
        // A serve still counting down must not start a rally with the puck gone.
        StopAllCoroutines();
        iniciado = false;
        CloseTable();
        puck?.gameObject.SetActive(false);
        if (iPorteria == 1)
        {
            puntosP2++;
        }
        else
        {
            puntosP1++;
        }
        StartCoroutine(EsperarReiniciar(iPorteria == 1 ? 1 : 2));
        ActualizarPuntos();
        AudioManager.Instance?.PlaySound(audioGol, 1f, true);
    }

    public IEnumerator EsperarReiniciar(int index)
    {
        yield return new WaitForSeconds(NextPuckDelaySeconds);
        Reiniciar(index, false);
    }

    /// <summary>Ends the match once a side has its goals; otherwise strikers home and the puck on serve spot <paramref name="saque"/>.</summary>
    public void Reiniciar(int saque, bool primero)
    {
        if (puntosP1 >= GoalsToWin || puntosP2 >= GoalsToWin)
        {
            EndGame();
            return;
        }
        player1?.Reiniciar();
        player2?.Reiniciar();
        var spot = saque == 1 ? posIni1 : posIni2;
        if (spot is not null)
        {
            puck?.Reiniciar(Camera.main.ScreenToWorldPoint(spot.position));
        }
        if (!primero)
        {
            m_state = HO_STATE.GAME;
            Iniciar();
        }
    }

    /// <summary>Any contact of the puck; hits closer together than half a second share one sound.</summary>
    public void SonidoHolpe()
    {
        if (Time.time > tUltimoGolpe + HitSoundGapSeconds)
        {
            AudioManager.Instance?.PlaySound(audioGolpe, 1f, true);
            tUltimoGolpe = Time.time;
        }
    }

    /// <summary>The bottom player wins with more goals; a match never ends level.</summary>
    protected override MatchWinner DecideWinner() => puntosP1 < puntosP2 ? MatchWinner.PLAYER_1 : MatchWinner.PLAYER_2;

    /// <summary>The result window comes at once, on the frame the match ends.</summary>
    protected override float ResultDelaySeconds(string windowMethod) => 0f;
}
