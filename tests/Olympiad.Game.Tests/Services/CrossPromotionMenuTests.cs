/*
 * Follows a promotion from remote configuration through the picture load to the URL the device
 * opens, for the card in the game list and for the button on the main menu. Menu attaches the
 * chosen configuration source, kept values and picture source before the menu starts. Loading runs
 * beside the frames, so the tests step the host until a condition holds and only then tap. The
 * picture and link count as a pair: a remote link is opened only once its picture has been loaded.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Services;
using Olympiad.Game.Tests.MainMenu;
using Quillmoor;

namespace Olympiad.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class CrossPromotionMenuTests : IDisposable
{
    private const string PictureUrl = "https://pictures.example/gems.png";
    private const string RemoteLink = "https://store.example/apps/details?id=com.quillmoor.gems";
    /// <summary>
    /// Its size of 64 by 48 is what later identifies the downloaded picture.
    /// </summary>
    private static readonly byte[] Gems = TestPictures.Png(64, 48, 30, 160, 220);

    private readonly TemporaryFolder _folder = new();

    [Fact]
    public void A_picture_served_from_loopback_replaces_the_shown_card_at_once_and_the_card_then_opens_the_remote_link()
    {
        // Holds back the server's answer, so the test can look at the card while the download is
        // still pending.
        var answer = new TaskCompletionSource();
        using var server = new LoopbackServer().On("gems.png", async (response, cancel) =>
        {
            await answer.Task.WaitAsync(cancel);
            response.ContentType = "image/png";
            await response.OutputStream.WriteAsync(Gems, cancel);
        });
        using var http = BoundedHttp.CreateClient();
        var pictures = new PictureDownloader(new BoundedHttp(http), new PictureLimits());
        using var rig = Menu(MemoryConfigSource.Serving(server.Url("gems.png"), RemoteLink), pictures);
        rig.OpenGameList();
        var card = Card();
        // Once the request has arrived the load is under way, so the built-in picture seen next is
        // the one shown during a download.
        WaitingHost.StepUntil(rig.Host, () => server.Requests.Count == 1, "the picture is asked for");
        Assert.Same(CrossPromoDefaults.Picture, card.img!.sprite);

        answer.SetResult();
        WaitingHost.StepUntil(rig.Host, () => card.img.sprite != CrossPromoDefaults.Picture, "the card shows the downloaded picture");
        // Tapping comes after the picture has changed, because until then the card would open the
        // built-in link.
        TapCard(rig, card);

        Assert.Equal((64, 48), (card.img.sprite!.width, card.img.sprite.height));
        Assert.Equal([RemoteLink], rig.Host.Device.OpenedUrls);
        Assert.Equal(["/gems.png"], server.Requests);
    }

    /// <summary>
    /// The last column tells whether the remote picture still appears. The first two cases have a
    /// good link but no usable picture; the other three have a good picture, which is shown even
    /// though the link beside it is refused.
    /// </summary>
    public static TheoryData<string, string, string, bool> Refused => new()
    {
        { "a link without a remote picture", CrossPromoDefaults.NoValue, RemoteLink, false },
        { "a picture that is not served", "https://pictures.example/missing.png", RemoteLink, false },
        { "a link in plain http", PictureUrl, "http://store.example/apps/details?id=com.quillmoor.gems", true },
        { "a link to another host", PictureUrl, "https://elsewhere.example/gems", true },
        { "a link that starts a program", PictureUrl, "file:///usr/bin/xterm", true },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void The_card_keeps_the_built_in_link_unless_a_safe_remote_link_comes_with_a_remote_picture(
        string what, string picture, string link, bool pictureShown)
    {
        var pictures = new MemoryPictures(new() { [PictureUrl] = Gems });
        using var rig = Menu(MemoryConfigSource.Serving(picture, link), pictures);
        rig.OpenGameList();
        var card = Card();

        // Without this wait, the cases that expect no picture could pass before the configuration
        // had reached the manager.
        WaitingHost.StepUntil(rig.Host, () => RemoteConfigManager.Instance!.m_cross_promo_imgURL == picture, "the load starts");
        if (pictureShown)
        {
            // Decoded off the game thread: ready after some frames, not a set number.
            WaitingHost.StepUntil(rig.Host, () => card.img!.sprite != CrossPromoDefaults.Picture, "the picture is shown");
        }
        // Gives a picture that should not appear some frames in which to show up.
        rig.Host.Step(10);
        TapCard(rig, card);

        Assert.True(pictureShown == (card.img!.sprite != CrossPromoDefaults.Picture), what);
        // The same built-in link is expected in all five cases, including those where the remote
        // picture is on the card.
        Assert.Equal([RemoteButton.DefaultLink], rig.Host.Device.OpenedUrls);
        // The missing picture is asked for and not found, whereas the "no value" marker must not
        // cause a request.
        Assert.Equal(picture == CrossPromoDefaults.NoValue ? [] : [picture], pictures.Asked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_button_starts_from_the_pair_an_earlier_run_activated_and_tells_the_ads_before_opening_its_link(bool earlierRun)
    {
        // A warning from the kept file fails the test, including the run where the file does not
        // exist yet: its absence is normal.
        var kept = new ActiveValuesFile(_folder.File("active.json"), message => Assert.Fail(message));
        if (earlierRun)
        {
            // Stands for the earlier run: the menu below has no source, so this file is the only
            // place its remote values can come from.
            kept.Save(new Dictionary<string, string> { [ConfigFiles.ImageParameter] = PictureUrl, [ConfigFiles.LinkParameter] = RemoteLink });
        }
        using var rig = Menu(source: null, new MemoryPictures(new() { [PictureUrl] = Gems }), kept);
        var ads = new GameObject("Ads").AddComponent<AdmobAdsManager>();
        rig.Host.Step(5);
        var run = MenuRig.Run;
        if (earlierRun)
        {
            // Decoding takes an unknown number of frames, and a click before its end would open
            // the built-in link.
            WaitingHost.StepUntil(rig.Host, () => run.m_crossPromoInfoLoaded, "the kept picture is decoded");
        }

        run.ClickCrossPromo();

        Assert.Equal(earlierRun, run.m_crossPromoInfoLoaded);
        Assert.Equal(earlierRun, run.m_crossPromoSprite != CrossPromoDefaults.Picture);
        Assert.Equal(earlierRun, run.m_cross_promo_imgURL == PictureUrl);
        Assert.Equal([earlierRun ? RemoteLink : CrossPromoDefaults.AndroidLink], rig.Host.Device.OpenedUrls);
        // Opening a link takes the player out of the game, so the ads manager must know beforehand
        // that the pause is the game's own doing.
        Assert.True(ads.m_appPausedInternally);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The services have to be attached in the before callback, since the menu looks for them as it
    /// starts. A null source with a kept file makes a run that knows only earlier values.
    /// </summary>
    private static MenuRig Menu(IRemoteConfigSource? source, IPictureSource pictures, ActiveValuesFile? kept = null) =>
        new(before: _ => OnlineServices.Attach(Runtime.Current, new OnlineServices
        {
            Analytics = new LoggingAnalyticsClient(),
            RemoteConfig = new LocalRemoteConfig(source, kept, () => DateTimeOffset.UnixEpoch),
            Pictures = pictures,
        }));

    private static RemoteButton Card()
    {
        var container = MenuRig.Menu.m_gameButtonContainer!;
        return container.GetChild(container.childCount - 1).GetComponent<RemoteButton>()!;
    }

    /// <summary>
    /// The card is at the end of the list, so the list is scrolled with the pointer over its centre
    /// before the tap.
    /// </summary>
    private static void TapCard(MenuRig rig, RemoteButton card)
    {
        rig.Host.Wheel((Vector2)MenuRig.Menu.m_gameList!.transform.worldBounds.center, -100);
        rig.Tap(card.gameObject);
    }
}
