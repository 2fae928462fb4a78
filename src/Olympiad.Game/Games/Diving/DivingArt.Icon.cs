using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Diving;

public static partial class DivingArt
{
    /// <summary>
    /// The game's icon: a red diver head first over a blue pool, an arrow of the row beside it. Its name is the
    /// catalogue's icon name, so the shared windows find it in the sprite cache once it has been asked for.
    /// </summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Diving", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), Palette.Paper);
        painter.Fill(new Circle(centre, 108), new LinearGradient(new Vector2(0, 236), new Vector2(0, 20), DivingColours.SkyTop, DivingColours.SkyLow));
        painter.Fill(new RoundedRectangle(Rect.MinMax(30, 22, 226, 92), 34), new LinearGradient(new Vector2(0, 92), new Vector2(0, 22), DivingColours.Water, DivingColours.WaterDeep));
        painter.Fill(new RoundedRectangle(Rect.MinMax(40, 176, 120, 190), 7), DivingColours.Board);
        painter.Fill(new RoundedRectangle(Rect.MinMax(40, 186, 120, 192), 3), DivingColours.BoardEdge);
        // The diver, head down, arms joined over the head.
        Limb(painter, new Vector2(150, 182), new Vector2(150, 140), 14, DivingColours.SkinShade);
        painter.Fill(new RoundedRectangle(Rect.MinMax(138, 104, 162, 146), 11), Palette.Player1);
        Limb(painter, new Vector2(150, 110), new Vector2(150, 70), 10, DivingColours.Skin);
        painter.Fill(new Circle(new Vector2(150, 96), 14), Palette.Player1);
        painter.Fill(new RoundedRectangle(Rect.MinMax(112, 58, 188, 70), 6), DivingColours.Foam);
        var arrow = new Polygon(new Vector2(52, 126), new Vector2(52, 146), new Vector2(72, 146), new Vector2(72, 160),
            new Vector2(96, 136), new Vector2(72, 112), new Vector2(72, 126));
        painter.Fill(arrow, Palette.Player2);
        painter.Outline(new Circle(centre, 108), 4, Color.black.WithAlpha(0.08f));
    });
}
