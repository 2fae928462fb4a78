using Olympiad.Engine;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// A serve left waiting does not hold the match up: after a few seconds the server is told to press, and a few
/// seconds later the ball is served for them, to the side it waits on, as their press would.
/// </summary>
public sealed partial class Ctrl_GamePingPong
{
    public const float ServeHintSeconds = 3f;
    public const float ServeForPlayerSeconds = 6f;

    /// <summary>The "press to serve" words at each player's seat; index 0 is player 1 (bottom).</summary>
    public GameObject?[] m_serveHints = new GameObject?[2];

    /// <summary>Seconds the ball has waited in a player's hand to be served.</summary>
    public float m_serveWait;

    protected override void Update()
    {
        base.Update();
        WatchServe();
        WatchRally();
        WatchCpu();
    }

    private void WatchServe()
    {
        bool top = EsArriba(posPelotaAct);
        var server = top ? palaArriba : palaAbajo;
        bool waiting = iniciado && saque && server is { cpu: false } && goPelotaAct is { activeSelf: true };
        m_serveWait = waiting ? m_serveWait + Time.deltaTime : 0;
        for (int seat = 0; seat < m_serveHints.Length; seat++)
        {
            m_serveHints[seat]?.SetActive(waiting && seat == (top ? 1 : 0) && m_serveWait >= ServeHintSeconds);
        }
        if (waiting && m_serveWait >= ServeForPlayerSeconds)
        {
            m_serveWait = 0;
            server!.ClickLado(posPelotaAct is posPelota.arribaIzq or posPelota.abajoIzq);
        }
    }
}
