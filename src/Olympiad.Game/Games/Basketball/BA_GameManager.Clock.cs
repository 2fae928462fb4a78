using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Basketball;

/// <summary>The match clock and the boards: time left on game time, the last-seconds buzz, the final buzzer.</summary>
public sealed partial class BA_GameManager
{
    public int m_gameTime = 90;       // seconds of play
    public int m_secondsToWarn = 5;   // the buzz sounds from this second down

    /// <summary>Each label is shown twice, once on each player's board.</summary>
    public Text?[] m_timers = new Text?[2];
    public Text?[] m_p1Scores = new Text?[2];
    public Text?[] m_p2Scores = new Text?[2];

    public float m_startTime;
    public int m_nextWarnSecond;
    public bool m_timeOver;

    // The clock is read every frame and shows each second once: its texts are made once for every match.
    private static readonly string[] ClockTexts = [.. Enumerable.Range(0, 600).Select(ClockText)];

    public void ResetMarkers()
    {
        foreach (var label in m_p1Scores.Concat(m_p2Scores))
        {
            label?.text = BA_BasketCourt.ScoreText(0);
        }
        string clock = GetRemainingTime();
        foreach (var label in m_timers)
        {
            label?.text = clock;
        }
    }

    public void UpdateTimers()
    {
        string clock = GetRemainingTime();
        foreach (var label in m_timers)
        {
            label?.text = clock;
        }
    }

    /// <summary>
    /// The clock text, "mm:ss", rounded up to whole seconds. Reaching zero ends regular time once: the music fades,
    /// the final buzzer sounds and the pause button goes dim.
    /// </summary>
    public string GetRemainingTime()
    {
        float elapsed = m_state == BA_STATE.INIT ? 0 : Time.time - m_startTime;
        float remaining = m_gameTime - elapsed;
        if (remaining <= 0)
        {
            m_timeOver = true;
            AudioManager.Instance?.StopMusic(true);
            AudioManager.Instance?.PlaySound(m_finalBuzzClip, 1f, true);
            EnablePauseButton(false);
            remaining = 0;
        }
        int shown = m_timeOver ? 0 : Mathf.CeilToInt(remaining);
        int minutes = shown / 60;
        int seconds = shown % 60;
        if (minutes == 0 && seconds == m_nextWarnSecond)
        {
            AudioManager.Instance?.PlaySound(m_fewTimeBuzzClip, 1f, true);
            m_nextWarnSecond = seconds - 1;
        }
        return shown < ClockTexts.Length ? ClockTexts[shown] : ClockText(shown);
    }

    private static string ClockText(int shownSeconds) => TwoDigits(shownSeconds / 60) + ":" + TwoDigits(shownSeconds % 60);

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
