namespace Olympiad.Game.Ads.House;

/// <summary>The four full-screen formats the house network serves.</summary>
public enum HouseAdKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

internal static class HouseAdKinds
{
    public static bool Rewards(this HouseAdKind kind) => kind is HouseAdKind.Rewarded or HouseAdKind.RewardedInterstitial;
}
