/*
 * Loads and shows rewarded ads and announces the reward. The path is that of the interstitial:
 * refusal check, create, hook, load, then a handler that accepts only the current ad. Showing
 * ignores the full-screen interval, but closing restarts it for interstitials. With m_AutoRequest
 * on, closing also asks for the next ad at once.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>Rewarded ads: kept loaded by the frame tick whatever the auto-request switch, shown without the interval rule.</summary>
public sealed partial class AdmobAdsManager
{
    public ILoadableAd? m_rewardedAd;
    /// <summary>
    /// Set by an accepted request and cleared by the current ad's result, filled or not.
    /// </summary>
    public bool m_rewardedRequested;
    public float m_lastTimeRewardedAdRequested;

    public bool IsRewardedAdLoaded() => m_rewardedAd is { IsLoaded: true };

    /// <summary>Asks for a rewarded ad; it has no loaded check of its own, its callers make it.</summary>
    public void RequestRewardedAd()
    {
        const AdLogContext context = AdLogContext.REWARDED;
        // Nothing here refuses when an ad is ready, so a call at that moment destroys it and
        // starts a new load.
        string? refusal = !m_isSDKInitialized ? NotInitialisedPrefix + "Request rewarded cancelled"
            : !m_useRewarded ? "Rewarded is not enabled. Request rewarded cancelled"
            : m_rewardedRequested ? "Rewarded ad already requested and waiting for response"
            : null;
        if (refusal is not null || network is null)
        {
            Log(refusal ?? NoNetworkLog, context);
            return;
        }
        Log("Requesting rewarded ad...", context);
        m_rewardedRequested = true;
        // After a failure this stamp holds back the frame tick: with the default 1 second, a
        // request at 10 that fails at 10.4 is repeated after 11.
        m_lastTimeRewardedAdRequested = Time.time;
        m_rewardedAd?.Destroy();
        var ad = network.CreateRewarded(m_rewardedID);
        // Assigned before Load, since the result handlers ignore an ad that is not in this field.
        m_rewardedAd = ad;
        ad.Loaded += () => OnMainThread(() => OnRewardedLoadedFor(ad));
        ad.FailedToLoad += error => OnMainThread(() => OnRewardedFailedToLoad(ad, error));
        ad.Opening += () => OnMainThread(() =>
        {
            Log("[Rewarded.OnOpeningEvent]", context);
            RaiseAdStateChanged(AdFormat.REWARDED, false);
        });
        // The reward is raised from this notification alone; closing the ad raises none.
        ad.UserEarnedReward += () => OnMainThread(() =>
        {
            Log("[Rewarded.OnUserEarnedRewardEvent]", context);
            OnRewardEarned?.Invoke();
        });
        ad.Closed += () => OnMainThread(OnRewardedClosed);
        LogOnly(ad, "Rewarded", context);
        ad.Load(RequestBuilder());
        AddMetric(AdFormat.REWARDED, AdMetric.REQUEST);
    }

    public void ShowRewarded()
    {
        const AdLogContext context = AdLogContext.REWARDED;
        string? refusal = !m_isSDKInitialized ? NotInitialisedPrefix + "Show rewarded ad cancelled"
            : !m_useRewarded ? "Rewarded ad is not enabled. Show rewarded ad cancelled"
            : !IsRewardedAdLoaded() ? "Rewarded ad not loaded. Show rewarded ad cancelled"
            : null;
        if (refusal is not null)
        {
            Log(refusal, context);
            return;
        }
        m_appPausedInternally = true;
        Log("Rewarded ad is loaded -> Showing rewarded ad...", context);
        m_rewardedAd!.Show();
    }

    private void OnRewardedLoadedFor(ILoadableAd ad)
    {
        if (ad != m_rewardedAd)
        {
            return;
        }
        Log("[Rewarded.OnLoadedEvent]", AdLogContext.REWARDED);
        RaiseAdStateChanged(AdFormat.REWARDED, true);
        // The ad is already in the field, so a listener may show it from here, while a new request
        // is still refused because the pending flag falls last.
        OnRewardedLoaded?.Invoke();
        AddMetric(AdFormat.REWARDED, AdMetric.FILL);
        m_rewardedRequested = false;
    }

    private void OnRewardedFailedToLoad(ILoadableAd ad, string error)
    {
        if (ad != m_rewardedAd)
        {
            return;
        }
        Log("[Rewarded.OnFailedToLoadEvent]: " + error, AdLogContext.REWARDED);
        RaiseAdStateChanged(AdFormat.REWARDED, false);
        AddMetric(AdFormat.REWARDED, AdMetric.NOFILL);
        m_rewardedRequested = false;
    }

    private void OnRewardedClosed()
    {
        Log("[Rewarded.OnClosedEvent]", AdLogContext.REWARDED);
        // Shared pacing: a rewarded ad closed at 200 holds interstitials back until after 230 with
        // the default 30 seconds.
        m_lastTimeFullScreenAdShown = Time.time;
        if (m_AutoRequest)
        {
            // Skips the request spacing, which only the frame tick applies; the request destroys
            // the ad just shown.
            RequestRewardedAd();
        }
    }
}
