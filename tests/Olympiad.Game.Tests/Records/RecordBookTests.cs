/*
 * Checks the rules of RecordBook without running a game: when a value becomes a best, how tallies
 * are split, and what an Olympics run adds. Book() builds a new book over the same in-memory store
 * at each call, so whatever one call adds must pass through the store to be seen by the next.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;

namespace Olympiad.Game.Tests.Records;

public sealed class RecordBookTests
{
    private readonly MemoryPreferenceStore _file = new();

    private RecordBook Book() => new(new PreferenceState(_file));

    /// <summary>
    /// Fixed to a two-player win, so the cases differ only in game and values; an empty array is a
    /// match in which nothing was measured.
    /// </summary>
    private static MatchRecord Match(OlympicGames game, params float[] measured) =>
        new(game, PlayerAmount.TWO_PLAYERS, Difficulty.VERY_EASY, MatchOutcome.WIN, measured);

    /// <summary>A long jump is better longer, a race time shorter; of two players the better value counts.</summary>
    [Theory]
    [InlineData(OlympicGames.LONG_JUMP, new[] { 6.2f }, new[] { 5.9f, 6.1f }, 6.2f, false)]
    [InlineData(OlympicGames.LONG_JUMP, new[] { 6.2f }, new[] { 5.9f, 6.74f }, 6.74f, true)]
    [InlineData(OlympicGames.LONG_JUMP, new[] { 6.2f }, new[] { 6.2f }, 6.2f, false)]
    [InlineData(OlympicGames.ARCHERY, new float[0], new[] { 0f, 0f }, null, false)]
    [InlineData(OlympicGames.ATHLETICS, new[] { 11.5f }, new[] { 12.0f }, 11.5f, false)]
    [InlineData(OlympicGames.ATHLETICS, new[] { 11.5f }, new[] { 13f, 10.9f }, 10.9f, true)]
    [InlineData(OlympicGames.ATHLETICS, new float[0], new[] { 14f }, 14f, true)]
    public void ABestIsKeptOnlyWhenTheNewValueIsBetter(OlympicGames game, float[] first, float[] second, float? best, bool secondIsNew)
    {
        Book().Add(Match(game, first));

        // For 6.2 followed by 5.9 and 6.74 the long jump takes the larger, 6.74, and it beats 6.2.
        // An equal 6.2 is not new, and archery's two zeros leave the best at null.
        bool isNew = Book().Add(Match(game, second));

        Assert.Equal(secondIsNew, isNew);
        Assert.Equal(best, Book().BestOf(game, PlayerAmount.TWO_PLAYERS));
        // Bests are kept apart by player amount, so the two-player match leaves the other one
        // empty.
        Assert.Null(Book().BestOf(game, PlayerAmount.ONE_PLAYER));
    }

    [Fact]
    public void AGameWithoutABestCountsOnlyItsTallyAndEverythingReachesTheFileAtOnce()
    {
        Assert.True(Book().IsEmpty);

        // A value of 3 is passed on purpose: sumo keeps no best, so it must be ignored while the
        // draw still counts.
        bool isNew = Book().Add(new MatchRecord(OlympicGames.SUMO, PlayerAmount.ONE_PLAYER, Difficulty.HARD, MatchOutcome.DRAW, [3f]));

        Assert.False(isNew);
        Assert.Null(Book().BestOf(OlympicGames.SUMO, PlayerAmount.ONE_PLAYER));
        Assert.Equal(new Tally(0, 0, 1), Book().TallyOf(OlympicGames.SUMO, PlayerAmount.ONE_PLAYER, Difficulty.HARD));
        Assert.Equal(new Tally(0, 0, 0), Book().TallyOf(OlympicGames.SUMO, PlayerAmount.ONE_PLAYER, Difficulty.NORMAL));
        Assert.False(Book().IsEmpty);
        // The key joins game, player amount, level and outcome.
        Assert.Equal(PreferenceValue.Of(1), _file.Saved["SUMO.1P.HARD.draws"]);
    }

    [Fact]
    public void AnOlympicsRunAddsARunAMedalWhenWonAndKeepsTheMostGamesWon()
    {
        Book().AddOlympicsRun(PlayerAmount.ONE_PLAYER, 5, player1WonRun: true);
        // The second run is lost with fewer games won, so runs rise to 2, medals stay at 1 and the
        // most games won stays at 5.
        Book().AddOlympicsRun(PlayerAmount.ONE_PLAYER, 2, player1WonRun: false);

        Assert.Equal(new OlympicsRecord(2, 1, 5), Book().OlympicsOf(PlayerAmount.ONE_PLAYER));
        Assert.Equal(new OlympicsRecord(0, 0, 0), Book().OlympicsOf(PlayerAmount.TWO_PLAYERS));
    }
}
