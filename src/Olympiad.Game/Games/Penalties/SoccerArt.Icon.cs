/*
 * Paints the penalty game's icon and the two layers of its clock, each fetched from the shared
 * sprite cache under its own key, so no two drawings may use the same one. Shapes go down back to
 * front in pixels, with y upwards, and the order of the calls decides what covers what.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Penalties;

public static partial class SoccerArt
{
    /// <summary>The game's icon for the tutorial and the menus: a ball flying into a goal.</summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_" + SoccerScene.Name, 256, 256, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(8, 8, 240, 240), 56), SoccerColours.Grass);
        painter.Fill(new RoundedRectangle(new Rect(40, 120, 176, 90), 10), SoccerColours.GoalMouth);
        painter.Outline(new RoundedRectangle(new Rect(36, 116, 184, 98), 12), 10, Color.white);
        painter.Fill(new RoundedRectangle(new Rect(20, 112, 216, 6), 3), SoccerColours.Line);
        // The ball's top reaches y = 76 + 40 = 116, over the goal line at 112 to 118, so it is
        // painted after the goal.
        painter.Shadow(new Circle(new Vector2(150, 76), 40), new Vector2(0, -6), 8, new Color(0, 0, 0, 0.35f));
        painter.Fill(new Circle(new Vector2(150, 76), 40), Color.white);
        painter.Fill(Pentagon(new Vector2(150, 76), 14), new Color(0.13f, 0.15f, 0.25f));
        painter.Outline(new Circle(new Vector2(150, 76), 40), 4, new Color(0.13f, 0.15f, 0.25f));
    });

    /// <summary>The clock disc behind the time left.</summary>
    public static Sprite ClockFace => SpriteCache.Shared.GetOrPaint("Soccer/ClockFace", 160, 160, painter =>
    {
        var centre = new Vector2(80, 80);
        painter.Shadow(new Circle(centre, 70), new Vector2(0, -5), 8, new Color(0, 0, 0, 0.35f));
        painter.Fill(new Circle(centre, 72), Color.white);
        painter.Fill(new Circle(centre, 60), new Color(0.16f, 0.2f, 0.32f));
    });

    /// <summary>
    /// Radius 60 equals the dark disc in ClockFace; shown at the same scale, it leaves the white
    /// rim clear.
    /// </summary>
    public static Sprite ClockFill => SpriteCache.Shared.GetOrPaint("Soccer/ClockFill", 128, 128, painter =>
        painter.Fill(new Circle(new Vector2(64, 64), 60), Color.white));
}
