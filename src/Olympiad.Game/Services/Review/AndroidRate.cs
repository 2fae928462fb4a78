using System.Collections;
using Olympiad.Engine;

namespace Olympiad.Game.Services.Review;

/// <summary>
/// Runs the store's in-app review when the player asks to rate, and opens the game's store page whenever the review
/// cannot be had. Lives on the GameManager object for the whole run; a second copy removes itself.
/// </summary>
public sealed class AndroidRate : Behaviour
{
    public static AndroidRate? Instance { get; private set; }

    public IReviewClient? _reviewManager;

    /// <summary>The store's page of an app, completed by the app's identifier.</summary>
    public string androidRateUrl = "https://store.example/apps/details?id=";

    protected override void Start()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        _reviewManager ??= new DesktopReviewClient();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void RateAndroid() => StartCoroutine(InitAndroidRateFlowRequestOperation());

    private IEnumerator InitAndroidRateFlowRequestOperation()
    {
        if (_reviewManager is not { } client)
        {
            OpenStorePage();
            yield break;
        }
        var request = client.RequestReviewFlow();
        while (!request.IsCompleted)
        {
            yield return null;
        }
        var flow = request.IsCompletedSuccessfully ? request.Result : ReviewFlowRequest.Failed(ReviewErrorCode.ErrorRequestingFlow);
        if (flow.Error != ReviewErrorCode.NoError || flow.Info is null)
        {
            Fail("request", flow.Error);
            yield break;
        }
        yield return null;
        var launch = client.LaunchReviewFlow(flow.Info);
        while (!launch.IsCompleted)
        {
            yield return null;
        }
        var error = launch.IsCompletedSuccessfully ? launch.Result : ReviewErrorCode.ErrorLaunchingFlow;
        if (error != ReviewErrorCode.NoError)
        {
            Fail("launch", error);
        }
    }

    private void Fail(string step, ReviewErrorCode error)
    {
        Debug.LogWarning($"Rating: the review {step} failed ({error}); opening the store page.");
        OpenStorePage();
    }

    private void OpenStorePage()
    {
        string url = androidRateUrl + Runtime.Current.Device.AppIdentifier;
        if (url.Length > 0)
        {
            Runtime.Current.Device.OpenURL(url);
        }
    }
}
