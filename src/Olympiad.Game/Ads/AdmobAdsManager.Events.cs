namespace Quillmoor;

/// <summary>What the manager announces; each event is raised only when somebody listens.</summary>
public sealed partial class AdmobAdsManager
{
    /// <summary>Every log line: the manager's only logging channel.</summary>
    public static event Action<string, AdLogContext>? OnLogSent;

    public static event Action? OnInterstitialClosed;

    /// <summary>The player earned the reward of a rewarded or rewarded interstitial ad.</summary>
    public static event Action? OnRewardEarned;

    public static event Action? OnRewardedLoaded;

    public static event Action? OnRewardedInterstitialLoaded;

    /// <summary>A format became available (true) or stopped being so (false).</summary>
    public static event Action<AdFormat, bool>? OnAdStateChanged;

    /// <summary>A format's requests, fills and no-fills after each change.</summary>
    public static event Action<AdFormat, int, int, int>? OnMetricsUpdated;

    public static event Action? OnAppOpenAdLoaded;

    public static event Action? OnAppOpenAdClosed;

    public void Log(string text, AdLogContext context) => OnLogSent?.Invoke(text, context);

    internal static void RaiseAdStateChanged(AdFormat format, bool isLoaded) => OnAdStateChanged?.Invoke(format, isLoaded);

    internal static void RaiseInterstitialClosed() => OnInterstitialClosed?.Invoke();

    internal static void RaiseRewardEarned() => OnRewardEarned?.Invoke();

    internal static void RaiseRewardedLoaded() => OnRewardedLoaded?.Invoke();

    internal static void RaiseRewardedInterstitialLoaded() => OnRewardedInterstitialLoaded?.Invoke();

    internal static void RaiseAppOpenAdLoaded() => OnAppOpenAdLoaded?.Invoke();

    internal static void RaiseAppOpenAdClosed() => OnAppOpenAdClosed?.Invoke();
}
