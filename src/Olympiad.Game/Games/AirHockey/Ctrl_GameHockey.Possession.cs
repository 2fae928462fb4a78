using Olympiad.Engine;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// A puck may not stay in one half for ever: after seven seconds on one side it is served from the other side's spot,
/// so a player who leaves it standing (or an empty half) cannot hold the match up.
/// </summary>
public sealed partial class Ctrl_GameHockey
{
    public const float PossessionSeconds = 7f;

    /// <summary>Seconds the puck has stayed in the half it is in now.</summary>
    public float m_possession;

    private int _possessingHalf;

    protected override void Update()
    {
        base.Update();
        WatchPossession();
        OpenTable();
    }

    private void WatchPossession()
    {
        if (!iniciado || puck?.body is not { } body || player1?.imgCentro is not { } centre)
        {
            m_possession = 0;
            return;
        }
        float line = ((Vector2)Camera.main.ScreenToWorldPoint(centre.position)).y;
        // 1 is the top half, striker 1's; 2 the bottom one.
        int half = body.position.y > line ? 1 : 2;
        m_possession = half == _possessingHalf ? m_possession + Time.deltaTime : 0;
        _possessingHalf = half;
        if (m_possession >= PossessionSeconds && (half == 1 ? posIni2 : posIni1) is { } otherSpot)
        {
            puck.Reiniciar(Camera.main.ScreenToWorldPoint(otherSpot.position));
            m_possession = 0;
        }
    }
}
