/*
 * Keeps one rewarded interstitial ready and passes its events on to the rest of the game.
 * KeepLoaded decides when a load is due and calls Request, whose answer comes back through
 * OnLoadResult; that stores the ad and hooks its events, so Show can put it on screen and
 * OnDismissed can ask for the next. The requested flag, the held ad and the last request time tie
 * these steps together, and Start must set that time before the first KeepLoaded.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads.Network;
using Quillmoor;
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Ads.Formats;

/// <summary>Rewarded interstitials: loaded through the network's one-call load, held only once a load succeeded.</summary>
public sealed class RewardedInterstitialAds : AdFormatService
{
    /// <summary>Null until one has loaded.</summary>
    public IFullScreenAd? m_rewardedInterstitialAd;
    /// <summary>
    /// True from the moment a load is sent until OnLoadResult has handled its answer, filled or
    /// not; it blocks a second load meanwhile.
    /// </summary>
    public bool m_rewardedInterstitialRequested;
    public float m_lastTimeRewardedInterstitialAdRequested;

    internal RewardedInterstitialAds(AdmobAdsManager manager)
        : base(manager, AdFormat.REWARDED_INTERSTITIAL, AdLogContext.REWARDED_INTERSTITIAL)
    {
    }

    private bool InUse => Manager.m_useRewardedInterstitial;

    public bool IsLoaded() => m_rewardedInterstitialAd is not null;

    /// <summary>
    /// Backdates the last request by one full interval, so the first load is not held back: with an
    /// interval of 30, at time 0.5 the elapsed time is 30.5, which passes.
    /// </summary>
    internal void Start() => m_lastTimeRewardedInterstitialAdRequested = -Manager.m_timeBetweenRewardedInterstitialAdRequests;

    internal void KeepLoaded(float now)
    {
        // The interval runs from the last request, not from its failure: with 30 seconds, a load
        // sent at 10 that fails at 12 is retried only after 40.
        if (InUse && now - m_lastTimeRewardedInterstitialAdRequested > Manager.m_timeBetweenRewardedInterstitialAdRequests
            && !m_rewardedInterstitialRequested && m_rewardedInterstitialAd is null)
        {
            Request();
        }
    }

    public void Request()
    {
        string? refusal = !Initialised ? NotInitialisedPrefix + "Request rewarded interstitial cancelled"
            : !InUse ? "Rewarded is not enabled. Request rewarded interstitial cancelled"
            : m_rewardedInterstitialRequested ? "Rewarded ad already requested and waiting for response"
            : null;
        // Returning here leaves the flag and the time untouched, so a refused request does not use
        // up the interval.
        if (refusal is not null || Network is not { } network)
        {
            Log(refusal ?? NoNetworkLog);
            return;
        }
        Log("Requesting rewarded interstitial ad...");
        // Set before the load call, because a network may answer inside it and OnLoadResult clears
        // the flag.
        m_rewardedInterstitialRequested = true;
        m_lastTimeRewardedInterstitialAdRequested = Time.time;
        m_rewardedInterstitialAd?.Destroy();
        m_rewardedInterstitialAd = null;
        // The answer can arrive on a network thread, so it is moved to the main thread before it
        // touches these fields.
        network.LoadRewardedInterstitial(m_rewardedInterstitialID, Manager.RequestBuilder(),
            (ad, error) => OnMainThread(() => OnLoadResult(ad, error)));
        Count(AdMetric.REQUEST);
    }

    public void Show()
    {
        string? refusal = !Initialised ? NotInitialisedPrefix + "Show rewarded interstitial cancelled"
            : !InUse ? "Rewarded Interstitial ad is not enabled. Show rewarded interstitialad cancelled"
            : !IsLoaded() ? "Rewarded Interstitial ad not loaded. Show rewarded interstitial ad cancelled"
            : null;
        if (refusal is not null)
        {
            Log(refusal);
            return;
        }
        // Set before the ad opens, since showing it can make the app report a pause.
        Manager.m_appPausedInternally = true;
        Log("Rewarded Interstitial ad is loaded -> Showing rewarded interstitial ad...");
        m_rewardedInterstitialAd!.Show();
    }

    private void OnLoadResult(IFullScreenAd? ad, string? error)
    {
        if (ad is null)
        {
            Log("[RewardedInterstitial.OnFailedToLoadEvent]: " + error);
            Announce(false);
            Count(AdMetric.NOFILL);
            m_rewardedInterstitialRequested = false;
            return;
        }
        m_rewardedInterstitialAd = ad;
        // Handlers are attached before the load is announced, so a listener that shows the ad at
        // once misses no event.
        ad.Opening += () => OnMainThread(() =>
        {
            Log("[RewardedInterstitial.OnOpeningEvent]");
            Announce(false);
        });
        ad.UserEarnedReward += () => OnMainThread(() =>
        {
            Log("[RewardedInterstitial.OnUserEarnedRewardEvent]");
            RaiseRewardEarned();
        });
        ad.Closed += () => OnMainThread(OnDismissed);
        LogOnly(ad, "RewardedInterstitial");
        Log("[RewardedInterstitial.OnLoadedEvent]");
        Announce(true);
        RaiseRewardedInterstitialLoaded();
        Count(AdMetric.FILL);
        m_rewardedInterstitialRequested = false;
    }

    private void OnDismissed()
    {
        Log("[RewardedInterstitial.OnOnDismissEvent]");
        Manager.m_lastTimeFullScreenAdShown = Time.time;
        if (Manager.m_AutoRequest)
        {
            // Skips KeepLoaded's interval; Request also destroys the ad just shown, which the
            // field still holds.
            Request();
        }
    }
}
