using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// One of a basket's two trigger areas. A ball scores when it leaves the upper area while already inside the lower
/// one and then leaves the lower one: it went down through the hoop. Rising through the hoop leaves the lower area
/// first, so it does not count; a ball scores at most once.
/// </summary>
public sealed class BA_BasketCollider : Behaviour
{
    public ColliderPosition m_position;
    public BA_BasketCourt? m_court;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (m_position == ColliderPosition.BOT && CountingBall(other) is { } ball)
        {
            ball.m_touchingBot = true;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (CountingBall(other) is not { } ball)
        {
            return;
        }
        if (m_position == ColliderPosition.TOP)
        {
            if (ball.m_touchingBot)
            {
                ball.m_passedThroughTop = true;
            }
            return;
        }
        ball.m_touchingBot = false;
        if (ball.m_passedThroughTop)
        {
            ball.encestado = true;
            m_court?.Canasta();
        }
    }

    private static BA_Ball? CountingBall(Collider2D other) =>
        other.CompareTag(BA_Tags.Ball) && other.GetComponentInParent<BA_Ball>() is { encestado: false } ball ? ball : null;
}
