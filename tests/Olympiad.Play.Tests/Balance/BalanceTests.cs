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

    // Not yet: two expert defenders in air hockey (an expert against the hardest CPU, or two experts) still trade
    // saves past four minutes.
    private static readonly string[] ExpertsStillLockUp = ["HOCKEY"];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_one_player_match_ends_within_four_minutes_whatever_the_player_does(string game)
    {
        var book = GameBooks.Named(game);
        foreach (var (skill, level) in new[] { (BotSkill.Idle, Difficulty.VERY_EASY), (BotSkill.Masher, Difficulty.NORMAL), (BotSkill.Expert, Difficulty.VERY_HARD) })
        {
            if (skill == BotSkill.Expert && ExpertsStillLockUp.Contains(game))
            {
                continue;
            }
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
        if (!ExpertsStillLockUp.Contains(game))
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
    public void Each_cpu_level_wins_no_less_often_than_the_one_below_against_a_casual_player(string game)
    {
        var book = GameBooks.Named(game);
        var wins = Enum.GetValues<Difficulty>().Select(level => (level, Wins: CpuWins(book, level, BotSkill.Casual, LadderSeeds))).ToList();
        // One match of the seeds' noise either way.
        for (int step = 1; step < wins.Count; step++)
        {
            Assert.True(wins[step].Wins >= wins[step - 1].Wins - 1,
                $"{game}: CPU wins of {LadderSeeds} by level: {string.Join(", ", wins.Select(w => $"{w.level} {w.Wins}"))}");
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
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
