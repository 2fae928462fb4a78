/*
 * Builds the template a court makes its balls from: a tagged physics circle whose children are,
 * back to front, the preview dots, two glows and the ball's picture. The parts are made first,
 * then handed to the BA_Ball on the root. BA_DottedLine later moves the dots onto the points of a
 * flight.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Basketball.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Basketball;

/// <summary>A ball as a court makes it: body and circle, the preview's dots, a glow for each player, the ball itself.</summary>
internal static class BasketballBallTemplate
{
    /// <summary>
    /// One dot for every two preview points; the divisor must match m_pointsPerDot in Preview, or
    /// the row covers only part of the flight or has dots left over.
    /// </summary>
    private const int DotCount = BA_Ball.PreviewPointCount / 2;

    public static Template Create() => new("Ball", root =>
    {
        root.Centered(60, 60).Tagged(BA_Tags.Ball);
        var body = root.Add<Rigidbody2D>(b => b.angularDrag = 0.4f);
        root.Add<CircleCollider2D>(circle =>
        {
            circle.bounciness = 0.55f;
            circle.friction = 0.5f;
        });
        var line = Preview(root);
        var aura1 = Aura(root, "Aura1", Palette.Player2);
        var aura2 = Aura(root, "Aura2", Palette.Player1);
        var image = root.Child("Image").Stretch().Image(BallArt.Ball);
        root.Add<BA_Ball>(ball =>
        {
            ball.body = body;
            ball.lineR = line;
            ball.imgPelota = image.transform;
            ball.goAura1 = aura1;
            ball.goAura2 = aura2;
        });
    });

    // Dots shrink and fade along the flight, so the near part of the throw reads first.
    private static BA_DottedLine Preview(GameObject ball)
    {
        var holder = ball.Child("Trajectory").Stretch();
        var dots = new RectTransform[DotCount];
        for (int i = 0; i < DotCount; i++)
        {
            // The cast keeps the fraction, as integer division would give 0 for each dot but the
            // last. Halfway along, a dot is 16.5 units wide with alpha 0.625.
            float along = i / (float)(DotCount - 1);
            float size = Mathf.Lerp(24, 9, along);
            dots[i] = holder.Child("Dot" + i).Centered(size, size).Image(BallArt.Dot, Color.white.WithAlpha(Mathf.Lerp(0.95f, 0.3f, along))).transform;
        }
        return holder.Add<BA_DottedLine>(line =>
        {
            line.m_dots = dots;
            line.m_pointsPerDot = 2;
        });
    }

    /// <summary>
    /// Reaches half a ball past each edge, so a 60-unit ball gets a 120-unit glow, hidden at first.
    /// </summary>
    private static GameObject Aura(GameObject ball, string name, Color colour) =>
        ball.Child(name).Span(new Vector2(-0.5f, -0.5f), new Vector2(1.5f, 1.5f)).Image(BallArt.Aura, colour)
            .With<Animator>(animator => animator.controller = BasketballAnimations.AuraPulse()).Hidden();
}
