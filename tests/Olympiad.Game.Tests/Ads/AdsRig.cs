using Olympiad.Engine;
using Olympiad.Game.Ads;
using Quillmoor;

namespace Olympiad.Game.Tests.Ads;

/// <summary>
/// A fresh game with the ad manager over a scripted network, started (not yet initialised) in an empty scene or the
/// scenes given. It keeps every line the manager logs and every change of a format's availability.
/// </summary>
public sealed class AdsRig : IDisposable
{
    public const string EmptyScene = "Empty";

    public AdsRig(AdsConfiguration configuration, SceneRegistry? scenes = null, string scene = EmptyScene,
        MemoryPreferenceStore? store = null, Action<AdmobAdsManager>? setUp = null, Action<AdsRig>? loaded = null)
    {
        Host = new GameHost(scenes ?? new SceneRegistry().Add(EmptyScene, _ => { }), preferences: store);
        Host.Runtime.MakeCurrent();
        Ads = AdServices.Start(configuration, Network);
        Ads.utcClock = Clock;
        setUp?.Invoke(Ads);
        AdmobAdsManager.OnLogSent += KeepLog;
        AdmobAdsManager.OnAdStateChanged += KeepState;
        Host.LoadScene(scene);
        loaded?.Invoke(this);
        Host.Step();
    }

    public static AdsConfiguration Everything => new()
    {
        UseBanner = true, UseInterstitial = true, UseRewarded = true, UseRewardedInterstitial = true, UseAppOpenAd = true,
    };

    public GameHost Host { get; }
    public ScriptedAdNetwork Network { get; } = new();
    public AdmobAdsManager Ads { get; }
    public SettableClock Clock { get; } = new();
    public List<string> Logs { get; } = [];
    public List<(AdmobAdsManager.AdFormat Format, bool Loaded)> States { get; } = [];

    /// <summary>The network reports its initialisation; the manager takes it in the next frame.</summary>
    public void Initialise()
    {
        Network.CompleteInitialisation();
        Host.Step();
    }

    /// <summary>Loads another scene, at once, and runs its first frame.</summary>
    public void Open(string scene, Action<AdsRig>? loaded = null)
    {
        Host.LoadScene(scene);
        loaded?.Invoke(this);
        Host.Step();
    }

    /// <summary>Fills the latest ad of a kind and lets the manager take the news.</summary>
    public ScriptedAd Fill(AdKind kind)
    {
        var ad = Network.Latest(kind);
        ad.Fill();
        Host.Step();
        return ad;
    }

    /// <summary>Steps until game time has passed <paramref name="seconds"/>.</summary>
    public void RunUntilTime(float seconds) => Host.RunUntil(() => Time.time >= seconds, maxSeconds: seconds + 1);

    public int Count(AdmobAdsManager.AdFormat format, AdmobAdsManager.AdMetric metric) => Ads.m_metrics[(int)format].GetValue(metric);

    public bool Logged(string line) => Logs.Contains(line);

    private void KeepLog(string line, AdmobAdsManager.AdLogContext context) => Logs.Add(line);

    private void KeepState(AdmobAdsManager.AdFormat format, bool loaded) => States.Add((format, loaded));

    public void Dispose()
    {
        AdmobAdsManager.OnLogSent -= KeepLog;
        AdmobAdsManager.OnAdStateChanged -= KeepState;
        Host.Dispose();
    }
}

/// <summary>Wall-clock time the test moves by hand.</summary>
public sealed class SettableClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
