using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>One court's solid basket: the board with the hoop's frame, and the front of the rim.</summary>
public sealed class BA_ColliderContainer : Behaviour
{
    public PolygonCollider2D? m_basketBoardCol;
    public CircleCollider2D? m_ringCol;
}
