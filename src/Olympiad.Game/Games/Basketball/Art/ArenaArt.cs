using Olympiad.Engine;
using Olympiad.Engine.Painting;
using static Olympiad.Game.Games.Basketball.Art.BasketballColours;

namespace Olympiad.Game.Games.Basketball.Art;

/// <summary>The arena around a court: the wall, the stands and boards, the wooden floor, the beam between the courts, the key.</summary>
internal static class ArenaArt
{
    public const float StandsBottom = 0.195f;
    public const float StandsTop = 0.49f;
    public const float BoardsTop = 0.205f;

    private const int MarkingsWidth = 960;
    private const int MarkingsHeight = (int)(MarkingsWidth / BasketballGeometry.Aspect);
    private const int StandsWidth = 540;
    private const int StandsHeight = 140;

    private static readonly float[] BeamXs = [22f, 72f, 118f];
    private static readonly float[] SeamYs = [84f, 73f, 60f, 45f, 27f];
    private static readonly float[] LineXs = [124f, 300f, 470f, 36f];

    private static readonly Color[] Shirts =
        [Color.Hex("#5C6BA8"), Color.Hex("#7A5CA8"), Color.Hex("#4F8A9E"), Color.Hex("#9C6B8F"), Color.Hex("#C9A45C"), Color.Hex("#6E87C9")];

    /// <summary>The dark of the arena with spotlights falling from the roof; soft enough to paint small and stretch.</summary>
    public static Sprite Wall => SpriteCache.Shared.GetOrPaint("Basketball/Arena", 135, 240, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new(0, 240), new(0, 0), ArenaTop, ArenaBottom));
        foreach (float x in BeamXs)
        {
            var beam = new Polygon(new(x - 4, 240), new(x + 4, 240), new(x + 22, 55), new(x - 22, 55));
            painter.Fill(beam, new LinearGradient(new(0, 240), new(0, 55), Color.white.WithAlpha(0.1f), Color.white.WithAlpha(0f)));
        }
    });

    /// <summary>Rows of fans, the front rows lit and the back rows fading into the dark.</summary>
    public static Sprite Stands => SpriteCache.Shared.GetOrPaint("Basketball/Stands", StandsWidth, StandsHeight, painter =>
    {
        var random = new System.Random(36);
        const int Rows = 5;
        for (int row = Rows - 1; row >= 0; row--)
        {
            float y = 4 + row * 24;
            float light = 0.5f - row * 0.08f;
            for (float x = 6 + (row % 2) * 10; x < StandsWidth; x += 19 + (float)random.NextDouble() * 4)
            {
                var shirt = Shirts[random.Next(Shirts.Length)];
                float lift = (float)random.NextDouble() * 4;
                painter.Fill(new RoundedRectangle(new Rect(x - 8, y + lift, 16, 15), 6), shirt.WithAlpha(light));
                painter.Fill(new Circle(new Vector2(x, y + lift + 19), 6), Color.Hex("#E7B896").WithAlpha(light * 0.9f));
            }
        }
    });

    /// <summary>Advertising boards along the floor in the player's colour.</summary>
    public static Sprite Boards(int player) => SpriteCache.Shared.GetOrPaint($"Basketball/Boards{player}", StandsWidth, 32, painter =>
    {
        var accent = Accent(player);
        painter.Fill(new RoundedRectangle(new Rect(-10, 0, StandsWidth + 20, 32), 0),
            new LinearGradient(new(0, 32), new(0, 0), Color.Lerp(accent, Color.white, 0.15f), Color.Lerp(accent, Color.black, 0.25f)));
        painter.Fill(new RoundedRectangle(new Rect(-10, 27, StandsWidth + 20, 3), 0), Color.white.WithAlpha(0.35f));
        for (float x = 30; x < StandsWidth; x += 120)
        {
            painter.Fill(new RoundedRectangle(new Rect(x, 9, 56, 12), 6), Color.white.WithAlpha(0.85f));
            painter.Fill(new Circle(new Vector2(x + 74, 15), 6), Color.white.WithAlpha(0.85f));
        }
    });

    /// <summary>Maple planks seen from the side: seams closer together towards the far edge, a lit edge at the back.</summary>
    public static Sprite Floor => SpriteCache.Shared.GetOrPaint("Basketball/Floor", 64, 96, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new(0, 96), new(0, 0), WoodFar, WoodNear));
        foreach (float y in SeamYs)
        {
            painter.Fill(new Capsule(new(-4, y), new(68, y), 0.7f), WoodSeam.WithAlpha(0.35f));
        }
        painter.Fill(new RoundedRectangle(new Rect(0, 91, 64, 5), 0), Color.white.WithAlpha(0.5f));
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 64, 6), 0), Color.black.WithAlpha(0.18f));
    });

    /// <summary>The beam over a court, where the boards hang; its lit edge meets the other court's in the middle.</summary>
    public static Sprite Beam => SpriteCache.Shared.GetOrPaint("Basketball/Beam", 64, 48, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new(0, 48), new(0, 0), BasketballColours.Beam, Color.Hex("#1A2450")));
        painter.Fill(new RoundedRectangle(new Rect(0, 44, 64, 4), 0), BasketballColours.Clock);
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 64, 2), 0), Color.white.WithAlpha(0.14f));
    });

    /// <summary>
    /// The court background: clear but for the floor's markings near the basket, the key in the player's colour and
    /// the lines, leaning away. Its shape is the court's, which the placer sizes the court by.
    /// </summary>
    public static Sprite CourtMarkings(int player) => SpriteCache.Shared.GetOrPaint($"Basketball/Markings{player}", MarkingsWidth, MarkingsHeight, painter =>
    {
        float top = BasketballGeometry.FloorTop * MarkingsHeight - 4;
        const float Lean = 16;
        var key = new Polygon(new(124, 4), new(300, 4), new(300 + Lean, top), new(124 + Lean, top));
        painter.Fill(key, Accent(player).WithAlpha(0.8f));
        foreach (float x in LineXs)
        {
            painter.Fill(new Capsule(new(x, 4), new(x + Lean, top), 1.5f), Color.white.WithAlpha(0.9f));
        }
        painter.Fill(new EllipseRing(new Vector2(308 + Lean / 2, top / 2 + 2), 38, top / 2 - 4, 3), Color.white.WithAlpha(0.75f));
    });
}
