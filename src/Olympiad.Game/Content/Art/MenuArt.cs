using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>
/// The main menu's scenery: a bright sky with a turning sun, drifting clouds and green hills with a stadium on them.
/// Small pictures, stretched to the screen, so they paint quickly.
/// </summary>
public static class MenuArt
{
    public static readonly Color SkyHigh = Color.Hex("#3FB6EE");
    public static readonly Color SkyLow = Color.Hex("#C9F0FF");
    public static readonly Color HillFar = Color.Hex("#8ED98A");
    public static readonly Color HillNear = Color.Hex("#4DBD63");
    public static readonly Color HillDeep = Color.Hex("#35A052");
    public static readonly Color Stadium = Color.Hex("#F4F1E8");

    public static Sprite Sky => SpriteCache.Shared.GetOrPaint("Menu/Sky", 32, 256, painter =>
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new Vector2(0, 256), new Vector2(0, 40), SkyHigh, SkyLow)));

    public static Sprite Sun => SpriteCache.Shared.GetOrPaint("Menu/Sun", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Fill(new Circle(centre, 120), new RadialGradient(centre, 120, Palette.Gold.WithAlpha(0.55f), Palette.Gold.WithAlpha(0)));
        painter.Fill(new Circle(centre, 70), new RadialGradient(centre + new Vector2(-16, 20), 90, Color.Hex("#FFF3B0"), Palette.Gold));
    });

    /// <summary>Soft wedges round a centre; the menu turns them slowly behind the sun.</summary>
    public static Sprite SunRays => SpriteCache.Shared.GetOrPaint("Menu/SunRays", 512, 512, painter =>
    {
        var centre = new Vector2(256, 256);
        for (int i = 0; i < 12; i++)
        {
            var left = MenuShapes.Direction(i * 30 - 6) * 250;
            var right = MenuShapes.Direction(i * 30 + 6) * 250;
            painter.Fill(new Polygon(centre, centre + left, centre + right),
                new RadialGradient(centre, 250, Color.white.WithAlpha(0.45f), Color.white.WithAlpha(0)));
        }
    });

    /// <summary>A white cloud with a flat, faintly shaded underside.</summary>
    public static Sprite Cloud => SpriteCache.Shared.GetOrPaint("Menu/Cloud", 320, 160, painter =>
    {
        var puffs = new[] { new Circle(new(90, 62), 52), new Circle(new(160, 88), 68), new Circle(new(232, 66), 50), new Circle(new(196, 52), 44) };
        var body = new RoundedRectangle(new Rect(40, 14, 244, 70), 35);
        var shade = new LinearGradient(new Vector2(0, 150), new Vector2(0, 14), Color.white, Color.Hex("#E3F1FA"));
        painter.Fill(body, shade);
        foreach (var puff in puffs)
        {
            painter.Fill(puff, shade);
        }
    });

    /// <summary>Two rows of rolling hills with a white stadium bowl and its flags on the far one.</summary>
    public static Sprite Hills => SpriteCache.Shared.GetOrPaint("Menu/Hills", 540, 260, painter =>
    {
        painter.Fill(Ridge(150, 26, 1.2f, 0.6f), HillFar);
        PaintStadium(painter, new Vector2(330, 150));
        painter.Fill(Ridge(100, 22, 1.6f, 2.1f), new LinearGradient(new Vector2(0, 120), new Vector2(0, 0), HillNear, HillDeep));
    });

    /// <summary>Ground up to a gently waving skyline at <paramref name="height"/>, <paramref name="waves"/> crests across.</summary>
    private static Polygon Ridge(float height, float swell, float waves, float phase)
    {
        var points = new List<Vector2> { new(540, 0), new(0, 0) };
        for (int x = 0; x <= 540; x += 10)
        {
            points.Add(new Vector2(x, height + swell * MathF.Sin(x / 540f * MathF.PI * 2 * waves + phase)));
        }
        return new Polygon([.. points]);
    }

    /// <summary>A white bowl with two rows of red and blue seats under its rim, and flags along the top.</summary>
    private static void PaintStadium(Painter painter, Vector2 centre)
    {
        var bowl = new RoundedRectangle(new Rect(centre.x - 110, centre.y - 34, 220, 64), 28);
        painter.Shadow(bowl, new Vector2(0, -3), 4, Palette.Shadow);
        painter.Fill(bowl, Stadium);
        for (int row = 0; row < 2; row++)
        {
            for (int seat = 0; seat < 9; seat++)
            {
                var block = new RoundedRectangle(new Rect(centre.x - 92 + seat * 20.5f, centre.y - 10 + row * 16, 16, 10), 3);
                painter.Fill(block, ((seat + row) % 2 == 0 ? Palette.Player1 : Palette.Player2).WithAlpha(0.75f));
            }
        }
        painter.Fill(new RoundedRectangle(new Rect(centre.x - 104, centre.y + 22, 208, 8), 4), Color.Hex("#D9E4EE"));
        for (int i = 0; i < 5; i++)
        {
            float x = centre.x - 80 + i * 40;
            painter.Fill(new RoundedRectangle(new Rect(x - 2, centre.y + 30, 4, 34), 2), Palette.Ink.WithAlpha(0.7f));
            Color flag = i % 2 == 0 ? Palette.Player1 : Palette.Player2;
            painter.Fill(new Polygon(new(x + 2, centre.y + 64), new(x + 24, centre.y + 56), new(x + 2, centre.y + 48)), flag);
        }
    }
}
