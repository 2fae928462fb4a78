using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Athletics;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// The jumping area painted over the sprint's runway: the take-off board, the sand pit with its rim and the lawn
/// beyond it. All are as tall as the runway part of a track picture, so they lie on the track.
/// </summary>
public static class LongJumpArt
{
    public const int GroundHeight = TrackArt.TrackTop;
    /// <summary>Long enough that a jumper sliding on after the landing stays in the sand.</summary>
    public const int PitWidth = 1200;
    public const int BoardWidth = 48;
    public const int LawnWidth = 280;

    public static readonly Color Sand = Color.Hex("#F4D58D");
    public static readonly Color SandDeep = Color.Hex("#E2B866");
    public static readonly Color Rim = Color.Hex("#D8D2C4");
    public static readonly Color Lawn = Color.Hex("#5CC05A");
    public static readonly Color LawnDeep = Color.Hex("#3E9E45");
    public static readonly Color Plasticine = Color.Hex("#FF8C32");

    public static Sprite Pit => SpriteCache.Shared.GetOrPaint("LongJump/Pit", PitWidth, GroundHeight, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 6, PitWidth, GroundHeight - 12), 18), Rim);
        var sand = new RoundedRectangle(new Rect(10, 16, PitWidth - 20, GroundHeight - 32), 12);
        painter.Fill(sand, new LinearGradient(new Vector2(0, GroundHeight), new Vector2(0, 0), SandDeep, Sand));
        var random = new System.Random(17);
        for (int i = 0; i < 280; i++)
        {
            var at = new Vector2(20 + (float)random.NextDouble() * (PitWidth - 40), 24 + (float)random.NextDouble() * (GroundHeight - 48));
            painter.Fill(new Circle(at, 1.5f + (float)random.NextDouble() * 2), Color.Lerp(SandDeep, Color.black, 0.08f).WithAlpha(0.5f));
        }
        // Raked lines along the pit.
        for (float y = 50; y < GroundHeight - 30; y += 46)
        {
            painter.Fill(new RoundedRectangle(new Rect(30, y, PitWidth - 60, 4), 2), Color.white.WithAlpha(0.28f));
        }
    });

    /// <summary>The white take-off board with the orange strip that shows a foul on its far side.</summary>
    public static Sprite Board => SpriteCache.Shared.GetOrPaint("LongJump/Board", BoardWidth, GroundHeight, painter =>
    {
        var board = new RoundedRectangle(new Rect(4, 19, 30, 217), 6);
        painter.Shadow(board, new Vector2(3, -2), 4, Palette.Shadow);
        painter.Fill(board, Palette.Paper);
        painter.Fill(new RoundedRectangle(new Rect(34, 19, 10, 217), 4), Plasticine);
    });

    /// <summary>A tile of mown lawn past the pit; tiles side by side make the stripes.</summary>
    public static Sprite LawnTile => SpriteCache.Shared.GetOrPaint("LongJump/Lawn", LawnWidth, GroundHeight, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 0, LawnWidth, GroundHeight), 0),
            new LinearGradient(new Vector2(0, GroundHeight), new Vector2(0, 0), LawnDeep, Lawn));
        painter.Fill(new RoundedRectangle(new Rect(0, 0, LawnWidth / 2f, GroundHeight), 0), Color.white.WithAlpha(0.07f));
    });

    /// <summary>A spray of sand grains, bursting up and out from the middle of its bottom edge.</summary>
    public static Sprite SandBurst => SpriteCache.Shared.GetOrPaint("LongJump/SandBurst", 256, 160, painter =>
    {
        var random = new System.Random(5);
        for (int i = 0; i < 70; i++)
        {
            float angle = MathF.PI * (0.08f + 0.84f * (float)random.NextDouble());
            float reach = 20 + (float)random.NextDouble() * 110;
            var at = new Vector2(128 + MathF.Cos(angle) * reach, 10 + MathF.Sin(angle) * reach * 1.1f);
            painter.Fill(new Circle(at, 3 + (float)random.NextDouble() * 6), i % 3 == 0 ? SandDeep : Sand);
        }
        painter.Fill(new RoundedRectangle(new Rect(48, 0, 160, 22), 11), SandDeep);
    });

    /// <summary>The landing mark: a small flag in the player's colour on a white pole.</summary>
    public static Sprite Flag(Color colour) => SpriteCache.Shared.GetOrPaint($"LongJump/Flag/{colour}", 48, 80, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(4, 0, 6, 80), 3), Palette.Paper);
        painter.Fill(new Polygon(new(10, 78), new(46, 66), new(10, 52)), colour);
    });

    /// <summary>A metre peg at the far side of the pit.</summary>
    public static Sprite Peg => SpriteCache.Shared.GetOrPaint("LongJump/Peg", 16, 40, painter =>
        painter.Fill(new RoundedRectangle(new Rect(3, 0, 10, 40), 5), Palette.Paper));
}
