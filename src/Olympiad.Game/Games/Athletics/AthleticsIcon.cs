using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// The game's icon: a red and a blue sprinter on the track, the red one a stride ahead. Its name is the catalogue's
/// icon name, so the shared windows find it in the sprite cache once it has been asked for.
/// </summary>
public static class AthleticsIcon
{
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Athletics", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        var disc = new Circle(centre, 110);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), Palette.Paper);
        painter.Fill(disc, new LinearGradient(new Vector2(0, 238), new Vector2(0, 18), StadiumArt.NightHigh, StadiumArt.Night));
        painter.Fill(new Intersection(disc, new RoundedRectangle(new Rect(0, 0, 256, 118), 0)),
            new LinearGradient(new Vector2(0, 118), new Vector2(0, 18), TrackArt.Tartan, TrackArt.TartanDeep));
        for (int line = 0; line < 3; line++)
        {
            painter.Fill(new Intersection(disc, new RoundedRectangle(new Rect(0, 40 + line * 36, 256, 4), 0)), Color.white.WithAlpha(0.85f));
        }
        Runner(painter, new Vector2(72, 66), Palette.Player2, 1.2f);
        Runner(painter, new Vector2(124, 40), Palette.Player1, 1.35f);
    });

    private static void Runner(Painter painter, Vector2 feet, Color kit, float scale)
    {
        Vector2 At(float x, float y) => feet + new Vector2(x, y) * scale;
        var skin = Color.Hex("#C68A5E");
        void Limb(Vector2 a, Vector2 b, float radius, Color colour) => painter.Fill(new Capsule(At(a.x, a.y), At(b.x, b.y), radius * scale), colour);
        Limb(new(0, 60), new(-22, 38), 6, skin);
        Limb(new(-22, 38), new(-40, 46), 6, skin);
        Limb(new(8, 96), new(-12, 80), 5, skin);
        Limb(new(0, 60), new(14, 104), 12, kit);
        Limb(new(0, 60), new(24, 40), 7, skin);
        Limb(new(24, 40), new(14, 6), 6, skin);
        Limb(new(10, 96), new(34, 84), 5, skin);
        Limb(new(34, 84), new(44, 100), 5, skin);
        painter.Fill(new Circle(At(22, 122), 12 * scale), skin);
        painter.Fill(new Circle(At(17, 128), 9 * scale), Palette.Ink);
    }
}
