/*
 * Adds metrics straight to the manager and listens to the static event that announces each
 * format's counts.
 */
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Tests.Ads;

/// <summary>Requests, fills and no-fills per format: requests never fall below the answers counted.</summary>
[Collection(GameCollection.Name)]
public sealed class MetricsTests
{
    /// <summary>
    /// Expected counts read requests, fills, no-fills. In the last row one request is answered by a
    /// fill, then two more no-fills arrive, so requests are raised to 1 + 2 = 3.
    /// </summary>
    public static TheoryData<string, AdMetric[], int[]> Counts => new()
    {
        { "a request answered by a fill", [AdMetric.REQUEST, AdMetric.FILL], [1, 1, 0] },
        { "two requests, one no-fill", [AdMetric.REQUEST, AdMetric.REQUEST, AdMetric.NOFILL], [2, 0, 1] },
        { "a fill counted without its request", [AdMetric.FILL], [1, 1, 0] },
        { "answers outrunning the requests", [AdMetric.REQUEST, AdMetric.FILL, AdMetric.NOFILL, AdMetric.NOFILL], [3, 1, 2] },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_change_is_balanced_and_announced_with_the_formats_three_counts(string what, AdMetric[] added, int[] expected)
    {
        using var rig = new AdsRig(AdsRig.Everything);
        var announced = new List<(AdFormat, int, int, int)>();
        void Keep(AdFormat format, int requests, int fills, int noFills) => announced.Add((format, requests, fills, noFills));
        OnMetricsUpdated += Keep;
        try
        {
            foreach (var metric in added)
            {
                rig.Ads.AddMetric(AdFormat.REWARDED, metric);
            }
        }
        finally
        {
            // The event is static and outlives the rig, so the handler is removed even when adding
            // a metric throws.
            OnMetricsUpdated -= Keep;
        }

        // One announcement per change is required, but only the last one's counts are compared.
        Assert.Equal(added.Length, announced.Count);
        Assert.True((AdFormat.REWARDED, expected[0], expected[1], expected[2]) == announced[^1], what);
        // Counts are kept per format, so changes to the rewarded one leave the banner's at zero.
        Assert.Equal(0, rig.Count(AdFormat.BANNER, AdMetric.REQUEST));
    }
}
