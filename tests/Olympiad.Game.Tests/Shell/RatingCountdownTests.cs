/*
 * Covers the countdown that decides when the player may be asked for a rating. The manager counts
 * seconds of game time and books them in steps of ten, so memory and saved preferences change at
 * those steps and not in between. When the time is used up, a flag makes the prompt ready and
 * OpenRateWindow may show it. Tests set the stored seconds before the host starts, because the
 * manager takes them over from there.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class RatingCountdownTests
{
    private const string Countdown = "mhJ.kJH45UgyGRFhj";

    /// <summary>
    /// The last preference, when set to 1, keeps the countdown from running at all.
    /// </summary>
    private static GameHost StartWithSecondsLeft(int seconds, int shown = 0) => ShellRig.Start(preferences: ShellRig.StoreWith(
        ("Fdn7gf66hjwvvx334", PreferenceValue.Of(1)),
        (Countdown, PreferenceValue.Of(seconds)),
        ("9h3VjgNh4j,8bnis9", PreferenceValue.Of(shown))));

    [Fact]
    public void WithFiveSecondsLeftNothingHappensBeforeTenSecondsOfPlayThenZeroIsStoredAndThePromptIsReady()
    {
        using var host = StartWithSecondsLeft(5);
        var manager = ShellRig.Manager;

        // Five seconds are left, but the count is checked only every ten, so at 9.9 nothing has
        // changed.
        host.StepSeconds(9.9);
        Assert.False(manager.rateWindowReadyToShow_);
        Assert.Equal(5, host.Preferences.Saved[Countdown].Int);

        host.RunUntil(() => manager.rateWindowReadyToShow_, maxSeconds: 0.5, what: "the prompt is ready");
        Assert.True(Time.time >= 10f);
        // A whole step is taken off, 5 - 10 = -5; memory keeps the negative number while the
        // stored value stops at 0.
        Assert.Equal(-5, manager.timeToRate_);
        Assert.Equal(0, host.Preferences.Saved[Countdown].Int);
        Assert.False(manager.isRateWindowSystemRunning_);
    }

    [Fact]
    public void TheCountdownIsWrittenBackAboutEveryTenSecondsOfPlay()
    {
        using var host = ShellRig.Start();

        host.StepSeconds(10.1);
        // With nothing stored the count starts at 300, so the first step leaves 290 and the second
        // 280.
        Assert.Equal(290, host.Preferences.Saved[Countdown].Int);
        host.StepSeconds(10);
        Assert.Equal(280, host.Preferences.Saved[Countdown].Int);
    }

    [Fact]
    public void APauseFreezesTheCountdown()
    {
        using var host = StartWithSecondsLeft(5);
        var manager = ShellRig.Manager;

        Time.timeScale = 0f;
        host.StepSeconds(30);
        Assert.False(manager.rateWindowReadyToShow_);
        Assert.Equal(5, host.Preferences.Saved[Countdown].Int);

        Time.timeScale = 1f;
        // If the 30 paused seconds had counted, the prompt would be ready by now. It takes the
        // next 0.2 seconds to pass ten seconds of game time.
        host.StepSeconds(9.9);
        Assert.False(manager.rateWindowReadyToShow_);
        host.StepSeconds(0.2);
        Assert.True(manager.rateWindowReadyToShow_);
    }

    [Fact]
    public void AReadyPromptOpensTheWindowOnceAndKeepsTheStep()
    {
        using var host = StartWithSecondsLeft(1);
        var manager = ShellRig.Manager;
        var window = new GameObject("RateWindow");
        window.SetActive(false);
        manager.RateWindow = window;

        // Before the prompt is ready the call is refused and the window stays shut.
        Assert.False(manager.OpenRateWindow(AfterInterstitial.NONE));
        host.StepSeconds(10.1);

        Assert.True(manager.OpenRateWindow(AfterInterstitial.RETURN_MENU));
        // Opening uses the prompt up, and the refused call must not replace the stored RETURN_MENU
        // with NONE.
        Assert.False(manager.OpenRateWindow(AfterInterstitial.NONE));
        Assert.True(window.activeSelf);
        Assert.Equal(AfterInterstitial.RETURN_MENU, manager.rateWindowAction);

        manager.CloseRateWindow();
        Assert.False(window.activeSelf);
    }

    [Fact]
    public void APromptAlreadyShownForGoodNeverCountsDown()
    {
        using var host = StartWithSecondsLeft(5, shown: 1);

        // Long enough for two steps of ten seconds, yet the stored 5 must not move.
        host.StepSeconds(20);

        Assert.False(ShellRig.Manager.isRateWindowSystemRunning_);
        Assert.False(ShellRig.Manager.rateWindowReadyToShow_);
        Assert.Equal(5, host.Preferences.Saved[Countdown].Int);
    }
}
