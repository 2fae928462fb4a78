using System.Runtime;

namespace Olympiad.Bench;

/// <summary>
/// Runs the scenes headless, unmeasured, until the JIT has stopped compiling: the hot paths reach their final,
/// profile-guided code (which also allocates less) before anything is measured, whichever scenes were chosen.
/// </summary>
internal static class JitWarmUp
{
    private const int MaxPasses = 8;

    // Quiet time lets the runtime's tiering delay expire, so methods called often are promoted between passes.
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(300);

    /// <summary>The passes it took.</summary>
    public static int Run(IReadOnlyList<BenchScene> scenes)
    {
        long compiled = -1;
        for (int pass = 1; pass <= MaxPasses; pass++)
        {
            new SceneMeasures(scenes).MeasureHeadless();
            Thread.Sleep(Pause);
            long now = JitInfo.GetCompiledMethodCount();
            if (now == compiled)
            {
                return pass;
            }
            compiled = now;
        }
        return MaxPasses;
    }
}
