using Olympiad.Engine;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Ads.House;

/// <summary>
/// The offline house network: it serves our own cross-promotion creatives, answers loads after a while on a thread of
/// its own, shows full-screen ads as an overlay over the game and the banner in the banner band. Nothing is sent
/// anywhere; personalisation and the child-directed tag change nothing it shows.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    private readonly object _drawGate = new();
    private readonly System.Random _draws;

    public HouseAdNetwork(HouseAdSettings settings)
    {
        Settings = settings;
        _draws = new System.Random(settings.Seed);
        Delivery = HouseDelivery.For(settings);
        Creatives = new HouseCreatives(settings.Seed);
        Input = new HouseAdInput(this);
    }

    public HouseAdSettings Settings { get; }

    /// <summary>What the window's input passes through, so a full-screen ad takes it all while it shows.</summary>
    public HouseAdInput Input { get; }

    /// <summary>The full-screen ad on screen, if any.</summary>
    public HouseAdOverlay? OpenOverlay { get; internal set; }

    public int TagForChildDirectedTreatment { get; private set; } = -1;

    public string VersionText => "house ads 1.0 (offline)";

    internal HouseDelivery Delivery { get; }

    internal HouseCreatives Creatives { get; }

    public void SetRequestConfiguration(int tagForChildDirectedTreatment) => TagForChildDirectedTreatment = tagForChildDirectedTreatment;

    public void Initialize(Action onComplete) => Delivery.After(Settings.InitDelaySeconds, onComplete);

    /// <summary>Full width, and a sixth of it as tall within the usual 50 to 90 dp.</summary>
    public AdSize AnchoredAdaptiveBanner(AdOrientation orientation, int widthDp) =>
        new(widthDp, Math.Clamp((int)MathF.Round(widthDp / 6.4f), 50, 90), FullWidth: true);

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new HouseBannerView(this, unitId, size, position);

    public ILoadableAd CreateInterstitial(string unitId) => new HouseFullScreenAd(this, HouseAdKind.Interstitial, unitId);

    public ILoadableAd CreateRewarded(string unitId) => new HouseFullScreenAd(this, HouseAdKind.Rewarded, unitId);

    public void LoadRewardedInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, string?> done) =>
        new HouseFullScreenAd(this, HouseAdKind.RewardedInterstitial, unitId).LoadFor(done);

    public void LoadAppOpen(string unitId, AdRequest request, AdOrientation orientation, Action<IFullScreenAd?, string?> done) =>
        new HouseFullScreenAd(this, HouseAdKind.AppOpen, unitId).LoadFor(done);

    /// <summary>Answers one load after its latency: null when it fills, else the error text.</summary>
    internal void Resolve(string unitId, Action<string?> answer)
    {
        if (!HouseUnitIds.IsWellFormed(unitId))
        {
            Delivery.After(0, () => answer(HouseAdSettings.MalformedUnitError));
            return;
        }
        double latency;
        bool fills;
        lock (_drawGate)
        {
            latency = Settings.MinLatencySeconds + _draws.NextDouble() * Math.Max(0, Settings.MaxLatencySeconds - Settings.MinLatencySeconds);
            fills = _draws.NextDouble() < Settings.FillRate;
        }
        Delivery.After(latency, () => answer(fills ? null : HouseAdSettings.NoFillError));
    }

    /// <summary>
    /// A phone pauses the app while another screen covers it and resumes it after; the overlay tells the game the same,
    /// on the next frame, so that the return from an ad is not taken for the player coming back.
    /// </summary>
    internal static void ReportAppPaused(bool paused)
    {
        var runtime = Runtime.Current;
        MainThread.Queue.Post(() => runtime.SetApplicationPaused(paused));
    }
}
