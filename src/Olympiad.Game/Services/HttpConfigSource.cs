namespace Olympiad.Game.Services;

/// <summary>The configuration from a web address, over bounded HTTP; a 429 answer is the service throttling us.</summary>
public sealed class HttpConfigSource(string address, BoundedHttp http) : IRemoteConfigSource
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>How long a throttling answer that names no time keeps us from asking again.</summary>
    public static readonly TimeSpan DefaultThrottle = TimeSpan.FromMinutes(1);

    public async Task<ConfigReply> ReadAsync()
    {
        var reply = await http.GetAsync(address, RemoteConfigJson.MaxBytes, Timeout).ConfigureAwait(false);
        if (reply.Outcome == DownloadOutcome.HttpStatus && reply.StatusCode == 429)
        {
            return ConfigReply.Throttled(reply.RetryAfter ?? DefaultThrottle);
        }
        if (reply.Outcome != DownloadOutcome.Ok)
        {
            return ConfigReply.Failed($"{address}: {reply.Detail}");
        }
        return RemoteConfigJson.TryRead(reply.Body, out var values, out string problem)
            ? ConfigReply.Of(values)
            : ConfigReply.Failed($"{address}: {problem}");
    }
}
