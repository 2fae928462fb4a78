using Olympiad.Game.Frontend.Rating;
using Olympiad.Game.Services.Review;

namespace Olympiad.Game.Tests.Rating;

/// <summary>A store review service that answers as the test scripts it, and remembers what it was asked.</summary>
internal sealed class ScriptedReviewClient(ReviewErrorCode requestError = ReviewErrorCode.NoError,
    ReviewErrorCode launchError = ReviewErrorCode.NoError) : IReviewClient
{
    public static readonly ReviewInfo Flow = new("flow-1");

    private readonly TaskCompletionSource<ReviewFlowRequest> _request = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>When set, the request stays open until <see cref="AnswerRequest"/>.</summary>
    public bool HoldRequest { get; init; }

    public int Requests { get; private set; }

    public List<ReviewInfo> Launched { get; } = [];

    public Task<ReviewFlowRequest> RequestReviewFlow()
    {
        Requests++;
        if (!HoldRequest)
        {
            AnswerRequest();
        }
        return _request.Task;
    }

    public void AnswerRequest() => _request.TrySetResult(requestError == ReviewErrorCode.NoError
        ? ReviewFlowRequest.Ready(Flow)
        : ReviewFlowRequest.Failed(requestError));

    public Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info)
    {
        Launched.Add(info);
        return Task.FromResult(launchError);
    }
}
