using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// The table tennis match: rallies between the two bats over four fixed spots, a point for every ball that is not
/// returned, first to <see cref="puntosMax"/>. Inside the match player number 1 is the top bat (the CPU in a
/// one-player match) and player number 2 the bottom one; the scores still read (bottom, top).
/// </summary>
public sealed partial class Ctrl_GamePingPong : StandardGameManager<Ctrl_GamePingPong, TE_STATE>
{
    /// <summary>The four spots the ball flies between.</summary>
    public enum posPelota
    {
        arribaIzq = 0,
        arribaDer = 1,
        abajoIzq = 2,
        abajoDer = 3,
    }

    /// <summary>
    /// How much the CPU's return chance drops per return, in percent, by level from VERY_EASY to VERY_HARD; set with
    /// the rally's speed-up, so each level lasts a step longer in a rally than the one below.
    /// </summary>
    public float[] m_difficultyIndexes = [50f, 12f, 6f, 3.5f, 2.2f];

    /// <summary>Points that win the match.</summary>
    public int puntosMax = 5;

    /// <summary>Play is running: the bats answer their buttons.</summary>
    public bool iniciado;

    /// <summary>The four ball objects by <see cref="posPelota"/>: object k is the ball leaving spot k.</summary>
    public List<GameObject> lPelotas = [];
    public GameObject? goPelotaAct;
    public GameObject? goPelotaSig;
    public posPelota posPelotaAct;

    public Ctrl_PalaPingPong? palaArriba;
    public Ctrl_PalaPingPong? palaAbajo;
    public GameObject? goBotonesTop;

    /// <summary>The top player's points.</summary>
    public Text? txtPuntosP1;

    /// <summary>The bottom player's points.</summary>
    public Text? txtPuntosP2;
    public int puntosP1;
    public int puntosP2;

    /// <summary>Animation speed of the rally's flights: 1 at each serve.</summary>
    public float fVel = 1f;

    /// <summary>The next hit is the serve.</summary>
    public bool saque;

    public AudioClip? audio_golpePelota;
    public AudioClip? audio_botePelota;

    /// <summary>The crowd's reply to a point.</summary>
    public AudioClip? m_pointClip;
    public GameObject? goParticulaGolpe;

    public override OlympicGames Game => OlympicGames.TENNIS;

    protected override TE_STATE PlayState => TE_STATE.GAME;

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(puntosP2, puntosP1);

    protected override void ResetMatch()
    {
        iniciado = false;
        puntosP1 = 0;
        puntosP2 = 0;
        foreach (var ball in lPelotas)
        {
            ball.SetActive(false);
        }
        goParticulaGolpe?.SetActive(false);
        ShowScores();
    }

    /// <summary>The first server is drawn and the ball put at a serve spot before the countdown runs.</summary>
    public override void StartGame()
    {
        IniciarPelota(Random.Range(1, 3));
        base.StartGame();
    }

    /// <summary>The end of the countdown: the bats answer, the CPU takes the top bat and serves if the ball is its.</summary>
    protected override void BeginPlay()
    {
        iniciado = true;
        if (palaArriba is null)
        {
            return;
        }
        palaArriba.cpu = IsOnePlayer;
        if (IsOnePlayer)
        {
            goBotonesTop?.SetActive(false);
            if (EsArriba(posPelotaAct))
            {
                EsperarYSaqueCPU();
            }
        }
    }

    public override void EndGame()
    {
        iniciado = false;
        EnableButtons(false);
        base.EndGame();
    }

    /// <summary>The result window follows the last point at once.</summary>
    protected override float ResultDelaySeconds(string windowMethod) => 0f;

    public static bool EsArriba(posPelota spot) => spot is posPelota.arribaIzq or posPelota.arribaDer;

    /// <summary>The spot on one side of a player's end: player number 1 at the top, 2 at the bottom.</summary>
    public static posPelota Lado(int iJugador, bool izq) => iJugador == 1
        ? izq ? posPelota.arribaIzq : posPelota.arribaDer
        : izq ? posPelota.abajoIzq : posPelota.abajoDer;

    private void ShowScores()
    {
        txtPuntosP1?.text = puntosP1.ToString(CultureInfo.InvariantCulture);
        txtPuntosP2?.text = puntosP2.ToString(CultureInfo.InvariantCulture);
    }
}
