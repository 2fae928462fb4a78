namespace Olympiad.Bench.Balance.Bots;

/// <summary>
/// How a bot presses, as a person would: it acts on what it saw a reaction time ago, times an anticipated press
/// within a timing error, and never presses faster than its rate. An idle bot presses nothing; a masher presses
/// random keys of its side at its rate and looks at nothing.
/// </summary>
public sealed record BotSkill(string Name, double ReactionSeconds, int TimingErrorFrames, double PressesPerSecond)
{
    public static readonly BotSkill Idle = new("idle", 0, 0, 0);
    public static readonly BotSkill Masher = new("masher", 0, 0, 8);
    public static readonly BotSkill Beginner = new("beginner", 0.5, 6, 4);
    public static readonly BotSkill Casual = new("casual", 0.35, 3, 6);
    public static readonly BotSkill Expert = new("expert", 0.2, 1, 9);

    public static IReadOnlyList<BotSkill> All { get; } = [Idle, Masher, Beginner, Casual, Expert];

    /// <summary>The skills that look at the game and play it.</summary>
    public static IReadOnlyList<BotSkill> Playing { get; } = [Beginner, Casual, Expert];

    public bool IsIdle => this == Idle;

    public bool IsMasher => this == Masher;

    public int ReactionFrames => (int)Math.Round(ReactionSeconds * 60);

    /// <summary>Fewest frames between two presses of the same hand.</summary>
    public int PressGapFrames => PressesPerSecond > 0 ? (int)Math.Round(60 / PressesPerSecond) : int.MaxValue;

    /// <summary>
    /// The aiming error of a throw or a shot, as a share of the ideal: a frame of timing error is a percent of aim,
    /// so a beginner is 6 % off, an expert 1 %.
    /// </summary>
    public float AimError => TimingErrorFrames / 100f;

    public static BotSkill Named(string name) =>
        All.FirstOrDefault(skill => skill.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"No bot is named '{name}'.", nameof(name));
}
