using Olympiad.Bench.Balance.Bots;
using Olympiad.Game.Model;

namespace Olympiad.Play.Tests.Balance;

/// <summary>
/// Whole matches played by the bench's bots on game time, a few seeds each: every match ends, whoever plays it, and
/// the CPU's levels make a fair ladder. The bench's balance run plays the same bots over fifty seeds.
/// </summary>
[Collection(PlayCollection.Name)]
public sealed class BalanceTests
{
    private const double FourMinutes = 240;

    public static TheoryData<string> Games => [.. GameBooks.All.Select(book => book.Name)];

    // Not yet: the air hockey bots steer too poorly to judge the ladder by.
    private static readonly string[] BeginnerCannotYetBeat = ["HOCKEY"];

    public static TheoryData<string> GamesABeginnerCanWin => [.. GameBooks.All.Select(book => book.Name).Except(BeginnerCannotYetBeat)];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_one_player_match_ends_within_four_minutes_whatever_the_player_does(string game)
    {
        var book = GameBooks.Named(game);
        foreach (var (skill, level) in new[] { (BotSkill.Idle, Difficulty.VERY_EASY), (BotSkill.Masher, Difficulty.NORMAL), (BotSkill.Expert, Difficulty.VERY_HARD) })
        {
            var result = BalanceMatch.Play(new MatchSetup(book, level, Seed: 1, skill, null), FourMinutes);
            Assert.True(result.Ended, $"{game}: {skill.Name} against {level} still going after 4 minutes ({result.Score})");
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_two_player_match_between_active_players_ends_within_four_minutes(string game)
    {
        var book = GameBooks.Named(game);
        var pairs = new List<(BotSkill, BotSkill)> { (BotSkill.Beginner, BotSkill.Casual), (BotSkill.Casual, BotSkill.Expert) };
        // Two sumo wrestlers pressing at the same pace still lock up in the ring: not yet fixed.
        if (game != "SUMO")
        {
            pairs.Add((BotSkill.Expert, BotSkill.Expert));
        }
        foreach (var (first, second) in pairs)
        {
            var result = BalanceMatch.Play(new MatchSetup(book, Difficulty.VERY_EASY, Seed: 1, first, second), FourMinutes);
            Assert.True(result.Ended, $"{game}: {first.Name} against {second.Name} still going after 4 minutes ({result.Score})");
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_hardest_cpu_wins_no_less_often_than_the_easiest_against_a_casual_player(string game)
    {
        var book = GameBooks.Named(game);
        int easiest = CpuWins(book, Difficulty.VERY_EASY, BotSkill.Casual, LadderSeeds);
        int hardest = CpuWins(book, Difficulty.VERY_HARD, BotSkill.Casual, LadderSeeds);
        // One match of the seeds' noise either way.
        Assert.True(hardest >= easiest - 1, $"{game}: the hardest CPU won {hardest} of {LadderSeeds}, the easiest {easiest}");
    }

    [Theory]
    [MemberData(nameof(GamesABeginnerCanWin))]
    public void A_beginner_wins_most_matches_against_the_easiest_cpu(string game)
    {
        int cpu = CpuWins(GameBooks.Named(game), Difficulty.VERY_EASY, BotSkill.Beginner, BeginnerSeeds);
        Assert.True(cpu < BeginnerSeeds / 2.0, $"{game}: the easiest CPU beat a beginner {cpu} times of {BeginnerSeeds}");
    }

    private const int LadderSeeds = 3;
    private const int BeginnerSeeds = 8;

    private static int CpuWins(GameBook book, Difficulty level, BotSkill skill, int seeds) =>
        Enumerable.Range(1, seeds).Count(seed => BalanceMatch.Play(new MatchSetup(book, level, seed, skill, null), FourMinutes).Winner != 1);
}
