using Olympiad.Engine;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>
/// The rating countdown: seconds of play, kept across runs, after which the rating window opens the next time the
/// menu asks. Game time stands still at time scale 0, so a paused match does not count.
/// </summary>
public sealed partial class GameManager
{
    private const int SecondsPerStep = 10;

    public GameObject? RateWindow;
    public AfterInterstitial rateWindowAction = AfterInterstitial.NONE;
    public bool rateWindowAlreadyShown_;
    public int minutesToPlayToRate_ = 5;
    public int timeToRate_;
    public float startTime_;
    public bool isRateWindowSystemRunning_;
    public bool rateWindowReadyToShow_;

    public void InitRateWindowSystem()
    {
        rateWindowAlreadyShown_ = PlayerPrefs.GetInt(PP_rateWindowShown_____) != 0;
        rateWindowReadyToShow_ = false;
        isRateWindowSystemRunning_ = !rateWindowAlreadyShown_;
        if (!isRateWindowSystemRunning_)
        {
            return;
        }
        startTime_ = Time.time;
        timeToRate_ = PlayerPrefs.GetInt(PP_rateCountdown_______, minutesToPlayToRate_ * 60);
    }

    /// <summary>Counts down in steps of about ten seconds of play, writing the rest back at every step.</summary>
    public void UpdateRateWindowSystem()
    {
        if (!isRateWindowSystemRunning_)
        {
            return;
        }
        int elapsed = (int)(Time.time - startTime_);
        if (elapsed < SecondsPerStep)
        {
            return;
        }
        timeToRate_ -= elapsed;
        if (timeToRate_ <= 0)
        {
            isRateWindowSystemRunning_ = false;
            rateWindowReadyToShow_ = true;
        }
        PlayerPrefs.SetInt(PP_rateCountdown_______, Math.Max(0, timeToRate_));
        PlayerPrefs.Save();
        startTime_ = Time.time;
    }

    /// <summary>Shows the rating window once per ready state and keeps the step to take when it closes.</summary>
    public bool OpenRateWindow(AfterInterstitial action)
    {
        if (!rateWindowReadyToShow_)
        {
            return false;
        }
        rateWindowReadyToShow_ = false;
        rateWindowAction = action;
        RateWindow?.SetActive(true);
        return true;
    }

    /// <summary>A player who has gone to rate is not asked again, in this run or any later one.</summary>
    private void RetireRateWindow()
    {
        rateWindowAlreadyShown_ = true;
        isRateWindowSystemRunning_ = false;
        rateWindowReadyToShow_ = false;
        PlayerPrefs.SetInt(PP_rateWindowShown_____, 1);
        PlayerPrefs.Save();
    }

    /// <summary>The end of the rating window's hide animation: take the kept step, then hide the window.</summary>
    public void CloseRateWindow()
    {
        RunAfterInterstitialAction(rateWindowAction);
        RateWindow?.SetActive(false);
    }
}
