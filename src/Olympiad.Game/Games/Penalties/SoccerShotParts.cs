/*
 * Builds the objects a player shoots with under the half it is given, and hands back the three
 * that SoccerHalf wires into its controller. Arrow and ball share the zero-size spot as parent, so
 * both sit at spotY, while the bursts hang from a separate layer stretched over the half. The
 * ball's component is filled last, because it takes the image, collider and bursts.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Penalties;

/// <summary>The penalty spot: the ball on it, the arrow turning about it with the landing spot at its tip, and the bursts.</summary>
public static class SoccerShotParts
{
    public const float BallSize = 96;
    public const float ArrowLength = 560;

    public sealed record ShotPieces(FB_Ball Ball, GameObject Arrow, RectTransform Landing);

    public static ShotPieces Build(GameObject half, int player, float spotY)
    {
        var spot = half.Child("Spot").Centered(0, 0, 0, spotY);
        // With its pivot at the top edge and a half turn, the arrow stands up from the spot; at
        // this scale its 560 units reach 560 × 0.65 = 364.
        var arrow = spot.Child("Arrow").Centered(80, ArrowLength).Pivot(0.5f, 1).Image(SoccerArt.Arrow(player)).Rotated(180)
            .Scaled(0.65f).Hidden();
        // Anchored to the arrow's bottom edge, which the half turn makes the far end; as a child
        // it follows the arrow's turning and scaling.
        var landing = arrow.Child("Landing").Pinned(new Vector2(0.5f, 0), 0, 0);
        var ball = spot.Child("Ball").Centered(BallSize, BallSize).With<CircleCollider2D>(circle => circle.isTrigger = true);
        var image = ball.Child("Image").Stretch().Image(SoccerArt.Ball);
        var bursts = half.Child("Bursts").Stretch();
        ball.With<FB_Ball>(b =>
        {
            b.image = image.Get<Image>();
            b.col = ball.Get<CircleCollider2D>();
            b.goalParticles = Burst(bursts, "Goal", Color.white, 36);
            b.goal5Particles = Burst(bursts, "Goal5", Color.Hex("#FFC43D"), 60);
            b.blockParticles = Burst(bursts, "Block", Color.Hex("#C9D3E6"), 16);
            b.golClip = SoccerSounds.Goal;
            b.blockClip = SoccerSounds.Block;
            b.dianaClip = SoccerSounds.TargetHit;
        });
        return new ShotPieces(ball.Get<FB_Ball>(), arrow, landing.transform);
    }

    private static GameObject Burst(GameObject parent, string name, Color colour, int count) =>
        parent.Child(name).Centered(0, 0).With<ParticleBurst>(effect =>
        {
            effect.startColor = colour;
            effect.count = count;
            effect.lifetime = 0.9f;
            effect.speed = 520;
            effect.startSize = 26;
            effect.endSize = 4;
            effect.stopAction = ParticleBurst.StopAction.None;
        }).Hidden();
}
