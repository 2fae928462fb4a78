using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>What moves on the table: the puck under physics and the two strikers, each with the reach of its half.</summary>
public static class HockeyPieces
{
    // The puck glides: it keeps most of its speed for seconds and bounces lively off rails and strikers.
    public const float PuckMass = 1f;
    public const float PuckDrag = 0.25f;
    public const float PuckBounciness = 0.9f;

    // Heavy next to the puck, so a hit sends the puck off without the striker giving way.
    public const float StrikerMass = 100f;

    public static Ctrl_HockeyPuck Puck(GameObject table, Ctrl_GameHockey manager)
    {
        var root = table.Child("Puck").Centered(2 * PuckRadius, 2 * PuckRadius, 0, ServeY);
        var body = root.Add<Rigidbody2D>(rigidbody =>
        {
            rigidbody.gravityScale = 0f;
            rigidbody.mass = PuckMass;
            rigidbody.drag = PuckDrag;
            rigidbody.constraints = RigidbodyConstraints2D.FreezeRotation;
            // Fast and small: swept along its path so it never slips through a rail or a striker.
            rigidbody.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        });
        root.With<CircleCollider2D>(collider =>
        {
            collider.radius = PuckRadius;
            collider.bounciness = PuckBounciness;
            collider.friction = 0f;
        });
        root.Child("Look").Centered(HockeyArt.PuckImageSize, HockeyArt.PuckImageSize).Image(HockeyArt.Puck);
        return root.Add<Ctrl_HockeyPuck>(puck =>
        {
            puck.body = body;
            puck.ctrlGame = manager;
            puck.pfPartGol = GoalBurst;
            puck.m_burstParent = table.transform;
            puck.m_bursts = table.Add<HockeyGoalBursts>();
        });
    }

    /// <summary>Striker <paramref name="numJugador"/> (1 the top one) on its start mark in front of its goal.</summary>
    public static Ctrl_HockeyPlayer Striker(GameObject table, int numJugador, Ctrl_GameHockey manager, RectTransform centreLine,
        Ctrl_HockeyPuck puck, RectTransform ownGoal)
    {
        float end = End(numJugador);
        var reach = table.Child($"Reach{numJugador}")
            .Centered(2 * (FieldHalfWidth - StrikerRadius), FieldHalfHeight - 2 * StrikerRadius, 0, end * FieldHalfHeight / 2);
        var root = table.Child($"Striker{numJugador}").Centered(2 * StrikerRadius, 2 * StrikerRadius, 0, end * StrikerStartY);
        var body = root.Add<Rigidbody2D>(rigidbody =>
        {
            rigidbody.gravityScale = 0f;
            rigidbody.mass = StrikerMass;
            rigidbody.constraints = RigidbodyConstraints2D.FreezeRotation;
        });
        root.With<CircleCollider2D>(collider =>
        {
            collider.radius = StrikerRadius;
            collider.friction = 0f;
        });
        root.Child("Look").Centered(HockeyArt.StrikerImageSize, HockeyArt.StrikerImageSize).Image(HockeyArt.Striker(numJugador));
        return root.Add<Ctrl_HockeyPlayer>(player =>
        {
            player.body = body;
            player.numJugador = numJugador;
            player.imgCentro = centreLine;
            player.ctrlGame = manager;
            player.goPuck = puck.gameObject;
            player.goPorteriaPropia = ownGoal;
            player.m_reach = reach.transform;
        });
    }

    /// <summary>Sparks fanned out from the goal mouth over the table: dots the puck gives the scorer's colour, and white glints.</summary>
    private static Template GoalBurst => new("GoalBurst", burst =>
    {
        burst.Centered(0, 0);
        Sparks(burst, "Colour", Color.white, 44, 950, 40);
        Sparks(burst, "Glints", Color.white.WithAlpha(0.9f), 24, 650, 22);
    });

    private static void Sparks(GameObject burst, string name, Color colour, int count, float speed, float size) =>
        burst.Child(name).Centered(0, 0).With<ParticleBurst>(effect =>
        {
            effect.startColor = colour;
            effect.count = count;
            effect.lifetime = 1.2f;
            effect.speed = speed;
            effect.startSize = size;
            effect.endSize = 4;
            effect.spread = 150;
            effect.stopAction = ParticleBurst.StopAction.None;
            // The puck aims and colours the sparks, then throws them.
            effect.playOnEnable = false;
        });
}
