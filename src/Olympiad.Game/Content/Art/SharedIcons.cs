using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>White glyphs laid on the round and wide buttons: pause, home, replay, continue.</summary>
public static class SharedIcons
{
    private const int Size = 128;

    public static Sprite Pause => Icon("Pause", painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(30, 22, 24, 84), 8), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(74, 22, 24, 84), 8), Color.white);
    });

    public static Sprite Home => Icon("Home", painter =>
    {
        painter.Fill(new Polygon(new(64, 112), new(118, 62), new(10, 62)), Color.white);
        // The body with the door left open.
        painter.Fill(new Polygon(new(24, 14), new(54, 14), new(54, 46), new(74, 46), new(74, 14), new(104, 14), new(104, 70), new(24, 70)), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(84, 82, 14, 26), 3), Color.white);
    });

    /// <summary>A circular arrow: most of a ring with a head at its open end.</summary>
    public static Sprite Replay => Icon("Replay", painter =>
    {
        painter.Fill(MenuShapes.Arc(new Vector2(64, 62), 46, 14, 60, 330), Color.white);
        var head = MenuShapes.Direction(60);
        var tip = new Vector2(64, 62) + head * 46;
        var across = new Vector2(head.y, -head.x);
        painter.Fill(new Polygon(tip + head * 22, tip - head * 22, tip + across * 24), Color.white);
    });

    public static Sprite Continue => Icon("Continue", painter =>
        painter.Fill(new Polygon(new(38, 18), new(106, 64), new(38, 110)), Color.white));

    private static Sprite Icon(string name, Action<Painter> recipe) =>
        SpriteCache.Shared.GetOrPaint("Icon/" + name, Size, Size, recipe);
}
