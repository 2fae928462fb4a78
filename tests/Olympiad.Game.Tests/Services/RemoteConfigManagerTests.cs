using Olympiad.Game.Services;

namespace Olympiad.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class RemoteConfigManagerTests
{
    private const string Picture = "https://pictures.example/blocks.png";
    private const string Link = "https://store.example/apps/details?id=com.quillmoor.gems";

    public static TheoryData<string, ConfigReply, string, string> Fetches => new()
    {
        { "served", MemoryConfigSource.Values(Picture, Link), Picture, "" },
        { "failed", ConfigReply.Failed("the service is down"), "DEFAULT", "the fetch failed (the service is down)" },
        { "throttled", ConfigReply.Throttled(TimeSpan.FromMinutes(5)), "DEFAULT", "throttled until" },
    };

    [Theory]
    [MemberData(nameof(Fetches))]
    public void Readiness_starts_one_fetch_whose_end_always_asks_for_a_load_reading_the_freshly_activated_values(
        string what, ConfigReply reply, string imageAtRequest, string diagnostic)
    {
        var source = new MemoryConfigSource(reply);
        var config = new LocalRemoteConfig(source, null, () => DateTimeOffset.UnixEpoch);
        using var rig = new ServicesRig(ServicesRig.Offline(new LoggingAnalyticsClient(), config));
        Assert.Equal(0, source.Reads);

        rig.StepUntil(() => ServicesRig.Remote.m_initCrossPromo, "the load is asked for");

        Assert.Equal(1, source.Reads);
        Assert.Equal(imageAtRequest, config.GetValue(ConfigFiles.ImageParameter));
        Assert.Equal("DEFAULT", config.GetValue("cross_promo_link_ios"));
        var log = rig.Host.Runtime.Log.Lines.Select(line => line.Message).Where(m => m.StartsWith("Remote configuration", StringComparison.Ordinal));
        Assert.True(diagnostic == "" ? !log.Any() : log.Single().Contains(diagnostic, StringComparison.Ordinal), what);
    }
}
