namespace Olympiad.Game.Ads.Network;

/// <summary>A banner's size in density-independent pixels (160 to the inch); adaptive ones span the screen's width.</summary>
public readonly record struct AdSize(int WidthDp, int HeightDp, bool FullWidth = false)
{
    public static AdSize Banner => new(320, 50);

    public static AdSize Leaderboard => new(728, 90);
}

/// <summary>Where a banner is anchored on the screen.</summary>
public enum AdPosition
{
    Bottom,
    Top,
}

/// <summary>The screen orientation an ad is laid out for.</summary>
public enum AdOrientation
{
    Portrait,
    Landscape,
}

/// <summary>What an impression earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long ValueMicros, string CurrencyCode);
