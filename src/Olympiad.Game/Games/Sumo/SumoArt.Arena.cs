using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Sumo;

/// <summary>The sumo scene's pictures, painted once and cached by name.</summary>
public static partial class SumoArt
{
    /// <summary>The hall around the ring: deep blue, lit from the middle.</summary>
    public static Sprite Arena => SpriteCache.Shared.GetOrPaint("Sumo/Arena", 270, 480, painter =>
        painter.Fill(new RoundedRectangle(painter.Area, 0),
            new RadialGradient(new Vector2(135, 240), 300, SumoColours.ArenaCentre, SumoColours.ArenaEdge)));

    /// <summary>The raised clay platform the ring sits on, with its front lip and a shadow under it.</summary>
    public static Sprite Platform => SpriteCache.Shared.GetOrPaint("Sumo/Platform", 512, 512, painter =>
    {
        var lip = new RoundedRectangle(new Rect(14, 12, 484, 470), 64);
        var top = new RoundedRectangle(new Rect(14, 34, 484, 464), 64);
        painter.Shadow(lip, new Vector2(0, -8), 14, Palette.Shadow);
        painter.Fill(lip, SumoColours.ClayDeep);
        painter.Fill(top, new LinearGradient(new Vector2(0, 498), new Vector2(0, 34), SumoColours.ClayLight, SumoColours.Clay));
        painter.Outline(top, 5, new Color(1, 1, 1, 0.25f));
    });

    /// <summary>
    /// The ring: packed sand inside a bound straw rope. The rope's outer edge is the picture's edge, so the ring's
    /// rectangle is exactly the line a wrestler must not cross.
    /// </summary>
    public static Sprite Ring => SpriteCache.Shared.GetOrPaint("Sumo/Ring", 512, 512, painter =>
    {
        var centre = new Vector2(256, 256);
        painter.Fill(new Circle(centre, 232), new RadialGradient(centre + new Vector2(-40, 50), 260, SumoColours.SandLight, SumoColours.Sand));
        painter.Fill(new Ring(centre, 234, 14), new Color(0.55f, 0.38f, 0.2f, 0.22f));
        painter.Fill(new Ring(centre, 255, 30), new RadialGradient(centre, 256, SumoColours.StrawDeep, SumoColours.Straw));
        painter.Fill(new Ring(centre, 250, 6), new Color(1, 1, 1, 0.35f));
        for (int i = 0; i < 28; i++)
        {
            painter.Fill(Binding(centre, i * 360f / 28), SumoColours.StrawDeep);
        }
        ShikiriLine(painter, centre, 1);
        ShikiriLine(painter, centre, -1);
    });

    // A cord tying the straw bales: a short band across the rope.
    private static Polygon Binding(Vector2 centre, float degrees)
    {
        float radians = degrees * Mathf.Deg2Rad;
        var along = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var across = new Vector2(-along.y, along.x) * 3f;
        var inner = centre + along * 226;
        var outer = centre + along * 255;
        return new Polygon(inner - across, outer - across, outer + across, inner + across);
    }

    // The white starting lines the wrestlers crouch behind.
    private static void ShikiriLine(Painter painter, Vector2 centre, int side) =>
        painter.Fill(new RoundedRectangle(new Rect(centre.x - 42, centre.y + side * 54 - 5, 84, 10), 5), new Color(1, 1, 1, 0.9f));
}
