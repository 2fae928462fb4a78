/*
 * Opens the splash scene on an ads rig and counts how often its loader raises m_InitApp, the
 * signal that starts the app. A stored count of starts decides whether a start waits for an ad;
 * AdStart presets it so that the next one does. From there each test plays one course of events:
 * the ad arrives in time, arrives late, is refused, or never comes up. The loading screen must be
 * gone and the count be exactly one at the end of each.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;
using Olympiad.Game.Frontend.Loading;
using Olympiad.Game.Frontend.Splash;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Ads;

/// <summary>
/// The first scene's loading screen: every few starts it waits up to 2 s for an app-open ad and shows it before the
/// splash plays; whatever happens to the ad, the app proper starts exactly once.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class StartUpAdTests
{
    private static readonly AdsConfiguration AppOpenOnly = new() { UseAppOpenAd = true };

    /// <summary>
    /// Columns are the frequency, the count stored after each start, and which starts show an ad.
    /// With 3 the count goes 1, 2, then back to 0 on the start that shows one. 1 and -1 both show
    /// one at every start, while 0 only counts.
    /// </summary>
    public static TheoryData<int, int[], bool[]> Frequencies => new()
    {
        { 2, [1, 0, 1, 0], [false, true, false, true] },
        { 1, [0, 0, 0, 0], [true, true, true, true] },
        { -1, [0, 0, 0, 0], [true, true, true, true] },
        { 3, [1, 2, 0, 1], [false, false, true, false] },
        { 0, [1, 2, 3, 4], [false, false, false, false] },
    };

    [Theory]
    [MemberData(nameof(Frequencies))]
    public void The_stored_count_of_starts_decides_which_starts_wait_for_an_ad(int frequency, int[] stored, bool[] adStarts)
    {
        // The store outlives the rigs, so each turn of the loop is a new launch that finds the
        // count the last one saved.
        var store = new MemoryPreferenceStore();
        for (int start = 0; start < stored.Length; start++)
        {
            using var rig = new AdsRig(AppOpenOnly with { AppOpenAdFrequency = frequency }, Scenes(), SplashScene.Name, store);
            rig.Initialise();
            // The ad is filled on each start, due or not, so a start without a show is down to the
            // count and not to a missing ad.
            var ad = rig.Fill(AdKind.AppOpen);

            Assert.Equal(stored[start], store.Saved[AppOpenAdLoading.PP_TIMES_OPENED].Int);
            Assert.True(adStarts[start] == (ad.Shows == 1), $"start {start + 1}");
        }
    }

    public static TheoryData<string, bool> AdStarts => new()
    {
        { "an ad that arrives during the wait", false },
        { "an ad already loaded when the scene starts", true },
    };

    [Theory]
    [MemberData(nameof(AdStarts))]
    public void A_start_up_ad_holds_the_app_until_it_is_dismissed_then_the_splash_plays(string what, bool loadedBefore)
    {
        using var rig = AdStart(loadedBefore, out var starts);
        if (!loadedBefore)
        {
            // Half a second falls well inside the two-second wait.
            rig.Host.StepSeconds(0.5);
            rig.Fill(AdKind.AppOpen);
        }
        var ad = rig.Network.Latest(AdKind.AppOpen);
        Assert.True(ad.Shows == 1, what);
        ad.Open();
        // Five seconds outlast that wait, so only the open ad can still be holding the app back.
        rig.Host.StepSeconds(5);
        Assert.Empty(starts);
        Assert.True(Loading(rig).activeSelf);

        ad.Close();
        rig.Host.Step();
        rig.Host.StepSeconds(1);
        // A second closing report must not start the app again.
        ad.Close();
        rig.Host.Step();

        Assert.Single(starts);
        Assert.False(Loading(rig).activeSelf);
        Assert.True(rig.Host.Find("Canvas/Splash").activeSelf);
    }

    /// <summary>
    /// The action runs before the ad is filled, so in the first row the internal pause is already
    /// set when the loader tries to show it.
    /// </summary>
    public static TheoryData<string, bool, Action<AdsRig>> Refusals => new()
    {
        { "the show is refused: the game had sent the player away", false, rig => rig.Ads.SetAppPausedInternally() },
        { "the show never comes up", false, _ => { } },
        { "an ad loaded before the scene, whose show never comes up", true, _ => { } },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void When_no_ad_comes_up_after_the_show_the_app_starts_anyway_once(string what, bool loadedBefore, Action<AdsRig> meanwhile)
    {
        using var rig = AdStart(loadedBefore, out var starts);
        meanwhile(rig);
        // An ad loaded beforehand needs no fill here; its show was asked for when the scene
        // opened.
        if (!loadedBefore)
        {
            rig.Fill(AdKind.AppOpen);
        }
        // The time-out is bracketed by 0.1 s on either side: no start just before it, one just
        // after.
        rig.Host.StepSeconds(AppOpenAdLoading.PresentationTimeoutSeconds - 0.1);
        Assert.True(starts.Count == 0, what);

        rig.Host.StepSeconds(0.2);
        // The ad now reports a whole show after the app has gone ahead; its closing must not cause
        // a second start.
        rig.Network.Latest(AdKind.AppOpen).PlayThrough();
        rig.Host.StepSeconds(AppOpenAdLoading.WaitSeconds);

        Assert.Single(starts);
        Assert.False(Loading(rig).activeSelf);
    }

    [Fact]
    public void An_ad_that_loads_after_the_two_second_wait_is_not_shown_and_stays_loaded_for_a_return()
    {
        using var rig = AdStart(loadedBefore: false, out var starts);
        Assert.True(Loading(rig).activeSelf);
        // At 1.9 s the app is still waiting, at 2.1 s it has started, and only then does the ad
        // load.
        rig.Host.StepSeconds(AppOpenAdLoading.WaitSeconds - 0.1);
        Assert.Empty(starts);
        rig.Host.StepSeconds(0.2);
        Assert.Single(starts);

        var ad = rig.Fill(AdKind.AppOpen);

        Assert.Equal(0, ad.Shows);
        Assert.True(rig.Ads.IsAppOpenAdLoaded());
        Assert.False(Loading(rig).activeSelf);
    }

    /// <summary>
    /// Covers three ways to have no check due: a host without the ads rig, app-open ads switched
    /// off, and the splash scene opened again within the same run.
    /// </summary>
    [Fact]
    public void Without_a_start_up_check_due_the_app_starts_at_once_and_the_loading_screen_never_shows()
    {
        using (var plain = new GameHost(Scenes()))
        {
            plain.LoadScene(SplashScene.Name);
            plain.Step();
            Assert.True(plain.Find("Canvas/Splash").activeSelf);
        }
        using (var off = new AdsRig(AppOpenOnly with { UseAppOpenAd = false }, Scenes(), SplashScene.Name))
        {
            Assert.True(off.Host.Find("Canvas/Splash").activeSelf);
            // With the format off the count is not even written, so such launches do not bring a
            // later ad closer.
            Assert.False(off.Host.Preferences.Saved.ContainsKey(AppOpenAdLoading.PP_TIMES_OPENED));
        }
        using var rig = AdStart(loadedBefore: false, out _);
        // Lets the first opening run out its wait without an ad, so that the second one is tested
        // on its own.
        rig.Host.StepSeconds(AppOpenAdLoading.WaitSeconds + 0.1);
        var again = new List<int>();

        rig.Open(SplashScene.Name, r => Loader(r).m_InitApp.AddListener(() => again.Add(1)));

        Assert.Single(again);
        Assert.False(Loading(rig).activeSelf);
        // The count was reset to 0 by the first opening and is still 0, so reopening the scene is
        // not counted as a start.
        Assert.Equal(0, rig.Host.Preferences.Saved[AppOpenAdLoading.PP_TIMES_OPENED].Int);
    }

    /// <summary>The second start of the run's life (an ad start), with the ad loaded first or not; counts the app's starts.</summary>
    private static AdsRig AdStart(bool loadedBefore, out List<int> starts)
    {
        var store = new MemoryPreferenceStore();
        // One start is already on record, which makes the coming one due under the configuration's
        // own frequency.
        store.Save(new Dictionary<string, PreferenceValue> { [AppOpenAdLoading.PP_TIMES_OPENED] = PreferenceValue.Of(1) });
        // A lambda cannot capture an out parameter, so the listener fills this local list and the
        // caller gets the same one.
        var counted = new List<int>();
        starts = counted;
        void Count(AdsRig rig) => Loader(rig).m_InitApp.AddListener(() => counted.Add(rig.Host.Runtime.Time.frameCount));
        if (!loadedBefore)
        {
            var rig = new AdsRig(AppOpenOnly, Scenes(), SplashScene.Name, store, loaded: Count);
            rig.Initialise();
            return rig;
        }
        // The rig begins in an empty scene, which lets the ad load before the splash scene and its
        // loader exist.
        var early = new AdsRig(AppOpenOnly, Scenes(), AdsRig.EmptyScene, store);
        early.Initialise();
        early.Fill(AdKind.AppOpen);
        early.Open(SplashScene.Name, Count);
        return early;
    }

    private static SceneRegistry Scenes() => new SceneRegistry()
        .Add(AdsRig.EmptyScene, _ => { })
        .Add(SplashScene.Name, FirstScene.Build)
        .Add(GameManager.MainMenuScene, _ => ShellObjects.AddGameManager());

    private static AppOpenAdLoading Loader(AdsRig rig) => rig.Host.Get<AppOpenAdLoading>(FirstScene.LoadingCanvas);

    private static GameObject Loading(AdsRig rig) => Loader(rig).loadingScreen!;
}
