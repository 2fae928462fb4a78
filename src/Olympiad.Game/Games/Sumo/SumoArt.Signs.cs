using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Sumo;

public static partial class SumoArt
{
    /// <summary>The colour signal in the colour's shape, painted light so its tint gives the colour, with an inner line.</summary>
    public static Sprite Signal(SU_Color color) => SpriteCache.Shared.GetOrPaint("Sumo/Signal/" + color, 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        var shape = SumoShapes.For(color, centre, 236);
        painter.Shadow(shape, new Vector2(0, -6), 10, new Color(0.1f, 0.05f, 0, 0.3f));
        painter.Fill(shape, Color.white);
        painter.Outline(SumoShapes.For(color, centre, 176), 9, new Color(0.8f, 0.8f, 0.8f));
        painter.Fill(SumoShapes.For(color, centre, 70), new Color(0.88f, 0.88f, 0.88f));
    });

    /// <summary>The colour's shape as a white glyph with a soft dark rim, readable on any of the three colours.</summary>
    public static Sprite Glyph(SU_Color color) => SpriteCache.Shared.GetOrPaint("Sumo/Glyph/" + color, 128, 128, painter =>
    {
        var shape = SumoShapes.For(color, new Vector2(64, 62), 84);
        painter.Shadow(shape, new Vector2(0, -3), 8, new Color(0.08f, 0.1f, 0.2f, 0.55f));
        painter.Fill(shape, Color.white);
    });

    public static Sprite[] Signals => [Signal(SU_Color.PURPLE), Signal(SU_Color.GREEN), Signal(SU_Color.YELLOW)];
}
