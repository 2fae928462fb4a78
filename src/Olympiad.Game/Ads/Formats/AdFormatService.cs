using Olympiad.Game.Ads.Network;
using Quillmoor;
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Ads.Formats;

/// <summary>
/// What every format's service shares: the manager it serves (configuration, pacing flags, metrics), its own log
/// context, and the hand-over of the network's notifications to the game thread.
/// </summary>
public abstract class AdFormatService
{
    protected const string NotInitialisedPrefix = "Ads SDK is not initialized yet. ";
    protected const string NoNetworkLog = "No ad network to ask. Request cancelled";

    private protected AdFormatService(AdmobAdsManager manager, AdFormat format, AdLogContext context)
    {
        Manager = manager;
        Format = format;
        Context = context;
    }

    protected AdmobAdsManager Manager { get; }
    protected AdFormat Format { get; }
    protected AdLogContext Context { get; }
    protected IAdNetwork? Network => Manager.network;
    protected bool Initialised => Manager.m_isSDKInitialized;

    protected void Log(string text) => Manager.Log(text, Context);

    protected void Count(AdMetric metric) => Manager.AddMetric(Format, metric);

    protected void Announce(bool loaded) => RaiseAdStateChanged(Format, loaded);

    /// <summary>The body runs on the game thread in the next frame, unless the manager is gone by then.</summary>
    protected void OnMainThread(Action body) => Manager.OnMainThread(body);

    /// <summary>The notifications a full-screen ad only logs: "[Interstitial.OnPaidEvent]" and the like.</summary>
    protected void LogOnly(IFullScreenAd ad, string name)
    {
        ad.FailedToShow += _ => OnMainThread(() => Log($"[{name}.OnFailedToShowEvent]"));
        ad.ImpressionRecorded += () => OnMainThread(() => Log($"[{name}.OnDidRecordImpressionEvent]"));
        ad.Paid += _ => OnMainThread(() => Log($"[{name}.OnPaidEvent]"));
    }
}
