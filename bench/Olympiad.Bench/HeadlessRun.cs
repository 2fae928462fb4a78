using System.Diagnostics;
using Olympiad.Engine;

namespace Olympiad.Bench;

/// <summary>Runs a scene headless: the cost of a game frame and of building its display list, and the bytes it allocates.</summary>
internal static class HeadlessRun
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;

    public static HeadlessResult Measure(SceneRegistry scenes, string scene)
    {
        using var host = new GameHost(scenes) { FailOnLoggedError = false };
        host.LoadScene(scene);
        for (int i = 0; i < WarmUpFrames; i++)
        {
            host.Step();
            host.Draw();
        }
        var update = new FrameSamples();
        var display = new FrameSamples();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step();
            long stepped = Stopwatch.GetTimestamp();
            host.Draw();
            long drawn = Stopwatch.GetTimestamp();
            update.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
            display.Add(Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds);
        }
        long bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / MeasuredFrames;
        return new HeadlessResult(update, display, bytesPerFrame);
    }
}

internal sealed record HeadlessResult(FrameSamples Update, FrameSamples DisplayList, long BytesPerFrame);
