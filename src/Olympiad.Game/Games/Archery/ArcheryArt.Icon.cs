using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.Archery.ArcheryColours;

namespace Olympiad.Game.Games.Archery;

public static partial class ArcheryArt
{
    /// <summary>
    /// The game's icon: a target against the sky with a red and a blue arrow in it. Its name is the catalogue's icon
    /// name, so the shared windows find it in the sprite cache once it has been asked for.
    /// </summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Archery", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        var disc = new Circle(centre, 110);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), Palette.Paper);
        painter.Fill(disc, new LinearGradient(new Vector2(0, 238), new Vector2(0, 110), SkyHigh, SkyLow));
        painter.Fill(new Intersection(disc, new RoundedRectangle(new Rect(0, 0, 256, 96), 0)),
            new LinearGradient(new Vector2(0, 96), new Vector2(0, 18), GrassFar, GrassNear));
        var face = new Vector2(128, 140);
        painter.Shadow(new Circle(face, 74), new Vector2(0, -5), 6, Palette.Shadow);
        painter.Fill(new Circle(face, 74), Straw);
        PaintZones(painter, face, 68f / ArcheryGeometry.BoardZonePixels);
        IconArrow(painter, face + new Vector2(4, -3), new Vector2(-1, -0.8f), Palette.Player1);
        IconArrow(painter, face + new Vector2(22, 16), new Vector2(1, -0.9f), Palette.Player2);
    });

    // An arrow stuck in the board at its tip, its shaft and fletching coming out towards the viewer.
    private static void IconArrow(Painter painter, Vector2 tip, Vector2 outwards, Color colour)
    {
        var direction = outwards.normalized;
        var end = tip + direction * 92;
        var across = new Vector2(-direction.y, direction.x);
        painter.Fill(new Capsule(tip, end, 6), Palette.Ink.WithAlpha(0.6f));
        painter.Fill(new Capsule(tip, end, 4), Shaft);
        foreach (float side in new[] { -1f, 1f })
        {
            var vane = new Polygon(end - direction * 34, end - direction * 4 + across * side * 16, end + across * side * 16, end);
            painter.Fill(new Grown(vane, 2), colour);
        }
    }
}
