/*
 * Shows the outcome of one game within an Olympics run. On each enabling SetUp takes the scores
 * from the match manager, and the game's name, icon and the run's results from the global
 * GameManager, then hides the content and disables the buttons for the show animation. Without a
 * GameManager the scores still appear, but icon, name and balls keep what they had.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The end of one game of an Olympics run: both scores, a crown for the winner and the run's progress row.</summary>
public sealed class WinOlympicsWindow : ResultWindow
{
    public Button? m_continueButton;
    public Button? m_goHomeButton;
    public AudioClip? m_soundClip;
    public AudioClip? m_clapsClip;
    public Image? m_gameIconImg;
    public Text? m_gameNameTxt;
    public GameObject? m_p1Crown;
    public GameObject? m_p2Crown;
    public Text? m_P1Score;
    public Text? m_P2Score;
    public ProgressBall?[] m_matchBalls = new ProgressBall?[5];

    protected override IEnumerable<Button?> Buttons => [m_continueButton, m_goHomeButton];

    protected override void SetUp()
    {
        var manager = GameManager.Instance;
        manager?.MostrarBanner(false);
        var scores = MatchScores.Read(m_iGameManager);
        SetText(m_P1Score, scores.Text(0));
        SetText(m_P2Score, scores.Text(1));
        ShowMeasured(scores);
        m_baseScale = Vector3.one;
        if (manager is not null)
        {
            var info = manager.GetGameInfo(manager.m_currentGame);
            if (m_gameIconImg is not null)
            {
                m_gameIconImg.sprite = info.Icon;
            }
            SetText(m_gameNameTxt, MatchText.Get(info.m_titleCode));
            PaintBalls(manager.m_olympicsResults, manager.m_currentOlympicModeGameIndex);
        }
        // Both comparisons are strict, so equal scores such as 3 and 3 show no crown.
        m_p1Crown?.SetActive(scores.P1 > scores.P2);
        m_p2Crown?.SetActive(scores.P2 > scores.P1);
        HideContent();
        // Also sets m_inShowAnimation, which makes LateUpdate scale the content up from zero, and
        // restarts the wait before the keys act.
        Disable();
    }

    public override void PlaySound()
    {
        Play(m_soundClip);
        Play(m_clapsClip);
    }

    private void PaintBalls(List<int> results, int current)
    {
        for (int i = 0; i < m_matchBalls.Length; i++)
        {
            // A ball stays white beyond the recorded results or the current game. With results 0,
            // 1 and current 1, ball 0 is player 1's red, ball 1 is player 2's blue and marked, and
            // the rest are white.
            var colour = i >= results.Count || i > current ? NotPlayedColour
                : results[i] == 0 ? Player1Colour
                : Player2Colour;
            m_matchBalls[i]?.SetBall(colour, i == current);
        }
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }
}
