/*
 * Drives the house ad overlay through a real game host and checks which keys and pointer presses
 * get past it. Both tests get an overlay on screen, then hand-build polled input snapshots and
 * push them through the network's input filter into the runtime, so what the game sees is what the
 * overlay let through. The first covers Escape over a replayed Sumo match; the second covers the
 * close button while time scale is zero. A fed snapshot is acted on only when the host is stepped
 * afterwards.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;
using Olympiad.Game.Ads.House;
using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Tests.Ads;

/// <summary>
/// A full-screen house ad takes all of the window's input until it is closed, by its close button or Escape once the
/// button is up, on real time even when the game is paused; what closed it never reaches the game.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class HouseOverlayInputTests
{
    [Fact]
    public void An_ad_at_a_replay_holds_the_new_match_and_the_Escape_that_closes_it_never_pauses_the_match()
    {
        using var host = new GameHost(GameScenes.Create(), preferences: ReturningPlayer.Store(OlympicGames.SUMO, Difficulty.VERY_EASY));
        host.Runtime.MakeCurrent();
        var network = new HouseAdNetwork(new HouseAdSettings { DeliverInline = true });
        var ads = AdServices.Start(new AdsConfiguration { UseInterstitial = true }, network);
        GameLaunch.StartSingleGame(nameof(OlympicGames.SUMO), PlayerAmount.ONE_PLAYER);
        host.Step();
        host.RunUntil(ads.IsInterstitialAdLoaded, what: "an interstitial loaded");
        host.StepSeconds(5);

        // The replay is loaded behind the ad, so the match scene is already active while its clock
        // stands still; the equal readings of Time.time a second apart show that hold.
        GameManager.Instance!.MostrarIntersticial(AfterInterstitial.REPLAY, false);
        host.Step();
        var overlay = Assert.IsType<HouseAdOverlay>(network.OpenOverlay);
        host.RunUntil(() => !GameManager.Instance.IsChangingScene, what: "the replay behind the ad");
        Assert.Equal(SumoScene.Name, host.Runtime.Scenes.active!.name);
        double heldAt = Time.time;
        host.StepSeconds(1);
        Assert.Equal(heldAt, Time.time);

        // Too early: the button is not up yet, so this Escape must neither close the ad nor reach
        // the game, where it would pause and set the time scale to 0.
        Feed(host, network, Keys(pressed: KeyCode.Escape));
        host.Step();
        Assert.False(overlay.isClosed);
        Assert.Equal(1, Time.timeScale);
        // An empty snapshot lets go of the key, so the next Escape is a fresh press.
        Feed(host, network, Keys());
        host.RunUntil(() => overlay.closeable, what: "the close button");
        Feed(host, network, Keys(pressed: KeyCode.Escape));
        host.Step();
        // The key stays down for a second after closing. If the closing press leaked out late, the
        // match would pause and the time checks below would fail.
        Feed(host, network, Keys(held: KeyCode.Escape));
        host.StepSeconds(1);

        Assert.True(overlay.isClosed);
        Assert.Equal(1, Time.timeScale);
        Assert.True(Time.time > heldAt + 0.9, "the match goes on once the ad is closed");
    }

    [Fact]
    public void While_the_game_is_paused_the_close_button_still_comes_up_and_a_click_on_it_closes_the_ad()
    {
        using var host = new GameHost(new SceneRegistry().Add("Match", _ => { }));
        host.LoadScene("Match");
        var network = new HouseAdNetwork(new HouseAdSettings { DeliverInline = true, CloseableAfterSeconds = 2 });
        var ad = network.CreateInterstitial(AdsConfiguration.InterstitialUnit);
        ad.Load(AdRequest.Plain);
        ad.Show();
        var overlay = network.OpenOverlay!;
        // With scaled time stopped, only real time can bring the button up after its two seconds.
        Time.timeScale = 0;
        host.Step();
        var button = overlay.closeButton!.transform;
        var centre = (Vector2)button.TransformPoint(new Vector2(0, 0));
        // The pointer's y is the canvas height minus the button's y, because the two count from
        // opposite edges.
        var (x, y) = (centre.x, host.Runtime.Screen.canvasRect.height - centre.y);

        Click(host, network, x, y);
        Assert.False(overlay.isClosed);
        host.StepSeconds(2);
        Assert.True(overlay.closeable);
        // Pressed without a step, to look at the filtered input directly: no touch may begin for
        // the game, even though the press lands on the button.
        Feed(host, network, Pointer(x, y, down: true));
        Assert.Equal(0, host.Runtime.Input.touches.Count(touch => touch.phase == TouchPhase.Began));
        Click(host, network, x, y);

        Assert.True(overlay.isClosed);
        Assert.Null(network.OpenOverlay);
    }

    /// <summary>
    /// A click takes two frames, pointer down and then up at the same spot, each followed by a step
    /// so that the overlay sees both states.
    /// </summary>
    private static void Click(GameHost host, HouseAdNetwork network, float x, float y)
    {
        Feed(host, network, Pointer(x, y, down: true));
        host.Step();
        Feed(host, network, Pointer(x, y, down: false));
        host.Step();
    }

    private static void Feed(GameHost host, HouseAdNetwork network, InputSnapshot polled) => host.Runtime.Input.Feed(network.Input.Filter(polled));

    /// <summary>
    /// A pressed key is also put in Held, as on the first frame of a real press; a key passed as
    /// held is down without being newly pressed.
    /// </summary>
    private static InputSnapshot Keys(KeyCode? pressed = null, KeyCode? held = null)
    {
        var snapshot = new InputSnapshot();
        if (pressed is KeyCode key)
        {
            snapshot.Pressed.Add(key);
            snapshot.Held.Add(key);
        }
        if (held is KeyCode still)
        {
            snapshot.Held.Add(still);
        }
        return snapshot;
    }

    private static InputSnapshot Pointer(float x, float y, bool down)
    {
        var snapshot = new InputSnapshot();
        snapshot.Pointers.Add(new PointerSample(0, x, y, down));
        return snapshot;
    }
}
