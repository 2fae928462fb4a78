/*
 * Measures a fixed list of scenes and turns the results into table rows. MeasureHeadless and
 * MeasureWindow each fill an array through MeasureEach, and the Add methods then read those
 * arrays, so measuring has to come first. A scene that fails leaves its slot null and adds a line
 * to a problem list that both kinds of run share.
 */
namespace Olympiad.Bench;

/// <summary>
/// The results of a list of scenes, one column each, headless and in the window; a scene that could not be
/// measured keeps its reason, shown under the table.
/// </summary>
internal sealed class SceneMeasures(IReadOnlyList<BenchScene> scenes)
{
    /// <summary>
    /// Slot i belongs to scenes[i], the same order as Labels, which keeps each value under its
    /// heading. A null slot prints as a dash.
    /// </summary>
    private readonly HeadlessResult?[] _headless = new HeadlessResult?[scenes.Count];
    private readonly WindowResult?[] _window = new WindowResult?[scenes.Count];
    private readonly List<string> _problems = [];

    public IReadOnlyList<string> Labels => [.. scenes.Select(scene => scene.Label)];

    public void MeasureHeadless() => MeasureEach(scene => HeadlessRun.Measure(scene), _headless, "headless");

    public void MeasureWindow(WindowRun run) => MeasureEach(run.Measure, _window, "in the window");

    public void AddHeadlessRows(BenchTable table)
    {
        table.Add("headless update, mean (ms)", _headless, r => r.Update.Mean, "F3");
        table.Add("headless update, p99 (ms)", _headless, r => r.Update.P99, "F3");
        table.Add("display list items, last frame", _headless, r => r.DisplayItems, "N0");
        table.Add("display list, mean (ms)", _headless, r => r.DisplayList.Mean, "F3");
        table.Add("display list, p99 (ms)", _headless, r => r.DisplayList.P99, "F3");
        table.Add("managed bytes per frame", _headless, r => r.BytesPerFrame, "N0");
    }

    /// <summary>How the matches went while measured: a bench of a scene that logs errors measures the wrong thing.</summary>
    public void AddMatchRows(BenchTable table, bool window)
    {
        // Only restarts during the measured frames are counted, not those of the warm-up.
        table.Add("matches restarted while measured, headless", _headless, r => r.Restarts, "N0");
        table.Add("errors logged, headless", _headless, r => r.ErrorsLogged, "N0");
        if (window)
        {
            table.Add("errors logged, window", _window, r => r.ErrorsLogged, "N0");
        }
    }

    /// <summary>
    /// Without a MeasureWindow call before it, these rows hold nothing but dashes.
    /// </summary>
    public void AddWindowRows(BenchTable table)
    {
        table.Add("window draw submission, mean (ms)", _window, r => r.Submit.Mean, "F3");
        table.Add("window draw submission, p99 (ms)", _window, r => r.Submit.P99, "F3");
        table.Add("window frame incl. GPU and swap, mean (ms)", _window, r => r.Frame.Mean, "F3");
    }

    /// <summary>
    /// Goes last so that the reasons stand below the dashes they explain. Each one spans the row,
    /// since it names its scene itself.
    /// </summary>
    public void AddProblemRows(BenchTable table)
    {
        foreach (string problem in _problems)
        {
            table.AddSingle("not measured", problem);
        }
    }

    /// <summary>
    /// Only BenchSceneException is caught: it costs the scene its result and the loop moves on to
    /// the next. Any other exception ends the whole run. Measuring again overwrites results but
    /// adds to the problems already listed.
    /// </summary>
    private void MeasureEach<T>(Func<BenchScene, T> measure, T?[] results, string where) where T : class
    {
        for (int i = 0; i < scenes.Count; i++)
        {
            try
            {
                results[i] = measure(scenes[i]);
            }
            catch (BenchSceneException problem)
            {
                _problems.Add($"{scenes[i].Label} {where}: {problem.Message}");
            }
        }
    }
}
