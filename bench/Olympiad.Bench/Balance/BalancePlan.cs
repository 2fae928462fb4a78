using Olympiad.Bench.Balance.Bots;
using Olympiad.Game.Model;

namespace Olympiad.Bench.Balance;

/// <summary>
/// The matches of one game's block: each bot against each CPU level, and for two players the bots against each other,
/// of equal and unequal skill, every one over the same seeds.
/// </summary>
internal static class BalancePlan
{
    public static IReadOnlyList<(BotSkill Player1, BotSkill Player2)> Pairs { get; } =
    [
        (BotSkill.Beginner, BotSkill.Beginner),
        (BotSkill.Casual, BotSkill.Casual),
        (BotSkill.Expert, BotSkill.Expert),
        (BotSkill.Beginner, BotSkill.Casual),
        (BotSkill.Casual, BotSkill.Expert),
        (BotSkill.Beginner, BotSkill.Expert),
    ];

    public static IEnumerable<MatchSetup> Matches(GameBook book, int seeds)
    {
        foreach (var skill in BotSkill.All)
        {
            foreach (var level in Enum.GetValues<Difficulty>())
            {
                for (int seed = 1; seed <= seeds; seed++)
                {
                    yield return new MatchSetup(book, level, seed, skill, null);
                }
            }
        }
        foreach (var (first, second) in Pairs)
        {
            for (int seed = 1; seed <= seeds; seed++)
            {
                yield return new MatchSetup(book, Difficulty.VERY_EASY, seed, first, second);
            }
        }
    }
}
