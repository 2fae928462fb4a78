/*
 * Checks the full-screen formats each frame and starts a load for those that lack an ad, and holds
 * the log texts and log-only hooks they share. A branch needs its format in use, its request
 * spacing passed, no request pending and no ad ready. The request method it calls then sets the
 * pending flag and time stamp that keep the branch shut on the following frames.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>The frame tick that keeps full-screen ads loaded, and the ad request every load carries.</summary>
public sealed partial class AdmobAdsManager
{
    /// <summary>A plain request, or a non-personalised one ("npa" = "1") when personalised ads are not allowed.</summary>
    public AdRequest RequestBuilder() => m_canCollectDataGDPR ? AdRequest.Plain : AdRequest.NonPersonalised;

    protected override void Update()
    {
        if (!m_isSDKInitialized)
        {
            return;
        }
        float now = Time.time;
        if (m_AutoRequest)
        {
            if (m_useInterstitial && now - m_lastTimeInterAdRequested > m_timeBetweenInterAdRequests && !m_interstitialRequested
                && !IsInterstitialAdLoaded())
            {
                RequestInterstitial();
            }
            if (m_useAppOpenAd && now - m_lastTimeAppOpenAdRequested > m_timeBetweenAppOpenAdRequests && !m_appOpenAdRequested
                && !IsAppOpenAdLoaded())
            {
                RequestAppOpenAd();
            }
        }
        // The loaded test matters here: RequestRewardedAd has none and would destroy a ready ad.
        if (m_useRewarded && now - m_lastTimeRewardedAdRequested > m_timeBetweenRewardedAdRequests && !m_rewardedRequested
            && !IsRewardedAdLoaded())
        {
            RequestRewardedAd();
        }
        // A null test is enough for this format, because only a successful load fills the field.
        if (m_useRewardedInterstitial && now - m_lastTimeRewardedInterstitialAdRequested > m_timeBetweenRewardedInterstitialAdRequests
            && !m_rewardedInterstitialRequested && m_rewardedInterstitialAd is null)
        {
            RequestRewardedInterstitialAd();
        }
    }

    /// <summary>
    /// Ends in a space because the refusal texts are appended directly.
    /// </summary>
    private const string NotInitialisedPrefix = "Ads SDK is not initialized yet. ";
    private const string NoNetworkLog = "No ad network to ask. Request cancelled";

    /// <summary>The notifications a full-screen ad only logs: "[Interstitial.OnPaidEvent]" and the like.</summary>
    private void LogOnly(IFullScreenAd ad, string name, AdLogContext context)
    {
        ad.FailedToShow += _ => OnMainThread(() => Log($"[{name}.OnFailedToShowEvent]", context));
        ad.ImpressionRecorded += () => OnMainThread(() => Log($"[{name}.OnDidRecordImpressionEvent]", context));
        ad.Paid += _ => OnMainThread(() => Log($"[{name}.OnPaidEvent]", context));
    }
}
