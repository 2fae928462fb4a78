/*
 * Starts a one-player SUMO game over the house ad network, puts up an interstitial and checks what
 * game time, Time.time, did meanwhile. The constructor brings each test to the same point: match
 * started, an ad loaded and five more seconds run. A test then calls ShowInterstitial, steps the
 * host and, where it needs play after the ad, calls Close. _logs collects the manager's lines,
 * which tell a refused show from an accepted one.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;
using Olympiad.Game.Ads.House;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Quillmoor;

namespace Olympiad.Game.Tests.Ads;

/// <summary>
/// A full-screen ad holds game time, as the app stands still under one on a phone. The music's fades still keep their
/// timing under it; the 30 s before the next interstitial run from its close; the time it was up is no play for the
/// rating prompt.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class AdTimeTests : IDisposable
{
    /// <summary>
    /// Far above the tolerances of 0.1 s and 1 s used below, so ad time wrongly counted as play
    /// would show.
    /// </summary>
    private const double SecondsUp = 20;

    private readonly GameHost _host;
    private readonly HouseAdNetwork _network = new(new HouseAdSettings { DeliverInline = true });
    private readonly AdmobAdsManager _ads;
    private readonly List<string> _logs = [];

    public AdTimeTests()
    {
        _host = new GameHost(GameScenes.Create(), preferences: ReturningPlayer.Store(OlympicGames.SUMO, Difficulty.VERY_EASY));
        _host.Runtime.MakeCurrent();
        _ads = AdServices.Start(new AdsConfiguration { UseInterstitial = true }, _network);
        AdmobAdsManager.OnLogSent += KeepLog;
        GameLaunch.StartSingleGame(nameof(OlympicGames.SUMO), PlayerAmount.ONE_PLAYER);
        _host.Step();
        _host.RunUntil(_ads.IsInterstitialAdLoaded, what: "an interstitial loaded");
        _host.StepSeconds(5);
    }

    public void Dispose()
    {
        // The event is static and would otherwise hold on to this instance after its test.
        AdmobAdsManager.OnLogSent -= KeepLog;
        _host.Dispose();
    }

    private void KeepLog(string line, AdmobAdsManager.AdLogContext context) => _logs.Add(line);

    /// <summary>
    /// Asks through the game's own call and runs one frame. The type check fails the test here if
    /// no ad came up, before any timing is measured.
    /// </summary>
    private HouseAdOverlay ShowInterstitial()
    {
        GameManager.Instance!.MostrarIntersticial(AfterInterstitial.REPLAY, false);
        _host.Step();
        return Assert.IsType<HouseAdOverlay>(_network.OpenOverlay);
    }

    private void Close(HouseAdOverlay overlay)
    {
        Assert.True(overlay.TryClose());
        _host.Step();
        _host.Step();
    }

    [Fact]
    public void A_music_fade_started_as_the_ad_comes_up_ends_on_time_under_it()
    {
        var audio = AudioManager.Instance!;
        audio.PlayMusic(new AudioClip("Track", new float[80000], 8000), 1);
        _host.Step();
        audio.StopMusic(true);
        var overlay = ShowInterstitial();
        // Read with the ad already up. The same value after the 0.5 s below shows that game time
        // was held while the fade ran to its end.
        float heldAt = Time.time;

        _host.StepSeconds(0.5);

        Assert.False(audio.changingMusic_);
        Assert.False(audio.IsMusicPlaying());
        Assert.Equal(heldAt, Time.time);
        Assert.False(overlay.isClosed);
    }

    [Fact]
    public void The_next_interstitial_waits_thirty_seconds_of_play_from_the_close_however_long_the_ad_was_up()
    {
        var overlay = ShowInterstitial();
        float shownAt = Time.time;
        _host.StepSeconds(SecondsUp);
        Close(overlay);
        float closedAt = _ads.m_lastTimeFullScreenAdShown;
        // The stamp is in game time, which stands still under the ad, so it lies within 0.1 s of
        // the showing although 20 s were stepped.
        Assert.InRange(closedAt, shownAt, shownAt + 0.1f);

        // Waiting for a loaded ad as well makes sure that the refusal comes from the interval and
        // not from a missing ad.
        _host.RunUntil(() => Time.time >= closedAt + 29 && _ads.IsInterstitialAdLoaded(), maxSeconds: 40, what: "29 s of play and a new ad");
        _ads.ShowInterstitialAd();
        Assert.Contains("Max interstitial interval has not been reached. Show interstitial cancelled", _logs);

        _host.RunUntil(() => Time.time > closedAt + 30.1, what: "30 s of play");
        _ads.ShowInterstitialAd();
        Assert.Contains("Interstitial is loaded -> Showing interstitial...", _logs);
    }

    [Fact]
    public void The_rating_countdown_counts_the_play_around_the_ad_and_not_the_time_it_was_up()
    {
        var run = GameManager.Instance!;
        // Seconds left, counting the part not yet written back.
        int Remaining() => run.timeToRate_ - (int)(Time.time - run.startTime_);
        int remainingBefore = Remaining();
        float playBefore = Time.time;

        var overlay = ShowInterstitial();
        _host.StepSeconds(SecondsUp);
        Close(overlay);
        _host.StepSeconds(12);

        float play = Time.time - playBefore;
        Assert.True(Time.unscaledTime - Time.time >= SecondsUp, "the ad's time went by in real time only");
        // Remaining and play both cut to whole seconds, hence one second of slack either way. Play
        // is a little over 12 s; with the ad counted in, the drop would be about 32.
        Assert.InRange(remainingBefore - Remaining(), (int)play - 1, (int)play + 1);
    }
}
