namespace Olympiad.Game.Services.Review;

/// <summary>A desktop has no in-app review, so every request says so and the game opens its store page instead.</summary>
public sealed class DesktopReviewClient : IReviewClient
{
    public Task<ReviewFlowRequest> RequestReviewFlow() =>
        Task.FromResult(ReviewFlowRequest.Failed(ReviewErrorCode.ReviewServiceUnavailable));

    public Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info) => Task.FromResult(ReviewErrorCode.ReviewServiceUnavailable);
}
