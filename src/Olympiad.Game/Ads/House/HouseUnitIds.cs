/*
 * Names the test units and checks the form of a unit identifier. IsTest builds on IsWellFormed, so
 * a malformed identifier is not a test unit even when it begins with the test publisher.
 */
namespace Olympiad.Game.Ads.House;

/// <summary>
/// Unit identifiers of the house network: a publisher part, a slash and a ten-digit unit number. The test publisher's
/// units serve the same creatives marked "Test ad".
/// </summary>
public static class HouseUnitIds
{
    public const string TestPublisher = "house-app-pub-0000000000000000";

    public const string TestAndroidInterstitial = TestPublisher + "/1000000001";
    public const string TestAndroidBanner = TestPublisher + "/1000000002";
    public const string TestAndroidRewarded = TestPublisher + "/1000000003";
    public const string TestAndroidRewardedInterstitial = TestPublisher + "/1000000004";
    public const string TestAndroidAppOpen = TestPublisher + "/1000000005";
    public const string TestIOSInterstitial = TestPublisher + "/2000000001";
    public const string TestIOSBanner = TestPublisher + "/2000000002";
    public const string TestIOSRewarded = TestPublisher + "/2000000003";
    public const string TestIOSRewardedInterstitial = TestPublisher + "/2000000004";
    public const string TestIOSAppOpen = TestPublisher + "/2000000005";

    private const int UnitDigits = 10;

    /// <summary>
    /// The slash belongs to the compared prefix, so a longer publisher name that merely begins like
    /// the test one doesn't match.
    /// </summary>
    public static bool IsTest(string unitId) => IsWellFormed(unitId) && unitId.StartsWith(TestPublisher + "/", StringComparison.Ordinal);

    public static bool IsWellFormed(string unitId)
    {
        int slash = unitId.IndexOf('/', StringComparison.Ordinal);
        // A missing slash gives -1 and a leading one 0, so both fail here, as does a second slash.
        if (slash <= 0 || unitId.IndexOf('/', slash + 1) >= 0)
        {
            return false;
        }
        var unit = unitId.AsSpan(slash + 1);
        // "pub/1000000001" passes, while "pub/123" fails on its length.
        return unit.Length == UnitDigits && !unit.ContainsAnyExceptInRange('0', '9') && !unitId.AsSpan(0, slash).ContainsAny(' ', '\t');
    }
}
