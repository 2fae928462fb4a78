using Olympiad.Engine;
using Olympiad.Engine.Painting;
using static Olympiad.Game.Games.Fencing.FencingColours;

namespace Olympiad.Game.Games.Fencing;

public static partial class FencingArt
{
    /// <summary>The dark cup a lamp sits in.</summary>
    public static Sprite LampSocket => SpriteCache.Shared.GetOrPaint("Fencing/LampSocket", 128, 128, painter =>
    {
        var centre = new Vector2(64, 64);
        painter.Fill(new Circle(centre, 60), Color.Hex("#4A5270"));
        painter.Fill(new Circle(centre, 54), Socket);
    });

    /// <summary>A point lamp's glass, pale so its tint (green or black) gives its colour, with a shine.</summary>
    public static Sprite Lamp => SpriteCache.Shared.GetOrPaint("Fencing/Lamp", 128, 128, painter =>
    {
        var centre = new Vector2(64, 64);
        painter.Fill(new Circle(centre, 46), new RadialGradient(centre + new Vector2(-10, 12), 60, Color.white, Color.Hex("#B5BCC8")));
        painter.Fill(new Ellipse(centre + new Vector2(-14, 20), 14, 8), Color.white.WithAlpha(0.75f));
    });

    /// <summary>The halo round a lit point lamp.</summary>
    public static Sprite Glow => SpriteCache.Shared.GetOrPaint("Fencing/Glow", 128, 128, painter =>
        painter.Fill(new Circle(new Vector2(64, 64), 64), new RadialGradient(new Vector2(64, 64), 64, new Color(1, 1, 1, 0.75f), new Color(1, 1, 1, 0))));

    /// <summary>A lit strike lamp: an amber warning light with its mark.</summary>
    public static Sprite StrikeLamp => SpriteCache.Shared.GetOrPaint("Fencing/StrikeLamp", 128, 128, painter =>
    {
        var centre = new Vector2(64, 64);
        painter.Fill(new Circle(centre, 50), new RadialGradient(centre + new Vector2(-12, 14), 66, Color.Hex("#FFE29A"), Amber));
        painter.Fill(new Capsule(new Vector2(64, 52), new Vector2(64, 88), 7.5f), Socket);
        painter.Fill(new Circle(new Vector2(64, 34), 8), Socket);
    });

    /// <summary>A parry's flash: an eight-rayed star, hot white in the middle.</summary>
    public static Sprite SparkFlash => SpriteCache.Shared.GetOrPaint("Fencing/SparkFlash", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Fill(Polygon.Star(centre, 124, 34, 8), Spark);
        painter.Fill(Polygon.Star(centre, 80, 26, 8), Color.Hex("#FFF6C8"));
        painter.Fill(new Circle(centre, 26), Color.white);
    });
}
