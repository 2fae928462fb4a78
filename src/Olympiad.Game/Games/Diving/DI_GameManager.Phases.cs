using System.Collections;
using Olympiad.Engine;
using Random = Olympiad.Engine.Random;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Diving;

/// <summary>The three timed phases of a dive: the row to memorise, the presses, the drop to the pool.</summary>
public sealed partial class DI_GameManager
{
    /// <summary>
    /// Both speeds are fractions per second: 2 fades in over half a second, 0.5 drops over two
    /// seconds.
    /// </summary>
    public const float FadeInSpeed = 2f;
    public const float DropSpeed = 0.5f;

    /// <summary>
    /// Draws the row, which is player 1's model. Player 2 beside player 1 reads the same; across the screen, they read
    /// it from the far end, every arrow turned.
    /// </summary>
    public void SetSequence()
    {
        m_P1_sequenceModel.Clear();
        foreach (var slot in m_sequenceItems)
        {
            var arrow = (DI_ARROW)Random.Range(0, 4);
            slot.SerArrow(arrow);
            m_P1_sequenceModel.Add(arrow);
        }
        m_P2_sequenceModel.Clear();
        if (!m_player2ReadsFromFarEnd)
        {
            m_P2_sequenceModel.AddRange(m_P1_sequenceModel);
            return;
        }
        for (int i = m_P1_sequenceModel.Count - 1; i >= 0; i--)
        {
            m_P2_sequenceModel.Add(GetOpposite(m_P1_sequenceModel[i]));
        }
    }

    /// <summary>
    /// The dive's timed phases, one after the other in one routine so that none is started anew in play: the row to
    /// memorise, the presses, then, after the judging, the drop to the pool.
    /// </summary>
    public IEnumerator CR_Dive()
    {
        // Memorise: the row fades in, then the bars run down.
        SetSequence();
        float start = Time.time;
        SetRowAlpha(0);
        float t = 0;
        while (t < 1)
        {
            t = Mathf.Clamp01((Time.time - start) * FadeInSpeed);
            SetRowAlpha(t);
            yield return null;
        }
        start = Time.time;
        t = 0;
        while (t < 1)
        {
            t = Mathf.Clamp01((Time.time - start) / m_memorizeTime);
            SetMemoBarWidths(1 - t);
            yield return null;
        }
        m_sequenceCG?.alpha = 0;
        foreach (var group in m_memoTimersCG)
        {
            group?.alpha = 0;
        }
        foreach (var diver in m_players)
        {
            diver?.ResumeAnimation();
        }
        // The pads open as the row hides, while the divers walk on, so a quick player's first arrows count.
        EnableButtons(1);

        // Press: the bar runs down for the whole press time, however soon the rows are full.
        AudioManager.Instance?.PlayMusic(m_ticktackLoop, 1f);
        if (IsOnePlayer)
        {
            SetIAResult();
        }
        m_pressTimeStart = Time.time;
        float baseWidth = m_pressTimerRT?.sizeDelta.x ?? 0;
        t = 0;
        while (t < 1)
        {
            t = Mathf.Clamp01((Time.time - m_pressTimeStart) / m_pressTime);
            m_pressTimerRT?.sizeDelta = new Vector2((1 - t) * baseWidth, m_pressTimerRT.sizeDelta.y);
            yield return null;
        }
        foreach (var lamps in m_pressedSequences)
        {
            lamps?.SetActive(false);
        }
        m_pressTimerRT?.gameObject.SetActive(false);
        DisableButtons();
        CheckSequences();
        AudioManager.Instance?.StopMusic(true);

        // The drop: both divers fall to the pool together.
        start = Time.time;
        t = 0;
        while (t < 1)
        {
            t = Mathf.Clamp01((Time.time - start) * DropSpeed);
            foreach (var scenery in m_scenes)
            {
                scenery?.anchoredPosition = new Vector2(0, t * m_sceneMaxPos);
            }
            yield return null;
        }
        foreach (var splash in m_splashEffect)
        {
            splash?.SetActive(true);
        }
        AudioManager.Instance?.PlaySound(m_splashClip, 1f, true);
        EndGame();
    }

    /// <summary>The press phase opens: player 1's pad, player 2's too with two players, and the press bar.</summary>
    public void EnableButtons(int player)
    {
        if (player != 1)
        {
            return;
        }
        m_buttons[0]?.SetActive(true);
        m_pressedSequences[0]?.SetActive(true);
        if (!IsOnePlayer)
        {
            m_buttons[1]?.SetActive(true);
            m_pressedSequences[1]?.SetActive(true);
        }
        m_pressTimerRT?.gameObject.SetActive(true);
    }

    private void SetRowAlpha(float alpha)
    {
        m_sequenceCG?.alpha = alpha;
        m_memoTimersCG[0]?.alpha = alpha;
        if (!IsOnePlayer)
        {
            m_memoTimersCG[1]?.alpha = alpha;
        }
    }

    private void SetMemoBarWidths(float fraction)
    {
        var bar1 = m_memoTimers[0];
        bar1?.SetBarWidth(fraction * bar1.m_baseWidth);
        if (!IsOnePlayer)
        {
            // Player 2's bar uses bar 1's full width so that both shrink alike; its own width
            // serves only when bar 1 is missing. At a fraction of 0.25 and a width of 400, both
            // are set to 100.
            m_memoTimers[1]?.SetBarWidth(fraction * (bar1?.m_baseWidth ?? m_memoTimers[1]!.m_baseWidth));
        }
    }
}
