/*
 * Plays matches and an Olympics ending through their rigs and checks what reaches
 * RecordBook.Current: tallies, bests, medals and games won. The long jump test also compares the
 * book with the result window and the log, so that the three agree on one match. Each test opens
 * its own rig and reads the book while that rig is alive.
 */
using System.Text.RegularExpressions;
using Olympiad.Game.Games.LongJump;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;
using Olympiad.Game.Shell.Windows;
using Olympiad.Game.Tests.LongJump;
using Olympiad.Game.Tests.Olympics;
using Olympiad.Game.Shell;
using static Olympiad.Game.Tests.LongJump.LongJumpRig;

namespace Olympiad.Game.Tests.Records;

[Collection(GameCollection.Name)]
public sealed class MatchRecordsTests
{
    public enum Play
    {
        Player1Jumps,
        CpuJumps,
        BothFoul,
    }

    /// <summary>
    /// Counted once, as its window opens, at the level the CPU played (the end of the match moves it); only player 1's
    /// jump can be a best, never the CPU's, and only a best puts the sticker on the window. The log gets one line of
    /// the result with the score the window shows.
    /// </summary>
    [Theory]
    [InlineData(Play.Player1Jumps, 1, 0, 0, true)]
    [InlineData(Play.CpuJumps, 0, 1, 0, false)]
    [InlineData(Play.BothFoul, 0, 0, 1, false)]
    public void AWonLostOrDrawnMatchCountsAtTheCpuLevelItWasPlayedAt(Play play, int wins, int losses, int draws, bool best)
    {
        // Only Player1Jumps has the rig jump for player 1. The other two press nothing for that
        // side, and BothFoul also tunes the CPU to foul, which turns the loss into a draw.
        using var rig = new LongJumpRig(level: Difficulty.NORMAL, tune: play == Play.BothFoul ? CpuFouls : null);
        rig.UntilGame();
        if (play == Play.Player1Jumps)
        {
            rig.JumpAt(1, LongJumpRig.NearTheMark);
        }
        rig.UntilBothJumped();
        rig.Host.RunUntil(() => Jump.m_state == LJ_STATE.END && Jump.IsResultWindowShowing, what: "the result window");
        rig.Host.StepSeconds(1);

        var book = RecordBook.Current;
        Assert.Equal(new Tally(wins, losses, draws), book.TallyOf(OlympicGames.LONG_JUMP, PlayerAmount.ONE_PLAYER, Difficulty.NORMAL));
        // One match at one level has been played, so the total over the levels equals the tally of
        // NORMAL.
        Assert.Equal(new Tally(wins, losses, draws), book.TotalOf(OlympicGames.LONG_JUMP, PlayerAmount.ONE_PLAYER));
        Assert.Equal(best ? Jump.m_p1Score : null, book.BestOf(OlympicGames.LONG_JUMP, PlayerAmount.ONE_PLAYER));
        Assert.Equal(best, Jump.m_newBest);
        // Single also demands that exactly one of the three windows is showing.
        var window = new[] { Jump.m_winWindow, Jump.m_loseWindow, Jump.m_tieWindow }.Single(shown => shown!.activeSelf)!;
        Assert.Equal(best, window.GetComponentInChildren<NewBestBadge>()!.m_badge!.activeSelf);
        Assert.True(rig.Host.Records.SaveCount > 0);
        // Each row has one count above zero, which names the outcome: (1, 0, 0) is WIN, (0, 1, 0)
        // is LOSS, and (0, 0, 1) falls through to DRAW.
        var outcome = wins > 0 ? MatchOutcome.WIN : losses > 0 ? MatchOutcome.LOSS : MatchOutcome.DRAW;
        // The window's text carries markup and the log line does not, so tags are cut out first:
        // "<b>5</b>" would become "5".
        string shownScore = Regex.Replace(window.GetComponent<ResultWindow>()!.m_scoreText!.text, "<[^>]*>", "");
        // The prefix check allows one result line in total; the check after it demands that the
        // exact text is there.
        Assert.Single(rig.Host.Runtime.Log.Lines, line => line.Message.StartsWith("Match over: ", StringComparison.Ordinal));
        Assert.Contains(rig.Host.Runtime.Log.Lines, line => line.Message ==
            StandardGameManager.ResultLine(OlympicGames.LONG_JUMP, PlayerAmount.ONE_PLAYER, Difficulty.NORMAL, outcome, shownScore));
    }

    [Fact]
    public void TheFinalScreenOfARunCountsTheRunItsMedalAndPlayer1sGamesWon()
    {
        using var rig = new OlympicsRig();
        // The run is set up by hand instead of played: 5 games to 2 makes player 1 the winner, and
        // loading the ending scene is what counts it.
        OlympicsRig.Run.m_currentPlayerAmount = PlayerAmount.ONE_PLAYER;
        OlympicsRig.Run.m_P1_OlympicScore = 5;
        OlympicsRig.Run.m_P2_OlympicScore = 2;

        rig.Host.LoadScene(GameManager.OlympicsEndingScene);
        rig.Host.Step();

        // One run, one medal for winning it, and 5 as the most games won.
        Assert.Equal(new OlympicsRecord(1, 1, 5), RecordBook.Current.OlympicsOf(PlayerAmount.ONE_PLAYER));
    }

    /// <summary>Of two climbers only the one at the top has a time; the match counts as player 1's win.</summary>
    [Fact]
    public void AClimbToTheTopKeepsTheWinnersTimeAsTheTwoPlayerBest()
    {
        using var rig = new Climbing.ClimbingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        float started = Olympiad.Engine.Time.time;
        while (!Climbing.ClimbingRig.Match.Finished)
        {
            rig.TapPerfect(1);
            // The next tap has to wait until the climber's moved flag clears. Finished is part of
            // the condition because the last tap ends the match, and the flag may then never
            // clear.
            rig.Host.RunUntil(() => Climbing.ClimbingRig.Match.Finished || !Climbing.ClimbingRig.Climber(1).movidoEstePase, what: "the next sweep");
        }
        float climbed = Olympiad.Engine.Time.time - started;

        var book = RecordBook.Current;
        Assert.Equal(new Tally(1, 0, 0), book.TotalOf(OlympicGames.CLIMBING, PlayerAmount.TWO_PLAYERS));
        // The band is lopsided: the kept time may be up to 0.5 s shorter than the span measured
        // around the loop, but hardly longer.
        Assert.InRange(book.BestOf(OlympicGames.CLIMBING, PlayerAmount.TWO_PLAYERS)!.Value, climbed - 0.5f, climbed + 0.05f);
        Assert.True(Climbing.ClimbingRig.Match.m_newBest);
    }
}
