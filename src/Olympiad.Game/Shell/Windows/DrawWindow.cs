/*
 * Fills the tie window, which a match reaches through ShowTieWindow once its outcome is recorded
 * as a draw. The content starts hidden and the show animation brings it in.
 */
using Olympiad.Engine;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell.Windows;

/// <summary>A level end. In an Olympics run the only way on is to play the game again, so home goes and replay centres.</summary>
public sealed class DrawWindow : ResultWindow
{
    public Button? m_playAgainButton;
    public Button? m_goHomeButton;
    public AudioClip? m_clapsClip;
    public GameObject? m_homeButtonGO;
    public RectTransform? m_replayButtonRT;

    protected override IEnumerable<Button?> Buttons => [m_playAgainButton, m_goHomeButton];

    protected override void SetUp()
    {
        var scores = MatchScores.Read(m_iGameManager);
        Report(TieResult);
        m_baseScale = Vector3.one;
        if (m_scoreText is not null)
        {
            // The score is level, so one side's text serves for both.
            string level = scores.Text(0);
            m_scoreText.text = MatchScores.Line(level, level);
        }
        ShowMeasured(scores);
        HideContent();
        if (GameManager.Instance?.m_currentGameMode == GameModes.OLYMPICS)
        {
            m_homeButtonGO?.SetActive(false);
            if (m_replayButtonRT is not null)
            {
                // Only x moves to the centre; y and z are kept so the button stays on its row.
                var at = m_replayButtonRT.localPosition;
                m_replayButtonRT.localPosition = new Vector3(0, at.y, at.z);
            }
        }
        Disable();
    }

    /// <summary>
    /// The ResultShow clip calls this by name at 0.55 seconds, so a rename must change that string
    /// too.
    /// </summary>
    public override void PlaySound() => Play(m_clapsClip);
}
