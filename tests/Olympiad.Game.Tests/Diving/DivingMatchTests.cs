/*
 * Plays diving matches to their end and checks the window, the scores and the level or Olympics
 * tally that follow. A clean row scores the time it took and the lower time wins, while a foul
 * scores 0 and loses to a clean dive. Each test waits for the press phase, enters rows through the
 * rig, and lets the match run out before reading the result. Index 0 in the match's arrays is
 * player 1 and index 1 is player 2 or the CPU.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Tests.Diving;

[Collection(GameCollection.Name)]
public sealed class DivingMatchTests
{
    /// <summary>
    /// Names the expected window in test data, since the window objects exist only once a match is
    /// running.
    /// </summary>
    public enum Window
    {
        WIN,
        LOSE,
        TIE,
    }

    private static GameObject WindowOf(Window window) => window switch
    {
        Window.WIN => DivingRig.Match.m_winWindow!,
        Window.LOSE => DivingRig.Match.m_loseWindow!,
        _ => DivingRig.Match.m_tieWindow!,
    };

    private static void AssertOnlyWindow(Window window)
    {
        // Goes through every window, so a second one left open fails the test too.
        foreach (var candidate in Enum.GetValues<Window>())
        {
            Assert.Equal(candidate == window, WindowOf(candidate).activeSelf);
        }
        // Checked apart because the Olympics window is not in the enum, and none of these matches
        // should open it.
        Assert.False(DivingRig.Match.m_winOlympicsWindow!.activeSelf);
    }

    [Theory]
    // A quick clean row beats the slowest CPU: the level goes up.
    [InlineData(true, Difficulty.VERY_EASY, Window.WIN, Difficulty.EASY)]
    // A foul against the CPU loses and leaves the level alone.
    [InlineData(false, Difficulty.HARD, Window.LOSE, Difficulty.HARD)]
    public void AgainstTheCpuTheWindowAndTheLevelFollowPlayer1sDive(bool clean, Difficulty level, Window window, Difficulty levelAfter)
    {
        using var rig = new DivingRig(level: level);
        rig.UntilPress();
        if (clean)
        {
            rig.EnterRow(1);
        }
        else
        {
            rig.EnterRow(1, 3);
        }
        rig.UntilEnd();

        AssertOnlyWindow(window);
        Assert.Equal(clean, DivingRig.Match.IsDiveValid(0));
        Assert.True(DivingRig.Match.IsDiveValid(1));
        // A foul scores 0 and not the time spent. As 0 is below any real time, validity has to be
        // judged before scores are compared.
        Assert.Equal(clean ? DivingRig.Match.m_sequenceTimes[0] : 0, DivingRig.Match.m_p1Score);
        Assert.Equal(DivingRig.Match.m_sequenceTimes[1], DivingRig.Match.m_p2Score);
        Assert.Equal(levelAfter, DivingRig.Run.GetDifficulty(OlympicGames.DIVING));
        // Both divers splash, whether or not the dive was clean.
        Assert.True(DivingRig.Match.m_splashEffect.All(splash => splash!.activeSelf));
    }

    /// <summary>
    /// The window and the level treat a tie differently: the window gives it to player 1, but the
    /// level rises only for a faster time, so NORMAL drops to EASY.
    /// </summary>
    [Fact]
    public void AnEqualTimeAgainstTheCpuIsPlayer1sWinWhileTheLevelGoesDown()
    {
        using var rig = new DivingRig(level: Difficulty.NORMAL);
        rig.UntilPress();
        rig.EnterRow(1);
        // The CPU happens to have dived in exactly the same time.
        DivingRig.Match.m_sequenceTimes[1] = DivingRig.Match.m_sequenceTimes[0];
        // The times must be made equal before this call, because the match is judged while it
        // runs.
        rig.UntilEnd();

        AssertOnlyWindow(Window.WIN);
        Assert.Equal(Difficulty.EASY, DivingRig.Run.GetDifficulty(OlympicGames.DIVING));
    }

    [Fact]
    public void APlayerWhoPressesNothingFoulsAndTwoFoulsTie()
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPress();
        rig.UntilEnd();

        AssertOnlyWindow(Window.TIE);
        Assert.False(DivingRig.Match.IsDiveValid(0));
        Assert.False(DivingRig.Match.IsDiveValid(1));
        Assert.Equal((0f, 0f), (DivingRig.Match.m_p1Score, DivingRig.Match.m_p2Score));
        // A match between two people leaves the CPU level where it was.
        Assert.Equal(Difficulty.NORMAL, DivingRig.Run.GetDifficulty(OlympicGames.DIVING));
    }

    [Fact]
    public void TwoPlayersWithTheSameTimeToTheHundredthTie()
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPress();
        // Entering the rows one after the other would give two different times, so both are
        // entered at once.
        rig.EnterBothRowsTogether();
        rig.UntilEnd();

        Assert.True(DivingRig.Match.IsDiveValid(0) && DivingRig.Match.IsDiveValid(1));
        Assert.Equal(DivingRig.Match.m_p1Score, DivingRig.Match.m_p2Score);
        AssertOnlyWindow(Window.TIE);
    }

    /// <summary>
    /// The player whose row is entered first has the shorter time, so the order of entry sets the
    /// winner.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 1, false)]
    public void BetweenTwoPlayersTheFasterCleanDiveWinsAndTheWindowNamesIt(int first, int second, bool player1Wins)
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPress();
        rig.EnterRow(first);
        rig.EnterRow(second);
        rig.UntilEnd();

        AssertOnlyWindow(Window.WIN);
        // The lower score wins here, because scores are times.
        Assert.Equal(player1Wins, DivingRig.Match.m_p1Score < DivingRig.Match.m_p2Score);
        Assert.Equal(MatchText.Get(player1Wins ? "player1" : "player2"), DivingRig.Match.m_winWindow!.GetComponent<WinWindow>()!.m_playerText!.text);
    }

    [Theory]
    // Player 1 clean, player 2 fouls: player 1's point, recorded as 0.
    [InlineData(false, 1, 0, 0)]
    // Both foul: nobody's point, nothing recorded.
    [InlineData(true, 0, 0, -1)]
    public void AnOlympicsDiveGivesThePointToTheCleanDiverAndATieGivesNone(bool bothFoul, int p1Tally, int p2Tally, int result)
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS);
        Assert.True(DivingRig.Match.IsTutoActive());
        // An Olympics match opens on the tutorial, which has to be closed before the press phase
        // can come.
        rig.Host.PressKey(KeyCode.Space);
        rig.UntilPress();
        if (!bothFoul)
        {
            rig.EnterRow(1);
            // Player 2's row is entered with a mistake, so the dive is a foul.
            rig.EnterRow(2, 0);
        }
        rig.UntilEnd();

        Assert.Equal(!bothFoul, DivingRig.Match.m_winOlympicsWindow!.activeSelf);
        Assert.Equal(bothFoul, DivingRig.Match.m_tieWindow!.activeSelf);
        Assert.Equal((p1Tally, p2Tally), (DivingRig.Run.m_P1_OlympicScore, DivingRig.Run.m_P2_OlympicScore));
        // The -1 in the test data only means that an empty list is expected; it is not a recorded
        // value.
        Assert.Equal(result < 0 ? [] : [result], DivingRig.Run.m_olympicsResults);
    }
}
