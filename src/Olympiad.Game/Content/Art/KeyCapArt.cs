using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>What the key caps under the games' buttons show in place of a key's name.</summary>
public static class KeyCapArt
{
    /// <summary>
    /// A bold arrow pointing left for an arrow key's cap: the font's arrow glyphs are thin and small, this one reads at
    /// a glance. White, no shadow, so it sits cleanly on the dark cap.
    /// </summary>
    public static Sprite Arrow => SpriteCache.Shared.GetOrPaint("KeyCap/Arrow", 64, 64, painter =>
    {
        painter.Fill(new Grown(new Polygon(new Vector2(10, 32), new Vector2(32, 54), new Vector2(32, 10)), 3), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(26, 24, 30, 16), 4), Color.white);
    });
}
