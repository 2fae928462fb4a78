/*
 * Checks the windows that close a match: win, lose, draw and the Olympics one. A test plays the
 * tap race through MatchRig, waits for the window and reads its texts, colours and scale, or tries
 * its buttons. The windows open on real time, and their buttons come on only when the show
 * animation ends. Keys have to wait longer than clicks, so that presses left over from the match
 * do not leave the result at once.
 */
using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Windows;
using Olympiad.Game.Tests.Shell.Fixture;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class ResultWindowTests
{
    private static readonly Color Red = Color.Hex("#E63946");
    private static readonly Color Blue = Color.Hex("#2F6FE4");
    private static readonly Color White = new(1, 1, 1, 1);

    // Across the screen the window turns to face a winning player 2; beside player 1 they read it upright.
    [Theory]
    [InlineData(Seating.FACING, 3, 1, 1, "PLAYER 1")]
    [InlineData(Seating.FACING, 1, 3, -1, "PLAYER 2")]
    [InlineData(Seating.SIDE_BY_SIDE, 1, 3, 1, "PLAYER 2")]
    public void TheWinWindowFacesTheWinnerInTheirColour(Seating seating, int p1, int p2, int facing, string winner)
    {
        using var rig = new MatchRig(players: PlayerAmount.TWO_PLAYERS, seating: seating);
        var window = rig.PlayTo<WinWindow>(p1, p2);
        var colour = winner == "PLAYER 1" ? Red : Blue;

        // A scale of -1 on both x and y is a half turn, so the text is upside down for player 1
        // but not mirrored.
        AssertScale(new Vector3(facing, facing, 1), window.m_contentRT!.localScale);
        Assert.All(new[] { window.m_ribbonFront, window.m_ribbonLeft, window.m_ribbonRight }, ribbon => Assert.Equal(colour, ribbon!.color));
        Assert.Equal(winner, window.m_playerText!.text);
        // Player 1's score comes first in these rows, whoever won; only the ribbons and the name
        // follow the winner.
        Assert.Equal($"<color=#E63946>{p1}</color><color=#1D2B4F> - </color><color=#2F6FE4>{p2}</color>", window.m_scoreText!.text);
        Assert.Contains("Analytics: SUMO 2Player Ganar", rig.AnalyticsEvents);
    }

    [Fact]
    public void ButtonsStayOffWhileTheWindowOpensOnRealTimeWithGameTimeStopped()
    {
        using var rig = new MatchRig();
        rig.UntilPlay();
        // One point short of three, so the single press below ends the match.
        MatchRig.Match.m_P1Points = 2;
        MatchRig.Match.PressP1();
        // Stops at the first frame that shows the window, while its animation is still running and
        // the buttons are off.
        rig.Host.RunUntil(() => MatchRig.Match.m_winWindow!.activeSelf, what: "the win window shows");
        var window = MatchRig.Match.m_winWindow!.GetComponent<WinWindow>()!;
        Assert.True(window.m_inShowAnimation);
        Assert.False(window.m_playAgainButton!.interactable);

        // With game time stopped, only an animation that runs on real time can finish in the
        // second that follows.
        Time.timeScale = 0;
        rig.Host.StepSeconds(1);

        Assert.False(window.m_inShowAnimation);
        Assert.True(window.m_playAgainButton.interactable);
        Assert.True(window.m_goHomeButton!.interactable);
        AssertScale(Vector3.one, window.m_contentRT!.localScale);
    }

    [Theory]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.Return)]
    public void KeysMashedOrHeldFromTheMatchNeverPressTheWindowOnlyAFreshPressOnceItHasSettled(KeyCode key)
    {
        using var rig = new MatchRig(players: PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        MatchRig.Match.m_P1Points = 2;
        MatchRig.Match.PressP1();
        var window = MatchRig.Match.m_winWindow!;
        // Keeps pressing through the delay before the window shows, so the mashing runs into it
        // without a break.
        while (!window.activeSelf)
        {
            rig.Host.PressKey(key);
        }
        // Mashed on, well past the window's settling: nothing.
        for (int i = 0; i < 90; i++)
        {
            rig.Host.PressKey(key);
        }
        Assert.False(MatchRig.Run.IsChangingScene);
        // Held for two seconds and pressed again just after letting go: still the same press going on.
        rig.Host.HoldKey(key, true);
        rig.Host.StepSeconds(2);
        rig.Host.HoldKey(key, false);
        // Half the rest is too short, so the next press still belongs to the old ones. It also
        // starts the rest anew, which is why a full one follows before the press that counts.
        rig.Host.StepSeconds(ResultWindow.KeyRestSeconds / 2);
        rig.Host.PressKey(key);
        Assert.False(MatchRig.Run.IsChangingScene);

        rig.Host.StepSeconds(ResultWindow.KeyRestSeconds);
        rig.Host.PressKey(key);

        Assert.True(MatchRig.Run.IsChangingScene);
        // The dozens of ignored presses must not have asked for an interstitial either.
        Assert.Equal(1, rig.InterstitialRequests);
    }

    [Fact]
    public void AFreshKeyTooSoonAfterTheWindowShowsIsIgnoredAndOneAfterItSettlesCounts()
    {
        using var rig = new MatchRig();
        // PlayTo returns as soon as the show animation is over, so this Space falls into the
        // settling time that keys must wait out.
        rig.PlayTo<LoseWindow>(1, 3);
        rig.Host.PressKey(KeyCode.Space);
        Assert.False(MatchRig.Run.IsChangingScene);

        rig.Host.StepSeconds(ResultWindow.KeySettleSeconds);
        rig.Host.PressKey(KeyCode.Space);

        Assert.True(MatchRig.Run.IsChangingScene);
    }

    [Fact]
    public void AClickPressesTheWindowAsSoonAsItsShowAnimationEnds()
    {
        using var rig = new MatchRig();
        rig.PlayTo<LoseWindow>(1, 3);

        // The same moment at which a key is still ignored: a click needs no settling time.
        rig.Host.Tap("PlayAgain");

        Assert.True(MatchRig.Run.IsChangingScene);
    }

    /// <summary>
    /// A score of zero or less shows the language's word for a foul in place of the number: 0 and
    /// -1.5 give FOUL, and NULLO in Italian. Other scores keep their decimals, so 2.75 is 2.75 in
    /// English and 2,75 in French.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.EN, 0f, 5.25f, "<color=#E63946>FOUL</color><color=#1D2B4F> - </color><color=#2F6FE4>5.25</color>")]
    [InlineData(LanguageCode.EN, -1.5f, 0.5f, "<color=#E63946>FOUL</color><color=#1D2B4F> - </color><color=#2F6FE4>0.5</color>")]
    [InlineData(LanguageCode.EN, 2.75f, 8.125f, "<color=#E63946>2.75</color><color=#1D2B4F> - </color><color=#2F6FE4>8.125</color>")]
    [InlineData(LanguageCode.FR, 2.75f, 8.125f, "<color=#E63946>2,75</color><color=#1D2B4F> - </color><color=#2F6FE4>8,125</color>")]
    [InlineData(LanguageCode.IT, 0f, 5.5f, "<color=#E63946>NULLO</color><color=#1D2B4F> - </color><color=#2F6FE4>5,5</color>")]
    public void DecimalScoresShowWithTheLanguagesSeparatorWhateverTheMachinesCultureAndNothingOrLessIsAFoul(LanguageCode language,
        float p1, float p2, string line)
    {
        var culture = CultureInfo.CurrentCulture;
        // Picks a machine culture whose separator is the opposite of the language's. Formatting by
        // the current culture would then give 5,25 in an English row and 2.75 in the French one,
        // and the test would fail.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(language == LanguageCode.EN ? "fr-FR" : "en-US");
        try
        {
            using var rig = new MatchRig();
            MatchRig.Run.SetLanguage(language);
            // Makes the window take the decimal scores. The match itself is still decided by
            // presses, so player 2 wins 3 to 0 whatever the decimals say.
            MatchRig.Match.m_floatScores = true;
            MatchRig.Match.m_decimalScores = new Vector2(p1, p2);
            var window = rig.PlayTo<LoseWindow>(0, 3);

            Assert.Equal(line, window.m_scoreText!.text);
            AssertScale(Vector3.one, window.m_contentRT!.localScale);
            Assert.Contains("Analytics: SUMO 1Player Perder", rig.AnalyticsEvents);
        }
        finally
        {
            // Puts the culture back even when an assertion fails, so later tests do not inherit
            // it.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void TheOlympicsWindowShowsTheRunSoFarAndMarksTheCurrentGame()
    {
        using var rig = new MatchRig(GameModes.OLYMPICS, PlayerAmount.TWO_PLAYERS, setUp: run =>
        {
            // Seven games with two already decided, so index 2 is the one about to be played.
            run.m_olympicModeGames = [.. Enumerable.Repeat(MatchRig.Game, 7)];
            run.m_olympicsResults = [0, 1];
            run.m_currentOlympicModeGameIndex = 2;
        });
        var window = rig.PlayTo<WinOlympicsWindow>(3, 2);

        // Player 1's win makes the results 0, 1, 0, shown as red, blue, red; the four games still
        // to come stay white.
        Assert.Equal([Red, Blue, Red, White, White, White, White], window.m_matchBalls.Select(ball => ball!.m_ballImg!.color));
        Assert.Equal([false, false, true, false, false, false, false], window.m_matchBalls.Select(ball => ball!.m_markerGO!.activeSelf));
        // These are the points of this match, not games won: the run itself stands at two to one.
        Assert.Equal(("3", "2"), (window.m_P1Score!.text, window.m_P2Score!.text));
        Assert.True(window.m_p1Crown!.activeSelf);
        Assert.False(window.m_p2Crown!.activeSelf);
        Assert.Equal("Sumo", window.m_gameNameTxt!.text);
        // An Olympics win writes no analytics line, unlike a win in a single game.
        Assert.Empty(rig.AnalyticsEvents);
    }

    [Theory]
    [InlineData(GameModes.SINGLE_GAME, true)]
    [InlineData(GameModes.OLYMPICS, false)]
    public void ALevelEndShowsTheTieWindowAndInAnOlympicsRunOnlyAReplay(GameModes mode, bool homeShown)
    {
        using var rig = new MatchRig(mode, PlayerAmount.TWO_PLAYERS, tieWindow: true);
        rig.UntilPlay();
        // Two each, so nobody has reached three; Draw then ends the match as a tie, which it does
        // only while play is on.
        MatchRig.Match.m_P1Points = 2;
        MatchRig.Match.m_P2Points = 2;
        MatchRig.Match.Draw();
        var window = rig.UntilWindowEnabled<DrawWindow>();

        Assert.Equal(homeShown, window.m_homeButtonGO!.activeSelf);
        // Without the home button beside it, the replay button sits in the middle, at x = 0.
        Assert.Equal(homeShown, window.m_replayButtonRT!.localPosition.x != 0);
        Assert.Equal("<color=#E63946>2</color><color=#1D2B4F> - </color><color=#2F6FE4>2</color>", window.m_scoreText!.text);
        // A tie adds no result, so an Olympics run still has this game to decide.
        Assert.Empty(MatchRig.Run.m_olympicsResults);
        // Unlike the Olympics win window, the tie window logs its event in both modes.
        Assert.Contains("Analytics: SUMO 2Player Empate", rig.AnalyticsEvents);
    }

    private static void AssertScale(Vector3 expected, Vector3 actual)
    {
        // Four decimals are compared, since an animated scale may miss its end value by a rounding
        // error.
        Assert.Equal(expected.x, actual.x, 4);
        Assert.Equal(expected.y, actual.y, 4);
        Assert.Equal(expected.z, actual.z, 4);
    }
}
