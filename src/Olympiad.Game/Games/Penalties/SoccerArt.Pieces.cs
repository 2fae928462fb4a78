/*
 * Paints the movable pieces of the shoot-out: keeper, ball, aiming arrow and power gauge. Each
 * property asks the shared cache for its sprite by key and hands over a painter callback that
 * draws it in pixels, y upwards, later shapes over earlier ones. Only the arrow varies by player,
 * so its key carries the player number. Pentagon supplies the ball's patches here and the one on
 * the icon.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Penalties;

public static partial class SoccerArt
{
    /// <summary>The goalkeeper from the front, arms out and gloves up, in a bright kit neither player wears.</summary>
    public static Sprite Keeper => SpriteCache.Shared.GetOrPaint("Soccer/Keeper", 200, 200, painter =>
    {
        var ink = new Color(0.1f, 0.12f, 0.2f);
        painter.Shadow(new RoundedRectangle(new Rect(50, 8, 100, 30), 15), Vector2.zero, 8, new Color(0, 0, 0, 0.3f));
        painter.Fill(new RoundedRectangle(new Rect(68, 14, 26, 60), 12), ink);
        painter.Fill(new RoundedRectangle(new Rect(106, 14, 26, 60), 12), ink);
        // The arms mirror each other about x = 100 (20 and 180, 58 and 142), and the body follows
        // so that it hides their inner ends.
        painter.Fill(new Polygon(new Vector2(20, 150), new Vector2(58, 118), new Vector2(64, 132), new Vector2(30, 166)), SoccerColours.KeeperKit);
        painter.Fill(new Polygon(new Vector2(180, 150), new Vector2(142, 118), new Vector2(136, 132), new Vector2(170, 166)), SoccerColours.KeeperKit);
        painter.Fill(new RoundedRectangle(new Rect(56, 56, 88, 90), 30), SoccerColours.KeeperKit);
        painter.Outline(new RoundedRectangle(new Rect(56, 56, 88, 90), 30), 5, Color.Hex("#E89B0C"));
        painter.Fill(new Circle(new Vector2(24, 164), 17), SoccerColours.KeeperGloves);
        painter.Fill(new Circle(new Vector2(176, 164), 17), SoccerColours.KeeperGloves);
        painter.Fill(new Circle(new Vector2(100, 165), 28), SoccerColours.Skin);
        painter.Fill(new RoundedRectangle(new Rect(72, 170, 56, 24), 12), Color.Hex("#5B3A29"));
        painter.Fill(new Circle(new Vector2(90, 162), 4), ink);
        painter.Fill(new Circle(new Vector2(110, 162), 4), ink);
    });

    /// <summary>A classic white ball with dark patches.</summary>
    public static Sprite Ball => SpriteCache.Shared.GetOrPaint("Soccer/Ball", 128, 128, painter =>
    {
        var centre = new Vector2(64, 64);
        var patch = new Color(0.13f, 0.15f, 0.25f);
        painter.Shadow(new Circle(centre, 56), new Vector2(0, -5), 7, new Color(0, 0, 0, 0.35f));
        // The highlight sits up and to the left, about 24 from the centre; the far edge is then 24
        // + 56 = 80 away, just where the gradient reaches its darker colour.
        painter.Fill(new Circle(centre, 56), new RadialGradient(centre + new Vector2(-16, 18), 80, Color.white, Color.Hex("#D8DDE8")));
        painter.Fill(Pentagon(centre, 17), patch);
        for (int i = 0; i < 5; i++)
        {
            // Patches stand 72 degrees apart starting straight up: i = 0 is centred at (64, 116),
            // i = 1 at about (14.5, 80).
            float angle = MathF.PI / 2 + i * MathF.Tau / 5;
            painter.Fill(Pentagon(centre + 52 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 14), patch);
        }
        painter.Outline(new Circle(centre, 56), 4, patch);
    });

    /// <summary>The aiming arrow, pointing down from its pivot at the top; turned half a turn it points at the goal.</summary>
    public static Sprite Arrow(int player) => SpriteCache.Shared.GetOrPaint("Soccer/Arrow" + player, 96, 400, painter =>
    {
        var colour = SoccerColours.Of(player);
        var shaft = new RoundedRectangle(new Rect(34, 70, 28, 300), 14);
        var head = new Polygon(new Vector2(48, 6), new Vector2(90, 90), new Vector2(6, 90));
        // Both shadows come before either fill; otherwise the head's shadow would darken the
        // shaft.
        painter.Shadow(shaft, new Vector2(0, -4), 6, new Color(0, 0, 0, 0.3f));
        painter.Shadow(head, new Vector2(0, -4), 6, new Color(0, 0, 0, 0.3f));
        painter.Fill(shaft, Color.white);
        painter.Fill(head, Color.white);
        // The coloured shaft is 6 narrower on each side than the white one (28 - 2 * 6 = 16),
        // which leaves a white border that stands out on the grass.
        painter.Fill(new RoundedRectangle(new Rect(40, 76, 16, 290), 8), colour);
        painter.Fill(new Polygon(new Vector2(48, 20), new Vector2(78, 82), new Vector2(18, 82)), colour);
    });

    /// <summary>The power gauge's track and its fill, painted light so the fill takes the player's colour.</summary>
    public static Sprite GaugeTrack => SpriteCache.Shared.GetOrPaint("Soccer/GaugeTrack", 80, 360, painter =>
    {
        painter.Shadow(new RoundedRectangle(new Rect(6, 6, 68, 348), 34), new Vector2(0, -4), 6, new Color(0, 0, 0, 0.35f));
        painter.Fill(new RoundedRectangle(new Rect(6, 6, 68, 348), 34), Color.white);
        // This dark slot is 48 by 328 with corner radius 24, the exact shape of GaugeFill, so
        // change the two together.
        painter.Fill(new RoundedRectangle(new Rect(16, 16, 48, 328), 24), new Color(0.16f, 0.2f, 0.32f));
    });

    public static Sprite GaugeFill => SpriteCache.Shared.GetOrPaint("Soccer/GaugeFill", 48, 328, painter =>
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 48, 328), 24),
            new LinearGradient(new Vector2(0, 0), new Vector2(0, 328), Color.Hex("#FFE07A"), Color.white)));

    /// <summary>
    /// Corners run anticlockwise from the top, and radius reaches to a corner, not a side: centre
    /// (64, 64) with radius 17 puts the first at (64, 81).
    /// </summary>
    private static Polygon Pentagon(Vector2 centre, float radius) => new(
        [.. Enumerable.Range(0, 5).Select(i =>
        {
            float angle = MathF.PI / 2 + i * MathF.Tau / 5;
            return centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        })]);
}
