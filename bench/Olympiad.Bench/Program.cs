// Frame cost and start-up, measured: see BenchOptions.Usage (--help) for what is measured and the options.
using System.Globalization;
using Olympiad.Bench;
using Olympiad.Bench.Balance;
using Olympiad.Bench.Floor;
using Olympiad.Desktop.Platform;

// Asked first, since --fuzz or --soak counts anywhere among the arguments; null means neither was
// given and the bench goes on.
if (ReliabilityRun.TryRun(args, Console.Out, Console.Error) is int reliabilityExit)
{
    return reliabilityExit;
}
// FloorComparison starts this same assembly again with the flag in front, so the child must branch
// off here, before the ordinary options are parsed. The flag is cut off because FloorProgram
// expects "msaa" or "plain" as its first argument.
if (args.Length > 0 && args[0] == FloorProgram.Flag)
{
    return FloorProgram.Run(args[1..]);
}
if (BalanceCommand.Handles(args))
{
    return BalanceCommand.Run(args, Console.Out, Console.Error);
}
var options = BenchOptions.Parse(args, Console.Error);
if (options is null)
{
    return 2;
}
if (options.Help)
{
    Console.Out.WriteLine(BenchOptions.Usage);
    return 0;
}

if (options.Floor)
{
    if (DisplayCheck.Problem(Environment.GetEnvironmentVariable, X11Display.Answers) is string problem)
    {
        Console.Error.WriteLine($"--floor needs a window: {problem}");
        return 1;
    }
    var floorWindow = WindowRun.Open();
    if (floorWindow is null)
    {
        Console.Error.WriteLine($"--floor needs a window: {DisplayCheck.WindowFailedMessage}");
        return 1;
    }
    // Keyed by object count. FloorComparison asks for 500 and 2000, so the counts measured below
    // must match its list; a count without an entry becomes null and prints as a dash.
    var frameCosts = new Dictionary<int, double>();
    bool multisampled = floorWindow.Multisampled;
    // The window is disposed before the comparison starts its own processes, and the multisampling
    // answer is read before that.
    using (floorWindow)
    {
        foreach (int objects in new[] { 500, 2000 })
        {
            var scene = new SyntheticScene(objects);
            JitWarmUp.Run([scene]);
            frameCosts[objects] = floorWindow.Measure(scene).Frame.Mean;
        }
    }
    FloorComparison.Print(Console.Out, objects => frameCosts.TryGetValue(objects, out double ms) ? ms : null, multisampled);
    return 0;
}

BenchScene[] synthetic = options.Synthetic ? [new SyntheticScene(500), new SyntheticScene(2000), new SyntheticScene(8000)] : [];
GameBenchScene[] games = options.Games ? [new SumoBench(), new AthleticsBench(), new BasketballBench()] : [];
var syntheticMeasures = new SceneMeasures(synthetic);
var gameMeasures = new SceneMeasures([.. games.Where(game => game.IsPlayable)]);

// One synthetic scene is enough here: the others run the same class with a different object count.
JitWarmUp.Run([.. synthetic.Take(1), .. games.Where(game => game.IsPlayable)]);
syntheticMeasures.MeasureHeadless();
gameMeasures.MeasureHeadless();

// Holds the reason no window was tried, or null when one was. A null run with a null reason
// therefore means that opening failed, which Table words differently.
string? noWindow = options.Window ? DisplayCheck.Problem(Environment.GetEnvironmentVariable, X11Display.Answers) : "--headless was given";
var run = noWindow is null ? WindowRun.Open() : null;
if (run is not null)
{
    using (run)
    {
        syntheticMeasures.MeasureWindow(run);
        gameMeasures.MeasureWindow(run);
    }
}

var tables = new List<BenchTable>();
if (synthetic.Length > 0)
{
    tables.Add(Table("objects", syntheticMeasures, withMatches: false));
}
if (games.Length > 0)
{
    // Unplayable games were left out of the measures, so they have no column; each gets a spanning
    // row with the reason instead.
    var table = Table("game scene, in play", gameMeasures, withMatches: true);
    foreach (var game in games.Where(game => !game.IsPlayable))
    {
        table.AddSingle(game.Label, "not measured: not registered as a playable scene yet");
    }
    tables.Add(table);
}
if (run is not null)
{
    // Taken once for the whole run and not per scene, so it goes under the last table only.
    var (median, problem) = StartupRun.Measure();
    tables[^1].AddSingle($"start to exit after 1st frame, median of {StartupRun.Runs}",
        median is double ms ? string.Create(CultureInfo.InvariantCulture, $"{ms:F0} ms") : $"not measured: {problem}");
}
for (int i = 0; i < tables.Count; i++)
{
    if (i > 0)
    {
        Console.Out.WriteLine();
    }
    tables[i].Print(Console.Out);
}
return 0;

// Captures run and noWindow, so it can be called only after both are set.
BenchTable Table(string heading, SceneMeasures measures, bool withMatches)
{
    var table = new BenchTable(heading, measures.Labels);
    measures.AddHeadlessRows(table);
    if (withMatches)
    {
        measures.AddMatchRows(table, run is not null);
    }
    if (run is not null)
    {
        measures.AddWindowRows(table);
    }
    else
    {
        table.AddSingle("window and start-up", $"not measured: {noWindow ?? DisplayCheck.WindowFailedMessage(Environment.GetEnvironmentVariable("DISPLAY"))}");
    }
    measures.AddProblemRows(table);
    return table;
}
