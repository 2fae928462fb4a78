using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Ads.House;

/// <summary>The house creatives' own shapes, painted in light greys so a tint gives them their colour.</summary>
internal static class HouseAdArt
{
    /// <summary>A rounded panel lit from the top, sliced: the poster's coloured header and the banner's strip.</summary>
    public static Sprite Header => SpriteCache.Shared.GetOrPaint("HouseAd/Header", 160, 160, painter =>
    {
        var panel = new RoundedRectangle(new Rect(0, 0, 160, 160), 48);
        painter.Fill(panel, new LinearGradient(new Vector2(0, 160), new Vector2(0, 0), Color.white, new Color(0.78f, 0.78f, 0.78f)));
        painter.Outline(panel, 4, Color.white.WithAlpha(0.35f));
    }, Vector4Border.All(56));

    /// <summary>A white cross on nothing, for the close button.</summary>
    public static Sprite Cross => SpriteCache.Shared.GetOrPaint("HouseAd/Cross", 96, 96, painter =>
    {
        painter.Fill(new Capsule(new Vector2(26, 26), new Vector2(70, 70), 7), Color.white);
        painter.Fill(new Capsule(new Vector2(26, 70), new Vector2(70, 26), 7), Color.white);
    });

    /// <summary>A full ring, drawn filled round by the close countdown.</summary>
    public static Sprite Ring => SpriteCache.Shared.GetOrPaint("HouseAd/Ring", 128, 128, painter =>
        painter.Fill(new Ring(new Vector2(64, 64), 62, 9), Color.white));

    /// <summary>A soft disc of light behind the promoted icon.</summary>
    public static Sprite Halo => SpriteCache.Shared.GetOrPaint("HouseAd/Halo", 256, 256, painter =>
        painter.Fill(new Circle(new Vector2(128, 128), 128), new RadialGradient(new Vector2(128, 128), 128, Color.white.WithAlpha(0.75f), Color.white.WithAlpha(0))));
}
