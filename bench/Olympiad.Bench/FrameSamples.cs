/*
 * Keeps every frame time added and works out the mean or 99th percentile afresh on each read,
 * giving NaN while there are none.
 */
namespace Olympiad.Bench;

/// <summary>Per-frame measurements of one run, summarised as mean and 99th percentile.</summary>
internal sealed class FrameSamples
{
    private readonly List<double> _milliseconds = [];

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    public double Mean => _milliseconds.Count == 0 ? double.NaN : _milliseconds.Average();

    public double P99
    {
        get
        {
            if (_milliseconds.Count == 0)
            {
                return double.NaN;
            }
            var sorted = _milliseconds.Order().ToArray();
            // Nearest rank, made zero-based: 600 samples give 594 - 1 = 593, and 10 give 10 - 1 =
            // 9, the largest.
            int index = (int)Math.Ceiling(sorted.Length * 0.99) - 1;
            return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
        }
    }
}
