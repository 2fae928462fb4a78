/*
 * Takes the remote configuration client through its stages: defaults are set, a fetch brings
 * values in, and activation makes them current and keeps them in a file. Client builds a new
 * client over the same kept file each time, so a second client in a test plays the next run of the
 * program. Sources are a local file, a loopback server or none at all. Warnings about the kept
 * file are gathered in a list shared by a test's clients.
 */
using Olympiad.Game.Services;

namespace Olympiad.Game.Tests.Services;

public sealed class LocalRemoteConfigTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);
    private const string Picture = "https://pictures.example/blocks.png";
    private const string Link = "https://store.example/apps/details?id=com.quillmoor.gems";

    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _warnings = [];

    /// <summary>
    /// Makes a new object at each use, so clients share nothing but the file on disk and the list
    /// of warnings.
    /// </summary>
    private ActiveValuesFile Kept => new(_folder.File("active.json"), _warnings.Add);

    private LocalRemoteConfig Client(IRemoteConfigSource? source) => new(source, Kept, () => Now);

    [Fact]
    public async Task Fetched_values_count_only_once_activated_and_the_activated_ones_are_there_in_the_next_run()
    {
        var first = Client(new FileConfigSource(ConfigFiles.Write(_folder, Picture, Link)));
        // The key "other" is absent from the served file, to show later that activation leaves its
        // default in force.
        await first.SetDefaultsAsync(new Dictionary<string, string> { [ConfigFiles.ImageParameter] = "DEFAULT", ["other"] = "DEFAULT" });

        await first.FetchAsync(TimeSpan.Zero);
        Assert.Equal(LastFetchStatus.Success, first.Info.LastFetchStatus);
        // The fetch has succeeded, yet the default still answers: fetched values wait for
        // ActivateAsync.
        Assert.Equal("DEFAULT", first.GetValue(ConfigFiles.ImageParameter));

        Assert.True(await first.ActivateAsync());
        Assert.Equal(Picture, first.GetValue(ConfigFiles.ImageParameter));
        Assert.Equal("DEFAULT", first.GetValue("other"));
        // A key with neither a value nor a default gives an empty string, not null or an
        // exception.
        Assert.Equal("", first.GetValue("unknown"));

        // With no source and no defaults set, the next run can get these values only from the kept
        // file.
        var next = Client(source: null);
        Assert.Equal(Picture, next.GetValue(ConfigFiles.ImageParameter));
        Assert.Equal(Link, next.GetValue(ConfigFiles.LinkParameter));
        Assert.Empty(_warnings);
    }

    public static TheoryData<string, string> BadFiles => new()
    {
        { "not json", "no JSON here" },
        { "no parameters", """{"values":{}}""" },
        { "a number", """{"parameters":{"cross_promo_image_android":7}}""" },
        { "a lone surrogate", """{"parameters":{"cross_promo_image_android":"\ud800"}}""" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public async Task A_source_that_is_not_the_expected_json_fails_the_fetch_and_changes_nothing(string what, string body)
    {
        string path = _folder.File("remote-config.json");
        File.WriteAllText(path, body);
        var client = Client(new FileConfigSource(path));

        await client.FetchAsync(TimeSpan.Zero);

        Assert.Equal((LastFetchStatus.Failure, FetchFailureReason.Error), (client.Info.LastFetchStatus, client.Info.LastFetchFailureReason));
        // The failed fetch left nothing to activate, so activation reports false.
        Assert.False(await client.ActivateAsync(), what);
        Assert.Equal("", client.GetValue(ConfigFiles.ImageParameter));
    }

    [Fact]
    public async Task Without_a_source_a_fetch_fails_at_once_and_the_defaults_stay()
    {
        var client = Client(source: null);
        await client.SetDefaultsAsync(new Dictionary<string, string> { [ConfigFiles.ImageParameter] = "DEFAULT" });

        var fetch = client.FetchAsync(TimeSpan.Zero);

        // Checked without awaiting: with no source there is nothing to wait for, so the task is
        // already complete when it is returned.
        Assert.True(fetch.IsCompleted);
        Assert.Equal(FetchFailureReason.Error, client.Info.LastFetchFailureReason);
        Assert.Equal("DEFAULT", client.GetValue(ConfigFiles.ImageParameter));
        // A failed fetch must not create the kept file, or the next run would find values that
        // were never activated.
        Assert.False(File.Exists(Kept.Path));
    }

    [Fact]
    public async Task A_damaged_kept_file_is_reported_and_the_run_starts_from_the_defaults()
    {
        // The JSON breaks off after the colon, as in a file that was only partly written.
        File.WriteAllText(Kept.Path, "{\"parameters\":");
        var client = Client(source: null);
        await client.SetDefaultsAsync(new Dictionary<string, string> { [ConfigFiles.ImageParameter] = "DEFAULT" });

        Assert.Equal("DEFAULT", client.GetValue(ConfigFiles.ImageParameter));
        Assert.Single(_warnings);
    }

    [Fact]
    public async Task A_damaged_kept_file_is_written_over_by_the_next_good_fetch_even_one_with_no_values()
    {
        File.WriteAllText(Kept.Path, "{\"parameters\":");
        string served = _folder.File("remote-config.json");
        // Valid but empty: activating it changes no value, which is the case where a client might
        // skip writing the file.
        File.WriteAllText(served, """{"parameters":{}}""");
        var client = Client(new FileConfigSource(served));
        Assert.Equal("", client.GetValue(ConfigFiles.ImageParameter));

        await client.FetchAsync(TimeSpan.Zero);
        await client.ActivateAsync();
        // Drops the warning about the damaged file, so the check below concerns only what the next
        // client finds. Had activation left the file as it was, that client would warn again.
        _warnings.Clear();

        Assert.Equal("", Client(source: null).GetValue(ConfigFiles.ImageParameter));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Bytes_that_are_not_UTF_8_are_not_configuration()
    {
        // In UTF-8, 0xC3 starts a two-byte character whose second byte must lie between 0x80 and
        // 0xBF; 0x28 does not, so the text is refused although the JSON around it is well formed.
        byte[] body = [.. "{\"parameters\":{\"a\":\""u8, 0xC3, 0x28, .. "\"}}"u8];

        Assert.False(RemoteConfigJson.TryRead(body, out var values, out string problem));
        Assert.Empty(values);
        Assert.Equal("not UTF-8 text", problem);
    }

    [Fact]
    public async Task Over_http_a_throttling_answer_blocks_fetching_until_the_time_it_names()
    {
        // Retry-After is given in seconds: 120 from the fixed 12:00:00 blocks fetching until
        // 12:02:00.
        using var server = new LoopbackServer().On("config", (response, _) =>
        {
            response.StatusCode = 429;
            response.AddHeader("Retry-After", "120");
            return Task.CompletedTask;
        });
        using var http = BoundedHttp.CreateClient();
        var client = Client(new HttpConfigSource(server.Url("config"), new BoundedHttp(http)));

        await client.FetchAsync(TimeSpan.Zero);
        // Taken before the second fetch, so the first answer is checked apart from what follows.
        var throttled = client.Info;
        await client.FetchAsync(TimeSpan.Zero);

        Assert.Equal((LastFetchStatus.Failure, FetchFailureReason.Throttled), (throttled.LastFetchStatus, throttled.LastFetchFailureReason));
        Assert.Equal(Now.AddSeconds(120), throttled.ThrottledEndTime);
        Assert.Equal(FetchFailureReason.Throttled, client.Info.LastFetchFailureReason);
        // The clock stands still, so the second fetch falls within the blocked time and fails
        // without reaching the server.
        Assert.Single(server.Requests);
    }

    [Fact]
    public async Task Over_http_the_served_values_are_fetched_and_a_failing_server_leaves_the_kept_ones()
    {
        using var server = new LoopbackServer()
            .OnText("config", ConfigFiles.Body(Picture, Link))
            .OnText("broken", "oops", status: 500);
        using var http = BoundedHttp.CreateClient();
        var client = Client(new HttpConfigSource(server.Url("config"), new BoundedHttp(http)));
        await client.FetchAsync(TimeSpan.Zero);
        await client.ActivateAsync();

        // A new client over the same kept file: the Link it returns below was activated by the
        // first client, and the 500 answer must not displace it.
        var later = Client(new HttpConfigSource(server.Url("broken"), new BoundedHttp(http)));
        await later.FetchAsync(TimeSpan.Zero);

        Assert.Equal(FetchFailureReason.Error, later.Info.LastFetchFailureReason);
        Assert.False(await later.ActivateAsync());
        Assert.Equal(Link, later.GetValue(ConfigFiles.LinkParameter));
        Assert.Equal(["/config", "/broken"], server.Requests);
    }

    public void Dispose() => _folder.Dispose();
}
