using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// One player's court: places a ball to throw, turns a drag across the court into a throw (the way the finger
/// moved, as fast as the drag is long) and keeps the court's streak and score.
/// </summary>
public sealed partial class BA_BasketCourt : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform? m_ballContainer;
    public Template? m_ballTemplate;
    public RectTransform? goPosMin;
    public RectTransform? goPosMax;
    public RectTransform? goIAPosMin;
    public RectTransform? goIAPosMax;

    /// <summary>Gravity scale of this court's balls: 1 falls towards the bottom of the screen, -1 towards the top.</summary>
    public int dirGravedad = 1;

    /// <summary>Whose court this is: its balls glow in that player's colour.</summary>
    public int m_player = 1;

    public BA_Ball? m_ball;
    public bool m_CPU;
    public bool m_dragging;
    public bool m_canShoot;
    public Vector2 m_mousePos1;
    public Vector2 m_mousePos2;
    public Vector2 v2Act;

    /// <summary>Throw speed in world units per second for each canvas unit of drag.</summary>
    public float multiplicadorDiferencia = 0.02f;

    // A second finger on the same court must not bend the first one's throw.
    private int _dragFinger = -1;

    // Balls that have left play, kept to be thrown again.
    private readonly List<BA_Ball> _spareBalls = [];
    private static readonly Vector3 ParkedPosition = new(-100000, -100000, 0);

    private bool TakesInput => !m_CPU && BA_GameManager.Instance is { m_state: BA_STATE.GAME };

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!TakesInput || !m_canShoot)
        {
            return;
        }
        m_dragging = true;
        m_canShoot = false;
        _dragFinger = eventData.pointerId;
        m_mousePos1 = eventData.position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!TakesInput || !m_dragging || eventData.pointerId != _dragFinger)
        {
            return;
        }
        m_mousePos2 = eventData.position;
        v2Act = m_mousePos2 - m_mousePos1;
        m_ball?.MostrarTiro(v2Act * multiplicadorDiferencia);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!TakesInput || !m_dragging || eventData.pointerId != _dragFinger)
        {
            return;
        }
        m_ball?.RealizarTiro(v2Act * multiplicadorDiferencia);
        m_dragging = false;
        _dragFinger = -1;
    }

    /// <summary>A fresh ball at a random point of this court's area, frozen until it is thrown.</summary>
    public void PlaceNewBall()
    {
        var manager = BA_GameManager.Instance;
        var (min, max) = m_CPU ? (goIAPosMin, goIAPosMax) : (goPosMin, goPosMax);
        if (m_ballTemplate is null || m_ballContainer is null || min is null || max is null
            || manager?.m_courtPlacer is not { m_botCourtBG: { } background } placer)
        {
            return;
        }
        float diameter = 2 * placer.m_ballRadius * background.rect.width;
        var ball = TakeBall(m_ballTemplate, m_ballContainer);
        ball.transform.sizeDelta = new Vector2(diameter, diameter);
        if (ball.GetComponent<CircleCollider2D>() is { } circle)
        {
            circle.radius = diameter / 2;
        }
        ball.transform.position = RandomPointBetween(min.position, max.position);
        ball.campo = this;
        m_ball = ball;
        if (ball.body is not null)
        {
            ball.body.gravityScale = dirGravedad;
        }
        (m_player == 1 ? ball.goAura2 : ball.goAura1)?.SetActive(true);
        if (m_CPU)
        {
            manager.m_IA?.EmpezarCalculoTiro();
        }
        m_canShoot = true;
    }

    private BA_Ball TakeBall(Template template, RectTransform container)
    {
        if (_spareBalls.Count == 0)
        {
            return Instantiate(template, container).GetComponent<BA_Ball>()!;
        }
        var ball = _spareBalls[^1];
        _spareBalls.RemoveAt(_spareBalls.Count - 1);
        ball.Renew();
        // Drawn over the balls still in play, as a new one would be.
        ball.transform.SetAsLastSibling();
        return ball;
    }

    /// <summary>A ball that has left play is kept out of sight for a later throw.</summary>
    public void PutAway(BA_Ball ball)
    {
        ball.Park(ParkedPosition);
        _spareBalls.Add(ball);
    }

    private static Vector3 RandomPointBetween(Vector3 min, Vector3 max)
    {
        float x = min.x + Random.value * (max.x - min.x);
        float y = min.y + Random.value * (max.y - min.y);
        return new Vector3(x, y, 0);
    }
}
