using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Climbing;

public static partial class ClimbingArt
{
    public const int BarWidth = 400;
    public const int BarHeight = 60;

    /// <summary>
    /// The timing bar, its zones painted to scale for a sweep of <paramref name="sweep"/> units either way: miss at
    /// the ends, good around the centre, perfect in the middle.
    /// </summary>
    public static Sprite TimingBar(float sweep, float good, float perfect) =>
        SpriteCache.Shared.GetOrPaint($"Climbing/Bar{sweep}_{good}_{perfect}", BarWidth, BarHeight, painter =>
        {
            float inner = BarWidth - 2 * BarEnd;
            float Unit(float units) => units / sweep * inner / 2;
            float mid = BarWidth / 2f;
            var frame = new RoundedRectangle(painter.Area, BarHeight / 2f);
            painter.Fill(frame, ClimbingColours.BarBack);
            var track = new RoundedRectangle(new Rect(8, 10, BarWidth - 16, BarHeight - 20), (BarHeight - 20) / 2f);
            painter.Fill(track, ClimbingColours.Miss);
            painter.Fill(new RoundedRectangle(new Rect(mid - Unit(good), 10, 2 * Unit(good), BarHeight - 20), 6), ClimbingColours.Good);
            painter.Fill(new RoundedRectangle(new Rect(mid - Unit(perfect), 10, 2 * Unit(perfect), BarHeight - 20), 6), ClimbingColours.Perfect);
            painter.Fill(new RoundedRectangle(new Rect(12, BarHeight / 2f, BarWidth - 24, 8), 4), new Color(1, 1, 1, 0.25f));
            painter.Outline(frame, 3, new Color(1, 1, 1, 0.3f));
        });

    /// <summary>Room at each end of the bar beyond the marker's travel.</summary>
    public const int BarEnd = 14;

    /// <summary>The marker: a white pointer with a dark rim.</summary>
    public static Sprite Marker => SpriteCache.Shared.GetOrPaint("Climbing/Marker", 40, 110, painter =>
    {
        var stick = new RoundedRectangle(new Rect(12, 14, 16, 82), 8);
        painter.Shadow(stick, new Vector2(2, -3), 4, Palette.Shadow);
        painter.Fill(stick, Palette.Ink);
        painter.Fill(new RoundedRectangle(new Rect(15, 17, 10, 76), 5), Palette.Paper);
        painter.Fill(new Polygon(new Vector2(4, 110), new Vector2(36, 110), new Vector2(20, 92)), Palette.Ink);
        painter.Fill(new Polygon(new Vector2(4, 0), new Vector2(20, 18), new Vector2(36, 0)), Palette.Ink);
    });

    /// <summary>The pop of a successful tap: a gold star in a bright burst.</summary>
    public static Sprite Correct => SpriteCache.Shared.GetOrPaint("Climbing/Correct", 128, 128, painter =>
    {
        var centre = new Vector2(64, 64);
        painter.Fill(Star(centre, 62, 40), new Color(1, 1, 1, 0.8f));
        painter.Fill(Star(centre, 50, 22), Palette.Gold);
        painter.Fill(new Circle(centre + new Vector2(-8, 8), 8), new Color(1, 1, 1, 0.6f));
    });

    /// <summary>The game's icon: a red climber reaching up a wall of holds towards a star.</summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Climbing", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), ClimbingColours.WallSeam);
        painter.Fill(new Circle(centre, 108), new RadialGradient(centre + new Vector2(-20, 30), 140, ClimbingColours.WallLight, ClimbingColours.Wall));
        Hold(painter, new Vector2(70, 190), 14, ClimbingColours.Holds[0]);
        Hold(painter, new Vector2(190, 170), 13, ClimbingColours.Holds[2]);
        Hold(painter, new Vector2(60, 90), 12, ClimbingColours.Holds[3]);
        Hold(painter, new Vector2(196, 80), 12, ClimbingColours.Holds[4]);
        painter.Fill(Star(new Vector2(128, 212), 20, 9), Palette.Gold);
        PaintClimber(painter, new Vector2(128, 100), 0.75f, 1);
    });
}
