/*
 * Names the formats, log contexts, banner sizes and metrics; some values double as array indexes.
 */
namespace Quillmoor;

/// <summary>The manager's enumerations.</summary>
public sealed partial class AdmobAdsManager
{
    /// <summary>
    /// Indexes m_metrics, so values must run from 0 without gaps; AdLogContext numbers the same
    /// formats one higher.
    /// </summary>
    public enum AdFormat
    {
        BANNER = 0,
        INTERSTITIAL = 1,
        REWARDED = 2,
        REWARDED_INTERSTITIAL = 3,
        APP_OPEN_AD = 4,
    }

    public enum AdLogContext
    {
        GENERAL = 0,
        BANNER = 1,
        INTERSTITIAL = 2,
        REWARDED = 3,
        REWARDED_INTERSTITIAL = 4,
        APP_OPEN_AD = 5,
    }

    public enum BannerSize
    {
        STANDARD = 0,
        ADAPTIVE = 1,
    }

    /// <summary>
    /// Indexes Metrics.m_values, which has three slots; a fourth metric needs a longer array.
    /// </summary>
    public enum AdMetric
    {
        REQUEST = 0,
        FILL = 1,
        NOFILL = 2,
    }
}
