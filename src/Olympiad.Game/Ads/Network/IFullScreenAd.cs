namespace Olympiad.Game.Ads.Network;

/// <summary>A full-screen ad the network has loaded, and what it reports while it shows.</summary>
public interface IFullScreenAd
{
    /// <summary>True while the ad can be shown; a shown ad cannot be shown again.</summary>
    bool IsLoaded { get; }

    /// <summary>The ad came up over the game (presented).</summary>
    event Action? Opening;

    event Action<string>? FailedToShow;

    event Action? ImpressionRecorded;

    event Action<AdValue>? Paid;

    /// <summary>Rewarded formats only: the player watched long enough.</summary>
    event Action? UserEarnedReward;

    /// <summary>The player closed the ad (dismissed).</summary>
    event Action? Closed;

    void Show();

    void Destroy();
}

/// <summary>A full-screen ad object made first and loaded afterwards (interstitial, rewarded).</summary>
public interface ILoadableAd : IFullScreenAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    void Load(AdRequest request);
}
