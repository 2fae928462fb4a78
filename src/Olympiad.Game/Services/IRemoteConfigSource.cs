namespace Olympiad.Game.Services;

/// <summary>What one read of the configuration's source gave: values, or a refusal to be asked again so soon, or a problem.</summary>
public sealed record ConfigReply(IReadOnlyDictionary<string, string>? Values, TimeSpan? ThrottledFor, string Problem)
{
    public static ConfigReply Of(IReadOnlyDictionary<string, string> values) => new(values, null, "");

    public static ConfigReply Throttled(TimeSpan retryAfter) => new(null, retryAfter, "the source asks to wait before fetching again");

    public static ConfigReply Failed(string problem) => new(null, null, problem);
}

/// <summary>Where the remote configuration comes from: a web address or a local file.</summary>
public interface IRemoteConfigSource
{
    Task<ConfigReply> ReadAsync();
}
