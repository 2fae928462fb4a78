using Olympiad.Engine;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>While a ball waits to be served from this button's side, the button breathes, so the server knows which to press.</summary>
public sealed class TennisServeHint : Behaviour
{
    public const float PulseScale = 0.07f;
    public const float PulsesPerSecond = 1.6f;

    public posPelota m_spot;

    protected override void Update()
    {
        bool due = Ctrl_GamePingPong.Instance is { iniciado: true, saque: true } match && match.posPelotaAct == m_spot;
        float scale = due ? 1f + PulseScale * (0.5f + 0.5f * MathF.Sin(Time.time * PulsesPerSecond * 2 * MathF.PI)) : 1f;
        transform.localScale = new Vector3(scale, scale, 1f);
    }
}
