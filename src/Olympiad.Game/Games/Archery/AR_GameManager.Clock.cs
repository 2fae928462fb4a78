using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Archery;

/// <summary>The match clock shown on both players' timers: whole seconds left, the last-seconds beeps, the whistle.</summary>
public sealed partial class AR_GameManager
{
    public int m_gameTime = 60;        // seconds of play
    public int m_secondsToWarn = 5;    // the clock beeps once a second from this displayed second down

    public AR_Timer?[] m_timers = new AR_Timer?[2];
    public AudioClip? m_timerWarnClip_;
    public AudioClip? m_finalWhistleClip_;

    public float m_startTime;
    public int m_nextWarnSecond;
    public bool m_timeOver;

    private void ResetClock()
    {
        m_timeOver = false;
        m_nextWarnSecond = m_secondsToWarn;
        ShowOnTimers(m_gameTime.ToString(CultureInfo.InvariantCulture), 1f);
    }

    public void UpdateTimers()
    {
        GetRemainingTime(out string timeString, out float ratio);
        ShowOnTimers(timeString, ratio);
    }

    /// <summary>
    /// The clock reads the whole seconds left plus one while time runs (60 at the start, 1 in the last second) and 0
    /// once it is over. Reaching zero ends regular time once: the whistle sounds and the pause button goes dim.
    /// </summary>
    public void GetRemainingTime(out string timeString, out float ratio)
    {
        float elapsed = Time.time - m_startTime;
        float remaining = m_gameTime - elapsed;
        if (remaining <= 0)
        {
            m_timeOver = true;
            AudioManager.Instance?.PlaySound(m_finalWhistleClip_, 1f, true);
            EnablePauseButton(false);
            remaining = 0;
        }
        int displayed = Math.Min(m_gameTime, (int)remaining + (m_timeOver ? 0 : 1));
        if (displayed == m_nextWarnSecond)
        {
            AudioManager.Instance?.PlaySound(m_timerWarnClip_, 1f, true);
            m_nextWarnSecond = displayed - 1;
        }
        timeString = displayed.ToString(CultureInfo.InvariantCulture);
        ratio = m_gameTime > 0 ? Mathf.Clamp01(1f - elapsed / m_gameTime) : 0f;
    }

    private void ShowOnTimers(string timeString, float ratio)
    {
        foreach (var timer in m_timers)
        {
            timer?.SetText(timeString);
            timer?.SetImage(ratio);
        }
    }
}
