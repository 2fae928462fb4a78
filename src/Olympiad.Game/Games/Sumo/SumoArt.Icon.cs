using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Sumo;

public static partial class SumoArt
{
    private const float IconScale = 0.6f;
    private const float IconSpacing = 56;

    /// <summary>
    /// The game's icon: two wrestlers, red and blue, face to face in the ring. Its name is the catalogue's icon name,
    /// so the shared windows find it in the sprite cache once it has been asked for.
    /// </summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Sumo", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), SumoColours.Straw);
        painter.Fill(new Circle(centre, 106), new RadialGradient(centre + new Vector2(-20, 30), 140, SumoColours.SandLight, SumoColours.Sand));
        // Red below facing up, blue above facing down, as they stand in the ring.
        foreach (var (side, colour) in new[] { (-1f, Palette.Player1), (1f, Palette.Player2) })
        {
            var pose = new FigurePose(centre + new Vector2(0, side * IconSpacing), IconScale, new Vector2(0, -side));
            painter.Fill(new Ring(pose.Centre, 66, 6), colour);
            PaintArms(painter, pose);
            PaintWrestler(painter, pose, colour);
        }
    });
}
