using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// The lane seen from the side: the crowd in the stands, the advertising boards and the red track with its white
/// lines. One part tiles seamlessly with the next, so a strip of three makes an endless track.
/// </summary>
public static class TrackArt
{
    public const int PartWidth = 560;
    public const int PartHeight = 400;

    /// <summary>Heights in the part picture, from its bottom: where the track ends and the boards and stands begin.</summary>
    public const int TrackTop = 252;
    public const int BoardsTop = 304;

    public static readonly Color Tartan = Color.Hex("#D9573B");
    public static readonly Color TartanDeep = Color.Hex("#B9412B");
    public static readonly Color LineWhite = new(1, 1, 1, 0.92f);

    /// <summary>The lane's track lies between these fractions of the part's height (inside the white lines).</summary>
    public const float LaneBottom = 19f / PartHeight;
    public const float LaneTop = 236f / PartHeight;

    public static Sprite Part => SpriteCache.Shared.GetOrPaint("Athletics/TrackPart", PartWidth, PartHeight, painter =>
    {
        PaintTrack(painter);
        PaintBoards(painter);
        CrowdArt.PaintStands(painter, new Rect(0, BoardsTop, PartWidth, PartHeight - BoardsTop), rows: 3, seed: 4);
    });

    private static void PaintTrack(Painter painter)
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 0, PartWidth, TrackTop), 0),
            new LinearGradient(new Vector2(0, TrackTop), new Vector2(0, 0), Tartan, TartanDeep));
        var random = new System.Random(9);
        for (int i = 0; i < 26; i++)
        {
            float y = 24 + (float)random.NextDouble() * 206;
            float x = (float)random.NextDouble() * PartWidth;
            float length = 40 + (float)random.NextDouble() * 120;
            var grain = new Color(1, 0.85f, 0.75f, 0.09f);
            // Drawn twice, a part's width apart, so a streak over the right edge comes back on the left.
            painter.Fill(new RoundedRectangle(new Rect(x, y, length, 3), 1.5f), grain);
            painter.Fill(new RoundedRectangle(new Rect(x - PartWidth, y, length, 3), 1.5f), grain);
        }
        painter.Fill(new RoundedRectangle(new Rect(0, 236, PartWidth, 7), 0), LineWhite);
        painter.Fill(new RoundedRectangle(new Rect(0, 12, PartWidth, 7), 0), LineWhite);
        // The boards throw a soft shadow on the far edge of the track.
        painter.Fill(new RoundedRectangle(new Rect(0, TrackTop - 8, PartWidth, 8), 0),
            new LinearGradient(new Vector2(0, TrackTop), new Vector2(0, TrackTop - 8), new Color(0, 0, 0, 0.25f), new Color(0, 0, 0, 0)));
    }

    private static void PaintBoards(Painter painter)
    {
        painter.Fill(new RoundedRectangle(new Rect(0, TrackTop, PartWidth, BoardsTop - TrackTop), 0), Palette.Ink);
        Board(painter, 6, Palette.Gold, Palette.Player1);
        Board(painter, PartWidth / 2 + 6, Palette.Sky, Palette.Paper);
    }

    /// <summary>An advertising board: a bright panel with a round badge and two stripes.</summary>
    private static void Board(Painter painter, float x, Color panel, Color mark)
    {
        const float Width = PartWidth / 2 - 12;
        var face = new RoundedRectangle(new Rect(x, TrackTop + 6, Width, BoardsTop - TrackTop - 12), 8);
        painter.Fill(face, new LinearGradient(new Vector2(0, BoardsTop), new Vector2(0, TrackTop), panel, Color.Lerp(panel, Color.black, 0.18f)));
        float middle = (TrackTop + BoardsTop) / 2f;
        painter.Fill(new Circle(new Vector2(x + 34, middle), 14), mark);
        painter.Fill(new RoundedRectangle(new Rect(x + 60, middle + 2, Width - 110, 9), 4.5f), Color.white.WithAlpha(0.9f));
        painter.Fill(new RoundedRectangle(new Rect(x + 60, middle - 12, Width - 150, 7), 3.5f), Color.white.WithAlpha(0.6f));
    }
}
