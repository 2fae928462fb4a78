/*
 * Paints the icon on a 256 by 256 canvas and shares it through the sprite cache under a fixed key.
 * Layers go down back to front: shadow, white disc, blue court, then the ball helper on the same
 * painter, and last a faint outline.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Basketball.Art;

/// <summary>The game's icon: a ball with its seams on a white-rimmed blue disc.</summary>
public static class BasketballIcon
{
    private static readonly Vector2 Centre = new(128, 128);
    private static readonly Color Court = Color.Hex("#3A6FD8");

    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Basketball", 256, 256, painter =>
    {
        painter.Shadow(new Circle(Centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(Centre, 120), Palette.Paper);
        painter.Fill(new Circle(Centre, 108), new RadialGradient(Centre + new Vector2(-30, 44), 190, Color.Lerp(Court, Color.white, 0.3f), Court));
        Ball(painter);
        painter.Outline(new Circle(Centre, 108), 4, Color.black.WithAlpha(0.08f));
    });

    private static void Ball(Painter painter)
    {
        var ball = new Circle(Centre, 66);
        painter.Shadow(ball, new Vector2(0, -5), 6, Palette.Shadow);
        painter.Fill(ball, new RadialGradient(Centre + new Vector2(-22, 26), 90, Color.Hex("#FFA552"), Color.Hex("#E8701F")));
        var seam = Color.Hex("#5A2A0E");
        // The line runs the ball's full radius of 66 both ways, so the intersection trims its ends
        // to the ball's curve.
        painter.Fill(new Intersection(ball, new Capsule(Centre - new Vector2(66, 0), Centre + new Vector2(66, 0), 3)), seam);
        painter.Fill(new Intersection(ball, new Capsule(Centre - new Vector2(0, 66), Centre + new Vector2(0, 66), 3)), seam);
        // Centred 86 to the left with radius 62, the arc passes 24 left of the ball's centre. Its
        // ends at 60 degrees fall outside the ball and are cut off; the next seam mirrors it.
        painter.Fill(new Intersection(ball, MenuShapes.Arc(Centre - new Vector2(86, 0), 62, 6, -60, 60)), seam);
        painter.Fill(new Intersection(ball, MenuShapes.Arc(Centre + new Vector2(86, 0), 62, 6, 120, 240)), seam);
    }
}
