using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.AirHockey;

public static partial class HockeyArt
{
    /// <summary>
    /// The game's icon: a red and a blue striker either side of the puck on the ice. Its name is the catalogue's icon
    /// name, so the shared windows find it in the sprite cache once it has been asked for.
    /// </summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Hockey", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        var ice = new Circle(centre, 108);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), HockeyColours.Rail);
        painter.Fill(ice, new RadialGradient(centre + new Vector2(-20, 30), 150, HockeyColours.Ice, HockeyColours.IceEdge));
        painter.Fill(new Intersection(ice, new Capsule(centre - new Vector2(110, 0), centre + new Vector2(110, 0), 3)),
            HockeyColours.Marking.WithAlpha(0.7f));
        painter.Fill(new Ring(centre, 34, 5), HockeyColours.Marking.WithAlpha(0.7f));
        PaintStriker(painter, centre + new Vector2(-38, 54), 40, Palette.Player2);
        PaintPuck(painter, centre + new Vector2(10, 4), 22);
        PaintStriker(painter, centre + new Vector2(40, -52), 40, Palette.Player1);
    });
}
