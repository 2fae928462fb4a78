using Olympiad.Engine;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// A goal's mouth, which can open wider than its usual width: the dark slot between the two posts, and behind each
/// post a jamb that closes the pocket from the post out to the rails.
/// </summary>
public sealed class HockeyGoalMouth : Behaviour
{
    /// <summary>Canvas units from the edge of the mouth to the middle of its post.</summary>
    public const float PostOffset = 10;

    /// <summary>A jamb reaches from the post a little into the rail even with the mouth at its usual width.</summary>
    public const float JambWidth = WidestGoalHalfWidth - GoalHalfWidth + 20;

    public RectTransform? m_slot;

    /// <summary>The posts and the jambs behind them, left then right.</summary>
    public RectTransform[] m_posts = [];
    public RectTransform[] m_jambs = [];

    /// <summary>Canvas units from the middle of the mouth to each edge.</summary>
    public float m_halfWidth = GoalHalfWidth;

    public void Open(float halfWidth)
    {
        m_halfWidth = halfWidth;
        m_slot?.sizeDelta = new Vector2(2 * halfWidth, m_slot.sizeDelta.y);
        for (int i = 0; i < Sides.Length; i++)
        {
            Slide(m_posts[i], Sides[i] * (halfWidth + PostOffset));
            Slide(m_jambs[i], Sides[i] * (halfWidth + JambWidth / 2));
        }
    }

    private static void Slide(RectTransform piece, float x) => piece.anchoredPosition = new Vector2(x, piece.anchoredPosition.y);
}
