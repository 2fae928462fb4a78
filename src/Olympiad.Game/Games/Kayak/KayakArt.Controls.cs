using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Kayak;

public static partial class KayakArt
{
    /// <summary>A white arrow pointing right, for the lane buttons; the left button shows it turned.</summary>
    public static Sprite Arrow => SpriteCache.Shared.GetOrPaint("Kayak/Arrow", 128, 128, painter =>
        painter.Fill(new Polygon(new Vector2(22, 50), new Vector2(66, 50), new Vector2(66, 24), new Vector2(110, 64),
            new Vector2(66, 104), new Vector2(66, 78), new Vector2(22, 78)), Color.white));
}
