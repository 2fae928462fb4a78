namespace Olympiad.Game.Services;

public enum DownloadOutcome
{
    Ok,
    InvalidUrl,
    Timeout,
    TooLarge,
    HttpStatus,
    TooManyRedirects,
    Failed,
    NotAnImage,
    TooManyPixels,
}

/// <summary>What a bounded GET brought back: the body only when <see cref="Outcome"/> is Ok.</summary>
public sealed record HttpReply(DownloadOutcome Outcome, byte[] Body, int StatusCode = 0, TimeSpan? RetryAfter = null, string Detail = "")
{
    public static HttpReply Refused(DownloadOutcome outcome, string detail, int statusCode = 0, TimeSpan? retryAfter = null) =>
        new(outcome, [], statusCode, retryAfter, detail);
}
