/*
 * Plays bots against the CPU and each other, either as a whole table or as one replayable match.
 * Run picks one of three paths: a worker's part, a single replay, or the full run. The full run
 * splits the plan into parts, starts this same executable once for each, and reads the results
 * back from the workers' standard output. Run and PartOf must agree on how a part is named, since
 * a worker selects its matches by that name.
 */
using System.Diagnostics;
using System.Globalization;
using Olympiad.Bench.Balance.Bots;
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Bench.Balance;

/// <summary>
/// The balance run: every game against every CPU level and bot against bot, over fixed seeds, in worker processes
/// (the game's runtime is one per process), then one table. With --bot, --level and --seed it plays a single match
/// and prints the bot's presses, ready for the window's --press.
/// </summary>
internal static class BalanceCommand
{
    public const string Usage = """
          --balance            bots play every game against every CPU level and each other; prints the table
            --seeds N          seeds per line of the table (default 50)
            --game NAME        one game only, by its catalogue name
            --workers N        worker processes (default: cores, at most 6)
            --bot NAME --level 0-4 --seed N
                               one match of player 1's bot against the CPU: its result and its presses
        """;

    private const string PartOption = "--balance-part";

    /// <summary>
    /// The part option counts too, because a worker is started with it and without --balance.
    /// </summary>
    public static bool Handles(IReadOnlyList<string> args) => args.Contains("--balance") || args.Contains(PartOption);

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        // Gives the argument after the first occurrence of the name, or null when the name is
        // absent or comes last.
        string? Value(string name) => args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();
        int Number(string name, int fallback) => Value(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
        try
        {
            int seeds = Number("--seeds", 50);
            // Checked before the other modes, so a process started as a worker plays its part and
            // starts no workers of its own.
            if (Value(PartOption) is { } part)
            {
                RunPart(GameBooks.Named(part), Value("--skill") ?? "", seeds, output);
                return 0;
            }
            var books = Value("--game") is { } name ? [GameBooks.Named(name)] : GameBooks.All;
            if (Value("--bot") is { } bot)
            {
                // Without --game this is the first book in the catalogue, at level 0 and seed 1
                // unless given.
                ReplayOne(books[0], BotSkill.Named(bot), (Difficulty)Number("--level", 0), Number("--seed", 1), output);
                return 0;
            }
            int workers = Number("--workers", Math.Min(6, Environment.ProcessorCount));
            BalanceTable.Print(RunWorkers(books, seeds, workers), output);
            return 0;
        }
        catch (Exception problem) when (problem is ArgumentException or FormatException)
        {
            // Unknown game or bot names and malformed numbers end here as a message and exit code
            // 2.
            error.WriteLine(problem.Message);
            return 2;
        }
    }

    private static void RunPart(GameBook book, string skill, int seeds, TextWriter output)
    {
        // The plan is lazy and filtered before Play, so only this part's matches are run. Output
        // must hold nothing but result lines, as the parent parses each one.
        foreach (var setup in BalancePlan.Matches(book, seeds).Where(setup => PartOf(setup) == skill))
        {
            output.WriteLine(BalanceLine.Of(setup, BalanceMatch.Play(setup)));
        }
    }

    /// <summary>
    /// Matches between two bots share one part, "pairs"; the others belong to player 1's skill.
    /// </summary>
    private static string PartOf(MatchSetup setup) => setup.Player2 is null ? setup.Player1.Name : "pairs";

    private static List<BalanceLine> RunWorkers(IReadOnlyList<GameBook> books, int seeds, int workers)
    {
        // Five skills plus "pairs" make six parts a game. At 50 seeds the pairs part holds 6 x 50
        // = 300 matches.
        var parts = books.SelectMany(book => BotSkill.All.Select(skill => skill.Name).Append("pairs").Select(skill => (book, skill))).ToList();
        // Each part writes only its own slot, so no lock is needed and the table keeps plan order
        // whichever worker finishes first.
        var lines = new List<BalanceLine>[parts.Count];
        Parallel.For(0, parts.Count, new ParallelOptions { MaxDegreeOfParallelism = workers }, i =>
        {
            var (book, skill) = parts[i];
            lines[i] = Worker(book.Name, skill, seeds);
        });
        return [.. lines.SelectMany(part => part)];
    }

    private static List<BalanceLine> Worker(string game, string skill, int seeds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? throw new InvalidOperationException("No process path."))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string arg in new[] { PartOption, game, "--skill", skill, "--seeds", seeds.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The worker did not start.");
        // Standard error is drained while standard output is read line by line; otherwise a worker
        // filling the error pipe would block and both processes would wait on each other.
        var errors = process.StandardError.ReadToEndAsync();
        var lines = new List<BalanceLine>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(BalanceLine.Parse(line));
        }
        process.WaitForExit();
        // The exit code is known only after the wait, and a failed part stops the run instead of
        // leaving a table with missing matches.
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"The {game} {skill} worker failed: {errors.Result}");
        }
        return lines;
    }

    private static void ReplayOne(GameBook book, BotSkill bot, Difficulty level, int seed, TextWriter output)
    {
        var result = BalanceMatch.Play(new MatchSetup(book, level, seed, bot, null));
        output.WriteLine($"{book.Name} {bot.Name} against level {(int)level}, seed {seed}: " +
            (result.Winner switch { null => "not ended", 0 => "tie", 1 => "player 1 won", _ => "the CPU won" }) +
            string.Create(CultureInfo.InvariantCulture, $" after {result.Seconds:F1} s, {result.Score}"));
        // The folder depends on game and level only, so a later replay of the same two replaces
        // these preferences.
        string preferences = BalanceReplay.WritePreferences(BalanceReplay.FolderFor(book, level), book, level);
        output.WriteLine(result.Player1OnlyTapped
            ? "In the window, to the same result:"
            : "In the window (this bot held keys or used a finger, which the command line cannot replay, so the run will differ):");
        output.WriteLine(BalanceReplay.RestoreCommand(preferences) + " && dotnet run --project src/Olympiad.Desktop -- " +
            string.Join(" ", BalanceReplay.WindowArguments(book, seed, preferences, result)));
    }
}
