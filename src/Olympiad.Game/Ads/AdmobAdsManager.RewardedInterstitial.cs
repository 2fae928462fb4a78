/*
 * Loads and shows rewarded interstitials, whose ad object arrives only with the load result. A
 * request therefore empties the field and passes a callback, and the notifications are hooked once
 * the ad is there. The pending flag allows one load at a time, so the result needs no check
 * against an older ad. Showing ignores the full-screen interval, but closing restarts it and, with
 * m_AutoRequest on, asks for the next ad.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>Rewarded interstitials: loaded through the network's one-call load, held only once a load succeeded.</summary>
public sealed partial class AdmobAdsManager
{
    /// <summary>Null until one has loaded.</summary>
    public IFullScreenAd? m_rewardedInterstitialAd;
    /// <summary>
    /// Keeps a second load from starting before the first has answered; both outcomes of the result
    /// handler clear it.
    /// </summary>
    public bool m_rewardedInterstitialRequested;
    public float m_lastTimeRewardedInterstitialAdRequested;

    public bool IsRewardedInterstitialAdLoaded() => m_rewardedInterstitialAd is not null;

    public void RequestRewardedInterstitialAd()
    {
        const AdLogContext context = AdLogContext.REWARDED_INTERSTITIAL;
        // A ready ad is no reason to refuse: a call then destroys it and loads another. The frame
        // tick tests the field for null before calling.
        string? refusal = !m_isSDKInitialized ? NotInitialisedPrefix + "Request rewarded interstitial cancelled"
            : !m_useRewardedInterstitial ? "Rewarded is not enabled. Request rewarded interstitial cancelled"
            : m_rewardedInterstitialRequested ? "Rewarded ad already requested and waiting for response"
            : null;
        if (refusal is not null || network is null)
        {
            Log(refusal ?? NoNetworkLog, context);
            return;
        }
        Log("Requesting rewarded interstitial ad...", context);
        m_rewardedInterstitialRequested = true;
        m_lastTimeRewardedInterstitialAdRequested = Time.time;
        m_rewardedInterstitialAd?.Destroy();
        // Holding an ad counts as loaded here, so leaving the destroyed one in place would let
        // ShowRewardedInterstitial use it during the load.
        m_rewardedInterstitialAd = null;
        network.LoadRewardedInterstitial(m_rewardedInterstitialID, RequestBuilder(),
            (ad, error) => OnMainThread(() => OnRewardedInterstitialLoadResult(ad, error)));
        // The callback only posts its work to a later frame, so the request is counted before its
        // fill or no-fill.
        AddMetric(AdFormat.REWARDED_INTERSTITIAL, AdMetric.REQUEST);
    }

    public void ShowRewardedInterstitial()
    {
        const AdLogContext context = AdLogContext.REWARDED_INTERSTITIAL;
        // No interval test, unlike the interstitial: this ad may follow another full-screen ad
        // directly.
        string? refusal = !m_isSDKInitialized ? NotInitialisedPrefix + "Show rewarded interstitial cancelled"
            : !m_useRewardedInterstitial ? "Rewarded Interstitial ad is not enabled. Show rewarded interstitialad cancelled"
            : !IsRewardedInterstitialAdLoaded() ? "Rewarded Interstitial ad not loaded. Show rewarded interstitial ad cancelled"
            : null;
        if (refusal is not null)
        {
            Log(refusal, context);
            return;
        }
        m_appPausedInternally = true;
        Log("Rewarded Interstitial ad is loaded -> Showing rewarded interstitial ad...", context);
        // Not null here, because the loaded test above is itself the null test.
        m_rewardedInterstitialAd!.Show();
    }

    private void OnRewardedInterstitialLoadResult(IFullScreenAd? ad, string? error)
    {
        const AdLogContext context = AdLogContext.REWARDED_INTERSTITIAL;
        // A null ad is the sign of failure; the error is only used for the log. The field stays
        // null, so the frame tick tries again once the request spacing has passed.
        if (ad is null)
        {
            Log("[RewardedInterstitial.OnFailedToLoadEvent]: " + error, context);
            RaiseAdStateChanged(AdFormat.REWARDED_INTERSTITIAL, false);
            AddMetric(AdFormat.REWARDED_INTERSTITIAL, AdMetric.NOFILL);
            m_rewardedInterstitialRequested = false;
            return;
        }
        // Stored before the events below, so a listener of OnRewardedInterstitialLoaded can show
        // it at once.
        m_rewardedInterstitialAd = ad;
        // Hooked on each loaded ad anew, as every load brings its own object.
        ad.Opening += () => OnMainThread(() =>
        {
            Log("[RewardedInterstitial.OnOpeningEvent]", context);
            RaiseAdStateChanged(AdFormat.REWARDED_INTERSTITIAL, false);
        });
        ad.UserEarnedReward += () => OnMainThread(() =>
        {
            Log("[RewardedInterstitial.OnUserEarnedRewardEvent]", context);
            OnRewardEarned?.Invoke();
        });
        ad.Closed += () => OnMainThread(OnRewardedInterstitialDismissed);
        LogOnly(ad, "RewardedInterstitial", context);
        Log("[RewardedInterstitial.OnLoadedEvent]", context);
        RaiseAdStateChanged(AdFormat.REWARDED_INTERSTITIAL, true);
        OnRewardedInterstitialLoaded?.Invoke();
        AddMetric(AdFormat.REWARDED_INTERSTITIAL, AdMetric.FILL);
        // Falls after the events, so a request made by one of their listeners is refused and
        // cannot destroy the ad just loaded.
        m_rewardedInterstitialRequested = false;
    }

    private void OnRewardedInterstitialDismissed()
    {
        Log("[RewardedInterstitial.OnOnDismissEvent]", AdLogContext.REWARDED_INTERSTITIAL);
        // Restarts the interval that interstitials wait for, counted from the moment this ad
        // closed.
        m_lastTimeFullScreenAdShown = Time.time;
        if (m_AutoRequest)
        {
            // Also clears the ad just shown from the field, so it stops counting as loaded.
            RequestRewardedInterstitialAd();
        }
    }
}
