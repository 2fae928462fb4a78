using Olympiad.Engine;
using Olympiad.Game.Games.OlderMatchFlow;

namespace Olympiad.Game.Games.Karate;

/// <summary>The wait between exchanges: showing it runs its count-in, whose end opens the next exchange.</summary>
public sealed class KA_Timer : Behaviour
{
    public Ctrl_CuentaAtras? cuentaAtras;

    protected override void OnEnable()
    {
        if (cuentaAtras is null)
        {
            return;
        }
        cuentaAtras.callbackIniciar = Disable;
        cuentaAtras.gameObject.SetActive(true);
    }

    public void Disable() => KA_GameManager.Instance?.OpenExchange();
}
