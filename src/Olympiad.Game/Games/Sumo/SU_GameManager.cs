using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// The sumo match: points to three, each started by the countdown, with the colour signal running and the CPU
/// pushing at its level's rhythm while a point is in play.
/// </summary>
public sealed partial class SU_GameManager : StandardGameManager<SU_GameManager, SU_STATE>
{
    /// <summary>Seconds between CPU pushes, by sumo level from VERY_EASY to VERY_HARD.</summary>
    public float[] m_IApressRates = [0.9f, 0.6f, 0.45f, 0.3f, 0.2f];

    /// <summary>Force of one push, over one physics tick.</summary>
    public float m_force = 3000f;

    /// <summary>Arm swing in degrees per second for each world unit per second of a wrestler's speed.</summary>
    public float m_armMovementMultiplier = 50f;

    /// <summary>Points that win the match.</summary>
    public int numRondas = 3;

    public SU_Player? luchador1;
    public SU_Player? luchador2;
    public Text? m_p1ScoreText;
    public Text? m_p2ScoreText;
    public SU_TatamiManager? m_tatamiManager;
    public AudioClip? m_gongClip;

    /// <summary>Applause when a point is won.</summary>
    public AudioClip? m_clapsClip;

    public SU_Color m_currentColor;
    public int puntosP1;
    public int puntosP2;

    public override OlympicGames Game => OlympicGames.SUMO;

    protected override SU_STATE PlayState => SU_STATE.GAME;

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(puntosP1, puntosP2);

    protected override void ResetMatch()
    {
        luchador1?.Reiniciar();
        luchador2?.Reiniciar();
        OpenRing();
        ShowScores();
    }

    /// <summary>The end of a countdown: the gong, the first colour, and play.</summary>
    protected override void BeginPlay()
    {
        AudioManager.Instance?.PlaySound(m_gongClip, 1f, true);
        m_tatamiManager?.ChangeColor();
        Iniciar();
    }

    public void Iniciar()
    {
        StopAllCoroutines();
        if (IsOnePlayer && luchador2 is not null)
        {
            luchador2.CPUcontrol = true;
            luchador2.StartIA();
        }
    }

    /// <summary>Seconds the CPU waits before its next push, at the stored sumo level.</summary>
    public float CpuPressInterval()
    {
        return CpuLevel.Pick(Game, m_IApressRates);
    }

    private void ShowScores()
    {
        m_p1ScoreText?.text = puntosP1.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_p2ScoreText?.text = puntosP2.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
