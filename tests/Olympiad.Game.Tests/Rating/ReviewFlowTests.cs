/*
 * Follows a press on a rate button to its end: a review flow launched by the store's client, or
 * the store page opened in its place. Most tests put a ScriptedReviewClient into AndroidRate or
 * keep the desktop client, press the button, step the host and then read the URLs the device was
 * asked to open. The steps matter, because the answer arrives through a task and is acted on in
 * later frames.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.Rating;
using Olympiad.Game.Services.Review;
using Olympiad.Game.Shell;
using Olympiad.Game.Tests.MainMenu;
using Quillmoor;

namespace Olympiad.Game.Tests.Rating;

[Collection(GameCollection.Name)]
public sealed class ReviewFlowTests
{
    private const string StorePage = "https://store.example/apps/details?id=com.olympiad.game";

    /// <summary>
    /// A failed request never gets as far as a launch, hence 0 launches in the second row; in the
    /// third the launch is tried once and its failure opens the page.
    /// </summary>
    [Theory]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, 1, false)]
    [InlineData(ReviewErrorCode.ErrorRequestingFlow, ReviewErrorCode.NoError, 0, true)]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.ErrorLaunchingFlow, 1, true)]
    public void The_store_page_opens_whenever_the_review_cannot_be_had(ReviewErrorCode requestError, ReviewErrorCode launchError,
        int launches, bool storePage)
    {
        var review = new ScriptedReviewClient(requestError, launchError);
        using var rig = RatingRig.OnMenuWithWindowOpen(review);

        rig.Tap(RatingRig.Card + "Rate");
        rig.Host.Step(3);

        Assert.Equal(1, review.Requests);
        Assert.Equal(launches, review.Launched.Count);
        Assert.Equal(storePage ? [StorePage] : [], rig.Host.Device.OpenedUrls);
        // The request's error takes precedence because the launch is not reached after it. In the
        // first row this yields NoError, and storePage is false, so no warning may contain that
        // word.
        var failure = requestError != ReviewErrorCode.NoError ? requestError : launchError;
        Assert.Equal(storePage, rig.Host.Runtime.Log.Lines.Any(line =>
            line.Level == LogLevel.Warning && line.Message.Contains(failure.ToString(), StringComparison.Ordinal)));
    }

    [Fact]
    public void On_the_desktop_there_is_no_review_service_so_the_title_screen_star_opens_the_store_page_once_the_intro_is_over()
    {
        using var rig = new MenuRig();
        // No client is scripted here, so the one the rig came up with is under test.
        Assert.IsType<DesktopReviewClient>(AndroidRate.Instance!._reviewManager);

        // While the intro plays the title screen does not react.
        MenuRig.Menu.PressRateButton();
        rig.Host.Step(2);
        Assert.Empty(rig.Host.Device.OpenedUrls);

        rig.UntilButtonsOn();
        rig.Host.StepSeconds(0.5);
        rig.Tap("Canvas/Menu/SafeArea/Title/LogoSlot/RateButton");
        rig.Host.Step(2);
        Assert.Equal([StorePage], rig.Host.Device.OpenedUrls);

        // By keys: the first key marks the Olympics button, up goes to the gear, and the star is to its left.
        rig.Host.PressKey(KeyCode.DownArrow);
        rig.Host.PressKey(KeyCode.UpArrow);
        rig.Host.PressKey(KeyCode.LeftArrow);
        rig.Host.PressKey(KeyCode.Return);
        rig.Host.Step(2);
        // OpenedUrls accumulates, so the tap and the Return key account for one entry each.
        Assert.Equal([StorePage, StorePage], rig.Host.Device.OpenedUrls);
    }

    [Fact]
    public void The_review_waits_for_the_stores_answer()
    {
        // With HoldRequest set the task stays open until AnswerRequest, so the thirty steps below
        // prove that a pending request opens nothing. The scripted error then makes the answer end
        // in the store page.
        var review = new ScriptedReviewClient(requestError: ReviewErrorCode.ReviewServiceUnavailable) { HoldRequest = true };
        using var rig = new MenuRig();
        AndroidRate.Instance!._reviewManager = review;

        MenuRig.Run.PressRate();
        rig.Host.Step(30);
        Assert.Empty(rig.Host.Device.OpenedUrls);

        review.AnswerRequest();
        rig.Host.Step(2);
        Assert.Equal([StorePage], rig.Host.Device.OpenedUrls);
    }

    [Theory]
    [InlineData("rate", StorePage)]
    [InlineData("more games", "https://store.example/apps/developer?id=Quillmoor")]
    public void Leaving_for_the_store_tells_the_ad_manager_first(string button, string page)
    {
        using var rig = new MenuRig();
        // An ad manager is added only when the menu has none. The step lets it start before the
        // flag is cleared, so the true value read at the end comes from the button press.
        var ads = AdmobAdsManager.Instance ?? new GameObject("Ads").AddComponent<AdmobAdsManager>();
        rig.Host.Step();
        ads.m_appPausedInternally = false;

        if (button == "rate")
        {
            MenuRig.Run.PressRate();
        }
        else
        {
            MenuRig.Run.PressMoreGames();
        }
        rig.Host.Step(2);

        Assert.True(ads.m_appPausedInternally);
        Assert.Equal([page], rig.Host.Device.OpenedUrls);
    }

    [Fact]
    public void A_second_review_runner_removes_itself_and_the_first_keeps_serving()
    {
        using var rig = new MenuRig();
        var first = AndroidRate.Instance;

        // The later runner sits on an object of its own, and the steps give its removal time to
        // take effect. Only the component goes: its object is still there to be asked. The press
        // afterwards shows that the first runner still answers.
        var second = new GameObject("LaterRate").AddComponent<AndroidRate>();
        rig.Host.Step(2);

        Assert.Same(first, AndroidRate.Instance);
        Assert.Null(second.gameObject.GetComponent<AndroidRate>());
        MenuRig.Run.PressRate();
        rig.Host.Step(2);
        Assert.Equal([StorePage], rig.Host.Device.OpenedUrls);
    }
}
