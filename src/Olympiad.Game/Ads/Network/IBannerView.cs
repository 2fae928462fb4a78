namespace Olympiad.Game.Ads.Network;

/// <summary>A banner view: made with its unit, size and position, loaded, then shown until destroyed.</summary>
public interface IBannerView
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>The player opened the banner's content.</summary>
    event Action? Opening;

    event Action? Closed;

    event Action<AdValue>? Paid;

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
