/*
 * Requests one interstitial at a time, shows it when pacing allows, and turns the network's
 * notifications into log lines, metrics and static events. Requesting and showing each pick a
 * refusal text first and go on only when it is null. A request creates the ad, hooks its
 * notifications and then loads it; the load result clears the pending flag. Closing the ad stamps
 * m_lastTimeFullScreenAdShown, which the rewarded formats stamp as well, so each of them delays
 * the next interstitial.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>Interstitials: loaded ahead by the frame tick, shown at the game's interstitial points when pacing allows.</summary>
public sealed partial class AdmobAdsManager
{
    /// <summary>Written to the platform log each time the game asks for a full-screen ad, shown or not.</summary>
    public const string InterstitialRequestLog = "Ads: interstitial asked for";

    /// <summary>
    /// The latest ad requested, whether still loading, loaded or already shown; only the next
    /// accepted request replaces it.
    /// </summary>
    public ILoadableAd? m_interstitialAd;
    /// <summary>
    /// True from an accepted request until the current ad reports its load result; a second request
    /// is refused meanwhile.
    /// </summary>
    public bool m_interstitialRequested;
    public float m_lastTimeInterAdRequested;

    public bool IsInterstitialAdLoaded() => m_interstitialAd is { IsLoaded: true };

    /// <summary>True when <see cref="ShowInterstitialAd"/> would show one now.</summary>
    public bool WillInterstitialBeShown() =>
        m_isSDKInitialized && m_useInterstitial && FullScreenIntervalPassed() && IsInterstitialAdLoaded();

    /// <summary>
    /// The comparison is strict: with 30 seconds and an ad closed at 100, 130 still refuses and
    /// 130.1 passes. Start sets the stamp to minus the interval, so the first interstitial need not
    /// wait it out.
    /// </summary>
    private bool FullScreenIntervalPassed() => Time.time - m_lastTimeFullScreenAdShown > m_timeBetweenFullScreenAdShow;

    public void RequestInterstitial()
    {
        const AdLogContext context = AdLogContext.INTERSTITIAL;
        // The first match wins, so before initialisation the log names the SDK even when the
        // format is switched off.
        string? refusal = !m_isSDKInitialized ? NotInitialisedPrefix + "Request interstitial cancelled"
            : !m_useInterstitial ? "Interstitial is not enabled. Request interstitial cancelled"
            : IsInterstitialAdLoaded() ? "Interstitial already loaded. Request interstitial cancelled"
            : m_interstitialRequested ? "Interstitial already requested and waiting for response"
            : null;
        if (refusal is not null || network is null)
        {
            Log(refusal ?? NoNetworkLog, context);
            return;
        }
        Log("Requesting interstitial...", context);
        m_interstitialRequested = true;
        // Refused requests leave this stamp alone. It also spaces retries: a request at 100 that
        // fails at 105 is repeated by the frame tick only after 120, with the default 20 seconds.
        m_lastTimeInterAdRequested = Time.time;
        // Releases the ad of the previous round; one that is still loaded was refused above and
        // does not get here.
        m_interstitialAd?.Destroy();
        var ad = network.CreateInterstitial(m_interstitialID);
        m_interstitialAd = ad;
        // Hooked before Load so that no result is missed. The handlers capture this ad, not the
        // field, to tell a late report from a current one.
        ad.Loaded += () => OnMainThread(() => OnInterstitialLoaded(ad));
        ad.FailedToLoad += error => OnMainThread(() => OnInterstitialFailedToLoad(ad, error));
        ad.Opening += () => OnMainThread(OnInterstitialOpening);
        ad.Closed += () => OnMainThread(OnInterstitialClosedByPlayer);
        LogOnly(ad, "Interstitial", context);
        ad.Load(RequestBuilder());
        AddMetric(AdFormat.INTERSTITIAL, AdMetric.REQUEST);
    }

    /// <summary>Asks for an interstitial; shown only when ready and at least the full-screen interval after the last one.</summary>
    public void ShowInterstitialAd()
    {
        Debug.Log(InterstitialRequestLog);
        const AdLogContext context = AdLogContext.INTERSTITIAL;
        // The same four conditions as WillInterstitialBeShown; a rule added to one has to go into
        // the other.
        string? refusal = !m_isSDKInitialized ? NotInitialisedPrefix + "Show interstitial cancelled"
            : !m_useInterstitial ? "Interstitial is not enabled. Show interstitial cancelled"
            : !FullScreenIntervalPassed() ? "Max interstitial interval has not been reached. Show interstitial cancelled"
            : !IsInterstitialAdLoaded() ? "Interstitial not loaded. Show interstitial cancelled"
            : null;
        if (refusal is not null)
        {
            Log(refusal, context);
            return;
        }
        // Set before Show, so that coming back from the ad does not count as a return that earns
        // an app-open ad.
        m_appPausedInternally = true;
        Log("Interstitial is loaded -> Showing interstitial...", context);
        m_interstitialAd!.Show();
    }

    private void OnInterstitialLoaded(ILoadableAd ad)
    {
        // A report from a replaced ad would otherwise clear the pending flag of the newer request
        // and distort the metrics.
        if (ad != m_interstitialAd)
        {
            return;
        }
        Log("[Interstitial.OnLoadedEvent]", AdLogContext.INTERSTITIAL);
        RaiseAdStateChanged(AdFormat.INTERSTITIAL, true);
        AddMetric(AdFormat.INTERSTITIAL, AdMetric.FILL);
        m_interstitialRequested = false;
    }

    private void OnInterstitialFailedToLoad(ILoadableAd ad, string error)
    {
        if (ad != m_interstitialAd)
        {
            return;
        }
        Log("[Interstitial.OnFailedToLoadEvent]: " + error, AdLogContext.INTERSTITIAL);
        RaiseAdStateChanged(AdFormat.INTERSTITIAL, false);
        AddMetric(AdFormat.INTERSTITIAL, AdMetric.NOFILL);
        // Cleared last, so a listener that requests again from the events above is still refused
        // as pending.
        m_interstitialRequested = false;
    }

    private void OnInterstitialOpening()
    {
        Log("[Interstitial.OnOpeningEvent]", AdLogContext.INTERSTITIAL);
        RaiseAdStateChanged(AdFormat.INTERSTITIAL, false);
    }

    private void OnInterstitialClosedByPlayer()
    {
        Log("[Interstitial.OnClosedEvent]", AdLogContext.INTERSTITIAL);
        // The interval runs from closing, not opening, and is stamped before the event so that
        // listeners already see the new pacing.
        m_lastTimeFullScreenAdShown = Time.time;
        OnInterstitialClosed?.Invoke();
    }
}
