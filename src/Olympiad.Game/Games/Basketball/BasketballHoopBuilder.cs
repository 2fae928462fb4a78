/*
 * Assembles a court's basket in layers, so that a ball can pass between the back and front of the
 * rim. The court builder calls BuildBehind, then ScoringAreas, then adds the balls' container,
 * then calls BuildInFront; that order sets what is drawn over what. Solid parts and triggers go
 * under one "Colliders" child, apart from the pictures, so the basket's animation moves the net
 * and rim but not what the ball hits.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Basketball.Art;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.Basketball.BasketballGeometry;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// A court's basket on its background: the pole, arm and board and the back of the rim behind the balls; the
/// solid board and rim, the two scoring areas and the net's drag; then, over the balls, the rim's front and the net.
/// </summary>
internal static class BasketballHoopBuilder
{
    /// <summary>The parts drawn behind the balls.</summary>
    public static BA_ColliderContainer BuildBehind(GameObject background, int player)
    {
        Piece(background, "PolePad", PolePad, HoopArt.PolePad(player));
        Piece(background, "Pole", Pole, HoopArt.Pole);
        Piece(background, "Arm", Arm, HoopArt.Arm);
        Piece(background, "Board", Board, HoopArt.Board(player));
        Piece(background, "RimBack", RimBack, HoopArt.RimBack);
        var container = background.Child("Colliders").Stretch();
        // The tag lets a contact with the board or rim be told from one with the floor. Neither
        // collider gets its outline here; both are handed to the container component below.
        var board = container.Child("Board").Stretch().Tagged(BA_Tags.Basket).Add<PolygonCollider2D>(c =>
        {
            c.bounciness = 0.3f;
            c.friction = 0.3f;
        });
        var ring = container.Child("Rim").Stretch().Tagged(BA_Tags.Basket).Add<CircleCollider2D>(c => c.bounciness = 0.35f);
        // A trigger, so the ball falls through while BA_NetDrag slows its sideways speed on each
        // physics step inside.
        container.Child("Net").Span(NetDrag.Min, NetDrag.Max).With<BoxCollider2D>(box => box.isTrigger = true).With<BA_NetDrag>();
        return container.Add<BA_ColliderContainer>(c =>
        {
            c.m_basketBoardCol = board;
            c.m_ringCol = ring;
        });
    }

    /// <summary>
    /// Both areas report to the same court and differ only in position, which tells a ball entering
    /// from above from one coming up from below.
    /// </summary>
    public static (BA_BasketCollider Top, BA_BasketCollider Bot) ScoringAreas(BA_ColliderContainer container, BA_BasketCourt court) =>
        (Area(container.gameObject, "TopArea", ColliderPosition.TOP, court), Area(container.gameObject, "BotArea", ColliderPosition.BOT, court));

    /// <summary>The parts drawn over the balls, and the bonus label above the hoop.</summary>
    public static (Animator Animator, RectTransform SwishPoint, Text BonusLabel) BuildInFront(GameObject background)
    {
        var basket = background.Child("Basket").Stretch();
        // Pivoted at its top edge, so the swish stretches it downwards and it stays attached to
        // the rim.
        basket.Child("Net").Span(Net.Min, Net.Max).Pivot(0.5f, 1).Image(HoopArt.Net);
        Piece(basket, "RimFront", RimFront, HoopArt.RimFront);
        // The clip finds its targets by the child names "Net" and "RimFront"; renaming either
        // child stops its part of the animation.
        var animator = basket.Add<Animator>(a => a.controller = BasketballAnimations.Basket());
        // The box's corners coincide, giving a point without size, midway across the hoop, for the
        // swish effect.
        var swish = background.Child("SwishPoint").Span(Swish.Min, Swish.Max).transform;
        var bonus = background.Child("Bonus").Span(BonusLabel.Min, BonusLabel.Max)
            .Label("x2", 120, BasketballColours.Clock, style: FontStyle.Bold)
            .With<Outline>(outline =>
            {
                outline.effectColor = Color.Hex("#5A2A00");
                outline.effectDistance = new Vector2(4, -4);
            })
            .With<Animator>(a => a.controller = BasketballAnimations.BonusPop())
            .Hidden();
        return (animator, swish, bonus.Get<Text>());
    }

    private static BA_BasketCollider Area(GameObject container, string name, ColliderPosition position, BA_BasketCourt court)
    {
        // Triggers, so a ball is noticed without being deflected. The stretched rectangle is the
        // whole container, not the scoring box, which is not set here.
        var area = container.Child(name).Stretch().With<BoxCollider2D>(box => box.isTrigger = true);
        return area.Add<BA_BasketCollider>(collider =>
        {
            collider.m_position = position;
            collider.m_court = court;
        });
    }

    private static void Piece(GameObject parent, string name, (Vector2 Min, Vector2 Max) box, Sprite sprite) =>
        parent.Child(name).Span(box.Min, box.Max).Image(sprite);
}
