using Olympiad.Engine;
using Quillmoor;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Ads;

/// <summary>
/// Starts the run's ad services before its first scene: the ad manager on an object of its own that every scene
/// keeps, its log going to the platform log, and, when banners are served, the banner band under the matches.
/// </summary>
public static class AdServices
{
    public const string ObjectName = "AdmobAdsManager";

    public static AdmobAdsManager Start(AdsConfiguration configuration, IAdNetwork network)
    {
        if (AdmobAdsManager.Instance is { } running)
        {
            return running;
        }
        var holder = new GameObject(ObjectName);
        var manager = holder.AddComponent<AdmobAdsManager>();
        configuration.ApplyTo(manager);
        manager.network = network;
        holder.AddComponent<AdLogForwarder>();
        if (configuration.UseBanner)
        {
            BannerBand.Build(configuration.BannerAreaShare);
        }
        return manager;
    }
}
