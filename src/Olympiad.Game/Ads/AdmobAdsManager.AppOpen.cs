/*
 * Keeps at most one app-open ad in hand and shows it when the app resumes. A request hands the
 * network a callback; the result comes back through OnMainThread, which stores the ad, stamps its
 * load time and hooks its events. The ad's own Opening and Closed events, not the call to show it,
 * switch the showing flag on and off. Closing drops the ad and, with m_AutoRequest on, requests
 * the next one, so a shown ad is not reused.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>
/// App-open ads: one kept loaded (valid for four hours), shown at start-up by the loading screen and each time the
/// player comes back to the app, unless the game itself sent them away.
/// </summary>
public sealed partial class AdmobAdsManager
{
    public static readonly TimeSpan AppOpenAdValidity = TimeSpan.FromHours(4);

    /// <summary>Null when none is held.</summary>
    public IFullScreenAd? m_appOpenAd;
    /// <summary>
    /// Set from the moment a request goes out until its result has been handled, which keeps a
    /// second load from starting meanwhile.
    /// </summary>
    public bool m_appOpenAdRequested;
    public float m_lastTimeAppOpenAdRequested;
    public bool m_isShowingAppOpenAd;
    public DateTimeOffset m_appOpenAdLoadTime;

    /// <summary>An ad is held and was loaded less than four hours ago; an older one counts as gone.</summary>
    public bool IsAppOpenAdLoaded() => m_appOpenAd is not null && utcClock.GetUtcNow() - m_appOpenAdLoadTime < AppOpenAdValidity;

    /// <summary>The game itself sends the player away (a store page, a link): coming back shows no app-open ad.</summary>
    public void SetAppPausedInternally() => m_appPausedInternally = true;

    /// <summary>
    /// Acts only on a resume (pauseStatus false). While m_appJustLaunchedPause is set, the first
    /// resume just clears it and shows nothing; later ones try to show.
    /// </summary>
    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (!m_useAppOpenAd || pauseStatus)
        {
            return;
        }
        if (m_appJustLaunchedPause)
        {
            m_appJustLaunchedPause = false;
            return;
        }
        ShowAppOpenAd();
    }

    public void RequestAppOpenAd()
    {
        const AdLogContext context = AdLogContext.APP_OPEN_AD;
        string? refusal = !m_useAppOpenAd ? "OpenAppAd is not enabled. Request AppOpenAd cancelled"
            : IsAppOpenAdLoaded() ? "OpenAppAd already loaded. Request AppOpenAd cancelled"
            : m_appOpenAdRequested ? "AppOpenAd already requested and waiting for response"
            : null;
        if (refusal is not null || network is null)
        {
            // With no refusal, the only way in here is a missing network, hence the fallback text.
            Log(refusal ?? NoNetworkLog, context);
            return;
        }
        Log("Requesting App Open Ad...", context);
        m_appOpenAdRequested = true;
        m_lastTimeAppOpenAdRequested = Time.time;
        // A fresh ad was refused above, so one still held here has expired: loaded at 10:00, it
        // counts as gone from 14:00 exactly, as the age must be under four hours.
        m_appOpenAd?.Destroy();
        m_appOpenAd = null;
        network.LoadAppOpen(m_appOpenAdID, RequestBuilder(), m_appOpenAdOrientation,
            (ad, error) => OnMainThread(() => OnAppOpenAdLoadResult(ad, error)));
        AddMetric(AdFormat.APP_OPEN_AD, AdMetric.REQUEST);
    }

    public void ShowAppOpenAd()
    {
        const AdLogContext context = AdLogContext.APP_OPEN_AD;
        if (!m_useAppOpenAd || m_isShowingAppOpenAd)
        {
            Log(!m_useAppOpenAd ? "AppOpenAd is not enabled. Show AppOpenAd cancelled" : "AppOpenAd is already being shown. Show AppOpenAd cancelled", context);
            return;
        }
        // The mark works once: this attempt uses it up, so the next resume can show an ad again.
        if (m_appPausedInternally)
        {
            m_appPausedInternally = false;
            Log("App paused internally/intentionally. Show AppOpenAd cancelled", context);
            return;
        }
        if (!IsAppOpenAdLoaded())
        {
            Log("AppOpenAd ad not loaded. Show AppOpenAd cancelled", context);
            return;
        }
        m_checkForAppOpenAdAtStartup = false;
        Log("AppOpenAd is loaded -> Showing AppOpenAd...", context);
        m_appOpenAd!.Show();
    }

    private void OnAppOpenAdLoadResult(IFullScreenAd? ad, string? error)
    {
        const AdLogContext context = AdLogContext.APP_OPEN_AD;
        if (ad is null)
        {
            Log("[AppOpenAd.OnFailedToLoadEvent]: " + error, context);
            RaiseAdStateChanged(AdFormat.APP_OPEN_AD, false);
            AddMetric(AdFormat.APP_OPEN_AD, AdMetric.NOFILL);
            // Cleared last, so a state handler that requests again during the failure report is
            // refused as still waiting.
            m_appOpenAdRequested = false;
            return;
        }
        m_appOpenAd = ad;
        m_appOpenAdLoadTime = utcClock.GetUtcNow();
        ad.Opening += () => OnMainThread(() =>
        {
            Log("[AppOpenAd.OnOpeningEvent]", context);
            m_isShowingAppOpenAd = true;
            RaiseAdStateChanged(AdFormat.APP_OPEN_AD, false);
        });
        ad.Closed += () => OnMainThread(OnAppOpenAdDismissed);
        LogOnly(ad, "AppOpenAd", context);
        Log("[AppOpenAd.OnLoadedEvent]", context);
        RaiseAdStateChanged(AdFormat.APP_OPEN_AD, true);
        OnAppOpenAdLoaded?.Invoke();
        AddMetric(AdFormat.APP_OPEN_AD, AdMetric.FILL);
        m_appOpenAdRequested = false;
    }

    private void OnAppOpenAdDismissed()
    {
        Log("[AppOpenAd.OnOnDismissEvent]", AdLogContext.APP_OPEN_AD);
        OnAppOpenAdClosed?.Invoke();
        // Must come before the new request, which would otherwise be refused while the closed ad
        // is still under four hours old.
        m_appOpenAd = null;
        m_isShowingAppOpenAd = false;
        if (m_AutoRequest)
        {
            RequestAppOpenAd();
        }
    }
}
