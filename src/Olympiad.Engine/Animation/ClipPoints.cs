namespace Olympiad.Engine;

/// <summary>
/// Walks the points offset + k × period (k ≥ 0; just the offset when the period is 0) that fall in a stretch of
/// state time, with their k. A struct, so a frame's walk allocates nothing.
/// </summary>
internal struct ClipPoints
{
    private readonly double _offset;
    private readonly double _period;
    private readonly double _from;
    private readonly double _to;
    private readonly bool _includeFrom;
    private long _next;
    private bool _done;

    public ClipPoints(double offset, double period, double from, double to, bool includeFrom)
    {
        (_offset, _period, _from, _to, _includeFrom) = (offset, period, from, to, includeFrom);
        _next = period > 0 ? Math.Max(0, (long)Math.Floor((from - offset) / period)) : 0;
    }

    public double Point { get; private set; }

    public long Pass { get; private set; }

    public bool MoveNext()
    {
        while (!_done)
        {
            long k = _next;
            double point = _offset + k * _period;
            if (point > _to)
            {
                _done = true;
                return false;
            }
            if (_period > 0)
            {
                _next++;
            }
            else
            {
                _done = true;
            }
            if (point > _from || (_includeFrom && point >= _from))
            {
                (Point, Pass) = (point, k);
                return true;
            }
        }
        return false;
    }
}
