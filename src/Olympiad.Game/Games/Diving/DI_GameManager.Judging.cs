/*
 * Turns arrow presses into a clean or fouled dive for each side, then into a result window.
 * Presses go through PressButton, while SetIAResult fills player 2's row and time in a one-player
 * match. When the press time is over, CR_Dive calls CheckSequences, which sets the scores and
 * starts the dives, and after the drop it calls EndGame. That order matters, because EndGame
 * compares the scores and flags that CheckSequences settled. Index 0 is player 1 and index 1 is
 * player 2 or the CPU in the shared arrays.
 */
using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell.Windows;
using Random = Olympiad.Engine.Random;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Diving;

/// <summary>The presses, the CPU's dive, the judging of both dives and the end of the match.</summary>
public sealed partial class DI_GameManager
{
    /// <summary>
    /// GetRandomJump builds "jump1" to "jump4" from this count, and DI_Player.SetTrigger must know
    /// each name, since it plays the fall for a name it doesn't list.
    /// </summary>
    public const int JumpCount = 4;
    public const string FallTrigger = "fall";

    /// <summary>One arrow from player 1 or 2 (any other number is player 2).</summary>
    public void PressButton(int player, DI_ARROW direction)
    {
        int index = player == 1 ? 0 : 1;
        var entered = index == 0 ? m_P1_sequence : m_P2_sequence;
        var model = index == 0 ? m_P1_sequenceModel : m_P2_sequenceModel;
        // The count before adding is the place of this arrow in the row. The model is empty until
        // SetSequence draws it, so the check below also keeps model[k] in range.
        int k = entered.Count;
        // A full row takes no more arrows, whatever calls this.
        if (k >= RowLength || k >= model.Count)
        {
            return;
        }
        entered.Add(direction);
        bool right = direction == model[k];
        AudioManager.Instance?.PlaySound(right ? m_buttonOKClip : m_buttonFailClip, 1f, true);
        if (!right)
        {
            // One wrong arrow fouls the whole dive: the flag stays false until ResetMatch, though
            // the player can still fill the row.
            m_sequenceCorrectness[index] = false;
        }
        var lamps = index == 0 ? m_P1_pressedSequenceItems : m_P2_pressedSequenceItems;
        if (k < lamps.Length)
        {
            lamps[k].TurnOn(right ? RightColor : WrongColor);
        }
        if (entered.Count == RowLength)
        {
            DisableButtons(index);
            // Time runs from the opening of the press phase to the last arrow, right or wrong.
            // Rounding makes 3.204 and 3.198 both 3.20, so they tie.
            m_sequenceTimes[index] = RoundToHundredths(Time.time - m_pressTimeStart);
        }
    }

    /// <summary>The CPU's dive: always clean, in a time drawn from its level's range.</summary>
    public void SetIAResult()
    {
        int level = CpuLevel.IndexIn(Game, m_IAtimes.Length);
        m_P2_sequence.Clear();
        for (int i = 0; i < RowLength && i < m_P2_sequenceModel.Count; i++)
        {
            m_P2_sequence.Add(m_P2_sequenceModel[i]);
        }
        if (m_IAerrors.Length > 0)
        {
            var (minErrors, maxErrors) = m_IAerrors[Math.Min(level, m_IAerrors.Length - 1)];
            _ = Random.Range(Math.Min(minErrors, maxErrors), Math.Max(minErrors, maxErrors) + 1);
        }
        var (min, max) = m_IAtimes[level];
        m_sequenceTimes[1] = RoundToHundredths(Random.Range(Math.Min(min, max), Math.Max(min, max)));
    }

    /// <summary>
    /// Short rows must be marked as fouls before the scores are worked out. A foul scores 0, which
    /// would beat any real time, so later comparisons look at the clean flags first.
    /// </summary>
    public void CheckSequences()
    {
        if (m_P1_sequence.Count < RowLength)
        {
            m_sequenceCorrectness[0] = false;
        }
        if (m_P2_sequence.Count < RowLength)
        {
            m_sequenceCorrectness[1] = false;
        }
        m_p1Score = m_sequenceCorrectness[0] ? m_sequenceTimes[0] : 0;
        m_p2Score = m_sequenceCorrectness[1] ? m_sequenceTimes[1] : 0;
        for (int i = 0; i < 2; i++)
        {
            bool clean = m_sequenceCorrectness[i];
            m_players[i]?.SetTrigger(clean ? GetRandomJump() : FallTrigger);
            if (!clean && m_screamClips.Length > 0)
            {
                AudioManager.Instance?.PlaySound(m_screamClips[Random.Range(0, m_screamClips.Length)], 1f, true);
            }
            ShowVerdict(i);
        }
    }

    /// <summary>
    /// The upper bound is exclusive, so the draw is 1 to 4.
    /// </summary>
    public static string GetRandomJump() => "jump" + Random.Range(1, JumpCount + 1).ToString(CultureInfo.InvariantCulture);

    public override void EndGame()
    {
        bool clean1 = m_sequenceCorrectness[0];
        bool clean2 = m_sequenceCorrectness[1];
        var manager = GameManager.Instance;
        // A foul by player 1 leaves the difficulty as it is.
        if (IsOnePlayer && clean1)
        {
            if (clean2 && m_p1Score >= m_p2Score)
            {
                manager?.DecreaseDifficulty(Game);
            }
            else
            {
                manager?.IncreaseDifficulty(Game);
            }
        }
        m_state = DI_STATE.END;
        bool player1Won = clean1 && (!clean2 || m_p1Score <= m_p2Score);
        PlayJingle(player1Won);
        ShowResult(clean1, clean2);
    }

    private void ShowResult(bool clean1, bool clean2)
    {
        bool bothFouled = !clean1 && !clean2;
        // Exact equality works on these floats because both times went through the same rounding.
        bool sameTime = clean1 && clean2 && m_p1Score == m_p2Score;
        if (Mode == GameModes.OLYMPICS)
        {
            // A tie returns before any Olympic point or result is recorded.
            if (bothFouled || sameTime)
            {
                ShowTieWindow();
                return;
            }
            bool player1Won = clean1 && (!clean2 || m_p1Score < m_p2Score);
            var run = GameManager.Instance;
            if (run is not null)
            {
                if (player1Won)
                {
                    run.m_P1_OlympicScore++;
                }
                else
                {
                    run.m_P2_OlympicScore++;
                }
                run.m_olympicsResults.Add(player1Won ? 0 : 1);
            }
            ShowWinOlympicsWindow();
            return;
        }
        // With one player, equal clean times match neither this case nor the next, so 2.50 against
        // 2.50 shows the win window.
        if (bothFouled || (!IsOnePlayer && sameTime))
        {
            ShowTieWindow();
        }
        else if (IsOnePlayer && (!clean1 || (clean2 && m_p1Score > m_p2Score)))
        {
            ShowLoseWindow();
        }
        else
        {
            ShowWinWindow();
        }
    }

    private void ShowVerdict(int index)
    {
        var verdict = m_verdictTexts[index];
        if (verdict is null)
        {
            return;
        }
        verdict.text = m_sequenceCorrectness[index]
            ? MatchText.Fixed(m_sequenceTimes[index], 2) + "''"
            : MatchText.Get(MatchScores.FoulCode);
        var plate = m_verdictGO[index];
        if (plate is null)
        {
            return;
        }
        // The CPU's verdict reads for player 1, across the screen.
        if (index == 1)
        {
            plate.transform.localEulerAngles = new Vector3(0, 0, IsOnePlayer ? 180 : 0);
        }
        plate.SetActive(true);
    }
}
