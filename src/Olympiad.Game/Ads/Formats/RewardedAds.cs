/*
 * Runs the rewarded ad's cycle: a request comes from KeepLoaded or straight after a closing, the
 * network's events record the result, and Show puts up a loaded ad. The reward is announced from
 * its own event, apart from the closing. Showing ignores the interval between full-screen ads, but
 * closing restarts it, which delays the next interstitial. Show also sets the manager's
 * internal-pause flag, which the app-open ads read.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads.Network;
using Quillmoor;
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Ads.Formats;

/// <summary>Rewarded ads: kept loaded by the frame tick whatever the auto-request switch, shown without the interval rule.</summary>
public sealed class RewardedAds : AdFormatService
{
    public ILoadableAd? m_rewardedAd;
    /// <summary>
    /// Set by Request and cleared when the current ad loads or fails; it is what stops two loads
    /// from overlapping.
    /// </summary>
    public bool m_rewardedRequested;
    public float m_lastTimeRewardedAdRequested;

    internal RewardedAds(AdmobAdsManager manager) : base(manager, AdFormat.REWARDED, AdLogContext.REWARDED)
    {
    }

    private bool InUse => Manager.m_useRewarded;

    public bool IsLoaded() => m_rewardedAd is { IsLoaded: true };

    /// <summary>
    /// Makes the interval count as already over, so the first ad is requested without a wait.
    /// </summary>
    internal void Start() => m_lastTimeRewardedAdRequested = -Manager.m_timeBetweenRewardedAdRequests;

    internal void KeepLoaded(float now)
    {
        // The loaded check has to be made here, since Request would destroy a ready ad and load
        // another.
        if (InUse && now - m_lastTimeRewardedAdRequested > Manager.m_timeBetweenRewardedAdRequests && !m_rewardedRequested && !IsLoaded())
        {
            Request();
        }
    }

    /// <summary>Asks for a rewarded ad; it has no loaded check of its own, its callers make it.</summary>
    public void Request()
    {
        // Only a load still under way blocks a new one; an ad that is already loaded does not.
        string? refusal = !Initialised ? NotInitialisedPrefix + "Request rewarded cancelled"
            : !InUse ? "Rewarded is not enabled. Request rewarded cancelled"
            : m_rewardedRequested ? "Rewarded ad already requested and waiting for response"
            : null;
        if (refusal is not null || Network is not { } network)
        {
            Log(refusal ?? NoNetworkLog);
            return;
        }
        Log("Requesting rewarded ad...");
        m_rewardedRequested = true;
        m_lastTimeRewardedAdRequested = Time.time;
        m_rewardedAd?.Destroy();
        var ad = network.CreateRewarded(m_rewardedID);
        // The handlers below capture this ad and compare it with the field, so the field must hold
        // it before Load is called.
        m_rewardedAd = ad;
        ad.Loaded += () => OnMainThread(() => OnLoaded(ad));
        ad.FailedToLoad += error => OnMainThread(() => OnFailedToLoad(ad, error));
        ad.Opening += () => OnMainThread(() =>
        {
            Log("[Rewarded.OnOpeningEvent]");
            Announce(false);
        });
        // The only place the reward is raised: an ad that closes without this event gives none.
        ad.UserEarnedReward += () => OnMainThread(() =>
        {
            Log("[Rewarded.OnUserEarnedRewardEvent]");
            RaiseRewardEarned();
        });
        ad.Closed += () => OnMainThread(OnClosed);
        LogOnly(ad, "Rewarded");
        ad.Load(Manager.RequestBuilder());
        Count(AdMetric.REQUEST);
    }

    public void Show()
    {
        // No interval check, unlike the interstitial's Show: a rewarded ad may follow another
        // full-screen ad at once.
        string? refusal = !Initialised ? NotInitialisedPrefix + "Show rewarded ad cancelled"
            : !InUse ? "Rewarded ad is not enabled. Show rewarded ad cancelled"
            : !IsLoaded() ? "Rewarded ad not loaded. Show rewarded ad cancelled"
            : null;
        if (refusal is not null)
        {
            Log(refusal);
            return;
        }
        // Tells the app-open ads that the game caused this interruption, so their next Show is
        // cancelled.
        Manager.m_appPausedInternally = true;
        Log("Rewarded ad is loaded -> Showing rewarded ad...");
        m_rewardedAd!.Show();
    }

    private void OnLoaded(ILoadableAd ad)
    {
        // An ad replaced while it loaded can still report; its result must not clear the flag or
        // count as a fill for the current one.
        if (ad != m_rewardedAd)
        {
            return;
        }
        Log("[Rewarded.OnLoadedEvent]");
        Announce(true);
        RaiseRewardedLoaded();
        Count(AdMetric.FILL);
        m_rewardedRequested = false;
    }

    private void OnFailedToLoad(ILoadableAd ad, string error)
    {
        if (ad != m_rewardedAd)
        {
            return;
        }
        Log("[Rewarded.OnFailedToLoadEvent]: " + error);
        Announce(false);
        Count(AdMetric.NOFILL);
        // Frees the way for another try, which KeepLoaded makes when the interval since the last
        // request has run out.
        m_rewardedRequested = false;
    }

    private void OnClosed()
    {
        Log("[Rewarded.OnClosedEvent]");
        // Interstitials measure their interval from this time, so with 30 seconds set none shows
        // for the 30 seconds after a rewarded ad closes.
        Manager.m_lastTimeFullScreenAdShown = Time.time;
        // With the switch on, the next ad is requested at once, whatever the interval, and Request
        // destroys the one just closed. With it off, KeepLoaded does the asking.
        if (Manager.m_AutoRequest)
        {
            Request();
        }
    }
}
