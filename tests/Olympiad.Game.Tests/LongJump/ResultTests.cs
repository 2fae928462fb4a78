/*
 * Checks what happens once both long jump attempts are recorded: which window opens and when, how
 * the level and the Olympic tally change, how the runners react and how distances are written. A
 * match ends only when both attempts are in, and a runner who never jumps still supplies one by
 * falling at the pit edge. So the tests make just the jumps an outcome needs and let
 * UntilBothJumped wait for the rest.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.LongJump;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Windows;
using static Olympiad.Game.Tests.GameRig;
using static Olympiad.Game.Tests.LongJump.LongJumpRig;

namespace Olympiad.Game.Tests.LongJump;

[Collection(GameCollection.Name)]
public sealed class ResultTests
{
    /// <summary>
    /// One and a half frames at 60 a second, as the times are only sampled on frames.
    /// </summary>
    private const float Slack = 1.5f / 60;

    public enum Window
    {
        Win,
        Lose,
        Tie,
        Olympics,
    }

    public enum Outcome
    {
        /// <summary>Player 1 jumps close to the mark; player 2 (a human) never jumps.</summary>
        Player1Jumps,

        /// <summary>Player 1 never jumps; player 2 jumps well (the CPU at its own place).</summary>
        Player2Jumps,

        /// <summary>Nobody scores: player 1 never jumps, the CPU lands short.</summary>
        BothFoul,
    }

    /// <summary>
    /// The Olympics window is the fallback, so a value added to Window needs its own arm here or it
    /// would be checked against the wrong object.
    /// </summary>
    private static GameObject WindowObject(Window window) => window switch
    {
        Window.Win => Jump.m_winWindow!,
        Window.Lose => Jump.m_loseWindow!,
        Window.Tie => Jump.m_tieWindow!,
        _ => Jump.m_winOlympicsWindow!,
    };

    /// <summary>
    /// The last two columns are the level afterwards and the number of Olympic results. Every row
    /// starts at NORMAL: alone against the CPU, a win leads to HARD and a loss or a tie to EASY,
    /// while two players leave it unchanged. In the Olympics a decided match adds one result and a
    /// tie adds none.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, Outcome.Player1Jumps, Window.Win, Difficulty.HARD, 0)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, Outcome.Player2Jumps, Window.Lose, Difficulty.EASY, 0)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, Outcome.BothFoul, Window.Tie, Difficulty.EASY, 0)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, Outcome.Player2Jumps, Window.Win, Difficulty.NORMAL, 0)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, Outcome.BothFoul, Window.Tie, Difficulty.NORMAL, 0)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, Outcome.Player1Jumps, Window.Olympics, Difficulty.HARD, 1)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, Outcome.Player2Jumps, Window.Olympics, Difficulty.NORMAL, 1)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, Outcome.BothFoul, Window.Tie, Difficulty.NORMAL, 0)]
    public void TheSecondAttemptEndsTheMatchWithItsModesWindowTwoSecondsLater(PlayerAmount players, GameModes mode,
        Outcome outcome, Window window, Difficulty levelAfter, int olympicResults)
    {
        bool cpu = players == PlayerAmount.ONE_PLAYER;
        // With a CPU in the match, a double foul needs it to land short; otherwise it would jump
        // and score.
        using var rig = new LongJumpRig(players, mode, Difficulty.NORMAL, tune: outcome == Outcome.BothFoul ? CpuFouls : null);
        if (mode == GameModes.OLYMPICS)
        {
            // In the Olympics the tutorial shows even though the rig opens with it marked as seen,
            // so it is closed before waiting for the game.
            Assert.True(Jump.IsTutoActive());
            rig.Host.PressKey(KeyCode.Space);
        }
        rig.UntilGame();

        if (outcome == Outcome.Player1Jumps)
        {
            rig.JumpAt(1, NearTheMark);
        }
        else if (outcome == Outcome.Player2Jumps && !cpu)
        {
            // A CPU in this role jumps by itself, so only a human player 2 needs the keys.
            rig.JumpAt(2, NearTheMark);
        }
        rig.UntilBothJumped();
        // Taken as soon as the second attempt is recorded, as the two seconds run from there.
        float decided = Time.time;
        rig.Host.RunUntil(() => WindowObject(window).activeSelf, what: $"the {window} window");

        Assert.InRange(Time.time - decided, 2 - Slack, 2 + Slack);
        Assert.Equal(LJ_STATE.END, Jump.m_state);
        var scores = Vector2.zero;
        Jump.GetScoresFloat(ref scores);
        Assert.Equal(new Vector2(Jump.m_jumpDistances[0], Jump.m_jumpDistances[1]), scores);
        // Only the sign counts: 1 when player 1 is ahead, -1 when player 2 is, 0 for a tie.
        Assert.Equal(outcome switch { Outcome.Player1Jumps => 1, Outcome.Player2Jumps => -1, _ => 0 }, MathF.Sign(scores.x - scores.y));
        Assert.Equal(levelAfter, Run.GetDifficulty(OlympicGames.LONG_JUMP));
        Assert.Equal(olympicResults, Run.m_olympicsResults.Count);
        // The two Olympic scores add up to the number of results, so a decided match is worth one
        // point in all.
        Assert.Equal(olympicResults, Run.m_P1_OlympicScore + Run.m_P2_OlympicScore);
        if (olympicResults > 0)
        {
            // A result is stored as the winner's index: 0 for player 1, 1 for player 2.
            Assert.Equal(outcome == Outcome.Player1Jumps ? 0 : 1, Run.m_olympicsResults[0]);
        }
    }

    [Fact]
    public void TheWinnerCheersAndALoserWhoFellStaysDownWhileALoserInThePitIsDejected()
    {
        // The state is compared by how its text begins, so the tests need only the state's name.
        static string State(int player) => Lane(player).m_player!.m_animator!.GetCurrentAnimatorStateInfo().ToString();

        // Each match has its own block so that the first rig is disposed before the second opens;
        // Jump and Lane reach the match through one static instance.
        using (var rig = new LongJumpRig(PlayerAmount.TWO_PLAYERS))
        {
            rig.UntilGame();
            // Player 2 never presses anything, so they jog to the pit edge and fall there.
            rig.JumpAt(1, NearTheMark);
            rig.UntilBothJumped();
            rig.Host.StepSeconds(1);
            Assert.StartsWith("Win", State(1));
            Assert.StartsWith("Fall", State(2));
        }
        using (var rig = new LongJumpRig(level: Difficulty.VERY_HARD))
        {
            rig.UntilGame();
            // Taking off 200 units before NearTheMark still reaches the sand but falls behind a
            // VERY_HARD CPU, giving a loser who scored. The check on both scores below confirms
            // that setup before the animations are read.
            rig.JumpAt(1, -2000);
            rig.UntilBothJumped();
            rig.Host.StepSeconds(1);
            Assert.True(Jump.m_p2Score > Jump.m_p1Score && Jump.m_p1Score > 0);
            Assert.StartsWith("Lose", State(1));
            Assert.StartsWith("Win", State(2));
        }
    }

    [Fact]
    public void InFrenchTheWindowAndThePlatesWriteTheDistancesInMetresWithADecimalComma()
    {
        using var rig = new LongJumpRig(level: Difficulty.VERY_HARD);
        Run.SetLanguage(LanguageCode.FR);
        rig.UntilGame();
        rig.JumpAt(1, -2000);
        rig.UntilBothJumped();
        rig.Host.RunUntil(() => Jump.m_loseWindow!.activeSelf, what: "the lose window");

        string[] metres = [.. Jump.m_jumpDistances.Select(Comma)];
        var window = Jump.m_loseWindow!.GetComponent<LoseWindow>()!;
        Assert.Equal($"<color=#E63946>{metres[0]} m</color><color=#1D2B4F> - </color><color=#2F6FE4>{metres[1]} m</color>",
            window.m_measuredText!.text);
        Assert.DoesNotContain(".", window.m_scoreText!.text.Replace("</color>", ""));
        Assert.Contains(",", window.m_scoreText.text);
        // Both sides are sorted because the order in which the plates are found need not be the
        // order of the players.
        var plates = rig.Host.Find("Canvas").GetComponentsInChildren<LJ_DistancePlate>().Select(plate => plate.m_distanceText!.text).Order();
        Assert.Equal(metres.Select(distance => distance + " m").Order(), plates);
    }

    /// <summary>
    /// Formats with the invariant culture and then swaps the point, so 6.5 gives "6,50" whatever
    /// culture the machine uses.
    /// </summary>
    private static string Comma(float metres) =>
        metres.ToString("F2", System.Globalization.CultureInfo.InvariantCulture).Replace('.', ',');
}
