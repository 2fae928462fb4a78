using Olympiad.Engine;

namespace Quillmoor;

/// <summary>
/// The game's ad service. Until an ad network is plugged in nothing creates it, so <see cref="Instance"/> stays
/// empty and every caller's request simply does nothing; a present instance only notes the requests in the log.
/// </summary>
public sealed class AdmobAdsManager : Behaviour
{
    public const string InterstitialRequestLog = "Ads: interstitial asked for";

    public static AdmobAdsManager? Instance { get; private set; }

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = this;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Asks for a full-screen ad; the caller never waits for it nor learns whether one showed.</summary>
    public void ShowInterstitialAd() => Debug.Log(InterstitialRequestLog);

    public void ShowBanner() => Debug.Log("Ads: banner wanted");

    public void DestroyBanner() => Debug.Log("Ads: banner removed");
}
