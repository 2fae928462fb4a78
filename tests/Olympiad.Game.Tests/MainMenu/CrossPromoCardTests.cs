/*
 * Runs the title screen's promotion card against its built-in picture and against a remote one
 * whose download the test holds back. For the remote case, the picture address and link are saved
 * to a file and the online services attached before the menu scene loads; the card then waits
 * until the gate in GatedPictures opens. A last test measures the card's place at several screen
 * sizes. What a tap opened is read from the headless device's list of addresses.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Services;
using Olympiad.Game.Tests.Services;

namespace Olympiad.Game.Tests.MainMenu;

/// <summary>
/// The title screen's card of the maker's other game: in the top-left corner, dimmed while a remote picture is on its
/// way, then showing the picture it keeps and opening the link that goes with it.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class CrossPromoCardTests : IDisposable
{
    private const string PictureUrl = "https://pictures.example/gems.png";
    private const string RemoteLink = "https://store.example/apps/details?id=com.quillmoor.gems";

    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees a folder used by another.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    private static CrossPromoButton Card => MenuRig.Menu.m_crossPromoButton!;

    /// <summary>
    /// All three CanvasGroup values must match: a card that is partly faded or ignores touches
    /// counts as disabled, and so does one without a group, since the pattern fails on null.
    /// </summary>
    private static bool Enabled => Card.GetComponent<CanvasGroup>() is { interactable: true, blocksRaycasts: true, alpha: 1 };

    [Fact]
    public void Without_a_remote_picture_the_card_shows_the_built_in_one_and_opens_the_built_in_link()
    {
        using var rig = new MenuRig();
        rig.UntilButtonsOn();
        rig.Host.StepSeconds(0.5);

        Assert.True(Enabled);
        Assert.False(Card.m_loadingGO!.activeSelf);
        Assert.Same(CrossPromoDefaults.Picture, MenuRig.Menu.m_crossPromoImg!.sprite);
        Assert.Equal(Color.white, Card.m_promoImg!.color);
        rig.Tap(Card.gameObject);
        Assert.Equal([CrossPromoDefaults.AndroidLink], rig.Host.Device.OpenedUrls);

        // By keys: the first key marks the Olympics button, and the card is to its left.
        rig.Host.PressKey(KeyCode.DownArrow);
        rig.Host.PressKey(KeyCode.LeftArrow);
        rig.Host.PressKey(KeyCode.Return);
        rig.Host.Step(2);
        // OpenedUrls keeps growing within a run, so the second entry is the one the Return key
        // added to that of the tap.
        Assert.Equal([CrossPromoDefaults.AndroidLink, CrossPromoDefaults.AndroidLink], rig.Host.Device.OpenedUrls);
    }

    [Fact]
    public void While_the_remote_picture_downloads_the_card_waits_dimmed_then_shows_it_and_opens_the_remote_link()
    {
        // These are the values the remote configuration starts from; a message from the file, such
        // as a complaint about its content, fails the test at once.
        var kept = new ActiveValuesFile(_folder.File("active.json"), message => Assert.Fail(message));
        kept.Save(new Dictionary<string, string> { [ConfigFiles.ImageParameter] = PictureUrl, [ConfigFiles.LinkParameter] = RemoteLink });
        // The 64 by 48 size is how the picture is recognised once it is on the card.
        var pictures = new GatedPictures(new MemoryPictures(new() { [PictureUrl] = TestPictures.Png(64, 48, 30, 160, 220) }));
        // MenuRig makes its runtime current and calls this before it loads the menu, so
        // Runtime.Current is the right one and the card finds these services when it is built.
        using var rig = new MenuRig(before: _ => OnlineServices.Attach(Runtime.Current, new OnlineServices
        {
            Analytics = new LoggingAnalyticsClient(),
            RemoteConfig = new LocalRemoteConfig(null, kept, () => DateTimeOffset.UnixEpoch),
            Pictures = pictures,
        }));
        rig.UntilButtonsOn();
        rig.Host.StepSeconds(0.5);

        Assert.False(Enabled);
        Assert.True(Card.m_loadingGO!.activeInHierarchy);
        // A tap during the wait must open neither link, not even the built-in one.
        rig.Tap(Card.gameObject);
        Assert.Empty(rig.Host.Device.OpenedUrls);

        pictures.Open();
        WaitingHost.StepUntil(rig.Host, () => Enabled, "the picture arrives");
        Assert.Equal((64, 48), (MenuRig.Menu.m_crossPromoImg!.sprite!.width, MenuRig.Menu.m_crossPromoImg.sprite.height));
        Assert.False(Card.m_loadingGO.activeSelf);
        rig.Tap(Card.gameObject);

        Assert.Equal([RemoteLink], rig.Host.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    [InlineData(1440, 1920)]
    public void The_card_sits_in_the_top_left_corner_with_a_square_picture_and_clear_of_the_star_and_the_gear(int width, int height)
    {
        using var rig = new MenuRig(device: new HeadlessDevice { ScreenWidth = width, ScreenHeight = height });
        rig.UntilButtonsOn();

        var safe = Card.m_safeAreaRT!.worldBounds;
        // One inset serves both axes, so the card's centre is equally far from the left and top
        // edges. With an m_topOffset of 0.1 and a safe area 960 high, that would be 96 from each.
        float inset = safe.height * MenuRig.Menu.m_topOffset;
        var card = Card.m_RT!.worldBounds;
        Assert.Equal(safe.xMin + inset, card.center.x, 0.5f);
        Assert.Equal(safe.yMax - inset, card.center.y, 0.5f);
        var picture = Card.m_maskRT!.worldBounds;
        Assert.Equal(picture.width, picture.height, 0.5f);
        // The margin left of the picture equals the one above it; y grows upwards, so yMax is the
        // top edge.
        Assert.Equal(picture.xMin - card.xMin, card.yMax - picture.yMax, 0.5f);
        Assert.True(Card.m_textRT!.worldBounds.yMax <= picture.yMin + 0.5f, "the caption sits under the picture");
        foreach (var corner in new[] { "Canvas/Menu/SafeArea/Title/LogoSlot/RateButton", "Canvas/Menu/SafeArea/SettingsButton" })
        {
            Assert.False(card.Overlaps(rig.Host.Find(corner).transform.worldBounds), $"the card covers {corner}");
        }
    }

    /// <summary>Holds every download until it is opened.</summary>
    private sealed class GatedPictures(IPictureSource inner) : IPictureSource
    {
        /// <summary>
        /// Continuations run asynchronously, so a waiting download does not resume inside Open; the
        /// test has to step the host until the picture arrives.
        /// </summary>
        private readonly TaskCompletionSource _gate = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>
        /// May be called once per instance: a second SetResult throws.
        /// </summary>
        public void Open() => _gate.SetResult();

        public async Task<PictureDownload> DownloadAsync(string address)
        {
            // The inner source is not asked until the gate opens; later downloads pass straight
            // through, as the task stays completed.
            await _gate.Task;
            return await inner.DownloadAsync(address);
        }
    }
}
