using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.EngineCheck;

/// <summary>The engine check's own pictures, painted once and cached by name.</summary>
public static class EngineCheckArt
{
    public static readonly Color BallColour = Palette.Orange;

    /// <summary>A soft sky from top to bottom, with a few faint discs for depth; stretched over the whole canvas.</summary>
    public static Sprite Backdrop => SpriteCache.Shared.GetOrPaint("EngineCheck/Backdrop", 120, 240, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0),
            new LinearGradient(new Vector2(0, 240), new Vector2(0, 0), Color.Hex("#BFE3FF"), Color.Hex("#FFE9C7")));
        painter.Fill(new Circle(new Vector2(100, 200), 46), new Color(1, 1, 1, 0.18f));
        painter.Fill(new Circle(new Vector2(14, 120), 34), new Color(1, 1, 1, 0.14f));
        painter.Fill(new Circle(new Vector2(90, 30), 40), new Color(1, 1, 1, 0.16f));
    });

    /// <summary>A pennant on a pole, pointing right, so a turn or a mirror shows at a glance. Light, for tinting.</summary>
    public static Sprite Pennant => SpriteCache.Shared.GetOrPaint("EngineCheck/Pennant", 160, 160, painter =>
    {
        var flag = new Polygon(new(40, 142), new(150, 108), new(40, 74));
        painter.Shadow(flag, new Vector2(4, -6), 6, Palette.Shadow);
        painter.Fill(new RoundedRectangle(new Rect(22, 8, 14, 146), 7), new Color(0.55f, 0.55f, 0.55f));
        painter.Fill(new Circle(new Vector2(29, 150), 10), new Color(0.8f, 0.8f, 0.8f));
        painter.Fill(flag, new LinearGradient(new Vector2(40, 0), new Vector2(150, 0), Color.white, new Color(0.84f, 0.84f, 0.84f)));
        painter.Fill(new Polygon(new(40, 116), new(106, 108), new(40, 100)), new Color(0.62f, 0.62f, 0.62f));
    });

    /// <summary>An orange ball with a seam and a shine, so its spin shows.</summary>
    public static Sprite Ball => SpriteCache.Shared.GetOrPaint("EngineCheck/Ball", 128, 128, painter =>
    {
        var centre = new Vector2(64, 64);
        painter.Fill(new Circle(centre, 60), new RadialGradient(centre + new Vector2(-18, 22), 90, Color.Hex("#FFB36B"), BallColour));
        painter.Outline(new Circle(centre, 60), 5, Color.Hex("#D9661A"));
        painter.Fill(new RoundedRectangle(new Rect(8, 58, 112, 12), 6), Color.Hex("#D9661A"));
        painter.Fill(new Circle(centre + new Vector2(-22, 28), 12), new Color(1, 1, 1, 0.7f));
    });

    /// <summary>A wheel with a hub and four spokes, light for tinting.</summary>
    public static Sprite Wheel => SpriteCache.Shared.GetOrPaint("EngineCheck/Wheel", 128, 128, painter =>
    {
        var centre = new Vector2(64, 64);
        painter.Fill(new Circle(centre, 60), new RadialGradient(centre + new Vector2(-16, 20), 90, Color.white, new Color(0.82f, 0.82f, 0.82f)));
        painter.Fill(new Ring(centre, 60, 10), new Color(0.6f, 0.6f, 0.6f));
        painter.Fill(new RoundedRectangle(new Rect(58, 12, 12, 104), 6), new Color(0.6f, 0.6f, 0.6f));
        painter.Fill(new RoundedRectangle(new Rect(12, 58, 104, 12), 6), new Color(0.6f, 0.6f, 0.6f));
        painter.Fill(new Circle(centre, 14), new Color(0.45f, 0.45f, 0.45f));
    });

    /// <summary>A dark tile with faint diagonal stripes, so whatever is see-through on it shows the stripes.</summary>
    public static Sprite StripedTile => SpriteCache.Shared.GetOrPaint("EngineCheck/StripedTile", 160, 160, painter =>
    {
        var tile = new RoundedRectangle(new Rect(6, 10, 148, 144), 26);
        painter.Shadow(tile, new Vector2(0, -4), 6, Palette.Shadow);
        painter.Fill(tile, new Stripes(Palette.Ink, Color.Hex("#2C3D68"), 18));
    });

    /// <summary>The floor of a box: a rounded rectangle with a rim, sliced so it stretches.</summary>
    public static Sprite Court => SpriteCache.Shared.GetOrPaint("EngineCheck/Court", 96, 96, painter =>
    {
        var court = new RoundedRectangle(new Rect(0, 0, 96, 96), 18);
        painter.Fill(court, Color.white);
        painter.Outline(court, 6, new Color(0.78f, 0.78f, 0.78f));
    }, Vector4Border.All(30));
}

/// <summary>Diagonal bands of two colours, each <paramref name="Width"/> pixels across.</summary>
public sealed record Stripes(Color First, Color Second, float Width) : Paint
{
    public override Color At(Vector2 point) => MathF.Floor((point.x + point.y) / (Width * MathF.Sqrt(2))) % 2 == 0 ? First : Second;
}
