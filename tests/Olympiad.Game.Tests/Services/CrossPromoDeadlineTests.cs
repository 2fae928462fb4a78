/*
 * Opens the game list with a picture source that never answers and steps the host past the load's
 * deadline. The load must then log a warning and leave the built-in picture on the promotion card,
 * so a stuck download cannot hold the card in a loading state.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Services;
using Olympiad.Game.Tests.MainMenu;

namespace Olympiad.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class CrossPromoDeadlineTests
{
    /// <summary>A picture source whose answer never comes, as a download or a decode that never ends looks from the game.</summary>
    private sealed class SilentPictures : IPictureSource
    {
        /// <summary>
        /// Nothing keeps the completion source, so this task can neither finish nor fail, and only
        /// the deadline can end the wait.
        /// </summary>
        public Task<PictureDownload> DownloadAsync(string address) => new TaskCompletionSource<PictureDownload>().Task;
    }

    [Fact]
    public void A_picture_that_never_arrives_is_given_up_at_the_deadline_and_the_built_in_card_stays()
    {
        using var rig = new MenuRig(before: _ => OnlineServices.Attach(Runtime.Current, new OnlineServices
        {
            Analytics = new LoggingAnalyticsClient(),
            RemoteConfig = new LocalRemoteConfig(MemoryConfigSource.Serving("https://pictures.example/gems.png", "https://store.example/gems"),
                null, () => DateTimeOffset.UnixEpoch),
            Pictures = new SilentPictures(),
        }));
        rig.OpenGameList();

        // One second beyond the deadline, so that it has passed whatever the frame length.
        rig.Host.StepSeconds(CrossPromoLoad.Deadline.TotalSeconds + 1);

        Assert.Contains(rig.Host.Runtime.Log.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("it took too long", StringComparison.Ordinal));
        var container = MenuRig.Menu.m_gameButtonContainer!;
        // The promotion card is the last child of the list.
        var card = container.GetChild(container.childCount - 1).GetComponent<RemoteButton>()!;
        Assert.Same(CrossPromoDefaults.Picture, card.img!.sprite);
    }
}
