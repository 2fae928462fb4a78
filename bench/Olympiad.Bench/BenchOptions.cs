/*
 * Turns the command-line arguments into one immutable record of what to run, and holds the help
 * text. Parse gathers plain flags first and settles the defaults only after the loop, so the order
 * of the arguments does not matter.
 */
using Olympiad.Bench.Balance;

namespace Olympiad.Bench;

/// <summary>What to measure, from the command line.</summary>
internal sealed record BenchOptions(bool Synthetic, bool Games, bool Window, bool Help, bool Floor = false)
{
    /// <summary>
    /// Being a constant, this can only join other constants, so the Usage texts of ReliabilityRun
    /// and BalanceCommand must stay const too.
    /// </summary>
    public const string Usage = """
        Olympiad.Bench: frame cost and start-up, measured. Run it in Release; the window parts need a display.
          dotnet run -c Release --project bench/Olympiad.Bench [-- options]

        With no option it measures everything, in a few minutes:
          - a synthetic scene of 500, 2,000 and 8,000 objects,
          - the real game scenes (Sumo, Athletics, Basketball) in play against the CPU, player 1's keys pressed,
          - each of them headless (update, display list, managed bytes per frame) and drawn in a real window,
          - the time from starting the program to its exit after the first drawn frame.

        Options:
          --synthetic   only the synthetic scene
          --games       only the game scenes
          --headless    no window and no start-up runs
          --floor       ours against a bare raylib loop with the same window flags: start-up, frame cost at 500
                        and 2,000 objects, CPU in the menu, a paused match and basketball, resident memory (a minute or two)
          --help        this text

        Reliability, instead of measuring:
        """ + "\n" + ReliabilityRun.Usage + "\n\nBalance, instead of measuring:\n" + BalanceCommand.Usage;

    /// <summary>The options, or null after writing what was wrong.</summary>
    public static BenchOptions? Parse(IReadOnlyList<string> args, TextWriter error)
    {
        bool synthetic = false, games = false, headless = false, help = false, floor = false;
        foreach (string arg in args)
        {
            // Matching is exact and case-sensitive, and repeating an option changes nothing.
            switch (arg)
            {
                case "--synthetic": synthetic = true; break;
                case "--games": games = true; break;
                case "--headless": headless = true; break;
                case "--floor": floor = true; break;
                case "--help" or "-h": help = true; break;
                default:
                    error.WriteLine($"Unknown option '{arg}'. Try --help.");
                    // The first unknown argument ends parsing, so a caller must handle null before
                    // reading any option.
                    return null;
            }
        }
        // Naming neither part selects both, so --headless alone still measures the scene and the
        // games, just without a window. The same holds for --floor or --help alone: Synthetic and
        // Games come out true beside them, so those two flags have to be tested on their own.
        bool all = !synthetic && !games;
        return new BenchOptions(synthetic || all, games || all, !headless, help, floor);
    }
}
