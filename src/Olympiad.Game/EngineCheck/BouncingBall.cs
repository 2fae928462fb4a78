using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.EngineCheck;

/// <summary>
/// A spinning ball under gravity in a walled box. The side walls give back all its speed and the floor and ceiling
/// nearly all: a bounce gains a tick of gravity, so the ball settles at a steady height instead of creeping higher.
/// </summary>
public static class BouncingBall
{
    private const float WallThickness = 60;

    // The court's painted rim lies inside its edge; the walls start where the rim does.
    private const float Rim = 6;

    private const float SideBounce = 1;
    private const float FloorBounce = 0.95f;

    /// <summary>Degrees per second, clockwise; with no friction anywhere it keeps its spin.</summary>
    private const float Spin = -150;

    /// <summary>The throw the ball starts with, in metres per second.</summary>
    private static readonly Vector2 LaunchVelocity = new(2.4f, 1.2f);

    public static void Add(GameObject page)
    {
        var card = CheckCards.Card(page, "Physics", EngineCheckLayout.PhysicsCard, "Physics", "gravity · bouncy walls", Palette.Orange);
        var inset = EngineCheckLayout.PhysicsBoxInset;
        var box = EngineCheckLayout.PhysicsBox;
        var court = card.Child("Box").Stretch(inset.Left, inset.Bottom, inset.Right, inset.Top).With<Image>(image =>
        {
            image.sprite = EngineCheckArt.Court;
            image.type = Image.Type.Sliced;
            image.color = Color.Hex("#E4F4FF");
            image.raycastTarget = false;
            image.pixelsPerUnitMultiplier = 1.5f;
        });
        float halfWidth = box.width / 2 - Rim;
        float halfHeight = box.height / 2 - Rim;
        Wall(court, "Floor", FloorBounce, 2 * halfWidth + 2 * WallThickness, WallThickness, 0, -halfHeight - WallThickness / 2);
        Wall(court, "Ceiling", FloorBounce, 2 * halfWidth + 2 * WallThickness, WallThickness, 0, halfHeight + WallThickness / 2);
        Wall(court, "Left", SideBounce, WallThickness, 2 * halfHeight, -halfWidth - WallThickness / 2, 0);
        Wall(court, "Right", SideBounce, WallThickness, 2 * halfHeight, halfWidth + WallThickness / 2, 0);
        var start = EngineCheckLayout.BallStart - box.center;
        float size = 2 * EngineCheckLayout.BallRadius;
        court.Child("Ball").Centered(size, size, start.x, start.y).Image(EngineCheckArt.Ball)
            .With<Rigidbody2D>(body =>
            {
                body.velocity = LaunchVelocity;
                body.angularVelocity = Spin;
                body.angularDrag = 0;
            })
            // A contact bounces by the larger of its two bounciness values, so the walls alone decide.
            .With<CircleCollider2D>(collider => collider.friction = 0);
    }

    private static void Wall(GameObject court, string name, float bounciness, float width, float height, float x, float y) =>
        court.Child(name).Centered(width, height, x, y).With<BoxCollider2D>(wall =>
        {
            wall.bounciness = bounciness;
            wall.friction = 0;
        });
}
