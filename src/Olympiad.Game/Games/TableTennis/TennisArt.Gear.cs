using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.TableTennis;

public static partial class TennisArt
{
    public const int BatWidth = 170;
    public const int BatHeight = 260;

    /// <summary>Where the middle of the bat's head lies in its picture, as a share of its height (the bat's pivot).</summary>
    public const float BatHeadPivotY = 175f / BatHeight;

    /// <summary>A bat from above, its handle down: rubber in the player's colour in a wooden rim.</summary>
    public static Sprite Bat(int player) => SpriteCache.Shared.GetOrPaint("Tennis/Bat" + player, BatWidth, BatHeight, painter =>
    {
        var centre = new Vector2(85, 175);
        var colour = TennisColours.Player(player);
        var handle = new RoundedRectangle(new Rect(68, 14, 34, 104), 14);
        painter.Shadow(handle, new Vector2(6, -8), 8, Palette.Shadow);
        painter.Shadow(new Circle(centre, 74), new Vector2(8, -10), 12, Palette.Shadow);
        painter.Fill(handle, new LinearGradient(new Vector2(68, 0), new Vector2(102, 0), TennisColours.Wood, TennisColours.WoodDeep));
        painter.Fill(new RoundedRectangle(new Rect(72, 24, 8, 80), 4), Color.white.WithAlpha(0.25f));
        painter.Fill(new Circle(centre, 74), TennisColours.WoodDeep);
        painter.Fill(new Circle(centre, 70), TennisColours.Wood);
        painter.Fill(new Circle(centre, 64), new RadialGradient(centre + new Vector2(-20, 24), 90,
            Color.Lerp(colour, Color.white, 0.25f), Color.Lerp(colour, Color.black, 0.12f)));
        painter.Fill(new Intersection(new Circle(centre, 64), new Circle(centre + new Vector2(-14, 18), 44)), Color.white.WithAlpha(0.1f));
    });

    /// <summary>The orange ball with its highlight.</summary>
    public static Sprite Ball => SpriteCache.Shared.GetOrPaint("Tennis/Ball", 64, 64, painter =>
    {
        var centre = new Vector2(32, 32);
        painter.Fill(new Circle(centre, 29), Color.Lerp(TennisColours.Ball, Color.black, 0.25f));
        painter.Fill(new Circle(centre, 27), new RadialGradient(centre + new Vector2(-8, 9), 32, TennisColours.BallLight, TennisColours.Ball));
        painter.Fill(new Circle(centre + new Vector2(-9, 10), 6), Color.white.WithAlpha(0.7f));
    });

    /// <summary>The ball's soft shadow on the table.</summary>
    public static Sprite BallShadow => SpriteCache.Shared.GetOrPaint("Tennis/BallShadow", 64, 64, painter =>
        painter.Shadow(new Circle(new Vector2(32, 32), 20), Vector2.zero, 14, new Color(0.02f, 0.1f, 0.08f, 0.5f)));

    /// <summary>A fat arrow pointing left with round corners, white, for the side buttons.</summary>
    public static Sprite Arrow => SpriteCache.Shared.GetOrPaint("Tennis/Arrow", 128, 128, painter =>
    {
        var head = new Grown(new Polygon(new Vector2(20, 64), new Vector2(66, 106), new Vector2(66, 22)), 8);
        var shaft = new RoundedRectangle(new Rect(56, 46, 54, 36), 10);
        painter.Shadow(head, new Vector2(0, -4), 8, new Color(0.08f, 0.1f, 0.2f, 0.45f));
        painter.Shadow(shaft, new Vector2(0, -4), 8, new Color(0.08f, 0.1f, 0.2f, 0.45f));
        painter.Fill(head, Color.white);
        painter.Fill(shaft, Color.white);
    });

    /// <summary>A little spark of the hit.</summary>
    public static Sprite Spark => SpriteCache.Shared.GetOrPaint("Tennis/Spark", 32, 32, painter =>
    {
        painter.Shadow(new Circle(new Vector2(16, 16), 8), Vector2.zero, 8, TennisColours.Spark);
        painter.Fill(new Circle(new Vector2(16, 16), 6), Color.white);
    });
}
