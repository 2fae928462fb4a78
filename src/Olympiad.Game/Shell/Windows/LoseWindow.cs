/*
 * Fills the defeat window each time it is enabled: the base class calls SetUp from OnEnable, which
 * writes the scores, shrinks the content to zero and blocks the buttons until Enable is called.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Shell.Windows;

/// <summary>Player 1 lost to the CPU. Always faces player 1.</summary>
public sealed class LoseWindow : ResultWindow
{
    public Button? m_playAgainButton;
    public Button? m_goHomeButton;
    public AudioClip? m_soundClip;

    protected override IEnumerable<Button?> Buttons => [m_playAgainButton, m_goHomeButton];

    protected override void SetUp()
    {
        GameManager.Instance?.MostrarBanner(false);
        var scores = MatchScores.Read(m_iGameManager);
        if (m_scoreText is not null)
        {
            m_scoreText.text = MatchScores.Line(scores.Text(0), scores.Text(1));
        }
        ShowMeasured(scores);
        HideContent();
        Report(LostResult);
        Disable();
    }

    /// <summary>
    /// Leaves out m_baseScale, so a turn stored there has no effect on this window.
    /// </summary>
    protected override Vector3 ShownScale() => new(m_contentScale, m_contentScale, m_contentScale);

    public override void PlaySound() => Play(m_soundClip);
}
