using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>The hall and the table, painted once and cached by name.</summary>
public static partial class HockeyArt
{
    // Painted at three quarters of canvas size: sharp in the usual windows, and quick to paint.
    private const float TableScale = 0.75f;
    private const int TablePixelsWide = (int)(TableWidth * TableScale);
    private const int TablePixelsHigh = (int)(TableHeight * TableScale);
    private const float HoleSpacing = 42;
    private const float CreaseRadius = 230;
    private const float CentreCircleRadius = 150;
    private static readonly Vector2 SpotOffset = new(250, 430);

    /// <summary>The hall around the table: deep blue, lit from the middle.</summary>
    public static Sprite Arena => SpriteCache.Shared.GetOrPaint("Hockey/Arena", 270, 480, painter =>
        painter.Fill(new RoundedRectangle(painter.Area, 0),
            new RadialGradient(new Vector2(135, 240), 300, HockeyColours.ArenaCentre, HockeyColours.ArenaEdge)));

    /// <summary>The whole table: rails and the icy field with its air holes and markings; the goal mouths lie over it.</summary>
    public static Sprite Table => SpriteCache.Shared.GetOrPaint("Hockey/Table", TablePixelsWide, TablePixelsHigh, painter =>
    {
        var frame = new RoundedRectangle(new Rect(3, 3, TablePixelsWide - 6, TablePixelsHigh - 6), Px(CornerRadius + SideRail));
        painter.Fill(frame, new LinearGradient(At(0, TableHeight / 2), At(0, -TableHeight / 2), HockeyColours.RailLight, HockeyColours.Rail));
        painter.Outline(frame, Px(7), HockeyColours.RailEdge);
        painter.Outline(Field(-SideRail / 2), Px(3), Color.white.WithAlpha(0.12f));
        painter.Fill(Field(10), Color.black.WithAlpha(0.3f));
        var ice = Field(0);
        painter.Fill(ice, new RadialGradient(At(0, 0), Px(1000), HockeyColours.Ice, HockeyColours.IceEdge));
        AirHoles(painter, ice);
        Markings(painter, ice);
        foreach (int numJugador in Strikers)
        {
            Crease(painter, ice, numJugador);
        }
    });

    private static float Px(float canvasUnits) => canvasUnits * TableScale;

    // A canvas point measured from the table's centre, in the table picture's pixels.
    private static Vector2 At(float x, float y) => new(TablePixelsWide / 2f + x * TableScale, TablePixelsHigh / 2f + y * TableScale);

    /// <summary>The field's outline, grown outwards by <paramref name="grow"/> canvas units.</summary>
    private static RoundedRectangle Field(float grow)
    {
        var min = At(-FieldHalfWidth - grow, -FieldHalfHeight - grow);
        var max = At(FieldHalfWidth + grow, FieldHalfHeight + grow);
        return new RoundedRectangle(Rect.MinMax(min.x, min.y, max.x, max.y), Px(CornerRadius + grow));
    }

    private static void AirHoles(Painter painter, RoundedRectangle field)
    {
        for (float x = -FieldHalfWidth + HoleSpacing / 2; x < FieldHalfWidth; x += HoleSpacing)
        {
            for (float y = -FieldHalfHeight + HoleSpacing / 2; y < FieldHalfHeight; y += HoleSpacing)
            {
                var hole = At(x, y);
                if (field.Distance(hole) < -Px(14))
                {
                    painter.Fill(new Circle(hole, Px(3)), HockeyColours.AirHole.WithAlpha(0.55f));
                }
            }
        }
    }

    private static void Markings(Painter painter, RoundedRectangle field)
    {
        var line = HockeyColours.Marking.WithAlpha(0.7f);
        var left = At(-FieldHalfWidth, -6);
        var right = At(FieldHalfWidth, 6);
        painter.Fill(new Intersection(field, new RoundedRectangle(Rect.MinMax(left.x, left.y, right.x, right.y), 0)), line);
        painter.Fill(new Ring(At(0, 0), Px(CentreCircleRadius), Px(9)), line);
        painter.Fill(new Circle(At(0, 0), Px(20)), line);
        foreach (int numJugador in Strikers)
        {
            var colour = HockeyColours.Striker(numJugador);
            foreach (float side in Sides)
            {
                var spot = At(side * SpotOffset.x, End(numJugador) * SpotOffset.y);
                painter.Fill(new Ring(spot, Px(36), Px(7)), colour.WithAlpha(0.55f));
                painter.Fill(new Circle(spot, Px(11)), colour.WithAlpha(0.7f));
            }
        }
    }

    // The half disc in front of a goal, washed and ringed in the colour of the striker who guards it.
    private static void Crease(Painter painter, RoundedRectangle field, int numJugador)
    {
        var colour = HockeyColours.Striker(numJugador);
        var mouth = GoalMouth(numJugador);
        var centre = At(mouth.x, mouth.y);
        painter.Fill(new Intersection(field, new Circle(centre, Px(CreaseRadius))), colour.WithAlpha(0.1f));
        painter.Fill(new Intersection(field, new Ring(centre, Px(CreaseRadius), Px(9))), colour.WithAlpha(0.75f));
    }
}
