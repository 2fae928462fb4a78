/*
 * Parses its own small command line and runs the fuzzing, the soak or both, turning the outcome
 * into a process exit code. TryRun reads option and value pairs, then calls Fuzz and Soak in that
 * order with the same seed. Each of them prints a line per target as it finishes and returns
 * whether its targets were all clean. A failing target does not end the run: the results are
 * and-ed together, so the later targets still run and are reported.
 */
using System.Diagnostics;
using System.Globalization;
using Olympiad.Reliability.Fuzzing;
using Olympiad.Reliability.Soak;

namespace Olympiad.Bench;

/// <summary>
/// The long forms of the reliability checks: <c>--fuzz N</c> feeds N inputs of each kind the game reads from outside,
/// <c>--soak N</c> runs N frames of random play in every game (one and two players) and every other scene. Either
/// exits with 1 when anything crashed, hung, got stuck or logged an error.
/// </summary>
internal static class ReliabilityRun
{
    public const string Usage = """
          --fuzz N      N seeded mutations of each outside input (text table, preferences, remote configuration,
                        picture header and decoding); failing inputs are written to fuzz-failures/
          --soak N      N frames of random keys and touches in every game, for one and two players, and every other scene
          --seed S      the seed of --fuzz and --soak (default 1)
        """;

    /// <summary>The exit code when the arguments ask for a reliability run, otherwise null.</summary>
    public static int? TryRun(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        // Without either option the arguments belong to the rest of the bench, so nothing is
        // parsed or printed, even if --seed is present.
        if (!args.Contains("--fuzz") && !args.Contains("--soak"))
        {
            return null;
        }
        int? fuzz = null, soak = null;
        int seed = 1;
        // Walks the arguments in pairs: the switch steps past the name and the loop past the
        // value. With "--fuzz 100 --seed 7", i is 0 and then 2, giving fuzz 100 and seed 7. An
        // option given twice keeps its last value.
        for (int i = 0; i < args.Count; i++)
        {
            // Checked before the name is looked at, so an unknown option without a number gets
            // this message and not the one below. NumberStyles.None refuses signs and spaces, and
            // zero is turned down as well.
            if (i + 1 >= args.Count || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int value) || value <= 0)
            {
                error.WriteLine($"'{args[i]}' needs a positive whole number after it. Try --help.");
                return 2;
            }
            switch (args[i++])
            {
                case "--fuzz": fuzz = value; break;
                case "--soak": soak = value; break;
                case "--seed": seed = value; break;
                default:
                    // The index has already moved on to the value, so the name is one back.
                    error.WriteLine($"Unknown option '{args[i - 1]}' with --fuzz or --soak. Try --help.");
                    return 2;
            }
        }
        bool clean = true;
        if (fuzz is int inputs)
        {
            // The compound form evaluates its right side whatever clean holds, so a failed fuzz
            // does not skip the soak.
            clean &= Fuzz(inputs, seed, output);
        }
        if (soak is int frames)
        {
            clean &= Soak(frames, seed, output);
        }
        output.WriteLine(clean ? "nothing crashed, hung, got stuck or logged an error" : "FAILED: see above");
        return clean ? 0 : 1;
    }

    private static bool Fuzz(int inputs, int seed, TextWriter output)
    {
        // A fresh folder name per run keeps two runs at once from sharing scratch files. The
        // failures go under the current directory instead, so they outlive the cleanup below.
        string work = Path.Combine(Path.GetTempPath(), "olympiad-fuzz", Guid.NewGuid().ToString("N"));
        string failures = Path.GetFullPath("fuzz-failures");
        var runner = new FuzzRunner(failures, seed);
        bool clean = true;
        try
        {
            foreach (var target in FuzzTargets.All(work))
            {
                var clock = Stopwatch.StartNew();
                var result = runner.Run(target, inputs);
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"fuzz  {result}  {clock.Elapsed.TotalSeconds,6:F1} s"));
                foreach (string failure in result.Failures)
                {
                    output.WriteLine($"      written: {failure}");
                }
                clean &= result.Clean;
            }
        }
        finally
        {
            // Deleting a folder that does not exist throws, and from a finally block that would
            // replace an exception already on its way out.
            if (Directory.Exists(work))
            {
                Directory.Delete(work, recursive: true);
            }
        }
        return clean;
    }

    private static bool Soak(int frames, int seed, TextWriter output)
    {
        var soak = new MonkeySoak(seed);
        bool clean = true;
        // The frame total is a long because the frames of every target add up: 500 million frames
        // over five targets would already pass the int limit of about 2.1 billion.
        var totals = (frames: 0L, errors: 0, crashes: 0, stuck: 0, results: 0);
        foreach (var target in SoakTarget.Games(1, 2).Concat(SoakTarget.OtherScenes()))
        {
            var clock = Stopwatch.StartNew();
            var result = soak.Run(target, frames);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak  {result}  {clock.Elapsed.TotalSeconds,6:F1} s"));
            foreach (string problem in result.FirstProblems)
            {
                // Folds a problem of several lines, such as a stack trace, into one line of the
                // report.
                output.WriteLine($"      {problem.ReplaceLineEndings(" | ")}");
            }
            totals = (totals.frames + result.Frames, totals.errors + result.Errors, totals.crashes + result.Crashes,
                totals.stuck + result.StuckMatches, totals.results + result.ResultWindows);
            clean &= result.Clean;
        }
        output.WriteLine($"soak  total {totals.frames} frames, {totals.errors} errors, {totals.crashes} crashes, {totals.stuck} stuck, {totals.results} result windows");
        return clean;
    }
}
