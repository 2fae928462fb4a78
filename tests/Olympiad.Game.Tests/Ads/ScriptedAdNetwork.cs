using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Tests.Ads;

/// <summary>
/// An ad network the test drives: it keeps every ad and banner the manager makes, and answers a load, a show or the
/// initialisation only when the test says so, on whichever thread the test says it from.
/// </summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    private Action? _initialised;

    public List<ScriptedAd> Ads { get; } = [];

    public List<ScriptedBanner> Banners { get; } = [];

    public int? Tag { get; private set; }

    public string VersionText => "scripted network 1.0";

    public void SetRequestConfiguration(int tagForChildDirectedTreatment) => Tag = tagForChildDirectedTreatment;

    public void Initialize(Action onComplete) => _initialised = onComplete;

    public void CompleteInitialisation() => _initialised?.Invoke();

    public AdSize AnchoredAdaptiveBanner(AdOrientation orientation, int widthDp) => new(widthDp, 60, FullWidth: true);

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new ScriptedBanner(unitId, size);
        Banners.Add(banner);
        return banner;
    }

    public ILoadableAd CreateInterstitial(string unitId) => Make(AdKind.Interstitial, unitId, null);

    public ILoadableAd CreateRewarded(string unitId) => Make(AdKind.Rewarded, unitId, null);

    public void LoadRewardedInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, string?> done) =>
        Make(AdKind.RewardedInterstitial, unitId, done).Load(request);

    public void LoadAppOpen(string unitId, AdRequest request, AdOrientation orientation, Action<IFullScreenAd?, string?> done) =>
        Make(AdKind.AppOpen, unitId, done).Load(request);

    /// <summary>The ads of one kind made so far, oldest first.</summary>
    public List<ScriptedAd> Of(AdKind kind) => [.. Ads.Where(ad => ad.Kind == kind)];

    public ScriptedAd Latest(AdKind kind) => Of(kind)[^1];

    private ScriptedAd Make(AdKind kind, string unitId, Action<IFullScreenAd?, string?>? done)
    {
        var ad = new ScriptedAd(kind, unitId, done);
        Ads.Add(ad);
        return ad;
    }
}

public enum AdKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
