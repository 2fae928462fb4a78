/*
 * Paints the game's icon by reusing the white hand-sign shapes of the sign buttons, shrunk and
 * moved onto two coloured discs. Stamp wraps each shape in a Moved, which the painter then fills
 * like any other shape.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Karate;

public static partial class KarateArt
{
    /// <summary>The game's icon: a red fist against a blue open hand on the mat. Named as the catalogue asks.</summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Karate", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), KarateColours.MatEdge);
        painter.Fill(new Circle(centre, 106), new RadialGradient(centre + new Vector2(-20, 30), 140, Color.white, KarateColours.Mat));
        // The discs sit at opposite offsets from the centre, (-44, -18) and (44, 18). Their
        // centres are about 95 apart with radii of 52, so they overlap slightly and the blue one
        // lies on top.
        painter.Fill(new Circle(new Vector2(84, 110), 52), Palette.Player1);
        painter.Fill(new Circle(new Vector2(172, 146), 52), Palette.Player2);
        Stamp(painter, KA_Sign.ROCK, new Vector2(84, 110));
        Stamp(painter, KA_Sign.PAPER, new Vector2(172, 146));
    });

    // Paints a sign's glyph centred on a point at 0.6 scale.
    private static void Stamp(Painter painter, int sign, Vector2 centre)
    {
        foreach (var shape in SignShapes(sign))
        {
            painter.Fill(new Moved(shape, centre), Color.white);
        }
    }

    /// <summary>
    /// Maps a picture point back into the glyph's 128-wide space, whose middle is (64, 64): a point
    /// 6 right of Centre is looked up at (74, 64). The result is multiplied by Scale again, so
    /// distances stay in picture units.
    /// </summary>
    private sealed record Moved(IShape Inner, Vector2 Centre) : IShape
    {
        private const float Scale = 0.6f;

        /// <summary>
        /// A 128-wide glyph shrinks to 76.8, so 40 on each side of the centre encloses it with a
        /// little to spare.
        /// </summary>
        public Rect Bounds => new(Centre.x - 40, Centre.y - 40, 80, 80);

        public float Distance(Vector2 point) => Inner.Distance((point - Centre) / Scale + new Vector2(64, 64)) * Scale;
    }
}
