using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>The table tennis scene's pictures, painted once and cached by name.</summary>
public static partial class TennisArt
{
    /// <summary>The hall around the court: deep blue, lit from the middle.</summary>
    public static Sprite Hall => SpriteCache.Shared.GetOrPaint("Tennis/Hall", 270, 480, painter =>
        painter.Fill(new RoundedRectangle(painter.Area, 0),
            new RadialGradient(new Vector2(135, 240), 300, TennisColours.HallCentre, TennisColours.HallEdge)));

    /// <summary>The court's floor mat under the table, with its boundary line and the boards' shadow round it.</summary>
    public static Sprite Mat => SpriteCache.Shared.GetOrPaint("Tennis/Mat", 440, 620, painter =>
    {
        var mat = new RoundedRectangle(new Rect(12, 12, 416, 596), 40);
        painter.Shadow(mat, new Vector2(0, -6), 14, Palette.Shadow);
        painter.Fill(mat, new LinearGradient(new Vector2(0, 608), new Vector2(0, 12), Color.Lerp(TennisColours.Mat, Color.white, 0.08f),
            TennisColours.Mat));
        painter.Outline(new RoundedRectangle(new Rect(30, 30, 380, 560), 26), 4, TennisColours.MatLine);
    });
}
