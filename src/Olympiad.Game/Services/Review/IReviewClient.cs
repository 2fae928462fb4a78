namespace Olympiad.Game.Services.Review;

/// <summary>
/// The store's in-app review: first a request for a review flow, then the launch of that flow. Both finish later,
/// possibly on a thread of the store's library; the game never learns whether a rating was given.
/// </summary>
public interface IReviewClient
{
    Task<ReviewFlowRequest> RequestReviewFlow();

    /// <summary>Hands the flow to the store, which alone decides whether its review sheet shows.</summary>
    Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info);
}

/// <summary>What a review request yields: the flow to launch, or the reason there is none.</summary>
public sealed record ReviewFlowRequest(ReviewInfo? Info, ReviewErrorCode Error)
{
    public static ReviewFlowRequest Ready(ReviewInfo info) => new(info, ReviewErrorCode.NoError);

    public static ReviewFlowRequest Failed(ReviewErrorCode error) => new(null, error);
}

/// <summary>The store's handle on one review flow.</summary>
public sealed record ReviewInfo(string Token);

public enum ReviewErrorCode
{
    NoError,

    /// <summary>This device has no review service (a desktop, or a phone without the store).</summary>
    ReviewServiceUnavailable,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}
