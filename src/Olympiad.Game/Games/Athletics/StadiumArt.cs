using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Athletics;

/// <summary>Everything around the lanes: the night sky of the stadium, the players' control decks and the grandstand.</summary>
public static class StadiumArt
{
    public static readonly Color Night = Color.Hex("#141C3A");
    public static readonly Color NightHigh = Color.Hex("#27386B");

    public static Sprite Backdrop => SpriteCache.Shared.GetOrPaint("Athletics/Backdrop", 64, 256, painter =>
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new Vector2(0, 256), new Vector2(0, 0), NightHigh, Night)));

    /// <summary>A player's control deck: dark, with the faint beams of the floodlights, so the bright button stands out.</summary>
    public static Sprite Deck => SpriteCache.Shared.GetOrPaint("Athletics/Deck", 540, 460, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new Vector2(0, 460), new Vector2(0, 0), Color.Hex("#22305C"), Night));
        for (float x = -120; x < 540; x += 270)
        {
            painter.Fill(new Polygon(new(x, 460), new(x + 90, 460), new(x + 260, 0), new(x + 120, 0)), new Color(1, 1, 1, 0.035f));
        }
        painter.Fill(new RoundedRectangle(new Rect(0, 444, 540, 16), 0), new LinearGradient(new Vector2(0, 460), new Vector2(0, 444), new Color(0, 0, 0, 0.35f), new Color(0, 0, 0, 0)));
    });

    /// <summary>The grandstand above the far lane: rows of fans under the floodlights.</summary>
    public static Sprite Grandstand => SpriteCache.Shared.GetOrPaint("Athletics/Grandstand", 1080, 460, painter =>
    {
        CrowdArt.PaintStands(painter, new Rect(0, 0, 1080, 380), rows: 7, seed: 21);
        painter.Fill(new RoundedRectangle(new Rect(0, 380, 1080, 80), 0), new LinearGradient(new Vector2(0, 460), new Vector2(0, 380), Night, Color.Hex("#1B2547")));
        painter.Fill(new RoundedRectangle(new Rect(0, 372, 1080, 10), 0), Palette.Ink);
        for (float x = 150; x < 1080; x += 390)
        {
            Floodlight(painter, new Vector2(x, 420));
        }
    });

    /// <summary>A white runner in full stride, for the run button.</summary>
    public static Sprite RunIcon => SpriteCache.Shared.GetOrPaint("Athletics/RunIcon", 128, 128, painter =>
    {
        var white = Color.white;
        painter.Fill(new Circle(new Vector2(80, 108), 13), white);
        painter.Fill(new Capsule(new Vector2(72, 86), new Vector2(56, 52), 10), white);
        painter.Fill(new Capsule(new Vector2(72, 82), new Vector2(94, 70), 6), white);
        painter.Fill(new Capsule(new Vector2(94, 70), new Vector2(104, 86), 6), white);
        painter.Fill(new Capsule(new Vector2(68, 82), new Vector2(46, 74), 6), white);
        painter.Fill(new Capsule(new Vector2(46, 74), new Vector2(34, 58), 6), white);
        painter.Fill(new Capsule(new Vector2(56, 52), new Vector2(80, 38), 7), white);
        painter.Fill(new Capsule(new Vector2(80, 38), new Vector2(76, 10), 7), white);
        painter.Fill(new Capsule(new Vector2(56, 52), new Vector2(38, 32), 7), white);
        painter.Fill(new Capsule(new Vector2(38, 32), new Vector2(14, 30), 7), white);
    });

    /// <summary>The progress rail of a runner: a dark groove with a start mark.</summary>
    public static Sprite Rail => SpriteCache.Shared.GetOrPaint("Athletics/Rail", 160, 40, painter =>
    {
        var groove = new RoundedRectangle(new Rect(2, 6, 156, 28), 14);
        painter.Fill(groove, new Color(0.03f, 0.05f, 0.12f, 0.75f));
        painter.Outline(groove, 3, new Color(1, 1, 1, 0.22f));
    }, new Vector4Border(20, 20, 20, 20));

    /// <summary>A small chequered flag, the end of a progress rail.</summary>
    public static Sprite Flag => SpriteCache.Shared.GetOrPaint("Athletics/Flag", 64, 64, painter =>
    {
        painter.Fill(new Capsule(new Vector2(10, 4), new Vector2(10, 60), 4), Color.white);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                var cell = new Rect(14 + column * 11, 30 + row * 10, 11, 10);
                painter.Fill(new RoundedRectangle(cell, 0), (row + column) % 2 == 0 ? Palette.Ink : Color.white);
            }
        }
    });

    /// <summary>The speed meter's empty groove, a tall pill.</summary>
    public static Sprite MeterGroove => SpriteCache.Shared.GetOrPaint("Athletics/MeterGroove", 64, 300, painter =>
    {
        var groove = new RoundedRectangle(new Rect(2, 2, 60, 296), 30);
        painter.Fill(groove, new Color(0.02f, 0.04f, 0.1f, 0.8f));
        painter.Outline(groove, 4, new Color(1, 1, 1, 0.25f));
    });

    /// <summary>The speed meter's filling: green when slow, gold, then red at full speed.</summary>
    public static Sprite MeterFill => SpriteCache.Shared.GetOrPaint("Athletics/MeterFill", 64, 300, painter =>
    {
        // Two overlapping halves, each gold where they meet, make one bar with three colours.
        painter.Fill(new RoundedRectangle(new Rect(10, 10, 44, 170), 22), new LinearGradient(new Vector2(0, 20), new Vector2(0, 150), Palette.Go, Palette.Gold));
        painter.Fill(new RoundedRectangle(new Rect(10, 130, 44, 160), 22), new LinearGradient(new Vector2(0, 155), new Vector2(0, 280), Palette.Gold, Palette.Player1));
        painter.Fill(new RoundedRectangle(new Rect(16, 20, 10, 260), 5), new Color(1, 1, 1, 0.3f));
    });

    private static void Floodlight(Painter painter, Vector2 centre)
    {
        painter.Fill(new Circle(centre, 60), new RadialGradient(centre, 60, new Color(1, 0.97f, 0.85f, 0.35f), new Color(1, 0.97f, 0.85f, 0)));
        painter.Fill(new RoundedRectangle(new Rect(centre.x - 34, centre.y - 12, 68, 24), 6), Color.Hex("#D9DEEA"));
        for (int i = 0; i < 4; i++)
        {
            painter.Fill(new Circle(new Vector2(centre.x - 24 + i * 16, centre.y), 6), Color.Hex("#FFF6D0"));
        }
    }
}
