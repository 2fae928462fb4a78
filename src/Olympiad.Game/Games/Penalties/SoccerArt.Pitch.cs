using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Penalties;

/// <summary>The pitch and the goal, painted once and shared by both halves.</summary>
public static partial class SoccerArt
{
    /// <summary>One player's half: mown stripes, the penalty box and the spot, goal at the top.</summary>
    public static Sprite Half => SpriteCache.Shared.GetOrPaint("Soccer/Half", 540, 480, painter =>
    {
        painter.Clear(SoccerColours.Grass);
        for (int stripe = 0; stripe < 8; stripe += 2)
        {
            painter.Fill(new RoundedRectangle(new Rect(0, stripe * 60, 540, 60), 0), SoccerColours.GrassLight);
        }
        // Penalty box and goal area, open at the top where the goal stands.
        painter.Outline(new RoundedRectangle(new Rect(60, 200, 420, 300), 6), 5, SoccerColours.Line);
        painter.Outline(new RoundedRectangle(new Rect(150, 350, 240, 150), 6), 5, SoccerColours.Line);
        painter.Fill(new Circle(new Vector2(270, 120), 9), SoccerColours.Line);
        painter.Fill(new RoundedRectangle(new Rect(0, 474, 540, 6), 0), SoccerColours.Line);
    });

    /// <summary>The goal seen from the spot: a white frame with the net behind it.</summary>
    public static Sprite Goal => SpriteCache.Shared.GetOrPaint("Soccer/Goal", 680, 280, painter =>
    {
        var mouth = new Rect(26, 10, 628, 244);
        painter.Shadow(new RoundedRectangle(new Rect(20, 4, 640, 270), 18), new Vector2(0, -8), 14, new Color(0, 0.15f, 0.05f, 0.4f));
        painter.Fill(new RoundedRectangle(mouth, 10), SoccerColours.GoalMouth);
        for (float x = mouth.x + 20; x < mouth.xMax; x += 34)
        {
            painter.Fill(new RoundedRectangle(new Rect(x, mouth.y, 3, mouth.height), 1), SoccerColours.Net);
        }
        for (float y = mouth.y + 18; y < mouth.yMax; y += 34)
        {
            painter.Fill(new RoundedRectangle(new Rect(mouth.x, y, mouth.width, 3), 1), SoccerColours.Net);
        }
        // Posts and crossbar, rounded like the rest of the game's art.
        painter.Fill(new RoundedRectangle(new Rect(8, 6, 26, 268), 13), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(646, 6, 26, 268), 13), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(8, 248, 664, 26), 13), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 680, 10), 5), SoccerColours.Line);
    });

    /// <summary>A bonus target: gold rings with the number of points it is worth left to a label.</summary>
    public static Sprite Target => SpriteCache.Shared.GetOrPaint("Soccer/Target", 160, 160, painter =>
    {
        var centre = new Vector2(80, 80);
        painter.Shadow(new Circle(centre, 70), new Vector2(0, -4), 8, new Color(0, 0, 0, 0.3f));
        painter.Fill(new Circle(centre, 70), Color.white);
        painter.Fill(new Circle(centre, 60), Color.Hex("#FFC43D"));
        painter.Fill(new Circle(centre, 44), Color.white);
        painter.Fill(new Circle(centre, 32), Color.Hex("#FF8C32"));
    });

    /// <summary>The line between the two pitches.</summary>
    public static Sprite HalfwayLine => SpriteCache.Shared.GetOrPaint("Soccer/Halfway", 64, 16, painter =>
    {
        painter.Clear(SoccerColours.Grass);
        painter.Fill(new RoundedRectangle(new Rect(0, 3, 64, 10), 0), Color.white);
    });
}
