using Olympiad.Engine;
using Olympiad.Game.Audio;
using Random = Olympiad.Engine.Random;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>A rally: the serve, each return to a new spot, and the point when a flight ends unreturned.</summary>
public sealed partial class Ctrl_GamePingPong
{
    public const string TriggerCruzada = "cruzada";
    public const string TriggerRecta = "recta";
    public const string VelocidadParameter = "velocidad";

    /// <summary>
    /// Rally speed added by every return: quick enough that a rally between two sharp players outruns one of them
    /// within about fifteen seconds, so their match ends within a few minutes.
    /// </summary>
    public const float SpeedUpPerReturn = 0.06f;
    public const float SparksSeconds = 0.5f;
    public const float WaitBeforeServeSeconds = 1f;

    private GameAlarm _serve;
    private int _server;
    private GameAlarm _hideSparks;

    /// <summary>A serve by player number <paramref name="iJugador"/>: 1 is the top player, 2 the bottom one.</summary>
    public void IniciarPelota(int iJugador)
    {
        if (palaArriba is not null)
        {
            palaArriba.pDarCPU = 100f;
        }
        fVel = 1f;
        saque = true;
        posPelotaAct = Lado(iJugador, izq: Random.Range(0, 2) == 0);
        foreach (var ball in lPelotas)
        {
            ball.SetActive(false);
        }
        var served = BallAt(posPelotaAct);
        goPelotaAct = served;
        goPelotaSig = served;
        if (served is not null)
        {
            // Shown afresh, its animation starts again: the ball bounces in the server's hand.
            served.SetActive(true);
            Pelota(served)?.SetPosibleDar(true);
        }
        if (iJugador == 1 && palaArriba is { cpu: true })
        {
            EsperarYSaqueCPU();
        }
    }

    /// <summary>A bat met the ball: the flight starts again from this spot, cross-court or straight, a little faster.</summary>
    public void GolpearPelota()
    {
        goPelotaAct?.SetActive(false);
        goPelotaSig?.SetActive(true);
        goPelotaAct = goPelotaSig;
        AudioManager.Instance?.PlaySound(audio_golpePelota, 1f, true);
        ShowSparks();

        bool cruzada = saque || Random.Range(0, 100) <= 50;
        var flight = goPelotaAct?.GetComponent<Animator>();
        flight?.SetTrigger(cruzada ? TriggerCruzada : TriggerRecta);
        posPelotaAct = Destino(posPelotaAct, cruzada);
        saque = false;
        goPelotaSig = BallAt(posPelotaAct);
        flight?.SetFloat(VelocidadParameter, fVel);
        fVel += SpeedUpPerReturn;
    }

    /// <summary>Where a ball hit from <paramref name="from"/> lands: cross-court to the far corner, straight down its side.</summary>
    public static posPelota Destino(posPelota from, bool cruzada) => (from, cruzada) switch
    {
        (posPelota.arribaIzq, true) => posPelota.abajoDer,
        (posPelota.arribaIzq, false) => posPelota.abajoIzq,
        (posPelota.arribaDer, true) => posPelota.abajoIzq,
        (posPelota.arribaDer, false) => posPelota.abajoDer,
        (posPelota.abajoIzq, true) => posPelota.arribaDer,
        (posPelota.abajoIzq, false) => posPelota.arribaIzq,
        (posPelota.abajoDer, true) => posPelota.arribaIzq,
        _ => posPelota.arribaDer,
    };

    /// <summary>The flight ended with nobody hitting it: the player it was flying away from scores.</summary>
    public void PelotaFuera()
    {
        if (m_state != TE_STATE.GAME)
        {
            return;
        }
        bool bottomScores = EsArriba(posPelotaAct);
        if (bottomScores)
        {
            puntosP2++;
        }
        else
        {
            puntosP1++;
        }
        ShowScores();
        AudioManager.Instance?.PlaySound(m_pointClip, 0.8f, true);
        if (puntosP1 >= puntosMax || puntosP2 >= puntosMax)
        {
            EndGame();
        }
        else
        {
            EsperarSaque(bottomScores ? 2 : 1);
        }
    }

    /// <summary>The next serve, by player number <paramref name="iJugSaca"/>, after a breath.</summary>
    public void EsperarSaque(int iJugSaca)
    {
        _server = iJugSaca;
        _serve.Set(WaitBeforeServeSeconds);
    }

    private void WatchRally()
    {
        if (_serve.Rings())
        {
            IniciarPelota(_server);
        }
        if (_hideSparks.Rings())
        {
            goParticulaGolpe?.SetActive(false);
        }
    }

    public void SonidoBote() => AudioManager.Instance?.PlaySound(audio_botePelota, 0.8f, true);

    private void ShowSparks()
    {
        if (goParticulaGolpe is null || goPelotaAct is null || Pelota(goPelotaAct)?.imgBola is not { } ball)
        {
            return;
        }
        goParticulaGolpe.transform.position = ball.transform.position;
        // Shown again, the burst throws fresh sparks even if the last ones are still flying.
        goParticulaGolpe.SetActive(false);
        goParticulaGolpe.SetActive(true);
        _hideSparks.Set(SparksSeconds);
    }

    private GameObject? BallAt(posPelota spot) => (int)spot < lPelotas.Count ? lPelotas[(int)spot] : null;

    public static Ctrl_PelotaPingPong? Pelota(GameObject? ball) => ball?.GetComponent<Ctrl_PelotaPingPong>();
}
