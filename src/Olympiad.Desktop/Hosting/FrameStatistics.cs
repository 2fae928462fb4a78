using System.Globalization;

namespace Olympiad.Desktop.Hosting;

/// <summary>Draws per second, time per draw, the share spent stepping and drawing, and game frames per draw, over half-second windows.</summary>
internal sealed class FrameStatistics
{
    private const double WindowSeconds = 0.5;

    private double _seconds;
    private double _workSeconds;
    private int _draws;
    private int _steps;

    public string Summary { get; private set; } = "measuring...";

    /// <summary>Adds one drawn frame: real time since the last one, time spent on it, game frames it ran.</summary>
    public void Add(double elapsedSeconds, double workSeconds, int steps, int gameFrame)
    {
        _seconds += elapsedSeconds;
        _workSeconds += workSeconds;
        _draws++;
        _steps += steps;
        if (_seconds < WindowSeconds)
        {
            return;
        }
        Summary = string.Format(CultureInfo.InvariantCulture, "{0:0} fps  {1:0.0} ms/draw  {2:0.0} ms work  {3:0.00} steps/draw  frame {4}",
            _draws / _seconds, 1000 * _seconds / _draws, 1000 * _workSeconds / _draws, (double)_steps / _draws, gameFrame);
        _seconds = _workSeconds = 0;
        _draws = _steps = 0;
    }
}
