/*
 * Draws the menu's glyphs from simple shapes on a square canvas, each property asking the shared
 * cache for its sprite under its own name. `Icon` adds the key prefix and the size, while `Person`
 * and `Speaker` hold the figures that several glyphs share. Most glyphs are built from overlapping
 * opaque white shapes, whose joins disappear. Positions are written for a 128 canvas with y
 * growing upwards.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>White glyphs for the menu's buttons: settings, back, close, the game grid, players, sound, arrows, a lock.</summary>
public static class MenuIcons
{
    /// <summary>
    /// The recipes use literal coordinates, so changing this alone would resize the canvas without
    /// scaling the drawings.
    /// </summary>
    private const int Size = 128;

    /// <summary>A cog: a ring with eight square teeth and a hole.</summary>
    public static Sprite Gear => Icon("Gear", painter =>
    {
        var centre = new Vector2(64, 64);
        for (int i = 0; i < 8; i++)
        {
            // Tooth centres sit 42 out and each tooth is 30 long, so it reaches from 27 to 57 from
            // the centre. Turning it by the same angle as its direction makes it point outwards.
            painter.Fill(MenuShapes.Turned(centre + MenuShapes.Direction(i * 45) * 42, 30, 26, i * 45), Color.white);
        }
        painter.Fill(new Ring(centre, 44, 22), Color.white);
    });

    public static Sprite Back => Icon("Back", painter =>
    {
        painter.Fill(new Capsule(new Vector2(34, 64), new Vector2(100, 64), 10), Color.white);
        // Both barbs start at (30, 64), which forms the tip; the shaft begins 4 further right so
        // that it does not poke out in front.
        painter.Fill(new Capsule(new Vector2(30, 64), new Vector2(62, 96), 10), Color.white);
        painter.Fill(new Capsule(new Vector2(30, 64), new Vector2(62, 32), 10), Color.white);
    });

    public static Sprite Close => Icon("Close", painter =>
    {
        painter.Fill(new Capsule(new Vector2(34, 34), new Vector2(94, 94), 10), Color.white);
        painter.Fill(new Capsule(new Vector2(34, 94), new Vector2(94, 34), 10), Color.white);
    });

    /// <summary>Four tiles, for the list of every game.</summary>
    public static Sprite Grid => Icon("Grid", painter =>
    {
        // Tiles of 44 starting at 14 and 70 end at 58 and 114, which leaves a gap of 12 and an
        // equal margin of 14 all round.
        foreach (var corner in new Vector2[] { new(14, 14), new(70, 14), new(14, 70), new(70, 70) })
        {
            painter.Fill(new RoundedRectangle(new Rect(corner.x, corner.y, 44, 44), 12), Color.white);
        }
    });

    public static Sprite OnePlayer => Icon("OnePlayer", painter => Person(painter, new Vector2(64, 8), 1f));

    public static Sprite TwoPlayers => Icon("TwoPlayers", painter =>
    {
        // At scale 0.7 a body is 56 wide, so the two span x 8 to 64 and 64 to 120 and just meet in
        // the middle.
        Person(painter, new Vector2(36, 14), 0.7f);
        Person(painter, new Vector2(92, 14), 0.7f);
    });

    public static Sprite SoundOn => Icon("SoundOn", painter =>
    {
        Speaker(painter);
        // The waves share a centre inside the speaker's cone and open 45 degrees above and below
        // the horizontal, so they seem to spread from it.
        painter.Fill(MenuShapes.Arc(new Vector2(60, 64), 26, 10, -45, 45), Color.white);
        painter.Fill(MenuShapes.Arc(new Vector2(60, 64), 46, 10, -45, 45), Color.white);
    });

    public static Sprite SoundOff => Icon("SoundOff", painter =>
    {
        Speaker(painter);
        // The cross is centred on (100, 64), where `SoundOn` has its waves. The speaker stays in
        // the same place, so swapping the two sprites does not make it jump.
        painter.Fill(new Capsule(new Vector2(84, 46), new Vector2(116, 82), 6), Color.white);
        painter.Fill(new Capsule(new Vector2(84, 82), new Vector2(116, 46), 6), Color.white);
    });

    public static Sprite ArrowLeft => Icon("ArrowLeft", painter =>
        painter.Fill(new Polygon(new(32, 64), new(88, 20), new(88, 108)), Color.white));

    /// <summary>
    /// Mirrors `ArrowLeft` about x = 64: the tip moves from 32 to 96 and the base from 88 to 40.
    /// </summary>
    public static Sprite ArrowRight => Icon("ArrowRight", painter =>
        painter.Fill(new Polygon(new(96, 64), new(40, 108), new(40, 20)), Color.white));

    /// <summary>A chevron pointing down, for the closed drop-down list.</summary>
    public static Sprite ChevronDown => Icon("ChevronDown", painter =>
    {
        painter.Fill(new Capsule(new Vector2(28, 82), new Vector2(64, 44), 9), Color.white);
        painter.Fill(new Capsule(new Vector2(100, 82), new Vector2(64, 44), 9), Color.white);
    });

    public static Sprite Lock => Icon("Lock", painter =>
    {
        // The shackle is a half ring whose ends stop at y 68, while the body painted next reaches
        // up to 76 and hides them.
        painter.Fill(MenuShapes.Arc(new Vector2(64, 68), 26, 14, 0, 180), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(24, 12, 80, 64), 14), Color.white);
    });

    /// <summary>Three stacked tiles with a plus, for the maker's other games.</summary>
    public static Sprite MoreGames => Icon("MoreGames", painter =>
    {
        // The rear tile is partly transparent so that the opaque front one stands out; two equal
        // whites would merge into one shape.
        painter.Fill(new RoundedRectangle(new Rect(12, 40, 58, 58), 14), Color.white.WithAlpha(0.7f));
        painter.Fill(new RoundedRectangle(new Rect(30, 22, 58, 58), 14), Color.white);
        painter.Fill(new Capsule(new Vector2(98, 78), new Vector2(98, 118), 7), Color.white);
        painter.Fill(new Capsule(new Vector2(78, 98), new Vector2(118, 98), 7), Color.white);
    });

    /// <summary>A four-pointed sparkle, the glint that runs over a popup once it has opened.</summary>
    public static Sprite Sparkle => Icon("Sparkle", painter =>
    {
        var centre = new Vector2(64, 64);
        // The glow fades to zero alpha exactly at the circle's radius of 40, so no rim shows
        // behind the star.
        painter.Fill(new Circle(centre, 40), new RadialGradient(centre, 40, Color.white.WithAlpha(0.6f), Color.white.WithAlpha(0)));
        painter.Fill(new Polygon(new(64, 124), new(74, 74), new(124, 64), new(74, 54), new(64, 4), new(54, 54), new(4, 64), new(54, 74)), Color.white);
    });

    /// <summary>
    /// `foot` gives the middle of the figure and its base line. The body starts 12 above it
    /// whatever the scale; the other sizes follow `scale`. At scale 1 the body is 54 high and the
    /// head starts 58 above the body's base, a gap of 4.
    /// </summary>
    private static void Person(Painter painter, Vector2 foot, float scale)
    {
        painter.Fill(new RoundedRectangle(new Rect(foot.x - 40 * scale, foot.y + 12, 80 * scale, 54 * scale), 30 * scale), Color.white);
        painter.Fill(new Circle(new Vector2(foot.x, foot.y + 12 + 84 * scale), 26 * scale), Color.white);
    }

    private static void Speaker(Painter painter)
    {
        painter.Fill(new RoundedRectangle(new Rect(14, 46, 26, 36), 6), Color.white);
        // The cone starts at x 30, inside the box that ends at 40, so the two read as one piece.
        painter.Fill(new Polygon(new(30, 48), new(68, 20), new(68, 108), new(30, 80)), Color.white);
    }

    private static Sprite Icon(string name, Action<Painter> recipe) =>
        SpriteCache.Shared.GetOrPaint("MenuIcon/" + name, Size, Size, recipe);
}
