using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Model;

namespace Olympiad.Game.Content.Art;

/// <summary>Each sport's colour and the gear drawn on its disc, in a 256-pixel picture centred on (128, 128).</summary>
public static partial class MenuPictograms
{
    private static readonly Vector2 Centre = new(128, 128);
    private static readonly Circle Disc = new(Centre, 108);

    public static (Color Colour, Action<Painter> Glyph) Recipe(OlympicGames game) => game switch
    {
        OlympicGames.BASKETBALL => (Color.Hex("#3A6FD8"), Basketball),
        OlympicGames.ARCHERY => (Color.Hex("#2E9E5B"), Archery),
        OlympicGames.HORSE_RIDING => (Color.Hex("#7BB84A"), Horseshoe),
        OlympicGames.HOCKEY => (Color.Hex("#2FA8D8"), Hockey),
        OlympicGames.TENNIS => (Color.Hex("#1F8F7A"), TableTennis),
        OlympicGames.SWIMMING => (Color.Hex("#2C86E0"), Swimming),
        OlympicGames.LONG_JUMP => (Color.Hex("#F08A3C"), LongJump),
        OlympicGames.FENCING => (Color.Hex("#5B5FC7"), Fencing),
        OlympicGames.DIVING => (Color.Hex("#2BB3C9"), Diving),
        OlympicGames.KAYAK => (Color.Hex("#1E9FB8"), Kayak),
        OlympicGames.KARATE => (Color.Hex("#D9544D"), Karate),
        OlympicGames.CLIMBING => (Color.Hex("#A07A54"), Climbing),
        OlympicGames.SOCCER => (Color.Hex("#3FAF4E"), Soccer),
        _ => (Color.Hex("#E4553F"), Medal),
    };

    /// <summary>For a game with no gear of its own here: a gold medal on its ribbon.</summary>
    private static void Medal(Painter painter)
    {
        Lifted(painter, new Polygon(new(96, 200), new(128, 130), new(160, 200)), Palette.Player2);
        var medal = new Circle(Centre + new Vector2(0, -22), 52);
        Lifted(painter, medal, Lit(Palette.Gold, 158, 54));
        painter.Fill(new Ring(medal.Centre, 40, 6), Palette.GoldDeep);
    }

    /// <summary>A soft shadow under a glyph, so white gear stands off its disc.</summary>
    private static void Lifted(Painter painter, IShape shape, Paint paint)
    {
        painter.Shadow(shape, new Vector2(0, -5), 6, Palette.Shadow);
        painter.Fill(shape, paint);
    }

    private static LinearGradient Lit(Color colour, float top, float bottom) =>
        new LinearGradient(new Vector2(0, top), new Vector2(0, bottom), Color.Lerp(colour, Color.white, 0.25f), colour);
}
