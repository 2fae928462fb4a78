using Olympiad.Engine;
using Olympiad.Game.Ads.Network;
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Ads.Formats;

/// <summary>The banner's size from the screen: adaptive across the width, or the standard size (a leaderboard on tablets).</summary>
public static class BannerSizes
{
    private const float TabletDiagonalInches = 6.5f;
    private const float DpPerInch = 160f;
    private const float MostAdaptiveShare = 0.15f;

    private static float ScreenWidthPixels => Runtime.Current.Screen.width;

    private static float ScreenHeightPixels => Runtime.Current.Screen.height;

    public static AdSize For(BannerSize rule, IAdNetwork? network)
    {
        if (rule == BannerSize.ADAPTIVE)
        {
            var orientation = ScreenWidthPixels > ScreenHeightPixels ? AdOrientation.Landscape : AdOrientation.Portrait;
            int widthDp = (int)MathF.Round(ScreenWidthPixels * DpPerInch / Screen.dpi);
            return network?.AnchoredAdaptiveBanner(orientation, widthDp) ?? new AdSize(widthDp, 90, FullWidth: true);
        }
        return IsTablet() ? AdSize.Leaderboard : AdSize.Banner;
    }

    /// <summary>A screen 6.5 inches or more across.</summary>
    public static bool IsTablet()
    {
        float width = ScreenWidthPixels / Screen.dpi;
        float height = ScreenHeightPixels / Screen.dpi;
        return MathF.Sqrt(width * width + height * height) >= TabletDiagonalInches;
    }

    /// <summary>The banner's share of the screen height; an adaptive banner's estimate is at most 0.15.</summary>
    public static float HeightShare(BannerSize rule)
    {
        float heightDp = rule == BannerSize.ADAPTIVE || IsTablet() ? 90 : 50;
        float share = heightDp * (Screen.dpi / DpPerInch) / ScreenHeightPixels;
        return rule == BannerSize.ADAPTIVE ? MathF.Min(share, MostAdaptiveShare) : share;
    }

    public static int SmartBannerHeightDp()
    {
        float scale = MathF.Round(Screen.dpi / DpPerInch);
        if (scale * 400 >= ScreenHeightPixels)
        {
            return 32;
        }
        return scale * 720 < ScreenHeightPixels ? 90 : 50;
    }
}
