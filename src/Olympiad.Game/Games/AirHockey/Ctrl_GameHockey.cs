using System.Collections;
using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// The air hockey match: first to five goals. Each rally starts with the puck on a serve spot and a start sound;
/// the strikers move only while a rally runs. The fields named 1 belong to the top striker, 2 to the bottom one.
/// </summary>
public sealed partial class Ctrl_GameHockey : StandardGameManager<Ctrl_GameHockey, HO_STATE>
{
    public const float StartSoundDelaySeconds = 0.3f;
    public const float PlayAfterStartSoundSeconds = 0.2f;

    /// <summary>The top striker (player 2, or the CPU).</summary>
    public Ctrl_HockeyPlayer? player1;

    /// <summary>The bottom striker (player 1).</summary>
    public Ctrl_HockeyPlayer? player2;

    public Ctrl_HockeyPuck? puck;
    public Text? txtPuntos1;
    public Text? txtPuntos2;

    /// <summary>Goals of the top striker.</summary>
    public int puntosP1;

    /// <summary>Goals of the bottom striker.</summary>
    public int puntosP2;

    /// <summary>Serve spots: in the top half after a goal in the top goal, in the bottom half after one in the bottom goal.</summary>
    public RectTransform? posIni1;
    public RectTransform? posIni2;

    /// <summary>A rally is running: the strikers may move.</summary>
    public bool iniciado;

    public int numGoles = 5;

    public AudioClip? audioGolpe;
    public AudioClip? audioGol;
    public AudioClip? audioInicio;

    public override OlympicGames Game => OlympicGames.HOCKEY;

    protected override HO_STATE PlayState => HO_STATE.GAME;

    /// <summary>Goals that win; at least one, so a match can never be over before it starts.</summary>
    public int GoalsToWin => Math.Max(1, numGoles);

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(puntosP2, puntosP1);

    protected override void ResetMatch()
    {
        ActualizarPuntos();
        CloseTable();
        Reiniciar(Engine.Random.Range(1, 3), true);
        puck?.gameObject.SetActive(false);
    }

    protected override void UseCpuForPlayer2() => player1?.StartCpu();

    public override void StartGame()
    {
        puck?.gameObject.SetActive(false);
        base.StartGame();
    }

    protected override void BeginPlay() => Iniciar();

    /// <summary>Shows the puck and starts the rally after the start sound.</summary>
    public void Iniciar()
    {
        puck?.gameObject.SetActive(true);
        StartCoroutine(EsperarYInicio());
    }

    // Game time, so a pause holds the serve (and its sound) back with everything else.
    public IEnumerator EsperarYInicio()
    {
        yield return new WaitForSeconds(StartSoundDelaySeconds);
        AudioManager.Instance?.PlaySound(audioInicio, 1f, true);
        yield return new WaitForSeconds(PlayAfterStartSoundSeconds);
        iniciado = true;
    }

    public void ActualizarPuntos()
    {
        txtPuntos1?.text = puntosP1.ToString(CultureInfo.InvariantCulture);
        txtPuntos2?.text = puntosP2.ToString(CultureInfo.InvariantCulture);
    }
}
