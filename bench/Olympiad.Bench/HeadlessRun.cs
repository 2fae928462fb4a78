using System.Diagnostics;
using Olympiad.Engine;

namespace Olympiad.Bench;

/// <summary>Runs a scene headless: the cost of a game frame and of building its display list, and the bytes it allocates.</summary>
internal static class HeadlessRun
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;

    public static HeadlessResult Measure(BenchScene scene)
    {
        using var runtime = new Runtime(new RuntimeOptions
        {
            Device = new HeadlessDevice(),
            Preferences = scene.Preferences(),
            Scenes = scene.Scenes,
        });
        var player = new ScenePlayer(runtime, scene);
        player.Play(WarmUpFrames, () =>
        {
            runtime.StepFrame();
            runtime.Draw();
        });
        var update = new FrameSamples();
        var display = new FrameSamples();
        long allocated = 0;
        int items = 0;
        int restartsBefore = player.Restarts;
        player.Play(MeasuredFrames, () =>
        {
            // Read around the frame alone, so the presses fed before it and the frames outside play are not counted.
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            runtime.StepFrame();
            long stepped = Stopwatch.GetTimestamp();
            items = runtime.Draw().Items.Count;
            long drawn = Stopwatch.GetTimestamp();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            update.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
            display.Add(Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds);
        });
        return new HeadlessResult(update, display, allocated / MeasuredFrames, items, player.Restarts - restartsBefore, runtime.Log.ErrorCount);
    }
}

/// <summary>
/// One headless run: items are those of the last measured frame's display list, restarts the matches that ended while
/// measuring, errors the lines the game logged.
/// </summary>
internal sealed record HeadlessResult(FrameSamples Update, FrameSamples DisplayList, long BytesPerFrame, int DisplayItems, int Restarts,
    int ErrorsLogged);
