namespace Olympiad.Game.Ads.Network;

/// <summary>
/// The ad network's client library as the ad manager drives it. Every notification (and the initialisation's
/// completion) may arrive on a thread of the network's own; the manager hands each one to the game thread.
/// </summary>
public interface IAdNetwork
{
    string VersionText { get; }

    /// <summary>The child-directed tag of every request: unspecified (-1), false (0) or true (1).</summary>
    void SetRequestConfiguration(int tagForChildDirectedTreatment);

    void Initialize(Action onComplete);

    /// <summary>The anchored adaptive banner for an orientation at a width.</summary>
    AdSize AnchoredAdaptiveBanner(AdOrientation orientation, int widthDp);

    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    ILoadableAd CreateInterstitial(string unitId);

    ILoadableAd CreateRewarded(string unitId);

    /// <summary>Loads a rewarded interstitial; <paramref name="done"/> gets the ad, or null and the load error.</summary>
    void LoadRewardedInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, string?> done);

    /// <summary>Loads an app-open ad for an orientation; <paramref name="done"/> gets the ad, or null and the load error.</summary>
    void LoadAppOpen(string unitId, AdRequest request, AdOrientation orientation, Action<IFullScreenAd?, string?> done);
}
