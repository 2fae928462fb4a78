using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>
/// The final screen of an Olympics run: the player with more wins is crowned in their colour, with their confetti,
/// and the run's end is reported.
/// </summary>
public sealed class OlympicsEnding : Behaviour
{
    public AudioClip? m_olympicWinClip;
    public Image? m_leftRibbonImg;
    public Image? m_rightRibbonImg;
    public Text? m_playerText;
    public Text? m_winnerText;
    public GameObject? m_redConfetti;
    public GameObject? m_blueConfetti;

    protected override void Start()
    {
        var run = GameManager.Instance;
        run?.MostrarBanner(false);
        AudioManager.Instance?.PlayMusic(m_olympicWinClip, 1f);
        // Seven games always give one side more wins; a level tally (a run left unfinished) goes to player 2.
        bool player1Won = run is not null && run.m_P1_OlympicScore > run.m_P2_OlympicScore;
        var colour = player1Won ? ResultWindow.Player1Colour : ResultWindow.Player2Colour;
        Tint(m_leftRibbonImg, colour);
        Tint(m_rightRibbonImg, colour);
        Tint(m_playerText, colour);
        Tint(m_winnerText, colour);
        if (m_playerText is not null)
        {
            m_playerText.text = SeatNames.Of(player1Won ? 1 : 2);
        }
        bool confetti = !EasierPlay.ReducedMotion;
        m_redConfetti?.SetActive(confetti && player1Won);
        m_blueConfetti?.SetActive(confetti && !player1Won);
        run?.SendOlympicsEvent(player1Won ? ResultWindow.WonResult : ResultWindow.LostResult);
        if (run is not null)
        {
            RecordBook.Current.AddOlympicsRun(run.m_currentPlayerAmount, run.m_P1_OlympicScore, player1Won);
        }
    }

    public void GoToMenu()
    {
        AudioManager.Instance?.StopMusic(true);
        GameManager.Instance?.MostrarIntersticial(AfterInterstitial.RETURN_MENU, false);
    }

    private static void Tint(Graphic? graphic, Color colour)
    {
        if (graphic is not null)
        {
            graphic.color = colour;
        }
    }
}
