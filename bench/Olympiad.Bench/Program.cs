using System.Globalization;
using Olympiad.Bench;
using Olympiad.Desktop.Platform;

int[] sizes = [500, 2000, 8000];
var table = new BenchTable(sizes);

// A first run that is thrown away lets the JIT finish compiling the hot paths before anything is measured.
HeadlessRun.Measure(SyntheticScene.Registry(sizes[0]), SyntheticScene.Name);
var headless = sizes.Select(size => HeadlessRun.Measure(SyntheticScene.Registry(size), SyntheticScene.Name)).ToArray();
table.Add("headless update, mean (ms)", headless.Select(r => r.Update.Mean), "F3");
table.Add("headless update, p99 (ms)", headless.Select(r => r.Update.P99), "F3");
table.Add("display list, mean (ms)", headless.Select(r => r.DisplayList.Mean), "F3");
table.Add("display list, p99 (ms)", headless.Select(r => r.DisplayList.P99), "F3");
table.Add("managed bytes per frame", headless.Select(r => (double)r.BytesPerFrame), "N0");

string? noWindow = DisplayCheck.Problem(Environment.GetEnvironmentVariable, X11Display.Answers);
var run = noWindow is null ? WindowRun.Open() : null;
if (run is not null)
{
    WindowResult[] window;
    using (run)
    {
        window = [.. sizes.Select(size => run.Measure(SyntheticScene.Registry(size), SyntheticScene.Name))];
    }
    table.Add("window draw submission, mean (ms)", window.Select(r => r.Submit.Mean), "F3");
    table.Add("window draw submission, p99 (ms)", window.Select(r => r.Submit.P99), "F3");
    table.Add("window frame incl. GPU and swap, mean (ms)", window.Select(r => r.Frame.Mean), "F3");
    var (median, problem) = StartupRun.Measure();
    table.AddSingle($"start to exit after 1st frame, median of {StartupRun.Runs}",
        median is double ms ? string.Create(CultureInfo.InvariantCulture, $"{ms:F0} ms") : $"not measured: {problem}");
}
else
{
    table.AddSingle("window and start-up", $"not measured: {noWindow ?? DisplayCheck.WindowFailedMessage}");
}
table.Print(Console.Out);
