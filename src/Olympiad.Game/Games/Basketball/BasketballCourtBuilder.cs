using Olympiad.Engine;
using Olympiad.Game.Games.Basketball.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.Basketball.BasketballGeometry;

namespace Olympiad.Game.Games.Basketball;

/// <summary>What the scene wires from one court: its component, its laid-out parts and its scoreboard.</summary>
internal sealed record CourtParts(BA_BasketCourt Court, GameObject Background, BA_ColliderContainer Colliders,
    BA_BasketCollider TopArea, BA_BasketCollider BotArea, RectTransform[] BallArea, RectTransform[] CpuArea, RectTransform CpuAim,
    BoxCollider2D Ground, RectTransform Beam, BoardLabels Board, CanvasGroup Controls);

/// <summary>
/// One player's half of the screen, in its own frame (floor at the bottom, basket on the left); player 2's half is
/// turned to face the top when the players sit across the screen. Arena wall, floor, the court background with the basket and the balls, the beam with the
/// scoreboard, the walls that keep balls in, the drag area, and the keys that drive it.
/// </summary>
internal static class BasketballCourtBuilder
{
    public static CourtParts Build(GameObject courts, int player, Template ball)
    {
        var root = courts.Child(player == 1 ? "BottomCourt" : "TopCourt")
            .Span(new Vector2(0, player == 1 ? 0 : 0.5f), new Vector2(1, player == 1 ? 0.5f : 1))
            .Image(ArenaArt.Wall);
        bool turned = player == 2 && MatchSeating.TopTurned;
        if (turned)
        {
            root.FacingTop();
        }
        var court = root.Add<BA_BasketCourt>(c =>
        {
            c.m_player = player;
            c.dirGravedad = turned ? -1 : 1;
            c.m_ballTemplate = ball;
        });
        root.Child("Stands").Span(new Vector2(0, ArenaArt.StandsBottom), new Vector2(1, ArenaArt.StandsTop)).Image(ArenaArt.Stands);
        root.Child("Boards").Span(new Vector2(0, FloorTop), new Vector2(1, ArenaArt.BoardsTop)).Image(ArenaArt.Boards(player));
        root.Child("Floor").Span(Vector2.zero, new Vector2(1, FloorTop)).Image(ArenaArt.Floor);

        var background = root.Child("Background").Image(ArenaArt.CourtMarkings(player));
        var frame = background.transform;
        frame.anchorMin = Vector2.zero;
        frame.anchorMax = new Vector2(0, 1);
        frame.pivot = new Vector2(0, 0.5f);
        frame.sizeDelta = new Vector2(Width, 0);   // until the placer fits it to the screen
        var ballArea = new[] { Marker(background, "BallAreaMin"), Marker(background, "BallAreaMax") };
        var cpuArea = new[] { Marker(background, "CpuAreaMin"), Marker(background, "CpuAreaMax") };
        var aim = Marker(background, "CpuAim");
        background.Child("Zone").Centered(0, 0).SlicedImage(BallArt.Zone, BasketballColours.Accent(player)).With<BA_PlayerZone>(zone => zone.m_court = court);
        var ground = background.Child("Ground").Stretch().Tagged(BA_Tags.Ground).Add<BoxCollider2D>(Wooden);

        var colliders = BasketballHoopBuilder.BuildBehind(background, player);
        var (topArea, botArea) = BasketballHoopBuilder.ScoringAreas(colliders, court);
        court.m_ballContainer = background.Child("Balls").Stretch().transform;
        var (animator, swish, bonus) = BasketballHoopBuilder.BuildInFront(background);
        court.m_basketAnimator = animator;
        court.m_basketEffectParent = swish;
        court.m_basketEffect = SwishEffect(player);
        court.txtPuntosNuevos = bonus;

        var beam = root.Child("Beam").Span(new Vector2(0, 0.9f), Vector2.one).Pivot(0.5f, 1).Image(ArenaArt.Beam)
            .With<BoxCollider2D>().With<BA_BoxCeilingExpander>();
        var board = BasketballBoardBuilder.Build(beam);
        Wall(root, "LeftWall", 0, Position.LEFT);
        Wall(root, "RightWall", 1, Position.RIGHT);
        // On a screen wider than the court's art the floor reaches past the background; it is solid there too.
        root.Child("WideFloor").Span(Vector2.zero, new Vector2(1, FloorTop)).Tagged(BA_Tags.Ground).With<BoxCollider2D>(Wooden);
        var touch = root.Child("TouchArea").Stretch().Image(null, Color.clear, raycastTarget: true);
        var controls = BasketballKeysBuilder.Build(root, touch.transform, player);
        return new CourtParts(court, background, colliders, topArea, botArea, ballArea, cpuArea, aim, ground,
            beam.transform, board, controls);
    }

    /// <summary>A sprung wooden floor: a ball bounces off it lively.</summary>
    private static void Wooden(BoxCollider2D floor)
    {
        floor.bounciness = 0.6f;
        floor.friction = 0.6f;
    }

    private static RectTransform Marker(GameObject background, string name) => background.Child(name).Centered(0, 0).transform;

    /// <summary>A wall just beyond a side of the screen, so a ball bounces back into view.</summary>
    private static void Wall(GameObject root, string name, float side, Position position)
    {
        var wall = root.Child(name).Span(new Vector2(side, 0), new Vector2(side, 1)).Pivot(side == 0 ? 1 : 0, 0.5f);
        wall.transform.sizeDelta = new Vector2(300, 0);
        wall.With<BoxCollider2D>().With<BA_BoxColliderExpander>(expander => expander.m_position = position);
    }

    private static Template SwishEffect(int player) => new("Swish", burst => burst.Centered(0, 0).With<ParticleBurst>(effect =>
    {
        effect.sprite = BallArt.Dot;
        effect.startColor = player == 1 ? BasketballColours.Clock : Color.Lerp(BasketballColours.Clock, Color.white, 0.4f);
        effect.count = 18;
        effect.lifetime = 0.7f;
        effect.speed = 420;
        effect.startSize = 18;
        effect.endSize = 4;
        effect.angle = -90;
        effect.spread = 150;
        effect.gravity = new Vector2(0, -900);
    }));
}
