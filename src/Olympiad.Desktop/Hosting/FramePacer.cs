using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>
/// How many 1/60 s game frames each drawn frame runs, from the real time that passed, so the game plays at the same
/// speed at any refresh rate. After a stall it runs at most five and lets the rest go rather than race to catch up.
/// </summary>
internal sealed class FramePacer
{
    public const int MaxFramesPerDraw = 5;

    // Real time a hair short of a frame still counts as one, so 60 Hz draws do not alternate 0 and 2.
    private const double Slack = 1e-4;

    private double _owedSeconds;

    public int FramesFor(double elapsedRealSeconds)
    {
        _owedSeconds += Math.Max(0, elapsedRealSeconds);
        int frames = (int)Math.Floor((_owedSeconds + Slack) / TimeState.FrameSeconds);
        if (frames > MaxFramesPerDraw)
        {
            _owedSeconds = 0;
            return MaxFramesPerDraw;
        }
        _owedSeconds = Math.Max(0, _owedSeconds - frames * TimeState.FrameSeconds);
        return frames;
    }
}
