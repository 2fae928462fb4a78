using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Shell.Windows;

/// <summary>
/// The winner's window; when player 2 (top half) wins it is coloured blue and, unless they sit beside player 1, turned
/// to face them.
/// </summary>
public sealed class WinWindow : ResultWindow
{
    public Button? m_playAgainButton;
    public Button? m_goHomeButton;
    public AudioClip? m_soundClip;
    public AudioClip? m_clapsClip;
    public Text? m_playerText;
    public Image? m_ribbonFront;
    public Image? m_ribbonLeft;
    public Image? m_ribbonRight;

    protected override IEnumerable<Button?> Buttons => [m_playAgainButton, m_goHomeButton];

    protected override void SetUp()
    {
        GameManager.Instance?.MostrarBanner(false);
        var scores = MatchScores.Read(m_iGameManager);
        bool player1Won = Player1Won(m_iGameManager, scores);
        Report(WonResult);
        // Player 2 beside player 1 reads it upright like everything else.
        m_baseScale = player1Won || !MatchSeating.TopTurned ? Vector3.one : new Vector3(-1, -1, 1);
        var colour = player1Won ? Player1Colour : Player2Colour;
        foreach (var ribbon in new[] { m_ribbonFront, m_ribbonLeft, m_ribbonRight })
        {
            if (ribbon is not null)
            {
                ribbon.color = colour;
            }
        }
        if (m_playerText is not null)
        {
            m_playerText.text = SeatNames.Of(player1Won ? 1 : 2);
            m_playerText.color = colour;
        }
        if (m_scoreText is not null)
        {
            m_scoreText.text = MatchScores.Line(scores.Text(0), scores.Text(1));
        }
        ShowMeasured(scores);
        HideContent();
        Disable();
    }

    public override void PlaySound()
    {
        Play(m_soundClip);
        Play(m_clapsClip);
    }

    /// <summary>Who the window names the winner, from the match's final scores.</summary>
    public static bool Player1Won(iGameManager? match, MatchScores scores)
    {
        var manager = GameManager.Instance;
        if (manager?.m_currentGame == OlympicGames.DIVING && match is IDiveResults dives)
        {
            // One player: the window only shows when player 1 won.
            if (manager.m_currentPlayerAmount == PlayerAmount.ONE_PLAYER)
            {
                return true;
            }
            bool valid1 = dives.IsDiveValid(0);
            bool valid2 = dives.IsDiveValid(1);
            return valid1 != valid2 ? valid1 : scores.P1 < scores.P2;
        }
        return scores.IsDecimal ? scores.P1 > scores.P2 : scores.P2 < scores.P1;
    }
}
