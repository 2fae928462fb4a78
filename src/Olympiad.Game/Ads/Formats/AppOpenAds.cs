/*
 * Keeps at most one app-open ad and takes it through request, load, show and dismissal.
 * KeepLoaded, run with the current time, or OnDismissed starts a request; the network's answer
 * reaches OnLoadResult, and Show puts up the held ad while it is fresh. Network answers and ad
 * events go through OnMainThread before they touch the fields. Start has to run before the first
 * KeepLoaded, because it sets the time that the request interval is measured from.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads.Network;
using Quillmoor;
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Ads.Formats;

/// <summary>
/// App-open ads: one kept loaded (valid for four hours), shown at start-up by the loading screen and each time the
/// player comes back to the app, unless the game itself sent them away.
/// </summary>
public sealed class AppOpenAds : AdFormatService
{
    public const string ReturnNotInUseLog = "Back in the app: app-open ads are not in use, so none is shown.";
    public const string ReturnAfterLaunchLog = "Back in the app for the first time since launch: that is the start, so no app-open ad.";
    public const string ReturnShowLog = "Back in the app: an app-open ad is asked for.";

    /// <summary>
    /// The limit itself is excluded: an ad loaded at 10:00 still counts at 13:59 and no longer at
    /// 14:00.
    /// </summary>
    private static readonly TimeSpan AppOpenAdValidity = TimeSpan.FromHours(4);

    /// <summary>Null when none is held.</summary>
    public IFullScreenAd? m_appOpenAd;
    /// <summary>
    /// True from Request until OnLoadResult, whether the load worked or not; while it is true no
    /// second request goes out.
    /// </summary>
    public bool m_appOpenAdRequested;
    public float m_lastTimeAppOpenAdRequested;
    public bool m_isShowingAppOpenAd;
    public DateTimeOffset m_appOpenAdLoadTime;

    internal AppOpenAds(AdmobAdsManager manager) : base(manager, AdFormat.APP_OPEN_AD, AdLogContext.APP_OPEN_AD)
    {
    }

    private bool InUse => Manager.m_useAppOpenAd;

    /// <summary>An ad is held and was loaded less than four hours ago; an older one counts as gone.</summary>
    public bool IsLoaded() => m_appOpenAd is not null && Manager.utcClock.GetUtcNow() - m_appOpenAdLoadTime < AppOpenAdValidity;

    /// <summary>
    /// Dated one whole interval back so the first request need not wait: with an interval of 30, a
    /// tick at 0.1 gives 30.1, which is over 30.
    /// </summary>
    internal void Start() => m_lastTimeAppOpenAdRequested = -Manager.m_timeBetweenAppOpenAdRequests;

    internal void KeepLoaded(float now)
    {
        // A failed load clears the requested flag but not the time, so the next try waits until
        // the interval since the last request has passed.
        if (InUse && now - m_lastTimeAppOpenAdRequested > Manager.m_timeBetweenAppOpenAdRequests && !m_appOpenAdRequested && !IsLoaded())
        {
            Request();
        }
    }

    /// <summary>The first return after launch only clears the launch flag; every later one asks for an ad.</summary>
    internal void OnReturnToApp()
    {
        // Tested before the launch flag, so a return with the format off does not use that flag
        // up.
        if (!InUse)
        {
            Debug.LogDebug(ReturnNotInUseLog);
            return;
        }
        if (Manager.m_appJustLaunchedPause)
        {
            Manager.m_appJustLaunchedPause = false;
            Debug.LogDebug(ReturnAfterLaunchLog);
            return;
        }
        Debug.LogDebug(ReturnShowLog);
        Show();
    }

    public void Request()
    {
        // The first reason that applies is the one logged; null means nothing stands in the way
        // but a missing network.
        string? refusal = !InUse ? "OpenAppAd is not enabled. Request AppOpenAd cancelled"
            : IsLoaded() ? "OpenAppAd already loaded. Request AppOpenAd cancelled"
            : m_appOpenAdRequested ? "AppOpenAd already requested and waiting for response"
            : null;
        if (refusal is not null || Network is not { } network)
        {
            Log(refusal ?? NoNetworkLog);
            return;
        }
        Log("Requesting App Open Ad...");
        m_appOpenAdRequested = true;
        m_lastTimeAppOpenAdRequested = Time.time;
        // An ad can still be held here when it has outlived its four hours, so it is destroyed
        // before its reference is dropped.
        m_appOpenAd?.Destroy();
        m_appOpenAd = null;
        network.LoadAppOpen(m_appOpenAdID, Manager.RequestBuilder(), Manager.m_appOpenAdOrientation,
            (ad, error) => OnMainThread(() => OnLoadResult(ad, error)));
        Count(AdMetric.REQUEST);
    }

    public void Show()
    {
        if (!InUse || m_isShowingAppOpenAd)
        {
            Log(!InUse ? "AppOpenAd is not enabled. Show AppOpenAd cancelled" : "AppOpenAd is already being shown. Show AppOpenAd cancelled");
            return;
        }
        // The flag works once: a shown interstitial or rewarded ad sets it, and the next call that
        // gets here clears it and shows nothing. It comes before the loaded check, so it is
        // cleared even when no ad is held.
        if (Manager.m_appPausedInternally)
        {
            Manager.m_appPausedInternally = false;
            Log("App paused internally/intentionally. Show AppOpenAd cancelled");
            return;
        }
        if (!IsLoaded())
        {
            Log("AppOpenAd ad not loaded. Show AppOpenAd cancelled");
            return;
        }
        Manager.m_checkForAppOpenAdAtStartup = false;
        Log("AppOpenAd is loaded -> Showing AppOpenAd...");
        m_appOpenAd!.Show();
    }

    /// <summary>
    /// A null ad means the load failed and only then is the error used. Both paths end by clearing
    /// the requested flag, without which no later request would pass.
    /// </summary>
    private void OnLoadResult(IFullScreenAd? ad, string? error)
    {
        if (ad is null)
        {
            Log("[AppOpenAd.OnFailedToLoadEvent]: " + error);
            Announce(false);
            Count(AdMetric.NOFILL);
            m_appOpenAdRequested = false;
            return;
        }
        m_appOpenAd = ad;
        m_appOpenAdLoadTime = Manager.utcClock.GetUtcNow();
        // The showing flag is set when the ad reports that it opened, not when Show is called, and
        // stays set until OnDismissed.
        ad.Opening += () => OnMainThread(() =>
        {
            Log("[AppOpenAd.OnOpeningEvent]");
            m_isShowingAppOpenAd = true;
            Announce(false);
        });
        ad.Closed += () => OnMainThread(OnDismissed);
        LogOnly(ad, "AppOpenAd");
        Log("[AppOpenAd.OnLoadedEvent]");
        Announce(true);
        RaiseAppOpenAdLoaded();
        Count(AdMetric.FILL);
        m_appOpenAdRequested = false;
    }

    private void OnDismissed()
    {
        Log("[AppOpenAd.OnOnDismissEvent]");
        RaiseAppOpenAdClosed();
        // Dropped before the new request: a spent ad under four hours old would still pass
        // IsLoaded, and Request would refuse. This request does not wait for the interval.
        m_appOpenAd = null;
        m_isShowingAppOpenAd = false;
        if (Manager.m_AutoRequest)
        {
            Request();
        }
    }
}
