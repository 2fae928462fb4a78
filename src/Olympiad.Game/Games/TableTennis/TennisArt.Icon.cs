using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.TableTennis;

public static partial class TennisArt
{
    /// <summary>
    /// The game's icon: a corner of the green table with its net, a red bat and the orange ball over it. Its name is
    /// the catalogue's icon name, so the shared windows find it in the sprite cache once it has been asked for.
    /// </summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Tennis", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        var disc = new Circle(centre, 110);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), Palette.Paper);
        painter.Fill(disc, new RadialGradient(centre, 150, TennisColours.HallCentre, TennisColours.HallEdge));
        var table = new Polygon(new Vector2(36, 20), new Vector2(150, 250), new Vector2(280, 180), new Vector2(170, -40));
        painter.Fill(new Intersection(disc, table), new LinearGradient(new Vector2(60, 240), new Vector2(200, 20), TennisColours.TableLight,
            TennisColours.Table));
        painter.Fill(new Intersection(disc, new Capsule(new Vector2(36, 20), new Vector2(150, 250), 4)), TennisColours.Line);
        painter.Fill(new Intersection(disc, new Capsule(new Vector2(94, 136), new Vector2(224, 64), 5)), TennisColours.Line);
        painter.Fill(new Intersection(disc, new Capsule(new Vector2(88, 124), new Vector2(218, 52), 3)), TennisColours.NetMesh.WithAlpha(0.5f));
        var head = new Vector2(104, 92);
        painter.Shadow(new Circle(head, 40), new Vector2(6, -8), 8, Palette.Shadow);
        painter.Fill(new Capsule(head, new Vector2(62, 40), 12), TennisColours.WoodDeep);
        painter.Fill(new Capsule(head, new Vector2(64, 42), 9), TennisColours.Wood);
        painter.Fill(new Circle(head, 40), TennisColours.Wood);
        painter.Fill(new Circle(head, 36), new RadialGradient(head + new Vector2(-12, 14), 50, Color.Lerp(Palette.Player1, Color.white, 0.25f),
            Palette.Player1));
        var ball = new Vector2(172, 166);
        painter.Shadow(new Circle(ball + new Vector2(14, -14), 12), Vector2.zero, 8, Palette.Shadow);
        painter.Fill(new Circle(ball, 17), new RadialGradient(ball + new Vector2(-5, 6), 20, TennisColours.BallLight, TennisColours.Ball));
        painter.Outline(disc, 4, Color.black.WithAlpha(0.08f));
    });
}
