using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// A throw's preview: the points of the flight, in canvas positions, drawn as a row of dots that shrink and fade
/// along the way. Each dot child stands on one point, every <see cref="m_pointsPerDot"/> points.
/// </summary>
public sealed class BA_DottedLine : Behaviour
{
    public int m_pointsPerDot = 2;
    public RectTransform[] m_dots = [];

    private Vector3[] _points = [];

    public int positionCount => _points.Length;

    public Vector3 GetPosition(int index) => _points[index];

    public void SetPositions(Vector3[] positions)
    {
        // The preview is redrawn every frame of a throw: the points are copied into the same array each time.
        if (_points.Length != positions.Length)
        {
            _points = new Vector3[positions.Length];
        }
        positions.CopyTo(_points, 0);
        for (int i = 0; i < m_dots.Length; i++)
        {
            int point = i * m_pointsPerDot;
            var dot = m_dots[i];
            bool shown = point < _points.Length;
            dot.gameObject.SetActive(shown);
            if (shown)
            {
                dot.position = _points[point];
            }
        }
    }
}
